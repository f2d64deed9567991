namespace Grubkin.Game;

/// <summary>What customers have said about the shop.</summary>
public sealed partial class ReviewListDialog : MyDialog
{
    public bool bUpdateDisplay = true;
}
