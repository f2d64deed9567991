using System.Diagnostics.CodeAnalysis;

namespace Grubkin.Engine;

/// <summary>A text in the world. It breaks only where the text has line breaks.</summary>
public class WorldText : Renderer
{
    /// <summary>The height of a line, in world units, for a font size and character size of 1.</summary>
    public const float UNITS_PER_POINT = 0.125f;

    [NotCloned]
    readonly TextLayout lines = new();

    [NotCloned]
    readonly Typesetter typesetter = new();

    /// <summary>The text as a string, or none while it stands in <see cref="typed"/> and nobody has asked for it.</summary>
    string? whole = "";

    /// <summary>What <see cref="setText"/> wrote, kept for the next time.</summary>
    char[] typed = [];
    int typedLength;

    [AllowNull]
    public string text
    {
        get => whole ??= new string(typed, 0, typedLength);
        set => whole = value ?? "";
    }

    /// <summary>
    /// Shows these characters, copied into a buffer of the text's own, where setting <see cref="text"/> takes a
    /// string: a sentence typed a few letters at a time then makes no new string at each step.
    /// </summary>
    public void setText(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(characters))
            return;
        if (typed.Length < newText.Length)
            typed = new char[Math.Max(newText.Length, typed.Length * 2)];
        newText.CopyTo(typed);
        (typedLength, whole) = (newText.Length, null);
    }

    ReadOnlySpan<char> characters => whole != null ? whole : typed.AsSpan(0, typedLength);

    /// <summary>Setting none gives the regular font.</summary>
    [AllowNull]
    public Font font
    {
        get => field ?? Font.regular;
        set;
    }

    public int fontSize { get; set; } = 32;

    /// <summary>Scales the text, as the node's scale would.</summary>
    public float characterSize { get; set; } = 0.1f;

    /// <summary>The point of the text that lies on the node.</summary>
    public TextAnchor anchor { get; set; }

    /// <summary>How the lines sit against each other; only the horizontal part counts.</summary>
    public TextAnchor alignment { get; set; }

    public float lineSpacing { get; set; } = 1;

    /// <summary>Clear for none.</summary>
    public Color outlineColor { get; set; }

    /// <summary>How thick the outline is, in the font's dots.</summary>
    public float outlineDots { get; set; } = 0.8f;

    /// <summary>Clear for none.</summary>
    public Color shadowColor { get; set; }

    /// <summary>
    /// Characters the text will show before long, such as the digits of a fight's figures: their glyphs are made
    /// with the text's own, at each size it is set at, instead of in the frame each first appears.
    /// </summary>
    [AllowNull]
    public string glyphsAhead
    {
        get;
        set
        {
            field = value ?? "";
            typesetter.forget();
        }
    } = "";

    public override Rect localBounds => new(box.min * unit, box.size * unit);

    Rect box => new(-anchor.toPivot() * layout.size, layout.size);

    float unit => characterSize * UNITS_PER_POINT;

    TextLayout layout =>
        lines.arrange(
            characters,
            true,
            new TextFormat(font, Math.Max(1, fontSize), lineSpacing, float.MaxValue),
            whole
        );

    protected override void onBeginAgain() => typesetter.forget();

    /// <summary>
    /// Makes room at once for texts of up to so many characters, for a label that shows one text after another, so
    /// that a longer one than it has shown so far makes nothing.
    /// </summary>
    public void reserve(int letters)
    {
        if (typed.Length < letters)
            Array.Resize(ref typed, letters);
        lines.reserve(letters);
        typesetter.reserve(letters);
    }

    protected internal override void draw(DrawList list, in Affine toScreen)
    {
        var textToScreen = toScreen * Affine.compose(Vector2.zero, 0, Vector2.one * unit);
        if (textToScreen.determinant == 0)
            return;

        var brush = new UiBrush(list, textToScreen, color) { material = material };
        float dot = (float)fontSize / Font.DOTS_PER_LINE;
        var drop = new Vector2(1, -1) * MathF.Max(1, MathF.Round(dot * brush.scale.y));
        typesetter.draw(
            layout,
            box,
            alignment.toPivot(),
            brush,
            new(outlineColor, dot * outlineDots, shadowColor, drop),
            ahead: glyphsAhead
        );
    }
}
