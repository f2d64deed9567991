/*
 * Paints the title's sky, mountains, hills and forest as bands 640 pixels wide, plus six clouds
 * and six strips of ground cut into four tiles each. A band meets itself at the edges in one of
 * three ways: its curves come from wave(), its shapes are repeated a full width to either side, or
 * they keep clear of the edges. hazy() then blends finished layers toward one pale blue, more
 * strongly for those farther away. Noise is seeded with fixed numbers or with the look, and draws
 * follow one another, so an added draw changes the ones after it.
 */
namespace Grubkin.Content.Title;

/// <summary>The morning countryside behind the title. Each band repeats from side to side, and fades with distance.</summary>
static class Landscape
{
    const int WIDTH = 640;
    const int TILE = 36;
    const int TILE_STEP = 32;

    static readonly Rgba haze = Rgba.hex(0xbfe0ee);

    [Painter(Sheet.Parallax)]
    static void paint(Atlas atlas)
    {
        atlas.add("title_sky", sky());
        atlas.add("title_mountains", hazy(mountains(), .45));
        atlas.add("title_hills", hazy(hills(), .34));
        atlas.add("title_forest", forest());
        for (int look = 0; look < 6; look++)
        {
            atlas.add($"cloud_{look + 1}", cloud(look));
            // The game lays the tiles a unit apart at 1.1 times their size, so that they overlap.
            Picture strip = ground(look);
            for (int row = 0; row < 4; row++)
            {
                // Row 0 is cut from the bottom of the strip, at 96, and row 3 from the top, at 0.
                // The cuts are 36 high but 32 apart, so neighbours share four rows.
                Picture tile = strip.cropped(0, (3 - row) * TILE_STEP, TILE, TILE);
                atlas.add($"title_ground_{row}_{look}", tile, pixelsPerUnit: 35.2f);
            }
        }
    }

    /// <summary>
    /// Clear pixels pass through untouched; otherwise the haze would be mixed into the empty space
    /// above a skyline too.
    /// </summary>
    static Picture hazy(Picture picture, double share) =>
        picture.recoloured(colour => colour.a == 0 ? colour : colour.mix(haze, share));

    /// <summary>
    /// Because times is a whole number, x = 0 and x = 640 give the same value, and the band repeats
    /// without a step. The phase only slides the curve.
    /// </summary>
    static double wave(double x, int times, double phase = 0) => Math.Sin(x * Math.Tau * times / WIDTH + phase);

    static Picture sky()
    {
        const int BAND = 17;
        int[] colours =
        [
            0x3f7cd6,
            0x4688dc,
            0x5096e4,
            0x5ca4eb,
            0x6cb6f2,
            0x84c6f5,
            0xa0d6f7,
            0xc0e6f4,
            0xe2f0e0,
            0xfdf0c8,
        ];
        return Picture.of(
            WIDTH,
            224,
            (x, y) =>
            {
                double ripple = 2.5 * wave(x, 3, y / 40.0) + 1.5 * wave(x, 7, y / 25.0);
                // Ten bands of 17 rows end at row 170 of 224, so the clamp holds the last colour
                // below them: row 195 gives 11, which becomes 9.
                return Rgba.hex(colours[Math.Clamp((int)((y + ripple) / BAND), 0, colours.Length - 1)]);
            }
        );
    }

    static Picture cloud(int look)
    {
        var noise = new Noise(look + 3);
        int width = 44 + look * 9;
        Mask puffs = Mask.none;
        for (int x = 9; x < width - 8; x += noise.between(6, 10))
        {
            // The sine keeps the puffs small at the ends and tall in the middle. A radius of 10
            // puts the centre at row 18, so the puff would reach row 28 if above(26) did not cut
            // it flat.
            double radius = 4 + Math.Sin(Math.PI * x / width) * noise.range(2, 6 + look * .7);
            puffs |= oval(x, 25 - radius * .7, radius * 1.25, radius);
        }
        puffs = puffs.above(26) | limb((4, 24, 2), (width - 4, 24, 2));
        return new Picture(width, 28).fill(puffs, Blue.tone(4)).fill(puffs & puffs.shift(-2, -4), White.tone(4));
    }

