/*
 * Drives the shop's edit mode with the pointer and compares what the player sees with the data
 * behind it: gridMatrix, where each cell holds the guid of the piece on it, and gridDecMatrix,
 * which holds each cell's charm. A test first furnishes or stashes pieces, then calls edit, which
 * loads the scene and switches the mode on, and then drags sprites. Pieces come from the base's
 * put or from stashed, and cellsOf counts the cells a piece holds.
 */
using static Grubkin.Game.Equipment.Type;

namespace Grubkin.Game.Tests;

public sealed class EditModeTests : FurnitureTest
{
    /// <summary>
    /// A drop here lies over the stash, so the dragged piece leaves the floor.
    /// </summary>
    static readonly Vector2 inTheStash = (0, 3.2f);

    /// <summary>
    /// The expected counts are 204, 330, 324 and 522. Both plots together open 72 cells more than
    /// their separate gains of 126 and 120 would add to 204.
    /// </summary>
    [Theory]
    [InlineData(false, false, 17 * 12)]
    [InlineData(true, false, 17 * 12 + 18 * 7)]
    [InlineData(false, true, 17 * 12 + 18 + 17 * 6)]
    [InlineData(true, true, 35 * 18 - 18 * 6)]
    public void eachPlotAddsItsCellsToTheFloor(bool bLand1, bool bLand2, int cells)
    {
        if (bLand1)
            game.unlockShopLand(1);
        if (bLand2)
            game.unlockShopLand(2);
        // Land is unlocked before this call, because edit loads the scene that lays out the grid.
        edit();
        // A null piece makes cellsOf count the cells that hold null, which are the free ones.
        Assert.Equal(cells, cellsOf(null));
    }

    [Fact]
    public void aPieceFromTheStashSnapsToTheGridAtFullSizeAndCanBeFlipped()
    {
        var counter = stashed(Equipment.getInstance(CheckoutCounter, 2));
        edit();
        // The foot is let go a little off the grid, at (0.1, -1.4), and must come to rest at (0,
        // -1.5).
        drag(shop.getStashEquipment(0)!, (0.1f, -1.4f));
        // This point lies on the counter just dropped, so the right click reaches it and flips it.
        host.clickAt(onScreen((0, -1)), MouseButton.Right);
        host.step(3);

        Assert.False(counter.bStashed);
        Assert.Empty(shop.stashEquipments);
        Assert.Equal((0, -1.5), (Math.Round(counter.x, 3), Math.Round(counter.y, 3)));
        Assert.Equal(counter.getOccupiedCount(), cellsOf(counter));
        Assert.Equal(counter.getSprite()!.size.x, spriteOf(counter).getSize().x, 3);
        Assert.True(counter.bFlipX);
        Assert.Equal(1.1f, GameScene.getHighestSellingFactor(), 3);

        host.clickAt(onScreen(shop.stashArea.find("Done Button")!.position));
        host.step(3);
        Assert.False(shop.isInEditMode() || shop.isPaused());
        // The spot lies within the placed counter, so once edit mode is left the walking map must
        // treat it as blocked.
        Assert.False(NavMap.isWalkable((0, -1.2f)));
    }

    [Theory]
    [InlineData(1.5f, -0.6f)] // on the other piece
    [InlineData(-2.5f, -1)] // half on a plot that is not bought
    [InlineData(0, -4.2f)] // in the street
    public void aRefusedDropLeavesEverythingAsItWas(float x, float y)
    {
        var statue = put(Decoration.getInstance(Decoration_Sculpture), 20, 2);
        put(Equipment.getInstance(CheckoutCounter), 29, 7);
        edit();
        // The matrices are cloned because a drag may write to the same arrays; a kept reference
        // would only be compared with itself.
        var (home, cells, charm) = (spriteOf(statue).position, shop.gridMatrix.Clone(), shop.gridDecMatrix.Clone());

        drag(spriteOf(statue), (x, y));

        Assert.True(Vector2.distance(home, spriteOf(statue).position) < 0.001f);
        Assert.Equal(home, spriteOf(statue).getPosition());
        Assert.Equal(cells, shop.gridMatrix);
        Assert.Equal(charm, shop.gridDecMatrix);
    }

