namespace Grubkin.Game;

/// <summary>The shop's statistics.</summary>
public sealed partial class AnalyticsDialog : MyDialog
{
    public bool bInitialized;
}
