/*
 * Computes a monster's battle numbers in stages, each building on the fields the one before has
 * written. feedAttr scales the four base attributes and applies talent and effects, then
 * calculateAttributes lets gear change them, derives health, damage and rates, adds the bonuses of
 * gear, talent and skill, and caps the result. The order is essential, because deriving overwrites
 * fields that the bonuses then change in place. The static calculate methods hold the formulas and
 * need no monster.
 */
namespace Grubkin.Game;

// The derived numbers. None is saved: feedAttr rebuilds them all. Names that begin "r_" are per mille.
public sealed partial class Monster
{
    /// <summary>
    /// Every monster starts from this accuracy, whatever its attributes; only later bonuses move
    /// it, up to MAX_ACCURACY.
    /// </summary>
    public const int INIT_ACCURACY = 500;
    public const int MAX_ARMOR_CLASS = 999;
    public const int MAX_DODGE_RATE = 800;
    public const int MAX_MOVE_SPEED_RATE = 500;
    public const int MAX_STUN_RATE = 800;
    public const int MAX_CRITICAL_HIT = 800;
    public const int MAX_RESISTANCE = 950;

    const int MAX_ACCURACY = 3000;
    const int MAX_EXTRA_EXP = 3000;
    const int HERO_HP_FACTOR = 10;
    const int ELITE_HP_FACTOR = 2;

    const int NORMAL_RATE = Const.RATE_BASE_VALUE;
    /// <summary>
    /// The same base as NORMAL_RATE but as a float, so that dividing by it keeps the fraction;
    /// whole-number division would turn a resistance of 400 into 0.
    /// </summary>
    const float PER_MILLE = Const.RATE_BASE_VALUE;
    const float PER_CENT = 100;

    /// <summary>
    /// The attributes in force, rewritten by each feedAttr from baseCon, baseStr, baseDex and
    /// baseInte, which stay untouched here. A lasting change therefore belongs in the base fields.
    /// </summary>
    public int con;
    public int str;
    public int dex;
    public int inte;

    public int hp;
    public int mp;
    public int maxHp;
    public int maxMp;

    public int dmgMin;
    public int dmgMax;
    public int r_accuracy;
    public int r_attackSpeed;
    public int fireDmg;
    public int iceDmg;
    public int lightningDmg;
    public int poisonDmg;
    public int attackRange;
    public int maxAttackNumber = 1;
    public int r_criticalChance;
    public int r_stunChance;
    public int r_fearChance;

    public int ac;
    public int r_dodgeChance;
    public int r_fireResist;
    public int r_iceResist;
    public int r_lightningResist;
    public int r_poisonResist;
    public int r_stunResist;

    public int r_moveSpeed = NORMAL_RATE;
    public int r_extraExp;
    public int regenHp;
    public int regenMp;

    public int lifeSteal;
    public int absorbMp;
    public int absorbCon;
    public int absorbStr;
    public int absorbDex;
    public int absorbInt;
    public int breakArmorPts;
    public int magicalShieldPts;
    public int r_slowEffect;
    public int r_curseEffect;
    public int r_knockbackChance;
    public int r_physicalDmgReflection;
    public int r_magicDmgReflection;
    public int r_extraDestMagicPower;
    public int r_extraPosMagicPower;
    public int r_extraSumMagicPower;

    /// <summary>
    /// Rebuilds every derived number from the base attributes, talent, effects, gear and skill. Health and mana are
    /// refilled unless <paramref name="bRemainHpMp"/>.
    /// </summary>
    public void feedAttr(float factor = 1, bool bRemainHpMp = false)
    {
        (int oldHp, int oldMp) = (hp, mp);

        // Starts again from the base fields, so repeated calls do not pile up earlier effects or
        // gear.
        scaleBaseAttributes(factor);
        talent?.affectMonster(bBasicAttr: true);
        // Effect points come after the scaling, so neither factor nor difficulty multiplies them.
        con = shiftByEffects(con, Effect.Type.IncrCon, Effect.Type.DecrCon);
        str = shiftByEffects(str, Effect.Type.IncrStr, Effect.Type.DecrStr);
        dex = shiftByEffects(dex, Effect.Type.IncrDex, Effect.Type.DecrDex);
        inte = shiftByEffects(inte, Effect.Type.IncrInt, Effect.Type.DecrInt);
        calculateAttributes();

        // Has to come last, because deriveFromAttributes sets both to their new maximum.
        if (bRemainHpMp)
            (hp, mp) = (oldHp, oldMp);
    }

