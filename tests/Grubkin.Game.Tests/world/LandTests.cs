/*
 * Pins how a land's size, dangers and resources follow from its index, and checks the data tables
 * for lands and secret worlds. Exact rows cover a few chosen lands, while the other tests sweep
 * allLands for rules that hold across the range. Rows are compared as labelled text, and the sweep
 * for falling values reads its figures from a table of named functions, so a failure names the
 * value that moved.
 */
namespace Grubkin.Game.Tests;

public sealed class LandTests : NewGameTest
{
    /// <summary>
    /// Lands count from 1, and new ones are built at each read.
    /// </summary>
    static List<Land> allLands => [.. Enumerable.Range(1, Land.TOTAL).Select(Land.getInstance)];

    [Theory]
    [InlineData(1, "10 1-5 8 6 16 2 0/1", "1001-1001 100-100 300-300")]
    [InlineData(2, "10 3-7 12 6 16 2 0/2", "1001-1001 100-100 300-300")]
    [InlineData(5, "12 10-14 24 6 18 2 1/4", "1001-1002 100-101 300-301")]
    [InlineData(10, "14 21-25 44 7 20 3 1/8", "1001-1003 100-102 301-302")]
    [InlineData(11, "14 23-27 48 7 21 3 2/9", "1001-1003 101-102 301-303")]
    [InlineData(37, "24 80-84 152 11 34 7 6/28", "1001-1008 107-109 308-309")]
    [InlineData(44, "27 96-99 180 12 37 8 7/33", "1001-1009 108-109 309-311")]
    public void aLandFollowsFromItsIndex(int index, string figures, string kinds)
    {
        Land land = Land.getInstance(index);

        // Both sides go through the same labels. The enemy figure in these rows is four times the
        // index plus four: land 5 has 24 and land 10 has 44.
        Assert.Equal(
            labelled(figures, ROW),
            labelled(
                $"{land.sectors} {land.minMonsterLv}-{land.maxMonsterLv} {land.enemyCount} {land.chestCount} "
                    + $"{land.barrelCount} {land.allyCount} {land.natureCount}/{land.natureChance}",
                ROW
            )
        );
        Assert.Equal(
            labelled(kinds, KINDS),
            labelled($"{span(land.enemyTypes)} {span(land.woodTypes)} {span(land.herbTypes)}", KINDS)
        );

        // Shows just the first and last kind, as numbers, so the list must not be empty; enemies
        // 1001 to 1003 become 1001-1003.
        static string span<T>(List<T> types) => $"{types[0]:D}-{types[^1]:D}";
    }

    /// <summary>
    /// Names are paired with figures by position after a split at spaces, so their order must match
    /// the row. A pair such as 1-5 or 0/1 has no space and counts as one figure.
    /// </summary>
    static readonly string[] ROW = ["sectors", "levels", "enemies", "chests", "barrels", "allies", "hazards/chance"];
    static readonly string[] KINDS = ["enemy kinds", "woods", "herbs"];

    /// <summary>A row of figures with their names, so that a failure says which one moved.</summary>
    static string labelled(string row, string[] names) =>
        string.Join(", ", names.Zip(row.Split(' '), (name, figure) => $"{name} {figure}"));

    /// <summary>What the rows above pin, by name, so that a change says which figure moved.</summary>
    static readonly (string name, Func<Land, int> of)[] FIGURES =
    [
        ("sectors", land => land.sectors),
        ("least enemy level", land => land.minMonsterLv),
        ("greatest enemy level", land => land.maxMonsterLv),
        ("enemies", land => land.enemyCount),
        ("chests", land => land.chestCount),
        ("barrels", land => land.barrelCount),
        ("allies", land => land.allyCount),
        ("hazards", land => land.natureCount),
        ("hazard chance", land => land.natureChance),
        ("kinds of enemy", land => land.enemyTypes.Count),
    ];

    [Fact]
    public void noFigureOfALandFallsFromOneLandToTheNext()
    {
        // Each land is paired with its successor, and a figure that is smaller in the second gives
        // one line of text. Equal figures pass.
        var falls = allLands
            .Zip(allLands.Skip(1))
            .SelectMany(pair =>
                FIGURES
                    .Where(figure => figure.of(pair.Second) < figure.of(pair.First))
                    .Select(figure =>
                        $"land {pair.Second.index} has {figure.of(pair.Second)} {figure.name}, "
                        + $"land {pair.First.index} {figure.of(pair.First)}"
                    )
            );

        Assert.Empty(falls);
        // Land 1 spans levels 1 to 5, a gap of 4, and land 44 spans 96 to 99, a gap of 3.
        Assert.All(allLands, land => Assert.InRange(land.maxMonsterLv - land.minMonsterLv, 3, 4));
    }

    [Fact]
    public void terrainShiftsTheMixOfResourcesButNotTheirSum()
    {
        List<Land> lands = allLands;

        // A tree or a rock weighs as much as seven herbs, so a terrain can trade one for the other
        // without changing the total. Land 1 comes to 200 and land 10 to 290.
        Assert.All(
            lands,
            land => Assert.Equal(10 * land.index + 190, 7 * (land.treeCount + land.rockCount) + land.herbCount)
        );
        Assert.Equal(Land.Type.Forest, richestIn(land => land.treeCount));
        Assert.Equal(Land.Type.Rocky, richestIn(land => land.rockCount));
        Assert.Equal(Land.Type.Swamp, richestIn(land => land.herbCount));

        // Averages are compared rather than sums, so a terrain with more lands gains nothing by
        // it.
        Land.Type richestIn(Func<Land, int> count) =>
            lands.GroupBy(land => land.type).MaxBy(group => group.Average(count))!.Key;
    }

    [Fact]
    public void theTableHasEveryLandAndAllFourTerrains()
    {
        Assert.All(
            allLands,
            land => Assert.True(land.loadPrototypeData(GameManager.Instance.getLandBasicData(land.index)))
        );
        Assert.Equal([0, 1, 2, 3], allLands.Select(land => (int)land.type).Distinct().Order());
        // An index just past the last land falls back to plain terrain.
        Assert.Equal(Land.Type.Plain, Land.getInstance(Land.TOTAL + 1).type);
    }

    [Fact]
    public void secretWorldsAreCompleteAndOneIsTheEliteWorld()
    {
        GameManager tables = GameManager.Instance;
        var worlds = Enumerable
            .Range(0, tables.getSecretWorldTotalTypes())
            .Select(tables.getSecretWorldBasicData)
            .ToList();
        // Each word is joined with Count to make the key in the table, as in enemyCount.
        string[] counted = ["enemy", "boss", "ally", "tree", "rock", "herb", "chest", "barrel", "gold"];

        foreach (JsonNode world in worlds)
        {
            Assert.All(counted, thing => Assert.True(world.get<int>(thing + "Count") >= 0));
            // Counts may be zero, but a world needs at least one sector and some time to play in.
            Assert.True(world.get<int>("sectors") > 0 && world.get<int>("limitTime") > 0);
        }
        // Fails if the name is missing as well as if two worlds carry it.
        JsonNode elite = Assert.Single(worlds, world => world.get<string>("name") == "elite world");
        Assert.True(elite.get<int>("enemyCount") > 0 && elite.get<int>("chestCount") > 0);
    }
}
