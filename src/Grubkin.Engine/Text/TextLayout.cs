namespace Grubkin.Engine;

/// <summary>A run of characters on one line. <c>top</c> is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int start, int end, float width, float top, float height);

/// <summary>What decides how a text breaks into lines. <c>zoom</c> scales every size, tagged ones included.</summary>
internal readonly record struct TextFormat(Font font, float size, float lineSpacing, float maxWidth, float zoom = 1);

/// <summary>Breaks a text into lines and measures it, in the units of its font size and whatever the screen's scale.</summary>
internal sealed class TextLayout
{
    /// <summary>A text given exactly its own width must not wrap over a rounding error.</summary>
    public const float TOLERANCE = 0.05f;

    /// <summary>The text last arranged, when it came as a string; else its characters are in <see cref="copied"/>.</summary>
    string? text;
    char[] copied = [];
    int copiedLength;
    bool bArranged;
    bool bRichText;
    bool bIdeographic;

    public List<StyledChar> chars { get; } = [];
    public List<TextLine> lines { get; } = [];

    /// <summary>For each character, whether it goes on the line of the one before: both lie in one tagged run that fits a line.</summary>
    readonly List<bool> holdsToRun = [];

    /// <summary>The characters one for one, in which the word list is looked up; one outside its plane is a zero.</summary>
    char[] plain = [];

    public TextFormat format { get; private set; }
    public Vector2 size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool bSplitsWord { get; private set; }

    /// <summary>Grows with every new arrangement.</summary>
    public int version { get; private set; }

    /// <summary>Room for a text of so many characters, so that laying one out later makes nothing.</summary>
    public void reserve(int letters)
    {
        chars.EnsureCapacity(letters);
        holdsToRun.EnsureCapacity(letters + 1);
    }

    /// <summary>Does nothing when asked the same as last time.</summary>
    public TextLayout arrange(string newText, bool bNewRichText, TextFormat newFormat) =>
        arrange(newText, bNewRichText, newFormat, newText);

    /// <param name="whole">The same characters as a string, when the caller has them as one.</param>
    public TextLayout arrange(ReadOnlySpan<char> newText, bool bNewRichText, TextFormat newFormat, string? whole = null)
    {
        bool bSameText =
            bArranged
            && bNewRichText == bRichText
            && ((whole != null && ReferenceEquals(whole, text)) || newText.SequenceEqual(arrangedText));
        if (bSameText && newFormat == format)
            return this;

        if (!bSameText)
        {
            RichText.parse(newText, bNewRichText, chars);
            bIdeographic = chars.Exists(styled => Font.isIdeographic(styled.codePoint));
            if (bIdeographic)
                copyPlain();
            remember(newText, whole);
        }
        (bArranged, bRichText, format) = (true, bNewRichText, newFormat);
        version++;
        breakLines();
        return this;
    }

    ReadOnlySpan<char> arrangedText => text != null ? text : copied.AsSpan(0, copiedLength);

    /// <summary>Keeps a string as it is, and other characters in a buffer that is used again.</summary>
    void remember(ReadOnlySpan<char> newText, string? whole)
    {
        text = whole;
        copiedLength = 0;
        if (whole != null)
            return;
        if (copied.Length < newText.Length)
            copied = new char[Math.Max(newText.Length, copied.Length * 2)];
        newText.CopyTo(copied);
        copiedLength = newText.Length;
    }

    public bool fits(Vector2 box) => size.x <= box.x + TOLERANCE && size.y <= box.y + TOLERANCE;

    public Font fontOf(in StyledChar styled)
    {
        Font font = styled.bBold ? Font.bold : format.font;
        return bIdeographic ? font.amongIdeographs : font;
    }

    public float sizeOf(in StyledChar styled) => (styled.size > 0 ? styled.size : format.size) * format.zoom;

    public float advanceAt(int index)
    {
        StyledChar styled = chars[index];
        return fontOf(styled).advanceOf(styled.codePoint) * sizeOf(styled);
    }

    /// <summary>Ideographs are broken a paragraph at a time, weighing its breaks together; other scripts fill line after line.</summary>
    void breakLines()
    {
        markRuns();
        lines.Clear();
        size = default;
        bSplitsWord = false;
        if (bIdeographic)
            layOutIdeographs();
        else
            layOut();
    }

    void layOut()
    {
        int start = 0;
        while (start <= chars.Count)
        {
            (int end, int next) = findLineEnd(start);
            addLine(start, end);
            start = next;
        }
    }

