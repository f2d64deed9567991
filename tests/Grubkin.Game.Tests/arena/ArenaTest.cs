namespace Grubkin.Game.Tests;

/// <summary>The base of tests in which a shopkeeper of level 30 visits the arena of a real server.</summary>
public abstract class ArenaTest : IDisposable
{
    protected readonly GameHost host = new();
    protected readonly SampleArena arena;

    protected ArenaTest() => arena = new SampleArena(host);

    protected static ArenaScene scene => SampleArena.scene;
    protected static GameData game => GameData.instance;
    protected static TempData cache => TempData.instance;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        arena.Dispose();
        host.Dispose();
    }

    protected static string textOf(Node parent, string path) => MyUtils.getTextFromComponent(parent.find(path))!;

    protected void lineUp()
    {
        arena.enter();
        arena.signUp();
        arena.chooseOpponent();
    }

    /// <summary>Ends the running fight by a knock-out.</summary>
    protected void decide(bool bVictory)
    {
        host.runUntil(() =>
        {
            (bVictory ? scene.arenaEnemies : scene.arenaMonsters).ForEach(actor => actor.dataobj.hp = 0);
            return scene.bEnding;
        });
        arena.settle();
    }

    protected void awaitRestart()
    {
        host.runUntil(() => !scene.bEnding);
        host.run(2);
        // The refreshed standings are fetched behind the loading sign.
        arena.settle();
    }

    protected void close(MyDialog? dialog)
    {
        host.click(dialog!.btnClose!);
        arena.settle();
    }
}
