namespace Grubkin.Game;

/// <summary>
/// Keeps a strip bare below a list's rows for its "more" arrow, while there are more rows than the window shows. A list
/// that fits keeps its whole window.
/// </summary>
public sealed class MoreArrowRoom : UiComponent
{
    public const float STRIP = 28;

    bool bRoomMade;

    protected override void onLateFrame()
    {
        if (getComponent<UiScrollView>() is not { viewport: { } viewport, content.rect: { } content })
            return;

        float window = rect.height - 2 * Theme.SMALL_GAP;
        bool bOverflows = content.height > window + 1;
        if (bOverflows == bRoomMade)
            return;

        bRoomMade = bOverflows;
        Kit.placeViewport(viewport, bOverflows ? STRIP : 0);
    }
}
