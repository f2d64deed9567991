namespace Grubkin.Engine;

/// <summary>A textured quadrilateral in screen pixels, with the origin at the lower left.</summary>
public struct Quad
{
    public Texture texture;

    /// <summary>In texture pixels, measured from the texture's upper-left corner.</summary>
    public Rect source;

    public Vector2 bottomLeft;
    public Vector2 bottomRight;
    public Vector2 topRight;
    public Vector2 topLeft;
    public Color32 bottomColor;
    public Color32 topColor;
    public Material? material;

    /// <summary>Nothing is drawn outside this screen rectangle.</summary>
    public Rect clip;

    /// <summary>
    /// Set once the frame is complete, on a large quad every pixel of which replaces what lies beneath, so that it can
    /// be drawn without blending.
    /// </summary>
    public bool bOpaque;

    public readonly MaterialKind materialKind => material?.kind ?? MaterialKind.Normal;

    public readonly Rect bounds =>
        Rect.fromMinMax(
            Vector2.min(Vector2.min(bottomLeft, bottomRight), Vector2.min(topLeft, topRight)),
            Vector2.max(Vector2.max(bottomLeft, bottomRight), Vector2.max(topLeft, topRight))
        );

    /// <summary>A piece of the quad, given in fractions of it from its lower left.</summary>
    public readonly Quad part(Rect fractions) =>
        this with
        {
            source = new(source.pointAt((fractions.x, 1 - fractions.yMax)), source.size * fractions.size),
            bottomLeft = pointAt(fractions.xMin, fractions.yMin),
            bottomRight = pointAt(fractions.xMax, fractions.yMin),
            topRight = pointAt(fractions.xMax, fractions.yMax),
            topLeft = pointAt(fractions.xMin, fractions.yMax),
            bottomColor = Color.lerp(bottomColor, topColor, fractions.yMin),
            topColor = Color.lerp(bottomColor, topColor, fractions.yMax),
        };

    readonly Vector2 pointAt(float across, float up) =>
        Vector2.lerp(Vector2.lerp(bottomLeft, bottomRight, across), Vector2.lerp(topLeft, topRight, across), up);
}
