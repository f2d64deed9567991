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

    /// <summary>
    /// Where whole parties fight in one knot, as eight a side do in the arena or a party among a land's guards, half a
    /// cell across leaves it a heap: there its figures go farther, up and down too, and each is drawn in front of or
    /// behind the others by where it is drawn. A click picks a figure where it is drawn.
    /// </summary>
    public static readonly Vector2 KNOT_MOST = new(1.6f, 0.35f);

    /// <summary>
    /// The arena's eight a side fight in the middle of a wide floor: there the knot opens over the floor, far enough
    /// that each bar has room over its own fighter, clear of the faces behind it.
    /// </summary>
    public static readonly Vector2 ARENA_MOST = new(5, 1.4f);

    public static readonly Vector2 ARENA_OPENING = new(2.5f, 1.3f);

    public const float ARENA_SHARE = 0.4f;

    /// <summary>Closer than this across and up, two figures of a knot are drawn apart: most of a figure's height.</summary>
    public static readonly Vector2 KNOT_REACH = new(1.05f, 1.2f);

    /// <summary>How far this scene's figures may be drawn from their places, and how near they may come.</summary>
    public Vector2 most = MOST;

    public Vector2 reach = REACH;

    /// <summary>How much farther from the middle of its knot a figure is drawn, across and up, as a share of how far it stands.</summary>
    public Vector2 opening = OPENING;

    /// <summary>The farthest a knot's figure goes across, as a share of the view's width.</summary>
    public float share = KNOT_SHARE;

    /// <summary>Where the feet of this scene's figures may be drawn, in the world, as the drawn floor of an arena; anywhere when none.</summary>
    public Rect? ground;

    /// <summary>
    /// Whether one who walks gives way to those who stand, as on the shop floor: a customer who walks through staff
    /// standing together would otherwise squeeze them back onto one spot as it passes.
    /// </summary>
    public bool bWalkersGiveWay;

    // How firmly a figure keeps its way aside when a pair parts: the less firm gives way for both.
    const int WALKING = 0,
        STANDING = 1,
        PINNED = 2;

    /// <summary>Rounds of giving way a frame, and how much of what it lacks a pair gives at each.</summary>
    const int ROUNDS = 8;

    /// <summary>A knot of a dozen needs more rounds to open than a pair.</summary>
    const int KNOT_ROUNDS = 24;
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

    /// <summary>For a figure drawn higher or lower, the order it was given by its place, and the one it is drawn at.</summary>
    readonly Dictionary<MonsterSprite, (int placed, int drawn)> reordered = [];
    readonly List<MonsterSprite> leftOrder = [];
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
        foreach (var (fighter, order) in reordered)
        {
            if (fighter.isValid && fighter.getSortingOrder() == order.drawn)
                fighter.setSortingOrder(order.placed);
        }
        reordered.Clear();
    }

    /// <summary>The way aside of every figure in the crowd, from how close the others stand.</summary>
    void arrange(float seconds)
    {
        standing.Clear();
        for (int i = 0; i < crowd.Count; i++)
        {
            if (crowd[i] is { isValid: true, node.bActiveInHierarchy: true } fighter)
                standing.Add(new(fighter, fighter.node, fighter.node.position, i, holdOf(fighter)));
        }
        standing.Sort(leftFirst);
        if (aside.Length < standing.Count)
            (aside, moves) = (new Vector2[standing.Count * 2], new Vector2[standing.Count * 2]);
        Array.Clear(aside);
        inView = most.y > 0 && Camera.main.alive() is { } camera ? camera.worldBounds : null;
        // A view a third as wide, as the phone's, has room for a third of the opening.
        limit = inView is { } seen ? new(MathF.Min(most.x, seen.width * share), most.y) : most;
        inView = inView?.grown(-IN_VIEW_MARGIN);
        if (most.y > 0)
            openKnots();
        int rounds = most.y > 0 ? KNOT_ROUNDS : ROUNDS;
        for (int round = 0; round < rounds; round++)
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
            if (most.y > 0)
                orderByDrawnFeet(standing[i].fighter);
        }
        if (most.y > 0)
            forgetOrdersOfTheGone();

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
        if (drawnAside.Count > 0)
            HealthBarStack.arrangeAgain();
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
                if (standing[j].spot.x - standing[i].spot.x >= reach.x + 2 * most.x)
                    break;
                var gap = standing[j].spot + aside[j] - drawn;
                var apart = Vector2.abs(gap);
                if (apart.x >= reach.x || apart.y >= reach.y)
                    continue;

                // On one spot, the one further left in the list of places goes left, the same way at every frame.
                float across = (reach.x - apart.x) / 2 * (1 - apart.y / reach.y) * (gap.x < 0 ? -1 : 1);
                // In a knot a pair also parts up and down, the more the more it already stands one over the other.
                float up = most.y > 0 ? (reach.y - apart.y) / 2 * (1 - apart.x / reach.x) * (gap.y < 0 ? -1 : 1) : 0;
                var push = new Vector2(across, up) * GIVE;
                // A boss stands where the story shows him, and the others make room round him; two bosses both stay.
                var (holdI, holdJ) = (standing[i].hold, standing[j].hold);
                if (holdI < holdJ || holdI == holdJ && holdI != PINNED)
                    moves[i] -= holdI < holdJ ? 2 * push : push;
                if (holdJ < holdI || holdI == holdJ && holdJ != PINNED)
                    moves[j] += holdJ < holdI ? 2 * push : push;
            }
        }
        for (int i = 0; i < standing.Count; i++)
            aside[i] = clamp(aside[i] + moves[i], standing[i].spot);
    }

    /// <summary>How near the others of its knot stand, in world units.</summary>
    const float KNOT_RADIUS = 3;

    /// <summary>How much farther from the middle of its knot a figure is drawn, across and up, as a share of how far it stands.</summary>
    public static readonly Vector2 OPENING = new(0.9f, 0.25f);

    /// <summary>
    /// Draws a knot wider about its middle before its pairs part, so that it keeps its shape, the two sides facing,
    /// and the pairs have room to part in.
    /// </summary>
    void openKnots()
    {
        for (int i = 0; i < standing.Count; i++)
        {
            var (sum, count) = (Vector2.zero, 0);
            for (int j = 0; j < standing.Count; j++)
            {
                if (Vector2.distance(standing[j].spot, standing[i].spot) < KNOT_RADIUS)
                    (sum, count) = (sum + standing[j].spot, count + 1);
            }
            if (standing[i].hold == PINNED)
                continue;
            var off = standing[i].spot - sum / count;
            aside[i] = clamp(new Vector2(off.x * opening.x, off.y * opening.y), standing[i].spot);
        }
    }

    /// <summary>
    /// How far inside the edges of the view a knot is drawn, across: on a narrow screen, as the phone's, the knot
    /// opens no farther than the view, and no figure is drawn out of it that stands in it.
    /// </summary>
    const float IN_VIEW_MARGIN = 0.5f;

    Rect? inView;

    /// <summary>A figure's height, its bar and a line of numbers over it, in world units.</summary>
    const float HEAD_ROOM = 2.5f;

    /// <summary>The farthest a knot's figure goes across, as a share of the view's width.</summary>
    public const float KNOT_SHARE = 1 / 11f;

    /// <summary>The most of this frame: a knot opens less in a narrow view.</summary>
    Vector2 limit;

    Vector2 clamp(Vector2 shift, Vector2 spot)
    {
        var (left, right, down, up) = (-limit.x, limit.x, -limit.y, limit.y);
        if (inView is { } view)
        {
            (left, right) = (
                MathF.Max(left, MathF.Min(0, view.xMin - spot.x)),
                MathF.Min(right, MathF.Max(0, view.xMax - spot.x))
            );
            // Nor drawn up towards the top of the view, where its numbers would have no room over its head.
            up = MathF.Min(up, MathF.Max(0, view.yMax - HEAD_ROOM - spot.y));
        }
        if (ground is { } floor)
        {
            (left, right) = (
                MathF.Max(left, MathF.Min(0, floor.xMin - spot.x)),
                MathF.Min(right, MathF.Max(0, floor.xMax - spot.x))
            );
            (down, up) = (
                MathF.Max(down, MathF.Min(0, floor.yMin - spot.y)),
                MathF.Min(up, MathF.Max(0, floor.yMax - spot.y))
            );
        }
        return new(Math.Clamp(shift.x, left, right), Math.Clamp(shift.y, down, up));
    }

    /// <summary>
    /// Draws each figure of a knot in front of or behind the others by its drawn feet. Whatever sorts it anew by its
    /// place, as a step does, is put back when it leaves the knot.
    /// </summary>
    void orderByDrawnFeet(MonsterSprite fighter)
    {
        int now = fighter.getSortingOrder();
        int placed = reordered.TryGetValue(fighter, out var kept) && kept.drawn == now ? kept.placed : now;
        // Sorted from the feet as drawn, not from the order it was last given: one that stepped without a new order
        // would keep the place of its last stride among the others. The fallen lie as they were laid.
        int drawn = fighter.isAlive()
            ? MyUtils.getSortingOrderByHeight(
                fighter.node.position.y + fighter.node.drawShift.y,
                MonsterSprite.SORTING_ORDER_OFFSET
            )
            : placed;
        if (drawn != now)
            fighter.setSortingOrder(drawn);
        if (drawn == placed)
            reordered.Remove(fighter);
        else
            reordered[fighter] = (placed, drawn);
    }

    void forgetOrdersOfTheGone()
    {
        leftOrder.Clear();
        foreach (var (fighter, _) in reordered)
        {
            if (!stillAside.Contains(fighter.node))
                leftOrder.Add(fighter);
        }
        foreach (var fighter in leftOrder)
        {
            var order = reordered[fighter];
            if (fighter.isValid && fighter.getSortingOrder() == order.drawn)
                fighter.setSortingOrder(order.placed);
            reordered.Remove(fighter);
        }
    }

    int holdOf(MonsterSprite fighter) =>
        fighter.dataobj?.isBoss() == true ? PINNED
        : bWalkersGiveWay && fighter.isMoving() ? WALKING
        : STANDING;

    readonly record struct Standing(MonsterSprite fighter, Node figure, Vector2 spot, int order, int hold);
}
