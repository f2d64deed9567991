/*
 * Checks the audio build in two ways: by measuring what the real sources produce, and by building
 * small scores and sounds written to a temporary folder. The measuring tests go through shipped
 * and decode; the others use write to lay out sources under content, then run a step directly or
 * the whole build into built. xUnit makes a new instance for each test case, so the folder and the
 * list of problems are not shared between cases.
 */
using System.Runtime.InteropServices;
using Grubkin.Content.Audio;

namespace Grubkin.Content.Tests;

/// <summary>Measures every effect and track that the game ships, and checks what the notation means and refuses.</summary>
public sealed class AudioTests : IDisposable
{
    const string SCORE_START = "tempo 120\nmeter 2/4\nkey C major\nA:\nchords C | G\n";

    readonly string root = Directory.CreateTempSubdirectory("grubkin-audio").FullName;
    readonly Problems problems = new();

    /// <summary>
    /// Defines the instrument "tone" that the test scores play.
    /// </summary>
    public AudioTests() => write("BGMs/instruments.txt", "tone:\nsine x1 held hold=.9");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void effectsAreShortLevelAndStartAndEndInSilence() =>
        Assert.All(
            shipped(new SoundStep()),
            file =>
            {
                float[] samples = decode(file);
                Assert.InRange(samples.Length, Signal.samplesIn(0.04), Signal.samplesIn(3));
                // The margin is lopsided: an effect may be up to 9.5 dB quieter than the target,
                // but only 1.5 dB louder.
                Assert.InRange(decibels(samples.loudness()) - Mastering.EFFECT_DECIBELS, -9.5, 1.5);
                Assert.InRange(samples.peak(), 0.1, Mastering.CEILING);
                Assert.InRange(samples.Average(), -0.002, 0.002);
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        );

    [Fact]
    public void tracksAreLongLevelAndLoopWithoutAJump() =>
        Assert.All(
            shipped(new MusicStep()),
            file =>
            {
                float[] samples = decode(file);
                Assert.InRange(samples.Length, Signal.samplesIn(45), Signal.samplesIn(90));
                Assert.Equal(Mastering.MUSIC_DECIBELS, decibels(samples.loudness(Mastering.PHRASE)), 0.5);
                Assert.InRange(samples.peak(), 0.2, Mastering.CEILING);
                Assert.InRange(samples.Average(), -0.001, 0.001);

                // The step from the last sample back to the first is judged against the steps just
                // before it: up to one and a half times the largest of them passes as part of the
                // wave.
                float[] ending = samples[^200..];
                float largestStep = ending.Zip(ending[1..], (a, b) => Math.Abs(a - b)).Max();
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep * 1.5);
            }
        );

    [Fact]
    public void aScoreIsPlayedInTuneAndInTimeAndRingsOnIntoItsStart()
    {
        // Each bar has four steps of a quarter second: two rests, then a note held for two. A4
        // thus sounds from 0.5 to 1 s, and the 5 over the G chord, a D at 1175 Hz, from 1.5 to 2
        // s. Its tail must wrap round into the start and be gone by 0.3 s.
        write("BGMs/song.txt", SCORE_START + "room 0\nlead tone .. A4- | .. 5-\nform A");

        float[] samples = decode(new MusicStep().build(new SourceTree(root), problems).Single());

        Assert.Equal(Signal.samplesIn(2), samples.Length);
        Assert.Equal(440, hertzBetween(0.5, 1), 3.0);
        Assert.Equal(1175, hertzBetween(1.5, 2), 3.0);
        Assert.Equal(1175, hertzBetween(0, 0.04), 30.0);
        Assert.Equal(0, samples[Signal.samplesIn(0.3)..Signal.samplesIn(0.5)].peak());

        // Counts upward zero crossings. Over half a second 440 Hz gives 220 of them, and one more
        // or less shifts the result by 2 Hz; over 0.04 s one is worth 25 Hz, hence the wider
        // tolerance there.
        double hertzBetween(double from, double to)
        {
            float[] part = samples[Signal.samplesIn(from)..Signal.samplesIn(to)];
            return part.Zip(part[1..]).Count(pair => pair is (< 0, >= 0)) / (to - from);
        }
    }

