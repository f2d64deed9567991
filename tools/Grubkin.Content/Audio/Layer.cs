/*
 * Turns one line of a recipe into an immutable description of a sound, without making any samples
 * itself. Parsing takes the wave, pitches and length from the first three words, then folds the
 * remaining words over that plain layer, each option giving a changed copy. Recipe later reads the
 * timing and gain to place the strikes, and hands the layer to Tone to render each one.
 */
using static Grubkin.Content.Audio.SourceLine;

namespace Grubkin.Content.Audio;

/// <summary>The raw tone of a layer. The pitch of noise is the middle of its band.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
    Noise,
}

/// <summary>One line of a recipe: a wave, struck once for each of its pitches. docs/content.md lists the options.</summary>
/// <param name="seconds">None when it lasts as long as the played note.</param>
public sealed record Layer(Wave wave, Glide[] pitches, double? seconds)
{
    const double SHORTEST = 0.005;
    /// <summary>
    /// Also the upper limit for at, every and attack.
    /// </summary>
    const double LONGEST = 6;

    public double at { get; init; }
    public double gain { get; init; } = 1;

    /// <summary>
    /// Rounds through all the pitches, not single strikes: three pitches with times=2 make six
    /// strikes, each one "every" seconds after the last.
    /// </summary>
    public int times { get; init; } = 1;
    public double every { get; init; } = 0.08;
    /// <summary>
    /// Multiplies the gain once more for each strike: 0.5 gives 1, 0.5, 0.25. At 0 only the first
    /// strike sounds, since the power of zero is 1.
    /// </summary>
    public double echo { get; init; } = 1;
    /// <summary>
    /// The detuning range, drawn afresh for each strike. Above zero it also shifts strikes after
    /// the first by up to 0.4 of "every", either way.
    /// </summary>
    public double scatter { get; init; }

    public double attack { get; init; } = 0.003;
    public double hold { get; init; }
    public double fade { get; init; } = 2;

    public (double hertz, double semitones) vibrato { get; init; }
    public (double hertz, double depth) tremolo { get; init; }
    public (double ratio, double depth) fm { get; init; }
    public double drive { get; init; }

    public Glide? low { get; init; }
    public double q { get; init; } = 1;
    public Glide[]? formants { get; init; }

    public static Layer parse(string[] words)
    {
        if (words is not [var wave, var pitches, var length, .. var options])
            throw new FormatException("A layer is a wave, a pitch and seconds, then options.");

        // Null makes the recipe use the played note's length plus a short overlap.
        double? seconds = length == "held" ? null : number(length, SHORTEST, LONGEST);
        // Commas separate strikes and ">" slides within one, so "C4>G4,E4" is two pitches, the
        // first of them gliding.
        var plain = new Layer(choice<Wave>(wave), [.. pitches.Split(',').Select(Glide.parse)], seconds);
        // Options apply from left to right, so a repeated one takes its last value.
        return options.Aggregate(plain, (layer, option) => layer.withOption(option));
    }

    /// <summary>
    /// Both separators split alike: "vibrato=5:0.3" becomes three parts. An option with too few or
    /// too many parts matches no case and is refused like an unknown name.
    /// </summary>
    Layer withOption(string option) =>
        option.Split('=', ':') switch
        {
            ["at", var value] => this with { at = number(value, 0, LONGEST) },
            ["gain", var value] => this with { gain = number(value, 0.01, 10) },
            ["times", var value] => this with { times = (int)number(value, 1, 100) },
            ["every", var value] => this with { every = number(value, 0, LONGEST) },
            ["echo", var value] => this with { echo = number(value, 0, 2) },
            ["scatter", var value] => this with { scatter = number(value, 0, 24) },
            ["attack", var value] => this with { attack = number(value, 0.001, LONGEST) },
            ["hold", var value] => this with { hold = number(value, 0, 0.95) },
            ["fade", var value] => this with { fade = number(value, 1, 12) },
            ["vibrato", var rate, var depth] => this with { vibrato = (number(rate, 0, 200), number(depth, 0, 24)) },
            ["tremolo", var rate, var depth] => this with { tremolo = (number(rate, 0, 200), number(depth, 0, 1)) },
            ["fm", var ratio, var depth] => this with { fm = (number(ratio, 0, 16), number(depth, 0, 16)) },
            ["drive", var value] => this with { drive = number(value, 0, 20) },
            ["low", var value] => this with { low = Glide.parse(value) },
            ["q", var value] => this with { q = number(value, 0.2, 30) },
            ["say", var vowels] => this with { formants = Vowels.parse(vowels) },
            _ => throw new FormatException($"\"{option}\" is not an option of a layer."),
        };
}
