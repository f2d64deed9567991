/*
 * Covers buying, stashing, selling and painting the shop's furnishings, and the material list that
 * the exchanger shares. Tests prepare gold, stash or materials in the game's data before open(),
 * go through the dialogs with press and agree, and then compare the data with what was expected.
 * The stash tests also measure the blocks on screen, because pieces differ in shape while their
 * cells must not.
 */
using Kind = Grubkin.Game.Equipment.Type;

namespace Grubkin.Game.Tests;

public sealed class FurnitureDialogTests : ItemDialogTest
{
    /// <summary>
    /// With 0 to spare the gold is exactly the price and ends at 0. With -1 it is one short:
    /// agreeing then buys nothing and leaves the gold as it was.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void aCounterIsBoughtIntoTheStashOnlyWithEnoughGold(int spare)
    {
        int price = Equipment.getInstance(Kind.CheckoutCounter).getPrice();
        game.playerData.money = price + spare;
        open();
        press(shop.btnEquipment);
        press("S_EQUIPMENT");
        press(shop.eqListDlg!.getBlockAt(0));
        agree();
        Assert.Equal(spare == 0 ? [Kind.CheckoutCounter] : [], game.getStashEquipments().Select(piece => piece.type));
        Assert.Equal(spare == 0 ? 0 : price + spare, game.getMoney());
    }

    [Fact]
    public void onlyBetterCarpetsAreOfferedAndOneIsLaidAtOnce()
    {
        (game.carpetLevel, game.playerData.money) = (1, 1_000_000);
        open();
        press(shop.btnEquipment);
        press("S_DECORATION");
        settle();
        // The carpet's place is looked up in the data list, so other decorations may come before
        // it.
        press(
            shop.eqListDlg!.getBlockAt(shop.eqListDlg.dataList.FindIndex(piece => piece.type == Kind.Decoration_Carpet))
        );
        agree();
        // From level 1 the carpet on offer must be level 2, and it is laid without passing through
        // the stash.
        Assert.Equal(2, game.carpetLevel);
        Assert.Empty(game.getStashEquipments());
        Assert.False(shop.isShowingPopupDlg());
    }

    [Fact]
    public void theLastPieceOfALongStashCanBeReachedAndSold()
    {
        // Sixty racks make a list that has to scroll, and press brings the last one into view
        // before clicking.
        List<Equipment> spares = [.. Enumerable.Range(0, 60).Select(_ => Rack.getInstance(Kind.ArmorRack))];
        foreach (Equipment spare in spares)
        {
            spare.bStashed = true;
            game.addEquipment(spare);
        }
        open();
        // A piece sells for a quarter of its price in whole gold, so a price of 50 would bring 12.
        int expected = game.getMoney() + spares[^1].getPrice() / 4;
        shop.showStashEqListDialog();
        host.run(2);
        press(shop.stashEqListDlg!.displayPanel.children[^1]);
        agree();
        Assert.Equal(spares[..^1], game.getStashEquipments());
        Assert.Equal(expected, game.getMoney());
    }

