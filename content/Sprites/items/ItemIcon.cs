namespace Grubkin.Content.Items;

/// <summary>The square that every item is drawn in, and the sparkles of the precious ones.</summary>
static class ItemIcon
{
    public const int SIZE = 32;
    public const double MIDDLE = 15.5;

    // The top left corners of the places for a sparkle, best first.
    static readonly (int x, int y)[] sparkleSpots =
    [
        (21, 3),
        (3, 21),
        (25, 11),
        (26, 25),
        (2, 2),
        (11, 26),
        (1, 26),
        (26, 0),
        (0, 12),
        (14, 0),
    ];

    public static Picture of(Action<Canvas> draw, int sparkles = 0)
    {
        var c = new Canvas(SIZE, SIZE);
        draw(c);
        // The outermost pixels belong to the outline.
        c.erase(c.all.rim);

        var glints = new Canvas(SIZE, SIZE);
        Mask taken = c.solid.grow();
        var freeSpots = sparkleSpots.OrderBy(spot => (taken & oval(spot.x + 2, spot.y + 2, 2)).points.Count());
        foreach (var (x, y) in freeSpots.Take(sparkles))
            glints.grid(x, y, "..3.. ..4.. 34*43 ..4.. ..3..", Gold);
        return c.picture().stamp(glints.picture(outline: false));
    }

    /// <summary>A left half together with its right half.</summary>
    public static Mask paired(Mask left) => left.symmetric(MIDDLE);
}