    [Fact]
    public void theFloorsLabelMovesOffAPieceDroppedOnItAndGoesWithTheStashsLastPiece()
    {
        var counter = stashed(Equipment.getInstance(CheckoutCounter, 2));
        var statue = stashed(Decoration.getInstance(Decoration_Sculpture));
        edit();
        var label = shop.gridArea.find("Text")!.require<WorldText>();
        Assert.True(label.node.bActiveInHierarchy);
        // The stash is searched by data object, since its list holds sprites and the order of the
        // two pieces should not matter here.
        drag(shop.stashEquipments.Single(piece => piece.dataobj == counter), label.bounds.center);
        host.step(3);

        Assert.False(counter.bStashed);
        Assert.True(label.node.bActiveInHierarchy);
        // The sprite is looked up again among the placed pieces, as the one dragged belonged to
        // the stash.
        var piece = shop.equipments.Single(placed => placed.dataobj == counter);
        // Child renderers count too, so no part of the piece's art may overlap the label.
        foreach (var art in piece.node.getComponentsInChildren<Renderer>())
            Assert.False(art.bounds.overlaps(label.bounds), $"{art.node.name} covers the floor's label.");

        // Nothing is left to put on the floor, and the label that said where it goes is gone.
        drag(shop.getStashEquipment(0)!, (1.8f, 0.3f));
        host.step(3);
        Assert.False(statue.bStashed);
        Assert.False(label.node.bActiveInHierarchy);
    }

    [Fact]
    public void aDecorationCharmsTheFloorOnlyWhileItStandsOnIt()
    {
        var vase = put(Decoration.getInstance(Decoration_Vase, 2), 20, 0);
        edit();
        var home = spriteOf(vase).position;
        // The charm is read half a unit below the vase, where it is in full force, and then a
        // whole unit below, where it has ended.
        Assert.Equal(vase.getEffect(), shop.getDecorationEffectAtPosition(home + Vector2.down * 0.5f));
        Assert.Equal(0, shop.getDecorationEffectAtPosition(home + Vector2.down));

        drag(spriteOf(vase), inTheStash);
        // This drop reaches onto the plot that is not bought and is refused, so the vase stays in
        // the stash and no charm may be left behind.
        drag(shop.getStashEquipment(0)!, (-2.6f, -1));

        Assert.True(vase.bStashed);
        Assert.Equal(0, cellsOf(vase));
        Assert.Equal(0, shop.gridDecMatrix.Cast<int>().Sum());
    }

    [Fact]
    public void anAuraIsDrawnOnTheFloorAloneEvenBesideTheWall()
    {
        var vase = put(Decoration.getInstance(Decoration_Vase, 2), GameScene.GRID_COLUMNS - 2, 5);
        edit();
        host.step(2);
        // The two pictures are taken of the same paused shop and differ by the aura alone, so a
        // pixel that changes between them belongs to the aura.
        var withAura = ScreenCapture.take();
        ((DecorationSprite)spriteOf(vase)).hideAura();
        host.step(2);
        var without = ScreenCapture.take();

        Rect floor = Rect.fromMinMax(
            onScreen(shop.getGridAreaOrigin()),
            onScreen(
                shop.getGridAreaOrigin()
                    + new Vector2(GameScene.GRID_COLUMNS, GameScene.GRID_ROWS) * GameScene.GRID_SIZE
            )
        );
        // Screen and world may run in opposite vertical directions, so the corners are sorted into
        // a proper rectangle first. The extra pixel forgives rounding at the floor's edge.
        floor = Rect.fromMinMax(Vector2.min(floor.min, floor.max), Vector2.max(floor.min, floor.max)).grown(1);
        int inside = 0;
        int outside = 0;
        for (int y = 0; y < withAura.height; y++)
        for (int x = 0; x < withAura.width; x++)
        {
            if (withAura.getPixel(x, y) == without.getPixel(x, y))
                continue;
            // Half a pixel is added to test the pixel's centre and not its corner.
            if (floor.contains(new Vector2(x + 0.5f, y + 0.5f)))
                inside++;
            else
                outside++;
        }
        // Without this check an aura that was not drawn at all would pass the next one.
        Assert.True(inside > 0);
        Assert.Equal(0, outside);
    }

