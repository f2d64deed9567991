/*
 * Shows the monsters that suit the current func in a grid, in an order the player can change. Call
 * setFunction before show, because the title, the colours, the buttons and the source list all
 * follow func. From show, control goes through decorate to updateDisplay, which fills dataList,
 * copies it in order to remainList and starts the showNextData routine. doSorting moves to the
 * next mode, saves it and runs updateDisplay again, whereas doViewInfo only refreshes the blocks
 * already there.
 */
namespace Grubkin.Game;

/// <summary>A grid of monsters to look at or to pick from. Its <see cref="Function"/> decides what a click does.</summary>
public partial class MonsterListDialog : MyDialog
{
    public enum Function
    {
        Unknown,
        Normal,
        Handbook,
        PickTeammate,
        PickBlacklist,
        ForChest,
        Drawing,
        Reincarnation,
        Customize,
        ChooseLeader,
    }

    /// <summary>
    /// The numbers are stored in the player's preferences, so reordering the modes would change
    /// what a saved choice means. MAX is no mode but their count, which doSorting wraps at, so it
    /// must stay last.
    /// </summary>
    public enum SortingMode
    {
        Default,
        Favorite,
        GrowPts,
        Level,
        Race,
        MAX,
    }

    const int CLOSED_LESSON = 61;
    /// <summary>
    /// Room kept free at the title's right. The handbook hides the two header buttons, so its title
    /// may run wider: 804 - 90 - 65 = 649 before padding, against 804 - 90 - 230 = 484 for the
    /// other lists.
    /// </summary>
    const float HANDBOOK_TITLE_INSET = 65;
    const float TITLE_INSET = 230;

    static readonly Color handbookGreen = Color.fromBytes(166, 212, 157);

    /// <summary>
    /// Both buttons are filled in by frame while the dialog is built.
    /// </summary>
    public Node btnViewInfo = null!;
    public Node btnSorting = null!;
    public bool bUpdateDisplay = true;
    public Function func;
    public Monster? selectedMonster;
    public MonsterBlock? selectedBlock;
    public List<Monster> dataList = [];

    /// <summary>The monsters that still wait for a block, in display order.</summary>
    public List<Monster> remainList = [];
    public int total;

    /// <summary>Blocks show names and weapons in place of levels and purses.</summary>
    public bool bShowingInfo;
    public SortingMode sortingMode;

    /// <summary>The grid is being rebuilt because its order was changed.</summary>
    public bool bSorting;
    public float picOpacity = 1;

    /// <summary>The furniture whose blacklist is being edited.</summary>
    public Equipment? relatedEq;

    bool bHandbook => func == Function.Handbook;

