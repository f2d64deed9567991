namespace Grubkin.Game;

/// <summary>Hands a customer's item to the player's avatar, at the machine where that customer waits.</summary>
static class CustomerService
{
    public static bool canPay(Item item, int fee) => item.owner != null && item.owner.tmpMoney >= fee;

    /// <summary>Does nothing when the owner has left, or has come for another machine.</summary>
    public static void begin(
        Item item,
        Equipment.Type machineType,
        Const.CraftingItemType work,
        ItemAttr.Type attribute = ItemAttr.Type.Unknown
    )
    {
        if (GameScene.instance.alive() is not { } shop || shop.player.alive()?.employee.alive() is not { } worker)
            return;

        var machine = shop.findMonsterSpriteByData(item.owner).alive()?.targetEquipment;
        if (machine == null || machine.dataobj.type != machineType)
        {
            MyUtils.logWarning($"the owner of {item} is not waiting at a {machineType}");
            return;
        }

        worker.setOperatingEquipment(machine);
        worker.setCraftingItem(item, work, attribute);
        shop.hideMonsterInfo();
    }
}
