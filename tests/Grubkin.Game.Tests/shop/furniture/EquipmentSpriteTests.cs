/*
 * Checks the sprites that stand for furniture: their art at each level, which piece a click
 * reaches, how far visitors may walk, and what a kicked rack loses. Pieces that must stand in the
 * shop are put into the game first and get their sprite when open loads the scene.
 */
using static Grubkin.Game.Equipment.Type;

namespace Grubkin.Game.Tests;

public sealed class EquipmentSpriteTests : FurnitureTest
{
    [Fact]
    public void everyKindShowsItselfAtEveryLevel()
    {
        open();
        // The first value of the enumeration is skipped, and each other type is built by the
        // factory that fits its class.
        foreach (var type in Enum.GetValues<Equipment.Type>().Skip(1))
            for (int level = 1; level <= Equipment.getMaxLevelByType(type); level++)
            {
                var piece =
                    Equipment.isRack(type) ? Rack.getInstance(type, level)
                    : Equipment.isDecoration(type) ? Decoration.getInstance(type, level)
                    : Equipment.getInstance(type, level);
                var eqs = EquipmentSprite.getInstance(piece)!;
                eqs.updateDisplay();
                eqs.startOperating();
                host.step();
                // The art must fill at least 60% of the occupied width, so a piece two columns
                // wide needs 1.2 cells.
                Assert.True(eqs.getSize().x >= piece.occupyCol * GameScene.GRID_SIZE * 0.6f, piece.getSpriteName());
            }
    }

    [Fact]
    public void aRightClickOpensTheFrontmostPieceAndSoDoesATapWhilePaused()
    {
        var behind = put(Equipment.getInstance(Bookcase), 29, 8);
        var duplicator = put(Equipment.getInstance(Duplicator), 29, 6);
        duplicator.chosenMaterialType = ItemMaterial.Type.Ore_5;
        open();
        // The clicked point lies in the bookcase's area too; otherwise the test would not show
        // that the frontmost piece wins.
        Assert.True(spriteOf(behind).getResponsibleArea().contains(spriteOf(duplicator).getActualCenter()));
        click(duplicator, MouseButton.Right);
        Assert.True(shop.isShowingConfirm());
        shop.doConfirmCancel();
        host.run(1);

        click(duplicator, MouseButton.Left);
        Assert.False(shop.isShowingConfirm());

        shop.pause();
        click(duplicator, MouseButton.Left);
        Assert.True(shop.isShowingConfirm());

        void click(Equipment piece, MouseButton button)
        {
            host.clickAt(onScreen(spriteOf(piece).getActualCenter()), button);
            host.run(1);
        }
    }

    [Theory]
    [InlineData(0, -2.4f)]
    [InlineData(1, -8)]
    [InlineData(2, -8)]
    public void eitherPlotWidensTheFloorForVisitors(int plot, float leftmost)
    {
        if (plot > 0)
            game.unlockShopLand(plot);
        var eqs = EquipmentSprite.getInstance(Equipment.getInstance(Repairer))!;
        // A point far to the left is asked for, and the x that comes back is the limit it was held
        // to.
        Assert.Equal(leftmost, eqs.checkBoundary((-20, 0)).x);
    }

    [Fact]
    public void aKickedRackLosesWhatItSpills()
    {
        var rack = put(SampleGames.stockedRack(PotionRack, 3), 18, 6);
        var goods = rack.items.ToHashSet();
        open();
        ((RackSprite)spriteOf(rack)).dropSomeItems();

        Assert.InRange(game.lostItems.Count, 1, goods.Count - 1);
        // The counts together with the set below show that each item is in exactly one of the two
        // places.
        Assert.Equal(goods.Count, rack.items.Count + game.lostItems.Count);
        Assert.Equal(goods, rack.items.Concat(game.lostItems).ToHashSet());
    }
}
