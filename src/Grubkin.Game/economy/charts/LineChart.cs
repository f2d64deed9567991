/*
 * Stores the points of each named series and paints them anew whenever they change. Adding or
 * clearing points leads to repaint, which fits both axes to the points of the whole chart, wipes
 * the sheet and the old labels, then paints washes, axes and lines. Between startBatch and
 * endBatch the points still gather, but painting waits, so a bulk load costs one repaint. The two
 * axes are set in repaint and read by dotOf, so no point can be placed before repaint has fitted
 * them.
 */
namespace Grubkin.Game;

/// <summary>Named series of points, drawn on paper as lines over labelled axes that fit themselves to the data.</summary>
public sealed class LineChart : PixelPlot
{
    // The margins, in dots, that hold the labels.
    const int LEFT = 30;
    const int BOTTOM = 14;
    const int RIGHT = 10;
    const int TOP = 6;
    const float WASH = 0.2f;

    static readonly Color AXIS_INK = Theme.onPaper(Theme.soft);
    static readonly Color GRID_INK = AXIS_INK.withAlpha(0.25f);

    readonly Dictionary<string, Category> categories = [];
    bool bBatching;
    ChartAxis across;
    ChartAxis upward;

    /// <summary>
    /// The names given here are the only ones the chart knows: getPoints, addPoint and
    /// clearCategory throw on another name.
    /// </summary>
    public static Node create(float width, float height, params (string name, Color ink)[] series)
    {
        var chart = new LineChart();
        foreach (var (name, ink) in series)
            chart.categories[name] = new Category(ink);
        return Kit.box("Graph Chart").size(width, height).with(chart);
    }

    /// <summary>
    /// This is the live list, so points added or cleared later show through it.
    /// </summary>
    public IReadOnlyList<Vector2> getPoints(string category) => categories[category].points;

    /// <summary>Holds the drawing back until <see cref="endBatch"/>.</summary>
    public void startBatch() => bBatching = true;

    public void endBatch()
    {
        // The flag must drop first, or repaint would return without painting.
        bBatching = false;
        repaint();
    }

    public void clearCategory(string category)
    {
        categories[category].points.Clear();
        repaint();
    }

    public void addPoint(string category, float x, float y)
    {
        categories[category].points.Add(new(x, y));
        repaint();
    }

    void repaint()
    {
        if (bBatching)
            return;

        List<Vector2> all = [.. categories.Values.SelectMany(category => category.points)];
        across = ChartAxis.covering([.. all.Select(point => point.x)]);
        upward = ChartAxis.covering([.. all.Select(point => point.y)]);
        // Labels are child nodes and not dots, so wiping the sheet leaves them; they have to be
        // removed apart.
        wipe();
        MyUtils.removeAllChildren(node);
        // Washes, axes and lines go in separate passes, so no series' wash lies over the grid or
        // over another series' line.
        foreach (var category in categories.Values)
            paintWash(dotsOf(category.points), category.ink.withAlpha(WASH));
        paintAxes();
        foreach (var category in categories.Values)
            paintLine(dotsOf(category.points), category.ink);
        if (all.Count == 0)
            node.add(Kit.label("S_NO_DATA").centred().fill(left: LEFT * Theme.PIXEL).inked());
    }

    /// <summary>The height of zero, or of the edge that is nearest to it.</summary>
    float baseline => dotOf(new(across.min, Math.Clamp(0, upward.min, upward.max))).y;

    /// <summary>
    /// With 200 columns, a share of 0 lands on dot 30, 0.5 on 110 and 1 on 190. Rounding to whole
    /// dots lets paintWash step one column at a time.
    /// </summary>
    Vector2 dotOf(Vector2 point) =>
        new(
            MathF.Round(float.Lerp(LEFT, columns - RIGHT, across.shareOf(point.x))),
            MathF.Round(float.Lerp(BOTTOM, rows - TOP, upward.shareOf(point.y)))
        );

    /// <summary>
    /// Points may come in any order, but paintWash only walks rightward and would skip a pair that
    /// runs back.
    /// </summary>
    List<Vector2> dotsOf(List<Vector2> points) => [.. points.OrderBy(point => point.x).Select(dotOf)];

    void paintAxes()
    {
        foreach (float value in upward.ticks)
        {
            var start = dotOf(new(across.min, value));
            stroke(start, start.withX(columns - RIGHT), GRID_INK);
            // The label is 28 dots wide about dot 13, so its text ends at 27, three short of the
            // axis.
            addLabel(upward.labelOf(value), TextAnchor.MiddleRight, start.withX(LEFT / 2 - 2));
        }
        foreach (float value in across.ticks)
        {
            var foot = dotOf(new(value, upward.min));
            stroke(foot, foot.withY(rows - TOP), GRID_INK);
            addLabel(across.labelOf(value), TextAnchor.MiddleCenter, foot.withY(BOTTOM / 2 - 1));
        }
        stroke(new(LEFT, BOTTOM), new(LEFT, rows - TOP), AXIS_INK);
        stroke(new(LEFT, baseline), new(columns - RIGHT, baseline), AXIS_INK);
    }

    void addLabel(string text, TextAnchor alignment, Vector2 middle)
    {
        Node label = Kit.label(text, Theme.FONT_TINY).aligned(alignment).width((LEFT - 2) * Theme.PIXEL).inked();
        // Turns the middle, in dots, into the lower left corner that pin is given.
        var corner = middle * Theme.PIXEL - label.GetSize() / 2;
        node.add(label.pin(TextAnchor.LowerLeft, corner.x, corner.y));
    }

    void paintWash(List<Vector2> dots, Color wash)
    {
        foreach (var (from, to) in dots.Zip(dots.Skip(1)))
        {
            // Stops before the right end, whose column belongs to the next pair. Two dots in one
            // column paint nothing, which also avoids dividing by zero.
            for (float x = from.x; x < to.x; x++)
                stroke(new(x, baseline), new(x, float.Lerp(from.y, to.y, (x - from.x) / (to.x - from.x))), wash);
        }
    }

    void paintLine(List<Vector2> dots, Color ink)
    {
        const int MOST_MARKERS = 20;
        foreach (var (from, to) in dots.Zip(dots.Skip(1)))
            stroke(from, to, ink, thickness: 2);
        // Up to 20 dots are each marked; from 21 on, only the rightmost is.
        foreach (var dot in dots.Count > MOST_MARKERS ? dots.TakeLast(1) : dots)
        {
            blot(dot, 4, ink);
            blot(dot, 2, Theme.text);
        }
    }

    /// <summary>One series: its ink and its points in the order they came.</summary>
    sealed class Category(Color ink)
    {
        public readonly Color ink = ink;
        public readonly List<Vector2> points = [];
    }
}
