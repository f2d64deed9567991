namespace Grubkin.Game.Tests;

/// <summary>The desktop's rules and the phone's, which are a switch apart from the screen's shape.</summary>
public sealed class BuildRulesTests
{
    [Theory]
    [InlineData(false, 1280, 720, true)]
    [InlineData(false, 640, 1136, true)]
    [InlineData(true, 640, 1136, false)]
    [InlineData(true, 1280, 720, false)]
    public void onlyTheDesktopHintsAtHotKeysAndOnlyThePhoneSavesOnGoingToTheBackground(
        bool bPhone,
        int width,
        int height,
        bool bDesktop
    )
    {
        using var host = new GameHost(width, height, bPhone: bPhone);
        SampleGames.started();
        var scene = BareScene.open(host);

        host.run(1);
        int saves = countSaves();
        host.pressKey(Key.F1);
        Stage.setAppPaused(true);
        host.step();

        Assert.Equal((bDesktop, !bDesktop), (scene.bShowingHotkey, countSaves() > saves));

        int countSaves() =>
            Directory.Exists(GameData.getDirPath()) ? Directory.GetFiles(GameData.getDirPath()).Length : 0;
    }
}
