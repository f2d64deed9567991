/*
 * Shows the materials in a grid and sends a click on to the shop, either as a choice for a machine
 * or as a request for information. bForChoose and bForExchange steer the title and the listing and
 * are read in show, so they have to be set before it. Each cell carries the number of its material
 * type, not a position, and doSelectMaterial casts it back.
 */
namespace Grubkin.Game;

/// <summary>The shop's stock of materials, to browse or to choose from for a machine.</summary>
public sealed class MaterialListDialog : MyDialog
{
    public const int NUMBER_PER_ROW = 6;
    const float WIDTH = 780;
    const float HEIGHT = 900;

    /// <summary>
    /// When set, a click reports the material to the shop instead of opening its description.
    /// bForExchange has no effect without it.
    /// </summary>
    public bool bForChoose;

    /// <summary>The choice is for an exchanger, which takes only wood, ore and herbs.</summary>
    public bool bForExchange;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        string title =
            !bForChoose ? "S_MATERIAL_MENU_TITLE"
            : bForExchange ? "S_MATERIAL_MENU_TITLE_FOR_EXCHANGER"
            : "S_MATERIAL_MENU_TITLE_FOR_DUPLICATOR";
        MyUtils.changeTextWithKey(lblTitle, title);
        updateDisplay();
        rewindList();
        return true;
    }

    public void updateDisplay() =>
        refillList([.. Enum.GetValues<ItemMaterial.Type>().Where(isListed)], (type, _) => showNextData(type));

    public void doSelectMaterial()
    {
        if (getPressedBlockNumber() is not { } number || scene is not GameScene shop)
            return;

        var type = (ItemMaterial.Type)number;
        // Tests the stock and not the discovery: a material that was found but is used up shows 0
        // in its cell and is refused like an unknown one, in both modes.
        if (GameData.instance.getMaterialNumber(type) <= 0)
            alert("S_GROWL_MATERIAL_IS_LOCKED");
        else if (bForChoose)
            shop.didChooseMaterial(type);
        else
            shop.showMaterialInfoDlg(type, MyUtils.getSelectedGUI()!.position);
    }

    /// <summary>
    /// A type in none of the four groups is left out. Special materials drop out only when both
    /// flags are set, so browsing shows them even if bForExchange is still on.
    /// </summary>
    bool isListed(ItemMaterial.Type type) =>
        ItemMaterial.isWood(type)
        || ItemMaterial.isOre(type)
        || ItemMaterial.isHerb(type)
        || (ItemMaterial.isSpecial(type) && !(bForChoose && bForExchange));

    void showNextData(ItemMaterial.Type type)
    {
        Node cell = templateBlock.copyInto(displayPanel);
        cell.require<MyCustValue>().num1 = (int)type;
        Node image = cell.find("image")!;
        MyUtils.changeSprite(image, ItemMaterial.getSpriteByType(type));

        // Having an entry at all means discovered, even with a count of 0. Without one the count
        // comes back as 0, and the number is hidden.
        bool bDiscovered = GameData.instance.materials.TryGetValue(type, out int count);
        cell.find("number")!.setActive(bDiscovered);
        MyUtils.changeChildText(cell, $"{count}", "number/Text");
        if (!bDiscovered)
            ItemKit.showAsSilhouette(image);
    }

    [Template(nameof(MaterialListDialog))]
    static MaterialListDialog build() =>
        Kit.dialog<MaterialListDialog>(
            "",
            WIDTH,
            HEIGHT,
            dlg => [Kit.scrollGrid(out dlg.displayPanel, NUMBER_PER_ROW, dlg.layOutCell().keep(out dlg.templateBlock))],
            Icon.bag
        );

    Node layOutCell()
    {
        // showNextData finds the parts by the names given here, image and number, and needs the
        // MyCustValue to store the type in.
        Node cell = Kit.itemBlock().named("MaterialBlock");
        cell.children[0].named("image");
        return cell.add(Kit.tag().named("number").pin(TextAnchor.LowerRight, Theme.PIXEL, Theme.PIXEL))
            .with(new MyCustValue())
            .onClick(doSelectMaterial);
    }
}
