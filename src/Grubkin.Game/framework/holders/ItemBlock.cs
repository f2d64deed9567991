namespace Grubkin.Game;

/// <summary>Ties a block of a list to its item.</summary>
public sealed class ItemBlock : Component
{
    public Item? dataobj;
    public bool bSelected;
    public bool bLocked;
    public bool bLearnedPrototype;
}
