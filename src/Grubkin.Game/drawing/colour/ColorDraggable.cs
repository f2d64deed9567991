namespace Grubkin.Game;

/// <summary>A control of the colour picker: it turns the pointer into a point from (0, 0) to (1, 1), and marks it.</summary>
public abstract class ColorDraggable : UiComponent
{
    public ColorIndicator indicator = null!;
    public Node thumb = null!;
    public bool fixX;
    public bool fixY;

    bool dragging;

    public virtual Rect getUIResponsibleArea() => UiSurvey.screenArea(node);

    public abstract void OnDrag(Vector2 point);

    public void SetDragPoint(Vector2 point)
    {
        var marker = thumb.addRect();
        marker.anchorMin = marker.anchorMax = new Vector2(
            fixX ? marker.anchorMin.x : point.x,
            fixY ? marker.anchorMin.y : point.y
        );
    }

    protected override void onDisable() => dragging = false;

    protected override void onFrame()
    {
        // A drag stays with the control on which it began, so that its very edges can be reached.
        if (Input.wasPressed(MouseButton.Left))
            dragging = UiEvents.raycast(Input.pointer) == node;
        else if (!Input.isHeld(MouseButton.Left))
            dragging = false;
        if (!dragging)
            return;

        Rect area = getUIResponsibleArea();
        Vector2 point = (area.clamp(Input.pointer) - area.min) / area.size;
        SetDragPoint(point);
        OnDrag(point);
    }
}
