namespace Grubkin.Game.Tests;

/// <summary>The game's own sentences, broken at the widths its bubbles and help boxes give them.</summary>
public sealed class ChineseLinesTests : NewGameTest
{
    [Theory]
    // Each line filled, the last keeping company: "驻守。", "不了。", "收钱。" and "坏得很。" stood alone.
    [InlineData("zh-CN", "S_ADVENTURE_HELP_COMMAND", 14, "指令：跟随你、自由战斗或|原地驻守。")]
    [InlineData("zh-TW", "S_ADVENTURE_HELP_COMMAND", 14, "指令：跟隨你、自由戰鬥或|原地駐守。")]
    [InlineData("zh-CN", "S_ADVENTURE_HELP_BRIBE", 14, "14 级起：扔出钱袋，|人类绝对抗拒不了。")]
    // 气坏 is a word of its own, so the line leaves 脾气 and 坏得很 together rather than cut it.
    [InlineData("zh-CN", "S_TUTORIAL_150", 15, "到了。小声点，|人类的脾气坏得很。")]
    [InlineData("zh-CN", "S_TUTORIAL_3", 15, "很简单的，孩子。做出东西、|摆出来，然后客客气气地收钱。")]
    // Words whole where the line can spare them: "熬成|药水", "重获|新生", "耐久度|上限", "记得|留条路走" were cut.
    [InlineData("zh-CN", "S_MATERIAL_DESC_HERB", 14, "冒险时采集获得，可以熬成|药水，也能搓成绑带和弓弦。")]
    [InlineData("zh-TW", "S_MATERIAL_DESC_HERB", 14, "冒險時採集獲得，可以熬成|藥水，也能搓成綁帶和弓弦。")]
    [InlineData("zh-CN", "S_EQ_REINCARNATION_PLATFORM_DESC", 14, "花几颗宝石，让常客带着新技能|重获新生。")]
    [InlineData("zh-CN", "S_EQ_ADVANCE_REPAIRER_DESC", 14, "修得比新的还好，|能提高装备的耐久度上限。")]
    [InlineData("zh-CN", "S_TUTORIAL_13", 15, "把柜台和货架从仓库拖动到|格子上。记得留条路走！")]
    [InlineData("zh-TW", "S_TUTORIAL_13", 15, "把櫃檯和貨架從倉庫拖曳到|格子上。記得留條路走！")]
    [InlineData("zh-CN", "S_TUTORIAL_OPERATING_TABLE_3", 15, "挑个颜色直接画上去，|它走到哪里都会是这个样子。")]
    // A particle never opens a line: "邀请|他吧" and "吧。" did.
    [InlineData("zh-CN", "S_TUTORIAL_52", 15, "邀请要花宝石，这次奶奶替你出。|点一只顺眼的怪物，邀请它吧。")]
    [InlineData("zh-TW", "S_TUTORIAL_52", 15, "邀請要花寶石，這次奶奶替你出。|點一隻順眼的怪物，邀請牠吧。")]
    [InlineData("zh-CN", "S_MONSTER_HELP_GROWTH_PC", 14, "在属性上按住鼠标键，|可查看成长星数。")]
    // Nothing left behind a comma or cut from what 把 leads: "藥水，我|通通賣！" and "小偷把|他抓住！" were.
    [InlineData("zh-TW", "S_STORY_BEGIN_13", 6, "刀劍、盾牌、|藥水，|我通通賣！")]
    [InlineData("zh-CN", "S_STORY_BEGIN_13", 12, "刀剑、盾牌、药水，|我统统卖！")]
    [InlineData("zh-TW", "S_TUTORIAL_THIEF_3", 9, "快，點那個小偷|把他抓住！")]
    [InlineData("zh-CN", "S_TUTORIAL_THIEF_3", 10, "快，点那个小偷|把他抓住！")]
    public void aSentenceBreaksAsATypesetterWouldBreakIt(string locale, string key, int letters, string expected) =>
        Assert.Equal(expected, wrap(locale, key, letters).wrapped.Replace('\n', '|'));

    // Sentences that narrow bubbles and boxes cut inside a word ("宝|石", "拥|有", "哪|一种", "把|他"): a word is cut
    // only when a line cannot hold it, however ragged the lines grow, at any width a bubble gives.
    [Theory]
    [InlineData("zh-CN", "S_ARENA_RULE_DESC_RANKING")]
    [InlineData("zh-TW", "S_ARENA_RULE_DESC_RANKING")]
    [InlineData("zh-CN", "S_STORY_BEGIN_13")]
    [InlineData("zh-CN", "S_QUIZ_1")]
    [InlineData("zh-CN", "S_QUIZ_2")]
    [InlineData("zh-CN", "S_MONSTER_HELP_NAME_PC")]
    [InlineData("zh-TW", "S_MONSTER_HELP_NAME_PC")]
    [InlineData("zh-CN", "S_DRAW_HELP_PC")]
    [InlineData("zh-CN", "S_TUTORIAL_THIEF_3")]
    [InlineData("zh-CN", "S_TUTORIAL_OPERATING_TABLE_3")]
    [InlineData("zh-TW", "S_TUTORIAL_OPERATING_TABLE_3")]
    public void aNarrowBubbleCutsNoWordThatALineCanHold(string locale, string key)
    {
        for (int letters = 7; letters <= 16; letters++)
        {
            var (text, wrapped) = wrap(locale, key, letters);
            int at = 0;
            foreach (char letter in wrapped)
            {
                if (letter != '\n')
                {
                    at = text.IndexOf(letter, at) + 1;
                    continue;
                }
                while (at < text.Length && text[at] is ' ' or '\n')
                    at++;
                Assert.False(LineBreaks.cutsWord(text, at), $"{letters} wide: {wrapped.Replace('\n', '|')}");
            }
        }
    }

    static (string text, string wrapped) wrap(string locale, string key, int letters)
    {
        Localization.switchTo(locale);
        string text = RichText.withoutTags(Localization.lookUp(key, [""]));
        var wrapper = new Node().with(new WorldText()).addComponent(new AutoWrapTextMesh { bSeperatedByChar = true });
        return (text, wrapper.FitToWidth(text, wrapper.GetTextWidth("罐") * letters + 0.01f));
    }
}
