namespace Grubkin.Game;

/// <summary>Lists an item's attributes.</summary>
public sealed partial class ItemAttrsDialog : MyDialog
{
    public bool show(MyScene aScene, Item item) => show(AnimationMode.Slide);
}