    public void setFunction(Function aFunc)
    {
        // Or-ed in, so setting the same function again doesn't drop a refresh already asked for;
        // show lowers the flag.
        bUpdateDisplay |= func != aFunc;
        func = aFunc;
    }

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        // When the base refuses to open, the list and its flags stay as they were.
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        decorate();
        // Each opening starts with names off, so the info button goes back to white to match. The
        // sorting mode is left alone and carries over.
        bShowingInfo = bSorting = bUpdateDisplay = false;
        MyUtils.setColor(btnViewInfo, MyColor.white);
        updateDisplay();
        updateSortingSymbol();
        displayPanel.getComponentInParent<UiScrollView>()!.scrollToTop();
        return true;
    }

    public override void doClose(AnimationMode mode)
    {
        base.doClose(mode);
        // The lesson plays after the base has closed the dialog, and only while the scene's
        // tutorial is on.
        if (scene.bTutorialEnabled)
            scene.playTutorial(CLOSED_LESSON);
    }

    public virtual void updateDisplay()
    {
        MyUtils.removeAllChildren(displayPanel);
        // Stops a showNextData still running from the previous list, which could otherwise go on
        // adding to the grid just emptied. It must come before the new routine starts.
        stopAllRoutines();
        dataList = func switch
        {
            Function.Handbook => Monster.getAllCreatures(),
            Function.ForChest => [],
            _ => GameData.instance.getCustomers(),
        };
        // A new list, so taking monsters out of it leaves dataList whole. The handbook keeps the
        // order of getAllCreatures.
        remainList = [.. bHandbook ? dataList : sorted(dataList)];
        total = 0;

        if (remainList.Count == 0)
        {
            if (bFitsItsRows)
                fitToList(float.MaxValue, 0);
            showEmptyMessage();
        }
        else
            startRoutine(showNextData());
    }

    public void doSorting()
    {
        SoundManager.playClickButton();
        bSorting = true;
        // Steps round the modes: Level (3) goes to Race (4), and from Race (4 + 1) % 5 = 0 leads
        // back to Default.
        sortingMode = (SortingMode)(((int)sortingMode + 1) % (int)SortingMode.MAX);
        UserPref.setMonsterListSortingMode((int)sortingMode);
        updateDisplay();
        updateSortingSymbol();
    }

    /// <summary>
    /// The button shows either a picture or a word. Favorite has a red heart-or-like icon of its
    /// own, GrowPts a yellow star, and the other modes a text, with Default falling to S_SORT_TIME.
    /// </summary>
    public void updateSortingSymbol()
    {
        Node image = btnSorting.find("Image")!;
        Node text = btnSorting.find("Text")!;
        bool bByFavorite = sortingMode == SortingMode.Favorite;
        image.setActive(bByFavorite || sortingMode == SortingMode.GrowPts);
        MyUtils.changeSprite(image, (bByFavorite ? Icon.favorite : Icon.star).sprite);
        MyUtils.setColor(image, bByFavorite ? MyColor.red : MyColor.yellow);

        // Reads the state set on the image just above, so it has to follow that call.
        text.setActive(!image.bActiveSelf);
        MyUtils.changeText(
            text,
            MyUtils.getString(
                sortingMode switch
                {
                    SortingMode.Level => "S_SORT_LEVEL",
                    SortingMode.Race => "S_SORT_RACE",
                    _ => "S_SORT_TIME",
                }
            )
        );
    }

    public void doViewInfo()
    {
        SoundManager.playClickButton();
        bShowingInfo = !bShowingInfo;
        MyUtils.setColor(btnViewInfo, bShowingInfo ? MyColor.skyblue : MyColor.white);
        // Updates the blocks in place, without a rebuild, so the grid isn't dealt out again.
        foreach (var block in blocks)
            updateMonsterBlock(block, bForce: false);
    }

    protected override void onWake()
    {
        base.onWake();
        sortingMode = (SortingMode)UserPref.getMonsterListSortingMode();
    }

    /// <summary>Tells, the first few times, how to open a monster's page where a click does something else.</summary>
    protected void growlLongPressTip() => scene.growlLongPressTip("MONSTER");

    /// <summary>
    /// The sort is stable, so equal keys keep the order they came in. Under Favorite the keys are 1
    /// and 0: favourites lead, and both groups stay in customer order. Default gives each monster 0
    /// and so changes nothing.
    /// </summary>
    IEnumerable<Monster> sorted(List<Monster> monsters) =>
        monsters.OrderByDescending(monster =>
            sortingMode switch
            {
                SortingMode.Favorite => monster.bFavorite ? 1 : 0,
                SortingMode.GrowPts => monster.getTotalGrowlPoints(),
                SortingMode.Level => monster.level,
                SortingMode.Race => (int)monster.type,
                _ => 0,
            }
        );

    /// <summary>
    /// Runs at each opening and sets both the handbook's look and the other lists' look, since func
    /// may have changed in between.
    /// </summary>
    void decorate()
    {
        MyUtils.setColor(gridFrame, bHandbook ? handbookGreen : MyColor.teal);
        MyUtils.changeSprite(icon, (bHandbook ? handbookIcon : rosterIcon).sprite);
        btnViewInfo.setActive(!bHandbook);
        btnSorting.setActive(!bHandbook);
        MyUtils.changeText(lblTitle, getTitle());
        insetTitle(bHandbook ? HANDBOOK_TITLE_INSET : TITLE_INSET);
    }

    /// <summary>
    /// PickBlacklist and ForChest share the furniture settings title; Unknown and PickTeammate get
    /// an empty one.
    /// </summary>
    string getTitle() =>
        func switch
        {
            Function.Normal => MyUtils.getString("S_MONSTER_LIST_DLG_TITLE"),
            Function.Handbook => MyUtils.getString("S_MONSTER_LIST_DLG_TITLE_HANDBOOK"),
            Function.PickBlacklist or Function.ForChest => MyUtils.getString("S_EQ_SETTINGS_DLG_TITLE"),
            Function.Drawing => MyUtils.getString("S_MONSTER_LIST_DLG_TITLE_DRAWING"),
            Function.Reincarnation => MyUtils.getString("S_MONSTER_LIST_DLG_TITLE_REINCARNATION"),
            Function.Customize => MyUtils.getString("S_MONSTER_LIST_DLG_TITLE_CUSTOMIZE"),
            Function.ChooseLeader => aboutLeader("S_MONSTER_LIST_DLG_TITLE_CHOOSE_LEADER"),
            _ => "",
        };

    /// <summary>
    /// Puts the translated word for the leader into another text, for the title and for the
    /// question asked on a click.
    /// </summary>
    static string aboutLeader(string key) => MyUtils.getString(key, MyUtils.getString("S_CHALLENGE_LEADER"));
}
