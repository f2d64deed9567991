namespace Grubkin.Game;

/// <summary>What a customer wears in the slot of the item on offer.</summary>
public sealed partial class EquippedItemInfoDialog : ItemInfoDialog
{
    public bool show(MyScene aScene, Item? aItem, Monster wearer) => show(AnimationMode.Slide);
}
