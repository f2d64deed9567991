namespace Grubkin.Game;

/// <summary>The staff and their wages.</summary>
public sealed partial class EmployeeListDialog : MyDialog
{
    public void updateBlocks(float interval) => MyUtils.removeAllChildren(displayPanel);
}
