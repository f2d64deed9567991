namespace Grubkin.Engine;

/// <summary>An object of the scene: a name, a place in the tree, a pose and the components that give it life.</summary>
public sealed partial class Node : SceneElement
{
    static readonly List<Node> rootList = [];
    readonly List<Node> childList = [];

    /// <summary>Makes an active node at its parent's origin, or at the scene's root.</summary>
    public Node(string name = "Node", Node? parent = null)
    {
        this.name = name;
        bActiveInHierarchy = parent?.bActiveInHierarchy ?? true;
        attachTo(parent);
        Construction.note(this);
    }

    /// <summary>The nodes without a parent.</summary>
    public static IReadOnlyList<Node> roots => rootList;

    public string name { get; set; }

    /// <summary>A free label, for telling kinds of object apart.</summary>
    public string tag { get; set; } = "";

    /// <summary>From 0 to 31; a camera chooses the layers that it shows.</summary>
    public int layer { get; set; }

    /// <summary>A root with this flag survives scene changes, with its children.</summary>
    public bool bPersistent { get; set; }

    public Node? parent { get; private set; }

    /// <summary>The live list: copy it before a loop that destroys or re-parents.</summary>
    public IReadOnlyList<Node> children => childList;

    public int childCount => childList.Count;
    public bool bActiveSelf { get; private set; } = true;
    public bool bActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; in the UI, later siblings draw on top.</summary>
    public int siblingIndex
    {
        get => siblings.IndexOf(this);
        set
        {
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            parent?.noteChildrenChanged();
        }
    }

    /// <summary>Changes whenever a child comes, goes, moves among its siblings or is switched on or off.</summary>
    public int childrenVersion { get; private set; }

    public string path => parent is null ? name : $"{parent.path}/{name}";

    List<Node> siblings => parent?.childList ?? rootList;

    public void setAsFirstSibling() => siblingIndex = 0;

    public void setAsLastSibling() => siblingIndex = int.MaxValue;

    /// <summary>Appends children as they are, keeping their local poses, and returns this node.</summary>
    public Node add(params ReadOnlySpan<Node> newChildren)
    {
        foreach (var child in newChildren)
            child.setParent(this, bKeepWorldPose: false);
        return this;
    }

    /// <summary>Makes this node the last child of another, or a root. Under a destroyed node it is destroyed too.</summary>
    public void setParent(Node? newParent, bool bKeepWorldPose = true)
    {
        if (bDestroyed || ReferenceEquals(newParent, parent))
            return;
        if (newParent is not null && newParent.isWithin(this))
            throw new ArgumentException($"{this} cannot become a child of its own descendant {newParent}.");

        var pose = worldPose;
        detach();
        attachTo(newParent);
        if (bKeepWorldPose)
            worldPose = pose;
        refreshActivity();
    }

    public void setActive(bool bActive)
    {
        if (bDestroyed || bActive == bActiveSelf)
            return;

        bActiveSelf = bActive;
        parent?.noteChildrenChanged();
        refreshActivity();
    }

    /// <summary>The child of that name, active or not; "Body/Head" goes down two levels.</summary>
    public Node? find(ReadOnlySpan<char> childPath)
    {
        int slash = childPath.IndexOf('/');
        var first = slash < 0 ? childPath : childPath[..slash];
        foreach (var child in childList)
        {
            if (first.SequenceEqual(child.name))
                return slash < 0 ? child : child.find(childPath[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first active node of that name anywhere in the scene.</summary>
    public static Node? findInScene(string name) =>
        all().FirstOrDefault(node => node.bActiveInHierarchy && node.name == name);

    /// <summary>Every node of the scene, parents first.</summary>
    public static IEnumerable<Node> all() => rootList.SelectMany(root => root.subtree());

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> subtree()
    {
        List<Node> nodes = [];
        collect(nodes);
        return nodes;
    }

    /// <summary>True for the node itself and for all below it.</summary>
    public bool isWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (parent?.isWithin(ancestor) ?? false);

    public override void destroy()
    {
        if (bDestroyed)
            return;

        // The last pose stays readable: callers often place an effect where a thing has just vanished.
        var pose = worldPose;
        detach();
        worldPose = pose;

        // The lists are lent from one destruction to the next; a component's last hook may destroy others meanwhile.
        var doomed = spareNodes.TryPop(out var nodes) ? nodes : [];
        var finishing = spareComponents.TryPop(out var components) ? components : [];
        collect(doomed);
        foreach (var node in doomed)
        {
            node.markDestroyed();
            finishing.AddRange(node.componentList);
        }
        foreach (var component in finishing)
            component.finish();

        doomed.Clear();
        finishing.Clear();
        spareNodes.Push(doomed);
        spareComponents.Push(finishing);
    }

    static readonly Stack<List<Node>> spareNodes = [];
    static readonly Stack<List<Component>> spareComponents = [];

    public void destroyAfter(float seconds)
    {
        if (!bDestroyed)
            Stage.after(seconds, destroy);
    }

    public void destroyChildren()
    {
        while (childList.Count > 0 && !bDestroyed)
            childList[^1].destroy();
    }

    public override string ToString() => path;

    void attachTo(Node? newParent)
    {
        parent = newParent;
        siblings.Add(this);
        parent?.noteChildrenChanged();
        invalidatePose();
        if (newParent is { bDestroyed: true })
            destroy();
    }

    void detach()
    {
        // Recent nodes are the likeliest to go, and a land has thousands of siblings.
        siblings.RemoveAt(siblings.LastIndexOf(this));
        parent?.noteChildrenChanged();
        parent = null;
        invalidatePose();
    }

    void noteChildrenChanged() => childrenVersion++;

    void markDestroyed()
    {
        bDestroyed = true;
        drawShift = default;
        bActiveInHierarchy = false;
        foreach (var component in componentList)
            component.markDestroyed();
    }

    void collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in childList)
            child.collect(nodes);
    }

    void refreshActivity()
    {
        // All flags are settled before any hook runs, so that a waking parent sees its children active.
        if (inheritActivity())
            refreshComponents();
    }

    bool inheritActivity()
    {
        bool bActive = bActiveSelf && !bDestroyed && (parent?.bActiveInHierarchy ?? true);
        if (bActive == bActiveInHierarchy)
            return false;

        bActiveInHierarchy = bActive;
        foreach (var child in childList)
            child.inheritActivity();
        return true;
    }
}
