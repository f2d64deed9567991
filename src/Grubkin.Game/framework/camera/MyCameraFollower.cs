namespace Grubkin.Game;

/// <summary>Makes a camera follow the object that it sits on.</summary>
public sealed class MyCameraFollower : Component
{
    public Node? targetCamera;

    protected override void onFirstFrame()
    {
        if (targetCamera.alive()?.getComponent<SmoothCamera2D>() is not { } follower)
            return;

        follower.position = position;
        follower.setTargetObject(node);
    }
}
