/*
 * Clears the target to black, then blends the list's quads over it in list order, so a later quad
 * covers an earlier one. Each quad is cut to its own clip and to the target before a pixel is
 * touched. Axis-aligned quads go through paintUpright, which works out columns once and tint once
 * per row; the others are split into two triangles and tested pixel by pixel. Both paths take
 * texel and tint from the same helpers and end in blend.
 */
namespace Grubkin.Engine;

/// <summary>Paints a draw list in main memory, by the same rules as the window's graphics card.</summary>
/// <param name="left">With <paramref name="bottom"/>, the screen pixel at the target's lower-left corner.</param>
public sealed class Rasterizer(Texture target, int left = 0, int bottom = 0)
{
    const float SAMPLE = 0.5f + DrawList.SAMPLE_SHIFT;

    readonly Color32[] pixels = target.pixels;
    /// <summary>
    /// Scratch space refilled for each upright quad; the cut to the target keeps its width within
    /// this length.
    /// </summary>
    readonly int[] sourceColumns = new int[target.width];

    /// <summary>Paints over black.</summary>
    public void draw(DrawList list)
    {
        Array.Fill(pixels, new Color32(0, 0, 0));
        var whole = new Rect(left, bottom, target.width, target.height);
        foreach (ref readonly var quad in list.quads)
        {
            // The cut to the target is also what keeps every index into the pixel array in range.
            var covered = PixelRange.of(quad.bounds.intersection(quad.clip).intersection(whole));
            if (covered.bEmpty)
                continue;

            if (isUpright(quad))
            {
                paintUpright(quad, covered);
            }
            else
            {
                paintTriangle(quad, covered, bUpper: false);
                paintTriangle(quad, covered, bUpper: true);
            }
        }
        target.markChanged();
    }

    static bool isUpright(in Quad quad) =>
        quad.bottomLeft.x == quad.topLeft.x
        && quad.bottomRight.x == quad.topRight.x
        && quad.bottomLeft.y == quad.bottomRight.y
        && quad.topLeft.y == quad.topRight.y;

    /// <summary>
    /// Needs no inside test, because PixelRange admits only pixels whose sample point lies within
    /// the bounds. A mirrored quad has a negative size, which the division cancels.
    /// </summary>
    void paintUpright(in Quad quad, PixelRange covered)
    {
        var size = quad.topRight - quad.bottomLeft;
        int width = covered.width;
        for (int i = 0; i < width; i++)
            sourceColumns[i] = columnAt(quad, (covered.x + i + SAMPLE - quad.bottomLeft.x) / size.x);

        var texels = quad.texture.pixels;
        var kind = quad.materialKind;
        for (int y = covered.y; y < covered.y + covered.height; y++)
        {
            float up = (y + SAMPLE - quad.bottomLeft.y) / size.y;
            var tint = tintAt(quad, up);
            int from = rowAt(quad, up) * quad.texture.width;
            int to = indexOf(covered.x, y);
            for (int i = 0; i < width; i++)
                blend(ref pixels[to + i], texels[from + sourceColumns[i]], tint, kind);
        }
    }

    /// <summary>Paints the half of the quad on one side of the diagonal from its lower left to its upper right.</summary>
    void paintTriangle(in Quad quad, PixelRange covered, bool bUpper)
    {
        var start = quad.bottomLeft;
        var toSide = (bUpper ? quad.topLeft : quad.bottomRight) - start;
        var diagonal = quad.topRight - start;
        float area = Vector2.cross(toSide, diagonal);
        if (area == 0)
            return;

        for (int y = covered.y; y < covered.y + covered.height; y++)
        {
            for (int x = covered.x; x < covered.x + covered.width; x++)
            {
                var point = new Vector2(x + SAMPLE - start.x, y + SAMPLE - start.y);
                float side = Vector2.cross(point, diagonal) / area;
                float far = Vector2.cross(toSide, point) / area;
                // The diagonal itself belongs to the lower half.
                if (side < 0 || far < 0 || side + far > 1 || (bUpper && side == 0))
                    continue;

                // The point is side times toSide plus far times the diagonal, and the diagonal
                // advances both axes. In the lower half, side 0.25 and far 0.5 give across 0.75
                // and up 0.5.
                var (across, up) = bUpper ? (far, side + far) : (side + far, far);
                var texel = quad.texture.pixels[rowAt(quad, up) * quad.texture.width + columnAt(quad, across)];
                blend(ref pixels[indexOf(x, y)], texel, tintAt(quad, up), quad.materialKind);
            }
        }
    }

    /// <summary>
    /// Screen rows count upwards but the array starts with the top row: with height 10 and bottom
    /// 5, y 5 lands in row 9 and y 14 in row 0.
    /// </summary>
    int indexOf(int x, int y) => (target.height - 1 - (y - bottom)) * target.width + x - left;

    static int columnAt(in Quad quad, float across) =>
        Math.Clamp((int)(quad.source.x + across * quad.source.width), 0, quad.texture.width - 1);

    /// <summary>
    /// Texture rows run downwards, so up 0 reads from the source's yMax; the clamp catches that
    /// edge at the texture's border.
    /// </summary>
    static int rowAt(in Quad quad, float up) =>
        Math.Clamp((int)(quad.source.yMax - up * quad.source.height), 0, quad.texture.height - 1);

    static Color32 tintAt(in Quad quad, float up) =>
        quad.bottomColor == quad.topColor ? quad.topColor : Color.lerp(quad.bottomColor, quad.topColor, up);

    static void blend(ref Color32 pixel, Color32 texel, Color32 tint, MaterialKind kind)
    {
        int alpha = (texel.a * tint.a + 127) / 255;
        if (alpha == 0)
            return;

        if (kind != MaterialKind.Normal)
            texel = Recoloring.apply(kind, texel);
        int kept = kind == MaterialKind.Additive ? 255 : 255 - alpha;
        pixel = new(
            mix(texel.r * tint.r * alpha, pixel.r * kept),
            mix(texel.g * tint.g * alpha, pixel.g * kept),
            mix(texel.b * tint.b * alpha, pixel.b * kept)
        );
    }

    /// <summary>
    /// Added carries three factors of up to 255 and kept two, hence the extra division; 127 rounds
    /// to nearest. White at alpha 128 over 100 gives (32640 + 12700 + 127) / 255 = 178. Additive
    /// sums can pass 255, so they are capped.
    /// </summary>
    static byte mix(int added, int kept) => (byte)Math.Min(255, (added / 255 + kept + 127) / 255);
}
