/*
 * Paints the stands with their crowd in two frames for the store sheet, and gives Grounds the bare
 * masonry to lay under them. The curve comes from foot, and seats, fans, barrier, drapes and
 * shields are placed relative to it, so changing it moves them together. For each frame paint
 * makes the crowd, tints it and stamps the barrier on top, with royal box and towers. The size
 * constants and foot are shared with the other arena painters.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Arena;

/// <summary>The stands that curve round the sand, and the crowd in them.</summary>
static class Stands
{
    public const int WIDTH = 640;
    public const int HEIGHT = 320;
    public const int MIDDLE = WIDTH / 2;

    /// <summary>
    /// Height of the barrier in rows. Its top is foot(x) - BARRIER, the line from which seats and
    /// fans are counted upwards.
    /// </summary>
    const int BARRIER = 22;
    const int TIER = 13;
    const int TIERS = 9;
    /// <summary>
    /// The distance from the middle at which the curve has risen by its full 66 rows, and the base
    /// for placing the towers. The foot lies at row 74 in the middle and at 139 in column 80;
    /// further out it is held at 140. The added .5 in foot makes columns 319 and 320 mirror each
    /// other.
    /// </summary>
    const int TOWER = 240;
    /// <summary>
    /// The row where the towers end, four below the lowest foot of the barrier, so that they stand
    /// in front of it.
    /// </summary>
    const int TOWER_FOOT = 144;
    /// <summary>
    /// Half the width of the royal box. Drapes and shields within this distance of the middle are
    /// left out.
    /// </summary>
    const int BOX_REACH = 30;

    /// <summary>
    /// Offsets from MIDDLE. Steps, gaps between the fans and braziers all use them, so they stay in
    /// line.
    /// </summary>
    static readonly int[] aisles = [-176, -92, 92, 176];
    static readonly Ramp[] hides = [Leaf, Moss, Teal, Red, Violet, Bone, Copper, Ice, Rose, Lime];

    // Heads: 0-4 hide, a-e horn and bone.
    static readonly string[] heads =
    [
        "......... ..33332.. 333333322 .3#33#32. .3333332. .3e11e22. ..33222..",
        "e.......d ee33332dd .3333332. .3#33#32. .3333332. .3344322. ..31132..",
        "......... ..eeeed.. .eeeeeed. .e##e##d. .eeeeedd. ..e#e#d.. ..eeddd..",
        ".33...32. .3333332. .3333332. .3#33#32. .3344332. .34#4322. ..44422..",
        "....e.... ..33d32.. .3333332. .33**332. .33*#332. .3333322. ..31122..",
        "...33.... ..33332.. .3311322. .31e1e12. .3111112. .3311122. ..33222..",
    ];

    /// <summary>Where the barrier meets the sand.</summary>
    public static int foot(int x) =>
        (int)Math.Min(TOWER_FOOT - 4, 74 + 66 * Math.Pow(Math.Abs(x - MIDDLE + .5) / TOWER, 3.2));

    public static Canvas masonry()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        Mask seats = c.where((x, y) => y < foot(x) - BARRIER);
        // Counts rows upwards from the barrier, so the tiers bend with it. Of each 13 rows the
        // lower ones have tone 2, remainders 8 and 9 are dark and 10 to 12 light. Inside the seats
        // the count is at least 1, so the remainder is never negative.
        c.fill(
            seats,
            Earth,
            (x, y) =>
                ((foot(x) - BARRIER - y) % TIER) switch
                {
                    > 9 => 3,
                    > 7 => 1,
                    _ => 2,
                }
        );
        foreach (int aisle in aisles)
            c.fill(seats & box(MIDDLE + aisle - 6, 0, 12, HEIGHT), Bone, (x, y) => (foot(x) - y) % 4 == 0 ? 1 : 2);
        return c;
    }

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        for (int frame = 0; frame < 2; frame++)
        {
            // Only the crowd is tinted, which sets it back behind the barrier. The barrier goes on
            // afterwards and hides the lowest two rows of the front tier.
            Picture scene = crowd(frame).tinted(Rgba.hex(0xe8dce8));
            atlas.add($"arena_crowd_{frame + 1}", scene.stamp(barrier(frame)));
        }
    }

    static Picture crowd(int frame)
    {
        var all = new Picture(WIDTH, HEIGHT);
        // Made anew with the same argument for each frame, so both show the same fans in the same
        // seats. This holds only while the number of draws does not depend on the frame.
        var noise = new Noise(14);
        // From the topmost tier down, so that the fans in front cover those behind.
        for (int tier = TIERS - 1; tier >= 0; tier--)
        {
            // Odd tiers start six columns later, so heads do not stand in straight files.
            for (int x = tier % 2 * 6; x < WIDTH; x += noise.between(11, 14))
            {
                // The fan is made before it is known whether the seat is taken, so an aisle uses
                // up the same draws as a fan.
                Picture fan = spectator(noise, x < MIDDLE ? Blue : Red, frame);
                bool bSeat = !aisles.Any(aisle => Math.Abs(x - MIDDLE - aisle) < 11);
                if (bSeat && noise.chance(.9))
                    all.stamp(fan, x - 8, foot(x) - BARRIER - tier * TIER - 19);
            }
        }
        return all;
    }

    static Picture spectator(Noise noise, Ramp team, int frame)
    {
        var c = new Canvas(19, 21);
        Ramp hide = noise.pick(hides);
        // Each fan draws 0 or 1 and rises in the frame of that number, so one part of the crowd is
        // up while the other is down.
        bool bUp = noise.between(0, 1) == frame;
        int top = bUp ? 7 : 8;
        // The team's colour is listed twice and so makes up two of the four choices of shirt.
        var (shirt, head, mood) = (noise.pick(team, team, Wood, Gold), noise.pick(heads), noise.next());
        // The body shrinks by a row when the fan rises less: from top + 7 with a height of 13 -
        // top it ends at row 20 either way. Only the head moves, not the seat.
        c.fill(clippedBox(5, top + 7, 7, 13 - top), shirt, (x, _) => x < 10 ? 2 : 1).grid(4, top, head, hide, Bone);
        // Arms go up only in the raised frame. A flag shows in both, at row 1 when up and row 4
        // when down, so it swings further than the head.
        if (mood < .25 && bUp)
            c.grid(2, top + 2, "33.........32 33.........32 .3.........2. .33.......22. ..33.....22..", hide);
        else if (mood > .88)
            c.grid(13, top - (bUp ? 6 : 4), "d333. d3332 d22.. d.... d.... c.... c.... c.... c....", team, Wood);
        return c;
    }

    static Picture barrier(int frame)
    {
        var c = new Canvas(WIDTH, HEIGHT);
        Mask wall = c.where((x, y) => y >= foot(x) - BARRIER && y < foot(x));
        c.fill(wall, Bone, (x, y) => stone(x, y - foot(x) + BARRIER));
        // Drapes hang 40 columns apart with a shield halfway after each. The two tests are
        // separate because a shield can fall within the royal box when its drape does not, as for
        // x 280.
        for (int x = 40; x < WIDTH; x += 40)
        {
            if (Math.Abs(x - MIDDLE) > BOX_REACH)
                drape(c, x, x < MIDDLE ? Blue : Red);
            if (Math.Abs(x + 20 - MIDDLE) > BOX_REACH)
                c.shield(x + 20, foot(x + 20) - 10, x / 40 % 2 == 0 ? Teal : Ember);
        }
        // The bowl of a brazier is six rows high, so it stands on the barrier's top edge.
        foreach (int aisle in aisles)
            c.brazier(MIDDLE + aisle, foot(MIDDLE + aisle) - BARRIER - 6, frame);

        // Box and towers come last, as they stand in front of the barrier.
        royalBox(c, frame);
        tower(c, MIDDLE - TOWER - 22, Blue, frame);
        tower(c, MIDDLE + TOWER + 22, Red, frame);
        return c;

        // Takes the rows below the barrier's top, 0 to 21. The top is light, rows 3, 20 and 21 are
        // dark, and between them are joints: rows 9 and 15 across, and upright ones 14 columns
        // apart, moved by 7 in each new course. Row 5 has them at columns 0 and 14, row 10 at 7
        // and 21.
        static int stone(int x, int down) =>
            down switch
            {
                0 => 4,
                < 3 => 3,
                3 or >= BARRIER - 2 => 1,
                _ => (down - 3) % 6 == 0 || (x + (down - 3) / 6 * 7) % 14 == 0 ? 1 : 2,
            };
    }

    /// <summary>A half-moon of cloth over the barrier.</summary>
    static void drape(Canvas c, int middle, Ramp cloth)
    {
        // Measured from the barrier's top in the pixel's own column, so the half-moon bends with
        // the curve.
        double reach(int x, int y) => double.Hypot(x - middle, y - foot(x) + BARRIER);
        Mask swag = c.where((x, y) => y >= foot(x) - BARRIER && Math.Abs(x - middle) < 12 && reach(x, y) < 11.5);
        // The added 12 keeps the operand positive across the swag, so the folds stay five columns
        // apart on both sides of the middle.
        c.contact(swag).fill(swag, cloth, (x, _) => (x - middle + 12) % 5 == 0 ? 1 : 2);
        c.fill(swag.where((x, y) => reach(x, y) is > 4.5 and < 7.5), Bone, 4);
    }

    static void royalBox(Canvas c, int frame)
    {
        // The box uses fixed rows, unlike the barrier. Its ledge ends at row 74, which is the foot
        // in the middle; a change to the curve there must be carried over by hand.
        const int LEFT = MIDDLE - BOX_REACH;
        c.fill(box(LEFT + 2, 20, 56, 36), Violet, (x, _) => x % 5 == 0 ? 0 : 1);
        c.part(clippedBox(MIDDLE - 9, 31, 18, 22, 3), Gold, flat: true);
        c.fill(clippedBox(MIDDLE - 7, 33, 14, 20, 2), Red, 1);
        // The figure sinks by one row in frame 1. Its last row then falls on 49, where the ledge
        // painted further down covers it.
        c.grid(
            MIDDLE - 7,
            35 + frame,
            """
            ...d..dd..d...
            ...ddddddcc...
            ...dhddhdcc...
            3..33333332..2
            33333333333222
            .333*#33*#322.
            ...33333332...
            ...3*1111*2...
            ....333322....
            ..**hhhhhh**..
            .hh**hddh**gg.
            .hhh*hhhh*ggg.
            .hhh*hhhh*ggg.
            .hhh*hhhh*ggg.
            """,
            Leaf,
            Gold,
            Violet
        );
        c.beam(LEFT, 22, 4, 32).beam(LEFT + 56, 22, 4, 32);
        c.awning(LEFT - 2, 14, 64, 12, Violet, Gold);

        // Ledge and cloth are painted after the figure, the posts and the awning, so they close
        // the box at the front.
        c.part(box(LEFT - 1, 49, 62, 25), Bone, flat: true);
        Mask cloth = c.part(box(LEFT + 6, 49, 48, 19) | oval(MIDDLE - .5, 66, 23, 5), Gold, flat: true);
        c.fill(cloth.shrink(2), Violet, 2).swords(MIDDLE - 7, 53);
    }

    static void tower(Canvas c, int middle, Ramp team, int frame)
    {
        Mask body = box(middle - 24, 62, 48, TOWER_FOOT - 62);
        // The masonry is laid over the contact of the same mask, and the darkened side goes on
        // last, or the courses would cover it.
        c.contact(body).courses(body, Bone, 12, 7, [2, 2, 3]).darken(body.edge(6, 0));
        Mask gate = oval(middle - .5, 116, 13, 13).above(117) | box(middle - 13, 116, 26, TOWER_FOOT - 116);
        // Growing the gate by three also pushes its frame below the tower's foot; the intersection
        // with the body cuts that off.
        c.part(gate.grow(3) & body, Bone, flat: true);
        // The bars stop above row 124, so the grating looks raised and the lower gateway stays
        // open and dark.
        c.fill(gate, Plum, 0).fill(gate.where((x, y) => y < 124 && (x % 5 == 2 || y % 6 == 2)), Slate, 2);

        // Four battlements 15 columns apart and 9 wide fill the crown's 54 columns exactly. They
        // reach one row into the beam, so the union has no gap.
        Mask crown =
            box(middle - 27, 56, 54, 8)
            | union(Enumerable.Range(0, 4).Select(i => box(middle - 27 + i * 15, 50, 9, 7)));
        c.part(crown, Bone, flat: true);
        // The two braziers get opposite frames, so their flames do not flicker in step.
        c.banner(middle, 68, 29, team).brazier(middle - 19, 108, frame).brazier(middle + 19, 108, 1 - frame);
    }
}
