namespace Grubkin.Game;

/// <summary>
/// Keeps the health bars of fighters who stand close over their own heads, clear of the others' faces and of one
/// another: each bar, from the one that stands lowest on the screen up, takes the nearest place over its fighter that
/// covers the least of the faces and the bars about it, a little higher or lower, or a little to one side.
/// </summary>
public sealed class HealthBarStack : Component
{
    /// <summary>Kept between two bars, one over the other, in the canvas's units.</summary>
    const float SPACING = 2;

    /// <summary>The places a bar may take, in its own heights up and its own widths across.</summary>
    static readonly float[] UPS = [0, 1, -0.5f, 2, 3];

    static readonly float[] ACROSS = [0, -0.3f, 0.3f, -0.55f, 0.55f];

    /// <summary>What a bar lying on a part costs, for each of its own areas it covers, or for its area off the screen.</summary>
    const float ON_FACE = 4,
        ON_BAR = 20,
        ON_TEXT = 10,
        ON_OWN_FACE = 2;

    /// <summary>What a bar costs that lies on another bar or on a number at all, however little of them it covers.</summary>
    const float TOUCHING_BAR = 3,
        TOUCHING_TEXT = 6;

    /// <summary>What a bar costs that lies just over another, the two read as one block.</summary>
    const float IN_A_BLOCK = 0.6f;

    /// <summary>What a way from its place costs, for a bar's height up or down and for its width across.</summary>
    const float UP_COST = 0.08f,
        DOWN_COST = 0.12f,
        ACROSS_COST = 0.5f;

    /// <summary>
    /// What a bar gives up to keep the place it had, so that it does not hop between two of one worth: less than
    /// the shortest way, so that a bar with nothing about it goes back over its fighter's head.
    /// </summary>
    const float KEEPING = 0.05f;

    static readonly List<HealthBarStack> shown = [];
    static readonly List<Rect> placed = [];
    static readonly List<Face> faces = [];
    static readonly List<Rect> faceAreas = [];
    static readonly Comparison<HealthBarStack> lowestFirst = (a, b) => a.baseArea.y.CompareTo(b.baseArea.y);
    static long arrangedFrame = -1;
    static Rect? inView;

    Vector2 lift;
    Rect baseArea;
    int chosen;

    protected override void onEnable() => shown.Add(this);

    protected override void onDisable()
    {
        shown.Remove(this);
        setLift(default);
        chosen = 0;
    }

    protected override void onLateFrame()
    {
        if (arrangedFrame == Time.frameCount)
            return;
        arrangedFrame = Time.frameCount;
        arrange();
    }

    /// <summary>
    /// Places the bars again once the figures have been drawn aside in this frame, whether or not they were placed
    /// before it: a bar placed by where its neighbours were drawn a frame ago may come onto one of theirs.
    /// </summary>
    public static void arrangeAgain()
    {
        arrangedFrame = Time.frameCount;
        arrange();
    }

    /// <summary>Each bar, from the lowest on the screen up, takes the place that covers the least.</summary>
    static void arrange()
    {
        for (int i = 0; i < shown.Count; i++)
            shown[i].measure();
        shown.Sort(lowestFirst);
        placed.Clear();
        inView = Camera.main.alive()?.worldBounds;
        for (int i = 0; i < shown.Count; i++)
        {
            var bar = shown[i];
            var home = bar.baseArea;
            float step = home.height + SPACING * MathF.Abs(bar.node.worldScale.y);
            var (best, bestCost, bestArea) = (0, float.MaxValue, home);
            for (int up = 0; up < UPS.Length; up++)
            {
                for (int across = 0; across < ACROSS.Length; across++)
                {
                    int choice = up * ACROSS.Length + across;
                    var shift = new Vector2(ACROSS[across] * home.width, UPS[up] * step);
                    var area = home.shifted(shift);
                    float cost =
                        bar.covered(area)
                        + MathF.Abs(ACROSS[across]) * ACROSS_COST
                        + MathF.Abs(UPS[up]) * (UPS[up] > 0 ? UP_COST : DOWN_COST)
                        + (choice == bar.chosen ? 0 : KEEPING);
                    if (cost < bestCost)
                        (best, bestCost, bestArea) = (choice, cost, area);
                }
            }
            bar.chosen = best;
            // A bar at the edge of the screen would show only in part: it comes in, however near the others.
            if (inView is { } view && bestArea.width <= view.width)
                bestArea = bestArea.shifted(
                    (
                        bestArea.xMin < view.xMin ? view.xMin - bestArea.xMin
                        : bestArea.xMax > view.xMax ? view.xMax - bestArea.xMax
                        : 0,
                        0
                    )
                );
            placed.Add(bestArea);
            bar.setLift(bar.toCanvas(bestArea.min - home.min));
        }

        // A bar that has come onto a number in the air since it set off would hide it, and a face would lie under it.
        faceAreas.Clear();
        foreach (var face in faces)
        {
            if (face.area is { } area)
                faceAreas.Add(area);
        }
        FlyingTextRoom.keepOffBars(placed, faceAreas);
    }

