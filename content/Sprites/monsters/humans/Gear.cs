/*
 * Extends the rig with shared clothing, weapons and effects that the painters combine into bodies.
 * Positions mostly come from the rig's shoulder row, hip row or hands and from the pose's sway and
 * bob, so that gear moves with its wearer. The helpers paint at once, so the place of a call in
 * the body decides what it covers. Several return a mask or a point from which the caller
 * decorates further.
 */
namespace Grubkin.Content.Monsters;

/// <summary>What soldiers and courtiers wear and carry.</summary>
static class Gear
{
    /// <summary>
    /// A skull worn as a trophy, typed in the world. A close-up builds it over the pixels the grid covers, so that its
    /// sockets, nose and teeth are cut at the finer pixel; horns curl from its crown, and a glow lights its sockets.
    /// </summary>
    public static void skull(this Rig s, int x, int y, string grid, Ramp bone, Ramp? glow = null, bool bHorned = false)
    {
        if (!Portrait.bCloseUp)
        {
            // The plain version uses the typed grid alone, so horns must already be drawn in it;
            // the glow is passed as a second ramp only when there is one.
            s.grid(x, y, grid, glow is { } lit ? [bone, lit] : [bone]);
            return;
        }
        // Only the size of the grid matters from here on. Rows must be separated by spaces, since
        // their count and the longest of them set the height and width.
        string[] rows = grid.Split(' ');
        double w = rows.Max(row => row.Length),
            h = rows.Length;
        // Subtracting 1 centres on pixels: five columns from x = 10 have their middle at 12.
        double cx = x + (w - 1) / 2;
        // Horns claim the first row. A horned grid of five rows at y = 10 leaves a skull that
        // starts at 11 and is 4 tall, which puts its eye line at 11 + 4 * 0.45 = 12.8.
        double top = y + (bHorned ? 1 : 0);
        double tall = h - (bHorned ? 1 : 0);
        if (bHorned)
        {
            Mask horn = limb(
                (cx - w * 0.3, top + 0.5, 0.9),
                (cx - w * 0.42, top - 0.6, 0.6),
                (cx - w * 0.5, y - 0.2, 0.3)
            );
            s.part(horn | horn.mirror(cx), bone, dark: 1);
        }
        // Cranium and jaw are joined before painting so that they are shaded as one shape, and
        // they cover the roots of the horns.
        Mask head =
            oval(cx, top + tall * 0.38, w * 0.45, tall * 0.4)
            | box(cx - w * 0.27, top + tall * 0.45, w * 0.54 + 0.5, tall * 0.55);
        s.part(head, bone, gloss: true);
        double eyeY = top + tall * 0.45;
        foreach (int side in new[] { -1, 1 })
        {
            double ex = cx + side * w * 0.22;
            s.fill(oval(ex, eyeY, w * 0.1, tall * 0.11), Ink, 0);
            if (glow is { } g)
                s.fill(oval(ex - 0.2, eyeY - 0.1, 0.25), g, 4);
        }
        s.fill(poly(cx - 0.4, top + tall * 0.72, cx + 0.6, top + tall * 0.72, cx + 0.1, top + tall * 0.6), Ink, 0);
        // Three dark gaps, each a third of a pixel wide, separate the teeth. The 3.0 matters:
        // integer 1 / 3 would be zero.
        foreach (double dx in new[] { -0.7, 0, 0.7 })
            s.fill(box(cx + dx, top + tall * 0.84, 1 / 3.0, tall * 0.16), Ink, 0);
    }

    /// <summary>
    /// Hangs from the shoulders to a far corner at column reach, and only that corner sways. Call
    /// it before the body parts that should lie in front. With no hem ramp the edge keeps the
    /// cloth's colour; the returned mask lets the caller add more.
    /// </summary>
    public static Mask cloak(this Rig s, Ramp cloth, int reach, int bottom, Ramp? hem = null)
    {
        int w = s.pose.sway;
        Mask cloak = s.part(
            poly(30, s.top, 41, s.top + 1, reach - 3, s.hip, reach + w, bottom - 1, 42, bottom, 30, bottom - 1),
            cloth,
            dark: 1
        );
        s.darken(cloak & line(42, s.top + 9, reach - 5 + w, bottom));
        if (hem != null)
            s.dye(cloak.edge(0, 2).below(bottom - 3), hem.Value);
        return cloak;
    }

