namespace Grubkin.Server;

/// <summary>What a server takes from whoever starts it.</summary>
/// <param name="dataFolder">Holds the database, the gallery's pictures and the files that the operator edits.</param>
/// <param name="privateKey">The secret that the game mixes into its tokens.</param>
public sealed record ServerOptions(string dataFolder, string privateKey)
{
    public TimeProvider clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of faults of the server's own. No request's content is ever passed.</summary>
    public Action<Exception>? onFault { get; init; }

    /// <summary>Hears how many changes a commit takes, as it begins: for tests that keep the disk waiting.</summary>
    public Action<int>? onCommitBegun { get; init; }

    /// <summary>Keeps the secret out of any log.</summary>
    public override string ToString() => dataFolder;
}
