namespace Grubkin.Game;

/// <summary>The tutorial's arrow. It keeps its tip on its target, however dialogs slide or the camera moves.</summary>
public sealed class Indicator : Component
{
    const float SIZE = 96;
    const float GLIDE_DURATION = 2;

    /// <summary>How long a gliding arrow rests on the thing and at the place, so that each is seen to be meant.</summary>
    const float GLIDE_REST = 0.6f;

    /// <summary>How far the tip reaches into a thing in the world, as a share of its height.</summary>
    const float OVERLAP = 0.12f;

    /// <summary>How much of its box the painted arrow fills across.</summary>
    const float ARROW_WIDTH = 0.75f;

    /// <summary>How far the bobbing arrow strays from its place, as a share of its size.</summary>
    const float BOBBING_REACH = 0.12f;
    const float BOBBING_SPEED = 7;

    /// <summary>Tilts, in degrees, that bring the arrow in from the side of a target at the edge of the screen.</summary>
    static readonly float[] LEANS = [0, 30, -30, 45, -45, 60, -60, 15, -15];

    /// <summary>How far the tip of the arrow reaches into its target, in pixels: it touches and hides none of it.</summary>
    const float SIDE_REACH = 3;

    /// <summary>How far a tilted arrow's tip reaches into the corner of a control, as a share of its smaller side.</summary>
    const float CORNER_REACH = 0.25f;

    /// <summary>The tilt that turns the arrow to point left.</summary>
    const float SIDEWAYS = 90;

    /// <summary>
    /// How much of the arrow's body may lie over the rest of a dialog, as a share, before it leans in from above or
    /// below instead, between a heading and a neighbour that each straight way would hide.
    /// </summary>
    const float LEAN_WORTH = 0.05f;

    /// <summary>How much less a leaning way must hide than the best straight one before it is taken.</summary>
    const float LEAN_GAIN = 0.8f;

    public Node? target;

    /// <summary>Points down from above. It does so anyway where there is no room below.</summary>
    public bool bFlipped;

    /// <summary>Points left from the right-hand side, for a target with a row above it that must stay in sight.</summary>
    public bool bFromRight;

    /// <summary>
    /// Points down from above, for a target in a row of labels that must all stay in sight, such as tabs, over the rows
    /// below that the player reads next.
    /// </summary>
    public bool bFromAbove;

    /// <summary>A spotlight that moves along.</summary>
    public Node? spotlight;

    /// <summary>Where in the world a drag should end, when the arrow shows one.</summary>
    public Vector2? destination { get; private set; }

    /// <summary>How many beads mark the way of a drag, and their size.</summary>
    const int TRAIL_DOTS = 11;
    const float TRAIL_DOT = 16 * Theme.PIXEL;

    /// <summary>The size of the ring where a drag ends.</summary>
    const float TRAIL_MARK = 40 * Theme.PIXEL;

    /// <summary>How far apart the beads lie, as a share of the screen's height.</summary>
    const float TRAIL_SPACING = 0.05f;

    /// <summary>How strongly the first bead shows; they grow stronger towards the end of the way.</summary>
    const float TRAIL_FIRST_OPACITY = 0.6f;

    Node arrow = null!;
    float glideTime;

    /// <summary>The beaded way of a drag and the ring at its end, so that where it starts and ends shows at any moment.</summary>
    readonly List<Node> trail = [];

    /// <summary>Where the ring at the end of a drag is drawn, on the screen, while it shows.</summary>
    public Rect? markArea =>
        trail.Count > TRAIL_DOTS && trail[TRAIL_DOTS] is { bActiveInHierarchy: true, rect: { } ring } mark
            ? inkOf(ring, mark.require<UiImage>().drawnArea)
            : null;

    /// <summary>How large the ring at the end of a drag is drawn, in world units, for a place to be found clear for it.</summary>
    public Vector2 markSizeInWorld
    {
        get
        {
            float pixels = TRAIL_MARK * MathF.Abs(node.localScale.x);
            var unit = MyUtils.getCanvasPos(Vector2.right) - MyUtils.getCanvasPos(Vector2.zero);
            float perUnit = MathF.Max(1, unit.length);
            // The ring's picture is half again as wide as it is tall.
            return new Vector2(pixels, pixels * 2 / 3) / perUnit;
        }
    }

    /// <summary>Where the arrow is drawn, on the screen.</summary>
    public Rect drawnArea => arrow.rect!.worldArea;

