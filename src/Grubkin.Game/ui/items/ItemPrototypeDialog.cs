namespace Grubkin.Game;

/// <summary>A recipe, what it takes, and the button that starts the work.</summary>
public sealed partial class ItemPrototypeDialog : ItemInfoDialog
{
    public bool show(MyScene aScene, Item recipe) => show(aScene, recipe, Mode.Craft, bPlaySoundEffect: true);
}
