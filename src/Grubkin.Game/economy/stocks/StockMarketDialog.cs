/*
 * Fetches the stock prices whenever the dialog opens, lists them in striped rows, and charts the
 * history of the selected company. show sends the request, didLoadStockData has takePrices copy
 * the reply into game.stocks, and updateDisplay draws the rows from there. The analysis panel
 * sends a request of its own, whose answer goes to showChart. bDidLoadData governs the clock:
 * until prices have been accepted, the countdown to midnight stays hidden.
 */
using System.Globalization;
using System.Text.Json;

namespace Grubkin.Game;

/// <summary>The stock market: today's prices from the server, a panel to trade in, and each company's history.</summary>
public sealed partial class StockMarketDialog : BlockListDialog
{
    public const string GRAPH_CATEGORY_NAME = "Stock Price";

    const float STRIPE_OPACITY = 0.06f;
    const float HIDE_CHART_DELAY = 0.03f;

    public Node analysisPanel = null!;
    public LineChart graphChart = null!;

    Node lblRefreshTimeValue = null!;
    Node iconClock = null!;
    Node lblChartTitle = null!;
    /// <summary>
    /// Becomes the very list in game.stocks once a reply is accepted, so prices written there are
    /// the ones drawn here.
    /// </summary>
    List<Stock> dataList = [];
    float elapsedTime;
    bool bDidLoadData;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        clearBlocks();
        scrollToTop();
        // Must be cleared before updateRefreshTime, which reads it to hide the clock while the new
        // request is under way.
        bDidLoadData = false;
        updateRefreshTime();
        scene.showLoadingAnim();
        ConnManager.loadStockData(didLoadStockData);
        return true;
    }

    public void updateDisplay()
    {
        // Keeping the height keeps the place to which the player has scrolled.
        float height = totalHeight;
        clearBlocks();
        setContentHeight(height);
        startDrawing(createBlocks());
    }

    public void doShowAnalysisPanel()
    {
        SoundManager.playClickButton();
        // The chart stands on a page of its own: the list's heads and hint do not show round it.
        Kit.maskAsPage(this);
        analysisPanel.setActive(true);
        MyUtils.changeText(lblChartTitle, selectedStock?.getName());
        graphChart.clearCategory(GRAPH_CATEGORY_NAME);
        loadStockHistoryData();
    }

    public void doHideAnalysisPanel()
    {
        SoundManager.playClickButton();
        graphChart.clearCategory(GRAPH_CATEGORY_NAME);
        MyUtils.delayHide(HIDE_CHART_DELAY, analysisPanel);
        Kit.maskAsShade(this);
    }

    public void showChart(IEnumerable<float> values)
    {
        // Clearing inside the batch keeps a second call from adding its points to the first one's.
        // Days count from 0 in the order given, so the values must come oldest first.
        graphChart.startBatch();
        graphChart.clearCategory(GRAPH_CATEGORY_NAME);
        foreach (var (day, price) in values.Index())
            graphChart.addPoint(GRAPH_CATEGORY_NAME, day, price);
        graphChart.endBatch();
    }

    public override bool processEscFunc()
    {
        // With neither panel open the key is left unhandled and false is returned; otherwise both
        // are closed in one press.
        if (!controlPanel.bActiveSelf && !analysisPanel.bActiveSelf)
            return false;

        analysisPanel.setActive(false);
        hideControlPanel();
        return true;
    }

    protected override void onFrame()
    {
        base.onFrame();
        if ((elapsedTime += Time.deltaTime) > 1)
            updateRefreshTime();
    }

    /// <summary>
    /// The invariant culture gives a decimal point whatever the device's language: 12.34 becomes
    /// "12.3".
    /// </summary>
    static string withOneDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    static bool isNumber(JsonNode? value) => value?.GetValueKind() == JsonValueKind.Number;

    /// <summary>
    /// Matches quotes to companies by position alone, so the server's order must be that of
    /// game.stocks. Zip stops at the shorter list: with 5 companies and 4 quotes the loop passes,
    /// and the count at the end refuses the reply. Surplus quotes are ignored.
    /// </summary>
    static bool takePrices(JsonArray quotes)
    {
        foreach (var (index, (stock, quote)) in game.stocks.Zip(quotes).Index())
        {
            stock.index = index;
            bool bRead = MyJsonObject.tryRead(
                quote,
                json => (stock.price, stock.lastPrice) = (json.get<float>("price"), json.get<float>("last_price"))
            );
            if (!bRead || stock.price <= 0)
                return false;
        }
        // A company without a price would give its shares away.
        return quotes.Count >= game.stocks.Count;
    }

    void didLoadStockData(bool result, int respCode, JsonNode? data)
    {
        // The reply can arrive after the dialog has been destroyed, and nothing below may touch it
        // then.
        if (this == null)
            return;

        scene.hideLoadingAnim();
        if (!result || data is not JsonArray quotes || !takePrices(quotes))
        {
            showEmptyMessage();
            refuse("S_ALERT_CONNECTION_LOST");
            return;
        }

        (bDidLoadData, dataList) = (true, game.stocks);
        updateDisplay();
        updateRefreshTime();
    }

    IEnumerator<Wait> createBlocks()
    {
        yield return Wait.nextFrame;
        foreach (var (index, stock) in dataList.Index())
            createBlock(stock, index);
    }

    void createBlock(Stock stock, int index)
    {
        Node block = addBlock(index, $"Block - {index}", gap: 0);
        MyUtils.setOpacity(block, index % 2 * STRIPE_OPACITY);
        MyUtils.changeChildText(block, stock.getName(), "Name Block/Text");
        MyUtils.changeChildText(block, withOneDecimal(stock.price), "Price Block/Text");
        // The change is shown without a sign, so 12.5 after 13.0 reads "0.5"; the direction is
        // told by the icon and the colour alone.
        MyUtils.changeChildText(block, withOneDecimal(MathF.Abs(stock.price - stock.lastPrice)), "Change Block/Text");
        MyUtils.changeChildText(block, $"{stock.ownNumber}", "Own Block/Text");

        // An unchanged price counts as not risen: it gets green and the unflipped icon, just as a
        // fall does. A rise gets red and the icon turned upside down.
        bool bRisen = stock.price > stock.lastPrice;
        block.find("Change Block/Icon")!.localScale = new(1, bRisen ? -1 : 1);
        foreach (string part in (string[])["Price Block/Text", "Change Block/Text", "Change Block/Icon"])
            block.find(part)!.tinted(bRisen ? MyColor.red : MyColor.green);
    }

    void loadStockHistoryData()
    {
        // Kept for comparison with selectedIdx when the answer comes, so that a late history is
        // not drawn under another company's title.
        int company = selectedIdx;
        scene.showLoadingAnim();
        ConnManager.loadStockHistory(
            company,
            (result, _, data) =>
            {
                if (this == null)
                    return;

                scene.hideLoadingAnim();
                // One entry that is not a number rejects the whole history and leaves the chart
                // empty. The reversal puts the oldest price at day 0: [12, 11, 10] is drawn as 10,
                // 11, 12.
                if (result && company == selectedIdx && data is JsonArray newestFirst && newestFirst.All(isNumber))
                    showChart(newestFirst.Reverse().Select(price => price.to<float>()));
            }
        );
    }

    void updateRefreshTime()
    {
        // Restarting the count here makes onFrame call again after a little over a second, whoever
        // made this call.
        elapsedTime = 0;
        lblRefreshTimeValue.setActive(bDidLoadData);
        iconClock.setActive(bDidLoadData);
        if (!bDidLoadData)
            return;

        // The adjustment corrects the elapsed time before it is taken from a full day: 3,600
        // seconds since midnight leave 82,800, or 23 hours.
        int sinceMidnight = MyUtils.getElapsedSeconds(ServerInfo.Instance.systemTime.Date) - game.systemTimeAdjustment;
        MyUtils.changeText(lblRefreshTimeValue, MyUtils.getTimeStringShort(MyUtils.SECONDS_PER_DAY - sinceMidnight));
    }
}
