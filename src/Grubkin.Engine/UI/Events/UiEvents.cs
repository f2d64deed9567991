namespace Grubkin.Engine;

/// <summary>Turns the pointer's doings into events for the UI, at the start of each frame.</summary>
public static class UiEvents
{
    static readonly List<Node> hoveredChain = [];
    static PointerPress[] presses = [];
    static Node? selection;
    static Node? hit;
    static bool bPressTaken;

    /// <summary>The control just pressed, or the text field that has the keyboard.</summary>
    public static Node? selected
    {
        get => selection.alive();
        set
        {
            var previous = selected;
            if (previous == value)
                return;

            selection = value;
            send<ISelectionHandler>(previous, default, static (handler, _) => handler.onDeselect());
            if (selection == value)
                send<ISelectionHandler>(value, default, static (handler, _) => handler.onSelect());
        }
    }

    /// <summary>The graphic under the pointer.</summary>
    public static Node? hovered => hit.alive();

    /// <summary>
    /// As the frame began, so that a click which closes a dialog doesn't also reach the world behind it; and from a
    /// primary press that the UI took until the frame of its release, wherever the pointer has gone meanwhile, so that
    /// a dialog that steps aside at the press does not hand its release to what lay beneath.
    /// </summary>
    public static bool bPointerOverUi => hit is not null || bPressTaken;

    /// <summary>
    /// Looks again at what lies under the pointer, after the UI that took this frame's press has stepped aside, so
    /// that what lies behind it hears the press as its own: the world, or a control beneath, whose click the release
    /// then makes.
    /// </summary>
    /// <param name="passedOver">A layer that is still on its way out, which the press goes through.</param>
    public static void lookAgain(Node? passedOver = null)
    {
        hit = raycast(Input.pointer, passedOver);
        bPressTaken = hit is not null;
        if (Input.wasPressed(MouseButton.Left))
            presses[(int)MouseButton.Left].handOver(hit);
    }

    /// <summary>The node of the topmost graphic at a point of the screen.</summary>
    /// <param name="passedOver">A layer, with all it holds, that the pointer is taken to go through.</param>
    public static Node? raycast(Vector2 screenPoint, Node? passedOver = null) =>
        UiRaycaster.cast(screenPoint, passedOver);

    internal static void update()
    {
        // The release of a press the UI took belongs to the UI too: the frame after it, the world may hear again.
        if (!Input.isHeld(MouseButton.Left) && !Input.wasReleased(MouseButton.Left))
            bPressTaken = false;
        hit = raycast(Input.pointer);
        if (Input.wasPressed(MouseButton.Left))
            bPressTaken = hit is not null;
        updateHover();
        foreach (var press in presses)
            press.update(hovered);
        if (Input.wheel != 0)
            turnWheel();
    }

    /// <summary>The first node, from this one upwards, with an enabled component of that kind.</summary>
    internal static Node? findHandler<T>(Node? node)
        where T : class
    {
        while (node != null && handlerOn<T>(node) is null)
            node = node.parent;
        return node.alive();
    }

    internal static T? handlerOn<T>(Node node)
        where T : class
    {
        for (int i = 0; i < node.components.Count; i++)
        {
            if (node.components[i] is { bActiveAndEnabled: true } and T handler)
                return handler;
        }
        return null;
    }

    internal static void send<T>(Node? node, PointerEvent e, Action<T, PointerEvent> call)
        where T : class
    {
        for (int i = 0; node != null && i < node.components.Count; i++)
        {
            if (node.components[i] is not ({ bActiveAndEnabled: true } and T handler))
                continue;

            try
            {
                call(handler, e);
            }
            catch (Exception exception)
            {
                Log.exception(exception);
            }
        }
    }

    static void updateHover()
    {
        var e = new PointerEvent(Input.pointer);
        for (int i = hoveredChain.Count - 1; i >= 0; i--)
        {
            var node = hoveredChain[i];
            if (hovered?.isWithin(node) ?? false)
                continue;

            hoveredChain.RemoveAt(i);
            send<IPointerExitHandler>(node, e, static (handler, e) => handler.onPointerExit(e));
        }

        for (var node = hovered; node != null; node = node.parent)
        {
            if (hoveredChain.Contains(node))
                continue;

            hoveredChain.Add(node);
            send<IPointerEnterHandler>(node, e, static (handler, e) => handler.onPointerEnter(e));
        }
    }

    static void turnWheel()
    {
        var e = new PointerEvent(Input.pointer) { delta = new(0, Input.wheel) };
        for (var node = hovered; node != null; node = node.parent)
        {
            if (handlerOn<IWheelHandler>(node)?.onWheel(e) ?? false)
                return;
        }
    }

    [OnNewRun]
    static void reset()
    {
        hoveredChain.Clear();
        presses = [.. Enum.GetValues<MouseButton>().Select(button => new PointerPress(button))];
        selection = hit = null;
        bPressTaken = false;
    }
}
