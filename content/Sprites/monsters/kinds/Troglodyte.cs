/*
 * Builds the sprites of a stooped lizard with a spiny back and a dragging tail. `paint` gives
 * `addCreature` the body, the typed head and five styles, most of which hang a fin or frill behind
 * the head through `fin` and `frill`. Those two draw on the sketch that `behind` hands them, while
 * `body` draws on a rig and measures from its `top` and `hip`, so that markings move with the
 * pose.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A stooping cave lizard with a fin down its back and a tail it has grown twice.</summary>
static class Troglodyte
{
    const string MINERS_HELMET = """
        .....333332......
        .003444433322....
        0ee0443333322....
        0ed04333333221...
        .0033333332221...
        44433333332222111
        """;

    static readonly Head head = new(
        [Steel, Sand, Gold, Ember],
        15,
        (14, 2),
        [(6, 4), (12, 4)],
        (5, 12),
        """
        ......333..33333.......
        .....344433444433......
        .....34443344433322....
        .....0000330000033222..
        .....j#i333jj#ii333222.
        ...33j#i433ji#ih333222.
        .334444444332223333222.
        34444444433333333332222
        40404433333333333322221
        33333333333333303322221
        00*00*00*00*00033222221
        .dddddddddddddd32222211
        ..cdddddddddddcc222211.
        ....cccccddddccb22111..
        .........cccccbb111....
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "troglodyte",
            body,
            head,
            h => h.behind(c => fin(c, Ember)),
            h => h.behind(c => frill(c, Rose)),
            h => h.wear(-8, -5, MINERS_HELMET, Gold, Ice),
            h => h.behind(c => fin(c, Teal)).eyepatch().type(1, 4, "4. 43 43", Bone),
            h => h.toadstool(Teal).wear(4, -2, ".332. 3e332 .ed.. .ed..", Violet, Bone)
        );

    static void fin(Sketch c, Ramp ramp)
    {
        c.part(poly(10, 2, 10, -6, 14, -3, 18, -7, 20, -2, 26, -3, 24, 2, 28, 5, 22, 9), ramp);
        // Each ray ends on one of the four spike tips of the outline above, such as (10, -6), so a
        // tip and its ray must be moved together.
        c.darken(line(13, 1, 10, -6) | line(16, 1, 18, -7) | line(19, 3, 26, -3) | line(21, 6, 28, 5), 2);
    }

    static void frill(Sketch c, Ramp ramp)
    {
        // Centred towards the back of the head: with a reach of 13 from column 18 it stands out
        // well past the grid's last column, 22.
        Mask frill = c.part(star(18, 6, 13, 9, points: 9), ramp);
        c.dye(frill.rim, Gold);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 34, waist: 48, shoulder: 7, armLength: 12);
        var (t, w) = (s.top, pose.sway);
        s.part(
            poly(37, t - 2, 44, t - 2, 42, t + 2, 48, t + 4, 44, t + 7, 49, t + 11, 45, t + 13, 50, t + 17, 38, t + 18),
            Ember
        );
        // The bend at row 55 is fixed, so the tail drags at one height while the hip moves; only
        // the two end joints carry the sway.
        Mask tail = s.part(limb((37, s.hip, 5), (46, 55, 3.4), (53, 55 + w, 2.2), (57, 50 + w, .6)), Steel);
        s.dye(tail.rightOf(52), Rose);
        s.arm(Side.Far, Steel, 2);
        s.claws(Side.Far);
        s.beastLegs(Steel, 4);
        Mask trunk = s.part(limb((33, t + 3, 7), (34, t + 10, 6.5)), Steel, gloss: true);
        // Only a mask cut from the trunk, not a part of its own: the trunk is dyed within it, then
        // darkened at rows t, t + 3, t + 6 and on.
        Mask belly = trunk & oval(28, t + 8, 4.5, 9);
        s.dye(belly, Sand).darken(belly.where((_, y) => (y - t) % 3 == 0));
        s.part(poly(27, s.hip - 1, 40, s.hip - 2, 39, s.hip + 1, 34, s.hip + 1, 30, s.hip + 5, 28, s.hip + 3), Earth);
        // `arm` paints the arm first and returns its mask, which is then banded every fourth row
        // from t. The claws must follow, or the arm would cover them.
        s.darken(s.arm(Side.Near, Steel, 2.3).where((_, y) => (y - t) % 4 == 0));
        s.claws(Side.Near);
        return s;
    }
}
