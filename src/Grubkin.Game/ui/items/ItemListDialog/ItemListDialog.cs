namespace Grubkin.Game;

/// <summary>A grid of items: those of a rack, or those that suit a purpose.</summary>
public partial class ItemListDialog : MyDialog
{
    public ItemInfoDialog.Mode mode;
    public Rack? relatedRack;

    public void show(string? title, List<Item> items, ItemInfoDialog.Mode aMode, Rack? rack = null)
    {
        (mode, relatedRack) = (aMode, rack);
        show(AnimationMode.Slide);
    }
}
