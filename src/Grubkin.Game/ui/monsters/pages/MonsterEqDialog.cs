/*
 * Fills the equipment slots with one monster's items and marks those that the current mode cannot
 * work on. show stores the scene, monster and mode, calls reset to empty the slots, and then
 * passes each worn or carried item to showItemSprite. isServiceable decides by mode whether an
 * item gets a cross; the remaining methods answer clicks on an item or on the button that repairs
 * everything. Since isServiceable reads monster and mode, both must be set before any item is
 * drawn.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game;

/// <summary>Shows what a monster wears and carries, and which of it the machine that it waits at can work on.</summary>
public sealed partial class MonsterEqDialog : MyDialog
{
    const int LEVELS_PER_ITEM_LEVEL = 10;

    static readonly Color unavailableColor = Color.fromBytes(255, 50, 50);

    public Monster monster = null!;
    public Mode mode;
    /// <summary>
    /// These effects lie in the cells beside the slots, so reset has to destroy them through this
    /// list.
    /// </summary>
    public List<Node> effectObjs = [];

    bool bRepairing => mode is Mode.GeneralRepair or Mode.AdvanceRepair;

    /// <summary>In the order of <see cref="Armor.Type"/>.</summary>
    Node[] armorSlots => [body, helm, pauldron, bracer, belt, pants, boots, shield];

    public bool show(MyScene aScene, Monster? m, Mode aMode)
    {
        if (m == null || !show(AnimationMode.Slide))
            return false;

        (scene, monster, mode) = (aScene, m, aMode);
        // Must come before the items, because showItemSprite leaves a slot untouched when there is
        // no item. It also hides the repair button, so the next line has to follow it.
        reset();
        btnRepairAll.setActive(bRepairing);
        showItemSprite(weapon, m.weapon);
        // Pairs by position: the order of armorSlots must match getTypeList, or items would appear
        // in the wrong places.
        foreach (var (slot, type) in armorSlots.Zip(Armor.getTypeList()))
            showItemSprite(slot, m.getArmor(type));
        // Zip ends with the shorter sequence, so slots without a potion stay empty.
        foreach (var (slot, potion) in potionSlots.Zip(m.potions))
            showItemSprite(slot, potion);
        return true;
    }

    public void reset()
    {
        foreach (Node slot in (Node[])[weapon, .. armorSlots, .. potionSlots])
            setFilled(slot, false);
        btnRepairAll.setActive(false);
        effectObjs.ForEach(effect => effect.destroy());
        effectObjs.Clear();
    }

    public void showItemSprite(Node slot, Item? item)
    {
        if (item == null)
            return;

        setFilled(slot, true);
        slot.require<ItemSprite>().dataobj = item;
        MyUtils.changeSprite(slot, item.getSprite());
        // Unavailable gear turns red, but a potion stays white whatever its availability.
        slot.tinted(item.isAvailable || item.isPotion ? MyColor.white : unavailableColor);
        // Removes stars, crosses and durability tags left from the item shown before, which would
        // otherwise pile up.
        MyUtils.removeAllChildren(slot);
        addCapacityStars(slot, item.getAttrConsumedCapacity());

        // The cross takes precedence, so durability appears just on items that can be repaired
        // now.
        if (!isServiceable(item))
            iconImproper.copyInto(slot);
        else if (bRepairing)
            MyUtils.changeChildText(durabilityPanel.copyInto(slot), ItemKit.durabilityText(item), "Text");

        if (item.bTransformed)
            effectObjs.Add(addTransformedEffect(slot));
    }

    public bool isForOperating() => mode != Mode.Unknown;

    public void doSelectItem()
    {
        if (MyUtils.getSelectedGUI().alive()?.getComponent<ItemSprite>().alive()?.dataobj is { } item)
            scene.showItemInfo(item, mode);
    }

    public void doRepairAll()
    {
        if (scene is not GameScene shop || bAnimating)
            return;

        // Orders the repair if the player and an employee are present; the monster's info closes
        // in either case.
        shop.player.alive()?.employee.alive()?.readyToRepairItems(monster.getDamagedItems(bSort: true), monster);
        shop.hideMonsterInfo();
    }

    /// <summary>
    /// Repair, upgrade and enchantment have conditions; any other mode accepts all items, so no
    /// cross is drawn.
    /// </summary>
    bool isServiceable(Item item) =>
        mode switch
        {
            Mode.GeneralRepair or Mode.AdvanceRepair => isAffordable(item, item.getRepairCost),
            Mode.Upgrade => isAffordable(item, item.getUpgradeCost) && isUpgradable(item),
            Mode.Enchant => isAffordable(item, () => item.getEnchantCost(ItemAttr.Type.Unknown))
                && item.isLearnedPrototype(),
            _ => true,
        };

    /// <summary>
    /// Potions are ruled out before their cost is asked. Money equal to the cost is enough.
    /// </summary>
    bool isAffordable(Item item, Func<int> getCost) => !item.isPotion && monster.tmpMoney >= getCost();

    bool isUpgradable(Item item)
    {
        var game = GameData.instance;
        // The next level's prototype must be learned, the lower of player and monster level must
        // reach ten times the item's level, and the materials must be in stock. A level 3 item
        // needs the level 4 prototype and both levels at 30 or more.
        return game.isLearnedPrototype(item.kind, item.getType(), item.level + 1)
            && Math.Min(game.getPlayerLevel(), monster.level) >= LEVELS_PER_ITEM_LEVEL * item.level
            && item.getMaterialsForUpgrade().All(need => game.getMaterialNumber(need.Key) >= need.Value);
    }
}
