namespace Grubkin.Engine;

/// <summary>A plane transform: where the two axes and the origin end up.</summary>
public readonly record struct Affine(Vector2 xAxis, Vector2 yAxis, Vector2 origin)
{
    public static Affine identity => new(Vector2.right, Vector2.up, Vector2.zero);

    public float determinant => Vector2.cross(xAxis, yAxis);

    /// <summary>Scales, then rotates anticlockwise, then moves.</summary>
    public static Affine compose(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.right : Vector2.fromAngle(degrees);
        return new(turn * scale.x, new Vector2(-turn.y, turn.x) * scale.y, position);
    }

    public Vector2 apply(Vector2 point) => origin + applyToDirection(point);

    public Vector2 applyToDirection(Vector2 direction) => xAxis * direction.x + yAxis * direction.y;

    /// <summary>The bounds of the transformed rectangle.</summary>
    public Rect apply(Rect area) =>
        Rect.fromCenter(apply(area.center), Vector2.abs(xAxis * area.width) + Vector2.abs(yAxis * area.height));

    /// <summary>An axis that is scaled to nothing is inverted as if it had kept its length.</summary>
    public Affine inverse()
    {
        var (a, b) = (xAxis, yAxis);
        if (determinant == 0)
        {
            if (a == Vector2.zero)
                a = b == Vector2.zero ? Vector2.right : new Vector2(b.y, -b.x).normalized;
            b = Vector2.cross(a, b) == 0 ? new Vector2(-a.y, a.x).normalized : b;
        }

        float area = Vector2.cross(a, b);
        var linear = new Affine(new Vector2(b.y, -a.y) / area, new Vector2(-b.x, a.x) / area, Vector2.zero);
        return linear with { origin = -linear.apply(origin) };
    }

    /// <summary>Applies <paramref name="inner"/> first.</summary>
    public static Affine operator *(in Affine outer, in Affine inner) =>
        new(outer.applyToDirection(inner.xAxis), outer.applyToDirection(inner.yAxis), outer.apply(inner.origin));
}
