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
            showFigure(node, figure);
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

    /// <summary>What a figure on one line may shrink to, of its full size, and still be read.</summary>
    const float LEAST_SHRINK = 0.75f;

    /// <summary>
    /// The figure the list is sorted by, on a band across the block's foot with the picture raised above it. One that
    /// the band could hold only much shrunk goes on two lines in the corner, its word over its number, rather than
    /// shrink past reading.
    /// </summary>
    void showFigure(Node block, string figure)
    {
        Node panel = block.find("Cust Text Panel")!;
        panel.setActive(true);
        Node label = panel.find("Text")!;
        var text = label.require<UiText>();
        float size = displayPanel.GetWidth() / NUMBER_PER_ROW;
        float room = size - 4 * CORNER;
        string[] parts = figure.Split(' ', 2);
        bool bTwoLines = parts.Length == 2 && widthOf(label, figure) * LEAST_SHRINK > room;
        float width = bTwoLines ? parts.Max(part => widthOf(label, part)) : room;
        MyUtils.changeText(label, figure);
        text.bWrap = bTwoLines;
        text.alignment = bTwoLines ? TextAnchor.LowerRight : TextAnchor.MiddleCenter;
        float height = (bTwoLines ? 2 : 1) * (text.fontSize + Theme.SMALL_GAP / 2) + Theme.SMALL_GAP / 2;
        label.width(MathF.Min(width, room)).height(height);
        if (bTwoLines)
            return;

        float picture = size - height - 2 * CORNER - size / 12;
        float side = (size - picture) / 2;
        block.find("Item Image")!.fill(side, height + CORNER, side, size / 12);
    }

    static float widthOf(Node label, string words)
    {
        MyUtils.changeText(label, words);
        return label.require<UiText>().preferredWidth;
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
