using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>An upright, orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> enabled = [];

    /// <summary>Room for the fullest scenes from the start, so that a crowd larger than any before grows no list.</summary>
    static readonly List<Visible> visible = new(2048);

    /// <summary>The main camera fills the screen; any other draws only where a view of it is shown.</summary>
    public bool bMain = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float orthographicSize = 5;

    public Color background = Color.black;

    /// <summary>One bit for each <see cref="Node.layer"/> that is shown.</summary>
    public int layerMask = ~0;

    /// <summary>Whatever has a lower <see cref="Node.worldDepth"/> is left out.</summary>
    public float nearDepth = float.NegativeInfinity;

    public static Camera? main => enabled.FindLast(static camera => camera.bMain);

    /// <summary>World units to a screen pixel.</summary>
    public float pixelSize => 2 * orthographicSize / Screen.height;

    /// <summary>The part of the world that fills the screen.</summary>
    public Rect worldBounds => Rect.fromCenter(position, Screen.size * pixelSize);

    public Vector2 screenToWorld(Vector2 point) => position + (point - Screen.size / 2) * pixelSize;

    public Vector2 worldToScreen(Vector2 point) => (point - position) / pixelSize + Screen.size / 2;

    /// <summary>Draws what the camera sees into a rectangle of the screen.</summary>
    public void draw(DrawList list, Rect viewport)
    {
        if (viewport.bEmpty || orthographicSize <= 0)
            return;

        var outerClip = list.clip;
        list.clip = outerClip.intersection(viewport);
        list.fill(viewport, Affine.identity, background);

        var grid = new PixelGrid(position, viewport.height / (2 * orthographicSize), viewport.center);
        gatherVisible(Rect.fromCenter(position, (viewport.size + new Vector2(4, 4)) / grid.scale));
        SpriteMask.claimRenderers();
        foreach (var item in visible)
            drawGuarded(Renderer.allEnabled[item.slot], list, grid);
        list.clip = outerClip;
    }

    protected override void onEnable() => enabled.Add(this);

    protected override void onDisable() => enabled.Remove(this);

    void gatherVisible(Rect view)
    {
        visible.Clear();
        var renderers = Renderer.allEnabled;
        for (int slot = 0; slot < renderers.Count; slot++)
        {
            var renderer = renderers[slot];
            if ((layerMask >> renderer.node.layer & 1) == 0)
                continue;
            var bounds = renderer.bounds;
            if (Node.bAnyDrawShift)
                bounds = bounds.shifted(renderer.node.drawnShift);
            if (!bounds.overlaps(view))
                continue;

            float depth = renderer.node.worldDepth;
            if (depth >= nearDepth)
                visible.Add(new(renderer.rank, depth, renderer.serial, slot));
        }
        CollectionsMarshal.AsSpan(visible).Sort();
    }

    static void drawGuarded(Renderer renderer, DrawList list, in PixelGrid grid)
    {
        var clip = list.clip;
        try
        {
            if (renderer.mask is { } mask)
                mask.drawThrough(renderer, list, grid);
            else
                renderer.draw(list, grid.place(renderer.node, ref renderer.motion));
        }
        catch (Exception exception)
        {
            Log.exception(exception);
        }
        list.clip = clip;
    }

    readonly record struct Visible(long rank, float depth, long serial, int slot) : IComparable<Visible>
    {
        public int CompareTo(Visible other) =>
            rank != other.rank ? rank.CompareTo(other.rank)
            : depth != other.depth ? other.depth.CompareTo(depth)
            : serial.CompareTo(other.serial);
    }
}
