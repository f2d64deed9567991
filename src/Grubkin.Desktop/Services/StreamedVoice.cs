using System.Buffers.Binary;
using Microsoft.Xna.Framework.Audio;

namespace Grubkin.Desktop;

/// <summary>
/// A long sound read from its file a piece at a time as it plays, where reading it whole held a piece of music twice
/// for as long as it played: its file's bytes until the next full collection, and the sound library's own copy.
/// </summary>
sealed class StreamedVoice : InstanceVoice, IDisposable
{
    /// <summary>Over a second and a half of a 16-bit mono sound at 22,050 Hz, in the pieces the library keeps queued.</summary>
    const int PIECE_BYTES = 1 << 15;

    readonly FileStream file;
    readonly PcmData data;
    readonly DynamicSoundEffectInstance instance;
    readonly byte[] piece = new byte[PIECE_BYTES];
    readonly bool bLoop;
    long read;
    bool bAllRead;

    StreamedVoice(FileStream file, PcmData data, bool bLoop, DynamicSoundEffectInstance instance)
        : base(instance)
    {
        (this.file, this.data, this.bLoop, this.instance) = (file, data, bLoop, instance);
        instance.BufferNeeded += (_, _) => feed();
    }

    /// <summary>None when the file is not the plain 16-bit PCM that can be read piece by piece.</summary>
    public static StreamedVoice? open(string path, bool bLoop)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        try
        {
            if (PcmData.find(file) is { } data)
                return new StreamedVoice(
                    file,
                    data,
                    bLoop,
                    new DynamicSoundEffectInstance(data.sampleRate, (AudioChannels)data.channels)
                );
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            // Read whole by the library instead, which reports what is wrong with the file.
        }
        file.Dispose();
        return null;
    }

    /// <summary>How long the file plays, from its header alone.</summary>
    public static TimeSpan? durationOf(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            return PcmData.find(file)?.duration;
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void play()
    {
        feed();
        feed();
        instance.Play();
    }

    /// <summary>Also finished once the last piece of a sound that does not loop has played.</summary>
    public override bool bFinished => base.bFinished || (bAllRead && instance.PendingBufferCount == 0);

    public void Dispose() => release();

    protected override void release()
    {
        base.release();
        file.Dispose();
    }

    /// <summary>Queues the next piece, from the start again at the end of a sound that loops.</summary>
    void feed()
    {
        if (bAllRead || instance.IsDisposed)
            return;

        if (read == data.length)
        {
            if (!bLoop)
            {
                bAllRead = true;
                return;
            }
            read = 0;
        }
        file.Position = data.start + read;
        // Whole samples of every channel, so that a loop starts again on the first channel.
        int wanted = (int)Math.Min(PIECE_BYTES, data.length - read) / data.blockAlign * data.blockAlign;
        int count = file.ReadAtLeast(piece.AsSpan(0, wanted), wanted, throwOnEndOfStream: false);
        count -= count % data.blockAlign;
        if (count == 0)
        {
            // The file is shorter than its header says.
            bAllRead = true;
            return;
        }
        read += count;
        instance.SubmitBuffer(piece, 0, count);
    }

    /// <summary>Where a WAV file's samples lie, when they are 16-bit PCM in one or two channels.</summary>
    internal readonly record struct PcmData(long start, long length, int sampleRate, int channels)
    {
        public int blockAlign => 2 * channels;

        public TimeSpan duration => TimeSpan.FromSeconds((double)length / (sampleRate * blockAlign));

        public static PcmData? find(Stream file)
        {
            Span<byte> header = stackalloc byte[12];
            if (file.ReadAtLeast(header, 12, throwOnEndOfStream: false) < 12)
                return null;
            if (!header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
                return null;

            Span<byte> chunk = stackalloc byte[8];
            Span<byte> format = stackalloc byte[16];
            (int sampleRate, int channels) = (0, 0);
            while (file.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
            {
                long size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                long body = file.Position;
                if (chunk[..4].SequenceEqual("fmt "u8))
                {
                    if (size < 16 || file.ReadAtLeast(format, 16, throwOnEndOfStream: false) < 16)
                        return null;
                    int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
                    channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
                    sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
                    int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
                    if (encoding != 1 || bits != 16 || channels is < 1 or > 2 || sampleRate is < 8000 or > 48000)
                        return null;
                }
                else if (chunk[..4].SequenceEqual("data"u8))
                {
                    if (sampleRate == 0)
                        return null;
                    long length = Math.Min(size, file.Length - body);
                    return new PcmData(body, length - length % (2 * channels), sampleRate, channels);
                }
                // Chunks are padded to an even size.
                file.Position = body + size + (size & 1);
            }
            return null;
        }
    }
}
