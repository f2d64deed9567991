/*
 * Ends a land with some money picked up, then compares the prompt's screen rectangle with those of
 * the result dialog and the bottom panel, on two desktop sizes and on the phone's.
 */
namespace Grubkin.Game.Tests;

/// <summary>Once the haul has been read, the prompt to head home must be read too: over neither the haul nor the bar.</summary>
public sealed class HaulPromptTests
{
    /// <summary>
    /// The zeros of the phone's row are not used: bPhone takes the size from Boot.PHONE_SCREEN
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(0, 0, true)]
    public void thePromptToHeadHomeStandsClearOfTheHaulAndTheCompanionsBar(int width, int height, bool bPhone)
    {
        using var host = bPhone
            ? new GameHost(Boot.PHONE_SCREEN.width, Boot.PHONE_SCREEN.height, bPhone: true)
            : new GameHost(width, height);
        SampleGames.fresh();
        SampleAdventures.raiseParty(level: 10, size: 2);
        var land = host.enter(SampleAdventures.land(1));
        GameData.instance.increasePickedMoney(300);

        land.processShowResult();
        host.runUntil(land.isReadyToLeave, timeout: 30);
        host.run(1.5f);

        Rect prompt = UiSurvey.screenArea(land.lblTouchScreen);
        // A hidden label could stand clear of everything without being readable, so it must be
        // active as well.
        Assert.True(land.lblTouchScreen.bActiveInHierarchy);
        Assert.False(prompt.overlaps(UiSurvey.screenArea(land.resultDlg!.node)), $"over the haul: {prompt}");
        Assert.False(prompt.overlaps(UiSurvey.screenArea(land.bottomPanel)), $"over the bar: {prompt}");
        Assert.True(prompt.xMin >= 0 && prompt.xMax <= Screen.width, $"beyond the screen's sides: {prompt}");
    }
}
