/*
 * Tests the stock market dialog against a test server that supplies the stocks. Tests that trade
 * create the server first and then call openMarket, which waits for the list to arrive; one test
 * leaves the server out to see the failure. Prices and gold are then set by hand, so that the sums
 * after buying and selling are known. A row named Block - n belongs to game.stocks[n], and
 * clicking it opens the desk where orders are typed.
 */
namespace Grubkin.Game.Tests;

public sealed class StockMarketTests : EconomyTest
{
    [Fact]
    public void sharesAreBoughtChartedAndSoldAtAProfit()
    {
        using var server = new TestServer(host);
        var dialog = openMarket(server);
        var stock = game.stocks[1];
        (stock.price, game.playerData.money) = (12.3f, 124);

        press("Block - 1");
        // No row shows sliced at the desk's edges: those that it covers at all are hidden, the rest stay whole.
        host.step();
        var desk = MyUtils.getRectArea(dialog.controlPanel);
        foreach (var row in dialog.displayPanel.children)
            Assert.Equal(MyUtils.getRectArea(row).overlaps(desk), row.getComponent<UiGroup>() is { alpha: 0 });
        // Without this check, hiding the whole list behind a desk that covers it would pass too.
        Assert.Contains(dialog.displayPanel.children, row => row.getComponent<UiGroup>() is not { alpha: 0 });
        typeAmount("10");
        pressAndAgree("Buy Button");
        // Ten shares at 12.3 cost 123 of the 124 gold.
        Assert.Equal((1, 10, 123), (game.getMoney(), stock.ownNumber, stock.totalCost));

        stock.price = 15;
        typeAmount("4");
        pressAndAgree("Sell Button");
        // Four shares at 15 bring 60, which makes 61 gold. They had cost 4 x 12.3 = 49.2, and the
        // gain of 10.8 is rounded to 11.
        Assert.Equal((61, 6, 11), (game.getMoney(), stock.ownNumber, game.totalStockEarnedMoney));
        assertShows("S_GROWL_STOCK_EARN_MONEY", 11);

        press("Analysis Button");
        server.settle();
        // The chart stands on its own framed ground, over a page that hides the whole list, heads and hint too.
        Assert.True(dialog.mask!.bActiveInHierarchy);
        Assert.Equal(1, dialog.mask.require<UiImage>().color.a, tolerance: 0.01);
        var list = dialog.displayPanel.parent!.rect!.worldArea;
        var hidden = dialog.mask.rect!.worldArea.intersection(list);
        // The overlap has the same area as the list only when the page covers the whole of it.
        Assert.Equal(list.width * list.height, hidden.width * hidden.height, tolerance: 1);
        var chart = dialog.analysisPanel.rect!.worldArea;
        var shaded = dialog.mask.rect!.worldArea.intersection(chart);
        Assert.Equal(chart.width * chart.height, shaded.width * shaded.height, tolerance: 1);
        var history = dialog.graphChart.getPoints(StockMarketDialog.GRAPH_CATEGORY_NAME);
        Assert.Equal(stock.lastPrice, history[^2].y);

        escape();
        Assert.Equal((false, true), (dialog.controlPanel.bActiveSelf, dialog.isVisible()));
        host.step();
        Assert.DoesNotContain(dialog.displayPanel.children, row => row.getComponent<UiGroup>() is { alpha: 0 });

        // The desk opened again dims the list, as before the chart.
        press("Block - 1");
        Assert.Equal(Theme.shade, dialog.mask.require<UiImage>().color);
    }

    /// <summary>
    /// With 1000 gold and a price of 100, ten shares cost exactly what the player has and are
    /// refused, so the gold must exceed the cost. An order for 999,999,999 costs more than an int
    /// can hold and must not wrap round to a small sum. Selling a share when none is owned counts
    /// as a wrong amount.
    /// </summary>
    [Theory]
    [InlineData("Buy Button", "ten", "S_ALERT_INPUT_AMOUNT_WRONG")]
    [InlineData("Buy Button", "-5", "S_ALERT_INPUT_AMOUNT_WRONG")]
    [InlineData("Buy Button", "10", "S_ALERT_MONEY_IS_NOT_ENOUGH")]
    [InlineData("Buy Button", "999999999", "S_ALERT_MONEY_IS_NOT_ENOUGH")]
    [InlineData("Sell Button", "1", "S_ALERT_INPUT_AMOUNT_WRONG")]
    public void impossibleOrdersAreRefused(string button, string amount, string reason)
    {
        using var server = new TestServer(host);
        openMarket(server);
        (game.stocks[0].price, game.playerData.money) = (100, 1000);

        press("Block - 0");
        typeAmount(amount);
        // A plain press, because the refusal comes before any question to confirm.
        press(button);

        dismissAlert(reason);
        Assert.Equal((1000, 0), (game.getMoney(), game.stocks[0].ownNumber));
    }

    [Fact]
    public void withoutAServerThereIsNothingToTrade()
    {
        open<StockMarketDialog>();
        HttpTransport.waitUntilIdle();
        host.run(1);

        dismissAlert("S_ALERT_CONNECTION_LOST");
        assertShows("S_NO_DATA");
    }

    [Fact]
    public void theCountdownToNewPricesRunsOnTheServersClock()
    {
        using var server = new TestServer(host);
        openMarket(server);
        // The device runs ten minutes ahead of the server, so the server's midnight is ten minutes further off.
        (ServerInfo.Instance.systemTime, game.systemTimeAdjustment) = (MyUtils.getNowDate(), 600);
        host.run(1.1f);

        // Twelve hours to midnight plus the ten minutes. The pattern also accepts 12:09:50 to
        // 12:09:59, since the clock moves on during the run above.
        Assert.Contains(host.visibleTexts(), text => text is "12:10:00" or ['1', '2', ':', '0', '9', ':', '5', _]);
    }

    StockMarketDialog openMarket(TestServer server)
    {
        var dialog = open<StockMarketDialog>();
        server.settle();
        Assert.Equal(Stock.TOTAL, dialog.displayPanel.childCount);
        return dialog;
    }

    /// <summary>
    /// Backspace removes one character, so the field must hold no more than that beforehand: with
    /// 10 still in it, typing 4 would give 14.
    /// </summary>
    void typeAmount(string amount)
    {
        host.click("Inputer");
        host.pressKey(Key.End);
        host.pressKey(Key.Backspace);
        host.type(amount);
    }
}
