/*
 * Takes a land from loading to play and then steps its rules. onFirstFrame schedules generateMap,
 * which empties the old land and starts the maze generator; onPhysicsStep waits for the
 * generator's flag and calls startRun, which fills the land and lifts the loading panel after a
 * delay. From then on tick counts the seconds and checks the time limit and the quest, while a
 * routine of its own refreshes health bars and nature objects. The land must be chosen before the
 * maze, since the quest type that shapes the maze is read from it.
 */
namespace Grubkin.Game;

/// <summary>
/// A run through one land: its maze is generated and filled, the party fights and gathers, and the run ends at an
/// exit, by the clock or with the avatar's death.
/// </summary>
public sealed partial class AdventureScene : MyScene
{
    public const string SCENE_NAME = "AdventureScene";

    const string ELITE_WORLD = "elite world";
    const float GENERATION_DELAY = 0.5f;

    // How near the huge tree or rock the avatar must stand for taps to count.
    const float TAPPING_REACH = 2.5f;
    const float TAPPING_REACH_Y = 1;

    /// <summary>
    /// The quest is read only after isFromQuest has agreed; any other land gives Unknown, which
    /// makes the quest checks below false.
    /// </summary>
    Quest.Type questType => isFromQuest() ? land.quest!.type : Quest.Type.Unknown;

    bool isWaveQuest => isAttackVillageQuest() || isChallengeBossQuest();

    /// <summary>Fought out in a small square instead of a maze.</summary>
    bool isPitchedBattle => isWaveQuest || isChallengeHero();

    public Land getLand() => land;

    public MonsterSprite? getBoss() => boss.alive();

    /// <summary>
    /// Decided by the challenge held in TempData, not by the land, so it is independent of the
    /// quest type.
    /// </summary>
    public bool isChallengeHero() => TempData.instance.currChallenge != null;

    public bool isFromQuest() => GameManager.isLandFromQuest(land);

    public bool isLootQuest() => questType == Quest.Type.Loot;

    public bool isCutTreeQuest() => questType == Quest.Type.Cut_Tree;

    public bool isDigMineQuest() => questType == Quest.Type.Dig_Mine;

    public bool isAttackVillageQuest() => questType == Quest.Type.Attack_Village;

    public bool isChallengeBossQuest() => questType == Quest.Type.Challenge_Boss;

    public bool isEliteSecretWorld() => land.name == ELITE_WORLD;

    /// <summary>
    /// An empty list counts as all dead, which lets tickWaves start the first wave. A foe waiting
    /// to rise again still counts as alive.
    /// </summary>
    public bool isAllEnemiesDead(bool bShowLog = false)
    {
        if (enemies.Find(isStanding) is not { } survivor)
            return true;

        if (bShowLog)
            MyUtils.log($">>> {survivor.displayName} is alive...");
        return false;
    }

    public override bool isAbleToSaveData() => false;

    public void generateMap()
    {
        // A call made while the generator is at work is dropped, not queued.
        if (mazeGenerator.isGenerating())
        {
            MyUtils.logWarning("########### still generating map...");
            return;
        }

        (bGeneratingMap, bGeneratingMapDone, generatingMapTime) = (true, false, 0);
        updateUIs(bVisible: false);
        showLoadingPanel();
        showTips();
        hideClickingPower();
        clearLand();

        // With no new land waiting, the present one is laid out again.
        land = TempData.instance.currLand ?? land;
        comingMonstersData = TempData.instance.companions;
        // Must follow the choice of land, whose quest it reads, and come before generate, which
        // works from these settings.
        chooseMaze();
        operationCountDic.Clear();
        updateAllOperationButtons();
        totemPool.reset();
        runeStonePool.updateAvailability();
        mainCamera.background = Terrain.of(land.type).mist;
        mazeGenerator.assignType(land.type);
        mazeGenerator.generate();
    }

    public override void tick()
    {
        base.tick();
        bTriggeredNearbyObj = false;
        // One tick counts as one second against the land's limit, and a limit of 0 or less means
        // none.
        elapsedSeconds++;
        if (land.limitTime > 0)
            tickTimeLimit();
        tickQuest();
        updateAllOperationButtons();
        decreaseOperationCountdown(Operation.Flee);
        decreaseOperationCountdown(Operation.Bribe);
        totemPool.tick();
        runeStonePool.tick();
        createNatureObjects(bInit: false);
    }

