/*
 * Puts hired staff to work in an open shop as cashiers, touts, craftsmen and repairers, and
 * interrupts them with pauses, naps, pay, dismissal and closing doors. Each test hires and
 * furnishes first, then opens the shop and reaches the first employee through worker. The record
 * returned by hire holds lasting facts such as stamina and salary, while the sprite behind worker
 * does the acting. Since most interruptions must neither lose nor double any work, tests often
 * note progress or money before one and compare it afterwards.
 */
namespace Grubkin.Game.Tests;

public class EmployeeTests : OpenShopTest
{
    /// <summary>
    /// Looked up anew at each use, so it is always the first in the shop's current list; where two
    /// are hired, the second is reached through shop.employees.
    /// </summary>
    static EmployeeSprite worker => shop.employees[0];

    [Fact]
    public void aCashierServesOneCustomerAfterAnotherForAShareOfTheExperience()
    {
        stock(Equipment.Type.WeaponRack, sword(), sword());
        furnish(Equipment.Type.CheckoutCounter);
        hire(Employee.Job.Cashier, ability: 0);
        open();
        int exp = game.playerData.exp;
        MonsterSprite[] customers = [admit(), admit()];

        Array.ForEach(customers, waitUntilGone);
        Assert.Equal(2, game.totalSoldWeapons);
        // The cashier's share, 0.3 of the checkout experience at ability 0, is rounded for each
        // customer and then added up. For 11 points that is 3 + 3 = 6, not the 7 that rounding 6.6
        // would give.
        Assert.Equal(exp + 2 * MyUtils.round(0.3f * customers[0].dataobj.getCheckoutExp()), game.playerData.exp);
        Assert.False(worker.isWorking());
    }

    /// <summary>
    /// What happens to the speaker once its bubble is up; each case is played at both edges of the
    /// view.
    /// </summary>
    public enum AtTheEdge
    {
        Stands,
        Turns,
        IsDrawnAsideByANeighbour,
    }

    [Theory]
    [InlineData(false, AtTheEdge.Stands)]
    [InlineData(true, AtTheEdge.Stands)]
    [InlineData(false, AtTheEdge.Turns)]
    [InlineData(true, AtTheEdge.Turns)]
    [InlineData(false, AtTheEdge.IsDrawnAsideByANeighbour)]
    [InlineData(true, AtTheEdge.IsDrawnAsideByANeighbour)]
    public void aSentenceSaidAtTheEdgeOfTheViewStaysOnTheScreenAndPointsAtItsSpeaker(bool bRightEdge, AtTheEdge then)
    {
        hire(Employee.Job.Solicit);
        if (then == AtTheEdge.IsDrawnAsideByANeighbour)
            hire(Employee.Job.Solicit);
        open();
        var camera = shop.mainCamera;
        // Ten pixels inside the edge, turned into a world coordinate: on a screen 1280 wide that
        // is pixel 1270 or 10.
        float edge = camera.screenToWorld((bRightEdge ? Screen.width - 10 : 10, 0)).x;
        var speaker = worker.self;
        foreach (var staff in shop.employees.Select(employee => employee.self))
        {
            // With its next action emptied and its ticking stopped, nobody walks away from the
            // edge during the test. All staff share one spot, which is what makes a neighbour draw
            // the speaker aside.
            staff.processNextActionCB = _ => { };
            staff.stopTick();
            staff.position = speaker.position.withX(edge);
        }
        speaker.changeDirection(bRightEdge);
        speaker.speak("S_SPEAK_INVITE_ENTER_SHOP_7", duration: 0);
        host.step();
        // Turning to go, the speaker must not swing the bubble out past the edge; nor may a neighbour on the same spot
        // push it there, as the two are drawn apart.
        if (then == AtTheEdge.Turns)
            speaker.changeDirection(!bRightEdge);
        host.run(1);
        // Makes sure the neighbour really had an effect; otherwise this case would only repeat the
        // one where the speaker stands alone.
        if (then == AtTheEdge.IsDrawnAsideByANeighbour)
            Assert.NotEqual(Vector2.zero, speaker.node.drawnShift);

        // Drawing apart moves only the picture, not the position, so the shift is added to the
        // bounds to get what appears on the screen.
        var drawnAside = speaker.dialogue!.drawnShift;
        Rect bubble = speaker.dialogue.require<SpriteRenderer>().bounds.shifted(drawnAside);
        Rect tail = speaker.dialogue.find("Tail")!.require<SpriteRenderer>().bounds.shifted(drawnAside);
        Assert.InRange(camera.worldToScreen(bubble.min).x, 0, Screen.width);
        Assert.InRange(camera.worldToScreen(bubble.max).x, 0, Screen.width);
        Assert.InRange(tail.center.x, bubble.xMin, bubble.xMax);
        float drawnAt = edge + speaker.node.drawnShift.x;
        Assert.True(MathF.Abs(tail.center.x - drawnAt) < bubble.width / 2, "The tail has left its speaker.");
    }

