namespace Grubkin.Game;

/// <summary>Chooses the target and the additives of a transformation.</summary>
public sealed partial class TransformDialog : MyDialog
{
    public Item? targetItem;

    public void didSelectItem(Item item) => targetItem ??= item;
}
