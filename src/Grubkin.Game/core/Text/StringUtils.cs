/*
 * Holds independent helpers that work on the text alone and keep no state. The form checks answer
 * false for null, and the path lookups answer null when their mark is missing. Colouring relies on
 * getParameterLocationInString for the start of each placeholder and on the same fixed length to
 * find its end.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Grubkin.Game;

/// <summary>Checks for what the player types into forms, file name lookups, and the colouring of placeholders.</summary>
public static partial class StringUtils
{
    const int PLACEHOLDER_LENGTH = 3;
    const int EMAIL_MATCH_TIMEOUT_MS = 250;

    /// <summary>
    /// Both bounds are inclusive, and Length counts UTF-16 units, so an emoji outside the basic
    /// plane counts as 2.
    /// </summary>
    public static bool checkStringLength(string? text, int min, int max) =>
        text != null && text.Length >= min && text.Length <= max;

    /// <summary>
    /// Empty text passes, since All is true of no characters; a minimum length has to be checked
    /// separately.
    /// </summary>
    public static bool isAlphaNumber(string? text) => text != null && text.All(char.IsAsciiLetterOrDigit);

    public static bool isValidEmail(string? text)
    {
        int domainStart = (text?.IndexOf('@') ?? -1) + 1;
        if (text == null || domainStart == 0)
            return false;

        try
        {
            // Only the domain is converted: "bücher.de" becomes "xn--bcher-kva.de", while the part
            // up to "@" reaches the pattern as typed.
            return emailPattern().IsMatch(text[..domainStart] + new IdnMapping().GetAscii(text[domainStart..]));
        }
        catch (Exception error) when (error is ArgumentException or RegexMatchTimeoutException)
        {
            // GetAscii throws an ArgumentException for a domain it cannot convert, such as one
            // with a label over 63 characters. That and a match that runs out of time count as an
            // invalid address.
            return false;
        }
    }

    public static string? getFileExt(string? path) => textAfterLast(path, '.');

    /// <summary>
    /// The backslash is tried only when there is no slash; a bare file name has neither and gives
    /// null.
    /// </summary>
    public static string? getFileNameFromPath(string? path) => textAfterLast(path, '/') ?? textAfterLast(path, '\\');

    /// <summary>
    /// The match is case-sensitive, so "PNG" gives null.
    /// </summary>
    public static string? getMIMEType(string? path) =>
        getFileExt(path) switch
        {
            "png" => "image/png",
            "jpg" => "image/jpg",
            "gif" => "image/gif",
            "bmp" => "image/bmp",
            "txt" => "text/plain",
            _ => null,
        };

    /// <summary>Where the placeholders "{0}" to "{9}" begin.</summary>
    public static List<int> getParameterLocationInString(string text)
    {
        List<int> positions = [];
        // A brace skips three characters whatever follows it, so "{0}{1}" gives 0 and 3.
        for (int at = 0; at < text.Length; at += text[at] == '{' ? PLACEHOLDER_LENGTH : 1)
        {
            if (text[at] == '{')
                positions.Add(at);
        }
        return positions;
    }

    public static string appendColorTagForParameter(string text, Color color)
    {
        var result = new StringBuilder();
        // Marks where the last placeholder stopped, so the plain text between two of them is
        // copied once.
        int end = 0;
        foreach (int start in getParameterLocationInString(text))
        {
            result.Append(text[end..start]);
            // The clamp keeps the slice inside the text when a brace stands near its end: for
            // "ab{" the end is 3, not 5.
            end = Math.Min(start + PLACEHOLDER_LENGTH, text.Length);
            result.Append($"<color='#{MyUtils.Color2Hex(color)}'>{text[start..end]}</color>");
        }
        return result.Append(text[end..]).ToString();
    }

    /// <summary>
    /// Null text fails the pattern just as a missing mark does; a mark at the very end gives an
    /// empty string.
    /// </summary>
    static string? textAfterLast(string? text, char mark) =>
        text?.LastIndexOf(mark) is int at and >= 0 ? text[(at + 1)..] : null;

    // The time limit matters: a long dotted domain that fails at its very end takes exponential time.
    [GeneratedRegex(
        """^(?(")("[^"]+?"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))"""
            + """(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-\w]*[0-9a-z]*\.)+[a-z0-9]{2,17}))$""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant,
        EMAIL_MATCH_TIMEOUT_MS
    )]
    private static partial Regex emailPattern();
}
