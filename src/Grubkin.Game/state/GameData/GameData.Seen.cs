namespace Grubkin.Game;

// What is shown or granted only once: tips, story episodes, news, redeem codes and daily rewards.
public partial class GameData
{
    const int MAX_TIP_COUNT = 99;

    /// <summary>Counts a tip up to <paramref name="max"/> and returns its count.</summary>
    public int increaseTipCount(string key, int max = MAX_TIP_COUNT) =>
        tipCountDic.increase(key, getTipCount(key) < max ? 1 : 0);

    public int getTipCount(string key) => tipCountDic.GetValueOrDefault(key);

    /// <summary>Changes the count of a tip that has been counted before.</summary>
    public void setTipCount(string key, int count)
    {
        if (tipCountDic.ContainsKey(key))
            tipCountDic[key] = count;
    }

    public Dictionary<string, int> getTipCountDic() => tipCountDic;

    public void clearTipCount() => tipCountDic.Clear();

    public void setStoryTriggered(int episode) => storyDic[episode] = true;

    public bool isStoryTriggered(int episode) => storyDic.GetValueOrDefault(episode);

    public void clearStoryTrigged() => storyDic.Clear();

    public void setNewsRead(int newsKey) => newsDic.TryAdd(newsKey, true);

    public bool isNewsRead(int newsKey) => newsDic.ContainsKey(newsKey);

    public void clearNews() => newsDic.Clear();

    /// <summary>Records a redeem code; false when it was used before.</summary>
    public bool setRedeemCodeAsUsed(string code) => redeemCodeDic.TryAdd(code, 1);

    public bool isRedeemCodeUsed(string code) => redeemCodeDic.ContainsKey(code);

    public void clearRedeemCodeDic() => redeemCodeDic.Clear();

    public void setDailyRewardClaimed(int day, bool bClaimed) => dailyRewardClaimedDic[$"{day}"] = bClaimed ? 1 : 0;
}
