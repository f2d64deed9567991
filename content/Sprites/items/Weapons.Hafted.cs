/*
 * Draws axes, mauls and staves in the same lengthwise coordinates, u along the haft and v across
 * it. Each method paints the haft first, then the head over it, and last the bands and gems.
 * Thresholds on the level add spikes, second blades or horns, while the tier's even growth sets
 * the sizes. The axe and maul heads are computed from formulas, whereas staff heads come from a
 * table of outlines.
 */
using static Grubkin.Content.Items.Diagonal;

namespace Grubkin.Content.Items;

// Axes, mauls and staves.
static partial class Weapons
{
    static void axe(Canvas c, Tier tier)
    {
        const int HEAD = 8;
        var (reach, flare) = (tier.grown(11, 18), tier.grown(2, 12));
        bool bDouble = tier.level > 6;
        double edge(int u) => reach - Math.Pow(u - HEAD, 2) / 17;
        // Folds both sides into one from level 7 on, so that a single formula yields a double axe.
        // Below that, negative values mean the back of the head.
        int outward(int v) => bDouble ? Math.Abs(v) : v;

        haft(c, tier, tier.grown(-17, -26), HEAD + 7);
        if (tier.level > 4)
            blade(c, tier, profile((HEAD + 4, 1), (HEAD + 8, 2), (tier.grown(17, 27), 0)));

        // The head is narrow at the haft and spreads with the square of the distance: at level 10
        // the half breadth goes from 2.6 to 14.6 at 15 out. The bound of -3 lets a single head
        // wrap round the haft.
        Mask head = region(
            (u, v) =>
                outward(v) >= -3
                && outward(v) <= edge(u)
                && Math.Abs(u - HEAD) <= 2.6 + flare * Math.Pow(outward(v) / (reach - 3), 2)
        );
        // A back spike for levels 4 to 6, which have only one blade; its tip goes from -9 to -12.
        if (tier.level is > 3 and < 7)
            head |= rod((HEAD, -2, 1.8), (HEAD - 1, -3 - tier.level * 1.5, .3));
        c.contact(head)
            .fill(
                head,
                tier.metal,
                toned(
                    (u, v) =>
                        outward(v) > edge(u) - 3 ? 4
                        : u >= HEAD ? 3
                        : 2
                )
            );
        if (tier.level == 9)
            c.erase(rods((HEAD, reach, 1.4), (HEAD, reach - 3, .6)));
        kindle(c, tier, head);

        c.part(
            bar(HEAD - 4, HEAD + 4, tier.bJewelled ? 2 : 1),
            tier.level == 1 ? Bone : tier.inlay,
            flat: true,
            edge: false
        );
        gemAt(c, tier, HEAD);
    }

    static void maul(Canvas c, Tier tier)
    {
        const int HEAD = 9;
        // Whole numbers matter for the hoops below: v is whole, so a band from width - 3 to width
        // - 2 holds two pixels a side, but would hold one if width had a fraction.
        var (depth, width) = (Math.Round(tier.grown(4, 7)), Math.Round(tier.grown(8, 13)));
        // Tones run from the striking face backwards. With a depth of 4, u from 12 up gets 4, 8 to
        // 11 gets 3, 7 gets 2 and the rest 1.
        int face(int u) =>
            u >= HEAD + depth - 1 ? 4
            : u >= HEAD - 1 ? 3
            : u > HEAD - depth + 1 ? 2
            : 1;

        haft(c, tier, tier.grown(-18, -26), HEAD + depth + 3);
        if (tier.level > 4)
            blade(c, tier, profile((HEAD, 4), (HEAD + depth, 3), (tier.grown(17, 28), 0)));
        if (tier.level > 7)
            c.part(rods((HEAD, width, 2.4), (HEAD, width + 8, .3)), tier.level == 8 ? Steel : tier.trim, flat: true);
        if (tier.level > 8)
            fitting(c, tier, rods((HEAD - depth, 8, 1.8), (HEAD - depth - 7, 10, .3)));

        Mask head = bar(HEAD - depth, HEAD + depth, width);
        // Cuts back the middle of the front and rear faces, so that the two ends stand out. At
        // level 10 this takes two pixels where v is within 7 of the haft.
        if (tier.level > 5)
            head -= region((u, v) => Math.Abs(u - HEAD) > depth - 2 && Math.Abs(v) < width - 5);
        // Uses the plate ramp, which is red on the last rung, so that its gold hoops show.
        c.contact(head).fill(head, tier.plate, toned((u, _) => face(u)));
        if (tier.level > 2)
        {
            Mask hoops = region((_, v) => Math.Abs(v) is var side && side >= width - 3 && side <= width - 2);
            c.dye(head & hoops, tier.inlay);
        }
        else
            c.darken(head & region((_, v) => v >= width - 2));

        // Levels 2 to 5 have a stud in the place where gemAt sets a gem from level 6 on.
        if (tier.level is > 1 and < 6)
            tier.setStud(c, at(HEAD).x - .5, at(HEAD).y - .5);
        gemAt(c, tier, HEAD);
    }

