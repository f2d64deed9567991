namespace Grubkin.Engine;

/// <summary>
/// Holds back waking while a template, a clone or a scene is put together, so that every component wakes with its
/// layout complete: parents before children, and trees in the order in which they were begun.
/// </summary>
public static class Construction
{
    static int nesting;
    static readonly List<Node> newNodes = [];
    static readonly List<Component> sleepers = [];

    /// <summary>
    /// Kept from one construction to the next: a customer, a spell's effect or a flying number is built in the middle
    /// of play, and its waking should leave nothing behind.
    /// </summary>
    static readonly HashSet<Node> built = [];

    static readonly Stack<(List<Node> tops, List<Component> waiting)> spares = [];

    public static T run<T>(Func<T> build)
    {
        T result;
        nesting++;
        try
        {
            result = build();
        }
        finally
        {
            nesting--;
        }

        if (nesting == 0)
            wakeAll();
        return result;
    }

    internal static void note(Node node)
    {
        if (nesting > 0)
            newNodes.Add(node);
    }

    /// <summary>True when the component has to wait for the construction's end.</summary>
    internal static bool defer(Component component)
    {
        if (nesting > 0)
            sleepers.Add(component);
        return nesting > 0;
    }

    static void wakeAll()
    {
        // Waking may well start another construction, which takes other lists from the spares.
        var (tops, waiting) = spares.TryPop(out var lists) ? lists : ([], []);
        // Added one by one: a union with the list would walk it through an enumerator made for it.
        foreach (var node in newNodes)
            built.Add(node);
        foreach (var node in newNodes)
        {
            if (node.parent is null || !built.Contains(node.parent))
                tops.Add(node);
        }
        waiting.AddRange(sleepers);
        built.Clear();
        newNodes.Clear();
        sleepers.Clear();

        try
        {
            foreach (var top in tops)
                top.refreshComponents();
            foreach (var component in waiting)
                component.refresh();
        }
        finally
        {
            tops.Clear();
            waiting.Clear();
            spares.Push((tops, waiting));
        }
    }
}
