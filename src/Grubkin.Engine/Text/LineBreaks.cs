namespace Grubkin.Engine;

/// <summary>Where a line may be broken: after spaces and hyphens, and between ideographs unless punctuation forbids.</summary>
public static class LineBreaks
{
    const string NEVER_FIRST = ",.!?:;%)]}»’”…—，。、！？：；％）］｝〉》」』】〕～・ー々";
    const string NEVER_LAST = "([{«‘“$+（［｛〈《「『【〔";

    public static bool isAllowedBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before is ' ' or '\u200B')
            return true;
        if (isIn(NEVER_FIRST, after) || isIn(NEVER_LAST, before))
            return false;
        return isIdeographic(before) || isIdeographic(after) || (before is '-' or '—' && char.IsLetter((char)after));
    }

    public static bool mayBeginLine(char letter) => !NEVER_FIRST.Contains(letter);

    /// <summary>The words of the current language, which a line is broken inside only when nothing better is near.</summary>
    public static WordList words { get; set; } = WordList.empty;

    /// <summary>
    /// Whether a break just before <paramref name="index"/>, though allowed, would cut something a reader takes as one:
    /// a listed word between two ideographs, a number and the unit that follows it ("6秒", "6 秒"), or a listed word
    /// and the number set after it with a space, as a label and its value ("等级 4", "冷却 24 秒").
    /// </summary>
    public static bool cutsWord(ReadOnlySpan<char> text, int index)
    {
        if (index <= 0 || index >= text.Length)
            return false;
        char before = text[index - 1];
        char after = text[index];
        // A break before spaces falls where they end.
        if (after == ' ')
        {
            int next = index;
            while (next < text.Length && text[next] == ' ')
                next++;
            return next < text.Length && cutsWord(text, next);
        }
        if (char.IsAsciiDigit(after))
            return before == ' ' && index >= 2 && isIdeographic(text[index - 2]) && words.endsAt(text, index - 1);
        if (!isIdeographic(after))
            return false;
        if (before == ' ')
            return index >= 2 && char.IsAsciiDigit(text[index - 2]);
        return char.IsAsciiDigit(before) || (isIdeographic(before) && words.spans(text, index));
    }

    static bool isIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool isIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
