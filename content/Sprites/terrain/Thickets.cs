/*
 * Paints the walls of the maze for four terrains, and the plants and rocks that stand along them.
 * Each painter hands add a function that builds a wall cell for a given look, plus one low and one
 * tall verge picture for each look. The walls are a base cell that Cell.crowd fills with
 * overlapping things, and add dims them more than the verges. The methods further down draw the
 * single things, mostly with seeded noise, so the same seed gives the same shape again.
 */
using Grubkin.Content.Place;

namespace Grubkin.Content.Terrain;

/// <summary>
/// The walls of the maze: wheat behind hedgerows, crags, deep pine wood and black water. Each has a verge of low and
/// tall things that the game lines up where it meets a floor.
/// </summary>
static class Thickets
{
    const int SIZE = Cell.SIZE;

    // The further from the path, the dimmer: what can be walked on and tapped stays the brightest.
    static readonly Rgba deep = new(158, 160, 186);
    static readonly Rgba verge = new(204, 206, 220);

    [Painter(Sheet.Terrain)]
    static void plain(Atlas atlas)
    {
        Picture[] ears = [.. Enumerable.Range(1, 3).Select(wheat)];
        // Places are only 16 by 8 pixels and a share of 1 fills them all, so wheat of 26 by 22
        // overlaps into a closed field. The recolouring pulls everything 40% towards one gold,
        // which softens the contrast.
        add(
            atlas,
            "plain",
            look => flat(Gold.tone(1)).crowd(16, 32, look, 1, ears).recoloured(colour => colour.mix(Gold.tone(3), .4)),
            [Greenery.bush(1), Greenery.bush(2, White), Greenery.bush(3, Red)],
            [Greenery.tree(Moss, 4), Greenery.appleTree(5), haystack()]
        );
    }

    [Painter(Sheet.Terrain)]
    static void rocky(Atlas atlas)
    {
        // Things for crowd must stay below 80 wide and 90 high. It varies them by look only where
        // x is 41 to 215 and the foot is below row 90, so a bigger one could cross an edge and
        // differ from its neighbour there.
        Picture[] crags =
        [
            crag(56, 62, 1, Slate),
            crag(64, 50, 2, Slate),
            crag(48, 76, 3, Slate),
            crag(52, 56, 4, Earth),
        ];
        add(
            atlas,
            "rocky",
            look => flat(Slate.tone(0)).crowd(8, 8, look, 1, crags),
            [crag(34, 26, 5, Slate), crag(38, 30, 6, Slate), crag(32, 24, 7, Earth)],
            [crag(54, 78, 8, Slate), crag(60, 66, 9, Earth), withCrystals(crag(56, 70, 10, Slate))]
        );
    }

    [Painter(Sheet.Terrain)]
    static void forest(Atlas atlas)
    {
        // The same three trees fill the wall and stand on its verge, where only the tint sets them
        // apart.
        Picture[] trees = [Greenery.pine(), Greenery.tree(Pine, 1), Greenery.pine().tinted(new(190, 225, 190))];
        add(
            atlas,
            "forest",
            look => flat(Pine.tone(0)).crowd(8, 8, look, 1, trees),
            [fern(1), Greenery.bush(7, Blue).tinted(new(170, 215, 225)), fern(2).stamp(Greenery.toadstools(), 20, 19)],
            [trees[0], trees[1], trees[2]]
        );
    }

    /// <summary>
    /// The lilies go on first, so the trees and reeds of the second crowd cover them. Shares below
    /// 1 leave open water between. Listing the plain lily twice makes about one in three flower.
    /// </summary>
    [Painter(Sheet.Terrain)]
    static void swamp(Atlas atlas) =>
        add(
            atlas,
            "swamp",
            look =>
                water(look)
                    .crowd(8, 16, look, .35, lily(false), lily(false), lily(true))
                    .crowd(4, 4, look, .6, snag(1), reeds(4), willow(2)),
            [reeds(1), reeds(2), reeds(3)],
            [willow(1), snag(2), glowcap()]
        );

