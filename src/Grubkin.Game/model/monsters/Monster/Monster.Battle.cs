/*
 * Works out a monster's fighting values on demand and changes its health, mana, shield and kill
 * counts. The getActual methods add the working potion and the status effects to the stored stats
 * at each call and never write the result back, so an ended effect needs no undoing here. The
 * calculate methods set the attacker's damage against the target's actual armour or resistances
 * and only return a number. Taking it from the target is a separate call to decreaseHp.
 */
namespace Grubkin.Game;

// The numbers as they stand in a fight, with the working potion and the status effects counted in.
public sealed partial class Monster
{
    public const float CRITICAL_HIT_FACTOR = 3;
    public const float MAGICAL_SHIELD_ABSORB_DMG_FACTOR = 0.5f;
    public const int MAGICAL_SHILED_RECHARGE_INTERVAL = 45;

    const float FEAR_SPEED_BONUS = 0.5f;
    const float MIN_MOVE_SPEED_FACTOR = 0.1f;

    /// <summary>
    /// Stays 0 until rechargeMagicalShield sets it to the full magicalShieldPts; recharging
    /// replaces what is left rather than adding to it.
    /// </summary>
    public int currMagicalShieldPts;

    public int getActualDamage(int dmg)
    {
        int percent =
            getEffectPoints(Effect.Type.MightyAura)
            + getEffectPoints(Effect.Type.WarRoar)
            + getEffectPoints(Effect.Type.Bloodlust)
            - getEffectPoints(Effect.Type.Curse);
        // The potion's damage joins the base before the percentages, which are summed and not
        // compounded: 40 with a potion of 10 and a net 20 per cent gives 50 * 1.2 = 60. The floor
        // keeps a Curse beyond 100 per cent from making damage negative.
        return MyUtils.round(MathF.Max((dmg + boost(workingPotion?.dmg)) * (1 + percent / PER_CENT), 0));
    }

    public int getActualMinDamage() => getActualDamage(dmgMin);

    public int getActualMaxDamage() => getActualDamage(dmgMax);

    public int getRandomActualPhysicalDamage() => MyUtils.randomIntWithin(getActualMinDamage(), getActualMaxDamage());

    /// <summary>
    /// Without a working potion the argument is null, which boost turns into 0, as it does a
    /// negative value.
    /// </summary>
    public int getActualAccuracy() => r_accuracy + boost(workingPotion?.r_accuracy);

    public int getActualCriticalChance() =>
        r_criticalChance + boost(workingPotion?.r_criticalChance) + getEffectRate(Effect.Type.CriticalHitUp);

    public int getActualAC()
    {
        // Fragile scales only base and potion armour; the flat points come afterwards at full
        // value. With 100 + 20 armour, a Fragile share of 0.25, 10 points up and 30 broken, the
        // result is 90 + 10 - 30 = 70.
        int armor = MyUtils.round((1 - getEffectShare(Effect.Type.Fragile)) * (ac + boost(workingPotion?.ac)));
        armor += getEffectPoints(Effect.Type.ArmorClassUp) - getEffectPoints(Effect.Type.BreakArmor);
        return Math.Clamp(armor, 0, MAX_ARMOR_CLASS);
    }

    public int getActualDodge() =>
        r_dodgeChance
        + boost(workingPotion?.r_dodgeChance)
        + getEffectRate(Effect.Type.DodgeAura)
        + getEffectRate(Effect.Type.DodgeUp);

    public int getActualRegenHp() => regenHp + boost(workingPotion?.regenHp) + getEffectPoints(Effect.Type.RestoreHp);

    public int getActualRegenMp() => regenMp + boost(workingPotion?.regenMp);

    public int getActualFireResist() => r_fireResist + boost(workingPotion?.r_fireResist);

    public int getActualIceResist() => r_iceResist + boost(workingPotion?.r_iceResist);

    public int getActualLightningResist() => r_lightningResist + boost(workingPotion?.r_lightningResist);

    public int getActualPoisonResist() => r_poisonResist + boost(workingPotion?.r_poisonResist);

    /// <summary>A potion only ever helps.</summary>
    static int boost(int? potionValue) => Math.Max(potionValue ?? 0, 0);

    public int getActualAttackSpeed() => r_attackSpeed + getEffectRate(Effect.Type.AttackSpeedUp);

    /// <summary>
    /// Berserk is a share added after the division, so getActualAttackSpeed alone does not include
    /// it.
    /// </summary>
    public float getActualAttackSpeedFactor() =>
        getActualAttackSpeed() / PER_MILLE + getEffectShare(Effect.Type.Berserk);

    public float getBaseMoveSpeedFactor() => r_moveSpeed / PER_MILLE;

