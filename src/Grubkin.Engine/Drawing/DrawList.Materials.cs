namespace Grubkin.Engine;

// Flash and shine are made of silhouettes here, so that whatever paints the list needs no shader.
public sealed partial class DrawList
{
    const float FLASH_STRENGTH = 0.85f;
    const float SHINE_STRENGTH = 0.7f;

    /// <summary>How far the top of the shine band runs ahead of its foot, as a fraction of the picture.</summary>
    const float SHINE_SLANT = 0.5f;

    const int MOST_SHINE_ROWS = 48;

    void addWithMaterial(in Quad quad, Material material)
    {
        switch (material.kind)
        {
            case MaterialKind.Grayscale:
                append(
                    quad with
                    {
                        bottomColor = Recoloring.apply(material.kind, quad.bottomColor),
                        topColor = Recoloring.apply(material.kind, quad.topColor),
                    }
                );
                break;
            case MaterialKind.Flash:
                append(quad with { material = null });
                append(whitened(quad, FLASH_STRENGTH));
                break;
            case MaterialKind.Shine:
                append(quad with { material = null });
                addShineBand(whitened(quad, SHINE_STRENGTH), material);
                break;
            default:
                append(quad);
                break;
        }
    }

    static Quad whitened(in Quad quad, float strength) =>
        quad with
        {
            material = Material.silhouette,
            bottomColor = new(255, 255, 255, (byte)(quad.bottomColor.a * strength)),
            topColor = new(255, 255, 255, (byte)(quad.topColor.a * strength)),
        };

    /// <summary>The band is a stair of whole art pixels, out of sight at both ends of its sweep.</summary>
    void addShineBand(in Quad white, Material shine)
    {
        float columns = MathF.Max(1, white.source.width);
        int rows = Math.Clamp((int)white.source.height, 1, MOST_SHINE_ROWS);
        float foot = float.Lerp(-SHINE_SLANT - shine.shineWidth, 1, shine.shineLocation);
        for (int row = 0; row < rows; row++)
        {
            float start = MathF.Round((foot + SHINE_SLANT * row / rows) * columns);
            float end = MathF.Min(start + MathF.Ceiling(shine.shineWidth * columns), columns);
            start = MathF.Max(start, 0);
            if (start < end)
                append(white.part(new(start / columns, (float)row / rows, (end - start) / columns, 1f / rows)));
        }
    }
}
