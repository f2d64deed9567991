/*
 * Takes the arena from a verdict back to an empty floor. endFight settles both sides and sends the
 * result; bVictory must be set before it, since it picks the losers, the banner and the tally.
 * Shortly after, makeMonstersLeaveArena sends the survivors to their gate and starts restart,
 * which clears the floor and prepares the arena's data again. bEnding holds from endFight until
 * restart lowers it.
 */
namespace Grubkin.Game;

// After the fight: the result goes to the server, the winners walk out, and the sand is cleared.
public sealed partial class ArenaScene
{
    const float WINNERS_DELAY = 0.3f;
    const float EMOTION_TIME = 3;
    const int VICTORY_FIREWORKS = 5;
    public const int TAUNTS = 8;
    const float TAUNT_TIME = 3;
    const float RESTART_DELAY = 8;
    const float RETURN_DELAY = 1.5f;

    /// <summary>The result is showing.</summary>
    public bool bEnding;

    Routine? restartRoutine;

    public void endFight()
    {
        if (!bFighting)
            return;

        (bFighting, bClockRunning, bEnding) = (false, false, true);
        // If a side's last fighter falls while health is being judged, this keeps the judging from
        // going on to show scores.
        scoring?.stop();
        showEndResultText(bVictory ? Result.Victory : Result.Defeat);
        SoundManager.playBGM_Main();
        switchFightDisplays(false);
        btnBack.setActive(true);

        // getFighters returns a list of its own, so removing summoned fighters cannot upset this
        // loop.
        getFighters().ForEach(standDown);
        after(WINNERS_DELAY, () => makeMonstersLeaveArena(bEnemySide: !bVictory));
        getSide(bEnemySide: bVictory).ForEach(knockOut);
        showAvatarReaction();
        // Must run before opponentData is cleared, for it reads the opponent's uid and sends the
        // party to the server.
        recordResult();
        (opponentList, opponentData) = (null, null);
    }

    public void makeMonstersLeaveArena(bool bEnemySide)
    {
        bool bSpoken = false;
        foreach (var actor in getSide(bEnemySide).FindAll(actor => actor.isAlive()))
        {
            actor.activate();
            actor.idle();
            // At most one survivor speaks, and perhaps none: each gets an even chance until one
            // has taken it.
            if (!bSpoken && MyUtils.chance(50))
            {
                bSpoken = true;
                monsterSpeakSomething(actor);
            }
            else
            {
                monsterLeaveArena(actor, MyUtils.randomWithin(3, 5));
            }
        }
        restartRoutine ??= startRoutine(restart());
    }

    static void standDown(MonsterSprite actor)
    {
        if (actor.bSummoned || actor.bFake)
            actor.removeSelf(MonsterSprite.REMOVE_WITH_SMOKE);
        actor.setScene(null);
        actor.deactivate();
        if (!actor.isAlive())
            return;

        actor.dataobj.workingPotion?.removeEffectWithMonster(0);
        actor.dataobj.workingPotion = null;
        actor.dataobj.removeAllEffectsFunction();
        actor.removeExtraDisplay(bComplete: true);
        actor.restoreSprites();
    }

    static void knockOut(MonsterSprite actor)
    {
        actor.stopAllRoutines();
        // A side that lost on time may still have health left, so it is emptied before the death
        // is played.
        actor.dataobj.hp = 0;
        actor.die();
    }

    void showAvatarReaction()
    {
        player.alive()?.showEmotion(bVictory ? MonsterSprite.Emotion.Happy : MonsterSprite.Emotion.Disappoint);
        after(EMOTION_TIME, () => player.alive()?.hideEmotion());
        SoundManager.play(bVictory ? "say_yes" : "say_no");
        if (bVictory)
            playFireworks(VICTORY_FIREWORKS);
    }

    void recordResult()
    {
        if (opponentData?.uid is { } owner)
            matchedList.Add(owner);
        if (cache.arenaData is { } own)
        {
            // Counts in the cached record itself, so the paper shows the new tally without waiting
            // for the server.
            ref int tally = ref bVictory ? ref own.win : ref own.lose;
            tally++;
            updateRecordPaper(own.win, own.lose);
        }

        // Only once the server has the result do its lists show it.
        ConnManager.createArenaRecord(
            UserPref.getUserId(),
            UserPref.getToken(),
            bVictory,
            MAX_FIGHT_TIME - remainTime,
            arenaData,
            opponentData,
            awaitServer((_, _, _) => refreshDataList())
        );
    }

    void monsterSpeakSomething(MonsterSprite actor) =>
        actor.delayProcess(
            MyUtils.randomWithin(1, 3),
            () =>
            {
                actor.removeExtraDisplay();
                actor.speak($"S_SPEAK_ARENA_DEFEATED_{MyUtils.randomIntWithin(1, TAUNTS)}", duration: TAUNT_TIME);
                monsterLeaveArena(actor, TAUNT_TIME);
            }
        );

    void monsterLeaveArena(MonsterSprite actor, float delay) =>
        actor.delayProcess(
            delay,
            () =>
            {
                actor.removeExtraDisplay();
                actor.moveTo(getGate(actor.bEnemy).position, leaver => leaver.removeSelf());
            }
        );

    IEnumerator<Wait> restart()
    {
        // A speaker sets off at most 6 seconds after the survivors are released, 3 before the
        // taunt and 3 for it, so 8 leaves time for the walk.
        yield return Wait.seconds(RESTART_DELAY);
        bEnding = false;
        clearFloor();
        restartRoutine = null;
        hideResults();
        foreach (bool bEnemySide in BOTH_SIDES)
            hideScore(bEnemySide);
        // Outlasts the one-second fade that clearFloor started.
        yield return Wait.seconds(RETURN_DELAY);
        prepareArenaData();
    }
}
