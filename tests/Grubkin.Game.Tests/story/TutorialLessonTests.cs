/*
 * Plays whole tutorial lessons in a GameHost and checks that each can be followed to its end and
 * hands the game back to the player. A test prepares the shop or the adventure, starts a lesson or
 * lets one be triggered, and usually passes the host to finishLesson, where a Pupil plays on to
 * Tutorial.FINISH_STATE while TutorialSight looks for problems on the way. Other tests stop at a
 * chosen state to measure the screen or to interfere. Lesson progress and tip counts are shared
 * through statics, so the preparation must come before the lesson starts.
 */
namespace Grubkin.Game.Tests;

public sealed class TutorialLessonTests
{
    /// <summary>
    /// Pairs ten lessons with four screens, which makes 40 cases. The size string is taken apart by
    /// hostAt, so it must keep its form of screen, one space, locale.
    /// </summary>
    public static IEnumerable<object[]> shopLessons =>
        from firstState in (int[])[1300, 1400, 1500, 1600, 1700, 7100, 7200, 7300, 7400, 7500]
        from size in (string[])["1280x720 en", "1280x720 zh-TW", "1920x1080 zh-CN", "phone en"]
        select new object[] { firstState, size };

    [Theory]
    [MemberData(nameof(shopLessons))]
    public void aShopLessonCanBeFollowedToItsEnd(int firstState, string size)
    {
        using var game = hostAt(size);
        var shop = Pupil.openShopForLesson(game, firstState);
        shop.startTutorial(firstState, 0);

        finishLesson(game);

        // A lesson that leaves the shop standing still has left something open that starts it again.
        Assert.True(!shop.isPaused() || shop.isShowingPauseLabel());
    }

    [Theory]
    [InlineData(Monster.CustomerType.Thief, Tutorial.THIEF_TUTORIAL_STATE, false)]
    [InlineData(Monster.CustomerType.Thief, Tutorial.THIEF_TUTORIAL_STATE, true)]
    [InlineData(Monster.CustomerType.Richman, Tutorial.RICHMAN_TUTORIAL_STATE, false)]
    [InlineData(Monster.CustomerType.Richman, Tutorial.RICHMAN_TUTORIAL_STATE, true)]
    [InlineData(Monster.CustomerType.Pissed, Tutorial.PISSED_CUSTOMER_TUTORIAL_STATE, false)]
    [InlineData(Monster.CustomerType.Pissed, Tutorial.PISSED_CUSTOMER_TUTORIAL_STATE, true)]
    public void theFirstCustomerOfAKindIsPointedOut(Monster.CustomerType kind, int firstState, bool bPhone)
    {
        using var game = bPhone ? GameHost.phone() : new GameHost();
        // The pause is checked before the lesson is played, so that the check after it shows the
        // lesson's end released the shop.
        var shop = Pupil.meetFirst(game, kind, firstState);
        Assert.True(shop.isPaused());

        finishLesson(game);

        Assert.False(shop.isPaused());
    }

    [Fact]
    public void aCustomerOfAKindWalkingInDuringAMachinesLessonWaitsForItsOwnLesson()
    {
        using var game = new GameHost();
        var shop = Pupil.openShopForLesson(game, Tutorial.DECOMPOSER_TUTORIAL_STATE);
        // A count of zero marks the rich customer's lesson as not yet given. Without it, the zero
        // expected at the end would not show that the lesson was held back.
        GameData.instance.setTipCount(Tutorial.getTipKey(Tutorial.RICHMAN_TUTORIAL_STATE), 0);
        Assert.True(shop.showEquipmentTutorial(Equipment.Type.Decomposer));
        new Pupil(game).learnUntil(ShopLesson.PAUSED_FOR_DECOMPOSER);
        Assert.False(shop.isPaused());

        // The machine's lesson leaves the shop running while its arrow waits on the machine.
        var customer = Monster.getInstance(Monster.Type.Orc, 5, true, false);
        customer.customerType = Monster.CustomerType.Richman;
        shop.generateMonster(customer);
        // The customer is focused and put on the carpet by hand, so the test does not depend on
        // how long the walk in takes.
        TempData.instance.focusedMonster = shop.findMonsterSpriteByData(customer);
        TempData.instance.focusedMonster!.setFootPos((0, ShopPlan.carpet.y));
        game.run(1);

        Assert.Equal(ShopLesson.PAUSED_FOR_DECOMPOSER, Pupil.state);
        Assert.Equal(0, GameData.instance.getTipCount(Tutorial.getTipKey(Tutorial.RICHMAN_TUTORIAL_STATE)));
    }

