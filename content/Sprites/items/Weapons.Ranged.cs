/*
 * Draws bows and crossbows, u running towards the target and v along the spread of the limbs. The
 * string goes down first, then the limbs or the stock, and the arrow or bolt lies on top. Dyes are
 * always cut to the stave, stock or prod, so that they colour the part without spilling beside it.
 */
using static Grubkin.Content.Items.Diagonal;

namespace Grubkin.Content.Items;

// Bows and crossbows.
static partial class Weapons
{
    static void bow(Canvas c, Tier tier)
    {
        const int TIPS = -4;
        var (span, girth) = (Math.Round(tier.grown(16, 23)), tier.grown(.9, 1.9));
        c.fill(cord(TIPS, span, TIPS), Bone);

        // Runs from the grip at u 7 back to the tips at -4, where the string is tied. At level 1,
        // with a span of 16, the points lie at v 0, 6.4, 12 and 16.
        Mask stave = rods((7, 0, girth), (6, span * .4, girth), (2, span * .75, girth * .8), (TIPS, span, .6));
        if (tier.level > 3)
            stave |= rods((TIPS, span - 1, .9), (TIPS + 2, span + 4, .6));
        // These fittings precede the stave, which covers their roots.
        if (tier.level > 6)
            fitting(c, tier, rods((6, 7, 1.8), (tier.grown(8, 16), 12, .3)));
        if (tier.level > 8)
            fitting(c, tier, rods((3, 14, 1.8), (9, 20, .3)));
        c.part(stave, tier.metal, flat: true, edge: false);
        if (tier.level > 4)
            c.dye(stave & region((_, v) => Math.Abs(v) > span - 3), tier.inlay);
        if (tier.level > 1)
            c.dye(stave & bar(0, 12, 4), tier.cloth);

        arrow(c, tier, tier.grown(-14, -21), tier.grown(18, 25));
        gemAt(c, tier, 7);
    }

    /// <summary>
    /// Nock and point are places along u. The shaft ends three short of the point, inside a head
    /// six long, so painting the head last hides the shaft's end.
    /// </summary>
    static void arrow(Canvas c, Tier tier, double nock, double point)
    {
        c.fill(bar(nock, nock + 5, 2), tier.level > 4 ? tier.gem : Bone);
        c.fill(bar(nock + 1, point - 3, 0), Wood, 4);
        c.fill(
            profile((point - 6, 3), (point, 0)),
            tier.bJewelled ? tier.metal : Steel,
            toned((_, v) => v > 0 ? 2 : 4)
        );
    }

    static void crossbow(Canvas c, Tier tier)
    {
        var (span, girth, butt) = (Math.Round(tier.grown(13, 20)), tier.grown(.9, 1.9), tier.grown(-18, -24));
        // The string is tied at u 5, where the prod's tips lie, and drawn back to -7, just behind
        // the bolt's end at -6.
        c.fill(cord(5, span, -7), Bone);
        c.part(rod((-9, 3, .8), (-12, 8, .6)), tier.level < 5 ? Slate : tier.trim, flat: true);

        Mask stock = profile((butt, 4), (butt + 4, 4), (butt + 10, 2), (16, 2));
        c.fill(
            stock,
            tier.haft,
            toned(
                (_, v) =>
                    v < 0 ? 3
                    : v < 2 ? 2
                    : 1
            )
        );
        if (tier.level > 2)
            c.dye(stock & (bar(butt, butt + 2, 4) | bar(-10, -8, 4)), tier.level < 5 ? tier.metal : tier.trim);
        if (tier.level > 6)
            fitting(c, tier, rods((11, 7, 1.6), (tier.grown(14, 20), 9, .3)));
        if (tier.level > 8)
            fitting(c, tier, rods((7, 14, 1.6), (13, 16, .3)) | rods((butt + 5, 3, 1.2), (butt + 4, 9, .3)));

        Mask prod = rods((13, 0, girth), (11, span * .55, girth), (5, span, .7));
        if (tier.level > 3)
            prod |= rods((5, span, tier.grown(.8, 1.5)), (5, span + 1, 1));
        c.part(prod, tier.metal, flat: true);
        if (tier.level > 4)
            c.dye(prod & region((_, v) => Math.Abs(v) > span - 2), tier.inlay);

        c.fill(bar(-6, 18, 0), Bone, 4);
        // The first three levels borrow the head of level 4, at index 3, and so get steel with a
        // ridge.
        blade(c, tier.level < 4 ? Tier.ladder[3] : tier, profile((17, 3), (tier.grown(22, 28), 0)));
        gemAt(c, tier, 11);
    }
}
