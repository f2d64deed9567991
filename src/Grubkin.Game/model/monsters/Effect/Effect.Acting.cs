/*
 * Puts a status effect on the fighter that carries it and takes it off again. affectMonster starts
 * it with its look, its changes to control and numbers, and its sound; unaffectMonster resets the
 * numbers and leaves the figure to release. In between, decreseRemainTime counts the seconds and
 * periodCall drives the whirl's blows. owner holds the numbers and ownerSprite is the figure on
 * screen; either can be missing, so they are checked before use.
 */
namespace Grubkin.Game;

// What an effect does to the actor that carries it.
public sealed partial class Effect
{
    const int MAX_FURY_POINTS = 50;
    const float INVISIBLE_OPACITY = 0.3f;
    const float WHIRL_STRIKE_INTERVAL = 0.3f;
    const float MIN_SHATTER_SHARE = 0.05f;
    const float MAX_SHATTER_SHARE = 0.1f;

    static readonly Color BERSERK_COLOR = Color.fromBytes(255, 90, 32);
    static readonly Color MIGHT_COLOR = Color.fromBytes(254, 73, 24, 160);
    static readonly Color DODGE_COLOR = Color.fromBytes(24, 254, 254, 160);
    static readonly Color SPEED_COLOR = Color.fromBytes(246, 207, 81, 160);

    /// <summary>
    /// These two share the reddened look and the limit on points that add up.
    /// </summary>
    bool isFury => type is Type.Anger or Type.Bloodlust;
    /// <summary>
    /// Read at the start and again in release, so a type added here has its walking speed set anew
    /// at both ends.
    /// </summary>
    bool changesWalkSpeed => type is Type.Berserk or Type.SpeedAura or Type.Fear or Type.Slow;
    /// <summary>
    /// Only a player's avatar loses its controls in affectMonster and gets them back in release;
    /// other fighters skip both calls.
    /// </summary>
    bool takesControl => type is Type.Fear or Type.Chaos;

    /// <summary>
    /// Null means that no sound is played from here; the whirl plays its own in startWhirling.
    /// </summary>
    string? startSound =>
        type switch
        {
            Type.Berserk => "berserk",
            Type.Invisible => "become_invisible",
            Type.Fear => "fear",
            Type.Stunned => "stun",
            Type.Chaos => "chaos",
            Type.Slow => "slow",
            Type.Frozen => "frozen",
            _ => null,
        };

    /// <summary>Starts the effect.</summary>
    public void affectMonster()
    {
        if (owner is null || ownerSprite == null)
        {
            MyUtils.log("owner or ownerSprite is null!");
            return;
        }

        updateOwnerDisplay();
        if (type is Type.Fear or Type.Stunned or Type.Frozen)
            stopOwnerActionImmediately();
        if (changesWalkSpeed)
            ownerSprite.initWalkSpeed();
        if (takesControl && ownerSprite is Player avatar)
            avatar.makeUncontrollable();
        if (type == Type.Anger)
            owner.feedAttr(bRemainHpMp: true);
        if (isFury)
            redden(owner, ownerSprite);
        if (type == Type.Giant)
            rebuildKeepingShares(owner);
        if (type == Type.HurtAround)
            startWhirling(ownerSprite);
        playSoundEffect(startSound);
    }

    /// <summary>A second dose: the time starts again, and the points add up or the greater count.</summary>
    public void renew(int duration, int points)
    {
        remainTime = duration;
        if (!isAbleToAccumulate())
        {
            // The greater dose counts: 20 points renewed with 15 stay 20. The effect is not
            // started again, so neither look nor sound repeats.
            workingPoints = Math.Max(workingPoints, points);
            return;
        }

        // Fury stops at 50, so 40 plus 20 gives 50; other types have no practical limit. The sum
        // must be stored before the restart, because redden reads it for the colour.
        workingPoints = Math.Min(workingPoints + points, isFury ? MAX_FURY_POINTS : int.MaxValue);
        affectMonster();
    }

    /// <summary>Undoes the effect, once it has left its owner's table.</summary>
    public void unaffectMonster()
    {
        if (owner is null)
        {
            MyUtils.log("owner or ownerSprite is null!");
            return;
        }

        // The tint has to be cleared before release, which calls restoreColor for these types to
        // show the fighter's colour again.
        if (type == Type.Berserk || isFury)
            owner.tmpDisplayColor = Color.clear;
        if (isWillAffectBasicAttribute())
            owner.feedAttr(bRemainHpMp: true);
        else if (type == Type.Giant)
            rebuildKeepingShares(owner);
        // The numbers above are reset even when the figure is already gone.
        if (ownerSprite != null)
            release(ownerSprite);
    }

