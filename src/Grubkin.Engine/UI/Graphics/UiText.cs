using System.Diagnostics.CodeAnalysis;

namespace Grubkin.Engine;

/// <summary>A text on a canvas. One line is exactly <see cref="fontSize"/> high; what doesn't fit is still drawn.</summary>
public partial class UiText : UiGraphic, ILayoutElement
{
    [NotCloned]
    readonly TextLayout shown = new();

    [NotCloned]
    readonly Typesetter typesetter = new();

    [NotCloned]
    (int textVersion, TextFormat format, float height, int minSize) fittedFor = (-1, default, 0, 0);

    [NotCloned]
    float fittedZoom;

    /// <summary>The text as a string, or none while it stands in <see cref="typed"/> and nobody has asked for it.</summary>
    string? whole = "";

    /// <summary>What <see cref="setText"/> wrote, kept for the next time.</summary>
    char[] typed = [];
    int typedLength;

    /// <summary>Grows whenever the characters change.</summary>
    [NotCloned]
    int textVersion;

    [AllowNull]
    public string text
    {
        get => whole ??= new string(typed, 0, typedLength);
        set
        {
            value ??= "";
            if (!ReferenceEquals(value, whole) && !value.AsSpan().SequenceEqual(characters))
                textVersion++;
            whole = value;
        }
    }

    /// <summary>
    /// Shows these characters, copied into a buffer of the label's own, where setting <see cref="text"/> takes a
    /// string: a text that changes every second, such as a clock, then makes no new string each time.
    /// </summary>
    public void setText(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(characters))
            return;
        if (typed.Length < newText.Length)
            typed = new char[Math.Max(newText.Length, typed.Length * 2)];
        newText.CopyTo(typed);
        (typedLength, whole) = (newText.Length, null);
        textVersion++;
    }

    ReadOnlySpan<char> characters => whole != null ? whole : typed.AsSpan(0, typedLength);

    /// <summary>Setting none gives the regular font.</summary>
    [AllowNull]
    public Font font
    {
        get => field ?? Font.regular;
        set;
    }

    public int fontSize { get; set; } = 28;

    /// <summary>
    /// Characters the text will show before long, such as a clock's digits: their glyphs are made with the text's
    /// own, at its size, instead of in the frame each first appears.
    /// </summary>
    public string glyphsAhead
    {
        get;
        set
        {
            field = value ?? "";
            typesetter.forget();
        }
    } = "";

    /// <summary>
    /// How many of the text's letters, tags left out, are drawn; the rest keep their places unseen, so that a text typed
    /// a letter at a time breaks its lines where the whole text will.
    /// </summary>
    public int shownLetters { get; set; } = int.MaxValue;
    public TextAnchor alignment { get; set; }
    public float lineSpacing { get; set; } = 1;
    public bool bWrap { get; set; } = true;
    public bool bRichText { get; set; } = true;

    /// <summary>Uses the largest size from <see cref="minFontSize"/> to <see cref="maxFontSize"/> that fits.</summary>
    public bool bBestFit { get; set; }
    public int minFontSize { get; set; } = 16;

    /// <summary>Until it is set, the font size.</summary>
    public int maxFontSize
    {
        get => field > 0 ? field : fontSize;
        set;
    }

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float preferredWidth =>
        MathF.Ceiling(unwrapped.arrange(characters, bRichText, formatFor(float.MaxValue), whole).size.x);

    /// <summary>The height of the text at full size, wrapped to the rectangle's present width.</summary>
    public float preferredHeight =>
        MathF.Ceiling(wrapped.arrange(characters, bRichText, fullFormat, whole).size.y - TextLayout.TOLERANCE);

    /// <summary>The size in use, once best fit has had its say.</summary>
    public float shownFontSize => layout.sizeOf(default);

    public int lineCount => layout.lines.Count;

    /// <summary>The text without its tags.</summary>
    public string plainText => bRichText ? RichText.withoutTags(text) : text;

    /// <summary>What the lines cover, about the node's origin.</summary>
    public Rect textArea
    {
        get
        {
            var (size, pivot) = (layout.size, alignment.toPivot());
            return new Rect(rect.localArea.pointAt(pivot) - size * pivot, size);
        }
    }

    internal TextLayout layout =>
        shown.arrange(characters, bRichText, bBestFit ? fullFormat with { zoom = bestZoom() } : fullFormat, whole);

    [field: NotCloned]
    TextLayout unwrapped => field ??= new();

    [field: NotCloned]
    TextLayout wrapped => bBestFit ? field ??= new() : shown;

    int fullSize => Math.Max(1, bBestFit ? maxFontSize : fontSize);

    TextFormat fullFormat => formatFor(bWrap && rect.width > 0 ? rect.width : float.MaxValue);

    protected internal override void draw(in UiBrush brush)
    {
        var effects = new TextEffects();
        if (effect<UiOutline>() is { } outline)
            effects = effects with { outline = outline.color, outlineWidth = outline.width };
        if (effect<UiShadow>() is { } shadow)
            effects = effects with { shadow = shadow.color, shadowOffset = shadow.screenOffset(brush.toScreen) };

        if (cursor is { } editing)
        {
            drawEditing(brush, editing, effects);
            return;
        }
        slide = 0;
        typesetter.draw(layout, rect.localArea, alignment.toPivot(), brush, effects, shownLetters, glyphsAhead);
    }

    internal override void paint(in UiBrush plain, in ControlLook look)
    {
        if (color.a > 0)
            draw(loaded(plain, look));
    }

    TextFormat formatFor(float width) => new(font, fullSize, lineSpacing, width);

    float bestZoom()
    {
        var question = (textVersion, formatFor(rect.width), bWrap ? rect.height : -rect.height, minFontSize);
        if (question == fittedFor)
            return fittedZoom;

        int size = fullSize;
        while (size > Math.Max(1, minFontSize) && !fitsAt(size))
            size--;
        fittedFor = question;
        return fittedZoom = (float)size / fullSize;
    }

    bool fitsAt(int size) =>
        shown.arrange(characters, bRichText, fullFormat with { zoom = (float)size / fullSize }, whole).fits(rect.size)
        && !shown.bSplitsWord;
}
