/*
 * Loads the player's friend lists into TempData and sends new friend requests from the camp.
 * loadFriends fills the friend, pending and invitation lists together, and updatePendingNum and
 * isWorthBefriending read them from there. A new request goes from showAskAddFriendConfirm through
 * confirmedAddFriend to the server, and its success is noted in the invitation list without
 * loading everything again.
 */
namespace Grubkin.Game;

// Loading the friends, and making new ones.
public sealed partial class ChallengeScene
{
    const int FRIENDS_CACHE_TIME = 300;

    public void doShowFriends()
    {
        SoundManager.playClickButton();
        showFriendListDlg();
    }

    /// <summary>Also refreshes a list that is showing.</summary>
    public void showFriendListDlg()
    {
        // Finishes an animation still under way, so that slideIn starts from a settled dialog.
        dialog(ref friendListDlg).completeAnimation();
        slideIn(ref friendListDlg);
    }

    public void showPendingFriendRequestDlg() => slideIn(ref pendingFriendRequestDlg);

    public void processRemoveFriend() => friendListDlg.alive()?.processRemoveFriend();

    public void updatePendingNum()
    {
        // Lists that have not been loaded count as zero, which hides the badge just as an empty
        // list does.
        int count = TempData.instance.pendingFriendUidList?.Count ?? 0;
        pendingNumDisplay.setActive(count > 0);
        MyUtils.changeChildText(pendingNumDisplay, $"{count}", "Text");
    }

    /// <summary>Explains why a friend request could be neither sent nor accepted.</summary>
    public void alertFriendshipFailed(int code) =>
        alertError(
            code == ConnManager.RESP_CODE_REQUEST_DENY
                ? MyUtils.getString("S_ALERT_ADD_FRIEND_FAILED_REACHES_MAX", Const.MAX_FRIENDS)
                : "S_ALERT_ADD_FRIEND_FAILED"
        );

    /// <summary>
    /// Answers false until the friend and invitation lists are loaded, because a null fails the
    /// pattern. A missing pending list does not stand in the way: null?.Contains gives null, which
    /// is not true.
    /// </summary>
    static bool isWorthBefriending(Friend companion) =>
        TempData.instance is { friendList: { Count: < Const.MAX_FRIENDS } friends, invitationUidList: { } invited } run
        && !friends.Exists(friend => friend.uid == companion.uid)
        && !invited.Contains(companion.uid)
        && run.pendingFriendUidList?.Contains(companion.uid) != true;

    void loadFriends()
    {
        var run = TempData.instance;
        // Lists up to and including 300 seconds old are kept; at 301 the server is asked again.
        if (run.friendList != null && MyUtils.getElapsedSeconds(run.lastLoadFriendsTime) <= FRIENDS_CACHE_TIME)
            return;

        ConnManager.getFriends(UserPref.getUserId(), onReply);

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            // A failed or malformed reply leaves the old lists and their load time alone, so the
            // next call tries again.
            if (!bSuccess || data is not JsonObject lists)
                return;

            run.friendList = Friend.readAll(lists["friends"], Friend.STATUS_ACCEPTED);
            run.lastLoadFriendsTime = MyUtils.getNowDate();
            run.pendingFriendUidList = readUids(lists["pending_uids"]);
            run.invitationUidList = readUids(lists["invitations"]);
            // The reply can come after the scene has gone. The lists are stored all the same, and
            // only the badge needs a living scene.
            instance.alive()?.updatePendingNum();
        }

        // Anything but an array becomes an empty list rather than null, so that it counts as
        // loaded.
        static List<string> readUids(JsonNode? uids) => [.. (uids as JsonArray ?? []).Select(uid => $"{uid}")];
    }

    void showAskAddFriendConfirm(Friend friend)
    {
        Node portrait = Kit.box(
                "Cust Panel",
                Monster
                    .createImageObjByType(friend.monster.type, 1, Color.white, 150, "Image")
                    .pin(TextAnchor.UpperCenter),
                Kit.label("", Theme.FONT_SMALL).tinted(MyColor.textColor).centred().dockBottom()
            )
            .size(300, 180);
        MyUtils.changeChildText(portrait, friend.uid, "Text");
        confirm("S_CONFIRM_ADD_FRIEND", () => confirmedAddFriend(friend), custPanel: portrait);
    }

    void confirmedAddFriend(Friend friend)
    {
        if (isLoggedIn(out string userId, out string token))
            ConnManager.addFriend(userId, token, friend.uid, awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (bSuccess)
            {
                SoundManager.play("okay");
                // Makes isWorthBefriending refuse this companion from now on. Nothing is noted if
                // the invitations were never loaded.
                TempData.instance.invitationUidList?.Add(friend.uid);
            }
            else if (code == ConnManager.RESP_CODE_DATA_DUPLICATED)
                alertError("S_ALERT_DATA_IS_DUPLICATED");
            else
                alertFriendshipFailed(code);
        }
    }
}
