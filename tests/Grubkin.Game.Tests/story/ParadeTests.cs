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
        host.loadScene("TheEndScene");
        var ending = TheEndScene.instance!;
        host.step();
        List<Vector2> wings = places();

        foreach (float time in (float[])[30, 49.9f, 57.7f, 65.9f])
        {
            host.runUntil(() => ending.elapsedTime > time, timeout: 60);
            Assert.All(places(), place => Assert.True(Screen.area.contains(place), $"{place} at {time} s"));
            Assert.All(places(), place => Assert.Single(places(), other => Vector2.distance(place, other) < 80));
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
}
