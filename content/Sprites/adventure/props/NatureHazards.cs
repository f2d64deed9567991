/*
 * Draws whirlwinds, a boulder, ground fire and a poison pool with its bubbles for the atlas.
 * Moving things get t from addFrames and mostly run on whole sine cycles, with sin and cos counted
 * in turns, so their last frame leads back to the first. The boulder, its shadow and the scorch
 * mark are single pictures, the shadow being an entry apart from the stone. Soft or see-through
 * looks come from fading a finished picture or from stacking faded fills.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Props;

/// <summary>Whirlwinds, boulders, wild fire and poison.</summary>
static class NatureHazards
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.addFrames("tornado", 8, tornado);
        atlas.addFrames("tornado_dust", 6, dust);
        atlas.add("boulder", boulder());
        atlas.add("boulder_shadow", new Picture(40, 12).shadow(oval(19.5, 5.5, 18, 5)));
        atlas.addFrames("ground_fire", 6, fire);
        atlas.add(
            "scorch_mark",
            new Picture(26, 12)
                .fill(oval(12.5, 5.5, 12, 5), Ember.tone(3).faded(.25))
                .shadow(oval(12.5, 5.5, 9, 3))
                .fill(oval(12.5, 5.5, 8, 3), Ember.tone(0).faded(.6))
        );
        atlas.addFrames("poison_pool", 4, pool);
        atlas.addFrames("pool_bubble", 5, bubble);
    }

    static Picture tornado(double t)
    {
        var picture = new Picture(68, 76);
        // Coils are stacked from the ground up, each over the one below. The radius grows from 3.5
        // at band 0 to 26.5 at band 10.
        for (int band = 0; band < 11; band++)
        {
            // The sway is held to 4 pixels and is 0 for the lowest coil, so the foot stays in
            // place.
            double x = 33.5 + sin(t + band * .09) * Math.Min(band, 4);
            double y = 70 - band * 6;
            double radius = 3.5 + band * 1.2 + band * band * .11;
            Mask coil = oval(x, y, radius, 3.5 + band * .35);
            picture
                .fill(coil.shift(0, 1), Steel.tone(1))
                .fill(coil, (px, _) => Steel.tone(px > x + radius * .4 ? 2 : 3));
            // The bright streak crosses each coil from left to right twice while t goes from 0 to
            // 1; .37 a band staggers the streaks.
            double gust = x + radius * ((t * 2 + band * .37) % 1 * 2 - 1);
            picture.fill(coil.shrink().edge(0, 1).where((px, _) => Math.Abs(px - gust) < radius * .5), Steel.tone(4));
            // The top coil alone gets two darker ovals inside it, which make it look hollow.
            if (band == 10)
                picture
                    .fill(oval(x, y - 1, radius - 4, 4), Steel.tone(2))
                    .fill(oval(x, y, radius - 10, 2.4), Steel.tone(1));
        }
        picture = picture.faded(.88);
        // The debris is added after the fade and so keeps its full strength.
        for (int i = 0; i < 4; i++)
            picture.fill(
                pattern(
                    (int)(32 + cos(t + i * .3) * (13 + i * 5)),
                    (int)(58 - i * 12 + sin(t + i * .3) * 4),
                    ".## ##."
                ),
                (i % 2 == 0 ? Leaf : Wood).tone(3)
            );
        return picture;
    }

    static Picture dust(double t)
    {
        var picture = new Picture(52, 22);
        for (int i = 0; i < 7; i++)
        {
            // Each puff moves only a seventh of the way round and ends where the next one began,
            // which is enough for a loop. Puffs on the lower, nearer half are larger.
            double turn = (i + t) / 7;
            picture.puff(25.5 + cos(turn) * 16, 12 + sin(turn) * 4, 3 + sin(turn) * 1.5, Sand);
        }
        return picture.faded(.85).shadow(oval(25.5, 15, 15, 4));
    }

    static Canvas boulder()
    {
        var c = new Canvas(40, 40);
        // Eleven corners on a circle of radius 18 give a rough outline instead of a smooth one.
        Mask ball = c.part(
            poly(Enumerable.Range(0, 11).Select(i => (19.5 + cos(i / 11.0) * 18, 19.5 + sin(i / 11.0) * 18))),
            Slate,
            gloss: true
        );
        c.darken(ball & (line(19, 3, 22, 11, 18, 17, 23, 23) | line(22, 11, 29, 13) | line(5, 26, 12, 25, 16, 32)), 2);
        foreach (var (x, y, r) in new[] { (11, 15, 2.6), (28, 26, 3), (21, 31, 1.5) })
            c.darken(oval(x, y, r)).lighten(oval(x, y, r).edge(0, 1), 2);
        return c;
    }

    static Picture fire(double t)
    {
        // The side tongues move against each other, one tip rising as the other sinks, and the
        // middle flame bends one way at half height and the other way at its tip.
        Mask flame =
            limb((11.5, 22, 6), (11.5 + sin(t) * 1.5, 13, 3.4), (11.5 - sin(t) * 2.5, 4 + 2 * cos(t * 2), .4))
            | limb((7, 22, 3), (3, 13 + 3 * sin(t), .4))
            | limb((16, 22, 3), (20, 13 - 3 * sin(t), .4));
        return new Picture(24, 30).blaze(flame).fill(box(16 - t * 4, 9 - t * 9, 1, 2), Gold.tone(3));
    }

    static Picture pool(double t)
    {
        Mask slime =
            oval(35, 19, 26, 12)
            | oval(17, 22, 12, 7)
            | oval(52, 14, 13, 7)
            | oval(44, 27, 12, 6)
            | oval(64, 29, 3, 2)
            | oval(9, 10, 3, 1.6);
        // Layers run from the outer stain inwards. The overlap with a copy 2 pixels lower leaves a
        // darker strip along the upper edge. The two violet fills sample the same noise, so the
        // brighter patches above .68 always lie inside those above .56, and shrinking by 4 keeps
        // both off the rim.
        return new Picture(72, 38)
            .fill(slime.grow(2), Violet.tone(0).faded(.45))
            .fill(slime.grow(), Violet.tone(0))
            .fill(slime, Lime.tone(1))
            .fill(slime & slime.shift(0, 2), Lime.tone(2))
            .fill(slime.edge(0, 1), Lime.tone(3))
            .fill(slime.shrink(4).where((x, y) => Noise.smooth(x + sin(t) * 1.5, y * 2.2, 9, 3) > .56), Violet.tone(2))
            .fill(slime.shrink(4).where((x, y) => Noise.smooth(x + sin(t) * 1.5, y * 2.2, 9, 3) > .68), Violet.tone(3))
            .fill(ring(24, 21, 3 + t * 7, 1.5 + t * 3), Lime.tone(4).faded(.8 - t * .7));
    }

    static Picture bubble(double t)
    {
        var picture = new Picture(15, 15);
        // The bubble swells and rises until t .7, where centre and radius are both 5.9 and it just
        // touches the top of the picture. After that only the burst is drawn.
        return t > .7
            ? picture.fill(dots(1, 5, 4, 1, 10, 1, 13, 5, 7, 0) | ring(7, 9, 5, 2), Lime.tone(4))
            : picture.fill(oval(7, 8 - t * 3, 2.4 + t * 5), Lime.tone(1)).puff(7, 8 - t * 3, 1.5 + t * 5, Lime);
    }
}
