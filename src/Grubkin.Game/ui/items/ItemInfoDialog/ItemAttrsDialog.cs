/*
 * Fills a list with one row per attribute of an item and opens an explanation when a row is
 * pressed. Each row carries its position in attrList, and doInformation uses that number to find
 * the attribute again in the stored item.
 */
namespace Grubkin.Game;

/// <summary>Lists an item's enchantments, and explains the one that is pressed.</summary>
public sealed class ItemAttrsDialog : MyDialog
{
    const float HEIGHT = 600;

    public Item? item;

    public bool show(MyScene aScene, Item? aItem)
    {
        if (aItem == null)
        {
            // Refused before anything opens, so the caller gets false and a dialog already on show
            // keeps its item.
            MyUtils.logWarning("there is no item whose enchantments could be listed");
            return false;
        }
        if (!show(AnimationMode.Slide))
            return false;

        (scene, item) = (aScene, aItem);
        // Removes the rows of the last item, which would otherwise stay above the new ones.
        displayPanel.destroyChildren();
        foreach (var (index, attribute) in item.attrList.Index())
            createAttrBlock(attribute, index);
        if (item.attrList.Count == 0)
            showEmptyMessage();
        rewindList();
        return true;
    }

    public Node createAttrBlock(ItemAttr attribute, int index)
    {
        Node block = templateBlock.copyInto(displayPanel);
        block.require<MyCustValue>().num1 = index;
        MyUtils.changeChildText(
            block,
            ItemKit.attributeText(attribute.type, attribute.value, bForEnchant: true),
            "Text"
        );
        return block;
    }

    public void doInformation()
    {
        // ElementAtOrDefault does not throw for a number outside the list, and a missing number or
        // item ends in the warning.
        if (getPressedBlockNumber() is { } index && item?.attrList.ElementAtOrDefault(index) is { } attribute)
            alert(ItemAttr.getDescription(attribute.type, item));
        else
            MyUtils.logWarning("the pressed row names no enchantment of the item");
    }

    [Template(nameof(ItemAttrsDialog))]
    static ItemAttrsDialog build() =>
        Kit.dialog<ItemAttrsDialog>(
            "S_ITEM_ATTRS_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        Kit.card(Kit.label("", Theme.FONT_SMALL).flex(), Kit.icon(Icon.info, Theme.SMALL_ICON))
                            .with(new MyCustValue())
                            .onClick(dlg.doInformation)
                            .keep(out dlg.templateBlock)
                    ),
                ]
        );
}
