/*
 * Wraps the DateTime stamps in methods that read the seconds gone by and methods that shift the
 * stamp through move. A periodic refresh reads the elapsed seconds, works out how many whole
 * periods fit, and hands their length to the reset method, which leaves the remainder running.
 * Reading has to come first, since a reset changes what the next reading gives. The login, quiz
 * and ad stamps take no amount, as they are only ever set to the present here.
 */
namespace Grubkin.Game;

// The real-time stamps. Each can be read as elapsed seconds, and moved forward or, by a negative amount, to now.
public sealed partial class GameData
{
    /// <summary>Given to a stamp's reset method, restarts its period at this moment.</summary>
    public const int TO_NOW = -1;

    public int getElapsedLastGenerateStaminaTime() => MyUtils.getElapsedSeconds(lastGenerateStaminaTime);

    public void resetLastGenerateStaminaTime(int seconds) => move(ref lastGenerateStaminaTime, seconds);

    public int getElapsedSecondsFromLastGenerateRewardVideoTime() =>
        MyUtils.getElapsedSeconds(lastGenerateRewardVideoTime);

    public void resetGenerateRewardVideoTime(int seconds) => move(ref lastGenerateRewardVideoTime, seconds);

    public int getElapsedSecondsFromLastGenerateQuestTime() => MyUtils.getElapsedSeconds(lastGenerateQuestTime);

    public void resetGenerateQuestTime(int seconds) => move(ref lastGenerateQuestTime, seconds);

    public int getElapsedSecondsFromLastGenerateGarbageTime() => MyUtils.getElapsedSeconds(lastGenerateGarbageTime);

    public void resetGenerateGarbageTime(int seconds) => move(ref lastGenerateGarbageTime, seconds);

    public int getElapsedSecondsFromLastGenerateMaterialProductTime() =>
        MyUtils.getElapsedSeconds(lastGenerateMaterialProductTime);

    public void resetGenerateMaterialProductTime(int seconds) => move(ref lastGenerateMaterialProductTime, seconds);

    public int getElapsedSecondsFromLastRefreshTavernTime() => MyUtils.getElapsedSeconds(lastRefreshTavernTime);

    public void resetRefreshTavernTime(int seconds) => move(ref lastRefreshTavernTime, seconds);

    public int getElapsedSecondsFromLastRefreshHrCenterTime() => MyUtils.getElapsedSeconds(lastRefreshHrCenterTime);

    public void resetRefreshHrCenterTime(int seconds) => move(ref lastRefreshHrCenterTime, seconds);

    public int getElapsedLastGenerateEventTime() => MyUtils.getElapsedSeconds(lastGenerateEventTime);

    public void resetLastGenerateEventTime(int seconds) => move(ref lastGenerateEventTime, seconds);

    public int getElapsedLastGenerateSpecialEventTime() => MyUtils.getElapsedSeconds(lastGenerateSpecialEventTime);

    public void resetLastGenerateSpecialEventTime(int seconds) => move(ref lastGenerateSpecialEventTime, seconds);

    public int getElapsedLastPaySalaryTime() => MyUtils.getElapsedSeconds(lastPaySalaryTime);

    public void resetLastPaySalaryTime(int seconds) => move(ref lastPaySalaryTime, seconds);

    public int getElapsedSecondsFromLastLoginTime() => MyUtils.getElapsedSeconds(lastLoginTime);

    public void resetLastLoginTime() => move(ref lastLoginTime, TO_NOW);

    /// <summary>
    /// Tests nothing despite its name: it sets the stamp to now, so the time since the previous
    /// login must be read before this call.
    /// </summary>
    public void checkLastLoginTime() => resetLastLoginTime();

    public void resetLastTriggerQuizTime() => move(ref lastTriggerQuizTime, TO_NOW);

    public void updateLastPlayAdTime() => move(ref lastPlayAdTime, TO_NOW);

    /// <summary>
    /// The stamp is passed by ref because AddSeconds returns a new value, which has to be written
    /// back to the field. With 1500 seconds elapsed and a period of 600, a caller credits 2 periods
    /// and passes 1200, so 300 seconds still count toward the third. Zero leaves the stamp where it
    /// is, and any negative number, not just TO_NOW, sets it to the present.
    /// </summary>
    static void move(ref DateTime stamp, int seconds) =>
        stamp = seconds < 0 ? MyUtils.getNowDate() : stamp.AddSeconds(seconds);
}
