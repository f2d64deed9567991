/*
 * Covers the keeper: walking, serving at the counter, speaking, paying staff, giving advice and
 * swinging tools. The tests change game data and furniture first, then start the shop, and then
 * act through clicks or direct calls on player. Walks and payments take game time, so the tests
 * run the host until a flag such as bMoving clears, or for a set time, before they compare
 * results. Arrival is accepted within 0.1 of the goal.
 */
namespace Grubkin.Game.Tests;

public sealed class PlayerTests : WorkshopTest
{
    [Fact]
    public void aTapOnTheFloorWalksThereButOneOnAMakerDoesNot()
    {
        // At level 0 a tap on the armor maker raises a question, which is answered with no below.
        game.armorMaker.level = 0;
        open();
        Vector2 spot = (0.5f, -2);
        clickWorld(spot);
        host.runUntil(() => !player.bMoving);
        Assert.InRange(Vector2.distance(spot, player.position), 0, 0.1f);

        clickWorld(shop.armorMaker.position);
        host.clickLabel(MyUtils.getString("S_NO"));
        // Time enough for a wrongly started walk to show, as the keeper would then be more than
        // 0.1 from the spot.
        host.run(2);
        Assert.InRange(Vector2.distance(spot, player.position), 0, 0.1f);
    }

    [Fact]
    public void aSecondTapOnTheSameSpotIsIgnoredOnlyWhileTheWalkGoesOn()
    {
        open();
        Vector2 spot = (1.5f, -2.2f);
        clickWorld(spot);
        Assert.True(player.bMoving);
        // A goal only 0.03 away counts as the same spot, so moveTo refuses it while the first walk
        // is still under way.
        Assert.False(player.moveTo(spot + (0.03f, 0)));

        // A walk that a pause cut short is taken up again by the same tap.
        shop.pause();
        host.step();
        shop.resume();
        Assert.False(player.bMoving);
        clickWorld(spot);
        host.runUntil(() => !player.bMoving);
        Assert.InRange(Vector2.distance(spot, player.position), 0, 0.1f);
    }

    /// <summary>A click on somebody who waits a step back from the counter walks the keeper behind it, and he pays there.</summary>
    [Theory]
    [InlineData(1.2f)]
    [InlineData(2.4f)]
    public void aCustomerWaitingAStepBackFromTheCounterPaysWhenTheKeeperGetsThere(float back)
    {
        var counter = furnish(Equipment.getInstance(Equipment.Type.CheckoutCounter), 29, 7);
        rack.addItem(sword());
        open();
        var post = counter.presentedSpriteObj!.getOperatePos();
        var buyer = customer(1_000);
        // From here to showWaitingCheckout, the state of a customer who has already queued is set
        // by hand: a counter, a chosen item and the waiting flag, which the test later watches for
        // payment.
        buyer.targetEquipment = counter.presentedSpriteObj;
        buyer.dataobj.chosenItems.Add(rack.items[0]);
        buyer.setFootPos(post + (0, -back));
        buyer.bWaitingResponse = true;
        buyer.showWaitingCheckout();
        // Starts the keeper at the forge, away from the counter, so the sale has to wait for a
        // walk.
        player.setFootPos(shop.weaponMaker.position + (0, -1.2f));
        int gold = game.getMoney();

        host.clickAt(shop.mainCamera.worldToScreen(Indicator.areaOf(buyer.node).center));
        host.runUntil(() => !buyer.bWaitingResponse, 10);
        Assert.True(game.getMoney() > gold, $"keeper {Vector2.distance(player.position, buyer.position)} away");
    }

    /// <summary>The walk to the counter, asked for at every sale, is never given up for being asked for before.</summary>
    [Fact]
    public void aWalkThatWasReachedMayBeAskedForAgainAndAgain()
    {
        open();
        Vector2 spot = (1.5f, -2.2f);
        for (int i = 0; i < 6; i++)
        {
            // Puts the keeper back above the spot each round, so the same goal needs a real walk
            // again. The earlier walk has ended, so moveTo must accept it.
            player.setFootPos(spot + (0, 1.5f));
            Assert.True(player.moveTo(spot), $"walk {i}");
            host.runUntil(() => !player.bMoving);
            Assert.InRange(Vector2.distance(spot, player.position), 0, 0.1f);
        }
        Assert.False(host.shows(MyUtils.getString("S_GROWL_CANT_MOVE")));
    }

    [Fact]
    public void theKeepersMusingLeavesTheCrystalBallInSight()
    {
        open();
        var ball = shop.crystalBall.require<Renderer>().bounds;
        // Stands the keeper just below the ball, where a bubble over the head could cover it. The
        // point is moved to walkable floor in case furniture is there.
        player.setFootPos(NavMap.nearestWalkable((ball.center.x, ball.yMin - 1.4f)));
        player.speak("S_SPEAK_IDLE_3", 10);
        host.step(3);

        var bubble = player.dialogue!.require<SpriteRenderer>().bounds;
        Assert.False(bubble.overlaps(ball), $"The bubble {bubble} covers the crystal ball {ball}.");
    }

