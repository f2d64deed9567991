/*
 * Sends several customers off at the same moment and checks that the spots they are bound for lie
 * apart. No time runs between the orders and the checks, so `orgMovePos` is compared as chosen,
 * before anybody arrives. Both tests end in `assertApart`, one for the doorstep and one for the
 * line at the till.
 */
namespace Grubkin.Game.Tests;

/// <summary>A crowd that walks up together: a promotion's wave at the door, a rush at the counter.</summary>
public sealed class DoorCrowdTests : OpenShopTest
{
    const int CROWD = 5;
    const float TOO_NEAR = 0.45f;

    [Fact]
    public void aWaveThatWalksUpTogetherSpreadsAlongTheDoorstep()
    {
        open();
        var wave = Enumerable.Range(0, CROWD).Select(_ => passerBy()).ToList();
        wave.ForEach(actor => actor.goOutsideArea());

        Assert.All(wave, actor => Assert.True(MyUtils.isPosInsideArea(actor.orgMovePos, shop.doorOutsideArea)));
        assertApart(wave);
    }

    [Fact]
    public void aRushAtTheCounterWaitsInALineInsteadOfOnOneSpot()
    {
        stock(Equipment.Type.WeaponRack, sword());
        var counter = furnish(Equipment.Type.CheckoutCounter);
        open();
        var rush = Enumerable.Range(0, CROWD).Select(_ => admit(orc => orc.chosenItems.Add(sword()))).ToList();
        foreach (var customer in rush)
        {
            // Setting the status by hand skips the browsing, so all five turn to the counter
            // together.
            customer.dataobj.status = Monster.Status.CheckOut;
            Assert.True(customer.readyToCheckout());
        }

        var till = shop.getCheckoutCounters().Single(piece => piece.dataobj == counter);
        Assert.All(rush, customer => Assert.Same(till, customer.getTargetEquipment()));
        assertApart(rush);
    }

    static MonsterSprite passerBy()
    {
        // Admitted first, then made to look like one who has not visited yet and moved out to the
        // spawn area.
        var actor = admit(orc => (orc.status, orc.bVisistedShop) = (Monster.Status.Unknown, false));
        actor.setFootPos(MyUtils.getRandomPosWithin(shop.rightSpawnArea));
        return actor;
    }

    /// <summary>Where each is bound for, clear of where the others are bound for.</summary>
    static void assertApart(List<MonsterSprite> crowd)
    {
        foreach (var (index, actor) in crowd.Index())
        {
            // Starting past the current index compares each pair once, ten for a crowd of five,
            // and never an actor with itself, whose distance of 0 would fail.
            foreach (var other in crowd.Skip(index + 1))
            {
                float apart = Vector2.distance(actor.orgMovePos, other.orgMovePos);
                Assert.True(apart >= TOO_NEAR, $"{actor.orgMovePos} and {other.orgMovePos} are {apart:0.00} apart.");
            }
        }
    }
}
