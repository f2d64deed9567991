namespace Grubkin.Game;

/// <summary>Paints a monster's or an employee's own picture.</summary>
public sealed partial class DrawMonsterDialog : DrawBoardDialog
{
    public Node btnUpload = null!;

    public bool show(Monster aMonster) => show(AnimationMode.Slide);

    public bool show(Employee aEmployee) => show(AnimationMode.Slide);
}
