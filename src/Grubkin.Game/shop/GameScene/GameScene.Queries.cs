namespace Grubkin.Game;

// What actors, furniture and dialogs ask about the floor.
public sealed partial class GameScene
{
    const float FURNITURE_LOCK_TIME = 0.3f;

    public List<MonsterSprite> getMonsters() => monsters;

    public MonsterSprite? getMonster(int index) => monsters.ElementAtOrDefault(index);

    public MonsterSprite? findMonsterSpriteByData(Monster? data) => monsters.Find(actor => actor.dataobj == data);

    public RackSprite? findRackSpriteByData(Rack? data) => findEquipmentSpriteByData(data) as RackSprite;

    public EquipmentSprite? findEquipmentSpriteByData(Equipment? data) => data?.presentedSpriteObj.alive();

    public MonsterSprite? getThiefMonster() =>
        monsters.Find(actor => actor.dataobj.customerType == Monster.CustomerType.Thief && actor.isThiefIconExist());

    public MonsterSprite? getRichmanMonster() => monsters.Find(actor => actor.dataobj.isRichman());

    public MonsterSprite? getPissedMonster() => monsters.Find(actor => actor.bPissed);

    /// <summary>Of those who wait at furniture of a type, the one with the least patience left.</summary>
    public MonsterSprite? getAWaitingMonster(Equipment.Type targetEqType) =>
        monsters
            .Where(actor => actor.bWaitingResponse && actor.targetEquipment.alive()?.dataobj.type == targetEqType)
            .MinBy(actor => actor.getWaitingRemainTime());

    public MonsterSprite? getAWaitingForCheckoutMonster() => getAWaitingMonster(Equipment.Type.CheckoutCounter);

    public MonsterSprite? getAWaitingForRepairMonster(bool bIncludeAdvance) =>
        getAWaitingMonster(Equipment.Type.Repairer)
        ?? (bIncludeAdvance ? getAWaitingMonster(Equipment.Type.AdvanceRepairer) : null);

    public MonsterSprite? getAPassingMonsterForSolicit(MonsterSprite worker) =>
        monsters.Where(isSolicitTarget).MinBy(actor => worker.getDistance(actor));

    public ItemMakerSprite? getABuildingItemMaker()
    {
        var busy = Array.FindAll([weaponMaker, armorMaker, potionMaker], maker => maker.isInBuilding());
        return busy.Length > 0 ? MyUtils.pickFrom(busy) : null;
    }

    public ItemMakerSprite? getItemMakerSpriteByItemKind(Item.Kind kind) =>
        kind switch
        {
            Item.Kind.Weapon => weaponMaker,
            Item.Kind.Armor => armorMaker,
            Item.Kind.Potion => potionMaker,
            _ => null,
        };

    public ItemMakerSprite? getTargetMakerByItem(Item item) => getItemMakerSpriteByItemKind(item.kind);

    public bool isMonsterOnTheArea(MonsterSprite? ms, Node? area)
    {
        if (ms != null && area != null)
            return MyUtils.isPosInsideArea(ms.getFootPos(), area);

        MyUtils.logWarning("monster sprite or area is null!");
        return false;
    }

    public bool isMonsterOnSpawnArea(MonsterSprite? ms) =>
        ms != null && (isMonsterOnTheArea(ms, leftSpawnArea) || isMonsterOnTheArea(ms, rightSpawnArea));

    public bool isMonsterOnOutsideArea(MonsterSprite? ms) => ms != null && isMonsterOnTheArea(ms, doorOutsideArea);

    public bool isMonsterInsideShopArea(MonsterSprite? ms) => isMonsterOnTheArea(ms, shopArea);

    public bool isAbleToTriggerEquipment(EquipmentSprite eqs)
    {
        if (indicatedTarget == null || indicatedTarget == eqs.node)
            return triggeringEQ == null || triggeringEQ == eqs;

        showDisableUIMsg();
        return false;
    }

    /// <summary>Of several pieces tapped in quick succession, only the first reacts.</summary>
    public void setTriggeringEquipment(EquipmentSprite eqs)
    {
        triggeringEQ = triggeringEQ.alive() ?? eqs;
        after(FURNITURE_LOCK_TIME, () => triggeringEQ = null);
    }

    public void setSelectedEquipment(EquipmentSprite? eqs) => selectedEQ = eqs;

    bool isSolicitTarget(MonsterSprite actor) =>
        !actor.isEmployee()
        && actor.isPassingBy()
        && !actor.dataobj.bVisistedShop
        && isMonsterOnTheArea(actor, solicitArea);
}
