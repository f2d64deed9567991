namespace Grubkin.Content.Ui;

/// <summary>The grey tile that the game tints in an item quality's colour and letters.</summary>
static class QualityBadge
{
    [Painter(Sheet.Ui)]
    static void paint(Atlas atlas)
    {
        var c = new Canvas(13, 13);
        Mask tile = clippedBox(1, 1, 11, 11);
        c.fill(tile, Grey, 3).shade(tile.edge(0, -1) | tile.edge(-1, 0), 4).shade(tile.edge(0, 1), 1);
        atlas.add("badge_quality", c);
    }
}
