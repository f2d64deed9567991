using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Grubkin.Engine.Texture;

namespace Grubkin.Desktop;

/// <summary>Draws a draw list on the graphics card, one call for each run of quads that are drawn alike.</summary>
sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    const int BATCH_SIZE = 4096;

    static readonly short[] QUAD_CORNERS = [0, 1, 2, 0, 2, 3];

    readonly TextureCache textures = new(device);
    readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * BATCH_SIZE];
    readonly short[] indices =
    [
        .. Enumerable.Range(0, 6 * BATCH_SIZE).Select(i => (short)(i / 6 * 4 + QUAD_CORNERS[i % 6])),
    ];

    /// <param name="zoom">Pixels of the device's viewport to a screen pixel.</param>
    public void draw(DrawList list, int zoom)
    {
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

        for (var rest = list.quads; !rest.IsEmpty; )
        {
            int count = fillBatch(rest);
            device.ScissorRectangle = scissorOf(rest[0].clip, zoom, viewport);
            submit(rest[0].texture, rest[0].materialKind, count);
            rest = rest[count..];
        }
        textures.endFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    /// <summary>Writes the vertices of the first quads, for as long as they are drawn alike, and returns their number.</summary>
    int fillBatch(ReadOnlySpan<Quad> quads)
    {
        ref readonly var first = ref quads[0];
        var texel = new Vector2(1f / first.texture.width, 1f / first.texture.height);
        int count = 0;
        for (; count < Math.Min(quads.Length, BATCH_SIZE); count++)
        {
            ref readonly var quad = ref quads[count];
            if (quad.texture != first.texture || quad.materialKind != first.materialKind || quad.clip != first.clip)
                break;

            var (upperLeft, lowerRight) = (quad.source.min * texel, quad.source.max * texel);
            var corners = vertices.AsSpan(4 * count, 4);
            set(ref corners[0], quad.bottomLeft, quad.bottomColor, upperLeft.x, lowerRight.y);
            set(ref corners[1], quad.bottomRight, quad.bottomColor, lowerRight.x, lowerRight.y);
            set(ref corners[2], quad.topRight, quad.topColor, lowerRight.x, upperLeft.y);
            set(ref corners[3], quad.topLeft, quad.topColor, upperLeft.x, upperLeft.y);
        }
        return count;
    }

    static void set(ref VertexPositionColorTexture vertex, Vector2 point, Color32 color, float u, float v)
    {
        (vertex.Position.X, vertex.Position.Y) = (point.x, point.y);
        (vertex.TextureCoordinate.X, vertex.TextureCoordinate.Y) = (u, v);
        vertex.Color = Unsafe.BitCast<Color32, Xna.Color>(color);
    }

    void submit(Texture texture, MaterialKind kind, int count)
    {
        device.BlendState = kind == MaterialKind.Additive ? BlendState.Additive : BlendState.NonPremultiplied;
        effect.Texture = textures.get(texture, kind);
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4 * count, indices, 0, 2 * count);
    }

    static Xna.Rectangle scissorOf(Rect clip, int zoom, Xna.Rectangle viewport)
    {
        var range = PixelRange.of(new Rect(clip.min * zoom, clip.size * zoom));
        return Xna.Rectangle.Intersect(
            viewport,
            new(viewport.Left + range.x, viewport.Bottom - range.y - range.height, range.width, range.height)
        );
    }
}