    /// <summary>
    /// What nothing else should hide while the arrow shows, on the screen: the target with the arrow and the room it
    /// bobs in, or only the target while the arrow glides away from it.
    /// </summary>
    public Rect? focusArea =>
        target == null || !target.bActiveInHierarchy || !arrow.bActiveSelf ? null
        : bAway ? restingArea.grown(BOBBING_REACH * SIZE * node.localScale.x)
        : destination != null ? seenAreaOf(target)
        : seenAreaOf(target).union(restingArea.grown(BOBBING_REACH * SIZE * node.localScale.x));

    /// <summary>
    /// What of a thing must be seen: all that is drawn of it, and of a piece of furniture its parts too, since it is
    /// clicked on its foot but shows its frame and sign above.
    /// </summary>
    static Rect seenAreaOf(Node thing)
    {
        var area = screenAreaOf(thing);
        if (thing.rect != null)
            return area;
        if (thing.getComponent<Renderer>() is { bEnabled: true } own)
        {
            var drawn = own.bounds;
            area = area.union(Rect.fromMinMax(MyUtils.getCanvasPos(drawn.min), MyUtils.getCanvasPos(drawn.max)));
        }
        if (thing.getComponent<EquipmentSprite>() == null)
            return area;
        drawnParts.Clear();
        thing.getComponentsInChildren(drawnParts);
        foreach (var art in drawnParts)
        {
            if (!art.bEnabled || !art.node.bActiveInHierarchy || art.color.a == 0)
                continue;
            var drawn = art.bounds;
            area = area.union(Rect.fromMinMax(MyUtils.getCanvasPos(drawn.min), MyUtils.getCanvasPos(drawn.max)));
        }
        return area;
    }

    static readonly List<SpriteRenderer> drawnParts = [];

    /// <summary>
    /// A figure's body, on the screen, where a drag from it starts: its feet, where it stands, may lie on the head of
    /// whoever stands in front of it.
    /// </summary>
    static Rect? bodyAreaOf(Node thing, Rect area) =>
        thing.getComponent<MonsterSprite>() is { } figure
            ? Rect.fromCenter(MyUtils.getCanvasPos(figure.getBodyPos()), area.size)
            : null;

    /// <summary>Where the arrow is drawn when it has come in all the way.</summary>
    Rect restingArea => drawnArea with { x = drawnArea.x - bobbed.x, y = drawnArea.y - bobbed.y };

    /// <summary>What a thing takes up on the screen.</summary>
    public static Rect screenAreaOf(Node thing)
    {
        var area = areaOf(thing);
        return thing.rect != null
            ? area
            : Rect.fromMinMax(MyUtils.getCanvasPos(area.min), MyUtils.getCanvasPos(area.max));
    }

    /// <summary>
    /// What a thing takes up: screen pixels for a control, and world units for anything else. A building made of
    /// parts, such as the tavern, draws nothing itself and takes its clicks on the part that holds its collider.
    /// </summary>
    public static Rect areaOf(Node thing)
    {
        if (thing.rect != null)
            return thing.rect.worldArea;
        if (thing.getComponent<Collider>().alive() is { } own)
            return own.bounds;
        var size = MyUtils.getBoundarySize(thing);
        if (size == Vector2.zero && thing.getComponentInChildren<Collider>().alive() is { } part)
            return part.bounds;
        return Rect.fromCenter(thing.position, size);
    }

    public void glideTo(Vector2 worldPos)
    {
        destination = worldPos;
    }

    protected override void onLateFrame()
    {
        arrow.setActive(target != null && target.bActiveInHierarchy && !isUnderPrompt(target));
        foreach (var dot in trail)
            dot.setActive(arrow.bActiveSelf);
        if (!arrow.bActiveSelf)
        {
            cellMark.alive()?.setActive(false);
            return;
        }

        spotlight.alive()?.position = areaOf(target!).center;
        var area = screenAreaOf(target!);

        bAway = destination == null && target!.rect == null && !area.overlaps(Screen.area);
        if (destination == null)
            arrow.localRotation = 0;
        if (destination is { } end)
            glide(bodyAreaOf(target!, area) ?? area, MyUtils.getCanvasPos(end));
        else if (bAway)
            pointAway(area);
        else
            touch(area);

        markCell();
        if (isUnderNewerDialog())
        {
            arrow.setActive(false);
            foreach (var dot in trail)
                dot.setActive(false);
        }
    }

    /// <summary>Set while the thing lies beyond the screen, and the arrow at the screen's edge points its way.</summary>
    bool bAway;

