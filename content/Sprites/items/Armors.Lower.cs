/*
 * Draws the belt, the leggings and the boots, each on a canvas handed in with the tier that
 * decides its size, ramps and extras. Later strokes cover earlier ones, so the methods work from
 * what lies behind to what lies in front. belt leaves its clasp to buckle, while plate, band and
 * crest are helpers shared with the other armours. Shapes inside paired are written as the left
 * half only.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

// Belts, leggings and boots.
static partial class Armors
{
    static void belt(Canvas c, Tier tier)
    {
        int height = (int)tier.grown(4, 7);
        Ramp strap = tier.level < 5 ? Wood : tier.cloth;
        Mask opening = oval(MIDDLE, 11, tier.grown(11.5, 13.5), 4);
        // Sweeping the opening down one row at a time gives the strap its height; the + 1 includes
        // the last shift, so a height of 4 joins five copies. Taking the opening away again leaves
        // the front of the strap.
        Mask hoop = union(Enumerable.Range(0, height + 1).Select(drop => opening.shift(0, drop)));
        Mask front = hoop - opening;

        // The hanging plates go on before the strap, which then covers their upper ends.
        if (tier.level > 3)
            plate(c, tier, paired(poly(5, 16, 10, 18, 10, tier.grown(22, 27), 7, tier.grown(23, 28), 4, 22)));
        if (tier.level > 4)
            band(c, tier, paired(poly(13, 20, 15, 20, 15, tier.grown(25, 30), 13, tier.grown(23, 28))));
        // The far inner wall is what shows of the opening above its own lowered copy; shrinking
        // that copy makes the wall overlap the front a little, so no gap opens between them.
        c.fill(opening - opening.shift(0, height).shrink(), strap, 1).shade(opening.edge(0, -1), 2);
        c.contact(front - opening.grow()).fill(front, strap, (x, _) => x < 21 ? 3 : 2).lighten(front.edge(0, -1));
        if (tier.level > 4)
            c.dye(front.edge(0, -1) | front.edge(0, 1), tier.trim);
        if (tier.level is 2 or 3)
            c.part(limb((19, 18, 1.4), (23, 20, 1.4), (24, 22 + tier.level, 1.2)), strap, flat: true);
        if (tier.level > 2)
        {
            c.grid(7, 13 + height / 2, "43 32", tier.metal);
            c.grid(23, 13 + height / 2, "43 32", tier.metal);
        }
        crest(c, tier, (12, 18), (6, 8));
        // height / 2 drops the remainder, so y ends in .5: heights 4 and 5 both give 17.5. buckle
        // relies on this, as y - .5 then puts the prong on the whole row 17.
        buckle(c, tier, 15.5 + height / 2);
    }

    static void buckle(Canvas c, Tier tier, double y)
    {
        // The lower tiers get an open frame, made by cutting the shrunken box out of the full one,
        // and return before the boss and its gem.
        if (tier.level < 5)
        {
            Mask frame = clippedBox(12, (int)y - 3, 8, tier.level > 2 ? 8 : 7);
            c.part(
                frame - frame.shrink(tier.level > 2 ? 2 : 1) | box(15, y - .5, 4, 1),
                tier.level == 1 ? Bone
                    : tier.level == 3 ? Ember
                    : Steel,
                flat: true
            );
            return;
        }
        Mask boss = tier.level is 7 or 9
            ? paired(poly(15, y - 7, 10, y, 15, y + 6))
            : oval(MIDDLE, y, tier.grown(3.5, 6));
        c.part(boss, tier.trim, flat: true);
        c.part(boss.shrink(2), tier.plate, gloss: true, edge: false);
        tier.setGem(c, MIDDLE, y);
    }

    static void leggings(Canvas c, Tier tier)
    {
        int hem =
            tier.level == 1 ? 24
            : tier.level == 2 ? 27
            : 29;
        // Spikes come before the legs, which hide their thick roots and leave the thin tips
        // showing.
        if (tier.level > 6)
            c.part(paired(limb((9, 21, 2), (tier.grown(8, 2), 18, .3))), tier.trim, flat: true);
        if (tier.level > 8)
            c.part(paired(limb((9, 27, 1.6), (4, 24, .3))), tier.bAflame ? Ember : Bone, flat: true);
        Mask legs = paired(poly(9, 5, 15, 5, 15, 13, 14, 15, 13, hem, 8, hem, 7, 14));
        c.part(
            legs,
            tier.level < 3 ? tier.metal
                : tier.level < 5 ? Earth
                : tier.cloth
        );
        if (tier.level == 1)
            c.grid(19, 16, "3333 3223 3223 3333", Moss).darken(line(16, 8, 16, 12));
        // Mail: dots on even rows only, moved by one pixel from each such row to the next. Row 16
        // marks even x, since 16 / 2 is 8, and row 18 marks odd x. The shrink keeps them off the
        // outline.
        if (tier.level == 2)
            c.darken(legs.shrink().where((x, y) => y % 2 == 0 && (x + y / 2) % 2 == 0));
        if (tier.level > 2)
        {
            plate(c, tier, legs.below(20));
            plate(c, tier, paired(poly(9, 8, 13, 8, 13, 17, 7, 17, 7, 13)));
            c.part(
                paired(oval(10.5, 19.5, tier.grown(2, 3.4), 2.4)),
                tier.level < 5 ? tier.metal : tier.inlay,
                gloss: true
            );
        }
        if (tier.level > 3)
        {
            Mask tassets = plate(c, tier, paired(poly(8, 6, 13, 6, 12, 11, tier.grown(7, 3), tier.grown(11, 14))));
            band(c, tier, tassets.edge(0, 1));
        }
        // Follows hem, which is 24, 27 or 29, so the trim stays at the end of the legs at each
        // level.
        band(c, tier, legs.below(hem - 1));
        c.part(box(8, 4, 16, 3), tier.level < 5 ? Earth : tier.inlay, flat: true);
        c.grid(14, 4, "4443 4..2 3222", Gold);
        tier.setGem(c, MIDDLE, 5.5);
        if (tier.bJewelled)
        {
            tier.setStud(c, 10, 19);
            tier.setStud(c, 20, 19);
        }
    }

    static void boots(Canvas c, Tier tier)
    {
        // One boot is finished on its own canvas and then stamped twice, so whatever both should
        // show must be drawn on boot before the first stamp.
        var boot = new Canvas(SIZE, SIZE);
        int top = (int)tier.grown(15, 8);
        Mask shape = poly(10, top, 18, top, 17, 21, 18, 27, 10, 27) | oval(8, 26, 5.5, 4).above(27);
        if (tier.level > 5)
            shape |= limb((5, 25, 2), (2, tier.grown(24, 20), .3));
        plate(boot, tier, shape);
        boot.fill(box(3, 28, 9, 1) | box(14, 28, 5, 1), Earth, 1);
        if (tier.level < 3)
            boot.fill(dots(10, 19, 11, 19, 10, 21, 11, 21, 9, 23, 10, 23), Bone, 4);
        else
            boot.darken(line(7, 23, 8, 24, 8, 27) | line(10, 22, 11, 23, 11, 27), 2);
        if (tier.level > 3)
            band(boot, tier, box(10, 20, 8, 2));
        boot.part(
            box(9, top, 11, 3) | (tier.level > 4 ? poly(8, top - 3, 13, top, 9, top + 2) : Mask.none),
            tier.level == 1 ? Bone : tier.inlay,
            flat: true
        );
        tier.setGem(boot, 14.5, top + 5.5);

        int apart = tier.level > 6 ? 5 : 9;
        // The order matters: darken(c.all) dims the far boot, which is all the canvas holds by
        // then. The crest and the near boot come after it and keep their full tones.
        c.stamp(boot, apart, -3).darken(c.all);
        crest(c, tier, (21, 19), (29, 8), bPaired: false);
        c.stamp(boot, 0, 0, edge: true);
    }
}
