/*
 * Lists the player's ranking rewards and lets each be claimed. The list is kept whole in the
 * shared cache, so turning a page only cuts another slice from it, and the server is asked just
 * while it is empty. A claim goes to the server first; when it succeeds, didClaim pays out gems
 * and redraws that one block, leaving the rest of the page as it is.
 */
namespace Grubkin.Game;

/// <summary>The chests of gems that the player's places in the ranking have earned.</summary>
public sealed class ArenaRewardDialog : ArenaPagedDialog
{
    const float FLYING_GEM_POWER = 0.7f;
    const float CLAIM_WIDTH = 138;

    public static List<ArenaReward> dataList => cache.arenaRewardList;

    protected override int lastPage
    {
        get => cache.maxArenaRewardPage;
        set => cache.maxArenaRewardPage = value;
    }

    /// <summary>
    /// An unopened chest of 4 gems is chest_a_1, one of 5 is chest_b_1, and an opened one of 15 is
    /// chest_d_2.
    /// </summary>
    public static string getChestSpriteNameByAmount(int amount, bool bOpened)
    {
        char size = amount switch
        {
            < 5 => 'a',
            < 10 => 'b',
            < 15 => 'c',
            _ => 'd',
        };
        return $"chest_{size}_{(bOpened ? 2 : 1)}";
    }

    /// <summary>The scene and the dialog may both have asked for the list; the first answer stands.</summary>
    public static void storeRewards(List<ArenaReward> rewards)
    {
        if (dataList.Count == 0)
            dataList.AddRange(rewards);
    }

    public void doClaimReward()
    {
        if (getPressedBlockNumber() is not { } pkey || dataList.Find(entry => entry.pkey == pkey) is not { } reward)
            return;

        // The button is a direct child of its reward's block, so its parent is the block. It is
        // looked up now because the selection may have changed when the reply comes.
        Node block = MyUtils.getSelectedGUI()!.parent!;
        var onReply = arena.awaitServer((bSuccess, code, _) => didClaim(block, reward, bSuccess, code));
        ConnManager.cliamArenaReward(UserPref.getUserId(), UserPref.getToken(), pkey, onReply);
    }

    protected override void retrieveDataFromServer()
    {
        if (UserPref.getUserId() is not { } uid)
            return;

        if (dataList.Count > 0)
            updateDisplay();
        else
            ConnManager.getArenaRewardList(uid, arena.awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            storeRewards(ArenaRecord.readAll<ArenaReward>(bSuccess, data));
            // Runs after a failed request too. With no rewards on page 0, showPageOf sets lastPage
            // to -1 and shows the empty message, and both page buttons stay off.
            updateDisplay();
        }
    }

    /// <summary>
    /// The button and the text follow bClaimed, while the chest picture follows the reward's own
    /// status.
    /// </summary>
    static void showClaimed(Node block, ArenaReward reward, bool bClaimed)
    {
        block.find("Claim Button")!.setActive(!bClaimed);
        block.find("Claimed Text")!.setActive(bClaimed);
        string chest = getChestSpriteNameByAmount(reward.amount, reward.status == ArenaReward.Status.CLAIMED);
        MyUtils.changeChildImage(block, MyUtils.getSpriteFromSheet(chest), "Image");
    }

    void didClaim(Node block, ArenaReward reward, bool bSuccess, int code)
    {
        if (!bSuccess)
        {
            scene.alertError(MyUtils.getString("S_ALERT_CLAIM_REWARD_FAILED", code));
            return;
        }

        // Paying comes first because it sets the status from which showClaimed picks the opened
        // chest.
        if (reward.type == ArenaReward.Type.Gem)
            pay(reward);
        // If the block is gone by now, only the redraw is skipped; the payment above has been
        // made.
        if (block != null)
            showClaimed(block, reward, bClaimed: true);
    }

    void pay(ArenaReward reward)
    {
        // This is the entry held in dataList, so the reward still shows as claimed when its page
        // is drawn again.
        reward.status = ArenaReward.Status.CLAIMED;
        GameData.instance.increaseGem(reward.amount);
        if (SaveNotice.saveGame())
            scene.showSavingMask(bAutoHide: true);
        // The power makes the number of flying gems grow more slowly than the amount: 10 gives 5
        // and 100 gives 25. An amount of 0 gives 0, and no animation plays.
        if ((int)MathF.Pow(reward.amount, FLYING_GEM_POWER) is > 0 and var gems)
            scene.playFlyingGemAnimation(gems);
    }

    void updateDisplay() => showPageOf(dataList, Const.ARENA_REWARD_DATA_PER_PAGE, createBlock);

    void createBlock(ArenaReward reward, int position)
    {
        Node block = addBlock(templateBlock, position);
        // The pkey is stored, not the position, so that doClaimReward finds the reward whichever
        // page it is on.
        block.require<MyCustValue>().num1 = reward.pkey;
        MyUtils.changeChildText(block, reward.generateTitle(), "Details/Title");
        MyUtils.changeChildText(block, MyUtils.amount(reward.amount), "Details/Amount Panel/Price Panel/Value");
        MyUtils.changeChildText(
            block,
            MyUtils.getTimestamp(reward.createdTime, "MM/dd"),
            "Details/Amount Panel/Time Value"
        );
        showClaimed(block, reward, reward.status == ArenaReward.Status.CLAIMED);
    }

    [Template(nameof(ArenaRewardDialog))]
    static ArenaRewardDialog build() =>
        Kit.dialog<ArenaRewardDialog>(
            "S_ARENA_REWARD_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            840,
            dlg =>
                [Kit.scrollList(out dlg.displayPanel, dlg.buildBlock().keep(out dlg.templateBlock)), dlg.layOutPager()]
        );

    Node buildBlock() =>
        Kit.card(
                Kit.picture("Image", 96),
                Kit.column(
                        Kit.label().named("Title"),
                        Kit.row(Kit.price(Icon.gem, out _), Kit.spacer(), Kit.caption().named("Time Value"))
                            .named("Amount Panel")
                    )
                    .named("Details")
                    .gap(Theme.SMALL_GAP)
                    .flex(),
                Kit.button("S_CLAIM", doClaimReward).named("Claim Button").width(CLAIM_WIDTH),
                Kit.caption("S_CLAIMED").named("Claimed Text").centred().width(CLAIM_WIDTH)
            )
            .with(new MyCustValue());
}
