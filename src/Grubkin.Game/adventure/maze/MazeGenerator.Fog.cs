namespace Grubkin.Game;

public sealed partial class MazeGenerator
{
    /// <summary>Squares of fog along a cell's side; each is a unit wide.</summary>
    public const int FOG_DIMENSION = 8;
    public const int REMOVE_FOG_RANGE = 4;

    public Template fogTemplate = new(
        "Fog",
        () => new Node().with(new FogBank { sortingOrder = SortingOrders.TOPMOST })
    );

    /// <summary>The middle of every square still covered, with the bank that draws it.</summary>
    public readonly Dictionary<Vector2, FogBank> fogMap = [];

    public bool isFoggy(Vector2 pos) => fogMap.ContainsKey(squareAt(pos));

    /// <summary>The smallest rectangle round every square of the land that the fog has left; empty before any.</summary>
    public Rect getRevealedArea()
    {
        Rect area = default;
        foreach (var tile in map.Values)
        {
            for (int row = 0; row < FOG_DIMENSION; row++)
            {
                for (int column = 0; column < FOG_DIMENSION; column++)
                {
                    Vector2 square = tile.position + FogBank.offsetOf(column, row);
                    if (!fogMap.ContainsKey(square))
                        area = area.bEmpty
                            ? Rect.fromCenter(square, Vector2.one)
                            : area.union(Rect.fromCenter(square, Vector2.one));
                }
            }
        }
        return area;
    }

    public void removeFogAt(Vector2 pos)
    {
        Vector2 centre = squareAt(pos);
        int reach = 0;
        for (int i = -REMOVE_FOG_RANGE; i <= REMOVE_FOG_RANGE; i++)
        {
            for (int j = -REMOVE_FOG_RANGE; j <= REMOVE_FOG_RANGE; j++)
            {
                if (
                    i * i + j * j <= REMOVE_FOG_RANGE * REMOVE_FOG_RANGE
                    && fogMap.Remove(centre + (i, j), out var bank)
                )
                {
                    bank.lift(centre + (i, j));
                    reach = Math.Max(reach, bank.reach);
                }
            }
        }

        // The banks about the cleared squares now show more of their puffs' rims.
        int around = REMOVE_FOG_RANGE + reach;
        for (int i = -around; i <= around && reach > 0; i++)
        {
            for (int j = -around; j <= around; j++)
                fogMap.GetValueOrDefault(centre + (i, j))?.neighbourhoodChanged();
        }
    }

    public void clearFog()
    {
        foreach (var bank in fogMap.Values)
            bank.alive()?.node.destroy();
        fogMap.Clear();
    }

    static Vector2 squareAt(Vector2 pos) => new Vector2(MathF.Floor(pos.x), MathF.Floor(pos.y)) + Vector2.half;

    // A row at a step.
    IEnumerable<Tile> layFog()
    {
        if (!bFillFog)
            yield break;

        foreach (var tile in map.Values)
        {
            var bank = fogTemplate.instantiate<FogBank>(tile.node);
            bank.color = terrain.mist;
            bank.land = fogMap;
            tile.node.find(MAP_PATCH)!.require<MapPatch>().fog = bank;
            for (int row = 0; row < FOG_DIMENSION; row++)
            {
                for (int column = 0; column < FOG_DIMENSION; column++)
                {
                    bank.cover(column, row);
                    fogMap[tile.position + FogBank.offsetOf(column, row)] = bank;
                }
                yield return tile;
            }
        }

        // Each bank was laid before the ones about it.
        foreach (var bank in fogMap.Values)
            bank.neighbourhoodChanged();
    }
}
