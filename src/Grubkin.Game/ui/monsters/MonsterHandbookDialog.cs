namespace Grubkin.Game;

/// <summary>The handbook page of a kind of creature.</summary>
public sealed partial class MonsterHandbookDialog : MyDialog
{
    public bool show(Monster m, MyScene aScene) => show(AnimationMode.Slide);
}
