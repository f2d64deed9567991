namespace Grubkin.Game;

// How an item looks in the grid.
public partial class ItemListDialog
{
    public void updateItemBlock(Item item) =>
        MyUtils.getChild(getBlockByData(item), "Not For Sale Icon").alive()?.setActive(item.bNotForSale);

    static readonly Color outOfReachTint = new(1, 1, 1, 0.45f);

    ItemBlock createBlock(Item item)
    {
        Node node = templateBlock.copyInto(displayPanel);
        var block = node.require<ItemBlock>();
        block.dataobj = item;
        MyUtils.changeChildImage(node, item.getSprite(), "Item Image");
        ItemKit.showQualityIcon(node.find(QualityIcon.TEMPLATE)!, item.quality);
        node.find("Not For Sale Icon")!.setActive(item.bNotForSale);
        if (sortingFigure(item) is { } figure)
            showFigure(node.find("Cust Text Panel")!, figure);
        if (item.bTransformed)
            addTransformedEffect(node);
        if (bShowFamiliarity)
            showFamiliarity(node.find("Familiarity Panel")!, item);
        if (item.bPrototype)
            lockUnlessCraftable(block, item);
        bool bOutOfReach = !block.bLocked && isBeyondMeans(item);
        node.find("Icon Improper")!.setActive(bOutOfReach);
        // Faded as well as marked: the item is there, but beyond the buyer's purse or level.
        if (bOutOfReach)
            MyUtils.setColor(node.find("Item Image"), outOfReachTint);
        if (selectedItems.Contains(item))
            selectItemBlock(block);
        return block;
    }

    void showFigure(Node panel, string figure)
    {
        panel.setActive(true);
        Node label = panel.find("Text")!;
        MyUtils.changeText(label, figure);
        float room = displayPanel.GetWidth() / NUMBER_PER_ROW - 2 * (Theme.SMALL_GAP + CORNER);
        label.width(MathF.Min(label.require<UiText>().preferredWidth, room));
    }

    static void addTransformedEffect(Node block)
    {
        Node effect = Kit.icon("transformed_effect").named("Transformed Effect").fill().pivoted(Vector2.half);
        block.add(effect.with(new MyRotater { speed = 1, bClockwise = false }));
        effect.setAsFirstSibling();
    }

    static void showFamiliarity(Node panel, Item recipe)
    {
        int familiarity = GameData.instance.getPrototypeFamiliar(recipe.kind, recipe.getType(), recipe.level);
        panel.setActive(true);
        foreach (var (index, star) in panel.children.Index())
            star.setActive(index < familiarity);
    }

    static void lockUnlessCraftable(ItemBlock block, Item recipe)
    {
        block.bLearnedPrototype = recipe.isLearnedPrototype();
        block.bLocked = !block.bLearnedPrototype || recipe.getRequiredLevel() > GameData.instance.getPlayerLevel();
        Node image = block.node.find("Item Image")!;
        if (!block.bLearnedPrototype)
            ItemKit.showAsSilhouette(image);
        else if (block.bLocked)
            MyUtils.grayscale(image);
    }

    /// <summary>The player lacks what a recipe takes, or the waiting customer what an item demands.</summary>
    bool isBeyondMeans(Item item)
    {
        if (item.bPrototype)
            return GameData.instance.getMoney() < item.price || !item.checkMaterialsEnough();

        return getWaitingCustomer() is { } customer
            && (customer.tmpMoney < item.getAcutalPrice() || customer.level < item.getRequiredLevel());
    }
}
