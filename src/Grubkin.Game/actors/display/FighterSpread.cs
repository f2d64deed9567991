namespace Grubkin.Game;

/// <summary>
/// Draws fighters who stand on nearly the same spot a little apart, with their bars and their flying numbers, so that
/// a knot of them can be told apart. Only where they are drawn moves: their places, what they hit and who wins stay
/// as they are. Each eases towards its way aside, so that nobody jumps from one frame to the next.
/// </summary>
public sealed class FighterSpread : Component
{
    /// <summary>
    /// Closer than this across and up, two figures are drawn apart: a body's width, and most of a figure's height, for
    /// one who stands just behind another hides its face under the other's bar.
    /// </summary>
    public static readonly Vector2 REACH = new(1f, 0.8f);

    /// <summary>
    /// The farthest a figure is drawn from its place: under half a cell across, and never up or down, where a figure
    /// drawn higher than one behind it would seem to stand behind it.
    /// </summary>
    public static readonly Vector2 MOST = new(0.45f, 0);

    /// <summary>Rounds of giving way a frame, and how much of what it lacks a pair gives at each.</summary>
    const int ROUNDS = 8;
    const float GIVE = 0.5f;

    /// <summary>How fast a figure goes to its way aside, a second.</summary>
    const float EASING = 6;

    /// <summary>Nearer its place than this, a figure is drawn exactly there.</summary>
    const float SETTLED = 1f / 512;

    /// <summary>Off in a test that plays the same fight without it.</summary>
    public static bool bSpreading = true;

    static readonly Comparison<Standing> leftFirst = (a, b) =>
        a.spot.x != b.spot.x ? a.spot.x.CompareTo(b.spot.x) : a.order.CompareTo(b.order);

    /// <summary>Fills the list with the fighters of the scene, in an order that keeps from frame to frame.</summary>
    public Action<List<MonsterSprite>>? gather;

    readonly List<MonsterSprite> crowd = [];
    readonly List<Standing> standing = [];
    readonly HashSet<Node> drawnAside = [];
    readonly HashSet<Node> stillAside = [];
    Vector2[] aside = [];
    Vector2[] moves = [];

    protected override void onLateFrame()
    {
        crowd.Clear();
        if (bSpreading)
            gather?.Invoke(crowd);
        arrange(Time.deltaTime);
    }

    protected override void onDisable()
    {
        foreach (var figure in drawnAside)
            figure.drawShift = default;
        drawnAside.Clear();
    }

    /// <summary>The way aside of every figure in the crowd, from how close the others stand.</summary>
    void arrange(float seconds)
    {
        standing.Clear();
        for (int i = 0; i < crowd.Count; i++)
        {
            if (crowd[i] is { isValid: true, node.bActiveInHierarchy: true } fighter)
                standing.Add(new(fighter.node, fighter.node.position, i));
        }
        standing.Sort(leftFirst);
        if (aside.Length < standing.Count)
            (aside, moves) = (new Vector2[standing.Count * 2], new Vector2[standing.Count * 2]);
        Array.Clear(aside);
        for (int round = 0; round < ROUNDS; round++)
            relax();

        float ease = 1 - MathF.Exp(-EASING * seconds);
        stillAside.Clear();
        for (int i = 0; i < standing.Count; i++)
        {
            var figure = standing[i].figure;
            var goal = aside[i];
            var shift = figure.drawShift + (goal - figure.drawShift) * ease;
            figure.drawShift = (shift - goal).length < SETTLED ? goal : shift;
            if (figure.drawShift != default)
                stillAside.Add(figure);
        }

        // Whoever has left the fight is drawn on its own place again.
        foreach (var figure in drawnAside)
        {
            if (!stillAside.Contains(figure))
                figure.drawShift = default;
        }
        drawnAside.Clear();
        // Added one by one: a union of two sets walks the other through an enumerator made for it, each frame.
        foreach (var figure in stillAside)
            drawnAside.Add(figure);
    }

    /// <summary>
    /// Each pair that is drawn closer than the reach moves apart across by half of what it lacks, less the more it already
    /// stands apart up or down, all pairs at once; where the crowd leaves no more room, a figure goes no farther than the
    /// most, and the others make the room.
    /// </summary>
    void relax()
    {
        Array.Clear(moves);
        for (int i = 0; i < standing.Count; i++)
        {
            var drawn = standing[i].spot + aside[i];
            for (int j = i + 1; j < standing.Count; j++)
            {
                if (standing[j].spot.x - standing[i].spot.x >= REACH.x + 2 * MOST.x)
                    break;
                var gap = standing[j].spot + aside[j] - drawn;
                var apart = Vector2.abs(gap);
                if (apart.x >= REACH.x || apart.y >= REACH.y)
                    continue;

                // On one spot, the one further left in the list of places goes left, the same way at every frame.
                float across = (REACH.x - apart.x) / 2 * (1 - apart.y / REACH.y) * (gap.x < 0 ? -1 : 1);
                var push = new Vector2(across * GIVE, 0);
                moves[i] -= push;
                moves[j] += push;
            }
        }
        for (int i = 0; i < standing.Count; i++)
            aside[i] = clamp(aside[i] + moves[i]);
    }

    static Vector2 clamp(Vector2 shift) =>
        new(Math.Clamp(shift.x, -MOST.x, MOST.x), Math.Clamp(shift.y, -MOST.y, MOST.y));

    readonly record struct Standing(Node figure, Vector2 spot, int order);
}
