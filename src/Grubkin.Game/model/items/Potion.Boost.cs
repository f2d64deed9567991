namespace Grubkin.Game;

// Being drunk, and wearing off.
public sealed partial class Potion
{
    const float WEAR_OFF_DELAY = 1;
    const int GLOW_ALPHA = 220;

    // The glow at the drinker's feet while a boost works, in the colour of the drink. The demon's shape and the giant's
    // size show themselves, and a potion that only restores has nothing to show after the drink.
    static readonly Dictionary<Type, Color> GLOWS = new()
    {
        [Type.Green] = glow(92, 214, 92),
        [Type.Yellow] = glow(250, 218, 72),
        [Type.Orange] = glow(255, 140, 40),
        [Type.Purple] = glow(176, 96, 240),
        [Type.Pink] = glow(255, 128, 192),
        [Type.Teal] = glow(64, 220, 200),
        [Type.Green_Purple] = glow(230, 130, 255),
        [Type.Green_Teal] = glow(78, 217, 146),
        [Type.Yellow_Orange] = glow(252, 179, 56),
        [Type.Yellow_Pink] = glow(252, 173, 132),
        [Type.White] = glow(255, 255, 255),
        [Type.Revive] = glow(255, 96, 96),
        [Type.Energy] = glow(80, 160, 255),
    };

    /// <summary>The actor it is working on.</summary>
    public MonsterSprite? host;
    public int effectRemainTime;

    /// <summary>The colour that marks the drinker while the boost works, or none.</summary>
    public Color? boostGlow => effectTime > 0 && GLOWS.TryGetValue(type, out var color) ? color : null;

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
        host.hideBoostGlow();
        host = null;
    }

    static Color glow(int r, int g, int b) => Color.fromBytes(r, g, b, GLOW_ALPHA);
}
