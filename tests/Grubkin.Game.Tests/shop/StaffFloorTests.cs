namespace Grubkin.Game.Tests;

/// <summary>
/// Everyone who stands still in the shop, the keeper and the staff as well as the customers, has both feet on open
/// floor in sight: not inside a piece of furniture or a fixture, nor behind one drawn over the feet, nor on its top edge.
/// </summary>
public sealed class StaffFloorTests
{
    /// <summary>How far over the top of a picture in front the feet must be, for the figure not to seem to stand on it.</summary>
    const float CLEAR_OF_THE_TOP = 0.06f;

    const float FOOT_HALF_WIDTH = 0.15f;

    /// <summary>Looks, a sixth of a second apart, for which a figure keeps its place to count as standing there.</summary>
    const int STILL_LOOKS = 3;

    /// <summary>
    /// One look in so many may find a customer stopped behind a piece on its way through a crowd to the one it visits.
    /// </summary>
    const int RARELY = 1000;

    /// <summary>How far before a maker's foot a crafter stands, so as not to seem to stand in it.</summary>
    const float BEFORE_THE_MAKER = 0.12f;

    [Fact]
    public void overADayOfTheFullestShopNobodyStandsInsideAPieceOrAFixture()
    {
        using var host = new GameHost();
        var shop = FullestShop.openOnAPromotionDay(host);
        var game = GameData.instance;
        host.step();

        Dictionary<string, int> faults = [];
        Dictionary<MonsterSprite, (Vector2 feet, int looks)> still = [];
        int today = game.gameElapsedDays;
        int frame = 0;
        var (staff, others) = (0, 0);
        Dictionary<string, int> inOneAnother = [];
        var (browsing, atOneRack) = (0, 0);
        List<MonsterSprite> standing = [];
        host.runUntil(
            () =>
            {
                if (++frame % 10 == 0)
                {
                    // One that stops a moment as it passes, to let another by, does not stand there: half a second
                    // still does.
                    var before = still;
                    still = [];
                    standing.Clear();
                    foreach (var figure in standingFigures(shop, bOutside: true))
                    {
                        var feet = figure.getFootPos();
                        bool bStill =
                            before.TryGetValue(figure, out var was) && Vector2.distance(was.feet, feet) < 0.01f;
                        still[figure] = (feet, bStill ? was.looks + 1 : 0);
                        if (still[figure].looks < STILL_LOOKS)
                            continue;
                        standing.Add(figure);
                        if (!isInside(shop, figure))
                            continue;
                        if (figure.isEmployee() || figure == shop.player)
                            staff++;
                        else
                            others++;
                        if (whatHides(shop, figure) is { } fault)
                            faults[fault] = faults.GetValueOrDefault(fault) + 1;
                    }
                    foreach (var pair in pairsInOneAnother(shop, standing))
                        inOneAnother[pair] = inOneAnother.GetValueOrDefault(pair) + 1;
                    browsing += standing.Count(isBrowsing);
                    atOneRack += pairsInOneAnother(shop, [.. standing.Where(isBrowsing)])
                        .Count(pair => pair.StartsWith("customer at", StringComparison.Ordinal));
                }
                return game.gameElapsedDays > today;
            },
            timeout: 3 * 24 * 60
        );
        Assert.True(staff > 1000 && others > 1000, $"Only {staff} looks at the staff and {others} at customers.");
        Assert.True(
            faults.Values.Sum() * RARELY <= staff + others,
            $"{faults.Values.Sum()} times in {staff + others} looks: {string.Join("; ", faults.OrderByDescending(f => f.Value).Take(12).Select(f => $"{f.Key} x{f.Value}"))}"
        );
        // Several who browsed one rack stood where the first spot drawn put them, in one another.
        Assert.True(
            atOneRack * BROWSERS_SELDOM <= browsing,
            $"{atOneRack} times in {browsing} looks two at one rack stood in one another."
        );
        // Staff who strolled to one spot, or went to invite one passer-by together, stood there as one heap; or one
        // stopped right before the keeper, covering him.
        Assert.True(
            inOneAnother.Values.Sum() * SELDOM <= staff + others,
            $"{inOneAnother.Values.Sum()} times in {staff + others} looks: {string.Join("; ", inOneAnother.OrderByDescending(f => f.Value).Take(12).Select(f => $"{f.Key} x{f.Value}"))}"
        );
    }

