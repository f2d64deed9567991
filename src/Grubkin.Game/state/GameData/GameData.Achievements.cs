namespace Grubkin.Game;

// Progress and claimed tiers of the achievements.
public partial class GameData
{
    /// <summary>A rating counts toward its achievement only with more reviews than this behind it.</summary>
    const int RATING_MIN_REVIEWS = 20;

    /// <summary>Every achievement of the table with the player's progress, built afresh.</summary>
    public List<Achievement> getAchievementList() =>
        [.. GameManager.Instance.getAchievementBasicDatas().OfType<JsonObject>().Select(readAchievement)];

    /// <summary>
    /// Whether a reward is waiting to be claimed. The shop asks at every sale and every word of a customer, so this
    /// reads only the goals, which are kept from the table, and the progress, with no achievement built or worded.
    /// </summary>
    public bool isHaveReachedAchievement()
    {
        foreach (var (key, goals) in Achievement.goalsOf(GameManager.Instance.getAchievementBasicDatas()))
        {
            int claimed = achievementCondDic.GetValueOrDefault(key);
            if (claimed < Achievement.TIERS && achievementDic.GetValueOrDefault(key) >= goals[Math.Max(claimed, 0)])
                return true;
        }
        return false;
    }

    /// <summary>Refreshes the achievements that mirror the present state instead of counting events.</summary>
    public void checkAchievements()
    {
        achievementDic["explorer"] = unlockedLandIndexs.Count;
        achievementDic["richman"] = getMoney();
        achievementDic["jeweler"] = gem;
        if (reviews.Count > RATING_MIN_REVIEWS)
            achievementDic[Achievement.RATING_KEY] = MyUtils.round(getAvgReviewScores() * Achievement.RATING_SCALE);
        achievementDic["unlock_creature"] = unlockedCreatureTypes.Count;
        achievementDic["unlock_material"] = materials.Count;
        achievementDic["headhunter"] = totalInvitedTavernMonsters;
    }

    public void increaseAchievementValue(string key, int value) => achievementDic.increase(key, value);

    /// <summary>Records that the reward of one more tier was claimed.</summary>
    public void increaseAchievementCondition(string key) => achievementCondDic.increase(key, 1);

    public void clearAchievementConditions() => achievementCondDic.Clear();

    Achievement readAchievement(JsonObject row)
    {
        var achievement = Achievement.fromTableRow(row);
        achievement.setCondition(achievementCondDic.GetValueOrDefault(achievement.key));
        achievement.setValue(achievementDic.GetValueOrDefault(achievement.key));
        return achievement;
    }
}
