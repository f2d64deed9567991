namespace Grubkin.Engine;

/// <summary>Resizes its node, about the pivot, to what the node's text or layout group asks for.</summary>
public sealed class UiContentFitter : UiComponent
{
    public bool bWidth { get; set; }
    public bool bHeight { get; set; } = true;

    internal void fit()
    {
        if (bWidth)
            rect.width = UiLayout.preferredWidth(node);
        if (bHeight)
            rect.height = UiLayout.preferredHeight(node);
    }

    protected override void onLateFrame()
    {
        // A layout group on the same node fits it in its own pass.
        if (UiLayout.groupOf(node) == null)
            UiLayout.settle(node);
    }
}
