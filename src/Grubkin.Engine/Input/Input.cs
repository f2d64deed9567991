using System.Collections.Concurrent;

namespace Grubkin.Engine;

/// <summary>
/// The pointer and the keyboard. The host queues events; a frame takes only as many as it can show, so a press and
/// its release fall in different frames and the quickest click is still seen.
/// </summary>
public static class Input
{
    static readonly ConcurrentQueue<Event> queue = new();
    static readonly SwitchBank buttons = new(Enum.GetValues<MouseButton>().Length);
    static readonly SwitchBank keys = new(Enum.GetValues<Key>().Length);
    static readonly List<Keystroke> strokes = [];

    /// <summary>In screen pixels, from the lower left.</summary>
    public static Vector2 pointer { get; private set; }

    /// <summary>This frame's wheel notches; positive is away from the player.</summary>
    public static float wheel { get; private set; }

    /// <summary>This frame's typing, in order.</summary>
    public static IReadOnlyList<Keystroke> keystrokes => strokes;

    public static bool bControlHeld => isHeld(Key.LeftControl) || isHeld(Key.RightControl);
    public static bool bShiftHeld => isHeld(Key.LeftShift) || isHeld(Key.RightShift);
    public static bool bAltHeld => isHeld(Key.LeftAlt) || isHeld(Key.RightAlt);
    public static bool bHasQueuedEvents => !queue.IsEmpty;

    public static bool isHeld(MouseButton button) => buttons.isHeld((int)button);

    public static bool wasPressed(MouseButton button) => buttons.wasPressed((int)button);

    public static bool wasReleased(MouseButton button) => buttons.wasReleased((int)button);

    public static bool isHeld(Key key) => keys.isHeld((int)key);

    public static bool wasPressed(Key key) => keys.wasPressed((int)key);

    public static bool wasReleased(Key key) => keys.wasReleased((int)key);

    public static void sendPointer(Vector2 position) => queue.Enqueue(new(Kind.Pointer, position: position));

    public static void sendButton(MouseButton button, bool bDown) =>
        queue.Enqueue(new(Kind.Button, (int)button, bDown));

    public static void sendWheel(float notches) => queue.Enqueue(new(Kind.Wheel, position: new(0, notches)));

    /// <summary>Sending a held key down again is an auto-repeat.</summary>
    public static void sendKey(Key key, bool bDown) => queue.Enqueue(new(Kind.Key, (int)key, bDown));

    public static void sendCharacter(char character) => queue.Enqueue(new(Kind.Character, character));

    internal static void beginFrame()
    {
        buttons.beginFrame();
        keys.beginFrame();
        strokes.Clear();
        wheel = 0;
        while (queue.TryPeek(out var next) && fitsThisFrame(next))
        {
            queue.TryDequeue(out _);
            apply(next);
        }
    }

    // After a button has changed the pointer stays put, and a modifier stays down for the key that it came with.
    static bool fitsThisFrame(Event next) =>
        !buttons.bAnyChanged
        && next.kind switch
        {
            Kind.Button => strokes.Count == 0,
            Kind.Key => next.bDown ? !keys.wasReleased(next.code) : !keys.bAnyChanged,
            _ => true,
        };

    static void apply(Event next)
    {
        switch (next.kind)
        {
            case Kind.Pointer:
                pointer = next.position;
                break;
            case Kind.Wheel:
                wheel += next.position.y;
                break;
            case Kind.Button:
                buttons.set(next.code, next.bDown);
                break;
            case Kind.Key:
                keys.set(next.code, next.bDown);
                if (next.bDown)
                    strokes.Add(new((Key)next.code, '\0'));
                break;
            case Kind.Character:
                strokes.Add(new(Key.None, (char)next.code));
                break;
        }
    }

    [OnNewRun]
    static void reset()
    {
        queue.Clear();
        buttons.reset();
        keys.reset();
        strokes.Clear();
        (pointer, wheel) = (-Vector2.one, 0);
    }

    enum Kind
    {
        Pointer,
        Button,
        Wheel,
        Key,
        Character,
    }

    readonly record struct Event(Kind kind, int code = 0, bool bDown = false, Vector2 position = default);
}
