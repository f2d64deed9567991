namespace Grubkin.Content;

/// <summary>A colour whose alpha is not premultiplied.</summary>
public readonly record struct Rgba(byte r, byte g, byte b, byte a = 255)
{
    public static readonly Rgba clear = default;

    /// <summary>Pure white, for sprites that take their whole colour from a tint.</summary>
    public static readonly Rgba white = hex(0xffffff);

    public static Rgba hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>The colour with its opacity multiplied by a share from 0 to 1.</summary>
    public Rgba faded(double opacity) => this with { a = (byte)Math.Round(a * Math.Clamp(opacity, 0, 1)) };

    public Rgba mix(Rgba other, double share)
    {
        byte blend(byte from, byte to) => (byte)(from + (to - from) * Math.Clamp(share, 0, 1));
        return new Rgba(blend(r, other.r), blend(g, other.g), blend(b, other.b), blend(a, other.a));
    }

    public Rgba over(Rgba under)
    {
        if (a == 0)
            return under;
        if (a == 255 || under.a == 0)
            return this;

        double alpha = a + under.a * (255 - a) / 255.0;
        return under.mix(this, a / alpha) with { a = (byte)Math.Round(alpha) };
    }

    public static Rgba operator *(Rgba x, Rgba y) =>
        new((byte)(x.r * y.r / 255), (byte)(x.g * y.g / 255), (byte)(x.b * y.b / 255), (byte)(x.a * y.a / 255));
}
