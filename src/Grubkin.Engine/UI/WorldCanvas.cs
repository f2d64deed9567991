namespace Grubkin.Engine;

/// <summary>
/// The root of UI that stands in the world, such as a health bar, and is sorted among the sprites. Its node's scale
/// turns UI units into world units.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    static readonly List<WorldCanvas> active = [];

    /// <summary>Off unless wanted, so that a bar or a label takes no clicks from the thing that it stands on.</summary>
    public bool bTakesPointer { get; set; }

    public override Rect localBounds => node.addRect().localArea;

    internal static Affine worldToScreen =>
        Camera.main is { } camera
            ? Affine.compose(camera.worldToScreen(Vector2.zero), 0, Vector2.one / camera.pixelSize)
            : Affine.identity;

    /// <summary>The topmost graphic, of any canvas in the world, under a point of the screen.</summary>
    internal static Node? cast(Vector2 screenPoint)
    {
        var point = worldToScreen.inverse().apply(screenPoint);
        (Node? node, long rank) top = (null, long.MinValue);
        foreach (var canvas in active)
        {
            long rank = canvas.rank;
            if (canvas.bTakesPointer && rank >= top.rank && UiRaycaster.cast(canvas.node, point) is { } hit)
                top = (hit, rank);
        }
        return top.node;
    }

    protected internal override void onAttach() => node.addRect();

    protected internal override void draw(DrawList list, in Affine toScreen) =>
        UiPainter.paint(node, list, toScreen * node.toWorld.inverse(), color);

    protected override void onEnable()
    {
        base.onEnable();
        active.Add(this);
    }

    protected override void onDisable()
    {
        base.onDisable();
        active.Remove(this);
    }
}
