/*
 * Fetches the friend requests that wait at the server, lists them and sends the player's answer to
 * each. A successful show asks for the list, didLoadRequests stores it in dataList, and
 * updateDisplay rebuilds the blocks from it. The block and its buttons find their request through
 * getPressed(dataList), so the blocks on screen must follow the order of that list. Once the
 * server confirms an answer, didAnswer drops the request and refreshes the camp.
 */
namespace Grubkin.Game;

/// <summary>The friend requests that wait for the player's yes or no.</summary>
public sealed class PendingFriendRequestDialog : CampDialog
{
    const float PORTRAIT_SIZE = 90;

    public List<Friend> dataList = [];

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // A missing or empty user id sends nothing and plays the error sound, yet the dialog stays
        // open and the result is still true.
        if (UserPref.getUserId() is { Length: > 0 } userId)
            ConnManager.getPendingFriends(userId, camp.awaitServer(didLoadRequests));
        else
            SoundManager.playError();
        return true;
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        if (getPressed(dataList) is { } request)
            scene.showMonsterInfo(request.monster, ItemInfoDialog.Mode.Unknown);
    }

    public void doAccept()
    {
        SoundManager.playClickButton();
        // Without a matching request or a login nothing is sent. The reply handler captures the
        // request found here, so a later change of dataList cannot redirect the answer.
        if (getPressed(dataList) is not { } request || !ChallengeScene.isLoggedIn(out string userId, out string token))
            return;

        ConnManager.acceptFriend(userId, token, request.uid, camp.awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (!bSuccess)
            {
                camp.alertFriendshipFailed(code);
                return;
            }

            // The new friend is read from the reply, not made from the request. If it cannot be
            // read, or no friend list is loaded, nothing is added, but the request still counts as
            // answered.
            if (Friend.read(data, Friend.STATUS_ACCEPTED) is { } friend)
                TempData.instance.friendList?.Add(friend);
            didAnswer(request, "okay");
        }
    }

    public void doDeny()
    {
        SoundManager.playClickButton();
        if (getPressed(dataList) is not { } request || !ChallengeScene.isLoggedIn(out string userId, out string token))
            return;

        ConnManager.removeFriend(userId, token, request.uid, camp.awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (bSuccess)
                didAnswer(request, "discard_item");
            else
                SoundManager.playError();
        }
    }

    [Template(nameof(PendingFriendRequestDialog))]
    static PendingFriendRequestDialog build() =>
        Kit.dialog<PendingFriendRequestDialog>(
            "S_PENDING_FRIEND_REQUEST_LIST_DLG_TITLE",
            660,
            720,
            dlg => [Kit.scrollList(out dlg.displayPanel, dlg.layOutBlock().keep(out dlg.templateBlock))],
            "icon_friends"
        );

    Node layOutBlock() =>
        Kit.card(
                Kit.monsterBlock(102).named("Image Panel").clickThrough(),
                Kit.column(Kit.label().named("Name"), Kit.caption().named("Level")).named("Info Panel").gap(0).flex(),
                Kit.iconButton(Icon.tick, doAccept, Hue.Green).named("Accept Button"),
                Kit.iconButton(Icon.cross, doDeny, Hue.Red).named("Deny Button")
            )
            .onClick(doClickBlock);

    void didLoadRequests(bool bSuccess, int code, JsonNode? data)
    {
        // A successful reply that is not an array is treated as a failure, and the earlier list
        // stays as it was.
        if (!bSuccess || data is not JsonArray)
        {
            SoundManager.playError();
            return;
        }

        dataList = Friend.readAll(data, Friend.STATUS_PENDING);
        updateDisplay();
    }

    void didAnswer(Friend request, string sound)
    {
        // Matching by uid rather than by object still works when a reload has replaced the list's
        // objects in the meantime.
        dataList.RemoveAll(waiting => waiting.uid == request.uid);
        TempData.instance.pendingFriendUidList?.Remove(request.uid);
        updateDisplay();
        camp.showFriendListDlg();
        camp.updatePendingNum();
        SoundManager.play(sound);
    }

    void updateDisplay()
    {
        // A reply can arrive after the dialog is hidden. dataList is then already up to date, and
        // only the drawing is skipped.
        if (!node.bActiveInHierarchy)
            return;

        refillList(dataList, buildBlock);
        if (dataList.Count == 0)
            showEmptyMessage();
    }

    void buildBlock(Friend request, int index)
    {
        Node block = addBlock($"Pending Friend {index + 1}", index);
        showPortrait(block, request.monster, PORTRAIT_SIZE);
        // These paths must match the names given in layOutBlock.
        MyUtils.changeChildText(block, request.uid, "Info Panel/Name");
        MyUtils.changeChildText(block, MyUtils.levelText(request.monster.level), "Info Panel/Level");
    }
}
