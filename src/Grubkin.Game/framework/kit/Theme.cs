namespace Grubkin.Game;

/// <summary>The interface's measures and colours. Measures are for a screen 1136 high.</summary>
public static class Theme
{
    /// <summary>The size of one pixel of the art.</summary>
    public const float PIXEL = 3;

    /// <summary>Fits the narrowest screen; a wider dialog is shrunk there.</summary>
    public const float DIALOG_WIDTH = 600;
    public const float HEADER = 78;
    public const float BUTTON_WIDTH = 204;
    public const float BUTTON_HEIGHT = 66;
    public const float FOOTER = BUTTON_HEIGHT + GAP;
    public const float TAB_HEIGHT = 60;
    public const float FIELD_HEIGHT = 60;
    public const float BAR_HEIGHT = 24;
    public const float BLOCK = 114;
    public const float ICON = 48;
    public const float SMALL_ICON = 36;
    public const float PADDING = 18;
    public const float GAP = 12;
    public const float SMALL_GAP = 6;

    public const int FONT_LARGE = 52;
    public const int FONT_TITLE = 35;

    /// <summary>Makes each dot of a letter two whole pixels at 720p and three at 1080p.</summary>
    public const int FONT_BODY = 35;
    public const int FONT_SMALL = 30;

    /// <summary>Thin strokes, for counts and crowded tables.</summary>
    public const int FONT_TINY = 26;

    /// <summary>The least that a long label shrinks to.</summary>
    public const int FONT_SMALLEST = 18;

    public static readonly Color ink = Color.hex(0x1a1220);
    public static readonly Color shade = ink.withAlpha(0.65f);
    public static readonly Color title = Color.hex(0xfff8c0);

    public static readonly Color text = Color.hex(0xfffdf5);
    public static readonly Color soft = Color.hex(0xdcc193);
    public static readonly Color good = Color.hex(0x8ccf54);
    public static readonly Color bad = Color.hex(0xf0705a);
    public static readonly Color price = Color.hex(0xfad655);
    public static readonly Color hint = Color.hex(0x948d9b);

    static readonly Dictionary<Color, Color> paperInks = new()
    {
        [text] = Color.hex(0x40262a),
        [soft] = Color.hex(0x75502f),
        [good] = Color.hex(0x2a7040),
        [bad] = Color.hex(0xb52f3a),
        [price] = Color.hex(0x8a4f14),
        [title] = Color.hex(0x88253a),
    };

    /// <summary>The counterpart of a text colour that can be read on paper.</summary>
    public static Color onPaper(Color color) => paperInks.GetValueOrDefault(color, color);

    static readonly Dictionary<Color, Color> darkInks = new()
    {
        [MyColor.red] = bad,
        [MyColor.green] = good,
        [MyColor.gray] = soft,
        [MyColor.yellow] = price,
        [MyColor.purple] = Color.hex(0xd9a6ff),
        [MyColor.parameterColor] = Color.hex(0x9ad8ff),
    };

    /// <summary>The counterpart of a pure colour that can be read on the kit's dark panels and cards.</summary>
    public static Color onDark(Color color) => darkInks.GetValueOrDefault(color, color);
}