    [Fact]
    public void anOrderIsBuiltToTheEndThroughAPauseAPayDayAndANap()
    {
        var rack = stock(Equipment.Type.WeaponRack);
        var record = hire(Employee.Job.Craft);
        var maker = order(3);
        open();

        host.runUntil(() => maker.buildingPercent > 0.3f, timeout: 20);
        float progress = maker.buildingPercent;
        pauseForAWhile();
        // Exact equality is meant: not even one frame of building may slip in during the pause.
        Assert.Equal(progress, maker.buildingPercent);

        // Two left means the first piece is done. The 2 seconds that follow put the pay day in the
        // middle of the second piece, and the nap further down falls into the third in the same
        // way.
        host.runUntil(() => maker.remainBuildNumber == 2);
        host.run(2);
        worker.onPickSalary(30);
        host.runUntil(() => maker.remainBuildNumber == 1, timeout: 20);
        host.run(2);
        worker.sleep(bForce: false);

        host.runUntil(() => maker.remainBuildNumber == 0, timeout: 20);
        host.run(10);
        // Finished pieces may lie on the rack or on the floor, so both are counted.
        Assert.Equal(3, rack.items.Count + game.getLostItems().Count);
        Assert.Equal(30, record.earnedSalary);
        Assert.Null(maker.buildingItem);
        Assert.Null(shop.weaponMaker.workingEmployee);
    }

    [Fact]
    public void anOrderThatCannotBePaidDoesNotKeepAWorkerFromTheCounter()
    {
        stock(Equipment.Type.WeaponRack, sword());
        furnish(Equipment.Type.CheckoutCounter);
        hire(Employee.Job.Craft | Employee.Job.Cashier);
        order(1);
        // order has just supplied the materials. Taking them away leaves an order that stands but
        // cannot go ahead, and the worker, who holds both jobs, must turn to the counter.
        game.clearMaterials();
        open();

        waitUntilGone(admit());
        Assert.Equal(1, game.totalSoldWeapons);
    }

