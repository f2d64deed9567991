namespace Grubkin.Game.Tests;

public sealed class CraftingDialogTests : ItemDialogTest
{
    static ItemMakerDialog recipes => shop.itemMakerDlg!;

    [Fact]
    public void theChosenNumberOfSwordsEndsUpOnTheRack()
    {
        openForge();
        press(recipes.getItemBlockAt(Weapon.TOTAL_TYPE));
        Assert.False(MyScene.isShowing(shop.itemPrototypeDlg));

        press(recipes.getItemBlockAt(0));
        press("Slider");
        Assert.InRange(game.weaponMaker.lastBuildNumber, 15, 16);
        shop.itemPrototypeDlg!.numberSlider.value = 1 / 29f;
        press("S_ITEM_ACTION_CRAFT");
        Assert.False(shop.isShowingPopupDlg());
        host.runUntil(() => rack.items.Count == 2, timeout: 120);
    }

    [Fact]
    public void aMakerIsUpgradedForGoldAndResetForGems()
    {
        openForge();
        (int money, int gems) = (game.getMoney() - game.weaponMaker.getUpgradeCost(), game.getGem() - 15);
        press(recipes.btnUpgrade);
        press("Bottom Block");
        agree();
        Assert.Equal((1, money), (game.weaponMaker.getAttrLevel(ItemMaker.Attribute.ExtraQuality), game.getMoney()));

        shop.showItemMakerDlg(shop.weaponMaker);
        settle();
        press(recipes.btnReset);
        agree();
        Assert.Equal((1, gems), (game.weaponMaker.level, game.getGem()));
    }

    [Fact]
    public void theLowestListedLevelClimbsAndWraps()
    {
        game.weaponMakerDisplayLevelMin = 9;
        openForge();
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
        press(recipes.btnClose);
        Assert.Empty(GameManager.getVisibleDialogs());
    }

    void openForge()
    {
        open();
        clickWorld(shop.weaponMaker.position);
        settle();
    }
}
