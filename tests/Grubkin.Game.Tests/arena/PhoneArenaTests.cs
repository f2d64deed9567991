namespace Grubkin.Game.Tests;

public sealed class PhoneArenaTests : IDisposable
{
    readonly GameHost host = GameHost.phone();
    readonly SampleArena arena;

    public PhoneArenaTests() => arena = new SampleArena(host);

    public void Dispose()
    {
        arena.Dispose();
        host.Dispose();
    }

    static ArenaScene scene => SampleArena.scene;

    [Fact]
    public void eightASidePortraitsLineUpUnderTheSandAndLeaveItToTheFight()
    {
        var game = GameData.instance;
        game.customers.AddRange(Enumerable.Range(0, 4).Select(_ => SampleGames.veteran(30)));
        arena.enter();
        scene.tmpChallenge = ArenaChallenge.getInstance(ArenaChallenge.Rule.Ranking, ArenaChallenge.Category.v88);
        scene.didChooseTeammate([.. game.customers]);
        arena.settle();
        arena.dismissAlert();
        arena.chooseOpponent();
        arena.startFight();
        host.step();

        var portraits = scene.companionsInfoPanel.children.Concat(scene.enemiesInfoPanel.children).ToList();
        Assert.Equal(16, portraits.Count);
        var sand = scene.arenaArea.require<SpriteRenderer>().bounds;
        float sandFoot = MyUtils.getCanvasPos(sand.min).y;
        var areas = portraits.Select(UiSurvey.screenArea).ToList();
        foreach (var (i, area) in areas.Index())
        {
            Assert.True(Screen.area.grown(1).contains(area.min) && Screen.area.grown(1).contains(area.max), $"{area}");
            Assert.True(
                area.yMax <= sandFoot,
                $"Portrait {i + 1} at {area} lies over the sand, which ends at {sandFoot}."
            );
            Assert.True(area.width >= 64, $"Portrait {i + 1} is only {area.width} wide.");
            Assert.DoesNotContain(areas.Skip(i + 1), other => other.overlaps(area));
        }
    }
}
