namespace Grubkin.Game;

/// <summary>An item lying on the ground.</summary>
public sealed class CollectableItem : CollectableObject
{
    /// <summary>How long an item for which there was no room stays out of reach.</summary>
    public const float DID_TRIGGERED_DURATION = 5;

    /// <summary>A loose item's size, against its display scale.</summary>
    public const float FLOOR_SCALE = 1.2f;
    public const float SHADOW_OPACITY = 0.5f;

    const string TEMPLATE = "CollectableItem";
    const float HAULING_DURATION = 0.5f;
    const float FLYING_SCALE = 0.5f;
    const float REFUSED_OPACITY = 0.3f;
    const float REFUSED_HOP = 0.3f;

    /// <summary>How long a ware that a customer put down lies in sight before it goes back on a shelf.</summary>
    const float PUT_BACK_DELAY = 1.2f;
    static readonly Vector2 SHADOW_OFFSET = new(0.03f, -0.06f);

    public Item item = null!;
    public Node halo = null!;
    public bool bHasCollected;

    Node shadow = null!;

    /// <summary>Set once the player has been told there is no room for this item, so its later tries stay quiet.</summary>
    bool bToldNoRoom;

    [Template(TEMPLATE)]
    static Node build()
    {
        var pickup = new CollectableItem
        {
            halo = Flipbook.build("halo", Const.ANIMATION_SHEET_NAME).named("Halo"),
            shadow = new Node("Shadow").with(new SpriteRenderer { color = new(0, 0, 0, SHADOW_OPACITY) }),
        };
        pickup.shadow.localPosition = SHADOW_OFFSET;
        return buildPickup("recipe", pickup).add(pickup.shadow, pickup.halo);
    }

    public static CollectableItem getInstance(Item item)
    {
        var pickup = create<CollectableItem>(TEMPLATE);
        pickup.item = item;
        if (item.getSprite() is { } picture)
        {
            MyUtils.changeSprite(pickup.node, picture);
            MyUtils.changeSprite(pickup.shadow, picture);
        }
        return pickup;
    }

    public override int initSortingOrder(int offset = 0)
    {
        int order = base.initSortingOrder(offset);
        MyUtils.setSortingOrder(halo, order);
        MyUtils.setSortingOrder(shadow, order - 1);
        return order;
    }

    public override void setVisible(bool bShowIt)
    {
        base.setVisible(bShowIt);
        halo.setActive(bShowIt && item.quality > Item.Quality.Magic);
    }

    public void showHalo() => halo.setActive(true);

    public void hideHalo() => halo.setActive(false);

    public void displayAsRealSize() => node.localScale = Vector2.one * item.getDisplayScale() * FLOOR_SCALE;

    /// <summary>Lays the item on its side, with its shadow still below it.</summary>
    public void tilt(float degrees)
    {
        node.localRotation = degrees;
        shadow.position = position + SHADOW_OFFSET;
    }

    public override float getDetectDistance(MonsterSprite actor) => getPickingDistance(actor);

    public override void OnTrigger(MonsterSprite actor) => OnCollect(actor);

    public override void OnCollect(MonsterSprite collector)
    {
        if (bHasCollected)
            return;

        bHasCollected = true;
        if (adventureScene != null)
            addToHaul(adventureScene);
        else if (gameScene != null)
            putAway(gameScene);
    }

    void addToHaul(AdventureScene adventure)
    {
        GameData.instance.addPickedItem(item);
        GameData.instance.increaseTotalCollectedItems();
        adventure.showFlyingSprite(item.getSprite(), position, FLYING_SCALE);
        SoundManager.playPickUp();
        node.destroy();
    }

    /// <summary>
    /// A ware that a customer put down goes back where a pickup would go, once it has been seen to land; where there
    /// is no room it stays on the floor for the shopkeeper, without a word.
    /// </summary>
    public void putBackSoon() =>
        MyUtils.delayProcess(
            PUT_BACK_DELAY,
            () =>
            {
                if (isValid && !bHasCollected && gameScene.alive() is { } shop && storeFor(shop) != null)
                {
                    bHasCollected = true;
                    putAway(shop);
                }
            }
        );

    RackSprite? storeFor(GameScene shop)
    {
        RackSprite? rack = shop.bAutoHauling && !item.bNotForSale ? shop.getASuitableRack(item) : null;
        return rack.alive() ?? shop.getASuitableChest(item);
    }

    void putAway(GameScene shop)
    {
        if (storeFor(shop) is not { } store)
        {
            // The pickup tries again every few seconds; saying so each time would only nag.
            if (!bToldNoRoom)
                shop.growl(shop.bAutoHauling ? "S_GROWL_NO_CAPACITY_FOR_ITEM" : "S_GROWL_AUTO_HAULING_DISABLED");
            bToldNoRoom = true;
            hopAway();
            return;
        }

        GameData.instance.removeLostItem(item);
        shop.removeCollectableItem(this);
        store.addItem(item);
        flyTo(store);
    }

    void flyTo(RackSprite store)
    {
        // A hop that is still under way would pull the other way.
        Tweens.killAll(node);
        setSortingOrder(SortingOrders.TOPMOST);
        Tweens.scale(node, item.getDisplayScale() * FLOOR_SCALE, HAULING_DURATION);
        Tweens.move(node, store.getPosition(), HAULING_DURATION).then(land);

        void land()
        {
            node.destroy();
            SoundManager.play("something_dropped");
            store.alive()?.updateDisplay();
        }
    }

    void hopAway()
    {
        setOpacity(REFUSED_OPACITY);
        jump(MyUtils.randomWithin(-REFUSED_HOP, REFUSED_HOP), MyUtils.randomWithin(0, REFUSED_HOP), 1);
        SoundManager.playJump();
        // The wait is not the pickup's own, since edit mode hides the floor and would end it.
        MyUtils.delayProcess(DID_TRIGGERED_DURATION, recover);

        void recover()
        {
            if (!isValid)
                return;

            setOpacity(1);
            bHasCollected = false;
        }
    }

    void setOpacity(float opacity)
    {
        MyUtils.setOpacity(node, opacity);
        MyUtils.setOpacity(shadow, opacity * SHADOW_OPACITY);
    }
}
