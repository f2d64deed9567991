using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grubkin.Desktop;

/// <summary>The parts of a window system event that the game reads; which are valid depends on its kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown,
        MouseButtonUp,
        MouseWheel,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized,
        Restored,
        FocusGained = 12,
        FocusLost,
    }

    public enum Button : byte
    {
        Left = 1,
        Middle,
        Right,
    }

    [FieldOffset(0)]
    public Kind kind;

    [FieldOffset(12)]
    public WindowChange windowChange;

    [FieldOffset(16)]
    public Button button;

    [FieldOffset(20)]
    public int x;

    [FieldOffset(24)]
    public int y;

    [FieldOffset(20)]
    public int wheelSteps;

    /// <summary>The key's place on the keyboard.</summary>
    [FieldOffset(16)]
    public int scanCode;

    /// <summary>What the key means in the player's layout.</summary>
    [FieldOffset(20)]
    public int keyCode;

    [FieldOffset(12)]
    public Utf8Text text;

    /// <summary>Ends at its first zero.</summary>
    [InlineArray(32)]
    public struct Utf8Text
    {
        byte first;
    }
}
