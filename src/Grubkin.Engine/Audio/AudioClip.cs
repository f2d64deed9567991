namespace Grubkin.Engine;

/// <summary>A sound file that ships with the game.</summary>
/// <param name="length">In seconds.</param>
public sealed record AudioClip(string path, float length)
{
    const int RIFF_HEADER_BYTES = 12;
    const int CHUNK_HEADER_BYTES = 8;
    const int BYTE_RATE_OFFSET = 8;

    static readonly Dictionary<string, AudioClip> loaded = [];

    /// <summary>The clip of a name such as "Sounds/beep_sound"; none, and a report, when it is missing.</summary>
    public static AudioClip? load(string name)
    {
        if (loaded.TryGetValue(name, out var clip))
            return clip;

        string path = ContentFiles.pathOf(name + ".wav");
        if (File.Exists(path))
            return loaded[name] = new(path, readLength(path));

        Log.missing("sound", name);
        return null;
    }

    /// <summary>Adds or replaces a clip for the rest of this run.</summary>
    public static void register(string name, float length) => loaded[name] = new(name + ".wav", length);

    internal static float readLength(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var file = reader.BaseStream;
        float bytesPerSecond = 0;
        for (long chunk = RIFF_HEADER_BYTES; chunk + CHUNK_HEADER_BYTES <= file.Length; )
        {
            file.Position = chunk;
            ReadOnlySpan<byte> id = reader.ReadBytes(sizeof(uint));
            uint size = reader.ReadUInt32();
            if (id.SequenceEqual("data"u8) && bytesPerSecond > 0)
                return size / bytesPerSecond;
            if (id.SequenceEqual("fmt "u8))
            {
                file.Position += BYTE_RATE_OFFSET;
                bytesPerSecond = reader.ReadUInt32();
            }

            // Chunks start on even bytes.
            chunk += CHUNK_HEADER_BYTES + size + size % 2;
        }
        throw new InvalidDataException($"{path} is not a WAV file.");
    }

    [OnNewRun]
    static void reset() => loaded.Clear();
}
