namespace Grubkin.Testing;

/// <summary>The whole game without a window, for tests, the benchmark and the screen gallery.</summary>
public sealed partial class GameHost : HeadlessHost;
