/*
 * Turns the game's weapon, armor, monster, land and magic tables into readable lines for
 * balancing. Most reports are lazy queries: calling one computes nothing, and the work happens
 * line by line while log walks through it. They count levels and numbered types through upTo,
 * which starts at 1, and read prototypes or instances from the game's own classes, so a change in
 * the tables shows up at the next run.
 */
namespace Grubkin.Game;

/// <summary>Figures for tuning the tables, a line each. The title scene's developer keys log them.</summary>
public static class BalanceReport
{
    public static void log(IEnumerable<string> report)
    {
        // This loop is what drives a lazy report, so an exception in a table lookup surfaces here,
        // after the earlier lines were logged.
        foreach (string line in report)
            MyUtils.log(line);
    }

    /// <summary>
    /// The first from is the outer loop: all types of level 1 come first, then all of level 2.
    /// </summary>
    public static IEnumerable<string> weapons() =>
        from level in upTo(Weapon.MAX_LEVEL)
        from type in upTo(Weapon.TOTAL_TYPE)
        let weapon = Weapon.getPrototype((Weapon.Type)type, level)
        select $"{weapon.type} {level}: {damagePerSecond(weapon):F1} damage a second";

    public static IEnumerable<string> armors() =>
        from level in upTo(Armor.MAX_LEVEL)
        from type in upTo(Armor.TOTAL_TYPE)
        let armor = Armor.getPrototype((Armor.Type)type, level)
        select $"{armor.type} {level}: class {armor.ac}, dodge {armor.r_dodgeChance}, price {armor.price}";

    /// <summary>
    /// Both ends share the level factor of a weapon at its top level, scaled by the smallest and
    /// largest attribute factor.
    /// </summary>
    public static IEnumerable<string> attributeRanges() =>
        from type in ItemAttr.getAllTypeList()
        let factor = Item.getLevelFactor(Item.Kind.Weapon, Weapon.MAX_LEVEL, bAttr: true)
        let least = ItemAttr.calculateValue(type, factor * Item.ATTR_FACTOR_MIN)
        select $"{type}: {least} to {ItemAttr.calculateValue(type, factor * Item.ATTR_FACTOR_MAX)}";

    public static IEnumerable<string> monsterKinds() =>
        from type in Monster.getAllMonsterTypes()
        let monster = Monster.getInstance(type, 1, bRandomize: false, bDecideEnemyType: false)
        select $"{type}: {monster.getTotalGrowlPoints()} growth points, dreams of a {monster.dreamWeapon}";

    /// <summary>
    /// The cost of a level is the difference between two totals. The cast keeps the fraction: 250
    /// points at 100 a kill give 2.5 kills, not 2.
    /// </summary>
    public static IEnumerable<string> experience() =>
        from level in upTo(Monster.MAX_LEVEL)
        let needed = Monster.calculateReqExp(level + 1) - Monster.calculateReqExp(level)
        select $"Level {level}: {needed} to the next, or {(float)needed / Monster.calculateDeadExp(level):F1} kills";

    public static IEnumerable<string> adventureCosts() =>
        upTo(Monster.MAX_LEVEL).Select(level => $"Level {level}: {Monster.getAdventureCost(level)} gold");

    public static IEnumerable<string> lands() => allLands().Select(land => $"{land}, type: {land.type}");

    /// <summary>
    /// Uses the middle of the land's level range in whole numbers: levels 3 to 6 give 4.
    /// </summary>
    public static IEnumerable<string> landGold() =>
        from land in allLands()
        let level = (land.minMonsterLv + land.maxMonsterLv) / 2
        select $"Land {land.index}: {Gold.getAvgValueByLevel(level)} gold a coin";

    /// <summary>
    /// The requirement grows with the square root: a force of 400 requires 1000, and four times the
    /// force only doubles it.
    /// </summary>
    public static IEnumerable<string> landForces() =>
        from land in allLands()
        let force = land.calculateEnemyForce()
        select $"Land {land.index}: force {force}, requires {MyUtils.round(MathF.Sqrt(force) * 50)}";

    public static IEnumerable<string> bosses()
    {
        foreach (var type in Monster.getAllHumanTypes())
        {
            // Promotion to boss comes before the attributes are read, so the line shows the boss's
            // figures.
            var boss = Monster.getInstance(type, Monster.MAX_LEVEL, bRandomize: false, bDecideEnemyType: false);
            boss.setAsBoss();
            yield return boss.getKeyAttrString();
        }
    }

    public static IEnumerable<string> destructiveMagics() =>
        Magic.getDestructiveTypes().Select(type => Magic.getInstance(type, Magic.MAX_LEVEL).ToString());

    public static IEnumerable<string> talents() =>
        Talent.getTypeList().Select(type => Talent.getInstance(type, null).ToString());

    public static IEnumerable<string> totems() =>
        from number in upTo(Totem.TOTAL_TYPE)
        let type = (Totem.Type)number
        select $"{type}: every {Totem.getProcessInterval(type, Totem.MAX_LEVEL):F2} s";

    /// <summary>
    /// The wording takes RATE_BASE_VALUE to be 1000, where about 5 of the 100 draws are expected.
    /// Each call draws anew.
    /// </summary>
    public static string randomDraws() =>
        $"{upTo(100).Count(_ => MyUtils.randomInt(Const.RATE_BASE_VALUE) < 50)} of 100 draws fell below 50 in 1000";

    /// <summary>
    /// Average hit times critical, accuracy and speed factors. With a rate base of 1000 and a
    /// critical factor of 2, damage 10 to 20 plus 5 elemental gives 20; a critical rate of 100,
    /// accuracy 900 and speed 1500 make it 20 * 1.1 * 0.9 * 1.5 = 29.7.
    /// </summary>
    static float damagePerSecond(Weapon weapon)
    {
        // A float, so that dividing whole-number rates by it keeps their fractions.
        const float PER_MILLE = Const.RATE_BASE_VALUE;
        float elemental = weapon.fireDmg + weapon.iceDmg + weapon.lightningDmg + weapon.poisonDmg;
        float hit = (weapon.dmgMin + weapon.dmgMax) / 2f + elemental;
        float criticals = 1 + (Monster.CRITICAL_HIT_FACTOR - 1) * weapon.r_criticalChance / PER_MILLE;
        return hit * criticals * (weapon.r_accuracy / PER_MILLE) * (weapon.r_attackSpeed / PER_MILLE);
    }

    /// <summary>
    /// Counts from 1 and includes last: 3 gives 1, 2, 3. Zero gives nothing, and a negative number
    /// throws.
    /// </summary>
    static IEnumerable<int> upTo(int last) => Enumerable.Range(1, last);

    static IEnumerable<Land> allLands() => upTo(Land.TOTAL).Select(Land.getInstance);
}