    [Fact]
    public void theKeeperAndTheStaffStartOnOpenFloorAndApart()
    {
        // A machine stands over the middle of the floor, where the keeper's day begins.
        var machine = Equipment.getInstance(Equipment.Type.Duplicator);
        // The first term is the cell of the world's origin, and taking off half the machine's size
        // centres it there. With a grid minimum of (-3, -3), cells of 0.5 and a machine of 2 by 2,
        // that is 6 - 1 = 5 each way.
        var middle = -ShopPlan.grid.min / GameScene.GRID_SIZE - machine.getOccupiedRowCol() / 2;
        furnish(machine, (int)MathF.Round(middle.x), (int)MathF.Round(middle.y));
        game.addEmployee(Employee.getInstance());
        game.addEmployee(Employee.getInstance());
        host.loadScene("GameScene");
        host.step(2);

        Vector2[] starts = [player.position, .. shop.employees.Select(worker => worker.node.position)];
        Assert.Equal(3, starts.Length);
        Assert.All(starts, start => Assert.True(NavMap.isWalkable(start), $"{start} lies inside the furniture."));
        // Skip(i + 1) pairs each start only with later ones, so nobody is measured against
        // themselves: three starts give three distances, and the smallest counts.
        float closest = starts.SelectMany((a, i) => starts.Skip(i + 1).Select(b => Vector2.distance(a, b))).Min();
        Assert.True(closest > 0.6f, $"Two start {closest:0.00} apart.");
    }

    [Fact]
    public void payDayPaysWhatIsOwedEvenFromAnEmptyPurse()
    {
        game.addEmployee(Employee.getInstance());
        game.addEmployee(Employee.getInstance());
        open();
        Employee owed = game.employees[0];
        (owed.paySalaryCount, owed.salary, game.playerData.money) = (2, 15, 10);
        player.paySalary();
        Assert.False(player.isMovable);
        host.run(1.5f);

        // Two unpaid salaries of 15 make 30, paid in full though the purse held 10. The second
        // employee is owed nothing and gets nothing.
        Assert.Equal((0, 30, 0), (owed.paySalaryCount, owed.earnedSalary, game.employees[1].earnedSalary));
        Assert.True(player.isMovable && game.getMoney() <= 0);
    }

    [Fact]
    public void aThrownSalaryIsFetchedByItsEmployee()
    {
        game.addEmployee(Employee.getInstance());
        open();
        Gold bag = player.createSalaryObject(40, game.employees[0].guid)!;
        // The variable is not assigned again, so the wait relies on Gold comparing equal to null
        // once the bag has been picked up.
        host.runUntil(() => bag == null, timeout: 20);
        Assert.Equal((40, 10_000), (game.employees[0].earnedSalary, game.getMoney()));
    }

    [Fact]
    public void adviceAlwaysEndsWithTheShopkeeperFreeToWalk()
    {
        open();
        MonsterSprite shopper = customer(100);
        shopper.dataobj.status = Monster.Status.Shopping;
        player.interactWithMonster(shopper);
        Assert.False(player.isMovable);
        host.runUntil(() => !player.bRecommending, timeout: 4);
        // Advice may end in either of two ways: the shop is paused with this shopper waiting for a
        // recommendation, or neither is true. A mix of the two would leave the shop stuck or the
        // shopper forgotten.
        Assert.Equal(shop.isPaused(), shop.waitingRecommendMonster == shopper);
    }

    [Theory]
    [InlineData(BossItem.Type.Hammer, false)]
    [InlineData(BossItem.Type.Hammer, true)]
    [InlineData(BossItem.Type.Knife, false)]
    [InlineData(BossItem.Type.Knife, true)]
    public void aToolStrikesForwardsAndComesBack(BossItem.Type type, bool bRight)
    {
        open();
        // Turned before the tool is made, so the tool is created on the side the keeper faces.
        player.changeDirection(bRight);
        var tool = player.createHoldingTool(type).require<BossItem>();
        Vector2 rest = tool.position;
        // Signs are compared with this value, so one set of checks serves both directions.
        int forwards = bRight ? 1 : -1;
        Assert.Equal(forwards, Math.Sign(rest.x - player.position.x));
        // The tool's local right axis points back towards the keeper while at rest.
        Assert.Equal(-forwards, Math.Sign(tool.node.localToWorld(Vector2.right).x - rest.x));

        int strikes = 0;
        tool.startAnimation(1, _ => strikes++);
        host.run(0.75f);
        // Partway through, the callback must have run exactly once, with the tool ahead of its
        // resting place.
        Assert.Equal((1, forwards), (strikes, Math.Sign(tool.position.x - rest.x)));
        // Only the hammer is also checked for tilt: its upper end must lean forwards at this
        // point.
        if (type == BossItem.Type.Hammer)
            Assert.Equal(forwards, Math.Sign(tool.node.localToWorld(Vector2.up).x - tool.position.x));
        host.run(0.5f);
        Assert.InRange(Vector2.distance(rest, tool.position), 0, 0.001f);
    }
}
