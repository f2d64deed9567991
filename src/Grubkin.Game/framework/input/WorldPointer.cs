namespace Grubkin.Game;

/// <summary>The pointer, as the things that are dragged about the world see it.</summary>
static class WorldPointer
{
    /// <summary>True in the frame of a primary press on the node's picture, unless the UI is in the way.</summary>
    public static bool wasPressedOn(Node node) =>
        Input.wasPressed(MouseButton.Left)
        && node.getComponent<Renderer>() is { } renderer
        && renderer.bounds.contains(MyUtils.getMousePos())
        && !MyUtils.isClickingGUI();
}