    [Fact]
    public void piecesOfUnlikeShapesStandInTheRowsAndColumnsOfTheStash()
    {
        Kind[] kinds = [Kind.ArmorRack, Kind.Duplicator, Kind.ArmorRack, Kind.Transformer, Kind.Decomposer];
        foreach (var kind in kinds.Concat(kinds))
        {
            // Racks come from their own factory, the other kinds from Equipment's.
            Equipment spare = Equipment.isRack(kind) ? Rack.getInstance(kind) : Equipment.getInstance(kind);
            spare.bStashed = true;
            game.addEquipment(spare);
        }
        open();
        shop.showStashEqListDialog();
        host.run(2);

        var list = shop.stashEqListDlg!.displayPanel;
        var whole = list.rect!.worldArea;
        // Inactive children are left out, so the count is of blocks in use: two rounds of five
        // kinds make 10.
        var blocks = list.children.Where(block => block.bActiveSelf).Select(block => block.rect!.worldArea).ToList();
        Assert.Equal(2 * kinds.Length, blocks.Count);
        Assert.All(blocks, block => Assert.Equal(blocks[0].size, block.size));
        // Edges are rounded to whole units, or tiny differences between floats would split one
        // column into several.
        var columns = blocks.Select(block => MathF.Round(block.xMin)).Distinct().ToList();
        // GroupBy keeps the order in which rows first appear, so the last group is the bottom row
        // as long as the children run row by row. The check below lets that one be short.
        var rows = blocks.GroupBy(block => MathF.Round(block.yMin)).ToList();
        Assert.True(columns.Count > 1 && rows.Count > 1);
        // Every row but the last is full, and reaches across the list from edge to edge.
        Assert.All(rows.SkipLast(1), row => Assert.Equal(columns.Count, row.Count()));
        Assert.Equal(whole.xMin, blocks.Min(block => block.xMin), tolerance: 1);
        Assert.Equal(whole.xMax, blocks.Max(block => block.xMax), tolerance: 1);

        // A pick still offers the piece that it shows.
        press(list.children[kinds.Length + 1]);
        // Index 6 is the second Duplicator, one past the first round of five. Its neighbours are
        // of another kind, so a block that offered the wrong piece would show.
        Assert.Contains(game.getStashEquipments()[kinds.Length + 1].getName(), string.Join(" ", host.visibleTexts()));
    }

    [Fact]
    public void paintIsKeptOnlyWhenAgreedTo()
    {
        open();
        shop.showDesignShopDialog();
        settle();
        press("Door Panel");
        press("Hues");
        press("S_OK");
        // A click at the middle of the hue strip gives a hue of 0.5. The walls must keep their
        // colour, since the door alone was chosen.
        Assert.Equal(0.5f, HSBColor.FromColor(game.getDoorColor()).h, tolerance: 0.02f);
        Assert.Equal(Const.SHOP_WALL_COLOR, game.getWallColor());

        shop.showDesignShopDialog();
        settle();
        // The reset is tried and then dropped by closing without S_OK, so the door must stay
        // painted.
        press("S_ITEM_ACTION_RESET");
        press(shop.designShopDlg!.btnClose);
        Assert.NotEqual(Const.SHOP_DOOR_COLOR, game.getDoorColor());

        // The forced load after a restart reads the saved game afresh, which proves that the
        // colour was written and is not just left in memory.
        GameData.save();
        host.restart();
        Color door = GameData.load(bForce: true)!.getDoorColor();
        Assert.Equal(0.5f, HSBColor.FromColor(door).h, tolerance: 0.02f);
    }

    [Fact]
    public void materialsAreBrowsedAndTheCommonOnesOfferedToTheExchanger()
    {
        Equipment exchanger = furnish(Equipment.getInstance(Kind.MaterialExchanger), 29, 1);
        game.clearMaterials();
        // Wood_1 is the one material in store, so the first cell opens its note and the second
        // answers that it is locked.
        game.increaseMaterial(ItemMaterial.Type.Wood_1, 50);
        open();
        press(shop.btnMaterial);
        host.run(1);
        Node grid = shop.materialListDlg!.displayPanel;
        Assert.Equal(60, grid.childCount);
        press(grid.children[1]);
        assertShows("S_GROWL_MATERIAL_IS_LOCKED");
        press(shop.alertDlg!.btnOkay);
        press(grid.children[0]);
        Assert.True(host.shows(ItemMaterial.getNameByType(ItemMaterial.Type.Wood_1)));
        press(shop.materialListDlg.btnClose);

        use(exchanger);
        settle();
        // The exchanger fills the same panel, so grid still holds good and now has 32 cells in
        // place of 60.
        Assert.Equal(32, grid.childCount);
        press(grid.children[0]);
        Assert.Equal(ItemMaterial.Type.Wood_1, exchanger.chosenMaterialType);
    }
}