    /// <summary>Lets a second pass; true when the effect has run out.</summary>
    public bool decreseRemainTime()
    {
        // The thaw begins with one second left: a freeze of 3 seconds shows it on the second call
        // and ends on the third. One that starts at 1 goes straight to 0 without it.
        if (--remainTime == 1 && type == Type.Frozen && ownerSprite != null)
        {
            ownerSprite.playFrozenDisappearEffect();
            playSoundEffect("frozen_disappear");
        }
        return remainTime <= 0;
    }

    public void periodCall(float interval)
    {
        // Added before perform runs, so that its check already counts this interval.
        elaspedTime += interval;
        if (isAbleToPerfomPerPeriod())
            perform(bForce: false);
    }

    /// <summary>A turn of the whirl. True when it struck.</summary>
    public bool perform(bool bForce)
    {
        if (type != Type.HurtAround || ownerSprite == null)
            return false;

        // The turn to a random side and the swing are shown on every call, even when it is too
        // early for a blow.
        ownerSprite.changeDirection(MyUtils.chance(50));
        ownerSprite.take();
        ownerSprite.createHoldingWeapon();
        // With calls 0.2 seconds apart, the first is too early and the second strikes at 0.4. A
        // forced call skips the wait.
        if (!bForce && elaspedTime < WHIRL_STRIKE_INTERVAL)
            return false;

        // Rolled once for the whole turn, so all victims take the same: 60 points and a roll of 50
        // deal 30 to each.
        int damage = MyUtils.round(workingPoints / 100f * ownerSprite.dataobj.getRandomActualPhysicalDamage());
        var victims = ownerSprite.getAttackableHostilesWithin(range, bIncludePlayer: true);
        foreach (var (index, victim) in victims.Index())
        {
            victim.hurt(damage, 0, ownerSprite, bCritical: false, bReflection: false);
            victim.playBleedingEffect();
            // The blow is heard where it lands, once for the whole turn.
            if (index == 0)
                victim.playSoundEffect("attack_slash");
        }
        // The clock restarts even when nobody was in range, so an empty turn also waits out the
        // interval.
        elaspedTime = 0;
        return true;
    }

    /// <summary>The animations carry the type's name, by which they are removed again.</summary>
    public void updateOwnerDisplay()
    {
        if (owner is null || ownerSprite.alive() is not { isVisible: true } actor)
        {
            MyUtils.log("owner or ownerSprite is null!");
            return;
        }

        createMark(actor, type, lookName);
        // These looks come on top of the named mark, and removing the mark does not undo them. A
        // lasting one added here needs its counterpart in release.
        switch (type)
        {
            case Type.Berserk:
                owner.tmpDisplayColor = BERSERK_COLOR;
                actor.restoreSprites();
                break;
            case Type.Invisible:
                actor.setOpacity(INVISIBLE_OPACITY);
                break;
            case Type.WarRoar:
                actor.playAttackUpEffect();
                break;
            case Type.Frozen:
                actor.playFrozenEffect();
                break;
            case Type.Poison:
                actor.playPoisionEffect();
                break;
        }
    }

    public void playSoundEffect(string? soundName)
    {
        // Silent when the effect's sound is off, the type has none or the figure is no longer
        // alive.
        if (bPlaySoundEffect && soundName != null)
            ownerSprite.alive()?.playSoundEffect(soundName);
    }

    public void stopOwnerActionImmediately()
    {
        if (ownerSprite == null)
            return;

        ownerSprite.stop();
        ownerSprite.stand();
        ownerSprite.releaseControl();
        ownerSprite.reProcessNextActionRoutine();
    }

    /// <summary>Rebuilds a monster's numbers, leaving its health and mana bars as full as they were.</summary>
    static void rebuildKeepingShares(Monster monster)
    {
        // Must be read before feedAttr rebuilds the numbers, as the old fullness could not be
        // worked out afterwards. A monster at half health is at half of its new maximum.
        var shares = monster.getShares();
        monster.feedAttr();
        monster.setShares(shares);
    }

