namespace Grubkin.Engine;

/// <summary>A horizontal track on which the player sets a number.</summary>
public class UiSlider : UiControl, IDragHandler
{
    float current;

    public event Action<float>? onChanged;

    public float minValue { get; set; }
    public float maxValue { get; set; } = 1;
    public bool bWholeNumbers { get; set; }

    /// <summary>Anchored from its parent's left edge to the value.</summary>
    public Node? fill { get; set; }

    /// <summary>Anchored at the value across its parent, which is the span that the pointer is measured against.</summary>
    public Node? handle { get; set; }

    public float value
    {
        get => limit(current);
        set
        {
            float before = this.value;
            setWithoutNotify(value);
            if (current != before)
                onChanged?.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float fraction
    {
        get => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0;
        set => this.value = minValue + value * (maxValue - minValue);
    }

    public void setWithoutNotify(float newValue)
    {
        current = limit(newValue);
        showValue();
    }

    public override void onPointerDown(PointerEvent e)
    {
        base.onPointerDown(e);
        if (e.bPrimary)
            onDrag(e);
    }

    public void onDrag(PointerEvent e)
    {
        Node track = (handle.alive() ?? fill.alive())?.parent ?? node;
        Rect span = track.addRect().localArea;
        if (bUsable && span.width > 0)
            fraction = (Canvas.screenToLocal(track, e.position).x - span.xMin) / span.width;
    }

    protected override void onLateFrame() => showValue();

    float limit(float number) => MathF.Max(minValue, MathF.Min(maxValue, bWholeNumbers ? MathF.Round(number) : number));

    void showValue()
    {
        if (fill != null)
            fill.addRect().anchorAlong(Axis.Horizontal, 0, fraction);
        if (handle != null)
            handle.addRect().anchorAlong(Axis.Horizontal, fraction, fraction);
    }
}
