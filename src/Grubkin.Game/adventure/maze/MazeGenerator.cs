namespace Grubkin.Game;

/// <summary>
/// Lays out a land over several frames: a winding path or a small square of floors, walls all round, and fog on top.
/// Afterwards it answers where things may be put.
/// </summary>
public sealed partial class MazeGenerator : Component
{
    public enum Mode
    {
        Unknown,
        Normal,
        Dimension,
    }

    public delegate void OnFinish();

    public const float TILE_SIZE = 8;

    const float EDGE_INSET = 0.5f;
    const float COMPLETION_CHECK_INTERVAL = 0.1f;

    /// <summary>A new floor wants this much room around it, so that the path can go on.</summary>
    const int MIN_WAYS_ON = 2;

    static readonly Vector2[] DIRECTIONS = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public OnFinish? onFinish;
    public Node parentLayer = null!;
    public Mode mode;

    /// <summary>The steps of a normal maze's path.</summary>
    public int sectors;

    /// <summary>The side of a square maze, in cells.</summary>
    public int dimension;
    public bool bFillFog = true;

    /// <summary>The pause after each step; zero waits for the next frame, and less does not wait.</summary>
    public float generatingDelay;
    public Land.Type type;

    public readonly Dictionary<Vector2, Tile> map = [];
    public readonly Dictionary<Vector2, Tile> dirtMap = [];
    public readonly Dictionary<Vector2, Tile> wallMap = [];
    public readonly List<Tile> dirtList = [];

    bool bGenerating;
    bool bDirtFinished;
    bool bWallFinished;
    bool bFogFinished;
    int currIndex;

    public static Vector2 getTilePos(Vector2 axis) => axis * TILE_SIZE;

    public static Vector2 getTileAxis(Vector2 pos) =>
        new(MyUtils.round(pos.x / TILE_SIZE), MyUtils.round(pos.y / TILE_SIZE));

    public bool isGenerating() => bGenerating;

    public void generate()
    {
        if (bGenerating)
            MyUtils.log("it's generating map...");
        else if (mode != Mode.Unknown)
            startRoutine(build());
    }

    public List<Tile> getDirtList(bool bSkipFirst) => [.. dirtList.Skip(bSkipFirst ? 1 : 0)];

    public Tile? getARandomDirt(bool bSkipFirst) => getARandomDirt(bSkipFirst, Platform.random);

    public Tile? getARandomDirt(bool bSkipFirst, Random draws)
    {
        int first = bSkipFirst ? 1 : 0;
        return dirtList.Count > first ? dirtList[first + draws.Next(dirtList.Count - first)] : null;
    }

    public Tile? getBeginTile() => dirtList.FirstOrDefault();

    public Tile? getFinalTile() => dirtList.LastOrDefault();

    public int getDirtCount() => dirtList.Count;

    public Tile? getDirtByIndex(int index) => dirtList.ElementAtOrDefault(index);

    public List<Vector2> getDirtAxisList() => [.. dirtMap.Keys];

    public Vector2 getARandomPosInTile(Tile tile, float inset) => getARandomPosInTile(tile, inset, Platform.random);

    public Vector2 getARandomPosInTile(Tile tile, float inset, Random draws) =>
        tile.area.grown(-inset).pointAt(((float)draws.NextDouble(), (float)draws.NextDouble()));

    public Vector2 getARandomPosInBeginTile() => getARandomPosInTile(dirtList[0], EDGE_INSET);

    public Vector2 getARandomPosInFinalTile() => getARandomPosInTile(dirtList[^1], EDGE_INSET);

    /// <summary>
    /// The point where it lies on the floor; otherwise the nearest point, the inset in from the edges, of the floor
    /// under <paramref name="home"/>. A point away from every floor stays where it is.
    /// </summary>
    public Vector2 keepOnFloor(Vector2 point, Vector2 home, float inset)
    {
        if (dirtMap.ContainsKey(getTileAxis(point)) || !dirtMap.TryGetValue(getTileAxis(home), out Tile? floor))
            return point;
        return floor.area.grown(-inset).clamp(point);
    }

    public Tile? getTile(Vector2 axis)
    {
        if (!map.TryGetValue(axis, out Tile? tile))
            MyUtils.logWarning($"the map doesn't contain the axis: {axis}");
        return tile.alive();
    }

