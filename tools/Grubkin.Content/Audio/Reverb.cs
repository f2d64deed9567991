namespace Grubkin.Content.Audio;

/// <summary>Puts a sound in a room: four damped echoes side by side, then two diffusers (after Schroeder).</summary>
public static class Reverb
{
    const float DIFFUSION = 0.5f;
    const float BRIGHTNESS = 0.55f;

    // In samples, and prime, so that the echoes never line up into a tone.
    static readonly int[] echoDelays = [653, 811, 907, 971];
    static readonly int[] diffuserDelays = [113, 277];

    /// <returns>The sound, longer by the seconds in which the room falls silent.</returns>
    public static float[] inRoom(this float[] dry, double share, double seconds)
    {
        if (share == 0)
            return dry;

        var wet = new float[dry.Length + Signal.samplesIn(seconds)];
        foreach (int delay in echoDelays)
            addEcho(dry, wet, delay, (float)Signal.gainOf(-60.0 * delay / Signal.samplesIn(seconds)));
        foreach (int delay in diffuserDelays)
            diffuse(wet, delay);

        var mixed = new float[wet.Length];
        dry.CopyTo(mixed, 0);
        mixed.mix(wet, 0, share * 2 / echoDelays.Length);
        return mixed;
    }

    static void addEcho(float[] dry, float[] wet, int delay, float feedback)
    {
        var loop = new float[delay];
        float dulled = 0;
        for (int i = 0; i < wet.Length; i++)
        {
            ref float delayed = ref loop[i % delay];
            dulled += (delayed - dulled) * BRIGHTNESS;
            wet[i] += dulled;
            delayed = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
        }
    }

    static void diffuse(float[] samples, int delay)
    {
        var loop = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float delayed = ref loop[i % delay];
            float fed = samples[i] + delayed * DIFFUSION;
            samples[i] = delayed - fed * DIFFUSION;
            delayed = fed;
        }
    }
}
