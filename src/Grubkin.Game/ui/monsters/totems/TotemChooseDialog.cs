/*
 * Lets the player toggle which totems to take along, up to a fixed number, on the grid inherited
 * from TotemGridDialog. The choice lives in GameData and is changed at the press itself, so the
 * Done button merely closes the dialog. A press removes a chosen totem or appends a new one, then
 * corrects that block's highlight and the places left in the title without rebuilding the grid.
 */
namespace Grubkin.Game;

/// <summary>Picks the totems to take along, in the order of their buttons and hot keys.</summary>
public sealed class TotemChooseDialog : TotemGridDialog
{
    public const int NUMBER_PER_ROW = 4;

    static List<Totem.Type> selectedList => GameData.instance.chosenTotemTypes;

    /// <summary>
    /// Appends at the end, so the order of choosing is the order of the list. A full list or a
    /// totem already in it gives false and changes nothing.
    /// </summary>
    public static bool addChosenTotemType(Totem.Type ttype)
    {
        if (selectedList.Count >= Const.MAX_CHOSEN_TOTEMS || selectedList.Contains(ttype))
            return false;

        selectedList.Add(ttype);
        return true;
    }

    public static void highlightBlock(Node block) => block.find("Highlight")!.setActive(true);

    public static void unhighlightBlock(Node block) => block.find("Highlight")!.setActive(false);

    public override void updateDisplay()
    {
        updateTitle();
        base.updateDisplay();
    }

    public void updateTitle() =>
        MyUtils.changeText(
            lblTitle,
            MyUtils.getString("S_TOTEM_CHOOSE_DLG_TITLE", Const.MAX_CHOSEN_TOTEMS - selectedList.Count)
        );

    public override Node createBlock(Totem.Type ttype, int level, int index)
    {
        Node block = base.createBlock(ttype, level, index);
        // A rebuilt grid gets its highlights back from the stored choice.
        if (selectedList.Contains(ttype))
            highlightBlock(block);
        return block;
    }

    public override void doClickTotemBlock(Node block)
    {
        doClickBlock();
        Totem.Type type = typeOf(block);
        // Level 0 means not learned. After that, Remove both tests and acts: it returns true only
        // if the totem was chosen, so a full list can still be reduced, and only a new totem can
        // meet the limit.
        if (Totem.getTotemLevel(type) == 0)
            scene.alertError("S_ALERT_TOTEM_IS_NOT_LEARNED");
        else if (selectedList.Remove(type))
            unhighlightBlock(block);
        else if (addChosenTotemType(type))
            highlightBlock(block);
        else
            scene.alertError("S_ALERT_SELECTED_TOTEMS_FULL");
        updateTitle();
    }

    /// <summary>Tells what the kind under the last press does, in a few words of its own.</summary>
    public override void doShowDescription()
    {
        // typeOf needs the index that createBlock stores on a block, so other nodes are turned
        // away first.
        if (MyUtils.getSelectedGUI().alive() is { } block && block.parent == displayPanel)
            scene.alert(Totem.getDescByType(typeOf(block)));
    }

    [Template(nameof(TotemChooseDialog))]
    static TotemChooseDialog build()
    {
        var dialog = Kit.dialog<TotemChooseDialog>(
            "",
            width: 640,
            height: 846,
            dlg => [dlg.layOutGrid(NUMBER_PER_ROW, 204, Theme.FONT_TINY), Kit.footer(Kit.button("S_DONE", dlg.doClose))]
        );
        // Needs the finished dialog, because it hooks into the mask.
        dialog.addInfoPopup();
        return dialog;
    }
}
