namespace Grubkin.Game;

/// <summary>An enciphered text file that is replaced whole or not at all. Failures are answered, never thrown.</summary>
static class SaveFile
{
    /// <summary>Null when the file is missing, unreadable or not ours.</summary>
    public static string? read(string path)
    {
        string? text = null;
        attempt(() => text = AES.Decrypt(MyUtils.readFile(path), Const.PRIVATE_KEY));
        return text;
    }

    public static bool write(string path, MyJsonObject record) =>
        attempt(() => MyUtils.writeFile(path, AES.Encrypt(record.toJSONString(), Const.PRIVATE_KEY)));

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
