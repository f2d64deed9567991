using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>Prepared games for tests, the benchmark and the gallery. Each becomes the running host's current game.</summary>
public static partial class SampleGames
{
    /// <summary>A new game, before the tutorial has handed anything out.</summary>
    public static GameData fresh()
    {
        GameManager.startServices();
        GameData.reset();
        TempData.reset();
        return GameData.instance;
    }

    /// <summary>The first morning with the tutorial skipped: starting gold, gems and materials, and a bare floor.</summary>
    public static GameData started()
    {
        var game = fresh();
        GameManager.setAsNonNewbie(bForce: true);
        return game;
    }
}
