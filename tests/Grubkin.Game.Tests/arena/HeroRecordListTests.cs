/*
 * Lays out the hero dialog from a prepared picture at several sizes and languages, and measures
 * that no visible record is cut by the list's window and that the arrow for more stands below it.
 */
using Grubkin.Screens;

namespace Grubkin.Game.Tests;

/// <summary>The damage records of a wanted hero, more of them than the dialog's list has room for.</summary>
public sealed class HeroRecordListTests
{
    [Theory]
    [InlineData("en", 1280, 720, false)]
    [InlineData("zh-CN", 1920, 1080, false)]
    [InlineData("zh-CN", 640, 1136, true)]
    public void theListShowsWholeRecordsAndItsArrowBelowThem(string locale, int width, int height, bool bPhone)
    {
        var picture = Picture.findAll().Single(picture => picture.name == "challenge/hero");
        using var game = new GameHost(width, height, bPhone: bPhone);
        // Set before the picture is arranged, so the dialog is laid out with the texts of that
        // language.
        UserPref.setLanguageCode(locale);
        picture.arrange(game);
        game.step();

        var dialog = ChallengeScene.instance!.heroInfoDlg!;
        var window = dialog.displayPanel.getComponentInParent<UiScrollView>()!.viewport!.rect!.worldArea;
        var records = dialog.displayPanel.children.Where(row => row.bActiveSelf).Select(row => row.rect!.worldArea);
        var shown = records.Where(row => row.overlaps(window)).ToList();
        // At least one record must be out of sight, or there would be nothing for the arrow to
        // announce.
        Assert.InRange(shown.Count, 2, records.Count() - 1);
        Assert.All(
            shown,
            row => Assert.True(row.y >= window.y - 0.5f && row.yMax <= window.yMax + 0.5f, $"{row} cut by {window}")
        );

        var arrow = dialog.iconMore!;
        Assert.True(arrow.bActiveInHierarchy);
        Assert.True(arrow.rect!.worldArea.yMax <= window.y, $"the arrow at {arrow.rect.worldArea} over {window}");
    }
}
