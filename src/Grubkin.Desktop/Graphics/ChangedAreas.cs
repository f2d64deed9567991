namespace Grubkin.Desktop;

/// <summary>
/// A few rectangles of whole screen pixels, round everything that a frame changes. Drawing each again from scratch
/// repaints it exactly, so where two overlap the cost is only that of drawing their overlap twice.
/// </summary>
sealed class ChangedAreas
{
    const int MOST = 16;

    readonly Rect[] areas = new Rect[MOST];

    public int count { get; private set; }

    /// <summary>In screen pixels, counting overlaps twice.</summary>
    public float area { get; private set; }

    public ReadOnlySpan<Rect> all => areas.AsSpan(0, count);

    public void clear() => (count, area) = (0, 0);

    /// <summary>Takes in a changed part of the screen, widened to whole pixels and a pixel more for the rounding of corners.</summary>
    public void add(Rect changed)
    {
        if (changed.bEmpty)
            return;

        var whole = Rect.fromMinMax(
            new(MathF.Floor(changed.xMin) - 1, MathF.Floor(changed.yMin) - 1),
            new(MathF.Ceiling(changed.xMax) + 1, MathF.Ceiling(changed.yMax) + 1)
        );
        for (int i = 0; i < count; i++)
        {
            if (areas[i].overlaps(whole))
            {
                grow(i, whole);
                return;
            }
        }
        if (count < MOST)
        {
            areas[count++] = whole;
            area += whole.width * whole.height;
            return;
        }

        int closest = 0;
        float leastGrowth = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            var union = areas[i].union(whole);
            float growth = union.width * union.height - areas[i].width * areas[i].height;
            if (growth < leastGrowth)
                (closest, leastGrowth) = (i, growth);
        }
        grow(closest, whole);
    }

    void grow(int index, Rect more)
    {
        var before = areas[index];
        var union = before.union(more);
        areas[index] = union;
        area += union.width * union.height - before.width * before.height;
    }
}
