/*
 * Plays through the forge's dialogs: choosing a recipe, setting the number to build, upgrading the
 * maker and reading the notes on practice and materials. Most tests begin with openForge, which
 * opens the shop and clicks the weapon maker, and then press blocks of the recipe list. stock sets
 * materials and gold to exact limits, so that the slider's stopping point can be foretold.
 */
namespace Grubkin.Game.Tests;

public sealed class CraftingDialogTests : ItemDialogTest
{
    /// <summary>
    /// Read from the shop at each use, so it needs a shop that is already open.
    /// </summary>
    static ItemMakerDialog recipes => shop.itemMakerDlg!;

    [Fact]
    public void theChosenNumberOfSwordsEndsUpOnTheRack()
    {
        openForge();
        // The block at index TOTAL_TYPE must open no recipe, while block 0 below does.
        press(recipes.getItemBlockAt(Weapon.TOTAL_TYPE));
        Assert.False(MyScene.isShowing(shop.itemPrototypeDlg));

        press(recipes.getItemBlockAt(0));
        stock(shop.itemPrototypeDlg!.item!, batches: 30, pieces: 30);
        press("Slider");
        // The slider spans 1 to 30, so a click at its middle means 15.5 and may round either way.
        Assert.InRange(game.weaponMaker.lastBuildNumber, 15, 16);
        // One step of 29 above the minimum makes 2 swords, the number awaited on the rack below.
        shop.itemPrototypeDlg!.numberSlider.value = 1 / 29f;
        press("S_ITEM_ACTION_CRAFT");
        Assert.False(shop.isShowingPopupDlg());
        host.runUntil(() => rack.items.Count == 2, timeout: 120);
    }

    /// <summary>
    /// The smaller of the two supplies decides: materials for 9 give 9, gold for 3 gives 3. With
    /// materials for none the slider still rests at 1, its lowest number.
    /// </summary>
    [Theory]
    [InlineData(9, 100_000, 9)]
    [InlineData(30, 3, 3)]
    [InlineData(0, 100_000, 1)]
    public void theSliderStopsAtWhatTheMaterialsAndTheGoldPayFor(int batches, int pieces, int most)
    {
        openForge();
        press(recipes.getItemBlockAt(0));
        stock(shop.itemPrototypeDlg!.item!, batches, pieces);
        press("Slider");
        shop.itemPrototypeDlg.numberSlider.value = 1;
        Assert.Equal(most, game.weaponMaker.lastBuildNumber);
        Assert.Equal($"{most}", shop.itemPrototypeDlg.lblBuildNumber.require<UiText>().text);
        // The handle moves back to the number allowed: for 9 that is 8 / 29, about 0.276, though 1
        // was asked for.
        Assert.Equal((most - 1f) / 29, shop.itemPrototypeDlg.numberSlider.value, 3);
    }

    [Fact]
    public void aMakerIsUpgradedForGoldAndResetForGems()
    {
        openForge();
        (int money, int gems) = (game.getMoney() - game.weaponMaker.getUpgradeCost(), game.getGem() - 15);
        // The money and gems expected were worked out before this press, while getUpgradeCost
        // still spoke of the first upgrade.
        press(recipes.btnUpgrade);
        press("Bottom Block");
        agree();
        Assert.Equal((1, money), (game.weaponMaker.getAttrLevel(ItemMaker.Attribute.ExtraQuality), game.getMoney()));

        shop.showItemMakerDlg(shop.weaponMaker);
        settle();
        press(recipes.btnReset);
        agree();
        // The gems are counted from before the upgrade, so this also shows that the upgrade took
        // none.
        Assert.Equal((1, gems), (game.weaponMaker.level, game.getGem()));
    }

    [Fact]
    public void theLowestListedLevelClimbsAndWraps()
    {
        game.weaponMakerDisplayLevelMin = 9;
        openForge();
        // From 9 the first click climbs to 10 and the second wraps to 1. The first recipe listed
        // must follow at once.
        foreach (int level in (int[])[10, 1])
        {
            host.click("Level Button");
            Assert.Equal((level, level), (game.weaponMakerDisplayLevelMin, recipes.dataList[0].level));
        }
    }

    [Fact]
    public void thePracticeNoteLeavesWithItsRecipe()
    {
        openForge();
        press(recipes.getItemBlockAt(0));
        press(shop.itemPrototypeDlg!.lblFamiliarity);
        assertShows("S_PROTOTYPE_FAMILIAR_DESC", 0);
        // The note lies within the recipe's paper, clear of its border.
        assertWithin(shop.itemPrototypeDlg.familiarityDescPanel.background, shop.itemPrototypeDlg.descPanel);
        // Closing the recipe list must take the recipe and its open note along, leaving no dialog
        // behind.
        press(recipes.btnClose);
        Assert.Empty(GameManager.getVisibleDialogs());
    }

    [Fact]
    public void aMaterialsNoteStaysOverTheListInEveryColumn()
    {
        open();
        foreach (var type in Enum.GetValues<ItemMaterial.Type>())
            game.increaseMaterial(type, 10);
        shop.doShowMaterials();
        settle();
        var cells = shop.materialListDlg!.displayPanel.children;
        // One full row has a cell in each column, so the notes at the left and right edges are
        // tried too.
        foreach (var cell in cells.Take(MaterialListDialog.NUMBER_PER_ROW))
        {
            press(cell);
            Assert.True(MyScene.isShowing(shop.materialInfoDlg));
            assertWithin(shop.materialInfoDlg!.background, shop.materialListDlg.displayPanel, across: true);
            shop.hideMaterialInfoDlg();
            settle();
        }
    }

    /// <summary>
    /// One unit of overhang is forgiven for rounding. With across set, the top and foot are left
    /// out and the sides alone are checked.
    /// </summary>
    static void assertWithin(Node inner, Node outer, bool across = false)
    {
        var (shown, room) = (UiSurvey.screenArea(inner), UiSurvey.screenArea(outer));
        Assert.True(
            shown.xMin >= room.xMin - 1 && shown.xMax <= room.xMax + 1,
            $"{shown} runs past the sides of {room}."
        );
        if (!across)
            Assert.True(
                shown.yMin >= room.yMin - 1 && shown.yMax <= room.yMax + 1,
                $"{shown} runs past the foot or top of {room}."
            );
    }

    /// <summary>Materials for so many of the recipe and gold for so many, each just short of one more.</summary>
    void stock(Item recipe, int batches, int pieces)
    {
        // What is in store is removed first, so the sum is exact. If a recipe takes 3 and batches
        // is 9, the store gets 3 * 9 + 3 - 1 = 29: nine batches use 27, and the 2 left cannot make
        // a tenth.
        foreach (var (type, each) in recipe.getMaterials())
        {
            game.decreaseMaterial(type, game.getMaterialNumber(type));
            game.increaseMaterial(type, each * batches + each - 1);
        }
        game.playerData.money = recipe.price * pieces + recipe.price - 1;
    }

    void openForge()
    {
        open();
        clickWorld(shop.weaponMaker.position);
        settle();
    }
}
