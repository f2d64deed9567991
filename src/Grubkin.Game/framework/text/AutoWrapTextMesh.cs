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

        // Word by word, as the words between spaces and line ends come, into a kept builder: a sentence begun makes
        // its wrapped text and nothing else.
        wrapped.Clear();
        float lineWidth = 0;
        var rest = oldText.AsSpan();
        while (true)
        {
            int end = rest.IndexOfAny(' ', '\n');
            var piece = end < 0 ? rest : rest[..end];
            float pieceWidth = widthOf(" ", piece);
            bool bOverflows = lineWidth + pieceWidth > maxWidth;
            lineWidth = bOverflows ? pieceWidth : lineWidth + pieceWidth;
            wrapped.Append(bOverflows ? '\n' : ' ').Append(piece);
            if (end < 0)
                break;
            rest = rest[(end + 1)..];
        }
        int first = wrapped.Length > 0 && wrapped[0] == ' ' ? 1 : 0;
        return wrapped.ToString(first, wrapped.Length - first);
    }

    readonly StringBuilder wrapped = new();

    readonly IdeographLines paragraph = new();
    readonly List<int> lineStarts = [];

    /// <summary>Broken between letters as the laid-out labels are, weighing the whole text's breaks together.</summary>
    string byLetters(string text, float maxWidth)
    {
        var advances = new float[text.Length];
        var breakable = new bool[text.Length];
        for (int i = 0; i < text.Length; i++)
            (advances[i], breakable[i]) = (
                widthOf(text[i]),
                i > 0 && LineBreaks.isAllowedBetween(text[i - 1], text[i])
            );
        lineStarts.Clear();
        paragraph.fit(text, advances, breakable, 0, text.Length, maxWidth, 0, lineStarts);
        if (lineStarts.Count == 0)
            return text;

        var wrapped = new StringBuilder(text.Length + lineStarts.Count);
        int start = 0;
        foreach (int next in lineStarts)
        {
            wrapped.Append(text.AsSpan(start, next - start)).Append('\n');
            start = next;
        }
        return wrapped.Append(text.AsSpan(start)).ToString();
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
