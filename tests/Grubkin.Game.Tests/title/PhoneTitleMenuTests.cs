/*
 * Checks what stays in sight on the title while a dialog or a banner is up. These tests don't
 * derive from TitleTest, so each builds its own host, phone or desktop, and waits for the menu
 * itself. Local functions ask UiSurvey anew at each check, as the answer changes between steps.
 */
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
        // Both flags are needed, since a menu already presented may still be moving.
        host.runUntil(() => title.bMenuPresented && !title.bMenuAnimating);
        host.run(0.5f);
        bool menuShows() => UiSurvey.shown<UiText>().Exists(text => text.node.isWithin(title.menuPanel));
        bool logoShows() => UiSurvey.shown<UiImage>().Exists(image => image.node == title.logoPanel);
        // Seen first, so that the later checks for absence can't pass on something that was never
        // visible.
        Assert.True(menuShows());
        Assert.True(logoShows());

        title.doSettings();
        host.run(1);
        // Beside the settings the buttons of the menu would show cut at the dialog's edge, below them on a phone as the
        // dialog's own.
        Assert.False(menuShows());
        // Nor do scraps of the logo that the dialog stands over.
        Assert.False(logoShows());

        title.settingDlg!.doClose();
        host.run(1);
        Assert.True(menuShows());
        Assert.True(logoShows());
    }

    [Fact]
    public void aBannerDropsBelowTheLogInButtonAndLeavesItInSight()
    {
        using var host = GameHost.phone();
        SampleGames.started();
        host.loadScene("MainScene");
        var title = MainScene.instance!;
        host.runUntil(() => title.bMenuPresented && !title.bMenuAnimating);
        bool accountShows() => UiSurvey.shown<UiText>().Exists(text => text.node.isWithin(title.userPanel));
        Assert.True(accountShows());

        title.growl("S_GROWL_FUNCTION_DISABLED_TEMP");
        host.run(0.5f);
        Assert.True(accountShows());
        var banner = UiSurvey.screenArea(title.growlDlg!.node);
        var account = UiSurvey.screenArea(title.userPanel);
        // Text can count as shown and still lie under the banner, so the two screen areas are
        // compared as well.
        Assert.False(banner.overlaps(account), $"{banner} on {account}");
    }
}
