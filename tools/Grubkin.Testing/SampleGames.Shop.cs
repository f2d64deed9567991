using Grubkin.Game;
using static Grubkin.Game.Equipment.Type;

namespace Grubkin.Testing;

public static partial class SampleGames
{
    /// <summary>Every kind once, by its bottom-left cell. Aisles run along the carpet and between the plots and the shop.</summary>
    static readonly (Equipment.Type type, int column, int row)[] fullFloorPlan =
    [
        (WeaponRack, 18, 6),
        (ArmorRack, 18, 1),
        (PotionRack, 31, 1),
        (CheckoutCounter, 30, 6),
        (VendingMachine, 11, 1),
        (Equipment.Type.Chest, 15, 1),
        (AdvanceRepairer, 7, 1),
        (Repairer, 3, 1),
        (Decomposer, 0, 1),
        (Upgrader, 12, 6),
        (Enchanter, 8, 6),
        (TrainingStation, 5, 6),
        (WeaponTrainingRoom, 0, 6),
        (Trashcan, 14, 11),
        (CustomizeMachine, 10, 11),
        (OperatingTable, 5, 11),
        (ReincarnationPlatform, 0, 11),
        (MaterialExchanger, 12, 16),
        (Duplicator, 9, 16),
        (Transformer, 4, 16),
        (Bookcase, 0, 16),
        (Decoration_Sculpture, 28, 1),
        (Decoration_Light, 28, 7),
        (Decoration_Vase, 18, 10),
        (Decoration_Painting, 32, 10),
    ];

    /// <summary>A young shop without plots: three makers, three stocked racks, a counter and one employee.</summary>
    public static GameData smallShop()
    {
        var game = started();
        game.playerData.assignLevel(18, bLearnMagic: false);
        (game.playerData.money, game.skillPoints, game.carpetLevel) = (12_480, 2, 1);
        (game.weaponMaker.level, game.armorMaker.level, game.potionMaker.level) = (2, 1, 1);
        game.unlockAllCreatureTypes();
        game.employees.Add(Employee.getInstance());
        members<Employee.Job>().ForEach(game.employees[0].setJob);

        furnish(stockedRack(WeaponRack), 18, 6);
        furnish(stockedRack(PotionRack), 18, 1);
        furnish(stockedRack(ArmorRack), 29, 1);
        furnish(Equipment.getInstance(CheckoutCounter), 29, 7);
        return game;
    }

    /// <summary>The late game at its busiest: every employee takes every job, and the duplicator runs.</summary>
    public static GameData fullShop()
    {
        var game = late();
        game.employees.ForEach(employee => members<Employee.Job>().ForEach(employee.setJob));
        game.getEquipments(Duplicator)[0].chosenMaterialType = ItemMaterial.Type.Ore_5;
        return game;
    }

    /// <summary>Stands a piece on the floor by its bottom-left cell, before the shop is opened.</summary>
    public static void place(Equipment piece, int column, int row)
    {
        var sprite = EquipmentSprite.getInstance(piece)!;
        sprite.setPosition(
            ShopPlan.grid.min + (new Vector2(column, row) + piece.getOccupiedRowCol() / 2) * GameScene.GRID_SIZE
        );
        sprite.updatePos();
        sprite.node.destroy();
        piece.bStashed = false;
    }

    /// <summary>Gives the game a piece and stands it on the floor by its bottom-left cell.</summary>
    public static T furnish<T>(T piece, int column, int row)
        where T : Equipment
    {
        place(piece, column, row);
        GameData.instance.addEquipment(piece);
        return piece;
    }

    static void layOutTheFloor(GameData game)
    {
        game.carpetLevel = Equipment.getMaxLevelByType(Decoration_Carpet);
        foreach (var (type, column, row) in fullFloorPlan)
            place(game.getEquipments(type)[0], column, row);
        game.getStashEquipments().ForEach(spare => spare.reset());
        foreach (var garbage in game.garbages)
            (garbage.x, garbage.y) = (MyUtils.randomWithin(-0.6f, 0.4f), MyUtils.randomWithin(-2.5f, 0.5f));
    }

    public static Rack stockedRack(Equipment.Type type, int level = 1)
    {
        var rack = Rack.getInstance(type, level);
        repeat(
            rack.capacity,
            _ => rack.addItem(item(rack.acceptableItemKind, MyUtils.randomIntWithin(level, 2 * level)))
        );
        return rack;
    }
}
