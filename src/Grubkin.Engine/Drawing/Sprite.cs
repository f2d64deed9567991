namespace Grubkin.Engine;

/// <summary>A named rectangle of a texture, with the point by which it is placed.</summary>
/// <param name="source">In texture pixels, measured from the texture's upper-left corner.</param>
public sealed class Sprite(string name, Texture texture, Rect source)
{
    public const float PIXELS_PER_UNIT = 32;

    /// <summary>A sprite of the whole texture.</summary>
    public Sprite(string name, Texture texture)
        : this(name, texture, new Rect(0, 0, texture.width, texture.height)) { }

    /// <summary>One white art pixel.</summary>
    public static Sprite pixel { get; } = new("pixel", Texture.white);

    public string name { get; } = name;
    public Texture texture { get; } = texture;
    public Rect source { get; } = source;

    /// <summary>Fractions of the size, from the lower left.</summary>
    public Vector2 pivot { get; init; } = Vector2.half;

    /// <summary>The pixels at each edge that nine-slicing leaves unstretched.</summary>
    public Insets border { get; init; }

    public float pixelsPerUnit { get; init; } = PIXELS_PER_UNIT;

    public Vector2 pixelSize => source.size;
    public Vector2 size => source.size / pixelsPerUnit;

    /// <summary>What the sprite covers about its pivot, in world units.</summary>
    public Rect bounds => new(-pivot * size, size);

    public override string ToString() => name;
}