    static Picture mountains()
    {
        var c = new Canvas(WIDTH, 104);
        (int x, int top)[] peaks =
        [
            (110, 34),
            (330, 40),
            (520, 30),
            (40, 16),
            (190, 4),
            (420, 12),
            (600, 44),
            (260, 48),
        ];
        foreach (var (centre, top) in peaks)
        {
            // Each peak is drawn three times, a full width apart, so a slope that runs off one
            // side comes back on the other. The peak at 40 has a copy at 680, whose left slope
            // shows at the right edge.
            foreach (int x0 in new[] { centre - WIDTH, centre, centre + WIDTH })
            {
                // Takes distances from x0, not x itself, for the outline, so the three copies of a
                // peak get the same ragged edge.
                double rough(int along, int seed) => (Noise.smooth(along + 2000, centre, 9, seed) - .5) * 9;
                Mask slope = c.where((x, y) => y > top + Math.Abs(x - x0) * .82 + rough(x - x0, 1));
                bool isLit(int x, int y) => x - x0 < rough(y, 2) * 1.6 + (y - top) * .12;
                c.fill(slope, Steel, (x, y) => isLit(x, y) ? 2 : 1);
                // High peaks carry more snow. Before the roughness, a top at 4 puts the snow line
                // near row 37, 33 rows down, while a top at 44 puts it near 49, only 5 rows down.
                Mask snow = slope.where((x, y) => y < 36 + top * .3 + rough((x - x0) * 3, 3) * 1.5);
                c.fill(snow, Steel, (x, y) => isLit(x, y) ? 4 : 3);
            }
        }
        return c.picture(outline: false);
    }

    static Picture hills()
    {
        var c = new Canvas(WIDTH, 100);
        double far(int x) => 56 + 7 * wave(x, 2, 1) + 3 * wave(x, 5);
        double near(int x) => 70 + 6 * wave(x, 3, 4) + 2 * wave(x, 7);
        c.fill(c.where((x, y) => y > far(x)), Leaf, (x, y) => y < far(x) + 3 ? 3 : 2);
        // The foot lies 4 rows below the far skyline, so the walls rise out of the grass.
        castle(c, 176, (int)far(176) + 4);
        foreach (int x in new[] { 404, 424, 446 })
            cottage(c, x, (int)far(x) + 5, x == 424 ? Red : Teal);
        c.fill(c.where((x, y) => y > near(x)), Leaf, (x, y) => y < near(x) + 2 ? 4 : 3);
        return c.picture(outline: false);
    }

    static void castle(Canvas c, int x, int foot)
    {
        c.fill(box(x - 18, foot - 14, 36, 14) | box(x - 18, foot - 16, 36, 2).where((px, _) => px % 4 < 2), Bone, 2);
        foreach (var (dx, height, half) in new[] { (0, 30, 5), (-19, 20, 4), (19, 22, 4) })
        {
            var (mid, top) = (x + dx, foot - height);
            c.fill(box(mid - half, top, 2 * half, height), Bone, (px, _) => px < mid + 1 ? 4 : 2);
            c.fill(poly(mid - half - 2, top, mid + half + 2, top, mid, top - 11), Blue, (px, _) => px < mid ? 2 : 1);
            c.fill(box(mid - 1, top + 4, 2, 3), Slate, 1).grid(mid, top - 15, "a332 a32. a... a...", Red, Slate);
        }
        c.fill(clippedBox(x - 2, foot - 7, 5, 8), Wood, 1);
    }

    static void cottage(Canvas c, int x, int foot, Ramp roof)
    {
        c.fill(box(x - 6, foot - 8, 12, 8), Bone, (px, _) => px < x + 3 ? 4 : 2)
            .fill(box(x - 3, foot - 5, 3, 5), Wood, 1);
        // The roof goes on last: it covers the top of the wall and juts out two pixels on either
        // side.
        c.fill(poly(x - 8, foot - 7, x - 4, foot - 14, x + 4, foot - 14, x + 8, foot - 7), roof, 2);
    }

