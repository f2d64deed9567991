using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Grubkin.Engine;

/// <summary>A font of the operating system, for the scripts that the pixel font lacks. Opened on first need.</summary>
internal sealed class SystemFont
{
    /// <summary>An ideograph's width as a share of the font size, at which it looks as large as the Latin text.</summary>
    const float IDEOGRAPH_WIDTH = 0.94f;
    const int REFERENCE_IDEOGRAPH = '国';
    const float MEASURING_SIZE = 1000;
    const int SUPERSAMPLING = 4;

    /// <summary>Stroke thickness, as shares of the font size, added to match the pixel font's weight.</summary>
    const float REGULAR_SWELL = 0.014f;
    const float BOLD_SWELL = 0.04f;
    const int FAINTEST_INK = 36;
    const int SOLID_INK = 216;

    static readonly string WINDOWS_FONTS = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);

    static readonly string[] KNOWN_PATHS =
    [
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/wenquanyi/wqy-microhei/wqy-microhei.ttc",
        "/usr/share/fonts/wqy-microhei-fonts/wqy-microhei.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        Path.Combine(WINDOWS_FONTS, "msyh.ttc"),
        Path.Combine(WINDOWS_FONTS, "msjh.ttc"),
        Path.Combine(WINDOWS_FONTS, "simsun.ttc"),
        Path.Combine(WINDOWS_FONTS, "malgun.ttf"),
        Path.Combine(WINDOWS_FONTS, "segoeui.ttf"),
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/System/Library/Fonts/STHeiti Medium.ttc",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
    ];

    static readonly Lazy<SystemFont?>[] INSTALLED =
    [
        .. KNOWN_PATHS.Select(path => new Lazy<SystemFont?>(() => open(path))),
    ];

    readonly IFontSource source;

    /// <summary>The rasteriser's size for each unit of our font size.</summary>
    readonly float sizeFactor = 1;

    /// <summary>How far, as a share of the font size, glyphs rise to be centred on the Latin capitals.</summary>
    readonly float rise;

    SystemFont(IFontSource source)
    {
        this.source = source;
        if (source.GetGlyphId(REFERENCE_IDEOGRAPH) is not { } id)
            return;

        source.GetGlyphMetrics(id, MEASURING_SIZE, out int advance, out _, out int top, out _, out int bottom);
        sizeFactor = IDEOGRAPH_WIDTH * MEASURING_SIZE / advance;
        rise = Font.CAP_HEIGHT / 2 + (top + bottom) / 2f * sizeFactor / MEASURING_SIZE;
    }

    /// <summary>The first installed font that has the character.</summary>
    public static SystemFont? having(int codePoint) =>
        INSTALLED.Select(font => font.Value).FirstOrDefault(font => font?.source.GetGlyphId(codePoint) != null);

    /// <summary>The character's advance as a share of the font size.</summary>
    public float advanceOf(int codePoint)
    {
        source.GetGlyphMetrics(idOf(codePoint), MEASURING_SIZE, out int advance, out _, out _, out _, out _);
        return advance * sizeFactor / MEASURING_SIZE;
    }

    public GlyphBitmap rasterise(int codePoint, int size, bool bBold)
    {
        int id = idOf(codePoint);
        int largeSize = size * SUPERSAMPLING;
        int swell = (int)MathF.Round(largeSize * (bBold ? BOLD_SWELL : REGULAR_SWELL));
        source.GetGlyphMetrics(id, largeSize * sizeFactor, out _, out int x0, out int y0, out int x1, out int y1);
        var large = new GlyphBitmap(x1 - x0, y1 - y0)
        {
            left = x0 - swell / 2,
            top = (int)MathF.Round(rise * largeSize) - y0,
            advance = (int)(advanceOf(codePoint) * size + 0.25f) * SUPERSAMPLING,
        };
        if (large.coverage.Length > 0)
            source.RasterizeGlyphBitmap(
                id,
                largeSize * sizeFactor,
                large.coverage,
                0,
                large.width,
                large.height,
                large.width
            );
        return shrinkSharply(large.smeared(swell, swell / 2)).withContrast(FAINTEST_INK, SOLID_INK);
    }

    /// <summary>Nudges the glyph by up to half a pixel, to where most of its strokes lie on whole pixels.</summary>
    static GlyphBitmap shrinkSharply(GlyphBitmap large)
    {
        IEnumerable<int> nudges = Enumerable.Range(-SUPERSAMPLING / 2, SUPERSAMPLING);
        int down = nudges.MaxBy(nudge => large.shrunk(SUPERSAMPLING, 0, nudge).sharpness());
        return nudges.Select(nudge => large.shrunk(SUPERSAMPLING, nudge, down)).MaxBy(small => small.sharpness())!;
    }

    int idOf(int codePoint) => source.GetGlyphId(codePoint) ?? 0;

    static SystemFont? open(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            byte[] data = File.ReadAllBytes(path);
            exposeFirstFace(data);
            return new SystemFont(new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(data));
        }
        catch (Exception)
        {
            // The rasteriser throws the plain exception type on formats it doesn't know; the next font may do.
            return null;
        }
    }

    /// <summary>The rasteriser reads no collections, so the first face's table directory is moved to the start.</summary>
    static void exposeFirstFace(Span<byte> data)
    {
        const int HEADER_SIZE = 12;
        const int TABLE_ENTRY_SIZE = 16;
        if (!data.StartsWith("ttcf"u8))
            return;

        Span<byte> face = data[ReadInt32BigEndian(data[HEADER_SIZE..])..];
        int tableCount = ReadUInt16BigEndian(face[4..]);
        face[..(HEADER_SIZE + tableCount * TABLE_ENTRY_SIZE)].CopyTo(data);
    }
}
