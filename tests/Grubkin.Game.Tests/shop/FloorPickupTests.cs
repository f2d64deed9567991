/*
 * Covers what lies on the shop floor: how litter builds up, where lost items, gold and materials
 * are laid, how the shopkeeper gathers them, and when trigger areas fire. Tests usually put things
 * into the game data, then open the scene or call the shop's show methods, which turn the data
 * into pickups. Placement is judged by comparing drawn rectangles on the screen through
 * screenArea, while gathering is judged by both the pickups and the game data, which have to
 * agree. Refused items are tested through repeated OnCollect calls with a wait between them.
 */
namespace Grubkin.Game.Tests;

public sealed class FloorPickupTests : WorkshopTest
{
    /// <summary>
    /// Both rows fit one pile per 900 seconds. 1200 seconds make one pile and carry 300 over; 7200
    /// would make eight, but 7 + 8 = 15 is held at 10 and no time is carried over.
    /// </summary>
    [Theory]
    [InlineData(1200, 0, 1, 300)]
    [InlineData(7200, 7, 10, 0)]
    public void garbagePilesUpWhileThePlayerIsAway(int away, int before, int after, int carriedOver)
    {
        open();
        for (int i = 0; i < before; i++)
            game.addGarbage(shop.generateGarbage());
        // Moving the last time back stands in for the absence, so no real waiting is needed.
        game.lastGenerateGarbageTime = MyUtils.getNowDate().AddSeconds(-away);
        shop.showGarbages();
        // The saved litter and the pickups shown for it must grow together.
        Assert.Equal((after, after), (game.getGarbages().Count, shop.garbages.Count));
        Assert.Equal(carriedOver, game.getElapsedSecondsFromLastGenerateGarbageTime());
    }

    // Quitting mid-visit saves what customers carried as lying on the floor.
    [Fact]
    public void unpaidPicksGoBackOnARackWithRoomAtTheNextOpening()
    {
        // Only the first visitor is also added to the known customers below; the second is known
        // to the game just as a visitor, and the goods of both must come back.
        var regular = GameManager.createNewMonsterData(0);
        var stranger = GameManager.createNewMonsterData(0);
        regular.chosenItems.AddRange([sword(1), sword(2), sword(3)]);
        var armour = Armor.getInstance(level: 1, quality: Item.Quality.Normal);
        stranger.chosenItems.AddRange([sword(4), sword(5), armour]);
        rack.addItem(sword(6));
        game.addCustomer(regular);
        game.shopVisitors.UnionWith([regular, stranger]);
        GameData.save();
        GameData.load(bForce: true);

        open();
        // The rack is looked up in the loaded game instead of using the one filled before the
        // save.
        var shelf = game.getEquipments(Equipment.Type.WeaponRack).Cast<Rack>().Single();
        // Six swords exist in all, one on the rack and five in hand. Two of them are expected on
        // the floor, so the full rack holds four.
        Assert.Equal(Rack.DEFAULT_CAPACITY, shelf.items.Count);
        // The swords with no room left and the armour with no rack for it stay on the floor, to be seen.
        Assert.Equal(
            [Item.Kind.Weapon, Item.Kind.Weapon, Item.Kind.Armor],
            game.getLostItems().Select(item => item.kind).Order()
        );
        Assert.Equal(3, shop.collectableItems.Count);
    }