    /// <summary>How far in from the screen's edge the arrow stands that points at a thing beyond it, in its sizes.</summary>
    const float AWAY_INSET = 0.6f;

    /// <summary>
    /// A golden frame round a target that stands among others like it, such as one recipe of a grid, so that which one
    /// is meant reads at a glance, whatever way the arrow comes in.
    /// </summary>
    Node? cellMark;

    /// <summary>Where the frame round the target is drawn, on the screen, while it shows.</summary>
    public Rect? cellMarkArea => cellMark is { bActiveInHierarchy: true, rect: { } frame } ? frame.worldArea : null;

    void markCell()
    {
        bool bAmongOthers = destination == null && target!.rect != null && bInGrid;
        if (cellMark.alive() is { } old && old.parent != target)
        {
            old.destroy();
            cellMark = null;
        }
        if (!bAmongOthers)
        {
            cellMark.alive()?.setActive(false);
            return;
        }
        if (cellMark.alive() is not { } mark)
        {
            mark = cellMark = Kit.highlight().named("Lesson Mark");
            target!.add(mark);
        }
        mark.setActive(true);
        mark.setAsLastSibling();
    }

    protected override void onDisable() => cellMark.alive()?.setActive(false);

    protected override void onDestroy() => cellMark.alive()?.destroy();

    /// <summary>A thing in the world off the screen: the arrow stands at the edge, on the way to it, pointing there.</summary>
    void pointAway(Rect area)
    {
        float scale = MathF.Abs(node.localScale.x);
        var middle = Screen.area.center;
        var way = area.center - middle;
        if (way.length < 1)
            way = Vector2.down;
        way = way.normalized;
        var room = Screen.area.size / 2 - Vector2.one * (SIZE * scale * AWAY_INSET);
        float reach = MathF.Min(
            way.x == 0 ? float.MaxValue : room.x / MathF.Abs(way.x),
            way.y == 0 ? float.MaxValue : room.y / MathF.Abs(way.y)
        );
        (side, lean, touchedArea) = (Side.Below, MathF.Atan2(-way.x, way.y) * 180 / MathF.PI, default);
        node.localScale = (scale, scale);
        node.localRotation = lean;
        position = middle + way * MathF.Max(0, reach);
        bob();
    }

    [Template("Indicator")]
    static Node build()
    {
        var root = Kit.box("Indicator").size(0, 0);
        var indicator = root.addComponent<Indicator>();
        return root.add(Kit.icon("indicator_arrow", SIZE).pin(TextAnchor.UpperCenter).keep(out indicator.arrow));
    }

    void glide(Rect thing, Vector2 to)
    {
        var from = thing.center;
        if (trail.Count == 0)
            layTrail();

        // The way first runs level and then turns towards the place, so that it leaves the thing through the room
        // beside it rather than across whatever lies between the two.
        var bend = new Vector2(to.x, from.y);
        float length = (Vector2.distance(from, to) + Vector2.distance(from, bend) + Vector2.distance(bend, to)) / 2;
        int beads = Math.Clamp((int)(length / (TRAIL_SPACING * Screen.height)) - 1, 1, TRAIL_DOTS);
        for (int i = 0; i < TRAIL_DOTS; i++)
        {
            var bead = trail[i];
            float share = (float)i / Math.Max(1, beads - 1);
            // The first bead lies on the thing, where the drag starts, so that the way is seen to leave from it.
            bead.position = alongCurve(from, bend, to, (float)i / beads);
            bead.localScale = Vector2.one * (0.8f + 0.3f * share);
            bead.getComponent<UiImage>()!.color = Color.white.withAlpha(
                i == 0 ? 1 : TRAIL_FIRST_OPACITY + (1 - TRAIL_FIRST_OPACITY) * share
            );
            // Otherwise the thing itself stays in sight.
            bead.setActive(bead.bActiveSelf && i < beads && (i == 0 || !thing.contains(bead.position)));
        }
        trail[TRAIL_DOTS].position = to;

        // The arrow itself sets off from beside the thing, its body clear of it, so that what is to be dragged stays
        // in sight under the first bead; where the level run is too short for that, it goes straight.
        var seen = seenAreaOf(target!).union(thing);
        float arrowLength = SIZE * MathF.Abs(node.localScale.x);
        var start = from;
        if (Vector2.distance(from, bend) > leaving(seen, from, bend - from) + arrowLength)
            start = from + (bend - from).normalized * (leaving(seen, from, bend - from) + arrowLength);
        else
        {
            float off = MathF.Min(leaving(seen, from, to - from) + arrowLength, Vector2.distance(from, to));
            start = from + (to - from).normalized * off;
            bend = Vector2.lerp(start, to, 0.5f);
        }

        glideTime = (glideTime + Time.deltaTime) % (GLIDE_DURATION + 2 * GLIDE_REST);
        float t = Math.Clamp((glideTime - GLIDE_REST) / GLIDE_DURATION, 0, 1);
        position = alongCurve(start, bend, to, t);
        // The arrow leads the way it travels, so that on its way it reads as part of the trail and never as a
        // second arrow pointing at whatever it passes over.
        var heading = (1 - t) * (bend - start) + t * (to - bend);
        if (heading.length < 1)
            heading = to - from;
        node.localRotation = 0;
        node.localScale = Vector2.one * MathF.Abs(node.localScale.x);
        if (heading.length >= 1)
            arrow.localRotation = MathF.Atan2(-heading.x, heading.y) * 180 / MathF.PI;
    }

