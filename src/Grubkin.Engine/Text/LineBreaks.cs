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

    static bool isIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool isIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
