namespace Grubkin.Game;

/// <summary>Offers the three ways in which a maker can improve.</summary>
public sealed partial class UpgradeItemMakerDialog : MyDialog
{
    public void show(ItemMaker aMaker) => show(AnimationMode.Slide);
}