    /// <summary>How far from a point inside an area a way in that direction runs before it leaves the area.</summary>
    static float leaving(Rect area, Vector2 from, Vector2 way)
    {
        var dir = way.normalized;
        float x =
            dir.x > 0 ? (area.xMax - from.x) / dir.x
            : dir.x < 0 ? (area.xMin - from.x) / dir.x
            : float.MaxValue;
        float y =
            dir.y > 0 ? (area.yMax - from.y) / dir.y
            : dir.y < 0 ? (area.yMin - from.y) / dir.y
            : float.MaxValue;
        return MathF.Max(0, MathF.Min(x, y));
    }

    static Vector2 alongCurve(Vector2 from, Vector2 bend, Vector2 to, float t) =>
        Vector2.lerp(Vector2.lerp(from, bend, t), Vector2.lerp(bend, to, t), t);

    void layTrail()
    {
        for (int i = 0; i < TRAIL_DOTS; i++)
            trail.Add(Kit.icon("trail_dot", TRAIL_DOT));
        trail.Add(Kit.icon("trail_mark", TRAIL_MARK));
        foreach (var mark in Enumerable.Reverse(trail))
        {
            node.add(mark);
            mark.setAsFirstSibling();
        }
    }

    /// <summary>
    /// A dialog that came up over the lesson, such as the haul of a journey that ended, would have the arrow or its
    /// trail drawn over it. Only those shown after the dialog that holds the target count.
    /// </summary>
    bool isUnderNewerDialog()
    {
        var shown = GameManager.getVisibleDialogs();
        int first = target!.getComponentInParent<MyDialog>() is { } holder ? shown.IndexOf(holder) + 1 : 0;
        for (int i = first; i < shown.Count; i++)
        {
            var dlg = shown[i];
            if (dlg.bDestroyed || !dlg.isVisible() || target.isWithin(dlg.node) || dlg.node.rect is not { } frame)
                continue;
            var area = frame.worldArea;
            if (area.overlaps(drawnArea))
                return true;
            foreach (var dot in trail)
            {
                if (dot.bActiveSelf && area.overlaps(dot.rect!.worldArea))
                    return true;
            }
        }
        return false;
    }

    /// <summary>A question or a notice covers what the arrow means, unless the arrow means a part of it.</summary>
    static bool isUnderPrompt(Node target) =>
        GameManager.Instance.getCurrScene() is { } scene
        && (
            (MyScene.isShowing(scene.confirmDlg) && !target.isWithin(scene.confirmDlg!.node))
            || (MyScene.isShowing(scene.alertDlg) && !target.isWithin(scene.alertDlg!.node))
        );

    void touch(Rect area)
    {
        if (area != touchedArea)
            (touchedArea, (side, lean)) = (area, chooseSide(area));

        float scale = node.localScale.x;
        // A thing in the world is clicked where the tip lies, so the tip goes into it; a control it only touches.
        // A place on a map is an unseen box about what is drawn there, whose edge may be a cliff: the tip goes to its
        // middle.
        float reach =
            target!.rect != null ? MathF.Max(MathF.Min(SIDE_REACH, area.height / 4), reachAmongOthers(area))
            : isUnseenArea(target) ? area.height / 2
            : area.height * OVERLAP;
        node.localScale = (scale, side == Side.Above ? -scale : scale);
        node.localRotation = side switch
        {
            Side.Right => SIDEWAYS,
            Side.Left => -SIDEWAYS,
            _ => 0,
        };
        position = tipAt(side, area, reach);
        if (lean != 0)
            tilt(lean, area, reach);
        else if (side is Side.Below or Side.Above)
            leanIntoScreen(area, reach);
        bob();
    }

