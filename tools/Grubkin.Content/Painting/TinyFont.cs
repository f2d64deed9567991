/*
 * Draws text from a bitmap font held as strings. The lettering method tests each pixel of a line
 * against the glyph rows and gives a mask, while write cuts a text into lines, fills one such mask
 * per line and returns the picture. Positions are in the mask's own pixels and are not scaled by
 * Fineness.
 */
namespace Grubkin.Content;

/// <summary>Capitals and digits three pixels by five, for labels and for lettering on signs.</summary>
public static class TinyFont
{
    const int ADVANCE = 4;
    const int LINE_HEIGHT = 6;
    /// <summary>
    /// The order must match the glyphs in rows, since a character's index here is also its position
    /// there.
    /// </summary>
    const string CHARACTERS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_-+.!?";

    /// <summary>
    /// One string for each pixel row from the top, in which every glyph takes three characters and
    /// a space, so B (index 1) starts at character 4.
    /// </summary>
    static readonly string[] rows =
    [
        ".#. ##. .## ##. ### ### .## #.# ### ..# #.# #.. #.# ##. .#. ##. .#. ##. .## ### #.# #.# #.# #.# #.# ### "
            + "### .#. ##. ##. #.# ### .## ### ### ### ... ... ... ... .#. ##.",
        "#.# #.# #.. #.# #.. #.. #.. #.# .#. ..# #.# #.. ### #.# #.# #.# #.# #.# #.. .#. #.# #.# #.# #.# #.# ..# "
            + "#.# ##. ..# ..# #.# #.. #.. ..# #.# #.# ... ... .#. ... .#. ..#",
        "### ##. #.. #.# ##. ##. #.# ### .#. ..# ##. #.. ### #.# #.# ##. #.# ##. .#. .#. #.# #.# ### .#. .#. .#. "
            + "#.# .#. .#. .#. ### ##. ### .#. ### ### ... ### ### ... .#. .#.",
        "#.# #.# #.. #.# #.. #.. #.# #.# .#. #.# #.# #.. #.# #.# #.# #.. ### #.# ..# .#. #.# #.# ### #.# .#. #.. "
            + "#.# .#. #.. ..# ..# ..# #.# .#. #.# ..# ... ... .#. ... ... ...",
        "#.# ##. .## ##. ### #.. .## #.# ### .#. #.# ### #.# #.# .#. #.. .## #.# ##. .#. ### .#. #.# #.# .#. ### "
            + "### ### ### ##. ..# ##. ### .#. ### ##. ### ... ... .#. .#. .#.",
    ];

    /// <summary>One line of text as a shape, with its top left at (x, y).</summary>
    public static Mask lettering(int x, int y, string text) =>
        Mask.of(
            new Area(x, y, x + text.Length * ADVANCE, y + rows.Length),
            (px, py) =>
            {
                // A character without a glyph, such as a space, gives -1 and stays blank but still
                // takes up its full advance.
                int glyph = CHARACTERS.IndexOf(char.ToUpperInvariant(text[(px - x) / ADVANCE]));
                int column = (px - x) % ADVANCE;
                // The column test has to come before the lookup: the last glyph has no space after
                // it, so its column 3 would lie past the end of the string.
                return glyph >= 0 && column < ADVANCE - 1 && rows[py - y][glyph * ADVANCE + column] == '#';
            }
        );

    /// <summary>The text broken into lines no wider than the given width.</summary>
    public static Picture write(string text, Rgba colour, int width)
    {
        // Cuts by count and not at words: a width of 30 gives 7 letters a line. The width must be
        // at least ADVANCE and the text not empty. Only the last line can be shorter, so the first
        // sets the picture's width.
        char[][] lines = [.. text.Chunk(width / ADVANCE)];
        var picture = new Picture(lines[0].Length * ADVANCE, lines.Length * LINE_HEIGHT);
        foreach (var (index, letters) in lines.Index())
            picture.fill(lettering(0, index * LINE_HEIGHT, new string(letters)), colour);
        return picture;
    }
}
