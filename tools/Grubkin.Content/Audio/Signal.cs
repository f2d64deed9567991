namespace Grubkin.Content.Audio;

/// <summary>Mixing and measuring of mono samples, which run from -1 to 1.</summary>
public static class Signal
{
    public const int RATE = 22_050;

    /// <summary>The ear hears less of what lies below this, and small speakers play less of it.</summary>
    const double FAINT_HERTZ = 120;
    const double MOMENT = 0.1;

    public static int samplesIn(double seconds) => (int)Math.Round(seconds * RATE);

    public static double gainOf(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Adds a sound from a sample on. What runs past the end comes in again at the start.</summary>
    public static void mix(this float[] samples, float[] sound, int start, double gain)
    {
        for (int done = 0; done < sound.Length; )
        {
            var room = samples.AsSpan((start + done) % samples.Length);
            int count = Math.Min(room.Length, sound.Length - done);
            for (int i = 0; i < count; i++)
                room[i] += sound[done + i] * (float)gain;
            done += count;
        }
    }

    public static double peak(this float[] samples)
    {
        float highest = 0;
        foreach (float sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        return highest;
    }

    /// <summary>The root mean square of the loudest stretch of some seconds.</summary>
    public static double loudness(this float[] samples, double seconds = MOMENT)
    {
        var ear = new Filter(FAINT_HERTZ);
        var recent = new float[samplesIn(seconds)];
        double energy = 0;
        double highest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float heard = (float)ear.run(samples[i]).high;
            ref float oldest = ref recent[i % recent.Length];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            highest = Math.Max(highest, energy);
        }
        return Math.Sqrt(highest / recent.Length);
    }
}
