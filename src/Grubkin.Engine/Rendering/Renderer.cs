namespace Grubkin.Engine;

/// <summary>Something that draws in the world. Cameras cull, sort and mask it; a subclass only adds its quads.</summary>
public abstract class Renderer : Component, ITinted
{
    static readonly List<Renderer> enabled = [];
    static long lastSerial;

    /// <summary>Higher orders draw over lower ones; see <see cref="SortingOrders"/>.</summary>
    public int sortingOrder;

    /// <summary>
    /// Drawn over everything at <see cref="SortingOrders.OVERLAY"/> and under <see cref="SortingOrders.TOPMOST"/>,
    /// in the order of <see cref="sortingOrder"/> among the other raised renderers.
    /// </summary>
    public bool bRaised;

    /// <summary>Where it is drawn, from back to front.</summary>
    public long rank => SortingOrders.rankOf(sortingOrder, bRaised);

    public Color color { get; set; } = Color.white;
    public Material? material;

    [NotCloned]
    internal Motion motion;

    [NotCloned]
    internal SpriteMask? mask;

    [NotCloned]
    int slot;

    /// <summary>Settles ties of order and depth: the younger renderer draws on top.</summary>
    [field: NotCloned]
    internal long serial { get; private set; }

    /// <summary>What is drawn, in the node's own units.</summary>
    public abstract Rect localBounds { get; }

    /// <summary>What is drawn, in world units. Always up to date, on an inactive node too.</summary>
    public Rect bounds => node.toWorld.apply(localBounds);

    internal static List<Renderer> allEnabled => enabled;

    /// <summary>
    /// Makes a renderer that is taken up again after lying unused draw as a new one would: over its equals, and
    /// placed as something that has never moved.
    /// </summary>
    public void beginAgain()
    {
        serial = ++lastSerial;
        motion = default;
        onBeginAgain();
    }

    /// <summary>Forgets what was kept for the drawing of its last life.</summary>
    protected virtual void onBeginAgain() { }

    /// <param name="toScreen">From the node's own units to screen pixels.</param>
    protected internal abstract void draw(DrawList list, in Affine toScreen);

    protected override void onEnable()
    {
        if (serial == 0)
            serial = ++lastSerial;
        slot = enabled.Count;
        enabled.Add(this);
    }

    protected override void onDisable()
    {
        var last = enabled[^1];
        enabled[slot] = last;
        last.slot = slot;
        enabled.RemoveAt(enabled.Count - 1);
    }
}
