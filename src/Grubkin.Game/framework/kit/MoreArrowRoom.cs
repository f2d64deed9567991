namespace Grubkin.Game;

/// <summary>
/// Keeps a strip bare below a list's rows for its "more" arrow, while there are more rows than the window shows. A list
/// that fits keeps its whole window.
/// </summary>
public sealed class MoreArrowRoom : UiComponent
{
    public const float STRIP = 28;

    /// <summary>
    /// The window ends under its last whole row and the strip takes the rest, for a list whose rows are one line each:
    /// cut through its middle, such a row shows only the tops of its words.
    /// </summary>
    public bool bWholeRows { get; set; }

    float foot = -1;

    protected override void onLateFrame()
    {
        if (getComponent<UiScrollView>() is not { viewport: { } viewport, content: { rect: { } content } list })
            return;

        float window = rect.height - 2 * Theme.SMALL_GAP;
        bool bOverflows = content.height > window + 1;
        float wanted =
            !bOverflows ? 0
            : bWholeRows ? footUnderWholeRows(list, window)
            : STRIP;
        if (wanted == foot)
            return;

        foot = wanted;
        Kit.placeViewport(viewport, foot);
    }

    static float footUnderWholeRows(Node list, float window)
    {
        if (list.children.FirstOrDefault(row => row.bActiveSelf)?.rect is not { height: > 0 } first)
            return STRIP;

        float gap = list.getComponent<UiStack>()?.spacing ?? 0;
        int rows = Math.Max(1, (int)MathF.Floor((window - STRIP + gap) / (first.height + gap)));
        return window - (rows * first.height + (rows - 1) * gap);
    }
}
