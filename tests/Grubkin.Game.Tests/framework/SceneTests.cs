/*
 * Drives a bare scene through its clock, pause, dialogs, auto-save and reward animation by way of
 * a simulated host. The constructor opens the scene on the host inherited from NewGameTest, and
 * since xUnit builds a new instance for each test case, the scene field is not shared between
 * cases. A test calls the scene or a dialog, or sends keys and pointer input through the host, and
 * mostly advances it with run or step before reading the outcome, because showing, hiding and
 * flying take time. Facts that must hold together are often compared as one tuple, so a failure
 * prints them side by side.
 */
namespace Grubkin.Game.Tests;

public sealed class SceneTests : NewGameTest
{
    readonly BareScene scene;

    public SceneTests() => scene = BareScene.open(host);

    [Fact]
    public void theClockTicksOnceASecondAndAPauseStopsItButNotTheTweens()
    {
        int before = game.gameElapsedSeconds;
        host.run(3);
        // Three seconds give three ticks, and 180 game seconds for them means that each tick moves
        // the game clock on by 60.
        Assert.Equal((3, before + 180), (scene.ticks, game.gameElapsedSeconds));

        scene.doSwitchPause();
        var mover = new Node();
        Tweens.move(mover, Vector2.one, 1);
        host.run(3);
        // Tuple members are evaluated left to right, so the ticks and the position are read before
        // resume is called. The ticks stay at 3 while the tween has reached its end.
        Assert.Equal((3, Vector2.one, false), (scene.ticks, mover.position, scene.resume()));

        host.pressKey(Key.Escape);
        host.run(1);
        // Escape was spent on the pause: the label is gone and the clock has gone from 3 to 4,
        // while backActions is still 0.
        Assert.Equal((4, 0, false), (scene.ticks, scene.backActions, scene.isShowingPauseLabel()));
    }

    [Fact]
    public void escapeClosesTheNewestThingFirstAndOnlyThenGoesBack()
    {
        // Added in one order and shown in the other, to tell the two apart: the newest dialog is
        // the one shown last, not the one added last.
        var (older, newer) = (scene.addSampleDialog("Older"), scene.addSampleDialog("Newer"));
        newer.show(MyDialog.AnimationMode.Slide);
        older.show(MyDialog.AnimationMode.Zoom);
        scene.alertNoMoney();
        host.run(0.5f);
        // Older was added first, so it can lie above Newer only because show moved it up.
        Assert.True(older.node.siblingIndex > newer.node.siblingIndex);

        List<string> left = [];
        for (int i = 0; i < 4; i++)
        {
            host.pressKey(Key.Escape);
            host.run(0.5f);
            // With no dialog left the joined names are empty, which is why the last two expected
            // entries begin with a space.
            left.Add(
                $"{string.Join('+', scene.getCurrVisibleDialogs().Select(d => d.node.name))} {scene.bgMask!.bActiveSelf} {scene.backActions}"
            );
        }

        // The presses close the alert, then Older, then Newer, whose going also takes the mask
        // away. The fourth finds nothing left to close and counts as going back.
        Assert.Equal(["Older+Newer True 0", "Newer True 0", " False 0", " False 1"], left);
    }

    [Fact]
    public void aDialogOpenedOverAnotherDimsItWhileOneBesideItLeavesItBright()
    {
        var ledger = scene.addSampleDialog("Ledger");
        var note = scene.addDialog(Kit.popup<MyDialog>(300, 200, _ => [Kit.label("S_PAUSED")]));
        ledger.show(MyDialog.AnimationMode.Zoom);
        host.run(0.5f);
        note.show(MyDialog.AnimationMode.Zoom);
        host.run(0.5f);
        Assert.Equal((true, false), (isDimmed(ledger), isDimmed(note)));

        // Moves the note sideways until it no longer lies over the ledger. Both stay open, so the
        // dimming has to follow their positions and not merely the order in which they were shown.
        note.position = ledger.position + (Screen.size.x / 2 - 160, 0);
        host.step();
        Assert.False(isDimmed(ledger));

        // Dimmed, the dialog beneath still takes the pointer where it shows.
        note.position = ledger.position;
        host.step();
        Assert.True(isDimmed(ledger));
        host.click(ledger.btnClose!);
        host.run(0.5f);
        Assert.Equal((false, true, false), (ledger.isVisible(), note.isVisible(), isDimmed(note)));

        // A dialog without a Dimmer node counts as bright, just like one whose Dimmer is inactive,
        // since the pattern does not match null.
        static bool isDimmed(MyDialog dialog) => dialog.node.find("Dimmer") is { bActiveInHierarchy: true };
    }

