namespace Grubkin.Game;

/// <summary>Drifts its object sideways, and brings it back in at the other edge once it has left the view.</summary>
public sealed class MyParallax : Component
{
    public delegate void OnResetPosition(MyParallax mover);

    /// <summary>World units a second; negative moves left.</summary>
    public float speed = 1;
    public float marginX;
    public bool bPaused;

    /// <summary>Called before the wrap; it may change the object's picture and height, or destroy it.</summary>
    public OnResetPosition? onResetPositionCB;

    /// <summary>The lower-left corner of the view.</summary>
    public Vector2 offset;

    float reach => marginX + getSize().x / 2;

    public Vector2 getSize() => getComponent<MyObject>()?.getSize() ?? MyUtils.getBoundarySize(node);

    protected override void onWake() => offset = -MyUtils.getWorldSize() / 2;

    protected override void onFrame()
    {
        if (bPaused)
            return;

        float x = position.x + speed * Time.deltaTime;
        float right = offset.x + MyUtils.getWorldSize().x;
        if (speed < 0 ? x < offset.x - reach : speed > 0 && x > right + reach)
        {
            onResetPositionCB?.Invoke(this);
            if (bDestroyed)
                return;
            x = speed < 0 ? right + reach : offset.x - reach;
        }
        position = position.withX(x);
    }
}
