/*
 * Draws the minable rocks and their rubble and puts them in the main atlas. The local add builds
 * the set for one terrain from a stone ramp, an ore ramp and an optional growth ramp, while the
 * huge rock has its own painters with fixed ramps. Each painter starts a fresh Canvas and lays
 * block, crystal and nuggets on it from back to front, so the order of calls decides what hides
 * what. Only when the canvas is done does paint turn it into a Picture and put the shadow on it.
 */
namespace Grubkin.Content.Props;

/// <summary>The rocks that can be mined, each with the rubble that is left of it.</summary>
static class Rocks
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        // A null growth, as for rocky, leaves the boulder undyed. The crag takes no growth at all,
        // so a terrain's last ramp shows on rock 1 alone.
        add("plain", Slate, Gold, Leaf);
        add("rocky", Copper, Ice, null);
        add("forest", Steel, Ember, Moss);
        add("swamp", Night, Violet, Moss);
        atlas.add("rock_huge", giant().picture().shadow(oval(65, 94, 61, 9)));
        atlas.add("rock_huge_ex", giantRubble().picture().shadow(oval(65, 94, 52, 8)));
        // Shown at a fifth of its size.
        atlas.add("dirt_stone_1", Canvas.typed(".43. 4332 .221", Slate), pixelsPerUnit: 32 * .2);

        void add(string terrain, Ramp stone, Ramp ore, Ramp? growth)
        {
            foreach (var (number, rock) in new[] { (1, boulder(stone, ore, growth)), (2, crag(stone, ore)) })
            {
                // The names carry the number first and the terrain second, as in "rock_2_swamp"
                // and "rock_2_swamp_ex". Both numbers get rubble made by the same call, which
                // depends on the stone only.
                atlas.add($"rock_{number}_{terrain}", rock.picture().shadow(oval(24, 35, 22, 4)));
                atlas.add($"rock_{number}_{terrain}_ex", rubble(stone).picture().shadow(oval(24, 35, 19, 4)));
            }
        }
    }

    /// <summary>A block with a bright top, a lit left face and a dark right one.</summary>
    static Mask block(Canvas c, Ramp stone, double x, double foot, double halfWidth, double height)
    {
        (double, double) at(double across, double up) => (x + across * halfWidth, foot - up * height);

        // Points are given in shares of the block: across runs from -1 to 1 about x, up from 0 at
        // the foot to 1 at the top. With x 22, foot 35, halfWidth 18 and height 27, at(-.35, 1)
        // lands on (15.7, 8). The two negative shares let the underside bulge slightly below the
        // foot.
        Mask outline = poly([
            at(-1, .1),
            at(-.85, .62),
            at(-.35, 1),
            at(.4, .95),
            at(.85, .55),
            at(1, .1),
            at(.3, -.03),
            at(-.5, -.02),
        ]);
        c.contact(outline).fill(outline, stone, 2);
        // The polygon reaches out to 1.1 on purpose; the intersection with the outline trims it,
        // so the dark face ends exactly at the rock's edge.
        c.shade(outline & poly([at(.2, .62), at(.5, .96), at(1.1, .6), at(1.1, -.1), at(.35, -.1)]), 1);
        Mask top = outline & poly([at(-.9, .62), at(-.35, 1.1), at(.5, 1), at(.2, .62), at(-.35, .52)]);
        // The ridge gets its tone 4 after the top got tone 3, or it would be painted over.
        c.shade(top, 3).shade(top.edge(0, 1) | (top.edge(-1, 0) & outline.rim), 4);
        c.darken(outline & line([at(-.35, .48), at(-.45, .3), at(-.3, .12)]));
        c.darken(outline.edge(0, 1));
        return outline;
    }

    static void crystal(Canvas c, Ramp ore, double x, double foot, double height, double lean)
    {
        // Taller crystals are thicker: a height of 9 gives a half width of 2.5, a height of 36
        // gives 5.5.
        double half = 1.5 + height / 9;
        Mask prism = poly(
            x - half,
            foot,
            x - half + lean,
            foot - height * .75,
            x + lean * 1.3,
            foot - height,
            x + half + lean,
            foot - height * .75,
            x + half,
            foot
        );
        // The border between the lit and the dark side leans with the crystal. It starts at x on
        // the foot and has moved by the full lean at the crystal's height: with x 31, foot 22,
        // height 17 and lean 4 it runs from column 31 to column 35.
        c.contact(prism).fill(prism, ore, (px, py) => px < x + lean * (foot - py) / height ? 3 : 2);
        c.shade(prism.edge(-1, 0), 4);
    }

    static void nuggets(Canvas c, Ramp ore, params (int x, int y)[] places)
    {
        foreach (var (x, y) in places)
            c.grid(x, y, ".43. 4*32 3221 .11.", ore);
    }

    static Canvas boulder(Ramp stone, Ramp ore, Ramp? growth)
    {
        var c = new Canvas(48, 40);
        Mask rock = block(c, stone, 22, 35, 18, 27);
        // The growth goes on before the ore and the small block, so both lie over it.
        if (growth is { } ramp)
            c.dye(rock & (oval(26, 10, 7, 3) | oval(31, 14, 4, 4) | oval(6, 32, 4, 3)), ramp);
        nuggets(c, ore, (9, 24), (19, 27), (27, 22));
        block(c, stone, 39, 36, 7, 10);
        return c;
    }

    static Canvas crag(Ramp stone, Ramp ore)
    {
        var c = new Canvas(48, 40);
        // This crystal comes before the blocks so that they cover its foot and it seems to grow
        // from behind them. The two further down come after the big blocks and stand in front.
        crystal(c, ore, 31, 22, 17, 4);
        block(c, stone, 33, 34, 11, 18);
        block(c, stone, 18, 35, 13, 32);
        nuggets(c, ore, (10, 20));
        crystal(c, ore, 32, 36, 9, 3);
        crystal(c, ore, 27, 37, 13, -1);
        block(c, stone, 8, 37, 5, 7);
        return c;
    }

    static Canvas rubble(Ramp stone)
    {
        var c = new Canvas(48, 40);
        // The stones are listed with falling feet, 33 to 37, so the nearer ones overlap those
        // behind. Height follows from half width: 7 gives 9.1.
        foreach (var (x, foot, half) in new[] { (23, 33, 7), (12, 35, 5), (35, 35, 5), (25, 37, 3) })
            block(c, stone, x, foot, half, half * 1.3);
        return c;
    }

    static Canvas giant()
    {
        var c = new Canvas(128, 104);
        crystal(c, Ice, 90, 50, 36, 9);
        crystal(c, Ice, 32, 54, 28, -8);
        block(c, Slate, 96, 91, 26, 52);
        block(c, Slate, 29, 92, 23, 44);
        Mask peak = block(c, Slate, 61, 95, 34, 90);
        // The mask that block returns for the peak keeps cracks, moss and the vein from spilling
        // onto the neighbouring blocks.
        c.darken(peak & (line(48, 14, 55, 24, 52, 33) | line(38, 62, 46, 68, 45, 78) | line(60, 52, 64, 64, 58, 74)));
        c.dye(peak & (oval(68, 11, 11, 4) | oval(76, 19, 6, 7)), Moss);
        // Right of column 68 the vein crosses the dark face and stays at tone 2. Elsewhere the
        // remainder is halved as an integer, so 0 and 1 give tone 3 and 2 gives tone 4: at (40,
        // 55) the sum 95 leaves 2, a bright pixel on every third diagonal.
        c.fill(
            peak & limb((33, 56, .6), (44, 54, 1.3), (54, 61, 1), (70, 58, 1.5), (84, 67, .7)),
            Gold,
            (x, y) => x > 68 ? 2 : 3 + (x + y) % 3 / 2
        );
        nuggets(c, Gold, (38, 78), (56, 80), (78, 46), (14, 76), (104, 70), (46, 46));
        crystal(c, Ice, 86, 98, 19, 7);
        crystal(c, Ice, 78, 99, 28, 1);
        crystal(c, Ice, 71, 100, 14, -4);
        block(c, Slate, 18, 99, 10, 14);
        block(c, Slate, 110, 98, 9, 11);
        return c;
    }

    static Canvas giantRubble()
    {
        var c = new Canvas(128, 104);
        foreach (
            var (x, foot, half) in new[]
            {
                (62, 90, 19),
                (36, 94, 13),
                (92, 94, 14),
                (70, 99, 9),
                (20, 98, 6),
                (108, 99, 5),
            }
        )
            block(c, Slate, x, foot, half, half * 1.3);
        return c;
    }
}
