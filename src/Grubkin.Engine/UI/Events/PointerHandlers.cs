namespace Grubkin.Engine;

// An event climbs from the graphic under the pointer to the first node that has an enabled component for it,
// and reaches every such component of that node.

/// <summary>Hears a button go down over its node.</summary>
public interface IPointerDownHandler
{
    void onPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on its node, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void onPointerUp(PointerEvent e);
}

/// <summary>Hears a press and release on its node that did not turn into a drag.</summary>
public interface IPointerClickHandler
{
    void onPointerClick(PointerEvent e);
}

/// <summary>Hears the pointer come over its node or any of the node's descendants.</summary>
public interface IPointerEnterHandler
{
    void onPointerEnter(PointerEvent e);
}

/// <summary>Hears the pointer leave its node and all of the node's descendants.</summary>
public interface IPointerExitHandler
{
    void onPointerExit(PointerEvent e);
}

/// <summary>Follows the pointer once it has moved some way with the primary button held.</summary>
public interface IDragHandler
{
    /// <summary>A handler that declines leaves the drag to the nodes above it.</summary>
    bool acceptsDrag(PointerEvent e) => true;

    void onBeginDrag(PointerEvent e) { }

    void onDrag(PointerEvent e);

    void onEndDrag(PointerEvent e) { }
}

/// <summary>Hears the wheel turn over its node.</summary>
public interface IWheelHandler
{
    /// <summary>Returns false to leave the turn to the nodes above.</summary>
    bool onWheel(PointerEvent e);
}

/// <summary>Hears its node become, and cease to be, <see cref="UiEvents.selected"/>.</summary>
public interface ISelectionHandler
{
    void onSelect();

    void onDeselect();
}
