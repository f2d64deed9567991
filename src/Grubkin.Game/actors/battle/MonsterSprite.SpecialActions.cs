/*
 * Runs the special actions of elite human enemies: bombs, charges, gas, fire columns, needle rain
 * and ghosts. processSpecialAction picks one by enemy type; the bomb, gas, fire and needle methods
 * each set a flag and load spRemainTime. continueSpecialAction then spends that time period by
 * period, lets sustainSpecialAction produce the effects, and has the flags cleared once the time
 * has run out. Summoning ghosts is different: it happens at once and sets no flag.
 */
namespace Grubkin.Game;

// What elite enemies do besides fighting. A turn starts an action, and the period call carries it out.
public partial class MonsterSprite
{
    const int SPECIAL_ENERGY_COST = 50;
    const float SPECIAL_ACTION_REST = 1;
    const float SUMMON_GHOSTS_DELAY = 2.5f;
    const int GHOST_COUNT = 2;
    const int GHOST_LIFETIME = 20;
    const int PERIODS_PER_BOMB = 2;
    const int PERIODS_PER_FIRE_COLUMN = 6;
    const float THROWN_BOMB_SIZE = 0.5f;
    const float HELD_PROP_SCALE = 0.5f;

    public bool isProcessingSpecialAction => bWillCharge || bBombing || bPoisoning || bCallingFire || bCallingNeedle;

    /// <summary>Now and then starts an elite's action. Returns the seconds that the turn waits for it.</summary>
    public virtual float processSpecialAction()
    {
        if (!dataobj.isHuman() || !isReadyForSpecialAction() || !chance(PROCESS_SPECIAL_ACTION_CHANCE))
            return 0;

        switch (dataobj.enemyType)
        {
            case Monster.EnemyType.Bomber:
                throwBombs();
                return THROW_BOMBS_DELAY + SPECIAL_ACTION_REST;
            case Monster.EnemyType.Charger:
                charge(getPlayer());
                return CHARGE_DELAY + SPECIAL_ACTION_REST;
            case Monster.EnemyType.Poisoner:
                releaseGas();
                return RELEASE_GAS_DELAY + SPECIAL_ACTION_REST;
            case Monster.EnemyType.FireMaster:
                callFireColumns();
                return CALL_FIRE_COLUMN_DELAY + SPECIAL_ACTION_REST;
            case Monster.EnemyType.NeedleMaster:
                // The energy is paid here and not in callNeedleRain, so a direct call to that
                // method costs nothing. From 99 energy one rain leaves 49, which is below the 50
                // needed for the next.
                spEnergy -= SPECIAL_ENERGY_COST;
                callNeedleRain();
                return CALL_NEEDLE_RAIN_DELAY + SPECIAL_ACTION_REST;
            default:
                // Only a SoulHunter comes here, as isReadyForSpecialAction answers false for the
                // types it does not list. With no flag to hold it back, its readiness depends on
                // energy alone.
                spEnergy -= SPECIAL_ENERGY_COST;
                summonGhosts();
                return SUMMON_GHOSTS_DELAY;
        }
    }

    public void throwBombs()
    {
        stop();
        stand();
        (bBombing, spRemainTime) = (true, THROW_BOMBS_DELAY);
    }

    /// <summary>A negative size or distance is drawn at random.</summary>
    public Bomb? createBomb(float sizeFactor = -1, float distance = -1)
    {
        // Zero is a real distance, with the landing point at the feet; only a value below zero
        // asks for a random one.
        Vector2 landing = getRandomPosAround(distance < 0 ? MyUtils.randomWithin(0.5f, 2) : distance);
        float size = sizeFactor < 0 ? MyUtils.randomWithin(0.5f, 1) : sizeFactor;
        return Bomb.getInstance(getFootPos(), landing, size, true, true);
    }

    public void releaseGas()
    {
        stop();
        take();
        (bPoisoning, spRemainTime) = (true, RELEASE_GAS_DELAY);
        playPoisionFog();
        playSoundEffect("smoke_puff2");
    }

    public void removePoisonFog() => removeEffectSprite("poisonous_fog__retain");

    public void callFireColumns()
    {
        stop();
        stand();
        (bCallingFire, spRemainTime) = (true, CALL_FIRE_COLUMN_DELAY);
    }

    public FireColumn? createFireColumn(float distance = -1) =>
        FireColumn.getInstance(getRandomPosAround(distance < 0 ? MyUtils.randomWithin(1, 3) : distance));

