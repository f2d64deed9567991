/*
 * Paints the ending's night market and a turnip with a face. square() computes sky and paving
 * pixel by pixel, stamps on a canvas with stalls and bunting, then adds lamp light and confetti.
 * Stalls, poles and lamps share the step STALL, so they stay aligned.
 */
namespace Grubkin.Content.Story;

/// <summary>The rebuilt market on the night of its opening, where the ending's parade dances.</summary>
static class MarketSquare
{
    const int WIDTH = 640;
    const int HEIGHT = 320;
    const int KERB = 58;
    const int STALL = 80;

    /// <summary>
    /// One stall is drawn per entry, and eight stalls of 80 fill the width of 640. Adding or
    /// removing an entry needs a new WIDTH or STALL.
    /// </summary>
    static readonly Ramp[] cloths = [Red, Teal, Gold, Violet, Blue, Rose, Leaf, Ember];

    [Painter(Sheet.Parallax)]
    static void paint(Atlas atlas)
    {
        atlas.add("ending_square", square());
        atlas.add("ending_turnip", turnip());
    }

    static Picture square()
    {
        Picture square = Picture.of(WIDTH, HEIGHT, (x, y) => y < KERB ? night(x, y) : paving(x, y - KERB));
        var c = new Canvas(WIDTH, HEIGHT);
        foreach (var (index, cloth) in cloths.Index())
            stall(c, index * STALL, cloth, index);
        bunting(c);
        // The shade goes down before the stalls, so their posts stand over it.
        square.fill(box(0, KERB, WIDTH, 4), Palette.shadow).stamp(c.picture());

        var noise = new Noise(5);
        for (int x = 0; x <= WIDTH; x += STALL)
        {
            // The two pools overlap, so the light is stronger near the pole. Cutting them at KERB
            // keeps the light on the paving.
            foreach (int radius in new[] { 34, 22 })
                square.fill(oval(x, KERB + 8, radius, radius / 2.5).below(KERB), Gold.tone(3).faded(.09));
            square.fill(oval(x, 30, 11), Gold.tone(4).faded(.16));
        }
        for (int i = 0; i < 260; i++)
        {
            Mask scrap = box(noise.between(0, WIDTH - 3), noise.between(KERB + 6, HEIGHT), noise.between(1, 2), 1);
            square.fill(scrap, noise.pick(cloths).tone(3).faded(.75));
        }
        return square;
    }

    static Rgba night(int x, int y) =>
        Noise.at(x, y, 3) > .992 ? Gold.tone(4) : Rgba.hex(0x1c1740).mix(Rgba.hex(0x54306a), y / 10 / 6.0);

    static Rgba paving(int x, int y)
    {
        // Shifts every second course by 8, half a stone.
        int along = x + y / 10 % 2 * 8;
        // The remainder by WIDTH gives a stone cut by the right edge the same shade as its other
        // half at the left, so the paving continues across the seam.
        Rgba stone = Rgba.hex(0x554a68).mix(Rgba.hex(0x62546e), Noise.at(along % WIDTH / 16, y / 10));
        return y % 10 == 9 || along % 16 == 0 ? Rgba.hex(0x453b58)
            : y % 10 == 0 ? stone.mix(Rgba.white, .06)
            : stone;
    }

    static void stall(Canvas c, int left, Ramp cloth, int seed)
    {
        var noise = new Noise(seed);
        c.fill(box(left + 14, 28, 52, 20), Wood, 1);
        foreach (int x in new[] { 12, 65 })
            c.part(box(left + x, 26, 3, 33), Wood, flat: true);
        for (int x = 20; x < 62; x += 8)
            c.part(oval(left + x, 43, 3.4, noise.between(3, 5)), noise.pick(cloths), gloss: true);
        // Drawn after the goods, so it hides their lower parts and they seem to stand behind it.
        Mask counter = c.part(box(left + 11, 46, 58, 13), Wood, flat: true);
        c.darken(counter.where((x, y) => y == 49 || (y > 49 && x % 10 == 0)));

        // Scallops are 8 wide and start at left + 8, in step with the stripes below, so one
        // scallop has one colour.
        Mask scallops = union(Enumerable.Range(0, 8).Select(i => oval(left + 12 + i * 8, 29, 4, 3.5)));
        Mask awning = c.part(
            poly(left + 16, 15, left + 64, 15, left + 72, 29, left + 8, 29) | scallops,
            cloth,
            flat: true
        );
        c.dye(awning.where((x, _) => x / 8 % 2 == 0), Bone).darken(awning.below(28));
    }

    static void bunting(Canvas c)
    {
        // The string hangs at row 2 by the poles and at row 8 halfway, where the sine reaches 1.
        int sag(int x) => 2 + (int)(6 * Math.Sin(Math.PI * (x % STALL) / STALL));
        for (int x = 0; x <= WIDTH; x += STALL)
        {
            c.fill(box(x - 1, 0, 2, KERB + 2), Slate, 1);
            c.part(oval(x, 30, 4, 5), Gold, gloss: true);
        }
        for (int x = 5; x < WIDTH; x += 10)
            c.fill(poly(x - 3, sag(x), x + 4, sag(x), x + .5, sag(x) + 7), cloths[x / 10 % 7]);
        // Comes last, so the string runs over the tops of the pennants.
        c.fill(c.where((x, y) => y == sag(x)), Bone, 2);
    }

    static Picture turnip()
    {
        var c = new Canvas(48, 48);
        foreach (var (x, y) in new[] { (13, 9), (35, 9), (24, 6) })
            c.part(limb((24, 21, 1.5), (x, y, 4.5)), Leaf);
        Mask root = c.part(oval(24, 30, 13, 11) | limb((24, 38, 4), (27, 45, 1)), Bone, gloss: true);
        // The sine makes the border between violet and white wavy.
        c.dye(root.where((x, y) => y < 27 + Math.Sin(x * .9)), Violet);
        c.grid(19, 30, "#........# #........# ...#..#... ....##....");
        return c.picture();
    }
}
