namespace Grubkin.Game;

/// <summary>
/// A page's help layer: it dims the screen and sets each note in the free room beside the page, level with what the
/// note explains as far as the notes above it allow, with a line from the note to a frame round that thing. So no note
/// lies over the page it explains. Where the screen leaves no room beside the page (a phone held upright), each note
/// stands just above or below what it explains instead, in the nearest spot clear of every other note and of what the
/// notes explain.
/// </summary>
public sealed class HelpNotes : UiComponent
{
    /// <summary>Room between the page's edge and the notes, where the lines turn.</summary>
    const float LEAD = 30;
    const float GAP = Theme.SMALL_GAP;
    const float MARGIN = Theme.GAP;
    const float LINE = Theme.PIXEL;
    const float WIDEST = 460;
    const float NARROWEST = 260;

    /// <summary>How finely a note looks for its spot down the screen, and what covering or crossing costs it.</summary>
    const float STEP = 4;
    const float COVERED = 100_000;
    const float CROSSED = 400;
    static readonly float[] LINE_SHARES = [0, 0.15f, 0.4f, 0.6f, 0.85f];

    static readonly Color lineColor = Theme.price;

    /// <summary>A note, what it explains, on which side of the page it stands, and what joins the two.</summary>
    public sealed record Callout(Node note, Node target, bool bLeft, Node[] line, Node[] frame);

    public readonly List<Callout> callouts = [];

    /// <summary>What the notes keep off when they must stand on the page, such as its row of buttons.</summary>
    public Node[] keepClear = [];

    /// <summary>The help layer for a page, with the notes in the order they are read on either side.</summary>
    public static Node layer(params (Node note, Node target, bool bLeft)[] notes)
    {
        var help = new HelpNotes();
        var page = Kit.box("Help").fill().with(help);
        // The dimming reaches past the page to the screen's edges, behind the notes that stand there.
        page.add(Kit.shade().tinted(Theme.ink.withAlpha(0.55f)).fill(-4000, -4000, -4000, -4000));
        foreach (var (note, target, bLeft) in notes)
        {
            Node[] line = [.. Enumerable.Range(0, 4).Select(_ => bar("Line"))];
            Node[] frame = [.. Enumerable.Range(0, 4).Select(_ => bar("Frame").over(target))];
            line[^1].over(target);
            page.add([.. frame, .. line]);
            help.callouts.Add(new Callout(note.pin(TextAnchor.UpperLeft), target, bLeft, line, frame));
        }
        // The notes go over every line and frame.
        return page.add([.. help.callouts.Select(c => c.note)]).hidden();
    }

    static Node bar(string name) =>
        Kit.box(name).with(new UiImage { color = lineColor, bRaycastTarget = false }).pin(TextAnchor.UpperLeft);

    protected override void onLateFrame() => place();

