namespace Grubkin.Game;

// What opens over the page: explanations and help.
public sealed partial class MonsterInfoDialog
{
    void addOverlays()
    {
        node.add(
            Kit.panel(
                    Surface.Tooltip,
                    Kit.statRow("S_MONSTER_PAGE_EXP", out expVal),
                    Kit.bar(Hue.Violet).keep(out expBar)
                )
                .width(456)
                .pin(TextAnchor.UpperRight, 24, 135)
                .onClick(doHideExpPanel)
                .hidden()
                .keep(out expPanel),
            popup("Physical Resist", 450, Kit.label("", Theme.FONT_SMALL).centred()).keep(out physicalResistPanel),
            popup(
                    "Popup Info",
                    WIDTH - 120,
                    Kit.label("", Theme.FONT_SMALL).named("Title"),
                    Kit.paragraph("", Theme.FONT_SMALL).named("Description")
                )
                .keep(out popupInfoPanel),
            helpPage(
                    note("S_MONSTER_HELP_NAME", 30, 72, 660),
                    note("S_MONSTER_HELP_LEVEL", 246, 138, 444),
                    note("S_MONSTER_HELP_BASKET", 30, 240, 510),
                    note("S_MONSTER_HELP_GROWTH", 30, 366, 324),
                    note("S_MONSTER_HELP_ARMOR", 366, 558, 324),
                    note("S_MONSTER_HELP_TRAITS", 246, 792, 444)
                )
                .keep(out tutorialPanel),
            helpPage(
                    note("S_MONSTER_HELP_CON", 210, 300, 480),
                    note("S_MONSTER_HELP_STR", 210, 360, 480),
                    note("S_MONSTER_HELP_DEX", 210, 420, 480),
                    note("S_MONSTER_HELP_INT", 210, 507, 480),
                    note("S_MONSTER_HELP_DREAM", 60, 762, 600)
                )
                .keep(out tutorialPanel2)
        );
    }

    // It stands on the line that it explains.
    static Node popup(string name, float width, params Node[] lines)
    {
        var dlg = Kit.popup<MyDialog>(width, 0, _ => lines, Surface.Paper);
        dlg.bSkipResize = true;
        dlg.horizonalAlignemnt = Const.HorizontalAlignment.Unknown;
        dlg.verticalAlignment = Const.VerticalAlignment.Unknown;
        return dlg.node.named(name).pin(TextAnchor.LowerCenter).hidden();
    }

    static Node helpPage(params Node[] notes) =>
        Kit.shade().named("Help").tinted(Theme.ink.withAlpha(0.4f)).add(notes).hidden();

    static Node note(string key, float x, float y, float width) =>
        Kit.paper(Kit.paragraph(key, Theme.FONT_TINY)).padded(Theme.PADDING, Theme.GAP).width(width).at(x, y);
}
