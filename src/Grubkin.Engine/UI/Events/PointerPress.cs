namespace Grubkin.Engine;

/// <summary>Follows one mouse button from going down to coming up, and tells a click from a drag.</summary>
internal sealed class PointerPress(MouseButton button)
{
    /// <summary>In screen pixels: an unsteady hand still clicks.</summary>
    const float DRAG_THRESHOLD = 10;

    /// <summary>The graphic that was hit, until it is settled whether the press is a drag.</summary>
    Node? origin;
    Node? pressed;
    Node? clickable;
    Node? dragged;
    Vector2 pressPosition;
    Vector2 lastPosition;

    PointerEvent now =>
        new(Input.pointer, button) { pressPosition = pressPosition, delta = Input.pointer - lastPosition };

    public void update(Node? hit)
    {
        if (Input.wasPressed(button))
            begin(hit);
        else if (button == MouseButton.Left && Input.pointer != lastPosition)
            move();

        if (Input.wasReleased(button))
            end(hit);
    }

    /// <summary>The press, still in the frame it began, goes to another graphic, as if it had been pressed first.</summary>
    public void handOver(Node? hit) => begin(hit);

    void begin(Node? hit)
    {
        pressPosition = lastPosition = Input.pointer;
        origin = hit;
        dragged = null;
        clickable = UiEvents.findHandler<IPointerClickHandler>(hit);
        pressed = UiEvents.findHandler<IPointerDownHandler>(hit) ?? UiEvents.findHandler<IPointerUpHandler>(hit);

        var control = UiEvents.findHandler<UiControl>(hit);
        UiEvents.selected = control != null && control.require<UiControl>().bUsable ? control : null;
        UiEvents.send<IPointerDownHandler>(pressed, now, static (handler, e) => handler.onPointerDown(e));
    }

    void move()
    {
        if (
            origin != null
            && (isDraggedAtOnce(origin) || Vector2.distance(Input.pointer, pressPosition) > DRAG_THRESHOLD)
        )
            beginDrag();
        if (dragged == null)
            return;

        UiEvents.send<IDragHandler>(dragged, now, static (handler, e) => handler.onDrag(e));
        lastPosition = Input.pointer;
    }

    /// <summary>Where there is no click to protect, as on a slider, the smallest movement counts.</summary>
    bool isDraggedAtOnce(Node node) => clickable == null && pressed != null && findDraggable(node) == pressed;

    void beginDrag()
    {
        dragged = findDraggable(origin);
        origin = null;
        if (dragged == null)
            return;

        clickable = null;
        if (pressed != dragged)
            letGo();
        UiEvents.send<IDragHandler>(dragged, now, static (handler, e) => handler.onBeginDrag(e));
    }

    Node? findDraggable(Node? node)
    {
        while (node != null && !(UiEvents.handlerOn<IDragHandler>(node)?.acceptsDrag(now) ?? false))
            node = node.parent;
        return node;
    }

    void end(Node? hit)
    {
        letGo();
        UiEvents.send<IDragHandler>(dragged, now, static (handler, e) => handler.onEndDrag(e));
        if (clickable != null && clickable == UiEvents.findHandler<IPointerClickHandler>(hit))
            UiEvents.send<IPointerClickHandler>(clickable, now, static (handler, e) => handler.onPointerClick(e));
        origin = clickable = dragged = null;
    }

    void letGo()
    {
        UiEvents.send<IPointerUpHandler>(pressed, now, static (handler, e) => handler.onPointerUp(e));
        pressed = null;
    }
}
