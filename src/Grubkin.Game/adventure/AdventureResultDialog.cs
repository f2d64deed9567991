namespace Grubkin.Game;

/// <summary>What an adventure or an expedition has brought home.</summary>
public sealed partial class AdventureResultDialog : MyDialog
{
    public bool show(float collectFactor, Dictionary<ItemMaterial.Type, int> materials) => show(AnimationMode.Slide);
}
