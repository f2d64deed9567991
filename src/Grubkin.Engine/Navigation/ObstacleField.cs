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

/// <summary>A snapshot of the obstacles, sorted into a grid for quick point and line tests.</summary>
sealed class ObstacleField
{
    // Obstacles are solid a little beyond their outline, which closes the seams between neighbours.
    // Paths bend a little further out still, so that they never touch what is solid.
    const float SOLID_MARGIN = 0.015f;
    const float PATH_MARGIN = 0.025f;
    const float HAIR = 0.002f;
    const float MIN_CELL = 2;
    const int MAX_CELLS_ACROSS = 128;

    readonly Shape[] shapes;
    readonly List<Shape>?[,] cells;
    readonly Rect area;
    readonly float cellSize;

    public ObstacleField(IEnumerable<Vector2[]> outlines)
    {
        shapes = [.. outlines.Where(outline => Polygon.signedArea(outline) != 0).Select(outline => new Shape(outline))];
        area = shapes.Length == 0 ? default : shapes.Select(shape => shape.bounds).Aggregate((a, b) => a.union(b));
        cellSize = MathF.Max(MIN_CELL, MathF.Max(area.width, area.height) / MAX_CELLS_ACROSS);
        cells = new List<Shape>[(int)(area.width / cellSize) + 1, (int)(area.height / cellSize) + 1];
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

    /// <summary>Free points on the obstacles' rims, nearest first.</summary>
    public IEnumerable<Vector2> exitsFrom(Vector2 point) =>
        shapes
            .SelectMany(shape => shape.rimPointsNear(point))
            .OrderBy(exit => (exit - point).lengthSquared)
            .Where(isFree);

    /// <summary>The outward corners of all obstacles together; those in the middle of a joined wall are left out.</summary>
    public Corner[] findCorners() =>
        [.. shapes.SelectMany(shape => shape.convexCorners()).Where(isExposed).DistinctBy(corner => corner.point)];

    Vector2? nearbyExit(Vector2 point) =>
        exitsFrom(point)
            .Take(1)
            .Where(exit => Vector2.distance(exit, point) < 4 * PATH_MARGIN)
            .Cast<Vector2?>()
            .FirstOrDefault();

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
        public readonly Vector2[] outline;
        public readonly Vector2[] solid;
        public readonly Rect bounds;
        readonly Vector2[] rim;
        readonly Vector2[] cover;

        public Shape(Vector2[] corners)
        {
            if (Polygon.signedArea(corners) < 0)
                Array.Reverse(corners);
            outline = corners;
            solid = Polygon.inflate(corners, SOLID_MARGIN);
            rim = Polygon.inflate(corners, PATH_MARGIN);
            cover = Polygon.inflate(corners, PATH_MARGIN + HAIR);
            bounds = Polygon.boundsOf(cover);
        }

        /// <summary>True on and inside the rim, except at the rim's own corners.</summary>
        public bool covers(Vector2 point) =>
            Polygon.contains(cover, point) && !Array.Exists(rim, corner => Vector2.distance(corner, point) < 2 * HAIR);

        public IEnumerable<Corner> convexCorners() =>
            rim.Select(
                    (point, i) =>
                        new Corner(
                            point,
                            (rim[(i + rim.Length - 1) % rim.Length] - point).normalized,
                            (next(i) - point).normalized
                        )
                )
                .Where(corner => Vector2.cross(corner.toNext, corner.toPrevious) > 0);

        public IEnumerable<Vector2> rimPointsNear(Vector2 point) =>
            rim.Select((corner, i) => Polygon.closestOnSegment(corner, next(i), point));

        Vector2 next(int index) => rim[(index + 1) % rim.Length];
    }
}