    [Fact]
    public void noWordOfADialogBeneathShowsCutAtTheEdgesOfOneAbove()
    {
        var ledger = scene.addDialog(
            Kit.dialog<MyDialog>(
                "S_PAUSED",
                Theme.DIALOG_WIDTH,
                500,
                _ => [.. Enumerable.Range(0, 8).Select(_ => Kit.label("S_SAVING"))]
            )
        );
        var note = scene.addDialog(Kit.popup<MyDialog>(300, 200, _ => [Kit.label("S_PAUSED")]));
        ledger.show(MyDialog.AnimationMode.Zoom);
        host.run(0.5f);
        note.show(MyDialog.AnimationMode.Zoom);
        host.run(0.5f);
        var start = note.position;
        // Each shift is taken from the same start, so they do not add up.
        foreach (var shift in new Vector2[] { (-150, 0), (-220, 40), (-260, -20) })
        {
            note.position = start + shift;
            host.step();
            var (cut, whole) = wordsOf(ledger, note);
            // Asking for some whole words as well keeps the test from passing when the lower
            // dialog shows no words at all.
            Assert.True(cut == 0 && whole > 0, $"Moved by {shift}: {cut} words cut, {whole} whole in sight.");
        }

        note.hide(MyDialog.AnimationMode.Immediately);
        host.step();
        // Eight labels and the title make nine: with the note gone, each word is back in sight.
        Assert.Equal(9, wordsOf(ledger, note).whole);
    }

    /// <summary>The words of the lower dialog in sight that the upper one's panel cuts, and those it leaves whole.</summary>
    static (int cut, int whole) wordsOf(MyDialog lower, MyDialog upper)
    {
        var over = UiSurvey.screenArea(upper.background);
        // Empty texts are dropped, or they would raise the count of whole words.
        var words = UiSurvey
            .shown<UiText>()
            .Where(text => text.node.isWithin(lower.node) && text.plainText.Length > 0)
            .Select(text => Canvas.toScreen(text.node).apply(text.textArea))
            .ToList();
        // The panel is widened by 2 for the containment test and narrowed by 2 for the overlap
        // test, so a word that merely touches its edge is not called cut, nor is one wholly inside
        // it. With an edge at x = 300, a word from 290 to 340 is cut and one from 299 to 340 is
        // not.
        var within = over.grown(2);
        // A hidden upper dialog cuts nothing, whatever area its panel still has, so the words
        // shown then all count as whole.
        int cut = words.Count(area =>
            upper.isVisible()
            && area.overlaps(over.grown(-2))
            && !(within.contains(area.min) && within.contains(area.max))
        );
        return (cut, words.Count - cut);
    }

    [Fact]
    public void aRefusedCloseLeavesTheDialogOnTheStack()
    {
        bool bHidden = false;
        scene.alert("S_PAUSED", () => bHidden = true, delayLeave: 2);
        host.run(1);
        host.pressKey(Key.Escape);
        host.pressKey(Key.Escape);
        host.run(1);
        // Both presses came after 1 second, within the delay of 2. They are swallowed, not passed
        // on as going back, and they do not close the alert belatedly once the delay is over.
        Assert.Equal((true, 0), (scene.isShowingAlert(), scene.backActions));

        host.click("Okay Button");
        host.run(0.2f);
        Assert.True(bHidden);
    }