    /// <summary>
    /// Both arrays are indexed by look - 1, so they need at least Cell.LOOKS entries, or the
    /// painter fails with an index out of range.
    /// </summary>
    static void add(Atlas atlas, string terrain, Func<int, Picture> wall, Picture[] low, Picture[] tall)
    {
        for (int look = 1; look <= Cell.LOOKS; look++)
        {
            atlas.add($"tile_wall_{look}_{terrain}", wall(look).tinted(deep));
            atlas.add($"verge_low_{look}_{terrain}", standing(low[look - 1]), Pivot.bottom);
            atlas.add($"verge_tall_{look}_{terrain}", standing(tall[look - 1]), Pivot.bottom);
        }
    }

    static Picture standing(Picture thing)
    {
        // Trimming comes first so that the padding, and with it the place of the shadow, is
        // measured from the visible thing. The shadow is added after the tint and so keeps its own
        // colour.
        Picture look = thing.trimmed().tinted(verge).padded(3);
        // The shadow's half width is 46% of the picture but at most 20: a width of 30 gives 13.8,
        // and one of 54 would give 24.8 and is cut to 20.
        return look.shadow(oval(look.width / 2.0, look.height - 5, Math.Min(20, look.width * .46), 4.5));
    }

    static Picture flat(Rgba colour) => Picture.of(SIZE, SIZE, (_, _) => colour);

    /// <summary>
    /// The glints are tested first and win over the blotches. Multiplying y by 4 squeezes the noise
    /// into flat streaks, and y % 4 keeps them one pixel high. Their seed ignores the look, so they
    /// match at the edges.
    /// </summary>
    static Picture water(int look) =>
        Picture.of(
            SIZE,
            SIZE,
            (x, y) =>
                y % 4 == 0 && Noise.smooth(x, y * 4, 8, 3, SIZE) > .8 ? Teal.tone(2)
                : Cell.blotches(x, y, 61, look) > .5 ? Teal.tone(1)
                : Teal.tone(1).mix(Teal.tone(0), .45)
        );

    static Picture wheat(int seed)
    {
        var c = new Canvas(26, 22);
        var noise = new Noise(seed);
        for (int x = 1; x < 22; x += 3)
        {
            int top = noise.between(0, 6);
            // The height of 16 - top makes each stalk end at the bottom of the canvas however high
            // its ear sits: with top = 4 it starts at row 10 and is 12 high.
            c.fill(box(x, top + 6, 3, 16 - top), Gold, 1).fill(box(x + 1, top + 5, 1, 12), Gold, 2);
            c.grid(x, top, ".4. 43. 332 432 332 .2.", noise.pick(Gold, Gold, Sand));
        }
        return c.picture(outline: false);
    }

    static Picture haystack()
    {
        var c = new Canvas(52, 54);
        c.part(box(25, 1, 2, 12), Wood, flat: true);
        Mask hay = c.part((oval(25.5, 40, 23, 32) | oval(25.5, 20, 11)).above(51), Gold);
        // Bands three rows high, repeated every 11, that hang lowest in the middle and rise a
        // pixel for every five columns outward. The noise breaks them into short upright straws.
        c.darken(hay.where((x, y) => (y + Math.Abs(x - 26) / 5) % 11 < 3 && Noise.at(x, y / 4) > .45));
        return c.lighten(hay.where((x, y) => Noise.at(x, y / 3, 2) > .93));
    }