    [Fact]
    public void theCharmViewTintsEachCellByItsCharmAndExplainsTheTintsOnce()
    {
        // Two decorations stand close together to give a spread of charm values, and the check
        // below makes sure that some cell reaches 20 or more.
        put(Decoration.getInstance(Decoration_Sculpture, 5), 20, 2);
        put(Decoration.getInstance(Decoration_Vase, 2), 22, 3);
        edit();
        var charmButton = onScreen(shop.stashArea.find("Switch Decoration Effect Button")!.position);
        host.clickAt(charmButton);
        host.step(2);

        var tints = shop.gridArea.find("Charm")!;
        var texture = tints.require<SpriteRenderer>().sprite!.texture;
        Assert.True(tints.bActiveInHierarchy);
        Assert.Contains(shop.gridDecMatrix.Cast<int>(), value => value >= 20);
        // The tint texture has one pixel to a cell, so column and row serve directly as pixel
        // coordinates.
        for (int col = 0; col < GameScene.GRID_COLUMNS; col++)
        for (int row = 0; row < GameScene.GRID_ROWS; row++)
            Assert.Equal((Color32)GameScene.getCharmTint(shop.gridDecMatrix[col, row]), texture.getPixel(col, row));
        Assert.Empty(shop.uiLayer.getComponentsInChildren<WorldText>());
        // The legend's "+40" stands for the whole explanation: it must be shown exactly once in
        // the hud, and the line above makes sure that no world text repeats it.
        Assert.Single(
            shop.hud.getComponentsInChildren<UiText>(),
            text => text.text == "+40" && text.node.bActiveInHierarchy
        );

        // The same button switches the view off again, and the tints and the legend must go
        // together.
        host.clickAt(charmButton);
        host.step(2);
        Assert.False(tints.bActiveInHierarchy);
        Assert.DoesNotContain(
            shop.hud.getComponentsInChildren<UiText>(),
            text => text.text == "+40" && text.node.bActiveInHierarchy
        );
    }

    [Fact]
    public void eachCharmTintReadsApartFromTheNextOnTheTanFloor()
    {
        // The bare boards' tan, as the tints are laid over it.
        var floor = Color.fromBytes(214, 196, 160);
        // Each tint is judged as it looks once laid over the boards, because its own colour says
        // little while it is partly transparent.
        var shown = ((int[])[1, 10, 20, 30, 40]).Select(value => over(GameScene.getCharmTint(value))).ToList();
        Assert.True(apart(floor, shown[0]) >= 0.12f, "the least charm looks like none");
        // Zipping the list with itself shifted by one compares neighbours only: 1 with 10, 10 with
        // 20, 20 with 30 and 30 with 40.
        foreach (var (weaker, stronger) in shown.Zip(shown.Skip(1)))
            Assert.True(apart(weaker, stronger) >= 0.2f, $"{weaker} and {stronger} look alike");

        // Blends by the tint's alpha. A tint with red 0 and alpha 0.25 over the floor's red of
        // 0.839 gives 0.629.
        Color over(Color tint) =>
            new(
                float.Lerp(floor.r, tint.r, tint.a),
                float.Lerp(floor.g, tint.g, tint.a),
                float.Lerp(floor.b, tint.b, tint.a),
                1
            );
        // Straight-line distance between two colours with channels from 0 to 1, so black and white
        // lie about 1.73 apart.
        static float apart(Color a, Color b) =>
            MathF.Sqrt((a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b));
    }

