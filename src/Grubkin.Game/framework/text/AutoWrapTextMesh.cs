using System.Text;

namespace Grubkin.Game;

/// <summary>Breaks a text into lines that fit a width, by measuring it in its node's world text.</summary>
public sealed class AutoWrapTextMesh : Component
{
    /// <summary>Breaks at any character, for languages without spaces.</summary>
    public bool bSeperatedByChar;

    readonly Dictionary<char, float> dict = [];

    public float width => textMesh != null ? GetTextWidth(textMesh.text) : 0;
    public float height => textMesh != null ? textMesh.bounds.height : 0;

    WorldText? textMesh => getComponent<WorldText>();

    public float GetTextWidth(string s) => widthOf("", s);

    /// <summary>
    /// The width of the two pieces one after the other, summed letter by letter in a double as a sum over the whole
    /// would be, so that a sentence breaks where it did; a bubble's every sentence is measured piece by piece.
    /// </summary>
    float widthOf(ReadOnlySpan<char> first, ReadOnlySpan<char> rest)
    {
        double sum = 0;
        foreach (char letter in first)
            sum += widthOf(letter);
        foreach (char letter in rest)
            sum += widthOf(letter);
        return (float)sum;
    }

    public string[] toStringArray(string text) =>
        bSeperatedByChar ? splitIntoLetters(text.Replace("\n", "")) : text.Replace('\n', ' ').Split(' ');

    public string FitToWidth(string oldText, float maxWidth)
    {
        if (textMesh == null || maxWidth <= 0 || GetTextWidth(oldText) <= maxWidth)
            return oldText;

        if (bSeperatedByChar)
            return byLetters(oldText.Replace("\n", ""), maxWidth);

        var wrapped = new StringBuilder();
        float lineWidth = 0;
        foreach (string piece in toStringArray(oldText))
        {
            float pieceWidth = widthOf(" ", piece);
            bool bOverflows = lineWidth + pieceWidth > maxWidth;
            lineWidth = bOverflows ? pieceWidth : lineWidth + pieceWidth;
            wrapped.Append(bOverflows ? "\n" : " ").Append(piece);
        }
        string result = wrapped.ToString();
        return result.StartsWith(' ') ? result[1..] : result;
    }

    /// <summary>
    /// Broken between letters as the laid-out labels are: a line that would end inside a word gives it to the next
    /// line whole, as long as it stays two thirds full. That is given up where it takes more lines and cuts no fewer
    /// words.
    /// </summary>
    string byLetters(string text, float maxWidth)
    {
        bKeptAWord = false;
        string kept = keepingCompany(byLetters(text, maxWidth, bKeepWords: true), maxWidth, bKeepWords: true);
        if (!bKeptAWord)
            return kept;

        string plain = keepingCompany(byLetters(text, maxWidth, bKeepWords: false), maxWidth, bKeepWords: false);
        return
            kept.Count(letter => letter == '\n') > plain.Count(letter => letter == '\n')
            && wordsCut(kept) >= wordsCut(plain)
            ? plain
            : kept;
    }

    /// <summary>Whether keeping a word whole broke a line elsewhere than the plain rule would.</summary>
    bool bKeptAWord;

    static int wordsCut(string wrapped)
    {
        string text = wrapped.Replace("\n", "");
        int cuts = 0;
        int breaks = 0;
        for (int at = 0; at < wrapped.Length; at++)
        {
            if (wrapped[at] == '\n')
                cuts += LineBreaks.cutsWord(text, at - breaks++) ? 1 : 0;
        }
        return cuts;
    }

