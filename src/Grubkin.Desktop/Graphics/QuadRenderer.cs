using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Desktop;

/// <summary>Draws a draw list on the graphics card, one call for each run of quads that are drawn alike.</summary>
sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    const int BATCH_SIZE = 4096;

    /// <summary>Device pixels of an opaque quad that may be blended, to save a draw call.</summary>
    const float MOST_BLENDED_FOR_A_CALL = 128 * 128;

    static readonly Color32 BLACK = new(0, 0, 0);

    static readonly short[] QUAD_CORNERS = [0, 1, 2, 0, 2, 3];

    readonly TextureAtlas atlas = new(device);
    readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * BATCH_SIZE];
    readonly short[] indices =
    [
        .. Enumerable.Range(0, 6 * BATCH_SIZE).Select(i => (short)(i / 6 * 4 + QUAD_CORNERS[i % 6])),
    ];

    DrawList loaded = new();

    /// <summary>
    /// Brings the list's textures onto the card. It comes before anything of the frame is drawn or cleared, since the
    /// graphics library makes each upload wait until the card has finished all drawing so far.
    /// </summary>
    public void load(DrawList list)
    {
        atlas.load(list.quads);
        loaded = list;
    }

    /// <summary>Draws the list that was last loaded.</summary>
    /// <param name="zoom">Pixels of the device's viewport to a screen pixel.</param>
    public void draw(int zoom) => draw(zoom, DrawList.NO_CLIP);

    /// <summary>Draws what the list that was last loaded paints within an area of screen pixels, and nothing outside it.</summary>
    public void draw(int zoom, Rect area)
    {
        var quads = loaded.quads;
        var viewport = device.Viewport.Bounds;
        float shift = DrawList.SAMPLE_SHIFT / zoom;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(
            shift,
            shift + (float)viewport.Width / zoom,
            shift,
            shift + (float)viewport.Height / zoom,
            -1,
            1
        );
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.PointClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        for (int start = firstPainted(quads); start < quads.Length; )
        {
            var (count, end, blending) = fillBatch(quads, start, area, zoom);
            if (count > 0)
            {
                device.ScissorRectangle = scissorOf(quads[start].clip.intersection(area), zoom, viewport);
                device.BlendState = blending;
                device.Textures[0] = atlas[start].page.onCard;
                device.DrawUserIndexedPrimitives(
                    PrimitiveType.TriangleList,
                    vertices,
                    0,
                    4 * count,
                    indices,
                    0,
                    2 * count
                );
            }
            start = end;
        }
    }

    /// <summary>Where an area of screen pixels lies in the device's viewport.</summary>
    public Xna.Rectangle placeOf(Rect area, int zoom) => scissorOf(area, zoom, device.Viewport.Bounds);

    public void Dispose()
    {
        atlas.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    /// <summary>
    /// Where the quads that paint anything begin. Every area is black before it is drawn, so the plain black fills that
    /// come ahead of all else, such as a camera's background cut round what covers it, would only paint black over black.
    /// </summary>
    internal static int firstPainted(ReadOnlySpan<Quad> quads)
    {
        int first = 0;
        while (first < quads.Length && bPlainBlack(quads[first]))
            first++;
        return first;
    }

    static bool bPlainBlack(in Quad quad) =>
        quad.texture == Grubkin.Engine.Texture.white
        && quad.material == null
        && quad.bottomColor == BLACK
        && quad.topColor == BLACK;

    /// <summary>
    /// Writes the vertices of the next quads that show in the area, for as long as they are drawn alike. Returns how many
    /// were written, where the next batch starts, and how the batch blends.
    /// </summary>
    (int count, int end, BlendState blending) fillBatch(ReadOnlySpan<Quad> quads, int start, Rect area, int zoom)
    {
        var (page, clip) = (atlas[start].page, quads[start].clip);
        var blending = blendingOfBatch(quads, start, zoom);
        int count = 0;
        int next = start;
        for (; next < quads.Length && count < BATCH_SIZE; next++)
        {
            ref readonly var quad = ref quads[next];
            var slot = atlas[next];
            if (slot.page != page || quad.clip != clip || !bDrawnWith(quad, blending, zoom))
                break;
            if (!quad.bounds.intersection(clip).overlaps(area))
                continue;

            var (upperLeft, lowerRight) = (slot.coordinatesOf(quad.source.min), slot.coordinatesOf(quad.source.max));
            var corners = vertices.AsSpan(4 * count, 4);
            set(ref corners[0], quad.bottomLeft, quad.bottomColor, upperLeft.x, lowerRight.y);
            set(ref corners[1], quad.bottomRight, quad.bottomColor, lowerRight.x, lowerRight.y);
            set(ref corners[2], quad.topRight, quad.topColor, lowerRight.x, upperLeft.y);
            set(ref corners[3], quad.topLeft, quad.topColor, upperLeft.x, upperLeft.y);
            count++;
        }
        return (count, next, blending);
    }

    /// <summary>
    /// How the run of quads from <paramref name="start"/> on one page and under one clip blends: see
    /// <see cref="blendingOfRun"/>.
    /// </summary>
    BlendState blendingOfBatch(ReadOnlySpan<Quad> quads, int start, int zoom)
    {
        var (page, clip) = (atlas[start].page, quads[start].clip);
        int end = start;
        while (end < quads.Length && end - start < BATCH_SIZE && atlas[end].page == page && quads[end].clip == clip)
        {
            if (!bEitherWay(quads[end++], zoom))
                break;
        }
        return blendingOfRun(quads[start..end], zoom);
    }

    /// <summary>
    /// How a run of quads blends: as its first quad that must be drawn one way, where that is the ordinary blending
    /// that small opaque quads can join. A run of small opaque quads alone, or ahead of a quad that blends otherwise
    /// (an additive glow), is drawn unblended, so that the run's first quad always belongs to its batch.
    /// </summary>
    internal static BlendState blendingOfRun(ReadOnlySpan<Quad> run, int zoom)
    {
        for (int next = 0; next < run.Length; next++)
        {
            if (bEitherWay(run[next], zoom))
                continue;
            var must = blendingOf(run[next]);
            return next == 0 || must == BlendState.NonPremultiplied ? must : BlendState.Opaque;
        }
        return BlendState.Opaque;
    }

    internal static bool bDrawnWith(in Quad quad, BlendState blending, int zoom) =>
        blendingOf(quad) == blending || (blending == BlendState.NonPremultiplied && bEitherWay(quad, zoom));

    /// <summary>
    /// Whether an opaque quad is small enough to be drawn blended with its neighbours. Blending a pixel that is wholly
    /// opaque paints exactly what replacing it does, and one draw call more costs the card more than blending a few
    /// thousand pixels; a large one stays unblended, which is cheaper, and lets the rasteriser forget what it hides.
    /// </summary>
    static bool bEitherWay(in Quad quad, int zoom)
    {
        if (!quad.bOpaque)
            return false;

        var shown = quad.bounds.intersection(quad.clip);
        return shown.bEmpty || shown.width * shown.height * zoom * zoom <= MOST_BLENDED_FOR_A_CALL;
    }

    static void set(ref VertexPositionColorTexture vertex, Vector2 point, Color32 color, float u, float v)
    {
        (vertex.Position.X, vertex.Position.Y) = (point.x, point.y);
        (vertex.TextureCoordinate.X, vertex.TextureCoordinate.Y) = (u, v);
        vertex.Color = Unsafe.BitCast<Color32, Xna.Color>(color);
    }

    static BlendState blendingOf(in Quad quad) =>
        quad.bOpaque ? BlendState.Opaque
        : quad.materialKind == MaterialKind.Additive ? BlendState.Additive
        : BlendState.NonPremultiplied;

    static Xna.Rectangle scissorOf(Rect clip, int zoom, Xna.Rectangle viewport)
    {
        var range = PixelRange.of(new Rect(clip.min * zoom, clip.size * zoom));
        return Xna.Rectangle.Intersect(
            viewport,
            new(viewport.Left + range.x, viewport.Bottom - range.y - range.height, range.width, range.height)
        );
    }
}
