using System.Collections.Concurrent;
using System.Globalization;

namespace Grubkin.Engine;

/// <summary>The frame loop. A host boots it once, then calls <see cref="step"/> sixty times a second.</summary>
public static partial class Stage
{
    static readonly ConcurrentQueue<Action> posted = new();
    static float physicsDebt;

    /// <summary>Asks the window to step as fast as it can, while something loads over many frames.</summary>
    public static bool bHurry { get; set; }

    /// <summary>Raised before the scene is torn down at the end of a run: the moment to flush files.</summary>
    public static event Action? shuttingDown;

    /// <summary>Starts a fresh run with an empty scene.</summary>
    public static void boot(HostSetup setup)
    {
        shutDown();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Platform.setup = setup;
        Log.sink = setup.log;
        Screen.reset(setup);
        (physicsDebt, bHurry) = (0, false);
        foreach (var reset in Discovery.methodsWith<OnNewRunAttribute>())
            reset.invoke();
    }

    public static void shutDown()
    {
        Log.guard(shuttingDown);
        shuttingDown = null;
        Scenes.destroyRoots(bKeepPersistent: false);
        posted.Clear();
    }

    public static void step(float deltaTime = Time.FRAME)
    {
        Time.frameCount++;
        Time.time += deltaTime;
        Time.deltaTime = deltaTime;

        Input.beginFrame();
        Scenes.loadRequested();
        Scheduler.startNewcomers();
        runPosted();
        UiEvents.update();
        stepPhysics(deltaTime);
        Colliders.dispatchPointer();
        Scheduler.run(Hook.Frame);
        Routines.resume(bFrameEnd: false);
        Tweens.advance(deltaTime);
        Scheduler.run(Hook.LateFrame);
        Routines.resume(bFrameEnd: true);
        Scheduler.startNewcomers();
    }

    /// <summary>
    /// Moves everything alive to the oldest generation at once. Called while a screen is covered, so that the
    /// collections of play need not move a newly built scene there later, in frames the player sees.
    /// </summary>
    public static void settleHeap()
    {
        if (!Platform.setup.bSettleHeap)
            return;

        // Each collection moves a survivor up one generation; the last hands the room that is left free back to the
        // system, rather than keeping it committed for a while.
        for (int generation = 0; generation < GC.MaxGeneration; generation++)
        {
            var mode = generation == GC.MaxGeneration - 1 ? GCCollectionMode.Aggressive : GCCollectionMode.Forced;
            GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: true);
        }
        NativeHeap.trim();
    }

    /// <summary>
    /// Frees the scene just destroyed before the next is built, so that the new one is made in the old one's room
    /// instead of beside it. Paid with <see cref="settleHeap"/>, while a screen is covered.
    /// </summary>
    internal static void collectGoneScene()
    {
        if (Platform.setup.bSettleHeap)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>Hands work from any thread to the next frame.</summary>
    public static void post(Action work) => posted.Enqueue(work);

    /// <summary>Calls back after a delay, whatever becomes of the scene meanwhile.</summary>
    public static Routine after(float seconds, Action callback)
    {
        var routine = new Routine(null, new Routines.Delay(seconds, callback));
        Routines.start(routine);
        return routine;
    }

    /// <summary>
    /// Calls back after a delay as <see cref="after"/> does, with the routine of an earlier delay that has called
    /// back, so that what waits again and again makes nothing; one still under way is left to go on.
    /// </summary>
    public static Routine after(float seconds, Action callback, Routine? ended)
    {
        if (ended == null || !ended.beginAgain(seconds, callback))
            return after(seconds, callback);
        Routines.start(ended);
        return ended;
    }

    public static void setAppPaused(bool bPaused) => Scheduler.run(Hook.AppPause, bPaused);

    public static void setAppFocused(bool bFocused) => Scheduler.run(Hook.AppFocus, bFocused);

    static void runPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.guard(work);
    }

    static void stepPhysics(float deltaTime)
    {
        Time.deltaTime = Time.FIXED_STEP;
        for (physicsDebt += deltaTime; physicsDebt >= Time.FIXED_STEP; physicsDebt -= Time.FIXED_STEP)
        {
            Scheduler.run(Hook.PhysicsStep);
            Contacts.step();
        }
        Time.deltaTime = deltaTime;
    }
}
