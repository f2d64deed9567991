namespace Grubkin.Game;

/// <summary>Keeps its object at a fixed offset from a camera.</summary>
public sealed class AutoFollowCamera : Component
{
    public string cameraName = MyScene.MAIN_CAMERA;
    public Vector2 offset;

    Node? cameraObj;

    protected override void onWake() => cameraObj = Node.findInScene(cameraName);

    // Late, like the camera, so that it does not trail a frame behind.
    protected override void onLateFrame()
    {
        if (cameraObj != null)
            position = cameraObj.position + offset;
    }
}
