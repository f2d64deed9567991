/*
 * Fills the wall's record, ranking and reward papers, and fetches the rankings and rewards that
 * the cache lacks. Rankings live in two cached dictionaries, one per party size.
 * retrieveRankingList draws from the one in use, or asks the server when it is empty and draws
 * once the reply has filled it. refreshDataList empties those caches so that the next retrieval
 * must ask again. Clicks on the record and ranking papers pass through readPaper, which opens a
 * dialog only when the paper has words on it.
 */
namespace Grubkin.Game;

// The papers on the wall, and the server's lists behind them.
public sealed partial class ArenaScene
{
    /// <summary>
    /// Each place needs a child named "Player 1", "Player 2" and so on, which layOutWall builds;
    /// updateRankingTextMesh cannot do without the child it looks for.
    /// </summary>
    const int PLACES_ON_PAPER = 3;
    const int LONGEST_NAME = 16;
    /// <summary>
    /// A place's line is at most 19 characters, three for "1. " and 16 of the name, so this cap
    /// lets one be trimmed down to nothing if need be.
    /// </summary>
    const int MOST_LETTERS_CUT = 21;
    /// <summary>
    /// In the line's own units, before layOutWall's zoom. layOutWall also starts the ranking rows
    /// half this width left of the middle, at -0.55, so changing it moves them too.
    /// </summary>
    const float PAPER_LINE_WIDTH = 1.1f;

    /// <summary>That of the registered party, or else four a side.</summary>
    public static ArenaChallenge.Category rankedCategory => cache.arenaData?.category ?? ArenaChallenge.Category.v44;

    /// <summary>
    /// Returns the cached dictionary itself, keyed by place, which retrieveRankingList then fills.
    /// A category other than v88, Unknown included, gets the four-a-side one.
    /// </summary>
    public static Dictionary<int, ArenaRanking> getRankingDic(ArenaChallenge.Category category) =>
        category == ArenaChallenge.Category.v88 ? cache.arenaRankingDic88 : cache.arenaRankingDic44;

    public void updateRecordPaper()
    {
        if (bLoggedIn && arenaData != null)
            updateRecordPaper(arenaData.win, arenaData.lose);
        else
            updateRecordPaperText("");
    }

    public void updateRecordPaper(int wins, int losses) =>
        updateRecordPaperText(MyUtils.getString("S_ARENA_RECORD", wins, losses));

    public void updateRecordPaperText(string text)
    {
        MyUtils.changeChildText(recordPaper, text, "Text");
        // A sheet with no record on it shows the arena's swords, so that it never reads as a paper left unfinished.
        if (recordPaper.getComponent<SpriteRenderer>() is { sprite.name: { } shown } sheet)
        {
            // Taking the suffix off first keeps repeated calls from stacking it: "sheet_empty"
            // gives "sheet", then "sheet_empty" again for blank text or "sheet" for a record. If
            // the wanted sprite is not found, the present one stays.
            string written = shown.EndsWith(EMPTY_SHEET, StringComparison.Ordinal)
                ? shown[..^EMPTY_SHEET.Length]
                : shown;
            string wanted = string.IsNullOrEmpty(text) ? written + EMPTY_SHEET : written;
            if (wanted != shown)
                sheet.sprite = ShopProp.sprite(wanted) ?? sheet.sprite;
        }
    }

    const string EMPTY_SHEET = "_empty";

    public void updateRewardPaper() => MyUtils.changeChildText(rewardPaper, "", "Text");

    public void updateRankingPaperEmpty()
    {
        foreach (var line in rankingPaper.children)
            updateRankingTextMesh(line.name, "");
    }

    public void updateRankingPaper()
    {
        if (!bLoggedIn)
        {
            updateRankingPaperEmpty();
            return;
        }

        updateRankingTextMesh("Field", MyUtils.fieldText(MyUtils.getString("S_ARENA_RANKING")));
        for (int place = 1; place <= PLACES_ON_PAPER; place++)
        {
            // A place with no row still shows its number, as "2. " with nothing after it.
            string name = getRankingDic(rankedCategory).GetValueOrDefault(place)?.getDisplayName() ?? "";
            updateRankingTextMesh($"Player {place}", $"{place}. {name[..Math.Min(name.Length, LONGEST_NAME)]}");
        }
    }

