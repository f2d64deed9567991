/*
 * Draws the cuirass, the helm, one pauldron and the bracer, each on a canvas handed in with its
 * tier. helm paints the ornament first and then picks openHelm or closedHelm, passing on the shell
 * mask that the chosen one plates. Parts run from back to front, so moving a call changes what
 * hides what. plate returns the mask it painted, and several steps use that to keep shading or
 * trim within the piece.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

// Cuirasses, helms, pauldrons and bracers.
static partial class Armors
{
    static void cuirass(Canvas c, Tier tier)
    {
        // Crest and skirt go first: the breastplate then covers the crest's root and the top of
        // the skirt.
        crest(c, tier, (7, 9), (3, 1));
        if (tier.level > 3)
        {
            Mask skirt = plate(c, tier, paired(poly(10, 22, 15, 22, 15, 28, tier.grown(9, 6), tier.grown(26, 29))));
            c.darken(skirt & paired(line(12, 23, 11, 29)), 2);
            if (tier.level > 4)
                c.part(paired(poly(13, 23, 15, 23, 15, 30, 13, 28)), tier.cloth, flat: true);
        }

        // The darkest tone stands for the hollow behind the neck; the breastplate painted over it
        // leaves only the collar opening.
        c.fill(box(12, 7, 8, 4), tier.plate, 0);
        Mask chest = paired(poly(8, 7, 11, 6, 13, 10, 15, 11, 15, 24, 9, 24, 10, 20, 8, 15, 9, 12));
        if (tier.level is 2 or 3)
            c.part(paired(poly(8, 7, 4, 11, 6, 15, 10, 12)), tier.plate, dark: 1);
        plate(c, tier, chest);
        // One surface per level: lacing at 1, the staggered mail dots of leggings at 2, and the
        // lines of a moulded chest from 3 up.
        if (tier.level == 1)
            c.grid(14, 12, "4..4 .44. 4..4 .44. 4..4 .44.", Bone);
        else if (tier.level == 2)
            c.darken(chest.shrink().where((x, y) => y % 2 == 0 && (x + y / 2) % 2 == 0));
        else
            c.darken(paired(line(10, 16, 12, 17, 14, 17, 15, 16)) | line(16, 12, 16, 21));

        // Covers rows 22 and 23, where the chest and the skirt overlap.
        c.part(box(9, 22, 14, 2), tier.level < 5 ? Earth : tier.inlay, flat: true, edge: false);
        c.grid(15, 22, "43 32", Gold);
        if (tier.level > 3)
        {
            band(c, tier, paired(limb((11, 6, .6), (13, 10, .8), (15, 11, .8))));
            Mask shoulders = plate(c, tier, paired(oval(6.5, 11, tier.grown(2.6, 4.8), tier.grown(3.5, 5)).above(13)));
            band(c, tier, shoulders.below(tier.level > 4 ? 12 : 13));
        }
        if (tier.level > 7)
            band(c, tier, paired(poly(15, 11, 11, 13, 15, 20)));
        tier.setGem(c, MIDDLE, 14.5);
    }

    static void helm(Canvas c, Tier tier)
    {
        helmOrnament(c, tier);
        Mask shell = oval(MIDDLE, 18, 8.5, 9.5).above(19);
        // Both branches start from the same dome, cut off at row 19. The closed helm adds its face
        // halves here, while openHelm adds cheek guards that depend on the level.
        if (tier.bJewelled)
            closedHelm(c, tier, shell | paired(poly(7, 18, 15, 18, 15, 29, 11, 28, 7, 25)));
        else
            openHelm(c, tier, shell);
    }

    static void helmOrnament(Canvas c, Tier tier)
    {
        if (tier.level == 5)
            c.part(paired(limb((9, 15, 2.4), (4, 12, 2), (3, 8, 1.4), (5, 6, .3))), Bone, gloss: true);
        if (tier.level == 6)
        {
            Mask plume = c.part(limb((15, 9, 1), (17, 4, 2.8), (23, 4, 2.5), (27, 9, .6)), Blue, gloss: true);
            c.darken(plume & line(18, 5, 22, 4, 25, 6));
        }
        if (tier.level == 7)
        {
            // A fan that narrows downwards: the limit is 8.5 pixels either side of the middle at
            // row 5 and 5 at row 10. Its lower part disappears behind the shell.
            Mask brush = c.part(oval(MIDDLE, 11, 9).where((x, y) => Math.Abs(x - MIDDLE) < 12 - y * .7), Lime);
            c.darken(brush & paired(line(13, 3, 14, 9) | line(9, 5, 12, 9)));
        }
        // Called for any tier, as crest draws nothing below level 7. At 7 the tip is lower, at 8
        // instead of 4, and the fin stands beside the brush.
        crest(c, tier, (9, 17), (3, tier.level == 7 ? 8 : 4));
    }

    static void openHelm(Canvas c, Tier tier, Mask shell)
    {
        // The cheek guards grow by a row per level, from chin 23 at level 1 to 26 at level 4.
        // Their inner edge moves in every second level, because (tier.level - 1) / 2 is integer
        // division.
        int chin = 22 + tier.level;
        c.fill(box(9, 18, 14, 5), Slate, 0);
        // Guards and ridge are joined to the shell before plate runs, so that the helm is shaded
        // and outlined as one piece.
        shell |= paired(poly(7, 19, 9, 19, 10 + (tier.level - 1) / 2, chin - 1, 10, chin, 7, chin - 2));
        if (tier.level == 4)
            shell |= paired(poly(15, 6, 9, 12, 15, 12));
        plate(c, tier, shell);
        // Level 1 has seams, a brow band and a chin strap instead of metal straps, so it returns
        // before those.
        if (tier.level == 1)
        {
            c.darken(paired(line(14, 9, 12, 13, 12, 19)).where((_, y) => y % 3 > 0));
            band(c, tier, limb((8, 18, 1.2), (23, 18, 1.2)));
            c.fill(paired(line(8, 24, 8, 26, 9, 27)), Wood);
            return;
        }
        Ramp straps = tier.level < 5 ? tier.metal : tier.trim;
        c.darken(box(7, 19, 18, 1) | box(17, 9, 1, 7));
        c.part(box(7, 16, 18, 3) | box(15, 9, 2, tier.level > 2 ? 15 : 9), straps, flat: true, edge: false);
        c.grid(9, 17, "1..1......1..1", straps);
    }

    static void closedHelm(Canvas c, Tier tier, Mask shell)
    {
        plate(c, tier, shell);
        c.darken(shell.rightOf(16).below(19));
        c.fill(paired(poly(9, 19, 14, 20, 14, 21, 10, 21)), Ink);
        band(c, tier, paired(limb((7, 16, .9), (15, 18, .9))));
        // Levels 7 and 8 have a dark slot down the face from row 20 to 27; the others have a
        // raised ridge with two breathing slits on each side.
        if (tier.level is 7 or 8)
            c.fill(box(15, 20, 2, 8), Ink);
        else
        {
            band(c, tier, box(15, 9, 2, 21));
            c.shade(paired(box(10, 23, 1, 3) | box(12, 24, 1, 3)), 0);
        }
        if (tier.level > 8)
        {
            Mask crown = tier.bAflame
                ? poly(9, 15, 8, 7, 12, 11, 15, 2, 15, 17)
                : poly(15, 2, 14, 8, 10, 5, 12, 12, 15, 14);
            c.part(paired(crown), Gold, flat: true);
            // Lights the eye slits, so it has to follow the Ink fill that made them.
            c.fill(paired(box(11, 20, 3, 1)), tier.gem, 4);
        }
        tier.setGem(c, MIDDLE, 13.5);
    }

    // One shoulder, seen from the front: lames down the arm on the left, the strap on the right.
    static void pauldrons(Canvas c, Tier tier)
    {
        Ramp strap = tier.level < 5 ? Earth : tier.cloth;
        c.part(limb((20, 15, 1.6), (25, 20, 1.6), (27, 26, 1.4)), strap, flat: true);
        c.grid(23, 19, "44443 4...2 4...2 32222", tier.level < 5 ? Steel : Gold);
        if (tier.level is 5 or 6)
            c.part(limb((12, 10, 2), (8, 9 - tier.level, .3)), tier.trim, flat: true);
        if (tier.level > 5)
            c.part(
                limb((18, 9, 2), (17, 1, .3)),
                tier.level == 9 ? Bone
                    : tier.level == 8 ? Steel
                    : tier.trim,
                flat: true
            );
        // Not paired, since the picture shows a single shoulder.
        crest(c, tier, (11, 11), (4, 1), bPaired: false);

        // The shoulder slopes down to the left and the lames follow it along the arm, each narrower
        // than the one above; level, the piece would sit like a bun.
        for (int lame = tier.level > 6 ? 3 : 2; lame > 0; lame--)
        {
            // Counting down paints the lowest lame first, so each one above overlaps it. Lame 3 is
            // centred at (5.8, 29) with a half-width of 4.9, lame 1 at (10.6, 21) with 7.1.
            var (x, y) = (13 - lame * 2.4, 17 + lame * 4);
            // The cut falls .4 of a row for each pixel to the left, which gives the lower edge its
            // slope.
            Mask strip = oval(x, y, 8.2 - lame * 1.1, 5).where((px, py) => py <= y + 2 - (px - x) * .4);
            band(c, tier, plate(c, tier, strip).edge(0, 1));
        }

        // Cut at the same .4 slope as the lames, so the edges run parallel: the limit is row 19 at
        // x 14 and row 15 at x 24.
        Mask cap = oval(MIDDLE, 15, tier.grown(8.5, 11), tier.grown(8, 10)).where((x, y) => y <= 19 - (x - 14) * .4);
        plate(c, tier, cap);
        band(c, tier, cap.edge(0, 2));
        if (tier.level > 2)
            c.part(
                limb((21, tier.grown(8, 4), 1), (24, 10, 1.4), (25, 15, 1.2)),
                tier.level < 5 ? tier.metal : tier.inlay,
                flat: true
            );
        if (tier.level is > 1 and < 6)
            c.fill(dots(9, 15, 13, 15, 17, 14, 21, 13), Steel, 4);
        tier.setGem(c, 14.5, 12.5);
    }

    static void bracer(Canvas c, Tier tier)
    {
        crest(c, tier, (11, 23), (4, 12));
        Ramp hand =
            tier.level < 3 ? Skin
            : tier.level < 5 ? Wood
            : tier.plate;
        // Twelve rows from y 3 end at row 14, where the cuff begins, so the cuff hides the cut
        // wrist. Keep each row at thirteen characters, or the fingers no longer line up. C# strips
        // the indentation set by the closing quotes.
        c.grid(
            9,
            3,
            """
            ....43.43....
            .43143143143.
            .33133133132.
            .33133132122.
            .11111121121.
            4443331222221
            3333221333221
            3211113333221
            .33333333221.
            ..333332221..
            ...2222211...
            ...2222211...
            """,
            hand
        );

        double flare = tier.grown(10, 7);
        Mask cuff = paired(poly(11, 14, 15, 14, 15, tier.level > 4 ? 30 : 27, flare, 26));
        plate(c, tier, cuff);
        if (tier.level == 1)
            c.grid(14, 17, "4..4 .44. 4..4 .44. 4..4 .44. 4..4", Bone);
        else
            band(c, tier, cuff.above(15) | cuff.edge(0, 2));
        // The grooves are drawn across the full width and clipped by the cuff, so they follow its
        // flare without coordinates of their own.
        if (tier.level is 3 or 4)
            c.darken(cuff & (box(0, 19, SIZE, 1) | box(0, 22, SIZE, 1)), 2);
        if (tier.level == 4)
            c.part(paired(oval(9, 25, 1.6)), tier.metal, gloss: true);
        if (tier.level > 4)
            band(c, tier, paired(poly(15, 17, tier.grown(15, 11), 21, 15, 25)));
        if (tier.level == 2)
            c.fill(paired(dots(13, 18, 13, 22)), Steel, 4);
        tier.setGem(c, MIDDLE, 21.5);
    }
}
