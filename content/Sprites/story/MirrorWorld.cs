/*
 * Draws the mirror world's layers: a night sky, a framed glass floor and two crystal islets. paint
 * starts the three builders; the islets share one method and differ only in their ramps. The sky
 * is computed per pixel, while floor and islet first draw solid shapes on a canvas and then add
 * light to the finished picture.
 */
namespace Grubkin.Content.Story;

/// <summary>The inside of the crystal ball: a gilded looking glass, crystal islets and a night without end.</summary>
static class MirrorWorld
{
    const int SKY = 320;
    const int FLOOR = 288;

    [Painter(Sheet.Parallax)]
    static void paint(Atlas atlas)
    {
        atlas.add("mirror_sky", sky());
        atlas.add("mirror_floor", floor());
        atlas.add("mirror_islet_1", islet(Ice, Violet));
        atlas.add("mirror_islet_2", islet(Rose, Teal));
    }

    static Picture sky()
    {
        int[] clouds = [0x151030, 0x1b143c, 0x24194c, 0x30205c, 0x40286c];
        Picture sky = Picture.of(SKY, SKY, (x, y) => Rgba.hex(clouds[Math.Clamp((int)(mist(x, y) * 2 + 2), 0, 4)]));
        var noise = new Noise(7);
        for (int i = 0; i < 110; i++)
        {
            // Staying 3 pixels from the edges keeps the crosses, with arms of 2, whole. Joining
            // both bars into one mask also stops the faded colour from being laid twice at the
            // centre.
            var (x, y) = (noise.between(3, SKY - 4), noise.between(3, SKY - 4));
            Mask shape = i % 9 == 0 ? box(x - 2, y, 5, 1) | box(x, y - 2, 1, 5) : dot(x, y);
            sky.fill(shape, noise.pick(Ice, Violet, Gold).tone(4).faded(noise.range(.35, .9)));
        }
        return sky;

        // One full turn over SKY pixels. mist() uses only whole multiples of x and y, so the
        // clouds meet at opposite edges and the sky can repeat in both directions.
        static double wave(int along) => Math.Sin(along * Math.Tau / SKY);
        static double mist(int x, int y) =>
            .6 * wave(x + y + (int)(26 * wave(3 * y))) + .35 * wave(2 * y - x + (int)(18 * wave(4 * x)));
    }

    static Picture floor()
    {
        const int MIDDLE = FLOOR / 2;
        var c = new Canvas(FLOOR, FLOOR);
        Mask glass = clippedBox(20, 20, FLOOR - 40, FLOOR - 40, 10);
        c.fill(glass, Blue, 1);
        Mask frame = c.part(clippedBox(8, 8, FLOOR - 16, FLOOR - 16, 16) - glass, Gold, flat: true);
        c.darken(frame & clippedBox(13, 13, FLOOR - 26, FLOOR - 26, 14).rim);
        // The studs at the middle of a side are covered by the jewels drawn next.
        for (int along = 48; along <= FLOOR - 48; along += 16)
        {
            foreach (int side in new[] { 15, FLOOR - 15 })
            {
                c.part(oval(along, side, 2.5), Gold, gloss: true);
                c.part(oval(side, along, 2.5), Gold, gloss: true);
            }
        }

        foreach (int x in new[] { 18, MIDDLE, FLOOR - 18 })
        {
            // Skips the centre of the glass, which leaves eight jewels: four corners and four
            // sides.
            foreach (int y in new[] { 18, MIDDLE, FLOOR - 18 }.Where(y => x != MIDDLE || y != MIDDLE))
            {
                var (jewelX, jewelY) = (outward(x, y), outward(y, x));
                c.part(star(jewelX, jewelY, 13, 9, points: 8), Gold);
                c.part(oval(jewelX, jewelY, 5.5), x == MIDDLE || y == MIDDLE ? Teal : Violet, gloss: true);
            }
        }

        Picture picture = c.picture();
        // Blue serves as a marker for glass not covered by frame or jewels. Another Blue part
        // inside the glass would be painted over as well.
        Mask bare = glass & c.madeOf(Blue);
        Rgba sheen = Ice.tone(4);
        // Whole steps of 64 along the diagonal give bands; the far corner has x + y = 534, so the
        // mix ends at 8 / 8.0 = 1.
        picture.fill(bare, (x, y) => Rgba.hex(0x4a6cb4).mix(Rgba.hex(0x3c3480), (x + y) / 64 / 8.0));
        picture.fill(bare.where((x, y) => ((x + 16) / 32 + (y + 16) / 32) % 2 == 0), sheen.faded(.06));
        picture.fill(bare.where((x, y) => x + y is (> 130 and < 170) or (> 180 and < 190)), sheen.faded(.16));
        picture.fill(bare.where((x, y) => x + y is (> 392 and < 408) or (> 416 and < 420)), sheen.faded(.1));
        // Leaves a strip along the glass's top and left, shaded as if the frame stood above it.
        picture.fill(bare - glass.shift(3, 4), Palette.ink.faded(.4));
        return picture.glow(c.solid, Violet.tone(3), reach: 4, opacity: .3);

        // Moves side jewels outward by 3, from 18 to 15, in line with the studs. Corner jewels
        // stay at 18.
        static int outward(int value, int other) => other == MIDDLE ? value + 3 * Math.Sign(value - MIDDLE) : value;
    }

    static Picture islet(Ramp crystal, Ramp accent)
    {
        var c = new Canvas(76, 96);
        Mask rock = c.part(poly(8, 56, 68, 56, 60, 72, 50, 74, 40, 92, 30, 76, 18, 72), Slate, dark: 1, flat: true);
        c.darken((rock & poly(44, 56, 70, 56, 60, 76, 40, 94)) | (rock & line(22, 62, 30, 76)));
        c.part(oval(38, 56, 31, 7), Violet, dark: 1, flat: true);
        // Shards are drawn from back to front: a lower foot comes later and overlaps those behind.
        shard(c, 24, 57, height: 28, lean: -8, accent);
        shard(c, 52, 57, height: 32, lean: 7, crystal);
        shard(c, 38, 59, height: 52, lean: -1, crystal);
        shard(c, 47, 62, height: 16, lean: 3, accent);
        return c.picture().glow(c.solid.above(50), crystal.tone(3), reach: 3, opacity: .3);
    }

    static void shard(Canvas c, int x, int foot, int height, int lean, Ramp ramp)
    {
        // Taller shards are wider: height 52 gives a half width of 8, height 16 gives 4. The
        // shoulders sit 9 below the tip, so height must be more than 9.
        var (tip, top, half) = (x + lean, foot - height, 3 + height / 10);
        Mask shape = poly(x - half + 1, foot, tip - half, top + 9, tip, top, tip + half, top + 9, x + half - 1, foot);
        c.part(shape, ramp, flat: true);
        // Shades the face right of the ridge. The polygon reaches far beyond the shard and the
        // shape cuts it to size.
        c.fill(shape & poly(tip, top, tip + 20, top, x + 20, foot, x + 1, foot), ramp, 2);
        c.fill(shape & line(tip - 1, top + 3, x - 1, foot - height / 3), ramp, 4);
    }
}
