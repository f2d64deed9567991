namespace Grubkin.Game;

/// <summary>
/// Keeps a label on one line, shrinking it no further than its least size: a text still too long then ends in "…".
/// A name cut short stays readable where a whole one shrunk and wrapped would not. Given more lines, it wraps at its
/// own size into so many and ends the last in "…" when it must.
/// </summary>
public sealed class OneLine : UiComponent
{
    const string ELLIPSIS = "…";

    public int lines = 1;

    string whole = "";
    string shown = "";
    float fittedWidth = -1;

    protected override void onLateFrame()
    {
        if (getComponent<UiText>() is not { } label || rect.width <= 0)
            return;
        if (label.text == shown && rect.width == fittedWidth)
            return;

        if (label.text != shown)
            whole = label.text;
        fittedWidth = rect.width;
        label.bWrap = lines > 1;
        float least = label.bBestFit ? (float)label.minFontSize / Math.Max(1, label.maxFontSize) : 1;
        string text = whole;
        label.text = text;
        while (text.Length > 1 && (lines > 1 ? label.lineCount > lines : label.preferredWidth * least > fittedWidth))
        {
            text = whole[..(text.Length - (text.EndsWith(ELLIPSIS) ? 2 : 1))].TrimEnd() + ELLIPSIS;
            label.text = text;
        }
        shown = text;
    }
}