    /// <summary>Which way the arrow points, on the screen, where the canvas's y runs up.</summary>
    public Vector2 heading
    {
        get
        {
            var (sin, cos) = MathF.SinCos(node.localRotation * MathF.PI / 180);
            float up = node.localScale.y < 0 ? -1 : 1;
            return new(-sin * up, cos * up);
        }
    }

    /// <summary>A tilted arrow keeps its tip on the line through the thing's middle, so that it points at nothing else.</summary>
    void tilt(float degrees, Rect area, float reach)
    {
        node.localRotation = degrees;
        var tail = tailward(side, degrees);
        // Come in at a corner, the tip goes over the control's frame there, which holds nothing, to be plainly in it;
        // on one of the scene's own buttons, whose picture fills it, it stops at the frame short of the picture.
        if (degrees != 0 && target!.rect != null)
        {
            float deep = MathF.Max(reach, CORNER_REACH * MathF.Min(area.width, area.height));
            bool bOwnButton = target.getComponentInParent<MyDialog>() == null;
            if (
                !bOwnButton
                || !pointsOnOwnPart(tipAlong(tail, area, deep) + tail * (TIP_GAP * SIZE * MathF.Abs(node.localScale.x)))
            )
                reach = deep;
        }
        position = tipAlong(tail, area, reach);
    }

    /// <summary>Whether a point lies on what is drawn or written on the target, as a button's picture.</summary>
    bool pointsOnOwnPart(Vector2 point)
    {
        ownParts.Clear();
        gatherParts(target!, ownParts, bInk: true);
        return ownParts.Exists(part => part.contains(point));
    }

    readonly List<Rect> ownParts = [];

    /// <summary>Where a line from the middle of the area, running tailward, leaves it, drawn in by the reach.</summary>
    static Vector2 tipAlong(Vector2 tail, Rect area, float reach)
    {
        var half = area.size / 2;
        float across = tail.x == 0 ? float.MaxValue : half.x / MathF.Abs(tail.x);
        float along = tail.y == 0 ? float.MaxValue : half.y / MathF.Abs(tail.y);
        return area.center + tail * (MathF.Min(across, along) - reach);
    }

    static bool isUnseenArea(Node thing) =>
        thing.getComponent<SpriteRenderer>() is { } art && art.color.a == 0 && thing.getComponent<Collider>() != null;

    float bobTime;
    Vector2 bobbed;

    /// <summary>The arrow draws back from its tip and comes in again, so that it never hides any of its target.</summary>
    void bob()
    {
        bobTime += Time.deltaTime;
        // Among others like its target it draws back less, so that its point never leaves the one it means.
        float reach = BOBBING_REACH * (bInGrid && destination == null ? 0.5f : 1);
        float away = reach * SIZE * node.localScale.x * (1 - MathF.Cos(bobTime * BOBBING_SPEED)) / 2;
        var now = tailward(side, lean) * away;
        arrow.position += now - bobbed;
        bobbed = now;
    }

    enum Side
    {
        Below,
        Right,
        Left,
        Above,
    }

    Side side;

    /// <summary>The tilt of an arrow that comes in at a corner; none for one that comes straight.</summary>
    float lean;
    Rect touchedArea;

    /// <summary>What the arrow's body would hide of the dialog around its target, gathered when the target moves.</summary>
    readonly List<Rect> around = [];

    /// <summary>Where the lines of that dialog's texts lie, such as its title.</summary>
    readonly List<Rect> words = [];

    /// <summary>The controls beside the target of its kind and size, such as the other recipes of a grid.</summary>
    readonly List<Rect> neighbours = [];

    /// <summary>Set where the target is a cell of a grid, with others of its kind beside it and above or below it.</summary>
    bool bInGrid;

    /// <summary>
    /// How much more the arrow's head over a neighbour costs than over a picture: with its broad head between two
    /// recipes, the player can't tell which it means.
    /// </summary>
    const float NEIGHBOUR_WEIGHT = 40;

    /// <summary>The same for a cell of a grid, which is framed: its frame says which one is meant.</summary>
    const float NEIGHBOUR_WEIGHT_MARKED = 10;

    /// <summary>How far from its tip the arrow's head widens to its full breadth, as a share of its length.</summary>
    const float HEAD = 0.45f;

