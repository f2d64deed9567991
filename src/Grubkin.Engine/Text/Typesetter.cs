using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>The outline and shadow of a text. The width is in the text's units, the offset in screen pixels.</summary>
internal readonly record struct TextEffects(Color outline, float outlineWidth, Color shadow, Vector2 shadowOffset);

/// <summary>Sets a laid-out text in glyphs of its size on the screen, and keeps them until something changes.</summary>
internal sealed class Typesetter
{
    /// <summary>While a text is zooming, its glyphs are made only at scales this far apart.</summary>
    const float ZOOM_STEP = 1.5f;

    /// <summary>The share of its width by which a space may give, to keep words where the layout put them.</summary>
    const float SPACE_GIVE = 0.15f;

    readonly List<Sort> sorts = [];
    (int layout, int atlas, Vector2 pivot, float scale, int outline) setFor;
    float lastScale;
    long lastFrame = long.MinValue;

    /// <summary>Draws the layout with its <paramref name="pivot"/> on that of the box.</summary>
    /// <param name="shownLetters">How many of the layout's characters are drawn; the rest keep their places unseen.</param>
    public void draw(
        TextLayout layout,
        Rect box,
        Vector2 pivot,
        in UiBrush brush,
        in TextEffects effects,
        int shownLetters = int.MaxValue,
        string ahead = ""
    )
    {
        float scale = chooseScale(MathF.Max(brush.scale.x, brush.scale.y), layout);
        int outline = Math.Clamp((int)MathF.Round(effects.outlineWidth * scale), 1, GlyphAtlas.MAX_OUTLINE);
        var wanted = (layout.version, GlyphAtlas.generation, pivot, scale, effects.outline.a > 0 ? outline : 0);
        if (wanted != setFor)
        {
            setFor = wanted;
            set(layout);
            makeAhead(layout, ahead);
        }

        var toScreen = pixelsToScreen(brush.toScreen, box.pointAt(pivot));
        var plain = new UiBrush(brush.list, toScreen, brush.color);
        var shown = CollectionsMarshal.AsSpan(sorts)[..countShown(shownLetters)];
        if (effects.shadow.a > 0)
            drawBacking(shown, plain.silhouette(effects.shadow, effects.shadowOffset));
        if (effects.outline.a > 0)
            drawBacking(shown, plain.silhouette(effects.outline));
        drawFaces(shown, brush with { toScreen = toScreen });
    }

    int countShown(int shownLetters)
    {
        if (shownLetters >= int.MaxValue || sorts.Count == 0 || sorts[^1].index < shownLetters)
            return sorts.Count;
        int count = 0;
        while (count < sorts.Count && sorts[count].index < shownLetters)
            count++;
        return count;
    }

    /// <summary>Room for the glyphs of a text of so many characters.</summary>
    public void reserve(int letters) => sorts.EnsureCapacity(letters);

    /// <summary>Starts again as a new one, keeping only the room of its list.</summary>
    public void forget()
    {
        sorts.Clear();
        (setFor, lastScale, lastFrame) = (default, 0, long.MinValue);
    }

    /// <summary>How far from the pivot a character of one line was drawn; none if the layout has changed since.</summary>
    public float? penBefore(int index, TextLayout layout) =>
        layout.version != setFor.layout || sorts.Count == 0 ? null
        : index < sorts.Count ? sorts[index].pen.x / setFor.scale
        : (sorts[^1].pen.x + sorts[^1].face.advance) / setFor.scale;

    float chooseScale(float scale, TextLayout layout)
    {
        bool bZooming = lastFrame + 2 >= Time.frameCount && MathF.Abs(scale - lastScale) > scale / 1000;
        (lastScale, lastFrame) = (scale, Time.frameCount);
        if (MathF.Abs(scale - setFor.scale) <= scale / 1000)
            scale = setFor.scale;
        else if (bZooming)
            scale =
                scale < setFor.scale ? setFor.scale : MathF.Pow(ZOOM_STEP, MathF.Ceiling(MathF.Log(scale, ZOOM_STEP)));
        return MathF.Min(scale, GlyphAtlas.MAX_SIZE / layout.sizeOf(default));
    }

    Affine pixelsToScreen(in Affine toScreen, Vector2 origin) =>
        new(toScreen.xAxis / setFor.scale, toScreen.yAxis / setFor.scale, WholePixels.snap(toScreen.apply(origin)));

