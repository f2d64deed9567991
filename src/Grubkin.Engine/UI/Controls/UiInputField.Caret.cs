/*
 * Holds the caret and selection as two UTF-16 offsets into the content and converts them to and
 * from the label's glyphs, counted as runes. Edits and pointer input set them through moveCaret,
 * and showCaret passes them on to the label each late frame.
 */
namespace Grubkin.Engine;

public partial class UiInputField
{
    const double BLINK_PERIOD = 1;
    const double BLINK_DUTY = 0.6;

    /// <summary>Both count UTF-16 units; the selection lies between them.</summary>
    int caret;
    int anchor;
    double caretMovedAt;

    bool bHasSelection => caret != anchor;
    int selectionStart => Math.Min(caret, anchor);
    int selectionEnd => Math.Max(caret, anchor);

    void moveCaret(int index, bool bExtend)
    {
        caret = index;
        caretMovedAt = Time.time;
        if (!bExtend)
            anchor = index;
    }

    void showCaret()
    {
        if (label == null)
            return;

        // Time runs from the last move, so a caret that has just moved is lit for 0.6 s, then dark
        // for 0.4 s.
        bool bLit = (Time.time - caretMovedAt) % BLINK_PERIOD < BLINK_DUTY;
        label.cursor = bFocused ? new TextCursor(glyphsBefore(caret), glyphsBefore(anchor), bLit) : null;
    }

    int glyphsBefore(int index)
    {
        int count = 0;
        foreach (var _ in content.AsSpan(0, index).EnumerateRunes())
            count++;
        return count;
    }

    int indexAt(Vector2 screenPoint)
    {
        if (label == null)
            return content.Length;

        int glyphs = label.gapNearest(Canvas.screenToLocal(label.node, screenPoint).x);
        return content.EnumerateRunes().Take(glyphs).Sum(rune => rune.Utf16SequenceLength);
    }
}
