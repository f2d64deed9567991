using System.Reflection;

namespace Grubkin.Game.Tests;

/// <summary>A bullet that has landed is kept, and shot again as a new one.</summary>
public class KeptBulletTests : FightTest
{
    [Theory]
    [InlineData(Bullet.Type.Arrow)]
    [InlineData(Bullet.Type.Stone)]
    public void aBulletShotAgainStandsAsANewOne(Bullet.Type type)
    {
        var archer = fight.friend((-2, 0));
        var target = dummy(2);
        var (from, to) = (archer.getHandPos(), target.getHitPos());
        var first = shoot(archer, target, type, from, to);
        var fresh = standing(first);
        int hits = 0;
        first.onHitCB = _ => hits++;

        // Landed, faded and put away, it comes back as it was made.
        host.runUntil(() => !first.node.bActiveInHierarchy, timeout: 5);
        Assert.Equal(1, hits);
        Assert.Equal(Bullet.LANDED_HOLDER, first.node.parent!.name);
        first.node.localScale = (3, 3);
        first.speed = 4;

        var again = shoot(archer, target, type, from, to);
        Assert.Same(first, again);
        Assert.Equal(fresh, standing(again));
        host.runUntil(() => !again.node.bActiveInHierarchy, timeout: 5);
        Assert.Equal(1, hits);
    }

    Bullet shoot(MonsterSprite archer, MonsterSprite target, Bullet.Type type, Vector2 from, Vector2 to)
    {
        var bullet = Bullet.getInstance(type, from, to, archer.node, target, null)!;
        host.run(1);
        return bullet;
    }

    /// <summary>Every field of the bullet's components, with its pose, a frame after it was shot.</summary>
    static List<string> standing(Bullet bullet)
    {
        var node = bullet.node;
        return
        [
            $"{node.name} at {node.siblingIndex}/{node.parent!.childCount} {node.bActiveSelf} {node.depth}",
            $"{node.position} {node.localScale} {node.localRotation} {node.bTurned}",
            .. KeptFields.of(node, isBookkeeping),
        ];
    }

    // Its place in the list of renderers is the list's bookkeeping; its tweens and callbacks are made once, to be kept.
    static bool isBookkeeping(FieldInfo field) =>
        field.Name == "slot"
        || field.IsDefined(typeof(NotClonedAttribute))
            && (typeof(Delegate).IsAssignableFrom(field.FieldType) || field.FieldType == typeof(Tween));
}
