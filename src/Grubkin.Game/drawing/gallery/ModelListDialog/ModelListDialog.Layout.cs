/*
 * Builds the gallery dialog's node tree: filters and author search, the reward card, the grid of
 * cards, the pager, the help and the enlarged view. build fills the fields through keep(out ...),
 * so that the dialog's other methods reach these nodes directly. Other nodes are looked up by
 * name, such as "Value" inside the filters, so a name changed here must be changed where it is
 * searched for. The buttons are bound straight to the dialog's do... methods.
 */
namespace Grubkin.Game;

public sealed partial class ModelListDialog
{
    const float WIDTH = 780;
    const float HEIGHT = 1070;
    /// <summary>
    /// Shared out in entryBlock between picture, foot and insets: 246 - 192 - 36 leaves 18 for
    /// three insets, one above the picture, one below it and one under the foot.
    /// </summary>
    const float BLOCK_HEIGHT = 246;
    const float PICTURE_SIZE = 192;
    /// <summary>
    /// The width of the enlarged panel is derived from this, so the two change together.
    /// </summary>
    const float ZOOMED_SIZE = 512;
    /// <summary>
    /// Height of the strip for the author's name, and also of the download tag. The lower tags are
    /// raised by it to stay clear of the name.
    /// </summary>
    const float FOOT_HEIGHT = 36;
    /// <summary>
    /// Room for the download number. The tag around it adds the icon and three small gaps: one at
    /// each end and one between icon and number.
    /// </summary>
    const float COUNT_WIDTH = 42;
    /// <summary>
    /// Limits what can be typed into the author search, not the names that the cards show.
    /// </summary>
    const int LONGEST_AUTHOR = 32;

    /// <summary>
    /// These nodes are null until build has run, and null! only quiets the compiler about it.
    /// </summary>
    public Node btnNext = null!;
    public Node btnPrev = null!;
    public Node btnEarnReward = null!;
    public Node pagePanel = null!;
    public Node sortingPanel = null!;
    public Node categoryPanel = null!;
    public Node inputPanel = null!;
    public Node zoomInPanel = null!;
    public Node rewardPanel = null!;
    public Node lblEarnedMoney = null!;
    public MyCountingText lblNewDownloads = null!;

    UiInputField inputer = null!;
    Node lblEmpty = null!;
    /// <summary>
    /// doClickBlock shows exactly one of this and btnDownload for the picture that it opens.
    /// </summary>
    Node btnBuy = null!;
    Node btnDownload = null!;

    [Template("ModelListDialog")]
    static ModelListDialog build()
    {
        // The callback receives the new dialog, so nodes can be stored in its fields and clicks
        // bound to its methods while the tree is still being put together.
        var gallery = Kit.dialog<ModelListDialog>(
            "S_MODEL_LIST_DLG_TITLE",
            WIDTH,
            HEIGHT,
            dlg =>
                [
                    Kit.row(
                        filter("S_MODE_LIST_CATEGORY", dlg.doSwitchCategory).keep(out dlg.categoryPanel),
                        filter("S_MODE_LIST_SORTING", dlg.doSwitchSorting).keep(out dlg.sortingPanel),
                        dlg.authorSearch().keep(out dlg.inputPanel)
                    ),
                    dlg.rewards().keep(out dlg.rewardPanel),
                    Kit.scrollGrid(
                            out dlg.displayPanel,
                            NUMBER_PER_ROW,
                            dlg.entryBlock().keep(out dlg.templateBlock),
                            BLOCK_HEIGHT
                        )
                        .add(
                            Kit.label("S_NO_DATA", 32)
                                .pin(TextAnchor.MiddleCenter)
                                .centred()
                                .hidden()
                                .keep(out dlg.lblEmpty),
                            dlg.help().keep(out dlg.tutorialPanel)
                        ),
                    dlg.pager(),
                ],
            "icon_palette"
        );
        // Added to the dialog's node itself, not to the column of rows, so that it can stand
        // centred over the whole gallery.
        gallery.node.add(gallery.zoomView().keep(out gallery.zoomInPanel));
        return gallery;
    }

