namespace Grubkin.Game;

// What lies about on the floor. The saved lists are the truth; the scene's lists only mirror them.
public sealed partial class GameScene
{
    const int MIN_LYING_ANGLE = 60;
    const int MAX_LYING_ANGLE = 120;
    const float LOST_GOLD_TOUCH_SIZE = 2;

    /// <summary>A sliver of floor kept between what lies there and the picture of any piece of furniture.</summary>
    const float PICKUP_CLEARANCE = 0.05f;

    /// <summary>How finely a crowded floor is searched when no random spot leaves a pickup in view.</summary>
    const float FLOOR_SEARCH_STEP = 0.1f;

    /// <summary>Lays out the stored garbage, with a new piece for every interval that has passed.</summary>
    public void showGarbages()
    {
        clearGarbages();
        accumulateGarbage();
        foreach (Garbage garbage in GameData.instance.getGarbages())
        {
            var litter = placePickup(
                GarbageSprite.getInstance(garbage),
                new(garbage.x, garbage.y),
                garbageLayer,
                garbages
            );
            // The stored spot stays unless furniture set since then would hide it.
            (garbage.x, garbage.y) = (litter.position.x, litter.position.y);
        }
    }

    public void showLostItems()
    {
        clearLostItems();
        foreach (Item item in GameData.instance.getLostItems())
            createCollectableItem(item);
    }

    /// <summary>
    /// What customers still carried when the shop closed is saved as lying on the floor. At the opening, a ware there
    /// goes back on a rack with room for it, as one that a customer puts down does.
    /// </summary>
    void putWaresBackOnRacks()
    {
        if (UserPref.getAutoHauling())
            GameData.instance.getLostItems().RemoveAll(putBackOnRack);
    }

