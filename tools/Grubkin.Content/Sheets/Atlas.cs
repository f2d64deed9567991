/*
 * Checks each sprite that a painter hands over and keeps it in a list, in the order added,
 * together with its sheet and the source line of the call. A refused sprite throws before the list
 * changes.
 */
using System.Runtime.CompilerServices;

namespace Grubkin.Content;

/// <summary>Collects what one painter adds to its sheet.</summary>
public sealed class Atlas(Sheet sheet)
{
    const int WORLD_PIXELS_PER_UNIT = 32;

    public List<PaintedSprite> sprites { get; } = [];

    /// <summary>Adds a picture, or a canvas with its outline. The pivot is the centre unless given.</summary>
    public void add(
        string name,
        Picture picture,
        Pivot? pivot = null,
        Border border = default,
        double pixelsPerUnit = WORLD_PIXELS_PER_UNIT,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        if (name.Length == 0 || name.Any(char.IsControl))
            throw new ArgumentException($"\"{name}\" cannot be a sprite's name.");
        if (Math.Max(picture.width, picture.height) > SheetPacker.LARGEST_SPRITE)
            throw new ArgumentException($"\"{name}\" is over {SheetPacker.LARGEST_SPRITE} pixels long.");
        // At least one column and one row must remain: on a picture 16 wide, 8 + 7 passes and 8 +
        // 8 throws. An empty picture fails here even without a border.
        if (border.left + border.right >= picture.width || border.bottom + border.top >= picture.height)
            throw new ArgumentException($"The border of \"{name}\" leaves nothing to stretch.");

        // The compiler fills in file and line at the call, so a problem can point to the painter's
        // own source.
        var origin = new Origin(file, line);
        // The copy lets the painter go on changing its picture without altering the sprite.
        sprites.Add(
            new PaintedSprite(sheet, name, picture.copy(), pivot ?? Pivot.centre, border, pixelsPerUnit, origin)
        );
    }
}
