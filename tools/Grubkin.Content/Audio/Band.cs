/*
 * Renders a score to samples by walking its sections bar by bar and mixing each note into one long
 * buffer, which Mastering then folds into a loop. A note's role sets its volume and the octave it
 * is placed in, while its staff's instrument gives the sound. Rendered sounds and instrument gains
 * are kept between notes, and between calls of play.
 */
namespace Grubkin.Content.Audio;

/// <summary>Plays a score once through, as a loop.</summary>
public sealed class Band(Score score)
{
    /// <summary>
    /// Space after the last bar for notes that are still sounding; the loop mixes it back into its
    /// start.
    /// </summary>
    const double RING_OUT_SECONDS = 8;
    const double SOFT_HIT = 0.5;
    const double OFF_BEAT = 0.85;

    // A tune uses the same few notes again and again.
    readonly Dictionary<(string instrument, int note, double eighths), float[]> sounds = [];
    readonly Dictionary<string, double> instrumentGains = [];
    float[] performance = [];

    public float[] play()
    {
        int length = Signal.samplesIn(score.secondsAt(score.form.Sum(part => part.chords.Length) * score.eighthsInBar));
        performance = new float[length + Signal.samplesIn(RING_OUT_SECONDS)];
        // Counted in eighths from the start of the tune and carried across sections, so each
        // section follows the one before.
        int barStart = 0;
        foreach (Section section in score.form)
        {
            for (int bar = 0; bar < section.chords.Length; bar++, barStart += score.eighthsInBar)
                playBar(section, bar, barStart);
        }
        return Mastering.loop(performance, length, score.room);
    }

    /// <summary>
    /// The note is where the octave for chords and degrees begins, and the exact pitch of "x" and
    /// "o" hits. Notes written by name ignore it.
    /// </summary>
    static (double decibels, string lowest) seatOf(Role role) =>
        role switch
        {
            Role.Lead => (0, "C5"),
            Role.Counter => (-7, "C4"),
            Role.Harmony => (-7, "G3"),
            Role.Arpeggio => (-9, "A3"),
            Role.Bass => (0, "E2"),
            Role.Kick => (-6, "C2"),
            Role.Snare => (-9, "C4"),
            _ => (-19, "C6"),
        };

    void playBar(Section section, int bar, int barStart)
    {
        Chord[] chords = section.chords[bar];
        foreach (var (role, staff) in section.staves)
        {
            var (decibels, lowest) = seatOf(role);
            // A staff shorter than its section repeats: two bars under four chords play as 0, 1,
            // 0, 1.
            foreach (Note note in staff.bars[bar % staff.bars.Length])
            {
                // The bar is shared evenly among its chords. With two chords in 8 eighths, a note
                // at 3.5 gives 0.875 and takes the first, one at 4 gives 1 and takes the second.
                Chord chord = chords[(int)(note.start * chords.Length / score.eighthsInBar)];
                int[] pitches = pitchesOf(note, chord, Notes.parse(lowest));
                double gain = Signal.gainOf(decibels) * gainOf(staff.instrument) * stressOf(note);
                int start = Signal.samplesIn(score.secondsAt(barStart + note.start));
                foreach (int pitch in pitches)
                    performance.mix(soundOf(staff.instrument, pitch, note), start, gain / Math.Sqrt(pitches.Length));
            }
        }
    }

    /// <summary>
    /// Order matters, as the one-character pattern would also match "*", "x" and "o".
    /// </summary>
    static int[] pitchesOf(Note note, Chord chord, int lowest) =>
        note.symbol switch
        {
            "*" => chord.voiced(lowest),
            "x" or "o" => [lowest],
            [var digit] => [chord.degree(digit - '0', lowest)],
            var name => [Notes.parse(name)],
        };

    /// <summary>
    /// Even eighths carry the full weight. A soft hit at 3 gets 0.5 * 0.85 = 0.425, and sixteenths
    /// between the eighths count as off the beat.
    /// </summary>
    static double stressOf(Note note) => (note.symbol == "o" ? SOFT_HIT : 1) * (note.start % 2 == 0 ? 1 : OFF_BEAT);

    /// <summary>Evens the instruments out, so that any of them can take any role.</summary>
    double gainOf(Recipe instrument)
    {
        if (!instrumentGains.TryGetValue(instrument.name, out double gain))
            instrumentGains[instrument.name] = gain = Signal.gainOf(instrument.level) / instrument.render().loudness();
        return gain;
    }

    float[] soundOf(Recipe instrument, int pitch, Note note)
    {
        // Length in eighths is enough for the key because a band has one score, and so one length
        // of an eighth.
        var key = (instrument.name, pitch, note.length);
        if (!sounds.TryGetValue(key, out float[]? sound))
            sounds[key] = sound = instrument.render(Notes.hertz(pitch), note.length * score.eighthSeconds);
        return sound;
    }
}
