/*
 * Drives the drawing dialogs through real clicks and drags, from single texels up to the finished
 * picture on a wall, a customer or an employee. The helpers of DrawingTest open a dialog, aim at a
 * cell and press controls by name; the results are read from the board's texture or from the
 * sprites in the shop. Only the footer's S_OK carries a drawing over into the game, so tests that
 * look for it there end their painting with that button.
 */
namespace Grubkin.Game.Tests;

public sealed class DrawBoardTests : DrawingTest
{
    public DrawBoardTests() => enter("GameScene");

    /// <summary>
    /// Counts texels with any opacity, whatever their colour.
    /// </summary>
    static int painted => board.texture!.pixels.Count(pixel => pixel.a > 0);

    [Fact]
    public void brushesPaintTheEraserErasesAndTheDropperPicks()
    {
        open(shop.showDrawBoardDialog);
        click("Color 8");
        // The totals add up over the clicks. The brushes cover 1, 4 and 16 texels, giving 1, 5 and
        // 21. Brush 2 reaches one texel back from the one clicked, so at the corner only one of
        // its four lands on the board: 22.
        foreach (var (brush, x, y, total) in new[] { (1, 5, 5, 1), (2, 10, 10, 5), (3, 20, 20, 21), (2, 0, 0, 22) })
        {
            click($"Brush {brush}");
            host.clickAt(cell(x, y));
            Assert.Equal(total, painted);
        }
        Assert.Equal(red, board.texture!.getPixel(9, 9));

        click("Eraser");
        host.clickAt(cell(0, 0));
        Assert.Equal(21, painted);

        click("Indicator", "Dropper");
        host.clickAt(cell(5, 5));
        Assert.Equal(red, (Color32)board.selectedColor);
        host.clickAt(cell(5, 5), MouseButton.Right);
        Assert.Equal(2, board.selectedBrushIndex);

        click("Brush 1", "Clear");
        // The stroke fills one texel in each column from 0 to 90, which makes 91 and leaves no
        // gaps.
        host.drag(cell(0, 0), cell(90, 30));
        Assert.Equal(91, painted);

        click("Color 0", "S_SAVE_COLOR");
        Assert.Equal(red, (Color32)game.getSavedColor(0));
    }

    [Fact]
    public void undoGoesBackThirtyStepsAndRefusesOneWhoseFileIsGone()
    {
        open(shop.showDrawBoardDialog);
        for (int x = 0; x < 31; x++)
            host.clickAt(cell(x, 0));
        // Each stroke adds one texel. Two are left after 31 undos, so 29 of them took effect and
        // the rest found no older picture to go back to.
        for (int i = 0; i < 31; i++)
            board.doPrevStep();
        Assert.Equal(2, painted);

        // Redo brings back the third texel. Clear is itself a step, so one undo restores all
        // three.
        click("Redo", "Clear");
        Assert.Equal(0, painted);
        click("Undo");
        Assert.Equal(3, painted);

        // The undo steps live in files. Without the one it needs, an undo leaves the board as it
        // is.
        File.Delete($"{DrawBoardDialog.undoFolder}/2.png");
        click("Undo");
        Assert.Equal(3, painted);
    }

    [Fact]
    public void zoomKeepsTheMiddleAndPanningNeverUncoversTheView()
    {
        open(shop.showDrawBoardDialog);
        Rect view = MyUtils.getRectArea(board.displayPanel);
        // The button and one notch of the wheel together lead to level 4.
        click("Zoom In");
        host.turnWheel(1);
        Assert.Equal(4, board.zoomLevel);
        host.clickAt(view.center + (2, 2));
        Assert.NotEqual(default, board.texture!.getPixel(48, 36));

        host.pressAt(view.center, MouseButton.Right);
        // The pull goes far beyond the picture, yet the view stops at its edge, so a click in the
        // view's corner hits texel (0, 0).
        host.movePointer(view.center + (3000, 3000));
        host.run(0.3f);
        host.release(MouseButton.Right);
        host.clickAt(view.min + (2, 2));
        Assert.NotEqual(default, board.texture.getPixel(0, 0));
        // Only the two left clicks painted; dragging with the right button left no mark.
        Assert.Equal(2, painted);
    }

    [Fact]
    public void onlyOkayHangsThePictureAndItSurvivesARestart()
    {
        open(shop.showDrawBoardDialog);
        paintRed(3, 4);
        click("DrawBoardDialog/Close Button");
        // Closing without S_OK hangs nothing, empties the undo folder and lets the shop run on.
        Assert.Empty(shop.drawingBoard.children);
        Assert.Empty(PictureFiles.list(DrawBoardDialog.undoFolder));
        Assert.False(shop.isPaused());

        open(shop.showDrawBoardDialog);
        Assert.Equal(0, painted);
        paintRed(3, 4);
        click("Tools/Footer/S_OK");
        // Saving, restarting and loading makes sure the picture comes from disk and not from
        // memory.
        GameData.save();
        host.restart();
        GameData.load();
        enter("GameScene");
        Assert.Equal(red, shop.drawingBoard.find("Drawing")!.require<SpriteRenderer>().sprite!.texture.getPixel(3, 4));

        open(shop.showDrawBoardDialog);
        // Accepting an empty board takes the old picture down.
        click("Clear", "Tools/Footer/S_OK");
        Assert.Empty(shop.drawingBoard.children);
    }