    static void gatherNeighbours(Node target, List<Rect> into)
    {
        if (target.rect is not { } own || target.parent.alive() is not { } row)
            return;
        var size = own.worldArea.size;
        foreach (var other in row.children)
        {
            if (other == target || !other.bActiveInHierarchy || other.rect is not { } rect)
                continue;
            var area = rect.worldArea;
            bool bAlike =
                area.width >= size.x / 1.5f
                && area.width <= size.x * 1.5f
                && area.height >= size.y / 1.5f
                && area.height <= size.y * 1.5f;
            if (bAlike)
                into.Add(area);
        }
    }

    /// <summary>How much more hiding a word written on the target costs than one beside it: it tells which one is meant.</summary>
    const float OWN_WORD_WEIGHT = 4;

    /// <summary>How much more hiding a word costs than hiding as much of a picture.</summary>
    const float WORD_WEIGHT = 12;

    static void gatherWords(Node part, List<Rect> into)
    {
        if (!part.bActiveInHierarchy)
            return;
        if (part.getComponent<UiText>() is { } text && part.rect is { } rect && text.text.Length > 0)
            into.Add(inkOf(rect, text.textArea));
        var children = part.children;
        for (int i = 0; i < children.Count; i++)
            gatherWords(children[i], into);
    }

    /// <summary>
    /// The arrow comes from below, or from the side where its body hides least of the rest of the dialog that holds
    /// its target, and never from off the screen. Where every straight way hides a neighbour or a heading, it comes in
    /// at a corner, through the gaps between them.
    /// </summary>
    (Side, float) chooseSide(Rect area)
    {
        if (bFromRight)
            return (Side.Right, 0);

        float size = SIZE * node.localScale.x;
        around.Clear();
        words.Clear();
        neighbours.Clear();
        gatherNeighbours(target!, neighbours);
        // A row of buttons, each its own picture, is no grid.
        bInGrid =
            neighbours.Any(other => MathF.Abs(other.center.y - area.center.y) < area.height / 2)
            && neighbours.Any(other => MathF.Abs(other.center.x - area.center.x) < area.width / 2);
        // The target's own parts count where they hang out of it, as a badge does.
        var dialog = target!.getComponentInParent<MyDialog>();
        if (dialog != null)
            gatherParts(dialog.node, around, bInk: true);
        else if (target.rect != null && target.parent != null)
            gatherParts(target.parent, around, bInk: true);
        // Words under the arrow can't be read at all, where a picture still shows round it: they count again.
        if (dialog != null)
            gatherWords(dialog.node, words);
        // Into a cell of a grid the tip goes deep, and the body with it.
        var inner = area.grown(-reachAmongOthers(area));
        // Off the top of the screen it comes from below after all. Over a heading, such as the dialog's title above
        // its tabs, it leans in past it.
        if (bFromAbove)
        {
            var (from, slant, cost) = (
                Side.Above,
                0f,
                hiddenBy(bodyAt(Side.Above, inner, size, ARROW_WIDTH), bodyAt(Side.Above, inner, size, 1))
            );
            if (cost > 0 && target.rect != null)
            {
                foreach (float lean in LEANS)
                {
                    float hidden = lean == 0 ? float.MaxValue : hiddenWhenLeaning(Side.Above, lean, area, size);
                    if (hidden < cost * LEAN_GAIN)
                        (slant, cost) = (lean, hidden);
                }
            }
            return cost < float.MaxValue / 2 ? (from, slant) : (Side.Below, 0);
        }

        var (best, least) = (bFlipped ? Side.Above : Side.Below, float.PositiveInfinity);
        Span<Side> order = bFlipped ? [Side.Above, Side.Below] : [Side.Below, Side.Right, Side.Left, Side.Above];
        foreach (var candidate in order)
        {
            float cost = hiddenBy(bodyAt(candidate, inner, size, ARROW_WIDTH), bodyAt(candidate, inner, size, 1));
            cost += headOverNeighbours(
                tipAt(candidate, area, MathF.Min(SIDE_REACH, area.height / 4)),
                tailward(candidate, 0),
                size
            );
            if (cost < least)
                (best, least) = (candidate, cost);
        }
        // A straight way that hides only a sliver is kept; a thing in the world is clicked where the tip goes in, and
        // that stays straight.
        if (least < size * size * ARROW_WIDTH * LEAN_WORTH || target.rect == null)
            return (best, 0);

        var (way, tilt, fewest) = (best, 0f, least * LEAN_GAIN);
        Span<Side> ends = bFlipped ? [Side.Above] : [Side.Below, Side.Above];
        foreach (var end in ends)
        {
            foreach (float lean in LEANS)
            {
                float hidden = lean == 0 ? float.MaxValue : hiddenWhenLeaning(end, lean, area, size);
                if (hidden < fewest)
                    (way, tilt, fewest) = (end, lean, hidden);
            }
        }
        return (way, tilt);
    }

