namespace Grubkin.Engine;

public sealed partial class Node
{
    // Shared by nested refreshes, each of which works on its own stretch at the end.
    static readonly List<Component> refreshQueue = [];

    readonly List<Component> componentList = [];

    public IReadOnlyList<Component> components => componentList;

    public T addComponent<T>()
        where T : Component, new() => addComponent(new T());

    /// <summary>Takes a component whose fields are already set, and wakes it if this node is active.</summary>
    public T addComponent<T>(T component)
        where T : Component
    {
        component.node = this;
        componentList.Add(component);
        component.onAttach();
        if (bDestroyed)
            component.markDestroyed();
        component.refresh();
        return component;
    }

    /// <summary>Adds a component and returns this node, for layouts written as one expression.</summary>
    public Node with(Component component)
    {
        addComponent(component);
        return this;
    }

    public T? getComponent<T>()
        where T : class
    {
        foreach (var component in componentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component that the layout guarantees.</summary>
    public T require<T>()
        where T : class => getComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T getOrAddComponent<T>()
        where T : Component, new() => getComponent<T>() ?? addComponent<T>();

    /// <summary>Looks at this node first, then upwards.</summary>
    public T? getComponentInParent<T>()
        where T : class => getComponent<T>() ?? parent?.getComponentInParent<T>();

    /// <summary>Looks at this node first, then downwards, inactive nodes included.</summary>
    public T? getComponentInChildren<T>()
        where T : class
    {
        var found = getComponent<T>();
        for (int i = 0; found is null && i < childList.Count; i++)
            found = childList[i].getComponentInChildren<T>();
        return found;
    }

    /// <summary>Those of this node and all below it, inactive nodes included.</summary>
    public List<T> getComponentsInChildren<T>()
        where T : class
    {
        List<T> found = [];
        addComponentsInChildren(found);
        return found;
    }

    /// <summary>The same, written into a list that the caller keeps: for what is asked again and again.</summary>
    public void getComponentsInChildren<T>(List<T> into)
        where T : class
    {
        into.Clear();
        addComponentsInChildren(into);
    }

    /// <summary>Parents first, as <see cref="subtree"/> lists them, without a list of the nodes on the way.</summary>
    void addComponentsInChildren<T>(List<T> found)
        where T : class
    {
        foreach (var component in componentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in childList)
            child.addComponentsInChildren(found);
    }

    /// <summary>The components of that kind on the scene's active nodes.</summary>
    public static List<T> findComponents<T>()
        where T : class =>
        [.. all().Where(node => node.bActiveInHierarchy).SelectMany(node => node.componentList).OfType<T>()];

    internal void forget(Component component) => componentList.Remove(component);

    internal void refreshComponents()
    {
        int start = refreshQueue.Count;
        queueComponents();
        for (int i = start, end = refreshQueue.Count; i < end; i++)
            refreshQueue[i].refresh();
        refreshQueue.RemoveRange(start, refreshQueue.Count - start);
    }

    void queueComponents()
    {
        refreshQueue.AddRange(componentList);
        foreach (var child in childList)
        {
            if (child.bActiveSelf)
                child.queueComponents();
        }
    }
}
