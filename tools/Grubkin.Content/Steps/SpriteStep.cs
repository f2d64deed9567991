/*
 * Paints everything first, then packs the sheets in parallel. A sheet without sprites still gets
 * its two files, since the lookup gives an empty sequence for it.
 */
namespace Grubkin.Content;

/// <summary>Runs the painters and packs their sprites into the sheets.</summary>
public sealed class SpriteStep : IBuildStep
{
    public string[] sources => ["Sprites"];
    public string target => "Sheets";

    public IEnumerable<BuiltFile> build(SourceTree tree, Problems problems)
    {
        var sprites = Painters.paintAll(problems).ToLookup(sprite => sprite.sheet);
        return Enum.GetValues<Sheet>()
            .AsParallel()
            .SelectMany(sheet => SheetPacker.pack($"{target}/{sheet.fileName()}", sprites[sheet]));
    }
}
