/*
 * Lets the player pick an attribute for a customer's weapon or armour and starts the work on it.
 * show fills attrList and makes a block for each attribute, carrying its index. doSelectAttr notes
 * the index, raises objections about the item or the attribute, and asks; confirmedEnchant looks
 * the attribute up again by selectedIndex, checks owner, money and material, and hands over to
 * CustomerService. attrList must therefore stay unchanged between the click and the answer.
 */
namespace Grubkin.Game;

/// <summary>The attributes that can be put on a customer's weapon or armour.</summary>
public sealed class EnchantItemDialog : MyDialog
{
    const float HEIGHT = 900;

    public Item item = null!;
    public List<ItemAttr.Type> attrList = [];
    public int selectedIndex;
    public Node? selectedBlock;

    public bool show(Item? aItem)
    {
        // The type test also turns null away, and it comes first, so an unsuitable item never
        // opens the dialog.
        if (aItem is not (Weapon or Armor) || !show(AnimationMode.Slide))
            return false;

        // Has to be set before the refill, as createAttrBlock asks hasMaterialFor, which reads the
        // item.
        item = aItem;
        MyUtils.changeText(
            lblTitle,
            MyUtils.getString("S_UPGRADE_ITEM_DLG_TITLE", item.getRemainedEnchantableCapacity())
        );
        // The order here is the order on screen, and the blocks hold indices into it. Only the
        // middle group depends on the item: offensive attributes for a weapon, defensive ones for
        // armour.
        attrList =
        [
            .. ItemAttr.getExtraAttrTypeList(),
            .. item.isWeapon ? ItemAttr.getOffensiveAttrTypeList() : ItemAttr.getDefensiveAttrTypeList(),
            .. ItemAttr.getSpecialAttrTypeList(),
        ];
        refillList(attrList, createAttrBlock);
        rewindList();
        return true;
    }

    public Item getItem() => item;

    public void doSelectAttr()
    {
        if (getPressedBlockNumber() is not { } index)
            return;

        (selectedBlock, selectedIndex) = (MyUtils.getSelectedGUI(), index);
        ItemAttr.Type type = attrList[index];
        if (objectionTo(type) is { } objection)
        {
            scene.alertError(objection);
            return;
        }

        confirmCust(
            MyUtils.getString("S_CONFIRM_ENCHANT_ITEM", ItemAttr.getName(type, bForEnchant: true)),
            confirmedEnchant,
            cancelEnchant,
            ItemMaterial.getSpriteByType(ItemAttr.getRequiredMaterialType(type)),
            $"{item.getEnchantMaterialNumber(type)}"
        );
    }

    public void confirmedEnchant()
    {
        selectedBlock = null;
        // The owner may be gone by the time the player answers. canPay would fail as well, but
        // with a message about money that does not fit.
        if (item.owner == null)
            return;

        ItemAttr.Type type = attrList[selectedIndex];
        // Money and material are tested only now, after the question, and neither is deducted
        // here. A customer with exactly the fee can pay.
        if (!CustomerService.canPay(item, item.getEnchantCost(type)))
            scene.alertError("S_ALERT_MONSTER_CANNOT_AFFORD");
        else if (!hasMaterialFor(type))
            scene.alertError("S_ALERT_MATERIALS_ARE_NOT_ENOUGH");
        else
            CustomerService.begin(item, Equipment.Type.Enchanter, Const.CraftingItemType.EnchantingItem, type);
    }

    public void cancelEnchant() => selectedBlock = null;

    public void doInformation()
    {
        if (getPressedBlockNumber() is { } index)
            alert(ItemAttr.getDescription(attrList[index], item));
    }

    /// <summary>
    /// Gives the text key of the first objection, or null if there is none. A full item is reported
    /// ahead of a locked attribute. With room 2, an attribute that consumes 3 is refused and one
    /// that consumes 2 passes.
    /// </summary>
    string? objectionTo(ItemAttr.Type type)
    {
        int room = item.getRemainedEnchantableCapacity();
        if (room <= 0)
            return "S_ALERT_ITEM_CANNOT_BE_UPGRADED";
        if (!GameData.instance.isUnlockedItemAttrType(type))
            return "S_ALERT_ITEM_ATTR_LOCKED";
        return room < ItemAttr.getConsumedEnchantCapacity(type) ? "S_ALERT_ITEM_CANNOT_BE_ENCHANTED_WITH_ATTR" : null;
    }

    bool hasMaterialFor(ItemAttr.Type type) =>
        GameData.instance.getMaterialNumber(ItemAttr.getRequiredMaterialType(type))
        >= item.getEnchantMaterialNumber(type);

    void createAttrBlock(ItemAttr.Type type, int index)
    {
        bool bUnlocked = GameData.instance.isUnlockedItemAttrType(type);
        Node block = templateBlock.copyInto(displayPanel);
        block.require<MyCustValue>().num1 = index;
        MyUtils.changeChildText(block, bUnlocked ? ItemAttr.getName(type, bForEnchant: true) : "?????", "Text");
        // Exactly one of the three icons shows: the padlock when locked, otherwise the plus or the
        // warning according to the material in stock. The warning does not block the click;
        // confirmedEnchant makes the refusal.
        block.find("Lock Icon")!.setActive(!bUnlocked);
        block.find("Add Icon")!.setActive(bUnlocked && hasMaterialFor(type));
        block.find("Improper Icon")!.setActive(bUnlocked && !hasMaterialFor(type));
        block.find("Info Button")!.setActive(bUnlocked);
    }

    [Template(nameof(EnchantItemDialog))]
    static EnchantItemDialog build() =>
        Kit.dialog<EnchantItemDialog>(
            "",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg => [Kit.scrollList(out dlg.displayPanel, dlg.layOutBlock().keep(out dlg.templateBlock))]
        );

    /// <summary>
    /// createAttrBlock switches the icons and the button by the names given here, so both have to
    /// change together.
    /// </summary>
    Node layOutBlock() =>
        Kit.card(
                Kit.icon(Icon.plus, Theme.SMALL_ICON).named("Add Icon").tinted(Theme.good),
                Kit.icon(Icon.warning, Theme.SMALL_ICON).named("Improper Icon"),
                Kit.icon(Icon.padlock, Theme.SMALL_ICON).named("Lock Icon"),
                Kit.label("", Theme.FONT_SMALL).flex(),
                Kit.iconButton(Icon.info, doInformation, Hue.Blue, size: 54).named("Info Button")
            )
            .height(Theme.FOOTER)
            .with(new MyCustValue())
            .onClick(doSelectAttr);
}
