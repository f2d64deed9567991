namespace Grubkin.Game;

/// <summary>A timed condition on a monster in battle. A monster has at most one of each type, and none is saved.</summary>
public sealed partial class Effect
{
    /// <summary>The conditions.</summary>
    public enum Type
    {
        Unknown = 0,
        RestoreHp = 1,
        Berserk = 2,
        Invisible = 3,
        WarRoar = 4,
        Fragile = 5,
        Taunt = 6,
        MightyAura = 7,
        DodgeAura = 8,
        SpeedAura = 9,
        Anger = 10,
        Bloodlust = 11,
        Fear = 12,
        Stunned = 13,
        Chaos = 14,
        Curse = 15,
        BreakArmor = 16,
        Slow = 17,
        IncrCon = 18,
        IncrStr = 19,
        IncrDex = 20,
        IncrInt = 21,
        DecrCon = 22,
        DecrStr = 23,
        DecrDex = 24,
        DecrInt = 25,
        Frozen = 26,
        Poison = 27,
        Giant = 28,
        HurtAround = 29,
        CriticalHitUp = 30,
        AttackSpeedUp = 31,
        DodgeUp = 32,
        ArmorClassUp = 33,
    }

    public const int CHANGE_ATTR_DURATION = 3;

    public Type type;

    /// <summary>Whole seconds left.</summary>
    public int remainTime;

    /// <summary>Its strength: per cent or plain points, by type.</summary>
    public int workingPoints;

    public Monster? owner;
    public MonsterSprite? ownerSprite;
    public bool bPlaySoundEffect = true;

    /// <summary>Seconds since a whirl last struck.</summary>
    public float elaspedTime;

    /// <summary>The reach of a whirl.</summary>
    public float range;

    public static Effect getInstance(Type type, int remainTime, int workingPoints) =>
        new Effect().standAsNew(type, remainTime, workingPoints);

    /// <summary>
    /// Sets every field as a new record of the status has it, so that one kept from an ended status carries nothing
    /// of it: no owner, time or strength, its sound on and its whirl's clock and reach at nought.
    /// </summary>
    public Effect standAsNew(Type type, int remainTime, int workingPoints)
    {
        (this.type, this.remainTime, this.workingPoints) = (type, remainTime, workingPoints);
        (owner, ownerSprite, bPlaySoundEffect, elaspedTime, range) = (null, null, true, 0, 0);
        return this;
    }

    /// <summary>Bosses and heroes keep their heads.</summary>
    public static bool isAbleToAffect(Type type, Monster monster) =>
        type is not (Type.Fear or Type.Chaos) || !monster.isBoss(bIncludeHero: true);

    public static int getDefaultDuration(Type type) =>
        type switch
        {
            Type.Stunned => 2,
            Type.Fear => 3,
            Type.Frozen => 4,
            Type.Curse or Type.BreakArmor or Type.Slow => 5,
            Type.Poison => 10,
            _ => isAttributeShift(type) ? CHANGE_ATTR_DURATION : 0,
        };

    public int getDefaultDuration() => getDefaultDuration(type);

    /// <summary>True when a second dose adds its points to the first.</summary>
    public static bool isAbleToAccumulate(Type type) =>
        type is Type.Anger or Type.Bloodlust or Type.BreakArmor || isAttributeShift(type);

    public bool isAbleToAccumulate() => isAbleToAccumulate(type);

    public static bool isWillAffectBasicAttribute(Type type) => type == Type.Anger || isAttributeShift(type);

    public bool isWillAffectBasicAttribute() => isWillAffectBasicAttribute(type);

    static bool isAttributeShift(Type type) => type is >= Type.IncrCon and <= Type.DecrInt;

    public bool isAbleToPerfomPerPeriod() => type == Type.HurtAround;

    public override string ToString() =>
        $"[Effect: {type}] remainTime: {remainTime}, workingPoints: {workingPoints}, owner: {owner?.name}";
}
