/*
 * Fills an array with one note, block by block. For each block, tune sets the pitch and filters,
 * and envelope gives the level to reach; for each sample, oscillate makes the raw wave, colour
 * shapes it and the level scales it. Phases and filter states run on in fields from block to
 * block, so an instance is good for one render.
 */
namespace Grubkin.Content.Audio;

/// <summary>Renders one strike of a layer: oscillator, filters and envelope.</summary>
public sealed class Tone(Layer layer, Glide pitch, double seconds, double noteHertz, double detune, int seed)
{
    /// <summary>What moves slowly is worked out only once in this many samples.</summary>
    const int BLOCK = 16;
    const double PULSE_WIDTH = 0.25;
    const double MOUTH_Q = 6;
    const double MOUTH_GAIN = 3;

    readonly Filter[] mouth = new Filter[layer.formants?.Length ?? 0];
    /// <summary>
    /// Filter is a struct that tune and run change in place, so a readonly field would have them
    /// work on copies.
    /// </summary>
    Filter noiseBand;
    Filter lowPass;
    double phase;
    double phaseStep;
    double modulatorPhase;
    double noiseGain;

    public float[] render()
    {
        var samples = new float[Signal.samplesIn(seconds)];
        double level = 0;
        for (int start = 0; start < samples.Length; start += BLOCK)
        {
            int end = Math.Min(start + BLOCK, samples.Length);
            double progress = (double)end / samples.Length;
            tune(progress);
            // The level moves evenly to the envelope's value at the block's end, so it does not
            // jump between blocks.
            double rise = (envelope(progress * seconds) - level) / (end - start);
            for (int i = start; i < end; i++, level += rise)
                samples[i] = (float)(colour(oscillate(i, level)) * level);
        }
        return samples;
    }

    void tune(double progress)
    {
        double wobble = layer.vibrato.semitones * sine(layer.vibrato.hertz * progress * seconds);
        // The cap of 9922.5 Hz stays under half the sample rate and keeps phaseStep below a half,
        // so that the two roundings in saw do not overlap.
        double hertz = Math.Min(pitch.at(progress, noteHertz) * Notes.ratio(detune + wobble), Signal.RATE * 0.45);
        phaseStep = hertz / Signal.RATE;
        if (layer.wave == Wave.Noise)
        {
            noiseBand.tune(hertz, layer.q);
            // A narrow band lets little through; this keeps every band about as loud as a plain wave.
            noiseGain = Math.Sqrt(0.6 + layer.q / (Math.Tau * phaseStep));
        }
        if (layer.low != null)
            lowPass.tune(layer.low.at(progress, noteHertz), layer.wave == Wave.Noise ? Filter.FLAT : layer.q);
        for (int n = 0; n < mouth.Length; n++)
            mouth[n].tune(layer.formants![n].at(progress, noteHertz), MOUTH_Q);
    }

    double envelope(double time)
    {
        double attack = Math.Min(layer.attack, seconds * 0.9);
        // With 1 second, an attack of 0.2 and a hold of 0.5, the fade takes the last 0.4: the
        // level stays full until 0.6, and at 0.8 it is 0.5 to the power of fade.
        double fadeSeconds = (seconds - attack) * (1 - layer.hold);
        double shape =
            time < attack ? time / attack : Math.Pow(Math.Min(1, (seconds - time) / fadeSeconds), layer.fade);
        return shape * (1 - layer.tremolo.depth * (1 - Math.Cos(Math.Tau * layer.tremolo.hertz * time)) / 2);
    }

    double oscillate(int index, double level)
    {
        phase = wrap(phase + phaseStep);
        double place = phase;
        if (layer.fm.depth > 0)
        {
            // The overtones die away with the level, as those of struck metal and wood do.
            modulatorPhase = wrap(modulatorPhase + phaseStep * layer.fm.ratio);
            place = wrap(phase + sine(modulatorPhase) * layer.fm.depth * level / Math.Tau);
        }

        // Square and pulse are a saw less a shifted one, which cancels the slopes and leaves two
        // steps already rounded by saw.
        return layer.wave switch
        {
            Wave.Sine => sine(place),
            Wave.Triangle => 4 * Math.Abs(wrap(place + 0.75) - 0.5) - 1,
            Wave.Square => (saw(place) - saw(wrap(place + 0.5))) * 0.7,
            Wave.Pulse => (saw(place) - saw(wrap(place + PULSE_WIDTH))) * 0.7,
            Wave.Saw => saw(place),
            _ => noiseBand.run(Noise.at(index, 0, seed) * 2 - 1).band * noiseGain,
        };
    }

    double colour(double raw)
    {
        if (mouth.Length > 0)
        {
            double voiced = 0;
            for (int n = 0; n < mouth.Length; n++)
                voiced += mouth[n].run(raw).band;
            raw = voiced * MOUTH_GAIN;
        }
        if (layer.drive > 0)
            raw = Math.Tanh(raw * layer.drive);
        return layer.low != null ? lowPass.run(raw).low : raw;
    }

    // The jump is rounded off over a sample each way (polyBLEP), or high notes would alias.
    double saw(double place)
    {
        // With a phaseStep of 0.1, place 0.05 gives -0.9 + 0.25 = -0.65 and place 0.95 gives 0.65;
        // further than a step from the jump, both terms are zero.
        double after = Math.Max(0, 1 - place / phaseStep);
        double before = Math.Max(0, 1 - (1 - place) / phaseStep);
        return 2 * place - 1 + after * after - before * before;
    }

    static double sine(double turns) => Math.Sin(Math.Tau * turns);

    /// <summary>
    /// Floor brings negative turns into range too, -0.25 to 0.75, which the FM shift in oscillate
    /// needs.
    /// </summary>
    static double wrap(double turns) => turns - Math.Floor(turns);
}
