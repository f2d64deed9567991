/*
 * Takes an actor from its last hit point either to a final death or back into the fight. checkDead
 * shuts down what the actor was doing, removes its summons and then decides on a second life. If
 * there is one, resurrect starts the timed rise routine and nothing is rewarded; if not, the kill,
 * the party's reward and a boss's ending are settled before the death is reported. The steps share
 * flags and the working potion in dataobj, so their order matters.
 */
namespace Grubkin.Game;

// Death, and the ways back from it.
public partial class MonsterSprite
{
    const float RESURRECT_DELAY = 2;
    const float RISE_DELAY = 0.3f;
    const float RISEN_GRACE = 1;
    const float DEAD_REPORT_DELAY = 0.03f;

    /// <summary>Settles the loss of the last hit point. False when the actor is going to rise again.</summary>
    public virtual bool checkDead(MonsterSprite? killer)
    {
        // This has to come before resurrect, because it stops all routines and would otherwise
        // stop the rise too.
        collapse();
        dismissSummons();
        // The choice reads the working potion, which endWorkingPotion sets to null, so it is made
        // first.
        int? secondLife = decideSecondLife();
        endWorkingPotion();
        if (secondLife is { } restoredHp)
        {
            (dataobj.bWillResurrect, dataobj.bWaitingResurrect) = (false, true);
            // While bWaitingResurrect is set, chooseHelpFor picks no Resurrect for this actor. It
            // lies for 2 s, takes 0.3 s to rise and has 1 s of grace, so it rejoins the fight
            // after about 3.3 s.
            resurrect(restoredHp, RESURRECT_DELAY);
            return false;
        }

        resetDeadElapsedTime();
        if (dataobj.isHuman())
        {
            startAutoDestroyRoutine();
            GameData.instance.unlockCreatureType(dataobj.type);
        }
        if (bEnemy && dataobj.enemyType == Monster.EnemyType.Bomber && adventureScene != null)
            createBomb();
        (killer.alive()?.summoner.alive() ?? killer.alive())?.countKill(dataobj);
        if (hurtDic != null && getMonstersCB != null)
            rewardParty(hurtDic, getMonstersCB());
        if (adventureScene != null && dataobj.isBoss() && !bFake)
            settleBossDeath(adventureScene);

        dataobj.onDead();
        delayProcess(DEAD_REPORT_DELAY, () => onDeadCB?.Invoke(this));
        return true;
    }

    public void resurrect(int restoreHP, float delay)
    {
        if (bWillRemove)
            return;

        stopAutoDestroyRoutine();
        startRoutine(rise(restoreHP, delay));
    }

    public void resetForAdventure(bool bDead = false)
    {
        dataobj.resetForAdventure(bDead);
        // With bDead the running cool-downs stay. Otherwise they are emptied and not set to null,
        // since isAbleToCastMagic answers false on a null dictionary.
        if (!bDead)
            magicCdDic = [];
    }

    public void resetDeadElapsedTime() => deadElaspedTime = 0;

    void collapse()
    {
        stop();
        stopAllRoutines();
        endSpecialAction();
        // bWillCharge is cleared here because endSpecialAction leaves it alone; together they make
        // isProcessingSpecialAction false.
        bInvincible = bTriggeredNature = bWillCharge = bCharging = bAttacking = false;
        if (isInvisible)
            opacity = 1;
        resetFreezeCount();
        resetForAdventure(bDead: true);
        restoreSprites();
        if (bSummoned)
            removeSelf(REMOVE_WITH_SMOKE);
        else
            die();
    }

    void dismissSummons()
    {
        foreach (var ally in getSide(bEnemy, bExceptSelf: true, bWithPlayer: false))
        {
            if (ally == null || !ally.bSummoned || ally.summoner != this)
                continue;

            ally.stop();
            ally.removeSelf(REMOVE_WITH_SMOKE);
        }
    }

    /// <summary>The hit points with which it will rise, if it does.</summary>
    int? decideSecondLife()
    {
        if (dataobj.skill is { type: Skill.Type.AngelBless } blessing && chance(blessing.effectPoints))
            return dataobj.maxHp;

        Potion? guardian = dataobj.workingPotion is { type: Potion.Type.White } white ? white : null;
        // A white potion counts only for an actor without AngelBless, while bWillResurrect counts
        // either way. With bWillResurrect and no such potion the result is Max(1, 0) = 1 hit
        // point.
        bool bGuarded = dataobj.bWillResurrect || (guardian != null && !dataobj.hasSkill(Skill.Type.AngelBless));
        return bGuarded ? Math.Max(1, guardian?.hp ?? 0) : null;
    }

    void endWorkingPotion()
    {
        dataobj.workingPotion?.removeEffectWithMonster(DRINK_DELAY);
        // Death may have come in the second between a potion's end and the change that it brings.
        if (orgDataobj != null)
            restoreShape(0);
        dataobj.workingPotion = null;
    }

    void countKill(Monster victim)
    {
        if (!isOfMonsterKind)
            return;

        dataobj.onKillEnemy(victim);
        if (adventureScene != null)
            TempData.instance.increaseMonsterKillCount(orgDataobj ?? dataobj, 1);
    }

    void settleBossDeath(AdventureScene adventure)
    {
        if (!bSkipStory)
            adventure.showStoryByBoss(dataobj.type, true);
        else if (chance(BOSS_DROP_ITEM_CHANCCE) && dataobj.getAllWeaponAndArmors() is { Count: > 0 } gear)
            dropItem(MyUtils.pickFrom(gear), bPlaySound: true);
    }

    IEnumerator<Wait> rise(int restoreHP, float delay)
    {
        if (delay > 0)
            yield return Wait.seconds(delay);

        if (restoreHP == 0)
            logWarning("restoreHP is zero!");
        stepOutOfFight();
        hideHealthBar(bFade: false);
        dataobj.restoreAttributesAndCondition(bRestoreHpMp: false);
        // Zero becomes 1 and anything above maxHp is cut down to it, so the actor cannot rise
        // without hit points.
        dataobj.hp = Math.Clamp(restoreHP, 1, dataobj.maxHp);
        initWalkSpeed();
        playResurrectAnimation(bPlaySoundEffect: true, bAutoDestroy: true);
        yield return Wait.seconds(RISE_DELAY);
        resumePose();
        updateDisplayByEnemyType();
        yield return Wait.seconds(RISEN_GRACE);
        rejoinFight();
    }
}