    [Fact]
    public void aRefusedOpeningKeepsTheModelAndTheDropperReadsTheGuide()
    {
        var (first, second) = (game.customers[0], game.customers[1]);
        first.custModelName = null;
        shop.showDrawMonsterDialog(first);
        // While the dialog is open for one customer it refuses another, and the drawing still goes
        // to the first, as the last assertion shows.
        Assert.False(shop.drawMonsterDlg!.show(second));
        host.run(1);

        click("Face 3", "Dropper");
        Texture head = MyUtils.readTextureFromSprite(Monster.getHeadSpriteByType(first.type, 3)!);
        int at = Array.FindIndex(head.pixels, pixel => pixel.a == 255);
        // The head is 64 texels wide, and its rows run the opposite way to the cells. Index 130 is
        // column 2 of row 2, so it is clicked at cell (2, 61). Nothing has been painted yet, so
        // the colour can only come from the guide.
        host.clickAt(cell(at % 64, 63 - at / 64));
        Assert.Equal(head.pixels[at], (Color32)board.selectedColor);

        click("Brush 1", "S_DRAW_SHOW_BODY");
        paintRed(30, 30);
        click("Tools/Footer/S_OK");
        Assert.Equal((true, 0, false), (first.hasCustImage, first.style, second.hasCustImage));
    }

    [Fact]
    public void aRegularDrawnAtTheOperatingTableWalksOnInThePicture()
    {
        // Waits for one of the regulars to walk in, since the operating table lists visitors who
        // are in the shop.
        host.runUntil(() => shop.monsters.Any(actor => game.customers.Contains(actor.dataobj)), timeout: 120);
        MonsterSprite actor = shop.monsters.First(visitor => game.customers.Contains(visitor.dataobj));
        var table = shop.getEquipmentSprites(Equipment.Type.OperatingTable)[0];
        open(() => host.clickAt(shop.mainCamera.worldToScreen(table.getActualCenter()), MouseButton.Right));
        open(() => host.click(shop.monsterListDlg!.getBlockByData(actor.dataobj)!));
        paintRed(32, 40);
        click("Tools/Footer/S_OK");

        Assert.True(actor.custobj!.bActiveSelf);
        Assert.Equal(red, actor.custobj.require<SpriteRenderer>().sprite!.texture.getPixel(32, 40));
        actor.walk();
        // Compared on every frame, because a picture that trails the head by one step would pass a
        // single check at the end.
        for (int frame = 0; frame < 120; frame++)
        {
            host.step();
            Assert.Equal(actor.head!.position, actor.custobj.position);
        }
    }

    [Fact]
    public void anEmployeesFaceAndLogoStayInPlaceOnTheWalkingActor()
    {
        host.runUntil(() => game.employees.Any(e => shop.findMonsterSpriteByEmployee(e) != null));
        Employee clerk = game.employees.First(e => shop.findMonsterSpriteByEmployee(e) != null);
        open(() => shop.showEmployeeInfoDlg(clerk));
        click("S_EMPLOYEE_DRAW_FACE");
        paintRed(32, 30);
        click("Tools/Footer/S_OK");
        open(shop.showDrawTshirtDialog);
        paintRed(10, 10);
        click("S_SET_TSHIRT_COLOR", "Tools/Footer/S_OK");

        MonsterSprite actor = shop.findMonsterSpriteByEmployee(clerk)!;
        Assert.Equal(red, spriteOf(actor.custobj).texture.getPixel(32, 30));
        // The logo's bounds are moved by its local position so that they can be compared with the
        // shirt's. At 32 texels to a unit, a gap of 0.25 is 8 texels. The vertical gap is measured
        // down from the top edge.
        Rect logo = spriteOf(actor.tshirtLogo).bounds.shifted(actor.tshirtLogo!.localPosition);
        Rect shirt = spriteOf(actor.tshirt).bounds;
        Assert.Equal(Employee.logoArea.x, (logo.xMin - shirt.xMin) * 32, 0.05f);
        Assert.Equal(Employee.logoArea.y, (shirt.yMax - logo.yMax) * 32, 0.05f);

        actor.walk();
        for (int frame = 0; frame < 120; frame++)
        {
            host.step();
            Assert.Equal(actor.head!.position, actor.custobj!.position);
        }

        static Sprite spriteOf(Node? part) => part!.require<SpriteRenderer>().sprite!;
    }
}
