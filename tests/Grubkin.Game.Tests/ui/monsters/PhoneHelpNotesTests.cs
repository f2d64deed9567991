/*
 * Checks the layout of the two help panels over the monster page on an upright phone. The test
 * opens the page for a customer or for the player, shows the first panel with the help button and
 * the second with a tap at the centre, and hands each to notesKeepClear, which compares screen
 * rectangles.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game.Tests;

/// <summary>On a phone held upright the help notes must stand on the page itself, beside what they explain.</summary>
public sealed class PhoneHelpNotesTests()
    : MonsterDialogTest(new GameHost(Boot.PHONE_SCREEN.width, Boot.PHONE_SCREEN.height, bPhone: true))
{
    static MonsterInfoDialog page => shop.monsterInfoDlg!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void everyNoteStandsClearOfTheOthersAndOfWhatTheyExplainWithItsLineOnItsTarget(bool bRegular)
    {
        enter();
        // The two cases open the page in different modes, so each may show a different set of
        // notes and buttons.
        shop.showMonsterInfo(
            bRegular ? game.customers[0] : game.playerData,
            bRegular ? Mode.ViewFromList : Mode.Unknown
        );
        settle();

        click("MonsterInfoDialog/Help Button");
        settle();
        notesKeepClear(page.tutorialPanel!);
        host.clickAt(Screen.area.center);
        settle();
        Assert.True(page.tutorialPanel2.bActiveSelf);
        notesKeepClear(page.tutorialPanel2);
    }

    static void notesKeepClear(Node help)
    {
        // Notes hidden in the current mode are left out, as they cover nothing.
        var callouts = help.getComponent<HelpNotes>()!.callouts.Where(c => c.note.bActiveInHierarchy).ToList();
        var notes = callouts.Select(c => (c.note.name, area: UiSurvey.screenArea(c.note))).ToList();
        var targets = callouts.Select(c => UiSurvey.screenArea(c.target)).ToList();
        // The operation panel has no note of its own here but must not be covered either, so it
        // joins the targets when it is shown.
        if (page.operationPanel.bActiveInHierarchy)
            targets.Add(UiSurvey.screenArea(page.operationPanel));
        foreach (var (c, (name, area)) in callouts.Zip(notes))
        {
            // The last piece of the line is the end that has to touch the target.
            Assert.True(c.line[^1].getComponent<UiOverlay>()!.meetsTarget(), $"{name} points at nothing");
            Assert.True(
                Screen.area.contains(area.min) && Screen.area.contains(area.max - Vector2.one),
                $"{name} leaves the screen"
            );
            Assert.DoesNotContain(targets, target => target.overlaps(area));
            // A note overlaps itself, so exactly one match means that it touches no other.
            Assert.Single(notes, other => other.area.overlaps(area));
        }
    }
}
