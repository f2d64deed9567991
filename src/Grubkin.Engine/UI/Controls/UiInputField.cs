using System.Diagnostics.CodeAnalysis;

namespace Grubkin.Engine;

/// <summary>
/// A line of text that the player edits. It has the keyboard from being selected until editing ends. A text
/// that is too long slides to keep the caret in sight; a <see cref="UiClip"/> above the label hides the rest.
/// </summary>
public partial class UiInputField : UiControl, ISelectionHandler, IDragHandler
{
    const char MASK = '•';

    static UiInputField? focused;
    static long focusEndFrame;

    string content = "";

    public UiInputField() => (pressedTint, hoverGlow) = (Color.white, 0.05f);

    public event Action<string>? onChanged;

    /// <summary>The player pressed Return.</summary>
    public event Action<string>? onSubmit;

    /// <summary>The field gave up the keyboard, for whatever reason.</summary>
    public event Action<string>? onEndEdit;

    /// <summary>Whether keys are being typed into a field, and so are not hot keys. The key that ends editing counts.</summary>
    public static bool bAnyFocused => focused != null || focusEndFrame == Time.frameCount;

    public UiText? label
    {
        get;
        set
        {
            field = value;
            showContent();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public UiText? placeholder
    {
        get;
        set
        {
            field = value;
            showContent();
        }
    }

    /// <summary>Shows dots in place of the text, and keeps it off the clipboard.</summary>
    public bool bMasked
    {
        get;
        set
        {
            field = value;
            showContent();
        }
    }

    /// <summary>Zero for no limit.</summary>
    public int characterLimit { get; set; }

    /// <summary>Says which characters may be typed or pasted; without it, all may.</summary>
    public Func<char, bool>? filter { get; set; }

    public bool bFocused => focused == this;

    [AllowNull]
    public string text
    {
        get => content;
        set
        {
            string limited = cut(value ?? "", characterLimit > 0 ? characterLimit : int.MaxValue);
            change(limited, limited.Length);
        }
    }

    /// <summary>Selects the field and gives it the keyboard.</summary>
    public void focus()
    {
        UiEvents.selected = node;
        beginEditing();
    }

    public void endEditing()
    {
        if (!ReferenceEquals(focused, this))
            return;

        focused = null;
        showCaret();
        onEndEdit?.Invoke(content);
    }

    public virtual void onSelect() => beginEditing();

    public virtual void onDeselect() => endEditing();

    public override void onPointerDown(PointerEvent e)
    {
        base.onPointerDown(e);
        beginEditing();
        if (e.bPrimary && bFocused)
            moveCaret(indexAt(e.position), bExtend: Input.bShiftHeld);
    }

    public void onDrag(PointerEvent e) => moveCaret(indexAt(e.position), bExtend: true);

    protected override void onFrame()
    {
        if (!bUsable)
            endEditing();

        // The key that opened a dialog, or that passed the keyboard on, is not meant for this field.
        for (int i = 0; bFocused && focusFrame != Time.frameCount && i < Input.keystrokes.Count; i++)
            handle(Input.keystrokes[i]);
    }

    protected override void onLateFrame() => showCaret();

    protected override void onDisable()
    {
        base.onDisable();
        endEditing();
        if (UiEvents.selected == node)
            UiEvents.selected = null;
    }

    void beginEditing()
    {
        if (bFocused || !bUsable)
            return;

        focused?.endEditing();
        (focused, focusFrame) = (this, Time.frameCount);
        moveCaret(content.Length, bExtend: false);
    }

    void change(string newContent, int newCaret)
    {
        bool bChanged = newContent != content;
        content = newContent;
        moveCaret(newCaret, bExtend: false);
        showContent();
        if (bChanged)
            onChanged?.Invoke(content);
    }

    void showContent()
    {
        placeholder.alive()?.node.setActive(content.Length == 0);
        if (label == null)
            return;

        (label.bWrap, label.bRichText, label.bBestFit) = (false, false, false);
        label.text = bMasked ? new string(MASK, content.EnumerateRunes().Count()) : content;
    }

    /// <summary>Never between the halves of a surrogate pair.</summary>
    static string cut(string text, int length) =>
        text.Length <= length ? text
        : length > 0 && char.IsHighSurrogate(text[length - 1]) ? text[..(length - 1)]
        : text[..length];

    [OnNewRun]
    static void reset() => (focused, focusEndFrame) = (null, -1);
}
