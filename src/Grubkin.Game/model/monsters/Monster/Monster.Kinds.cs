/*
 * Numbers the kinds of creature and answers which group a kind belongs to, lists a group, or draws
 * from it at random. Each large group is an unbroken block of numbers that ends just before a
 * marker such as MONSTER_FINAL_TYPE. The tests compare against the marker, while the lists and
 * random draws start at the first kind and use a count constant, so marker and count have to
 * change together. Demon and Angel stand outside the blocks and join the monster and human tests
 * only on request.
 */
namespace Grubkin.Game;

public sealed partial class Monster
{
    /// <summary>The kinds. Saves hold their numbers; their names, in lower case, name their sprites.</summary>
    public enum Type
    {
        Unknown = 0,

        Orc = 1,
        Skeleton = 2,
        Mummy = 3,
        Zombie = 4,
        Death_Knight = 5,
        Quorrin = 6,
        Stone_Golem = 7,
        Ogre = 8,
        Lich = 9,
        Troglodyte = 10,
        Harpy = 11,
        Centaur = 12,
        Gnoll = 13,
        Minotaur = 14,
        Werewolf = 15,
        Medusa = 16,
        Vampire = 17,
        Dark_Elf = 18,
        Mind_Flayer = 19,
        Night_Hag = 20,
        Hezrou = 21,
        Horned_Devil = 22,
        Naga = 23,
        Locathah = 24,
        Faun = 25,
        Rakshasa = 26,
        Bugbear = 27,
        Slaad = 28,
        Blackguard = 29,
        Succubus = 30,
        /// <summary>
        /// An exclusive upper bound, not a kind. A new monster would take this number, push the
        /// marker to 32 and raise TOTAL_TYPE to 31; renumbering existing kinds instead would change
        /// what saved numbers mean.
        /// </summary>
        MONSTER_FINAL_TYPE = 31,

        Swordman = 1001,
        Guard = 1002,
        Pikeman = 1003,
        Bowman = 1004,
        Knight = 1005,
        Wizard = 1006,
        Priest = 1007,
        Lord = 1008,
        King = 1009,
        HUMAN_FINAL_TYPE = 1010,

        Assassin = 1201,
        Boxer = 1202,
        Gladiator = 1203,
        Joker = 1204,
        Ranger = 1205,
        Swordmaster = 1206,
        HERO_FINAL_TYPE = 1207,

        Bat = 2001,
        Imp = 2002,
        Hellhound = 2003,
        Dragon = 2004,
        SUMMON_FINAL_TYPE = 2005,

        /// <summary>What a monster transforms into.</summary>
        Demon = 6000,

        /// <summary>What a human transforms into.</summary>
        Angel = 7000,

        Player = 8000,
        Employee = 8001,
    }

    /// <summary>The special power of an elite enemy, a boss or a hero.</summary>
    public enum EnemyType
    {
        /// <summary>
        /// The value that means no special power; isElite tests for anything else.
        /// </summary>
        Normal = 0,
        Bomber = 1,
        LightningAura = 2,
        FrozenAura = 3,
        Charger = 4,
        Poisoner = 5,
        FireMaster = 6,
        NeedleMaster = 7,
        SoulHunter = 8,
    }

    /// <summary>
    /// Each count equals its block's marker minus its first kind, here 31 - 1 = 30, and for humans
    /// 1010 - 1001 = 9. Too large a count would put the marker itself into lists and draws.
    /// </summary>
    public const int TOTAL_TYPE = 30;
    public const int HUMAN_TOTAL_TYPE = 9;
    public const int HUMAN_HERO_TOTAL_TYPE = 6;
    public const int SPECIAL_TOTAL_TYPE = 2;
    public const int SUMMONED_TOTAL_TYPE = 4;

    /// <summary>Running totals, per mille, of how often a land's first, second, ... human kind turns up.</summary>
    static readonly int[] HUMAN_PICK_THRESHOLDS = [300, 500, 600, 700, 800, 850, 900, 950, 1000];

    public static List<Type> getMonsterTypeList() => getAllMonsterTypes();

    public static List<Type> getAllMonsterTypes() => getTypeRange(Type.Orc, TOTAL_TYPE);

    public static List<Type> getAllHumanTypes() => getTypeRange(Type.Swordman, HUMAN_TOTAL_TYPE);

    public static List<Type> getAllHeroTypes() => getTypeRange(Type.Assassin, HUMAN_HERO_TOTAL_TYPE);

    public static List<Type> getAllSpecialTypes() => [Type.Demon, Type.Angel];

    public static List<Type> getAllSummonedTypes() => getTypeRange(Type.Bat, SUMMONED_TOTAL_TYPE);

