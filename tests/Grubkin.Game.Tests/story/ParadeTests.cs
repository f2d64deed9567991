namespace Grubkin.Game.Tests;

public sealed class ParadeTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(640, 1136, true)]
    public void theDancersKeepInSightAndApartAndThenStartOver(int width, int height, bool bPhone)
    {
        using var host = new GameHost(width, height, bPhone: bPhone);
        SampleGames.started();
        // Come from the title, where the invitation to go on shows all along.
        TempData.instance.bCreditSkippable = true;
        host.loadScene("TheEndScene");
        var ending = TheEndScene.instance!;
        host.step();
        List<Vector2> wings = places();
        Rect invitation = UiSurvey.screenArea(ending.lblTouchScreen);
        Assert.True(ending.lblTouchScreen.bActiveInHierarchy);
        if (!bPhone)
            Assert.False(invitation.overlaps(UiSurvey.screenArea(ending.hud.find("Credits Window")!)));

        foreach (float time in (float[])[30, 49.9f, 57.7f, 65.9f])
        {
            host.runUntil(() => ending.elapsedTime > time, timeout: 60);
            Assert.All(places(), place => Assert.True(Screen.area.contains(place), $"{place} at {time} s"));
            Assert.All(places(), place => Assert.Single(places(), other => Vector2.distance(place, other) < 80));
            // Nor do they dance behind the invitation.
            Assert.All(
                ending.monsters,
                figure =>
                    Assert.False(
                        UiSurvey.screenArea(figure.node.find("Body")!).overlaps(invitation),
                        $"{figure.node.name} at {time} s is behind the invitation"
                    )
            );
            // Beside the dancers, the desktop's credits stand on a band of their own, which covers none of them.
            if (!bPhone)
            {
                Rect band = UiSurvey.screenArea(ending.hud.find("Credits Band")!);
                Assert.All(
                    ending.monsters,
                    figure =>
                        Assert.True(
                            UiSurvey.screenArea(figure.node.find("Body")!).xMax <= band.xMin,
                            $"{figure.node.name} at {time} s"
                        )
                );
            }
        }

        host.runUntil(() => ending.phase == 0, timeout: 30);
        host.run(5);
        Assert.Equal(wings, places());

        List<Vector2> places() => [.. ending.monsters.Select(figure => figure.position)];
    }

    /// <summary>
    /// On the desktop the credits' band stands beside the dancers only while credits pass over it; once they have gone
    /// by, that side of the market is lit again, and the band comes back with the next round.
    /// </summary>
    [Fact]
    public void theCreditsBandGoesBetweenRounds()
    {
        using var host = new GameHost(1280, 720);
        SampleGames.started();
        TempData.instance.bCreditSkippable = true;
        host.loadScene("TheEndScene");
        var ending = TheEndScene.instance!;
        var band = ending.hud.find("Credits Band")!.require<UiImage>();
        Rect window = UiSurvey.screenArea(ending.hud.find("Credits Window")!);
        bool passing() =>
            ((Node[])[ending.lblText, ending.logoPanel, ending.studioLogo]).Any(part =>
                UiSurvey.screenArea(part).overlaps(window)
            );

        host.run(5);
        Assert.True(passing());
        Assert.Equal(Theme.shade.a, band.color.a, 0.01f);

        host.runUntil(() => !passing(), timeout: 120);
        host.run(1);
        Assert.Equal(0f, band.color.a, 0.01f);

        host.runUntil(passing, timeout: 120);
        host.run(1);
        Assert.Equal(Theme.shade.a, band.color.a, 0.01f);
    }
}
