namespace Grubkin.Game;

/// <summary>The pointer, as the things that are dragged about the world see it.</summary>
static class WorldPointer
{
    /// <summary>True in the frame of a primary press on the node's picture, unless the UI is in the way.</summary>
    public static bool wasPressedOn(Node node) =>
        Input.wasPressed(MouseButton.Left)
        && areaOf(node) is { } area
        && area.contains(MyUtils.getMousePos())
        && !MyUtils.isClickingGUI();

    /// <summary>An object whose picture is on a child says itself where it can be touched.</summary>
    static Rect? areaOf(Node node) =>
        node.getComponent<Renderer>().alive()?.bounds ?? node.getComponent<MyObject>().alive()?.getResponsibleArea();
}
