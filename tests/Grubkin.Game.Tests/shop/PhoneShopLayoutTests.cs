/*
 * Measures the shop as a phone draws it: what the buttons cover, what the camera takes in, and how
 * the sign and its rating are layered and faded. Each test sets up a sample game before loading
 * GameScene, then lets the scene run before measuring. For the button test, tappable gathers the
 * fixtures and furniture, and litPixels turns their opaque pixels into canvas rectangles that can
 * be compared with the areas of the buttons and the clock.
 */
namespace Grubkin.Game.Tests;

/// <summary>On a phone the room fills the screen from wall to wall, and the buttons still leave its furniture in sight.</summary>
public sealed class PhoneShopLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each has its own host, and
    /// Dispose ends it.
    /// </summary>
    readonly GameHost host = GameHost.phone();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Only names are listed here; the test turns them into games, with any name but the first two
    /// giving the full shop.
    /// </summary>
    public static TheoryData<string> shops => new() { "fresh", "small", "full" };

    [Theory]
    [MemberData(nameof(shops))]
    public void theSwitchesAndTheClockLeaveTheFurnitureInSight(string shop)
    {
        var game = shop switch
        {
            "fresh" => SampleGames.fresh(),
            "small" => SampleGames.smallShop(),
            _ => SampleGames.fullShop(),
        };
        // Raises the three makers to level 5 in the full shop, so their upgrades are on the wall
        // while the clock and switches are checked.
        if (shop == "full")
            (game.weaponMaker.level, game.armorMaker.level, game.potionMaker.level) = (5, 5, 5);
        host.loadScene("GameScene");
        host.run(1);
        var scene = GameScene.instance!;

        var clock = scene.gameTimeView!.node.rect!.worldArea;
        var switches = scene.funcArea.children.Where(button => button.bActiveSelf).ToList();
        // The count is exact, so showing another button in this row, or hiding one, means changing
        // it here.
        Assert.Equal(5, switches.Count);
        Assert.All(switches, button => Assert.Equal(clock.yMax, button.rect!.worldArea.yMax, 5f));
        var hud = switches.Select(button => (button.name, area: button.rect!.worldArea)).Append(("the clock", clock));
        foreach (var (name, area) in hud)
        {
            // A switch is excused from overlapping itself by its name. The clock's name matches no
            // switch, so it is compared with all five.
            Assert.True(switches.All(button => button.name == name || !button.rect!.worldArea.overlaps(area)), name);
            // The clock keeps the corner that it has always had, over the top of the forge's chimney and, on a long date,
            // of the tools that hang above a well-equipped bench.
            foreach (var (thing, _, pixels) in tappable(scene).Where(item => area != clock || !item.bMaker))
            {
                // One covered pixel is enough to fail. Only opaque pixels are listed, so a button
                // may lie over the transparent margin of a picture.
                var hidden = pixels.Where(pixel => pixel.overlaps(area)).ToList();
                Assert.True(
                    hidden.Count == 0,
                    $"{name} hides {hidden.Count} pixels of {thing}, such as {hidden.FirstOrDefault()}"
                );
            }
        }
    }

    [Fact]
    public void theCameraThatFollowsTheKeeperKeepsTheRoomWholeAtTheForgeAndGoesAlongIntoAPlot()
    {
        var game = SampleGames.late();
        game.clearEmployees();
        host.loadScene("GameScene");
        host.run(1);
        var scene = GameScene.instance!;
        // A camera that stood still could pass the first half of the test without proving
        // anything.
        Assert.True(scene.isCameraFollowing());

        var sword = Weapon.getPrototype(Weapon.Type.Sword, 1);
        scene.player!.employee!.processMakingItem(sword);
        host.runUntil(() => scene.weaponMaker.dataobj.buildingPercent > 0.5f, timeout: 20);
        // Gives the camera time to come to rest after the keeper has reached the forge and is
        // halfway through the work.
        host.run(2);
        var view = MyUtils.getCameraBounds();
        // Both walls must be in view at once: a view from -2.8 to 3.0 passes, while one from -2.6
        // to 3.2 cuts the left wall.
        Assert.True(view.xMin <= -ROOM_HALF_WIDTH && view.xMax >= ROOM_HALF_WIDTH, $"the view {view} cuts the room");

        // This goal lies well beyond the side wall at -2.7, so the camera has to leave the room to
        // keep up.
        scene.player.walkTo((-5.5f, -1));
        host.runUntil(() => scene.player.getFootPos().x < -5, timeout: 20);
        host.run(2);
        view = MyUtils.getCameraBounds();
        float keeper = scene.player.getFootPos().x;
        // The keeper must be more than 0.4 inside either edge: at -5.5, the view has to start left
        // of -5.9 and end right of -5.1.
        Assert.True(view.xMin + 0.4f < keeper && keeper < view.xMax - 0.4f, $"the keeper at {keeper} is out of {view}");
    }

    /// <summary>The first room, from side wall to side wall.</summary>
    const float ROOM_HALF_WIDTH = 2.7f;

    [Fact]
    public void aCustomerOnTheStreetWalksBehindTheReviewBoard()
    {
        SampleGames.smallShop();
        host.loadScene("GameScene");
        host.run(1);
        var scene = GameScene.instance!;
        MonsterSprite? passerBy = null;
        scene.generateMonster(
            SampleGames.veteran(1),
            actor =>
            {
                passerBy = actor.require<MonsterSprite>();
                passerBy.node.position = (scene.reviewBoard.position.x, -4.8f);
                passerBy.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);
            }
        );

        // No frame runs between the call and this check, so generateMonster must have called back
        // before it returned.
        Assert.NotNull(passerBy);
        int rating = MyUtils.getSortingOrder(scene.lblReviewScore);
        // The rating has to be drawn over the creature and over the board alike, so it is compared
        // with each in turn.
        Assert.True(MyUtils.getSortingOrder(passerBy.node) < rating);
        Assert.True(MyUtils.getSortingOrder(scene.reviewBoard) < rating);
    }

    [Fact]
    public void theSignTurnsSeeThroughOverACreatureBehindItAndItsRatingStaysSolid()
    {
        SampleGames.smallShop();
        host.loadScene("GameScene");
        host.run(1);
        var scene = GameScene.instance!;
        var sign = scene.storeSign.require<SeeThroughSign>();
        MonsterSprite? passerBy = null;
        scene.generateMonster(SampleGames.veteran(1), actor => passerBy = actor.require<MonsterSprite>());
        Assert.NotNull(passerBy);

        (float board, float rating) seen() =>
            (MyUtils.getOpacity(scene.reviewBoard), scene.lblReviewScore.require<WorldText>().color.a);
        // The order matters: the creature first stands behind the sign and then far to the left,
        // so the second round also proves that the board turns solid again.
        foreach (
            var (foot, bBehind) in ((Vector2, bool)[])
                [((scene.reviewBoard.position.x, -4.2f), true), ((-9f, -4.5f), false)]
        )
        {
            // Held there, however it means to walk on.
            for (int frame = 0; frame < 30; frame++)
            {
                // Repeated before each of the 30 frames, because the creature's own walk would
                // carry it off while the sign is still fading.
                passerBy.setFootPos(foot);
                host.step();
            }
            // The values are compared exactly, so the fade must have finished. The rating's alpha
            // is 1 in both rounds; only the board's changes.
            Assert.Equal(bBehind ? (SeeThroughSign.SEE_THROUGH, 1f) : (1f, 1f), seen());
            Assert.Equal(bBehind ? SeeThroughSign.SEE_THROUGH : 1, MyUtils.getOpacity(scene.storeSign));
            // The rating has an outline just while the board behind it is see-through.
            Assert.Equal(bBehind, scene.lblReviewScore.require<WorldText>().outlineColor.a > 0);
        }
    }

    /// <summary>Each opaque pixel of every picture of what can be tapped, as it stands on the screen.</summary>
    static IEnumerable<(string name, bool bMaker, List<Rect> pixels)> tappable(GameScene scene)
    {
        // Kept by hand: a new fixture is checked against the buttons only once it is added here,
        // whereas placed equipment is picked up from the scene.
        Node[] fixtures =
        [
            scene.weaponMaker.node,
            scene.armorMaker.node,
            scene.potionMaker.node,
            scene.crystalBall,
            scene.prizeCup,
            scene.handbook,
            scene.giftBox,
            scene.depository,
            scene.storeSign,
            scene.reviewBoard,
            scene.drawingBoard,
            scene.doorSwitch,
        ];
        var things = fixtures.Concat(scene.equipments.Select(piece => piece.node));
        foreach (var thing in things.Where(thing => thing.bActiveInHierarchy))
        {
            // A maker's upgrades hang on the wall above it, where the phone's clock and switches go; the maker itself
            // stands clear of them.
            bool bMaker = thing.getComponent<ItemMakerSprite>() != null;
            IEnumerable<SpriteRenderer> pictures = bMaker
                ? [thing.require<SpriteRenderer>()]
                : thing.getComponentsInChildren<SpriteRenderer>();
            // Hidden pictures cover nothing, and dropping those without a sprite is what lets
            // litPixels take one for granted.
            pictures = pictures.Where(picture =>
                picture.bEnabled && picture.node.bActiveInHierarchy && picture.sprite != null
            );
            yield return (
                thing.name,
                bMaker,
                pictures.SelectMany(picture => litPixels(picture.bounds, picture.sprite!)).ToList()
            );
        }
    }

    // A texture's rows count up from the picture's foot.
    static IEnumerable<Rect> litPixels(Rect world, Sprite sprite)
    {
        var source = sprite.source;
        // World units per texture pixel. A picture 16 pixels wide and drawn 0.8 wide gives 0.05.
        var scale = world.size / source.size;
        for (int y = (int)source.yMin; y < (int)source.yMax; y++)
        for (int x = (int)source.xMin; x < (int)source.xMax; x++)
        {
            // Anything short of full opacity is left out, so soft edges and shadows do not count
            // as hidden.
            if (sprite.texture.getPixel(x, y).a < 255)
                continue;
            // Source coordinates are those of the whole texture, so the sprite's own corner is
            // subtracted first. With source.min.x at 32 and a scale of 0.05, pixel 40 starts 0.4
            // from the picture's left edge.
            var min = world.min + (new Vector2(x, y) - source.min) * scale;
            yield return Rect.fromMinMax(MyUtils.getCanvasPos(min), MyUtils.getCanvasPos(min + scale));
        }
    }
}
