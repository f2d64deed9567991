namespace Grubkin.Engine;

/// <summary>
/// The words of two to four characters that a language's texts are made of, which a line of ideographs is not broken
/// inside. Each is kept as its characters packed into one number, so that asking costs no string.
/// </summary>
public sealed class WordList
{
    const int LONGEST = 4;

    public static readonly WordList empty = new([]);

    readonly HashSet<ulong> words;

    WordList(HashSet<ulong> words) => this.words = words;

    public int count => words.Count;

    /// <summary>One word a line; a line that is not a word of two to four characters is passed over.</summary>
    public static WordList parse(string? text)
    {
        HashSet<ulong> words = [];
        foreach (var line in (text ?? "").AsSpan().EnumerateLines())
        {
            var word = line.Trim();
            if (word.Length is >= 2 and <= LONGEST)
                words.Add(keyOf(word));
        }
        return words.Count == 0 ? empty : new WordList(words);
    }

    /// <summary>Whether a listed word runs across the boundary just before <paramref name="index"/>.</summary>
    public bool spans(ReadOnlySpan<char> text, int index)
    {
        if (words.Count == 0 || index <= 0 || index >= text.Length)
            return false;
        for (int length = 2; length <= LONGEST; length++)
        {
            for (int from = Math.Max(0, index - length + 1); from < index && from + length <= text.Length; from++)
            {
                if (words.Contains(keyOf(text.Slice(from, length))))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether a listed word runs across the boundary just before <paramref name="index"/> with one character on a side.</summary>
    public bool leavesOneAt(ReadOnlySpan<char> text, int index)
    {
        for (int length = 2; length <= LONGEST; length++)
        {
            foreach (int from in (ReadOnlySpan<int>)[index - 1, index + 1 - length])
            {
                if (
                    from >= 0
                    && from < index
                    && from + length <= text.Length
                    && from + length > index
                    && words.Contains(keyOf(text.Slice(from, length)))
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether a listed word ends just before <paramref name="end"/>.</summary>
    public bool endsAt(ReadOnlySpan<char> text, int end)
    {
        for (int length = 2; length <= LONGEST && length <= end && end <= text.Length; length++)
        {
            if (words.Contains(keyOf(text.Slice(end - length, length))))
                return true;
        }
        return false;
    }

    /// <summary>Whether a listed word begins at <paramref name="start"/>.</summary>
    public bool beginsAt(ReadOnlySpan<char> text, int start)
    {
        for (int length = 2; length <= LONGEST && start + length <= text.Length; length++)
        {
            if (words.Contains(keyOf(text.Slice(start, length))))
                return true;
        }
        return false;
    }

    static ulong keyOf(ReadOnlySpan<char> word)
    {
        ulong key = 0;
        foreach (char letter in word)
            key = (key << 16) | letter;
        return key;
    }
}
