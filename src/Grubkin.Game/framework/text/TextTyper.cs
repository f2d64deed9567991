namespace Grubkin.Game;

/// <summary>Types a message into its UI text or world text, a few letters at a time, with a click for each step.</summary>
public sealed class TextTyper : Component
{
    public const float DEFAULT_LETTER_INTERVAL = 0.03f;
    public const int NON_ASIA_CHAR_NUMBER = 3;

    /// <summary>Where a world text wraps; not above 0 means nowhere.</summary>
    public float maxWidth = -1;

    /// <summary>Beyond this height the oldest lines scroll out; not above 0 means never.</summary>
    public float maxHeight = -1;
    public const string BEEP = "beep";

    public string? soundEffectName = BEEP;
    public MyUtils.MyCallback? onFinishCB;
    public bool bSeperatedByChar;

    /// <summary>Types English three letters at a step.</summary>
    public bool bSpeedUp;
    public float letterPause = DEFAULT_LETTER_INTERVAL;
    public string message = "";

    int charNumber = 1;
    AutoWrapTextMesh? awt;
    float lineH = 1;
    Routine? currRoutine;
    readonly List<string> steps = [];

    /// <summary>
    /// How much of <see cref="wrapped"/> a world text shows after each step, where the typed letters stand in it as they
    /// are: the steps are then parts of one string, and no step makes one of its own.
    /// </summary>
    readonly List<int> wrappedSteps = [];
    string wrapped = "";

    /// <summary>Room for the newest lines of a step that scrolls.</summary>
    char[] scrolledRoom = [];

    /// <summary>How many letters a UI text shows after each step: it holds the whole message from the first.</summary>
    readonly List<int> shownSteps = [];

    bool bTypesIntoWhole => textComp != null && maxHeight <= 0;

    UiText? textComp => getComponent<UiText>();
    WorldText? textMeshComp => getComponent<WorldText>();

    public void begin(string msg, float aLetterPause = DEFAULT_LETTER_INTERVAL)
    {
        (message, letterPause) = (msg, aLetterPause);
        charNumber = bSpeedUp && GameManager.isEnglish() ? NON_ASIA_CHAR_NUMBER : 1;
        if (textComp != null)
            prepare(textComp);
        else if (textMeshComp != null)
            prepare(textMeshComp);
        else
            return;

        stop();
        prepareSteps();
        currRoutine = startRoutine(TypeText());
    }

    /// <summary>Whether letters are still coming.</summary>
    public bool bTyping => currRoutine is { bRunning: true };

    public void stop()
    {
        currRoutine?.stop();
        currRoutine = null;
    }

    public void displayFull()
    {
        if (textComp == null && textMeshComp == null)
            return;

        stop();
        if (textComp != null)
        {
            textComp.shownLetters = int.MaxValue;
            fill(textComp, message);
        }
        else
        {
            // As the last step would show it: wrapped to the bubble, and scrolled to its newest lines.
            textMeshComp!.setText(
                scrolled(
                    wrappedSteps.Count > 0 ? wrapped.AsSpan(0, wrappedSteps[^1])
                    : steps.Count > 0 ? steps[^1]
                    : message
                )
            );
        }
        onFinishCB?.Invoke();
    }

    void prepare(UiText label)
    {
        bool bAsian = GameManager.isAsiaLanguage();
        lineH = label.fontSize;
        label.text = "";
        label.shownLetters = int.MaxValue;
        label.rect.SetLeftTopPosition(new(node.localPosition.x, 0));
        label.font = (bAsian ? MyUtils.getFontAsia() : MyUtils.getFontDefault()) ?? label.font;
        label.lineSpacing = bAsian ? Const.DEFAULT_ASIA_FONT_LINE_SPACING : Const.DEFAULT_FONT_LINE_SPACING;
    }

    void prepare(WorldText label)
    {
        // One line's height, whatever the last message left in the label.
        label.text = "a";
        lineH = label.bounds.height;
        label.text = "";
        awt = node.getOrAddComponent<AutoWrapTextMesh>();
        awt.bSeperatedByChar = bSeperatedByChar;
    }

