namespace Grubkin.Game;

/// <summary>The attributes that can be put on an item.</summary>
public sealed partial class EnchantItemDialog : MyDialog
{
    public bool show(Item? aItem) => show(AnimationMode.Slide);
}
