using System.Runtime.CompilerServices;

namespace Grubkin.Content;

/// <summary>
/// Marks a <c>static void name(Atlas atlas)</c> that adds sprites to a sheet. Painters run side by side, so they
/// share nothing that changes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PainterAttribute(Sheet sheet, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    : Attribute
{
    public Sheet sheet { get; } = sheet;
    public Origin origin { get; } = new(file, line);
}