    public void startPeriodCall(float interval)
    {
        // Two routines at once would throw stones and call the nature objects twice as often.
        stopPeriodCall();
        periodCallRoutine = startRoutine(processPeriodCall(interval));
    }

    public void stopPeriodCall() => MonsterSprite.stopRoutine(ref periodCallRoutine);

    /// <summary>Tells a boss's story at first sight, or its end at the boss's death; each only once.</summary>
    public bool showStoryByBoss(Monster.Type type, bool bEnding)
    {
        // A reference to one of the two flags, so setting bTold below marks that very story as
        // told, and the other stays as it was.
        ref bool bTold = ref bEnding ? ref bDidPlayEndingStory : ref bDidPlayStory;
        if (bTold)
            return false;

        showStory((int)type - StoryView.BOSS_TYPE_OFFSET, bEnding);
        bTold = true;
        if (!bEnding)
            SoundManager.playBGM("BGM_adventure_boss");
        return true;
    }

    protected override void onWake()
    {
        // A scene that can't claim its place as the instance stops here, before it touches any
        // shared state.
        if (!claimInstance(this))
            return;

        base.onWake();
        ActorEffects.unpackForAFight();
        // This flag is shared by all world objects, so onDestroy has to switch it back on for the
        // scenes that follow.
        MyObject.bLongPressAllowed = false;
        updateUIs(bVisible: false);
        updateToolbars();
        updateAllOperationButtons();
        updateCommandIcon();
        updateDrinkableButton();
    }