    /// <summary>Writes as much of a line as fits on the paper.</summary>
    public void updateRankingTextMesh(string childName, string text)
    {
        var line = rankingPaper.find(childName)!.require<WorldText>();
        line.text = text;
        // The width is measured again after each letter cut, so trimming stops at the first length
        // that fits.
        for (int cut = 0; cut < MOST_LETTERS_CUT && line.localBounds.width > PAPER_LINE_WIDTH; cut++)
            line.text = line.text[..^1];
    }

    public void retrieveRankingList()
    {
        // Held for the reply, so that its rows go into the dictionary of the category asked for,
        // even if the registered category changes meanwhile.
        var rows = getRankingDic(rankedCategory);
        if (!bLoggedIn || rows.Count > 0)
            updateRankingPaper();
        else
            ConnManager.getRankingList(UserPref.getUserId(), rankedCategory, 0, false, awaitServer(onReply));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            var firstPage = ArenaRecord.readAll<ArenaRanking>(bSuccess, data);
            if (firstPage.Count == 0)
                return;

            // Assigning by place replaces a row already held for it, where Add would throw.
            foreach (var row in firstPage)
                rows[row.ranking] = row;
            updateRankingPaper();
            // A page that is not full has none after it, so page 0 is the last.
            if (firstPage.Count < Const.ARENA_RANKING_DATA_PER_PAGE)
                cache.maxArenaRankPage = 0;
            rankingDlg.alive()?.resetPage();
        }
    }

    public void retrieveRewardList()
    {
        if (!bLoggedIn || !bOldEnough)
            return;

        // Emptied before asking, so a failed reply leaves no rewards listed.
        cache.arenaRewardList.Clear();
        ConnManager.getArenaRewardList(UserPref.getUserId(), onReply);

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (!bSuccess)
                return;

            ArenaRewardDialog.storeRewards(ArenaRecord.readAll<ArenaReward>(bSuccess, data));
            updateRewardTableChest(bRewardWaiting);
        }
    }

    public void onClickRecordPaper(MyObject obj) => readPaper(obj, "Text", showHistoryDlg);

    public void onClickRankingPaper(MyObject obj) => readPaper(obj, "Field", showRankingDlg);

    /// <summary>For when a fight or a give-up has changed the standings.</summary>
    public void refreshDataList()
    {
        // Both must be empty before retrieveRankingList runs, since it takes any rows it finds as
        // good and sends no request.
        cache.arenaRankingDic44.Clear();
        cache.arenaRankingDic88.Clear();
        cache.arenaHistoryActiveList.Clear();
        cache.maxArenaRankPage = cache.maxArenaHistoryPage = TempData.UNKNOWN_LAST_PAGE;
        retrieveRankingList();
        historyDlg.alive()?.resetPage();
    }

    void readPaper(MyObject paper, string lineName, MyUtils.MyCallback open)
    {
        if (!string.IsNullOrEmpty(MyUtils.getTextFromComponent(paper.node.find(lineName))))
            onClickObjectRoutine(paper, open);
    }

    /// <summary>By position, so that visitors cannot get in the way.</summary>
    void answerTap(Node prop, MyObject.OnClickDelegate onClick)
    {
        var target = prop.require<MyObject>();
        target.setDetectClickingMethod(bByMouse: true);
        target.onClickCB = onClick;
        target.onMouseDownCB = onMouseDownObjectRoutine;
    }

    /// <summary>Papers lie on the wall, and their words on them.</summary>
    void layerWall()
    {
        foreach (var piece in wallPanel.children)
        {
            // A piece without a sorting order of its own is passed over with its papers. With a
            // wall at 10, papers get 11 and words 12.
            if (piece.getComponent<MyObject>()?.initSortingOrder() is not { } order)
                continue;

            foreach (var paper in piece.children)
            {
                MyUtils.setSortingOrder(paper, order + 1);
                foreach (var line in paper.children)
                    MyUtils.setSortingOrder(line, order + 2);
            }
        }
    }
}
