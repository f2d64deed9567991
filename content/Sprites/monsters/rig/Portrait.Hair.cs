/*
 * Adds hair behind a head, so that only what sticks out past the typed face is seen. Apart from
 * `braid`, the styles go through `behindCrown`, which shifts the sketch's origin to the head's
 * crown; their coordinates therefore suit heads of different shapes.
 */
namespace Grubkin.Content.Monsters;

// Hair that falls behind a head whose fringe is typed.
sealed partial class Portrait
{
    public Portrait longHair(Ramp hair) =>
        behindCrown(c =>
        {
            c.part(oval(1, 6, 10, 7) | poly(4, 8, 11, 6, 15, 16, 12, 15, 11, 18, 8, 15, 5, 16), hair, gloss: true);
            c.darken(line(9, 5, 12, 15) | line(7, 11, 8, 15));
        });

    public Portrait ponytail(Ramp hair) =>
        behindCrown(c =>
        {
            c.part(limb((5, 1, 1.5), (10, -2, 3), (14, 3, 3), (14, 10, 2), (17, 14, .4)), hair, gloss: true);
            c.darken(line(10, -1, 13, 3, 13, 9));
            c.part(limb((5, -1, 1), (7, 2, 1)), Gold);
        });

    public Portrait braid(Ramp hair) =>
        build(c =>
        {
            // `build` leaves the origin alone, so the crown is added here. Knots run from the
            // lowest up, each overlapping the one below, and shrink downwards from 2.4 to 1.5.
            for (int knot = 3; knot >= 0; knot--)
                c.part(oval(head.crown.x + 8 + knot % 2, head.crown.y + 12 + knot * 3, 2.4 - knot * .3), hair);
        });

    public Portrait bun(Ramp hair) =>
        behindCrown(c =>
        {
            c.part(limb((-3, -7, .6), (11, -1, .6)), Gold);
            c.part(oval(4, -2, 4), hair, gloss: true);
        });

    public Portrait pigtails(Ramp hair) =>
        behindCrown(c =>
            c.part(limb((6, 1, 1.5), (11, 0, 3), (13, 7, 2.4), (12, 13, .5)).symmetric(0), hair, gloss: true)
        );

    /// <summary>Builds something behind the head, from the crown.</summary>
    public Portrait behindCrown(Action<Sketch> paint) =>
        behind(c => paint(c with { left = left + head.crown.x, top = top + head.crown.y }));
}