    /// <summary>
    /// What shows after each step, wrapped and scrolled, made when the message begins: typed a letter at a time, a
    /// sentence would otherwise cost a string and a wrapping in each frame that adds a letter.
    /// </summary>
    void prepareSteps()
    {
        steps.Clear();
        shownSteps.Clear();
        wrappedSteps.Clear();
        // The whole message is wrapped once and typed into its lines: a word that is still being typed would
        // otherwise fit at a line's end and jump to the next line when its last letters come, and a letter that its
        // line gives to keep the last one company would jump back and forth.
        string? whole = textMeshComp != null ? awt!.FitToWidth(message, maxWidth) : null;
        // Broken between words, the wrapped message only turns spaces into breaks, letter for letter.
        bool bWordsInPlace = whole != null && !bSeperatedByChar && whole.Length == message.Length;
        wrapped = whole ?? "";
        for (int typed = 0; typed < message.Length; )
        {
            typed = endOfNextChunk(typed);
            if (bTypesIntoWhole)
                shownSteps.Add(RichText.withoutTags(message[..typed]).EnumerateRunes().Count());
            else if (textComp != null)
                steps.Add(message[..typed]);
            else if (whole != null && bSeperatedByChar)
                wrappedSteps.Add(typedInto(whole, typed));
            else if (bWordsInPlace)
                wrappedSteps.Add(whole.AsSpan(0, typed).TrimEnd('\n').Length);
            else if (textMeshComp != null)
                steps.Add(awt!.FitToWidth(message[..typed], maxWidth));
        }
    }

    /// <summary>How much of the wrapped message holds the given number of the message's own characters.</summary>
    int typedInto(string wrapped, int typed)
    {
        int from = 0;
        int at = 0;
        for (; at < wrapped.Length && from < typed; at++)
        {
            if (message[from] == wrapped[at])
                from++;
            else if (message[from] == '\n')
            {
                from++;
                at--;
            }
        }
        return at;
    }

    IEnumerator<Wait> TypeText()
    {
        for (int step = 0; step < Math.Max(Math.Max(steps.Count, shownSteps.Count), wrappedSteps.Count); step++)
        {
            if (bTypesIntoWhole)
                showWhole(textComp!, shownSteps[step]);
            else if (textComp != null)
                show(textComp, steps[step]);
            else if (textMeshComp != null)
                textMeshComp.setText(
                    scrolled(wrappedSteps.Count > 0 ? wrapped.AsSpan(0, wrappedSteps[step]) : steps[step])
                );

            SoundManager.play(soundEffectName);
            yield return Wait.nextFrame;
            yield return Wait.seconds(letterPause);
        }
        onFinishCB?.Invoke();
    }

    // A rich-text tag is no letter, and must never show half typed.
    int endOfNextChunk(int start)
    {
        int end = start;
        for (int letters = 0; letters < charNumber && end < message.Length; end++)
        {
            if (message[end] == '<' && message.IndexOf('>', end) is > 0 and var close)
                end = close;
            else
                letters++;
        }
        return end;
    }

    /// <summary>
    /// The whole message is laid out from the first letter, so that no word jumps to the next line as it grows, such as a
    /// key word that keeps to one line or a last letter that its line gives company.
    /// </summary>
    void showWhole(UiText label, int letters)
    {
        // Filled at every step, as the bubble may be given its width once typing has begun.
        fill(label, message);
        label.shownLetters = letters;
    }

    void show(UiText label, string text)
    {
        fill(label, text);
        if (maxHeight > 0 && label.rect.height > maxHeight)
            node.localPosition = node.localPosition.withY(label.rect.height - maxHeight);
    }

    /// <summary>Only the newest lines that fit under the most height, the empty ones among them left out.</summary>
    ReadOnlySpan<char> scrolled(ReadOnlySpan<char> text)
    {
        int lineCount = text.Count('\n') + 1;
        float excess = lineH * lineCount - maxHeight;
        if (maxHeight <= 0 || excess <= 0)
            return text;

        int skipped = (int)MathF.Ceiling(excess / lineH);
        if (scrolledRoom.Length < text.Length)
            scrolledRoom = new char[text.Length];
        int length = 0;
        int line = 0;
        foreach (var range in text.Split('\n'))
        {
            var piece = text[range];
            if (line++ < skipped || piece.IsEmpty)
                continue;
            if (length > 0)
                scrolledRoom[length++] = '\n';
            piece.CopyTo(scrolledRoom.AsSpan(length));
            length += piece.Length;
        }
        return scrolledRoom.AsSpan(0, length);
    }

    static void fill(UiText label, string text)
    {
        label.text = text;
        label.rect.height = label.preferredHeight;
    }
}
