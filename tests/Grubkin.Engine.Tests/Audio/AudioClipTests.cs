/*
 * Checks the lengths that AudioClip reads from WAV files, and that clips loaded ahead by folder
 * match those loaded singly. The files are written byte by byte at 200 bytes a second, so a length
 * in seconds is the count of sound bytes divided by 200.
 */
namespace Grubkin.Engine.Tests;

public class AudioClipTests
{
    [Fact]
    public void theLengthIsReadPastChunksOfOtherKinds()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(host.dataFolder, "clip.wav");
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 100, 0, 0, 0, 200, 0, 0, 0, 2, 0, 16, 0];
        // One byte of body and one of padding, which the length of 1 does not count.
        byte[] oddChunk = [.. "note"u8, 1, 0, 0, 0, 7, 0];
        File.WriteAllBytes(
            path,
            [.. "RIFF\0\0\0\0WAVE"u8, .. format, .. oddChunk, .. "data"u8, 50, 0, 0, 0, .. new byte[50]]
        );

        Assert.Equal(0.25f, AudioClip.readLength(path));
    }

    [Fact]
    public void aFolderLoadedAheadGivesTheClipsThatLoadingEachWouldAndMakesNothingAfter()
    {
        // Under the content folder, where load looks names up; the random part keeps runs from
        // sharing a folder.
        string folder = "Clips ahead " + Guid.NewGuid().ToString("N");
        var path = Directory.CreateDirectory(ContentFiles.pathOf(folder)).FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(path, "blow.wav"), wave(100));
            File.WriteAllBytes(Path.Combine(path, "spell.wav"), wave(250));
            // The names are joined before the measuring starts, as making strings would count as
            // allocation.
            var (blowName, spellName) = (folder + "/blow", folder + "/spell");
            AudioClip? blow;
            using (new HeadlessHost())
                blow = AudioClip.load(blowName);

            using var host = new HeadlessHost();
            AudioClip.loadAll(folder);
            long before = GC.GetAllocatedBytesForCurrentThread();
            var (blowAgain, spell) = (AudioClip.load(blowName), AudioClip.load(spellName));
            // The difference is taken before any other assertion can allocate on this thread.
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal((blow, 0.5f), (blowAgain, blowAgain?.length));
            Assert.Equal(new AudioClip(ContentFiles.pathOf(folder + "/spell.wav"), 1.25f), spell);
        }
        finally
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>A wave of 200 bytes a second, with so many bytes of sound.</summary>
    static byte[] wave(byte bytes)
    {
        // Mono, 100 samples a second, 16 bits: 200 bytes a second.
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 100, 0, 0, 0, 200, 0, 0, 0, 2, 0, 16, 0];
        // The length fills only the lowest of four bytes, which is why the parameter is a byte and
        // the sound ends at 255 bytes.
        return [.. "RIFF\0\0\0\0WAVE"u8, .. format, .. "data"u8, bytes, 0, 0, 0, .. new byte[bytes]];
    }
}