    [Fact]
    public void theShopkeeperGathersEveryKindOfLostThing()
    {
        open();
        game.addLostItem(sword());
        game.addLostGold(25);
        game.addLostMaterial(ItemMaterial.getRandomOre());
        game.addGarbage(new Garbage { type = Garbage.Type.Food, value = 3 });
        // Counted after the ore is lost but before it is gathered, so the pickup alone must
        // account for the one extra.
        int materials = game.getMaterials().Values.Sum();
        // These things were added after the scene opened, so the show calls are needed to give
        // them pickups.
        shop.showLostItems();
        shop.showLostGolds();
        shop.showLostMaterials();
        shop.showGarbages();

        // The pickups are held in an array of their own, so they can still be examined after
        // gathering.
        CollectableObject[] pickups =
        [
            shop.collectableItems[0],
            shop.lostGolds[0],
            shop.lostMaterials[0],
            shop.garbages[0],
        ];
        // Laying everything where the keeper triggers lets them be gathered without any walking.
        foreach (var pickup in pickups)
            pickup.position = player.getTriggerPos();
        host.run(1);

        // The array still holds the references, so comparing with == is essential: the type's
        // operator reports a destroyed object as null, where a plain reference check would not.
        Assert.All(pickups, pickup => Assert.True(pickup == null));
        // 10,028 is the starting 10,000 plus 25 gold and the litter's value of 3.
        Assert.Equal((10_028, 1, materials + 1), (game.getMoney(), rack.items.Count, game.getMaterials().Values.Sum()));
        Assert.Equal(
            0,
            game.getLostItems().Count
                + game.getLostGolds().Count
                + game.getLostMaterials().Count
                + game.getGarbages().Count
        );
    }

