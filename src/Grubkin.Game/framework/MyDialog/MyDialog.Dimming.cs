namespace Grubkin.Game;

// A dialog that a newer one stands over is dimmed as the scene beneath is.
public partial class MyDialog
{
    // A frame's shadow or rim touching another is no cover.
    const float LEAST_COVER = 16;

    /// <summary>Lies over the whole dialog while a newer one covers part of it. It lets the pointer through.</summary>
    Node? dimmer;

    /// <summary>
    /// Dims this dialog where a newer one covers it, or brightens it again. A dialog whose own mask is up dims
    /// itself, and one beside another stays bright, since both are in use.
    /// </summary>
    public void dimUnder(MyDialog? newer)
    {
        bool bDimmed = newer != null && mask is not { bActiveSelf: true } && covers(newer.background, background);
        if (bDimmed == dimmer is { bActiveSelf: true })
            return;

        if (dimmer == null)
        {
            dimmer = Kit.box("Dimmer").with(new UiImage { color = Theme.shade, bRaycastTarget = false }).fill();
            node.add(dimmer);
        }
        if (bDimmed)
            dimmer.setAsLastSibling();
        dimmer.setActive(bDimmed);
    }

    static bool covers(Node upper, Node lower)
    {
        var cover = upper.addRect().worldArea.intersection(lower.addRect().worldArea);
        return cover.width >= LEAST_COVER && cover.height >= LEAST_COVER;
    }
}
