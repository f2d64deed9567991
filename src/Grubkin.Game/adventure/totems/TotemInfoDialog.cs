/*
 * Fills a scrolling list with one row for each kind of totem: its icon, its name and three stones
 * carved with the matching rune. The rows are copies of a template made by layOutRow, rebuilt on
 * each successful show. Each row carries its kind as a number in MyCustValue, from which a click
 * finds the description to display.
 */
namespace Grubkin.Game;

/// <summary>Lists which runes summon which totem on the rune-stone board.</summary>
public sealed class TotemInfoDialog : MyDialog
{
    const string RUNES = "Rune Stone Panel";

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // Only after the base has agreed to show; a refusal leaves the list as it is.
        updateBlocks();
        return true;
    }

    public void updateBlocks() => refillList([.. Totem.allTypes], (Totem.Type type, int i) => createBlock(type, i));

    public void createBlock(Totem.Type aType, int index)
    {
        Node block = templateBlock.copyInto(displayPanel).named($"Totem ({aType})");
        var tags = block.require<MyCustValue>();
        (tags.num1, tags.num2) = (index, (int)aType);
        MyUtils.changeChildImage(block, Totem.getSpriteByType(aType), "Icon");
        MyUtils.changeChildText(block, Totem.getNameByType(aType), "Name");
        // A rune and the totem it summons share the same number, hence the plain cast. The board
        // relies on this too.
        foreach (var stone in block.find(RUNES)!.children)
            stone.require<RuneStone>().carve((RuneStone.Type)aType);
    }

    public void doShowDescription()
    {
        if (MyUtils.getSelectedGUI().alive()?.getComponent<MyCustValue>() is { } tags)
            alert(Totem.getDescByType((Totem.Type)tags.num2));
    }

    public void doShowInfo() => alert(GameManager.forDevice("S_TUTORIAL_TOTEM_COMMENT"));

    [Template(nameof(TotemInfoDialog))]
    static TotemInfoDialog build() =>
        Kit.dialog<TotemInfoDialog>(
            "S_TOTEM_INFO_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            height: 940,
            dlg =>
                [
                    Kit.scrollList(out dlg.displayPanel, dlg.layOutRow().keep(out dlg.templateBlock)),
                    Kit.footer(Kit.button("S_RUNE_BOARD_RULES", dlg.doShowInfo, Hue.Blue)),
                ]
        );

    /// <summary>
    /// createBlock looks up the parts by the names given here and requires the MyCustValue, so a
    /// renamed part must be renamed there as well.
    /// </summary>
    Node layOutRow() =>
        Kit.card(
                Kit.picture("Icon", 80),
                Kit.label("", Theme.FONT_SMALL).named("Name").flex(),
                Kit.row(RuneStone.build("R1"), RuneStone.build("R2"), RuneStone.build("R3")).named(RUNES).gap(0)
            )
            .with(new MyCustValue())
            .onClick(doShowDescription);
}
