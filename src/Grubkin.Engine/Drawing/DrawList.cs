using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>Everything that one frame draws, back to front: all that the window needs to know of the game.</summary>
public sealed partial class DrawList
{
    /// <summary>
    /// Pixels are sampled this far up and right of their centres. Corners lie on quarter pixels, so no sample falls on
    /// an edge, where rounding would decide between two texels or let a sheet's next sprite bleed in.
    /// </summary>
    public const float SAMPLE_SHIFT = 1f / 16;

    public static readonly Rect NO_CLIP = new(-1e6f, -1e6f, 2e6f, 2e6f);

    /// <summary>
    /// Room from the start for the busiest frames (the fight on land 44 passes a thousand quads when its numbers crowd
    /// the air), so that a crowd larger than any before grows no list in the frame it comes.
    /// </summary>
    internal const int QUADS_ROOM = 2048;

    readonly List<Quad> items = new(QUADS_ROOM);

    /// <summary>Applies to the quads added from now on.</summary>
    public Rect clip = NO_CLIP;

    /// <summary>
    /// Applies to the quads added from now on: within this many pixels of the top or bottom of <see cref="clip"/>,
    /// those no taller than that, such as letters, fade out towards the edge instead of being cut by it.
    /// </summary>
    public float softEdge;

    /// <summary>Which of <see cref="clip"/>'s edges, the one at its least y and the one at its greatest, fade.</summary>
    public (bool bAtMin, bool bAtMax) softSides = (true, true);

    public ReadOnlySpan<Quad> quads => CollectionsMarshal.AsSpan(items);

    public void clear()
    {
        items.Clear();
        clip = NO_CLIP;
        softEdge = 0;
        softSides = (true, true);
    }

    public void add(in Quad quad)
    {
        if (quad.material == null)
            append(quad);
        else
            addWithMaterial(quad, quad.material);
    }

    public void fill(Rect area, in Affine toScreen, Color32 color) =>
        add(Texture.white, Sprite.pixel.source, area, toScreen, color);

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

    /// <summary>
    /// Draws some parts of a picture placed over <paramref name="area"/>, each pixel as the whole would draw it: what
    /// the rest would paint is known to change nothing. The parts are in the picture's pixels. Where a part's edges
    /// can't be placed exactly, the whole picture is drawn instead.
    /// </summary>
    public void addParts(
        Texture texture,
        Rect source,
        Rect area,
        in Affine toScreen,
        Color32 color,
        ReadOnlySpan<Rect> parts
    )
    {
        int before = items.Count;
        add(texture, source, area, toScreen, color);
        if (items.Count != before + 1 || !isUpright(items[^1]) || !bTexelEdgesClearOfSamples(items[^1]))
            return;

        var whole = items[^1];
        items.RemoveAt(before);
        foreach (var part in parts)
        {
            var shown = source.intersection(part);
            if (shown.bEmpty)
                continue;
            var piece = partOf(whole, shown);
            if (piece.bounds.overlaps(whole.clip))
                items.Add(piece);
        }
    }

    void append(in Quad quad)
    {
        if (!quad.bounds.overlaps(clip))
            return;

        items.Add(quad);
        ref var added = ref CollectionsMarshal.AsSpan(items)[^1];
        added.clip = clip;
        // A large quad, such as a backing, is cut as before: its corners alone can't fade the band along the edge.
        if (softEdge > 0 && MathF.Abs(quad.topLeft.y - quad.bottomLeft.y) <= softEdge)
        {
            added.bottomColor = fadedAt(quad.bottomLeft.y, quad.bottomColor);
            added.topColor = fadedAt(quad.topLeft.y, quad.topColor);
        }
        added.bottomLeft = toQuarterPixels(quad.bottomLeft);
        added.bottomRight = toQuarterPixels(quad.bottomRight);
        added.topRight = toQuarterPixels(quad.topRight);
        added.topLeft = toQuarterPixels(quad.topLeft);
    }

    Color32 fadedAt(float y, Color32 color)
    {
        // Eased, so that what is cut at the very edge is all but gone.
        float toMax = softSides.bAtMax ? clip.yMax - y : float.MaxValue;
        float toMin = softSides.bAtMin ? y - clip.yMin : float.MaxValue;
        float share = Math.Clamp(MathF.Min(toMax, toMin) / softEdge, 0, 1);
        return color with { a = (byte)(color.a * share * share + 0.5f) };
    }

    // Rounded off-centre, because edges often lie exactly between two quarters and neighbours must agree on them.
    static Vector2 toQuarterPixels(Vector2 point) =>
        new(MathF.Floor(point.x * 4 + 0.3f) / 4, MathF.Floor(point.y * 4 + 0.3f) / 4);
}
