namespace Grubkin.Engine;

/// <summary>A window through which the renderers below its node are seen. It stays upright on the screen.</summary>
public sealed class SpriteMask : Component
{
    const int MOST_ROUND_ROWS = 64;

    static readonly List<SpriteMask> enabled = [];
    static readonly List<Renderer> claimed = [];

    /// <summary>In the node's units.</summary>
    public Vector2 size = Vector2.one;

    /// <summary>The point of the window that lies on the node, as fractions of its size.</summary>
    public Vector2 pivot = Vector2.half;

    /// <summary>Makes the window a hole: only what lies outside it is drawn.</summary>
    public bool bInverted;

    /// <summary>Makes the window an ellipse, stepped like the art.</summary>
    public bool bRound;

    [NotCloned]
    Motion motion;

    /// <summary>Tells each renderer its nearest mask. Masks are few, so they do the searching.</summary>
    internal static void claimRenderers()
    {
        releaseRenderers();
        foreach (var mask in enabled)
            mask.claimBelow(mask.node);
    }

    /// <summary>When the scene goes: the renderers claimed in its last frame would otherwise keep all of it.</summary>
    internal static void releaseRenderers()
    {
        foreach (var renderer in claimed)
            renderer.mask = null;
        claimed.Clear();
    }

    internal void drawThrough(Renderer renderer, DrawList list, in PixelGrid grid)
    {
        var toScreen = grid.place(renderer.node, ref renderer.motion);
        var window = grid.place(node, ref motion).apply(new Rect(-pivot * size, size));
        var outer = list.clip;
        if (bInverted)
        {
            drawWithin(Rect.fromMinMax(outer.min, outer.max.withY(window.yMin)));
            drawWithin(Rect.fromMinMax(outer.min.withY(window.yMax), outer.max));
        }

        int rows = bRound
            ? Math.Clamp((int)(window.height / grid.scale * Sprite.PIXELS_PER_UNIT), 1, MOST_ROUND_ROWS)
            : 1;
        for (int row = 0; row < rows; row++)
        {
            var band = bandOf(window, row, rows);
            if (bInverted)
            {
                drawWithin(Rect.fromMinMax((outer.xMin, band.yMin), (band.xMin, band.yMax)));
                drawWithin(Rect.fromMinMax((band.xMax, band.yMin), (outer.xMax, band.yMax)));
            }
            else
            {
                drawWithin(band);
            }
        }

        void drawWithin(Rect area)
        {
            list.clip = outer.intersection(area);
            if (!list.clip.bEmpty)
                renderer.draw(list, toScreen);
        }
    }

    protected override void onEnable() => enabled.Add(this);

    protected override void onDisable() => enabled.Remove(this);

    /// <summary>One row of the ellipse in the window; a single row is the whole window.</summary>
    static Rect bandOf(Rect window, int row, int rows)
    {
        float height = (2 * row + 1f) / rows - 1;
        float halfWidth = MathF.Sqrt(1 - height * height) / 2;
        return Rect.fromMinMax(
            window.pointAt((0.5f - halfWidth, (float)row / rows)),
            window.pointAt((0.5f + halfWidth, (row + 1f) / rows))
        );
    }

    void claimBelow(Node parent)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.children[i];
            if (child.getComponent<Renderer>() is { } renderer)
            {
                renderer.mask = this;
                claimed.Add(renderer);
            }
            if (child.getComponent<SpriteMask>() is not { bActiveAndEnabled: true })
                claimBelow(child);
        }
    }
}
