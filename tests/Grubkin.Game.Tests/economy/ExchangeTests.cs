/*
 * Tests the desktop market, where gold, gems and materials are traded for one another. Each trade
 * goes through the real dialogs: a click on a product, then the confirmation, then a look at the
 * game's balances. Together the tests hold the rates to one rule, that a player gains no gold by
 * going round in a circle.
 */
namespace Grubkin.Game.Tests;

public sealed class ExchangeTests : EconomyTest
{
    [Fact]
    public void goldBuysGemsThatBuyBackLessGold()
    {
        (game.playerData.money, game.gem) = (12_000, 0);
        open<IAPDialog>("MarketScene");
        pressAndAgree("Product Gem 1");
        // 12,000 gold buys 30 gems, which is 400 gold a gem. Below, 20 gems bring 5000 gold, or
        // 250 a gem, so the round trip loses.
        Assert.Equal((0, 30), (game.getMoney(), game.gem));
        Assert.Empty(PersistentData.instance.transactions);
        pressAndAgree("Product Gem 1");
        dismissAlert("S_ALERT_MONEY_IS_NOT_ENOUGH");

        open<ExchangeGoldDialog>("MarketScene");
        pressAndAgree("Product 1");
        pressAndAgree("Product 1");
        dismissAlert("S_ALERT_GEM_IS_NOT_ENOUGH", 20);
        Assert.Equal((5000, 10), (game.getMoney(), game.gem));
    }

    [Fact]
    public void eachBundleOfMaterialsCanBeBoughtOnce()
    {
        game.generateAllMaterialProducts();
        open<ExchangeMaterialDialog>("MarketScene");
        // Exactly the price of the whole stock, so each purchase can be paid and the last one
        // leaves 0.
        game.gem = game.materialProducts.Sum(offer => offer.gems);
        Assert.False(host.shows(MyUtils.getString("S_MATERIAL_SHOP_RESTOCK")));

        // Walks a copy, because buying changes the stock while the loop runs.
        foreach (var offer in game.materialProducts.ToList())
        {
            int held = game.getMaterialNumber(offer.type);
            // The rows close up after each purchase, so the question names the bundle its click landed on.
            press("Product 1");
            string name = ItemMaterial.getNameByType(offer.type);
            assertShows("S_CONFIRM_EXCHANGE_MATERIAL", name, MyUtils.amount(offer.amount));
            press("ConfirmDialog/Okay Button");
            Assert.Equal(held + offer.amount, game.getMaterialNumber(offer.type));
        }
        Assert.Equal(0, game.gem);
        assertShows("S_NO_DATA");
    }

    [Fact]
    public void noBundleIsWorthMoreGoldThanItsGemsCost()
    {
        // Each round generates new offers, so one that passes proves little; 300 rounds give a bad
        // price a chance to turn up.
        for (int offer = 0; offer < 300; offer++)
        {
            game.generateAllMaterialProducts();
            Assert.All(
                game.materialProducts,
                bundle =>
                    Assert.True(ItemMaterial.evalPrice(bundle.type) * bundle.amount <= bundle.gems * Const.GEM_COST)
            );
        }
    }

    [Fact]
    public void largerPacksSendMoreGemsFlying() =>
        Assert.Equal(
            [1, 3, 6, 11, 23, 40],
            IAPDialog.createProductsForPC().Select(pack => IAPDialog.countFlyingGems(pack.amount))
        );
}
