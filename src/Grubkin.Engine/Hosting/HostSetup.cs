namespace Grubkin.Engine;

/// <summary>All that a run takes from the outside world. The window and the headless host each fill one in.</summary>
public sealed record HostSetup
{
    public required string dataFolder { get; init; }
    public required ISystemServices services { get; init; }
    public required ILogSink log { get; init; }
    public required TimeProvider clock { get; init; }
    public required Random random { get; init; }
    public IAudioDevice audio { get; init; } = new SilentAudioDevice();
    public int screenWidth { get; init; } = 1280;
    public int screenHeight { get; init; } = 720;

    /// <summary>Makes the screen ignore the game's own requests for a size.</summary>
    public bool bPinScreen { get; init; }

    /// <summary>Whether a new scene is moved to the oldest generation at once (see <see cref="Stage.settleHeap"/>).</summary>
    public bool bSettleHeap { get; set; } = true;
}