    /// <summary>Sets the notes and their lines where the page and the screen now are.</summary>
    public void place()
    {
        var toLocal = node.toWorld.inverse();
        var page = node.rect!.localArea;
        var screen = toLocal.apply(Screen.area);
        float leftRoom = page.xMin - screen.xMin - LEAD - MARGIN;
        float rightRoom = screen.xMax - page.xMax - LEAD - MARGIN;
        bool bBeside = MathF.Min(leftRoom, rightRoom) >= NARROWEST;
        List<Rect> clocks =
        [
            .. from text in UiSurvey.shown<UiText>()
            where text.node.getComponentInParent<GameTimeView>() != null && !string.IsNullOrWhiteSpace(text.plainText)
            select toLocal.apply(text.node.rect!.worldArea),
        ];

        // A note speaks only of what the page shows: while its subject is hidden, so are the note and its line.
        foreach (var c in callouts)
        {
            bool bShown = c.target.bActiveInHierarchy;
            foreach (var part in c.line.Concat(c.frame).Append(c.note))
                part.setActive(bShown);
        }

        // Without room beside the page the notes make one stack down it, from either side.
        bool[] sides = bBeside ? [true, false] : [true];
        foreach (bool bLeft in sides)
        {
            float room = bLeft ? leftRoom : rightRoom;
            float? floor = null;
            var side = callouts
                .Where(c => c.note.bActiveSelf && (!bBeside || c.bLeft == bLeft))
                .Select(c => (c, area: toLocal.apply(c.target.rect!.worldArea)))
                .OrderByDescending(s => s.area.center.y)
                .ToList();
            for (int i = 0; i < side.Count; i++)
            {
                var (c, area) = side[i];
                drawFrame(c.frame, framed(area));
                if (!bBeside)
                    continue;
                // The higher a note, the farther out its line turns, so that lines pushed down never cross.
                float turn = LEAD * (side.Count - i) / (side.Count + 1);
                floor = beside(
                    c,
                    area,
                    page,
                    screen,
                    MathF.Min(WIDEST, room),
                    turn,
                    floor,
                    texts(c.target, toLocal),
                    clocks
                );
            }
            if (!bBeside)
                stack(
                    side,
                    page,
                    screen,
                    [.. keepClear.Where(k => k.bActiveInHierarchy).Select(k => toLocal.apply(k.rect!.worldArea))]
                );
        }
    }

    /// <summary>Beside the page, its middle level with the target unless the note above reaches lower.</summary>
    static float beside(
        Callout c,
        Rect target,
        Rect page,
        Rect screen,
        float width,
        float turnOut,
        float? floor,
        List<Rect> others,
        List<Rect> clocks
    )
    {
        setSize(c.note, width, null);
        float height = c.note.rect!.height;
        float top = target.center.y + height / 2;
        if (floor is { } f)
            top = MathF.Min(top, f - GAP);
        float left = c.bLeft ? page.xMin - LEAD - width : page.xMax + LEAD;
        // The clock at the screen's top stays readable over the notes.
        foreach (var clock in clocks)
            if (clock.xMax > left && clock.xMin < left + width && clock.yMin - GAP < top)
                top = MathF.Min(top, clock.yMin - GAP);
        top = MathF.Max(MathF.Min(top, screen.yMax - MARGIN), screen.yMin + MARGIN + height);
        c.note.localPosition = new Vector2(left, top);

        // From the note's inner edge to the turn outside the page, along to the target's height, and in to its edge.
        float from = c.bLeft ? left + width : left;
        float turn = c.bLeft ? page.xMin - turnOut : page.xMax + turnOut;
        float to = c.bLeft ? target.xMin - LINE : target.xMax + LINE;
        float noteY = top - height / 2;
        float targetY = target.center.y;
        across(c.line[0], from, turn, noteY);
        var level = new Rect(MathF.Min(turn, to), targetY - LINE / 2, MathF.Abs(to - turn), LINE);
        if (!others.Any(text => text.overlaps(level)))
        {
            upright(c.line[1], turn, noteY, targetY);
            place(c.line[2], default);
            across(c.line[3], turn, to, targetY);
            return top - height;
        }
        // Something else on the target's row, such as a figure beside it: the line comes down onto the frame's top.
        float over = target.yMax + LINE + GAP;
        upright(c.line[1], turn, noteY, over);
        across(c.line[2], turn, target.center.x, over);
        upright(c.line[3], target.center.x, over, target.yMax + LINE);
        return top - height;
    }

    /// <summary>The texts shown on the page but for the target's own, where a line must not run.</summary>
    List<Rect> texts(Node target, Affine toLocal) =>
        [
            .. from text in UiSurvey.shown<UiText>()
            where !text.node.isWithin(target) && !text.node.isWithin(node) && !string.IsNullOrWhiteSpace(text.plainText)
            select toLocal.apply(text.node.rect!.worldArea),
        ];

