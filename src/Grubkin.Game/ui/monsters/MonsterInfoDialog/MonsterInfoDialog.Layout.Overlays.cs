namespace Grubkin.Game;

// What opens over the page: explanations and help.
public sealed partial class MonsterInfoDialog
{
    void addOverlays()
    {
        var tools = btnTutorial.parent!;
        var traits = dreamWeaponField.parent!;
        Node attribute(string name) => attrPanel.find(name)!;

        node.add(
            Kit.panel(
                    Surface.Tooltip,
                    Kit.statRow("S_MONSTER_PAGE_EXP", out expVal),
                    Kit.bar(Hue.Violet).keep(out expBar)
                )
                .width(456)
                .follow(lblLevel.parent!, TextAnchor.UpperLeft, -6, 39)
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
                    note("S_MONSTER_HELP_NAME", node.find("Title Plate")!, -90, 63, 660),
                    note("S_MONSTER_HELP_LEVEL", lblLevel.parent!, 0, 42, 444),
                    note("S_MONSTER_HELP_BASKET", tools, -216, -3, 510),
                    note("S_MONSTER_HELP_GROWTH", attrPanel, 0, 54, 324),
                    note("S_MONSTER_HELP_ARMOR", DefendAttrPanel.find("Armor")!, -18, 42, 324),
                    note("S_MONSTER_HELP_TRAITS", traits.parent!, 216, 96, 444)
                )
                .keep(out tutorialPanel),
            helpPage([.. attributeNotes(attribute), note("S_MONSTER_HELP_DREAM", traits, 12, 54, 600)])
                .keep(out tutorialPanel2)
        );
    }

    /// <summary>
    /// A column of notes from above the first attribute down, each over its own row: a note that wraps pushes the next
    /// one down, in whichever language.
    /// </summary>
    static List<Node> attributeNotes(Func<string, Node> attribute)
    {
        const float GAP = 3;
        var first = note("S_MONSTER_HELP_CON", attribute("Con Block"), 162, -42, 480);
        List<Node> notes = [first];
        (string key, string row)[] rest =
        [
            ("S_MONSTER_HELP_STR", "Str Block"),
            ("S_MONSTER_HELP_DEX", "Dex Block"),
            ("S_MONSTER_HELP_INT", "Int Block"),
        ];
        foreach (var (key, row) in rest)
            notes.Add(paper(key, 480).below(notes[^1], GAP, attribute(row)));
        return notes;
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

    /// <summary>A note whose upper left corner keeps so far right of and below that of what it explains.</summary>
    static Node note(string key, Node explained, float x, float y, float width) =>
        paper(key, width).follow(explained, TextAnchor.UpperLeft, x, y);

    static Node paper(string key, float width) =>
        Kit.paper(Kit.paragraph(key, Theme.FONT_TINY)).padded(Theme.PADDING, Theme.GAP).width(width);
}