    static Node field(string key) =>
        Kit.label(MyUtils.fieldText(MyUtils.getString(key)), Theme.FONT_TINY).named("Field");

    /// <summary>
    /// A button made of a fixed caption and a "Value" label. The label starts without text;
    /// updateLabels fills it with the current choice.
    /// </summary>
    static Node filter(string key, Action onClick) =>
        Kit.bareButton(onClick, Hue.Blue)
            .named(key)
            .with(new UiRow { spacing = Theme.GAP, alignment = TextAnchor.MiddleCenter })
            .add(field(key), Kit.label(size: Theme.FONT_SMALL).named("Value").tinted(Theme.price))
            .flex();

    /// <summary>
    /// A tag laid over a corner of the card that lets clicks through to the picture beneath. Only
    /// UpperLeft gets the plain gap; any other corner is treated as a lower one and lifted above
    /// the foot.
    /// </summary>
    static Node ribbon(string name, string key, Color color, TextAnchor corner) =>
        Kit.row(Kit.label(key, Theme.FONT_TINY).tinted(color))
            .named(name)
            .padded(Theme.SMALL_GAP, 0)
            .on(Surface.Tag)
            .clickThrough()
            .pin(corner, Theme.GAP, corner == TextAnchor.UpperLeft ? Theme.GAP : FOOT_HEIGHT + Theme.PADDING);

    /// <summary>
    /// Submitting the field and pressing the search button both run doQueryAuthor, so its check for
    /// an empty name covers both.
    /// </summary>
    Node authorSearch()
    {
        Node input = Kit.input(characterLimit: LONGEST_AUTHOR).named("Inputer").keep(out inputer);
        inputer.onSubmit += _ => doQueryAuthor();
        return Kit.row(
                field("S_PLAYER_ID"),
                input.flex(),
                Kit.iconButton(Icon.search, doQueryAuthor).named("Query Button")
            )
            .gap(Theme.SMALL_GAP)
            .flex(1.3f);
    }

    /// <summary>
    /// Shown only in Your Works, once the count of new downloads has arrived; showCategory hides it
    /// at every change of category.
    /// </summary>
    Node rewards() =>
        Kit.card(
                field("S_NEW_DOWNLOADS"),
                Kit.label("0").with(new MyCountingText()).keep(out lblNewDownloads),
                Kit.spacer(),
                Kit.label().tinted(Theme.price).keep(out lblEarnedMoney),
                Kit.button("S_REWARD_2", doEarnReward).keep(out btnEarnReward)
            )
            .named("Reward Panel");

    /// <summary>
    /// The page number is the label inside "Page Panel", whose text updateLabels sets.
    /// </summary>
    Node pager() =>
        Kit.row(
                Kit.iconButton(Icon.info, doShowInformation).named("Information Button").pin(TextAnchor.MiddleLeft),
                Kit.iconButton(Icon.arrowLeft, doPrevPage, Hue.Blue).named("Previous Button").keep(out btnPrev),
                Kit.box("Page Panel", Kit.label().centred().fill())
                    .on(Surface.Well)
                    .size(Theme.BLOCK, Theme.FIELD_HEIGHT)
                    .keep(out pagePanel),
                Kit.iconButton(Icon.arrowRight, doNextPage, Hue.Blue).named("Next Button").keep(out btnNext)
            )
            .centred();

