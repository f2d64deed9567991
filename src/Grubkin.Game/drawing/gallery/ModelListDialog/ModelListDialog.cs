/*
 * Pages through the drawn monsters by category, sorting or author, nine at a time. show resets the
 * state and opens the first category; the do... methods change page, sorting or category and go on
 * to loadData, which asks the server and hands the answer to onPageLoaded. There dataList is
 * filled and updateDisplay called. The fields page, category and sortingMode describe the next
 * request, so they must be set before loadData runs.
 */
namespace Grubkin.Game;

/// <summary>The gallery of monsters that players have drawn, a page at a time.</summary>
public sealed partial class ModelListDialog : MyDialog
{
    public const int NUMBER_PER_PAGE = 9;
    public const int NUMBER_PER_ROW = 3;
    const int UNKNOWN = -1;

    /// <summary>
    /// The numeric values are sent to the server and also index sortingKeys, so the order matters
    /// in both places.
    /// </summary>
    public enum SortingMode
    {
        ByTime,
        ByDownload,
    }

    public enum Category
    {
        TheOthers,
        Purchased,
        YourWorks,
        ByAuthor,
    }

    static readonly string[] sortingKeys = ["S_MODE_LIST_SORTING_BY_TIME", "S_MODE_LIST_SORTING_BY_DOWNLOAD"];
    /// <summary>
    /// One key for each Category, in the same order. Its length also tells doSwitchCategory where
    /// to wrap round.
    /// </summary>
    static readonly string[] categoryKeys =
    [
        "S_MODE_LIST_CATEGORY_ALL_WORKS",
        "S_MODE_LIST_CATEGORY_THE_PURCHASED",
        "S_MODE_LIST_CATEGORY_YOUR_WORKS",
        "S_MODE_LIST_CATEGORY_THE_BY_AUTHOR",
    ];

    string? uid;
    SortingMode sortingMode;
    Category category;
    int page;
    int totalPage = UNKNOWN;

    /// <summary>An entry that could not be read keeps its place, so that a full page still counts as full.</summary>
    GalleryEntry?[] dataList = [];
    /// <summary>
    /// Number of the newest request. If request 5 goes out before 4 is answered, the answer to 4 is
    /// dropped.
    /// </summary>
    int latestRequest;

    /// <summary>
    /// Null outside the author category, where the field is hidden, so paging there sends no
    /// author.
    /// </summary>
    string? typedAuthor => inputPanel.bActiveSelf ? inputer.text.ToLowerInvariant() : null;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        (uid, sortingMode) = (UserPref.getUserId(), SortingMode.ByTime);
        (bShowingZoomInPic, selectedBlock) = (false, null);
        Tweens.killAll(zoomInPanel);
        zoomInPanel.setActive(false);
        lblEarnedMoney.setActive(false);
        showCategory(Category.TheOthers);
        return true;
    }

    public void doNextPage()
    {
        SoundManager.playClickButton();
        page++;
        loadData(typedAuthor);
    }

    public void doPrevPage()
    {
        SoundManager.playClickButton();
        if (page <= 0)
            return;

        page--;
        loadData(typedAuthor);
    }

    /// <summary>
    /// Starts again at page 0, since a page number means nothing in another order. totalPage is
    /// kept, as sorting does not change how many entries there are.
    /// </summary>
    public void doSwitchSorting()
    {
        SoundManager.playClickButton();
        (page, sortingMode) = (0, sortingMode == SortingMode.ByTime ? SortingMode.ByDownload : SortingMode.ByTime);
        loadData(null);
    }

    public void doSwitchCategory()
    {
        SoundManager.playClickButton();
        // Steps to the next category and wraps round: from ByAuthor, (3 + 1) % 4 gives 0,
        // TheOthers.
        showCategory((Category)(((int)category + 1) % categoryKeys.Length));
    }

    public void doQueryAuthor()
    {
        SoundManager.playClickButton();
        // Covers null as well as empty text, so no request goes out without a name.
        if (string.IsNullOrEmpty(typedAuthor))
        {
            SoundManager.playError();
            return;
        }

        (page, totalPage) = (0, UNKNOWN);
        loadData(typedAuthor);
    }

    public void doShowInformation()
    {
        SoundManager.playClickButton();
        if (tutorialPanel!.bActiveSelf)
            hideTutorialPanel(bForce: true);
        else
            showTutorialPanel(0);
    }

    /// <summary>
    /// Every category but ByAuthor loads at once. That one shows an empty list until doQueryAuthor
    /// has a name to ask for.
    /// </summary>
    void showCategory(Category chosen)
    {
        (category, page, totalPage) = (chosen, 0, UNKNOWN);
        inputer.text = "";
        inputPanel.setActive(category == Category.ByAuthor);
        sortingPanel.setActive(category != Category.ByAuthor);
        rewardPanel.setActive(false);
        if (category == Category.YourWorks)
            countNewDownloads();

        if (category != Category.ByAuthor)
        {
            loadData(null);
            return;
        }
        dataList = [];
        updateLabels();
        updateDisplay();
    }

    void updateLabels()
    {
        // Pages count from 0 in the code and from 1 on the screen.
        MyUtils.changeChildText(pagePanel, $"{page + 1}", "Text");
        MyUtils.changeTextWithKey(sortingPanel.find("Value"), sortingKeys[(int)sortingMode]);
        MyUtils.changeTextWithKey(categoryPanel.find("Value"), categoryKeys[(int)category]);
    }

    void loadData(string? author)
    {
        int request = ++latestRequest;
        dataList = [];
        updateLabels();
        // Both buttons stay off during the load, so that the page cannot move on before its
        // entries arrive.
        allowPaging(bBack: false, bOn: false);
        scene.showLoadingAnim();
        mask!.setActive(true);
        ConnManager.loadAllCustImageMonsters(
            uid,
            page,
            (int)category,
            (int)sortingMode,
            author,
            (_, _, data) =>
            {
                if (!bDestroyed && request == latestRequest)
                    onPageLoaded(data);
            }
        );
    }

    void onPageLoaded(JsonNode? data)
    {
        scene.hideLoadingAnim();
        mask!.setActive(false);
        // Anything but an array, such as the null of a failed call, gives an empty page; entries
        // beyond the ninth are ignored.
        dataList = data is JsonArray entries ? [.. entries.Take(NUMBER_PER_PAGE).Select(GalleryEntry.read)] : [];
        updateDisplay();
    }

    void allowPaging(bool bBack, bool bOn)
    {
        foreach (var (button, bUsable) in ((Node, bool)[])[(btnPrev, bBack), (btnNext, bOn)])
        {
            if (bUsable)
                MyUtils.enableButton(button);
            else
                MyUtils.disableButton(button);
        }
    }
}
