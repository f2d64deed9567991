namespace Grubkin.Game;

/// <summary>One of the server's lists, a page at a time. Nobody knows how long it is until a page comes up short.</summary>
public abstract class ArenaPagedDialog : MyDialog
{
    protected const float HEIGHT = 1000;

    public Node btnNextPage = null!;
    public Node btnPrevPage = null!;
    public int page;

    Node lblPage = null!;

    protected static TempData cache => TempData.instance;
    protected ArenaScene arena => (ArenaScene)scene;

    /// <summary>The last page that the next button may reach.</summary>
    protected abstract int lastPage { get; set; }

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(AnimationMode.Slide, bPlaySoundEffect: true))
            return false;

        retrieveDataFromServer();
        return true;
    }

    public void doNextPage()
    {
        if (page < lastPage)
            turnTo(page + 1);
    }

    public void doPrevPage()
    {
        if (page > 0)
            turnTo(page - 1);
    }

    /// <summary>Shows the page, and first asks the server for it if need be.</summary>
    protected abstract void retrieveDataFromServer();

    protected virtual void turnTo(int newPage)
    {
        switchButtons(bPrev: false, bNext: false);
        page = newPage;
        retrieveDataFromServer();
    }

    /// <summary>Shows the current page of a list that is kept whole, and learns from it where the list ends.</summary>
    protected void showPageOf<T>(List<T> list, int pageSize, Action<T, int> createBlock)
    {
        List<T> rows = [.. list.Skip(page * pageSize).Take(pageSize)];
        if (rows.Count < pageSize)
            lastPage = rows.Count > 0 ? page : page - 1;
        else if (lastPage < page)
            // The page was only empty before because the server was away.
            lastPage = TempData.UNKNOWN_LAST_PAGE;
        showRows(rows, createBlock);
    }

    protected void showRows<T>(List<T> rows, Action<T, int> createBlock)
    {
        MyUtils.changeText(lblPage, $"{page + 1}");
        refillList(rows, createBlock, () => switchButtons(bPrev: page > 0, bNext: page < lastPage));
        rewindList();
        if (rows.Count == 0)
            showEmptyMessage();
    }

    protected Node addBlock(Node template, int position) => template.copyInto(displayPanel).named($"Data {position}");

    /// <summary>The footer: the page buttons, then whatever else the dialog offers.</summary>
    protected Node layOutPager(params Node[] others) =>
        Kit.footer([
            Kit.iconButton(Icon.arrowLeft, doPrevPage).named("Previous Button").keep(out btnPrevPage),
            Kit.label().named("Page").centred().width(Theme.BUTTON_HEIGHT).keep(out lblPage),
            Kit.iconButton(Icon.arrowRight, doNextPage).named("Next Button").keep(out btnNextPage),
            .. others.Length > 0 ? others.Prepend(Kit.spacer()) : [],
        ]);

    protected override void onWake()
    {
        base.onWake();
        switchButtons(bPrev: false, bNext: false);
    }

    void switchButtons(bool bPrev, bool bNext)
    {
        foreach (var (button, bEnabled) in new[] { (btnPrevPage, bPrev), (btnNextPage, bNext) })
        {
            if (bEnabled)
                MyUtils.enableButton(button);
            else
                MyUtils.disableButton(button);
        }
    }
}
