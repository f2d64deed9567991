namespace Grubkin.Game;

/// <summary>The base of a service that exists once a run and outlives every scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    static Singleton() => SingletonRuns.starting += () => (_instance, applicationIsQuitting) = (null, false);

    /// <summary>Found or made on first use. Null only once it has been destroyed, as the application quits.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                MyUtils.logWarning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                        + "Won't create again - returning null."
                );
                return null!;
            }

            lock (_lock)
                return _instance.alive() ?? find() ?? create();
        }
    }

    protected override void onDestroy() => applicationIsQuitting = true;

    static T? find()
    {
        List<T> placed = Node.findComponents<T>();
        if (placed.Count > 1)
        {
            MyUtils.logError(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it."
            );
        }
        _instance = placed.FirstOrDefault();
        if (_instance != null)
            MyUtils.log("[Singleton] Using instance already created: " + _instance.node.name);
        return _instance;
    }

    static T create()
    {
        // Roots go from last to first, so at exit the scene can still reach its services.
        var home = new Node("(singleton) " + typeof(T).Name) { bPersistent = true };
        home.setAsFirstSibling();
        _instance = new T();
        MyUtils.log(
            $"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{home.name}' was created."
        );
        return home.addComponent(_instance);
    }
}

/// <summary>Tells each kind of singleton of a new run, which a generic class cannot hear of by itself.</summary>
static class SingletonRuns
{
    public static event Action? starting;

    [OnNewRun]
    static void announce() => starting?.Invoke();
}
