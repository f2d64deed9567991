namespace Grubkin.Content.Audio;

/// <summary>A place in the band. It decides how loud an instrument is, and how high it plays the notes of a chord.</summary>
public enum Role
{
    Lead,
    Counter,
    Harmony,
    Arpeggio,
    Bass,
    Kick,
    Snare,
    Hat,
}

/// <summary>A piece of music as it is written. docs/content.md explains the notation.</summary>
public sealed class Score
{
    /// <summary>Quarter notes a minute.</summary>
    public double tempo;
    public int eighthsInBar;

    /// <summary>How late every second eighth comes, as a share of its length.</summary>
    public double swing;
    public double room = 0.3;

    /// <summary>The sections in the order of playing.</summary>
    public Section[] form = [];

    public double eighthSeconds => 30 / tempo;

    /// <summary>The time of a place, given in eighths from the start.</summary>
    public double secondsAt(double eighths) => (eighths + swing * (1 - Math.Abs(eighths % 2 - 1))) * eighthSeconds;
}

/// <summary>A run of bars, each with its chords, and what the band plays over them.</summary>
public sealed record Section(Origin origin)
{
    /// <summary>For each bar, the chords that share it evenly.</summary>
    public Chord[][] chords = [];
    public Dictionary<Role, Staff> staves = [];
}

/// <summary>What one instrument plays. The bars repeat until the section ends.</summary>
public sealed record Staff(Origin origin, Recipe instrument, Note[][] bars);
