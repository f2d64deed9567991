/*
 * Takes a run from its last moment to the next scene. processShowResult opens the result after a
 * short delay, readyToLeave arms the way out once the result has shown its last line, and
 * leaveWhenReady then calls processExit. enterSecretWorld is the other way on and skips the
 * result. Both entrances test and set bLeaving, so only the first of them takes effect; onExit
 * saves when the scene is left.
 */
namespace Grubkin.Game;

// The end of a run: its result, the way home, and the portal's way on.
public sealed partial class AdventureScene
{
    const float RESULT_DELAY = 0.1f;

    public bool isReadyToLeave() => bReadyToLeave;

    /// <summary>Ends the run; any later call does nothing.</summary>
    public void processShowResult()
    {
        if (bLeaving)
            return;

        bLeaving = true;
        setShown(false, btnPause, btnJoystick, joystickCanvas, lblRemainTime);
        // What the lesson asked to do here can no longer be done: its note would only lie beside the haul.
        tutorialView.alive()?.forget();
        GameData.instance.increaseTotalAdventures();
        if (isAttackVillageQuest())
            GameData.instance.setMaxVillageWave(currWave);
        after(RESULT_DELAY, showResult);
    }

    /// <summary>The result dialog has shown its last line.</summary>
    public void readyToLeave()
    {
        showTouchScreenText();
        bReadyToLeave = true;
        if (TempData.instance.currChallenge is { } challenge)
            recordChallenge(challenge);
    }

    public void processExit()
    {
        GameData.instance.resetAllCustomers();
        SoundManager.play("flee");
        GameManager.Instance.changeScene(isChallengeHero() ? "ChallengeScene" : "GameScene", bPixelEffect: true);
    }

    public override void onExit()
    {
        base.onExit();
        // Until the basic tutorial is finished, leaving the scene saves nothing here.
        if (!Tutorial.isFinishedBasic())
            return;

        if (SaveNotice.saveEverything())
            showSavingMask(bAutoHide: true);
    }

    /// <summary>Starts another adventure with the same party and the haul so far.</summary>
    public void enterSecretWorld()
    {
        if (bLeaving)
            return;

        bLeaving = true;
        TempData.instance.currLand = drawSecretWorld();
        // Enemies, summons and fakes stay behind. Where orgDataobj is set, that record travels on
        // instead of the present dataobj.
        TempData.instance.companions =
        [
            .. monsters
                .Where(actor => actor is { bEnemy: false, bSummoned: false, bFake: false })
                .Select(actor => actor.orgDataobj ?? actor.dataobj),
        ];
        SoundManager.play("teleport");
        GameManager.Instance.changeScene(SCENE_NAME, bPixelEffect: true);
    }

    void showResult()
    {
        pause();
        hideClickingPower();
        slideAway(collectedDlg);
        liftAbovePrompt(dialog(ref resultDlg)).show(MyDialog.AnimationMode.Slide);
        if (isFromQuest())
            GameData.instance.removeQuest(land.quest!);
        SoundManager.playBGM("BGM_adventure_end");
        // Cleared only after the dialog has been shown, so the tallies are still there while it
        // opens.
        TempData.instance.clearEarnedExpDic();
        TempData.instance.clearKillCountDic();
    }

    /// <summary>The haul stands clear above the prompt to head home that shows under it once it is read.</summary>
    MyDialog liftAbovePrompt(MyDialog haul)
    {
        haul.initSize();
        float promptTop = lblTouchScreen.addRect().anchoredPosition.y + lblTouchScreen.GetHeight() + Theme.PADDING;
        // On a screen 800 high, a haul of 700 has its bottom at 50, and a promptTop of 90 lifts it
        // by 40. A haul of 500 has its bottom at 150, already clear, and Max keeps the offset at
        // 0.
        float bottom = (Screen.height - haul.getActualBoundarySize().y) / 2;
        haul.alignmentOffset = Vector2.up * MathF.Max(0, promptTop - bottom);
        haul.initAlignment();
        return haul;
    }

    void leaveWhenReady()
    {
        if (!bReadyToLeave)
            return;

        // Cleared first, so a second call before the scene changes does not exit again.
        bReadyToLeave = false;
        processExit();
    }

    void recordChallenge(Challenge challenge)
    {
        if (challenge.pkey > 0)
        {
            // createHero gave the hero challenge.hp to start with, so the difference is the damage
            // done: 1000 - 300 = 700. A hero with more hp than that, or no hero at all, counts as
            // 0.
            int damage = Math.Max(0, challenge.hp - (challenge.hero?.hp ?? challenge.hp));
            var (userId, token) = (UserPref.getUserId(), UserPref.getToken());
            ConnManager.createChallengeRecord(
                userId,
                token,
                challenge.pkey,
                damage,
                elapsedSeconds,
                comingMonstersData,
                null
            );
        }
        // Also done when pkey is not positive and no record was sent.
        GameData.instance.addJoinedChallenge(challenge.pkey, challenge);
    }

    Land drawSecretWorld()
    {
        var tables = GameManager.Instance;
        var entry = tables.getSecretWorldBasicData(MyUtils.randomInt(tables.getSecretWorldTotalTypes())).AsObject();
        // The table gives the name, the counts and the time limit; the materials, enemy types and
        // level range are those of the present land, so its enemies stay at the level the party
        // has been facing.
        var world = new Land
        {
            name = entry.get("name", ""),
            sectors = entry.get<int>("sectors"),
            enemyCount = entry.get<int>("enemyCount"),
            bossCount = entry.get<int>("bossCount"),
            allyCount = entry.get<int>("allyCount"),
            treeCount = entry.get<int>("treeCount"),
            rockCount = entry.get<int>("rockCount"),
            herbCount = entry.get<int>("herbCount"),
            chestCount = entry.get<int>("chestCount"),
            barrelCount = entry.get<int>("barrelCount"),
            goldCount = entry.get<int>("goldCount"),
            limitTime = entry.get<int>("limitTime"),
            woodTypes = land.woodTypes,
            oreTypes = land.oreTypes,
            herbTypes = land.herbTypes,
            enemyTypes = land.enemyTypes,
            minMonsterLv = land.minMonsterLv,
            maxMonsterLv = land.maxMonsterLv,
            bSecretWorld = true,
        };
        if (world.name == ELITE_WORLD)
            world.chestQuality = Chest.Quality.Epic;
        return world;
    }
}
