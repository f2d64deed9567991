/*
 * Runs the countdown between waves and brings out the foes when it ends. tickQuest calls tickWaves
 * once a tick; when no foe stands, processNextWave moves currWave on and sets a new countdown, and
 * at zero either a crowd attacks the village or the gate brings out a creature.
 * bWaitingForNextWave keeps the empty field between waves from counting as another victory.
 */
namespace Grubkin.Game;

// The waves of the village and summon-gate quests.
public sealed partial class AdventureScene
{
    const int BOSS_WARNING_TICKS = 3;
    const int SOLDIERS_PER_BOSS = 5;
    const int SOLDIERS_PER_ELITE = 5;
    const int LEVELS_PER_SURPLUS_SOLDIER = 3;
    const int GATE_LEVELS_PER_WAVE = 5;
    const int CERTAIN_ELITE_CHANCE = 999;
    const float CORPSE_FADE_TIME = 1;

    /// <summary>
    /// BOSS_PER_WAVE is the number of waves from one boss to the next: if it were 5, waves 5 and 10
    /// would have one.
    /// </summary>
    bool isBossWave => currWave % BOSS_PER_WAVE == 0;

    /// <summary>Clears away the last wave, rewards it, and starts the countdown to the next.</summary>
    public void processNextWave(int remainTime)
    {
        nextWaveRemainTime = remainTime;
        currWave++;
        foreach (var corpse in enemies)
            corpse.alive()?.fadeOut(CORPSE_FADE_TIME, bDestroy: true);
        enemies.Clear();
        visibleEnemies.Clear();

        // currWave already names the coming wave, so the reward is for the one before, and the
        // first wave has none before it.
        if (currWave > 1)
        {
            village.alive()?.generateReward(currWave - 1);
            summonGate.alive()?.generateReward(currWave - 1);
        }
        if (isAttackVillageQuest() && isBossWave)
        {
            showBossMessage();
            nextWaveRemainTime += BOSS_WARNING_TICKS;
            village.alive()?.setHasGemsReward();
        }
    }

    /// <summary>Beyond its largest size, a wave grows stronger instead.</summary>
    public void generateNextWaveEnemies()
    {
        if (bPaused)
            return;

        int wanted = Quest.decideNextWaveEnemyCount(currWave);
        int count = Math.Min(wanted, MAX_VILLAGE_ENEMY_COUNT);
        // With 34 wanted and room for 30, the 4 left out add 12 levels.
        int levelOffset = (wanted - count) * LEVELS_PER_SURPLUS_SOLDIER;
        if (isBossWave)
        {
            hideBossMessage();
            // Only bosses the player has killed before come back; until there is one, the wave
            // keeps its full count of soldiers.
            if (MyUtils.getKeyList(GameData.instance.killBossDic) is { Count: > 0 } beaten)
            {
                createBoss(MyUtils.pickFrom(beaten), bSkipStory: true, levelOffset);
                count -= SOLDIERS_PER_BOSS;
            }
        }
        createEnemies(count, levelOffset);
        enemies.ForEach(sendAgainstVillage);
        promoteElites(count / SOLDIERS_PER_ELITE);
    }

    public void generateNextWaveBoss()
    {
        if (summonGate != null)
            summonGate.generateCreature((currWave - 1) * GATE_LEVELS_PER_WAVE);
        else
            MyUtils.logWarning("summonGate is null!");
    }

    void tickWaves()
    {
        nextWaveRemainTime--;
        if (!bWaitingForNextWave && isAllEnemiesDead())
        {
            processNextWave(NEXT_WAVE_DEFAULT_TIME);
            bWaitingForNextWave = true;
        }
        showNextWave(currWave, nextWaveRemainTime);
        // The countdown runs on below zero during the fight, so only exactly zero brings out a
        // wave.
        if (nextWaveRemainTime != 0)
            return;

        if (isAttackVillageQuest())
            generateNextWaveEnemies();
        else
            generateNextWaveBoss();
        bWaitingForNextWave = false;
    }

    void sendAgainstVillage(MonsterSprite enemy)
    {
        Vector2 camp = mazeGenerator.getARandomDirt(bSkipFirst: true)?.position ?? Vector2.zero;
        enemy.stop();
        standAt(enemy, camp + MyUtils.randomOffset(1));
        enemy.pivotPos = Vector2.zero;
        addVisibleEnemy(enemy);
    }

    void promoteElites(int wanted)
    {
        var candidates = enemies.FindAll(enemy => !enemy.dataobj.isElite);
        MyUtils.shuffle(candidates);
        // Foes that are elite already count towards the number: with 5 wanted and 2 there, 3 are
        // promoted. Take yields none for zero or less.
        foreach (var enemy in candidates.Take(wanted - (enemies.Count - candidates.Count)))
            promote(enemy, CERTAIN_ELITE_CHANCE);
    }
}