    /// <summary>How much of the faces and of the bars already placed a bar would cover there, in shares of itself.</summary>
    float covered(Rect area)
    {
        float size = area.width * area.height;
        if (size <= 0)
            return 0;
        float cost = 0;
        // A bar pushed past the edge of the screen shows only in part.
        if (inView is { } view)
        {
            var seen = view.overlaps(area) ? view.intersection(area) : default;
            cost += (1 - seen.width * seen.height / size) * ON_BAR;
        }
        foreach (var face in faces)
        {
            if (face.area is not { } other || !other.overlaps(area))
                continue;
            var over = other.intersection(area);
            cost += over.width * over.height / size * (face.node.parent == node.parent ? ON_OWN_FACE : ON_FACE);
        }
        // Nor does it move onto a number in the air, which would have to leave its way.
        var aloft = FlyingText.aloft;
        for (int i = 0; i < aloft.Count; i++)
        {
            if (aloft[i].node.getComponent<WorldText>() is not { } label)
                continue;
            var drawn = FlyingTextRoom.figures(label.bounds);
            if (drawn.overlaps(area))
            {
                var over = drawn.intersection(area);
                cost += TOUCHING_TEXT + over.width * over.height / size * ON_TEXT;
            }
        }
        foreach (var other in placed)
        {
            float across = MathF.Min(area.xMax, other.xMax) - MathF.Max(area.x, other.x);
            if (across <= 0)
                continue;
            if (other.overlaps(area))
            {
                var over = other.intersection(area);
                cost += TOUCHING_BAR + over.width * over.height / size * ON_BAR;
            }
            float between = MathF.Max(other.y - area.yMax, area.y - other.yMax);
            if (across > area.width / 3 && between < area.height)
                cost += IN_A_BLOCK;
        }
        return cost;
    }

    /// <summary>Where its bar would be without a lift, in the world; the faces' places too, once a frame.</summary>
    void measure()
    {
        foreach (var face in faces)
            face.measure();
        // The track's area is that of the whole bar.
        if (node.find("Track") is not { rect: { } rect } bar || node.parent.alive() is not { } canvas)
        {
            baseArea = default;
            return;
        }
        var area = bar.toWorld.apply(rect.localArea).shifted(bar.drawnShift);
        var origin = canvas.toWorld.apply(Vector2.zero);
        baseArea = area.shifted(origin - canvas.toWorld.apply(lift));
    }

    /// <summary>A way in the world, in the canvas's units.</summary>
    Vector2 toCanvas(Vector2 way) =>
        node.parent.alive() is { } canvas
            ? canvas.worldToLocal(canvas.toWorld.apply(Vector2.zero) + way)
            : Vector2.zero;

    void setLift(Vector2 value)
    {
        if (value == lift)
            return;
        node.localPosition = node.localPosition - lift + value;
        lift = value;
    }

    /// <summary>Marks a fighter's face, which the bars of the others keep off.</summary>
    public sealed class Face : Component
    {
        public Rect? area;

        protected override void onEnable() => faces.Add(this);

        protected override void onDisable()
        {
            faces.Remove(this);
            area = null;
        }

        public void measure() =>
            area = node.rect is { } rect ? node.toWorld.apply(rect.localArea).shifted(node.drawnShift) : null;
    }
}
