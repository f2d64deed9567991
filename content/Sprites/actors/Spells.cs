/*
 * Paints the pictures of spells, potions and shields: three still ones and four animations. One
 * painter registers them all, and animate calls the moving ones with t from 0 up to, but not
 * including, 1. Each method layers masks from back to front, usually a grown dark shape, then the
 * shape, then its highlights. Nothing is kept between frames, so a seed or a table of fixed values
 * holds the parts in place.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Actors;

/// <summary>What a spell, a potion or a magical shield shows as it strikes or protects.</summary>
static class Spells
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("meteor", meteor());
        atlas.add("angel_wings", wings());
        // Painted for the scale that it is shown at.
        atlas.add("effect_leaf", leaves(), pixelsPerUnit: 32 * .4);
        atlas.animate("explosion", 8, explosion);
        atlas.animate("icicle", 8, icicles);
        atlas.animate("shield", 6, shield);
        atlas.animate("mote", 2, t => mote(t == 0 ? 3 : 2));
    }

    static Picture meteor()
    {
        // Three tongues trail to the upper left from the rock. A larger width also moves their
        // tips further out: the main tip is at (3, 4) for 12 and at (7, 8) for 8. So the narrower
        // flames painted later leave bands of the wider ones showing.
        Mask flame(double width) =>
            limb((29, 30, width), (17, 18, width * .6), (15 - width, 16 - width, .5))
            | limb((30, 30 - width * .6, width * .3), (29 - width, 17 - width, .4))
            | limb((29 - width * .6, 31, width * .3), (16 - width, 30 - width, .4));

        Mask rock = oval(30, 31, 8.5);
        return new Picture(48, 48)
            .glow(flame(12), Ember.tone(3), 2, .4)
            .fill(flame(12), Ember.tone(2))
            .fill(flame(10), Ember.tone(3))
            .fill(flame(8), Gold.tone(4))
            .fill(rock.grow(), Gold.tone(4))
            .fill(rock, Grey.tone(0))
            .fill(rock & oval(28, 29, 7), Grey.tone(1))
            .fill(limb((25, 33, .5), (30, 31, .7), (32, 26, .4)) | limb((30, 31, .6), (35, 35, .5)), Ember.tone(3));
    }

    static Picture explosion(double t)
    {
        var picture = new Picture(72, 72);
        // The fixed seed and the two draws per puff, reach before radius, give every frame the
        // same cloud. Swapping or skipping a draw changes the shape of all the puffs that follow.
        var noise = new Noise(11);
        double swell = interpolate(t, (0, .6), (.25, 1), (.6, .75), (1, .1));
        picture.fill(ring(35.5, 61, 14 + 21 * t, 4 + 6 * t, 2), Gold.tone(4).faded(1 - t));
        for (int i = 0; i < 11; i++)
        {
            double turn = i * .38,
                reach = noise.range(8, 16) * (.6 + t);
            // Puffs cool from fire to smoke in three groups, after t = 0.4, 0.55 and 0.7, so the
            // cloud doesn't change colour at once.
            Ramp ramp = t > .4 + i % 3 * .15 ? Grey : Ember;
            double y = 50 + sin(turn) * reach * .8 - t * 16;
            picture.puff(35.5 + cos(turn) * reach, y, noise.range(8, 12) * swell, ramp);
        }
        // The core's radius turns negative after t = 0.71, and puff then paints nothing. The star
        // shows in the first two frames only, with reaches of 21 and 13.5.
        picture.puff(35.5, 50 - t * 18, 15 * (1 - t * 1.4), Gold);
        return t < .2 ? picture.fill(star(35.5, 50, 21 - t * 60, 8, 8), Rgba.white) : picture;
    }

    static Picture icicles(double t)
    {
        const int GROUND = 58;
        var picture = new Picture(48, 64).fill(oval(23.5, GROUND, 20, 4.5), Ice.tone(4).faded(.6));
        // The spikes shoot up within a fifth of the time, overshoot by 5% and settle. The tallest
        // then has its tip at 58 - 52 * 1.05 = 3.4, still inside the picture.
        double growth = interpolate(t, (0, .35), (.2, 1.05), (.35, 1), (1, .9));
        (double x, double lean, double height)[] spikes =
        [
            (16, -7, 34),
            (32, 8, 38),
            (24, 0, 52),
            (11, -8, 16),
            (37, 7, 18),
        ];
        // Only the tip moves with the growth; the base keeps its width, 2 + 52 / 12 = 6.3 to each
        // side for the tallest. The small spikes come last in the table because they stand in
        // front.
        foreach (var (x, lean, height) in spikes)
        {
            var tip = (x + lean * growth, GROUND - height * growth);
            double half = 2 + height / 12;
            Mask spike = poly([(x - half, GROUND), tip, (x + half, GROUND), (x, GROUND + 2)]);
            picture
                .fill(spike.grow(), Ice.tone(0))
                .fill(spike, Ice.tone(2))
                .fill(poly([(x - half, GROUND), tip, (x, GROUND + 2)]), Ice.tone(4));
        }
        for (int i = 0; i < 4; i++)
            picture.fill(glint(23.5 + cos(.55 + i * .13) * 21 * t, 40 + sin(.55 + i * .13) * 36 * t, 2), Rgba.white);
        // Everything stays opaque until two thirds of the time have passed; the last frame, at
        // 0.875, has 0.375.
        return picture.faded(Math.Min(1, (1 - t) * 3));
    }

    /// <summary>
    /// The faint band is two pixels deep and the bright one covers its outer pixel. The box keeps
    /// just the upper left part of the inner ring, as a reflection. The glint goes round once per
    /// cycle.
    /// </summary>
    static Picture shield(double t)
    {
        Mask bubble = oval(27.5, 31.5, 25, 30);
        return new Picture(56, 64)
            .fill(bubble, Ice.tone(3).faded(.22))
            .fill(bubble - bubble.shrink().shrink(), Ice.tone(3).faded(.8))
            .fill(bubble - bubble.shrink(), Ice.tone(4))
            .fill(ring(27.5, 31.5, 20, 25, 1.5) & box(0, 0, 24, 24), Rgba.white)
            .fill(glint(27.5 + cos(t) * 23, 31.5 + sin(t) * 28, 3), Rgba.white);
    }

    /// <summary>
    /// A reach of 3 covers pixels 1 to 7 of 9, which leaves just enough room for the dark outline.
    /// A longer arm would have it cut off.
    /// </summary>
    static Picture mote(int reach)
    {
        Mask cross = box(4 - reach, 3, 2 * reach + 1, 3) | box(3, 4 - reach, 3, 2 * reach + 1);
        return new Picture(9, 9)
            .fill(cross.grow(), Lime.tone(1))
            .fill(cross, Lime.tone(3))
            .fill(cross.shrink(), Rgba.white);
    }

    static Picture leaves()
    {
        var picture = new Picture(44, 36);
        foreach (var (x, y, lean) in new (double, double, double)[] { (11, 17, -1), (32, 15, 1), (22, 33, 1) })
        {
            Mask leaf = limb((x, y, .5), (x + lean * 3, y - 5, 3.6), (x + lean * 8, y - 11, .4));
            picture
                .fill(leaf.grow(), Lime.tone(0))
                .fill(leaf, Lime.tone(3))
                .fill(limb((x - lean, y + 1, .4), (x + lean * 6, y - 9, .4)), Lime.tone(1));
        }
        return picture;
    }

    static Picture wings()
    {
        const double MIDDLE = 39.5;
        var picture = new Picture(80, 56);
        // The sign mirrors every x about the middle, so both wings come from the same numbers.
        foreach (int side in (int[])[-1, 1])
        {
            // Counting down paints the shortest feather first, at 24, and the longest last, at 38,
            // so the upper feathers overlap the lower ones.
            for (int feather = 4; feather >= 0; feather--)
            {
                double turn = -.13 + feather * .052,
                    length = 38 - feather * 3.5;
                (double, double, double) along(double share, double radius) =>
                    (MIDDLE + side * (4 + cos(turn) * length * share), 34 + sin(turn) * length * share, radius);

                Mask plume = limb(along(0, 2), along(.6, 4.2), along(.92, 1));
                picture.fill(plume.grow(), Ice.tone(1)).fill(plume, Rgba.white).fill(plume.edge(0, 1), Ice.tone(4));
            }
        }
        Mask halo = ring(MIDDLE, 7, 9, 3.5, 1.5);
        return picture.glow(halo, Gold.tone(4), 2, .5).fill(halo, Gold.tone(4));
    }
}
