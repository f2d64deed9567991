using System.Text.Json.Nodes;

namespace Grubkin.Content.Map;

/// <summary>The kinds of country, numbered as in the lands table.</summary>
enum Country
{
    Plain,
    Rocky,
    Forest,
    Swamp,
}

/// <summary>The middle of a land, in pixels of the map.</summary>
sealed record Site(int index, Country country, int x, int y);

/// <summary>Which land each pixel of the world map belongs to. A river runs between each row of lands and the next.</summary>
sealed class Geography
{
    public const int WIDTH = 1152;
    public const int HEIGHT = 768;
    const int LANDS_PER_ROW = 9;
    const double REACH = 84;
    const double RIVER_WIDTH = 17;

    public readonly Site[] sites = readSites();

    readonly Site?[] owners = new Site?[WIDTH * HEIGHT];

    public Geography() => Parallel.For(0, owners.Length, i => owners[i] = findOwner(i % WIDTH, i / WIDTH));

    /// <summary>Null for water.</summary>
    public Site? this[int x, int y] => x is >= 0 and < WIDTH && y is >= 0 and < HEIGHT ? owners[y * WIDTH + x] : null;

    static Site[] readSites()
    {
        using var table = typeof(Geography).Assembly.GetManifestResourceStream("lands_data.json")!;
        return
        [
            .. JsonNode
                .Parse(table)!
                .AsObject()
                .Select(row => new Site(
                    int.Parse(row.Key),
                    (Country)(int)row.Value!["type"]!,
                    (int)row.Value["x"]!,
                    (int)row.Value["y"]!
                )),
        ];
    }

    static double wander(int x, int y, int seed) =>
        (Noise.smooth(x, y, 44, seed) - .5) * 36 + (Noise.smooth(x, y, 11, seed) - .5) * 9;

    static int rowOf(Site site) => (site.index - 1) / LANDS_PER_ROW;

    Site? findOwner(int x, int y)
    {
        var (px, py) = (x + wander(x, y, 1), y + wander(x, y, 2));
        double distance(Site site) => Math.Sqrt((site.x - px) * (site.x - px) + (site.y - py) * (site.y - py));

        Site nearest = sites[0];
        double least = double.MaxValue;
        foreach (var site in sites)
        {
            if (distance(site) < least)
                (nearest, least) = (site, distance(site));
        }
        foreach (var site in sites)
        {
            if (rowOf(site) != rowOf(nearest) && distance(site) < least + RIVER_WIDTH)
                return null;
        }
        return least < REACH ? nearest : null;
    }
}