    static void shatter(MonsterSprite actor)
    {
        Monster monster = actor.dataobj;
        // The thaw costs 5 to 10 percent of full health, so 10 to 20 points out of 200, before the
        // factor for ice resistance is applied.
        int shards = MyUtils.round(MyUtils.randomWithin(MIN_SHATTER_SHARE, MAX_SHATTER_SHARE) * monster.maxHp);
        actor.removeFrozenEffect();
        actor.hurt(0, MyUtils.round(shards * Monster.getResistFactor(monster.r_iceResist)), null, false, false);
        actor.resetFreezeCount();
    }

    /// <summary>
    /// Builds the status's mark on the fighter and puts it away at once, to be shown as a new one when the status
    /// comes: built in the middle of a fight, it is a template made into nodes.
    /// </summary>
    public static void makeMarkAhead(MonsterSprite actor, Type type)
    {
        string name = lookNames[type];
        // Types without an animation give null and leave nothing to remove.
        if (createMark(actor, type, name) != null)
            actor.removeEffectSprite(name);
    }

    /// <summary>
    /// Serves both the real display and the building ahead, so the two make the same mark under the
    /// same name.
    /// </summary>
    static Node? createMark(MonsterSprite actor, Type type, string name) =>
        type switch
        {
            Type.WarRoar => actor.createEffect1Animation(name, MIGHT_COLOR),
            Type.Fragile or Type.BreakArmor => actor.createFragileAnimation(name),
            Type.Taunt => actor.createTauntAnimation(name),
            Type.Fear => actor.createFearAnimation(name),
            Type.Stunned => actor.createStunnedAnimation(name),
            Type.Chaos => actor.createChaosAnimation(name),
            Type.Curse => actor.createCurseAnimation(name),
            Type.Slow => actor.createSlowAnimation(name),
            Type.MightyAura => actor.createAuraAnimation(name, MIGHT_COLOR),
            Type.DodgeAura => actor.createAuraAnimation(name, DODGE_COLOR),
            Type.SpeedAura => actor.createAuraAnimation(name, SPEED_COLOR),
            _ => null,
        };

    void redden(Monster monster, MonsterSprite actor)
    {
        // At 25 of 50 points green and blue are halved, and at 50 only red is left. The cast keeps
        // the division from dropping the fraction.
        float calm = MathF.Max(0, 1 - (float)workingPoints / MAX_FURY_POINTS);
        // Starts from the fighter's own colour, not the present tint, so repeated doses do not
        // redden it twice over.
        Color own = monster.displayColor;
        monster.tmpDisplayColor = new(own.r, own.g * calm, own.b * calm, own.a);
        actor.restoreColor();
    }

    void startWhirling(MonsterSprite actor)
    {
        actor.createWhirlAttackAnimation();
        actor.playSoundEffect("whirl_attack");
        // Forced, so the first blow falls at once instead of after 0.3 seconds.
        perform(bForce: true);
    }

    /// <summary>The name of each kind's look, as its fighter's effect panel knows it, worded once for a fight's many.</summary>
    static readonly Dictionary<Type, string> lookNames = Enum.GetValues<Type>()
        .ToDictionary(kind => kind, kind => kind.ToString());

    /// <summary>
    /// The fallback covers a number that is no member of the enum and so has no entry in the table.
    /// </summary>
    string lookName => lookNames.GetValueOrDefault(type) ?? type.ToString();

    void release(MonsterSprite actor)
    {
        // Must use the name under which createMark made the animation, or the mark stays on the
        // fighter.
        actor.removeEffectSprite(lookName);
        if (changesWalkSpeed)
            actor.initWalkSpeed();
        if (takesControl && actor is Player avatar)
            avatar.makeControllable();

        switch (type)
        {
            case Type.Berserk or Type.Anger or Type.Bloodlust:
                actor.restoreColor();
                break;
            case Type.Invisible:
                actor.setOpacity(1);
                break;
            case Type.Frozen:
                // A freeze ends with damage: shatter takes off the ice, hurts the fighter and
                // resets its freeze count.
                shatter(actor);
                break;
            case Type.Poison:
                actor.removePoisonEffect();
                break;
            case Type.HurtAround:
                // Sets the fighter's own routine going again once the whirl no longer drives its
                // moves.
                actor.reProcessNextActionRoutine();
                actor.removeWhirlAttackAnimation();
                break;
        }
    }
}
