namespace Grubkin.Engine;

/// <summary>
/// The root of UI that is drawn over the world. It covers the screen, and positions below it are screen pixels.
/// A canvas inside another keeps its own rectangle, and only lifts its part of the tree to its own sorting order.
/// </summary>
public sealed class Canvas : UiComponent
{
    static readonly List<Canvas> active = [];

    /// <summary>Higher canvases are drawn over lower ones, and asked first what the pointer is over.</summary>
    public int sortingOrder { get; set; }

    /// <summary>The active canvases, back to front.</summary>
    internal static List<Canvas> sorted
    {
        get
        {
            // An insertion sort keeps ties in their order, and costs nothing when all is as it was.
            for (int i = 1; i < active.Count; i++)
            {
                for (int j = i; j > 0 && active[j - 1].sortingOrder > active[j].sortingOrder; j--)
                    (active[j - 1], active[j]) = (active[j], active[j - 1]);
            }
            return active;
        }
    }

    public static void drawAll(DrawList list)
    {
        foreach (var canvas in sorted)
        {
            list.clip = Screen.area;
            UiPainter.paint(canvas.node, list, Affine.identity, Color.white);
        }
        list.clip = DrawList.NO_CLIP;
    }

    /// <summary>From a UI node's own space to screen pixels, whichever kind of canvas it is on.</summary>
    public static Affine toScreen(Node node) =>
        node.getComponentInParent<WorldCanvas>() == null ? node.toWorld : WorldCanvas.worldToScreen * node.toWorld;

    public static Vector2 screenToLocal(Node node, Vector2 screenPoint) => toScreen(node).inverse().apply(screenPoint);

    /// <summary>Whether the node heads a tree that is drawn apart from its parent's.</summary>
    internal static bool isRoot(Node node) =>
        node.getComponent<Canvas>() != null || node.getComponent<WorldCanvas>() != null;

    protected override void onEnable()
    {
        active.Add(this);
        Screen.changed += coverScreen;
        coverScreen();
    }

    protected override void onDisable()
    {
        active.Remove(this);
        Screen.changed -= coverScreen;
    }

    protected override void onFirstFrame() => coverScreen();

    void coverScreen()
    {
        if (node.parent?.getComponentInParent<Canvas>() != null)
            return;

        rect.pin(Vector2.half);
        rect.size = Screen.size;
        position = Screen.area.center;
    }
}
