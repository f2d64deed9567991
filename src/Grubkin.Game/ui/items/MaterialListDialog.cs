namespace Grubkin.Game;

/// <summary>The shop's stock of materials.</summary>
public sealed partial class MaterialListDialog : MyDialog
{
    public bool bForChoose;
    public bool bForExchange;
}
