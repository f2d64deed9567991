/*
 * Paints what surrounds or is held by an elite enemy, and the striped lane of a charge. One
 * painter registers the animations, and each drawing method builds its frame from t alone, back to
 * front. Things that circle or slide move on by exactly one place per cycle, so the last frame
 * leads back to the first.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Actors;

/// <summary>The things by which an elite enemy is known, and the lane that a charger marks.</summary>
static class EliteMarks
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        // The pivot lies 0.3 * 44 = 13.2 pixels above the bottom edge, which is close to the
        // centre of the ring at y 31.
        atlas.animate("lightning_aura", 5, sparks, new(.5, .3));
        atlas.animate("frost_aura", 6, frost);
        // These two are painted for the half scale that they are shown at.
        atlas.animate("held_bomb", 2, bomb, pixelsPerUnit: 16);
        atlas.animate("held_poison", 3, flask, pixelsPerUnit: 16);
        atlas.animate("charge_path", 4, lane);
    }

    static Picture sparks(double t)
    {
        var picture = new Picture(64, 44).fill(ring(31.5, 31, 24, 8, 2), Gold.tone(3).faded(.8));
        // The seed changes with the frame: five frames give 0, 10, 20, 30 and 40. So the bolts
        // flicker in height, from 10 to 19, while their feet glide round the ring.
        var noise = new Noise((int)(t * 50));
        for (int i = 0; i < 5; i++)
        {
            double x = 31.5 + cos((i + t) / 5) * 23,
                y = 31 + sin((i + t) / 5) * 8,
                height = noise.range(10, 19);
            Mask bolt = limb(
                (x, y, .6),
                (x + 3, y - height * .45, .6),
                (x - 2, y - height * .55, .6),
                (x + 2, y - height, .4)
            );
            picture.glow(bolt, Gold.tone(3), 2, .6).fill(bolt, Rgba.white);
        }
        return picture;
    }

    /// <summary>
    /// The inner ring grows from 12 towards the outer ring's 38 and fades from 0.7 as it nears it.
    /// The seven flakes move a seventh of a turn per cycle.
    /// </summary>
    static Picture frost(double t)
    {
        var picture = new Picture(88, 40)
            .fill(oval(43.5, 19.5, 38, 14), Ice.tone(3).faded(.3))
            .fill(ring(43.5, 19.5, 38, 14), Ice.tone(4).faded(.9))
            .fill(ring(43.5, 19.5, 12 + 26 * t, 4 + 10 * t), Rgba.white.faded(.7 - t * .5));
        for (int i = 0; i < 7; i++)
        {
            Mask flake = glint(43.5 + cos((i + t) / 7) * 38, 19.5 + sin((i + t) / 7) * 14, 3);
            picture.fill(flake.grow(), Ice.tone(2)).fill(flake, Rgba.white);
        }
        return picture;
    }

    /// <summary>
    /// With two frames t is 0 or 0.5, so the spark's reach switches between 3 and 2. At 3 it
    /// touches the top row of the picture, and glint also gives it a solid centre.
    /// </summary>
    static Picture bomb(double t) =>
        new Picture(18, 22)
            .fill(limb((9, 8, .6), (11, 4, .5)), Bone.tone(2))
            .fill(oval(8, 13, 7), Red.tone(0))
            .fill(oval(8, 13, 6), Red.tone(1))
            .fill(oval(7, 12, 4.4), Red.tone(2))
            .fill(box(5, 10, 2, 2), Rgba.white)
            .fill(glint(12, 3, t == 0 ? 3 : 2), Ember.tone(3))
            .fill(glint(12, 3, 1), Gold.tone(4));

    /// <summary>
    /// The liquid is the glass mask cut at row 12, so it follows the flask's shape if that changes.
    /// </summary>
    static Picture flask(double t)
    {
        Mask glass = oval(8, 14, 5) | box(7, 6, 3, 5);
        return new Picture(18, 22)
            .fill(glass.grow(), Violet.tone(0))
            .fill(glass, Ice.tone(4))
            .fill(glass & box(0, 12, 18, 10), Lime.tone(2))
            .fill(box(5, 13, 1, 3), Lime.tone(4))
            .puff(8 + sin(t) * 2, 4 - t * 3, 1.8, Lime);
    }

    /// <summary>Four units long and two wide before it is stretched along the charge.</summary>
    static Picture lane(double t)
    {
        var picture = new Picture(128, 64).fill(box(0, 0, 128, 64), Red.tone(2).faded(.28));
        // Chevrons stand 16 pixels apart and slide 16 per cycle. The one at -1 waits left of the
        // picture and enters as t grows: at 0.75 it starts at x -4. Without it the left end would
        // show a gap.
        for (int i = -1; i < 8; i++)
        {
            double x = (i + t) * 16;
            picture.fill(poly(x, 10, x + 5, 10, x + 11, 32, x + 5, 54, x, 54, x + 6, 32), Red.tone(3).faded(.7));
        }
        return picture.fill(box(0, 0, 128, 3) | box(0, 61, 128, 3), Red.tone(3).faded(.9));
    }
}
