/*
 * Turns keystrokes into edits, caret moves and changes of focus. While the field is focused,
 * onFrame passes each keystroke to handle, which picks a command, a key's action or plain
 * insertion. Typing, pasting, cutting and deleting all end in insert, which replaces the selection
 * and leaves the label, caret and onChanged to change.
 */
namespace Grubkin.Engine;

public partial class UiInputField
{
    [NotCloned]
    long focusFrame;

    // Control with Alt is how some keyboards type their third symbols.
    static bool bCommandHeld =>
        (Input.bControlHeld && !Input.bAltHeld) || Input.isHeld(Key.LeftCommand) || Input.isHeld(Key.RightCommand);

    void handle(Keystroke stroke)
    {
        if (bCommandHeld)
            runCommand(stroke.key);
        else if (stroke.key != Key.None)
            pressKey(stroke.key);
        else if (!char.IsControl(stroke.character))
            insert(stroke.character.ToString());
    }

    void pressKey(Key key)
    {
        bool bExtend = Input.bShiftHeld;
        // An arrow without Shift drops the selection at its edge: with 2 to 5 selected, Left goes
        // to 2 and Right to 5.
        bool bCollapses = bHasSelection && !bExtend;
        switch (key)
        {
            case Key.Left:
                moveCaret(bCollapses ? selectionStart : stepped(-1), bExtend);
                break;
            case Key.Right:
                moveCaret(bCollapses ? selectionEnd : stepped(1), bExtend);
                break;
            case Key.Home or Key.End:
                moveCaret(key == Key.Home ? 0 : content.Length, bExtend);
                break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbouring character so that the empty insert removes it; at
                // either end of the text nothing gets selected and the content stays as it is.
                if (!bHasSelection)
                    moveCaret(stepped(key == Key.Delete ? 1 : -1), bExtend: true);
                insert("");
                break;
            case Key.Tab:
                focusNeighbour(bExtend ? -1 : 1);
                break;
            case Key.Return or Key.Escape:
                // Set before the focus is dropped, so that bAnyFocused still holds for this frame
                // and the key does not also act as a hot key.
                focusEndFrame = Time.frameCount;
                endEditing();
                if (key == Key.Return)
                    onSubmit?.Invoke(content);
                break;
        }
    }

    void runCommand(Key key)
    {
        switch (key)
        {
            case Key.A:
                moveCaret(0, bExtend: false);
                moveCaret(content.Length, bExtend: true);
                break;
            case Key.V:
                insert(Platform.services.clipboard);
                break;
            case Key.C or Key.X when bHasSelection && !bMasked:
                Platform.services.clipboard = content[selectionStart..selectionEnd];
                if (key == Key.X)
                    insert("");
                break;
        }
    }

    /// <summary>Replaces the selection with as much of the text as is allowed.</summary>
    void insert(string typed)
    {
        string allowed = string.Concat(typed.Where(c => !char.IsControl(c) && (filter?.Invoke(c) ?? true)));
        string rest = content.Remove(selectionStart, selectionEnd - selectionStart);
        // The selection is already gone from the count: with a limit of 5 and "ell" selected in
        // "hello", three characters fit.
        if (characterLimit > 0)
            allowed = cut(allowed, Math.Max(0, characterLimit - rest.Length));
        // An empty string is a deletion and goes through; typed text that was wholly refused
        // leaves the selection alone.
        if (allowed.Length > 0 || typed.Length == 0)
            change(rest.Insert(selectionStart, allowed), selectionStart + allowed.Length);
    }

    /// <summary>The place one character from the caret.</summary>
    int stepped(int direction)
    {
        int index = Math.Clamp(caret + direction, 0, content.Length);
        // Landing inside a surrogate pair takes one more step the same way: from 0 before a pair,
        // 1 becomes 2.
        return index > 0 && char.IsSurrogatePair(content, index - 1) ? index + direction : index;
    }

    /// <summary>Passes the keyboard among the fields that share the nearest ancestor with this one.</summary>
    void focusNeighbour(int direction)
    {
        for (var form = node.parent; form != null && !Canvas.isRoot(form); form = form.parent)
        {
            var fields = form.getComponentsInChildren<UiInputField>().FindAll(other => other.bUsable);
            if (fields.Count > 1)
            {
                // Adding the count keeps the remainder from going negative, so stepping back from
                // the first of three fields gives index 2.
                fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].focus();
                return;
            }
        }
    }
}
