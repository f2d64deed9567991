/*
 * Checks how StreamedVoice.PcmData.find locates the samples in a WAV file, and which files it
 * turns down with null. The files are put together in memory: format makes the body of a "fmt "
 * chunk, and wave strings chunks together behind a RIFF header. The order of the chunks passed to
 * wave matters, as samples before their format are refused.
 */
using System.Text;

namespace Grubkin.Desktop.Tests;

public class StreamedVoiceTests
{
    /// <summary>A WAV file's chunks, each a name and its body; a body of odd length gets its padding byte.</summary>
    static MemoryStream wave(params (string name, byte[] body)[] chunks)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size of the whole file stays zero, so the samples have to be found without it.
        writer.Write(0);
        writer.Write("WAVE"u8);
        foreach (var (name, body) in chunks)
        {
            writer.Write(Encoding.ASCII.GetBytes(name));
            writer.Write(body.Length);
            writer.Write(body);
            // The length written above leaves the padding out, so a reader must add it to reach
            // the next chunk: a body of 5 bytes takes up 6.
            if (body.Length % 2 == 1)
                writer.Write((byte)0);
        }
        file.Position = 0;
        return file;
    }

    static byte[] format(int encoding = 1, int channels = 1, int rate = 22050, int bits = 16)
    {
        var body = new MemoryStream();
        var writer = new BinaryWriter(body);
        writer.Write((short)encoding);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write((short)bits);
        return body.ToArray();
    }

    [Fact]
    public void theSamplesAreFoundPastOtherChunksAndTheirPadding()
    {
        var file = wave(("fmt ", format(channels: 2)), ("LIST", new byte[5]), ("data", new byte[22050 * 4 * 3]));

        var data = StreamedVoice.PcmData.find(file);

        // The samples start after the RIFF header (12), the format chunk (8 + 16), the odd chunk
        // (8 + 5 + 1) and the data chunk's own header (8), at byte 58. Two channels of 16 bits
        // make 4 bytes a frame, hence the 3 seconds below.
        Assert.Equal(new StreamedVoice.PcmData(12 + 24 + 14 + 8, 22050 * 4 * 3, 22050, 2), data);
        Assert.Equal(TimeSpan.FromSeconds(3), data!.Value.duration);
    }

    [Fact]
    public void aFileCutShortPlaysTheWholeSamplesItHas()
    {
        var file = wave(("fmt ", format(channels: 2)), ("data", new byte[4000]));
        // This leaves 2999 of the 4000 bytes that the chunk claims, and 2996 is the last multiple
        // of the 4 bytes in a stereo frame.
        file.SetLength(file.Length - 1001);

        Assert.Equal(2996, StreamedVoice.PcmData.find(file)!.Value.length);
    }

    public static TheoryData<string, byte[]> notPlainPcm =>
        new()
        {
            { "8-bit", [.. wave(("fmt ", format(bits: 8)), ("data", new byte[8])).ToArray()] },
            { "floating point", [.. wave(("fmt ", format(encoding: 3, bits: 32)), ("data", new byte[8])).ToArray()] },
            { "six channels", [.. wave(("fmt ", format(channels: 6)), ("data", new byte[24])).ToArray()] },
            { "samples before their format", [.. wave(("data", new byte[8]), ("fmt ", format())).ToArray()] },
            { "no samples", [.. wave(("fmt ", format())).ToArray()] },
            { "a short format", [.. wave(("fmt ", new byte[10]), ("data", new byte[8])).ToArray()] },
            { "not a WAV file", [.. "OggS\0\0\0\0\0\0\0\0\0\0\0\0"u8] },
            { "nothing", [] },
        };

    [Theory]
    [MemberData(nameof(notPlainPcm))]
    public void aFileThatIsNotPlain16BitPcmIsLeftToTheSoundLibrary(string what, byte[] file)
    {
        Assert.True(StreamedVoice.PcmData.find(new MemoryStream(file)) == null, what);
    }
}