    IEnumerator<Wait> build()
    {
        bDirtFinished = bWallFinished = bFogFinished = false;
        bGenerating = true;
        clear();
        foreach (var _ in paced(mode == Mode.Normal ? layPath() : laySquare()))
            yield return pause;
        bDirtFinished = true;
        layWalls();
        bGenerating = false;
        foreach (var _ in paced(layFog()))
            yield return pause;
        bFogFinished = true;

        do yield return Wait.seconds(COMPLETION_CHECK_INTERVAL);
        while (!(bDirtFinished && bWallFinished && bFogFinished));
        onFinish?.Invoke();
    }

    Wait pause => generatingDelay > 0 ? Wait.seconds(generatingDelay) : Wait.nextFrame;

    /// <summary>Does all of the steps, and stops between them only when there is a delay.</summary>
    IEnumerable<Tile> paced(IEnumerable<Tile> steps) => steps.Where(_ => generatingDelay >= 0);

    void clear()
    {
        foreach (var tile in map.Values)
            tile.alive()?.node.destroy();
        currIndex = 0;
        map.Clear();
        dirtMap.Clear();
        wallMap.Clear();
        dirtList.Clear();
        fogMap.Clear();
    }

    IEnumerable<Tile> layPath()
    {
        Tile floor = addFloor(Vector2.zero, sector: 0);
        for (int sector = 1; sector <= sectors; sector++)
        {
            if (chooseStep(floor.axis) is not { } next)
            {
                MyUtils.logWarning("It's really dead-end!!!");
                yield break;
            }

            floor = addFloor(next, sector);
            floor.bIsFinal = sector == sectors;
            yield return floor;
        }
    }

    IEnumerable<Tile> laySquare()
    {
        int lowest = -(dimension / 2);
        for (int i = 0; i < dimension * dimension; i++)
            yield return addFloor((lowest + i / dimension, lowest + i % dimension), sector: i);
    }

    Vector2? chooseStep(Vector2 from)
    {
        int turn = MyUtils.randomInt(DIRECTIONS.Length);
        var open = DIRECTIONS
            .Select((_, i) => from + DIRECTIONS[(i + turn) % DIRECTIONS.Length])
            .Where(isFree)
            .ToList();
        int chosen = open.FindIndex(cell => freeAround(cell).Count() >= MIN_WAYS_ON);
        if (chosen < 0)
        {
            MyUtils.logWarning($"It seems to be dead-end... {currIndex}");
            chosen = open.FindIndex(cell => freeAround(cell).SelectMany(freeAround).Count() >= MIN_WAYS_ON);
        }
        return chosen < 0 ? null : open[chosen];
    }

    bool isFree(Vector2 axis) => !map.ContainsKey(axis);

    IEnumerable<Vector2> freeAround(Vector2 axis) => DIRECTIONS.Select(step => axis + step).Where(isFree);

    Tile addFloor(Vector2 axis, int sector)
    {
        Tile floor = dirtMap[axis] = addTile(dirtTemplate, axis, sector);
        dirtList.Insert(axis == Vector2.zero ? 0 : dirtList.Count, floor);
        dressFloor(floor);
        return floor;
    }

    void layWalls()
    {
        foreach (var floor in dirtMap.Values)
        {
            for (int i = 0; i < 9; i++)
            {
                Vector2 axis = floor.axis + (i / 3 - 1, i % 3 - 1);
                if (isFree(axis))
                    dressWall(wallMap[axis] = addTile(wallTemplate, axis, floor.sector));
            }
        }
        blockWalls();
        bWallFinished = true;
    }

    // Every corner makes paths dearer to find, so a straight run of walls is one obstacle.
    void blockWalls()
    {
        var left = wallMap.Keys.ToHashSet();
        foreach (var first in wallMap.Keys.OrderBy(axis => axis.y).ThenBy(axis => axis.x).Where(left.Contains))
        {
            Vector2 step = left.Contains(first + Vector2.right) ? Vector2.right : Vector2.up;
            Vector2 size = Vector2.one - step;
            for (Vector2 axis = first; left.Remove(axis); axis += step)
                size += step;
            wallMap[first].node.addComponent(NavObstacle.box(new(Vector2.half * -TILE_SIZE, size * TILE_SIZE)));
        }
    }

    Tile addTile(Template template, Vector2 axis, int sector)
    {
        var tile = map[axis] = template.instantiate<Tile>(parentLayer);
        tile.node.localPosition = getTilePos(axis);
        (tile.index, tile.sector, tile.axisX, tile.axisY) = (currIndex++, sector, (int)axis.x, (int)axis.y);
        return tile;
    }
}