    static Picture forest()
    {
        const int HEIGHT = 64;
        var meadow = new Canvas(WIDTH, HEIGHT);
        meadow.fill(meadow.where((x, y) => y > 41 + 1.5 * wave(x, 9)), Leaf, (x, y) => y < 45 + wave(x, 13) ? 1 : 2);
        // Stamped from back to front: the meadow, which starts near row 41, covers the feet of the
        // far trees, and the near trees stand on the meadow.
        return hazy(treeLine(seed: 1, foot: 40, Teal), .3)
            .stamp(hazy(meadow.picture(outline: false), .08))
            .stamp(hazy(treeLine(seed: 2, foot: 45, Leaf), .12));

        static Picture treeLine(int seed, int foot, Ramp ramp)
        {
            var c = new Canvas(WIDTH, HEIGHT);
            var noise = new Noise(seed);
            // Trees stay 12 pixels from either edge, more than the widest bough's 8.8, so none is
            // cut where the band repeats.
            for (int x = 12; x < WIDTH - 12; x += noise.chance(.14) ? noise.between(26, 60) : noise.between(7, 13))
            {
                int top = foot - noise.between(15, 26);
                if (ramp == Teal || noise.chance(.25))
                {
                    Mask fir = union(Enumerable.Range(0, 4).Select(tier => bough(x, top + tier * 5, 4 + tier * 1.6)));
                    // The lowest tier ends at top + 26, which can be 11 rows below the foot when
                    // the tree is short; the cut levels it.
                    c.fill(fir.above(foot + 2), Teal, (px, _) => px < x ? 2 : 1);
                }
                else
                {
                    Mask crown = oval(x, top + 12, 6) | oval(x - 4, foot - 5, 6, 5) | oval(x + 4, foot - 5, 6, 5);
                    c.fill(crown, ramp, 1)
                        .fill(crown & crown.shift(-2, -3), ramp, 2)
                        .fill(oval(x - 2, top + 10, 2.5, 2), ramp, 3);
                }
            }
            return c.picture(outline: false);
        }

        static Mask bough(int x, int top, double half) => poly(x, top, x + half, top + 11, x - half, top + 11);
    }

    /// <summary>A column of meadow with the road across it. Whatever stands out keeps clear of the tiles' overlaps.</summary>
    static Picture ground(int look)
    {
        const int ROAD_TOP = 78;
        const int ROAD_BOTTOM = 105;
        var c = new Canvas(TILE, 3 * TILE_STEP + TILE);
        // The modulo gives columns 32 to 35 the same blades as 0 to 3, and the seed leaves out the
        // look, so the edges of grass and road match between strips.
        int blade(int x, int seed) => (int)(Noise.at(x % TILE_STEP, seed) * 3);
        c.fill(c.where((x, y) => y > blade(x, 0)), Leaf, 2);
        Mask road = c.where((x, y) => y > ROAD_TOP + blade(x, 1) && y < ROAD_BOTTOM + blade(x, 2));
        c.fill(road, Wood, 3).darken((road - road.shift(0, 2)) | road.speckle(.025, look));
        c.fill(road.shift(0, 1) - road, Leaf, 3);

        var noise = new Noise(look + 20);
        // With up to 5 added, these rows keep the plants off the road and off the rows that two
        // tiles share: 32 to 35, 64 to 67 and 96 to 99.
        foreach (int y in new[] { 8, 20, 40, 54, 68, 112 })
        {
            var (x, top) = (noise.between(5, 26), y + noise.between(0, 5));
            // The second chance applies only to the 78 percent that get no flower, so about 62
            // percent become tufts and 16 percent stay bare.
            if (noise.chance(.22))
                c.grid(x, top, ".4. 4d3 .3. .g.", noise.pick(Bone, Rose, Blue, Gold), Gold, Leaf);
            else if (noise.chance(.8))
                c.grid(x, top, noise.pick("3...3 .3.3.", "..3 3.3 3..", "1..1 .1.1", "3.3.3 .333."), Leaf);
        }
        c.grid(noise.between(5, 26), noise.between(85, 93), noise.pick(".44. 4332 .22.", "44444", "222..22"), Wood);
        return c.picture(outline: false);
    }
}
