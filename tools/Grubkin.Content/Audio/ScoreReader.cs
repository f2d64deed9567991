/*
 * Turns the lines of a score file into a Score by matching the words of each line against the
 * forms a line can take. Lines build on the ones above: a section line opens a section, and the
 * chords and staves that follow go into it. A helper that meets a mistake throws a
 * FormatException, which ends only that line, so one run can report mistakes on several. Checks
 * that need the finished score come last. The fields are not reset, so each file needs a reader of
 * its own.
 */
using static Grubkin.Content.Audio.SourceLine;

namespace Grubkin.Content.Audio;

/// <summary>Reads a score, refusing bars of the wrong length and notes outside the key.</summary>
public sealed class ScoreReader(Dictionary<string, Recipe> instruments)
{
    readonly Score score = new();
    readonly Dictionary<string, Section> sections = [];
    readonly HashSet<Role> rolesWritten = [];
    /// <summary>
    /// The key line last read sets this, and it judges only the chords and notes on the lines after
    /// it.
    /// </summary>
    HashSet<int> key = [];
    Section? current;

    Section section => current ?? throw new FormatException("Start a section first, with a line such as \"A:\".");

    /// <returns>None when the file has mistakes.</returns>
    public Score? read(string file, Problems problems)
    {
        // Collected apart, so that mistakes already in problems do not make this score fail.
        var found = new Problems();
        foreach (SourceLine line in readAll(file))
            line.attempt(found, () => readLine(line));
        if (!found.bAny)
            checkWhole(file, found);

        problems.addAll(found);
        return found.bAny ? null : score;
    }

    void readLine(SourceLine line)
    {
        // The role case comes last because it takes any line of two words or more, "tempo 90"
        // among them.
        switch (line.words)
        {
            case ["tempo", var value]:
                score.tempo = number(value, 40, 240);
                break;
            case ["meter", var value]:
                score.eighthsInBar = eighthsIn(value);
                break;
            case ["key", var tonic, var mode, .. var borrowed]:
                key = scaleOf(Notes.parseClass(tonic), mode, borrowed);
                break;
            case ["swing", var value]:
                score.swing = number(value, 0, 0.5);
                break;
            case ["room", var value]:
                score.room = number(value, 0, 1);
                break;
            case [[.. var name, ':']]:
                startSection(name, new Section(line.origin));
                break;
            // The copy shares the chords, which a chords line replaces whole, but gets its own
            // dictionary of staves, since readStaff changes that in place and would alter the
            // other section too.
            case [[.. var name, ':'], "from", var other]:
                startSection(name, named(other) with { origin = line.origin, staves = new(named(other).staves) });
                break;
            case ["chords", .. var words]:
                section.chords = [.. barsOf(words).Select(readChords)];
                break;
            case ["form", .. var names]:
                score.form = [.. names.Select(named)];
                break;
            case [var role, var instrument, .. var words]:
                readStaff(choice<Role>(role), instrument, words, line.origin);
                break;
            default:
                throw new FormatException($"\"{line.words[0]}\" needs something after it.");
        }
    }

    void startSection(string name, Section started)
    {
        // Set before the checks, so that after a refused section name the lines below do not land
        // in the section before.
        current = started;
        rolesWritten.Clear();
        if (!sections.TryAdd(name, started))
            throw new FormatException($"There is already a section {name}.");
        if (score.tempo == 0 || score.eighthsInBar == 0 || key.Count == 0)
            throw new FormatException("The tempo, meter and key come before the first section.");
    }

    Chord[] readChords(string bar)
    {
        Chord[] chords = [.. bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Chord.parse)];
        if (chords.Length == 0)
            throw new FormatException("A bar has no chord.");
        if (!chords.SelectMany(chord => chord.notes).All(isInKey))
            throw new FormatException($"\"{bar}\" is not in the key.");
        return chords;
    }

    /// <summary>
    /// A further line for a role in the same section adds its bars, so lines of 2 and 2 bars make a
    /// staff of 4, played by the instrument of the last line.
    /// </summary>
    void readStaff(Role role, string instrumentName, string[] words, Origin origin)
    {
        if (!instruments.TryGetValue(instrumentName, out Recipe? instrument))
            throw new FormatException($"There is no instrument \"{instrumentName}\".");

        // A role's first line replaces what the section took over, unless it only hands that to another instrument.
        bool bFirstLine = rolesWritten.Add(role);
        Note[][] kept = bFirstLine && words.Length > 0 ? [] : section.staves.GetValueOrDefault(role)?.bars ?? [];
        Note[][] added = words.Length > 0 ? [.. barsOf(words).Select(readNotes)] : [];
        section.staves[role] = new Staff(origin, instrument, [.. kept, .. added]);
    }

    Note[] readNotes(string bar)
    {
        Note[] notes = Note.parseBar(bar, score.eighthsInBar);
        return notes.FirstOrDefault(note => note.bNamed && !isInKey(Notes.parse(note.symbol))) is { } wrong
            ? throw new FormatException($"{wrong.symbol} is not in the key.")
            : notes;
    }

    void checkWhole(string file, Problems problems)
    {
        if (score.form.Length == 0)
            problems.add(new Origin(file, 1), "The score has no form.");
        foreach (Section played in score.form)
        {
            int bars = played.chords.Length;
            if (bars == 0)
                problems.add(played.origin, "The section has no chords.");
            // A staff repeats a whole number of times: 4 bars fill a section of 8, but 3 leave a
            // remainder of 2. The test for no bars comes first, or the remainder would divide by
            // zero.
            foreach (Staff staff in played.staves.Values.Where(s => s.bars.Length == 0 || bars % s.bars.Length != 0))
                problems.add(staff.origin, $"{staff.bars.Length} bars do not fill a section of {bars}.");
        }
    }

    bool isInKey(int note) => key.Contains(Notes.classOf(note));

    Section named(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"There is no section {name} above.");

    /// <summary>
    /// Bar lines need no blanks around them, as "C G|F" and "C G | F" split alike. One at the end
    /// leaves an empty bar, which readChords refuses.
    /// </summary>
    static string[] barsOf(string[] words) => string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries);

    static int eighthsIn(string meter) =>
        meter.Split('/') switch
        {
            [var beats, "4"] => (int)number(beats, 2, 7) * 2,
            [var beats, "8"] => (int)number(beats, 3, 12),
            _ => throw new FormatException($"\"{meter}\" is not a meter, such as 3/4 or 6/8."),
        };

    static HashSet<int> scaleOf(int tonic, string mode, string[] borrowed)
    {
        int[] steps = mode switch
        {
            "major" => [0, 2, 4, 5, 7, 9, 11],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            "dorian" => [0, 2, 3, 5, 7, 9, 10],
            "lydian" => [0, 2, 4, 6, 7, 9, 11],
            "mixolydian" => [0, 2, 4, 5, 7, 9, 10],
            _ => throw new FormatException($"\"{mode}\" is none of major, minor, dorian, lydian and mixolydian."),
        };
        // isInKey puts its note through classOf as well, so both sides compare in the same form.
        return [.. steps.Select(step => tonic + step).Concat(borrowed.Select(Notes.parseClass)).Select(Notes.classOf)];
    }
}
