namespace Grubkin.Engine;

/// <summary>Names a static method that lays out a scene. Make the controller's node first, so that it wakes first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name, int order = int.MaxValue) : Attribute
{
    public string name { get; } = name;

    /// <summary>The scene's place in <see cref="Scenes.names"/>.</summary>
    public int order { get; } = order;
}

/// <summary>The game's scenes, and the change from one to the next.</summary>
public static class Scenes
{
    static readonly Catalog<Entry> catalog = new("scene", entry => entry.name, discover);
    static Entry? requested;

    public static string activeName { get; private set; } = "";

    /// <summary>Counts the scenes loaded in this process, so that a cache can tell when the one it serves has gone.</summary>
    public static int loadCount { get; private set; }

    public static List<string> names => [.. catalog.values.OrderBy(entry => entry.order).Select(entry => entry.name)];

    /// <summary>Adds or replaces a scene for the rest of this run.</summary>
    public static void register(string name, Action build) => catalog.register(new(name, int.MaxValue, build));

    /// <summary>At the start of the next frame, replaces all but the persistent nodes with that scene.</summary>
    public static void load(string name) => requested = catalog.find(name) ?? requested;

    internal static void loadRequested()
    {
        if (requested is not { } scene)
            return;

        requested = null;
        destroyRoots(bKeepPersistent: true);
        if (loadCount > 0)
            Stage.collectGoneScene();
        activeName = scene.name;
        loadCount++;
        Log.guard(static next => Construction.run(next.assemble), scene);
    }

    internal static void destroyRoots(bool bKeepPersistent)
    {
        // A destruction hook may leave new nodes behind.
        while (Node.roots.LastOrDefault(root => !(bKeepPersistent && root.bPersistent)) is { } root)
            root.destroy();
        Scheduler.pruneAll();
        Routines.prune();
        SpriteMask.releaseRenderers();
    }

    [OnNewRun]
    static void reset()
    {
        catalog.reset();
        requested = null;
        activeName = "";
    }

    static IEnumerable<Entry> discover() =>
        Discovery
            .methodsWith<SceneAttribute>()
            .Select(found => new Entry(found.attribute.name, found.attribute.order, () => found.invoke()));

    sealed record Entry(string name, int order, Action build)
    {
        public Entry assemble()
        {
            build();
            return this;
        }
    }
}
