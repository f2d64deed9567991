namespace Grubkin.Game;

/// <summary>
/// A page's help layer: it dims the screen and sets each note in the free room beside the page, level with what the
/// note explains as far as the notes above it allow, with a line from the note to a frame round that thing. So no note
/// lies over the page it explains. Where the screen leaves no room beside the page (a phone held upright), each note
/// stands just below what it explains instead, and never over it.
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

    static readonly Color lineColor = Theme.price;

    /// <summary>A note, what it explains, on which side of the page it stands, and what joins the two.</summary>
    public sealed record Callout(Node note, Node target, bool bLeft, Node[] line, Node[] frame);

    public readonly List<Callout> callouts = [];

    /// <summary>The help layer for a page, with the notes in the order they are read on either side.</summary>
    public static Node layer(params (Node note, Node target, bool bLeft)[] notes)
    {
        var help = new HelpNotes();
        var page = Kit.box("Help").fill().with(help);
        // The dimming reaches past the page to the screen's edges, behind the notes that stand there.
        page.add(Kit.shade().tinted(Theme.ink.withAlpha(0.55f)).fill(-4000, -4000, -4000, -4000));
        foreach (var (note, target, bLeft) in notes)
        {
            Node[] line = [.. Enumerable.Range(0, 3).Select(_ => bar("Line"))];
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

        // Without room beside the page the notes make one stack down it, from either side.
        bool[] sides = bBeside ? [true, false] : [true];
        foreach (bool bLeft in sides)
        {
            float room = bLeft ? leftRoom : rightRoom;
            float? floor = null;
            var side = callouts
                .Where(c => !bBeside || c.bLeft == bLeft)
                .Select(c => (c, area: toLocal.apply(c.target.rect!.worldArea)))
                .OrderByDescending(s => s.area.center.y)
                .ToList();
            for (int i = 0; i < side.Count; i++)
            {
                var (c, area) = side[i];
                drawFrame(c.frame, area.grown(LINE));
                // The higher a note, the farther out its line turns, so that lines pushed down never cross.
                float turn = LEAD * (side.Count - i) / (side.Count + 1);
                if (bBeside)
                    floor = beside(c, area, page, screen, MathF.Min(WIDEST, room), turn, floor);
                else
                    floor = under(c, area, page, floor, side);
            }
        }
    }

    /// <summary>Beside the page, its middle level with the target unless the note above reaches lower.</summary>
    static float beside(Callout c, Rect target, Rect page, Rect screen, float width, float turnOut, float? floor)
    {
        setSize(c.note, width, null);
        float height = c.note.rect!.height;
        float top = target.center.y + height / 2;
        if (floor is { } f)
            top = MathF.Min(top, f - GAP);
        top = MathF.Max(MathF.Min(top, screen.yMax - MARGIN), screen.yMin + MARGIN + height);
        float left = c.bLeft ? page.xMin - LEAD - width : page.xMax + LEAD;
        c.note.localPosition = new Vector2(left, top);

        // From the note's inner edge to the turn outside the page, along to the target's height, and in to its edge.
        float from = c.bLeft ? left + width : left;
        float turn = c.bLeft ? page.xMin - turnOut : page.xMax + turnOut;
        float to = c.bLeft ? target.xMin - LINE : target.xMax + LINE;
        float noteY = top - height / 2;
        float targetY = target.center.y;
        across(c.line[0], from, turn, noteY);
        upright(c.line[1], turn, noteY, targetY);
        across(c.line[2], turn, to, targetY);
        return top - height;
    }

    /// <summary>Just below the target, inside the page, unless the note above reaches lower, with a line up to it.</summary>
    static float under(Callout c, Rect target, Rect page, float? floor, List<(Callout c, Rect area)> explained)
    {
        float width = MathF.Min(WIDEST, page.width - 2 * MARGIN);
        setSize(c.note, width, null);
        float height = c.note.rect!.height;
        float left = Math.Clamp(target.center.x - width / 2, page.xMin + MARGIN, page.xMax - MARGIN - width);
        float top = target.yMin - LEAD / 2;
        if (floor is { } f)
            top = MathF.Min(top, f - GAP);
        // It steps down past whatever another note explains, so that no note hides what the next one is about, as
        // long as it stays on the page.
        for (bool bMoved = true; bMoved; )
        {
            bMoved = false;
            var spot = new Rect(left, top - height, width, height);
            foreach (var (other, area) in explained)
            {
                float below = area.yMin - GAP;
                if (other != c && area.overlaps(spot) && below - height >= page.yMin + MARGIN && below < top)
                    (top, bMoved) = (below, true);
            }
        }
        c.note.localPosition = new Vector2(left, top);
        float x = Math.Clamp(target.center.x, left + LINE, left + width - LINE);
        upright(c.line[0], x, top, target.yMin - LINE);
        foreach (var unused in c.line.Skip(1))
            setSize(unused, 0, 0);
        return top - c.note.rect!.height;
    }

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
