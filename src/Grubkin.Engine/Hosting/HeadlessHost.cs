namespace Grubkin.Engine;

/// <summary>
/// Runs the engine without a window: a stepped clock, a seeded random source, a temporary data folder and injected
/// input. A fault that the game would only log is thrown after the frame, or at the latest on disposal.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    readonly HostSetup setup;

    public HeadlessHost(int width = 1280, int height = 720, int seed = 1, bool bPinScreen = true)
    {
        var audio = new SilentAudioDevice();
        audio.started += playedSounds.Add;
        setup = new HostSetup
        {
            dataFolder = Directory.CreateTempSubdirectory("grubkin-").FullName,
            services = services,
            log = faults,
            clock = clock,
            random = new Random(seed),
            audio = audio,
            screenWidth = width,
            screenHeight = height,
            bPinScreen = bPinScreen,
            bSettleHeap = bSettlesHeapByDefault,
        };
        Stage.boot(setup);
    }

    /// <summary>
    /// Whether hosts made from now on pay for <see cref="Stage.settleHeap"/> as the window does. The benchmark turns it
    /// on, so that its frames cost what a player's do; tests leave it off, since the full collections cost them about
    /// 30 ms a scene and change no outcome.
    /// </summary>
    public static bool bSettlesHeapByDefault { get; set; }

    /// <summary>Whether this host pays for <see cref="Stage.settleHeap"/>, for a test of that very thing.</summary>
    public bool bSettlesHeap
    {
        get => setup.bSettleHeap;
        set => setup.bSettleHeap = value;
    }

    public ManualClock clock { get; } = new(new DateTime(2026, 3, 4, 12, 0, 0));
    public HeadlessServices services { get; } = new();
    public FaultRecorder faults { get; } = new();
    public List<string> playedSounds { get; } = [];
    public string dataFolder => setup.dataFolder;

    /// <summary>As if the player had quit and started again: only the data folder and the clock carry over.</summary>
    public virtual void restart() => Stage.boot(setup);

    /// <summary>
    /// Runs before every frame, such as to let the network's answers in at a frame that the machine's load does not
    /// choose.
    /// </summary>
    public Action? beforeEachFrame { get; set; }

    public void step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            beforeEachFrame?.Invoke();
            clock.advance(TimeSpan.FromSeconds(Time.FRAME));
            Stage.step();
            faults.throwIfAny();
        }
    }

    public void run(float seconds) => step((int)MathF.Round(seconds / Time.FRAME));

    /// <summary>Steps until the condition holds, and fails when the game time given passes first.</summary>
    public void runUntil(
        Func<bool> condition,
        float timeout = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (double deadline = Time.time + timeout; !condition(); step())
        {
            if (Time.time > deadline)
                throw new TimeoutException($"Still false after {timeout} s: {description}");
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.shutDown();
        if (Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
        faults.throwIfAny();
    }
}