    [Fact]
    public void stashingARackSpillsEachItemOnceEvenThoseInAMachine()
    {
        var rack = put(SampleGames.stockedRack(WeaponRack), 18, 6);
        var transformer = put(Equipment.getInstance(Transformer), 29, 1);
        var goods = rack.items.ToList();
        open();
        // Both items are now in the machine while the rack still lists them, which is how one item
        // could be spilled twice.
        spriteOf(transformer).addOtherItem(goods[1]);
        spriteOf(transformer).setChosenItem(goods[0]);

        // The mode is switched directly, because edit would load the scene anew after the machine
        // has been fed.
        shop.doSwitchEditMode();
        drag(spriteOf(rack), inTheStash);
        shop.doSwitchEditMode();

        // The lists are compared in order and length, so a missing or doubled item fails here.
        Assert.Equal(goods, game.lostItems);
        Assert.Empty(rack.items);
        Assert.False(spriteOf(transformer).bOperating);
        Assert.DoesNotContain(goods, item => item.bDisappear);
    }

    [Fact]
    public void leavingInTheMiddleOfADragPutsThePieceBack()
    {
        var counter = put(Equipment.getInstance(CheckoutCounter), 29, 7);
        edit();
        // carry leaves the button pressed, so the piece is still in hand when edit mode ends.
        carry(spriteOf(counter), (-1, -2));
        shop.doSwitchEditMode();

        Assert.True(Vector2.distance(spriteOf(counter).getPosition(), spriteOf(counter).position) < 0.001f);
        // The cell it was furnished at must hold its guid again, and the count below shows that no
        // cell was lost or left over.
        Assert.Equal(counter.guid, shop.gridMatrix[29, 7]);
        Assert.Equal(counter.getOccupiedCount(), cellsOf(counter));
    }

    [Fact]
    public void everyPieceOfTheFullShopStandsValidlyAndCanBeReached()
    {
        SampleGames.fullShop();
        open();
        foreach (var eqs in shop.equipments)
        {
            // The visiting spot is asked for twenty times to catch one that changes from call to
            // call, and the operating spot is added as the twenty-first.
            var spots = Enumerable.Range(0, 20).Select(_ => eqs.getVisitPos()).Append(eqs.getOperatePos());
            if (!eqs.isDecoration())
                Assert.True(spots.All(spot => NavMap.canReach((0, -4.2f), spot)), $"{eqs.dataobj.type}");
        }

        shop.doSwitchEditMode();
        Assert.All(game.getPresentedEquipments(), piece => Assert.Equal(piece.getOccupiedCount(), cellsOf(piece)));

        // A body stands just inside its cells, so that neighbours may touch and the aisles stay open.
        foreach (var eqs in shop.equipments)
        {
            if (eqs.getComponent<BoxCollider>() is not { } body)
                continue;

            // The footprint is worked out from the first occupied cell and the number of cells,
            // independently of the collider it is compared with.
            var footprint = new Rect(
                ShopPlan.grid.min + eqs.firstOccupiedAxis * GameScene.GRID_SIZE,
                eqs.dataobj.getOccupiedRowCol() * GameScene.GRID_SIZE
            );
            // The body must fit inside the footprint shrunk by 0.01 and still cover the one shrunk
            // by 0.1, which leaves a narrow band for its edges.
            Assert.True(within(body.bounds, footprint.grown(-0.01f)), $"{eqs.dataobj.type}: {body.bounds}");
            Assert.True(within(footprint.grown(-0.1f), body.bounds), $"{eqs.dataobj.type}: {body.bounds}");
        }
    }

    /// <summary>
    /// Touching edges count as within.
    /// </summary>
    static bool within(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin && inner.yMin >= outer.yMin && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    /// <summary>
    /// Compares guids, and a null piece yields a null guid, which matches the empty cells.
    /// </summary>
    static int cellsOf(Equipment? piece) => shop.gridMatrix.Cast<string?>().Count(cell => cell == piece?.guid);

    static Equipment stashed(Equipment piece)
    {
        // The flag is set before the piece joins the game, so it is never registered as standing
        // on the floor.
        piece.bStashed = true;
        game.addEquipment(piece);
        return piece;
    }

    void edit()
    {
        // Loads the scene again, so anything done to sprites beforehand is lost.
        open();
        shop.doSwitchEditMode();
        host.step(2);
    }
}
