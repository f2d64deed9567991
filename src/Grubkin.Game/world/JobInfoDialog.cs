namespace Grubkin.Game;

/// <summary>An accepted job and its progress.</summary>
public sealed partial class JobInfoDialog : MyDialog
{
    public bool show(Job? aEvent) => show(AnimationMode.Slide);
}
