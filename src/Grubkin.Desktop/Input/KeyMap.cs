namespace Grubkin.Desktop;

/// <summary>Names the window system's keys: Latin letters by the player's layout, all else by its place.</summary>
static class KeyMap
{
    /// <summary>The arguments are those of <see cref="SdlEvent"/>; the numbers are the USB standard's.</summary>
    public static Key find(int scanCode, int keyCode) =>
        scanCode switch
        {
            _ when keyCode is >= 'a' and <= 'z' => Key.A + (keyCode - 'a'),
            >= 4 and <= 29 when keyCode > sbyte.MaxValue => Key.A + (scanCode - 4),
            >= 30 and <= 38 => Key.Digit1 + (scanCode - 30),
            39 => Key.Digit0,
            40 or 88 => Key.Return,
            41 => Key.Escape,
            42 => Key.Backspace,
            43 => Key.Tab,
            44 => Key.Space,
            45 => Key.Minus,
            46 => Key.Equals,
            47 => Key.LeftBracket,
            48 => Key.RightBracket,
            53 => Key.BackQuote,
            54 => Key.Comma,
            55 => Key.Period,
            56 => Key.Slash,
            >= 58 and <= 69 => Key.F1 + (scanCode - 58),
            73 => Key.Insert,
            74 => Key.Home,
            75 => Key.PageUp,
            76 => Key.Delete,
            77 => Key.End,
            78 => Key.PageDown,
            79 => Key.Right,
            80 => Key.Left,
            81 => Key.Down,
            82 => Key.Up,
            >= 89 and <= 97 => Key.Keypad1 + (scanCode - 89),
            98 => Key.Keypad0,
            99 => Key.KeypadPeriod,
            224 => Key.LeftControl,
            225 => Key.LeftShift,
            226 => Key.LeftAlt,
            227 => Key.LeftCommand,
            228 => Key.RightControl,
            229 => Key.RightShift,
            230 => Key.RightAlt,
            231 => Key.RightCommand,
            _ => Key.None,
        };
}
