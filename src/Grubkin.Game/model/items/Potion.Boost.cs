namespace Grubkin.Game;

// Being drunk, and wearing off.
public sealed partial class Potion
{
    const float WEAR_OFF_DELAY = 1;

    /// <summary>The actor it is working on.</summary>
    public MonsterSprite? host;
    public int effectRemainTime;

    public int getEffectRemainTime() => effectRemainTime;

    public void setEffectRemainTime(int value) => effectRemainTime = value;

    /// <summary>Lets the actor drink it; false when it has spoilt.</summary>
    public bool affectEffectWithMonster(MonsterSprite actor)
    {
        Monster drinker = actor.dataobj;
        if (!affectMonster(drinker))
            return false;

        host = actor;
        effectRemainTime = effectTime;
        if (bResurrect)
        {
            drinker.bWillResurrect = true;
            actor.playAngelGuardianAnim();
        }
        if (bTransform)
            actor.changeShape();
        if (bGiant)
            actor.becomeGiant(effectTime, MonsterSprite.DRINK_DELAY);
        drinker.hp = Math.Min(drinker.hp, drinker.maxHp);
        drinker.mp = Math.Min(drinker.mp, drinker.maxMp);
        return true;
    }

    /// <summary>One second passes; true when that ended the boost.</summary>
    public bool decreseEffectRemainTime()
    {
        effectRemainTime--;
        if (effectRemainTime > 0 || host == null)
            return false;

        removeEffectWithMonster(WEAR_OFF_DELAY);
        return true;
    }

    /// <summary>Ends the boost now; the drinker regains its own shape and size after the delay.</summary>
    public void removeEffectWithMonster(float delay)
    {
        if (host == null)
            return;

        MyUtils.log($"[{name}] remove effect from monster: {host.displayName}");
        Monster drinker = host.dataobj;
        // Taking back the potion's health must not leave the drinker neither alive nor dead.
        int leastHp = Math.Min(drinker.hp, 1);
        unaffectMonster(drinker);
        (drinker.hp, drinker.mp) = (Math.Max(drinker.hp, leastHp), Math.Max(drinker.mp, 0));
        if (bResurrect)
            drinker.bWillResurrect = false;
        if (bTransform)
            host.restoreShape(delay);
        if (bGiant)
            host.restoreNormalSize(delay);
        host = null;
    }
}
