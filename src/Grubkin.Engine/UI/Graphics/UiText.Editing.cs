namespace Grubkin.Engine;

/// <summary>The caret of a text field and the other end of its selection, counted in characters.</summary>
internal readonly record struct TextCursor(int caret, int anchor, bool bLit);

public partial class UiText
{
    const float SELECTION_OPACITY = 0.3f;

    /// <summary>How far the line has slid to the left to keep the caret in sight.</summary>
    [NotCloned]
    float slide;

    /// <summary>Set while the text is being edited.</summary>
    [field: NotCloned]
    internal TextCursor? cursor { get; set; }

    /// <summary>How many characters lie before the gap that is nearest to a place on the line.</summary>
    internal int gapNearest(float x) =>
        Enumerable.Range(0, layout.chars.Count + 1).MinBy(index => MathF.Abs(gapAt(index) - x));

    // Glyphs lie a little off their measured places, so the drawn ones count whenever they are up to date.
    float gapAt(int index)
    {
        if (typesetter.penBefore(index, layout) is { } pen)
            return rect.localArea.pointAt(alignment.toPivot()).x + pen - slide;

        float x = textArea.xMin - slide;
        for (int i = 0; i < Math.Min(index, layout.chars.Count); i++)
            x += layout.advanceAt(i);
        return x;
    }

    void drawEditing(in UiBrush brush, TextCursor editing, in TextEffects effects)
    {
        var box = rect.localArea;
        float caretWidth =
            MathF.Max(1, MathF.Round(shownFontSize / Font.DOTS_PER_LINE * brush.scale.x)) / brush.scale.x;
        float end = gapAt(layout.chars.Count) + caretWidth;
        slide = MathF.Max(0, slide - MathF.Max(0, box.xMax - end));
        float caretX = gapAt(editing.caret);
        slide += MathF.Max(0, caretX + caretWidth - box.xMax) - MathF.Max(0, box.xMin - caretX);

        var outerClip = brush.list.clip;
        brush.list.clip = outerClip.intersection(WholePixels.snap(brush.toScreen.apply(box.grown(caretWidth))));
        typesetter.draw(layout, box.shifted((-slide, 0)), alignment.toPivot(), brush, effects);

        float from = gapAt(Math.Min(editing.caret, editing.anchor));
        float to = gapAt(Math.Max(editing.caret, editing.anchor));
        if (editing.caret != editing.anchor)
            drawBar(brush with { color = brush.color.withAlpha(brush.color.a * SELECTION_OPACITY) }, from, to - from);
        else if (editing.bLit)
            drawBar(brush, from, caretWidth);
        brush.list.clip = outerClip;
    }

    void drawBar(in UiBrush brush, float left, float width)
    {
        var bar = new Rect(left, textArea.yMin, width, textArea.height);
        brush.fill(Texture.white, new Rect(0, 0, 1, 1), bar, bar);
    }
}