    void scaleBaseAttributes(float factor)
    {
        // The two shares add up instead of multiplying: shares of 0.2 and 0.3 give 1.5. A base of
        // 40 with factor 1 and difficulty 1.5 then becomes 1.5 * (1.5 * 40) = 90.
        float swelling = 1 + getEffectShare(Effect.Type.Anger) + getEffectShare(Effect.Type.Giant);
        float difficulty = getDifficultyFactor();
        (con, str, dex, inte) = (scale(baseCon), scale(baseStr), scale(baseDex), scale(baseInte));

        int scale(int points) => MyUtils.round(difficulty * (swelling * (points * factor)));
    }

    /// <summary>
    /// Stops at zero: 10 points with an increase of 5 and a decrease of 20 give 0, not -5.
    /// </summary>
    int shiftByEffects(int points, Effect.Type increase, Effect.Type decrease) =>
        Math.Max(points + getEffectPoints(increase) - getEffectPoints(decrease), 0);

    /// <summary>The second half of <see cref="feedAttr"/>: from the four attributes to the battle numbers.</summary>
    public void calculateAttributes()
    {
        // Gear has its say on the four attributes before anything is derived, so that its points
        // also count towards health, damage and rates.
        weapon?.affectMonsterBasicAttributes(this);
        foreach (Armor armor in armors.Values)
            armor.affectMonsterBasicAttributes(this);

        deriveFromAttributes();
        // Without this, bonuses from the previous run would still be there when gear, talent and
        // skill add theirs again.
        clearBonuses();
        // Runs before the second pass over the gear, so the health factor multiplies only health
        // derived from attributes and not what is added to maxHp afterwards.
        adjustAttributes();

        weapon?.affectMonster(this);
        foreach (Armor armor in armors.Values)
            armor.affectMonster(this);
        talent?.affectMonster(bBasicAttr: false);
        skill?.affectMonster();
        MonsterCust.applyAfterCalculateAttributes(this);
        // Comes after every source of bonuses, MonsterCust included, so that the caps hold for the
        // final sums.
        checkLimitation();
    }

    void deriveFromAttributes()
    {
        hp = maxHp = calculateHp(con, str, dex, inte);
        mp = maxMp = calculateMana(inte);
        // Both ends start equal; any spread between them comes from later bonuses.
        dmgMin = dmgMax = calculateDamage(str);
        r_accuracy = INIT_ACCURACY;
        calculateAttackSpeed(NORMAL_RATE);
        r_moveSpeed = calculateMoveSpeed(dex);
        r_criticalChance = calculateCriticalHitRate(dex);
        ac = calculateAC(con, str, dex);
        r_dodgeChance = calculateDodgeRate(dex);
        r_fireResist = r_iceResist = r_lightningResist = r_poisonResist = calculateMagicResist(inte);
    }

    /// <summary>Zeroes the numbers that only gear, talent and skill can give.</summary>
    void clearBonuses()
    {
        fireDmg = iceDmg = lightningDmg = poisonDmg = attackRange = 0;
        r_stunChance = r_fearChance = r_stunResist = r_extraExp = regenHp = regenMp = 0;
        lifeSteal = absorbMp = absorbCon = absorbStr = absorbDex = absorbInt = 0;
        breakArmorPts = magicalShieldPts = r_slowEffect = r_curseEffect = r_knockbackChance = 0;
        r_physicalDmgReflection = r_magicDmgReflection = 0;
        r_extraDestMagicPower = r_extraPosMagicPower = r_extraSumMagicPower = 0;
    }

    /// <summary>Gives heroes and elite humans their extra health.</summary>
    public void adjustAttributes()
    {
        // Multiplies maxHp in place and refills hp from it, so a second call without deriving anew
        // would multiply again. Elite monsters get nothing here, and a hero takes only the first
        // branch.
        if (isHero())
            hp = maxHp *= HERO_HP_FACTOR;
        else if (isHuman() && isElite)
            hp = maxHp *= ELITE_HP_FACTOR;
    }

