namespace Grubkin.Game;

// How monsters come onto the scene and leave it.
public sealed partial class GameScene
{
    public const int GENERATE_MONSTER_FROM_VIP_CHANCE = 70;
    public const int NEW_MONSTER_EQUIP_ITEM_CHANCE = 40;
    const int STRANGER_LEVEL_OFFSET = 3;
    const int MONSTER_LEVELS_PER_ITEM_LEVEL = 10;
    const int WORN_ITEM_CHANCE = 50;

    /// <summary>The one way onto the floor. Without <paramref name="data"/>, a customer is chosen or made up.</summary>
    public void generateMonster(Monster? data = null, MyUtils.MyCallbackWithObject? callback = null)
    {
        data ??= chooseCustomer();
        if (monsterTemplate?.instantiate<MonsterSprite>(monsterLayer) is not { } actor)
            return;

        actor.node.name = Monster.nameOf(data.type);
        actor.setScene(this);
        actor.initWithData(data);
        assignMonsterWithCallbacks(actor);
        monsters.Add(actor);
        game.shopVisitors.Add(data);

        data.resetForInShop();
        data.bPresented = true;
        actor.bShouldThink = true;
        actor.setFootPos(MyUtils.getRandomPosWithin(data.bDirectionRight ? leftSpawnArea : rightSpawnArea));
        actor.initSortingOrder(1);
        actor.showSign();
        if (data is { customerType: Monster.CustomerType.Thief, status: Monster.Status.Leaving })
            actor.becomeThief();
        else if (data.customerType == Monster.CustomerType.Pissed)
            actor.becomePissedCustomer();

        // One who comes along while the shop stands still, as in the second the day's report stops it, waits with
        // the rest: an actor woken now would stay frozen, since a resume wakes only those who sleep.
        if (!bPaused)
            actor.activate();
        focusOnFirstOfItsKind(actor);
        callback?.Invoke(actor.node);
    }

    public void assignMonsterWithCallbacks(MonsterSprite ms)
    {
        // Made once for the scene: every customer who walks in hears through the same three.
        ms.onRemoveCB = removeMonsterCallback ??= removeMonster;
        ms.onMouseDownCB = mouseDownCallback ??= onMouseDownObjectRoutine;
        ms.onClickCB = clickCallback ??= onClickMonster;
    }

    MonsterSprite.OnRemoveDelegate? removeMonsterCallback;
    MyObject.OnMouseDownDelegate? mouseDownCallback;
    MyObject.OnClickDelegate? clickCallback;

    public void kickMonster(Monster m)
    {
        if (findMonsterSpriteByData(m) is not { } actor)
            return;

        monsters.Remove(actor);
        actor.kickout();
    }

    public void removeMonster(MonsterSprite ms) => removeMonster(ms, bDestroy: true);

    public void removeMonster(MonsterSprite ms, bool bDestroy)
    {
        endVisit(ms.dataobj);
        monsters.Remove(ms);
        if (!bDestroy)
            return;
        ms.shelveSentence();
        ms.node.destroy();
    }

    static void endVisit(Monster visitor)
    {
        // A thief that reaches the door gets away with its loot, and with what it was talked into taking on the way.
        visitor.stolenItem?.retire(Item.Fate.Stolen);
        if (visitor.isThief())
        {
            visitor.chosenItems.ForEach(item => item.retire(Item.Fate.Stolen));
            visitor.chosenItems.Clear();
        }
        visitor.reset();
        game.shopVisitors.Remove(visitor);
    }

    /// <summary>The regulars who may come in next, gathered afresh for each arrival in a list that is kept.</summary>
    static readonly List<Monster> regulars = [];

    static Monster chooseCustomer()
    {
        regulars.Clear();
        foreach (var known in game.customers)
        {
            if (known is { bPresented: false, bEmployee: false, bTraveling: false })
                regulars.Add(known);
        }
        var customer =
            MyUtils.chance(GENERATE_MONSTER_FROM_VIP_CHANCE) && regulars.Count > 0
                ? MyUtils.pickFrom(regulars)
                : createStranger();
        regulars.Clear();
        customer.decideSpeedInShop();
        customer.decideCustomerType();
        customer.decideDirection();
        return customer;
    }

    static Monster createStranger()
    {
        var stranger = GameManager.createNewMonsterData(STRANGER_LEVEL_OFFSET);
        if (MyUtils.chance(NEW_MONSTER_EQUIP_ITEM_CHANCE))
            outfit(stranger, Weapon.getInstance(stranger.dreamWeapon, rollItemLevel(stranger)));
        for (var slot = Armor.Type.Body; slot <= Armor.Type.Shield; slot++)
        {
            if (MyUtils.chance(NEW_MONSTER_EQUIP_ITEM_CHANCE))
                outfit(stranger, Armor.getInstance(slot, rollItemLevel(stranger)));
        }
        return stranger;
    }

    static int rollItemLevel(Monster wearer) =>
        Math.Max(1, wearer.level / MONSTER_LEVELS_PER_ITEM_LEVEL + MyUtils.randomInt(2));

    static void outfit(Monster wearer, Item item)
    {
        if (MyUtils.chance(WORN_ITEM_CHANCE))
            item.durability = item.maxDurability - MyUtils.randomInt(item.maxDurability);
        wearer.feedItem(item);
        item.affectMonster(wearer);
    }

    /// <summary>Brings back whoever was here when the player left.</summary>
    void initMonsters()
    {
        foreach (var known in game.customers)
        {
            known.generateMoney();
            known.checkPotionsDecayed();
        }

        // One that was being kicked out is on no list, and would count as present for good.
        var returning = TempData.instance.presentedMonsters;
        foreach (var visitor in game.shopVisitors.Except(returning).Where(visitor => !visitor.bEmployee).ToList())
            endVisit(visitor);

        foreach (var monster in returning.ToList())
        {
            int moneyInHand = monster.tmpMoney;
            generateMonster(monster, obj => resumeVisit(obj.require<MonsterSprite>(), moneyInHand));
        }
    }

    void resumeVisit(MonsterSprite actor, int moneyInHand)
    {
        actor.loadPositionInShop();
        actor.dataobj.tmpMoney = moneyInHand;
        if (actor.dataobj is { bEmployee: true, relatedEmployeeData: { } record })
        {
            actor.deactivate();
            setAsEmployee(actor, record);
            if (!bPaused)
                actor.activate();
        }
        if (actor.dataobj.bTraveling)
            actor.forceLeaving();
    }
}
