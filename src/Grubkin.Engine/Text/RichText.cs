/*
 * Turns marked-up text into a flat list of characters that each carry their own style. The parser
 * walks the text once, offering each '<' that has a closing '>' to the tag reader, which either
 * changes the running style or refuses, and then the bracket is kept as an ordinary character. The
 * stack of outer styles is static and emptied at the start of each parse, so two parses must not
 * overlap.
 */
using System.Globalization;
using System.Text;

namespace Grubkin.Engine;

/// <summary>A character and what the tags round it ask for. A size of 0 stands for the text's own.</summary>
internal readonly record struct StyledChar(int codePoint, Color? color = null, float size = 0, bool bBold = false);

/// <summary>Reads the color, size, b and i tags in a text. Anything else in angle brackets is shown as it stands.</summary>
public static class RichText
{
    const float MAX_SIZE = 400;

    static readonly Dictionary<string, string> COLOR_NAMES = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#0ff",
        ["black"] = "#000",
        ["blue"] = "#00f",
        ["brown"] = "#a52a2a",
        ["cyan"] = "#0ff",
        ["darkblue"] = "#0000a0",
        ["fuchsia"] = "#f0f",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lightblue"] = "#add8e6",
        ["lime"] = "#0f0",
        ["magenta"] = "#f0f",
        ["maroon"] = "#800000",
        ["navy"] = "#000080",
        ["olive"] = "#808000",
        ["orange"] = "#ffa500",
        ["purple"] = "#800080",
        ["red"] = "#f00",
        ["silver"] = "#c0c0c0",
        ["teal"] = "#008080",
        ["white"] = "#fff",
        ["yellow"] = "#ff0",
    };

    /// <summary>
    /// Holds the style that was in force before each open tag, so that closing one restores it
    /// whole.
    /// </summary>
    static readonly Stack<StyledChar> openStyles = [];

    /// <summary>The text as a player reads it.</summary>
    public static string withoutTags(string text)
    {
        List<StyledChar> chars = [];
        parse(text, bTags: true, chars);
        return string.Concat(chars.Select(styled => char.ConvertFromUtf32(styled.codePoint)));
    }

    internal static void parse(ReadOnlySpan<char> text, bool bTags, List<StyledChar> result)
    {
        result.Clear();
        openStyles.Clear();
        StyledChar style = default;
        while (!text.IsEmpty)
        {
            int tagEnd = bTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && applyTag(text[1..tagEnd], ref style))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop moves on even
            // over malformed text.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            result.Add(style with { codePoint = rune.Value });
            text = text[length..];
        }
    }

    static bool applyTag(ReadOnlySpan<char> tag, ref StyledChar style)
    {
        if (tag is "/color" or "/size" or "/b" or "/i")
        {
            // Closing tags aren't matched by name: any of them undoes the latest open tag, and
            // with none open the style returns to the default.
            openStyles.TryPop(out style);
            return true;
        }

        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = tag[(equals + 1)..].Trim(" \"'");
        // Without '=' the value is the whole tag, so a bare "size" fails to parse as a number and
        // is refused. An unreadable color keeps the current one but still counts as opened, as "i"
        // does, so that its closing tag has a style to pop.
        StyledChar? opened = (equals < 0 ? tag : tag[..equals]) switch
        {
            "color" when equals > 0 => style with { color = parseColor(value) ?? style.color },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 => style with
            {
                size = MathF.Min(size, MAX_SIZE),
            },
            "b" => style with { bBold = true },
            "i" => style,
            _ => null,
        };
        if (opened == null)
            return false;

        openStyles.Push(style);
        style = opened.Value;
        return true;
    }

    static Color? parseColor(ReadOnlySpan<char> value)
    {
        if (COLOR_NAMES.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out string? named))
            value = named;
        // Named colors pass through here too, since the table's values also start with '#'.
        value = value.TrimStart('#');
        if (
            value.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(value, NumberStyles.HexNumber, null, out uint bits)
        )
            return null;

        int channelBits = value.Length <= 4 ? 4 : 8;
        uint full = (1u << channelBits) - 1;
        // Three or six digits lack the last channel, so it is filled in at full: "f80" becomes
        // 0xf80f, giving 1, 8/15, 0 and 1.
        if (value.Length is 3 or 6)
            bits = bits << channelBits | full;
        return new Color(channel(3), channel(2), channel(1), channel(0));

        float channel(int index) => (float)(bits >> index * channelBits & full) / full;
    }
}
