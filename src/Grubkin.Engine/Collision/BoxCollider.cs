/*
 * Keeps only the box's corners, from which size is derived and Collider computes the world shape.
 */
namespace Grubkin.Engine;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    Vector2[] box = Polygon.cornersOf(Rect.fromCenter(Vector2.zero, Vector2.one));

    public Vector2 size
    {
        get => box[2] - box[0];
        set
        {
            box = Polygon.cornersOf(Rect.fromCenter(Vector2.zero, value));
            // Without this, the old world corners stay cached until the node's pose changes.
            reshape();
        }
    }

    protected override ReadOnlySpan<Vector2> localCorners => box;
}
