namespace Grubkin.Engine;

/// <summary>Any outline that does not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[] points
    {
        get;
        set
        {
            field = value;
            reshape();
        }
    } = [];

    protected override ReadOnlySpan<Vector2> localCorners => points;
}
