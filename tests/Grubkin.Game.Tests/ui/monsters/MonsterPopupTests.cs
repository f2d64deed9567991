/*
 * Opens the monster page, taps a value and checks by screen rectangles that the explanation covers
 * neither the value's row nor, on the wide screen, the page. The nested Page borrows the dialog
 * test's helpers with a host of the wanted shape; its open method returns the three rectangles the
 * test compares.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game.Tests;

/// <summary>The page's small explanations stand beside the values they explain, where a screen leaves room.</summary>
public sealed class MonsterPopupTests
{
    [Theory]
    [InlineData(false, "S_SKILL")]
    [InlineData(false, "Armor")]
    [InlineData(true, "S_SKILL")]
    [InlineData(true, "Armor")]
    public void anExplanationHidesNeitherItsValueNorItsRow(bool bPhone, string control)
    {
        using var test = new Page(bPhone);
        var (tip, row, page) = test.open(control);
        Assert.False(tip.overlaps(row), $"{tip} over its row {row}");
        // On the phone the explanation may lie over the page, so there it need only miss the row.
        if (!bPhone)
            Assert.False(tip.overlaps(page), $"{tip} over the page {page}");
        // One is taken off max so that a popup flush with the screen's far edge still counts as
        // inside.
        Assert.True(Screen.area.contains(tip.min) && Screen.area.contains(tip.max - Vector2.one), $"{tip} off screen");
    }

    sealed class Page(bool bPhone)
        : MonsterDialogTest(
            bPhone ? new GameHost(Boot.PHONE_SCREEN.width, Boot.PHONE_SCREEN.height, bPhone: true) : new GameHost()
        )
    {
        public (Rect tip, Rect row, Rect page) open(string control)
        {
            enter();
            shop.showMonsterInfo(game.playerData, Mode.Unknown);
            settle();
            click($"MonsterInfoDialog/{control}");
            settle();
            var dialog = shop.monsterInfoDlg!;
            // Armor has a panel of its own; the skill value uses the general popup.
            var (popup, subject) =
                control == "Armor"
                    ? (dialog.physicalResistPanel, dialog.armorClass)
                    : (dialog.popupInfoPanel, dialog.skillValue);
            Assert.True(popup.isVisible());
            return (
                UiSurvey.screenArea(popup.background),
                UiSurvey.screenArea(subject.parent!),
                UiSurvey.screenArea(dialog.background)
            );
        }
    }
}