    string byLetters(string text, float maxWidth, bool bKeepWords)
    {
        string[] pieces = splitIntoLetters(text);
        var widths = new float[pieces.Length];
        var starts = new int[pieces.Length];
        for (int i = 0, at = 0; i < pieces.Length; at += pieces[i].Length, i++)
            (widths[i], starts[i]) = (widthOf("", pieces[i]), at);

        var wrapped = new StringBuilder();
        int lineStart = 0;
        float lineWidth = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            if (i > lineStart && lineWidth + widths[i] > maxWidth)
            {
                int end = i;
                if (bKeepWords && LineBreaks.cutsWord(text, starts[i]))
                {
                    float kept = lineWidth;
                    for (int at = i - 1; at > lineStart; at--)
                    {
                        kept -= widths[at];
                        if (kept < maxWidth * LineBreaks.FULL_ENOUGH)
                            break;
                        if (!LineBreaks.cutsWord(text, starts[at]))
                        {
                            (end, bKeptAWord) = (at, true);
                            break;
                        }
                    }
                }
                wrapped.Append(text.AsSpan(starts[lineStart], starts[end] - starts[lineStart])).Append('\n');
                (lineStart, lineWidth) = (end, 0);
                for (int moved = end; moved < i; moved++)
                    lineWidth += widths[moved];
            }
            lineWidth += widths[i];
        }
        return pieces.Length == 0 ? text : wrapped.Append(text.AsSpan(starts[lineStart])).ToString();
    }

    /// <summary>
    /// A text broken by character never ends on a line of one letter and its punctuation: the line before gives it one
    /// more, as long as that still fits.
    /// </summary>
    string keepingCompany(string text, float maxWidth, bool bKeepWords)
    {
        int lastBreak = text.LastIndexOf('\n');
        if (lastBreak <= 0 || text[(lastBreak + 1)..].Count(char.IsLetterOrDigit) != 1)
            return text;

        int lineStart = text.LastIndexOf('\n', lastBreak - 1) + 1;
        int cutting = -1;
        // A word the move would cut goes down whole, when that fits and leaves the line before half full.
        for (int moved = letterBefore(text, lastBreak); moved - lineStart >= 2; moved = letterBefore(text, moved))
        {
            string piece = text[moved..lastBreak];
            if (GetTextWidth(piece + text[(lastBreak + 1)..]) > maxWidth)
                break;
            if (cutting >= 0 && GetTextWidth(text[lineStart..moved]) < maxWidth * LineBreaks.FULL_ENOUGH_BEFORE_LAST)
                break;
            if (!bKeepWords || !LineBreaks.cutsWord(text, moved))
            {
                bKeptAWord |= cutting >= 0;
                return brokenBefore(text, moved, lastBreak);
            }
            if (cutting < 0)
                cutting = moved;
        }
        return cutting >= 0 ? brokenBefore(text, cutting, lastBreak) : text;
    }

    static string brokenBefore(string text, int moved, int lastBreak) =>
        string.Concat(text.AsSpan(0, moved), "\n", text.AsSpan(moved, lastBreak - moved), text.AsSpan(lastBreak + 1));

    /// <summary>Where the letter before <paramref name="index"/> begins, with the closing marks that follow it.</summary>
    static int letterBefore(string text, int index)
    {
        int at = index - 1;
        while (at > 0 && !LineBreaks.mayBeginLine(text[at]))
            at--;
        return at;
    }

    // Closing punctuation stays with its letter, so that it never stands alone on a line.
    static string[] splitIntoLetters(string text)
    {
        List<string> pieces = [];
        foreach (char letter in text)
        {
            if (pieces.Count == 0 || LineBreaks.mayBeginLine(letter))
                pieces.Add(letter.ToString());
            else
                pieces[^1] += letter;
        }
        return [.. pieces];
    }

    // Measured between two letters, so that a space counts, and so does the gap that follows each glyph.
    float widthOf(char letter)
    {
        if (letter == '\n' || textMesh == null)
            return 0;
        if (!dict.TryGetValue(letter, out float known))
            dict[letter] = known = measure(textMesh, $"a{letter}a") - measure(textMesh, "aa");
        return known;
    }

    static float measure(WorldText label, string sample)
    {
        string shown = label.text;
        label.text = sample;
        float measured = label.bounds.width;
        label.text = shown;
        return measured;
    }
}
