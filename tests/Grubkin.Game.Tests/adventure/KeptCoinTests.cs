using System.Reflection;

namespace Grubkin.Game.Tests;

/// <summary>The coins of a land are made while it is set up, and those picked up are dropped again as new ones.</summary>
public class KeptCoinTests : FightTest
{
    [Fact]
    public void aCoinDroppedAgainStandsAsANewOne()
    {
        var holder = fight.scene.node.find(Gold.PICKED_HOLDER)!;
        Assert.False(holder.bActiveSelf);
        Assert.Equal(Gold.COINS_AHEAD, holder.childCount);

        var player = fight.player!;
        GameData.instance.increaseMoney(20_000);
        var spilled = spill(player);
        Assert.Equal(Gold.COINS_AHEAD - 1, holder.childCount);
        var fresh = standing(spilled);

        // Picked up after its landing, faded, turned and moved, it is kept for the next to be spilled.
        host.run(60);
        spilled.node.localScale = (2, 2);
        spilled.getComponent<SpriteRenderer>()!.color = new(1, 0, 0, 1);
        spilled.custStr = "seen";
        spilled.OnTrigger(player);
        Assert.Same(holder, spilled.node.parent);
        Assert.Equal(Gold.COINS_AHEAD, holder.childCount);

        var again = spill(player);
        Assert.Same(spilled, again);
        Assert.Equal(fresh, standing(again));
    }

    [Fact]
    public void aCoinPickedUpIsArmedAgainAfterItsDelayWithNothingMadeToWaitOn()
    {
        var player = fight.player!;
        GameData.instance.increaseMoney(20_000);
        var coin = spill(player);
        foreach (int pick in new[] { 1, 2 })
        {
            host.run(60);
            coin.node.position = player.getTriggerPos();
            Assert.True(coin.trigger(player.getComponent<Collider>()), $"pick {pick}");
            Assert.False(coin.bCanBeTriggered);
            Assert.DoesNotContain(Node.all(), node => node.getComponent<TempObject>() != null);
            host.run(0.3f);
            Assert.False(coin.bCanBeTriggered);
            host.run(0.2f);
            Assert.True(coin.bCanBeTriggered);
            Assert.Same(coin, spill(player));
        }
    }

    [Fact]
    public void aBribeIsNotKept()
    {
        var player = fight.player!;
        GameData.instance.increaseMoney(20_000);
        var bag = player.bribe()!;
        host.run(60);
        bag.OnTrigger(fight.foe((1, 0)));
        Assert.True(bag.node.bDestroyed);
    }

    Gold spill(Player player)
    {
        int before = fight.scene.objectLayer.childCount;
        player.hurt(1, 0, null, bCritical: false, bReflection: false);
        Assert.Equal(before + 1, fight.scene.objectLayer.childCount);
        var coin = fight.scene.objectLayer.children[^1].require<Gold>();
        host.run(1);
        return coin;
    }

    /// <summary>Every field of the coin's components, with its pose and look, a frame after it was spilled.</summary>
    static List<string> standing(Gold coin)
    {
        var node = coin.node;
        return
        [
            $"at {node.siblingIndex}/{node.parent!.childCount} {node.bActiveSelf} {node.localScale} {node.localRotation}",
            $"{node.bTurned} {node.depth}",
            .. KeptFields.of(node, isDrawnAtRandom),
        ];
    }

    // Where it lands is drawn at random, and its order follows its height.
    static bool isDrawnAtRandom(FieldInfo field) =>
        field.Name is "sortingOrder" or "worldBounds" or "refreshCount"
        || field.Name.Contains("Pose")
        || field.Name.Contains("orners");
}
