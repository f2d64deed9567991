/*
 * Checks when Preferences writes its file and what it does if the file is damaged or cannot be
 * written. Each test makes its own HeadlessHost, whose data folder holds the file, and uses
 * host.restart() to read values back as a new run would.
 */
namespace Grubkin.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void aChangeReachesAPrivateFileSoonAndAtTheLatestOnExit()
    {
        using var host = new HeadlessHost();
        Preferences.setFloat("volume", 1);
        host.run(1.1f);
        Assert.Equal([Preferences.filePath], Directory.GetFiles(host.dataFolder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Preferences.filePath));

        // No time passes before the restart, so this value can only survive by being written on
        // exit.
        Preferences.setString("name", "");
        host.restart();
        Assert.Equal((1f, ""), (Preferences.getFloat("volume"), Preferences.getString("name")));
    }

    /// <summary>
    /// Cut short, not an object, empty or with a key twice counts as damaged. A value of the wrong
    /// type does not: only that value falls back to its default.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 4", true)]
    [InlineData("[4]", true)]
    [InlineData("", true)]
    [InlineData("{\"level\": 4, \"level\": 5}", true)]
    [InlineData("{\"level\": \"four\"}", false)]
    public void aDamagedFileIsSetAsideForTheDefaultsAndNeverWrittenOver(string content, bool bDamaged)
    {
        using var host = new HeadlessHost();
        File.WriteAllText(Preferences.filePath, content);

        Assert.Equal(30, Preferences.getInt("level", 30));
        Assert.Equal(bDamaged, Preferences.bFoundDamaged);
        Preferences.setInt("volume", 1);
        Preferences.flush();

        string[] asideFiles = Directory.GetFiles(host.dataFolder, "preferences.json.damaged-*");
        Assert.Equal(bDamaged ? [content] : [], asideFiles.Select(File.ReadAllText));
        Assert.Equal(1, Preferences.getInt("volume"));
    }

    [Fact]
    public void aFailedWriteLeavesNoDraftAndIsTriedAgain()
    {
        using var host = new HeadlessHost();
        // A folder in the file's place makes the write fail. GetFiles does not list folders, so an
        // empty result means no draft was left behind.
        Directory.CreateDirectory(Preferences.filePath);
        Preferences.setInt("level", 4);
        Preferences.flush();
        Assert.Empty(Directory.GetFiles(host.dataFolder));

        Directory.Delete(Preferences.filePath);
        host.restart();
        Assert.Equal(4, Preferences.getInt("level"));
    }
}
