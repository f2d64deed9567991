/*
 * Computes the animated halos, dust cloud, glint and light bulb, along with the still card for
 * crafting. Each animation is a function from a frame number to a picture, with no state kept
 * between frames. The halos and the dust share TURN_FRAMES, and their motion is scaled so that the
 * frame after the last would match the first.
 */
namespace Grubkin.Content.Workshop;

/// <summary>The dust, light and glitter of the shop's work.</summary>
static class CraftingEffects
{
    const int TURN_FRAMES = 8;
    /// <summary>
    /// The length of this list is also the number of frames. Sizes up to 7 fit the 15-pixel
    /// picture, as the rays span 2 * size + 1.
    /// </summary>
    static readonly double[] GLINT_SIZES = [2, 4, 6, 4, 2];

    [Painter(Sheet.Anim)]
    static void paint(Atlas atlas)
    {
        atlas.addFrames("halo", frame => halo(48, 6, Paper, frame), TURN_FRAMES);
        atlas.addFrames("halo_big", frame => halo(80, 10, Gold, frame), TURN_FRAMES);
        atlas.addFrames("smoke_plume", dustCloud, TURN_FRAMES);
        atlas.addFrames("item_glint", frame => glint(GLINT_SIZES[frame]), GLINT_SIZES.Length);
        atlas.addFrames("anim_comprehend", brightIdea);
    }

    [Painter(Sheet.Main)]
    static void paintCard(Atlas atlas)
    {
        var c = new Canvas(30, 30);
        c.part(clippedBox(1, 1, 28, 28, 2), Wood, flat: true);
        // The lighter sheet starts one pixel further right and down but ends at the same edge,
        // which leaves a darker line along the top and left.
        atlas.add("crafting_card", c.fill(clippedBox(3, 3, 24, 24), Paper, 2).fill(clippedBox(4, 4, 23, 23), Paper, 3));
    }

    /// <summary>Rays that turn by one ray's width over the frames, fading outwards in steps.</summary>
    static Picture halo(int size, int rays, Ramp light, int frame) =>
        Picture.of(
            size,
            size,
            (x, y) =>
            {
                double dx = x + .5 - size / 2.0,
                    dy = y + .5 - size / 2.0;
                double distance = Math.Sqrt(dx * dx + dy * dy) / (size / 2.0);
                // Over eight frames the phase shifts by one full wave, so six rays turn by 60
                // degrees and the loop closes without a jump.
                bool bRay = Math.Sin(rays * Math.Atan2(dy, dx) - Math.Tau * frame / TURN_FRAMES) > .1;
                // Rounds up to quarters. At half the radius a ray gets 0.5 and a gap, which ends
                // at 0.62, gets 0.25; at or past the end the result is not positive and the pixel
                // is clear.
                double strength = Math.Ceiling((1 - distance / (bRay ? 1 : .62)) * 4) / 4;
                return strength > 0 ? light.tone(4).faded(strength * .9) : Rgba.clear;
            }
        );

    /// <summary>A whirl of dust large enough to hide a fixture, with planks and stars flying out of it.</summary>
    static Picture dustCloud(int frame)
    {
        const int PUFFS = 9;
        var c = new Canvas(80, 80);
        (double x, double y) at(double turns, double radius) =>
            (40 + Math.Cos(turns * Math.Tau) * radius, 40 + Math.Sin(turns * Math.Tau) * radius);

        double phase = (double)frame / TURN_FRAMES;
        // Eight steps of 0.375 make three whole turns, and the star's 0.625 makes five, so both
        // return to their start. The plank is drawn first to let dust cover its inner end.
        var (plankX, plankY) = at(frame * .375, 36);
        c.part(limb((40, 40, 2), (plankX, plankY, 2)), Wood);
        for (int puff = 0; puff < PUFFS; puff++)
        {
            // Each puff moves on three places per loop. Since sizes repeat every three puffs, it
            // ends where one of equal size began.
            var (x, y) = at((puff + phase * 3) / PUFFS, 22);
            c.part(oval(x, y, 10 + puff % 3 * 1.5), Bone, edge: false);
        }
        for (int puff = 0; puff < 3; puff++)
        {
            // The inner puffs turn the other way by one place, which also closes the loop as they
            // are all the same size.
            var (x, y) = at((puff - phase) / 3, 8);
            c.part(oval(x, y, 13), Bone, edge: false);
        }
        var (starX, starY) = at(frame * .625 + .3, 32);
        c.part(star(starX, starY, 5.5, 2.5), Gold, flat: true);
        return c;
    }

    static Picture glint(double size) =>
        new Picture(15, 15)
            .fill(oval(7.5, 7.5, size / 2), Gold.tone(4).faded(.6))
            .fill(
                box(7 - size, 7, size * 2 + 1, 1) | box(7, 7 - size, 1, size * 2 + 1) | oval(7.5, 7.5, size / 4),
                Rgba.white
            );

    static Picture brightIdea(int frame)
    {
        var c = new Canvas(30, 48);
        c.part(oval(15, 13, 6) | box(12, 16, 6, 5), Gold, gloss: true);
        // Odd frames brighten the glass by one tone. The filament and the metal base are drawn
        // afterwards and so do not flicker.
        c.lighten(c.solid, frame % 2)
            .grid(13, 13, "2..2 .22. .22. .22.", Ember)
            .grid(12, 21, "443332 322211 .3221.", Steel);
        Picture p = c.picture();
        for (int ray = 0; ray < 5; ray++)
        {
            // Five rays from 0 to 180 degrees leave the side with the base free. The integer
            // division moves them out one pixel every second frame: 8.5, 8.5, 9.5, 9.5.
            double cos = Math.Cos(ray * Math.PI / 4),
                sin = Math.Sin(ray * Math.PI / 4),
                from = 8.5 + frame / 2;
            p.fill(
                line(14.5 + cos * from, 12.5 - sin * from, 14.5 + cos * (from + 2.5), 12.5 - sin * (from + 2.5)),
                Gold.tone(4)
            );
        }
        return p;
    }
}
