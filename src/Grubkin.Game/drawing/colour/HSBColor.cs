/*
 * Converts colours between RGB and HSB. Both directions divide the hue circle into six sectors of
 * 60 degrees, with red at 0, green at 2 and blue at 4, while `h` itself is a share of the full
 * turn.
 */
namespace Grubkin.Game;

/// <summary>A colour as hue, saturation, brightness and alpha, each from 0 to 1.</summary>
public record struct HSBColor(float h, float s, float b, float a = 1)
{
    const float TURN = 360;
    const float SECTOR = 60;

    public HSBColor(Color color)
        : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        float max = MathF.Max(color.r, MathF.Max(color.g, color.b));
        // Black has no hue, and dividing by its `max` below would be a division by zero.
        if (max <= 0)
            return new HSBColor(0, 0, 0, color.a);

        float delta = max - MathF.Min(color.r, MathF.Min(color.g, color.b));
        // Orange (1, 0.5, 0) has delta 1 and red as its largest part, giving 0.5 sectors, or 30
        // degrees. Grey has delta 0 and takes hue 0.
        float sectors =
            delta == 0 ? 0
            : color.g == max ? (color.b - color.r) / delta + 2
            : color.b == max ? (color.r - color.g) / delta + 4
            : (color.g - color.b) / delta;
        // Red with more blue than green comes out negative: (1, 0, 0.5) gives -30 degrees, which
        // becomes 330.
        float degrees = sectors * SECTOR + (sectors < 0 ? TURN : 0);
        return new HSBColor(degrees / TURN, delta / max, max, color.a);
    }

    public static Color ToColor(HSBColor color) => color.ToColor();

    public readonly Color ToColor()
    {
        if (s == 0)
            return new Color(b, b, b, a);

        // With `s` and `b` at 1, an `h` of 0.25 is 1.5 sectors and gives (0.5, 1, 0). An `h` of 1
        // falls in the last sector and gives the same red as 0; anything above gives black.
        float sectors = h * TURN / SECTOR;
        float span = b * s;
        float min = b - span;
        (float red, float green, float blue) = sectors switch
        {
            < 1 => (b, min + sectors * span, min),
            < 2 => (min + (2 - sectors) * span, b, min),
            < 3 => (min, b, min + (sectors - 2) * span),
            < 4 => (min, min + (4 - sectors) * span, b),
            < 5 => (min + (sectors - 4) * span, min, b),
            <= 6 => (b, min, min + (6 - sectors) * span),
            _ => (0, 0, 0),
        };
        return new Color(Math.Clamp(red, 0, 1), Math.Clamp(green, 0, 1), Math.Clamp(blue, 0, 1), a);
    }
}
