/*
 * Records learned prototypes in three dictionaries, one per item kind, keyed by the sprite
 * filename that a type and level give. How familiar each one is goes into a single dictionary
 * under a key made of kind, type and level, and a prototype counts as mastered once that number
 * reaches the cap. The two achievement checks walk through all types and levels of a kind and
 * store how many pass the learned or the mastered test. Learning and practising do not touch those
 * achievement entries, so a check has to run afterwards to bring them up to date.
 */
namespace Grubkin.Game;

// The item prototypes that the player has learned, and how well.
public partial class GameData
{
    /// <summary>
    /// The stored 1 is only a marker, since the presence of the key is what means learned. The
    /// lookup must build its key from the same filename method, or entries already stored would no
    /// longer be found.
    /// </summary>
    public void learnWeaponPrototype(int type, int level) =>
        learnedWeaponPrototypes.TryAdd(Weapon.getSpriteFilenameByTypeAndLevel((Weapon.Type)type, level), 1);

    public bool isLearnedWeaponPrototype(int type, int level) =>
        learnedWeaponPrototypes.ContainsKey(Weapon.getSpriteFilenameByTypeAndLevel((Weapon.Type)type, level));

    public Dictionary<string, int> getLearnedWeaponPrototypes() => learnedWeaponPrototypes;

    /// <summary>
    /// Copies the keys into a new list, so changing the list leaves the learned prototypes alone,
    /// unlike the dictionary from the getter above.
    /// </summary>
    public List<string> getLearnedWeaponPrototypeList() => [.. learnedWeaponPrototypes.Keys];

    /// <summary>
    /// The shared helper works with plain type numbers for all three kinds, so they are cast back
    /// to the weapon enum here.
    /// </summary>
    public List<Weapon.Type> getUnlearnedWeaponPrototypeList(int level) =>
        getUnlearnedTypes(Item.Kind.Weapon, level).ConvertAll(type => (Weapon.Type)type);

    public void clearWeaponPrototypes() => learnedWeaponPrototypes.Clear();

    public void learnArmorPrototype(int type, int level) =>
        learnedArmorPrototypes.TryAdd(Armor.getSpriteFilenameByTypeAndLevel((Armor.Type)type, level), 1);

    public bool isLearnedArmorPrototype(int type, int level) =>
        learnedArmorPrototypes.ContainsKey(Armor.getSpriteFilenameByTypeAndLevel((Armor.Type)type, level));

    public Dictionary<string, int> getLearnedArmorPrototypes() => learnedArmorPrototypes;

    public List<string> getLearnedArmorPrototypeList() => [.. learnedArmorPrototypes.Keys];

    public List<Armor.Type> getUnlearnedArmorPrototypeList(int level) =>
        getUnlearnedTypes(Item.Kind.Armor, level).ConvertAll(type => (Armor.Type)type);

    public void clearArmorPrototypes() => learnedArmorPrototypes.Clear();

    public void learnPotionPrototype(int type, int level) =>
        learnedPotionPrototypes.TryAdd(Potion.getSpriteFilenameByTypeAndLevel((Potion.Type)type, level), 1);

    public bool isLearnedPotionPrototype(int type, int level) =>
        learnedPotionPrototypes.ContainsKey(Potion.getSpriteFilenameByTypeAndLevel((Potion.Type)type, level));

    public Dictionary<string, int> getLearnedPotionPrototypes() => learnedPotionPrototypes;

    public List<string> getLearnedPotionPrototypeList() => [.. learnedPotionPrototypes.Keys];

    public List<Potion.Type> getUnlearnedPotionPrototypeList(int level) =>
        getUnlearnedTypes(Item.Kind.Potion, level).ConvertAll(type => (Potion.Type)type);

    public void clearPotionPrototypes() => learnedPotionPrototypes.Clear();

    /// <summary>
    /// Kinds other than these three have no prototypes to learn and give false.
    /// </summary>
    public bool isLearnedPrototype(Item.Kind kind, int type, int level) =>
        kind switch
        {
            Item.Kind.Weapon => isLearnedWeaponPrototype(type, level),
            Item.Kind.Armor => isLearnedArmorPrototype(type, level),
            Item.Kind.Potion => isLearnedPotionPrototype(type, level),
            _ => false,
        };

