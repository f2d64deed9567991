namespace Grubkin.Game.Tests;

public sealed class PhoneTitleMenuTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void theMenuStepsAsideWhileADialogIsUp(bool bPhone)
    {
        using var host = bPhone ? GameHost.phone() : new GameHost();
        SampleGames.started();
        host.loadScene("MainScene");
        var title = MainScene.instance!;
        host.runUntil(() => title.bMenuPresented && !title.bMenuAnimating);
        host.run(0.5f);
        bool menuShows() => UiSurvey.shown<UiText>().Exists(text => text.node.isWithin(title.menuPanel));
        Assert.True(menuShows());

        title.doSettings();
        host.run(1);
        // Beside the settings the buttons of the menu would show cut at the dialog's edge, below them on a phone as the
        // dialog's own.
        Assert.False(menuShows());

        title.settingDlg!.doClose();
        host.run(1);
        Assert.True(menuShows());
    }
}
