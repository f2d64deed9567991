namespace Grubkin.Game.Tests;

/// <summary>A skill's or a totem's explanation stands beside its dialog, covering none of what it stands for.</summary>
public sealed class ExplanationsBesideTests : EconomyTest
{
    [Theory]
    [InlineData("Salesman")]
    [InlineData("Fame")]
    public void aSkillsNoteStandsBesideTheTreeLevelWithItsSkill(string skill)
    {
        var tree = open<SkillTreeDialog>();
        press(skill);

        Assert.True(tree.skillInfoPanel.isVisible());
        var note = UiSurvey.screenArea(tree.skillInfoPanel.node);
        var block = host.reach(skill);
        assertBeside(note, UiSurvey.screenArea(tree.background));
        Assert.True(note.yMin <= block.y && block.y <= note.yMax, $"{note} not level with {block}");
    }

    [Fact]
    public void aTotemsCardStandsBesideTheGridAndHidesNoTotem()
    {
        var grid = open<TotemTrainingDialog>();
        host.click(grid.getBlockByIndex(1)!, MouseButton.Right);
        host.run(1);

        Assert.True(grid.infoPopupPanel.isVisible());
        assertBeside(UiSurvey.screenArea(grid.infoPopupPanel.background), UiSurvey.screenArea(grid.background));
        Assert.DoesNotContain(grid.displayPanel.children, block => block.getComponent<UiGroup>() is { alpha: 0 });
    }

    static void assertBeside(Rect note, Rect page)
    {
        Assert.False(note.overlaps(page), $"{note} over its dialog {page}");
        Assert.True(
            Screen.area.contains(note.min) && Screen.area.contains(note.max - Vector2.one),
            $"{note} off screen"
        );
    }
}