    // Litter laid just behind the keeper's head, as he stood at the counter on coming home, seemed to hang over it.
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.2f)]
    [InlineData(1.4f)]
    public void litterLiesClearOfTheKeeperWhereHeStandsAndAClickOnItHasHimGatherIt(float behind)
    {
        open();
        var floor = shop.garbageAreas[0];
        // The spot is a quarter of the floor's height below its middle, moved to the nearest point
        // where one can walk.
        var feet = NavMap.nearestWalkable(floor.position - new Vector2(0, MyUtils.getBoundarySize(floor).y / 4));
        player.setFootPos(feet);
        host.run(1);
        game.addGarbage(
            new Garbage
            {
                type = Garbage.Type.Food,
                value = 3,
                x = feet.x,
                y = feet.y + behind,
            }
        );
        // The litter's data puts it straight above the feet; showing it must leave it clear of the
        // keeper.
        shop.showGarbages();
        var litter = shop.garbages.Single();

        var keeper = GameScene.drawnBounds(player.body!.require<SpriteRenderer>());
        var drawn = MyUtils.getDrawnArea(litter.node);
        // The keeper's drawn bounds are widened by 0.2, so merely touching him is not clear
        // enough.
        Assert.False(keeper.grown(0.2f).overlaps(drawn), $"The litter at {drawn} lies on the keeper at {keeper}.");

        host.clickAt(Indicator.screenAreaOf(litter.node).center);
        // The click only gives the order. The wait covers the walk and the gathering, and ends
        // when the pickup reports itself destroyed.
        host.runUntil(() => litter == null, timeout: 10);
        Assert.Empty(game.getGarbages());
    }

    // Rows of the tallest pieces with narrow gaps between them, as in the most crowded shops.
    [Fact]
    public void everythingOnAPackedFloorShowsWholeAtEveryLoad()
    {
        SampleGames.late().clearEquipments();
        game.clearLostItems();
        game.clearGarbages();
        Equipment.Type[] tall = [Equipment.Type.Decoration_Painting, Equipment.Type.Decoration_Light];
        // Two rows are furnished, 1 and 10, as bands 0 and 1; the next step, 19, ends the loop.
        for (int row = 1, band = 0; row <= 10; row += 9, band++)
        {
            // The loop has no condition of its own and ends at the first piece that would reach
            // past the last column.
            for (int column = 0, level = 1; ; level++)
            {
                // The band shifts the alternation, so the rows differ: at level 1 the first starts
                // with a light and the second with a painting.
                var type = tall[(band + level) % tall.Length];
                // This wraps the level into 1 up to the type's maximum. With a maximum of 3,
                // counters 1, 2 and 3 give levels 2, 3 and 1.
                var piece = Decoration.getInstance(type, 1 + level % Equipment.getMaxLevelByType(type));
                if (column + piece.occupyCol > GameScene.GRID_COLUMNS)
                    break;
                furnish(piece, column, row);
                // The extra 1 leaves a single free column between neighbours.
                column += piece.occupyCol + 1;
            }
        }
        foreach (int amount in (int[])[5, 80, 600, 4_000, 30_000, 250_000])
            game.addLostGold(amount);
        for (int i = 0; i < 4; i++)
        {
            // Even rounds lose a sword and odd ones a piece of armour, at levels 1 to 4.
            game.addLostItem(i % 2 == 0 ? sword(1 + i) : Armor.getInstance(level: 1 + i, quality: Item.Quality.Normal));
            game.addLostMaterial(ItemMaterial.getRandomOre());
        }
        // Kept in the save under a painting, from before the painting stood there.
        var hidden = new Garbage { type = Garbage.Type.Food, value = 3 };
        // The litter goes to the first painting's own x and 0.3 above its y.
        Vector2 under = game.getEquipments(Equipment.Type.Decoration_Painting)[0] is var painting
            ? new Vector2(painting.x, painting.y + 0.3f)
            : default;
        (hidden.x, hidden.y) = (under.x, under.y);
        game.addGarbage(hidden);

        // Loading again matters because things are shown anew each time, and no load may put one
        // behind furniture.
        for (int load = 0; load < 3; load++)
        {
            open();
            CollectableObject[] pickups =
            [
                .. shop.collectableItems,
                .. shop.lostGolds,
                .. shop.lostMaterials,
                .. shop.garbages,
            ];
            // Each thing kept in the data needs its pickup; one left out for lack of room must be
            // gone from the data as well.
            Assert.Equal(
                game.getLostItems().Count
                    + game.getLostGolds().Count
                    + game.getLostMaterials().Count
                    + game.getGarbages().Count,
                pickups.Length
            );
            // Without a few pickups the overlap checks below would pass on an empty list.
            Assert.True(pickups.Length >= 3, $"{pickups.Length} left");
            // A decoration's light is left out of its area; for other pieces the cast gives null
            // and nothing is left out.
            var pieces = shop
                .equipments.Select(piece => screenArea(piece.node, (piece as DecorationSprite)?.lightObj))
                .ToList();
            foreach (var pickup in pickups)
            {
                Rect seen = screenArea(pickup.node);
                Assert.True(seen.width > 0, pickup.node.name);
                Assert.DoesNotContain(pieces, piece => piece.overlaps(seen));
            }
            // The move must reach the litter's own data and not just its node, or the old place
            // would be saved again.
            Assert.NotEqual((under.x, under.y), (hidden.x, hidden.y));
        }
    }

    // A pile of ore was scattered over a crossbow, as a piece of furniture once stood over what lay there.
    [Fact]
    public void whatLiesOnTheFloorLiesClearOfEverythingElseThere()
    {
        for (int i = 0; i < 2; i++)
        {
            game.addLostItem(Armor.getInstance(level: 1 + i, quality: Item.Quality.Normal));
            game.addLostMaterial(ItemMaterial.getRandomOre());
            game.addLostGold(100 * (i + 1));
        }
        for (int load = 0; load < 5; load++)
        {
            open();
            CollectableObject[] pickups = [.. shop.collectableItems, .. shop.lostGolds, .. shop.lostMaterials];
            Assert.True(pickups.Length >= 3, $"{pickups.Length} left");
            // Skipping the first i + 1 entries compares each pair once and never a pickup with
            // itself; six pickups make 15 pairs.
            foreach (var (i, pickup) in pickups.Index())
            {
                Rect seen = screenArea(pickup.node);
                foreach (var other in pickups.Skip(i + 1))
                    Assert.False(
                        screenArea(other.node).overlaps(seen),
                        $"{other.node.name} at {other.position} lies over {pickup.node.name} at {pickup.position}"
                    );
            }
        }
    }

    // Near the floor's corners a tilted helm or sword used to hang over the walls' posts beside them.
    [Fact]
    public void whatDropsNearTheFloorsCornersLiesWholeOnTheBoards()
    {
        SampleGames.late().clearEquipments();
        game.clearLostItems();
        game.clearGarbages();
        open();
        // The boards are measured on the screen, like the pickups below, so that both rectangles
        // share one space.
        Rect boards = screenArea(shop.innerFloor);
        var floor = shop.garbageAreas[0];
        Rect area = Rect.fromCenter(floor.position, MyUtils.getBoundarySize(floor));
        // The corners belong to the area where litter may lie: top right, bottom right, bottom
        // left and top left.
        Vector2[] corners = [area.max, (area.xMax, area.y), area.min, (area.x, area.yMax)];
        foreach (Vector2 corner in corners)
        {
            shop.dropItem(Armor.getInstance(level: 1, quality: Item.Quality.Normal), corner, Vector2.zero, 0);
            shop.dropItem(sword(), corner, Vector2.zero, 0);
        }
        host.run(1);
        // Two drops at each of four corners make eight, so none may vanish instead of being moved
        // inwards.
        Assert.Equal(2 * corners.Length, shop.collectableItems.Count);
        foreach (var pickup in shop.collectableItems)
        {
            // A fine piece's halo is only a glow, as a lamp's is.
            Rect seen = screenArea(pickup.node, pickup.halo);
            Assert.True(
                seen.x >= boards.x && seen.y >= boards.y && seen.xMax <= boards.xMax && seen.yMax <= boards.yMax,
                $"{pickup.node.name} at {pickup.position} shows {seen} beyond {boards}"
            );
        }
    }

    // A lamp's glow only tints what lies beneath it.
    static Rect screenArea(Node thing, Node? glow = null) =>
        thing
            .getComponentsInChildren<Renderer>()
            .Where(part => part.bEnabled && part.node.bActiveInHierarchy && part.node != glow)
            .Select(part => (Camera.main!.worldToScreen(part.bounds.min), Camera.main.worldToScreen(part.bounds.max)))
            .Select(corners =>
                Rect.fromMinMax(Vector2.min(corners.Item1, corners.Item2), Vector2.max(corners.Item1, corners.Item2))
            )
            .Aggregate((all, part) => all.union(part));

    [Fact]
    public void aRefusedItemCanBeTriedAgainEvenIfTheFloorWasHiddenMeanwhile()
    {
        open();
        Item keepsake = sword();
        // The flag makes the sword one that finds no room, so collecting it is refused.
        keepsake.bNotForSale = true;
        shop.dropItem(keepsake, (0, -2), Vector2.zero, 0);
        host.run(1);
        CollectableItem pickup = shop.collectableItems.Single();
        pickup.OnCollect(player);
        // The flag is raised even though the item was refused; it blocks further tries until it is
        // cleared.
        Assert.True(pickup.bHasCollected);

        // The layer is hidden while the flag is still up, so its clearing may not depend on the
        // layer being active.
        shop.garbageLayer.setActive(false);
        host.run(CollectableItem.DID_TRIGGERED_DURATION + 0.1f);
        Assert.False(pickup.bHasCollected);
        // A refusal leaves the item among the lost ones.
        Assert.Equal([keepsake], game.getLostItems());
    }

    // A ware with no room hops away from the keeper, and one that a customer puts down tumbles out: from the floor's
    // back edge either could land on the tiles behind it, where nobody walks and it is easily missed.
    [Fact]
    public void whatHopsOrTumblesFromTheFloorsBackEdgeLandsOnTheFloor()
    {
        open();
        var floor = shop.garbageAreas[0];
        Rect area = Rect.fromCenter(floor.position, MyUtils.getBoundarySize(floor));
        Vector2 backEdge = (area.center.x, area.yMax - 0.02f);
        Item keepsake = sword();
        keepsake.bNotForSale = true;
        // The throw points up, which is straight at the back edge only 0.02 away.
        shop.dropItem(keepsake, backEdge, Vector2.up, 0);
        host.run(1);
        CollectableItem pickup = shop.collectableItems.Single();
        Assert.True(shop.isOnFloor(pickup.position), $"tumbled out to {pickup.position}");

        for (int hop = 0; hop < 12; hop++)
        {
            // The last hop moved the ware, so it is put back on the edge each time. The run below
            // outlasts the flag, which lets the next try count.
            pickup.position = backEdge;
            pickup.OnCollect(player);
            host.run(CollectableItem.DID_TRIGGERED_DURATION + 0.1f);
            Assert.True(shop.isOnFloor(pickup.position), $"hop {hop} ended at {pickup.position}");
            Assert.False(shop.isHiddenByFurniture(pickup));
        }
    }

    [Fact]
    public void anItemWithNoRoomSaysSoOnceAndThenTriesQuietly()
    {
        open();
        Item keepsake = sword();
        keepsake.bNotForSale = true;
        shop.dropItem(keepsake, (0, -2), Vector2.zero, 0);
        host.run(1);
        CollectableItem pickup = shop.collectableItems.Single();
        // The text is looked up in the current language, so the test does not depend on its
        // wording.
        string noRoom = MyUtils.getString("S_GROWL_NO_CAPACITY_FOR_ITEM");

        pickup.OnCollect(player);
        // One step is enough for the message to be on the screen.
        host.step();
        Assert.True(host.shows(noRoom));
        for (int attempt = 0; attempt < 2; attempt++)
        {
            host.run(CollectableItem.DID_TRIGGERED_DURATION + 0.1f);
            Assert.False(host.shows(noRoom));
            pickup.OnCollect(player);
            host.step();
            // The raised flag proves that the try took place, so the missing message is silence
            // and not an ignored call.
            Assert.True(pickup.bHasCollected);
            Assert.False(host.shows(noRoom));
        }
    }

    /// <summary>
    /// The second and third rows put the reach between 1.4 and 1.6. An enemy sets off a Human area
    /// but not a Monster one, and in the last row a foreign guid keeps even an All area from
    /// firing.
    /// </summary>
    [Theory]
    [InlineData(TriggerableObject.TriggerType.Player, false, "", 1.4f, false)]
    [InlineData(TriggerableObject.TriggerType.Monster, false, "", 1.4f, true)]
    [InlineData(TriggerableObject.TriggerType.Monster, false, "", 1.6f, false)]
    [InlineData(TriggerableObject.TriggerType.Monster, true, "", 0, false)]
    [InlineData(TriggerableObject.TriggerType.Human, true, "", 0, true)]
    [InlineData(TriggerableObject.TriggerType.All, true, "somebody else", 0, false)]
    public void onlyTheRightActorWithinReachSetsAnObjectOff(
        TriggerableObject.TriggerType side,
        bool bEnemy,
        string guid,
        float distance,
        bool bFires
    )
    {
        open();
        MonsterSprite actor = customer(0);
        actor.bEnemy = bEnemy;
        // The area lies to the right of the actor's trigger point, so the distance alone decides
        // whether they meet.
        var area = areaAt(actor.getTriggerPos() + Vector2.right * distance);
        (area.triggerType, area.targetMonsterGuid) = (side, guid);
        Assert.Equal(bFires, area.trigger(actor.getComponent<Collider>()));
    }

    [Fact]
    public void anActorThatStaysFiresAtIntervalsExceptDuringAPause()
    {
        open();
        int fired = 0;
        // The area lies right on the keeper, who stands still and so stays inside it throughout.
        var area = areaAt(player.getTriggerPos());
        area.onTriggerCB = () => fired++;
        host.run(1);
        Assert.Equal(3, fired);

        area.pauseTrigger();
        // Still silent 6.9 seconds into the pause, the area must fire once by 7.2, so the pause
        // runs out by itself between the two.
        host.run(6.9f);
        Assert.Equal(3, fired);
        host.run(0.3f);
        Assert.Equal(4, fired);
    }

    /// <summary>
    /// The collider is attached before the area component, and as a trigger it reports contact
    /// without blocking anyone.
    /// </summary>
    static TriggerableArea areaAt(Vector2 pos) =>
        new Node { position = pos }
            .with(new BoxCollider { bTrigger = true })
            .addComponent<TriggerableArea>();
}
