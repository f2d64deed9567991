namespace Grubkin.Game;

/// <summary>A command line that can't be followed; the message tells its author why.</summary>
public sealed class UsageException(string message) : Exception(message);
