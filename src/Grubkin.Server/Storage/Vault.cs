/*
 * Encrypts secrets and derives fixed pseudo-random numbers, both from one random key kept in the
 * data folder. The constructor creates the key file if there is none and then reads it; seal and
 * unseal are each other's inverse under that key. Losing or replacing the file makes earlier
 * sealed texts unreadable and changes what chanceOf returns.
 */
using System.Security.Cryptography;
using System.Text;

namespace Grubkin.Server;

/// <summary>This installation's own key, kept apart from the database in a file that only its owner can read.</summary>
sealed class Vault
{
    const int KEY_SIZE = 32;
    const int NONCE_SIZE = 12;
    const int TAG_SIZE = 16;

    readonly byte[] key;

    public Vault(string dataFolder)
    {
        string path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "installation.key");
        if (!File.Exists(path))
            createKey(path);
        key = File.ReadAllBytes(path);
    }

    public string seal(string secret)
    {
        byte[] plain = Encoding.UTF8.GetBytes(secret);
        byte[] nonce = RandomNumberGenerator.GetBytes(NONCE_SIZE);
        var (cipher, tag) = (new byte[plain.Length], new byte[TAG_SIZE]);
        using var aes = new AesGcm(key, TAG_SIZE);
        aes.Encrypt(nonce, plain, cipher, tag);
        // The order is nonce, tag, cipher, and unseal slices by it. A secret of 5 bytes becomes 12
        // + 16 + 5 = 33 bytes, or 44 Base64 characters.
        return Convert.ToBase64String([.. nonce, .. tag, .. cipher]);
    }

    public string unseal(string sealedSecret)
    {
        ReadOnlySpan<byte> bytes = Convert.FromBase64String(sealedSecret);
        var plain = new byte[bytes.Length - NONCE_SIZE - TAG_SIZE];
        using var aes = new AesGcm(key, TAG_SIZE);
        // Throws if the text was altered or sealed under another key, rather than returning wrong
        // text.
        aes.Decrypt(bytes[..NONCE_SIZE], bytes[(NONCE_SIZE + TAG_SIZE)..], bytes.Slice(NONCE_SIZE, TAG_SIZE), plain);
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>A number from -1 to 1 that is fixed for a topic on this installation, and that nobody can foresee.</summary>
    public double chanceOf(string topic) =>
        BitConverter.ToInt32(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(topic))) / (double)int.MaxValue;

    static void createKey(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // Written in full under another name and then moved, so an interrupted start leaves no
        // partial key at the final path.
        string draft = $"{path}.new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(RandomNumberGenerator.GetBytes(KEY_SIZE));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }
}
