/*
 * Orders work on one sword through the item dialog: enchanting, upgrading, reinforcing and
 * repairing, plus the reasons an upgrade is refused. The constructor teaches a sword prototype and
 * stocks materials, then serve sets up a machine with the owner and the shopkeeper beside it and
 * opens the sword. After the action is pressed, a test either looks for the refusal text or calls
 * workUntil, which it needs because serve leaves the shop paused.
 */
using Kind = Grubkin.Game.Equipment.Type;
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game.Tests;

public sealed class ServiceDialogTests : ItemDialogTest
{
    const float WORKING_TIME = 60;

    readonly Weapon item;

    public ServiceDialogTests()
    {
        item = sword();
        game.learnWeaponPrototype((int)Weapon.Type.Sword, 2);
        foreach (var type in Enum.GetValues<ItemMaterial.Type>().Where(type => type > 0))
            game.increaseMaterial(type, 50);
    }

    [Fact]
    public void anItemIsEnchantedWithTheChosenAttribute()
    {
        serve(Kind.Enchanter, Mode.Enchant);
        press("S_ITEM_ACTION_ENCHANT");
        // Index 1 here and index 1 in getExtraAttrTypeList must mean the same attribute, so the
        // test also ties the order of the blocks to that list.
        press(shop.enchantItemDlg!.displayPanel.children[1]);
        agree();
        workUntil(() => item.hasAttr(ItemAttr.getExtraAttrTypeList()[1]));
    }

    [Fact]
    public void anItemIsUpgraded()
    {
        serve(Kind.Upgrader, Mode.Upgrade);
        press("S_ITEM_ACTION_UPGRADE");
        agree();
        workUntil(() => item.level == 2);
    }

    [Fact]
    public void anItemIsReinforced()
    {
        int before = item.maxDurability;
        serve(Kind.AdvanceRepairer, Mode.AdvanceRepair);
        press("S_ITEM_ACTION_REINFORCE");
        agree();
        workUntil(() => item.maxDurability > before);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    public void aRepairNeedsAWholePointOfWear(int maxDurability, bool bRepaired)
    {
        (item.durability, item.maxDurability) = (995, maxDurability);
        serve(Kind.Repairer, Mode.GeneralRepair);
        // Both cases read 100 / 100, though 995 of 1000 lacks 5 and 995 of 999 lacks 4. The first
        // is repaired and the second refused, so the stored values decide and not the figures
        // shown.
        Assert.True(host.shows("100 / 100"));
        press("S_ITEM_ACTION_REPAIR");
        if (bRepaired)
            workUntil(() => item.durability == item.maxDurability);
        else
            assertShows("S_ALERT_ITEM_CANNOT_BE_REPAIRED");
    }

    [Theory]
    [InlineData(10, 1_000_000, "S_ALERT_ITEM_CANNOT_BE_UPGRADED")]
    [InlineData(1, 0, "S_ALERT_MONSTER_CANNOT_AFFORD")]
    [InlineData(2, 1_000_000, "S_ALERT_ITEM_RECIPE_IS_LOCKED")]
    [InlineData(4, 1_000_000, "S_ALERT_MONSTER_CANNOT_EQUIP_ITEM")]
    public void anUpgradeIsRefusedWithItsReason(int level, int money, string reason)
    {
        // Prototypes 2 and 5 are now learned. A sword at level 2 still meets the locked recipe,
        // while one at level 4 gets past that to the owner who cannot equip the result.
        game.learnWeaponPrototype((int)Weapon.Type.Sword, 5);
        item.setLevel(level);
        serve(Kind.Upgrader, Mode.Upgrade, money);
        press("S_ITEM_ACTION_UPGRADE");
        assertShows(reason);
    }

    /// <summary>The avatar takes up its tools when the shop, paused for the order, runs again.</summary>
    void workUntil(Func<bool> isDone)
    {
        shop.resume(bForce: true);
        host.runUntil(isDone, WORKING_TIME);
    }

    /// <summary>Stands the avatar at a machine, where the item's owner waits, and opens the item.</summary>
    void serve(Kind kind, Mode mode, int money = 1_000_000)
    {
        Equipment machine = furnish(Equipment.getInstance(kind), 29, 2);
        open();
        MonsterSprite owner = customer(money);
        (owner.dataobj.weapon, item.owner, item.bHasOwner) = (item, owner.dataobj, true);
        owner.targetEquipment = machine.presentedSpriteObj;
        player.setFootPos(machine.presentedSpriteObj!.getOperatePos());
        shop.pause();
        // The item opens only after its owner, the machine and the shopkeeper's place are set and
        // the shop has stopped.
        shop.showItemInfo(item, mode);
        settle();
    }
}
