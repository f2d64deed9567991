/*
 * Plays the game's tutorial from end to end in a GameHost and checks that a player who follows the
 * words and the arrow gets through it. A test creates a host, sets a language if it needs one,
 * enrols a Pupil and lets learnUntil work through the lessons up to a state number or a condition.
 * From there the test either acts by itself with clicks, drags and keys, or goes on to the end,
 * and then looks at the scene, the dialogs and GameData. Lesson progress is read through Pupil's
 * static members and the scenes through their static instances, so these hold something useful
 * only after enrolment and once the lesson in question has opened the scene.
 */
namespace Grubkin.Game.Tests;

/// <summary>
/// Pupil.state together with Pupil.bListening fixes a moment in the lessons: a state with
/// bListening true is a line being told, and with it false the lesson waits for the player to act.
/// Tests that care which of the two they get pass learnUntil a condition on both instead of a bare
/// number.
/// </summary>
public sealed class TutorialWalkTests
{
    /// <summary>
    /// Pressed in this order by strayKeysAndClicksLeadToNoDeadEnd. Escape stands at both ends, so
    /// it is tried on the untouched lesson and again on whatever the other keys have left open.
    /// </summary>
    static readonly Key[] HOT_KEYS =
    [
        Key.Escape,
        Key.Space,
        Key.B,
        Key.C,
        Key.E,
        Key.M,
        Key.R,
        Key.Z,
        Key.Digit1,
        Key.Escape,
    ];

    [Theory]
    [InlineData(1280, 720, false, "en")]
    [InlineData(1920, 1080, false, "en")]
    [InlineData(1920, 1080, false, "zh-CN")]
    [InlineData(640, 1136, true, "en")]
    public void followingWordsAndArrowsFinishesTheTutorial(int width, int height, bool bPhone, string locale)
    {
        using var game = new GameHost(width, height, bPhone: bPhone);
        // The language is set before enrolment, so that the lessons are told in it from the first
        // line.
        UserPref.setLanguageCode(locale);
        var pupil = Pupil.enrol(game);
        // Proves that the language switch took hold: the first line is pure ASCII in English and
        // is not in Chinese. Without this the zh-CN row could run in English and still pass.
        Assert.Equal(locale == "en", MyUtils.getString("S_TUTORIAL_1").All(char.IsAscii));
        // heard gathers the states at which a line was being told, and saved gathers the
        // checkpoint held in GameData at each look. Both fill up with repeats, which is why the
        // checks at the end use Distinct or Contains.
        List<int> heard = [];
        List<int> saved = [];
        // The states at which the keeper was heard refusing a walk: a click meant for something else reached the floor.
        List<int> growls = [];
        // Set before the first learnUntil so that the whole walk is watched. An assertion that
        // fails in here stops the test at the very lesson that shows the problem.
        pupil.onLook = () =>
        {
            if (Pupil.bListening)
                heard.Add(Pupil.state);
            saved.Add(GameData.instance.tutorialState);
            // A visible key name means that a text was not found, and a visible {0} means that its
            // argument was not filled in.
            Assert.DoesNotContain(game.visibleTexts(), text => text.Contains("S_TUTORIAL") || text.Contains("{0}"));
            if (Pupil.bListening)
                Assert.DoesNotContain(LayoutCheck.findProblems(), problem => problem.Contains("Content"));
            // ToList runs the search once, so the count and the failure message speak of the same
            // findings.
            var seen = TutorialSight.findProblems().ToList();
            Assert.True(seen.Count == 0, string.Join(" | ", seen));
            if (game.shows(MyUtils.getString("S_GROWL_CANT_MOVE")))
                growls.Add(Pupil.state);
        };

        pupil.learnUntil(9);
        // By state 9 the lessons must have neither cost nor paid anything: money is still the
        // starting sum and there are no gems.
        Assert.Equal((Const.INIT_PLAYER_MONEY, 0), (GameData.instance.getMoney(), GameData.instance.getGem()));
        // bListening must be false here, because the tap below is to meet the lesson waiting for
        // the rack to be opened and not the line that leads up to it.
        pupil.learnUntil(() => Pupil.state == ShopLesson.OPEN_RACK && !Pupil.bListening);
        // A plain tap on the rack only says how to open it, in the words of the device in hand.
        game.clickAt(Pupil.arrow!.position);
        game.step();
        string hint = bPhone ? "S_GROWL_LONG_PRESS_TO_TRIGGER" : "S_GROWL_LONG_PRESS_TO_TRIGGER_PC";
        Assert.Contains(MyUtils.getString(hint), game.visibleTexts());
        // The state is unchanged, so the plain tap was answered with a hint and was not taken as
        // opening the rack.
        Assert.Equal(ShopLesson.OPEN_RACK, Pupil.state);
        pupil.learnUntil(Tutorial.isFinishedAll);
        game.run(2);
        // The last lesson leaves a help page up, and the scene stays paused until a click puts it
        // away. The two checks on the scene below depend on this click.
        game.clickAt(Screen.area.center);
        game.step();

        Assert.Equal([], growls.Distinct());
        // Distinct keeps the order of first appearance, so this checks which checkpoints are saved
        // and also that they come in this order. A new or moved checkpoint must be entered here
        // and weighed against the resume table of the next test.
        Assert.Equal([1, 39, 56, 57, 67, 103, 115], saved.Distinct());
        Assert.Equal(bPhone, heard.Contains(64));
        Assert.False(Pupil.scene.isShowingTutorial());
        Assert.False(Pupil.scene.isPaused());
        // Reads the progress through GameData.load and not from the instance in play, so that
        // finishing must have reached the save as well.
        Assert.Equal(Tutorial.FINISH_STATE, GameData.load(bForce: true)!.tutorialState);
    }

    /// <summary>
    /// Each row gives the state at which the game is quit and the one at which it comes back. The
    /// second need not be a saved checkpoint: quitting at 113 comes back at 100, though the full
    /// walk saves 103 and not 100. Nor need it lie behind the first: quitting at 56 goes on at 57.
    /// </summary>
    [Theory]
    [InlineData(29, 1)]
    [InlineData(54, 39)]
    [InlineData(56, 57)]
    [InlineData(60, 57)]
    [InlineData(101, 67)]
    [InlineData(113, 100)]
    [InlineData(158, 115)]
    public void aGameThatIsQuitResumesAtItsCheckpointAndCanBeFinished(int quitAt, int resumesAt)
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(quitAt);

