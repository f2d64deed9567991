namespace Grubkin.Content.Audio;

/// <summary>The notes of a chord such as "C", "F#m" or "Bbmaj7": root, third, fifth and perhaps seventh.</summary>
public sealed record Chord(int[] notes)
{
    public static Chord parse(string name)
    {
        int rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        int root = Notes.parseClass(name[..rootLength]);
        int[] intervals = name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
        return new([.. intervals.Select(interval => root + interval)]);
    }

    /// <summary>The root (1), third, fifth or octave (8), with the root in the octave that starts at the lowest.</summary>
    public int degree(int number, int lowest) =>
        Notes.within(notes[0], lowest) + (number == 8 ? Notes.OCTAVE : notes[number / 2] - notes[0]);

    /// <summary>All its notes inside one octave, so that one chord moves to the next by small steps.</summary>
    public int[] voiced(int lowest) => [.. notes.Select(note => Notes.within(note, lowest))];
}