    bool putBackOnRack(Item item)
    {
        if (item.bNotForSale || getASuitableRack(item) is not { } rack || !rack.addItem(item))
            return false;
        rack.updateDisplay();
        return true;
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
        // Its sprite is placed clear of the furniture when it is shown.
        Vector2 spot = MyUtils.getRandomPosWithin(MyUtils.pickFrom(garbageAreas));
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
        where T : CollectableObject => placePickup(pickup, null, layer, list);

    /// <summary>Puts the pickup on the floor, at the wanted spot or a random one, moved only as far as it must be to show whole.</summary>
    T placePickup<T>(T pickup, Vector2? wanted, Node layer, List<T> list)
        where T : CollectableObject
    {
        pickup.node.setParent(layer);
        pickup.generalScene = pickup.gameScene = this;
        pickup.position = wanted ?? randomFloorSpot(pickup);
        if (wanted != null)
            pickup.position = getClearFloorSpotNear(pickup, pickup.position);
        pickup.initSortingOrder();
        pickup.setTriggerFlag(true);
        list.Add(pickup);
        return pickup;
    }

    /// <summary>A random spot of the floor where no piece of furniture hides any of the pickup's picture.</summary>
    Vector2 randomFloorSpot(CollectableObject pickup)
    {
        const int TRIES = 30;
        var (picture, hiders, floors) = (pictureAround(pickup), furniturePictures(), openFloors());
        List<Rect> taken = withPickupsBesides(hiders, pickup);
        Vector2 spot = Vector2.zero;
        for (int i = 0; i < TRIES; i++)
        {
            spot = MyUtils.getRandomPosWithin(MyUtils.pickFrom(garbageAreas));
            // Drawn as before, so that the day's chances fall as they always have; one off the boards' edge or on
            // another pickup is then moved only as far as it must be.
            if (isClear(picture, spot, hiders, null))
                return isClear(picture, spot, taken, floors)
                    ? spot
                    : nearestSpotClearOf(picture, spot, hiders, taken, floors);
        }
        return nearestSpotClearOf(picture, spot, hiders, taken, floors);
    }

    /// <summary>
    /// The nearest spot clear of the furniture and of what lies on the floor; on a floor too full for that, the nearest
    /// clear of the furniture, which hides a pickup wholly where another only overlaps it.
    /// </summary>
    Vector2 nearestSpotClearOf(Rect picture, Vector2 wanted, List<Rect> hiders, List<Rect> taken, List<Rect> floors)
    {
        Vector2 spot = nearestClearSpot(picture, wanted, taken, floors);
        return isClear(picture, spot, taken, floors) ? spot : nearestClearSpot(picture, wanted, hiders, floors);
    }

    /// <summary>
    /// Room kept about the keeper where he stands: a plank laid just behind his head would seem to hang over it, or to
    /// be worn, and a click meant for it would find him.
    /// </summary>
    const float KEEPER_CLEARANCE = 0.3f;

    /// <summary>
    /// The furniture's pictures and those of the other things lying on the floor, since one drawn over another hides it
    /// as a piece of furniture would; and the keeper, where he stands.
    /// </summary>
    List<Rect> withPickupsBesides(List<Rect> hiders, CollectableObject pickup)
    {
        List<Rect> taken = [.. hiders];
        if (getPlayer() is { isValid: true } keeper && drawnFigure(keeper) is { } figure)
            taken.Add(figure.grown(KEEPER_CLEARANCE));
        IEnumerable<CollectableObject> lying = [.. collectableItems, .. lostGolds, .. lostMaterials, .. garbages];
        foreach (var other in lying)
        {
            if (other != pickup && other.alive() is { } shown && shown.node.bActiveInHierarchy)
                taken.Add(MyUtils.getDrawnArea(shown.node).grown(PICKUP_CLEARANCE));
        }
        return taken;
    }

    /// <summary>
    /// The spot itself when it is on the floor and the pickup shows whole there, else the nearest spot of the floor where
    /// it does. A hop from the floor's back edge would otherwise end on the tiles behind it, out of the way of every walk.
    /// </summary>
    public Vector2 getClearFloorSpotNear(CollectableObject pickup, Vector2 wanted)
    {
        var (picture, hiders, floors) = (pictureAround(pickup), furniturePictures(), openFloors());
        List<Rect> taken = withPickupsBesides(hiders, pickup);
        return isOnFloor(wanted) && isClear(picture, wanted, taken, floors)
            ? wanted
            : nearestSpotClearOf(picture, wanted, hiders, taken, floors);
    }

    /// <summary>Whether the spot lies on the part of the floor where things are dropped and picked up.</summary>
    public bool isOnFloor(Vector2 spot) =>
        garbageAreas.Exists(area => Rect.fromCenter(area.position, MyUtils.getBoundarySize(area)).contains(spot));

    /// <summary>Whether any piece of furniture draws over part of the pickup where it lies.</summary>
    public bool isHiddenByFurniture(CollectableObject pickup) =>
        !isClear(pictureAround(pickup), pickup.position, furniturePictures(), openFloors());

    /// <summary>
    /// Searches the whole floor, since random spots miss the narrow gaps of a packed shop. Where no spot is clear, the
    /// one where the least of the pickup is hidden.
    /// </summary>
    Vector2 nearestClearSpot(Rect picture, Vector2 wanted, List<Rect> hiders, List<Rect> floors)
    {
        var (best, bestHidden, bestDistance) = (wanted, float.MaxValue, float.MaxValue);
        foreach (Node area in garbageAreas)
        {
            Rect floor = Rect.fromCenter(area.position, MyUtils.getBoundarySize(area));
            for (float x = floor.xMin; x <= floor.xMax; x += FLOOR_SEARCH_STEP)
            {
                for (float y = floor.yMin; y <= floor.yMax; y += FLOOR_SEARCH_STEP)
                {
                    Vector2 spot = (x, y);
                    float distance = Vector2.distance(spot, wanted);
                    if (distance >= bestDistance && bestHidden == 0)
                        continue;
                    float hidden = hiddenShare(picture, spot, hiders, floors);
                    if (hidden < bestHidden || (hidden == bestHidden && distance < bestDistance))
                        (best, bestHidden, bestDistance) = (spot, hidden, distance);
                }
            }
        }
        return best;
    }

    /// <summary>How much of the pickup's picture the furniture covers at the spot, counting overlaps once for each piece.</summary>
    static float hiddenShare(Rect picture, Vector2 spot, List<Rect> hiders, List<Rect> floors)
    {
        Rect placed = picture with { x = picture.x + spot.x, y = picture.y + spot.y };
        float hidden = placed.width * placed.height - shownOnFloor(placed, floors);
        foreach (Rect hider in hiders)
        {
            if (hider.overlaps(placed) && hider.intersection(placed) is var covered)
                hidden += covered.width * covered.height;
        }
        return hidden;
    }

    /// <summary>Whether the pickup shows whole at the spot: on the open floor, when that is given, and clear of furniture.</summary>
    static bool isClear(Rect picture, Vector2 spot, List<Rect> hiders, List<Rect>? floors)
    {
        Rect placed = picture with { x = picture.x + spot.x, y = picture.y + spot.y };
        if (floors != null && !isWithinFloor(placed, floors))
            return false;
        foreach (Rect hider in hiders)
        {
            if (hider.overlaps(placed))
                return false;
        }
        return true;
    }

    // The boards end short of the floor's walls, and a pickup at their edge would otherwise hang over the posts and
    // the tiles beside them. The way in from the door lies on paving of its own.
    static bool isWithinFloor(Rect placed, List<Rect> floors) =>
        floors.Exists(floor =>
            placed.x >= floor.x && placed.y >= floor.y && placed.xMax <= floor.xMax && placed.yMax <= floor.yMax
        );

    static float shownOnFloor(Rect placed, List<Rect> floors)
    {
        float shown = 0;
        foreach (Rect floor in floors)
        {
            if (floor.overlaps(placed) && floor.intersection(placed) is var part)
                shown = MathF.Max(shown, part.width * part.height);
        }
        return shown;
    }

    List<Rect> openFloors()
    {
        var floors = new List<Rect>(garbageAreas.Count + 1) { MyUtils.getDrawnArea(innerFloor) };
        foreach (Node area in garbageAreas)
            floors.Add(Rect.fromCenter(area.position, MyUtils.getBoundarySize(area)));
        return floors;
    }

    /// <summary>What the pickup draws, around its own position.</summary>
    static Rect pictureAround(CollectableObject pickup)
    {
        Rect drawn = MyUtils.getDrawnArea(pickup.node);
        return drawn with { x = drawn.x - pickup.position.x, y = drawn.y - pickup.position.y };
    }

    /// <summary>
    /// All that each piece of furniture draws, signs and goods on it included, with a sliver to spare. A lamp's glow
    /// only tints what lies beneath it.
    /// </summary>
    List<Rect> furniturePictures()
    {
        var pictures = new List<Rect>(equipments.Count);
        foreach (var piece in equipments)
        {
            if (piece.isValid && piece.node.bActiveInHierarchy)
                pictures.Add(
                    MyUtils.getDrawnArea(piece.node, (piece as DecorationSprite)?.lightObj).grown(PICKUP_CLEARANCE)
                );
        }
        return pictures;
    }

    /// <summary>Where the figure's body and head are drawn, without the empty edges of their pictures.</summary>
    static Rect? drawnFigure(MonsterSprite figure)
    {
        Rect? area = null;
        foreach (var part in (ReadOnlySpan<Node?>)[figure.body, figure.head])
        {
            if (part.alive()?.getComponent<SpriteRenderer>() is { sprite: not null } drawn && part!.bActiveInHierarchy)
                area = area is { } sofar ? sofar.union(drawnBounds(drawn)) : drawnBounds(drawn);
        }
        return area;
    }

    static void clearPickups<T>(List<T> pickups)
        where T : CollectableObject
    {
        foreach (T pickup in pickups)
            pickup.alive()?.node.destroy();
        pickups.Clear();
    }
}
