namespace Grubkin.Game.Tests;

/// <summary>The base of the monster tests, with makers of monsters and gear that hold nothing random.</summary>
public abstract class MonsterTest : NewGameTest
{
    /// <summary>A monster of equal attributes, without talent or skill, so that no table decides its numbers.</summary>
    protected static Monster plain(Monster.Type type = Monster.Type.Orc, int level = 1, int attributes = 3)
    {
        var monster = new Monster
        {
            type = type,
            level = level,
            dreamWeapon = Weapon.Type.Sword,
        };
        monster.baseCon = monster.baseStr = monster.baseDex = monster.baseInte = attributes;
        monster.initWeaponFamiliar();
        monster.feedAttr();
        return monster;
    }

    protected static Monster make(Monster.Type type, int level = 1) => Monster.getInstance(type, level, false, false);

    protected static Weapon weapon(Weapon.Type type = Weapon.Type.Sword, int level = 1) =>
        Weapon.getInstance(type, level, Item.Quality.Normal, false);

    protected static Armor armor(Armor.Type type = Armor.Type.Body, int level = 1) =>
        Armor.getInstance(type, level, Item.Quality.Normal, false);

    protected static Potion potion() => Potion.getInstance(Potion.Type.Red, 1, Item.Quality.Normal, false);

    protected static T wearing<T>(Monster monster, T item)
        where T : Item
    {
        monster.feedItem(item);
        monster.feedAttr();
        return item;
    }

    /// <summary>Every outcome of a roll, in order.</summary>
    protected static T[] outcomes<T>(Func<T> roll) =>
        [.. Enumerable.Range(0, 2000).Select(_ => roll()).Distinct().Order()];
}
