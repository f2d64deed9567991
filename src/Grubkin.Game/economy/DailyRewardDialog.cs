namespace Grubkin.Game;

/// <summary>The rewards for seven days of visits.</summary>
public sealed partial class DailyRewardDialog : MyDialog
{
    public bool show() => show(AnimationMode.Slide);
}
