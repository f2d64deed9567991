namespace Grubkin.Engine.Tests;

public class AudioClipTests
{
    [Fact]
    public void theLengthIsReadPastChunksOfOtherKinds()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(host.dataFolder, "clip.wav");
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 100, 0, 0, 0, 200, 0, 0, 0, 2, 0, 16, 0];
        byte[] oddChunk = [.. "note"u8, 1, 0, 0, 0, 7, 0];
        File.WriteAllBytes(
            path,
            [.. "RIFF\0\0\0\0WAVE"u8, .. format, .. oddChunk, .. "data"u8, 50, 0, 0, 0, .. new byte[50]]
        );

        Assert.Equal(0.25f, AudioClip.readLength(path));
    }
}
