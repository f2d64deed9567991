/*
 * Shows past arena fights page by page, either those the player started or those started against
 * him. Both lists live in a cache outside the dialog, so pages already loaded are shown without
 * asking the server again. turnTo and the other paging comes from the base class, which this class
 * supplies with the last page and the way to get the data. doSwitch changes the view and starts
 * again at the first page.
 */
namespace Grubkin.Game;

/// <summary>The fights that the player started, or those that others started against the player's party.</summary>
public sealed class ArenaHistoryDialog : ArenaPagedDialog
{
    /// <summary>
    /// Sent to the server as the kind of list wanted, so these two values can't be changed on this
    /// side alone.
    /// </summary>
    const int ATTACKS = 0;
    const int DEFENCES = 1;
    const int PAGE_SIZE = Const.ARENA_HISTORY_DATA_PER_PAGE;

    public Node btnSwitch = null!;
    public int viewType = ATTACKS;

    /// <summary>
    /// Hands out the cached list itself, so whatever is added to it stays for later visits.
    /// </summary>
    public List<ArenaHistory> dataList =>
        viewType == ATTACKS ? cache.arenaHistoryActiveList : cache.arenaHistoryPassiveList;

    /// <summary>
    /// Both views share this one cached value, which is why doSwitch has to reset it.
    /// </summary>
    protected override int lastPage
    {
        get => cache.maxArenaHistoryPage;
        set => cache.maxArenaHistoryPage = value;
    }

    public void doSwitch()
    {
        viewType = viewType == ATTACKS ? DEFENCES : ATTACKS;
        MyUtils.changeTextWithKey(btnSwitch.find("Text"), viewType == ATTACKS ? "S_ARENA_ATTACKS" : "S_ARENA_DEFENCES");
        // The last page of the other view doesn't apply here, so it is marked unknown before the
        // first page is requested.
        lastPage = TempData.UNKNOWN_LAST_PAGE;
        turnTo(0);
    }

    /// <summary>
    /// Goes back to the first page in the view of the player's own fights; the other view keeps its
    /// place.
    /// </summary>
    public void resetPage()
    {
        if (viewType == ATTACKS)
            page = 0;
    }

    protected override void retrieveDataFromServer()
    {
        // Both are held for the reply, which may come after the player has turned the page or
        // switched views: the entries must still go to the list they were requested for. With
        // pages of 10, page 2 starts at entry 20, so 21 cached entries are enough to show it and
        // 20 lead to a request.
        var (list, first) = (dataList, page * PAGE_SIZE);
        if (list.Count > first)
            updateDisplay();
        else
            ConnManager.getArenaHistoryList(UserPref.getUserId(), page, viewType, arena.awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            // A slow page that was asked for twice is kept once.
            if (list.Count == first)
                list.AddRange(ArenaRecord.readAll<ArenaHistory>(bSuccess, data));
            // Draws the view and page that are current now, which may differ from those requested.
            // It also runs after a failed request.
            updateDisplay();
        }
    }

    void updateDisplay() => showPageOf(dataList, PAGE_SIZE, createBlock);

    /// <summary>
    /// The side that started the fight stands on the left: the player among attacks, the other
    /// party among defences.
    /// </summary>
    void createBlock(ArenaHistory fight, int position)
    {
        Node block = addBlock(templateBlock, position);
        string you = MyUtils.getString("S_YOU");
        MyUtils.changeChildText(block, viewType == ATTACKS ? you : fight.getDisplayName(), "Sides/Name");
        MyUtils.changeChildText(
            block,
            viewType == ATTACKS ? fight.getOpponentDisplayName() : you,
            "Sides/Opponent Name"
        );
        MyUtils.changeChildText(
            block,
            MyUtils.getTimeSinceString(MyUtils.getElapsedSeconds(fight.createdTime)),
            "Outcome/Since"
        );

        Node result = block.find("Outcome/Result Panel/Text")!;
        MyUtils.changeText(result, MyUtils.getString(fight.bVictory ? "S_ARENA_WIN" : "S_ARENA_LOSE"));
        // Red stands for a win here and green for a loss.
        MyUtils.setTextColor(result.bold(), fight.bVictory ? MyColor.red : MyColor.green);
    }

    [Template(nameof(ArenaHistoryDialog))]
    static ArenaHistoryDialog build() =>
        Kit.dialog<ArenaHistoryDialog>(
            "S_ARENA_HISTORY_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg =>
                [
                    Kit.scrollList(out dlg.displayPanel, buildBlock().keep(out dlg.templateBlock)),
                    dlg.layOutPager(
                        Kit.button("S_ARENA_ATTACKS", dlg.doSwitch, Hue.Blue)
                            .named("Switch Button")
                            .width(216)
                            .keep(out dlg.btnSwitch)
                    ),
                ]
        );

    /// <summary>
    /// createBlock finds the labels by these names, such as "Outcome/Since", so the two must be
    /// changed together.
    /// </summary>
    static Node buildBlock() =>
        Kit.panel(
                Surface.Card,
                Kit.row(
                        Kit.label().named("Name").flex(),
                        Kit.icon("icon_arena_swords"),
                        Kit.label().named("Opponent Name").aligned(TextAnchor.MiddleRight).flex(2)
                    )
                    .named("Sides"),
                Kit.row(
                        Kit.caption("S_ARENA_HISTORY_RESULT").named("Result Field"),
                        // One character that tells the whole fight: at the body's size, so that it stays crisp.
                        Kit.row(Kit.label())
                            .named("Result Panel")
                            .padded(Theme.SMALL_GAP, 0)
                            .on(Surface.Tag)
                            .clickThrough(),
                        Kit.caption().named("Since").aligned(TextAnchor.MiddleRight).flex()
                    )
                    .named("Outcome")
            )
            .gap(0);
}