    public void checkLimitation()
    {
        r_accuracy = Math.Min(r_accuracy, MAX_ACCURACY);
        r_criticalChance = Math.Min(r_criticalChance, MAX_CRITICAL_HIT);
        r_stunChance = Math.Min(r_stunChance, MAX_STUN_RATE);
        r_dodgeChance = Math.Min(r_dodgeChance, MAX_DODGE_RATE);
        r_fireResist = Math.Min(r_fireResist, MAX_RESISTANCE);
        r_iceResist = Math.Min(r_iceResist, MAX_RESISTANCE);
        r_lightningResist = Math.Min(r_lightningResist, MAX_RESISTANCE);
        r_poisonResist = Math.Min(r_poisonResist, MAX_RESISTANCE);
        r_stunResist = Math.Min(r_stunResist, MAX_RESISTANCE);
        r_extraExp = Math.Min(r_extraExp, MAX_EXTRA_EXP);
    }

    /// <summary>Only humans grow with the game's difficulty.</summary>
    public float getDifficultyFactor() => isHuman(bIncludeTransformed: true) ? GameManager.getDifficultyFactor() : 1;

    /// <summary>
    /// With 10 in all four attributes: 100 + 20 + 10 + 3 + 30 = 163. The constant 30 remains even
    /// when all are zero.
    /// </summary>
    public static int calculateHp(int aCon, int aStr, int aDex, int aInte) =>
        MyUtils.round(10 * aCon + 2 * aStr + aDex + 0.3f * aInte + 30);

    public static int calculateMana(int aInte) => 2 * aInte;

    /// <summary>
    /// The added 1 keeps damage above zero for a strength of 0; a strength of 10 gives 6.
    /// </summary>
    public static int calculateDamage(int aStr) => MyUtils.round(aStr / 2f) + 1;

    /// <summary>
    /// 500 dexterity adds 30 percent: a base of 1000 with 100 dexterity gives 1060.
    /// </summary>
    public static int calculateAttackSpeed(int baseAttackSpeed, int aDex) =>
        MyUtils.round((1 + 0.3f * aDex / 500) * baseAttackSpeed);

    /// <summary>
    /// Reads the current dex, so dexterity must be settled before the call.
    /// </summary>
    public void calculateAttackSpeed(int baseAttackSpeed) => r_attackSpeed = calculateAttackSpeed(baseAttackSpeed, dex);

    public static int calculateMoveSpeed(int aDex) => MyUtils.round(NORMAL_RATE + 0.1f * aDex);

    /// <summary>
    /// The parameter dex hides the field of that name, while str is the monster's own. 100
    /// dexterity and 50 strength give 60 + 10 = 70 per mille; the tighter MAX_CRITICAL_HIT is
    /// applied only in checkLimitation.
    /// </summary>
    public int calculateCriticalHitRate(int dex) => Math.Min(MyUtils.round(0.6f * dex + 0.2f * str), NORMAL_RATE);

    public static int calculateAC(int con, int str, int dex) => MyUtils.round(0.08f * con + 0.03f * str + 0.15f * dex);

    public static int calculateDodgeRate(int dex) => Math.Min(MyUtils.round(dex / 2f), NORMAL_RATE);

    /// <summary>
    /// One point of intelligence is one per mille, up to 950, so at least a twentieth of the damage
    /// gets through.
    /// </summary>
    public static int calculateMagicResist(int inte) => Math.Min(inte, MAX_RESISTANCE);

    /// <summary>
    /// The cast matters: in whole numbers any armor class below 999 would divide to 0. A class of
    /// 333 gives 333 per mille, and 999 gives 1000, cut to 950.
    /// </summary>
    public static int calculatePhysicalResist(int ac) =>
        Math.Min(MyUtils.round((float)ac / MAX_ARMOR_CLASS * PER_MILLE), MAX_RESISTANCE);

    /// <summary>The share of damage that gets through a resistance.</summary>
    public static float getResistFactor(int resist) => 1 - Math.Min(resist, MAX_RESISTANCE) / PER_MILLE;
}