    /// <summary>Customers who stand at a rack, looking at its wares.</summary>
    static bool isBrowsing(MonsterSprite figure) =>
        !figure.isEmployee() && figure.targetEquipment is { } piece && piece.isRack();

    /// <summary>
    /// Closer than this across and in depth, as drawn, two figures stand in one another: half a body's width, and less
    /// than a step behind.
    /// </summary>
    static readonly Vector2 IN_ONE_ANOTHER = new(0.45f, 0.35f);

    /// <summary>
    /// One look in so many may find two standing in one another, as where two passers-by walk side by side and a
    /// worker invites each.
    /// </summary>
    const int SELDOM = 50;

    /// <summary>One look in so many at customers browsing may find two at one rack in one another, where it is crowded.</summary>
    const int BROWSERS_SELDOM = 100;

    /// <summary>Who stands in whom, as drawn, among those standing still.</summary>
    static IEnumerable<string> pairsInOneAnother(GameScene shop, List<MonsterSprite> standing)
    {
        string who(MonsterSprite figure) =>
            figure == shop.player ? "keeper"
            : figure.isEmployee() ? "staff"
            : $"customer at {figure.targetEquipment?.dataobj.type}";
        for (int i = 0; i < standing.Count; i++)
        {
            for (int j = i + 1; j < standing.Count; j++)
            {
                var apart = Vector2.abs(
                    standing[i].position
                        + standing[i].node.drawShift
                        - standing[j].position
                        - standing[j].node.drawShift
                );
                if (apart.x < IN_ONE_ANOTHER.x && apart.y < IN_ONE_ANOTHER.y)
                    yield return $"{who(standing[i])} in {who(standing[j])}";
                else if (
                    (standing[i] == shop.player || standing[j] == shop.player)
                    && coversTheKeeper(shop.player!, standing[i] == shop.player ? standing[j] : standing[i])
                )
                    yield return $"{who(standing[i] == shop.player ? standing[j] : standing[i])} before keeper";
            }
        }
    }

    /// <summary>
    /// Closer than this across and in depth, in front of him, one standing still covers the keeper from the chest down.
    /// </summary>
    static readonly Vector2 BEFORE_THE_KEEPER = new(0.7f, 1);

    static bool coversTheKeeper(MonsterSprite keeper, MonsterSprite other)
    {
        var apart = other.getFootPos() - keeper.getFootPos();
        return MathF.Abs(apart.x) < BEFORE_THE_KEEPER.x && apart.y < 0 && -apart.y < BEFORE_THE_KEEPER.y;
    }

    /// <summary>The keeper at each maker stands before it, clear of its fire and of the fixtures in front.</summary>
    [Theory]
    [InlineData(Item.Kind.Weapon)]
    [InlineData(Item.Kind.Armor)]
    [InlineData(Item.Kind.Potion)]
    public void theKeeperCraftsStandingInSightBeforeTheMaker(Item.Kind trade)
    {
        using var host = new GameHost();
        GameData data = SampleGames.smallShop();
        data.clearEmployees();
        data.weaponMaker.level = data.armorMaker.level = data.potionMaker.level = 5;
        data.setToolLevel(BossItem.Type.Depository, 5);
        host.loadScene("GameScene");
        host.run(1);
        var shop = GameScene.instance!;
        Item recipe = trade switch
        {
            Item.Kind.Weapon => Weapon.getPrototype(Weapon.Type.Sword, 1),
            Item.Kind.Armor => Armor.getPrototype(Armor.Type.Helm, 1),
            _ => Potion.getPrototype(Potion.getTypeList()[0], 1),
        };

        var keeper = shop.player!;
        keeper.employee!.processMakingItem(recipe);
        var maker = shop.getTargetMakerByItem(recipe)!;
        host.runUntil(() => maker.dataobj.buildingPercent > 0.2f, timeout: 20);

        Assert.Null(whatHides(shop, keeper));
        var feet = keeper.getFootPos();
        var makerPicture = GameScene.drawnBounds(maker.node.require<SpriteRenderer>());
        Assert.True(
            feet.y < makerPicture.yMin - BEFORE_THE_MAKER,
            $"The keeper's feet at {feet} are not before the maker at {makerPicture}."
        );
        // Standing before the maker, the keeper is drawn over all of it: the brewer is not in the pot.
        Assert.All(
            maker.node.children.Prepend(maker.node).Where(part => part.bActiveInHierarchy),
            part =>
                Assert.True(
                    MyUtils.getSortingOrder(part) < keeper.getSortingOrder(),
                    $"{part.name} is drawn over the keeper."
                )
        );
        Assert.Equal(Vector2.one, (Vector2)(MathF.Abs(keeper.node.localScale.x), keeper.node.localScale.y));
        if (trade == Item.Kind.Weapon && maker.node.find("forger") is { } fire)
        {
            var body = GameScene.drawnBounds(keeper.body!.require<SpriteRenderer>());
            var flames = GameScene.drawnBounds(fire.require<SpriteRenderer>());
            // The hand that holds the hammer may reach over the fire's edge; the body stands beside it.
            float over = body.intersection(flames).width;
            Assert.True(over < flames.width / 4, $"The smith at {body} stands over the fire at {flames}.");
        }
    }

