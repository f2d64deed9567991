/*
 * Checks shop prices, share costs and purchase records against worked figures. Most tests build a
 * product or stock by hand and compare it with fixed results; the gold packs come from the running
 * GameManager.
 */
namespace Grubkin.Game.Tests;

public sealed class TradeTests : NewGameTest
{
    [Fact]
    public void goldPacksCannotBeLoopedThroughTheGemStore()
    {
        List<GoldProduct> packs = GameManager.Instance.getGoldProducts()!;

        // Assert.All passes on an empty list, so this keeps the range check from passing with
        // nothing to test.
        Assert.NotEmpty(packs);
        // A pack paying more than its gems times GEM_COST could buy back more gems than it took.
        Assert.All(packs, pack => Assert.InRange(pack.amount, pack.gems * Const.GEM_WORTH, pack.gems * Const.GEM_COST));
    }

    [Theory]
    [InlineData(100, 5, 1)]
    [InlineData(100, 50, 2)]
    [InlineData(109, 100, 26)]
    [InlineData(400, 4, 4)]
    public void materialOffersArePricedInGems(int material, int amount, int gems) =>
        Assert.Equal(gems, MaterialProduct.getInstance((ItemMaterial.Type)material, amount).gems);

    [Fact]
    public void sellingSharesKeepsTheAverageCostOfTheRest()
    {
        var stock = new Stock { price = 12.3f };
        stock.increaseOwnNumber(10);
        stock.price = 15;

        // Ten shares at 12.3 cost 123, so the six left carry 123 * 6 / 10 = 73.8, held as 74. The
        // new price of 15 must not enter into it.
        stock.decreaseOwnNumber(4);
        Assert.Equal((6, 74), (stock.ownNumber, stock.totalCost));

        stock.decreaseOwnNumber(6);
        Assert.Equal((0, 0f), (stock.totalCost, stock.getAvgBuyPrice()));
    }

    [Theory]
    [InlineData("USD", "$0.99", "USD$0.99")]
    [InlineData("TWD", "NT$30.00", "TWDNT$30")]
    [InlineData("", "1.50", "1.50")]
    [InlineData("GOLD", "12000", "12000")]
    public void pricesDropAFractionOfZeros(string currency, string price, string shown) =>
        Assert.Equal(shown, new IAPProduct { currency = currency, priceStr = price }.getBeautifulPriceString());

    [Fact]
    public void aPurchaseRecordReadsBackOnlyWhenWhole()
    {
        var pack = new IAPProduct
        {
            id = IAPManager.GEM_PRODUCT_PREFIX + 6,
            price = 30,
            amount = 6000,
        };
        JsonObject json = IAPTransaction.getInstance(pack, Const.Platform.Android)!.toJSON();
        var copy = new IAPTransaction();

        Assert.True(copy.parseJSON(json));
        Assert.Equal(MyUtils.toJSON(json), copy.toJSONString());
        Assert.Equal(6, IAPManager.getGemProductIndex(copy.productId));

        // Removed only after the full record has been compared, since this changes the same JSON
        // object.
        json.Remove("amount");
        Assert.False(copy.parseJSON(json));
    }
}
