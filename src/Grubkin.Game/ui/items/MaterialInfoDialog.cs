namespace Grubkin.Game;

/// <summary>A material's picture, name and description.</summary>
public sealed partial class MaterialInfoDialog : MyDialog
{
    public bool show(ItemMaterial.Type type, float refX, float refY) => show(AnimationMode.Slide);
}