    /// <summary>The keeper, the staff and the customers standing still, in the shop or, when asked, on the street as well.</summary>
    static IEnumerable<MonsterSprite> standingFigures(GameScene shop, bool bOutside)
    {
        IEnumerable<MonsterSprite> figures = shop.player is { } keeper ? [keeper, .. shop.monsters] : shop.monsters;
        return figures.Where(figure =>
            figure.isValid
            && figure.node.bActiveInHierarchy
            && !figure.isMoving()
            && (figure.isEmployee() || figure == shop.player || figure.isInShop())
            && (bOutside || isInside(shop, figure))
        );
    }

    static bool isInside(GameScene shop, MonsterSprite figure) =>
        shop.shopArea.require<SpriteRenderer>().bounds.contains(figure.getFootPos())
        && figure.getFootPos().y > ShopPlan.FACADE_FOOT + 0.4f;

    /// <summary>What a figure standing still seems to stand in, or null when its feet are on open floor in sight.</summary>
    static string? whatHides(GameScene shop, MonsterSprite figure)
    {
        var feet = figure.getFootPos();
        string who =
            figure == shop.player ? "keeper"
            : figure.isEmployee() ? "staff"
            : "customer";
        if (shop.getPieceStandingOn(feet) is { } piece)
            return $"{who} inside {piece.dataobj.type}";
        if (!NavMap.isWalkable(feet))
            return $"{who} off the floor";
        int order = figure.getSortingOrder();
        foreach (var (name, picture) in picturesOnTheFloor(shop))
        {
            if (picture.sortingOrder <= order || !picture.node.bActiveInHierarchy)
                continue;
            var over = GameScene.drawnBounds(picture);
            var reach = new Rect(
                over.x - FOOT_HALF_WIDTH,
                over.y,
                over.width + 2 * FOOT_HALF_WIDTH,
                over.height + CLEAR_OF_THE_TOP
            );
            if (reach.contains(feet))
                return (feet.y > over.yMax ? $"{who} on top of {name}" : $"{who} behind {name}")
                    + $" at {figure.targetEquipment?.dataobj.type}";
        }
        return null;
    }

    static IEnumerable<(string name, SpriteRenderer picture)> picturesOnTheFloor(GameScene shop)
    {
        foreach (var piece in shop.equipments)
        {
            if (piece.isValid && piece.theSpriteObj.getComponent<SpriteRenderer>() is { } picture)
                yield return (piece.dataobj.type.ToString(), picture);
        }
        foreach (var fixture in (Node[])[shop.cabinetLeft, shop.cabinetRight, shop.depository])
        {
            if (fixture.getComponent<SpriteRenderer>() is { } picture)
                yield return (fixture.name, picture);
        }
        foreach (var fixture in (Node[])[shop.crystalBall, shop.handbook, shop.prizeCup, shop.giftBox])
        {
            if (fixture.getComponent<SpriteRenderer>() is { } picture)
                yield return (fixture.name, picture);
        }
    }
}
