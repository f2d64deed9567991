/*
 * Listens to the window system's events through a watch that is registered on construction and
 * removed on disposal. receive sorts each event by kind: pointer, button, wheel, key and text
 * events go straight to Input, while changes of focus and minimizing go through Stage.post. Only
 * bMinimized is remembered between events.
 */
using System.Text;

namespace Grubkin.Desktop;

/// <summary>Passes each window event to the engine, in order. Polling once a frame would lose quick clicks.</summary>
sealed class InputBridge : IDisposable
{
    readonly Xna.GameWindow window;

    // Kept in a field, because the collector can't see that native code holds it.
    readonly Sdl.EventWatch watch;

    bool bMinimized;

    public InputBridge(Xna.GameWindow window)
    {
        this.window = window;
        watch = receive;
        // The click that focuses the window counts too.
        Sdl.setHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.addEventWatch(watch, 0);
    }

    /// <summary>
    /// The watch is found again by its callback and user data, so both must match those it was
    /// added with.
    /// </summary>
    public void Dispose() => Sdl.removeEventWatch(watch, 0);

    int receive(nint userData, ref SdlEvent e)
    {
        switch (e.kind)
        {
            case SdlEvent.Kind.MouseMotion:
                sendPointer(e);
                break;
            // A button that buttonOf doesn't know fails the guard, so neither its position nor its
            // press is sent.
            case SdlEvent.Kind.MouseButtonDown or SdlEvent.Kind.MouseButtonUp when buttonOf(e.button) is { } button:
                // The position goes first, so that the press or release counts where it happened.
                sendPointer(e);
                Input.sendButton(button, e.kind == SdlEvent.Kind.MouseButtonDown);
                break;
            case SdlEvent.Kind.MouseWheel:
                Input.sendWheel(e.wheelSteps);
                break;
            case SdlEvent.Kind.KeyDown or SdlEvent.Kind.KeyUp:
                if (KeyMap.find(e.scanCode, e.keyCode) is var key and not Key.None)
                    Input.sendKey(key, e.kind == SdlEvent.Kind.KeyDown);
                break;
            case SdlEvent.Kind.TextInput:
                sendText(e.text);
                break;
            case SdlEvent.Kind.Window:
                noteWindowChange(e.windowChange);
                break;
        }
        // The library ignores what an event watch returns.
        return 0;
    }

    void sendPointer(in SdlEvent e)
    {
        // The size is asked for at each event, so a resized window needs no handling of its own.
        Sdl.getWindowSize(window.Handle, out int width, out int height);
        Input.sendPointer(Letterbox.fit(Screen.size, (width, height)).toScreen(e.x, e.y));
    }

    static void sendText(ReadOnlySpan<byte> text)
    {
        // The buffer's text ends at its first zero. A character beyond 16 bits, such as an emoji,
        // is sent as two surrogates.
        foreach (char character in Encoding.UTF8.GetString(text[..text.IndexOf((byte)0)]))
            Input.sendCharacter(character);
    }

    void noteWindowChange(SdlEvent.WindowChange change)
    {
        switch (change)
        {
            case SdlEvent.WindowChange.FocusGained or SdlEvent.WindowChange.FocusLost:
                Stage.post(() => Stage.setAppFocused(change == SdlEvent.WindowChange.FocusGained));
                break;
            // The guards let through only real changes of state: Maximized while not minimized
            // posts nothing, and Restored after Minimized posts one false.
            case SdlEvent.WindowChange.Minimized when !bMinimized:
            case SdlEvent.WindowChange.Restored or SdlEvent.WindowChange.Maximized when bMinimized:
                bMinimized = !bMinimized;
                Stage.post(() => Stage.setAppPaused(change == SdlEvent.WindowChange.Minimized));
                break;
        }
    }

    static MouseButton? buttonOf(SdlEvent.Button button) =>
        button switch
        {
            SdlEvent.Button.Left => MouseButton.Left,
            SdlEvent.Button.Middle => MouseButton.Middle,
            SdlEvent.Button.Right => MouseButton.Right,
            _ => null,
        };
}
