namespace Grubkin.Game;

// Which piece of furniture a customer goes to next.
public partial class MonsterSprite
{
    const int FOLLOW_PRIORITY_CHANCE = 50;
    const int LEVELS_PER_ITEM_LEVEL = 10;
    const int MAX_TRAINING_LEVEL = 99;

    public void goShopping()
    {
        if (gameScene == null)
            return;

        if (targetEquipment == null)
            targetEquipment = chooseFurniture();
        if (targetEquipment == null)
        {
            dataobj.status = Monster.Status.CheckOut;
            readyToCheckout();
            return;
        }

        var piece = targetEquipment;
        if (piece.dataobj.isAbleToBeOccupied())
        {
            piece.occupiedMonster = this;
            piece.dataobj.visitCount++;
        }
        if (piece.dataobj.isAbleToBeOperated())
            elapsedOperatingTime = 0;
        // Last, since a customer who gives up on the walk frees the piece there and then.
        moveToEquipment(piece, bOperate: false);
    }

    /// <summary>Removes from the list whatever this customer is not allowed to use.</summary>
    public void checkAvailableEquipmentFromList(List<EquipmentSprite> list) => keepUsable(list, bSkipBrowsed: false);

    /// <summary>Takes out, keeping the order of the rest, what is for others or bars this customer, and maybe what it has seen.</summary>
    void keepUsable(List<EquipmentSprite> list, bool bSkipBrowsed)
    {
        var forOthers = dataobj.bCustomer ? Equipment.TargetType.Normal : Equipment.TargetType.Vip;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var piece = list[i];
            if (
                (bSkipBrowsed && browsedEquipments.Contains(piece))
                || piece.dataobj.targetType == forOthers
                || piece.dataobj.isContainBlacklist(dataobj)
            )
                list.RemoveAt(i);
        }
    }

    public bool isAbleToUpgrade() =>
        wantsServiceFor(
            static (self, item) =>
                item.level < item.getMaxLevel()
                && Math.Min(GameData.instance.getPlayerLevel(), self.dataobj.level)
                    >= LEVELS_PER_ITEM_LEVEL * item.level
                && self.willPay(item.getUpgradeCost())
                && Item.isLearnedPrototype(item.kind, item.getType(), item.level + 1)
        );

    public bool isAbleToEnchant() =>
        wantsServiceFor(
            static (self, item) =>
                item.getAttrConsumedCapacity() < Item.MAX_ITEM_ATTRS
                && self.willPay(item.getEnchantCost(ItemAttr.Type.Unknown))
                && item.isLearnedPrototype()
        );

    public bool isAbleToRepair() => dataobj.mostWornItem() is { } worst && willPay(worst.getRepairCost());

    public bool isAbleToTraining() =>
        !dataobj.isLevelExceed() && dataobj.level < MAX_TRAINING_LEVEL && willPay(dataobj.getTraningCost());

    public bool isAbleToTrainingWeapon() =>
        dataobj.weapon is { durability: > 0 }
        && dataobj.getEquippedWeaponFamiliarLevel() <= Monster.WeaponFamiliarLevel.Normal
        && willPay(dataobj.getTraningWeapoonCost());

    public bool isAbleToReadBook() =>
        dataobj.growInte > 0 && !dataobj.hasLearnedAllMagic() && willPay(dataobj.getTraningMagicCost());

    /// <summary>Returns where it is going. When it stands there already, it arrives at once.</summary>
    public virtual Vector2 moveToEquipment(EquipmentSprite? eqs, bool bOperate)
    {
        if (eqs == null)
            return NOWHERE;

        var spot = bOperate ? eqs.getOperatePos() : eqs.getVisitPos();
        if (!bOperate && gameScene != null)
            spot = eqs.isRack() ? roomySpotAt(eqs, gameScene, spot) : gameScene.inSightOnTheFloor(spot, eqs);
        // Near enough to start at once, unless where it stands a piece hides its feet.
        bool bHidden = gameScene != null && !gameScene.isSeenStandingAt(getFootPos()) && getDistance(spot) > CLOSE_BY;
        if (getDistance(spot) > EQUIPMENT_AWAY_DISANCE || bHidden)
            moveTo(spot);
        else
            decideWhenArriveInShop();
        return spot;
    }

    /// <summary>Room enough between two who browse one rack for neither to stand in the other.</summary>
    const float BROWSING_ROOM = 0.6f;

    /// <summary>Spots drawn before the roomiest of them is taken.</summary>
    const int BROWSING_DRAWS = 4;

    /// <summary>
    /// A spot in sight before the rack, a little way from whoever stands there or is going there, and not right before
    /// the keeper: several who browse one rack would otherwise stand in one another. Where none of the spots drawn has that room, the roomiest.
    /// </summary>
    Vector2 roomySpotAt(EquipmentSprite rack, GameScene shop, Vector2 first)
    {
        var (best, bestRoom) = (Vector2.zero, -1f);
        for (int draw = 0; draw < BROWSING_DRAWS; draw++)
        {
            var spot = shop.inSightOnTheFloor(draw == 0 ? first : rack.getVisitPos(), rack);
            // Before the keeper is never room enough, but better than standing in another.
            float room = shop.roomAt(spot, this);
            if (shop.coversTheKeeper(spot, this))
                room = MathF.Min(room, BROWSING_ROOM / 2);
            if (room >= BROWSING_ROOM)
                return spot;
            if (room > bestRoom)
                (best, bestRoom) = (spot, room);
        }
        return best;
    }

    public virtual void moveToItemMaker(ItemMakerSprite ims)
    {
        var spot = ims.getMakingPos();
        if (getDistance(spot) > EQUIPMENT_AWAY_DISANCE)
        {
            moveTo(spot);
            return;
        }

        stop();
        onArrive();
    }

    bool willPay(int fee) => !bTroublemaker && dataobj.money >= fee;

    /// <summary>Whether the weapon or a piece of armour, asked in that order, passes the test.</summary>
    bool wantsServiceFor(Func<MonsterSprite, Item, bool> test)
    {
        if (dataobj.weapon is { } weapon && test(this, weapon))
            return true;
        foreach (var armor in dataobj.armors.Values)
        {
            if (test(this, armor))
                return true;
        }
        return false;
    }

    EquipmentSprite? chooseFurniture()
    {
        var candidates = listFurnitureOfInterest();
        keepUsable(candidates, bSkipBrowsed: true);
        if (candidates.Count == 0)
            return null;
        if (dataobj.status != Monster.Status.Coming)
            return findNearest(candidates);

        return chance(FOLLOW_PRIORITY_CHANCE) ? highestPriority(candidates) : MyUtils.pickFrom(candidates);
    }

    /// <summary>The shop's kept list, filled anew: the racks shuffled, then the free pieces this customer wants.</summary>
    List<EquipmentSprite> listFurnitureOfInterest()
    {
        var pieces = shop.furnitureOfInterest;
        pieces.Clear();
        shop.addRacksOnTheFloor(pieces);
        addFree(Equipment.Type.Upgrader, isAbleToUpgrade());
        addFree(Equipment.Type.TrainingStation, isAbleToTraining());
        addFree(Equipment.Type.WeaponTrainingRoom, isAbleToTrainingWeapon());
        addFree(Equipment.Type.Bookcase, isAbleToReadBook());
        MyUtils.shuffle(pieces);
        addFree(Equipment.Type.Enchanter, isAbleToEnchant());
        addFree(Equipment.Type.Repairer, isAbleToRepair());
        addFree(Equipment.Type.AdvanceRepairer, isAbleToRepair());
        return pieces;

        void addFree(Equipment.Type type, bool bWanted)
        {
            if (bWanted)
                shop.addFreePieces(type, pieces);
        }
    }

    /// <summary>The first of those with the highest priority.</summary>
    static EquipmentSprite highestPriority(List<EquipmentSprite> pieces)
    {
        var best = pieces[0];
        for (int i = 1; i < pieces.Count; i++)
        {
            if (pieces[i].dataobj.priority > best.dataobj.priority)
                best = pieces[i];
        }
        return best;
    }

    /// <summary>The first of the nearest.</summary>
    EquipmentSprite? findNearest(List<EquipmentSprite> pieces)
    {
        foreach (var piece in pieces)
            piece.setBetweenDistance(dataobj, getDistance(piece.getVisitPos()));
        EquipmentSprite? nearest = null;
        foreach (var piece in pieces)
        {
            if (nearest == null || piece.getBetweenDistance(dataobj) < nearest.getBetweenDistance(dataobj))
                nearest = piece;
        }
        foreach (var piece in pieces)
            piece.clearBetweenDistance(dataobj);
        return nearest;
    }
}