    /// <summary>In the moment before the loading screen goes up, over a land that is not laid out yet.</summary>
    public override bool bBlank => !bLoading && !bGeneratingMapDone;

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        // Ticking now would count seconds and check quests over a land that isn't built.
        stopTickRoutine();
        mazeGenerator.parentLayer = baseLayer;
        // The generator only raises a flag; onPhysicsStep picks it up and starts the run.
        mazeGenerator.onFinish = () => bGeneratingMapDone = true;
        mazeGenerator.generatingDelay = 0;
        after(GENERATION_DELAY, generateMap);
    }

    protected override void onPhysicsStep()
    {
        if (bGeneratingMap)
        {
            generatingMapTime += Time.FIXED_STEP;
            // Both must hold: a maze that is done early still waits until the tips have been up
            // for MIN_TIP_DURATION, and a slow one keeps the loading screen up longer.
            if (generatingMapTime > MIN_TIP_DURATION && bGeneratingMapDone)
                startRun();
        }
        followJoystick();
    }

    protected override void onAppPause(bool paused)
    {
        if (paused)
            player.alive()?.onAppLeaveFocus();
    }

    protected override void onDestroy()
    {
        base.onDestroy();
        MyObject.bLongPressAllowed = true;
    }

    /// <summary>Alive, or about to rise again.</summary>
    static bool isStanding(MonsterSprite actor) =>
        actor != null && (actor.dataobj.hp > 0 || actor.dataobj.bWaitingResurrect);

    void clearLand()
    {
        // The objects go with their layers, and the lists are emptied in the same call so that
        // none keeps hold of a destroyed object.
        foreach (var layer in new[] { baseLayer, objectLayer, monsterLayer, effectLayer, uiLayer })
            layer.destroyChildren();
        monsters.Clear();
        enemies.Clear();
        allys.Clear();
        visibleEnemies.Clear();
        natureList.Clear();
        totems.Clear();
        openableObjs.Clear();
        resourceObjs.Clear();
    }

    void chooseMaze()
    {
        // A pitched battle comes first: a hero challenge gets the small square even if its land
        // has a gathering quest, and its time limit is left alone.
        bool bGathering = !isPitchedBattle && (isCutTreeQuest() || isDigMineQuest());
        mazeGenerator.mode = isPitchedBattle ? MazeGenerator.Mode.Dimension : MazeGenerator.Mode.Normal;
        mazeGenerator.dimension = DEFAULT_LAND_DIMENSION;
        mazeGenerator.sectors = land.sectors;
        mazeGenerator.bFillFog = !isPitchedBattle && !bGathering;
        // Written into the land itself, where startRun and tickTimeLimit read it, and it replaces
        // any limit the land had.
        if (bGathering)
            land.limitTime = Quest.COLLECT_HUGE_RES_TIME;
    }

    void startRun()
    {
        // Cleared first, so that the next physics step doesn't start the run a second time.
        bGeneratingMap = false;
        updateUIs(bVisible: true);
        hideTips();
        initPlayerAndMonsters();
        if (TempData.instance.currChallenge is { } challenge)
            buildChallenge(challenge);
        else
            buildLand();

        showCompanionsInfoPanel();
        showRemainTime(land.limitTime);
        // No wave has been started yet, so the one to announce is currWave + 1; processNextWave
        // raises the number itself later.
        if (isWaveQuest)
            showNextWave(currWave + 1, nextWaveRemainTime);
        // Only scheduled here: the preparations below still run behind the loading panel, so their
        // cost doesn't fall in the middle of a fight.
        after(DEFAULT_STARTING_DELAY, raiseCurtain);
        SoundManager.playBGM(isChallengeHero() ? "BGM_adventure_hero" : "BGM_adventure");
        offerTutorial();
        FlyingText.makeAhead(uiLayer, FlyingText.FIGHT_TEXTS);
        Gold.makeAhead(this, Gold.COINS_AHEAD);
        makeStoneMarksAhead();
    }

    /// <summary>The keeper's stones stun or taunt any foe but a boss, so every such foe has both marks ready.</summary>
    void makeStoneMarksAhead()
    {
        foreach (var foe in enemies)
        {
            if (foe.dataobj.isBoss())
                continue;
            Effect.makeMarkAhead(foe, Effect.Type.Taunt);
            Effect.makeMarkAhead(foe, Effect.Type.Stunned);
        }
    }

    void raiseCurtain()
    {
        resume(bForce: true);
        hideLoadingPanel();
    }

    void tickTimeLimit()
    {
        showRemainTime(land.limitTime - elapsedSeconds);
        if (elapsedSeconds >= land.limitTime)
            processShowResult();
        // Reached only in a land with a time limit, as tick calls this method for no other.
        if (isEliteSecretWorld() && isAllEnemiesDead(bShowLog: true))
            revealChests();
    }

    /// <summary>
    /// A land has one quest type, so at most one of these rules acts in a tick.
    /// </summary>
    void tickQuest()
    {
        if (isLootQuest() && isAllEnemiesDead())
            carriage.alive()?.open(true);
        else if (isWaveQuest)
            tickWaves();
        else if (isCutTreeQuest())
            offerTappingAt(getHugeTree());
        else if (isDigMineQuest())
            offerTappingAt(getHugeRock());
    }

    void offerTappingAt(ResourceObject? resource)
    {
        // Without a resource or an avatar the gap is set to NOWHERE, so that the reach test below
        // fails and the tapping prompt is hidden.
        Vector2 gap =
            resource != null && player != null
                ? resource.getCenterBottomPos() - player.position
                : MonsterSprite.NOWHERE;
        // Both limits must hold: a gap of (2, 0.5) is about 2.06 long and passes, while (2, 1.2)
        // is about 2.33 long but fails on height.
        if (gap.length < TAPPING_REACH && MathF.Abs(gap.y) < TAPPING_REACH_Y)
            showClickingPower();
        else
            hideClickingPower();
    }

    IEnumerator<Wait> processPeriodCall(float interval)
    {
        // Runs until stopPeriodCall or the end of the scene stops it; the wait comes first, so
        // nothing happens for one whole interval.
        while (true)
        {
            yield return Wait.seconds(interval);
            updateCompanionsInfoPanelHpBar();
            // Counted by index because a nature object may add to or remove from the list during
            // its call, which would break a foreach.
            for (int i = 0; i < natureList.Count; i++)
                natureList[i].alive()?.periodCall(interval);
            // A stone is thrown at most once an interval, and only while the avatar stands still
            // and can act.
            if (bThrowingStone && player is { isActionable: true, bMoving: false })
                player.throwStone();
        }
    }
}
