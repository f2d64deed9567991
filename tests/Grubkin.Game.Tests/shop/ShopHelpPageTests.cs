namespace Grubkin.Game.Tests;

public sealed class ShopHelpPageTests
{
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1080, "zh-CN")]
    public void theHelpPageLeavesTheClockAndCountersInSight(int width, int height, string locale)
    {
        using var host = new GameHost(width, height);
        SampleGames.smallShop();
        UserPref.setLanguageCode(locale);
        host.loadScene("GameScene");
        host.run(1);
        var shop = GameScene.instance!;
        shop.doShowTutorialPanel();
        host.step(2);

        var page = shop.getTargetTutorialPanel()!.find("Page")!.rect!.worldArea;
        var clock = shop.gameTimeView!.node.rect!.worldArea;
        Assert.True(shop.gameTimeView.node.bActiveInHierarchy);
        Assert.False(page.overlaps(clock), $"{page} {clock}");
        Assert.True(page.yMax <= height - GameManager.getGeneralToolbarHeight());
        Assert.True(page.yMin >= 0);
    }
}
