/*
 * Holds one shared palette, built once when the class is first used and fixed from then on, so
 * changing an entry recolours everything that draws with it. The shades are the game's own and
 * often differ from the web colours of the same name, so go by the numbers.
 */
namespace Grubkin.Game;

/// <summary>The named colours of texts, flying numbers, highlights and tints.</summary>
public static class MyColor
{
    /// <summary>
    /// The one entry that gives all four bytes; the others leave the last to fromBytes.
    /// </summary>
    public static readonly Color transparent = Color.fromBytes(0, 0, 0, 0);
    public static readonly Color white = Color.fromBytes(255, 255, 255);
    public static readonly Color black = Color.fromBytes(0, 0, 0);
    public static readonly Color gray = Color.fromBytes(128, 128, 128);
    public static readonly Color red = Color.fromBytes(255, 0, 0);
    public static readonly Color green = Color.fromBytes(0, 255, 0);
    public static readonly Color blue = Color.fromBytes(0, 0, 255);
    public static readonly Color yellow = Color.fromBytes(255, 255, 0);
    /// <summary>
    /// Softer than pure cyan, which would be 0, 255, 255, and darker than the teal below it.
    /// </summary>
    public static readonly Color cyan = Color.fromBytes(102, 202, 211);
    public static readonly Color teal = Color.fromBytes(117, 238, 249);
    public static readonly Color gold = Color.fromBytes(234, 189, 67);
    public static readonly Color orange = Color.fromBytes(255, 128, 0);
    public static readonly Color purple = Color.fromBytes(200, 83, 255);
    public static readonly Color pink = Color.fromBytes(255, 170, 170);
    /// <summary>
    /// A strong pink, far more saturated than the entry called pink.
    /// </summary>
    public static readonly Color peach = Color.fromBytes(252, 54, 143);
    public static readonly Color appleGreen = Color.fromBytes(76, 255, 53);
    public static readonly Color skyblue = Color.fromBytes(60, 163, 236);
    public static readonly Color lightgray = Color.fromBytes(225, 225, 225);
    /// <summary>
    /// Darker than gray, at 64 against 128.
    /// </summary>
    public static readonly Color darkgray = Color.fromBytes(64, 64, 64);
    public static readonly Color lightYellow = Color.fromBytes(244, 244, 115);
    public static readonly Color lightGreen = Color.fromBytes(136, 244, 115);
    public static readonly Color lightred = Color.fromBytes(240, 100, 100);
    public static readonly Color darkblue = Color.fromBytes(12, 59, 94);
    /// <summary>
    /// Slightly off white, as its dark partner at 32 is slightly off black.
    /// </summary>
    public static readonly Color textColor = Color.fromBytes(242, 242, 242);
    public static readonly Color textColorDark = Color.fromBytes(32, 32, 32);
    public static readonly Color parameterColor = Color.fromBytes(34, 170, 255);
    public static readonly Color buttonPressedColor = Color.fromBytes(200, 200, 200);
}
