namespace Grubkin.Game;

// What comes back with real time, whether the game runs or not. Each refresh credits whole periods and moves its
// stamp by just those, so that a period under way is not lost. A clock set back takes nothing away.
public sealed partial class GameData
{
    public void checkStamina()
    {
        int elapsed = getElapsedLastGenerateStaminaTime();
        if (elapsed <= 0)
        {
            if (!isSystemTimeError())
                resetLastGenerateStaminaTime(TO_NOW);
            return;
        }

        int periods = elapsed / Const.GENERATE_STAMINA_INTERVAL;
        increaseStamina(periods);
        resetLastGenerateStaminaTime(periods > MAX_STAMINA ? TO_NOW : periods * Const.GENERATE_STAMINA_INTERVAL);
    }

    public void updateRewardVideos()
    {
        int periods = getElapsedSecondsFromLastGenerateRewardVideoTime() / Const.GENERATE_REWARD_VIDEO_INTERVAL;
        if (periods < 0)
        {
            MyUtils.logWarning(
                "the reward video count is less than zero. lastGenerateRewardVideoTime: "
                    + MyUtils.getTimestamp(lastGenerateRewardVideoTime)
            );
            resetGenerateRewardVideoTime(TO_NOW);
            return;
        }

        remainRewardVideo = Math.Min(remainRewardVideo + periods, Const.MAX_REWARD_VIDEOS);
        bool bFull = remainRewardVideo == Const.MAX_REWARD_VIDEOS;
        resetGenerateRewardVideoTime(bFull ? TO_NOW : periods * Const.GENERATE_REWARD_VIDEO_INTERVAL);
    }

    /// <summary>How many quests are due. On the desktop none ever is: there each new day brings one.</summary>
    public int getNewQuestCount()
    {
        if (GameManager.isPlatformSteam())
            return 0;

        int periods = getElapsedSecondsFromLastGenerateQuestTime() / Const.GENERATE_QUEST_INTERVAL;
        int freeSlots = Const.MAX_QUESTS - quests.Count;
        resetGenerateQuestTime(freeSlots <= 0 ? TO_NOW : periods * Const.GENERATE_QUEST_INTERVAL);
        return Math.Min(periods, freeSlots);
    }

    /// <summary>Counts today's login; true when a reward waits to be claimed.</summary>
    public bool checkDailyReward()
    {
        switch ((MyUtils.getNowDate().Date - lastDailyRewardCheckedDate.Date).Days)
        {
            case 0:
                break;
            case 1 when serialLoginDays >= Const.MAX_DAILY_REWARDS:
                resetDailyReward(1);
                break;
            case 1:
                serialLoginDays++;
                move(ref lastDailyRewardCheckedDate, TO_NOW);
                break;
            default:
                resetDailyReward(0);
                break;
        }

        return Enumerable
            .Range(1, Const.MAX_DAILY_REWARDS)
            .Any(day => day <= serialLoginDays && !getDailyRewardClaimed(day));
    }

    public void resetDailyReward(int days)
    {
        serialLoginDays = days;
        dailyRewardClaimedDic.Clear();
        move(ref lastDailyRewardCheckedDate, TO_NOW);
    }

    public bool getDailyRewardClaimed(int day) => dailyRewardClaimedDic.GetValueOrDefault($"{day}") == 1;

    public Dictionary<string, int> getDailyRewardClaimedDic() => dailyRewardClaimedDic;

    /// <summary>True when today's quiz has not been offered yet.</summary>
    public bool checkQuiz() =>
        playerData.level >= Const.QUIZ_TRIGGER_LEVEL && MyUtils.getNowDate().Date > lastTriggerQuizTime.Date;

    public bool isAbleToPlayAd() => getPlayAdWaitingTime() <= 0;

    /// <summary>Seconds until the next rewarded video may play; zero or less when one may play now.</summary>
    public int getPlayAdWaitingTime() => Const.PLAY_AD_INTERVAL - MyUtils.getElapsedSeconds(lastPlayAdTime);
}
