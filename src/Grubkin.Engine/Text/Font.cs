using System.Text;

namespace Grubkin.Engine;

/// <summary>
/// A face of the pixel font, backed by the system's fonts for other scripts. A font size is the height of one line.
/// </summary>
public sealed class Font
{
    public const string REGULAR = "Fonts/slkscr";
    public const string BOLD = "Fonts/slkscrb";

    /// <summary>The height of a capital, which is centred in its line, as a share of the font size.</summary>
    internal const float CAP_HEIGHT = (float)PixelGlyph.CAP_ROWS / DOTS_PER_LINE;

    /// <summary>Below this size in screen pixels a dot is less than a pixel, and the text is no longer crisp.</summary>
    internal const int DOTS_PER_LINE = 11;

    const float SPACE_DOTS = 3.3f;
    const int TINY_SUPERSAMPLING = 4;
    const char MISSING = '□';

    /// <summary>Marks that both scripts use; beside ideographs the pixel font's are too small and sit too low.</summary>
    const string SHARED_MARKS = "‘’“”";

    /// <summary>Beside ideographs an ellipsis is as wide as one, with its dots in the middle of the line.</summary>
    const char ELLIPSIS = '…';
    const char MIDLINE_ELLIPSIS = '⋯';

    static readonly Dictionary<string, Font> loaded = [];

    readonly FontSource source;

    /// <summary>Room for the letters of a sentence in any of the game's languages, found as they first come.</summary>
    readonly Dictionary<int, float> advances = new(ADVANCES_ROOM);
    const int ADVANCES_ROOM = 512;

    Font(string name, FontSource source, bool bAmongIdeographs = false)
    {
        this.name = name;
        this.source = source;
        this.bAmongIdeographs = bAmongIdeographs;
    }

    public static Font regular => field ??= load(REGULAR) ?? throw new FileNotFoundException("No font.", REGULAR);
    public static Font bold => field ??= load(BOLD) ?? regular;

    /// <summary>The same face for a text with ideographs in it: its quotation marks are theirs.</summary>
    public Font amongIdeographs => field ??= bAmongIdeographs ? this : new Font(name, source, bAmongIdeographs: true);

    readonly bool bAmongIdeographs;

    public string name { get; }

    /// <summary>The distance between lines as a share of the font size.</summary>
    public float leading => source.leading;

    /// <summary>Whether a font of the operating system can draw the character, which the pixel font lacks.</summary>
    public static bool isInSystemFonts(int codePoint) => SystemFont.having(codePoint) != null;

    /// <summary>Null when there is no such font.</summary>
    public static Font? load(string name)
    {
        if (!loaded.TryGetValue(name, out Font? font) && FontSource.read(name) is { } source)
            loaded[name] = font = new Font(name, source);
        return font;
    }

    /// <summary>How far the character moves the pen, as a share of the font size.</summary>
    internal float advanceOf(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out float advance))
            advances[codePoint] = advance = measure(codePoint);
        return advance;
    }

    /// <summary>Draws the character for a line <paramref name="size"/> screen pixels high.</summary>
    internal GlyphBitmap rasterise(int codePoint, int size)
    {
        if (isBlank(codePoint))
            return new GlyphBitmap(0, 0) { advance = MathF.Round(advanceOf(codePoint) * size) };

        PixelGlyph? glyph = pixelGlyphOf(codePoint);
        if (glyph == null && SystemFont.having(codePoint) is { } fallback)
            return fallback.rasterise(codePoint, size, bBold: source.pen > 1);

        glyph ??= source.glyphs[MISSING];
        return size >= DOTS_PER_LINE
            ? trace(glyph, size)
            : trace(glyph, size * TINY_SUPERSAMPLING).shrunk(TINY_SUPERSAMPLING);
    }

    GlyphBitmap trace(PixelGlyph glyph, int size) =>
        new PixelPen((float)size / DOTS_PER_LINE, source.pen).trace(glyph, advanceDots(glyph));

    float measure(int codePoint)
    {
        if (isBlank(codePoint))
        {
            return codePoint switch
            {
                ' ' or '\u00A0' => SPACE_DOTS * source.spread / DOTS_PER_LINE,
                '\t' or '\u3000' => 1,
                _ => 0,
            };
        }

        return pixelGlyphOf(codePoint) is { } glyph
            ? advanceDots(glyph) / DOTS_PER_LINE
            : SystemFont.having(codePoint)?.advanceOf(codePoint) ?? advanceOf(MISSING);
    }

    float advanceDots(PixelGlyph glyph) => (glyph.width - 1) * source.spread + source.pen + 1;

    static bool isBlank(int codePoint) => codePoint is <= ' ' or '\u00A0' or '\u200B' or '\u3000' or '\uFEFF';

    PixelGlyph? pixelGlyphOf(int codePoint)
    {
        if (bAmongIdeographs && SHARED_MARKS.Contains((char)codePoint) && SystemFont.having(codePoint) != null)
            return null;
        if (bAmongIdeographs && codePoint == ELLIPSIS && source.glyphs.TryGetValue(MIDLINE_ELLIPSIS, out var midline))
            return midline;
        return source.glyphs.GetValueOrDefault(codePoint) ?? composeAccented(codePoint);
    }

    /// <summary>Whether the character belongs to the scripts of China, Japan or Korea.</summary>
    internal static bool isIdeographic(int codePoint) =>
        codePoint
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xAC00 and <= 0xD7AF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);

    PixelGlyph? composeAccented(int codePoint)
    {
        if (codePoint is < 'À' or > 'ž')
            return null;

        return
            ((char)codePoint).ToString().Normalize(NormalizationForm.FormD) is [char letter, char accent]
            && source.glyphs.TryGetValue(letter == 'i' ? 'ı' : letter, out PixelGlyph? bare)
            && source.glyphs.TryGetValue(accent, out PixelGlyph? mark)
            ? bare.withMark(mark)
            : null;
    }
}
