namespace Grubkin.Game;

/// <summary>A piece of furniture as it stands in the shop.</summary>
public partial class EquipmentSprite : MyObject
{
    public Equipment dataobj = null!;
}
