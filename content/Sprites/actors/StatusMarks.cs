/*
 * Paints the marks of status effects in two groups: small ones placed above the head and flat
 * rings for the ground. Each group has its own painter, which hands drawing methods to animate and
 * gets a frame for each t below 1. The small marks are mostly typed as text and drawn on a Canvas,
 * which becomes a Picture on return; the rings are drawn straight onto a Picture. Positions on the
 * pixel grid are often rounded, so that typed marks move in whole steps.
 */
using static Grubkin.Content.Actors.EffectFrames;

namespace Grubkin.Content.Actors;

/// <summary>The marks of status effects: small ones over the head, rings round the feet.</summary>
static class StatusMarks
{
    const string GHOST = """
        ...44443...
        ..4444433..
        .4##44##33.
        .4##44##33.
        .444444333.
        4444##43332
        4444##33332
        .444##3332.
        .443333322.
        """;

    /// <summary>
    /// Digits take their colour from the first ramp and letters from the second, so a grid with
    /// letters needs two ramps when it is drawn.
    /// </summary>
    const string SHIELD = """
        44444333332
        4ddddccccc2
        4ddddccccc2
        4ddddccccc2
        4ddddccccc2
        3ccccbbbbb2
        .3cccbbbb2.
        .3cccbbbb2.
        ..3ccbbb2..
        ...32b22...
        .....2.....
        """;

    const string SKULL = """
        ..44443..
        .4444333.
        444443332
        4##43##32
        4#e43#e32
        4444#3332
        .4433332.
        ..4#3#3..
        ..3.3.2..
        """;

    const string SNAIL = """
        ......44433..
        e.e..4411132.
        d.d.44143312.
        ddd.43131312.
        d#dd43133132.
        dddd.331132..
        .ddddd22222c.
        ..cccccccccbb
        """;

    const string STAR = "..4.. .443. 44*32 .332. .3.2.";

    /// <summary>The marks stand on their place, clear of the head below.</summary>
    static readonly Pivot OVERHEAD = new(.5, .1);

    [Painter(Sheet.Main)]
    static void overhead(Atlas atlas)
    {
        atlas.animate("fear", 4, ghost, OVERHEAD);
        atlas.animate("chaos", 6, spiral, OVERHEAD);
        atlas.animate("stun", 6, circlingStars, new(.5, .4));
        atlas.animate("fragile", 4, crackingShield, OVERHEAD);
        atlas.animate("taunt", 4, crosshair, OVERHEAD);
        atlas.animate("curse", 4, cursedSkull, OVERHEAD);
        // With t at 0 and 0.5 the snail stands at column 1, then 2, and so creeps by one pixel.
        atlas.animate("slow", 2, t => new Canvas(17, 12).grid(1 + t * 2, 2, SNAIL, Copper, Lime), OVERHEAD);
    }

    [Painter(Sheet.Main)]
    static void underfoot(Atlas atlas)
    {
        atlas.animate("aura", 8, aura);
        atlas.animate("ripple", 6, ripple);
        // The disc fills the picture from edge to edge, and 96 pixels to a unit make it exactly
        // one unit wide, so its scale is its diameter.
        Mask disc = oval(47.5, 47.5, 47.5);
        atlas.add(
            "white_circle",
            new Picture(96, 96).fill(disc, Rgba.white.faded(.75)).fill(disc - disc.shrink(2), Rgba.white),
            pixelsPerUnit: 96
        );
    }

    static Picture ghost(double t)
    {
        // The four frames give (2, 3), (3, 2), (2, 1) and (1, 2), a small circle in whole pixels.
        // The hem is a separate row right below the nine of the body, and changes halfway.
        double x = 2 + Math.Round(sin(t)),
            y = 2 + Math.Round(cos(t) * .6);
        return new Canvas(15, 16).grid(x, y, GHOST, Ice).grid(x + 1, y + 9, t < .5 ? "43.33.32." : ".43.33.22", Ice);
    }