    /// <summary>What every shopkeeper can make on the first day.</summary>
    public void learnBasicPrototypes()
    {
        // Type numbers start at 1, so the loop must include TOTAL_TYPE itself. Weapons and armors
        // get each type at level 1, potions only the two named below.
        for (int type = 1; type <= Weapon.TOTAL_TYPE; type++)
            learnWeaponPrototype(type, 1);
        for (int type = 1; type <= Armor.TOTAL_TYPE; type++)
            learnArmorPrototype(type, 1);
        learnPotionPrototype((int)Potion.Type.Red, 1);
        learnPotionPrototype((int)Potion.Type.Blue, 1);
    }

    /// <summary>
    /// Adds one point per call until the cap: one point short of it, a call reaches mastery, and
    /// the next call changes nothing.
    /// </summary>
    public void increasePrototypeFamiliar(Item.Kind kind, int type, int level)
    {
        if (!isMasteredPrototype(kind, type, level))
            prototypeFamiliarDic.increase(familiarityKey(kind, type, level), 1);
    }

    public int getPrototypeFamiliar(Item.Kind kind, int type, int level) =>
        prototypeFamiliarDic.GetValueOrDefault(familiarityKey(kind, type, level));

    public void clearPrototypeFamiliarDic() => prototypeFamiliarDic.Clear();

    /// <summary>
    /// Stores a fresh count instead of adding to the old one, so repeated calls never count a
    /// prototype twice.
    /// </summary>
    public void checkPrototypeAchievements()
    {
        achievementDic["weapon_master"] = countPrototypes(Item.Kind.Weapon, isLearnedPrototype);
        achievementDic["armor_master"] = countPrototypes(Item.Kind.Armor, isLearnedPrototype);
        achievementDic["potion_master"] = countPrototypes(Item.Kind.Potion, isLearnedPrototype);
    }

    public void checkPrototypeGrandmasterAchievements()
    {
        achievementDic["weapon_grandmaster"] = countPrototypes(Item.Kind.Weapon, isMasteredPrototype);
        achievementDic["armor_grandmaster"] = countPrototypes(Item.Kind.Armor, isMasteredPrototype);
        achievementDic["potion_grandmaster"] = countPrototypes(Item.Kind.Potion, isMasteredPrototype);
    }

    bool isMasteredPrototype(Item.Kind kind, int type, int level) =>
        getPrototypeFamiliar(kind, type, level) >= Const.MAX_PROTOTYPE_FAMILIARITY;

    /// <summary>
    /// Gives the type numbers in ascending order, and an empty list when the whole level is
    /// learned.
    /// </summary>
    List<int> getUnlearnedTypes(Item.Kind kind, int level) =>
        [.. Enumerable.Range(1, prototypeRange(kind).types).Where(type => !isLearnedPrototype(kind, type, level))];

    /// <summary>
    /// Tries each pair of type and level once. With 3 types and 2 levels the test runs six times,
    /// from (1, 1) to (3, 2), and the result is the number of pairs that pass, at most 6.
    /// </summary>
    static int countPrototypes(Item.Kind kind, Func<Item.Kind, int, int, bool> isCounted)
    {
        var (types, levels) = prototypeRange(kind);
        return Enumerable
            .Range(1, types)
            .Sum(type => Enumerable.Range(1, levels).Count(level => isCounted(kind, type, level)));
    }

    /// <summary>
    /// Any kind but weapon and armor gets the potion range, so a new kind with prototypes needs its
    /// own case here and in isLearnedPrototype.
    /// </summary>
    static (int types, int levels) prototypeRange(Item.Kind kind) =>
        kind switch
        {
            Item.Kind.Weapon => (Weapon.TOTAL_TYPE, Weapon.MAX_LEVEL),
            Item.Kind.Armor => (Armor.TOTAL_TYPE, Armor.MAX_LEVEL),
            _ => (Potion.TOTAL_TYPE, Potion.MAX_LEVEL),
        };

    /// <summary>
    /// Weapon type 2 at level 3 becomes "Weapon_2_3". The underscores keep type 1, level 12 apart
    /// from type 11, level 2. The enum member's name is part of the key, so renaming a kind cuts it
    /// off from the familiarity stored before.
    /// </summary>
    static string familiarityKey(Item.Kind kind, int type, int level) => $"{kind}_{type}_{level}";
}
