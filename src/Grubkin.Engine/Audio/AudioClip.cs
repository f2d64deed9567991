using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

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

    /// <summary>
    /// Loads every clip of a folder such as "Sounds" that is not loaded yet, while a scene is set up: the first blow,
    /// spell or status of each kind in a fight would otherwise load its sound in the middle of it.
    /// </summary>
    public static void loadAll(string folder)
    {
        string path = ContentFiles.pathOf(folder);
        if (!Directory.Exists(path))
            return;
        foreach (string file in Directory.EnumerateFiles(path, "*.wav"))
        {
            string name = folder + "/" + Path.GetFileNameWithoutExtension(file);
            if (!loaded.ContainsKey(name))
                loaded[name] = new(ContentFiles.pathOf(name + ".wav"), readLength(file));
        }
    }

    /// <summary>Adds or replaces a clip for the rest of this run.</summary>
    public static void register(string name, float length) => loaded[name] = new(name + ".wav", length);

    /// <summary>
    /// Reads the chunks' headers straight from the file, with no buffer of its own: the first blow of each kind in a
    /// fight loads its sound.
    /// </summary>
    internal static float readLength(string path)
    {
        using var file = File.OpenHandle(path);
        long fileLength = RandomAccess.GetLength(file);
        Span<byte> field = stackalloc byte[CHUNK_HEADER_BYTES];
        float bytesPerSecond = 0;
        for (long chunk = RIFF_HEADER_BYTES; chunk + CHUNK_HEADER_BYTES <= fileLength; )
        {
            readExactly(file, field, chunk, path);
            ReadOnlySpan<byte> id = field[..sizeof(uint)];
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(field[sizeof(uint)..]);
            if (id.SequenceEqual("data"u8) && bytesPerSecond > 0)
                return size / bytesPerSecond;
            if (id.SequenceEqual("fmt "u8))
            {
                var rate = field[..sizeof(uint)];
                readExactly(file, rate, chunk + CHUNK_HEADER_BYTES + BYTE_RATE_OFFSET, path);
                bytesPerSecond = BinaryPrimitives.ReadUInt32LittleEndian(rate);
            }

            // Chunks start on even bytes.
            chunk += CHUNK_HEADER_BYTES + size + size % 2;
        }
        throw new InvalidDataException($"{path} is not a WAV file.");
    }

    static void readExactly(SafeFileHandle file, Span<byte> into, long at, string path)
    {
        for (int done = 0; done < into.Length; )
        {
            int read = RandomAccess.Read(file, into[done..], at + done);
            if (read <= 0)
                throw new InvalidDataException($"{path} is not a WAV file.");
            done += read;
        }
    }

    [OnNewRun]
    static void reset() => loaded.Clear();
}
