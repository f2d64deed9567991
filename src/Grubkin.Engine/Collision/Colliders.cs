namespace Grubkin.Engine;

/// <summary>The enabled colliders: what lies at a point, and which one the pointer has pressed.</summary>
public static class Colliders
{
    internal static readonly List<Collider> enabled = [];
    static Collider? pressed;

    /// <summary>
    /// The pickable collider at a world point that is nearest the viewer, or else drawn on top. A figure drawn aside
    /// from its place is picked where it is drawn.
    /// </summary>
    public static Collider? pick(Vector2 point) =>
        enabled
            .FindAll(collider => collider.bPickable && collider.contains(point - collider.node.drawnShift))
            .OrderBy(collider => collider.node.worldDepth)
            .ThenByDescending(collider => collider.node.getComponentInChildren<Renderer>().alive()?.sortingOrder ?? 0)
            .FirstOrDefault();

    public static List<Collider> allAt(Vector2 point) => enabled.FindAll(collider => collider.contains(point));

    internal static void add(Collider collider) => enabled.Add(collider);

    internal static void remove(Collider collider) => enabled.Remove(collider);

    internal static void dispatchPointer()
    {
        if (Input.wasPressed(MouseButton.Left))
        {
            // A press that the UI took is none of the world's, and neither is its release.
            pressed = UiEvents.bPointerOverUi ? null : underPointer();
            tell(pressed, handler => handler.onColliderPress());
        }
        else if (Input.wasReleased(MouseButton.Left) && pressed != null)
        {
            var target = pressed;
            pressed = null;
            tell(target, handler => handler.onColliderRelease());
            if (underPointer() == target)
                tell(target, handler => handler.onColliderClick());
        }
    }

    static Collider? underPointer() => Camera.main != null ? pick(Camera.main.screenToWorld(Input.pointer)) : null;

    static void tell(Collider? collider, Action<IColliderPointerHandler> report)
    {
        if (collider == null)
            return;

        foreach (var handler in collider.node.components.OfType<IColliderPointerHandler>().ToArray())
            Log.guard(report, handler);
    }
}
