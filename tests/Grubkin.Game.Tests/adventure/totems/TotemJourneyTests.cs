/*
 * Follows a totem from training in the market tent, through the choice on the map, to its
 * summoning in a land. Helpers drive the screens in that order: train enters the tent and gets
 * past the tutorial, sit answers the exams, and chooseAndSetOut picks totems and starts the
 * adventure. They share `host`, which plays input and advances time, and `game`, where experience,
 * materials and the chosen totems are kept. Waits after clicks matter, since the next control may
 * not be there until a dialog has opened or closed.
 */
using static Grubkin.Game.TotemTrainingDialog;

namespace Grubkin.Game.Tests;

/// <summary>From the training tent over the map into a land, by clicks and keys.</summary>
public sealed class TotemJourneyTests : NewGameTest
{
    const ItemMaterial.Type FEHU = ItemMaterial.Type.RuneStoneFehu;

    public TotemJourneyTests()
    {
        SampleAdventures.raiseParty(level: 29, size: 0);
        game.clearMaterials();
        game.increaseMaterial(FEHU, 10);
    }

    [Fact]
    public void aTotemIsTrainedChosenAndSummoned()
    {
        var tent = train();
        sit(tent, mistakes: 0);
        // A faultless training pays 1250 experience, past the 1000 that level 1 needs, and uses up
        // the ten runes.
        Assert.Equal((1250, 0), (game.getTotemExp(Totem.Type.Shooting), game.getMaterialNumber(FEHU)));
        Assert.Equal("L1", MyUtils.getTextFromComponent(tent.getBlockByIndex(0)!.find("Level")));

        foreach (var type in new[] { Totem.Type.Meteor, Totem.Type.Slow, Totem.Type.Healing })
            game.increaseTotemExp(type, 3000);
        chooseAndSetOut();
        Assert.Equal([Totem.Type.Slow, Totem.Type.Shooting, Totem.Type.Healing], game.chosenTotemTypes);

        var scene = host.awaitAdventure();
        // Clears the enemies already in the land, so that they take no part in the 45 seconds that
        // follow.
        foreach (var enemy in scene.enemies.ToArray())
            scene.removeEnemy(enemy);
        Node block = scene.totemPool.blockList[0];
        host.click(block);
        // Digit5 belongs to the second slot, but the summon just made by clicking the first blocks
        // it too, so Slow stays alone.
        host.pressKey(Key.Digit5);
        Assert.Equal((Totem.Type.Slow, 2), (Assert.Single(scene.totems).type, scene.totems[0].level));

        host.run(30);
        // The mask shrinks with the wait: after 30 of 45 seconds a third of the block is still
        // covered. Once the other 15 have passed, the third slot's key works and the Slow totem
        // has gone.
        Assert.Equal(block.GetHeight() / 3, block.find("Mask")!.GetHeight(), tolerance: 2);
        host.run(15);
        host.pressKey(Key.Digit6);
        Assert.Equal(Totem.Type.Healing, Assert.Single(scene.totems).type);
    }

    [Theory]
    [InlineData(2, 450)]
    [InlineData(5, 0)]
    public void onlyFaultlessExamsEarnExperience(int mistakes, int exp)
    {
        sit(train(), mistakes);

        Assert.Equal(exp, game.getTotemExp(Totem.Type.Shooting));
        Assert.Equal(exp == 0, host.shows(MyUtils.getString("S_ALERT_EXP_IS_ZERO")));
    }

    // A totem's card dims the grid as any pop-up does; the training page hides it.
    [Fact]
    public void aCardDimsTheGridAndTheTrainingPageHidesIt()
    {
        var tent = enterTent();
        host.click(tent.getBlockByIndex(1)!, MouseButton.Right);
        host.run(1);
        Assert.Equal((true, Theme.shade), (tent.mask!.bActiveSelf, tent.mask.require<UiImage>().color));

        tent.hideTotemInfo();
        host.run(1);
        press(tent.getBlockByIndex(0)!);
        agree();
        // Alpha 1 makes the mask opaque, unlike the shade behind a card.
        Assert.Equal((true, 1f), (tent.mask.bActiveSelf, tent.mask.require<UiImage>().color.a));
    }

    [Fact]
    public void timeRunsOutOnAnExamAndLeavingForfeitsTheTraining()
    {
        var tent = train();
        // Nothing is answered, so within 21 seconds the exam closes itself with a score of 0.
        host.run(21);
        Assert.Equal((TrainingState.Result, 0), (tent.state, tent.score));

        press(tent.btnProceed);
        host.pressKey(Key.Escape);
        host.run(5);

        Assert.Equal(TrainingState.Unknown, tent.state);
        Assert.False(tent.mask!.bActiveSelf);
    }

