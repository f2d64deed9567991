/*
 * Draws the plants and stones of the outdoors, and sets such pictures on a ground with plant.
 * Broad-leaved trees and bushes share foliage, which piles up clumps of leaves from a seeded
 * Noise, so a seed stands for one particular shape. The pine builds its own tiers, and the
 * smallest things are typed grids. Throughout, what is drawn later lies in front.
 */
namespace Grubkin.Content.Place;

/// <summary>Trees, bushes, stones and whatever else stands about outdoors.</summary>
static class Greenery
{
    /// <summary>Outdoors is multiplied by this, so that the shop and its customers stay the brightest things.</summary>
    public static readonly Rgba daylight = new(218, 218, 226);

    public static Picture tree(Ramp leaves, int seed)
    {
        var c = new Canvas(72, 84);
        Mask trunk = c.part(
            limb((36, 44, 4), (35, 76, 4.5)) | limb((27, 80, 1), (35, 75, 3), (44, 80, 1)),
            Wood,
            dark: 1
        );
        c.darken(trunk & (line(34, 62, 33, 72) | line(37, 68, 37, 78)));
        // Clumps are listed from back to front: those with dark 1 come first, and the three with
        // dark 0 end up on top.
        foliage(
            c,
            new(seed),
            leaves,
            (36, 48, 13, 1),
            (18, 43, 12, 1),
            (53, 43, 12, 1),
            (50, 28, 13, 1),
            (20, 29, 12, 0),
            (36, 17, 14, 0),
            (35, 35, 12, 0)
        );
        return c;
    }

    public static Picture appleTree(int seed)
    {
        // tree draws a new picture at each call, so the apples can be stamped straight onto it.
        var picture = tree(Leaf, seed);
        var apple = Canvas.typed("43. 332 .21", Red).picture();
        foreach (var (x, y) in new[] { (16, 30), (30, 14), (44, 22), (33, 36), (52, 40), (20, 45) })
            picture.stamp(apple, x, y);
        return picture;
    }

    public static Picture pine(Ramp needles = Teal)
    {
        var c = new Canvas(56, 86);
        c.part(box(25, 60, 7, 20) | poly(25, 76, 31, 76, 34, 80, 22, 80), Wood, dark: 1);
        // The lowest and widest tier comes first, so that the upper ones overlap it.
        foreach (var (top, half) in new[] { (40, 25), (28, 20), (15, 15), (2, 10) })
        {
            double hem = top + 10 + half * .6;
            Mask tier = poly(
                28,
                top,
                28 + half * .45,
                hem - 9,
                28 + half,
                hem,
                28 - half,
                hem,
                28 - half * .45,
                hem - 9
            );
            // Adds a fringe of points under the hem, which lean outwards and grow shorter towards
            // the sides. For a half of 25, the point at x 26 hangs six rows straight down, and the
            // one at x 6 leans two columns left and hangs three.
            for (int x = 31 - half; x < 27 + half; x += 5)
                tier |= poly(x - 3, hem, x + 3, hem, x + (x - 28) / 8, hem + 6 - Math.Abs(x - 28) / 7);
            // The shadow has to come before the tier: the fill then covers all but the part that
            // falls on the tier below.
            c.darken(tier.shift(1, 3) | tier.shift(0, 1), 2);
            // The tone follows the slope from the tip, so light and dark fan out from it, and y %
            // 5 makes their borders jagged. Twenty rows down, where y is a multiple of 5, x 18
            // gives -.5 and tone 3, and x 38 gives .5 and tone 1. Max avoids dividing by zero on
            // the tip's row.
            c.fill(
                tier,
                needles,
                (x, y) =>
                    ((x - 28.0) / Math.Max(y - top, 1) + y % 5 * .05) switch
                    {
                        < -.35 => 3,
                        < .3 => 2,
                        _ => 1,
                    }
            );
        }
        return c;
    }

    public static Picture bush(int seed, Ramp? berries = null)
    {
        var c = new Canvas(36, 26);
        foliage(c, new(seed), Leaf, (24, 16, 7, 1), (11, 16, 7, 1), (17, 11, 8, 0));
        if (berries is { } ramp)
        {
            foreach (var (x, y) in new[] { (11, 12), (19, 8), (22, 16), (15, 18) })
                c.grid(x, y, "42 21", ramp);
        }
        return c;
    }

