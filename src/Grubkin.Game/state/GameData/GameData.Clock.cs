namespace Grubkin.Game;

// The game clock, which runs only while a scene ticks, and what happens when a day ends.
public sealed partial class GameData
{
    const int MAX_NEW_JOBS_A_DAY = 2;

    /// <summary>Advances the clock by real or game seconds. At most one day rolls over in a call.</summary>
    public void increaseGameElapsedSeconds(int seconds, bool bRealTime)
    {
        if (bRealTime)
            seconds *= GameManager.getGameTimeFactor();

        gameElapsedSeconds += seconds;
        foreach (var pioneer in pioneers)
            pioneer.decreaseRemainTime(seconds);
        if (checkExpiredAcceptedJobs(seconds))
            GameManager.Instance.getCurrScene().alive()?.onAcceptedJobsExpired();
        if (checkExpiredJobs(seconds))
            GameManager.Instance.getCurrScene().alive()?.onJobOffersChanged();

        if (gameElapsedSeconds > SECONDS_PER_DAY)
            rollDayOver();
    }

    /// <summary>Closes the report of the day just ended and opens the next; null when no day has ended.</summary>
    public DailyReport? archiveCurrReport()
    {
        if (gameElapsedDays == 0 || gameElapsedDays < currReport.day)
            return null;

        while (dailyReports.Count >= Const.MAX_DAILY_REPORTS)
            dailyReports.RemoveAt(dailyReports.Count - 1);

        var archived = currReport;
        archived.day = gameElapsedDays;
        dailyReports.Insert(0, archived);
        currReport = DailyReport.getInstance();
        currReport.day = gameElapsedDays + 1;
        return archived;
    }

    public bool isSystemTimeError() =>
        systemTimeAdjustment is > Const.SYSTEM_TIME_ERROR_BUFFER or < -Const.SYSTEM_TIME_ERROR_BUFFER;

    /// <summary>Restarts the furniture's material timers, so that a wrong clock earns nothing.</summary>
    public void resetPartialDataByErrorSystemTime() =>
        equipments.ForEach(equipment => equipment.resetGenerateMaterialTime(TO_NOW));

    void rollDayOver()
    {
        gameElapsedSeconds -= SECONDS_PER_DAY;
        gameElapsedDays++;
        passedDays++;
        employees.ForEach(employee => employee.increaseWorkedDays(1));
        archiveCurrReport();
        offerNewJobs();

        if (!GameManager.isPlatformSteam())
            return;

        makeOffersDue();
        GameManager.createNewQuest();
    }

    void offerNewJobs()
    {
        bool bAnyAdded = false;
        for (int left = MyUtils.randomInt(MAX_NEW_JOBS_A_DAY + 1); left > 0; left--)
            bAnyAdded |= generateJob() != null;

        if (bAnyAdded)
            GameManager.Instance.getCurrScene().alive()?.onJobOffersChanged();
    }
}
