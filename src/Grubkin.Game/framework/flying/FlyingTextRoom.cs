namespace Grubkin.Game;

/// <summary>
/// Finds a new flying text a place among those still in the air, so that blows that land together each
/// stay readable. All of them rise at one pace, so what is clear at the start stays clear. A text also keeps
/// inside the part of the world that the HUD leaves free, and out of what it would rise through there: a
/// health bar, a panel along an edge. A bar that comes onto a text in the air, as its fighter moves, moves the
/// text the least way off it (<see cref="keepOffBars"/>).
/// </summary>
public static class FlyingTextRoom
{
    /// <summary>
    /// Where texts may fly: the world in view, and what in it they keep clear of, in world units. The first covers are
    /// the HUD's, which draws over every text; then the firm ones, the health bars, which no text lies on; the rest,
    /// such as faces, lie under the texts, which keep clear of them where the crowd leaves room and pass over them
    /// where it doesn't.
    /// </summary>
    /// <remarks>
    /// The room in view is one room filled again at each call of <see cref="inView"/>: a text reads it only while it
    /// finds its place, in the frame that it is shown.
    /// </remarks>
    public sealed class Room(Rect area, IEnumerable<Rect> covers)
    {
        public static readonly Room anywhere = new(new(-1e6f, -1e6f, 2e6f, 2e6f), []);

        readonly List<Rect> kept = [.. covers];

        public Rect area { get; private set; } = area;

        public IReadOnlyList<Rect> covers => kept;

        /// <summary>How many of the first covers draw over the texts.</summary>
        public int hudCovers { get; private set; } = int.MaxValue;

        /// <summary>How many of the covers after the HUD's are firm, such as health bars, which no text may lie on.</summary>
        public int firmCovers { get; private set; }

        internal void fill(Rect area, List<Rect> covers, int hudCovers, int firmCovers)
        {
            (this.area, this.hudCovers, this.firmCovers) = (area, hudCovers, firmCovers);
            kept.Clear();
            kept.AddRange(covers);
        }
    }

    /// <summary>
    /// A line box holds room above and below the figures, so neighbours may share a little of it; not much, as the
    /// ink ring and the drop shadow take most of that room, and "+24" would touch "-38" under it.
    /// </summary>
    const float OVERLAP_ALLOWED = 0.02f;

    /// <summary>Kept between two texts side by side, so that "-121" and "-1" never read as one: a letter's width.</summary>
    const float SPACE = 0.24f;

    /// <summary>
    /// Kept round a word and the number it speaks of, more than between any two texts, so that "Critical!" reads as
    /// belonging to the number under it and not to one that lands above it.
    /// </summary>
    const float PAIR_MARGIN = 0.25f;

    /// <summary>
    /// Kept between a word and the number under it, so that the rings round "Critical!" and "-294" do not run into one.
    /// </summary>
    const float WORD_GAP = 0.05f;

    /// <summary>Kept between the figures and a bar, a panel or the edge of the view.</summary>
    const float GAP = 0.05f;

    /// <summary>
    /// Kept between a text setting off and a bar, so that a bar that moves a little with its fighter does not come
    /// onto the text.
    /// </summary>
    const float BAR_GAP = 0.12f;

    /// <summary>
    /// Kept between the figures and a panel of the HUD, which draws over them: a dark ring against the top bar's
    /// dark edge reads as part of it.
    /// </summary>
    const float HUD_GAP = 0.15f;

    /// <summary>Lifting is read from the bottom up; moving aside costs this much lift for each unit.</summary>
    const float SIDE_COST = 2;

    /// <summary>Starting lower, nearer the figures below, costs this much lift for each unit.</summary>
    const float DROP_COST = 2.5f;

    /// <summary>How far from its own place a text may go to find room, in world units.</summary>
    const float REACH = 1.5f;

    /// <summary>How far from its own place a new text may go to find room clear of the faces too, in world units.</summary>
    const float FACE_FREE_REACH = 1.8f;

    /// <summary>How far a text in the air may go to get off a bar that has come onto it: about its own height.</summary>
    const float IN_FLIGHT_REACH = 0.4f;

