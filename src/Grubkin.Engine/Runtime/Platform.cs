namespace Grubkin.Engine;

/// <summary>The one door to the real clock, the random source, the data folder and the system.</summary>
public static class Platform
{
    static HostSetup? current;

    public static string version { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public static DateTime utcNow => setup.clock.GetUtcNow().UtcDateTime;
    public static TimeProvider clock => setup.clock;
    public static Random random => setup.random;
    public static string dataFolder => setup.dataFolder;
    public static ISystemServices services => setup.services;
    public static IAudioDevice audio => setup.audio;

    internal static HostSetup setup
    {
        get => current ?? throw new InvalidOperationException("No host has booted the stage.");
        set => current = value;
    }
}
