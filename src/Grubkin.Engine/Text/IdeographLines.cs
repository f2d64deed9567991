namespace Grubkin.Engine;

/// <summary>
/// Breaks a paragraph of ideographs as a typesetter would, weighing all its breaks at once rather than filling one
/// line after another: as few lines as the width allows, unless one more keeps a number to its unit or a particle off
/// a line's start ("吧。", "了。", "得很"); each line but the last filled; no last line of one or two characters when
/// the lines above can spare it company; no one or two characters left behind a comma at a line's end; a last clause
/// that fits a line not cut by the last break; listed words kept whole where that costs a line little room. Closing
/// punctuation never starts a line, as elsewhere.
/// </summary>
public sealed class IdeographLines
{
    /// <summary>
    /// What each line costs: more than any listed word cut or the room a paragraph's lines leave, so that a paragraph
    /// takes a line more only to keep a number to its unit or a particle off a line's start.
    /// </summary>
    const double LINE = 150;

    /// <summary>A break where none is allowed, taken only when a piece is wider than the line.</summary>
    const double FORCED = 1_000_000;

    /// <summary>What a line's empty room costs: this times the square of the share of the width left empty.</summary>
    const double ROOM = 1_000;

    /// <summary>
    /// A listed word cut across two lines into parts of two or more, as "人类|世界": more than a line, the emptiest
    /// line and a lone last character together, so that a word is cut only where no line can hold it whole, even in a
    /// narrow bubble.
    /// </summary>
    const double WORD = 2_000;

    /// <summary>A listed word cut with one of its characters apart from the rest ("宝|石", "拥|有").</summary>
    const double WORD_ALONE = 2_200;

    /// <summary>A number cut from its unit or from the label it is the value of ("6|秒", "等级|4"), as a word is.</summary>
    const double NUMBER = 2_000;

    /// <summary>A particle that closes a phrase or a sentence, or the plural ending 们, starting a line.</summary>
    const double PARTICLE = 300;

    /// <summary>A particle that binds to the word before it (的, 得, 着, 过) starting a line.</summary>
    const double BOUND = 40;

    /// <summary>A paragraph's last line holding one letter and its punctuation, or two.</summary>
    const double ONE_LEFT = 400;
    const double TWO_LEFT = 100;

    /// <summary>Two letters make an orphan when they take less than this share of the width.</summary>
    const float SHORT = 1f / 3;

    /// <summary>One character and the punctuation after it starting a line ("上。"): the end of the line above.</summary>
    const double ONE_WORD = 60;

    /// <summary>A break after a comma or a stop, where a reader pauses anyway, is a little better than elsewhere.</summary>
    const double AFTER_CLAUSE = -20;

    /// <summary>
    /// One or two characters left at a line's end after a comma or a stop ("藥水，我|通通賣！"), cut from the clause
    /// that they begin: more than the room a line leaves when it ends at the comma instead.
    /// </summary>
    const double STRANDED_ONE = 150;
    const double STRANDED_TWO = 60;

    /// <summary>
    /// A word that leads its object (把, 被) ending a line, apart from what it leads ("把|他抓住"), or with a pronoun
    /// for that object but apart from the verb ("把他|抓住"): more than a line a third emptier.
    /// </summary>
    const double LEADING = 200;

    /// <summary>
    /// A paragraph's last clause cut by its last break although it fits a line of its own ("就照倍率|賠給你。",
    /// "就能用自己|調的顏色。"): more than the room of a line two thirds empty that ends at the clause's comma instead.
    /// </summary>
    const double LAST_CLAUSE_CUT = 300;

    const string CLAUSE_ENDS = "，。、！？；：";
    const string LEADING_WORDS = "把被";
    const string PRONOUNS = "他她它牠祂你您我";

    /// <summary>The marks that end a clause; a list's 、 does not.</summary>
    const string CLAUSE_MARKS = "，。！？；：";

    const string CLOSING_PARTICLES = "了吧吗嗎呢啊呀嘛啦哦喔哟喲呗唄罢罷么麼们們";
    const string BOUND_PARTICLES = "的得地着著过過";

    double[] cost = [];
    int[] from = [];
    bool[] chosen = [];

    /// <summary>Whether a piece too wide for a line had to be cut where no break is allowed.</summary>
    public bool bForced { get; private set; }

