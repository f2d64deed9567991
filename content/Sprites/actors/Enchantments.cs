/*
 * Paints spells that surround a whole body. A local add wraps each drawing method so that it gets
 * a fresh stage of the same size and the same pivot, at the feet. The methods draw onto the stage
 * they are given and return nothing, so the order of their fills decides what lies on top. Several
 * take their positions from rising, which spreads motes evenly over one climb and wraps their
 * ages, so that a cycle ends as it began.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Actors;

/// <summary>Spells that wrap a whole body. All are painted on one stage, and placed by the feet.</summary>
static class Enchantments
{
    const int WIDTH = 80;
    const int HEIGHT = 96;
    const double MIDDLE = 39.5;
    /// <summary>
    /// Counted in rows from the top, while the pivot counts from the bottom: 1 - 80 / 96 is about
    /// 0.17. The cast to double there matters, since whole-number division would give 0 and put the
    /// pivot at the top edge.
    /// </summary>
    const int FEET = 80;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        void add(string name, int frames, Action<Picture, double> draw) =>
            atlas.animate(name, frames, t => staged(draw, t), new(.5, 1 - (double)FEET / HEIGHT));

        // The sizes are 0.25, 0.5, 0.75 and 1, so the last frame has the full size that the
        // looping fog keeps.
        add("fog_rising", 4, (stage, t) => fog(stage, t, t + .25));
        add("fog", 6, (stage, t) => fog(stage, t, 1));
        add("transfer", 8, lightColumn);
        add("speed_up", 8, (stage, t) => chevrons(stage, t, Teal));
        add("attack_up", 8, (stage, t) => chevrons(stage, t, Ember));
        add("ice", 5, ice);
        add("thaw", 6, shards);
        add("poisoned", 8, (stage, t) => bubbles(stage, t, Lime, 2));
        add("bubbles", 8, (stage, t) => bubbles(stage, t, Ice, 5));
        add("healing", 8, crosses);
        add("divine_arrow", 8, arrow);
        add("blast", 8, blast);
    }

    static Picture staged(Action<Picture, double> draw, double t)
    {
        var stage = new Picture(WIDTH, HEIGHT);
        draw(stage, t);
        return stage;
    }

    /// <summary>Places for things that drift up the body, each with its age from 0 to 1.</summary>
    static IEnumerable<(double x, double y, double age)> rising(int count, double t) =>
        Enumerable
            .Range(0, count)
            .Select(i => (x: MIDDLE + cos(i * .38) * 16, age: (t + (double)i / count) % 1))
            .Select(mote => (mote.x, FEET - 8 - mote.age * 48, mote.age));

    /// <summary>
    /// Ten steps of 0.3 turn make three full turns and land on ten evenly spaced places, painted
    /// out of order so that the overlaps are mixed. The puffs go on a cloud of their own because
    /// fading them one by one would let each show through the next.
    /// </summary>
    static void fog(Picture stage, double t, double size)
    {
        var cloud = new Picture(WIDTH, HEIGHT);
        for (int i = 0; i < 10; i++)
        {
            double turn = i * .3,
                radius = (8.5 + 1.8 * sin(t + turn * 2)) * size;
            cloud.puff(
                MIDDLE + cos(turn) * 26 * size,
                FEET - 9 + sin(turn) * 10 * size,
                radius,
                i % 3 == 0 ? Violet : Lime
            );
        }
        stage.stamp(cloud.faded(.6));
        bubbles(stage, t, Lime, 1.5);
    }

    static void lightColumn(Picture stage, double t)
    {
        // Half a turn of sine opens the beam from 1 to 18 at t = 0.5 and closes it again. Its
        // opacity grows from 0 at the top to about 0.7 at the feet.
        double half = 1 + 17 * sin(t / 2);
        Mask beam = box(MIDDLE - half, 0, half * 2 + 1, FEET) | oval(MIDDLE, FEET, half, half / 3);
        stage.fill(beam, (x, y) => (Math.Abs(x - MIDDLE) < half / 2 ? Rgba.white : Ice.tone(3)).faded(y / 12 / 9.0));
        stage
            .fill(ring(MIDDLE, FEET - t * 64, 22, 6), Ice.tone(4))
            .fill(ring(MIDDLE, FEET, 24, 8, 2), Ice.tone(4).faded(1 - t));
        foreach (var (x, y, _) in rising(5, t))
            stage.fill(glint(x, y, 2), Rgba.white);
    }

    static void chevrons(Picture stage, double t, Ramp ramp)
    {
        Picture chevron = Canvas.typed(
            "....4.... ...443... ..44433.. .443.332. 443...322 ....4.... ...443... ..43.32.. .43...22.",
            ramp
        );
        stage.fill(ring(MIDDLE, FEET, 12 + t * 14, 4 + t * 5, 2), ramp.tone(4).faded(1 - t));
        // A chevron is opaque until age 0.58, then fades to nothing at 1; at 0.75 it has 0.6. This
        // hides the jump when its age wraps and it starts again at the feet.
        foreach (var (x, y, age) in rising(4, t))
            stage.stampCentred(chevron.faded(Math.Min(1, 2.4 * (1 - age))), (int)x, (int)y);
    }

    static void ice(Picture stage, double t)
    {
        Mask block = poly(20, 82, 17, 56, 22, 36, 28, 40, 36, 20, 46, 32, 53, 27, 61, 52, 59, 82, 40, 86);
        Mask lit = poly(17, 56, 22, 36, 28, 40, 36, 20, 33, 52, 28, 84, 20, 82);
        Mask shaded = poly(53, 27, 61, 52, 59, 82, 47, 85, 51, 54);
        // The faces are translucent so that the body shows through, and are cut to the block since
        // their corners may lie outside it. The dark outline takes only pixels beyond the block,
        // so it leaves the bright rim alone.
        stage
            .fill(block, Ice.tone(3).faded(.5))
            .fill(block & lit, Ice.tone(4).faded(.5))
            .fill(block & shaded, Blue.tone(3).faded(.45));
        stage.fill(block & (line(36, 20, 33, 52, 28, 84) | line(53, 27, 51, 54, 47, 85)), Rgba.white.faded(.7));
        stage.fill(block.rim, Ice.tone(4)).fill(block.grow() - block, Blue.tone(1));
        stage.fill(glint(MIDDLE + cos(t * 2) * 14, 34 + t * 45, 3), Rgba.white);
    }

    /// <summary>
    /// Ten splinters start close around the body, fly outwards and fall by 18 * t * t while they
    /// shrink, from 6 to 2 in the last of 6 frames. They share one canvas, so the fade applies to
    /// them as a whole.
    /// </summary>
    static void shards(Picture stage, double t)
    {
        var splinters = new Canvas(WIDTH, HEIGHT);
        for (int i = 0; i < 10; i++)
        {
            double turn = i * .1,
                size = 6 * (1 - t * .8);
            double x = MIDDLE + cos(turn) * (13 + t * 22),
                y = 54 + sin(turn) * (20 + t * 6) + t * t * 18;
            splinters.part(
                poly(x, y - size, x + size * .6, y, x + sin(turn) * 2, y + size, x - size * .6, y + 1),
                Ice,
                flat: true
            );
        }
        stage.stamp(splinters.picture().faded(1 - t * .5));
    }

    static void bubbles(Picture stage, double t, Ramp ramp, double size)
    {
        foreach (var (x, y, age) in rising(6, t))
        {
            // The radius grows from 0.7 to 1.7 times the size, so 5 gives 3.5 to 8.5. Each bubble
            // sways twice on its way up.
            double radius = size * (.7 + age),
                drift = x + sin(age * 2) * 2;
            Mask ball = oval(drift, y, radius);
            stage
                .fill(ball, ramp.tone(3).faded(.5))
                .fill(ball.rim, ramp.tone(4))
                .fill(dot(drift - radius / 3, y - radius / 3), Rgba.white);
        }
    }

    static void crosses(Picture stage, double t)
    {
        Picture cross = Canvas.typed("..44.. ..43.. 444333 433332 ..32.. ..22..", Leaf);
        stage.fill(ring(MIDDLE, FEET, 20, 7, 2), Lime.tone(4).faded(sin(t / 2)));
        foreach (var (x, y, age) in rising(5, t))
            stage.stampCentred(cross.faded(Math.Min(1, 2.4 * (1 - age))), (int)x, (int)y);
    }

    static void arrow(Picture stage, double t)
    {
        // Three eighths is exactly the fourth of 8 frames. The tip stands at 32, 48 and 64, then
        // reaches the feet at 80 and stays there while the arrow fades and the ring spreads.
        // Another number of frames may have none that falls on the impact.
        const double IMPACT = .375;
        double tip = FEET * Math.Min(1, (t + .25) / (IMPACT + .25)),
            after = Math.Max(0, t - IMPACT) / (1 - IMPACT);
        Mask shaft = box(39, tip - 44, 2, 36) | poly(34, tip - 12, 45, tip - 12, MIDDLE, tip);
        Mask feathers = poly(
            34,
            tip - 50,
            MIDDLE,
            tip - 44,
            45,
            tip - 50,
            45,
            tip - 42,
            MIDDLE,
            tip - 36,
            34,
            tip - 42
        );
        Picture bolt = new Canvas(WIDTH, HEIGHT).fill(shaft, Gold, 4).fill(feathers, White);
        stage.stamp(bolt.glow(shaft | feathers, Gold.tone(4), 3).faded(1 - after));
        if (t >= IMPACT)
            stage.fill(ring(MIDDLE, FEET, 10 + after * 30, 4 + after * 10, 2), Gold.tone(4).faded(1 - after));
    }

    static void blast(Picture stage, double t)
    {
        double swell = interpolate(t, (0, .5), (.25, 1), (.6, .85), (1, .1));
        stage.fill(ring(MIDDLE, FEET, 14 + t * 26, 5 + t * 9, 2), Ember.tone(4).faded(1 - t));
        for (int i = 0; i < 9; i++)
        {
            double turn = i * .38,
                reach = 8 + t * 18;
            // Puffs turn from fire to smoke in three groups, when t reaches 0.41, 0.53 or 0.65.
            // With 8 frames that is at 0.5, 0.625 and 0.75.
            stage.puff(
                MIDDLE + cos(turn) * reach,
                62 + sin(turn) * reach * .8 - t * 16,
                11 * swell,
                t + i % 3 * .12 < .65 ? Ember : Slate
            );
        }
        // The radius falls below zero after t = 0.77. Puff paints nothing under 0.8, so the core
        // just disappears.
        stage.puff(MIDDLE, 62 - t * 16, 15 * swell * (1 - t * 1.3), Gold);
        if (t < .2)
            stage.fill(star(MIDDLE, 62, 16 + t * 90, 7, 8), Rgba.white);
    }
}
