/*
 * Shows the player's friends in a grid, opens their monsters' details and removes friends. show
 * copies the shared friend list into dataList and builds a block for each entry; friendOf later
 * goes from a block's number back to its friend. A left click also sets selectedFriend, on which
 * processRemoveFriend works. After a successful removal the shared list is changed and the dialog
 * is shown again from it.
 */
namespace Grubkin.Game;

/// <summary>The player's friends, each shown by the monster that they lend out.</summary>
public sealed class FriendListDialog : CampDialog
{
    public const int NUMBER_PER_ROW = 5;
    const float PORTRAIT_SIZE = 100;

    public Node btnPendingRequest = null!;
    public Friend? selectedFriend;
    public List<Friend> dataList = [];

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        var run = TempData.instance;
        // A null shared list becomes an empty dataList here. The shared list itself is tested
        // again below, to tell a missing list from a player without friends.
        dataList = [.. run.friendList?.Select(friend => friend.copy()) ?? []];
        refillList(dataList, buildBlock);
        if (dataList.Count == 0)
            showEmptyMessage();

        if (run.friendList == null)
            scene.alertError("S_ALERT_CONNECTION_ERROR");
        // With a list at hand, the title tells how many places are left: three friends give
        // MAX_FRIENDS - 3.
        MyUtils.changeText(
            lblTitle,
            run.friendList == null
                ? MyUtils.getString("S_CHALLENGE_FRIENDS")
                : MyUtils.getString("S_FRIEND_LIST_DLG_TITLE", Const.MAX_FRIENDS - dataList.Count)
        );

        int waiting = run.pendingFriendUidList?.Count ?? 0;
        // Switching the parent hides the whole footer row, not just the button, when no request is
        // waiting.
        btnPendingRequest.parent!.setActive(waiting > 0);
        MyUtils.changeChildText(btnPendingRequest, $"{waiting}", "Number/Text");
        return true;
    }

    public void didLeftClickMonsterBlock(Node block)
    {
        // Set before the details open, as a removal started from there needs to know the friend.
        // Right click and long press leave it unchanged.
        selectedFriend = friendOf(block);
        scene.showMonsterInfo(selectedFriend.monster, ItemInfoDialog.Mode.ViewFromFriendList);
    }

    public void didRightClickMonsterBlock(Node block)
    {
        if (GameManager.isPlatformSteam())
            didLongPressMonsterBlock(block);
    }

    public void didLongPressMonsterBlock(Node block) =>
        scene.showMonsterInfo(friendOf(block).monster, ItemInfoDialog.Mode.Unknown);

    public void doShowPendingRequests()
    {
        SoundManager.playClickButton();
        camp.showPendingFriendRequestDlg();
    }

    public void processRemoveFriend()
    {
        // The uid is copied into a local, so the reply removes the friend that was asked about
        // even if selectedFriend has changed since.
        if (selectedFriend is not { uid: var uid } || !ChallengeScene.isLoggedIn(out string userId, out string token))
            return;

        ConnManager.removeFriend(userId, token, uid, camp.awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (!bSuccess)
            {
                SoundManager.playError();
                return;
            }

            // The shared list must change before the dialog is shown again, because show copies
            // its friends from there.
            TempData.instance.friendList?.RemoveAll(friend => friend.uid == uid);
            camp.showFriendListDlg();
            SoundManager.play("discard_item");
        }
    }

    [Template(nameof(FriendListDialog))]
    static FriendListDialog build() =>
        Kit.dialog<FriendListDialog>(
            "",
            804,
            900,
            dlg =>
                [
                    Kit.scrollGrid(out dlg.displayPanel, NUMBER_PER_ROW, dlg.layOutBlock(), cellHeight: 171),
                    Kit.footer(
                        Kit.button("S_PENDING_FRIEND_REQUEST_LIST_DLG_TITLE", dlg.doShowPendingRequests, Hue.Blue)
                            .width(360)
                            .add(Kit.badge().named("Number"))
                            .keep(out dlg.btnPendingRequest)
                    ),
                ],
            "icon_friends"
        );

    /// <summary>
    /// The portrait lets clicks through to the card, whose handler passes the block on to the
    /// methods above.
    /// </summary>
    Node layOutBlock() =>
        Kit.box(
                "Friend",
                Kit.monsterBlock(120).named("Image Panel").clickThrough().pin(TextAnchor.UpperCenter, y: 9),
                Kit.label("", Theme.FONT_TINY).named("Name").centred().dockBottom(margin: 9),
                Kit.tag().named("Level").at(Theme.SMALL_GAP, Theme.SMALL_GAP)
            )
            .on(Surface.Card)
            .with(
                new MyMouseClickHandler
                {
                    leftClick = didLeftClickMonsterBlock,
                    rightClick = didRightClickMonsterBlock,
                    longPress = didLongPressMonsterBlock,
                }
            )
            .keep(out templateBlock);

    /// <summary>
    /// Relies on the block's number being its friend's index in dataList, so the list must not be
    /// reordered or shortened while its blocks are in use.
    /// </summary>
    Friend friendOf(Node block) => dataList[block.require<MyCustValue>().num1];

    void buildBlock(Friend friend, int index)
    {
        // The name counts from 1 and the number from 0: the first block is "Friend 1" with index
        // 0.
        Node block = addBlock($"Friend {index + 1}", index);
        showPortrait(block, friend.monster, PORTRAIT_SIZE);
        MyUtils.changeChildText(block, friend.uid, "Name");
        MyUtils.changeChildText(block, MyUtils.getString("S_LV_CAPS", friend.monster.level), "Level/Text");
    }
}
