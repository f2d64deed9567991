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

    static void walkTo(GameHost game, int step)
    {
        Pupil.enrol(game).learnUntil(step);
        game.run(4);
    }
}