    static Picture spiral(double t)
    {
        // Forty steps of a twentieth make almost two turns. Taking t from the angle but not from
        // the radius spins the coil without changing its size.
        var turns = Enumerable.Range(0, 40).Select(step => step / 20.0);
        Mask coil = line(turns.Select(turn => (10 + cos(turn - t) * turn * 4.3, 7 + sin(turn - t) * turn * 3)));
        return new Canvas(21, 15).fill(coil, Rose, (_, y) => y < 7 ? 4 : 3);
    }

    static Picture circlingStars(double t)
    {
        var c = new Canvas(32, 16);
        for (int i = 0; i < 3; i++)
            c.grid(13.5 + cos((i + t) / 3) * 11, 5.5 + sin((i + t) / 3) * 3.5, STAR, Gold);
        return c.picture().underlay(ring(15.5, 7.5, 12, 4), Gold.tone(4).faded(.5));
    }

    static Picture crackingShield(double t)
    {
        int gap = t < .5 ? 0 : 1;
        Mask left = poly(0, 0, 8, 0, 6, 4, 9, 7, 7, 10, 8, 14, 0, 14);
        // Erasing the right edge of the left half cuts the crack. Each half is then taken from a
        // copy, so that erasing the other side doesn't spoil the whole, and in the last two frames
        // they move apart.
        Canvas whole = new Canvas(17, 14).grid(3, 1, SHIELD, Steel, Blue).erase(left.edge(1, 0));
        return new Canvas(17, 14).stamp(whole.copy().erase(~left), -gap).stamp(whole.copy().erase(left), gap, gap);
    }

    static Picture crosshair(double t)
    {
        double radius = 5 + Math.Round(sin(t) * .9);
        // The order matters: the oval clears the middle of the cross, and the centre dot is added
        // afterwards or it would be cleared too. The radius goes 5, 6, 5, 4, so the arms reach at
        // most pixels 1 to 15 of 17.
        Mask sights = (glint(8, 8, (int)radius + 1) - oval(8, 8, 3)) | ring(8, 8, radius, radius) | box(7, 7, 3, 3);
        return new Canvas(17, 17).fill(sights, Red, (x, y) => x + y < 16 ? 4 : 3);
    }

    static Picture cursedSkull(double t)
    {
        Picture skull = new Canvas(17, 19).grid(4, 8, SKULL, Bone, Violet);
        // The three flames run through the same sway at different moments, so they don't move as
        // one.
        Mask flames = union(
            Enumerable
                .Range(0, 3)
                .Select(i => limb((5 + i * 3, 11, 2.6), (5 + i * 3 + sin(t + i * .3), 3 + 2 * cos(t + i * .4), .4)))
        );
        return skull.glow(flames, Violet.tone(3), 1, .85);
    }

    static Picture aura(double t)
    {
        Mask band = ring(27.5, 11.5, 23, 8, 1.5);
        var picture = new Picture(56, 24).fill(oval(27.5, 11.5, 23, 8), Rgba.white.faded(.22 + .08 * sin(t)));
        picture.fill(band, Grey.tone(3)).fill(ring(27.5, 11.5, 16, 5), Rgba.white.faded(.6));
        // Six equal glints move a sixth of a turn per cycle, each into the next one's place, which
        // closes the loop.
        for (int i = 0; i < 6; i++)
            picture.fill(glint(27.5 + cos((i + t) / 6) * 22, 11.5 + sin((i + t) / 6) * 7.5, 3), Rgba.white);
        return picture;
    }

    static Picture ripple(double t)
    {
        var picture = new Picture(56, 24);
        // The two rings are half a life apart. At the end of a cycle the younger has reached the
        // age of 0.5 at which the older began, so the ripples follow on without a break.
        foreach (double age in (double[])[t / 2, t / 2 + .5])
            picture.fill(ring(27.5, 11.5, 8 + age * 19, 3 + age * 8, 1.5), Rgba.white.faded(1.1 - age));
        return picture;
    }
}
