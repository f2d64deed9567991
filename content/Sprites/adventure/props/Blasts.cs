/*
 * Draws the frames of traps, bombs, fire, falling needles and sparks, and files them in the atlas
 * by name. paint hands each drawing method to addFrames with a frame count, and the method builds
 * one picture from t, its progress from 0 towards 1. The methods keep no state between frames:
 * whatever looks random comes from a Noise made afresh in each call. Angles for sin and cos are
 * counted in whole turns, so .25 is a right angle. Later fills cover earlier ones, so the order of
 * the drawing calls is the depth order.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Props;

/// <summary>Traps, bombs, pillars of fire, needles and sparks.</summary>
static class Blasts
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.addFrames("Trap", 3, trap);
        atlas.addFrames("lit_bomb", 2, bomb);
        atlas.add("bomb_fuse", Canvas.typed("....43 ..433. .43... 43.... 32.... 43....", Sand), new(.25, .125));
        atlas.addFrames(
            "bomb_spark",
            3,
            t =>
                new Picture(13, 13)
                    .fill(star(6, 6, 4 + 3 * t, 2, 4 + (int)(t * 3)), Ember.tone(3))
                    .fill(glint(6, 6, 2), Gold.tone(4))
        );
        atlas.addFrames("powder_blast", 8, explosion);
        atlas.addFrames("fire_mark", 4, mark);
        // Pillar and embers are both 48 by 100 with the same pivot, so the two line up on one
        // foot. Change size or pivot in both or neither.
        atlas.addFrames("fire_pillar", 12, pillar, new(.5, .07));
        atlas.addFrames("fire_embers", 6, embers, new(.5, .07));
        atlas.addFrames("needle_shower", 6, needles, new(.5, .25));
        atlas.addFrames("crawling_bolt", 5, bolt);
    }

    static Picture trap(double t)
    {
        var c = new Canvas(36, 26);
        c.part(limb((3, 19, 1.2), (32, 19, 1.2)), Slate);
        c.part(oval(17.5, 19, 4, 2.2), Red, gloss: true);
        // The jaws turn about the hinge line by t * .34 of a turn. At t 0 reach is 13 and rise 0,
        // so they lie flat; near t .735 the angle is a quarter turn, reach is 0 and they stand
        // upright.
        double raised = t * .34;
        double reach = 13 * cos(raised);
        double rise = 15 * sin(raised);
        foreach (int side in (int[])[-1, 1])
        {
            // Seven points along half an ellipse, mirrored by side. With t 0 and i 3 the sine is
            // 1, so x is 17.5 ± 14.5, which is 32 or 3, the two ends of the base bar.
            var jaw = Enumerable
                .Range(0, 7)
                .Select(i =>
                    (
                        x: 17.5 + side * (1.5 + reach * sin(i / 12.0) + rise * .25 * sin(i / 6.0)),
                        y: 19 - 5 * cos(i / 12.0) * cos(raised) - rise * sin(i / 12.0)
                    )
                )
                .ToArray();
            c.part(limb([.. jaw.Select(p => (p.x, p.y, 1.0))]), Steel, dark: 1, flat: true, edge: false);
            // The two end points are the hinges and get no tooth. The tips lean towards the middle
            // as rise grows.
            foreach (var (x, y) in jaw[1..^1])
                c.fill(poly(x - 1.5, y, x + 1.5, y, x - side * rise * .25, y - 4), Steel, (px, _) => px < x ? 4 : 3);
        }
        return c.picture().shadow(oval(18, 21, 16, 4));
    }

    static Picture bomb(double t)
    {
        var c = new Canvas(26, 28);
        c.part(box(10, 2, 6, 5), Gold, dark: 1, flat: true);
        // Only a t of exactly 0 gives the dark ball, any other frame the red one, which makes the
        // bomb blink.
        c.part(oval(12.5, 15, 10), t == 0 ? Slate : Red, dark: 1, gloss: true);
        c.grid(9, 12, ".44443. 4#44#33 4#43#32 .43#32. .3.3.2.", Bone);
        return c.picture().shadow(oval(13, 25, 10, 2.5));
    }

    static Picture explosion(double t)
    {
        var picture = new Picture(88, 88);
        // The first frame is a bare flash and returns before any smoke is drawn.
        if (t == 0)
            return picture.fill(star(43.5, 44, 30, 13, 9), Gold.tone(3)).fill(star(43.5, 44, 22, 11, 9), Rgba.white);

        picture.fill(ring(43.5, 56, 22 + 23 * t, 9 + 10 * t, 2), Gold.tone(4).faded(1 - t));
        // The fixed seed gives each puff the same draws in every frame, so it grows smoothly
        // instead of jumping. Keep the number and order of draws independent of t.
        var noise = new Noise(5);
        double swell = interpolate(t, (0, .7), (.3, 1), (.6, .75), (1, .1));
        Mask fire = Mask.none;
        for (int i = 0; i < 10; i++)
        {
            double reach = noise.range(11, 19) * (.6 + t);
            double radius = noise.range(9, 13) * swell;
            // Steps of .38 of a turn put neighbouring puffs on far sides: 0, .38, .76, then .14.
            var (x, y) = (43.5 + cos(i * .38) * reach, 44 + sin(i * .38) * reach * .8 - t * 10);
            picture.puff(x, y, radius, Slate);
            // Each flame sits a fifth nearer to (43.5, 45) than its puff, since 43.5 * .8 + 8.7 is
            // 43.5 again. Its size falls from 1.2 to .48 of the puff's, and from t .6 no flame is
            // added and only smoke is left.
            if (t < .6)
                fire |= oval(x * .8 + 8.7, y * .8 + 9, radius * (1.2 - t * 1.2));
        }
        return picture.blaze(t < .4 ? fire | oval(43.5, 43, 15) : fire, band: 2);
    }

    static Picture mark(double t) =>
        new Picture(40, 24)
            .fill(oval(19.5, 11.5, 17, 9), Red.tone(1).faded(.55))
            .fill(ring(19.5, 11.5, 18, 10, 1.6), Red.tone(3))
            .fill(ring(19.5, 11.5, 15 - 11 * t, 8 - 6 * t), Ember.tone(3))
            .fill(
                line(19, 11, 13, 9, 9, 11) | line(19, 11, 25, 8, 29, 10) | line(19, 11, 21, 15, 17, 18),
                Gold.tone(t < .5 ? 3 : 4)
            );

    // It peaks half-way through, which is when it hurts.
    static Picture pillar(double t)
    {
        double height = interpolate(t, (0, 10), (.3, 30), (.45, 88), (.7, 84), (1, 60));
        double girth = interpolate(t, (0, 7), (.3, 9), (.45, 14), (.7, 11), (1, 1));
        // The spine climbs from y 90 and thins from full girth to .4 at the tip. The sway is
        // multiplied by i, so the foot stays put while the tip swings most.
        Mask fire = limb([
            .. Enumerable
                .Range(0, 9)
                .Select(i =>
                    (
                        23.5 + sin(i * .23 - t * 4) * i * .35,
                        90 - i * height / 8.4,
                        girth * (1 - Math.Pow(i / 8.0, 2.5)) + .4
                    )
                ),
        ]);
        for (int i = 0; i < 6; i++)
        {
            // The remainder sends each side tongue from the foot up to 70% of the height and back
            // to the start, twice while t runs from 0 to 1. Sixths of a cycle keep the six apart.
            double y = 88 - (i / 6.0 + t * 2) % 1 * height * .7;
            int side = i % 2 * 2 - 1;
            fire |= limb((23.5 + side * girth * .6, y, girth * .35), (23.5 + side * (girth + 4), y - girth, .4));
        }
        // Above y 86 the box keeps all the fire; below it only the oval counts, which rounds off
        // the foot.
        fire &= oval(23.5, 86, 22, 12) | box(0, 0, 48, 86);
        return new Picture(48, 100).glow(fire, Ember.tone(3), 2, .3).blaze(fire, band: 2);
    }

    static Picture embers(double t)
    {
        var picture = new Picture(48, 100);
        var noise = new Noise(2);
        for (int i = 0; i < 10; i++)
        {
            // A fixed random phase plus t, wrapped at 1, so t 1 would match t 0 and the climb
            // loops.
            double age = (noise.next() + t) % 1;
            picture.fill(
                box(noise.between(3, 43), 92 - (int)(age * 60), age < .5 ? 2 : 1, 2),
                Gold.tone(age < .5 ? 4 : 2)
            );
        }
        return picture;
    }

    static Picture needles(double t)
    {
        var picture = new Picture(150, 140);
        var noise = new Noise(8);
        for (int i = 0; i < 16; i++)
        {
            // These ranges keep the whole fall inside the picture: the highest cap is at 74 - 60 -
            // 13, which is y 1, and the furthest right ends at 128 + 15 + 3 + 2, which is 148 of
            // 150.
            var (x, ground) = (noise.between(6, 128), noise.between(74, 134));
            double age = (noise.next() + t) % 1;
            // Height over the ground: 60 at age 0, 30 at .33, and 0 from .66 on, so a needle stays
            // stuck for the last third. The tip drifts above / 4 sideways, the same slope as the
            // needle itself, so it falls along its own line.
            double above = Math.Max(0, 1 - age / .66) * 60;
            var (tipX, tipY) = (Math.Round(x + above / 4), Math.Round(ground - above));
            Mask needle = line(tipX, tipY, tipX + 3, tipY - 12);
            if (above == 0)
                picture.fill(ring(x, ground, 4, 2), Bone.tone(4).faded(.6));
            picture
                .fill(needle.shift(1, 0), Steel.tone(1))
                .fill(needle, Steel.tone(4))
                .fill(box(tipX + 3, tipY - 13, 2, 3), Red.tone(3));
        }
        return picture;
    }

    static Picture bolt(double t)
    {
        // Here the seed does depend on t, so the strands jump to new places from frame to frame:
        // seed 1 at t 0, 11 at .2.
        var noise = new Noise(1 + (int)(t * 50));
        // Three strands start near (13, 20). The middle one climbs 4 a step up to y 4, the outer
        // ones 2.5 a step to y 10 while they spread 2 a step to either side.
        Mask strands = union(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    line(
                        Enumerable
                            .Range(0, 5)
                            .Select(k => (13 + (i - 1) * k * 2.0 + noise.between(-2, 2), 20.0 - k * (i == 1 ? 4 : 2.5)))
                    )
                )
        );
        return new Picture(27, 26)
            .fill(oval(13, 21, 8, 3), Blue.tone(3).faded(.4))
            .glow(strands, Blue.tone(3), 2, .7)
            .fill(strands, Gold.tone(4))
            .fill(oval(13, 19, 2), Rgba.white);
    }
}
