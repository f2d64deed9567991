/*
 * Holds, for each of four attributes, a fractional growth rate and the whole points built from it.
 * Points are either computed outright from level and rate, or rolled up one level at a time, and
 * points the player hands out go into the same totals. feedAttr must follow a change of points;
 * calculateBasicAttrByGrowAttr leaves that call to its caller.
 */
namespace Grubkin.Game;

public sealed partial class Monster
{
    /// <summary>The four basic attributes.</summary>
    public enum BasicAttrType
    {
        Con = 0,
        Str = 1,
        Dex = 2,
        Int = 3,
    }

    public const int TOTAL_BASIC_ATTR_TYPES = 4;
    public const int INIT_BASIC_ATTR = 3;

    /// <summary>The growth total of an ordinary monster.</summary>
    public const int MAX_ATTR_GROW_POINTS = 5;

    const int SUPER_ATTR_GROW_POINTS = 6;
    const float GROWTH_STEP = 0.5f;

    public float growCon;
    public float growStr;
    public float growDex;
    public float growInte;

    public int baseCon;
    public int baseStr;
    public int baseDex;
    public int baseInte;

    /// <summary>Attribute points that the player has yet to hand out.</summary>
    public int custAttrPoints;

    public int getBasicAttr(BasicAttrType aType) =>
        aType switch
        {
            BasicAttrType.Con => baseCon,
            BasicAttrType.Str => baseStr,
            BasicAttrType.Dex => baseDex,
            BasicAttrType.Int => baseInte,
            _ => 0,
        };

    public float getTotalGrowlPoints() => growCon + growStr + growDex + growInte;

    /// <summary>
    /// A total of 5.5 is stronger but not super, while 6 is both.
    /// </summary>
    public bool isStronger() => isMonster() && getTotalGrowlPoints() > MAX_ATTR_GROW_POINTS;

    public bool isSuper() => isMonster() && getTotalGrowlPoints() >= SUPER_ATTR_GROW_POINTS;

    public static Sprite? getStrongerIconSprite() => MyUtils.getSpriteFromSheet("icon_stronger");

    public static Sprite? getSuperIconSprite() => MyUtils.getSpriteFromSheet("icon_super");

    public bool isToughMonster() => leads(growCon, growStr, growDex, growInte);

    public bool isStrongMonster() => leads(growStr, growCon, growDex, growInte);

    public bool isAgileMonster() => leads(growDex, growCon, growStr, growInte);

    public bool isWiseMonster() => leads(growInte, growCon, growStr, growDex);

    /// <summary>
    /// Strict comparisons, so rates of 2, 2, 1 and 0 have no leader.
    /// </summary>
    static bool leads(float rate, float a, float b, float c) => rate > a && rate > b && rate > c;

    /// <summary>Moves one step of growth between two random attributes, so that no two monsters need be alike.</summary>
    public void randomizeGrowAttr()
    {
        // Raising only after a successful cut keeps the total unchanged. The draws are
        // independent, so one attribute may lose and regain its step.
        if (decreaseRandomGrowAttr())
            increaseRandomGrowAttr();
    }

    public bool decreaseRandomGrowAttr()
    {
        // A ref to the monster's own field, so the subtraction below changes it in place. A rate
        // under one step is refused, not redrawn, and so cannot go negative.
        ref float rate = ref pickGrowRate();
        if (rate < GROWTH_STEP)
            return false;

        rate -= GROWTH_STEP;
        return true;
    }

    public void increaseRandomGrowAttr() => pickGrowRate() += GROWTH_STEP;

    ref float pickGrowRate()
    {
        switch ((BasicAttrType)MyUtils.randomInt(TOTAL_BASIC_ATTR_TYPES))
        {
            case BasicAttrType.Con:
                return ref growCon;
            case BasicAttrType.Str:
                return ref growStr;
            case BasicAttrType.Dex:
                return ref growDex;
            default:
                return ref growInte;
        }
    }

    /// <summary>
    /// Level 10 at a rate of 1.5 gives 10 * 1.5 + 3 = 18.
    /// </summary>
    public static int calculateCurrAttr(int lv, float growRate) => MyUtils.round(lv * growRate + INIT_BASIC_ATTR);

    /// <summary>
    /// Overwrites the points, spent custom ones included, from the level and growth already set.
    /// </summary>
    public void calculateBasicAttrByGrowAttr()
    {
        baseCon = calculateCurrAttr(level, growCon);
        baseStr = calculateCurrAttr(level, growStr);
        baseDex = calculateCurrAttr(level, growDex);
        baseInte = calculateCurrAttr(level, growInte);
    }

    /// <summary>Rolls one level's worth of attribute points.</summary>
    public void increaseBaseAttr()
    {
        baseCon = grow(baseCon, growCon);
        baseStr = grow(baseStr, growStr);
        baseDex = grow(baseDex, growDex);
        baseInte = grow(baseInte, growInte);
        feedAttr();

        // A gain is never negative, so the floor only lifts points that began below it.
        static int grow(int points, float rate) => Math.Max(points + getRandomGrowedAttrPoint(rate), INIT_BASIC_ATTR);
    }

    /// <summary>A gain of whole points that averages the growth rate.</summary>
    public static int getRandomGrowedAttrPoint(float growRate)
    {
        if (growRate <= 0)
            return 0;

        int whole = (int)growRate;
        // A rate of 1.5 draws between 1 and 2, a rate of 2 between 1 and 3, which centres the
        // range on the rate.
        return MyUtils.randomIntWithin(growRate > whole ? whole : whole - 1, whole + 1);
    }

    public int getCustAttrPoints() => custAttrPoints;

    public void setCustAttrPoints(int val) => custAttrPoints = val;

    /// <summary>
    /// One point for each summit level, as increaseSummitLevel grants them. Points already spent
    /// stay in the base attributes until those are recomputed.
    /// </summary>
    public void resetCustAttrPoints() => custAttrPoints = summitLv;

    /// <summary>Spends points, keyed by <see cref="BasicAttrType"/> name; false when there are too few.</summary>
    public bool consumeCustAttrPoints(IReadOnlyDictionary<string, int> consumedAttrDic)
    {
        // Checked before anything changes, so a refusal leaves both pool and attributes untouched.
        // An attribute missing from the dictionary gains nothing.
        int total = consumedAttrDic.Values.Sum();
        if (total > custAttrPoints)
            return false;

        custAttrPoints -= total;
        baseCon += consumedAttrDic.GetValueOrDefault(nameof(BasicAttrType.Con));
        baseStr += consumedAttrDic.GetValueOrDefault(nameof(BasicAttrType.Str));
        baseDex += consumedAttrDic.GetValueOrDefault(nameof(BasicAttrType.Dex));
        baseInte += consumedAttrDic.GetValueOrDefault(nameof(BasicAttrType.Int));
        feedAttr();
        return true;
    }
}
