namespace Grubkin.Game;

/// <summary>The world behind the mirror, where gems are hunted.</summary>
public sealed partial class MirrorScene : MyScene
{
    public void barrelExplode(Barrel barrel) { }
}