    (int end, int next) findLineEnd(int start)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < chars.Count; i++)
        {
            int codePoint = chars[i].codePoint;
            if (codePoint == '\n')
                return (i, i + 1);
            if (i > start && mayBreakBefore(i))
                lastBreak = i;

            width += advanceAt(i);
            if (width <= format.maxWidth + TOLERANCE || codePoint == ' ' || i == start)
                continue;
            if (lastBreak > start)
                return (beforeSpaces(start, lastBreak), lastBreak);

            bSplitsWord = true;
            return (i, i);
        }
        return (chars.Count, chars.Count + 1);
    }

    readonly IdeographLines paragraphs = new();
    readonly List<int> lineStarts = [];
    float[] advances = [];
    bool[] breakable = [];

    void layOutIdeographs()
    {
        int count = chars.Count;
        if (advances.Length < count)
            (advances, breakable) = (
                new float[Math.Max(count, advances.Length * 2)],
                new bool[Math.Max(count, advances.Length * 2)]
            );
        for (int i = 0; i < count; i++)
            (advances[i], breakable[i]) = (advanceAt(i), i > 0 && mayBreakBefore(i));

        ReadOnlySpan<char> text = plain.AsSpan(0, count);
        for (int begin = 0; ; )
        {
            int end = begin;
            while (end < count && chars[end].codePoint != '\n')
                end++;
            lineStarts.Clear();
            paragraphs.fit(text, advances, breakable, begin, end, format.maxWidth, TOLERANCE, lineStarts);
            bSplitsWord |= paragraphs.bForced;
            int start = begin;
            foreach (int next in lineStarts)
            {
                addLine(start, beforeSpaces(start, next));
                start = next;
            }
            addLine(start, end);
            if (end >= count)
                break;
            begin = end + 1;
        }
    }

    void copyPlain()
    {
        if (plain.Length < chars.Count)
            plain = new char[Math.Max(chars.Count, plain.Length * 2)];
        for (int i = 0; i < chars.Count; i++)
            plain[i] = chars[i].codePoint <= char.MaxValue ? (char)chars[i].codePoint : '\0';
    }

    bool mayBreakBefore(int index) =>
        !holdsToRun[index] && LineBreaks.isAllowedBetween(chars[index - 1].codePoint, chars[index].codePoint);

    /// <summary>
    /// A coloured or bold run is a name or a key word the reader looks for: it is broken only when it can't fit a
    /// line of its own, so that "武器锻炉" never ends one line and starts the next.
    /// </summary>
    void markRuns()
    {
        holdsToRun.Clear();
        int runStart = 0;
        float runWidth = 0;
        for (int i = 0; i <= chars.Count; i++)
        {
            bool bJoins = i > 0 && i < chars.Count && isTagged(chars[i]) && sameStyle(chars[i - 1], chars[i]);
            if (!bJoins)
            {
                bool bFits = runWidth <= format.maxWidth + TOLERANCE;
                for (int joined = runStart + 1; joined < i; joined++)
                    holdsToRun[joined] = bFits;
                (runStart, runWidth) = (i, 0);
            }
            if (i == chars.Count)
                break;
            holdsToRun.Add(false);
            runWidth += advanceAt(i);
        }
    }

    static bool isTagged(in StyledChar styled) => styled.color != null || styled.bBold;

    static bool sameStyle(in StyledChar a, in StyledChar b) =>
        a.color == b.color && a.bBold == b.bBold && a.size == b.size && a.codePoint != '\n' && b.codePoint != '\n';

    static bool isLetter(int codePoint) => codePoint > char.MaxValue || char.IsLetterOrDigit((char)codePoint);

    int beforeSpaces(int start, int end)
    {
        while (end > start && chars[end - 1].codePoint == ' ')
            end--;
        return end;
    }

    void addLine(int start, int end)
    {
        float width = 0;
        float height = start == end ? sizeOf(default) : 0;
        for (int i = start; i < end; i++)
        {
            width += advanceAt(i);
            height = MathF.Max(height, sizeOf(chars[i]));
        }

        float top = lines.Count == 0 ? 0 : size.y + height * (format.font.leading * format.lineSpacing - 1);
        lines.Add(new TextLine(start, end, width, top, height));
        size = new Vector2(MathF.Max(size.x, width), top + height);
    }
}