    /// <summary>
    /// The author's name takes the whole foot of the card at a size that reads, ending in "…" when it is long; the
    /// download count is a tag in the picture's corner, across from the "Yours" ribbon.
    /// </summary>
    Node entryBlock()
    {
        const float INSET = Theme.SMALL_GAP;
        Node author = Kit.label(size: Theme.FONT_SMALL).named("Author").with(new OneLine());
        // With rich text off, a name that contains markup is shown as it was typed. The smaller
        // minimum size lets a long name shrink before it is cut.
        var authorText = author.require<UiText>();
        (authorText.bRichText, authorText.minFontSize) = (false, Theme.FONT_TINY);
        // The MyCustValue at the end ties a card to its data: doClickBlock selects the pressed
        // card by it, and its num1 is the index into dataList. The name's top offset of 246 - 36 -
        // INSET, with INSET below, leaves it exactly the 36 of the foot.
        return Kit.box(
                "Block",
                ModelPicture
                    .build(PICTURE_SIZE)
                    .fill(INSET, FOOT_HEIGHT + 2 * INSET, INSET, INSET)
                    .onClick(doClickBlock),
                author.fill(Theme.GAP, INSET, Theme.GAP, BLOCK_HEIGHT - FOOT_HEIGHT - INSET),
                Kit.box(
                        "Downloads",
                        Kit.icon("icon_download", Theme.SMALL_ICON).pin(TextAnchor.MiddleLeft, Theme.SMALL_GAP, 0),
                        Kit.label(size: Theme.FONT_TINY)
                            .named("Download Number")
                            .tinted(Theme.price)
                            .size(COUNT_WIDTH, FOOT_HEIGHT)
                            .pin(TextAnchor.MiddleRight, Theme.SMALL_GAP, 0)
                    )
                    .size(Theme.SMALL_ICON + COUNT_WIDTH + 3 * Theme.SMALL_GAP, FOOT_HEIGHT)
                    .on(Surface.Tag)
                    .clickThrough()
                    .pin(TextAnchor.LowerRight, Theme.GAP, FOOT_HEIGHT + Theme.PADDING),
                ribbon("Purchased Panel", "S_PURCHASED", Theme.good, TextAnchor.UpperLeft),
                ribbon("YourWorks Panel", "S_MODE_LIST_CATEGORY_YOUR_WORKS", Theme.price, TextAnchor.LowerLeft),
                Kit.icon(Icon.refresh, Theme.SMALL_ICON)
                    .onClick(doSwitchDisplay)
                    .named("Switch Button")
                    .pin(TextAnchor.UpperRight, Theme.GAP, Theme.GAP)
            )
            .on(Surface.Card)
            .with(new MyCustValue());
    }

    /// <summary>
    /// Buy and download share doPurchase, which decides by the entry and not by the button. The
    /// width is the picture's 512 plus the frame's inset on both sides.
    /// </summary>
    Node zoomView()
    {
        btnBuy = Kit.priceButton("S_BUY", Icon.gem, doPurchase, out Node price);
        // The price is a constant, so it is written once here and not at each opening.
        MyUtils.changeText(price, MyUtils.amount(PRICE));
        // A card over the gallery stands in a pop-up's frame, as the game's other cards do.
        return Kit.framedPanel(
                ModelPicture.build(ZOOMED_SIZE),
                Kit.footer(
                    Kit.button("S_CLOSE", doHideZoomIn, Hue.Blue),
                    btnBuy,
                    Kit.button("S_DOWNLOAD_PICTURE", doPurchase).keep(out btnDownload)
                )
            )
            .gap(Theme.GAP)
            .named("Zoom In Panel")
            .width(ZOOMED_SIZE + 2 * Kit.POPUP_INSET)
            .pin(TextAnchor.MiddleCenter)
            .hidden();
    }

    /// <summary>
    /// The help text takes its price and its gold per download from the constants that the code
    /// charges and pays by, so changing those keeps the text right.
    /// </summary>
    Node help() =>
        Kit.paper(
                Kit.heading("S_MODEL_LIST_DLG_TITLE").centred(),
                Kit.paragraph(MyUtils.getString(GameManager.forDevice("S_MODEL_LIST_HELP"), PRICE, GOLD_PER_DOWNLOAD)),
                Kit.spacer(),
                Kit.caption(GameManager.forDevice("S_CLICK_TO_DISMISS_HELP")).centred()
            )
            .named("Help")
            .fill()
            .onClick(() => hideTutorialPanel());
}