    static Mask staffHead(int level) =>
        level switch
        {
            1 => rod((6, 0, 1), (12, -4, 1.3), (19, -2, 1.5), (19, 5, 1.3), (13, 6, 1)),
            2 => rods((7, 0, 1.2), (12, 5, 1), (17, 5, .5)),
            3 => rod((5, 0, 1.2), (9, -6, 1.3), (17, -7, 1.3), (22, -1, 1.1), (20, 5, .4)),
            4 => rods((6, 0, 1.8), (11, 6, 1.1), (19, 6, .4)),
            5 => ball(14, 6) - ball(14, 4),
            6 => rods((4, 0, 2), (8, 8, 1.5), (16, 9, 1.1), (22, 5, .3)),
            7 => rods((4, 0, 2), (7, 7, 1.6), (17, 12, .3)) | rods((4, 0, 1), (2, 7, 1.3), (7, 14, .3)),
            8 => star(at(12).x, at(12).y, 9, 5.5, 8),
            9 => rods((2, 0, 2), (5, 9, 1.8), (14, 11, 1.4), (22, 6, .3)) | rods((4, 8, 1.4), (-2, 13, .3)),
            _ => rods((1, 0, 2.4), (4, 10, 2), (15, 14, .3)) | rods((1, 3, 1), (-2, 9, 1.6), (1, 18, .3)),
        };

    static void staff(Canvas c, Tier tier)
    {
        haft(c, tier, tier.grown(-22, -27), 7);
        c.part(
            staffHead(tier.level),
            tier.level < 3 ? Wood
                : tier.level < 5 ? tier.metal
                : tier.trim,
            flat: true,
            edge: false
        );
        // The first staff is a bare crook with a leaf, and returns before an orb or a glint is
        // drawn.
        if (tier.level == 1)
        {
            c.part(rod((3, -2, .5), (4, -6, 1.4), (6, -9, .3)), Leaf, edge: false);
            return;
        }

        // At level 8 the orb moves to 12, the middle of that level's star. At level 5 its radius
        // of about 3.1 fits the ring's hole of 4.
        Mask orb = tier.level switch
        {
            9 => profile((7, 1), (14, 5), (19, 4), (27, 0)),
            10 => ball(12, 4.6) | rod((12, 0, 4), (27, 0, .3)) | rods((13, 3, 2), (21, 7, .3)),
            _ => ball(tier.level == 8 ? 12 : 14, tier.grown(2.2, 4.2)),
        };
        c.part(orb, tier.level is 7 or > 8 ? tier.metal : tier.gem, gloss: true);
        kindle(c, tier, orb);
        // Follows kindle, which would otherwise paint over the glint at level 10.
        c.fill(dot(at(16).x, at(16).y), White);
        gemAt(c, tier, tier.grown(7, 1));
    }
}
