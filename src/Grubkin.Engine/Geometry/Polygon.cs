/*
 * Answers area, containment, crossing and overlap questions for polygons and moves their edges
 * outwards. The last corner joins back to the first, so the edge loops pair each corner with the
 * one before it, starting from the last. The overlap test combines meetsOutline and contains; both
 * inflate forms rely on outwardNormal, which expects anticlockwise corners.
 */
namespace Grubkin.Engine;

/// <summary>Plane geometry on simple polygons, given as their corners in order.</summary>
public static class Polygon
{
    /// <summary>Anticlockwise from the lower left.</summary>
    public static Vector2[] cornersOf(Rect area) =>
        [area.min, new(area.xMax, area.yMin), area.max, new(area.xMin, area.yMax)];

    public static Rect boundsOf(ReadOnlySpan<Vector2> corners)
    {
        if (corners.IsEmpty)
            return default;

        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.min(min, corner), Vector2.max(max, corner));
        return Rect.fromMinMax(min, max);
    }

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float signedArea(ReadOnlySpan<Vector2> corners)
    {
        float sum = 0;
        // Fans triangles out from the first corner: (0, 0), (2, 0), (2, 2), (0, 2) sums 4 + 4 and
        // gives 4; fewer than three corners give 0.
        for (int i = 2; i < corners.Length; i++)
            sum += Vector2.cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    public static bool contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool bInside = false;
        for (int i = 0, last = corners.Length - 1; i < corners.Length; last = i++)
        {
            var (a, b) = (corners[last], corners[i]);
            // Flips for each edge that a ray running right from the point crosses, so an odd count
            // means inside. Comparing both ends with > also leaves out level edges, on which the
            // division would be by zero.
            if (a.y > point.y != b.y > point.y && point.x < a.x + (point.y - a.y) / (b.y - a.y) * (b.x - a.x))
                bInside = !bInside;
        }
        return bInside;
    }

    /// <summary>Whether the segment crosses or touches the outline.</summary>
    public static bool meetsOutline(ReadOnlySpan<Vector2> corners, Vector2 from, Vector2 to)
    {
        var along = to - from;
        for (int i = 0, last = corners.Length - 1; i < corners.Length; last = i++)
        {
            var (a, b) = (corners[last], corners[i]);
            float sideOfA = Vector2.cross(along, a - from);
            float sideOfB = Vector2.cross(along, b - from);
            // Skips edges wholly on one side of the segment's line; equal values mean a parallel
            // edge or a segment of no length.
            if (sideOfA * sideOfB > 0 || sideOfA == sideOfB)
                continue;
            if (Vector2.cross(b - a, from - a) * Vector2.cross(b - a, to - a) <= 0)
                return true;
        }
        return false;
    }

    public static bool overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        if (first.IsEmpty || second.IsEmpty)
            return false;

        for (int i = 0, last = first.Length - 1; i < first.Length; last = i++)
        {
            if (meetsOutline(second, first[last], first[i]))
                return true;
        }
        // With no outlines meeting, one polygon holds the other or they are apart, so one corner
        // of each settles it.
        return contains(first, second[0]) || contains(second, first[0]);
    }

    /// <summary>Moves every edge of an anticlockwise polygon outwards by a small distance.</summary>
    public static Vector2[] inflate(ReadOnlySpan<Vector2> corners, float distance)
    {
        Vector2[] moved = [];
        inflate(corners, distance, ref moved);
        return moved;
    }

    /// <summary>As <see cref="inflate(ReadOnlySpan{Vector2}, float)"/>, into an array of the same length, or a new one.</summary>
    public static void inflate(ReadOnlySpan<Vector2> corners, float distance, ref Vector2[] moved)
    {
        // The array must not be the one behind corners: each step reads the corner before, which
        // would have moved already.
        if (moved.Length != corners.Length)
            moved = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            // Dividing by 1 plus the normals' dot product moves both edges by the full distance:
            // normals (0, -1) and (1, 0) have a dot of 0 and shift the corner by (distance,
            // -distance).
            var before = outwardNormal(corners[(i + corners.Length - 1) % corners.Length], corners[i]);
            var after = outwardNormal(corners[i], corners[(i + 1) % corners.Length]);
            // The floor keeps a needle-sharp corner from flying off.
            moved[i] = corners[i] + (before + after) * (distance / MathF.Max(1 + Vector2.dot(before, after), 0.1f));
        }
    }

    /// <summary>
    /// Clamping the projected share gives the nearer end for points beyond the segment; a == b is
    /// caught first, as it would divide by zero.
    /// </summary>
    public static Vector2 closestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        a == b ? a : Vector2.lerp(a, b, Math.Clamp(Vector2.dot(point - a, b - a) / (b - a).lengthSquared, 0, 1));

    static Vector2 outwardNormal(Vector2 a, Vector2 b) => new Vector2(b.y - a.y, a.x - b.x).normalized;
}
