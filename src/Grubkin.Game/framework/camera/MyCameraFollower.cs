/*
 * Acts once, on its first frame, and leaves the following itself to the camera's SmoothCamera2D.
 */
namespace Grubkin.Game;

/// <summary>Makes a camera follow the object that it sits on.</summary>
public sealed class MyCameraFollower : Component
{
    public Node? targetCamera;

    protected override void onFirstFrame()
    {
        if (targetCamera.alive() is not { } camera)
            return;
        if (camera.getComponent<SmoothCamera2D>() is not { } follower)
        {
            MyUtils.log("cannot find SmoothCamera2D component!");
            return;
        }

        // Starts the camera on the object, so that it need not glide there.
        follower.position = position;
        follower.setTargetObject(node);
    }
}