    /// <summary>
    /// Stacks three blocks from back to front: the tall middle one, whose top is always at row 3,
    /// then a lower one on the left and one on the right, each with its foot a little further down.
    /// The noise is drawn in sequence, so reordering the calls changes the shape of every crag.
    /// </summary>
    static Picture crag(int width, int height, int seed, Ramp stone)
    {
        var c = new Canvas(width, height);
        var noise = new Noise(seed);
        block(width * .5, height - 6, width * .36, height - 9);
        block(width * .27, height - 3, width * .23, height * noise.range(.4, .6));
        block(width * .72, height - 2, width * .24, height * noise.range(.3, .5));
        return c;

        // A flat lit top over a lit and a shaded face.
        void block(double x, double foot, double half, double tall)
        {
            var (top, ridge, lid) = (foot - tall, x + half * noise.range(-.1, .3), half * .45);
            var (left, right) = (x - half * noise.range(.6, .8), x + half * noise.range(.55, .8));
            // The ridge is the edge between the two faces, and its foot is the lowest point, which
            // gives the block a corner towards the viewer.
            Mask body = poly(
                x - half,
                foot - 2,
                left,
                top + lid,
                x - half * .2,
                top,
                right - 2,
                top + 2,
                right,
                top + lid,
                x + half,
                foot - 3,
                ridge,
                foot
            );
            // The first four points are those of the body's upper outline, so the cap covers it
            // exactly. Change them together.
            Mask cap = poly(
                left,
                top + lid,
                x - half * .2,
                top,
                right - 2,
                top + 2,
                right,
                top + lid,
                ridge,
                top + lid * 1.6
            );
            c.contact(body).fill(body, stone, (px, _) => px < ridge ? 2 : 1).fill(cap, stone, 3);
            c.lighten(cap - cap.shift(1, 1));
            // The cracks climb one row for every six columns and repeat every nine. Noise sampled
            // at px / 4 breaks them into runs of four pixels, and leaving out the cap keeps the
            // top smooth.
            c.darken((body - cap).where((px, py) => (py + px / 6) % 9 == 0 && Noise.at(px / 4, py, seed) > .4));
        }
    }

    static Picture withCrystals(Picture rock)
    {
        // The layer has the size of the rock, so both share coordinates. The positions below are
        // fixed and suit the crag of 56 by 70 that is passed in.
        var c = new Canvas(rock.width, rock.height);
        foreach (var (x, foot, lean, tall) in new[] { (20, 44, -6, 15), (34, 46, 7, 14), (27, 47, 0, 22) })
        {
            Mask shard = poly(
                x - 3,
                foot,
                x - 4 + lean,
                foot - tall + 5,
                x + lean,
                foot - tall,
                x + 4 + lean,
                foot - tall + 5,
                x + 3,
                foot
            );
            // Taking away the shard moved three pixels to the right leaves a strip along its left
            // side, which becomes the lit facet.
            c.contact(shard).fill(shard, Ice, 2).fill(shard - shard.shift(3, 0), Ice, 4);
        }
        return rock.stamp(c);
    }

    static Picture fern(int seed)
    {
        var c = new Canvas(42, 30);
        var noise = new Noise(seed);
        foreach (
            var (reach, rise, dark) in new[]
            {
                (-17, 10, 1),
                (17, 11, 1),
                (-11, 20, 1),
                (11, 21, 1),
                (0, 24, 0),
                (-12, 8, 0),
                (11, 7, 0),
            }
        )
        {
            var (x, y) = (21 + reach + noise.between(-1, 1), 27 - rise);
            // The widest point lies 55% of the way out and above the straight line, so the frond
            // arches. For reach -17 and rise 10 it is at height 19.5, where the line would pass at
            // 21.
            Mask frond = c.part(limb((21, 26, 1.5), (21 + reach * .55, y + rise * .25, 3.6), (x, y, 1)), Pine, dark);
            // The half makes the upright frond, with reach 0, count as positive. A sign of 0 would
            // turn its slanting leaflets into upright stripes.
            c.lighten(frond.where((px, py) => (px + py * Math.Sign(reach + .5)) % 3 == 0) & frond.shrink());
        }
        return c;
    }

    static Picture reeds(int seed)
    {
        var c = new Canvas(36, 36);
        var noise = new Noise(seed);
        for (int i = 0; i < 9; i++)
        {
            var (x, top) = (6 + i * 3, noise.between(4, 18));
            // Integer division rounds towards zero, so the stems lean from -2 at the left to 2 at
            // the right, and the middle three stay upright but for the noise.
            int tip = x + (i - 4) / 2 + noise.between(-1, 1);
            c.fill(limb((x, 30, 1.1), (tip, top, .5)), Moss, 1 + i % 3);
            if (top < 11)
                c.grid(tip - 1, top - 2, "32 32 21 21 21", Wood);
        }
        // Drawn last, so that the clump hides the feet of the stems at row 30.
        c.part(oval(18, 31, 15, 3.4), Moss, dark: 1);
        return c;
    }

