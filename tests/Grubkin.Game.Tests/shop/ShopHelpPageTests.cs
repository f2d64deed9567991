/*
 * Compares screen rectangles to check that the help page and an opened dialog leave the clock
 * uncovered, and the page the counters and the market as well. Each case builds its own GameHost,
 * because the screen size varies along with the language, and openShop then brings up the scene in
 * it.
 */
namespace Grubkin.Game.Tests;

public sealed class ShopHelpPageTests
{
    public static TheoryData<int, int, string> screens => new() { { 1280, 720, "en" }, { 1920, 1080, "zh-CN" } };

    [Theory]
    [MemberData(nameof(screens))]
    public void theHelpPageLeavesTheClockTheCountersAndTheWayToTheMarketInSight(int width, int height, string locale)
    {
        using var host = new GameHost(width, height);
        var shop = openShop(host, () => SampleGames.smallShop(), locale);
        shop.doShowTutorialPanel();
        host.step(2);

        var page = shop.getTargetTutorialPanel()!.find("Page")!.rect!.worldArea;
        var clock = shop.gameTimeView!.node.rect!.worldArea;
        // A hidden clock could pass the overlap check without being in sight, so it must be active
        // too.
        Assert.True(shop.gameTimeView.node.bActiveInHierarchy);
        Assert.False(page.overlaps(clock), $"{page} {clock}");
        Assert.True(page.yMax <= height - GameManager.getGeneralToolbarHeight());
        Assert.True(page.yMin >= 0);
        var market = UiSurvey.screenArea(shop.btnMarketArea);
        Assert.False(page.overlaps(market), $"The page {page} covers the way to the market {market}.");
    }

    [Theory]
    [MemberData(nameof(screens))]
    public void aDialogOpenedOverTheClockMovesDownToLeaveItInSight(int width, int height, string locale)
    {
        using var host = new GameHost(width, height);
        var shop = openShop(host, () => SampleGames.late(), locale);
        shop.showDrawTshirtDialog();
        host.run(1);

        var dialog = UiSurvey.screenArea(shop.drawTshirtDlg!.background);
        var clock = UiSurvey.screenArea(shop.gameTimeView!.node);
        Assert.True(shop.gameTimeView.node.bActiveInHierarchy);
        Assert.False(dialog.overlaps(clock), $"The dialog {dialog} covers the clock {clock}.");
        // Moving down to clear the clock must not push the dialog past the bottom edge, which lies
        // at 0.
        Assert.True(dialog.yMin >= 0, $"The dialog {dialog} runs off the screen's foot.");
    }

    static GameScene openShop(GameHost host, Action stock, string locale)
    {
        // Stock and language are set before the scene loads, so that it starts with both in place.
        stock();
        UserPref.setLanguageCode(locale);
        host.loadScene("GameScene");
        host.run(1);
        return GameScene.instance!;
    }
}
