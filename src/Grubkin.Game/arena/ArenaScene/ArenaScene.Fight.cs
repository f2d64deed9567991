namespace Grubkin.Game;

// One fight, from the button to the last blow or the end of its time.
public sealed partial class ArenaScene
{
    public const int MAX_FIGHT_TIME = 180;
    public const int COUNTDOWN_FROM = 3;
    const float OPENING_CHARGE = 3;

    /// <summary>From the server's permission until the fight ends.</summary>
    public bool bFighting;
    public bool bVictory;
    public int remainTime;

    /// <summary>Multiplies all damage. It rises as a fight runs out of time.</summary>
    public int damageFactor = 1;

    /// <summary>The countdown is over.</summary>
    bool bClockRunning;
    Routine? scoring;

    // The bars are refreshed all through a fight: the sums walk the list with no enumerator to make.
    public static int calculateTotalMonsterHp(List<Monster> monsters)
    {
        int total = 0;
        foreach (var monster in monsters)
            total = checked(total + monster.hp);
        return total;
    }

    public static int calculateTotalMonsterMaxHp(List<Monster> monsters)
    {
        int total = 0;
        foreach (var monster in monsters)
            total = checked(total + monster.maxHp);
        return total;
    }

    /// <summary>The health that a party has left, in whole percent.</summary>
    public static int calculateScore(ArenaChallenge? party) =>
        party?.monsters is { } monsters && calculateTotalMonsterMaxHp(monsters) is > 0 and var full
            ? (int)(calculateTotalMonsterHp(monsters) * 100L / full)
            : 0;

    public int getDamageFactor() => damageFactor;

    public bool isAllMonstersDead(bool bEnemySide) =>
        getSide(bEnemySide) is { Count: > 0 } side && !side.Exists(static actor => actor.isAlive());

    public void doFight()
    {
        SoundManager.play("beep");
        btnBack.setActive(false);
        btnFight.setActive(false);
        ConnManager.beginArenaFight(
            UserPref.getUserId(),
            UserPref.getToken(),
            arenaData,
            opponentData,
            awaitServer(onReply)
        );

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (bSuccess)
            {
                readyToFight();
                return;
            }

            alertError(MyUtils.getString("S_ALERT_ARENA_SEND_REQUEST_FAILED", code));
            btnFight.setActive(true);
        }
    }

    public void readyToFight()
    {
        if (bFighting)
            return;

        bFighting = true;
        startRoutine(countDown());
        SoundManager.playBGM("BGM_arena_fight");
    }

    public void beginFight()
    {
        (remainTime, damageFactor, bClockRunning) = (MAX_FIGHT_TIME, 1, true);
        showRemainTime();
        foreach (var actor in getFighters())
        {
            actor.setScene(this);
            actor.activate();
            actor.moveByDistance(actor.bEnemy ? -OPENING_CHARGE : OPENING_CHARGE, 0);
        }

        switchFightDisplays(true);
        foreach (bool bEnemySide in BOTH_SIDES)
        {
            showMonsterInfoPanel(bEnemySide);
            showStatusPanel(bEnemySide);
        }
    }

    public void timeup()
    {
        haltFighters();
        showEndResultText(Result.TimeUp);
        scoring = startRoutine(judgeByHealth());
    }

    IEnumerator<Wait> countDown()
    {
        yield return Wait.seconds(1);
        for (int count = COUNTDOWN_FROM; count > 0; count--)
        {
            showCountdownText(count);
            SoundManager.play($"say_{count}");
            yield return Wait.seconds(1);
        }
        lblCountdown.setActive(false);
        beginFight();
    }

    void tickFight()
    {
        if (isAllMonstersDead(bEnemySide: false))
        {
            finishWith(bWon: false);
        }
        else if (isAllMonstersDead(bEnemySide: true))
        {
            finishWith(bWon: true);
        }
        else if (remainTime > 0)
        {
            if (--remainTime == 0)
                timeup();
            showRemainTime();
        }

        if (getFactorRaisedAt(remainTime) is { } factor)
        {
            damageFactor = factor;
            showDamageFactorLabel();
        }
    }

    static int? getFactorRaisedAt(int secondsLeft) =>
        secondsLeft switch
        {
            120 => 2,
            90 => 4,
            60 => 6,
            30 => 8,
            _ => null,
        };

    void finishWith(bool bWon)
    {
        bVictory = bWon;
        endFight();
    }

    void haltFighters()
    {
        foreach (var actor in getFighters())
        {
            actor.deactivate();
            actor.stopAllRoutines();
            // Its timer to hide the bar went with its routines, and the scoreboard tells the health now.
            actor.hideHealthBar();
        }
    }

    IEnumerator<Wait> judgeByHealth()
    {
        yield return Wait.seconds(2);
        // A spell that was in the air may have set someone going again.
        haltFighters();
        var (own, theirs) = (calculateScore(arenaData), calculateScore(opponentData));
        showScore(bEnemySide: false, own);
        yield return Wait.seconds(2);
        showScore(bEnemySide: true, theirs);
        yield return Wait.seconds(3);
        scoring = null;
        finishWith(bWon: own > theirs);
    }
}
