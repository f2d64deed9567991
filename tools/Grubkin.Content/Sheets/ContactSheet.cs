/*
 * Draws the chosen sprites as labelled cells, flows them left to right into pages, and saves each
 * page as a numbered PNG per sheet. A sprite passes through matches, cell, paginate and drawPage
 * in turn. The chain is lazy: even the folder is not created until a caller enumerates the result
 * of write, and a caller that stops early leaves the later pages unwritten.
 */
using System.IO.Enumeration;

namespace Grubkin.Content;

/// <summary>Pictures of sprites, enlarged and labelled, for looking at.</summary>
public static class ContactSheet
{
    const int ZOOM = 3;
    const int LABEL_ZOOM = 2;
    const int PAGE_WIDTH = 1500;
    const int PAGE_HEIGHT = 1100;
    const int GAP = 6;
    const int NARROWEST_CELL = 96;

    /// <summary>Writes the sprites that match any filter (all, without one) and returns the files.</summary>
    public static IEnumerable<string> write(IEnumerable<PaintedSprite> sprites, string[] filters, string folder)
    {
        Directory.CreateDirectory(folder);
        var chosen = sprites.Where(sprite => filters.Length == 0 || filters.Any(filter => matches(sprite, filter)));
        foreach (var sheet in chosen.GroupBy(sprite => sprite.sheet))
        {
            foreach (var (index, page) in paginate(sheet.Select(cell)).Index())
            {
                string file = Path.Combine(folder, $"{sheet.Key.fileName()}-{index + 1}.png");
                File.WriteAllBytes(file, Png.encode(page));
                yield return file;
            }
        }
    }

    /// <summary>
    /// For a painter in Sprites/Monsters/Imp.cs, "Monsters" and "Imp.cs" match by path but "Imp"
    /// does not, because path parts are compared whole and with case. Wildcards work on the
    /// sprite's name alone.
    /// </summary>
    static bool matches(PaintedSprite sprite, string filter) =>
        filter == sprite.sheet.fileName()
        || FileSystemName.MatchesSimpleExpression(filter, sprite.name)
        || sprite.origin.file.Replace('\\', '/').Split("/Sprites/")[^1].Split('/').Contains(filter);

    static Picture cell(PaintedSprite sprite)
    {
        // The room between the side gaps is 1488 pixels, so a sprite 400 wide is tripled, one 600
        // wide is doubled, and one wider than the room keeps its size.
        var art = sprite.picture.scaled(Math.Clamp((PAGE_WIDTH - 2 * GAP) / sprite.picture.width, 1, ZOOM));
        int width = Math.Max(art.width, NARROWEST_CELL);
        // The width is halved first because the label is doubled afterwards: a 96-pixel cell gives
        // the font 48.
        var label = TinyFont.write(sprite.name, Paper.tone(3), width / LABEL_ZOOM).scaled(LABEL_ZOOM);
        int left = (width - art.width) / 2;
        return new Picture(width, art.height + label.height + LABEL_ZOOM)
            .fill(box(left, 0, art.width, art.height), Slate.tone(2))
            .stamp(art, left, 0)
            .stamp(label, (width - label.width) / 2, art.height + LABEL_ZOOM);
    }

    static IEnumerable<Picture> paginate(IEnumerable<Picture> cells)
    {
        List<(Picture cell, int x, int y)> placed = [];
        var (x, y, rowHeight) = (GAP, GAP, 0);
        foreach (var cell in cells)
        {
            // The first test keeps a cell wider than the page from leaving an empty row above it.
            if (x > GAP && x + cell.width + GAP > PAGE_WIDTH)
                (x, y, rowHeight) = (GAP, y + rowHeight + GAP, 0);
            // Pages break only at the start of a row, judged by that row's first cell. The count
            // test keeps a cell taller than a page from causing an empty page, on which drawPage's
            // Max would throw.
            if (x == GAP && placed.Count > 0 && y + cell.height > PAGE_HEIGHT)
            {
                yield return drawPage(placed);
                (placed, y) = ([], GAP);
            }
            placed.Add((cell, x, y));
            x += cell.width + GAP;
            rowHeight = Math.Max(rowHeight, cell.height);
        }
        yield return drawPage(placed);
    }

    static Picture drawPage(List<(Picture cell, int x, int y)> placed)
    {
        var page = new Picture(placed.Max(p => p.x + p.cell.width) + GAP, placed.Max(p => p.y + p.cell.height) + GAP);
        page.fill(page.all, Plum.tone(2));
        foreach (var (cell, x, y) in placed)
            page.stamp(cell, x, y);
        return page;
    }
}