    static Picture lily(bool bFlower)
    {
        var c = new Canvas(18, 12);
        c.part(oval(8.5, 7, 7, 3.4) - poly(9, 7, 16, 8, 13, 11), Leaf, dark: 1, flat: true);
        return bFlower ? c.grid(5, 2, "4.4.4 34443 .232.", Rose) : c;
    }

    /// <summary>
    /// Returns the canvas rather than a picture, so that snag and willow can go on painting over
    /// the bare tree. The left branch starts from the bent trunk and moves with it, and the
    /// knothole follows by half the bend, since it sits lower down.
    /// </summary>
    static Canvas deadTree(int seed)
    {
        var c = new Canvas(64, 80);
        int bend = new Noise(seed).between(-4, 4);
        Mask wood = c.part(
            limb((32, 72, 6), (30 + bend, 50, 4), (34, 30, 3), (30, 10, 1))
                | limb((30 + bend, 48, 2.5), (16, 36, 2), (10, 20, .8))
                | limb((33, 38, 2.5), (47, 28, 2), (54, 14, .8))
                | limb((47, 28, 1.2), (58, 30, .8))
                | limb((18, 77, 1), (32, 70, 4), (46, 77, 1)),
            Slate,
            dark: 1
        );
        return c.darken(wood.where((x, y) => x % 3 == 0 && Noise.at(x, y / 5) > .5))
            .fill(oval(31 + bend / 2, 58, 1.6, 3), Slate, 0);
    }

    static Picture snag(int seed)
    {
        var c = deadTree(seed);
        foreach (var (x, y) in new[] { (13, 30), (19, 40), (42, 33), (50, 26), (56, 31) })
            c.fill(limb((x, y, 1.4), (x, y + 8 + x % 7, .5)), Moss, 2);
        return c;
    }

    static Picture willow(int seed)
    {
        var c = deadTree(seed);
        foreach (var (x, y, r, dark) in new[] { (16, 24, 13, 1), (48, 23, 13, 1), (32, 14, 16, 0) })
        {
            // Strands hang every three pixels across the crown, from x - r + 1 to x + r - 1: a
            // radius of 13 gives 9 of them and 16 gives 11. Joining them to the oval before
            // painting shades the crown as one shape.
            Mask strands = union(
                Enumerable
                    .Range(0, r * 2 / 3 + 1)
                    .Select(i => x - r + 1 + i * 3)
                    .Select(sx => limb((sx, y, 1.3), (sx, y + 12 + Noise.at(sx, y, seed) * 16, .8)))
            );
            Mask crown = c.part(oval(x, y, r, r * .7) | strands, Moss, dark + 1);
            c.lighten(crown.where((px, py) => px % 3 == 0 && Noise.at(px, py / 5, seed) > .4));
        }
        return c;
    }

    static Picture glowcap()
    {
        var c = new Canvas(56, 60);
        foreach (var (x, top, r) in new[] { (24, 18, 20), (43, 42, 10) })
        {
            c.part(limb((x, top, r * .18), (x + 2, 54, r * .24)), Bone, dark: 1);
            Mask cap = c.part(oval(x, top, r, r * .75).above(top + 3), Violet, gloss: true);
            // The spots are cut to the cap, so none spills over its edge, and they scale with r:
            // on the large cap their radii are 3.2, 2.4 and 2.8.
            c.fill(
                cap
                    & (
                        oval(x - r * .45, top - r * .2, r * .16)
                        | oval(x + r * .1, top - r * .5, r * .12)
                        | oval(x + r * .5, top - r * .1, r * .14)
                    ),
                Lime,
                4
            );
        }
        return c;
    }
}
