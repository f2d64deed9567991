/*
 * Plays out visits that go wrong in an open shop: a thief, an angry customer, and one sent away
 * while it waits. Each test furnishes the shop, opens it, and admits a customer whose record is
 * altered in the callback passed to admit. It then drives simulated time through host until the
 * customer does what is wanted or is gone. The outcome is read from the shop's books: lost items,
 * reviews and the counters of caught visitors.
 */
namespace Grubkin.Game.Tests;

public class TroubleTests : OpenShopTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aThiefGetsAwayWithItsLootUnlessTapped(bool bTapped)
    {
        // Nothing tells a thief from a customer before it steals, so it may be talked into taking an item as well.
        var (loot, advised) = (sword(), sword());
        var rack = stock(Equipment.Type.WeaponRack, loot, advised);
        open();
        var thief = admit(orc => orc.customerType = Monster.CustomerType.Thief);
        host.runUntil(() => thief.targetEquipment != null, timeout: 30);
        shop.confirmedRecommendItem(thief, advised);
        Assert.Equal([advised], thief.dataobj.chosenItems);
        List<(Item, Item.Fate)> fates = [];
        void note(Item item, Item.Fate fate) => fates.Add((item, fate));
        // Item.retired is static, so the handler must come off in the finally block even when an
        // assertion fails, or it would go on noting items retired in later tests.
        Item.retired += note;

        try
        {
            host.runUntil(thief.isStealing, timeout: 30);
            if (bTapped)
                tap(thief);
            host.step(5);
            // A tapped thief drops both pieces at once, the advised one first. The advised one is
            // back on the rack by the time the thief is gone, so the later check finds only the
            // loot.
            Assert.Equal(bTapped ? [advised, loot] : [], game.getLostItems());
            Assert.Equal(bTapped ? 1 : 0, game.totalCatchedThieves);
            Assert.Equal(!bTapped, thief.isThiefIconExist());

            waitUntilGone(thief);
        }
        finally
        {
            Item.retired -= note;
        }
        // What it meant to pay for goes back on the rack; the loot lies where it was dropped, to be picked up.
        Assert.Equal(bTapped ? [advised] : [], rack.items);
        Assert.Equal(bTapped ? [loot] : [], game.getLostItems());
        Assert.Empty(game.getReviews());
        Assert.Equal(bTapped ? [] : [(loot, Item.Fate.Stolen), (advised, Item.Fate.Stolen)], fates);
    }

    [Fact]
    public void anAngryCustomerKicksGoodsOffARackAndLeaves()
    {
        Item[] goods = [sword(), sword(), sword()];
        var rack = stock(Equipment.Type.WeaponRack, goods);
        open();

        waitUntilGone(admit(orc => orc.customerType = Monster.CustomerType.Pissed));
        Assert.Contains(host.playedSounds, sound => sound.Contains("hit2"));
        // Each sword may end on the rack or on the floor, so the two places are counted together:
        // three guids go in and the same three must come out.
        Assert.Equal(
            goods.Select(item => item.guid).Order(),
            rack.items.Concat(game.getLostItems()).Select(item => item.guid).Order()
        );
    }

    [Fact]
    public void anAngryCustomerIsPunchedUntilWeakAndThenLeavesTheRackAlone()
    {
        stock(Equipment.Type.WeaponRack, sword());
        open();
        var customer = admit(orc => orc.customerType = Monster.CustomerType.Pissed);
        host.runUntil(() => customer.bThinkingSerially, timeout: 20);

        // Each punch waits for the keeper to stop moving before the next tap. The cap of 12 keeps
        // the loop finite if the customer never stops shopping.
        for (int taps = 0; taps < 12 && customer.isShopping(); taps++)
        {
            shop.onClickMonster(customer);
            host.runUntil(() => !keeper.isMoving());
        }
        Assert.True(customer.isDangerous());
        tap(customer);
        host.run(1);
        waitUntilGone(customer);
        Assert.Equal(1, game.totalCatchedPissedCustomers);
        Assert.DoesNotContain(host.playedSounds, sound => sound.Contains("hit2"));
    }

    [Fact]
    public void noPunchKnocksACustomerOut()
    {
        open();
        var customer = admit(orc => orc.customerType = Monster.CustomerType.Pissed);

        // The hardest punch takes exactly the share of health at which a customer is not yet beaten.
        for (int i = 0; i < 200; i++)
        {
            (customer.dataobj.maxHp, customer.dataobj.hp) = (100, 30);
            // Health is set back to 30 of 100 before every punch, so the 200 rounds are separate
            // tries at the hardest blow, not a slow wearing down.
            Assert.True(customer.catchdPissed());
            Assert.True(customer.dataobj.hp > 0);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aCustomerSentAwayWhileWaitingFreesItsMachineAndWritesNothing(bool bKicked)
    {
        var repairer = furnish(Equipment.Type.Repairer);
        open();
        var customer = admit(orc => wearOut(orc, sword()));
        waitUntilWaiting(customer);
        host.run(19);

        if (bKicked)
            shop.kickMonster(customer.dataobj);
        else
            customer.forceLeaving();
        // No time has run since the dismissal, so the machine must be free at once, not only when
        // the customer has walked out.
        Assert.Null(repairer.presentedSpriteObj!.occupiedMonster);
        waitUntilGone(customer);
        Assert.Empty(game.getReviews());
    }
}
