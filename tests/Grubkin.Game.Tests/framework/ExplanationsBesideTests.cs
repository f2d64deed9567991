/*
 * Compares screen rectangles to see that an explanation is near its subject without hiding it.
 * Skill notes must touch on their skill with the tail, while a totem's card must clear the whole
 * grid and stay on screen. Opening dialogs and pressing blocks is left to the base class.
 */
namespace Grubkin.Game.Tests;

/// <summary>A skill's or a totem's explanation stands by what it explains, covering none of what it stands for.</summary>
public sealed class ExplanationsBesideTests : EconomyTest
{
    [Theory]
    [InlineData("Salesman")]
    [InlineData("Fame")]
    [InlineData("Picker")]
    public void aSkillsNoteStandsNextToItsSkillWithItsTailOnIt(string skill)
    {
        var tree = open<SkillTreeDialog>();
        press(skill);

        Assert.True(tree.skillInfoPanel.isVisible());
        var note = UiSurvey.screenArea(tree.skillInfoPanel.node);
        var block = UiSurvey.screenArea(
            tree.node.getComponentsInChildren<SkillBlock>().First(each => each.node.name == skill).node
        );
        // The note may stand on either side, so the smaller distance between facing edges counts.
        // For a block from 100 to 140 and a note from 150 to 300, that is min(200, 10) = 10,
        // within half the block's height of 20.
        float gap = MathF.Min(MathF.Abs(note.yMax - block.yMin), MathF.Abs(block.yMax - note.yMin));
        Assert.True(gap < block.height / 2, $"{note} stands away from {block}");
        Assert.True(note.xMin <= block.center.x && block.center.x <= note.xMax, $"{note} not over {block}");
        var tail = UiSurvey.screenArea(tree.skillInfoPanel.node.find("Tail")!);
        Assert.True(tail.xMin <= block.center.x && block.center.x <= tail.xMax, $"the tail {tail} misses {block}");
        Assert.False(note.overlaps(block), $"{note} covers {block}");
        Assert.True(UiSurvey.screenArea(tree.background).contains(note.center));
    }

    [Fact]
    public void aTotemsCardStandsBesideTheGridAndHidesNoTotem()
    {
        var grid = open<TotemTrainingDialog>();
        host.click(grid.getBlockByIndex(1)!, MouseButton.Right);
        host.run(1);

        Assert.True(grid.infoPopupPanel.isVisible());
        assertBeside(UiSurvey.screenArea(grid.infoPopupPanel.background), UiSurvey.screenArea(grid.background));
        // A block with no UiGroup passes; only one faded to exactly zero fails.
        Assert.DoesNotContain(grid.displayPanel.children, block => block.getComponent<UiGroup>() is { alpha: 0 });
    }

    static void assertBeside(Rect note, Rect page)
    {
        Assert.False(note.overlaps(page), $"{note} over its dialog {page}");
        // One unit is taken off the far corner so that a card flush with the screen's edge still
        // counts as inside.
        Assert.True(
            Screen.area.contains(note.min) && Screen.area.contains(note.max - Vector2.one),
            $"{note} off screen"
        );
    }
}
