/*
 * Builds the dialog's tree: a panel for the figures, a weapon diagram and an armor diagram, with a
 * footer button to the daily report. Both diagrams come from diagramPanel, which sets fixed
 * captions around a RadarChart and leaves empty figures that showCorners later fills and moves.
 * placeOnSpoke serves both steps, so captions and figures keep to the chart's own directions.
 */
namespace Grubkin.Game;

public sealed partial class AnalyticsDialog
{
    const int CORNERS = 8;
    const float DIAGRAM_SIZE = 330;

    /// <summary>
    /// Types run from 1 to 8 and corners from 0 to 7, hence the type - 1 wherever a corner is
    /// meant.
    /// </summary>
    static IEnumerable<int> itemTypes => Enumerable.Range(1, CORNERS);

    [Template("AnalyticsDialog")]
    static AnalyticsDialog build() =>
        Kit.dialog<AnalyticsDialog>(
            "S_ANALYTICS_DLG_TITLE",
            690,
            1020,
            dlg =>
                [
                    Kit.scroll(
                        Kit.column(
                                Kit.panel(Surface.Card).gap(Theme.SMALL_GAP).keep(out dlg.descPanel),
                                initWeaponAnalytics().keep(out dlg.weaponAnalyticsPanel),
                                initArmorAnalytics().keep(out dlg.armorAnalyticsPanel)
                            )
                            .keep(out dlg.displayPanel)
                    ),
                    Kit.footer(Kit.button("S_DAILY_REPORT_DLG_TITLE", dlg.doShowDailyReport, Hue.Blue).width(300)),
                ],
            "icon_shop_chart"
        );

    static Node initWeaponAnalytics() =>
        diagramPanel("S_CUSTOMER_WEAPON_ANALYTICS", type => $"S_WEAPON_NAME_{(Weapon.Type)type}");

    static Node initArmorAnalytics() =>
        diagramPanel("S_CUSTOMER_ARMOR_ANALYTICS", type => $"S_ARMOR_NAME_{(Armor.Type)type}");

    static Node diagramPanel(string title, Func<int, string> keyOf)
    {
        const float CAPTION_ROOM = 54;
        Node caption(int type)
        {
            // Words are wider than high, so those at the sides stand further off.
            float sideways = MathF.Abs(RadarChart.directionOf(type - 1, CORNERS).x);
            Node label = Kit.caption(keyOf(type).ToUpperInvariant()).named($"Label{type}");
            // The radius is 165, so a caption straight above or below stands 198 from the middle
            // and one at the side 243.
            return placeOnSpoke(label, type - 1, DIAGRAM_SIZE / 2 + float.Lerp(33, 78, sideways));
        }

        // The names Panel, Datas and Data1 to Data8 form the path by which showCorners finds these
        // labels; rename them in both places.
        Node figure(int type) => Kit.label("", Theme.FONT_TINY).named($"Data{type}").outlined();

        return Kit.panel(
            Surface.Card,
            Kit.heading(MyUtils.fieldText(MyUtils.getString(title))).named("Title"),
            Kit.box(
                    "Panel",
                    Kit.box("Diagram")
                        .size(DIAGRAM_SIZE, DIAGRAM_SIZE)
                        .with(new RadarChart())
                        .pin(TextAnchor.MiddleCenter),
                    Kit.box("Labels", [.. itemTypes.Select(caption)]).fill(),
                    Kit.box("Datas", [.. itemTypes.Select(figure)]).fill()
                )
                .height(DIAGRAM_SIZE + 2 * CAPTION_ROOM)
        );
    }

    static Node placeOnSpoke(Node label, int corner, float distance)
    {
        var offset = RadarChart.directionOf(corner, CORNERS) * distance;
        // The chart's heights count upward, so the sign is turned here to keep a label on the same
        // spoke as its corner.
        return label.pin(TextAnchor.MiddleCenter, offset.x, -offset.y);
    }
}