    public float getActualMoveSpeedFactor()
    {
        float factor =
            getBaseMoveSpeedFactor()
            + getEffectShare(Effect.Type.Berserk)
            + getEffectShare(Effect.Type.SpeedAura)
            + (hasEffect(Effect.Type.Fear) ? FEAR_SPEED_BONUS : 0)
            - getEffectShare(Effect.Type.Slow);
        // The shares are added, not multiplied, so a strong Slow could reach zero or less. A base
        // of 1 with a Slow of 0.95 gives 0.05, which is raised to 0.1.
        return MathF.Max(factor, MIN_MOVE_SPEED_FACTOR);
    }

    public float getDestructiveMagicFactor() => 1 + r_extraDestMagicPower / PER_MILLE;

    public float getPositiveeMagicFactor() => 1 + r_extraPosMagicPower / PER_MILLE;

    public float getSummonMagicFactor() => 1 + r_extraSumMagicPower / PER_MILLE;

    /// <summary>One roll of spell power.</summary>
    public int getRandomIntelligencePoints() => rollAround(inte);

    /// <summary>
    /// Half to one and a half times the mean: 20 rolls between 10 and 30.
    /// </summary>
    static int rollAround(float mean) =>
        MyUtils.randomIntWithin(MyUtils.round(0.5f * mean), MyUtils.round(1.5f * mean));

    public int calculatePhysicalDamage(Monster? target) =>
        target is null ? 0 : resisted(getRandomActualPhysicalDamage(), calculatePhysicalResist(target.getActualAC()));

    /// <summary>
    /// Elemental damage is a fixed stat, not a roll like the physical kind. An element without a
    /// case gives 0.
    /// </summary>
    public int calculateMagicDamage(Monster? target, Const.ElementalType elmType)
    {
        if (target is null)
            return 0;

        return elmType switch
        {
            Const.ElementalType.Fire => resisted(fireDmg, target.getActualFireResist()),
            Const.ElementalType.Ice => resisted(iceDmg, target.getActualIceResist()),
            Const.ElementalType.Lightning => resisted(lightningDmg, target.getActualLightningResist()),
            Const.ElementalType.Poison => resisted(poisonDmg, target.getActualPoisonResist()),
            _ => 0,
        };
    }

    /// <summary>
    /// Each element is resisted and rounded by itself before the sum, so one high resistance does
    /// not shield against the others.
    /// </summary>
    public int calculateOverallMagicDamage(Monster? target) =>
        calculateMagicDamage(target, Const.ElementalType.Fire)
        + calculateMagicDamage(target, Const.ElementalType.Ice)
        + calculateMagicDamage(target, Const.ElementalType.Lightning)
        + calculateMagicDamage(target, Const.ElementalType.Poison);

    /// <summary>
    /// A resistance of 0 or less leaves the damage as it is, so a negative one adds nothing.
    /// </summary>
    static int resisted(int damage, int resist) =>
        damage <= 0 || resist <= 0 ? damage : MyUtils.round(damage * getResistFactor(resist));

    /// <summary>Heals; false when there was nothing to heal.</summary>
    public bool increaseHp(int val) => refill(ref hp, maxHp, val);

    public bool increaseMp(int val) => refill(ref mp, maxMp, val);

    /// <summary>Takes health and answers how much there was to take.</summary>
    public int decreaseHp(int val) => drain(ref hp, val);

    public int decreaseMp(int val) => drain(ref mp, val);

    /// <summary>How full the health and mana bars are. An empty maximum gives 0.</summary>
    public (float hp, float mp) getShares() => (maxHp > 0 ? (float)hp / maxHp : 0, maxMp > 0 ? (float)mp / maxMp : 0);

    /// <summary>Fills the bars that far. Rounding never kills.</summary>
    public void setShares((float hp, float mp) shares)
    {
        // A living monster keeps at least 1 health: a share of 0.001 of 200 rounds to 0 and
        // becomes 1. Mana has no such floor.
        hp = Math.Max(MyUtils.round(shares.hp * maxHp), shares.hp > 0 ? 1 : 0);
        mp = MyUtils.round(shares.mp * maxMp);
    }

    static bool refill(ref int pool, int max, int amount)
    {
        if (amount <= 0 || pool >= max)
            return false;

        // Comparing with the room left avoids overflow from a huge amount. At 90 of 100, a refill
        // of 25 adds 10.
        pool += Math.Min(amount, max - pool);
        return true;
    }

    static int drain(ref int pool, int amount)
    {
        // Capped by what is left, and a negative amount takes nothing: 8 from a pool of 5 takes
        // and returns 5.
        int taken = Math.Max(Math.Min(amount, pool), 0);
        pool -= taken;
        return taken;
    }

    public void rechargeMagicalShield() => currMagicalShieldPts = magicalShieldPts;

    public void onKillEnemy(Monster? enemy) => killCount++;

    public void onDead()
    {
        deadCount++;
        if (!isHuman())
            return;

        GameData.instance.increaseTotalKilledEnemies();
        // A boss that is also elite counts only as a boss.
        if (bBoss)
            GameData.instance.totalKilledHumanBosses++;
        else if (isElite)
            GameData.instance.totalKilledEliteEnemies++;
    }
}
