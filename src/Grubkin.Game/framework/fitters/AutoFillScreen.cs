namespace Grubkin.Game;

/// <summary>Stretches a background over the whole view.</summary>
public sealed class AutoFillScreen : Component
{
    /// <summary>Added to a world object's scale.</summary>
    public Vector2 padding;

    protected override void onWake()
    {
        if (node.rect != null)
            node.rect.size = MyUtils.getScreenSize();
        else
            node.localScale = MyUtils.getWorldSize() / (MyUtils.getBoundarySize(node) / node.localScale) + padding;
    }
}
