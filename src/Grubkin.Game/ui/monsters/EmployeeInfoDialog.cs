namespace Grubkin.Game;

/// <summary>One employee's abilities and jobs.</summary>
public sealed partial class EmployeeInfoDialog : MyDialog
{
    public bool show(Employee e) => show(AnimationMode.Slide);
}