    const float CLEAR = 0.001f;

    /// <summary>How many of the shortest ways aside are tried, until the crowd leaves no room among them.</summary>
    const int MOVES_ASIDE = 80;

    /// <summary>
    /// Where no place is clear of the bars too, passing over one costs this much lift for each share of the text's
    /// way that it covers.
    /// </summary>
    const float BAR_COST = 4;

    /// <summary>The step of the places tried where the crowd leaves no room, in world units.</summary>
    const float GRID_STEP = 0.2f;

    /// <summary>Where the crowd leaves no room, how much covered area a unit of lift is worth.</summary>
    const float NEARNESS = 0.002f;

    /// <summary>Panels larger than this share of the view are backdrops, not something to keep clear of.</summary>
    const float BACKDROP_SHARE = 0.25f;

    /// <summary>
    /// How far to move a text with these bounds so that it covers none of the others, and so that all it passes
    /// over on its way up stays in the room's area and clear of the room's covers. Where the crowd leaves no such
    /// place, it keeps clear of the other texts, the HUD and the bars and passes over as little of the faces as it
    /// can. Where only a place on a bar is left, it passes over as little of them as it can, and where even that is
    /// not to be had, it takes the place where it covers the least; neither counts as clear
    /// (<see cref="bLastClear"/>), and a fighter's number waits for room instead.
    /// </summary>
    public static Vector2 clearance(Rect box, Rect way, IReadOnlyList<Rect> others, Room room) =>
        clearance(box, way, others, room, bInFlight: false);

    /// <summary>
    /// As <see cref="clearance(Rect, Rect, IReadOnlyList{Rect}, Room)"/>, for a text in the air: the nearest clear place
    /// a short way off, which is no jump to the eye; none where there is no such place.
    /// </summary>
    public static Vector2 clearanceInFlight(Rect box, Rect way, IReadOnlyList<Rect> others, Room room) =>
        clearance(box, way, others, room, bInFlight: true);

