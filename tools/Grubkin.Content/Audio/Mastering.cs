namespace Grubkin.Content.Audio;

/// <summary>Brings every effect to one loudness, and every track to one below it, with clean ends and peaks.</summary>
public static class Mastering
{
    public const double EFFECT_DECIBELS = -14;
    public const double MUSIC_DECIBELS = -21;
    public const double CEILING = 0.9;

    /// <summary>Music is as loud as its loudest stretch of this many seconds.</summary>
    public const double PHRASE = 6;

    /// <summary>Above this, peaks are bent towards the ceiling.</summary>
    const double KNEE = 0.6;
    const double HIGHEST_UNBENT_PEAK = 1.4;
    const double RUMBLE_HERTZ = 30;
    const double INAUDIBLE = 0.002;
    const double FADE_OUT = 0.01;
    const double EFFECT_ROOM_SECONDS = 0.8;
    const double MUSIC_ROOM_SECONDS = 1.6;

    public static float[] effect(Recipe recipe)
    {
        float[] samples = recipe.render().inRoom(recipe.room, EFFECT_ROOM_SECONDS);
        removeRumble(samples);
        amplify(samples, Signal.gainOf(EFFECT_DECIBELS + recipe.level) / samples.loudness());

        float[] audible = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > INAUDIBLE) + 1)];
        int fade = Math.Min(Signal.samplesIn(FADE_OUT), audible.Length);
        for (int i = 0; i < fade; i++)
            audible[^(i + 1)] *= (float)i / fade;
        return audible;
    }

    /// <summary>Whatever rings on past the loop's length is heard at its start, so the seam is like any bar line.</summary>
    public static float[] loop(float[] performance, int length, double room)
    {
        float[] heard = performance.inRoom(room, MUSIC_ROOM_SECONDS);
        removeRumble(heard);
        var samples = new float[length];
        samples.mix(heard, 0, 1);
        amplify(samples, Signal.gainOf(MUSIC_DECIBELS) / samples.loudness(PHRASE));
        return samples;
    }

    static void removeRumble(float[] samples)
    {
        var filter = new Filter(RUMBLE_HERTZ);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)filter.run(samples[i]).high;
    }

    static void amplify(float[] samples, double gain)
    {
        gain = Math.Min(gain, HIGHEST_UNBENT_PEAK / samples.peak());
        for (int i = 0; i < samples.Length; i++)
        {
            double size = Math.Abs(samples[i]) * gain;
            if (size > KNEE)
                size = KNEE + (CEILING - KNEE) * Math.Tanh((size - KNEE) / (CEILING - KNEE));
            samples[i] = (float)Math.CopySign(size, samples[i]);
        }
    }
}