    /// <summary>
    /// On the page above, below or beside its target, in the nearest spot that covers no other note or its line,
    /// nothing a note explains and nothing kept clear; a spot that covers some of them is taken only where none is free.
    /// </summary>
    static void stack(List<(Callout c, Rect area)> explained, Rect page, Rect screen, Rect[] kept)
    {
        // Notes placed from the top down may leave no room for the last; from the bottom up they may fit.
        var (cost, spots) = stack(explained, explained, page, screen, kept);
        if (cost >= COVERED)
        {
            var upward = stack(explained, [.. Enumerable.Reverse(explained)], page, screen, kept);
            if (upward.cost < cost)
                spots = upward.spots;
        }
        foreach (var (c, spot, line) in spots)
        {
            measure(c.note, spot.width);
            c.note.localPosition = new Vector2(spot.xMin, spot.yMax);
            place(c.line[^1], line);
            foreach (var unused in c.line.SkipLast(1))
                setSize(unused, 0, 0);
        }
    }

    static (float cost, List<(Callout c, Rect spot, Rect line)> spots) stack(
        List<(Callout c, Rect area)> explained,
        List<(Callout c, Rect area)> order,
        Rect page,
        Rect screen,
        Rect[] kept
    )
    {
        // A note spans the page, or half of it where a wide one finds no room.
        float[] widths = [MathF.Min(WIDEST, page.width - 2 * MARGIN), (page.width - 3 * MARGIN) / 2];
        var placed = new List<Rect>();
        var spots = new List<(Callout c, Rect spot, Rect line)>();
        float sum = 0;
        foreach (var (c, target) in order)
        {
            var best = (cost: float.MaxValue, spot: default(Rect), line: default(Rect));
            void consider(Rect spot, float near, IEnumerable<Rect> lines)
            {
                float cost = near;
                foreach (var (_, area) in explained)
                    if (area.grown(GAP).overlaps(spot))
                        cost += COVERED;
                foreach (var taken in placed)
                    if (taken.grown(GAP).overlaps(spot))
                        cost += COVERED;
                foreach (var area in kept)
                    if (area.overlaps(spot))
                        cost += COVERED;
                if (cost >= best.cost)
                    return;
                foreach (var line in lines)
                {
                    float total = cost + MathF.Abs(line.center.x - target.center.x) / 8;
                    foreach (var (other, area) in explained)
                        if (other != c && area.overlaps(line))
                            total += CROSSED;
                    foreach (var taken in placed)
                        if (taken.grown(GAP).overlaps(line))
                            total += COVERED;
                    foreach (var area in kept)
                        if (area.overlaps(line))
                            total += CROSSED;
                    if (total < best.cost)
                        best = (total, spot, line);
                }
            }

            foreach (float width in widths)
            {
                float height = measure(c.note, width);
                float leftmost = page.xMin + MARGIN;
                float rightmost = page.xMax - MARGIN - width;
                // A note that nearly meets the page's edge goes all the way, leaving the most room beside it.
                float snap(float left) =>
                    left - leftmost < LEAD ? leftmost
                    : rightmost - left < LEAD ? rightmost
                    : left;
                float[] lefts =
                [
                    leftmost,
                    rightmost,
                    (page.xMin + page.xMax - width) / 2,
                    snap(Math.Clamp(target.center.x - width / 2, leftmost, rightmost)),
                ];
                for (float top = screen.yMax - MARGIN; top - height >= screen.yMin + MARGIN; top -= STEP)
                {
                    // Beside the target, where the page leaves room, with a line across at the target's middle.
                    float y = target.center.y - LINE / 2;
                    if (top - 2 * LINE >= target.center.y && top - height + 2 * LINE <= target.center.y)
                    {
                        float offset = MathF.Abs(top - height / 2 - target.center.y);
                        // Close beside it, or against the page's edge, which leaves the most room on the other side.
                        foreach (float right in new[] { target.xMax + LEAD / 2, rightmost })
                            if (right >= target.xMax + LEAD / 2 && right <= rightmost)
                                consider(
                                    new Rect(right, top - height, width, height),
                                    right - target.xMax + offset,
                                    [new Rect(target.xMax, y, right - target.xMax, LINE)]
                                );
                        foreach (float left in new[] { target.xMin - LEAD / 2 - width, leftmost })
                            if (left + width <= target.xMin - LEAD / 2 && left >= leftmost)
                                consider(
                                    new Rect(left, top - height, width, height),
                                    target.xMin - left - width + offset,
                                    [new Rect(left + width, y, target.xMin - left - width, LINE)]
                                );
                    }
                    foreach (float left in lefts)
                    {
                        var spot = new Rect(left, top - height, width, height);
                        bool bBelow = spot.center.y < target.center.y;
                        float near = bBelow ? target.yMin - top : spot.yMin - target.yMax;
                        if (near < LEAD / 2)
                            continue;
                        // The line runs straight up or down, so the note must reach over or under the target.
                        float from = MathF.Max(left, target.xMin) + 2 * LINE;
                        float to = MathF.Min(left + width, target.xMax) - 2 * LINE;
                        if (from > to)
                            continue;
                        // Lines from neighbouring rows would run along each other, so each may stand off centre.
                        consider(
                            spot,
                            near + MathF.Abs(spot.center.x - target.center.x) / 4,
                            LINE_SHARES.Select(share =>
                            {
                                float x =
                                    share > 0 ? from + (to - from) * share : Math.Clamp(target.center.x, from, to);
                                x -= LINE / 2;
                                return bBelow ? new Rect(x, top, LINE, near) : new Rect(x, target.yMax, LINE, near);
                            })
                        );
                    }
                }
            }
            spots.Add((c, best.spot, best.line));
            sum += best.cost;
            placed.Add(best.spot);
            placed.Add(best.line);
        }
        return (sum, spots);
    }

