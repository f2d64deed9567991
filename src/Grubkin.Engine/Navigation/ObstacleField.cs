using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>A corner that paths can bend round, with the directions of the two edges that leave it.</summary>
readonly record struct Corner(Vector2 point, Vector2 toPrevious, Vector2 toNext)
{
    /// <summary>A shortest path only ever grazes a corner: both edges lie on one side of its line.</summary>
    public bool isGrazedFrom(Vector2 other)
    {
        // A walker may stand between what is solid and the rim, a little behind the line of an edge.
        const float TOLERANCE = 0.02f;
        float first = Vector2.cross(point - other, toPrevious);
        float second = Vector2.cross(point - other, toNext);
        return !((first > TOLERANCE && second < -TOLERANCE) || (first < -TOLERANCE && second > TOLERANCE));
    }
}

/// <summary>
/// A snapshot of the obstacles, sorted into a grid for quick point and line tests. Taken again after a change, it
/// keeps its room, so that something that moves for a while, such as a rack that is kicked and shakes, makes nothing.
/// </summary>
sealed class ObstacleField
{
    // Obstacles are solid a little beyond their outline, which closes the seams between neighbours.
    // Paths bend a little further out still, so that they never touch what is solid.
    const float SOLID_MARGIN = 0.015f;
    const float PATH_MARGIN = 0.025f;
    const float HAIR = 0.002f;
    const float MIN_CELL = 2;
    const int MAX_CELLS_ACROSS = 128;

    /// <summary>The shapes of this snapshot, and after them those of earlier ones, kept to be taken again.</summary>
    readonly List<Shape> made = [];
    int shapeCount;
    List<Shape>?[,] cells = new List<Shape>?[1, 1];
    Rect area;
    float cellSize;

    // Room for what the queries work through.
    Vector2[] exitCandidates = [];
    long[] exitOrder = [];
    readonly Vector2[] nearest = new Vector2[1];

    public ObstacleField(IEnumerable<Vector2[]> outlines)
    {
        foreach (var outline in outlines)
            add(outline);
        sortIntoCells();
    }

    /// <summary>The obstacles' outlines as they lie now, each kept by its obstacle and read by the snapshot.</summary>
    public ObstacleField(HashSet<NavObstacle> obstacles) => takeAgain(obstacles);

    public void takeAgain(HashSet<NavObstacle> obstacles)
    {
        shapeCount = 0;
        foreach (var obstacle in obstacles)
            add(obstacle.worldOutline());
        sortIntoCells();
    }

    void add(Vector2[] outline)
    {
        if (Polygon.signedArea(outline) == 0)
            return;
        if (shapeCount == made.Count)
            made.Add(new Shape());
        made[shapeCount++].take(outline);
    }

    ReadOnlySpan<Shape> shapes => CollectionsMarshal.AsSpan(made)[..shapeCount];

    void sortIntoCells()
    {
        area = shapeCount == 0 ? default : made[0].bounds;
        foreach (var shape in shapes)
            area = area.union(shape.bounds);
        cellSize = MathF.Max(MIN_CELL, MathF.Max(area.width, area.height) / MAX_CELLS_ACROSS);

        int columns = (int)(area.width / cellSize) + 1;
        int rows = (int)(area.height / cellSize) + 1;
        if (cells.GetLength(0) != columns || cells.GetLength(1) != rows)
            cells = new List<Shape>?[columns, rows];
        else
        {
            foreach (var cell in cells)
                cell?.Clear();
        }

        foreach (var shape in shapes)
        {
            for (int x = columnOf(shape.bounds.xMin); x <= columnOf(shape.bounds.xMax); x++)
            {
                for (int y = rowOf(shape.bounds.yMin); y <= rowOf(shape.bounds.yMax); y++)
                    (cells[x, y] ??= []).Add(shape);
            }
        }
    }

    public bool isFree(Vector2 point)
    {
        foreach (var shape in shapesNear(point))
        {
            if (shape.bounds.contains(point) && Polygon.contains(shape.solid, point))
                return false;
        }
        return true;
    }

    /// <summary>For a start that is free. Cells are visited from the start on, since most lines are blocked early.</summary>
    public bool isClear(Vector2 from, Vector2 to)
    {
        var span = Rect.fromMinMax(Vector2.min(from, to), Vector2.max(from, to));
        int stepX = to.x < from.x ? -1 : 1;
        int stepY = to.y < from.y ? -1 : 1;
        int lastColumn = columnOf(to.x);
        float enterY = from.y;
        for (int x = columnOf(from.x); ; x += stepX)
        {
            float borderX = area.x + (stepX > 0 ? x + 1 : x) * cellSize;
            float leaveY = x == lastColumn ? to.y : float.Lerp(from.y, to.y, (borderX - from.x) / (to.x - from.x));
            for (int y = rowOf(enterY), lastRow = rowOf(leaveY); (lastRow - y) * stepY >= 0; y += stepY)
            {
                if (blocks(cells[x, y], span, from, to))
                    return false;
            }

            if (x == lastColumn)
                return true;
            enterY = Math.Clamp(leaveY, span.yMin, MathF.Max(from.y, to.y));
        }
    }

    /// <summary>The free point from which a destination is reached; none for one that lies inside an obstacle.</summary>
    public Vector2? approachTo(Vector2 destination)
    {
        if (isFree(destination))
            return destination;

        foreach (var shape in shapesNear(destination))
        {
            if (Polygon.contains(shape.outline, destination))
                return null;
        }
        return nearbyExit(destination);
    }

