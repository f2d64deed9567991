namespace Grubkin.Content.Audio;

/// <summary>Layers that sound together: an effect, or an instrument when it is played at a note.</summary>
public sealed record Recipe(string name, Origin origin)
{
    /// <summary>A held layer rings on for this long, so that the notes of a tune join up.</summary>
    const double OVERLAP = 0.07;

    public List<Layer> layers { get; } = [];

    /// <summary>Decibels above or below the common loudness.</summary>
    public double level { get; init; }

    /// <summary>The share of reverberation.</summary>
    public double room { get; init; }

    public float[] render(double noteHertz = 440, double noteSeconds = 0.5)
    {
        var strikes = layers.SelectMany((layer, n) => strike(layer, noteHertz, noteSeconds, new Noise(n))).ToList();
        var samples = new float[strikes.Max(strike => strike.start + strike.sound.Length)];
        foreach (var (sound, start, gain) in strikes)
            samples.mix(sound, start, gain);
        return samples;
    }

    static IEnumerable<(float[] sound, int start, double gain)> strike(
        Layer layer,
        double noteHertz,
        double noteSeconds,
        Noise chance
    )
    {
        double seconds = layer.seconds ?? noteSeconds + OVERLAP;
        for (int n = 0; n < layer.times * layer.pitches.Length; n++)
        {
            Glide pitch = layer.pitches[n % layer.pitches.Length];
            double detune = chance.range(-layer.scatter, layer.scatter);
            double lateness = layer.scatter > 0 && n > 0 ? chance.range(-0.4, 0.4) : 0;
            yield return (
                new Tone(layer, pitch, seconds, noteHertz, detune, chance.between(0, short.MaxValue)).render(),
                Signal.samplesIn(layer.at + (n + lateness) * layer.every),
                layer.gain * Math.Pow(layer.echo, n)
            );
        }
    }
}
