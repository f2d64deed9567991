namespace Grubkin.Engine;

/// <summary>A rasterised glyph on a page of the atlas. <c>area</c> is in pixels about the pen on the baseline.</summary>
internal readonly record struct Glyph(Texture page, Rect source, Rect area, float advance);

/// <summary>Keeps every glyph that has been shown, at each size, packed on shelves across a few textures.</summary>
internal static class GlyphAtlas
{
    /// <summary>Larger text is drawn by magnifying glyphs of this size.</summary>
    public const int MAX_SIZE = 264;
    public const int MAX_OUTLINE = 8;

    const int PAGE_SIZE = 512;
    const int MAX_PAGES = 24;
    const int GUTTER = 1;

    /// <summary>Room for the glyphs of a long evening's play, so that the table doesn't grow in the frame of a new one.</summary>
    const int GLYPHS_ROOM = 2048;

    static readonly Dictionary<(Font font, int codePoint, int size, int outline), Glyph> glyphs = new(GLYPHS_ROOM);

    static Texture? page;
    static int pageCount;
    static int shelfLeft;
    static int shelfTop;
    static int shelfBottom;

    /// <summary>Changes when the atlas starts afresh, so that texts let go of the old pages.</summary>
    public static int generation { get; private set; }

    public static Glyph get(Font font, int codePoint, int size, int outline = 0)
    {
        var key = (font, codePoint, size, outline);
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;

        var bitmap = font.rasterise(codePoint, size);
        glyph = store(outline > 0 && bitmap.width > 0 ? bitmap.outlined(outline) : bitmap);
        return glyphs[key] = glyph;
    }

    static Glyph store(GlyphBitmap bitmap)
    {
        if (bitmap.width >= PAGE_SIZE || bitmap.height >= PAGE_SIZE)
            bitmap = new GlyphBitmap(0, 0) { advance = bitmap.advance };
        if (shelfLeft + bitmap.width > PAGE_SIZE)
            (shelfLeft, shelfTop) = (0, shelfBottom);
        if (page == null || shelfTop + bitmap.height > PAGE_SIZE)
            page = startPage();

        for (int i = 0; i < bitmap.coverage.Length; i++)
        {
            int index = (shelfTop + i / bitmap.width) * PAGE_SIZE + shelfLeft + i % bitmap.width;
            page.pixels[index] = Color32.white with { a = bitmap.coverage[i] };
        }
        page.markChanged(shelfTop, bitmap.height);

        var source = new Rect(shelfLeft, shelfTop, bitmap.width, bitmap.height);
        shelfLeft += bitmap.width + GUTTER;
        shelfBottom = Math.Max(shelfBottom, shelfTop + bitmap.height + GUTTER);
        return new Glyph(
            page,
            source,
            new Rect((bitmap.left, bitmap.top - bitmap.height), source.size),
            bitmap.advance
        );
    }

    static Texture startPage()
    {
        if (++pageCount > MAX_PAGES)
        {
            glyphs.Clear();
            pageCount = 1;
            generation++;
        }
        (shelfLeft, shelfTop, shelfBottom) = (0, 0, 0);
        return new Texture(PAGE_SIZE, PAGE_SIZE) { bPage = true };
    }
}