    /// <summary>Fills <paramref name="found"/> with free points on the obstacles' rims, nearest first; returns how many.</summary>
    public int exitsFrom(Vector2 point, Vector2[] found)
    {
        int total = 0;
        foreach (var shape in shapes)
            total += shape.rimLength;

        if (exitCandidates.Length < total)
            (exitCandidates, exitOrder) = (new Vector2[total], new long[total]);
        var (candidates, order) = (exitCandidates, exitOrder);
        int next = 0;
        foreach (var shape in shapes)
        {
            for (int side = 0; side < shape.rimLength; side++, next++)
            {
                candidates[next] = shape.rimPointNear(side, point);
                order[next] = orderOf((candidates[next] - point).lengthSquared, next);
            }
        }

        Array.Sort(order, 0, total);
        int count = 0;
        for (int i = 0; i < total && count < found.Length; i++)
        {
            var candidate = candidates[(int)(order[i] & uint.MaxValue)];
            if (isFree(candidate))
                found[count++] = candidate;
        }
        return count;
    }

    /// <summary>
    /// The outward corners of all obstacles together, at the start of <paramref name="found"/>, which grows to hold
    /// them; those in the middle of a joined wall are left out. Returns how many.
    /// </summary>
    public int findCorners(ref Corner[] found)
    {
        int total = 0;
        foreach (var shape in shapes)
            total += shape.rimLength;

        if (found.Length < total)
            found = new Corner[total];
        int candidates = 0;
        foreach (var shape in shapes)
            shape.addConvexCorners(found, ref candidates);

        // Where the rims of neighbours meet, a corner is kept once.
        int count = 0;
        for (int i = 0; i < candidates; i++)
        {
            var corner = found[i];
            if (isExposed(corner) && !isAmongFirst(found, count, corner.point))
                found[count++] = corner;
        }
        return count;
    }

    Vector2? nearbyExit(Vector2 point)
    {
        if (exitsFrom(point, nearest) == 0 || Vector2.distance(nearest[0], point) >= 4 * PATH_MARGIN)
            return null;
        return nearest[0];
    }

    /// <summary>
    /// Sorts by distance, and equal distances by index. A distance is never negative, so its bits count up as it
    /// does; one that is not a number comes first.
    /// </summary>
    static long orderOf(float squaredDistance, int index)
    {
        long bits = float.IsNaN(squaredDistance) ? -1 : BitConverter.SingleToInt32Bits(squaredDistance);
        return bits << 32 | (uint)index;
    }

    static bool isAmongFirst(Corner[] corners, int count, Vector2 point)
    {
        for (int i = 0; i < count; i++)
        {
            if (corners[i].point == point)
                return true;
        }
        return false;
    }

    bool isExposed(Corner corner)
    {
        foreach (var shape in shapesNear(corner.point))
        {
            if (shape.covers(corner.point))
                return false;
        }
        return true;
    }

    static bool blocks(List<Shape>? candidates, Rect span, Vector2 from, Vector2 to)
    {
        if (candidates == null)
            return false;

        foreach (var shape in candidates)
        {
            if (shape.bounds.overlaps(span) && Polygon.meetsOutline(shape.solid, from, to))
                return true;
        }
        return false;
    }

    ReadOnlySpan<Shape> shapesNear(Vector2 point) =>
        CollectionsMarshal.AsSpan(cells[columnOf(point.x), rowOf(point.y)]);

    int columnOf(float x) => Math.Clamp((int)((x - area.x) / cellSize), 0, cells.GetLength(0) - 1);

    int rowOf(float y) => Math.Clamp((int)((y - area.y) / cellSize), 0, cells.GetLength(1) - 1);

    sealed class Shape
    {
        public Vector2[] outline = [];
        public Vector2[] solid = [];
        public Rect bounds;
        Vector2[] rim = [];
        Vector2[] cover = [];

        /// <summary>Takes the outline, turned to run anticlockwise, and grows it into the room it had before.</summary>
        public void take(Vector2[] corners)
        {
            if (Polygon.signedArea(corners) < 0)
                Array.Reverse(corners);
            outline = corners;
            Polygon.inflate(corners, SOLID_MARGIN, ref solid);
            Polygon.inflate(corners, PATH_MARGIN, ref rim);
            Polygon.inflate(corners, PATH_MARGIN + HAIR, ref cover);
            bounds = Polygon.boundsOf(cover);
        }

        public int rimLength => rim.Length;

        /// <summary>True on and inside the rim, except at the rim's own corners.</summary>
        public bool covers(Vector2 point)
        {
            if (!Polygon.contains(cover, point))
                return false;

            foreach (var corner in rim)
            {
                if (Vector2.distance(corner, point) < 2 * HAIR)
                    return false;
            }
            return true;
        }

        /// <summary>Adds to <paramref name="corners"/> after the first <paramref name="count"/>, which it moves on.</summary>
        public void addConvexCorners(Corner[] corners, ref int count)
        {
            for (int i = 0; i < rim.Length; i++)
            {
                var point = rim[i];
                var corner = new Corner(
                    point,
                    (rim[(i + rim.Length - 1) % rim.Length] - point).normalized,
                    (next(i) - point).normalized
                );
                if (Vector2.cross(corner.toNext, corner.toPrevious) > 0)
                    corners[count++] = corner;
            }
        }

        public Vector2 rimPointNear(int side, Vector2 point) => Polygon.closestOnSegment(rim[side], next(side), point);

        Vector2 next(int index) => rim[(index + 1) % rim.Length];
    }
}
