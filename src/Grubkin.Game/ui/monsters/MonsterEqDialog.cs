namespace Grubkin.Game;

/// <summary>Shows what a monster wears and carries.</summary>
public sealed partial class MonsterEqDialog : MyDialog
{
    public bool show(MyScene aScene, Monster monster, ItemInfoDialog.Mode mode) => show(AnimationMode.Slide);
}