    public static Picture rock()
    {
        var c = new Canvas(28, 20);
        c.part(poly(2, 16, 4, 7, 11, 2, 18, 4, 22, 15, 17, 17, 7, 17), Slate);
        c.fill(poly(5, 7, 11, 3, 16, 4, 13, 8), Slate, 4).darken(line(13, 9, 14, 13, 12, 16));
        c.part(oval(22, 15, 4, 2.6), Slate);
        return c;
    }

    public static Picture stump()
    {
        var c = new Canvas(24, 20);
        Mask bark = c.part(box(5, 6, 14, 9) | limb((3, 16, 1.2), (12, 14, 3.5), (20, 16, 1.2)), Wood, dark: 1);
        c.darken(bark.where((x, _) => x % 4 == 0));
        c.fill(oval(11.5, 6, 7, 3.6), Wood, 4).fill(oval(11.5, 6, 4.5, 2.2).rim, Wood, 3);
        return c;
    }

    public static Picture toadstools() =>
        Canvas.typed(
            """
            ..4433......
            .4*3332.....
            4333*322....
            32222221.43.
            ...dc...4*32
            ...dc...2221
            ..ddcb...dc.
            """,
            Red,
            Bone
        );

    public static Picture weeds(Ramp ramp) =>
        Canvas
            .typed(
                """
                ......4........
                ..4...3....4...
                ..3..33...3....
                ...3.32..33....
                4..3.32.32...3.
                .3.3232.32..3..
                .33232232..32..
                ..32222221321..
                ..12212112211..
                ...111111111...
                """,
                ramp
            )
            .picture(outline: false);

    /// <summary>Stands things on a picture by the middle of their feet, from back to front, each on its shadow.</summary>
    public static Picture plant(this Picture ground, params (Picture look, int x, int foot)[] things)
    {
        // Trimming makes foot mean the bottom of what is drawn, not of its canvas. The list is
        // stored because it is walked twice, and things with equal feet keep the order they were
        // given in.
        var trimmed = things
            .Select(thing => thing with { look = thing.look.trimmed() })
            .OrderBy(thing => thing.foot)
            .ToList();
        // The shadows are filled as one mask, so they do not darken twice where they overlap, and
        // before any stamping, so none falls on a thing. A look 40 wide at x 100 and foot 90 gets
        // an oval at (101, 88) with radii 16.8 and 5.
        ground.fill(
            union(trimmed.Select(t => oval(t.x + 1, t.foot - 2, t.look.width * .42, 3 + t.look.width / 20))),
            Palette.shadow
        );
        foreach (var (look, x, foot) in trimmed)
            ground.stamp(look, x - look.width / 2, foot - look.height);
        return ground;
    }

    public static void foliage(Canvas c, Noise noise, Ramp ramp, params (int x, int y, int radius, int dark)[] clumps)
    {
        foreach (var (x, y, r, dark) in clumps)
        {
            Mask clump = oval(x, y, r, r * .8);
            // Eleven small ovals round the edge make the outline leafy. They draw from the shared
            // noise, so adding or moving a clump in the list changes the ones after it too.
            for (double a = 0; a < Math.Tau; a += .6)
                clump |= oval(
                    Math.Round(x + Math.Cos(a) * r * .9),
                    Math.Round(y + Math.Sin(a) * r * .7),
                    noise.pick(1.6, 2.4)
                );
            // Shades the clumps already there; the new clump then covers the rest of its own
            // shadow.
            c.darken(clump.shift(1, 3));
            c.part(clump, ramp, dark, edge: false);
            for (int i = 0; i < r; i++)
            {
                int leafX = x + (int)noise.range(-r * .7, r * .6);
                int leafY = y + (int)noise.range(-r * .6, r * .5);
                // The tone is read back from the clump just painted and raised by one, so the
                // leaves stand out on light and dark clumps alike.
                c.fill(pattern(leafX, leafY, ".## ##."), ramp, c.toneAt(leafX, leafY) + 1);
            }
        }
    }
}
