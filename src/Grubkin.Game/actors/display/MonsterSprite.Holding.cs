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
        if (weapon is not { isAvailable: true })
            return null;
        if ((takeUpKeptWeapon(weapon) ?? createItemSprite<WeaponSprite>("weapon", weapon)) is not { } held)
            return null;

        held.init(bFaceRight);
        createHoldingItem(held.node);
        return held;
    }

    /// <summary>
    /// The weapon last put away, switched off under the holder, and the level it was drawn for. A fighter takes its
    /// weapon up at every blow and puts it away at the next change of pose, and each was made anew.
    /// </summary>
    [NotCloned]
    WeaponSprite? keptWeapon;

    [NotCloned]
    int keptWeaponLevel;

    /// <summary>The kept weapon, standing as a new one for the same weapon stands; none if it was of another.</summary>
    WeaponSprite? takeUpKeptWeapon(Weapon weapon)
    {
        if (keptWeapon.alive() is not { } kept)
            return null;

        keptWeapon = null;
        if (!ReferenceEquals(kept.dataobj, weapon) || keptWeaponLevel != weapon.level)
        {
            kept.node.destroy();
            return null;
        }

        kept.node.setParent(null, bKeepWorldPose: false);
        kept.node.localPosition = Vector2.zero;
        (kept.node.localRotation, kept.node.bTurned) = (0, false);
        kept.node.localScale = Vector2.one * weapon.getDisplayScale();
        kept.takeUpAgain();
        kept.node.setActive(true);
        return kept;
    }

    /// <summary>The potion bottle last drunk from, switched off under the holder, for the next potion it drinks.</summary>
    [NotCloned]
    PotionSprite? keptPotion;

    /// <summary>The kept bottle, standing as a new one made for this potion stands.</summary>
    PotionSprite? takeUpKeptPotion(Potion potion)
    {
        if (keptPotion.alive() is not { } kept)
            return null;

        keptPotion = null;
        if (MyUtils.getSpriteFromSheet(potion.getSpriteFilename(), Const.ITEM_SPRITE_SHEET_NAME) is not { } picture)
        {
            kept.node.destroy();
            return null;
        }
        kept.node.setParent(null, bKeepWorldPose: false);
        kept.node.localPosition = Vector2.zero;
        (kept.node.localRotation, kept.node.bTurned) = (0, false);
        kept.node.localScale = Vector2.one * potion.getDisplayScale();
        kept.takeUpAgain(potion, picture);
        kept.node.setActive(true);
        return kept;
    }

    /// <summary>Puts a held weapon or potion away to be taken up again; anything else held goes.</summary>
    void putAwayHoldingItem()
    {
        if (holdingItem.alive()?.getComponent<PotionSprite>() is { } bottle)
        {
            holdingItem = null;
            if (keptPotion != bottle)
                keptPotion.alive()?.node.destroy();
            bottle.node.setActive(false);
            keptPotion = bottle;
            return;
        }

        // Tools are made afresh: only a weapon is taken up at every blow, and a potion at every drink.
        if (
            holdingItem.alive()?.getComponent<WeaponSprite>() is not { dataobj: Weapon weapon } held
            || held.GetType() != typeof(WeaponSprite)
        )
        {
            discard(ref holdingItem);
            return;
        }

        holdingItem = null;
        if (keptWeapon != held)
            keptWeapon.alive()?.node.destroy();
        held.stopAnimation();
        held.node.setActive(false);
        (keptWeapon, keptWeaponLevel) = (held, weapon.level);
    }

    public virtual PotionSprite? createHoldingPotion(Potion? potion)
    {
        if (
            potion == null
            || (takeUpKeptPotion(potion) ?? createItemSprite<PotionSprite>("potion", potion)) is not { } held
        )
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

        putAwayHoldingItem();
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

    public virtual void hideHoldingItem() => putAwayHoldingItem();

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
