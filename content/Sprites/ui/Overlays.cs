namespace Grubkin.Content.Ui;

/// <summary>What a scene lays over itself: pointers, the busy ring, the pause button's faces and sparks.</summary>
static class Overlays
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("indicator_arrow", indicator());
        atlas.add("dragging_arrow", draggingArrow());
        atlas.add("trail_dot", trailDot());
        atlas.add("trail_mark", trailMark());
        atlas.add("loading_track", loadingTrack());
        atlas.add("loading_ring", loadingRing());
        atlas.add("btn_pause", badge(box(3, 2, 4, 12) | box(9, 2, 4, 12), Gold));
        atlas.add("btn_play", badge(poly(4, 2, 13, 7, 13, 8, 4, 13), Leaf));
        atlas.add("firework_spark", new Picture(3, 3).fill(box(1, 0, 1, 3) | box(0, 1, 3, 1), Rgba.white));
    }

    static Mask ring => oval(23.5, 23.5, 19) - oval(23.5, 23.5, 13);

    static Picture badge(Mask shape, Ramp ramp)
    {
        var c = new Canvas(16, 16);
        c.part(shape, ramp, flat: true);
        return c.picture();
    }

    static Picture indicator()
    {
        var c = new Canvas(32, 32);
        Mask arrow = c.part(clippedBox(11, 3, 10, 14) | poly(4, 16, 27, 16, 16, 29, 15, 29), Gold, flat: true);
        c.shade(arrow.shrink() & box(12, 4, 2, 13), 4).darken(arrow.shrink().rightOf(18));
        return c.picture().glow(arrow.grow(), Rgba.white, reach: 1, opacity: .9).flippedY();
    }

    // A bead of the way that a drag takes, lying on the ground with its shadow below and right.
    static Picture trailDot()
    {
        var c = new Canvas(10, 10);
        c.part(oval(4, 4, 3), Gold, gloss: true, edge: false);
        return c.picture().shadow(oval(5, 5.5, 3.6));
    }

    // Where a drag should end: a ring laid on the floor.
    static Picture trailMark()
    {
        var c = new Canvas(24, 16);
        Mask mark = oval(11.5, 7, 9.5, 5.5) - oval(11.5, 7, 6.5, 3);
        c.part(mark, Gold, flat: true, edge: false);
        return c.picture().shadow(oval(12, 8.5, 10.5, 6) - oval(12, 8.5, 5.5, 2.5));
    }

    // One unit long, since the game stretches it to the length of the drag.
    static Picture draggingArrow() =>
        new Picture(32, 12).fill(
            box(0, 4, 27, 4) | poly(26, 0, 31, 5, 31, 6, 26, 11),
            (x, _) => Rgba.white.faded(.35 + x / 48.0)
        );

    static Picture loadingTrack()
    {
        var c = new Canvas(48, 48);
        c.fill(oval(23.5, 23.5, 22), Plum, 1).fill(ring, Slate, 0);
        Mask coin = c.part(oval(23.5, 23.5, 8), Gold, gloss: true);
        c.darken(coin.shrink(2).rim).darken(box(23, 20, 2, 8));
        return c.picture();
    }

    static Picture loadingRing() =>
        new Canvas(48, 48)
            .fill(ring, Leaf)
            .shade(ring.edge(0, -1), 4)
            .shade(ring.edge(0, 1), 2)
            .picture(outline: false);
}