    /// <summary>
    /// The rows stand for three refusals: the top level is reached, level 2 asks for player level
    /// 30 while the party has 29, and nine runes are one too few. The last comes only after the
    /// confirmation, hence the extra agree.
    /// </summary>
    [Theory]
    [InlineData(15000, "S_ALERT_TOTEM_LEVEL_MAX")]
    [InlineData(1000, "S_ALERT_TOTEM_TRAINING_REQ_LEVEL")]
    [InlineData(0, "S_ALERT_MATERIALS_ARE_NOT_ENOUGH")]
    public void aRefusedTrainingCostsNothing(int exp, string refusal)
    {
        game.increaseTotemExp(Totem.Type.Shooting, exp);
        game.decreaseMaterial(FEHU, 1);

        press(enterTent().getBlockByIndex(0)!);
        if (exp == 0)
            agree();

        Assert.True(host.shows(MyUtils.getString(refusal, 30)));
        Assert.Equal(9, game.getMaterialNumber(FEHU));
    }

    [Fact]
    public void everyTrainingRuneIsAmongTheSpecialFinds()
    {
        // Finds are random; 1000 draws make it very unlikely that a possible rune is missed.
        var finds = Enumerable.Range(0, 1000).Select(_ => ItemMaterial.getRandomSpecialType()).ToHashSet();

        Assert.Subset(finds, Totem.allTypes.Select(getTrainingMaterial).ToHashSet());
    }

    TotemTrainingDialog enterTent()
    {
        host.loadScene("MarketScene");
        var street = MarketScene.instance!;
        host.clickAt(street.mainCamera.worldToScreen(street.totemTrainingCenter.position));
        host.run(1);
        return street.totemTrainingDlg!;
    }

    TotemTrainingDialog train()
    {
        var tent = enterTent();
        press(tent.getBlockByIndex(0)!);
        agree();
        // One click is not enough to begin: two seconds later examCount is still 0, and a second
        // click is needed.
        host.click(tent.tutorialPanel!);
        host.run(2);
        Assert.Equal(0, tent.examCount);
        host.click(tent.tutorialPanel!);
        return tent;
    }

    void sit(TotemTrainingDialog tent, int mistakes)
    {
        for (int exam = 0; exam < MAX_EXAMS; exam++)
        {
            host.runUntil(() => tent.state == TrainingState.Answer);
            host.step();
            // Buttons follow the order of the rune types from FEHU, so the difference is the
            // button's index. In the first `mistakes` exams the first answer is moved one button
            // on; the modulo wraps the last button round to 0.
            foreach (var (i, rune) in tent.examObjTypeList.Index())
                host.click(tent.runeBtns[(rune - FEHU + (i == 0 && exam < mistakes ? 1 : 0)) % tent.runeBtns.Length]);
            host.click(tent.btnProceed);
        }
        // An impatient player must neither be paid twice nor lose the result.
        tent.doClickProceedMask();
        host.pressKey(Key.Escape);
        host.run(2);
    }

    void chooseAndSetOut()
    {
        host.loadScene("MapScene");
        var map = MapScene.instance!;
        map.showLandInfoDlg(map.landDic[1]);
        host.run(1);
        press(map.landInfoDlg!.btnPickTotems);

        host.click(map.totemChooseDlg!.getBlockByIndex((int)Totem.Type.Slow - 1)!, MouseButton.Middle);
        host.run(0.7f);
        Assert.True(host.shows(Totem.getDescByType(Totem.Type.Slow)));
        agree();
        pick(Totem.Type.Trap, "S_ALERT_TOTEM_IS_NOT_LEARNED");
        // Three totems fill the choice, so Healing is refused until a second press on Meteor takes
        // it out again. Healing then joins at the end, which gives the order Slow, Shooting,
        // Healing.
        pick(Totem.Type.Meteor);
        pick(Totem.Type.Slow);
        pick(Totem.Type.Shooting);
        pick(Totem.Type.Healing, "S_ALERT_SELECTED_TOTEMS_FULL");
        pick(Totem.Type.Meteor);
        pick(Totem.Type.Healing);
        press(map.totemChooseDlg!.btnClose!);
        host.click("Go Button");
        host.run(1);
        // The confirmation does not have to appear, and the map may already be gone by now, so
        // both are checked before agreeing.
        if (map != null && map.isShowingConfirm())
            agree();
        host.runUntil(() => AdventureScene.instance != null);

        void pick(Totem.Type type, string? refusal = null)
        {
            // Totem types count from 1 and blocks from 0.
            press(map.totemChooseDlg!.getBlockByIndex((int)type - 1)!);
            if (refusal == null)
                return;

            Assert.True(host.shows(MyUtils.getString(refusal)));
            agree();
        }
    }

    void press(Node control)
    {
        host.click(control);
        host.run(0.7f);
    }

    void agree()
    {
        host.click("Okay Button");
        host.run(0.7f);
    }
}