    /// <param name="bInFlight">
    /// The text is in the air already: it takes the nearest place, not far, for it must not seem to jump; and none
    /// that lies on a bar.
    /// </param>
    static Vector2 clearance(Rect box, Rect way, IReadOnlyList<Rect> others, Room room, bool bInFlight)
    {
        float reach = bInFlight ? IN_FLIGHT_REACH : REACH;
        var start = intoArea(way, room.area);
        var probe = figures(way.shifted(start));
        var line = squeezed(box.shifted(start));
        var near = probe.grown((bInFlight ? reach : FACE_FREE_REACH) + box.width + box.height);

        // Kept from one text to the next: a blow's number comes every few frames of a fight.
        var (texts, covers, bars, soft, xs) = (nearTexts, nearCovers, nearBars, nearSoft, movesAside);
        texts.Clear();
        covers.Clear();
        bars.Clear();
        soft.Clear();
        xs.Clear();
        for (int i = 0; i < others.Count; i++)
        {
            if (squeezed(others[i]) is var text && near.overlaps(text))
                texts.Add(text);
        }
        for (int i = 0; i < room.covers.Count; i++)
        {
            bool bHud = i < room.hudCovers;
            bool bFirm = !bHud && i < room.hudCovers + room.firmCovers;
            float gap =
                bHud ? HUD_GAP
                : bFirm && !bInFlight ? BAR_GAP
                : GAP;
            if (room.covers[i].grown(gap) is var grown && near.overlaps(grown))
                (
                    bHud ? covers
                    : bFirm ? bars
                    : soft
                ).Add(grown);
        }
        xs.Add(0);
        foreach (var other in texts)
            edges(line, other);
        foreach (var cover in covers)
            edges(probe, cover);
        foreach (var bar in bars)
            edges(probe, bar);
        foreach (var part in soft)
            edges(probe, part);

        // For each way aside, the least lift over all that is in the way, and the least drop under it. A face weighs
        // as a bar does: where the shortest ways aside find none clear of both, every way within reach is tried.
        var inside = room.area.grown(-GAP);
        var aside = nearest(xs, MOVES_ASIDE);
        bool bEveryWay = aside.Count < MOVES_ASIDE;
        var clear = clearOfAll(aside);
        if (clear == null && !bEveryWay)
        {
            aside = nearest(xs, int.MaxValue);
            bEveryWay = true;
            clear = clearOfAll(aside);
        }
        // Free sand a little farther off is better than a face.
        if (clear == null && !bInFlight)
        {
            reach = FACE_FREE_REACH;
            aside = nearest(xs, int.MaxValue);
            clear = clearOfAll(aside);
            reach = REACH;
            aside = nearest(xs, int.MaxValue);
        }
        if (clear is { } found)
        {
            (bLastClear, bLastOffFaces) = (true, true);
            return start + found;
        }

        // Too packed to keep off every face: a text drawn over one still reads, and the bar over it shows.
        bLastOffFaces = false;
        float wayArea = MathF.Max(probe.width * probe.height, CLEAR);
        if (!bEveryWay)
            aside = nearest(xs, int.MaxValue);
        if (leastPassedOver(bars, soft) is { } offBars)
        {
            bLastClear = true;
            return start + offBars;
        }
        if (bInFlight)
        {
            bLastClear = false;
            return Vector2.zero;
        }

        // No place off every bar: the text passes over as few as it can, which a fighter's number does not do.
        if (leastPassedOver(null, bars, soft) is { } overBars)
        {
            bLastClear = false;
            return start + overBars;
        }

        // Where the crowd leaves no room, the place within reach that is covered least, and of those the nearest.
        (Vector2 move, float covered) least = (Vector2.zero, float.MaxValue);
        var (across, up) = (
            within(inside.xMin - probe.xMin, inside.xMax - probe.xMax),
            within(inside.yMin - probe.yMin, inside.yMax - probe.yMax)
        );
        for (float x = across.from; x <= across.to; x += GRID_STEP)
        {
            for (float y = up.from; y <= up.to; y += GRID_STEP)
            {
                var move = new Vector2(x, y);
                float covered =
                    coveredBy(line.shifted(move), texts)
                    + coveredBy(probe.shifted(move), covers)
                    + costOf(move) * NEARNESS;
                if (covered < least.covered)
                    least = (move, covered);
            }
        }
        bLastClear = false;
        return start + least.move;

        Vector2? clearOfAll(List<float> ways)
        {
            (Vector2 move, float cost) best = (Vector2.zero, float.MaxValue);
            foreach (float x in ways)
            {
                if (costOf((x, 0)) >= best.cost)
                    break;
                foreach (float direction in (ReadOnlySpan<float>)[1, -1])
                {
                    if (
                        climb(x, direction, bars, soft) is { } y
                        && new Vector2(x, y) is var move
                        && costOf(move) < best.cost
                    )
                        best = (move, costOf(move));
                }
            }
            return best.cost < float.MaxValue ? best.move : null;
        }

        // Of the places clear of what blocks, the cheapest, counting what the text passes over of the rest.
        Vector2? leastPassedOver(List<Rect>? blocking, List<Rect> passed, List<Rect>? alsoPassed = null)
        {
            (Vector2 move, float cost) cheapest = (Vector2.zero, float.MaxValue);
            foreach (float x in aside)
            {
                if (costOf((x, 0)) >= cheapest.cost)
                    break;
                foreach (float direction in (ReadOnlySpan<float>)[1, -1])
                {
                    if (climb(x, direction, blocking, null) is not { } y)
                        continue;
                    var move = new Vector2(x, y);
                    var way = probe.shifted(move);
                    float over = coveredBy(way, passed) + (alsoPassed != null ? coveredBy(way, alsoPassed) : 0);
                    float price = costOf(move) + BAR_COST * over / wayArea;
                    if (price < cheapest.cost)
                        cheapest = (move, price);
                }
            }
            return cheapest.cost < float.MaxValue ? cheapest.move : null;
        }

        // The moves within reach that keep the whole way inside; none but staying where the way is larger.
        (float from, float to) within(float from, float to) =>
            from > to ? (0, 0) : (MathF.Max(from, -reach), MathF.Min(to, reach));

        float? climb(float x, float direction, List<Rect>? blocking, List<Rect>? alsoBlocking)
        {
            for (float y = 0; MathF.Abs(y) <= reach; )
            {
                var move = new Vector2(x, y);
                if (!fits(probe.shifted(move), inside))
                    return null;
                if (firstOverlap(line.shifted(move), texts) is { } text)
                    y = direction > 0 ? text.yMax - line.yMin + CLEAR : text.yMin - line.yMax - CLEAR;
                else if (
                    (
                        firstOverlap(probe.shifted(move), covers)
                        ?? (blocking != null ? firstOverlap(probe.shifted(move), blocking) : null)
                        ?? (alsoBlocking != null ? firstOverlap(probe.shifted(move), alsoBlocking) : null)
                    ) is
                    { } cover
                )
                    y = direction > 0 ? cover.yMax - probe.yMin + CLEAR : cover.yMin - probe.yMax - CLEAR;
                else
                    return y;
            }
            return null;
        }

        // The shortest ways aside are the cheapest, so the farthest need not be tried.
        List<float> nearest(List<float> moves, int most)
        {
            moves.Sort(byLength);
            var kept = shortestAside;
            kept.Clear();
            foreach (float move in moves)
            {
                if (MathF.Abs(move) > reach || kept.Count == most)
                    break;
                if (kept.Count == 0 || kept[^1] != move)
                    kept.Add(move);
            }
            return kept;
        }

        float costOf(Vector2 move) => bInFlight ? shortness(move) : cost(move);

        void edges(Rect mover, Rect other)
        {
            xs.Add(other.xMax - mover.xMin + CLEAR);
            xs.Add(other.xMin - mover.xMax - CLEAR);
        }
    }

