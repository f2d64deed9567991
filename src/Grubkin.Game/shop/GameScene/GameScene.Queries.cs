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

    /// <summary>The nearest passer-by worth inviting in; the first of equals.</summary>
    public MonsterSprite? getAPassingMonsterForSolicit(MonsterSprite worker)
    {
        MonsterSprite? nearest = null;
        float nearestDistance = 0;
        foreach (var actor in monsters)
        {
            // One already on the way to invite a passer-by is enough: two would stand in one another beside it.
            if (!isSolicitTarget(actor) || isInvitedByAnother(actor, worker))
                continue;
            float distance = worker.getDistance(actor);
            if (nearest == null || distance < nearestDistance)
                (nearest, nearestDistance) = (actor, distance);
        }
        return nearest;
    }

    /// <summary>Whether a worker other than this one is on the way to invite the passer-by; asked of every passer-by.</summary>
    bool isInvitedByAnother(MonsterSprite passerBy, MonsterSprite worker)
    {
        foreach (var other in employees)
        {
            if (other.self != worker && other.isInviting(passerBy))
                return true;
        }
        return false;
    }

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

    /// <summary>How far apart the feet of two customers who stand waiting are kept, where there is room.</summary>
    const float CROWD_ROOM = 0.7f;

    /// <summary>
    /// A random spot of the area, where a newcomer stands clear of the others there and of the spots they are walking
    /// to: a wave of customers that walks up together spreads along the doorstep instead of standing in one another.
    /// A spot drawn on someone's feet is traded for the clearest of a few more, drawn apart from the game's random
    /// stream so that the rest of the day rolls as before.
    /// </summary>
    public Vector2 getClearSpotWithin(Node area, MonsterSprite newcomer)
    {
        const int TRIES = 31;
        Vector2 first = MyUtils.getRandomPosWithin(area);
        float bestClearance = clearanceAt(first, newcomer);
        if (bestClearance >= CROWD_ROOM)
            return first;

        var box = Rect.fromCenter(area.position, MyUtils.getBoundarySize(area));
        var aside = new Random(BitConverter.SingleToInt32Bits(first.x) * 31 ^ BitConverter.SingleToInt32Bits(first.y));
        Vector2 best = first;
        for (int i = 0; i < TRIES && bestClearance < CROWD_ROOM; i++)
        {
            Vector2 spot = box.min + box.size * new Vector2((float)aside.NextDouble(), (float)aside.NextDouble());
            if (clearanceAt(spot, newcomer) is var clear && clear > bestClearance)
                (best, bestClearance) = (spot, clear);
        }
        return best;
    }

    /// <summary>
    /// Where a customer waits at a counter: its usual spot, or, with others already waiting there, the first free place
    /// of a line that runs away from the counter, then along it on either side, on the floor where one stands in sight.
    /// </summary>
    public Vector2 getQueueSpot(EquipmentSprite counter, MonsterSprite newcomer)
    {
        const int PLACES = 4;
        const float STEP = 0.65f;
        Vector2 first = inSightOnTheFloor(counter.getVisitPos(), counter);
        var (best, bestClearance) = (first, clearanceAt(first, newcomer));
        for (int place = 1; place <= PLACES && bestClearance < CROWD_ROOM; place++)
        {
            // Back from the counter, then to its left and to its right.
            for (int side = 0; side < 3; side++)
            {
                Vector2 step = side switch
                {
                    0 => (0, -STEP * place),
                    1 => (-STEP * place, -0.1f),
                    _ => (STEP * place, -0.1f),
                };
                Vector2 spot = first + step;
                if (!isSeenStandingAt(spot) || !MyUtils.isPosInsideArea(spot, shopArea))
                    continue;
                if (clearanceAt(spot, newcomer) is var clear && clear > bestClearance)
                    (best, bestClearance) = (spot, clear);
                if (bestClearance >= CROWD_ROOM)
                    break;
            }
        }
        return best;
    }

    /// <summary>
    /// How near the spot the feet of another visitor, or the end of its walk, come. The staff, who serve at the
    /// counter, are not in the way of whoever they serve; but one waiting right before the keeper would cover him.
    /// </summary>
    float clearanceAt(Vector2 spot, MonsterSprite newcomer)
    {
        float nearest =
            getPlayer() is { } keeper && keeper != newcomer
                ? roomFromTheKeeper(keeper, spot) * CROWD_ROOM / STAFF_ROOM
                : float.MaxValue;
        foreach (var other in monsters)
        {
            if (other == newcomer || other.alive() == null || other.isEmployee() || other.isPlayer())
                continue;
            nearest = MathF.Min(nearest, Vector2.distance(spot, other.getFootPos()));
            if (other.isMoving())
                nearest = MathF.Min(nearest, Vector2.distance(spot, other.orgMovePos));
        }
        return nearest;
    }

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
