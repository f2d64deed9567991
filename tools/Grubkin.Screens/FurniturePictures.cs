using static Grubkin.Game.Equipment.Type;

namespace Grubkin.Screens;

/// <summary>The furniture at work, and edit mode.</summary>
static class FurniturePictures
{
    [Picture("furniture/machines-at-work")]
    static void machinesAtWork(GameHost game)
    {
        var items = SampleGames.fullShop().getChestItems().FindAll(item => item.kind != Item.Kind.Potion);
        GameData.instance.getEquipments(Duplicator)[0].lastGenerateMaterialTime -= TimeSpan.FromHours(3);
        var shop = ShopScenePictures.open(game, seconds: 1);
        shop.getTargetEquipmentSprite(Decomposer)!.setOtherItemList([items[0]]);
        shop.getTargetEquipmentSprite(Transformer)!.setChosenItem(items[1]);
        shop.getTargetEquipmentSprite(MaterialExchanger)!.setChosenMaterial(ItemMaterial.Type.Ore_5);
        shop.getTargetEquipmentSprite(CustomizeMachine)!.setTriggeredMonster(GameData.instance.customers[9]);
        game.run(1.5f);
    }

    [Picture("furniture/levels")]
    static void levels(GameHost game)
    {
        SampleGames.late().clearEquipments();
        GameData.instance.clearLostItems();
        foreach (var (row, type) in ((Equipment.Type[])[WeaponRack, ArmorRack, PotionRack]).Index())
        {
            for (int level = 1; level <= 3; level++)
                SampleGames.furnish(SampleGames.stockedRack(type, level), 6 * (level - 1), 1 + 6 * row);
        }
        // The lamps stand either side of the carpet, where the keeper waits, so that none stands in front of him.
        foreach (var (index, (column, row)) in LAMP_CELLS.Index())
            SampleGames.furnish(Decoration.getInstance(Decoration_Light, index + 1), column, row);
        ShopScenePictures.open(game, seconds: 1);
    }

    static readonly (int column, int row)[] LAMP_CELLS = [(18, 6), (21, 6), (30, 6), (33, 6), (19, 3)];

    /// <summary>Every kind of furniture at every level it is sold in, packed onto the floor a few pages long.</summary>
    [PictureSet]
    static IEnumerable<Picture> everyKind() =>
        Enumerable
            .Range(0, CATALOG_PAGES)
            .Select(index => new Picture($"furniture/every-kind-{index + 1}", game => showCatalogPage(game, index)));

    // The tables are read only once a game has started, so the number of pages is fixed beforehand.
    const int CATALOG_PAGES = 4;
    const int CATALOG_FIRST_ROW = 1;
    const int CATALOG_LAST_ROW = 12;

    // Rows left free above a band, for the parts of the pieces that stand taller than their footprint.
    const int CATALOG_HEADROOM = 4;

    static List<List<(Equipment piece, int column, int row)>> catalogPages()
    {
        var pieces = Enum.GetValues<Equipment.Type>()
            .Where(type => type is not (Equipment.Type.Unknown or Decoration_Carpet))
            .SelectMany(type => Enumerable.Range(1, Equipment.getMaxLevelByType(type)).Select(level => (type, level)));
        List<List<(Equipment, int, int)>> pages =
        [
            [],
        ];
        var (column, row, bandHeight) = (0, CATALOG_FIRST_ROW, 0);
        foreach (var (type, level) in pieces)
        {
            Equipment piece =
                Equipment.isRack(type) ? SampleGames.stockedRack(type, level)
                : Equipment.isDecoration(type) ? Decoration.getInstance(type, level)
                : Equipment.getInstance(type, level);
            var (width, height) = (piece.occupyCol, piece.occupyRow);
            if (column + width > GameScene.GRID_COLUMNS)
                (column, row, bandHeight) = (0, row + bandHeight + CATALOG_HEADROOM, 0);
            if (row + height > CATALOG_LAST_ROW)
            {
                pages.Add([]);
                (column, row, bandHeight) = (0, CATALOG_FIRST_ROW, 0);
            }
            pages[^1].Add((piece, column, row));
            column += width + 1;
            bandHeight = Math.Max(bandHeight, height);
        }
        return pages;
    }

    static void showCatalogPage(GameHost game, int index)
    {
        GameData saved = SampleGames.late();
        var page = catalogPages().ElementAtOrDefault(index) ?? [];
        saved.clearEquipments();
        saved.clearEmployees();
        saved.clearLostItems();
        saved.clearGarbages();
        foreach (var (piece, column, row) in page)
            SampleGames.furnish(piece, column, row);
        // No customer stands in front of the pieces, and the keeper waits on the back plot's floor behind them, clear
        // of them all.
        TempData.instance.bShopClosed = true;
        var shop = ShopScenePictures.open(game, seconds: 1.5f);
        shop.player!.setFootPos(shop.getGridPosition(KEEPER_CELL));
        // A phone's camera goes along with the keeper until the keeper is in sight.
        game.run(GameManager.isResolutionForPC() ? 0.2f : 1.5f);
    }

    static readonly Vector2 KEEPER_CELL = new(8, 16);

    [Picture("furniture/edit-mode")]
    static void editMode(GameHost game)
    {
        var saved = SampleGames.smallShop();
        foreach (var piece in Equipment.getAllAvailableEquipments().Where(piece => piece.type > CheckoutCounter))
        {
            piece.bStashed = true;
            saved.addEquipment(piece);
        }
        var shop = ShopScenePictures.open(game, seconds: 1);
        shop.doSwitchEditMode();
        game.run(0.5f);
        game.pressAt(Camera.main!.worldToScreen(shop.getStashEquipment(2)!.getActualCenter()));
        game.step(2);
        game.movePointer(Camera.main.worldToScreen((0.6f, -0.1f)));
        game.run(0.2f);
    }

    [Picture("furniture/charm")]
    static void charm(GameHost game)
    {
        SampleGames.fullShop();
        var shop = ShopScenePictures.open(game, seconds: 1);
        shop.doSwitchEditMode();
        shop.doSwitchViewDecorationEffect();
        game.run(6);
    }
}
