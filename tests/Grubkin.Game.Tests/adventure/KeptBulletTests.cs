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
        const BindingFlags OWN = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var node = bullet.node;
        List<string> facts =
        [
            $"{node.name} at {node.siblingIndex}/{node.parent!.childCount} {node.bActiveSelf} {node.depth}",
            $"{node.position} {node.localScale} {node.localRotation} {node.bTurned}",
        ];
        foreach (var component in node.components)
        {
            for (var type = component.GetType(); type != typeof(Component); type = type!.BaseType)
            {
                foreach (var field in type!.GetFields(OWN | BindingFlags.DeclaredOnly))
                {
                    // Its age and its place in the list of renderers are the list's bookkeeping; its tweens and
                    // callbacks are made once, to be kept.
                    object? value = field.GetValue(component);
                    bool bKeptMeans =
                        field.IsDefined(typeof(NotClonedAttribute))
                        && (typeof(Delegate).IsAssignableFrom(field.FieldType) || field.FieldType == typeof(Tween));
                    if (!field.Name.Contains("serial") && field.Name != "slot" && !bKeptMeans)
                        facts.Add($"{type.Name}.{field.Name} = {describe(value)}");
                }
            }
        }
        return facts;
    }

    static string describe(object? value) =>
        value switch
        {
            null => "none",
            Delegate => "a callback",
            Routine { bRunning: false } => "none",
            Routine => "a running routine",
            _ => value.ToString() ?? "",
        };
}
