namespace Grubkin.Game;

// What lies about on the floor. The saved lists are the truth; the scene's lists only mirror them.
public sealed partial class GameScene
{
    const int MIN_LYING_ANGLE = 60;
    const int MAX_LYING_ANGLE = 120;
    const float LOST_GOLD_TOUCH_SIZE = 2;

    /// <summary>About half a lying item, kept between it and any piece of furniture.</summary>
    const float PICKUP_CLEARANCE = 0.3f;

    /// <summary>Lays out the stored garbage, with a new piece for every interval that has passed.</summary>
    public void showGarbages()
    {
        clearGarbages();
        accumulateGarbage();
        foreach (Garbage garbage in GameData.instance.getGarbages())
            placePickup(GarbageSprite.getInstance(garbage), new(garbage.x, garbage.y), garbageLayer, garbages);
    }

    public void showLostItems()
    {
        clearLostItems();
        foreach (Item item in GameData.instance.getLostItems())
            createCollectableItem(item);
    }

    public void showLostGolds()
    {
        clearLostGolds();
        foreach (int amount in GameData.instance.getLostGolds())
            createLostGold(amount);
    }

    public void showLostMaterials()
    {
        clearLostMaterials();
        foreach (ItemMaterial.Type type in GameData.instance.getLostMaterials())
            createLostMaterial(type);
    }

    /// <summary>The item counts as lost at once, although it only tumbles out after the delay.</summary>
    public void dropItem(Item item, Vector2 pos, Vector2 offset, float delay)
    {
        item.rack = null;
        GameData.instance.addLostItem(item);
        after(delay, tumbleOut);

        void tumbleOut()
        {
            CollectableItem pickup = createCollectableItem(item);
            pickup.position = pos;
            pickup.setTriggerFlag(false);
            pickup.jumpRandomly(offset, 1);
            SoundManager.playJump();
        }
    }

    public override CollectableItem createCollectableItem(Item item)
    {
        CollectableItem pickup = createCollectableItem(item, garbageLayer);
        if (!item.isPotion)
            pickup.tilt(MyUtils.randomIntWithin(MIN_LYING_ANGLE, MAX_LYING_ANGLE) * (MyUtils.chance(50) ? -1 : 1));
        return scatterPickup(pickup, garbageLayer, collectableItems);
    }

    public Gold createLostGold(int value)
    {
        Gold coin = Gold.getInstance(value);
        MyUtils.changeBoxColliderSize(coin.node, Vector2.one * LOST_GOLD_TOUCH_SIZE);
        return scatterPickup(coin, objectLayer, lostGolds);
    }

    public ItemMaterial? createLostMaterial(ItemMaterial.Type type) =>
        ItemMaterial.getInstance(type) is { } pickup ? scatterPickup(pickup, garbageLayer, lostMaterials) : null;

    /// <summary>A new record with a place on the floor, for the caller to store.</summary>
    public Garbage generateGarbage()
    {
        Garbage garbage = Garbage.getInstance();
        Vector2 spot = randomFloorSpot();
        (garbage.x, garbage.y) = (spot.x, spot.y);
        return garbage;
    }

    public void removeCollectableItem(CollectableItem pickup) => collectableItems.Remove(pickup);

    public void removeLostGold(Gold pickup) => lostGolds.Remove(pickup);

    public void removeLostMaterial(ItemMaterial pickup) => lostMaterials.Remove(pickup);

    public void removeGarbage(GarbageSprite pickup) => garbages.Remove(pickup);

    public void clearLostItems() => clearPickups(collectableItems);

    public void clearLostGolds() => clearPickups(lostGolds);

    public void clearLostMaterials() => clearPickups(lostMaterials);

    public void clearGarbages() => clearPickups(garbages);

    void accumulateGarbage()
    {
        GameData game = GameData.instance;
        int due = game.getElapsedSecondsFromLastGenerateGarbageTime() / Const.GENERATE_GARBAGE_INTERVAL;
        if (due <= 0)
            return;

        game.resetGenerateGarbageTime(due * Const.GENERATE_GARBAGE_INTERVAL);
        while (due > 0 && game.addGarbage(generateGarbage()))
            due--;
        // A full floor keeps no backlog.
        if (due > 0)
            game.resetGenerateGarbageTime(GameData.TO_NOW);
    }

    T scatterPickup<T>(T pickup, Node layer, List<T> list)
        where T : CollectableObject => placePickup(pickup, randomFloorSpot(), layer, list);

    T placePickup<T>(T pickup, Vector2 pos, Node layer, List<T> list)
        where T : CollectableObject
    {
        pickup.node.setParent(layer);
        pickup.generalScene = pickup.gameScene = this;
        pickup.position = pos;
        pickup.initSortingOrder();
        pickup.setTriggerFlag(true);
        list.Add(pickup);
        return pickup;
    }

    /// <summary>A spot of the floor that no piece of furniture covers, so that what lies there can be seen.</summary>
    Vector2 randomFloorSpot()
    {
        const int TRIES = 30;
        Vector2 spot = Vector2.zero;
        for (int i = 0; i < TRIES; i++)
        {
            spot = MyUtils.getRandomPosWithin(MyUtils.pickFrom(garbageAreas));
            if (!isCoveredByFurniture(spot))
                break;
        }
        return spot;
    }

    /// <summary>The spot itself when no furniture hides it, else the nearest spot of the sales floor that none hides.</summary>
    public Vector2 getClearFloorSpotNear(Vector2 wanted)
    {
        const int TRIES = 40;
        if (!isCoveredByFurniture(wanted))
            return wanted;

        var (best, bestDistance) = (wanted, float.MaxValue);
        for (int i = 0; i < TRIES; i++)
        {
            var spot = MyUtils.getRandomPosWithin(MyUtils.pickFrom(garbageAreas));
            float distance = Vector2.distance(spot, wanted);
            if (distance < bestDistance && !isCoveredByFurniture(spot))
                (best, bestDistance) = (spot, distance);
        }
        return best;
    }

    public bool isCoveredByFurniture(Vector2 spot)
    {
        foreach (var piece in equipments)
        {
            if (
                piece.isValid && Rect.fromCenter(piece.position, piece.getSize()).grown(PICKUP_CLEARANCE).contains(spot)
            )
                return true;
        }
        return false;
    }

    static void clearPickups<T>(List<T> pickups)
        where T : CollectableObject
    {
        foreach (T pickup in pickups)
            pickup.alive()?.node.destroy();
        pickups.Clear();
    }
}
