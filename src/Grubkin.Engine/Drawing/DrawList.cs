using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>A textured parallelogram in screen pixels, with the origin at the lower left.</summary>
public struct Quad
{
    public Texture texture;

    /// <summary>In texture pixels, measured from the texture's upper-left corner.</summary>
    public Rect source;

    public Vector2 bottomLeft;
    public Vector2 bottomRight;
    public Vector2 topRight;
    public Vector2 topLeft;
    public Color32 bottomColor;
    public Color32 topColor;
    public Material? material;

    /// <summary>Nothing is drawn outside this screen rectangle.</summary>
    public Rect clip;
}

/// <summary>Everything that one frame draws, back to front: all that the window needs to know of the game.</summary>
public sealed partial class DrawList
{
    public static readonly Rect NO_CLIP = new(-1e6f, -1e6f, 2e6f, 2e6f);

    readonly List<Quad> items = [];

    /// <summary>Applies to the quads added from now on.</summary>
    public Rect clip = NO_CLIP;

    public ReadOnlySpan<Quad> quads => CollectionsMarshal.AsSpan(items);

    public void clear()
    {
        items.Clear();
        clip = NO_CLIP;
    }

    public void add(in Quad quad) => items.Add(quad with { clip = clip });

    /// <summary>Draws a part of a texture over <paramref name="area"/>, which the transform takes to the screen.</summary>
    public void add(
        Texture texture,
        Rect source,
        Rect area,
        in Affine toScreen,
        Color32 color,
        Material? material = null
    )
    {
        var corner = toScreen.apply(area.min);
        var across = toScreen.xAxis * area.width;
        var up = toScreen.yAxis * area.height;
        add(
            new Quad
            {
                texture = texture,
                source = source,
                bottomLeft = corner,
                bottomRight = corner + across,
                topRight = corner + across + up,
                topLeft = corner + up,
                bottomColor = color,
                topColor = color,
                material = material,
            }
        );
    }
}
