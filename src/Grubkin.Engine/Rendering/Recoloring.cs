namespace Grubkin.Engine;

/// <summary>What a material does to a single pixel of a picture, before the tint.</summary>
public static class Recoloring
{
    public static Color32 apply(MaterialKind kind, Color32 pixel) =>
        kind switch
        {
            MaterialKind.Grayscale => toGrey(pixel),
            MaterialKind.Silhouette => new(255, 255, 255, pixel.a),
            _ => pixel,
        };

    static Color32 toGrey(Color32 pixel)
    {
        byte brightness = (byte)((77 * pixel.r + 150 * pixel.g + 29 * pixel.b) >> 8);
        return new(brightness, brightness, brightness, pixel.a);
    }
}
