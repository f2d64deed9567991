namespace Grubkin.Game;

// The shop's heartbeat, and the end of its day.
public sealed partial class GameScene
{
    public const int GENERATE_MONSTER_CHANCE_MIN = 15;
    public const int GENERATE_MONSTER_CHANCE_MAX = 35;
    public const int PORMOTION_BRING_MONSTER_COUNT = 5;
    const int PROMOTION_WAVE_TICKS = 3;
    const float REPORT_LOCK_TIME = 2;
    const float REPORT_SHOW_TIME = 10;

    /// <summary>The lesson step that was running the shop when the day's report stopped it.</summary>
    int lessonStateAtReport = -1;

    public override void tick()
    {
        base.tick();
        // The tutorial may have just ended.
        updateArenaSign();
        if (!bPaused)
        {
            countDownStrategy();
            checkDayEnd();
            if (!isShowing(travelResultDlg))
                showTravelResult();
            updateAllPioneerBlocks();
            updateStrategyPaper();
            bringPromotionWave();
        }

        if (Tutorial.isFinishedPreBasic() && !isKeepingNewcomersOut() && MyUtils.chance(getSpawnChance()))
            generateMonster();
        pointAtFocusedCustomer();
        pointAtAbandonedWork();
        processAutoSaveRoutine();
        tickCount++;
    }

    /// <summary>The chance, in percent, that somebody comes down the street in a given second.</summary>
    public static int getSpawnChance()
    {
        const int GROWTH = GENERATE_MONSTER_CHANCE_MAX - GENERATE_MONSTER_CHANCE_MIN;
        int basic = TempData.instance.isInPromotion() ? GENERATE_MONSTER_CHANCE_MAX : GENERATE_MONSTER_CHANCE_MIN;
        int wordOfMouth = MyUtils.round((float)game.customers.Count / Const.MAX_CUSTOMERS * GROWTH);
        return basic + wordOfMouth + PlayerSkill.effectValueOf(PlayerSkill.Type.Fame);
    }

    public void showDailyReportAlert(DailyReport data)
    {
        lessonStateAtReport = pause() ? getTutorialState() : -1;
        SoundManager.play("daily_report");
        // The report's heading and the rule under it stand on the alert's title plate.
        string[] lines = buildDailyReportText(data).Split('\n');
        alert(string.Join('\n', lines[2..]), TextAnchor.MiddleLeft, startNewDay, title: lines[0]);
        alertDlg.alive()?.setClosableDelay(REPORT_LOCK_TIME);
        alertDlg.alive()?.autoHideDuration = REPORT_SHOW_TIME;
    }

    public static string buildDailyReportDataText(string fieldKey, string valueStr, Color paramColor) =>
        StringUtils
            .appendColorTagForParameter(MyUtils.fieldLine(MyUtils.getString(fieldKey), "{0}"), Theme.onDark(paramColor))
            .Replace("{0}", valueStr);

    public void enableMirrorWorld()
    {
        if (!GameManager.isPlatformSteam())
        {
            MyUtils.logWarning("the mirror world opens only on the desktop");
            return;
        }

        enableCrystalBallBlink();
        bEnableMirrorWorld = true;
    }

    /// <summary>An amount of the report, after the coin that the other screens show with gold.</summary>
    static string coinText(int value) => $"{MyAlertDialog.COIN}{MyUtils.amount(value)}";

    static string buildDailyReportText(DailyReport data)
    {
        const string RULE = "-------------------------";
        int profit = data.income - data.cost;
        return string.Join(
            '\n',
            $"<color='#c8c8c8ff'>✔ {data.getDateString()} {MyUtils.getString("S_REPORT")}</color>",
            RULE,
            buildDailyReportDataText("S_REPORT_VISITS", $"{data.visits}", MyColor.parameterColor),
            buildDailyReportDataText("S_REPORT_SOLD_COUNT", $"{data.soldCount}", MyColor.parameterColor),
            buildDailyReportDataText("S_REPORT_INCOME", coinText(data.income), MyColor.parameterColor),
            buildDailyReportDataText("S_REPORT_COST", coinText(data.cost), MyColor.parameterColor),
            RULE,
            buildDailyReportDataText(
                "S_REPORT_NET_INCOME",
                coinText(profit),
                profit >= 0 ? MyColor.lightGreen : MyColor.lightred
            )
        );
    }

    static void countDownStrategy()
    {
        if (TempData.instance.strategy?.countdown() == false)
            TempData.instance.strategy = null;
    }

    // However many days have passed elsewhere, only the newest is reported. A lesson is never cut short by the day's
    // end: the report waits until the lesson lets the shop be.
    void checkDayEnd()
    {
        if (game.passedDays <= 0 || isShowingTutorial())
            return;

        game.passedDays = 0;
        if (game.getLatestReport() is { } report)
            showDailyReportAlert(report);
        else
            MyUtils.logWarning("there is no daily report to show!");
        enableMirrorWorld();
    }

    void startNewDay()
    {
        // The report stopped a running shop. A lesson on its own keeps an unforced resume away, so the lesson
        // step that had let the shop run would leave the keeper frozen for good: give the run back, unless the
        // lesson has moved on to a step of its own meanwhile.
        bool bLessonLetItRun = bTutorialEnabled && getTutorialState() == lessonStateAtReport && !isShowingPauseLabel();
        resume(bForce: bLessonLetItRun);
        player.alive()?.paySalary();
    }

    void bringPromotionWave()
    {
        if (TempData.instance.remainPromotionMonsterWaves <= 0 || (tickCount + 1) % PROMOTION_WAVE_TICKS != 0)
            return;

        for (int i = 0; i < PORMOTION_BRING_MONSTER_COUNT; i++)
            generateMonster();
        TempData.instance.remainPromotionMonsterWaves--;
    }
}