    void set(TextLayout layout)
    {
        sorts.Clear();
        // All the room the layout has kept: a text typed a letter at a time was laid out whole beforehand.
        sorts.EnsureCapacity(layout.chars.Capacity);
        foreach (var line in layout.lines)
        {
            float baseline = layout.size.y * (1 - setFor.pivot.y) - line.top - line.height * (1 + Font.CAP_HEIGHT) / 2;
            int first = sorts.Count;
            float width = setLine(layout, line, WholePixels.snap(baseline * setFor.scale));
            foreach (ref var sort in CollectionsMarshal.AsSpan(sorts)[first..])
                sort.pen.x -= WholePixels.snap(width * setFor.pivot.x);
        }
    }

    /// <summary>Makes the glyphs of characters still to come, plain and at the text's own size, as a line would.</summary>
    void makeAhead(TextLayout layout, string ahead)
    {
        if (ahead.Length == 0)
            return;
        StyledChar plain = default;
        var font = layout.fontOf(plain);
        int size = Math.Clamp((int)MathF.Round(layout.sizeOf(plain) * setFor.scale), 1, GlyphAtlas.MAX_SIZE);
        foreach (char letter in ahead)
        {
            font.advanceOf(letter);
            GlyphAtlas.get(font, letter, size);
            GlyphAtlas.get(font, letter, size, setFor.outline);
        }
    }

    /// <summary>Returns the width of the line's ink, in pixels.</summary>
    float setLine(TextLayout layout, TextLine line, float baseline)
    {
        float pen = 0;
        float idealPen = 0;
        float inkEnd = 0;
        for (int i = line.start; i < line.end; i++)
        {
            var styled = layout.chars[i];
            var font = layout.fontOf(styled);
            int size = Math.Clamp((int)MathF.Round(layout.sizeOf(styled) * setFor.scale), 1, GlyphAtlas.MAX_SIZE);
            var face = GlyphAtlas.get(font, styled.codePoint, size);
            var backing = GlyphAtlas.get(font, styled.codePoint, size, setFor.outline);
            sorts.Add(new Sort(face, backing, styled.color, size, i) { pen = new(WholePixels.snap(pen), baseline) });

            idealPen += layout.advanceAt(i) * setFor.scale;
            inkEnd = pen + (face.area.bEmpty ? face.advance : face.area.xMax);
            float give = styled.codePoint == ' ' ? face.advance * SPACE_GIVE : 0;
            pen += face.advance + MathF.Round(Math.Clamp(idealPen - pen - face.advance, -give, give));
        }
        return inkEnd;
    }

    static void drawBacking(Span<Sort> shown, in UiBrush brush)
    {
        Color32 color = brush.color;
        foreach (ref var sort in shown)
        {
            if (!sort.backing.area.bEmpty)
                brush.list.add(
                    sort.backing.page,
                    sort.backing.source,
                    sort.backing.area.shifted(sort.pen),
                    brush.toScreen,
                    color
                );
        }
    }

    static void drawFaces(Span<Sort> shown, in UiBrush brush)
    {
        Color32 color = brush.color;
        foreach (ref var sort in shown)
        {
            var area = sort.face.area.shifted(sort.pen);
            if (area.bEmpty)
                continue;

            if (sort.color is null && brush.gradient is null)
            {
                brush.list.add(sort.face.page, sort.face.source, area, brush.toScreen, color, brush.material);
                continue;
            }

            var ink = sort.color is { } tagged
                ? brush with
                {
                    color = tagged.withAlpha(tagged.a * brush.color.a),
                }
                : brush;
            ink.fill(sort.face.page, sort.face.source, area, new Rect(0, sort.pen.y, 1, sort.size * Font.CAP_HEIGHT));
        }
    }

    /// <summary>One character, set: its face, the shape of its outline or shadow, and its place in pixels.</summary>
    struct Sort(Glyph face, Glyph backing, Color? color, int size, int index)
    {
        /// <summary>Which of the layout's characters it is.</summary>
        public readonly int index = index;
        public readonly Glyph face = face;
        public readonly Glyph backing = backing;
        public readonly Color? color = color;
        public readonly int size = size;
        public Vector2 pen;
    }
}