    [Fact]
    public void onlyAChangedScoreIsPlayedAgain()
    {
        foreach (string name in new[] { "kept", "changed", "deleted" })
            write($"BGMs/{name}.txt", SCORE_START + "lead tone C5---\nform A");
        build();
        string tracks = Path.Combine(root, "built/BGMs");
        // Emptied as a marker: playing the score again would fill the file, so a length of 0 after
        // the second build shows that it was left alone.
        File.WriteAllText(Path.Combine(tracks, "kept.wav"), "");

        write("BGMs/changed.txt", SCORE_START + "lead tone C5---\nform A A");
        File.Delete(Path.Combine(root, "content/BGMs/deleted.txt"));
        build();

        // "form A A" doubles the track to 4 seconds, and the track of the deleted score must be
        // gone.
        Assert.Equal(
            [("changed.wav", Wav.HEADER_BYTES + Signal.samplesIn(4) * sizeof(short)), ("kept.wav", 0)],
            new DirectoryInfo(tracks).GetFiles().Select(file => (file.Name, (int)file.Length)).Order()
        );
    }

    /// <summary>
    /// Comments and blank lines count towards the expected line. A sound without layers is reported
    /// at its heading, and a repeated name at the second heading.
    /// </summary>
    [Theory]
    [InlineData("Sounds/a.txt", "# Pings\nping:\nsine 440 .1 loud=3", 3, "not an option")]
    [InlineData("Sounds/a.txt", "ping:\nsine H4 .1\nsine A4 .1", 2, "not a number")]
    [InlineData("Sounds/a.txt", "ping:\nsine A4 .1\n\nping:\nsaw A4 .1", 4, "already in")]
    [InlineData("Sounds/a.txt", "ping:", 1, "no layers")]
    [InlineData("BGMs/a.txt", SCORE_START + "lead tone C5- E5", 6, "has 3 steps")]
    [InlineData("BGMs/a.txt", SCORE_START + "lead tone C5- F#5-", 6, "F#5 is not in the key")]
    [InlineData("BGMs/a.txt", SCORE_START + "chords C | D", 6, "not in the key")]
    [InlineData("BGMs/a.txt", SCORE_START + "lead tone C5- F5#-", 6, "not a note")]
    [InlineData("BGMs/a.txt", SCORE_START + "lead kazoo C5---", 6, "no instrument")]
    [InlineData("BGMs/a.txt", SCORE_START + "bass tone 1--- | 3--- | 5---\nform A", 6, "do not fill")]
    [InlineData("BGMs/a.txt", SCORE_START + "form A B", 6, "no section B")]
    public void aMistakeIsReportedWithItsLine(string file, string text, int line, string message)
    {
        write(file, text);

        build();

        Assert.Contains(problems.lines, found => found.Contains($"a.txt({line}): error") && found.Contains(message));
    }

    void write(string path, string text)
    {
        string file = Path.Combine(root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    void build() =>
        ContentBuild.run(
            [new SoundStep(), new MusicStep()],
            new SourceTree(root),
            Path.Combine(root, "built"),
            problems
        );

    /// <summary>
    /// Builds from the real source tree, not the temporary one. The check for an empty result
    /// matters because Assert.All passes when there is nothing to look at.
    /// </summary>
    BuiltFile[] shipped(IBuildStep step)
    {
        BuiltFile[] files = [.. step.build(SourceTree.find(), problems)];
        Assert.Empty(problems.lines);
        Assert.NotEmpty(files);
        return files;
    }

    /// <summary>
    /// Skips the header and scales 16-bit samples so that 32767 becomes 1.
    /// </summary>
    static float[] decode(BuiltFile file) =>
        Array.ConvertAll(
            MemoryMarshal.Cast<byte, short>(file.bytes.AsSpan(Wav.HEADER_BYTES)).ToArray(),
            sample => (float)sample / short.MaxValue
        );

    /// <summary>
    /// For amplitudes, not power: a gain of 0.5 is about -6 dB.
    /// </summary>
    static double decibels(double gain) => 20 * Math.Log10(gain);
}