    [Fact]
    public void aConfirmAnswersOnceHoweverOftenItsButtonsArePressed()
    {
        List<string> answers = [];
        scene.confirm("S_PAUSED", () => answers.Add("yes"), () => answers.Add("no"));
        // Asked while the first question is still up, so it is dropped: it neither replaces that
        // question nor waits behind it.
        scene.confirm("S_SAVING", () => answers.Add("a question that was never shown"));
        // An answer given in the same frame as the question is ignored, while the button works 0.2
        // seconds later.
        scene.confirmDlg!.doOkay();
        host.run(0.2f);
        Assert.Empty(answers);

        host.click("Okay Button");
        // Further answers are tried both at once and after the dialog has had time to close; only
        // the click may count.
        scene.confirmDlg.doOkay();
        scene.confirmDlg.doCancel();
        host.run(0.2f);
        scene.confirmDlg.doOkay();

        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void aDraggedDialogComesBackWhereItWasDroppedAfterARestart()
    {
        var dialog = scene.addSampleDialog("Ledger");
        dialog.show(MyDialog.AnimationMode.Slide);
        host.run(0.5f);
        var (start, handle) = (dialog.position, dialog.header!.rect!.worldArea.center);

        host.clickAt(handle);
        // A negative stored x stands for a dialog without a saved place, so a click that wrote the
        // position would show up here.
        Assert.True(UserPref.getDialogPosX("Ledger") < 0, "A mere click must not pin the dialog.");

        host.drag(handle, handle + (-200, 50));
        Assert.True(Vector2.distance(dialog.position, start + (-200, 50)) < 1 && !dialog.isActuallyDragging());

        host.restart();
        // The scene has to be opened anew after a restart. The saved place is looked up by the
        // dialog's name, so the name must be the same as before.
        var reopened = BareScene.open(host).addSampleDialog("Ledger");
        reopened.show(MyDialog.AnimationMode.Zoom);
        host.run(0.5f);
        Assert.True(Vector2.distance(reopened.position, dialog.position) < 1);
    }

    [Fact]
    public void typingInAnInputDialogGoesToItsFieldAndReturnSendsItOnce()
    {
        List<string?> sent = [];
        var dialog = scene.addDialog(MyInputDialog.build("S_EXP"));
        // Hides the dialog before reading it, so the typed text must outlive hide. Hiding must
        // also keep the second Return out, although no frame is run between the two.
        dialog.didOkayCB = asked =>
        {
            asked.hide();
            sent.Add(asked.getInputtedText());
        };
        dialog.show(MyDialog.AnimationMode.Slide);
        host.run(0.5f);

        host.type("grub");
        // While the field takes the typing, F1 must not reach the scene's hotkey display, which is
        // checked at the end.
        host.pressKey(Key.F1);
        host.pressKey(Key.Return);
        host.pressKey(Key.Return);

        Assert.Equal(["grub"], sent);
        Assert.False(scene.bShowingHotkey);
    }

    [Fact]
    public void onlyTicksOnWhichTheSceneMaySaveCountTowardsTheAutoSave()
    {
        // The tutorial of a new game is not finished yet, so this call must not count down and the
        // remainder stays at the full 180.
        scene.processAutoSaveRoutine();
        Assert.Equal(180, TempData.instance.autoSaveRemain);

        game.tutorialState = Tutorial.FINISH_STATE;
        for (int i = 0; i < 179; i++)
            scene.processAutoSaveRoutine();
        Assert.True(scene.savingMask == null);

        // After 179 counted calls one is left; this one writes the file at once, with no frame run
        // before the folder is read.
        scene.processAutoSaveRoutine();
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(host.dataFolder, "SavedGames")));
    }

    [Fact]
    public void aRewardFliesInWithinHalfASecondWhateverItsCountAndThenShowsInThePanel()
    {
        // Adds only the difference, so the balance is exactly 12345 whatever a new game starts
        // with.
        game.increaseMoney(12345 - game.playerData.money);
        scene.playFlyingGoldAnimation(200);
        // Two hundred coins get this same short time, so their launches cannot be spaced by a
        // fixed gap per coin, which would add up with the count.
        host.run(1.1f);
        Assert.True(host.shows("12,345"));

        host.run(2);
        Assert.True(Node.findInScene("Flying Object") == null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void aRewardsCoinsGoRoundTheNumbersRisingOnTheirWayEvenThoseThatAppearAfterThem(float numberLater)
    {
        // A sale's number rises halfway between the middle of the screen and the gold counter, before the coins set
        // off or while they are under way.
        var camera = Camera.main!;
        var counter = scene.playerInfoPanel!.lblMoney.position;
        var spot = camera.screenToWorld((Screen.size / 2 + counter) / 2);
        WorldText? label = null;
        if (numberLater == 0)
            label = scene.showFlyingGainedMoney(250, spot)!.require<WorldText>();
        scene.playFlyingGoldAnimation(12);

        Dictionary<Node, float> launched = [];
        // The loop header advances the time, so a frame left by continue still counts. The span of
        // 1.6 seconds leaves room for coins that set off late to finish a flight of one second.
        for (float time = 0; time < 1.6f; time += Time.deltaTime)
        {
            if (label == null && time >= numberLater)
                label = scene.showFlyingGainedMoney(250, spot)!.require<WorldText>();
            if (label == null)
            {
                host.step();
                continue;
            }
            // Measured anew in each frame because the number rises. Its bounds are in world units
            // and must be turned into screen units to compare with the coins.
            var number = Rect.fromMinMax(
                camera.worldToScreen(label.bounds.min),
                camera.worldToScreen(label.bounds.max)
            );
            foreach (var coin in UiSurvey.shown<UiImage>().Where(image => image.node.name == "Flying Object"))
            {
                Assert.False(
                    UiSurvey.screenArea(coin.node).overlaps(number),
                    $"A coin covers \"+250\" at {time:0.00} s. {UiSurvey.screenArea(coin.node)} {number}"
                );
                // However long its way round, a coin lands whole within its second and only then fades.
                var flight = coin.node.require<IconFlight>();
                // TryAdd keeps the time at which a coin was first seen, so flown is counted for
                // each coin and not from the start of the burst.
                launched.TryAdd(coin.node, time);
                float flown = time - launched[coin.node];
                if (flight.bEnabled)
                    Assert.True(
                        flown <= 1 && coin.color.a == 1,
                        $"A coin still flies at {flown:0.00} s, {coin.color.a:0.00} opaque"
                    );
            }
            host.step();
        }
    }
}
