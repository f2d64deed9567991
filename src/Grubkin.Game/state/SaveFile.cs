using System.Buffers;

namespace Grubkin.Game;

/// <summary>An enciphered text file that is replaced whole or not at all. Failures are answered, never thrown.</summary>
public static class SaveFile
{
    // Kept from save to save: fresh arrays of this size would each time set off a full garbage collection.
    static readonly ArrayBufferWriter<byte> plainText = new();
    static readonly ArrayBufferWriter<byte> cipherText = new();

    /// <summary>Null when the file is missing, unreadable or not ours.</summary>
    public static string? read(string path) => read(path, out _);

    /// <param name="bDamaged">Whether the file could be read but is not one of ours, as against one that is missing or
    /// that the disk would not give.</param>
    public static string? read(string path, out bool bDamaged)
    {
        string? content = null;
        string? text = null;
        bDamaged =
            attempt(() => content = MyUtils.readFile(path))
            && !attempt(() => text = AES.Decrypt(content!, Const.PRIVATE_KEY));
        return text;
    }

    /// <summary>Moves a damaged file out of the way, so that nothing is saved over it and it still can be looked at.</summary>
    public static void setAside(string path) =>
        attempt(() => File.Move(path, $"{path}{DAMAGED_MARK}{Guid.NewGuid():N}"));

    /// <summary>What the name of a file that was set aside has after its own.</summary>
    public const string DAMAGED_MARK = ".damaged-";

    public static bool write(string path, MyJsonObject record) => attempt(() => AtomicFile.write(path, encode(record)));

    /// <summary>The content of a record's file, valid until the next call.</summary>
    public static ReadOnlySpan<byte> encode(MyJsonObject record)
    {
        plainText.ResetWrittenCount();
        cipherText.ResetWrittenCount();
        JsonText.write(record.toJSON(), plainText);
        AES.EncryptInto(cipherText, plainText.WrittenSpan, Const.PRIVATE_KEY);
        return cipherText.WrittenSpan;
    }

    /// <summary>Runs a step that a full disk or a damaged file can break in any way; false when it broke.</summary>
    public static bool attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            MyUtils.logWarning($"get an exception: {error.Message}");
            return false;
        }
    }
}
