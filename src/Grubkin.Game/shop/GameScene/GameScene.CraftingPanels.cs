/*
 * Keeps one progress panel for each thing being worked on and draws the flight of a finished item.
 * The panels stand in craftingItemPanelList and are found by the refId written into custStr, so
 * showing, updating and hiding must use the same id. Two overloads of showCraftingItemPanel work
 * out position, sorting order and card offset for their case, then hand over to the third, which
 * reuses or clones the panel. The flying panel is not in that list and destroys itself after
 * landing.
 */
namespace Grubkin.Game;

// The progress panels above working machines, and the flight of a finished item.
public sealed partial class GameScene
{
    /// <summary>A sorting order this low asks a panel to order itself by its height.</summary>
    const int OWN_PANEL_ORDER = -99999;
    const float MAKER_PANEL_Y = 2.15f;
    const int MAKER_PANEL_ORDER = 200;
    const float CRAFTED_ITEM_FADE_IN = 0.3f;
    const float CRAFTED_ITEM_HOVER = 1;
    const float CRAFTED_ITEM_FLIGHT = 0.5f;
    const float CRAFTED_ITEM_FADE_OUT = 0.5f;
    /// <summary>
    /// The sideways part is turned by the sign of makingPosOffset.x: an offset of 2 puts the card
    /// at (-0.4, 1.4), one of -2 at (0.4, 1.4), and 0 centres it at (0, 1.4).
    /// </summary>
    static readonly Vector2 MAKER_CARD_OFFSET = new(0.4f, 1.4f);
    static readonly Vector2 MACHINE_CARD_OFFSET = new(0, 1.9f);

    public override void gatherWorkInProgress(List<Rect> into)
    {
        foreach (Node panel in craftingItemPanelList)
        {
            // Hidden panels and those without an enabled card take up no room. The card's world
            // corners are turned into canvas positions, the measure the caller's list is kept in.
            if (panel.bActiveInHierarchy && panel.find("Card")?.getComponent<Renderer>() is { bEnabled: true } card)
                into.Add(Rect.fromMinMax(MyUtils.getCanvasPos(card.bounds.min), MyUtils.getCanvasPos(card.bounds.max)));
        }
    }

    /// <summary>
    /// Searches the list from the front and gives null when no panel carries the id.
    /// </summary>
    public Node? getCraftingItemPanel(string refId)
    {
        foreach (Node panel in craftingItemPanelList)
            if (panel.require<MyObject>().custStr == refId)
                return panel;
        return null;
    }

    public Node? showCraftingItemPanel(ItemMakerSprite maker)
    {
        // A maker with nothing in work gets no panel, and the caller gets null.
        if (maker.dataobj.buildingItem is not { } item)
            return null;

        Vector2 pos = maker.getCenterBottomPos().withY(MAKER_PANEL_Y);
        int z = maker.getSortingOrder() + MAKER_PANEL_ORDER;
        Node panel = showCraftingItemPanel(item, pos, maker.dataobj.guid, Const.CraftingItemType.BuildingItem, z);
        // On the side where the crafter does not stand.
        panel.require<CraftingItemPanel>().floatCard(MAKER_CARD_OFFSET * (-MathF.Sign(maker.makingPosOffset.x), 1));
        return panel;
    }

    public Node showCraftingItemPanel(Item item, Vector2 pos, string refId, Const.CraftingItemType cType, Node? refObj)
    {
        // Without a reference object the base is 0; with one it is a step above that object's
        // order. The overload called next adds 1 more, so an object at 50 puts its panel at 52.
        int z =
            refObj == null
                ? 0
                : 1 + (refObj.getComponent<MyObject>().alive()?.getSortingOrder() ?? MyUtils.getSortingOrder(refObj));
        Node panel = showCraftingItemPanel(item, pos, refId, cType, z);
        // Over the heads of the worker and the customer, who stand before the machine.
        panel.require<CraftingItemPanel>().floatCard(MACHINE_CARD_OFFSET);
        return panel;
    }

