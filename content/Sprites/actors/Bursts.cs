/*
 * Paints short effects frame by frame into the atlas. One painter registers them through animate,
 * which calls each drawing method once per frame with t = frame / frames, so t starts at 0 and
 * stays below 1. The methods keep nothing between frames: whatever must stay the same, such as the
 * scatter of drops, is worked out again from a fixed seed. Angles for sin and cos are in whole
 * turns, not radians.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Actors;

/// <summary>Dust, smoke, sparks and the other quick effects of moving and fighting.</summary>
static class Bursts
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.animate("dust", 5, dust, new(.15, .15));
        atlas.animate("whirl", 6, whirl);
        atlas.animate("shockwave", 7, shockwave);
        atlas.animate("blood", 5, splash);
        atlas.animate("spark", 2, t => new Picture(7, 7).fill(glint(3, 3, t == 0 ? 3 : 1), Rgba.white));
        // These two are painted for the scales that they are shown at.
        atlas.animate("smoke", 8, smoke, pixelsPerUnit: 32 * 2 / 1.8);
        atlas.animate("cast", 6, flare, pixelsPerUnit: 32 * .28);
    }

    /// <summary>
    /// Three puffs share one path, a third of it apart, and at t = 1 each would stand where the
    /// next began, so the frames loop. The radius goes from 1 to 4.4 halfway and back to 1.
    /// Counting down paints the oldest first, under the younger ones.
    /// </summary>
    static Picture dust(double t)
    {
        var picture = new Picture(34, 16);
        for (int i = 2; i >= 0; i--)
        {
            double age = (i + t) / 3;
            picture.puff(8 + age * 22, 12 - age * 6, 1 + 3.4 * sin(age / 2), Bone);
        }
        return picture.faded(.85);
    }

    /// <summary>
    /// Two blades lie half a turn apart and move half a turn per cycle, so each ends where the
    /// other began. The trail thickens from 0.2 to 2.62 towards its leading end.
    /// </summary>
    static Picture whirl(double t)
    {
        var picture = new Picture(96, 44);
        for (int blade = 0; blade < 2; blade++)
        {
            var trail = Enumerable
                .Range(0, 12)
                .Select(step => (turn: (blade + t) / 2 + step * .03, r: .2 + step * .22));
            Mask arc = limb([.. trail.Select(p => (47.5 + cos(p.turn) * 42, 22 + sin(p.turn) * 15, p.r))]);
            picture.glow(arc, Ice.tone(3), 2, .5).fill(arc, Rgba.white).fill(arc.edge(0, 1), Ice.tone(3));
        }
        return picture.underlay(ring(47.5, 22, 34, 11), Ice.tone(4).faded(.35));
    }

    static Picture shockwave(double t)
    {
        // The square root makes the wave start fast and slow down. In the last of 7 frames the
        // radius is about 62, which still fits the 136 by 92 picture.
        double radius = 14 + 52 * Math.Sqrt(t);
        Mask front = ring(67.5, 45.5, radius, radius * .65, 5 - 4 * t);
        return new Picture(136, 92)
            .fill(ring(67.5, 45.5, radius * .72, radius * .46, 2), Gold.tone(3).faded(.6))
            .fill(front, Gold.tone(4))
            .fill(front.shrink(), Rgba.white)
            .faded(1 - t * t * .9);
    }

    static Picture splash(double t)
    {
        var picture = new Picture(40, 36);
        // The same seed in every frame, with two draws per drop in a fixed order, gives each drop
        // the same reach and size throughout. A draw that depended on t would make the drops jump.
        var noise = new Noise(7);
        for (int drop = 0; drop < 9; drop++)
        {
            double reach = noise.range(8, 17) * (t + .2),
                turn = -.55 + drop * .075;
            // Drops fan out over the upper half and then fall by 22 * t * t. At t = 0.8 the
            // smallest radius is 1.8 * 0.48 = 0.86, just above the 0.8 under which puff paints
            // nothing.
            picture.puff(
                19.5 + cos(turn) * reach,
                17 + sin(turn) * reach + 22 * t * t,
                noise.range(1.8, 3) * (1 - t * .65),
                Red
            );
        }
        return picture;
    }

    static Picture smoke(double t)
    {
        var picture = new Picture(64, 64);
        var noise = new Noise(3);
        double swell = interpolate(t, (0, .55), (.25, 1), (.55, .8), (1, .05));
        // Steps of 0.38 turn put successive puffs on different sides, so their overlaps look
        // irregular.
        for (int i = 0; i < 9; i++)
        {
            double turn = i * .38,
                reach = noise.range(9, 16) * (.5 + t * 1.1);
            picture.puff(
                31.5 + cos(turn) * reach,
                40 + sin(turn) * reach * 1.1 - t * 12,
                noise.range(8, 11.5) * swell,
                Grey
            );
        }
        return picture.puff(31.5, 38 - t * 14, 15 * swell * (1 - t), Grey);
    }

    static Picture flare(double t)
    {
        Mask core = star(15, 15, 8 + 2 * sin(t), 2.5, 4) | oval(15, 15, 3);
        var picture = new Picture(31, 31).fill(core, Ice.tone(4)).fill(core.shrink(), Rgba.white);
        for (int i = 0; i < 4; i++)
            picture.fill(glint(15 + cos((i + t) / 4) * 12, 15 + sin((i + t) / 4) * 12, 1 + i % 2), Gold.tone(4));
        return picture.glow(oval(15, 15, 6 + sin(t)), Violet.tone(4), 3, .65);
    }
}
