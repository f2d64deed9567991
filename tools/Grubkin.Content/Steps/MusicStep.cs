/*
 * Makes one Track per score, each of which reads the shared instruments and renders its own WAV.
 * Running build renders the tracks in parallel, while split hands them out as separate steps.
 */
using Grubkin.Content.Audio;

namespace Grubkin.Content;

/// <summary>Plays each score on the instruments that lie beside it.</summary>
public sealed class MusicStep : IBuildStep
{
    const string FOLDER = "BGMs";
    const string INSTRUMENTS = "instruments.txt";

    public string[] sources => [FOLDER];
    public string target => FOLDER;

    public IEnumerable<BuiltFile> build(SourceTree tree, Problems problems) =>
        split(tree).AsParallel().SelectMany(track => track.build(tree, problems));

    /// <summary>
    /// The instrument list lies in the same folder but is not a score.
    /// </summary>
    public IBuildStep[] split(SourceTree tree) =>
        [.. tree.files(FOLDER).Where(file => Path.GetFileName(file) != INSTRUMENTS).Select(file => new Track(file))];

    sealed class Track(string scoreFile) : IBuildStep
    {
        static readonly string instrumentFile = Path.Combine(FOLDER, INSTRUMENTS);

        /// <summary>
        /// Naming the instruments here makes a change to them rerun each track.
        /// </summary>
        public string[] sources => [scoreFile, instrumentFile];
        public string target => $"{FOLDER}/{Path.GetFileNameWithoutExtension(scoreFile)}.wav";

        public IEnumerable<BuiltFile> build(SourceTree tree, Problems problems)
        {
            var instruments = RecipeBook.read(tree.files(instrumentFile), problems);
            // A score that reads as null gives no file.
            if (new ScoreReader(instruments).read(scoreFile, problems) is { } score)
                yield return new BuiltFile(target, Wav.encode(new Band(score).play()));
        }
    }
}
