/*
 * Lays a WAV header and the rounded samples into one array of exactly the size they need.
 */
namespace Grubkin.Content.Audio;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
public static class Wav
{
    public const int HEADER_BYTES = 44;

    const int FORMAT_BYTES = 16;
    const short PCM = 1;
    const short CHANNELS = 1;
    const short SAMPLE_BYTES = sizeof(short);

    public static byte[] encode(float[] samples)
    {
        var bytes = new byte[HEADER_BYTES + samples.Length * SAMPLE_BYTES];
        // The stream cannot grow past the array, so HEADER_BYTES has to equal the sum of the
        // fields written before the samples.
        using var file = new BinaryWriter(new MemoryStream(bytes));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes up to its own end: 100 samples make 244 bytes and give
        // 236.
        file.Write(bytes.Length - 2 * sizeof(int));
        file.Write("WAVEfmt "u8);
        file.Write(FORMAT_BYTES);
        file.Write(PCM);
        file.Write(CHANNELS);
        file.Write(Signal.RATE);
        file.Write(Signal.RATE * SAMPLE_BYTES);
        file.Write(SAMPLE_BYTES);
        file.Write((short)(SAMPLE_BYTES * 8));
        file.Write("data"u8);
        file.Write(bytes.Length - HEADER_BYTES);
        foreach (float sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
        return bytes;
    }
}