    /// <summary>The part of a tunic that hangs below the belt.</summary>
    public static Mask tunicSkirt(this Rig s, Ramp cloth, int half, int length, Ramp hem)
    {
        var (h, w) = (s.hip, s.pose.sway);
        // With half = 7 the skirt runs from 27 to 38 at the top and from 25 to 40 at the hem,
        // before sway. It starts at h - 3, the row where callers put the belt, which covers the
        // join if drawn afterwards.
        Mask skirt = s.part(
            poly(34 - half, h - 3, 31 + half, h - 3, 33 + half + w, h + length, 32 - half + w, h + length),
            cloth
        );
        s.dye(skirt.below(h + length), hem);
        return skirt;
    }

    public static void plateLegs(this Rig s, Ramp metal, double r, Ramp knees)
    {
        s.legs(metal, r, metal, toe: 4);
        foreach (var side in Rig.sides)
            s.part(oval(s.kneeOf(side).x - 1, s.kneeOf(side).y + 1, 2, 1.5), knees, Rig.shadeOf(side), gloss: true);
    }

    /// <summary>A shaft through the near hand, up to a row, where its tip is returned.</summary>
    public static (int x, int y) shaft(this Rig s, Ramp ramp, int top, int lean = 5)
    {
        var (x, y) = s.handOf(Side.Near);
        (int x, int y) tip = (x + lean, top + s.pose.bob);
        // Extends the line from tip through hand down to row 58. With the hand at (40, 44), the
        // tip at row 17 and a lean of 9, the foot moves back 9 * 14 / 27 = 4 columns to 36. The
        // hand must be lower than the tip, because their distance is the divisor.
        Mask left = line(x - lean * (58 - y) / (y - tip.y), 58, tip.x, tip.y);
        s.contact(left | left.shift(1, 0)).fill(left, ramp).fill(left.shift(1, 0), ramp, 2);
        return tip;
    }

    /// <summary>A sword from its guard to its point, with a grip behind the guard.</summary>
    public static Mask sword(
        this Rig s,
        (double x, double y) guard,
        (double x, double y) point,
        double r,
        Ramp metal,
        Ramp hilt = Gold
    )
    {
        // Guard and point must differ: a zero length would turn the direction into NaN, and every
        // position with it.
        double length = double.Hypot(point.x - guard.x, point.y - guard.y);
        // The unit direction lets at place points along and across the blade at any angle. For a
        // guard at (10, 40) and a point at (10, 20), at(-6, 0, .9) gives (10, 46), which is the
        // pommel end of the grip.
        var (dx, dy) = ((point.x - guard.x) / length, (point.y - guard.y) / length);
        (double, double, double) at(double along, double across, double radius) =>
            (guard.x + dx * along - dy * across, guard.y + dy * along + dx * across, radius);

        s.part(limb(at(0, 0, .9), at(-6, 0, .9)), Wood, dark: 1);
        s.part(limb(at(-6, 0, 1.3), at(-6.5, 0, 1.3)), hilt, edge: false);
        // The taper begins 2.5 radii before the point, so broader blades get longer tips.
        Mask blade = s.part(limb(at(0, 0, r), at(length - r * 2.5, 0, r), at(length, 0, .4)), metal, flat: true);
        // Only blades with a radius above 1.5 get the groove, which stops four units short of the
        // point.
        if (r > 1.5)
            s.darken(line(guard.x, guard.y, point.x - dx * 4, point.y - dy * 4));
        // The crosspiece comes after the blade and grip to cover the place where they meet.
        s.part(limb(at(0, -r - 2, 1), at(0, r + 2, 1)), hilt, gloss: true);
        return blade;
    }

    public static void quiver(this Rig s, int x, Ramp leather, Ramp fletching)
    {
        int t = s.top;
        // Seven rows from t - 9 end at t - 3, just above the quiver's mouth, which is cut at t -
        // 2.
        s.grid(x, t - 9, "...4.... .4.43.4. .43434.3 .434343. ..3.33.. ..c.cc.. .c.cc...", fletching, Wood);
        Mask quiver = s.part(limb((x + 2, t - 1, 2.6), (x - 3, t + 13, 2.2)).below(t - 2), leather);
        s.dye(quiver.above(t - 1), Gold);
    }