    public NeedleRain? callNeedleRain()
    {
        stop();
        take();
        (bCallingNeedle, spRemainTime) = (true, CALL_NEEDLE_RAIN_DELAY);
        // The rain is made once. sustainSpecialAction does nothing for it, so the flag merely
        // marks the action as under way until the time is spent.
        return NeedleRain.getInstance(getFootPos());
    }

    public void summonGhosts()
    {
        // Fakes, summons and transformed foes give no ghost. The first two that pass are taken,
        // and the list may hold fewer or none.
        var souls = getTargetsAliveFromList(getHostileTargets(bIncludePlayer: false))
            .Where(foe => !foe.bFake && !foe.bSummoned && !foe.bTransform)
            .Take(GHOST_COUNT);
        adventureScene.alive()?.createGhosts(this, [.. souls], GHOST_LIFETIME, true, null);
    }

    public void createHoldingBomb() => holdInBackHand("static_bomb");

    public void createHoldingPoison() => holdInBackHand("poison_potion");

    public Node? createLightningAura(string objectName) =>
        createFootAnimation("lightning_aura_tmpl", objectName, Color.white);

    public Node? createFrozenAura(string objectName) =>
        createFootAnimation("frozen_aura_tmpl", objectName, Color.white);

    /// <summary>That far from the feet, in any direction.</summary>
    public Vector2 getRandomPosAround(float distance) =>
        MyUtils.getPosWithAngleFromPos(getFootPos(), MyUtils.randomInt(360), distance);

    bool isReadyForSpecialAction() =>
        dataobj.enemyType switch
        {
            Monster.EnemyType.Bomber => !bBombing,
            Monster.EnemyType.Charger => !bWillCharge && getPlayer() != null,
            Monster.EnemyType.Poisoner => !bPoisoning,
            Monster.EnemyType.FireMaster => !bCallingFire,
            Monster.EnemyType.NeedleMaster => !bCallingNeedle && spEnergy >= SPECIAL_ENERGY_COST,
            Monster.EnemyType.SoulHunter => spEnergy >= SPECIAL_ENERGY_COST,
            _ => false,
        };

    /// <summary>One period of the special action under way. False when there is none.</summary>
    bool continueSpecialAction(float interval)
    {
        if (!isProcessingSpecialAction)
            return false;

        // Time is taken off before the effects, so with 0.5 left and an interval of 0.5 this
        // period still acts, and the next one ends the action.
        if (spRemainTime > 0)
        {
            spRemainTime -= interval;
            sustainSpecialAction();
        }
        else if (bWillCharge)
        {
            // For a charge the countdown is only the wind-up. While bWillCharge stays set, each
            // later period comes here and not to endSpecialAction, which would not clear that
            // flag.
            chargeTo(chargePos);
        }
        else
        {
            endSpecialAction();
        }
        return true;
    }

    void sustainSpecialAction()
    {
        // Bombs come on even counts and fire columns on multiples of 6. Starting an action does
        // not restart the count, so the first effect need not come at once.
        if (bBombing && periodicCallCount % PERIODS_PER_BOMB == 0)
        {
            takeAndIdle(0.1f);
            createBomb(THROWN_BOMB_SIZE);
        }
        else if (bPoisoning)
        {
            poisonNeighbours();
        }
        else if (bCallingFire && periodicCallCount % PERIODS_PER_FIRE_COLUMN == 0)
        {
            takeAndIdle(0.3f);
            createFireColumn();
        }
    }

    void endSpecialAction()
    {
        bBombing = bPoisoning = bCallingFire = bCallingNeedle = false;
        removePoisonFog();
    }

    void poisonNeighbours()
    {
        foreach (var foe in getHostileTargetsWithin(POISON_NEARBY_RANGE, bIncludePlayer: true))
        {
            // Skipping those already poisoned keeps a foe from being poisoned anew in each period.
            if (foe.isPoisoned || foe.bFake || !foe.isAlive())
                continue;

            foe.poison();
            SoundManager.playWithCheck("poisoned", 1, 0.1f);
        }
    }

    void holdInBackHand(string template)
    {
        Node? holder = head.alive() ?? stuffPanel.alive();
        // The prop is spawned under its template's name, and finding that name on the holder
        // prevents a second one.
        if (holder == null || holder.find(template) != null)
            return;

        spawnEffect(template, template, holder, getHandPosLeft(), IN_FRONT)?.localScale = Vector2.one * HELD_PROP_SCALE;
    }
}
