namespace Grubkin.Game;

/// <summary>The named colours of texts, flying numbers, highlights and tints.</summary>
public static class MyColor
{
    public static readonly Color transparent = fromBytes(0, 0, 0, 0);
    public static readonly Color white = fromBytes(255, 255, 255);
    public static readonly Color black = fromBytes(0, 0, 0);
    public static readonly Color gray = fromBytes(128, 128, 128);
    public static readonly Color red = fromBytes(255, 0, 0);
    public static readonly Color green = fromBytes(0, 255, 0);
    public static readonly Color blue = fromBytes(0, 0, 255);
    public static readonly Color yellow = fromBytes(255, 255, 0);
    public static readonly Color cyan = fromBytes(102, 202, 211);
    public static readonly Color teal = fromBytes(117, 238, 249);
    public static readonly Color gold = fromBytes(234, 189, 67);
    public static readonly Color orange = fromBytes(255, 128, 0);
    public static readonly Color purple = fromBytes(200, 83, 255);
    public static readonly Color pink = fromBytes(255, 170, 170);
    public static readonly Color peach = fromBytes(252, 54, 143);
    public static readonly Color appleGreen = fromBytes(76, 255, 53);
    public static readonly Color skyblue = fromBytes(60, 163, 236);
    public static readonly Color lightgray = fromBytes(225, 225, 225);
    public static readonly Color darkgray = fromBytes(64, 64, 64);
    public static readonly Color lightYellow = fromBytes(244, 244, 115);
    public static readonly Color lightGreen = fromBytes(136, 244, 115);
    public static readonly Color lightred = fromBytes(240, 100, 100);
    public static readonly Color darkblue = fromBytes(12, 59, 94);
    public static readonly Color textColor = fromBytes(242, 242, 242);
    public static readonly Color textColorDark = fromBytes(32, 32, 32);
    public static readonly Color parameterColor = fromBytes(34, 170, 255);
    public static readonly Color buttonPressedColor = fromBytes(200, 200, 200);

    public static Color fromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
