/*
 * Sends hero challenges, the player's leader monster and friend requests. Changes go out as signed
 * posts, while lists and details are gets that carry the uid or the pkeys in the URL. Apart from
 * createHeroChallenge, the methods pass on what they are given without calling refused, so the
 * caller has to see to it that the arguments are there.
 */
namespace Grubkin.Game;

public sealed partial class ConnManager
{
    public static void createHeroChallenge(string? userId, string? token, Monster hero, SendRequestCallback? callback)
    {
        if (refused(given(userId), callback))
            return;

        // The hp sent is the hero's maximum, not what it has left in a fight. Its type goes as the
        // enum's number.
        var body = signed(
            userId,
            token,
            appVersion,
            ("monster_data", hero.toJSON()),
            ("hero_type", (int)hero.type),
            ("level", hero.level),
            ("hp", hero.maxHp)
        );
        post("/challenge/", body, callback);
    }

    /// <summary>
    /// The keys are written as a JSON array and then encoded: 3 and 7 become [3,7], and an empty
    /// list becomes []. The list must not be null, as string.Join would throw.
    /// </summary>
    public static void loadHeroChallengeList(IEnumerable<int> joinedPkeyList, SendRequestCallback? callback) =>
        get($"/challenge/?joined_pkey_list={encode($"[{string.Join(',', joinedPkeyList)}]")}", callback);

    public static void loadHeroChallengeData(string? uid, int pkey, SendRequestCallback? callback) =>
        get($"/challenge/{pkey}?uid={encode(uid)}", callback);

    public static void createChallengeRecord(
        string? userId,
        string? token,
        int challengePkey,
        int causedDmg,
        int battleTime,
        IEnumerable<Monster>? monsters,
        SendRequestCallback? callback = null
    )
    {
        var body = signed(
            userId,
            token,
            ("challenge_pkey", challengePkey),
            ("caused_damage", causedDmg),
            ("battle_time", battleTime),
            ("monsters", MyJsonObject.List2JsonArray(monsters))
        );
        post("/challenge/create_record", body, callback);
    }

    /// <summary>Makes a monster the player's leader: the one that friends see and borrow.</summary>
    public static void updateMonsterData(string? userId, string? token, Monster m, SendRequestCallback? callback) =>
        post("/player/update_monster_data", signed(userId, token, appVersion, ("monster_data", m.toJSON())), callback);

    public static void getFriends(string? userId, SendRequestCallback? callback) =>
        get($"/player/friends?uid={encode(userId)}", callback);

    public static void getPendingFriends(string? userId, SendRequestCallback? callback) =>
        get($"/player/pending_friends?uid={encode(userId)}", callback);

    public static void addFriend(string? userId, string? token, string? targetUid, SendRequestCallback? callback) =>
        post("/player/add_friend", signed(userId, token, ("friend_uid", targetUid)), callback);

    /// <summary>
    /// The body is the same as in addFriend; the path alone tells the server that a request is
    /// being accepted.
    /// </summary>
    public static void acceptFriend(string? userId, string? token, string? targetUid, SendRequestCallback? callback) =>
        post("/player/accept_friend", signed(userId, token, ("friend_uid", targetUid)), callback);

    /// <summary>Also turns a request down.</summary>
    public static void removeFriend(string? userId, string? token, string? targetUid, SendRequestCallback? callback) =>
        post("/player/remove_friend", signed(userId, token, ("friend_uid", targetUid)), callback);
}
