using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Grubkin.Game;

/// <summary>Guards every file name that comes from a save or a server, so that it cannot lead out of its folder.</summary>
public static partial class PlainName
{
    public static bool isValid([NotNullWhen(true)] string? name) =>
        name != null && plainPattern().IsMatch(name) && !windowsDevicePattern().IsMatch(name);

    /// <summary>The path of a file directly inside a folder; null when the name is not a plain one.</summary>
    public static string? pathInside(string folder, string? name, string extension = "") =>
        isValid(name) ? Path.Combine(folder, name + extension) : null;

    [GeneratedRegex(@"\A[\w-][\w .@+-]{0,199}(?<![. ])\z")]
    private static partial Regex plainPattern();

    [GeneratedRegex(@"\A(CON|PRN|AUX|NUL|COM\d|LPT\d) *(\.|\z)", RegexOptions.IgnoreCase)]
    private static partial Regex windowsDevicePattern();
}
