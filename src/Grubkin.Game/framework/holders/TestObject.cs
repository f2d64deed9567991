/*
 * Logs its node's name when that node is pressed, and each frame checks for a left press to log
 * whichever collider is under the mouse, with its tag and positions.
 */
namespace Grubkin.Game;

/// <summary>A developer's probe: logs what the pointer hits.</summary>
public sealed class TestObject : Component, IColliderPointerHandler
{
    public void onColliderPress() => MyUtils.log($">>> on mouse down...{node.name}");

    public void onColliderRelease() { }

    public void onColliderClick() { }

    protected override void onFrame()
    {
        if (Input.wasPressed(MouseButton.Left) && Colliders.pick(MyUtils.getMousePos()) is { node: var hit })
            MyUtils.log($"{hit.name} [{hit.tag}] at {hit.position}, locally {hit.localPosition}");
    }
}
