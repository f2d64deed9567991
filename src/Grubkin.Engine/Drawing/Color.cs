namespace Grubkin.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float r, float g, float b, float a = 1)
{
    public float r = r;
    public float g = g;
    public float b = b;
    public float a = a;

    public static Color white => new(1, 1, 1);
    public static Color black => new(0, 0, 0);
    public static Color clear => default;

    public static Color fromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color hex(int rgb) => fromBytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff);

    public readonly Color withAlpha(float alpha) => new(r, g, b, alpha);

    public static Color lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.r, to.r, t),
            float.Lerp(from.g, to.g, t),
            float.Lerp(from.b, to.b, t),
            float.Lerp(from.a, to.a, t)
        );

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>"#rrggbbaa", as rich text takes it.</summary>
    public override readonly string ToString() => ((Color32)this).ToString();
}