    /// <summary>
    /// Builds a new list on each call, in a fixed order of groups. Unknown, Player, Employee and
    /// the markers are in none of them.
    /// </summary>
    public static List<Type> getAllCreatureTypes(bool bIncludeHero) =>
        [
            .. getAllMonsterTypes(),
            .. getAllHumanTypes(),
            .. bIncludeHero ? getAllHeroTypes() : [],
            .. getAllSpecialTypes(),
            .. getAllSummonedTypes(),
        ];

    /// <summary>
    /// Adds 0 to count - 1 to the first kind's number: Bat with a count of 4 gives 2001 to 2004. It
    /// relies on the block having no gaps, as nothing checks that a number has a name.
    /// </summary>
    static List<Type> getTypeRange(Type first, int count) => [.. Enumerable.Range(0, count).Select(i => first + i)];

    /// <summary>One plain specimen of every kind in the handbook.</summary>
    public static List<Monster> getAllCreatures()
    {
        // Heroes are left out, which makes 30 + 9 + 2 + 4 = 45 specimens.
        List<Monster> creatures =
        [
            .. getAllCreatureTypes(bIncludeHero: false).Select(kind => getInstance(kind, 1, false, false)),
        ];
        foreach (Monster creature in creatures)
        {
            // Overwrites any style and shade the specimen came with, since initStyleAndColor picks
            // both at random, and so the handbook shows each kind the same way every time.
            creature.style = 1;
            creature.displayColor = Color.white;
        }
        return creatures;
    }

    public static bool isMonsterType(Type aType, bool bIncludeTransformed = false) =>
        aType is >= Type.Orc and < Type.MONSTER_FINAL_TYPE || (bIncludeTransformed && aType == Type.Demon);

    public static bool isHumanType(Type aType, bool bIncludeTransformed = false) =>
        aType is >= Type.Swordman and < Type.HUMAN_FINAL_TYPE || (bIncludeTransformed && aType == Type.Angel);

    public static bool isHeroType(Type aType) => aType is >= Type.Assassin and < Type.HERO_FINAL_TYPE;

    public static bool isSummonedCreatureType(Type aType) => aType is >= Type.Bat and < Type.SUMMON_FINAL_TYPE;

    public bool isMonster(bool bIncludeTransformed = false) => isMonsterType(type, bIncludeTransformed);

    public bool isHuman(bool bIncludeTransformed = false) => isHumanType(type, bIncludeTransformed);

    /// <summary>
    /// Goes by the kind's number, whereas isBoss with bIncludeHero reads the bHero flag; the two
    /// are separate questions.
    /// </summary>
    public bool isHero() => isHeroType(type);

    public bool isSummonedCreature() => isSummonedCreatureType(type);

    public bool isPlayer() => type == Type.Player;

    public bool isBoss(bool bIncludeHero = false) => bBoss || (bIncludeHero && bHero);

    /// <summary>
    /// Bosses and heroes can carry a special power too, but they do not count as elite, so their
    /// bonuses are not mixed with those of elites.
    /// </summary>
    public bool isElite => !isBoss(bIncludeHero: true) && enemyType != EnemyType.Normal;

    public bool isSpriteLarger() => isBoss(bIncludeHero: true);

    /// <summary>
    /// Draws from the whole block, unlocked or not. It relies on randomInt staying below its
    /// argument, because Orc + 30 is the marker.
    /// </summary>
    public static Type getRandomMonsterType() => Type.Orc + MyUtils.randomInt(TOTAL_TYPE);

    public static Type getRandomHumanType() => Type.Swordman + MyUtils.randomInt(HUMAN_TOTAL_TYPE);

    public static Type getRandomHumanHeroType() => Type.Assassin + MyUtils.randomInt(HUMAN_HERO_TOTAL_TYPE);

    /// <summary>Drawn as from the list of the kinds unlocked, without the list: a stranger is made at most ticks.</summary>
    public static Type getRandomUnlockedMonsterType()
    {
        int count = GameData.instance.countUnlockedMonsterTypes();
        // With nothing unlocked the answer is Unknown, and no index is drawn; callers have to
        // expect that value.
        return count == 0 ? Type.Unknown : GameData.instance.unlockedMonsterTypeAt(MyUtils.randomInt(count));
    }

    /// <summary>Picks one of a land's human kinds: the first ones most often, the last with whatever share is left.</summary>
    public static Type getRandomHumanTypeFromList(IReadOnlyList<Type> typeList)
    {
        int roll = MyUtils.randomInt(Const.RATE_BASE_VALUE);
        // The first threshold above the roll wins, and the comparison is strict: 299 gives index
        // 0, while 300 gives index 1.
        int index = Array.FindIndex(HUMAN_PICK_THRESHOLDS, threshold => threshold > roll);
        // A short list folds the remaining shares into its last kind: with three kinds, rolls of
        // 500 and more all end at index 2, half of the total. The list must not be empty, or the
        // index becomes -1 and the lookup throws.
        return typeList[Math.Min(index, typeList.Count - 1)];
    }
}
