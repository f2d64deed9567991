/*
 * Checks that secrets keep their form and stay hidden: AES texts against a fixed cipher text, the
 * login token across a restart, and the error messages of BuildSettings.parse.
 */
namespace Grubkin.Game.Tests;

public class SecretsTests
{
    [Fact]
    public void theCipherAgreesWithOpenSsl()
    {
        const string PLAIN = """{"gold":6000,"name":"店"}""";
        const string CIPHER = "MH3pV/mp5t8cSFmt4LFdm9rrcpF0JE7eXibMxyQfNaQ=";

        Assert.Equal(CIPHER, AES.Encrypt(PLAIN, "phrase", "saltsalt9", "0123456789abcdef"));
        Assert.Equal(PLAIN, AES.Decrypt(CIPHER, "phrase", "saltsalt9", "0123456789abcdef"));
    }

    [Fact]
    public void aCipherTextSurvivesLosingItsPlusSigns()
    {
        string plain = new('x', 1000);
        string cipher = AES.Encrypt(plain, "phrase");

        // Makes sure there is a plus to lose, or the replacement below would change nothing. Form
        // decoding turns a plus into a space, and Decrypt has to cope with that.
        Assert.Contains('+', cipher);
        Assert.Equal(plain, AES.Decrypt(cipher.Replace('+', ' '), "phrase"));
    }

    [Fact]
    public void theTokenSurvivesARestartWithoutBeingStoredInTheClear()
    {
        using var game = new GameHost();
        UserPref.setToken("open-sesame");
        game.restart();

        Assert.Equal("open-sesame", UserPref.getToken());
        Assert.DoesNotContain("open-sesame", File.ReadAllText(Preferences.filePath));

        // A stored value that can't be decrypted reads as no token instead of throwing.
        Preferences.setString("TOKEN", "damaged!");
        Assert.Null(UserPref.getToken());
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("""{"privateKey": hush""", "JSON object")]
    [InlineData("""{"privateKey": "hush"}""", "27 printable")]
    [InlineData("""{"privateKey": ["hush"]}""", "privateKey")]
    public void badSettingsAreExplainedWithoutQuotingASecret(string? text, string explanation)
    {
        // Each bad text carries the word hush, so the second assertion catches a message that
        // echoes its input.
        string message = Assert.Throws<InvalidDataException>(() => BuildSettings.parse(text)).Message;

        Assert.Contains(explanation, message);
        Assert.DoesNotContain("hush", message);
    }
}
