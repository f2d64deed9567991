namespace Grubkin.Game;

/// <summary>The achievements and their rewards.</summary>
public sealed partial class AchievementDialog : MyDialog
{
    public bool show() => show(AnimationMode.Slide);
}
