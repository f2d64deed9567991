/*
 * Runs actors in loaded game scenes, where the surroundings take part. The shop tests go through
 * openShop, while the fight tests load MirrorScene and take the scene from GameManager. Each test
 * sets the actor's state by hand, then either calls a handler directly, to avoid depending on
 * time, or activates the actor and lets host time drive it.
 */
namespace Grubkin.Game.Tests;

/// <summary>What an actor does differently in the shop and in a fight.</summary>
public sealed class ActorInSceneTests : NewGameTest
{
    [Fact]
    public void aCustomerComplainsOfThreeBlockedWalksAndGivesUpAtTheFourth()
    {
        var shop = openShop();
        var customer = SampleActors.place(shop, shop.player!.position);
        var rack = shop.equipments[0];
        customer.activate();
        (customer.dataobj.status, customer.targetEquipment) = (Monster.Status.Shopping, rack);

        // The calls up to MAX_CANT_MOVE_RETRY only produce a complaint that names the rack. The
        // one after the loop exceeds the limit, so the customer leaves and drops its target.
        for (int attempt = 0; attempt < MonsterSprite.MAX_CANT_MOVE_RETRY; attempt++)
            customer.onCantMove();
        Assert.Contains(rack.dataobj.getName(), customer.dialogue!.getComponentInChildren<TextTyper>()!.message);
        Assert.Equal(Monster.Status.Shopping, customer.dataobj.status);

        customer.onCantMove();
        Assert.Equal(Monster.Status.Leaving, customer.dataobj.status);
        Assert.Null(customer.targetEquipment);
    }

    [Fact]
    public void draggingAnEmployeeSendsItThere()
    {
        var shop = openShop();
        var clerk = shop.employees[0].node.require<MonsterSprite>();
        Vector2 goal = shop.player!.position;
        // Starts the clerk two units below the goal, so that arriving there proves a walk.
        clerk.setFootPos(goal + (0, -2));

        host.pressAt(Camera.main!.worldToScreen(clerk.getBodyPos()));
        // The press is held for a moment before the drag arrow is expected.
        host.run(0.2f);
        Assert.True(shop.isDraggingArrowExisted());
        host.movePointer(Camera.main.worldToScreen(goal));
        // A step between moving and releasing lets the drag see the new pointer position first.
        host.step();
        host.release();
        host.step();

        Assert.False(shop.isDraggingArrowExisted());
        host.runUntil(() => clerk.getDistance(goal) < 0.05f);
    }

    /// <summary>
    /// The colour moves evenly to red over 20 s and then stays: at 10 s green is halfway, (230 +
    /// 64) / 2 = 147. A customer in a rush starts with the colour of a 10 s wait.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 255, 230, 107)]
    [InlineData(false, 10, 255, 147, 86)]
    [InlineData(true, 0, 255, 147, 86)]
    [InlineData(false, 20, 255, 64, 64)]
    [InlineData(false, 25, 255, 64, 64)]
    public void theCheckoutBubbleReddensAsPatienceRunsOut(bool bRush, float waited, int r, int g, int b)
    {
        var shop = openShop();
        var customer = SampleActors.place(shop, shop.player!.position);
        customer.dataobj.bRush = bRush;
        customer.showDialogue();
        MyUtils.setColor(customer.dialogue, MonsterSprite.CHECKOUT_DIALOG_COLOR);
        (customer.bWaitingResponse, customer.elapsedWaitingTime) = (true, waited);

        // Called directly on a customer that was not activated, so no host time adds to the wait
        // given.
        customer.periodCall(0);

        Assert.Equal(Color.fromBytes((byte)r, (byte)g, (byte)b), MyUtils.getColor(customer.dialogue));
    }

    [Fact]
    public void aSummonedFighterGainsAManaPointAtOnceAndVanishesWhenItsTimeIsUp()
    {
        host.loadScene("MirrorScene");
        var summon = SampleActors.place(GameManager.Instance.getCurrScene()!, Vector2.zero);
        (summon.bSummoned, summon.summonedRemainTime) = (true, 2);
        (summon.dataobj.regenMp, summon.dataobj.mp) = (0, 0);
        int removals = 0;
        summon.onRemoveCB = _ => removals++;
        summon.activate();

        host.run(1.05f);
        Assert.Equal((1, 0), (summon.dataobj.mp, removals));

        // 2.15 s in all, just past the two seconds the summon was given.
        host.run(1.1f);
        Assert.Equal(1, removals);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void poisonBitesEachSecondUntilItWearsOffButSparesAnIllusion(bool bFake, int bites)
    {
        const int POISON = 3;
        host.loadScene("MirrorScene");
        var fighter = SampleActors.place(GameManager.Instance.getCurrScene()!, Vector2.zero);
        (fighter.bFake, fighter.dataobj.regenHp) = (bFake, 0);
        fighter.dataobj.addEffect(Effect.Type.Poison, 2, POISON);
        fighter.activate();

        host.run(4);

        Assert.Equal(bites * POISON, fighter.dataobj.maxHp - fighter.dataobj.hp);
        Assert.False(fighter.dataobj.hasEffect(Effect.Type.Poison));
    }

    GameScene openShop()
    {
        // The game must be set up before the scene loads; the half second afterwards lets the shop
        // settle before tests use its people and racks.
        SampleGames.smallShop();
        host.loadScene("GameScene");
        host.run(0.5f);
        return GameScene.instance!;
    }
}
