namespace Grubkin.Game;

// The weapon, potion or tool in the hand. It stays there until the next change of pose.
public partial class MonsterSprite
{
    const float LARGE_GRIP_BONUS = 0.2f;
    const float HIGH_SWING_SCALE = 1.4f;
    const float HIGH_SWING_LIFT = 0.1f;

    public Node? getHoldingItem() => holdingItem.alive();

    public bool hasHoldingItem() => holdingItem != null;

    public WeaponSprite? getHoldingWeapon() => holdingItem.alive()?.getComponent<WeaponSprite>();

    public PotionSprite? getHoldingPotion() => holdingItem.alive()?.getComponent<PotionSprite>();

    public virtual WeaponSprite? createHoldingWeapon() => createHoldingWeapon(dataobj?.weapon);

    /// <summary>A broken weapon isn't held.</summary>
    public virtual WeaponSprite? createHoldingWeapon(Weapon? weapon)
    {
        if (weapon is not { isAvailable: true } || createItemSprite<WeaponSprite>("weapon", weapon) is not { } held)
            return null;

        held.init(bFaceRight);
        createHoldingItem(held.node);
        return held;
    }

    public virtual PotionSprite? createHoldingPotion(Potion? potion)
    {
        if (potion == null || createItemSprite<PotionSprite>("potion", potion) is not { } held)
            return null;

        held.initOffset();
        createHoldingItem(held.node);
        return held;
    }

    public Node createHoldingTool(BossItem.Type type)
    {
        var tool = new Node("Tool").with(new SpriteRenderer()).addComponent(new BossItem { type = type, level = 1 });
        tool.init(bFaceRight);
        createHoldingItem(tool.node);
        if (type == BossItem.Type.Stick)
        {
            // It stirs in front of the cauldron.
            tool.sortingOrderOffset = BossItem.STICK_SORTING_ORDER_OFFSET;
            MyUtils.setSortingOrder(tool.node, getSortingOrder() + BossItem.STICK_SORTING_ORDER_OFFSET + 1);
        }
        return tool.node;
    }

    public virtual void createHoldingItem(Node obj)
    {
        if (!isValid)
            return;

        discard(ref holdingItem);
        var item = obj.require<ItemSprite>();
        item.master = this;
        float scale = node.localScale.x + (dataobj.isSpriteLarger() ? LARGE_GRIP_BONUS : 0);
        bool bHighSwing =
            item is WeaponSprite { animType: WeaponSprite.AnimationType.Waving } && scale > HIGH_SWING_SCALE;
        obj.position = position + (item.offsetX * scale, item.offsetY * scale + (bHighSwing ? HIGH_SWING_LIFT : 0));
        obj.setParent(node);
        obj.localScale = Vector2.one * scale * MathF.Abs(obj.localScale.y);
        MyUtils.setSortingOrder(obj, getSortingOrder() + 1);
        if (bFaceRight)
            item.flipHorizontalAsRight();
        holdingItem = obj;
    }

    public virtual void hideHoldingItem() => discard(ref holdingItem);

    T? createItemSprite<T>(string name, Item item)
        where T : ItemSprite, new()
    {
        if (MyUtils.createSpriteObject(item.getSpriteFilename(), Const.ITEM_SPRITE_SHEET_NAME) is not { } obj)
        {
            logWarning($"cannot get sprite data!!! spriteName: {item.getSpriteFilename()}");
            return null;
        }

        obj.localScale = Vector2.one * item.getDisplayScale();
        return obj.named(name).addComponent(new T { dataobj = item });
    }
}
