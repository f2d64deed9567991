using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Grubkin.Game;

public static partial class MyUtils
{
    const string HEX_DIGITS = "0123456789ABCDEF";

    static readonly string[] ROMAN_NUMBERS = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>The text of a key in the player's language, or the key itself when there is none.</summary>
    public static string getString(string key, params ReadOnlySpan<object?> args) => Localization.lookUp(key, args);

    public static void initLocale(string? localeCode) => Localization.switchTo(localeCode);

    /// <summary>A level as the lists and cards write it: "Lv 3", or "3级" as Chinese writes every level.</summary>
    public static string levelText(int level) => form("S_LV", "Lv {0}", level);

    /// <summary>A level on a badge with room for two or three characters: "L3", or "3级".</summary>
    public static string levelBadge(int level) => form("S_LV_BADGE", "L{0}", level);

    /// <summary>A label that ends in the language's own colon: "Price:", or "价格：".</summary>
    public static string fieldText(string label) => form("S_FIELD", "{0}:", label);

    /// <summary>A label and its value, joined by the language's own colon.</summary>
    public static string fieldLine(string label, object? value) => form("S_FIELD_VALUE", "{0}: {1}", label, value);

    /// <summary>A remark in the language's own brackets: "(clumsy)", or "（生疏）".</summary>
    public static string aside(object? remark) => form("S_ASIDE", "({0})", remark);

    /// <summary>A text followed by a remark in the language's own brackets: "Level (40%)", or "等级（40%）".</summary>
    public static string withAside(object? text, object? remark) => form("S_WITH_ASIDE", "{0} ({1})", text, remark);

    // A downloaded table made before a form was added still shows the value, in the English form.
    internal static string form(string key, string english, params ReadOnlySpan<object?> args) =>
        Localization.hasKey(key) ? getString(key, args) : string.Format(CultureInfo.InvariantCulture, english, args);

    /// <summary>Gold, gems or a price, with the thousands marked: 1,080,000.</summary>
    public static string amount(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>An amount after its sign, made as one text: a fight flies one at every blow.</summary>
    public static string signedAmount(char sign, long value)
    {
        if (sign is '-' or '+' && value is >= 0 and < SIGNED_KEPT)
            return (sign == '-' ? losses : gains)[value] ??= signed(sign, value);
        return signed(sign, value);
    }

    /// <summary>The blows and heals of a fight repeat their figures: each is made once and kept.</summary>
    const int SIGNED_KEPT = 4096;

    static readonly string?[] losses = new string?[SIGNED_KEPT];
    static readonly string?[] gains = new string?[SIGNED_KEPT];

    static string signed(char sign, long value)
    {
        Span<char> text = stackalloc char[32];
        text[0] = sign;
        value.TryFormat(text[1..], out int written, "N0", CultureInfo.InvariantCulture);
        return new string(text[..(written + 1)]);
    }

    /// <summary>An amount of gold with its unit, in the player's language.</summary>
    public static string goldText(long value) => getString("S_GOLD_AMOUNT", amount(value));

    /// <summary>Reads a whole number back from a label, with or without the marks of <see cref="amount"/>.</summary>
    public static bool tryParseAmount(string? text, out int value) =>
        int.TryParse(
            text,
            NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out value
        );

    public static string buildColorfulText(string text, Color color) => buildColorfulText(text, Color2Hex(color));

    public static string buildColorfulText(string text, string hex) => $"<color=#{hex}>{text}</color>";

    public static string Color2Hex(Color color) => $"{toByte(color.r):X2}{toByte(color.g):X2}{toByte(color.b):X2}";

    /// <summary>Reads the upper-case RRGGBB that <see cref="Color2Hex"/> writes.</summary>
    public static Color Hex2Color(string hex)
    {
        int channel(int at) => HEX_DIGITS.Length * Hex2Int(hex[at]) + Hex2Int(hex[at + 1]);
        return Color.fromBytes(channel(0), channel(2), channel(4));
    }

    public static string Int2Hex(int digit) => HEX_DIGITS[digit].ToString();

    public static int Hex2Int(char digit) => HEX_DIGITS.IndexOf(digit);

    public static int Hex2Int(string digit) => digit is [char only] ? Hex2Int(only) : -1;

    public static string? getRomanNumberString(int number) => ROMAN_NUMBERS.ElementAtOrDefault(number - 1);

    /// <summary>A per-mille value as a percentage: 125 is "12.5%".</summary>
    public static string getPercentageValueStr(int perMille, int decimals = 0) =>
        (perMille / 10m).ToString($"F{decimals}", CultureInfo.InvariantCulture) + "%";

    public static string removeCRLF(string text) => text.Replace("\r", "").Replace("\n", "");

    public static string removeWhiteSpace(string text) => text.Replace(" ", "");

    public static string md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static int toByte(float channel) => Math.Clamp(round(channel * byte.MaxValue), 0, byte.MaxValue);
}
