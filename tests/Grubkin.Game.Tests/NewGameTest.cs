namespace Grubkin.Game.Tests;

/// <summary>The base of tests that start from a new game on a host of their own, with no scene loaded.</summary>
public abstract class NewGameTest : IDisposable
{
    protected readonly GameHost host = new();

    protected NewGameTest() => SampleGames.fresh();

    protected static GameData game => GameData.instance;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        host.Dispose();
    }
}