    /// <summary>A strung bow in the far hand, or slung on the back while that hand is busy.</summary>
    public static void longbow(this Rig s, Ramp wood, int half)
    {
        var (x, hand) = s.pose.bReach ? (53, s.hip) : s.handOf(Side.Far);
        // The cap keeps the lower tip, at y + half, one row above the ground even when the hand
        // hangs low.
        int y = Math.Min(hand - 1, Rig.GROUND - half - 1);
        Mask cord = line(x - 2, y - half + 2, x - 2, y + half - 2);
        Mask stave = limb(
            (x - 1, y - half, .6),
            (x - 6, y - half * .7, 1.1),
            (x - 10, y - half * .3, 1.3),
            (x - 10, y, 1.5)
        );
        stave |= limb(
            (x - 10, y, 1.5),
            (x - 10, y + half * .3, 1.3),
            (x - 6, y + half * .7, 1.1),
            (x - 1, y + half, .6)
        );
        if (s.pose.bReach)
            (cord, stave) = (cord.mirror(x - 4), stave.mirror(x - 4));
        s.fill(cord, Bone, 4).part(stave, wood, gloss: true);
        // The red grip is the stretch of stave around its middle row, where the two halves meet.
        s.dye(stave.below(y - 2).above(y + 2), Red);
    }

    public static void ermine(this Rig s, Mask mask)
    {
        s.part(mask, Bone, gloss: true);
        // Subtracting the bob ties the spots to the garment. They take every third row and every
        // fifth column, sliding two columns between spotted rows: on row 30 at columns 30 and 35,
        // on row 33 at 28 and 33. Shrinking the mask keeps them off its border.
        s.fill(
            mask.shrink().where((x, y) => (y - s.pose.bob) % 3 == 0 && (x + (y - s.pose.bob) / 3 * 2) % 5 == 0),
            Slate,
            1
        );
    }

    /// <summary>
    /// The strap is clipped to the trunk, so the trunk must be painted first and its mask passed
    /// in.
    /// </summary>
    public static void baldric(this Rig s, Mask trunk, Ramp ramp, double r = 1.1) =>
        s.part(limb((38, s.top + 1, r), (25, s.hip - 3, r)) & trunk, ramp, flat: true, edge: false);

    public static void ruff(this Rig s, double r)
    {
        Mask lace = oval(30.5, s.top + 2, r, 3.4);
        s.contact(lace).fill(lace, Grey, (x, _) => x % 3 == 0 ? 2 : 4);
    }

    /// <summary>
    /// Stripes are two columns wide and counted from the canvas edge: 28 and 29 are dyed, 30 and 31
    /// are not.
    /// </summary>
    public static void stripes(this Rig s, Mask mask, Ramp ramp) => s.dye(mask.where((x, _) => x % 4 < 2), ramp);

    /// <summary>A tongue of fire standing on a point, which licks with the pose.</summary>
    public static void blaze(this Rig s, double x, double y, double r, Ramp outer = Ember, Ramp inner = Gold)
    {
        int w = s.pose.sway;
        // The middle and the tip lean opposite ways, which bends the flame: at a sway of 1 they
        // stand at x and x + 2.5, at -1 at x + 2 and x - 0.5. The base touches row y, and the
        // tongue rises about 3.3 radii above it.
        s.fill(
            limb((x, y - r, r), (x + 1 - w, y - r * 2.2, r * .55), (x + 1 + w * 1.5, y - r * 3.3, .4))
                | limb((x - r * .6, y - r, r * .4), (x - r, y - r * 2.3 + w, .4)),
            outer,
            2
        );
        // The inner flame and core are smaller and must follow the outer fill, or it would cover
        // them.
        s.fill(limb((x, y - r * .9, r * .68), (x + 1 - w, y - r * 2.1, .5)), inner, 3);
        s.fill(oval(x, y - r * .8, r * .35), inner, 4);
    }
}
