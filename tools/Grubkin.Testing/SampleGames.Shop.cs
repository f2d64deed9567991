using Grubkin.Game;

namespace Grubkin.Testing;

public static partial class SampleGames
{
    /// <summary>A young shop without plots: three makers, three stocked racks, a counter and one employee.</summary>
    public static GameData smallShop()
    {
        var game = started();
        game.playerData.assignLevel(18, bLearnMagic: false);
        (game.playerData.money, game.skillPoints, game.carpetLevel) = (12_480, 2, 1);
        (game.weaponMaker.level, game.armorMaker.level, game.potionMaker.level) = (2, 1, 1);
        game.unlockAllCreatureTypes();
        game.addEmployee(Employee.getInstance());
        members<Employee.Job>().ForEach(game.employees[0].setJob);

        add(stockedRack(Equipment.Type.WeaponRack), 18, 6);
        add(stockedRack(Equipment.Type.PotionRack), 18, 1);
        add(stockedRack(Equipment.Type.ArmorRack), 29, 1);
        add(Equipment.getInstance(Equipment.Type.CheckoutCounter), 29, 7);
        return game;

        void add(Equipment piece, int column, int row)
        {
            place(piece, column, row);
            game.addEquipment(piece);
        }
    }

    /// <summary>The late game with as much of its furniture on the floor as leaves aisles.</summary>
    public static GameData fullShop()
    {
        var game = late();
        game.carpetLevel = Equipment.getMaxLevelByType(Equipment.Type.Decoration_Carpet);
        (int row, int from, int to)[] stretches = [(1, 29, 35), (7, 29, 35), (1, 0, 24), (7, 0, 24), (13, 0, 17)];
        foreach (var (row, from, to) in stretches)
        {
            int column = from;
            foreach (var piece in game.getStashEquipments().DistinctBy(piece => piece.type))
            {
                if (
                    column + piece.occupyCol > to
                    || game.getPresentedEquipments().Exists(other => other.type == piece.type)
                )
                    continue;

                place(piece, column, row);
                column += piece.occupyCol + 1;
            }
        }
        foreach (var garbage in game.garbages)
            (garbage.x, garbage.y) = (MyUtils.randomWithin(-0.6f, 0.6f), MyUtils.randomWithin(-2.5f, 0.5f));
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

    static Rack stockedRack(Equipment.Type type)
    {
        var rack = Rack.getInstance(type);
        repeat(rack.capacity, _ => rack.addItem(item(rack.acceptableItemKind, MyUtils.randomIntWithin(1, 2))));
        return rack;
    }
}
