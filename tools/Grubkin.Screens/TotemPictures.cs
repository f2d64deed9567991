/*
 * Sets up sample totem experience and shows it in dialogs or in a fight. The training pictures
 * build on one another: open loads a late game and shows a dialog, startTraining goes on to the
 * training panel for one totem, and sitUntil plays on from there until the wanted state. The fight
 * pictures go through stageFight instead. Both ways call trainSome, which replaces the experience
 * and the choice of totems in the shared GameData, so it has to run after the sample game is in
 * place.
 */
namespace Grubkin.Screens;

/// <summary>Totems in training, being chosen and at work, and the rune-stone board.</summary>
static class TotemPictures
{
    [Picture("totems/choice")]
    static void choice(GameHost game) => open<TotemChooseDialog>(game);

    [Picture("totems/details")]
    static void details(GameHost game)
    {
        game.click(open<TotemTrainingDialog>(game).getBlockByIndex(1)!, MouseButton.Right);
        game.run(1);
    }

    [Picture("totems/training-rules")]
    static void rules(GameHost game) => startTraining(game);

    [Picture("totems/training-row")]
    static void row(GameHost game) => sitUntil(game, TotemTrainingDialog.TrainingState.Display);

    [Picture("totems/training-answer")]
    static void answer(GameHost game)
    {
        var dlg = sitUntil(game, TotemTrainingDialog.TrainingState.Answer);
        foreach (var button in dlg.runeBtns.Take(3))
            game.click(button);
    }

    [Picture("totems/training-marks")]
    static void marks(GameHost game)
    {
        var dlg = sitUntil(game, TotemTrainingDialog.TrainingState.Answer);
        dlg.score = 2;
        // Each rune's button is its distance from RuneStoneFehu. The term i % 3 / 2 is 0, 0, 1 in
        // turn, so every third click lands on the next button and gives a wrong answer among the
        // right ones; the remainder by the length wraps the last button round to the first.
        foreach (var (i, rune) in dlg.examObjTypeList.Index())
            game.click(dlg.runeBtns[(rune - ItemMaterial.Type.RuneStoneFehu + i % 3 / 2) % dlg.runeBtns.Length]);
    }

    [Picture("totems/training-result")]
    static void result(GameHost game)
    {
        var dlg = open<TotemTrainingDialog>(game);
        // showResult takes no score, so it is set on the dialog first.
        dlg.score = 4;
        dlg.showResult();
        game.run(1.5f);
    }

    [Picture("totems/at-work")]
    static void atWork(GameHost game)
    {
        var fight = stageFight(game);
        game.pressKey(Key.Digit4);
        game.run(12);
        // Lays the totems out five to a row, 1.5 apart, with rows 3 apart. For i = 7 the column is
        // 2 and the row 1, which gives (-0.5, 1.5); i / 5 must stay a whole-number division.
        foreach (var (i, type) in Totem.allTypes.Index())
            Totem.getInstance(type, 3, (i % 5 * 1.5f - 3.5f, i / 5 * 3 - 1.5f), true, fight.scene.objectLayer);
        fight.friend((-1.5f, 0));
        SampleFight.toughen(fight.foe((2, 0)));
        game.run(3.9f);
    }

    [Picture("totems/board")]
    static void board(GameHost game)
    {
        game.click(stageFight(game).scene.runeStonePool.btnUnfold);
        game.run(0.5f);
    }

    [Picture("totems/runes")]
    static void runes(GameHost game)
    {
        stageFight(game).scene.showTotemInfoDialog();
        game.run(1);
    }

    static void trainSome()
    {
        GameData data = GameData.instance;
        data.clearTotemExpDic();
        // Spreads the totems over levels 1 to 4 by their enum value: a type of value 6 gets what
        // level 6 % 4 + 1 = 3 requires, and 400 more. Trap and DodgeUp are left with no
        // experience, as the dictionary has just been cleared.
        foreach (var type in Totem.allTypes.Where(type => type is not (Totem.Type.Trap or Totem.Type.DodgeUp)))
            data.increaseTotemExp(type, Totem.getReqExp((int)type % 4 + 1) + 400);
        data.chosenTotemTypes = [Totem.Type.Shooting, Totem.Type.Slow, Totem.Type.Healing];
    }

    static SampleFight stageFight(GameHost game)
    {
        var fight = new SampleFight(game);
        trainSome();
        // The fight is built before the totems are trained and chosen, so the pool is reset to
        // take them up.
        fight.scene.totemPool.reset();
        return fight;
    }

    static T open<T>(GameHost game)
        where T : MyDialog
    {
        SampleGames.late();
        trainSome();
        // The world map offers the totems to take along; the market street trains them.
        MyScene scene = typeof(T) == typeof(TotemChooseDialog) ? Stage.map(game) : Stage.market(game);
        var dlg = scene.addDialog<T>(typeof(T).Name);
        dlg.show(MyDialog.AnimationMode.Slide);
        game.run(5);
        return dlg;
    }

    static TotemTrainingDialog startTraining(GameHost game)
    {
        var dlg = open<TotemTrainingDialog>(game);
        dlg.targetTotemType = Totem.Type.Meteor;
        // Well on towards its next level, but at the level that the training list shows.
        int exp = GameData.instance.getTotemExp(Totem.Type.Meteor);
        // Takes the lowest level that needs more than the present experience, then adds three
        // quarters of the gap: from 500 with 900 needed, 300 more gives 800, still short of the
        // level. First throws if no level up to 99 needs more.
        int next = Totem.getReqExp(Enumerable.Range(1, 99).First(level => Totem.getReqExp(level) > exp));
        GameData.instance.increaseTotemExp(Totem.Type.Meteor, (next - exp) * 3 / 4);
        dlg.showTrainingPanel();
        game.run(2.5f);
        return dlg;
    }

    static TotemTrainingDialog sitUntil(GameHost game, TotemTrainingDialog.TrainingState state)
    {
        var dlg = startTraining(game);
        dlg.doClickTutorialPanel();
        // The tutorial panel has to be clicked away before the training moves on; the second after
        // the state is reached lets its display settle.
        game.runUntil(() => dlg.state == state);
        game.run(1);
        return dlg;
    }
}
