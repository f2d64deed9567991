namespace Grubkin.Game;

/// <summary>A page of the monster dialog.</summary>
public sealed partial class MonsterExtraInfoDialog : MyDialog
{
    public bool show(Monster monster, MyScene aScene) => show(AnimationMode.Slide);
}
