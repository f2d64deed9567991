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
        // Waking may well start another construction.
        var built = newNodes.ToHashSet();
        var tops = newNodes.FindAll(node => node.parent is null || !built.Contains(node.parent));
        var waiting = sleepers.ToArray();
        newNodes.Clear();
        sleepers.Clear();

        foreach (var top in tops)
            top.refreshComponents();
        foreach (var component in waiting)
            component.refresh();
    }
}