    /// <summary>Which way the arrow's tail lies from its tip, on the screen, where the canvas's y runs up.</summary>
    static Vector2 tailward(Side from, float lean)
    {
        var straight = from switch
        {
            Side.Above => Vector2.up,
            Side.Right => Vector2.right,
            Side.Left => Vector2.left,
            _ => Vector2.down,
        };
        float turn = lean * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(turn);
        return new(straight.x * cos - straight.y * sin, straight.x * sin + straight.y * cos);
    }

    /// <summary>Where the tip rests: the middle of the side it comes from.</summary>
    static Vector2 tipAt(Side from, Rect area, float reach) =>
        from switch
        {
            Side.Above => (area.center.x, area.max.y - reach),
            Side.Right => (area.max.x - reach, area.center.y),
            Side.Left => (area.min.x + reach, area.center.y),
            _ => (area.center.x, area.min.y + reach),
        };

    /// <summary>How much a leaning arrow would hide, measured at points spread over its slanting body.</summary>
    float hiddenWhenLeaning(Side from, float lean, Rect area, float size)
    {
        // A grid's cell is small beside the arrow: its body is sampled finely there.
        int ALONG = bInGrid ? 16 : 8;
        int ACROSS = bInGrid ? 6 : 4;
        var tail = tailward(from, lean);
        var across = new Vector2(-tail.y, tail.x);
        var edge = tipAlong(tail, area, 0);
        // Into a cell of a grid the tip goes deep, and the body with it.
        var tip = tipAlong(tail, area, reachAmongOthers(area));
        float thin = size * ARROW_WIDTH;
        // The whole box must be on the screen, as a straight arrow's must.
        foreach (var end in (ReadOnlySpan<Vector2>)[tip + across * (size / 2), tip + tail * size + across * (size / 2)])
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[end, end - across * size])
            {
                if (!Screen.area.contains(point))
                    return float.MaxValue;
            }
        }

        float hidden = 0;
        float share = size * thin / (ALONG * ACROSS);
        for (int i = 0; i < ALONG; i++)
        {
            for (int j = 0; j < ACROSS; j++)
            {
                var point = tip + tail * (size * (i + 0.5f) / ALONG) + across * (thin * ((j + 0.5f) / ACROSS - 0.5f));
                // Inside the target only what is written on it is hidden, as a card's level in its corner. A phone's
                // cards are small beside the arrow, which hides a word of them from every side: there the rest of the
                // dialog is what it keeps off.
                if (area.contains(point))
                {
                    if (!GameManager.isResolutionForPC())
                        continue;
                    foreach (var part in words)
                    {
                        if (part.contains(point) && part.width * part.height < area.width * area.height / 2)
                            hidden += share * WORD_WEIGHT * OWN_WORD_WEIGHT;
                    }
                    continue;
                }
                foreach (var part in around)
                {
                    if (part.contains(point))
                        hidden += share;
                }
                foreach (var part in words)
                {
                    if (part.contains(point))
                        hidden += share * WORD_WEIGHT;
                }
            }
        }
        return hidden + headOverNeighbours(edge + tail * reachFor(area, lean), tail, size);
    }

    /// <summary>How far a leaning arrow's tip goes into its target, as <see cref="tilt"/> puts it.</summary>
    float reachFor(Rect area, float lean) =>
        -MathF.Max(
            MathF.Max(MathF.Min(SIDE_REACH, area.height / 4), reachAmongOthers(area)),
            lean != 0 ? CORNER_REACH * MathF.Min(area.width, area.height) : 0
        );

    /// <summary>
    /// How far the tip goes into a control among others like it, such as a recipe of a grid: well inside, clear of
    /// the gap between two, where the painted point, which stops short of the arrow's box, still lies in it.
    /// </summary>
    float reachAmongOthers(Rect area) =>
        !bInGrid
            ? 0
            : AMONG_OTHERS_REACH * MathF.Min(area.width, area.height) + TIP_GAP * SIZE * MathF.Abs(node.localScale.x);

    /// <summary>How far into a control among others like it the painted point goes, as a share of its smaller side.</summary>
    const float AMONG_OTHERS_REACH = 0.25f;

    /// <summary>How far the painted point stops short of the arrow's box, as a share of its size.</summary>
    const float TIP_GAP = 3f / 32;

    /// <summary>
    /// What the head would hide of the target's neighbours, sampled finely: it widens from its tip, which may lie in the
    /// gap between two of them, to the arrow's full breadth.
    /// </summary>
    float headOverNeighbours(Vector2 tip, Vector2 tail, float size)
    {
        if (neighbours.Count == 0)
            return 0;
        var across = new Vector2(-tail.y, tail.x);
        float hidden = 0;
        float unit = size * size * HEAD * HEAD_BREADTH / (HEAD_STEPS * 5);
        for (int i = 0; i <= HEAD_STEPS; i++)
        {
            float along = HEAD * i / HEAD_STEPS;
            float half = HEAD_BREADTH * along / HEAD;
            foreach (float aside in (ReadOnlySpan<float>)[-half, -half / 2, 0, half / 2, half])
            {
                var point = tip + tail * (size * along) + across * (size * aside);
                foreach (var part in neighbours)
                {
                    if (part.contains(point))
                        hidden += unit * (bInGrid ? NEIGHBOUR_WEIGHT_MARKED : NEIGHBOUR_WEIGHT);
                }
            }
        }
        return hidden;
    }

    /// <summary>How far either side of its middle line the head reaches at its broadest, as a share of the arrow's size.</summary>
    const float HEAD_BREADTH = 0.33f;

    const int HEAD_STEPS = 12;

    /// <summary>Where the painted part of the arrow lies, coming from that side.</summary>
    static Rect bodyAt(Side from, Rect area, float size, float width)
    {
        float thin = size * width;
        return from switch
        {
            Side.Above => new(area.center.x - thin / 2, area.max.y, thin, size),
            Side.Right => new(area.max.x, area.center.y - thin / 2, size, thin),
            Side.Left => new(area.min.x - size, area.center.y - thin / 2, size, thin),
            _ => new(area.center.x - thin / 2, area.min.y - size, thin, size),
        };
    }

    float hiddenBy(Rect body, Rect box)
    {
        var onScreen = box.intersection(Screen.area);
        float cut = box.width * box.height - (onScreen.bEmpty ? 0 : onScreen.width * onScreen.height);
        if (cut > 1)
            return float.MaxValue / 2 + cut;

        float hidden = 0;
        foreach (var part in around)
        {
            var covered = body.intersection(part);
            if (!covered.bEmpty)
                hidden += covered.width * covered.height;
        }
        foreach (var part in words)
        {
            var covered = body.intersection(part);
            if (!covered.bEmpty)
                hidden += WORD_WEIGHT * covered.width * covered.height;
        }
        return hidden;
    }

    /// <summary>The texts, pictures and buttons of a dialog or a group of controls, each by itself.</summary>
    /// <param name="bInk">A text counts only where its lines are, not the whole of its box.</param>
    public static void gatherParts(Node part, List<Rect> into, bool bInk = false)
    {
        if (!part.bActiveInHierarchy)
            return;

        var children = part.children;
        bool bLeaf = true;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].bActiveSelf)
                bLeaf = false;
            gatherParts(children[i], into, bInk);
        }
        var text = part.getComponent<UiText>();
        if ((bLeaf || text != null) && part.rect is { } rect && part.getComponent<UiGraphic>() is { } graphic)
        {
            if (bInk && text != null)
                into.Add(inkOf(rect, text.textArea));
            else if (graphic is UiImage { mode: ImageMode.KeepAspect } image)
                into.Add(inkOf(rect, image.drawnArea));
            else
                into.Add(rect.worldArea);
        }
    }

    /// <summary>Where a text's lines, or a picture that keeps its shape, lie on the screen.</summary>
    static Rect inkOf(UiRect rect, Rect lines)
    {
        var (box, local) = (rect.worldArea, rect.localArea);
        if (local.width <= 0 || local.height <= 0)
            return box;
        var scale = new Vector2(box.width / local.width, box.height / local.height);
        return new(box.min + (lines.min - local.min) * scale, lines.size * scale);
    }

    /// <summary>The tip stays on the target; the arrow's tail swings in, so that none of it is cut off by a side of the screen.</summary>
    void leanIntoScreen(Rect area, float reach)
    {
        foreach (float lean in LEANS)
        {
            tilt(lean, area, reach);
            var drawn = drawnArea;
            if (drawn.min.x >= 0 && drawn.max.x <= Screen.width)
                return;
        }
        tilt(0, area, reach);
    }
}
