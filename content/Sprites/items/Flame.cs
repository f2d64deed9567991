/*
 * Paints a fire as one mask of three tapering limbs, then overpaints it with smaller and smaller
 * copies in other tones, so the fills must run outside in.
 */
namespace Grubkin.Content.Items;

/// <summary>A three-tongued fire for whatever burns.</summary>
static class Flame
{
    public static void paint(Canvas c, double x, double y, double radius)
    {
        Mask fire =
            limb((x, y, radius), (x + 1, y - radius * 1.9, .3))
            | limb((x - radius / 2, y, radius / 2), (x - radius, y - radius * 1.3, .3))
            | limb((x + radius / 2, y, radius / 2), (x + radius * 1.2, y - radius * 1.1, .3));
        c.fill(fire, Red).fill(fire.shrink(), Ember).fill(fire.shrink(2), Gold).shade(fire.shrink(3), 4);
    }
}