        pupil.restart();
        game.run(1.5f);

        // If a line is being told after the restart, its state is what the player resumes at. If
        // none is, the checkpoint in GameData is compared in its place.
        Assert.Equal(resumesAt, Pupil.bListening ? Pupil.state : GameData.instance.tutorialState);
        // Resuming at the right number is not enough; the lessons must also be finishable from
        // there.
        pupil.learnUntil(Tutorial.isFinishedAll);
    }

    [Theory]
    [InlineData(ShopLesson.MAKER_BUILT)]
    [InlineData(ShopLesson.ENTER_EDIT_MODE)]
    [InlineData(ShopLesson.LEAVE_EDIT_MODE)]
    [InlineData(ShopLesson.EDIT_MODE_LEFT)]
    public void whatWasBuiltOrBoughtBeforeTheGameWasQuitCountsWhenItsLessonComesAgain(int quitAt)
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(quitAt);
        // Leaving the game saves the shop, while the lessons resume from their last checkpoint.
        GameData.save();
        pupil.restart();

        // The restart has put the lessons back, so they are walked again up to the step just
        // before the forge counts as built.
        pupil.learnUntil(ShopLesson.MAKER_BUILT - 1);
        game.clickAt(MyUtils.getCanvasPos(GameScene.instance!.weaponMaker.position));
        game.run(1);
        // One click on the forge that already stands moves the lesson on, and no dialog comes up
        // to build it again. Comparing both in one tuple shows the state and the dialog's type
        // together when it fails.
        Assert.Equal((ShopLesson.MAKER_BUILT, null), (Pupil.state, GameManager.getLastVisibleDialog()?.GetType().Name));
        // Past the furniture shop, which takes the rack and the counter already bought as bought,
        // and past arranging, which takes them as placed when they already stand on the floor.
        pupil.learnUntil(ShopLesson.EDIT_MODE_LEFT);

        var shop = GameData.instance;
        // One level, one rack and one counter: repeating the lessons has neither upgraded the
        // forge nor bought a second piece.
        Assert.Equal(
            (1, 1, 1),
            (
                shop.weaponMaker.level,
                shop.getEquipments(Equipment.Type.WeaponRack).Count,
                shop.getEquipments(Equipment.Type.CheckoutCounter).Count
            )
        );
    }

    /// <summary>
    /// Granny's bubble steps aside by itself when the first customer comes to the counter: the click that was on its way
    /// to the bubble must not walk the keeper into the wall behind it, and the arrow goes to the customer.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "zh-CN", 0)]
    [InlineData(1920, 1080, "zh-CN", 9)]
    [InlineData(1280, 720, "en", 4)]
    public void theBubbleThatStepsAsideForTheFirstCustomerKeepsItsClickAndPointsAtHim(
        int width,
        int height,
        string locale,
        int heldFrames
    )
    {
        using var game = new GameHost(width, height);
        UserPref.setLanguageCode(locale);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == Tutorial.FIRST_SALE_STATE && Pupil.bListening);
        var shop = GameScene.instance!;
        game.runUntil(() => !shop.tutorialView!.speaking, 10);
        // The spot is taken while the bubble is still up, since the click below is aimed at where
        // the bubble used to be.
        var bubble = MyUtils.getRectArea(shop.tutorialView!.speaker!.speakDlg).center;
        // Nothing is clicked during this wait, so the line can end only by itself, when the
        // customer is ready.
        game.runUntil(() => !Pupil.bListening, 120);
        game.step(2);

        // The customer waiting at the counter is the one with bWaitingResponse set, and the arrow
        // must already be on his node two frames after the bubble has gone.
        var customer = shop.getMonsters().Find(actor => actor.bWaitingResponse)!;
        Assert.Equal(customer.node, Pupil.arrow?.target);
        // A real click: pressed, held a while, and let go a few pixels on.
        game.pressAt(bubble);
        // The rows hold the button for 0, 4 or 9 frames, so both a quick tap and a slow press are
        // tried on the spot the bubble has left.
        game.step(heldFrames);
        game.movePointer(bubble + (3, 2));
        game.release();
        game.run(1);
        Assert.False(game.shows(MyUtils.getString("S_GROWL_CANT_MOVE")));
        // The missing refusal alone would not do, since a click on free floor makes the keeper
        // walk without a growl. Both are checked to show that the click did nothing.
        Assert.False(shop.player!.bMoving);

        // Copied before the sale, so that the wait below is about the items chosen at this moment
        // even if the customer's own list changes as they are sold.
        var basket = customer.dataobj.chosenItems.ToList();
        game.clickAt(MyUtils.getCanvasPos(Indicator.areaOf(customer.node).center));
        game.runUntil(() => basket.TrueForAll(shop.isItemAlreadySold), 20);
        game.runUntil(() => Pupil.state == Tutorial.FIRST_SALE_STATE + 1, 10);
        // Once the sale has moved the lesson on, the arrow must let go of the customer who has
        // been served.
        Assert.NotEqual(customer.node, Pupil.arrow?.target);
    }

    [Fact]
    public void oneClickOnWhatGrannyPointsAtDoesItAndADoneStepLeavesNoNote()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(ShopLesson.MAKER_BUILT);
        var shop = GameScene.instance!;
        // While the forge goes up, the note no longer asks for it.
        Assert.False(shop.tutorialView!.node.parent!.find("Lesson Note") is { bActiveSelf: true });

        // In a list too: the click on the block she points at asks to buy it.
        pupil.learnUntil(ShopLesson.FURNITURE_SHOP_SHOWN);
        // The line must be told in full and the target set before the click. A click during the
        // speech would only affect the speech, and the target may still be null.
        game.runUntil(() => !shop.tutorialView.speaking && shop.indicatedTarget != null, 10);
        game.clickAt(MyUtils.getRectArea(shop.indicatedTarget!).center);
        game.run(0.5f);
        // Only the question whether to buy is expected. The purchase itself is left to the
        // learnUntil that follows.
        Assert.True(MyScene.isShowing(shop.confirmDlg));

        // Stops one state early, at the line that leads up to the button. The single click below
        // therefore has to end that line and press the button as well.
        pupil.learnUntil(ShopLesson.ENTER_EDIT_MODE - 1);
        game.runUntil(() => !shop.tutorialView.speaking, 10);
        Assert.Equal(shop.btnArrange, shop.indicatedTarget);
        // The click lands on her view, over the button.
        game.clickAt(MyUtils.getRectArea(shop.btnArrange).center);
        game.run(1);
        // From ENTER_EDIT_MODE - 1 straight to EDIT_MODE_ENTERED with one click: no second click
        // was needed for the waiting state in between.
        Assert.Equal(ShopLesson.EDIT_MODE_ENTERED, Pupil.state);

        // Once Craft is pressed, the note no longer asks for it while the axe is made.
        pupil.learnUntil(ShopLesson.RECIPE_SHOWN);
        game.runUntil(() => !shop.tutorialView.speaking, 10);
        game.clickAt(MyUtils.getRectArea(shop.itemPrototypeDlg!.btnBuild).center);
        game.run(1);
        Assert.Equal(ShopLesson.CRAFTING, Pupil.state);
        // The pattern is false for a note that does not exist as well as for one that is switched
        // off, and either counts as no note.
        Assert.False(shop.tutorialView.node.parent!.find("Lesson Note") is { bActiveSelf: true });
    }

    /// <summary>The note of a step that sends the player to a corner stands by that corner, not across the screen.</summary>
    [Theory]
    [InlineData(40)]
    [InlineData(102)]
    public void theNoteStandsByTheSignpostItSpeaksOf(int step)
    {
        using var game = new GameHost(1280, 720);
        Pupil.enrol(game).learnUntil(step);
        var shop = GameScene.instance!;
        var view = shop.tutorialView!;
        // The bubble is clicked only after its line is complete, so that the click puts it away
        // and does not merely finish the words.
        game.runUntil(() => !view.speaking, 10);
        // The player puts her words away, and the note keeps them.
        game.clickAt(MyUtils.getRectArea(view.speaker!.speakDlg).center);
        game.run(1);
        var note = view.node.parent!.find("Lesson Note")!;
        Assert.True(note.bActiveInHierarchy);
        var (words, post) = (note.rect!.worldArea, MyUtils.getRectArea(shop.indicatedTarget!));
        // Both sides must give the same answer, so left with left passes as well as right with
        // right. On a width of 1280 the halves meet at 640: a post at 1200 with a note at 900
        // passes, and with a note at 300 it fails.
        Assert.Equal(post.center.x > Screen.width / 2f, words.center.x > Screen.width / 2f);
        Assert.False(words.overlaps(post), $"The note {words} lies over the signpost {post}.");
    }

    /// <summary>
    /// Each row names a step, the one gesture that should complete it and the screen size. The
    /// gesture is made once and not repeated, so a click or drag that gets lost shows up as a state
    /// that has not moved far enough.
    /// </summary>
    [Theory]
    [InlineData(ShopLesson.EDIT_MODE_ENTERED, "drag", 1280, 720)]
    [InlineData(ShopLesson.FURNISHED, "click", 1280, 720)]
    [InlineData(ShopLesson.EDIT_MODE_LEFT, "click", 1280, 720)]
    [InlineData(ShopLesson.MAKER_SHOWN, "click", 1280, 720)]
    [InlineData(ShopLesson.EDIT_MODE_ENTERED, "drag", 1920, 1080)]
    [InlineData(ShopLesson.FURNISHED, "click", 1920, 1080)]
    public void oneClickOrDragOnWhatGrannyPointsAtInTheShopDoesIt(int step, string gesture, int width, int height)
    {
        using var game = new GameHost(width, height);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == step && Pupil.bListening);
        var shop = GameScene.instance!;
        // The arrow may appear after the words are complete, and the code below reads its position
        // and destination, so both are waited for.
        game.runUntil(() => !shop.tutorialView!.speaking && Pupil.arrow != null, 10);
        game.run(0.5f);
        var target = shop.indicatedTarget!;
        var arrow = Pupil.arrow!;
        // Where a player clicks: high on the picture of a thing, above its foot, or on a control halfway along the
        // arrow's line from its tip to the middle.
        var spot =
            target.rect == null
                ? MyUtils.getCanvasPos(target.require<MyObject>().getResponsibleArea().pointAt((0.5f, 0.75f)))
                : Vector2.lerp(arrow.position, MyUtils.getRectArea(target).center, 0.5f);

        if (gesture == "drag")
        {
            var piece = target.require<EquipmentSprite>();
            var end = MyUtils.getCanvasPos(arrow.destination!.Value);
            game.pressAt(spot);
            // The pointer goes in twenty moves with a frame after each, so the game sees a drag
            // and not a jump. The divisor is a float: i = 1 gives 0.05 and i = 20 gives exactly 1,
            // so the last move ends on the destination. Integer division would stay at 0 until the
            // last move.
            for (int i = 1; i <= 20; i++)
            {
                game.movePointer(Vector2.lerp(spot, end, i / 20f));
                game.step();
            }
            game.release();
            game.run(1);
            // The piece must have left the stash, which shows that the drag put it on the floor
            // and did not just end the line.
            Assert.False(piece.dataobj.bStashed);
        }
        else
        {
            game.clickAt(spot);
            game.run(1);
        }

        // The state expected after the single gesture. Most steps move on by more than their own
        // line, as the same gesture also does what the line asks. The default arm serves
        // MAKER_SHOWN, the one remaining step in the rows.
        int done = step switch
        {
            ShopLesson.EDIT_MODE_ENTERED => ShopLesson.EDIT_MODE_ENTERED + 1,
            ShopLesson.FURNISHED => ShopLesson.EDIT_MODE_LEFT,
            ShopLesson.EDIT_MODE_LEFT => ShopLesson.MAKER_SHOWN,
            _ => ShopLesson.RECIPE_SHOWN,
        };
        Assert.Equal(done, Pupil.state);
    }

    [Fact]
    public void theFirstDragFromTheCompanionGrannyPointsAtSendsIt()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        // Stops at the line before the companion is to be sent, so the drag is made while that
        // line is still up.
        pupil.learnUntil(() => Pupil.state == Tutorial.SEND_COMPANION_STATE - 1 && Pupil.bListening);
        var land = AdventureScene.instance!;
        game.runUntil(() => !land.tutorialView!.speaking, 10);
        game.run(0.5f);
        var arrow = Pupil.arrow!;
        var from = MyUtils.getCanvasPos(arrow.target!.require<MonsterSprite>().getBodyPos());
        var to = MyUtils.getCanvasPos(arrow.destination!.Value);

        game.pressAt(from);
        for (int i = 1; i <= 20; i++)
        {
            game.movePointer(Vector2.lerp(from, to, i / 20f));
            game.step();
        }
        game.release();

        // The test rests on this wait. The state must get past SEND_COMPANION_STATE, so the one
        // drag has to end the line and also count as the sending, with no second try.
        game.runUntil(() => Pupil.state > Tutorial.SEND_COMPANION_STATE, 6);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void aFoeBesideThePartyWaitsForTheFirstLandsLessonsToEnd(int width, int height)
    {
        using var game = new GameHost(width, height);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == 150 && Pupil.bListening);
        var land = AdventureScene.instance!;
        var player = land.player!;
        // Two soldiers a step from the party as Granny begins, one of them in sight.
        var foes = land.getEnemies().Take(2).ToList();
        Assert.Equal(2, foes.Count);
        // Places around the party in order of preference. The first two that can be walked on are
        // used: if the right side is blocked, the foes go to the left and above.
        Vector2[] beside = [(1.2f, 0), (-1.2f, 0), (0, 1), (0, -1), (1, 1), (-1, -1)];
        var spots = beside.Select(step => player.getFootPos() + step).Where(NavMap.isWalkable).Take(2).ToList();
        for (int i = 0; i < foes.Count; i++)
        {
            // Both the foot position and pivotPos are set, so that the two agree on the new place.
            // The check after the lessons expects the foes exactly here.
            foes[i].setFootPos(spots[i]);
            foes[i].pivotPos = spots[i];
        }
        // Just the first foe is made visible, so one that is in sight and one that is not are both
        // tried for staying idle.
        foes[0].setVisible(true);
        // Nobody fights during the lessons, on either side.
        var party = land.getMonsters().Append(player).Concat(foes).ToList();
        int gold = GameData.instance.getMoney();
        // ToList takes the figures now. A lazy query would be read only at the comparison, after
        // the lessons, and would then be compared with itself.
        var health = party.Select(actor => actor.dataobj.hp).ToList();

        pupil.learnUntil(Tutorial.isFinishedAll);

        Assert.Equal(gold, GameData.instance.getMoney());
        Assert.Equal(0, GameData.instance.getPickedMoney());
        // The party list is fixed before the lessons, so the two sequences run in the same order
        // and each actor is compared with its own earlier health.
        Assert.Equal(health, party.Select(actor => actor.dataobj.hp));
        Assert.All(foes, foe => Assert.False(foe.bActive));
        Assert.Equal(spots, foes.Select(foe => foe.getFootPos()));

        // Once the help page is read, the fight is the player's, as on any other land.
        game.run(3);
        game.clickAt(Screen.area.center);
        game.run(1);
        Assert.False(land.isPaused());
        Assert.All(foes, foe => Assert.True(foe.bActive && foe.isVisible));
    }

    /// <summary>
    /// The seed is varied so that the claim is tried on a range of games and does not rest on one
    /// layout, with the two screen sizes spread over the rows.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(1920, 1080, 4)]
    [InlineData(1280, 720, 5)]
    [InlineData(1920, 1080, 6)]
    [InlineData(1280, 720, 7)]
    [InlineData(1920, 1080, 8)]
    [InlineData(1280, 720, 9)]
    [InlineData(1920, 1080, 10)]
    [InlineData(1280, 720, 12)]
    [InlineData(1920, 1080, 13)]
    public void everyFoeThatKeepsTheFirstLandShutShowsItselfToTheNewPartyThatComesNear(int width, int height, int seed)
    {
        using var game = new GameHost(width, height, seed: seed);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(Tutorial.isFinishedAll);
        // Waits for the help page that ends the lessons and clicks it away, since the land stays
        // paused under it and the foes would not wake.
        game.run(3);
        game.clickAt(Screen.area.center);
        game.run(1);
        var land = AdventureScene.instance!;
        var player = land.player!;
        // Makes sure that there is a foe left to meet; otherwise the loop below would check
        // nothing.
        Assert.False(land.isAllEnemiesDead());

        // The party walks up to every foe of the land: each one shows itself and wakes, whatever its strength, and is
        // beaten there.
        foreach (var foe in land.getEnemies().Where(foe => foe.isAlive()).ToList())
        {
            // The list was made before the loop, and each visit beats every foe in sight. If two
            // stand together, both fall on the first visit, and the second must then be passed
            // over.
            if (!foe.isAlive())
                continue;
            land.carryPartyTo(foe.getFootPos() + (1.5f, 0));
            game.run(0.5f);
            // A foe may stand by the exit, which asks whether to go home.
            if (land.isShowingConfirm())
            {
                // Answers no, because going home now would end the visit before the other foes are
                // met.
                land.doConfirmCancel();
                game.run(0.5f);
            }
            Assert.True(foe.isVisible && foe.bActive, $"{foe.dataobj.name} stays unseen beside the party");
            // Each foe is dealt exactly the health it has left. The list is copied first, since
            // the blows change the very conditions that it is filtered by.
            foreach (var shown in land.getEnemies().Where(each => each.isVisible && each.isAlive()).ToList())
                shown.hurt(shown.dataobj.hp, 0, player, bCritical: false, bReflection: false);
            game.run(0.5f);
        }

        // With every foe it met beaten, the land is cleared and the way on opens.
        Assert.True(land.isAllEnemiesDead());
        // The exit asks its question once the party stands there, so it is carried over and the
        // question awaited. Accepting it must raise the unlocked land to 2.
        land.carryPartyTo(land.exitArea!.position);
        game.runUntil(land.isShowingConfirm, 5);
        Assert.Contains(MyUtils.getString("S_CONFIRM_LEAVE_TERRITORY"), game.visibleTexts());
        game.run(1);
        game.click(land.confirmDlg!.btnOkay);
        Assert.Equal(2, GameData.instance.unlockedLandIndex);
    }

    /// <summary>
    /// The order is read before and after the help page is closed, so a reset at the end of the
    /// lessons and one at the closing of the page would be told apart.
    /// </summary>
    [Fact]
    public void theFirstJourneyKeepsTheOrderGivenInItsLesson()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(Tutorial.isFinishedAll);
        var land = AdventureScene.instance!;
        // The lessons asked for Fight, and the help page that ends them changes nothing.
        Assert.Equal(Const.Command.Fight, land.getCommand());
        game.run(3);
        game.clickAt(Screen.area.center);
        game.run(1);
        Assert.Equal(Const.Command.Fight, land.getCommand());
    }

    [Fact]
    public void aJourneyThatEndsWhileGrannyWaitsShowsItsHaulAtOnceWithNoArrowOverIt()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        // bListening is false, so the lesson is waiting for the companion to be sent. This is when
        // both the arrow and the note are on the screen.
        pupil.learnUntil(() => Pupil.state == Tutorial.SEND_COMPANION_STATE && !Pupil.bListening);
        var land = AdventureScene.instance!;
        game.run(1);
        var indicator = Pupil.arrow!.node;
        // The arrow must be drawn at this point. Otherwise the check at the end, that no part of
        // it covers the result, would pass for want of an arrow.
        Assert.Contains(indicator.subtree(), part => part.bActiveInHierarchy && part.getComponent<UiImage>() != null);
        // Looks the note up afresh at each call. It is false for a missing note, an inactive one
        // and one whose parent is hidden.
        bool isNoteShown() => land.tutorialView!.node.parent!.find("Lesson Note") is { bActiveInHierarchy: true };
        Assert.True(isNoteShown());

        // As the way home's question would, once answered.
        land.processShowResult();
        // The dialog may not exist yet, and the pattern simply stays false until it does. The
        // short limit is part of the test: the result must not wait for the lesson.
        game.runUntil(() => land.resultDlg is { } haul && haul.isVisible(), 2);
        var content = land.resultDlg!.displayPanel;
        Assert.Contains(content.children, panel => panel.bActiveSelf);
        // Nor the note of a step that can no longer be done here.
        Assert.False(isNoteShown());

        // Gives the arrow time to come back before it is looked for, so that it must stay away and
        // not just be gone for a moment.
        game.run(1);
        var frame = land.resultDlg.node.rect!.worldArea;
        // Gathers the arrow's images that are active and lie over the dialog's frame. Parts
        // without a rect or an image cannot cover anything and are left out.
        var over = indicator
            .subtree()
            .Where(part => part.bActiveInHierarchy && part.rect != null && part.getComponent<UiImage>() != null)
            .Where(part => part.rect!.worldArea.overlaps(frame));
        Assert.Empty(over);
    }

    /// <summary>
    /// x and y are fractions of the tavern's area on the screen. In an area 100 wide and 200 high,
    /// (0.3, 0.85) is the point 30 across and 170 up.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.15f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.3f, 0.85f)]
    public void oneClickOnTheTavernGrannyPointsAtOpensIt(float x, float y)
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == 50 && Pupil.bListening);
        var street = MarketScene.instance!;
        game.runUntil(() => !street.tutorialView!.speaking, 10);
        game.run(0.5f);

        // Its door is low on the building, its sign high.
        var area = Indicator.screenAreaOf(street.tavern);
        // A tiny or empty area would bring the three points together and the rows would then test
        // the same click.
        Assert.True(area.width > 50 && area.height > 50, $"{area}");
        game.clickAt(area.pointAt((x, y)));
        game.run(1);
        Assert.Equal((52, true), (Pupil.state, MyScene.isShowing(street.tavernDlg)));
    }

    /// <summary>Where the line is about a thing to click, clicking it once the line is read ends the line and clicks it.</summary>
    [Theory]
    [InlineData(25, "recipe")]
    [InlineData(53, "tavern row")]
    [InlineData(106, "party")]
    public void oneClickOnWhatTheLineSpeaksOfEndsTheLineAndDoesIt(int listening, string thing)
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == listening && Pupil.bListening);
        game.runUntil(() => !Pupil.scene.tutorialView!.speaking, 10);
        game.run(0.5f);

        // Looked up only now, since the dialogs that hold these things are opened by the lessons
        // that have just been walked. The default arm serves the "party" row.
        Node target = thing switch
        {
            "recipe" => GameScene.instance!.itemMakerDlg!.getItemBlockAt(1)!,
            "tavern row" => MarketScene.instance!.tavernDlg!.displayPanel.children[0],
            _ => MapScene.instance!.landInfoDlg!.btnPickCompanions,
        };
        game.clickAt(Indicator.areaOf(target).center);
        game.run(1);

        Assert.True(Pupil.state > listening, $"state {Pupil.state}");
        // The dialogs differ in type, and the cast on one arm gives the whole switch the common
        // type MyDialog.
        var opened = thing switch
        {
            "recipe" => GameScene.instance!.itemPrototypeDlg,
            "tavern row" => MarketScene.instance!.confirmDlg,
            _ => (MyDialog?)MapScene.instance!.companionListDlg,
        };
        Assert.True(MyScene.isShowing(opened), $"{thing}: nothing opened, state {Pupil.state}");
    }

    /// <summary>Held on the horn she speaks of, the press moves her on and calls the party, which comes while it is held.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void holdingTheHornGrannySpeaksOfCallsThePartyWhileSheTalksOn(int width, int height)
    {
        using var game = new GameHost(width, height);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == 161 && Pupil.bListening);
        var land = AdventureScene.instance!;
        game.runUntil(() => !land.tutorialView!.speaking, 10);
        game.run(0.5f);
        var player = land.player!;
        var companion = land.getMonsters()[0];
        // Sent off some way first, as the lesson's drag had sent it.
        companion.setFootPos(player.getFootPos() + (4, 0));
        float before = companion.getDistance(player);

        // A press and not a click: the companion comes only while the button is down, so the
        // release is kept for later.
        game.pressAt(Indicator.areaOf(land.btnRecall).center);
        game.run(2);
        Assert.True(land.bRecalling);
        // The companion must have come more than 1 nearer during the hold. Set down about 4 away,
        // it has to be within 3 by now.
        Assert.True(companion.getDistance(player) < before - 1, $"{before} -> {companion.getDistance(player)}");
        game.release();
        game.run(0.5f);
        Assert.False(land.bRecalling);
        // The same press has also moved the lesson on, although it was held for long and not let
        // go at once.
        Assert.True(Pupil.state > 161, $"state {Pupil.state}");
    }

    [Fact]
    public void aPickOnTheGroundWhileGrannySpeaksOfWalkingWalksThereAndGoesOn()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == Tutorial.WALK_STATE && Pupil.bListening);
        var land = AdventureScene.instance!;
        game.runUntil(() => !land.tutorialView!.speaking, 10);
        game.run(0.5f);
        var player = land.player!;
        var start = player.getFootPos();
        Vector2[] steps = [(2.5f, 0), (-2.5f, 0), (0, -2), (0, 2), (2, -1.5f), (-2, 1.5f)];
        // Takes the first of the six points that has a clear straight way from the player and
        // nothing lying on it to be picked. A click on an object would do something other than
        // walk. First throws if no point will do.
        var spot = steps
            .Select(step => start + step)
            .First(point => NavMap.isClear(start, point) && Colliders.pick(point) == null);

        game.clickAt(MyUtils.getCanvasPos(spot));
        game.run(3);

        // Exactly one state further: the click on the ground ended the line and started the walk
        // together.
        Assert.Equal(Tutorial.WALK_STATE + 1, Pupil.state);
        Assert.True(
            Vector2.distance(spot, player.getFootPos()) < 0.5f,
            $"{start} -> {player.getFootPos()}, not {spot}"
        );
    }

    /// <summary>
    /// However the first walk moves the view, the bubble that tells of chests leaves a chest beside the path in sight,
    /// as one that the view brings down to the speaker's corner.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(2.5f, -0.5f)]
    public void theWordsOnChestsLeaveTheChestsInSightAfterTheFirstWalk(float dx, float dy)
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == Tutorial.WALK_STATE && Pupil.bListening);
        var land = AdventureScene.instance!;
        game.runUntil(() => !land.tutorialView!.speaking, 10);
        game.run(0.5f);
        var start = land.player!.getFootPos();
        // A land may lay no chest at all.
        if (!land.openableObjs.OfType<Chest>().Any())
            land.createChests(1, 100, Chest.Quality.Normal);
        var chests = land.openableObjs.OfType<Chest>().ToList();
        var beside = chests[0];
        // Moves the chest by the gap between where its foot should be and where it is. With the
        // player at (10, 5) the foot belongs at (7.6, 4.4). If it is at (2, 3), the node moves by
        // (5.6, 1.4).
        beside.node.position += start + new Vector2(-2.4f, -0.6f) - beside.getCenterBottomPos();
        // The sorting order is set up again because the chest has been moved.
        beside.initSortingOrder();
        // The one chest about: another that the land happens to lay near the start would be the one kept in sight.
        foreach (var other in chests.Skip(1))
            other.node.setActive(false);
        // The offset of a row may land on something solid, so the click goes to the nearest point
        // that can be walked on.
        var spot = NavMap.nearestWalkable(start + (dx, dy));

        game.clickAt(MyUtils.getCanvasPos(spot));
        game.runUntil(() => Pupil.state == Tutorial.WALK_STATE + 1, 10);
        game.run(3);

        var bubble = land.tutorialView!.speaker!.bubbleArea;
        // Measured after the walk, when the view has moved. The chest must have its centre on the
        // screen and may lose less than a fifth of its height to the bubble: for a chest 50 high,
        // less than 10.
        var chest = Indicator.screenAreaOf(beside.node);
        Assert.True(Screen.area.contains(chest.center), $"{chest} off the screen");
        // A sliver of the chest's foot may go under the bubble's edge, no more.
        Assert.True(
            !chest.overlaps(bubble) || chest.intersection(bubble).height < chest.height / 5,
            $"{chest} under the bubble {bubble}"
        );
    }

    /// <summary>A click on the card while she still speaks of the list goes to the pick at once, and picks it.</summary>
    [Theory]
    [InlineData(108)]
    [InlineData(109)]
    [InlineData(110)]
    public void oneClickOnTheCardWhileGrannySpeaksOfTheListPicksIt(int listening)
    {
        using var game = new GameHost(1920, 1080);
        UserPref.setLanguageCode("zh-CN");
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == listening && Pupil.bListening);
        var map = MapScene.instance!;
        game.runUntil(() => !map.tutorialView!.speaking, 10);
        game.run(0.5f);
        game.clickAt(MyUtils.getRectArea(map.companionListDlg!.getBlockAt(0)!).center);
        game.run(1);
        // From any of the three lines, one click leaves one companion chosen and the lesson at
        // 112, so the lines left to tell about the list are skipped.
        Assert.Equal((1, 112), (map.companionListDlg.tmpSelectedList.Count, Pupil.state));
        // Goes on to the end, since the skipped lines must not leave a later lesson waiting.
        pupil.learnUntil(Tutorial.isFinishedAll);
    }

    /// <summary>
    /// Clicks whatever the scene gives as its indicated target, where the test above clicks the
    /// first card directly. The two together show that arrow and card agree.
    /// </summary>
    [Fact]
    public void oneClickOnTheCompanionGrannyPointsAtPicksIt()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(110);
        var map = MapScene.instance!;
        game.runUntil(() => !map.tutorialView!.speaking && map.indicatedTarget != null, 10);
        game.clickAt(MyUtils.getRectArea(map.indicatedTarget!).center);
        game.run(1);
        Assert.Equal((1, 112), (map.companionListDlg!.tmpSelectedList.Count, Pupil.state));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(11)]
    public void strayKeysAndClicksLeadToNoDeadEnd(int seed)
    {
        using var game = new GameHost(seed: seed);
        var pupil = Pupil.enrol(game);
        // The states already fumbled with. Add returns false for a known state, so the keys and
        // clicks come once per state and the walk is not disturbed without end.
        var fumbled = new HashSet<int>();
        pupil.onLook = () =>
        {
            if (!Pupil.scene.bTutorialEnabled || !fumbled.Add(Pupil.state))
                return;

            foreach (var key in HOT_KEYS)
                game.pressKey(key);
            // At most 14 random clicks, and none once a line is being told, as they would then
            // just click the speech away.
            for (int i = 0; i < 14 && !Pupil.bListening; i++)
            {
                game.clickAt(Screen.area.pointAt((MyUtils.random(1), MyUtils.random(1))));
                game.run(0.4f);
            }
        };

        // Reaching the end is the whole check: a dialog left open or a step made impossible by the
        // fumbling would keep the lessons from finishing.
        pupil.learnUntil(Tutorial.isFinishedAll);
    }

    /// <summary>
    /// y is the height at which the rack is set down, in world units on the line x = 0. At 0.3 it
    /// blocks the way, and at 3.6 it counts as not placed.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "S_TUTORIAL_CLEAR_THE_WAY")]
    [InlineData(3.6f, "S_TUTORIAL_PLACE_BOTH")]
    public void arrangingCannotEndWithTheRackInTheWayOrInTheStash(float y, string complaint)
    {
        using var game = new GameHost();
        Pupil.enrol(game).learnUntil(22);
        var shop = GameScene.instance!;
        var rack = shop.getTargetEquipmentSprite(Equipment.Type.WeaponRack)!;
        var grip = Indicator.areaOf(rack.node).center;

        // The drag holds the rack by its middle, so the end point keeps the distance from rack to
        // grip. With the rack at (2, 1) and the grip at (2, 1.5), a y of 0.3 gives the end (0,
        // 0.8). The pointer moves by (-2, -0.7) and the rack comes to (0, 0.3).
        game.drag(MyUtils.getCanvasPos(grip), MyUtils.getCanvasPos(grip + new Vector2(0, y) - rack.position));
        game.pressKey(Key.R);
        game.run(0.5f);

        // R asks to leave the edit mode, and the mode must still be on, with the reason shown.
        Assert.True(shop.bEditMode);
        Assert.True(game.shows(MyUtils.getString(complaint)));
    }

    [Fact]
    public void aCompanionStandingBehindATreeStepsIntoSightToBeSent()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(155);
        var land = AdventureScene.instance!;
        var companion = Assert.Single(land.getMonsters());
        var tree = land.resourceObjs.Find(thing => thing.type == ResourceObject.Type.Tree)!;
        // Puts the foot of the tree 0.2 below the companion's feet, which places it in front of
        // the companion. The sorting order must be set up anew afterwards for the drawing to
        // follow.
        tree.node.position += companion.getFootPos() - tree.getCenterBottomPos() + new Vector2(0, -0.2f);
        tree.initSortingOrder();
        // Confirms that the companion is hidden to begin with, without which the last check would
        // prove nothing.
        Assert.True(land.isHiddenByScenery(companion));

        pupil.onLook = () => Assert.Empty(TutorialSight.findProblems());
        pupil.learnUntil(Tutorial.SEND_COMPANION_STATE);

        Assert.False(land.isHiddenByScenery(companion));
    }

    [Fact]
    public void theArrowThatShowsHowToSendACompanionStartsOnItNotOnTheAvatarBelowIt()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(155);
        var land = AdventureScene.instance!;
        var companion = Assert.Single(land.getMonsters());
        // The companion stands just behind the avatar, its feet over the avatar's head.
        var head =
            land.player!.getFootPos() + new Vector2(0, land.player.getBodyPos().y - land.player.getFootPos().y) * 2;
        companion.setFootPos(head);
        // pivotPos goes with the feet, so that both name the place where the companion has been
        // put.
        companion.pivotPos = head;
        pupil.learnUntil(156);

        // Where the arrow rests before it glides: the nearest it comes to the companion's body. It sets off beside
        // the body, level with it, leaving it in sight, and nearer it than the avatar.
        var body = MyUtils.getCanvasPos(companion.getBodyPos());
        var avatar = MyUtils.getCanvasPos(land.player.getBodyPos());
        var start = Pupil.arrow!.position;
        // Samples the gliding arrow about 80 times, every 0.05 over a stretch of 4, and keeps the
        // position nearest to the body. The arrow's position at one chosen moment could fall
        // anywhere on its way.
        for (float t = 0; t < 4; t += 0.05f)
        {
            game.run(0.05f);
            if (Vector2.distance(Pupil.arrow.position, body) < Vector2.distance(start, body))
                start = Pupil.arrow.position;
        }
        // The companion stands above the avatar, so height tells the two apart. With the bodies 80
        // apart, the arrow must start within 20 of the companion's height.
        float apart = Vector2.distance(body, avatar);
        Assert.True(MathF.Abs(start.y - body.y) < apart / 4, $"rests at {start}, body at {body}");
        Assert.True(
            Vector2.distance(start, body) < Vector2.distance(start, avatar),
            $"rests at {start}, body at {body}"
        );
    }

    [Fact]
    public void theMapArrowEndsOnTheLandAndTheWordsOnTheWayHomeShowWhereTheExitIs()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == 104 && Pupil.bListening);
        game.run(0.5f);
        var field = Indicator.screenAreaOf(MapScene.instance!.getLandSpritesByIndex(1)[0].node);
        // The tip has to be well inside the picture of the land, within a quarter of its height
        // from the middle, and not just somewhere near it.
        Assert.True(
            Vector2.distance(Pupil.arrow!.position, field.center) < field.height / 4,
            $"tip at {Pupil.arrow.position}, land {field}"
        );

        pupil.learnUntil(() => Pupil.state == Tutorial.EXIT_STATE && Pupil.bListening);
        var land = AdventureScene.instance!;
        var exit = land.getNearestExit()!;
        Assert.Same(exit.node, Pupil.arrow?.target);

        // On the screen or beyond it, the arrow is seen, and shows the way.
        foreach (var away in (Vector2[])[Vector2.zero, (3, 1), (40, 0), (0, -40), (-30, 30)])
        {
            // Zero stands for the exit where the land has it. The other offsets move it beside the
            // player or far off to different sides.
            if (away != Vector2.zero)
                exit.position = land.player!.position + away;
            game.run(0.3f);
            // The corners of the drawn area are checked, so the whole arrow must be on the screen
            // and not only its tip.
            var seen = Pupil.arrow!.drawnArea;
            Assert.True(Screen.area.contains(seen.min) && Screen.area.contains(seen.max), $"{away}: {seen}");
            var (area, spot) = (Indicator.screenAreaOf(exit.node), Indicator.screenAreaOf(exit.node).center);
            // With the exit in view, the tip must touch it, give or take 8. With the exit out of
            // view, the arrow must lie on its side of the screen: centre at (640, 360), exit at
            // (3000, 360), an arrow at (1200, 360) is 1800 away against 2360 and passes.
            if (Screen.area.overlaps(area))
                Assert.True(area.grown(8).contains(Pupil.arrow.position), $"{away}: tip at {Pupil.arrow.position}");
            else
                Assert.True(
                    Vector2.distance(seen.center, spot) < Vector2.distance(Screen.area.center, spot),
                    $"{away}: arrow at {seen.center}, exit at {spot}"
                );
        }

        pupil.learnUntil(Tutorial.isFinishedAll);
    }

    [Fact]
    public void theRightClickThatTheLessonAsksForAlsoPutsItsBubbleAway()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == ShopLesson.OPEN_RACK - 1 && Pupil.bListening);
        var shop = GameScene.instance!;
        game.runUntil(() => !shop.tutorialView!.speaking, 10);

        // This first right click falls while the line is still up. It has to end the line and
        // leave the lesson waiting for the rack; the second one below must open the list.
        game.clickAt(Pupil.arrow!.position, MouseButton.Right);
        game.runUntil(() => Pupil.state == ShopLesson.OPEN_RACK && !Pupil.bListening, 5);
        game.run(0.5f);
        game.clickAt(Pupil.arrow!.position, MouseButton.Right);
        game.runUntil(() => MyScene.isShowing(shop.itemListDlg), 5);
    }

    [Fact]
    public void theRecallButtonShowsWhileItIsSpokenOf()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == 161 && Pupil.bListening);
        var land = AdventureScene.instance!;
        // Checked apart from the arrow, which could be aimed at a button that is not showing.
        Assert.True(land.btnRecall.bActiveInHierarchy);
        Assert.Same(land.btnRecall, Pupil.arrow?.target);
    }

    [Fact]
    public void aShopkeeperWithoutRegularsStillGetsThroughTheFirstJourney()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(105);
        // Cleared at 105, just before the lessons that have the player choose a companion, so that
        // these meet an empty list of customers.
        GameData.instance.customers.Clear();

        pupil.learnUntil(Tutorial.isFinishedAll);
    }

    [Fact]
    public void aTapIsIgnoredAtFirstThenCompletesTheSpeechThenMovesOn()
    {
        using var game = new GameHost();
        Pupil.enrol(game);
        game.runUntil(() => Pupil.bListening && Pupil.scene.tutorialView!.speaking);
        var view = Pupil.scene.tutorialView!;

        (int, bool) tap()
        {
            game.clickAt(Screen.area.center);
            return (view.state, view.speaking);
        }

        Assert.Equal((1, true), tap());
        game.run(0.5f);
        Assert.Equal((1, false), tap());
        Assert.Equal((2, false), tap());
        // With the view at state 2, a call for state 5 is turned down, and the false result says
        // so.
        Assert.False(view.play(5));
        Assert.False(view.btnSkip.bActiveSelf);
    }

    [Fact]
    public void onAPhoneTheRecipeStepsBubbleLeavesEveryLineOfTheRecipeInSight()
    {
        using var game = GameHost.phone();
        Pupil.enrol(game).learnUntil(27);
        game.run(4);

        var bubble = Pupil.scene.tutorialView!.teacher.bubbleArea;
        List<Rect> parts = [];
        Indicator.gatherParts(GameManager.getLastVisibleDialog()!.node, parts, bInk: true);
        // An empty list would let the overlap check below pass without looking at anything.
        Assert.NotEmpty(parts);
        // A bubble's shadowed rim may touch a line above it.
        Assert.DoesNotContain(parts, part => part.grown(-3).overlaps(bubble));
    }

    [Fact]
    public void theDaysEndInTheMiddleOfTheLessonsWaitsForThemAndLeavesTheKeeperFreeToWalk()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(ShopLesson.RECIPE_SHOWN);
        var shop = GameScene.instance!;
        var player = shop.player!;
        game.runUntil(() => !shop.tutorialView!.speaking, 10);
        // Sets the clock so close to the end of the day that the day runs out during the run(10)
        // below, while the axe is still to be made.
        GameData.instance.gameElapsedSeconds = GameData.SECONDS_PER_DAY - 3 * Const.GAME_TIME_FACTOR;

        game.clickAt(MyUtils.getRectArea(shop.itemPrototypeDlg!.btnBuild).center);
        game.run(0.5f);
        // A second click meant for the button, which is gone, sends the keeper out onto the street.
        var street = new Vector2(2.2f, -4.2f);
        game.clickAt(MyUtils.getCanvasPos(street));
        game.run(10);
        // The day has been counted, yet neither its report nor a pause has come up in the middle
        // of the lesson.
        Assert.Equal(1, GameData.instance.gameElapsedDays);
        Assert.False(shop.isShowingAlert());
        Assert.False(shop.isPaused());

        // Back to the forge, where the axe waits.
        game.clickAt(MyUtils.getCanvasPos(shop.weaponMaker.position));
        game.runUntil(() => player.employee!.bBuildingItem, 15);
        int reports = 0;
        // Counts the looks at which an alert is up, through all the basic lessons that remain, so
        // even a report that came and went between two steps is noticed if a look falls on it.
        pupil.onLook = () => reports += Pupil.scene.isShowingAlert() ? 1 : 0;
        pupil.learnUntil(Tutorial.isFinishedBasic);
        Assert.Equal(0, reports);

        // Once the help page is read, the day that ended is told.
        game.run(3);
        game.clickAt(Screen.area.center);
        game.runUntil(GameScene.instance!.isShowingAlert, 5);
        Assert.Contains(game.visibleTexts(), text => text.Contains(MyUtils.getString("S_REPORT")));
    }

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1080, "zh-CN")]
    public void aBannerWhileTheFirstAxeIsMadeLeavesItsCardInSight(int width, int height, string locale)
    {
        using var game = new GameHost(width, height);
        UserPref.setLanguageCode(locale);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(ShopLesson.RECIPE_SHOWN);
        var store = GameScene.instance!;
        game.runUntil(() => !store.tutorialView!.speaking, 10);
        game.clickAt(MyUtils.getRectArea(store.itemPrototypeDlg!.btnBuild).center);
        // The card with the progress is wanted, so the test waits until the keeper has really
        // begun the axe.
        game.runUntil(() => store.player!.employee!.bBuildingItem, 15);

        // A click on a button that must wait, while the card shows how far the axe has come.
        game.click(store.btnEquipment);
        game.run(0.5f);

        List<Rect> cards = [];
        store.gatherWorkInProgress(cards);
        var banner = store.growlDlg!.node.rect!.worldArea;
        Assert.True(store.growlDlg.isVisible());
        // Exactly one card must be found, and the banner must be visible, before their not
        // overlapping says anything.
        Assert.Single(cards);
        Assert.False(cards[0].overlaps(banner), $"card {cards[0]}, banner {banner}");
    }
}
