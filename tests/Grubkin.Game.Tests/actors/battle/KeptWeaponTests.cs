using System.Reflection;
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Game.Tests;

/// <summary>A fighter puts its weapon away after each blow and takes the same one up at the next.</summary>
public class KeptWeaponTests : FightTest
{
    [Theory]
    [InlineData(Weapon.Type.Sword, false)]
    [InlineData(Weapon.Type.Sword, true)]
    [InlineData(Weapon.Type.Crossbow, false)]
    [InlineData(Weapon.Type.Crossbow, true)]
    [InlineData(Weapon.Type.Spear, true)]
    [InlineData(Weapon.Type.Staff, false)]
    public void aWeaponTakenUpAgainStandsAsANewOneDoes(Weapon.Type type, bool bFaceRight)
    {
        var orc = arm(fight.friend((-1, 0)), type);
        orc.changeDirection(!bFaceRight);
        var first = orc.createHoldingWeapon()!;
        first.setSortingOrder(77);
        first.getComponent<SpriteRenderer>()!.color = MyColor.red;
        orc.playHoldingWeaponAnim(0.2f, bSimulate: true, delay: 0);
        host.run(0.35f);
        orc.changeDirection(bFaceRight);
        orc.take();

        var again = orc.createHoldingWeapon()!;
        Assert.Same(first, again);
        var reused = standing(again);

        orc.hideHoldingItem();
        again.node.destroy();
        var made = orc.createHoldingWeapon()!;
        Assert.NotSame(again, made);
        Assert.Equal(standing(made), reused);
    }

    [Fact]
    public void aWeaponIsNeverHeldAndKeptAtOnceNorKeptForAnotherWeapon()
    {
        var orc = arm(fight.friend((-1, 0)), Weapon.Type.Axe);
        var first = orc.createHoldingWeapon()!;
        // Taken up without a change of pose between, the first is put away as the second is made.
        var second = orc.createHoldingWeapon()!;
        Assert.NotSame(first, second);
        assertOneShown(orc, second);
        Assert.Same(first, orc.createHoldingWeapon());
        assertOneShown(orc, first);

        // A new weapon, or the same one made better, is not drawn with the old picture.
        orc.hideHoldingItem();
        orc.dataobj.weapon!.level++;
        var better = orc.createHoldingWeapon()!;
        Assert.NotSame(first, better);
        Assert.True(first.bDestroyed);
        orc.take();
        arm(orc, Weapon.Type.Bow);
        var bow = orc.createHoldingWeapon()!;
        Assert.Same(orc.dataobj.weapon, bow.dataobj);
        Assert.True(better.bDestroyed);
        assertOneShown(orc, bow);

        // A broken one stays put away, and a tool is never kept as a weapon.
        orc.take();
        orc.dataobj.weapon!.durability = 0;
        Assert.Null(orc.createHoldingWeapon());
        Assert.False(orc.hasHoldingItem());
        orc.createHoldingTool(BossItem.Type.Hammer);
        orc.hideHoldingItem();
        Assert.DoesNotContain(orc.node.children, child => child.name == "Tool");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aBottleTakenUpAgainForAnotherPotionStandsAsANewOneForItDoes(bool bFaceRight)
    {
        var orc = fight.friend((-1, 0));
        orc.changeDirection(!bFaceRight);
        var red = Potion.getInstance(Potion.Type.Red, 1, Item.Quality.Normal, bRandomFactors: false);
        var blue = Potion.getInstance(Potion.Type.Blue, 9, Item.Quality.Epic, bRandomFactors: false);
        var first = orc.createHoldingPotion(red)!;
        first.node.rotation = 30;
        first.getComponent<SpriteRenderer>()!.color = MyColor.red;
        host.run(0.2f);
        orc.changeDirection(bFaceRight);
        orc.take();
        Assert.False(orc.hasHoldingItem());
        Assert.False(first.node.bActiveSelf);

        var again = orc.createHoldingPotion(blue)!;
        Assert.Same(first, again);
        var reused = standing(again);

        orc.hideHoldingItem();
        again.node.destroy();
        var made = orc.createHoldingPotion(blue)!;
        Assert.NotSame(again, made);
        Assert.Equal(standing(made), reused);
        Assert.Single(orc.node.children, child => child.getComponent<PotionSprite>() != null);
    }

    /// <summary>Only the held weapon shows; beside it at most the one put away, switched off.</summary>
    static void assertOneShown(MonsterSprite holder, WeaponSprite held)
    {
        var weapons = holder.node.children.Where(child => child.getComponent<WeaponSprite>() != null).ToList();
        Assert.Same(held.node, Assert.Single(weapons, weapon => weapon.bActiveSelf));
        Assert.Same(held.node, holder.getHoldingItem());
        Assert.InRange(weapons.Count, 1, 2);
    }

    /// <summary>Every field of the weapon, its place and its look, as a new weapon would show them.</summary>
    static List<string> standing(ItemSprite weapon)
    {
        List<string> facts = [];
        for (var type = weapon.GetType(); type != typeof(Component); type = type!.BaseType)
        {
            const BindingFlags OWN = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var field in type!.GetFields(OWN | BindingFlags.DeclaredOnly))
                facts.Add($"{type.Name}.{field.Name} = {describe(field.GetValue(weapon))}");
        }
        var node = weapon.node;
        var renderer = node.require<SpriteRenderer>();
        facts.Add($"pose {node.localPosition} {node.localRotation} {node.localScale} {node.bTurned} {node.depth}");
        facts.Add($"world {node.position} {node.rotation} {node.parent} {node.name} {node.bActiveSelf}");
        facts.Add($"last {node.siblingIndex == node.parent!.childCount - 1}, children {node.childCount}");
        facts.Add($"look {renderer.sprite} {renderer.color} {renderer.material} {renderer.sortingOrder}");
        facts.Add($"{renderer.bRaised} {renderer.bFlipX} {renderer.bFlipY} {renderer.bActiveAndEnabled}");
        return facts;
    }

    static string describe(object? value) =>
        value switch
        {
            null => "none",
            Delegate => "a callback",
            // Ended routines and the steps they ran are only kept to run again.
            Routine { bRunning: false } or IEnumerator<Wait> => "none",
            Routine => "a running routine",
            _ => value.ToString() ?? "",
        };
}
