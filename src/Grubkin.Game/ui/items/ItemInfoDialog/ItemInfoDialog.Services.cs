/*
 * Starts enchanting, repairing, reinforcing and upgrading of the displayed item. Enchanting,
 * reinforcing and upgrading first ask an objection method, which returns the key of an alert or
 * null when the work may go ahead, and isRefused shows that alert. Reinforcing and upgrading then
 * ask for confirmation with a panel of costs, and the confirmed handler checks the player's own
 * means before CustomerService begins the work. Enchanting opens its own dialog instead, and
 * repair goes to the player's employee.
 */
namespace Grubkin.Game;

// The work that the player takes on for a customer's item. The shop charges for it when it is finished.
public partial class ItemInfoDialog
{
    const int REINFORCE_GEMS = 5;
    /// <summary>
    /// An item of level 3 asks for level 30 from both the customer and the player before it can be
    /// upgraded.
    /// </summary>
    const int LEVELS_PER_ITEM_LEVEL = 10;
    const int DURABILITY_STEP = 10;
    const int REINFORCE_LIMIT = 9990;
    const float COST_HEIGHT = 40;

    public void doEnchant()
    {
        if (shop == null || item == null || ItemKit.isRefusedByTutorial())
            return;

        if (!isRefused(objectionToEnchanting(item)))
            shop.showEnchantItemDlg(item);
    }

    public void doRepair()
    {
        if (shop == null || item == null)
            return;

        // Durability is compared in whole steps of ten by integer division. 95 of 100 gives 9
        // against 10 and can be repaired; 992 of 999 gives 99 against 99 and is refused.
        if (item.durability / DURABILITY_STEP >= item.maxDurability / DURABILITY_STEP)
        {
            scene.alertError("S_ALERT_ITEM_CANNOT_BE_REPAIRED");
            return;
        }

        shop.player.alive()?.employee.alive()?.readyToRepairItems(item);
        shop.hideMonsterInfo();
    }

    public void doAdvanceRepair()
    {
        if (shop == null || item == null || isRefused(objectionToReinforcing(item)))
            return;

        // The panel lists what the player spends, whereas objectionToReinforcing has tested the
        // customer's separate price, hence the different bForPlayer values.
        Node costs = costPanel(
            cost("Consume Gold Block", Icon.gold.sprite, item.getAdvanceRepairCost(bForPlayer: true)),
            cost("Consume Gem Block", Icon.gem.sprite, REINFORCE_GEMS)
        );
        confirm("S_CONFIRM_INCR_MAX_DUR", confirmedIncrMaxDur, custPanel: costs);
    }

    public void confirmedIncrMaxDur()
    {
        if (item == null)
            return;

        var game = GameData.instance;
        // Gold and gems are both checked at the moment of the answer; lacking either stops the
        // work before it begins.
        if (game.getMoney() < item.getAdvanceRepairCost(bForPlayer: true) || game.getGem() < REINFORCE_GEMS)
            scene.alertError("S_ALERT_PLAYER_CANNOT_AFFORD");
        else
            CustomerService.begin(item, Equipment.Type.AdvanceRepairer, Const.CraftingItemType.IncrMaxDurItem);
    }

    public void doUpgrade()
    {
        if (shop == null || item == null || ItemKit.isRefusedByTutorial() || isRefused(objectionToUpgrading(item)))
            return;

        Node[] costs =
        [
            .. item.getMaterialsForUpgrade()
                .Select(need => cost("Material Block", ItemMaterial.getSpriteByType(need.Key), need.Value)),
        ];
        // With no materials needed, the question appears without a cost panel.
        confirm("S_CONFIRM_UPGRADE_ITEM", confirmedUpgrade, custPanel: costs.Length > 0 ? costPanel(costs) : null);
    }

    public void confirmedUpgrade()
    {
        if (item == null)
            return;

        // A single material in short supply is enough to refuse. An empty list of needs passes.
        if (item.getMaterialsForUpgrade().Any(need => GameData.instance.getMaterialNumber(need.Key) < need.Value))
            scene.alertError("S_ALERT_MATERIALS_ARE_NOT_ENOUGH");
        else
            CustomerService.begin(item, Equipment.Type.Upgrader, Const.CraftingItemType.UpgradingItem);
    }

    static string? objectionToEnchanting(Item item)
    {
        // The checks run from the item itself to the customer's money and then the recipe, and the
        // first that fails decides which alert is shown.
        if (item.getRemainedEnchantableCapacity() <= 0 || item.isPotion)
            return "S_ALERT_ITEM_CANNOT_BE_ENCHANTED";
        if (!CustomerService.canPay(item, item.getEnchantCost(ItemAttr.Type.Unknown)))
            return "S_ALERT_MONSTER_CANNOT_AFFORD";
        return item.isLearnedPrototype() ? null : "S_ALERT_ITEM_RECIPE_IS_LOCKED";
    }

    static string? objectionToReinforcing(Item item)
    {
        if (item.maxDurability >= REINFORCE_LIMIT)
            return "S_ALERT_ITEM_CANNOT_BE_INCR_MAX_DURABILITY";
        return CustomerService.canPay(item, item.getAdvanceRepairCost(bForPlayer: false))
            ? null
            : "S_ALERT_MONSTER_CANNOT_AFFORD";
    }

    static string? objectionToUpgrading(Item item)
    {
        int requiredLevel = item.level * LEVELS_PER_ITEM_LEVEL;
        if (item.isPotion || item.level >= item.getMaxLevel())
            return "S_ALERT_ITEM_CANNOT_BE_UPGRADED";
        if (!CustomerService.canPay(item, item.getUpgradeCost()))
            return "S_ALERT_MONSTER_CANNOT_AFFORD";
        // The recipe that counts is that of the next level: a level 3 item needs the level 4
        // prototype to be learned.
        if (!Item.isLearnedPrototype(item.kind, item.getType(), item.level + 1))
            return "S_ALERT_ITEM_RECIPE_IS_LOCKED";
        // An owner is required here. buttonsFor offers the upgrade button only for items that have
        // one.
        if (item.owner!.level < requiredLevel)
            return "S_ALERT_MONSTER_CANNOT_EQUIP_ITEM";
        return GameData.instance.getPlayerLevel() < requiredLevel
            ? "S_ALERT_PLAYER_LEVEL_IS_NOT_ENOUGH_TO_MAKE_ITEM"
            : null;
    }

    /// <summary>
    /// Returns true when there is an objection, after alerting the player, so that callers can test
    /// and leave in one step.
    /// </summary>
    bool isRefused(string? objection)
    {
        if (objection != null)
            scene.alertError(objection);
        return objection != null;
    }

    static Node cost(string name, Sprite? sprite, int amount) =>
        Kit.row(Kit.picture("Icon", COST_HEIGHT, sprite), Kit.label($"{amount}")).named(name).gap(Theme.SMALL_GAP);

    static Node costPanel(params Node[] costs) => Kit.row(costs).named("Cust Panel").gap(Theme.PADDING).settle();
}
