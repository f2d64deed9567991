/*
 * Draws two ten-frame effects, power_up and resurrect, which differ just in colour and in the
 * shape of the rising motes. For each frame, pillar() turns a time between 0 and 1 into nested
 * beams, a widening ground ring and the motes.
 */
namespace Grubkin.Content.Customers;

/// <summary>Columns of light round a figure that grows stronger or comes back to life.</summary>
static class Pillars
{
    const int FRAMES = 10;
    const int WIDTH = 48;
    const int HEIGHT = 80;
    const int GROUND = 71;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        Mask chevron = pattern(-2, -1, "..#.. .###. ##.##");
        Mask sparkle = pattern(-2, -2, "..#.. ..#.. ##### ..#.. ..#..");
        for (int frame = 1; frame <= FRAMES; frame++)
        {
            // Dividing by 11 gives times from 1/11 to 10/11, skipping both ends, where the sine
            // strength would be zero and the beams invisible.
            double time = frame / (FRAMES + 1.0);
            atlas.add($"power_up_{frame}", pillar(time, Ember, chevron));
            atlas.add($"resurrect_{frame}", pillar(time, Gold, sparkle));
        }
    }

    static Picture pillar(double time, Ramp light, Mask mote)
    {
        double strength = Math.Sin(time * Math.PI);
        double radius = 6 + 11 * strength;
        var picture = new Picture(WIDTH, HEIGHT);
        for (int band = 0; band < 3; band++)
        {
            double half = radius - 4 * band;
            // The beam reaches full height at time .4 and then holds it.
            double top = GROUND - Math.Min(1, 2.5 * time) * (46 + 9 * band);
            Mask beam = box(24 - half, top, 2 * half, GROUND - top) | oval(23.5, GROUND, half, half / 3);
            picture.fill(beam, light.tone(band == 0 ? 3 : 4).faded(.22 * strength));
        }

        double spread = 10 + 13 * time;
        picture.fill(oval(23.5, GROUND, spread, spread / 3).rim, light.tone(4).faded(1 - time * time));
        for (int i = 0; i < 7; i++)
        {
            // Noise delays each mote by up to half a unit; those not yet started or already
            // finished are skipped.
            double rise = time * 1.4 - Noise.at(i, 1) * .5;
            if (rise is > 0 and < 1)
                picture.fill(mote.shift(6 + 6 * i, (int)(GROUND - rise * 66)), light.tone(4));
        }
        return picture;
    }
}
