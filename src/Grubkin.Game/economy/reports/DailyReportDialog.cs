/*
 * Shows the daily reports as a list of blocks and, in a panel of the same dialog, charts one
 * figure against the day. show() fills the list and starts with the chart panel closed;
 * createBlock() writes one day's figures. The chart path runs from doShowAnalysisPanel() or
 * doSwitchChartMode() to showChart(), which looks chartMode up in SERIES and plots that series
 * from dataList. Closing, by button or Esc, goes through closeChart().
 */
namespace Grubkin.Game;

/// <summary>The figures of the last two weeks, day by day or as a chart.</summary>
public sealed partial class DailyReportDialog : RecordListDialog<DailyReport>
{
    public const string GRAPH_CATEGORY_NAME_NET_INCOME = "NET INCOME";
    public const string GRAPH_CATEGORY_NAME_INCOME = "INCOME";
    public const string GRAPH_CATEGORY_NAME_COST = "COST";
    public const string GRAPH_CATEGORY_NAME_VISITS = "VISITS";
    public const string GRAPH_CATEGORY_NAME_SOLD_COUNT = "SOLD COUNT";

    const float HIDE_CHART_DELAY = 0.03f;
    const float COIN_SIZE = 26;

    [Flags]
    public enum ChartMode
    {
        /// <summary>
        /// Powers of two, so that HasFlag() can test one figure apart from the others: 3 would hold
        /// NetIncome and Income, but not Cost.
        /// </summary>
        NetIncome = 1,
        Income = 2,
        Cost = 4,
        Visits = 8,
        SoldCount = 16,
    }

    /// <summary>One of a day's figures, and how the chart shows it.</summary>
    sealed record Series(ChartMode mode, string category, string key, int ink, Func<DailyReport, int> valueOf);

    /// <summary>
    /// showChart() takes the first match here and clearChart() goes through the whole table, so a
    /// new figure needs its own flag, category and row. Net income uses profitOf(), as the list
    /// does, which keeps chart and blocks in agreement.
    /// </summary>
    static readonly Series[] SERIES =
    [
        new(ChartMode.NetIncome, GRAPH_CATEGORY_NAME_NET_INCOME, "S_REPORT_NET_INCOME", 0x2a7040, profitOf),
        new(ChartMode.Income, GRAPH_CATEGORY_NAME_INCOME, "S_REPORT_INCOME", 0xb8741a, day => day.income),
        new(ChartMode.Cost, GRAPH_CATEGORY_NAME_COST, "S_REPORT_COST", 0xb52f3a, day => day.cost),
        new(ChartMode.Visits, GRAPH_CATEGORY_NAME_VISITS, "S_REPORT_VISITS", 0x3a62b8, day => day.visits),
        new(ChartMode.SoldCount, GRAPH_CATEGORY_NAME_SOLD_COUNT, "S_REPORT_SOLD_COUNT", 0x7a42a8, day => day.soldCount),
    ];

    public Node analysisPanel = null!;
    public LineChart graphChart = null!;
    /// <summary>
    /// show() leaves this as it is, so a reopened chart shows the figure chosen last.
    /// </summary>
    public ChartMode chartMode = ChartMode.NetIncome;

    public bool show()
    {
        if (!showRecords(() => game.dailyReports))
            return false;

        // A panel left open at the last visit would otherwise come back with the list.
        analysisPanel.setActive(false);
        return true;
    }

    public override void createBlock(DailyReport record, int index)
    {
        Node block = addBlock(index, $"Block - {index}");
        MyUtils.changeChildText(block, record.getDateString(), "Leaf/Date");
        createDataFields(record, block.find("Data Panel")!);
    }

    public void doShowAnalysisPanel()
    {
        SoundManager.playClickButton();
        analysisPanel.setActive(true);
        showChart();
    }

    public void doHideAnalysisPanel()
    {
        SoundManager.playClickButton();
        closeChart();
    }

    public void doSwitchChartMode(ChartMode mode)
    {
        // The mode has to be stored before showChart(), which reads the field and takes no
        // argument.
        chartMode = mode;
        MyUtils.log($"chart mode: {mode}");
        showChart();
    }

    public void showChart()
    {
        // Clearing and refilling go into one batch. All the categories are cleared, since the one
        // drawn before may belong to another mode.
        graphChart.startBatch();
        clearChart();
        // If chartMode holds several flags, table order decides: Income with Cost plots Income.
        // With no known flag nothing matches and the chart stays empty.
        if (Array.Find(SERIES, series => chartMode.HasFlag(series.mode)) is { } shown)
            dataList.ForEach(report => graphChart.addPoint(shown.category, report.day, shown.valueOf(report)));
        graphChart.endBatch();
    }

    public void clearChart()
    {
        foreach (var series in SERIES)
            graphChart.clearCategory(series.category);
    }

    public override bool processEscFunc()
    {
        // With the chart closed there is nothing to do here, and false says so; true means that
        // the press went into closing the chart.
        if (!analysisPanel.bActiveSelf)
            return false;

        closeChart();
        return true;
    }

    static int profitOf(DailyReport report) => report.income - report.cost;

    static void createDataFields(DailyReport report, Node panel)
    {
        // Both the amount and its colour need this; a day that breaks even, at 0, counts as a gain
        // and is green.
        int profit = profitOf(report);
        panel.add(
            createDataField("S_REPORT_VISITS", $"{report.visits}", MyColor.parameterColor),
            createDataField("S_REPORT_SOLD_COUNT", $"{report.soldCount}", MyColor.parameterColor),
            createGoldField("S_REPORT_INCOME", report.income, MyColor.parameterColor),
            createGoldField("S_REPORT_COST", report.cost, MyColor.parameterColor),
            Kit.divider().tinted(Theme.hint),
            createGoldField("S_REPORT_NET_INCOME", profit, profit >= 0 ? MyColor.lightGreen : MyColor.lightred)
        );
    }

    static Node createDataField(string key, string value, Color color) =>
        Kit.label(GameScene.buildDailyReportDataText(key, value, color), Theme.FONT_SMALL);

    /// <summary>An amount of gold after the coin, as the counters and the day's report show it.</summary>
    static Node createGoldField(string key, int value, Color color) =>
        Kit.row(
                Kit.label(MyUtils.fieldText(MyUtils.getString(key)), Theme.FONT_SMALL).named("Field"),
                Kit.icon(Icon.gold, COIN_SIZE).named("Coin"),
                Kit.label(MyUtils.amount(value), Theme.FONT_SMALL).named("Value").tinted(Theme.onDark(color))
            )
            .named(key)
            .gap(Theme.SMALL_GAP);

    void closeChart()
    {
        // The categories go first and the panel follows after the delay, so for that moment
        // bActiveSelf is still true.
        clearChart();
        MyUtils.delayHide(HIDE_CHART_DELAY, analysisPanel);
    }
}
