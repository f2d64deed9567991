namespace Grubkin.Game;

/// <summary>Places a UI element against the screen's edges or at its centre, on waking.</summary>
public sealed class AutoPositionAdjustment : UiComponent
{
    public Const.HorizontalAlignment horizonalAlignemnt = Const.HorizontalAlignment.Center;
    public Const.VerticalAlignment verticalAlignment = Const.VerticalAlignment.Middle;
    public Vector2 offset;
    public float padding;

    Vector2 actualSize => MyUtils.getActualBoundarySize(node);

    /// <summary>Takes the lower-left corner, in screen pixels.</summary>
    public void setPosition(float x, float y) => position = new Vector2(x, y) + actualSize * rect.pivot;

    protected override void onWake()
    {
        if (!ScreenAlignment.applies(this, horizonalAlignemnt, verticalAlignment))
            return;

        var corner = ScreenAlignment.cornerOf(actualSize, horizonalAlignemnt, verticalAlignment, offset, padding);
        setPosition(corner.x, corner.y);
    }
}