    [Fact]
    public void cancellingABuildingSpendsNothingAndDecliningCarriesOn()
    {
        hire(Employee.Job.Craft);
        var maker = order(1);
        open();
        int money = game.getMoney();
        host.runUntil(() => maker.buildingPercent > 0, timeout: 20);

        worker.didClick();
        host.run(1);
        float progress = maker.buildingPercent;
        // The click raises a question about giving up the building. Cancel answers that question,
        // so the building carries on; Okay further down is what ends it.
        shop.doConfirmCancel();
        host.runUntil(() => maker.buildingPercent > progress);

        host.run(1);
        worker.didClick();
        host.run(1);
        shop.doConfirmOkay();
        host.run(10);
        Assert.Null(maker.buildingItem);
        // The money was noted after the order was placed but before building began, so equality
        // shows that the piece given up cost nothing.
        Assert.Equal(money, game.getMoney());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void repairsGoOnAsFarAsTheCustomersBudgetAndEachIsChargedOnce(int affordable)
    {
        var repairer = furnish(Equipment.Type.Repairer);
        hire(Employee.Job.Repair);
        open();
        var customer = admit(orc =>
            wearOut(orc, sword(), Armor.getInstance(Armor.Type.Helm), Armor.getInstance(Armor.Type.Boots))
        );
        var items = customer.dataobj.getDamagedItems(bSort: true);
        // The budget covers exactly the first repairs in sorted order. With costs of 5, 7 and 9
        // and one affordable, it is 5, which leaves nothing for the second.
        int budget = customer.dataobj.tmpMoney = items.Take(affordable).Sum(item => item.getRepairCost());

        // With an empty budget no repair would ever begin, and waiting for its progress would time
        // out.
        if (affordable > 0)
        {
            host.runUntil(() => worker.craftingItemPercent > 0.3f, timeout: 30);
            pauseForAWhile();
        }
        waitUntilGone(customer);
        Assert.Equal(items.Skip(affordable), customer.dataobj.getDamagedItems(bSort: true));
        // Income equal to the budget shows that the repair interrupted by the pause was charged
        // once, not again when it resumed.
        Assert.Equal((affordable, budget), (game.totalRepairCount, repairer.income));
        Assert.False(worker.isWorking());
        Assert.Null(repairer.presentedSpriteObj!.workingEmployee);
    }

    [Fact]
    public void aRepairerWhoDozesOffLetsTheCustomerGoAndWakesByItself()
    {
        var repairer = furnish(Equipment.Type.Repairer);
        var record = hire(Employee.Job.Repair);
        open();
        var customer = admit(orc => wearOut(orc, sword()));
        host.runUntil(worker.isBusy, timeout: 30);

        record.stamina = 0;
        worker.sleep(bForce: false);
        // Checked before any time runs: falling asleep must itself release the customer's place
        // and remove the progress panel.
        Assert.Null(repairer.presentedSpriteObj!.occupiedMonster);
        Assert.Null(shop.getCraftingItemPanel(repairer.guid));

        host.run(4);
        pauseForAWhile();
        // Makes 7.5 seconds of sleep without the pause. The sleeper must still be down then and
        // wake within one more second, so a pause that counted as sleep would wake it too early.
        host.run(3.5f);
        Assert.True(worker.isSleeping());
        host.runUntil(() => !worker.isSleeping(), timeout: 1);
        waitUntilGone(customer);
    }

    [Theory]
    [InlineData("dismissed")]
    [InlineData("called away")]
    [InlineData("machine removed")]
    public void aCustomerIsNotLeftWaitingByARepairThatBreaksOff(string mishap)
    {
        var repairer = furnish(Equipment.Type.Repairer);
        hire(Employee.Job.Repair);
        open();
        var customer = admit(orc => wearOut(orc, sword()));
        host.runUntil(worker.isBusy, timeout: 30);

        if (mishap == "dismissed")
            shop.kickMonster(worker.self.dataobj);
        else if (mishap == "called away")
            worker.self.controlMoveTo(shop.weaponMaker.getMakingPos());
        else
            remove(repairer.presentedSpriteObj!);
        // The pause comes straight after the mishap, to show that a customer released just before
        // it still leaves afterwards.
        pauseForAWhile();

        waitUntilGone(customer);
        Assert.Equal(0, game.totalRepairCount);

        static void remove(EquipmentSprite machine)
        {
            // The machine has to leave the shop's list as well as the scene, or the shop would go
            // on listing one whose node is destroyed.
            shop.equipments.Remove(machine);
            machine.node.destroy();
        }
    }

    [Fact]
    public void aSleeperWhoseTimeWasLostWithTheSceneStillWakesUp()
    {
        // Only the sleeping flag is set, with no remaining time, so the sprite has to start the
        // nap again from the record. It wakes within 4 seconds, sooner than from a full nap.
        hire(Employee.Job.Cashier).bSleeping = true;
        open();

        host.run(1);
        Assert.NotNull(worker.zzzAnim);
        host.runUntil(() => !worker.isSleeping(), timeout: 3);
    }

    [Fact]
    public void aTapSendsTheShopkeeperOverToSlapADozingEmployeeAwake()
    {
        hire(Employee.Job.Cashier).stamina = 0;
        open();
        host.runUntil(() => worker.self.bActive);
        worker.sleep(bForce: false);

        tap(worker.self);
        host.runUntil(() => !worker.isSleeping(), timeout: 6);
        // Sleep time left over proves that the slap ended the nap; a nap that had run out would
        // leave none.
        Assert.True(worker.sleepRemainTime > 1, "it woke by itself");
        Assert.InRange(Vector2.distance(keeper.position, worker.self.position), 0, Player.MIN_TRIGGER_OBJ_DISTANCE);
        Assert.Contains(host.playedSounds, sound => sound.Contains("attack_punch"));
        var scolding = keeper.dialogue!.getComponentInChildren<TextTyper>()!;
        Assert.Equal(MyUtils.getString("S_SPEAK_BLAME_EMPLOYEE"), scolding.message);
    }

    [Fact]
    public void aToutTalksPassersByInUntilTheDoorCloses()
    {
        hire(Employee.Job.Solicit);
        open();
        // Customers elsewhere are brought in by admit; here the shop's own ticking has to run, so
        // that passers-by turn up for the tout to talk to.
        shop.startTickRoutine();

        host.runUntil(() => game.totalInvitedCustomers > 0, timeout: 400);
        shop.confirmedSwitcher();
        host.run(10);
        Assert.False(worker.isSoliciting());
        Assert.True(shop.isMonsterInsideShopArea(worker.self));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void theClosingDoorsLetStaffInAndCustomersOutHoweverLongThePause(float? pauseAfter)
    {
        // At no speed the tout cannot walk back in by itself, so only the closing of the doors can
        // bring it inside.
        hire(Employee.Job.Solicit).moveSpeed = 0;
        open();
        host.runUntil(() => worker.self.bActive);
        var customer = admit();
        // The customer starts inside and the tout outside, the reverse of what must hold once the
        // doors are shut.
        customer.setFootPos((-2, 0));
        worker.self.setFootPos(shop.leftSpawnArea.position.withX(-7));

        if (pauseAfter == 0)
            shop.pause();
        shop.confirmedSwitcher();
        // Zero matches this pattern too, so only null goes without a pause. For zero the shop is
        // already paused when the doors are told to close; for 0.5 the pause falls half a second
        // into their movement.
        if (pauseAfter is { } seconds)
        {
            host.run(seconds);
            pauseForAWhile();
        }
        host.runUntil(() => !shop.bDoorAnimating, timeout: 6);

        Assert.True(shop.isMonsterInsideShopArea(worker.self));
        Assert.False(shop.isMonsterInsideShopArea(customer));
    }

    /// <summary>
    /// Puts an order for swords straight into the weapon maker's record, with money and materials
    /// added for exactly that many. A sword that takes 2 of a material adds 6 of it for an order of
    /// three.
    /// </summary>
    static ItemMaker order(int count)
    {
        var item = Weapon.getPrototype(Weapon.Type.Sword, 1);
        game.increaseMoney(count * item.price);
        foreach (var (material, amount) in item.getMaterials())
            game.increaseMaterial(material, count * amount);

        var maker = game.weaponMaker;
        (maker.level, maker.buildingItem, maker.remainBuildNumber) = (1, item, count);
        return maker;
    }
}
