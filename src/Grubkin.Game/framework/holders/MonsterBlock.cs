namespace Grubkin.Game;

/// <summary>Ties a block of a list to its monster.</summary>
public sealed class MonsterBlock : Component
{
    public Monster? dataobj;
    public bool bSelected;
    public bool bLocked;
}
