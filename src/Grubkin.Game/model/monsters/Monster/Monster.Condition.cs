namespace Grubkin.Game;

// Status effects, and the resets between a fight, the shop and the next fight. Nothing here is saved.
public sealed partial class Monster
{
    const int PER_MILLE_PER_POINT = 10;

    public readonly Dictionary<Effect.Type, Effect> effectDic = [];

    /// <summary>The potion whose boost is running.</summary>
    public Potion? workingPotion;
    public bool bWillResurrect;
    public bool bWaitingResurrect;

    public Effect? getEffect(Effect.Type eType) => effectDic.GetValueOrDefault(eType);

    public bool hasEffect(Effect.Type eType) => effectDic.ContainsKey(eType);

    public Dictionary<Effect.Type, Effect> getEffects() => effectDic;

    /// <summary>The statuses a fighter of a busy fight may wear at once.</summary>
    const int EFFECTS_AT_ONCE = 8;

    /// <summary>Records of ended statuses, standing ready to be the next ones.</summary>
    readonly Stack<Effect> spareEffects = new();

    /// <summary>
    /// Those that ended since the fighter's clocks last went through its statuses: a clock works through a copy of
    /// them, which may still hold one that ended on its way, so they are taken back only when the next copy is made.
    /// </summary>
    readonly List<Effect> endedEffects = [];

    /// <summary>
    /// Gives a fighter room for its statuses before its fight, and their records, so that the first of them makes no
    /// table and no record.
    /// </summary>
    public void makeRoomForEffects()
    {
        effectDic.EnsureCapacity(EFFECTS_AT_ONCE);
        endedEffects.EnsureCapacity(EFFECTS_AT_ONCE);
        spareEffects.EnsureCapacity(EFFECTS_AT_ONCE);
        while (spareEffects.Count + endedEffects.Count < EFFECTS_AT_ONCE)
            spareEffects.Push(new Effect());
    }

    /// <summary>Takes back the records of the statuses that ended, forgetting their fighter, for statuses to come.</summary>
    public void takeBackEndedEffects()
    {
        for (int i = 0; i < endedEffects.Count; i++)
            spareEffects.Push(endedEffects[i].standAsNew(Effect.Type.Unknown, 0, 0));
        endedEffects.Clear();
    }

    int getEffectPoints(Effect.Type eType) => getEffect(eType)?.workingPoints ?? 0;

    /// <summary>The points of an effect that counts in per cent, as a fraction.</summary>
    float getEffectShare(Effect.Type eType) => getEffectPoints(eType) / PER_CENT;

    /// <summary>The points of an effect that counts in per cent, as per mille.</summary>
    int getEffectRate(Effect.Type eType) => getEffectPoints(eType) * PER_MILLE_PER_POINT;

    /// <summary>Enters an effect without starting it; the actor does that.</summary>
    public Effect addEffect(Effect.Type eType, int remainTime, int workingPoints)
    {
        Effect effect = spareEffects.TryPop(out var spare)
            ? spare.standAsNew(eType, remainTime, workingPoints)
            : Effect.getInstance(eType, remainTime, workingPoints);
        effect.owner = this;
        return effectDic[eType] = effect;
    }

    public void removeEffect(Effect.Type eType)
    {
        if (effectDic.Remove(eType, out Effect? effect))
        {
            endedEffects.Add(effect);
            effect.unaffectMonster();
        }
    }

    public void removeEffect(Effect? effect)
    {
        if (effect is not null)
            removeEffect(effect.type);
    }

    /// <summary>Ends every effect with its end steps.</summary>
    public void removeAllEffectsFunction()
    {
        // Each leaves the table before it is undone, or the rebuild that undoes it would count it in again.
        foreach (Effect.Type eType in effectDic.Keys.ToArray())
            removeEffect(eType);
    }

    public void resetForAdventure(bool bDead = false)
    {
        if (!bDead)
        {
            refillHpMp();
            rechargeMagicalShield();
            skill?.reset(bClearCooldown: false);
        }
        dropEffects();
    }

    public void resetForInShop()
    {
        refillHpMp();
        tmpMoney = money;
        dropEffects();
    }

    /// <summary>Shakes off everything a fight left behind. The rebuild at the end refills health and mana either way.</summary>
    public void restoreAttributesAndCondition(bool bRestoreHpMp)
    {
        workingPotion = null;
        bWillResurrect = bWaitingResurrect = false;
        currMagicalShieldPts = 0;
        dropEffects();
        feedAttr();
    }

    void refillHpMp() => (hp, mp) = (maxHp, maxMp);

    /// <summary>Forgets the effects without their end steps.</summary>
    void dropEffects()
    {
        effectDic.Clear();
        tmpDisplayColor = Color.clear;
    }
}
