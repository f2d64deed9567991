namespace Grubkin.Content.Furniture;

/// <summary>
/// What all furniture is built from. Every piece is drawn on a canvas of one size, centred and standing on
/// <see cref="FLOOR"/>, so that it and its overlays line up when they are placed by their bottom.
/// </summary>
static class Joinery
{
    public const int WIDTH = 64;
    public const int HEIGHT = 56;
    public const double MIDDLE = 31.5;

    /// <summary>The lowest painted row; the outline and the shadow follow.</summary>
    public const int FLOOR = 53;

    public static Canvas bench() => new(WIDTH, HEIGHT);

    /// <summary>A box of an even width in the middle of the canvas.</summary>
    public static Mask centred(int top, int width, int height, int cut = 0) =>
        clippedBox((WIDTH - width) / 2, top, width, height, cut);

    public static Mask both(this Mask half) => half.symmetric(MIDDLE);

    public static Mask slab(this Canvas c, Mask mask, Ramp ramp, int dark = 0) => c.part(mask, ramp, dark, flat: true);

    /// <summary>A hollow, shaded by its upper and left rims.</summary>
    public static Mask recess(this Canvas c, Mask mask, Ramp ramp, int tone = 2)
    {
        c.fill(mask, ramp, tone);
        c.shade(mask.edge(0, -1) | mask.edge(-1, 0), tone - 1);
        return mask;
    }

    /// <summary>An upright cylinder, lit from the left.</summary>
    public static Mask drum(this Canvas c, Mask mask, Ramp ramp)
    {
        Area size = mask.bounds;
        c.contact(mask);
        c.fill(
            mask,
            ramp,
            (x, _) =>
                ((x - size.left + .5) / size.width) switch
                {
                    > .18 and < .3 => 4,
                    < .55 => 3,
                    < .84 => 2,
                    _ => 1,
                }
        );
        return mask;
    }

    public static void grain(this Canvas c, Mask wood) =>
        c.darken(wood.shrink().where((x, y) => y % 2 == 0 && Noise.at((x + y * 3) / 5, y) < .2));

    public static void rivets(this Canvas c, Mask heads) => c.shade(heads, 4).shade(heads.shift(0, 1), 1);

    public static void jewel(this Canvas c, int x, int y, Ramp ramp) => c.grid(x, y, ".00. 0430 0320 .00.", ramp);

    public static void feet(this Canvas c, int left, Ramp ramp, int width = 4) =>
        c.slab(box(left, FLOOR - 3, width, 4).both(), ramp, dark: 1);

    public static Mask cog(double x, double y, double radius, int teeth, double turn = 0) =>
        oval(x, y, radius)
            .where(
                (px, py) =>
                    double.Hypot(px - x, py - y) < radius - 1.6
                    || Math.Cos(teeth * Math.Atan2(py - y, px - x) + turn * Math.Tau) > -.1
            );

    /// <summary>A tinted pane with two slanting streaks.</summary>
    public static Picture glass(Mask pane)
    {
        Area size = pane.bounds;
        return new Picture(WIDTH, HEIGHT)
            .fill(pane, Ice.tone(3).faded(.12))
            .fill(pane.rim, Ice.tone(4).faded(.45))
            .fill(pane.where((x, y) => x + y - size.left - size.top is 6 or 7 or 10), White.tone(4).faded(.45));
    }

    /// <summary>The finished piece: outlined, with a square shadow under its base, and cut down to its size.</summary>
    public static Picture grounded(this Canvas c, Mask? glowing = null, Ramp light = Gold)
    {
        Area foot = c.solid.below(FLOOR - 2).bounds;
        var picture = c.picture().shadow(clippedBox(foot.left - 1, FLOOR - 5, foot.width + 3, 8));
        if (glowing != null)
            picture.glow(glowing, light.tone(4), 3, .35);

        Area used = picture.solid.bounds;
        int margin = Math.Min(used.left, WIDTH - used.right);
        return picture.cropped(margin, used.top, WIDTH - 2 * margin, HEIGHT - used.top);
    }

    public static void stand(this Atlas atlas, string name, Picture picture) => atlas.add(name, picture, Pivot.bottom);

    /// <summary>Adds one picture for each level, from 1.</summary>
    public static void levels(this Atlas atlas, string name, int count, Func<int, Picture> draw)
    {
        for (int level = 1; level <= count; level++)
            atlas.stand($"{name}_{level}", draw(level));
    }

    /// <summary>Adds a picture at rest, which is frame 0, and the four frames of its loop.</summary>
    public static void animated(this Atlas atlas, string restName, string loopName, Func<int, Picture> draw)
    {
        atlas.stand(restName, draw(0));
        atlas.levels($"{loopName}_loop", 4, draw);
    }
}
