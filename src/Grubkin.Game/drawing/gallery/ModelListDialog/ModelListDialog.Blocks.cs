/*
 * Fills a page of the online gallery with blocks and fetches their drawings. `updateDisplay`
 * closes paging and hands the entries to `refillList` with `addBlock` to build a block and
 * `onPageFilled` to open paging again. A block starts hidden, and `fetchDrawing` reveals it at
 * once from the cache or later, when the download has arrived and passed the size test.
 */
namespace Grubkin.Game;

// The pictures of a page, which arrive one by one.
public sealed partial class ModelListDialog
{
    public const string TUTORIAL_TIP = "ModelListDialog_Tutorial";
    public const int MAX_CACHED_IMAGES = 45;
    const int LARGEST_SIDE = 256;
    const float TUTORIAL_DELAY = 0.4f;

    /// <summary>
    /// Keyed by address. The order matters: index 0 is the picture added first, and that is the one
    /// dropped when the cache is full, however recently it was shown.
    /// </summary>
    readonly OrderedDictionary<string, Sprite> webImgCache = [];

    static MyCustValue? pressedBlock => MyUtils.getSelectedGUI().alive()?.getComponentInParent<MyCustValue>();

    /// <summary>Shows the monster without the drawing, and back.</summary>
    public void doSwitchDisplay()
    {
        SoundManager.playClickButton();
        if (pressedBlock.alive() is not { } block)
            return;

        Node panel = block.node.find(ModelPicture.PANEL)!;
        Node drawing = panel.find(ModelPicture.DRAWING)!;
        drawing.setActive(!drawing.bActiveSelf);
        // `drawing` has just been switched, so this reads its new state. The monster shows
        // whenever the drawing is off; with the drawing on, it shows only for a style above 0.
        panel.find(ModelPicture.MONSTER)!.setActive(!drawing.bActiveSelf || block.num2 > 0);
    }

    bool isBought(GalleryEntry entry) =>
        category == Category.Purchased || GameData.instance.isPurchasedCustImgExisted(entry.purchaseKey);

    void updateDisplay()
    {
        rewindList();
        // Both directions stay shut while the page fills, and `onPageFilled` reopens those that
        // apply.
        allowPaging(bBack: false, bOn: false);
        lblEmpty.setActive(dataList.Length == 0);
        refillList(dataList, addBlock, onPageFilled);
    }

    void onPageFilled()
    {
        // A page that is not full must be the last. Pages count from 0, so a short page 2 means 3
        // pages in total, and an empty page 3 also means 3. A full page leaves the total as it
        // was.
        if (dataList.Length < NUMBER_PER_PAGE)
            totalPage = dataList.Length == 0 ? page : page + 1;
        allowPaging(bBack: page > 0, bOn: dataList.Length > 0 && totalPage != page + 1);
        if (dataList.Length > 0)
            after(TUTORIAL_DELAY, () => offerTutorialPanel(TUTORIAL_TIP));
    }

    void addBlock(GalleryEntry? entry, int index)
    {
        if (entry == null)
            return;

        // Hidden until its drawing is there; `fetchDrawing` is what shows it.
        Node block = templateBlock.copyInto(displayPanel).hidden();
        var numbers = block.require<MyCustValue>();
        (numbers.num1, numbers.num2) = (index, entry.style);
        ModelPicture.showMonster(block.find(ModelPicture.PANEL)!, entry.kind, entry.style);
        MyUtils.changeChildText(block, entry.author, "Author");
        MyUtils.changeChildText(block.find("Downloads"), MyUtils.amount(entry.downloads), "Download Number");
        block.find("Purchased Panel")!.setActive(isBought(entry));
        block.find("YourWorks Panel")!.setActive(entry.author == uid);
        fetchDrawing(block, entry.url);
    }

    /// <summary>A block whose picture is missing, broken or too large stays hidden, and so cannot be bought.</summary>
    void fetchDrawing(Node block, string url)
    {
        Node panel = block.find(ModelPicture.PANEL)!;
        if (webImgCache.TryGetValue(url, out var cached))
        {
            ModelPicture.showDrawing(panel, cached);
            block.setActive(true);
            return;
        }

        MyUtils.getWebImage(url, panel.find(ModelPicture.DRAWING), reveal, giveUp);

        void reveal()
        {
            // The list may have been refilled during the download, leaving no block to show. A
            // drawing of 256 by 256 passes, one of 257 by 10 does not.
            if (
                block == null
                || ModelPicture.drawingOf(panel)
                    is not { pixelSize: { x: <= LARGEST_SIDE, y: <= LARGEST_SIDE } } drawing
            )
                return;

            block.setActive(true);
            // If another block has already stored this address, nothing is added or dropped.
            // Otherwise a 46th picture pushes out the oldest, which keeps the cache at 45.
            if (webImgCache.TryAdd(url, drawing) && webImgCache.Count > MAX_CACHED_IMAGES)
                webImgCache.RemoveAt(0);
        }

        void giveUp() => MyUtils.logWarning($"cannot get the web image: {url}");
    }
}