    [Fact]
    public void theOperatingTableLessonEndsEvenWithNobodyToDrawOn()
    {
        using var game = new GameHost();
        var shop = Pupil.openShopForLesson(game, Tutorial.OPERATING_TABLE_TUTORIAL_STATE);
        // The customers are removed before the lesson is triggered, so it has to cope with an
        // empty list from its first step.
        GameData.instance.customers.Clear();
        Assert.True(shop.showEquipmentTutorial(Equipment.Type.OperatingTable));

        finishLesson(game);

        Assert.False(shop.isPaused());
        Assert.True(shop.monsterListDlg!.isAbleToClickButton());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aLessonWhoseCustomerHasLeftOrWalkedOutOfSightLetsTheShopGoOn(bool bOutOfSight)
    {
        using var game = new GameHost();
        // In one case a thief is met and then moved 100 units past the right edge; in the other
        // the thief's lesson is called for in a shop where none was met.
        var shop = bOutOfSight
            ? Pupil.meetFirst(game, Monster.CustomerType.Thief, Tutorial.THIEF_TUTORIAL_STATE)
            : Pupil.openShopForLesson(game, Tutorial.THIEF_TUTORIAL_STATE);
        if (bOutOfSight)
            shop.getThiefMonster()!.setFootPos(MyUtils.getWorldPos((Screen.width + 100, 80)));
        else
            shop.showThiefTutorial();

        // Nobody can tap what lies beyond the edge of the window.
        bool bPointedOffScreen = false;
        new Pupil(game)
        {
            // The flag is only ever raised, so a single look at an arrow outside the screen is
            // enough to fail the test, even if the arrow comes back later.
            onLook = () => bPointedOffScreen |= Pupil.arrow is { } arrow && !Screen.area.contains(arrow.position),
        }.learnUntil(Tutorial.FINISH_STATE);
        // The state is already FINISH_STATE here; the call adds the closing checks that nothing of
        // the lesson is left.
        finishLesson(game);

        Assert.False(bPointedOffScreen);
        Assert.False(shop.isPaused());
    }

    [Fact]
    public void fleeingIsTaughtFirstAndBribingOnTheNextAdventure()
    {
        using var game = new GameHost();
        SampleGames.late();
        // The late sample game is loaded first and the tips cleared after it, so both lessons
        // count as not given.
        Tutorial.clearAllTipTriggered();

        // Tips are not cleared between the rounds: the second adventure can only open with bribing
        // because fleeing was finished in the first.
        foreach (int firstState in (int[])[Tutorial.OP_FLEE_TUTORIAL_STATE, Tutorial.OP_BRIBE_TUTORIAL_STATE])
        {
            TempData.instance.currLand = Land.getInstance(1);
            GameManager.prepareAdventure([]);
            game.loadScene("AdventureScene");
            game.runUntil(() => Pupil.bListening, 60);
            Assert.Equal(firstState, Pupil.state);

            finishLesson(game);
            Assert.False(Pupil.scene.isPaused());
        }
    }

    [Theory]
    [InlineData(640, 1136, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    public void theWordsThatAskForAPaintingLeaveTheRegularToPaintOn(int width, int height, bool bPhone)
    {
        using var game = new GameHost(width, height, bPhone: bPhone);
        Pupil
            .openShopForLesson(game, Tutorial.OPERATING_TABLE_TUTORIAL_STATE)
            .startTutorial(Tutorial.OPERATING_TABLE_TUTORIAL_STATE, 0);
        new Pupil(game).learnUntil(7504);
        game.run(4);

        var board = GameScene.instance!.drawMonsterDlg!;
        var teacher = Pupil.scene.tutorialView!.teacher;
        Assert.True(MyScene.isShowing(board) && teacher.speakDlg.bActiveInHierarchy);
        var regular = Assert.NotNull(board.creatureArea());
        // An area without size could slip past the overlap check below.
        Assert.True(regular.width > 0 && regular.height > 0);
        Assert.False(teacher.bubbleArea.overlaps(regular), $"{teacher.bubbleArea} over {regular}");
        // A phone's board fills the screen: the words go over its name and leave what lies under the canvas, the
        // tools, the colours and the buttons, to be used.
        if (bPhone)
        {
            var (frame, canvas) = (board.node.rect!.worldArea, board.drawingPanel.rect!.worldArea);
            // This is the strip from the board's lower left corner to its right edge, up to the
            // canvas's lower edge. For a board from (0, 0) that is 640 wide, with a canvas
            // starting at 400, it spans (0, 0) to (640, 400).
            var tools = Rect.fromMinMax(frame.min, (frame.xMax, canvas.yMin));
            Assert.False(teacher.bubbleArea.overlaps(tools), $"{teacher.bubbleArea} over {tools}");
        }
    }

    /// <summary>On a phone the skip button keeps to the foot of the screen, the speaker giving way to it instead.</summary>
    [Theory]
    [InlineData(1604)]
    [InlineData(7502)]
    public void aPhonesSkipButtonStaysAtTheFootWhileTheSpeakerTalks(int step)
    {
        using var game = GameHost.phone();
        // Integer division drops the step within the lesson: 1604 gives 1600 and 7502 gives 7500.
        int firstState = step / 100 * 100;
        Pupil.openShopForLesson(game, firstState).startTutorial(firstState, 0);
        new Pupil(game).learnUntil(step);
        game.run(4);

        var view = Pupil.scene.tutorialView!;
        Assert.True(view.btnSkip.bActiveInHierarchy);
        var skip = view.btnSkip.rect!.worldArea;
        // The lower edge must lie in the bottom eighth; on a screen 1136 high that is below 142.
        Assert.True(skip.yMin < Screen.height / 8, $"the skip button stands at {skip}");
        // A figure that is not active passes, as it can hide nothing.
        foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
            Assert.False(figure.node.bActiveInHierarchy && figure.figureArea.overlaps(skip), $"{figure.node.name}");
    }

    [Fact]
    public void aSkippedLessonEndsAndDoesNotComeBack()
    {
        using var game = new GameHost();
        var shop = Pupil.openShopForLesson(game, Tutorial.DECORATION_TUTORIAL_STATE);
        shop.startTutorial(Tutorial.DECORATION_TUTORIAL_STATE, 0);
        new Pupil(game).learnUntil(1301);

        game.click("Skip Button");
        game.clickAt(Screen.area.center);
        game.run(1);

        Assert.Equal(Tutorial.FINISH_STATE, Pupil.state);
        // The last term tries to start the lesson again and must be refused. It is evaluated only
        // when the shop is running and shows no tutorial.
        Assert.False(shop.isPaused() || shop.isShowingTutorial() || shop.showDecorationTutorial());
    }

    /// <summary>A game in a window of "WIDTHxHEIGHT" or on a "phone", in a language.</summary>
    static GameHost hostAt(string size)
    {
        // For example, "1280x720 zh-TW" gives a window of 1280 by 720 and the locale zh-TW, while
        // "phone en" takes the phone's own size.
        var (screen, locale) = (size.Split(' ')[0], size.Split(' ')[1]);
        GameHost game;
        if (screen == "phone")
            game = GameHost.phone();
        else
        {
            var wide = screen.Split('x').Select(int.Parse).ToArray();
            game = new GameHost(wide[0], wide[1]);
        }
        UserPref.setLanguageCode(locale);
        return game;
    }

    /// <summary>
    /// Plays the current lesson to its end, whatever state it is in. The problems are checked at
    /// each look rather than once at the end, so a failure shows up at the step that causes it,
    /// with all problems of that look in the message. The lesson must already be running, and on
    /// return no tutorial is showing, no arrow is left and Tutorial.isFinishedAll holds.
    /// </summary>
    static void finishLesson(GameHost game)
    {
        new Pupil(game)
        {
            onLook = () =>
            {
                var problems = TutorialSight.findProblems().ToList();
                Assert.True(problems.Count == 0, string.Join("\n", problems));
            },
        }.learnUntil(Tutorial.FINISH_STATE);
        game.run(1);

        Assert.False(Pupil.scene.isShowingTutorial());
        Assert.Null(Pupil.arrow);
        Assert.True(Tutorial.isFinishedAll());
    }
}