    /// <summary>How tall a note is at a width, laid out at once rather than at the end of the frame.</summary>
    static float measure(Node note, float width)
    {
        setSize(note, width, null);
        UiLayout.apply(note);
        return note.rect!.height;
    }

    /// <summary>
    /// Round what a note explains. Labels and figures run to their row's ends, so there the frame stands a line's
    /// width off them; above and below, rows lie close, and the frame meets the row.
    /// </summary>
    static Rect framed(Rect area) =>
        Rect.fromMinMax(area.min - new Vector2(2 * LINE, LINE), area.max + new Vector2(2 * LINE, LINE));

    static void drawFrame(Node[] sides, Rect area)
    {
        place(sides[0], new Rect(area.xMin, area.yMax - LINE, area.width, LINE));
        place(sides[1], new Rect(area.xMin, area.yMin, area.width, LINE));
        place(sides[2], new Rect(area.xMin, area.yMin, LINE, area.height));
        place(sides[3], new Rect(area.xMax - LINE, area.yMin, LINE, area.height));
    }

    static void across(Node bar, float x1, float x2, float y) =>
        place(bar, new Rect(MathF.Min(x1, x2), y - LINE / 2, MathF.Abs(x2 - x1), LINE));

    static void upright(Node bar, float x, float y1, float y2) =>
        place(bar, new Rect(x - LINE / 2, MathF.Min(y1, y2) - LINE / 2, LINE, MathF.Abs(y2 - y1) + LINE));

    /// <summary>Puts a bar, pinned by its upper left corner, over an area of the layer.</summary>
    static void place(Node bar, Rect area)
    {
        setSize(bar, area.width, area.height);
        bar.localPosition = new Vector2(area.xMin, area.yMax);
    }

    static void setSize(Node node, float width, float? height)
    {
        var rect = node.rect!;
        if (rect.width != width)
            rect.width = width;
        if (height is { } h && rect.height != h)
            rect.height = h;
    }
}