    /// <summary>
    /// Appends to <paramref name="starts"/> where each line of the paragraph <c>[begin, end)</c> after its first
    /// begins. <paramref name="breakable"/> tells for each index whether a line may begin there; a line's width leaves
    /// out the spaces it ends on.
    /// </summary>
    public void fit(
        ReadOnlySpan<char> text,
        ReadOnlySpan<float> advances,
        ReadOnlySpan<bool> breakable,
        int begin,
        int end,
        float maxWidth,
        float tolerance,
        List<int> starts
    )
    {
        bForced = false;
        int count = end - begin;
        if (count <= 0)
            return;
        grow(count + 1);
        int lastClause = lastClauseStart(text, begin, end);
        bool bLastClauseFits = widthOf(advances, lastClause, end) <= maxWidth + tolerance;
        cost[0] = 0;
        for (int i = 1; i <= count; i++)
        {
            int at = begin + i;
            bool bLast = at == end;
            int lineEnd = at;
            while (lineEnd > begin && text[lineEnd - 1] == ' ')
                lineEnd--;
            double best = double.MaxValue;
            int bestFrom = i - 1;
            double width = 0;
            int letters = 0;
            for (int j = i - 1; j >= 0; j--)
            {
                int lineStart = begin + j;
                if (lineStart < lineEnd)
                {
                    width += advances[lineStart];
                    letters += weightOf(text[lineStart]);
                }
                if (width > maxWidth + tolerance && lineEnd - lineStart > 1)
                    break;
                double line = cost[j] + LINE + (j > 0 && !breakable[lineStart] ? FORCED : 0);
                if (bLast)
                    line +=
                        (
                            j == 0 ? 0
                            : letters == 1 ? ONE_LEFT
                            : letters == 2 && width < maxWidth * SHORT ? TWO_LEFT
                            : 0
                        ) + (j > 0 && bLastClauseFits && lineStart > lastClause ? LAST_CLAUSE_CUT : 0);
                else
                {
                    double room = Math.Max(0, (maxWidth - width) / maxWidth);
                    line += ROOM * room * room + (breakable[at] ? startingAt(text, at) : 0);
                }
                // Of two as good, the one that fills the lines above more.
                if (line < best - 1e-6)
                    (best, bestFrom) = (line, j);
            }
            (cost[i], from[i]) = (best, bestFrom);
        }

        Array.Clear(chosen, 0, count + 1);
        for (int i = from[count]; i > 0; i = from[i])
            chosen[i] = true;
        for (int i = 1; i < count; i++)
        {
            if (!chosen[i])
                continue;
            starts.Add(begin + i);
            bForced |= !breakable[begin + i];
        }
    }

    /// <summary>What a line beginning at <paramref name="index"/> costs for what it begins with and what it cuts.</summary>
    static double startingAt(ReadOnlySpan<char> text, int index)
    {
        double penalty =
            !LineBreaks.cutsWord(text, index) ? 0
            : char.IsAsciiDigit(text[index]) || char.IsAsciiDigit(text[lastBefore(text, index)]) ? NUMBER
            : LineBreaks.words.leavesOneAt(text, index) ? WORD_ALONE
            : WORD;
        char first = text[index];
        if (index + 1 < text.Length && !LineBreaks.mayBeginLine(text[index + 1]) && first >= 0x2E80)
            penalty += ONE_WORD;
        if (CLAUSE_ENDS.Contains(text[index - 1]))
            penalty += AFTER_CLAUSE;
        else if (isIdeograph(text[index - 1]))
        {
            if (index >= 3 && CLAUSE_ENDS.Contains(text[index - 2]))
                penalty += STRANDED_ONE;
            else if (index >= 4 && isIdeograph(text[index - 2]) && CLAUSE_ENDS.Contains(text[index - 3]))
                penalty += STRANDED_TWO;
            if (LEADING_WORDS.Contains(text[index - 1]) && isIdeograph(first))
                penalty += LEADING;
            else if (index >= 2 && LEADING_WORDS.Contains(text[index - 2]) && PRONOUNS.Contains(text[index - 1]))
                penalty += LEADING;
        }
        if (CLOSING_PARTICLES.Contains(first) && !LineBreaks.words.beginsAt(text, index))
            penalty += PARTICLE;
        else if (BOUND_PARTICLES.Contains(first) && !LineBreaks.words.beginsAt(text, index))
            penalty += BOUND;
        return penalty;
    }

    /// <summary>Where the paragraph's last clause begins: after the last mark that ends one short of its own end.</summary>
    static int lastClauseStart(ReadOnlySpan<char> text, int begin, int end)
    {
        int last = end;
        while (last > begin && !isIdeograph(text[last - 1]) && !char.IsLetterOrDigit(text[last - 1]))
            last--;
        for (int at = last - 1; at > begin; at--)
        {
            if (CLAUSE_MARKS.Contains(text[at - 1]))
                return at;
        }
        return begin;
    }

    static float widthOf(ReadOnlySpan<float> advances, int from, int to)
    {
        float width = 0;
        for (int i = from; i < to; i++)
            width += advances[i];
        return width;
    }

    static bool isIdeograph(char letter) => letter >= 0x2E80 && char.IsLetter(letter);

    /// <summary>The last character before <paramref name="index"/> that is not a space.</summary>
    static int lastBefore(ReadOnlySpan<char> text, int index)
    {
        int at = index - 1;
        while (at > 0 && text[at] == ' ')
            at--;
        return at;
    }

    void grow(int size)
    {
        if (cost.Length >= size)
            return;
        size = Math.Max(size, cost.Length * 2);
        (cost, from, chosen) = (new double[size], new int[size], new bool[size]);
    }

    /// <summary>
    /// What a character counts for in a last line's company: an ideograph one; a Latin letter or a digit, which
    /// belongs to a word or a number that stands on its own, as many as make a line no orphan.
    /// </summary>
    static int weightOf(char letter) =>
        letter == '\0' || (letter >= 0x2E80 && char.IsLetter(letter)) ? 1
        : char.IsLetterOrDigit(letter) ? 3
        : 0;
}
