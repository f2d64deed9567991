/*
 * Draws arrows, stones, magic bolts and a swarm for the atlas. Arrows and the stone are typed out
 * as still pixel art, while the magic ones are drawn from t for each frame. Since flight is to the
 * left, the heads sit on the left and the tails, sparks and glints trail to the right. Those heads
 * hold still within the picture and only the trailing parts move. Angles for sin and cos are whole
 * turns.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Props;

/// <summary>All that is shot or thrown. Everything flies to the left.</summary>
static class Projectiles
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add(
            "bullet_arrow",
            Canvas.typed(
                """
                ...43............ii.ii
                .4433...........iiiii.
                44332dddddddddddddddc.
                .2221...........hhhhh.
                ...21............hh.hh
                """,
                Steel,
                Wood,
                Red
            )
        );
        atlas.add(
            "bullet_crossbow_arrow",
            Canvas.typed(
                """
                ...44.........iii
                .4433ddddddddiii.
                43332cccccccccccb
                .2221........hhh.
                ...11.........hhh
                """,
                Steel,
                Slate,
                Gold
            )
        );
        atlas.add("bullet_stone", Canvas.typed("..443.. .44332. 4433322 3333221 .32221. ..111..", Slate));
        atlas.add(
            "stone_hit",
            new Picture(25, 25).fill(star(12, 12, 12, 4, 7), Gold.tone(3)).fill(star(12, 12, 8, 3, 7), Rgba.white)
        );
        atlas.addFrames("bullet_fireball", 4, fireball);
        atlas.addFrames("bullet_ice_arrow", 4, shard);
        atlas.addFrames("bullet_poison_cloud", 6, cloud);
        atlas.addFrames("bullet_healing_bolt", 4, blessing);
        atlas.addFrames("bullet_swarm", 6, swarm);
    }

    static Picture fireball(double t)
    {
        // The head stays at (12, 11) while the three tails wave. The main tail bends opposite ways
        // at its middle and tip, and the side tongues lengthen and shorten in turn.
        Mask fire =
            limb((12, 11, 6), (22, 11 + sin(t), 3), (32, 11 - 2 * sin(t), .5))
            | limb((13, 8, 2.5), (24 + 2 * cos(t), 5, .4))
            | limb((13, 14, 2.5), (24 - 2 * cos(t), 17, .4));
        return new Picture(36, 23)
            .glow(fire, Ember.tone(3), 2, .35)
            .blaze(fire)
            .fill(dot(28 + t * 7, 7 + t * 9), Gold.tone(3));
    }

    static Picture shard(double t)
    {
        var c = new Canvas(34, 15);
        Mask ice = poly(2, 7, 13, 3, 17, 5, 24, 3, 21, 7, 24, 11, 17, 9, 13, 11);
        c.fill(ice, Ice, (_, y) => y < 7 ? 3 : 2).fill(line(4, 7, 19, 7), Ice, 4);
        // The crystal is the same in every frame and only the sparkles move. The remainder is
        // taken before the last multiplication, so the glint hops between rows: 4 at t 0, 10 at
        // .25, 7 at .5 and 4 again at .75.
        return c.picture()
            .glow(ice.grow(), Ice.tone(3), 1, .3)
            .fill(glint(26 + t * 6, 4 + t * 8 % 3 * 3, 1) | dot(31 - t * 4, 11 - t * 8), Rgba.white);
    }

    static Picture cloud(double t)
    {
        var picture = new Picture(30, 26);
        // Five puffs spaced around an ellipse each move on a fifth of it as t goes to 1, and their
        // radius breathes between 4 and 6.
        for (int i = 0; i < 5; i++)
            picture.puff(
                14.5 + cos((i + t) / 5) * 7,
                12.5 + sin((i + t) / 5) * 5,
                5 + sin(t + i * .4),
                i % 5 == 0 ? Leaf : Lime
            );
        // The violet core goes over the ring of puffs, and a small violet one climbs from row 20
        // towards 4 beside it. The fade comes last and so covers them all.
        return picture.puff(14, 12, 5, Violet).puff(24, 20 - t * 16, 1.5, Violet).faded(.9);
    }

    static Picture blessing(double t)
    {
        Mask comet = limb((11, 10, 5), (26, 10, .5));
        // The second glint runs half a cycle behind the first: at t .25 they are at x 22.25 and
        // 26.75.
        return new Picture(32, 21)
            .glow(comet, Teal.tone(3), 3, .5)
            .fill(comet, Teal.tone(3))
            .fill(comet.shrink(2), Teal.tone(4))
            .fill(box(7, 9, 9, 3) | box(10, 6, 3, 9), Rgba.white)
            .fill(glint(20 + t * 9, 4, 1) | glint(20 + (t + .5) % 1 * 9, 16, 1), Gold.tone(4));
    }

    static Picture swarm(double t)
    {
        var picture = new Picture(36, 30);
        for (int i = 0; i < 6; i++)
        {
            // Wings flip at each sixth of t, in step with the six frames asked for in paint.
            // Adding i gives neighbours opposite wings.
            bool bWingsUp = ((int)(t * 6) + i) % 2 == 0;
            var bee = Canvas.typed(bWingsUp ? "..**. #3#3# .2#2." : "...** #3#3# .2#2.", Gold);
            // The bees start from three columns and two rows, at x 8, 18, 28 and y 9, 20. Separate
            // phase steps of .37 and .61 keep them from circling in step.
            picture.stampCentred(
                bee,
                8 + i % 3 * 10 + (int)(3 * cos(t + i * .37)),
                9 + i / 3 * 11 + (int)(4 * sin(t + i * .61))
            );
        }
        return picture;
    }
}
