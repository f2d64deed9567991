/*
 * Shows a rack's goods as item nodes under itemsPanel, rebuilt from the data instead of being
 * updated one by one. showItems empties the panel, then getSlot gives each item its place and
 * showItem builds its node. Goods are cleared on entering edit mode and drawn again on leaving it.
 * Chests skip all this and only switch between two lid pictures. Opening the item list, closing it
 * and spilling goods all end in one of these two displays.
 */
namespace Grubkin.Game;

/// <summary>Furniture that holds goods: a rack or the vending machine shows them, a chest only its lid.</summary>
public sealed class RackSprite : EquipmentSprite
{
    public const float LONG_PRESS_DURATION = 0.4f;

    const int GLAZED_LEVEL = 3;
    const int SPILL_CHANCE = 50;
    const float VENDING_GEAR_SCALE = 0.7f;

    /// <summary>On a better armour rack: two side by side, one low in front and one high behind.</summary>
    static readonly Slot[] armorCluster =
    [
        new((-0.69f, 0.25f), 1),
        new((-0.14f, 0.25f), 1),
        new((-0.41f, 0.05f), 2),
        new((-0.41f, 0.45f), -3),
    ];

    public Node itemsPanel = null!;

    /// <summary>
    /// Null when the equipment is not a Rack, in which case the capacity and kind queries answer
    /// false or a default. getData casts instead, and throws on equipment of another class.
    /// </summary>
    public Rack? _data => dataobj as Rack;

    public static RackSprite? getInstance(Rack? data) => EquipmentSprite.getInstance(data) as RackSprite;

    public Rack getData() => (Rack)dataobj;

    /// <summary>What customers can see and take.</summary>
    public List<Item> getItems() => getData().getAppearedItems();

    public bool addItem(Item? item) => getData().addItem(item);

    public bool isCapacityEnough() => _data?.isCapacityEnough() ?? false;

    public Item.Kind getAcceptableItemKind() => _data?.acceptableItemKind ?? default;

    public Item.Quality getAcceptableItemQuality() => _data?.acceptableItemQuality ?? default;

    /// <summary>
    /// This counts all stored items, while getItems returns only those that have appeared, so a
    /// rack can show nothing and still not be empty.
    /// </summary>
    public bool isEmpty() => getData().items.Count == 0;

    public List<ItemSprite> getItemSprites() => itemsPanel.getComponentsInChildren<ItemSprite>();

    public ItemSprite? getItemSpriteByData(Item item) => getItemSprites().Find(sprite => sprite.dataobj == item);

    public override void init()
    {
        // The template carries the parts of a better rack, so lower levels have theirs removed:
        // the glass below level 3, the bar at level 1. A higher weapon rack swaps in the bar that
        // matches its own sprite name.
        base.init();
        if (dataobj is { type: Equipment.Type.PotionRack, level: < GLAZED_LEVEL })
            removeChild(theSpriteObj, "Glass");
        else if (dataobj is { type: Equipment.Type.WeaponRack, level: 1 })
            removeChild(theSpriteObj, "Bar");
        else if (dataobj.type == Equipment.Type.WeaponRack)
            MyUtils.changeChildImage(theSpriteObj, FurnitureTemplates.sprite(dataobj.getSpriteName() + "_bar"), "Bar");
    }

    public override void updateDisplay()
    {
        updateFlipX();
        showItems();
        showLid(bOpen: isEmpty());
    }

    public void updateChestAsOpened() => showLid(bOpen: true);

    public void updateChestAsClosed() => showLid(bOpen: false);

    public void showItems()
    {
        if (_data is not { } rack || rack.isChest() || gameScene == null || gameScene.isInEditMode())
            return;

        // The loop below uses childCount as the next free slot, so the panel has to be empty
        // before it starts.
        clearItemsSprites();
        foreach (var item in getItems())
        {
            // An item without a picture takes no slot. With four places and six items, of which
            // the second has no picture, the first, third, fourth and fifth fill slots 0 to 3.
            if (itemsPanel.childCount < rack.displayNumber && item.getSprite() is { } picture)
                showItem(item, picture, getSlot(itemsPanel.childCount));
        }
    }

    public void clearItemsSprites() => itemsPanel.destroyChildren();

    public override int initSortingOrder(int offset = 0)
    {
        int order = base.initSortingOrder(offset);
        // Each item's order is worked out from the rack's when it is built, so a new order means
        // building them again.
        showItems();
        return order;
    }

    public override void setSortingOrder(int z)
    {
        base.setSortingOrder(z);
        // This puts every item directly in front of the rack at one order, and the differences
        // between slots return at the next showItems.
        foreach (var shown in itemsPanel.children)
            MyUtils.setSortingOrder(shown, z + 1);
    }

