namespace Grubkin.Engine;

/// <summary>An on-screen stick. Its node is the base, and the knob follows the pointer within the base's circle.</summary>
public class UiJoystick : UiControl
{
    /// <summary>The name that the game asks for the stick by.</summary>
    public string controlName { get; set; } = "";

    /// <summary>A child of the base, centred on it at rest.</summary>
    public Node? knob { get; set; }

    /// <summary>How far the knob's centre travels, as a share of the base's radius.</summary>
    public float travel { get; set; } = 0.6f;

    [field: NotCloned]
    public bool bTouched { get; private set; }

    /// <summary>The deflection, at most 1 long.</summary>
    [field: NotCloned]
    public Vector2 value { get; private set; }

    public override void onPointerDown(PointerEvent e)
    {
        base.onPointerDown(e);
        if (!e.bPrimary || !bUsable)
            return;

        bTouched = true;
        follow(e.position);
    }

    public override void onPointerUp(PointerEvent e)
    {
        base.onPointerUp(e);
        if (e.bPrimary)
            release();
    }

    protected override void onFrame()
    {
        if (bTouched)
            follow(Input.pointer);
    }

    protected override void onDisable()
    {
        base.onDisable();
        release();
    }

    float reach => MathF.Max(1, rect.size.x / 2 * travel);

    void follow(Vector2 screenPoint)
    {
        Vector2 pull = (Canvas.screenToLocal(node, screenPoint) - rect.localArea.center) / reach;
        deflect(pull / MathF.Max(1, pull.length));
    }

    void release()
    {
        bTouched = false;
        deflect(default);
    }

    void deflect(Vector2 deflection)
    {
        value = deflection;
        if (knob != null)
            knob.localPosition = rect.localArea.center + deflection * reach;
    }
}
