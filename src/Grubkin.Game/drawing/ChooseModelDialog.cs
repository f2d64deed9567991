namespace Grubkin.Game;

/// <summary>Dresses a monster in a picture from the gallery.</summary>
public sealed partial class ChooseModelDialog : MyDialog
{
    public bool show(Monster aMonster) => show(AnimationMode.Slide);
}
