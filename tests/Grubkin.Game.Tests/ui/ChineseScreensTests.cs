/*
 * Stages gallery pictures in a fresh GameHost and checks the texts then in sight. A test finds its
 * picture by name, arranges it, lets the game run a little and reads visibleTexts. Where the
 * language matters, it is set after the host is made and before the picture is arranged, so that
 * the screen is built in that language. Two patterns hold what a Chinese screen must not show, and
 * the other tests compare exact wordings.
 */
using System.Text.RegularExpressions;
using Grubkin.Screens;

namespace Grubkin.Game.Tests;

/// <summary>The screens where the game once wrote its own English words, staged as the gallery stages them.</summary>
public sealed partial class ChineseScreensTests
{
    // The words that the code once wrote as they stand, whatever the language.
    [GeneratedRegex(
        @"^(Walking\.*|Win|Lose|Time|Type|QLT|LV|Race|default|built in|MAX|[MRE])$|^[QD]: \d|\(extra\)|\(house\)|\bEXP\b|\bExp\b|^\d+[dhms]$|\b\d+ G$"
            + @"|\b(Lv|LV|lv) ?\d|^L\d+$|\b(HP|MP)\b|^Space$|^BGM|\dv\d|^-?[\d.]+[KM]$|^x ?\d"
    )]
    private static partial Regex englishWords();

    // A Chinese text takes the full-width colon and brackets: "价格：", "（生疏）".
    [GeneratedRegex(
        @"\p{IsCJKUnifiedIdeographs}\s*[:(]|[:)]\s*\p{IsCJKUnifiedIdeographs}|^\(\p{IsCJKUnifiedIdeographs}|\([+\d]"
    )]
    private static partial Regex halfWidthMarks();

    /// <summary>
    /// The pairs spread the pictures over the two Chinese locales, and a few such as
    /// "monsters/roster" run in both.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "adventure/loading")]
    [InlineData("zh-TW", "arena/history")]
    [InlineData("zh-CN", "arena/ranking")]
    [InlineData("zh-TW", "arena/opponents")]
    [InlineData("zh-CN", "challenge/reward")]
    [InlineData("zh-TW", "items/rack")]
    [InlineData("zh-CN", "items/trash-can")]
    [InlineData("zh-TW", "monsters/roster")]
    [InlineData("zh-CN", "title/first-language")]
    [InlineData("zh-TW", "totems/training-result")]
    [InlineData("zh-CN", "world/job-list")]
    [InlineData("zh-CN", "monsters/roster")]
    [InlineData("zh-TW", "monsters/page")]
    [InlineData("zh-CN", "monsters/page")]
    [InlineData("zh-CN", "monsters/familiarity")]
    [InlineData("zh-TW", "items/recipe")]
    [InlineData("zh-CN", "items/upgrade-maker")]
    [InlineData("zh-CN", "items/rack")]
    [InlineData("zh-CN", "monsters/gear")]
    [InlineData("zh-TW", "totems/board")]
    [InlineData("zh-CN", "challenge/hero")]
    [InlineData("zh-TW", "challenge/heroes")]
    [InlineData("zh-CN", "challenge/friends")]
    [InlineData("zh-TW", "world/land")]
    [InlineData("zh-CN", "adventure/first-steps")]
    [InlineData("zh-TW", "title/music")]
    [InlineData("zh-CN", "arena/rewards")]
    [InlineData("zh-CN", "economy/reports-chart")]
    [InlineData("zh-TW", "economy/slot-machine")]
    [InlineData("zh-CN", "economy/material-shop")]
    [InlineData("zh-TW", "items/attributes")]
    public void showsNoEnglishWordOfItsOwn(string locale, string name)
    {
        // Single throws when no picture or more than one has the name, so a renamed picture fails
        // here and does not slip by.
        var picture = Picture.findAll().Single(picture => picture.name == name);
        using var game = new GameHost();
        UserPref.setLanguageCode(locale);

        picture.arrange(game);
        game.step();

        var texts = game.visibleTexts();
        // The patterns judge one text at a time. An anchored part such as ^\d+[dhms]$ catches a
        // text that is wholly "5m", while \bEXP\b is found anywhere within a longer one.
        Assert.DoesNotContain(texts, text => englishWords().IsMatch(text));
        // "价格: 5" is caught because a half-width colon follows an ideograph, and "价格：5" passes.
        Assert.DoesNotContain(texts, text => halfWidthMarks().IsMatch(text));
    }

    [Theory]
    [InlineData("zh-CN", "赶路中", "……")]
    [InlineData("zh-TW", "趕路中", "……")]
    [InlineData("en", "Walking", "...")]
    public void theWalkingDotsFillInWithTheLanguagesOwnMarks(string locale, string walking, string dots)
    {
        var picture = Picture.findAll().Single(picture => picture.name == "adventure/loading");
        using var game = new GameHost();
        UserPref.setLanguageCode(locale);
        picture.arrange(game);

        var seen = new HashSet<string>();
        // Forty runs of 0.1 make 4 seconds, sampled often enough to meet the stages of the dots.
        // The set drops repeats.
        for (int frame = 0; frame < 40; frame++)
        {
            game.run(0.1f);
            seen.UnionWith(game.visibleTexts().Where(text => text.StartsWith(walking)));
        }

        // For "..." n runs from 0 to 3, from the bare word to all three dots, and "……" gives three
        // stages. Both sides are sorted because a set promises no order, and equality also refuses
        // a stage that is not expected.
        var expected = Enumerable.Range(0, dots.Length + 1).Select(n => walking + dots[..n]);
        Assert.Equal(expected.Order(), seen.Order());
    }

    [Fact]
    public void theClockJoinsDayAndTimeWithAChineseComma()
    {
        var picture = Picture.findAll().Single(picture => picture.name == "monsters/page");
        using var game = new GameHost();
        UserPref.setLanguageCode("zh-CN");

        picture.arrange(game);
        game.step();

        // The clock is known by its morning or afternoon word, and Single requires that one text
        // alone has it.
        string clock = game.visibleTexts().Single(text => text.Contains("上午") || text.Contains("下午"));
        Assert.Contains("天，", clock);
        Assert.DoesNotContain(",", clock);
    }

    [Fact]
    public void theGemStoreMarksTheThousandsOfItsPrices()
    {
        var picture = Picture.findAll().Single(picture => picture.name == "economy/gem-store");
        using var game = new GameHost();

        picture.arrange(game);
        game.step();

        var texts = game.visibleTexts();
        // Finding a known price first proves that prices are on screen, so the next check cannot
        // pass on an empty store. That check refuses four digits in a row: "2700" fails and
        // "2,700" passes.
        Assert.Contains(MyUtils.amount(2700 * Const.GEM_COST), texts);
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"\d{4}"));
    }
}
