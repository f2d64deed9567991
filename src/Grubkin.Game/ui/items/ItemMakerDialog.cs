/*
 * Gives a maker its own item list, which slides in.
 */
namespace Grubkin.Game;

/// <summary>A maker's recipes.</summary>
public sealed partial class ItemMakerDialog : ItemListDialog
{
    public void show(ItemMaker aMaker) => show(AnimationMode.Slide);
}
