namespace Grubkin.Game;

/// <summary>The last days' figures.</summary>
public sealed partial class DailyReportDialog : MyDialog
{
    public bool show() => show(AnimationMode.Slide);
}
