/*
 * Shows the ranking of one category page by page, from a dictionary keyed by rank that server
 * replies fill. Opening, turning a page and searching all lead to retrieveDataFromServer, which
 * either draws cached rows at once or sends a request that ends in didRetrieve. page is the page
 * wanted and shownPage the one last drawn, to which a reply without rows returns. Each row carries
 * its pkey, with which a click asks for the party to open under it.
 */
namespace Grubkin.Game;

/// <summary>The week's standings. A click on a row shows the party behind it.</summary>
public sealed partial class ArenaRankingDialog : ArenaPagedDialog
{
    const int PAGE_SIZE = Const.ARENA_RANKING_DATA_PER_PAGE;
    const string FLAG_SHEET = Const.COUNTRY_FLAG_SPRITE_SHEET_NAME;
    const float OWN_ROW_FADE = 0.5f;

    static readonly Color32 OWN_ROW_COLOR = new(54, 139, 146, 255);
    static readonly Color[] MEDAL_COLORS =
    [
        Color.fromBytes(216, 193, 8),
        Color.fromBytes(176, 176, 176),
        Color.fromBytes(214, 102, 41),
    ];

    public ArenaChallenge.Category currCategory;
    public Node? selectedBlock;

    int shownPage;

    public Dictionary<int, ArenaRanking> dataDic => ArenaScene.getRankingDic(currCategory);

    protected override int lastPage
    {
        get => cache.maxArenaRankPage;
        set => cache.maxArenaRankPage = value;
    }

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        // Has to come before the base call, which starts retrieving and so already needs the
        // category to pick dataDic. A category chosen earlier is kept.
        if (currCategory == ArenaChallenge.Category.Unknown)
            currCategory = ArenaScene.rankedCategory;
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        string categoryIcon = currCategory == ArenaChallenge.Category.v88 ? "v88" : "v44";
        MyUtils.changeChildImage(
            btnSwitchCategory,
            MyUtils.getSpriteFromSheet($"icon_arena_category_{categoryIcon}"),
            "Image"
        );
        btnSearch.setActive(UserPref.getUserId() != null && cache.arenaData != null);
        return true;
    }

    /// <summary>
    /// Both are reset, or a reply without rows would lead back to the page shown before the reset.
    /// </summary>
    public void resetPage() => page = shownPage = 0;

    public void doSearch() => retrieveDataFromServer(bSearch: true);

    public override void doClickBlock()
    {
        base.doClickBlock();
        // Kept for the reply: showPartyInfoPanel places the party's strip under this block.
        selectedBlock = MyUtils.getSelectedGUI();
        if (getPressedBlockNumber() is { } pkey)
            viewArenaChallenge(pkey);
    }

    protected override void retrieveDataFromServer() => retrieveDataFromServer(bSearch: false);

    void retrieveDataFromServer(bool bSearch)
    {
        // Ranks count from 1, so page 0 starts at rank 1 and page 1 at PAGE_SIZE + 1. Only that
        // first rank is looked up to decide whether the page is cached. A search skips the cache,
        // and without a user id only cached rows are drawn.
        bool bCached = !bSearch && dataDic.ContainsKey(page * PAGE_SIZE + 1);
        if (bCached || UserPref.getUserId() is not { } uid)
            updateDisplay();
        else
            ConnManager.getRankingList(uid, currCategory, page, bSearch, arena.awaitServer(didRetrieve));
    }

    void didRetrieve(bool bSuccess, int code, JsonNode? data)
    {
        if (!bSuccess && code == ConnManager.RESP_CODE_NO_DATA)
            alert("S_NO_DATA");

        var rows = ArenaRecord.readAll<ArenaRanking>(bSuccess, data);
        foreach (var row in rows)
            dataDic[row.ranking] = row;

        // A page that does not come leaves the reader on the one before, with its buttons working.
        page = rows.Count > 0 ? rows[0].ranking / PAGE_SIZE : shownPage;
        // A short page marks the end of the list and so turns the next button off. A failed
        // request must not do this, as it tells nothing about the list's length.
        if (bSuccess && rows.Count < PAGE_SIZE)
            lastPage = page;
        updateDisplay();
    }

    void updateDisplay()
    {
        shownPage = page;
        hidePartyInfoPanel();
        var places = Enumerable.Range(page * PAGE_SIZE + 1, PAGE_SIZE);
        // Ranks missing from the dictionary come out as null and OfType drops them, so a
        // part-filled page shows just the rows it has.
        showRows([.. places.Select(dataDic.GetValueOrDefault).OfType<ArenaRanking>()], createBlock);
    }

    void createBlock(ArenaRanking row, int position)
    {
        // Ranks 1 to 3 get the medal row; rank 1 reads MEDAL_COLORS[0], hence the minus one below.
        bool bMedal = row.ranking <= MEDAL_COLORS.Length;
        Node block = addBlock(bMedal ? templateBlock2 : templateBlock, position);
        block.require<MyCustValue>().num1 = row.pkey;
        if (bMedal)
        {
            MyUtils.changeChildImage(
                block,
                MyUtils.getSpriteFromSheet($"icon_prize_cup_{row.ranking}"),
                "Ranking Panel/Image"
            );
            MyUtils.setColor(block, MEDAL_COLORS[row.ranking - 1]);
        }
        else
        {
            MyUtils.changeChildText(block, $"{row.ranking}", "Ranking Panel/Text");
        }

        MyUtils.changeChildImage(block, getFlag(row.countryCode), "Details/Owner/Country");
        MyUtils.changeChildText(block, row.getDisplayName(), "Details/Owner/Name Tag/Name");
        MyUtils.changeChildText(block, $"{row.win}", "Details/Standing/Record Panel/Win");
        MyUtils.changeChildText(block, $"{row.lose}", "Details/Standing/Record Panel/Lose");
        MyUtils.changeChildText(block, $"{row.score}", "Details/Standing/Score Panel/Value");
        if (row.uid == UserPref.getUserId())
            MyUtils.fadeColor(block, MyColor.yellow, OWN_ROW_COLOR, OWN_ROW_FADE);
    }

    /// <summary>
    /// A null country code gives the name "flag_"; when find returns null for a name, the unknown
    /// flag is used.
    /// </summary>
    static Sprite? getFlag(string? countryCode) =>
        SpriteSheet.find(FLAG_SHEET, $"flag_{countryCode?.ToLowerInvariant()}")
        ?? SpriteSheet.get(FLAG_SHEET, "flag_unknown");

    void viewArenaChallenge(int pkey) =>
        ConnManager.viewArenaChallenge(
            pkey,
            arena.awaitServer(
                (bSuccess, _, data) =>
                {
                    if (bSuccess && (data as JsonObject)?["party_data"] is JsonArray party)
                        showPartyInfoPanel(ArenaChallenge.readParty(party));
                }
            )
        );
}