    /// <summary>
    /// Moves each text in the air that a bar has come onto since it set off, as a fighter walks or a bar shows, to the
    /// nearest place clear of it, to rise on from there; a word and its number go together.
    /// </summary>
    /// <param name="bars">Where the bars are drawn in this frame.</param>
    /// <param name="faces">
    /// Where the fighters' faces are in this frame: a text that a face has come onto moves off it too, where a clear
    /// place is near, as it would off a bar.
    /// </param>
    public static void keepOffBars(List<Rect> bars, List<Rect>? faces = null)
    {
        if (bars.Count == 0 && (faces == null || faces.Count == 0))
            return;
        // Those on a bar first, which must move: one moved off a face would take the room they need.
        var aloft = FlyingText.aloft;
        for (int pass = 0; pass < (faces is { Count: > 0 } ? 2 : 1); pass++)
        for (int i = 0; i < aloft.Count; i++)
        {
            var text = aloft[i];
            var label = text.node.require<WorldText>();
            var partner = text.partner.alive()?.getComponent<WorldText>();
            // A pair is moved once, from the one that set off first.
            if (partner != null && aloftIndexOf(partner.node) < i)
                continue;
            bool bOnBar = liesOnAny(label.bounds, bars) || (partner != null && liesOnAny(partner.bounds, bars));
            if (
                pass == 0
                    ? !bOnBar
                    : bOnBar
                        || (!liesOnAny(label.bounds, faces!) && (partner == null || !liesOnAny(partner.bounds, faces!)))
            )
                continue;
            if (text.roomNow?.Invoke() is not { } room || text.node.parent.alive() is not { } parent)
                continue;

            var others = inTheAir(parent, text.node, partner?.node);
            Rect box,
                way;
            if (partner?.node.getComponent<FlyingText>() is { } other)
            {
                box = label.bounds.union(partner.bounds).grown(PAIR_MARGIN);
                way = text.wayLeft(label.bounds).union(other.wayLeft(partner.bounds));
            }
            else
                (box, way) = (keptRound(label), text.wayLeft(label.bounds));
            // One that set off in this frame has not been seen yet, and may go as far as a new one.
            var offset = clearance(box, way, others, room, bInFlight: text.age > 0);
            // Off a face only to a place clear of the faces, and near: a text in the air does not jump for one.
            if (!bOnBar && !bLastOffFaces)
                continue;
            // Where none is near, a farther place is better than one under a bar.
            if (!bLastClear)
                offset = clearance(box, way, others, room, bInFlight: false);
            if (!bLastClear || offset == Vector2.zero)
                continue;
            text.moveInFlight(offset, text.duration - text.age);
            partner?.node.getComponent<FlyingText>()?.moveInFlight(offset, text.duration - text.age);
        }

        static int aloftIndexOf(Node node)
        {
            var aloft = FlyingText.aloft;
            for (int i = 0; i < aloft.Count; i++)
            {
                if (aloft[i].node == node)
                    return i;
            }
            return int.MaxValue;
        }

        static bool liesOnAny(Rect bounds, List<Rect> bars)
        {
            var drawn = figures(bounds);
            foreach (var bar in bars)
            {
                if (drawn.overlaps(bar))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether the last place found keeps clear of every other text, of the HUD and of the bars.</summary>
    public static bool bLastClear { get; private set; } = true;

    /// <summary>Whether the last place found keeps clear of the faces too.</summary>
    public static bool bLastOffFaces { get; private set; } = true;

    static readonly List<Rect> airborne = [];
    static readonly List<Rect> nearTexts = [];
    static readonly List<Rect> nearCovers = [];
    static readonly List<Rect> nearBars = [];
    static readonly List<Rect> nearSoft = [];
    static readonly List<float> movesAside = [];
    static readonly List<float> shortestAside = [];
    static readonly Comparison<float> byLength = (a, b) => MathF.Abs(a).CompareTo(MathF.Abs(b));

    /// <summary>Sets a word, such as "Critical!", right over the text that it speaks of, and finds the pair a place.</summary>
    public static void stack(Node upper, Node lower)
    {
        var (top, bottom) = (upper.require<WorldText>().bounds, lower.require<WorldText>().bounds);
        var above = new Rect(bottom.center.x - top.width / 2, bottom.yMax + WORD_GAP, top.width, top.height);
        var others = inTheAir(upper.parent!, upper);
        others.Remove(bottom);
        var flyer = lower.require<FlyingText>();
        var way = flyer.wayUp(bottom).union(upper.require<FlyingObject>().wayUp(above));
        var offset = clearance(bottom.union(above).grown(PAIR_MARGIN), way, others, flyer.room);
        flyer.shift(offset);
        (flyer.partner, upper.require<FlyingText>().partner) = (upper, lower);
        upper.require<FlyingObject>().shift(above.min - top.min + offset);
    }

    /// <summary>
    /// What a lone text keeps clear: a word with no number, such as "Miss", keeps a pair's margin, so that it never
    /// reads as one with the number beside it ("Miss -22").
    /// </summary>
    public static Rect keptRound(WorldText label) =>
        label.text.AsSpan().IndexOfAnyInRange('0', '9') < 0 ? label.bounds.grown(PAIR_MARGIN) : label.bounds;

    /// <summary>How near a point the texts in the air are counted to tell whether it is crowded, in world units.</summary>
    const float CROWD_RADIUS = 1.5f;

    /// <summary>So many texts near a point leave little clear room for another there.</summary>
    const int CROWD = 4;

    /// <summary>Whether so many texts are in the air round a point under this parent that one more would bury it.</summary>
    public static bool crowdedAround(Node parent, Vector2 point)
    {
        int near = 0;
        var children = parent.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (
                child.bActiveSelf
                && child.getComponent<FlyingText>() is { bTextMesh: true }
                && Vector2.distance(child.require<WorldText>().bounds.center, point) < CROWD_RADIUS
                && ++near >= CROWD
            )
                return true;
        }
        return false;
    }

    /// <summary>The bounds of the texts in the air under this parent, but for one; the list is filled again at the next call.</summary>
    public static List<Rect> inTheAir(Node parent, Node except, Node? alsoExcept = null)
    {
        var boxes = airborne;
        boxes.Clear();
        // Counted through, as a list walked as a sequence is an enumerator made for it.
        var children = parent.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A text that has landed lies switched off in its pool.
            if (
                child != except
                && child != alsoExcept
                && child.bActiveSelf
                && child.getComponent<FlyingText>() is { bTextMesh: true } text
            )
            {
                var label = child.require<WorldText>();
                boxes.Add(
                    text.partner.alive()?.getComponent<WorldText>() is { } other
                        ? label.bounds.union(other.bounds).grown(PAIR_MARGIN)
                        : keptRound(label)
                );
            }
        }
        return boxes;
    }

    /// <summary>
    /// The world in view, less what the HUD covers: the panels on the canvas that stand before the first one that
    /// belongs to a dialog, and the bars in the world that are marked to be kept clear of.
    /// </summary>
    /// <param name="stage">Where in the world the scene's texts belong, when that is less than all it shows.</param>
    public static Room inView(Node canvas, Node? firstOfDialogs, Rect? stage = null)
    {
        if (Camera.main.alive() is not { } camera)
            return Room.anywhere;

        var view = camera.worldBounds;
        // A blow's several texts come in one frame, and the HUD stays as it is until the next.
        if (
            panels.frame != Time.frameCount
            || panels.view != view
            || !panels.canvas.TryGetTarget(out var seen)
            || seen != canvas
        )
        {
            panels.canvas.SetTarget(canvas);
            (panels.frame, panels.view) = (Time.frameCount, view);
            var areas = panels.areas;
            areas.Clear();
            var panelsOnCanvas = canvas.children;
            for (int i = 0; i < panelsOnCanvas.Count; i++)
            {
                var panel = panelsOnCanvas[i];
                if (panel == firstOfDialogs)
                    break;
                if (panel.bActiveSelf)
                    gatherPanels(panel, DrawList.NO_CLIP, camera, view, areas);
            }
            // A button's frame and picture lie inside the button.
            for (int i = areas.Count - 1; i >= 0; i--)
            {
                if (insideAnother(areas, i))
                    areas.RemoveAt(i);
            }
        }
        var area = stage is { } part && view.intersection(part) is { bEmpty: false } common ? common : view;

        var covers = roomCovers;
        covers.Clear();
        covers.AddRange(panels.areas);
        int firm = FlyingTextCover.addShown(covers);
        shownRoom.fill(area, covers, panels.areas.Count, firm);
        return shownRoom;
    }

    /// <summary>Held weakly, so that a scene that is left is not kept for it.</summary>
    static (long frame, WeakReference<Node> canvas, Rect view, List<Rect> areas) panels = (-1, new(null!), default, []);

    static readonly List<Rect> roomCovers = [];
    static readonly Room shownRoom = new(default, []);

    /// <summary>
    /// Whether the area at this index lies inside another. Removing such areas from the end leaves the same as judging
    /// them all first: what lies inside a removed area lies inside the one that holds it too.
    /// </summary>
    static bool insideAnother(List<Rect> areas, int index)
    {
        var area = areas[index];
        foreach (var other in areas)
        {
            if (other != area && contains(other, area))
                return true;
        }
        return false;
    }

    static void gatherPanels(Node node, Rect clip, Camera camera, Rect view, List<Rect> covers)
    {
        if (node.getComponent<UiGroup>() is { bEnabled: true, alpha: <= 0 })
            return;

        var area = node.rect != null ? Canvas.toScreen(node).apply(node.rect.localArea) : default;
        if (node.getComponent<UiClip>() is { bEnabled: true })
            clip = clip.intersection(area);
        if (node.getComponent<UiGraphic>() is { bEnabled: true, color.a: > 0 } && !area.bEmpty)
        {
            var seen = clip.intersection(area);
            var world = Rect.fromMinMax(camera.screenToWorld(seen.min), camera.screenToWorld(seen.max));
            if (!seen.bEmpty && world.width * world.height < BACKDROP_SHARE * view.width * view.height)
                covers.Add(world);
        }
        var children = node.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.bActiveSelf)
                gatherPanels(child, clip, camera, view, covers);
        }
    }

    /// <summary>How far to move the text so that the whole of its way up lies inside the area, where it can.</summary>
    static Vector2 intoArea(Rect way, Rect area)
    {
        var inside = area.grown(-GAP);
        way = figures(way);
        return new(
            into(way.xMin, way.xMax, inside.xMin, inside.xMax),
            into(way.yMin, way.yMax, inside.yMin, inside.yMax)
        );

        static float into(float min, float max, float from, float to) =>
            max - min > to - from ? 0
            : min < from ? from - min
            : max > to ? to - max
            : 0;
    }

    static bool contains(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin && inner.xMax <= outer.xMax && inner.yMin >= outer.yMin && inner.yMax <= outer.yMax;

    static bool fits(Rect box, Rect area) =>
        box.width > area.width || box.height > area.height
            ? area.overlaps(box)
            : box.xMin >= area.xMin - CLEAR
                && box.xMax <= area.xMax + CLEAR
                && box.yMin >= area.yMin - CLEAR
                && box.yMax <= area.yMax + CLEAR;

    static float cost(Vector2 move) => (move.y >= 0 ? move.y : -move.y * DROP_COST) + MathF.Abs(move.x) * SIDE_COST;

    /// <summary>In flight, the least move is the best, whichever way it goes.</summary>
    static float shortness(Vector2 move) => MathF.Abs(move.x) + MathF.Abs(move.y);

    static Rect? firstOverlap(Rect box, List<Rect> others)
    {
        foreach (var other in others)
        {
            if (box.overlaps(other))
                return other;
        }
        return null;
    }

    static float coveredBy(Rect box, List<Rect> others)
    {
        float covered = 0;
        foreach (var other in others)
        {
            if (box.overlaps(other) && box.intersection(other) is var common)
                covered += common.width * common.height;
        }
        return covered;
    }

    /// <summary>
    /// The corner of an area by which the shortest way from one point to another goes round all the areas, where the
    /// straight way crosses one; none where the straight way is clear, or where no one corner clears them all.
    /// </summary>
    public static Vector2? detour(Vector2 from, Vector2 to, IReadOnlyList<Rect> areas)
    {
        if (!crossesAny(from, to, areas))
            return null;

        (Vector2? corner, float length) best = (null, float.MaxValue);
        foreach (var area in areas)
        {
            var outside = area.grown(CLEAR);
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [outside.min, outside.max, (outside.xMin, outside.yMax), (outside.xMax, outside.yMin)]
            )
            {
                float length = Vector2.distance(from, corner) + Vector2.distance(corner, to);
                if (length < best.length && !crossesAny(from, corner, areas) && !crossesAny(corner, to, areas))
                    best = (corner, length);
            }
        }
        return best.corner;
    }

    static bool crossesAny(Vector2 from, Vector2 to, IReadOnlyList<Rect> areas)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            if (crosses(from, to, areas[i]))
                return true;
        }
        return false;
    }

    /// <summary>Whether the straight line between two points runs through the inside of an area.</summary>
    static bool crosses(Vector2 from, Vector2 to, Rect area)
    {
        // The share of the line that lies between each pair of the area's sides, narrowed side by side.
        var (enter, leave) = (0f, 1f);
        var step = to - from;
        foreach (
            var (delta, start, min, max) in (ReadOnlySpan<(float, float, float, float)>)
                [(step.x, from.x, area.xMin, area.xMax), (step.y, from.y, area.yMin, area.yMax)]
        )
        {
            if (delta == 0)
            {
                if (start <= min || start >= max)
                    return false;
                continue;
            }
            var (a, b) = ((min - start) / delta, (max - start) / delta);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter < leave;
    }

    /// <summary>Where the figures are drawn: a line box keeps a little room above and below them.</summary>
    public static Rect figures(Rect box) =>
        new(box.x, box.y + OVERLAP_ALLOWED / 2, box.width, box.height - OVERLAP_ALLOWED);

    /// <summary>Figures fill a line's width, but not its height.</summary>
    static Rect squeezed(Rect box) =>
        new(box.x - SPACE / 2, box.y + OVERLAP_ALLOWED / 2, box.width + SPACE, box.height - OVERLAP_ALLOWED);
}
