namespace Grubkin.Game;

/// <summary>The patch of floor that a decoration charms.</summary>
public sealed class DecorationAura : Component
{
    public SpriteRenderer? sr;
    public Rect rect;
    public Vector2 orgPos = new(-9999, -9999);

    public void updateRect()
    {
        if (sr != null)
            rect = sr.bounds;
    }

    public bool isPointInside(Vector2 pos) => MyUtils.isPosInsideEllipse(pos, rect);

    public void updatePosition() => orgPos = position;

    public Vector2 getOrgPosition() => orgPos;

    /// <summary>Always none: where two auras meet, the floor grid simply adds them up.</summary>
    public DecorationAura? getOverlap(DecorationAura other) => null;

    protected override void onFirstFrame() => updateRect();
}
