namespace Grubkin.Screens;

/// <summary>The tutorial's steps, as a new player meets them.</summary>
static class TutorialPictures
{
    static readonly int[] STEPS =
    [
        2,
        4,
        7,
        11,
        15,
        16,
        17,
        19,
        20,
        21,
        25,
        27,
        34,
        36,
        40,
        50,
        53,
        55,
        61,
        59,
        102,
        104,
        106,
        107,
        110,
        112,
        114,
        155,
        156,
        158,
        161,
    ];
    static readonly int[] LESSON_STEPS = [1501, 1604, 1703, 7104, 7405, 7502, 7503, 7504];

    [PictureSet]
    static IEnumerable<Picture> steps() =>
        STEPS.Select(step => new Picture($"tutorial/{step:000}", game => walkTo(game, step)));

    [PictureSet]
    static IEnumerable<Picture> lessons() =>
        LESSON_STEPS.Select(step => new Picture($"tutorial/lesson-{step}", game => attend(game, step)));

    [Picture("tutorial/lesson-thief")]
    static void thief(GameHost game)
    {
        Pupil.meetFirst(game, Monster.CustomerType.Thief, Tutorial.THIEF_TUTORIAL_STATE);
        new Pupil(game).learnUntil(1003);
    }

    static void attend(GameHost game, int step)
    {
        int firstState = step / 100 * 100;
        Pupil.openShopForLesson(game, firstState).startTutorial(firstState, 0);
        new Pupil(game).learnUntil(step);
        game.run(4);
    }

    /// <summary>The rack is bought: the arrow leads to the machines' tab for the counter.</summary>
    [Picture("tutorial/machines-tab")]
    static void machinesTab(GameHost game)
    {
        walkTo(game, 16);
        // The rack the arrow points at, bought.
        if (!MyScene.isShowing(Pupil.scene.confirmDlg))
        {
            game.clickAt(Pupil.arrow!.position);
            game.run(1);
        }
        game.click("ConfirmDialog/Okay Button");
        game.run(2);
    }

    /// <summary>Craft is pressed: the keeper makes the first axe at the forge, under its card.</summary>
    [Picture("tutorial/crafting")]
    static void crafting(GameHost game)
    {
        walkTo(game, ShopLesson.CRAFTING);
        game.click(GameScene.instance!.itemPrototypeDlg!.btnBuild);
        game.run(6);
    }

    /// <summary>
    /// Steps whose arrow glides from a thing to a place, and where it is caught resting: on the companion, where the
    /// drag starts, when the words say whom to drag; at the ring when they say where to.
    /// </summary>
    static readonly Dictionary<int, bool> RESTS_AT_START = new()
    {
        [19] = false,
        [20] = false,
        [156] = true,
    };

    static void walkTo(GameHost game, int step)
    {
        Pupil.enrol(game).learnUntil(step);
        game.run(4);
        if (RESTS_AT_START.TryGetValue(step, out bool bAtStart))
            catchResting(game, bAtStart);
    }

    /// <summary>Waits, at most one round of the glide, until the arrow comes to rest at one end of its way.</summary>
    static void catchResting(GameHost game, bool bAtStart)
    {
        const float TICK = 0.05f;
        const float MOST_WAITED = 4;
        const float NEAR = 3;
        if (Pupil.arrow is not { markArea: not null } pointer)
            return;

        float distance() => Vector2.distance(pointer.position, pointer.markArea?.center ?? pointer.position);
        float last = distance();
        for (float waited = 0; waited < MOST_WAITED; waited += TICK)
        {
            game.run(TICK);
            float now = distance();
            // Back at the start, the arrow jumps away from the ring; at the end it comes to sit on it.
            if (bAtStart ? now > last + NEAR * 10 : now < NEAR && last >= NEAR)
                break;
            last = now;
        }
        // Well into the rest, so that it reads as meant.
        game.run(0.3f);
    }
}
