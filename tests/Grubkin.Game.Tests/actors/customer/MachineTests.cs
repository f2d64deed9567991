/*
 * Follows customers who use the shop's machines, from choosing one to leaving, and checks what is
 * charged and that the machine is free again afterwards. Tests furnish a machine, open the shop,
 * admit a customer prepared to want it, and then let time run to the moment of interest. Several
 * pause the shop at an awkward point, since an operation or a wait has to carry on correctly when
 * play resumes.
 */
namespace Grubkin.Game.Tests;

public class MachineTests : OpenShopTest
{
    [Theory]
    [InlineData(Equipment.Type.TrainingStation, 0.5f)]
    [InlineData(Equipment.Type.WeaponTrainingRoom, 1)]
    [InlineData(Equipment.Type.Bookcase, 2)]
    public void tenSecondsOfTrainingAreChargedOnceEvenAcrossAPause(Equipment.Type type, float feeFactor)
    {
        var machine = furnish(type);
        open();
        var customer = admitPupil();
        // The cast drops the fraction: at a factor of 0.5, an adventure cost of 25 would give a
        // fee of 12.
        int fee = (int)(feeFactor * customer.dataobj.getAdventureCost());
        int money = game.getMoney();

        host.runUntil(() => customer.bOperating, timeout: 20);
        // Six seconds before the pause and three after make nine, short of the ten, so there must
        // be no income yet; it has to come within the next five.
        host.run(6);
        pauseForAWhile();
        host.run(3);
        Assert.Equal(0, machine.income);
        host.runUntil(() => machine.income > 0, timeout: 5);

        waitUntilGone(customer);
        // Read only once the customer has gone, so a second charge on the way out would show in
        // both the machine's income and the shop's money.
        Assert.Equal((fee, money + fee), (machine.income, game.getMoney()));
        Assert.Null(machine.presentedSpriteObj!.occupiedMonster);
        // Every swing in the sparring ring lands on its dummy.
        Assert.Equal(
            type == Equipment.Type.WeaponTrainingRoom,
            host.playedSounds.Exists(sound => sound.Contains("training_weapon"))
        );
    }

    [Fact]
    public void aPupilSentHomePaysNothing()
    {
        var machine = furnish(Equipment.Type.TrainingStation);
        open();
        var customer = admitPupil();
        host.runUntil(() => customer.bOperating, timeout: 20);

        customer.forceLeaving();
        // Checked before any time runs: leaving has to release the machine at once, not when the
        // customer reaches the door.
        Assert.Null(machine.presentedSpriteObj!.occupiedMonster);
        waitUntilGone(customer);
        Assert.Equal(0, machine.income);
    }

    [Fact]
    public void aCustomerWhoseWayToAMachineIsBlockedLetsTheMachineGo()
    {
        var machine = furnish(Equipment.Type.Repairer);
        open();
        var repairer = machine.presentedSpriteObj!;
        var customer = admit(orc => wearOut(orc, sword()));
        // The obstacle must go up while the customer is on its way; earlier, it might not choose
        // the machine, and later it would already be there.
        host.runUntil(() => customer.targetEquipment == repairer && customer.isMoving(), timeout: 20);

        // The box starts 2 below and left of the operating spot and measures 4 by 4, so the spot
        // lies in its middle.
        new Node("Crates").addComponent(NavObstacle.box(new(repairer.getOperatePos() - (2, 2), (4, 4))));
        waitUntilGone(customer);
        Assert.Null(repairer.occupiedMonster);
        // It never got there to wait, and so had nothing to complain of.
        Assert.Empty(game.getReviews());
    }

    // Paused as its patience ran out, a customer came back to the machine, gave up there and then, and was still taken
    // for one who waits: it stood at the next machine it chose, waiting for nobody, for the rest of the day.
    [Fact]
    public void oneWhosePatienceRanOutAsTheShopPausedGivesUpWhenItIsBack()
    {
        var machine = furnish(Equipment.Type.Repairer);
        open();
        var customer = admit(orc => wearOut(orc, sword()));
        waitUntilWaiting(customer);
        // Stops on either outcome, patience used up or waiting over; the assert below then makes
        // sure the pause falls while the customer still waits.
        host.runUntil(() => customer.getWaitingRemainTime() <= 0 || !customer.isWaitingResponse(), timeout: 25);
        Assert.True(customer.isWaitingResponse(), "It gave up before the pause.");

        pauseForAWhile();
        // The review marks the moment the customer gives up; the extra step lets that frame's
        // changes settle before the waiting state is read.
        host.runUntil(() => game.getReviews().Count > 0, timeout: 3);
        host.step();
        Assert.False(customer.isWaitingResponse(), "It still waits, with nothing to end the wait.");
        Assert.Null(machine.presentedSpriteObj!.occupiedMonster);
        waitUntilGone(customer);
    }

    [Theory]
    [InlineData(Equipment.Type.Enchanter, Const.CraftingItemType.EnchantingItem)]
    [InlineData(Equipment.Type.Upgrader, Const.CraftingItemType.UpgradingItem)]
    [InlineData(Equipment.Type.AdvanceRepairer, Const.CraftingItemType.IncrMaxDurItem)]
    public void theShopkeeperImprovesACustomersSwordForAFee(Equipment.Type type, Const.CraftingItemType work)
    {
        var machine = furnish(type);
        game.learnWeaponPrototype((int)Weapon.Type.Sword, 1);
        game.learnWeaponPrototype((int)Weapon.Type.Sword, 2);
        game.increaseMoney(100_000);
        foreach (var material in Enum.GetValues<ItemMaterial.Type>().Where(it => it != ItemMaterial.Type.Unknown))
            game.increaseMaterial(material, 100);
        open();
        var item = sword();
        // Copies the three figures out of the sword, which is itself changed later. A change in
        // any one of them passes, so the same check fits all three kinds of work.
        var before = (item.level, item.attrList.Count, item.maxDurability);
        var customer = admit(orc => wearOut(orc, item));
        int purse = customer.dataobj.money;

        waitUntilWaiting(customer);
        // The keeper is put at the machine and handed the work directly, without dialogs, and the
        // pause then falls in the middle of the job.
        keeper.setFootPos(machine.presentedSpriteObj!.getOperatePos());
        keeper.employee!.setOperatingEquipment(machine.presentedSpriteObj);
        keeper.employee.setCraftingItem(item, work, ItemAttr.getOffensiveAttrTypeList()[0]);
        pauseForAWhile();

        waitUntilGone(customer);
        Assert.NotEqual(before, (item.level, item.attrList.Count, item.maxDurability));
        Assert.True(customer.dataobj.money < purse);
        Assert.True(keeper.isActionable);
        Assert.Null(machine.presentedSpriteObj.workingEmployee);
    }

    static MonsterSprite admitPupil() =>
        admit(orc =>
        {
            orc.growInte = 1;
            orc.feedItem(sword());
            // Half of the level gap leaves the pupil short of a full one in the weapon it carries.
            orc.wepFamiliarDic[Weapon.Type.Sword] = Monster.WEAPON_FAMILIAR_LEVEL_GAP / 2;
        });
}
