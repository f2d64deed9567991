using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Grubkin.Game;

/// <summary>
/// The cipher of saved games: AES-256 in CBC mode, as Base64 text. An empty salt or initialisation vector stands for
/// the one in the build settings. A text that cannot be deciphered throws.
/// </summary>
public static class AES
{
    const int KEY_ITERATIONS = 1000;
    const int KEY_BYTES = 32;

    public static string Encrypt(string plainText, string passPhrase, string? salt = null, string? initVector = null) =>
        Convert.ToBase64String(EncryptToBytes(plainText, passPhrase, salt, initVector));

    public static byte[] EncryptToBytes(
        string plainText,
        string passPhrase,
        string? salt = null,
        string? initVector = null
    ) => EncryptToBytes(Encoding.UTF8.GetBytes(plainText), passPhrase, salt, initVector);

    public static byte[] EncryptToBytes(
        byte[] plainBytes,
        string passPhrase,
        string? salt = null,
        string? initVector = null
    )
    {
        using Aes cipher = createCipher(passPhrase, salt);
        return cipher.EncryptCbc(plainBytes, bytesOf(initVector, BuildSettings.current.initVector));
    }

    /// <summary>Appends the same Base64 text as <see cref="Encrypt"/> gives, as bytes and without copies.</summary>
    public static void EncryptInto(IBufferWriter<byte> base64, ReadOnlySpan<byte> plainBytes, string passPhrase)
    {
        using Aes cipher = createCipher(passPhrase, salt: null);
        int length = cipher.GetCiphertextLengthCbc(plainBytes.Length);
        Span<byte> room = base64.GetSpan(Base64.GetMaxEncodedToUtf8Length(length));
        cipher.EncryptCbc(plainBytes, bytesOf(null, BuildSettings.current.initVector), room);
        Base64.EncodeToUtf8InPlace(room, length, out int written);
        base64.Advance(written);
    }

    public static string Decrypt(string cipherText, string passPhrase, string? salt = null, string? initVector = null)
    {
        // A text that went through a web form comes back with spaces for its plus signs.
        byte[] cipherBytes = Convert.FromBase64String(cipherText.Replace(' ', '+'));
        return Decrypt(cipherBytes, passPhrase, salt, initVector);
    }

    public static string Decrypt(byte[] cipherBytes, string passPhrase, string? salt = null, string? initVector = null)
    {
        using Aes cipher = createCipher(passPhrase, salt);
        byte[] plainBytes = cipher.DecryptCbc(cipherBytes, bytesOf(initVector, BuildSettings.current.initVector));
        return Encoding.UTF8.GetString(plainBytes).TrimEnd('\0');
    }

    static Aes createCipher(string passPhrase, string? salt)
    {
        byte[] saltBytes = bytesOf(salt, BuildSettings.current.salt);
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(
            passPhrase,
            saltBytes,
            KEY_ITERATIONS,
            HashAlgorithmName.SHA1,
            KEY_BYTES
        );
        return cipher;
    }

    static byte[] bytesOf(string? text, string fallback) =>
        Encoding.UTF8.GetBytes(string.IsNullOrEmpty(text) ? fallback : text);
}
