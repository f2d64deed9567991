namespace Grubkin.Game;

// The hero challenges that the player has fought in, and the friends who helped.
public partial class GameData
{
    public void addJoinedChallenge(int pkey, Challenge challenge) => joinedChallengeDic[pkey] = challenge;

    /// <summary>The keys of the joined challenges, after forgetting those that are too old to claim.</summary>
    public List<int> getJoinedChallengePkeyList()
    {
        foreach (var (pkey, challenge) in joinedChallengeDic.ToList())
        {
            if (challenge.getElaspedSeconds() > Const.JOIN_CHALLENGE_SUSTAIN_TIME)
                joinedChallengeDic.Remove(pkey);
        }
        return [.. joinedChallengeDic.Keys];
    }

    public bool updateJoinedChallengeAsClaimed(int pkey)
    {
        if (!joinedChallengeDic.TryGetValue(pkey, out Challenge? challenge))
            return false;

        challenge.status = Challenge.Status.HasClaimedReward;
        return true;
    }

    public bool hasCliamedChallengeReward(int pkey) =>
        joinedChallengeDic.GetValueOrDefault(pkey)?.status == Challenge.Status.HasClaimedReward;

    public bool removeJoinedChallenge(int pkey) => joinedChallengeDic.Remove(pkey);

    public void markFriendHelp(string friendId) => friendHelpDic[friendId] = MyUtils.getNow();

    /// <summary>Seconds until a friend can help again: 0 when never asked, negative once rested.</summary>
    public int getFriendHelpRemainTime(string friendId) =>
        friendHelpDic.TryGetValue(friendId, out string? helpedAt)
            ? Const.FRIEND_HELP_INTERVAL - MyUtils.getElapsedSeconds(MyUtils.parseTimestamp(helpedAt))
            : 0;

    public void unmarkFriendHelp(string friendId) => friendHelpDic.Remove(friendId);
}
