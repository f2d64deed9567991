namespace Grubkin.Game;

/// <summary>Keeps its object readable, whichever way its holder faces.</summary>
public sealed class CameraFacing : Component
{
    protected override void onWake() => onLateFrame();

    protected override void onLateFrame() => node.bTurned = node.parent != null && node.parent.toWorld.determinant < 0;
}
