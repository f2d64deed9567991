/*
 * Builds the report as two layers: a scrolling list of days, and a chart sheet that fills the
 * content and starts hidden. The day block is only a template for the list. The chart's tabs and
 * lines both come from SERIES, so an entry there gets a tab and a line together.
 */
namespace Grubkin.Game;

public sealed partial class DailyReportDialog
{
    const float WIDTH = 690;

    [Template("DailyReportDialog")]
    static DailyReportDialog build()
    {
        var dialog = Kit.dialog<DailyReportDialog>(
            "S_DAILY_REPORT_DLG_TITLE",
            WIDTH,
            1020,
            dlg =>
                [
                    Kit.scrollArea(out dlg.displayPanel, dayBlock().keep(out dlg.templateBlock)),
                    Kit.footer(Kit.button("S_REPORT_CHART", dlg.doShowAnalysisPanel, Hue.Blue)),
                ],
            Icon.scroll
        );
        // The sheet is added afterwards because its buttons and fields belong to the finished
        // dialog.
        dialog.content.add(dialog.chartSheet());
        return dialog;
    }

    /// <summary>
    /// The names Date and Data Panel mark the two places in a block that differ from day to day.
    /// </summary>
    static Node dayBlock() =>
        Kit.card(
                Kit.plate(
                        "Leaf",
                        "calendar_leaf",
                        Kit.label().named("Date").centred().fill(Theme.GAP, 0, Theme.GAP, 36).inked()
                    )
                    .size(156, 156),
                Kit.column().named("Data Panel").gap(Theme.PIXEL).flex()
            )
            .gap(Theme.PADDING + Theme.SMALL_GAP)
            .padded(Theme.PADDING, Theme.GAP)
            .height(216);

    Node chartSheet()
    {
        Node tabs = Kit.tabs([.. SERIES.Select(series => Kit.tab(series.key, () => doSwitchChartMode(series.mode)))]);
        var inks = new (string category, Color ink)[SERIES.Length];
        // These category names become the chart's only valid keys, so points must be added under
        // exactly the same names.
        for (int index = 0; index < SERIES.Length; index++)
            inks[index] = (SERIES[index].category, Color.hex(SERIES[index].ink));
        // Also sets graphChart and analysisPanel, so neither may be used before build has run.
        return Kit.paper(
                tabs,
                Kit.caption("S_REPORT_CHART_AXES").centred(),
                LineChart.create(594, 660, inks).keep(out graphChart),
                Kit.footer(Kit.button("S_CLOSE", doHideAnalysisPanel, Hue.Slate))
            )
            .named("Analysis Panel")
            .fill()
            .hidden()
            .keep(out analysisPanel);
    }
}
