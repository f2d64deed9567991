/*
 * Builds the stock market window: a scrolling list of companies under a header row, and two pop-up
 * panels, one for trading and one for the price chart. Nodes that later code needs are stored in
 * fields through keep(out) while the tree is made, and the buttons get their handlers on the spot.
 * Both panels start hidden; a click on a row leads to doClickBlock, which opens the trading desk.
 */
namespace Grubkin.Game;

public sealed partial class StockMarketDialog
{
    const float WIDTH = 720;
    const float ROW_HEIGHT = 51;
    /// <summary>
    /// Nine digits give at most 999,999,999, which fits an int; a tenth could overflow, and
    /// onAmountValueChanged would then read the amount as 0.
    /// </summary>
    const int AMOUNT_DIGITS = 9;

    /// <summary>A card's pop-up frame: inside the dialog's frame, 30 wide, and a gap clear of it.</summary>
    const float CARD_FRAME_WIDTH = WIDTH - 2 * (30 + Theme.GAP);
    /// <summary>
    /// What the frame leaves between its insets; historySheet takes the paper's padding off this to
    /// get the chart's width.
    /// </summary>
    const float CARD_WIDTH = CARD_FRAME_WIDTH - 2 * Kit.POPUP_INSET;

    [Template("StockMarketDialog")]
    static StockMarketDialog build()
    {
        var dialog = Kit.dialog<StockMarketDialog>(
            "S_STOCK_MARKET_DLG_TITLE",
            WIDTH,
            1020,
            dlg =>
                [
                    // The padding lines the headers up with the rows, which lie inside the list's rim and bar.
                    Kit.box("Headers", headers().fill(Theme.SMALL_GAP, 0, Theme.PADDING + Theme.GAP, 0)).height(36),
                    Kit.scrollArea(
                        out dlg.displayPanel,
                        companyRow().onClick(dlg.doClickBlock).keep(out dlg.templateBlock)
                    ),
                    Kit.row(
                            Kit.caption("S_STOCK_HINT").flex(),
                            Kit.icon(Icon.clock, Theme.SMALL_ICON).keep(out dlg.iconClock),
                            Kit.label().keep(out dlg.lblRefreshTimeValue)
                        )
                        .height(Theme.SMALL_ICON + Theme.SMALL_GAP),
                ],
            "icon_shop_chart"
        );
        // The trading desk and the chart stand in frames of their own over the dimmed list, whose rows never show
        // through them.
        dialog.node.add(dialog.tradingDesk(), dialog.historySheet());
        // Must come after the panels are added, because tradingDesk and historySheet are what fill
        // controlPanel and analysisPanel.
        ClearOfCard.watch(dialog.node, dialog.displayPanel, dialog.controlPanel, dialog.analysisPanel);
        return dialog;
    }

    /// <summary>
    /// Headers and rows both come through here, which keeps them aligned: the three figure columns
    /// have fixed widths, 330 in all, and the name takes what is left. The change column is an
    /// array because a row puts an arrow beside its number, while the header has a caption alone.
    /// </summary>
    static Node columns(Node name, Node price, Node[] change, Node owned) =>
        Kit.row(
                Kit.row(name.flex()).named("Name Block").flex(),
                figures("Price Block", 105, price),
                figures("Change Block", 120, change),
                figures("Own Block", 105, owned.aligned(TextAnchor.MiddleRight).flex())
            )
            .padded(Theme.GAP, 0);

    static Node figures(string name, float width, params Node[] parts) =>
        Kit.row(parts).named(name).gap(Theme.SMALL_GAP).aligned(TextAnchor.MiddleRight).width(width);

    static Node headers() =>
        columns(
            Kit.caption("S_STOCK_NAME"),
            Kit.caption("S_STOCK_PRICE"),
            [Kit.caption("S_STOCK_CHANGE")],
            Kit.caption("S_STOCK_OWN_NUMBER")
        );

    /// <summary>
    /// The labels are blank and stand in the order of the captions in headers(). The method is
    /// static, so build adds the click handler and keeps the row as templateBlock.
    /// </summary>
    static Node companyRow() =>
        columns(Kit.label(), Kit.label().bold(), [Kit.label().bold(), Kit.icon("icon_price_fall", 27)], Kit.label())
            .on(Surface.Flat)
            .height(ROW_HEIGHT);

    Node tradingDesk()
    {
        // Made ahead of the desk because inputer must be set before its event can be subscribed
        // to; the node itself is placed further down, in the amount row.
        Node field = Kit.input(characterLimit: AMOUNT_DIGITS).named("Inputer").keep(out inputer);
        inputer.onChanged += onAmountValueChanged;
        Node desk = Kit.paper(
                Kit.row(
                    Kit.heading().flex().keep(out lblName),
                    Kit.iconButton("icon_shop_chart", doShowAnalysisPanel, Hue.Blue).named("Analysis Button")
                ),
                Kit.divider(),
                Kit.statRow("S_STOCK_OWN_NUMBER", out lblOwned),
                Kit.statRow("S_STOCK_AVERAGE_PRICE", out lblAvgPrice),
                Kit.statRow("S_STOCK_PRICE", out lblPrice),
                Kit.row(Kit.label("S_AMOUNT").tinted(Theme.soft).flex(), field),
                Kit.divider(),
                Kit.row(Kit.label("S_TOTAL_MONEY").tinted(Theme.soft).flex(), Kit.price(Icon.gold, out lblTotalMoney)),
                Kit.footer(
                    Kit.button("S_CLOSE", doHideControlPanel, Hue.Slate).named("Close Button"),
                    Kit.button("S_SELL", doSellStock, Hue.Red).named("Sell Button"),
                    Kit.button("S_BUY", doBuyStock).named("Buy Button")
                )
            )
            .named("Desk");
        // The field keeps the outer frame, not the paper inside it, so showing or hiding
        // controlPanel takes the frame along.
        return Kit.framedPanel(desk)
            .named("Control Panel")
            .width(CARD_FRAME_WIDTH)
            .pin(TextAnchor.MiddleCenter)
            .settle()
            .hidden()
            .keep(out controlPanel);
    }

    Node historySheet() =>
        Kit.framedPanel(
                Kit.paper(
                        Kit.heading().centred().keep(out lblChartTitle),
                        Kit.caption("S_STOCK_CHART_AXES").centred(),
                        LineChart
                            .create(CARD_WIDTH - 2 * Theme.PADDING, 480, (GRAPH_CATEGORY_NAME, Color.hex(0x3a62b8)))
                            .keep(out graphChart),
                        Kit.footer(Kit.button("S_CLOSE", doHideAnalysisPanel, Hue.Slate).named("Close Button"))
                    )
                    .named("Sheet")
            )
            .named("Analysis Panel")
            .width(CARD_FRAME_WIDTH)
            .pin(TextAnchor.MiddleCenter)
            .settle()
            .hidden()
            .keep(out analysisPanel);
}