    public override void onEnterEditMode()
    {
        base.onEnterEditMode();
        clearItemsSprites();
    }

    public override void onLeaveEditMode()
    {
        base.onLeaveEditMode();
        showItems();
    }

    public override void didClick()
    {
        base.didClick();
        if (gameScene != null && !gameScene.isPaused() && gameScene.getTutorialState() == ShopLesson.OPEN_RACK)
            gameScene.growlError(
                GameManager.isPlatformSteam() ? "S_GROWL_LONG_PRESS_TO_TRIGGER_PC" : "S_GROWL_LONG_PRESS_TO_TRIGGER"
            );
    }

    public override void onTrigger()
    {
        if (!claimTrigger())
            return;

        gameScene.showItemListDlg(this);
        if (!dataobj.isChest())
            return;

        updateChestAsOpened();
        SoundManager.play("open_chest");
    }

    public void onCloseItemListDialog()
    {
        // The lid goes by the contents, so an emptied chest stays open.
        if (dataobj.isChest())
            updateDisplay();
    }

    public void shaking(float power)
    {
        // A second kick must not take a spot in mid-swing for the resting place.
        Tweens.completeAll(node);
        Tweens.shake(node, Vector2.right * power * 0.07f, 0.2f);
    }

    /// <summary>Spills about half of the goods on the floor.</summary>
    public void dropSomeItems()
    {
        // Each item is drawn separately, so anything from none to all may fall. FindAll returns a
        // new list, which allows the loop to remove items from the rack.
        foreach (var item in getItems().FindAll(_ => chance(SPILL_CHANCE)))
        {
            GameData.instance.addLostItem(item);
            var pickup = gameScene.createCollectableItem(item);
            pickup.setTriggerFlag(false);
            pickup.position = position;
            pickup.jumpRandomly(dropOffset, 1.5f);
            getData().removeItem(item);
        }
        updateDisplay();
    }

    /// <summary>
    /// Level 1 armour stands at x = -0.64, -0.18, 0.18 and 0.64. A better armour rack repeats its
    /// cluster 0.8 to the right from the fifth item on, and potions go three to a row, moving 0.16
    /// right from the third row. In the last case the lower row gets the higher order and so is
    /// drawn in front.
    /// </summary>
    Slot getSlot(int i) =>
        getAcceptableItemKind() switch
        {
            Item.Kind.Weapon => new((0.5f * i - 0.74f, 0), 1),
            Item.Kind.Armor when dataobj.level == 1 => new((0.46f * (i % 4) - (i % 4 < 2 ? 0.64f : 0.74f), 0.25f), 1),
            Item.Kind.Armor => armorCluster[i % 4].shifted(i < 4 ? 0 : 0.8f),
            Item.Kind.Potion => new Slot((0.33f * (i % 3 - 1), 0.22f * (i / 3) + 0.02f), 1).shifted(i < 6 ? 0 : 0.16f),
            _ => new((0.3f * (i % 2) - 0.15f, 0.15f * (i / 2) - 0.15f), 2 - i / 2),
        };

    void showItem(Item item, Sprite picture, Slot slot)
    {
        bool bShrunk = isVendingMachine() && item.kind != Item.Kind.Potion;
        var shown = new Node(item.getSpriteFilename(), itemsPanel)
        {
            localPosition = slot.pos,
            localScale = Vector2.one * item.getDisplayScale() * (bShrunk ? VENDING_GEAR_SCALE : 1),
        };
        // A negative slot order, as in the armour cluster, puts the item behind the rack's own
        // picture.
        shown.addComponent(new SpriteRenderer { sprite = picture, sortingOrder = getSortingOrder() + slot.order });

        // The component follows what the rack accepts, not the item itself, so a rack of any other
        // kind gives all its goods a WeaponSprite.
        ItemSprite sprite = getAcceptableItemKind() switch
        {
            Item.Kind.Armor => new ArmorSprite(),
            Item.Kind.Potion => new PotionSprite(),
            _ => new WeaponSprite(),
        };
        sprite.dataobj = item;
        shown.addComponent(sprite);
        if (item.quality == Item.Quality.Epic)
            sprite.shining();
    }

    void showLid(bool bOpen)
    {
        // Other racks pass through unchanged, which lets updateDisplay call this without checking.
        if (dataobj.isChest())
            MyUtils.changeSprite(
                theSpriteObj,
                FurnitureTemplates.sprite(dataobj.getSpriteName() + (bOpen ? "_op" : ""))
            );
    }

    /// <summary>Where an item is shown in the panel, and how far in front of the rack.</summary>
    readonly record struct Slot(Vector2 pos, int order)
    {
        public Slot shifted(float right) => this with { pos = pos + Vector2.right * right };
    }
}
