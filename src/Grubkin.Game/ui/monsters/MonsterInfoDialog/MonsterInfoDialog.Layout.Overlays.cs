/*
 * Adds the layers that lie over the finished page: the experience panel, two popups and two pairs
 * of help notes. addOverlays finds what they explain among nodes that the body layout has already
 * made, so it has to run after that. One help pair is for the player's own page and one for the
 * others; pickHelp puts the right one into tutorialPanel and tutorialPanel2.
 */
namespace Grubkin.Game;

// What opens over the page: explanations and help.
public sealed partial class MonsterInfoDialog
{
    void addOverlays()
    {
        var tools = btnTutorial.parent!;
        // This is only the dream weapon's row, reached through its caption. Its parent is the
        // sheet with all the traits, which is why some notes point at traits.parent.
        var traits = dreamWeaponField.parent!;
        // The names must match the blockName that layOutAttributes gives each row, or the note has
        // nothing to stand beside.
        Node attribute(string name) => attrPanel.find(name)!;

        // Each note pairs a text with the node it explains and the side it belongs to. The texts
        // pass through GameManager.forDevice here, so they are fixed when the page is built. The
        // first two help layers go straight into the tutorial fields, the other two into locals,
        // and all four are remembered below.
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
            HelpNotes
                .layer(
                    note("S_MONSTER_HELP_NAME", node.find("Title Plate")!, true),
                    note("S_MONSTER_HELP_GROWTH", attrPanel, true),
                    note("S_MONSTER_HELP_TRAITS", traits.parent!, true),
                    note("S_MONSTER_HELP_LEVEL", lblLevel.parent!, false),
                    note("S_MONSTER_HELP_BASKET", btnPackage, false),
                    note("S_MONSTER_HELP_ARMOR", DefendAttrPanel.find("Armor")!, false)
                )
                .keep(out tutorialPanel),
            HelpNotes
                .layer(
                    note("S_MONSTER_HELP_CON", attribute("Con Block"), true),
                    note("S_MONSTER_HELP_STR", attribute("Str Block"), true),
                    note("S_MONSTER_HELP_DEX", attribute("Dex Block"), true),
                    note("S_MONSTER_HELP_INT", attribute("Int Block"), true),
                    note("S_MONSTER_HELP_DREAM", traits, false)
                )
                .keep(out tutorialPanel2),
            // The shopkeeper's own page has no name to change and no bag, but the shop's purse.
            HelpNotes
                .layer(
                    note("S_MONSTER_HELP_OWN_PAGE", node.find("Title Plate")!, true),
                    note("S_MONSTER_HELP_OWN_GROWTH", attrPanel, true),
                    note("S_MONSTER_HELP_TRAITS", traits.parent!, true),
                    note("S_MONSTER_HELP_LEVEL", lblLevel.parent!, false),
                    note("S_MONSTER_HELP_OWN_PURSE", gold.parent!, false),
                    note("S_MONSTER_HELP_ARMOR", DefendAttrPanel.find("Armor")!, false)
                )
                .keep(out var ownFirst),
            HelpNotes
                .layer(
                    note("S_MONSTER_HELP_CON", attribute("Con Block"), true),
                    note("S_MONSTER_HELP_STR", attribute("Str Block"), true),
                    note("S_MONSTER_HELP_DEX", attribute("Dex Block"), true),
                    note("S_MONSTER_HELP_INT", attribute("Int Block"), true)
                )
                .keep(out var ownSecond)
        );
        // The fields hold the regular pair only until pickHelp replaces them, so the pair is saved
        // here to be found again.
        regularsHelp = (tutorialPanel!, tutorialPanel2);
        ownHelp = (ownFirst, ownSecond);
        // Where the notes must stand on the page, they leave its buttons to be read.
        foreach (var help in new[] { tutorialPanel!, tutorialPanel2, ownFirst, ownSecond })
            help.getComponent<HelpNotes>()!.keepClear = [operationPanel];
    }

    /// <summary>Puts the help that suits the page in the help's place.</summary>
    void pickHelp(Monster shown)
    {
        // The second pair in the result is the one not wanted.
        var (wanted, other) = shown.isPlayer() ? (ownHelp, regularsHelp) : (regularsHelp, ownHelp);
        // Hides the pair that does not suit, so that help left open for the last monster does not
        // stay up. The fields are switched next, and code that reads them need not know which pair
        // it gets.
        setShown(false, other.first, other.second);
        (tutorialPanel, tutorialPanel2) = wanted;
    }

    // It stands on the line that it explains.
    static Node popup(string name, float width, params Node[] lines)
    {
        var dlg = Kit.popup<MyDialog>(width, 0, _ => lines, Surface.Paper);
        dlg.bSkipResize = true;
        // With both alignments Unknown, the popup's starting place comes from the pin below. It
        // starts hidden.
        dlg.horizonalAlignemnt = Const.HorizontalAlignment.Unknown;
        dlg.verticalAlignment = Const.VerticalAlignment.Unknown;
        return dlg.node.named(name).pin(TextAnchor.LowerCenter).hidden();
    }

    /// <summary>A note for the help layer, which places it beside what it explains.</summary>
    static (Node, Node, bool) note(string key, Node explained, bool bLeft) =>
        (
            Kit.paper(Kit.paragraph(GameManager.forDevice(key), Theme.FONT_TINY))
                .padded(Theme.PADDING, Theme.GAP)
                .width(400),
            explained,
            bLeft
        );
}
