namespace Grubkin.Engine;

/// <summary>A colour as four bytes with straight alpha: one pixel of a texture.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a = 255)
{
    public static Color32 white => new(255, 255, 255);

    public static implicit operator Color32(Color c) => new(toByte(c.r), toByte(c.g), toByte(c.b), toByte(c.a));

    public static implicit operator Color(Color32 c) => Color.fromBytes(c.r, c.g, c.b, c.a);

    public override string ToString() => $"#{r:x2}{g:x2}{b:x2}{a:x2}";

    static byte toByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