    public Node showCraftingItemPanel(Item item, Vector2 pos, string refId, Const.CraftingItemType cType, int z)
    {
        // A second call with the same id reuses the panel and overwrites its place, item and
        // order, which keeps the ids in the list unique.
        if (getCraftingItemPanel(refId) is not { } obj)
            craftingItemPanelList.Add(obj = craftingItemPanel.clone(objectLayer));

        obj.setActive(true);
        obj.position = pos;
        var panel = obj.require<CraftingItemPanel>();
        panel.custStr = refId;
        panel.custValue = (int)cType;
        panel.showItem(item);
        if (z <= OWN_PANEL_ORDER)
            panel.initSortingOrder();
        else
            panel.setSortingOrder(z + 1);
        return obj;
    }

    /// <summary>Fills the panel to a share between 0 and 1.</summary>
    public Node? updateCraftingItemPanelWithPercent(string refId, float percent)
    {
        // Progress does not create a panel: one must have been shown under this id before,
        // otherwise there is a warning and null.
        Node? panel = getCraftingItemPanel(refId);
        if (panel == null)
            MyUtils.logWarning("cannot get crafting item panel.");
        else
            panel.require<CraftingItemPanel>().showProgress(percent);
        return panel;
    }

    public bool hideCraftingItemPanel(string refId)
    {
        if (getCraftingItemPanel(refId) is not { } panel)
            return false;

        // Taken off the list as well as destroyed, or later searches would still come upon the
        // dead node.
        craftingItemPanelList.Remove(panel);
        panel.destroy();
        return true;
    }

    public void clearAllCraftingItemPanels()
    {
        foreach (Node panel in craftingItemPanelList)
            panel.destroy();
        craftingItemPanelList.Clear();
    }

    /// <summary>Holds the item up for a moment, then flies it off. The callback comes as it lands.</summary>
    public Node showFlyingCraftedItem(
        Sprite sprite,
        bool bEpic,
        Vector2 start,
        Vector2 end,
        float startScale,
        float endScale,
        MyUtils.MyCallback? callback
    )
    {
        Node panel = finishedItemPanel.clone(objectLayer);
        panel.setActive(true);
        panel.localScale = Vector2.one * startScale;
        panel.position = start;
        if (bEpic)
        {
            MyUtils.changeSprite(panel, MyUtils.getSpriteFromSheet("halo_big_1", Const.ANIMATION_SHEET_NAME));
            MyUtils.changeAnimator(panel, CraftingEffects.EPIC_HALO);
        }

        var halo = panel.require<SpriteRenderer>();
        var picture = panel.find(CraftingEffects.ITEM_SPRITE)!.require<SpriteRenderer>();
        picture.sprite = sprite;
        (halo.sortingOrder, picture.sortingOrder) = (SortingOrders.OVERLAY, SortingOrders.TOPMOST);
        // The halo sits on the panel and the picture on its child, and each has its own opacity.
        // Both start at 0 so that the fade-in begins unseen.
        MyUtils.setOpacity(panel, 0);
        MyUtils.setOpacity(picture.node, 0);
        fadeTo(1, CRAFTED_ITEM_FADE_IN);

        // Counted from the call: faded in at 0.3 seconds, off at 1, landed at 1.5 and destroyed at
        // 2.
        Tweens.scale(panel, endScale, CRAFTED_ITEM_FLIGHT).delay(CRAFTED_ITEM_HOVER);
        Tweens.move(panel, end, CRAFTED_ITEM_FLIGHT).delay(CRAFTED_ITEM_HOVER).then(land);
        return panel;

        void land()
        {
            // The callback comes as the fade-out begins, while the panel still exists for another
            // half second.
            fadeTo(0, CRAFTED_ITEM_FADE_OUT).then(panel.destroy);
            callback?.Invoke();
        }

        Tween fadeTo(float opacity, float duration)
        {
            Tweens.fade(picture, opacity, duration);
            // Only the halo's tween is returned, which is enough to wait for both since they share
            // one duration.
            return Tweens.fade(halo, opacity, duration);
        }
    }
}
