/*
 * Runs the game and a probe program as real processes and checks what only a real window can show:
 * input, pixels, sizes, error logs and exit codes. A test opens a VirtualDisplay where one is
 * needed, starts a GameProcess on it, drives it through xdotool and reads its output or the files
 * in its data folder. With the probe, readLine comes before any input or capture, so that the
 * program is up by then.
 */
namespace Grubkin.Desktop.Tests;

public class WindowTests
{
    [LinuxFact]
    public void quickClicksAndKeysAllArriveInAWindowScaledToASmallMonitor()
    {
        using var display = new VirtualDisplay(976, 600);
        using var probe = new GameProcess(GameProcess.PROBE, display, "--size 1920x1080");
        Assert.Equal("ready 1920x1080", probe.readLine());

        probe.xdotool("search --name Grubkin windowfocus mousemove --window %1 100 40");
        probe.xdotool("click --repeat 20 --delay 0 1");
        probe.xdotool("key --delay 0 o o K Escape");

        var (exitCode, output, _) = probe.finish();
        // The numbers fit a window at half size. The middle of pixel 100,40 is 100.5,40.5, which
        // doubles to 201,81, and as y counts from the bottom, 1080 - 81 gives 999.
        Assert.Equal([.. Enumerable.Repeat("click 201,999", 20), "typed o", "typed o", "typed K"], output);
        Assert.Equal(0, exitCode);
    }

    [LinuxFact]
    public void theWindowShowsWhatAScreenCaptureDoes()
    {
        using var display = new VirtualDisplay();
        using var probe = new GameProcess(GameProcess.PROBE, display, "--size 1280x720");
        probe.readLine();

        var shown = display.capture().pixels;
        var expected = Texture.decode(File.ReadAllBytes(Path.Combine(probe.dataFolder, "expected.png")))!.pixels;
        // Pixels are paired by position alone, and Zip stops at the shorter list, so both pictures
        // need the same size and row order.
        int different = shown.Zip(expected, differ).Count(bDiffers => bDiffers);
        // The edges of the rotated sprite may fall either way.
        Assert.InRange(different, 0, 100);

        // The three differences are added up, so 4 in each channel still passes as equal. Alpha is
        // left out.
        static bool differ(Color32 a, Color32 b) =>
            Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) > 12;
    }

    [LinuxFact]
    public void aFaultIsLoggedOnceAndTheGameGoesOnWithOrWithoutSpeakers()
    {
        using var display = new VirtualDisplay();
        foreach (string audioDriver in new[] { "null", "nothing" })
        {
            using var probe = new GameProcess(GameProcess.PROBE, display, "--size 640x360", audioDriver);
            probe.readLine();
            probe.xdotool("search --name Grubkin windowfocus");
            // F1 is sent twice, yet the log may hold just one line that starts with a bracket. The
            // sound and clipboard lines in the output show that the program went on after the
            // fault.
            probe.xdotool("key F1 F1 F2 F3 Escape");

            var (exitCode, output, _) = probe.finish();
            string[] log = File.ReadAllLines(Path.Combine(probe.dataFolder, "errors.log"));
            Assert.Equal(["sound True", "clipboard True"], output);
            Assert.Equal(0, exitCode);
            Assert.Contains("1.5.0", log[0]);
            Assert.Contains("Thrown on purpose.", Assert.Single(log, line => line.StartsWith('[')));
            Assert.Contains(log, line => line.Contains("Probe.onFrame"));
        }
    }

    [LinuxFact]
    public void theGameOpensAtItsOwnSize()
    {
        // Larger than both expected sizes, so neither window has to shrink to fit.
        using var display = new VirtualDisplay(2000, 1200);
        foreach (var (arguments, size) in new[] { ("", "1920x1080"), ("--phone", "640x1136") })
        {
            using var game = new GameProcess(GameProcess.GAME, display, arguments);
            Assert.Contains(size, game.xdotool("search --sync --onlyvisible --name Grubkin getwindowgeometry"));
            Assert.False(File.Exists(Path.Combine(game.dataFolder, "errors.log")));
        }
    }

    [LinuxFact]
    public void withoutADisplayTheGameSaysSoInOneLine()
    {
        using var game = new GameProcess(GameProcess.GAME, display: null);
        var (exitCode, _, errors) = game.finish();
        Assert.Equal(1, exitCode);
        Assert.Contains("needs a display", Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>
    /// Help goes to standard output with code 0, and a mistake goes to standard error with code 2.
    /// In "--size --phone" the second option must not be taken for the value of the first.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "--data-dir DIR")]
    [InlineData("--fly", 2, "Unknown option \"--fly\"")]
    [InlineData("--size --phone", 2, "--size needs a value")]
    [InlineData("--size 1280x0", 2, "is not a size")]
    [InlineData("--server file:///etc", 2, "is not an http")]
    public void theCommandLineIsAnsweredBeforeAnyWindowOpens(string arguments, int expectedCode, string expectedText)
    {
        // Without a display a plain start ends with code 1, so a 0 or 2 here shows that the
        // arguments were dealt with first.
        using var game = new GameProcess(GameProcess.GAME, display: null, arguments);
        var (exitCode, output, errors) = game.finish();
        Assert.Equal(expectedCode, exitCode);
        Assert.Contains(expectedText, expectedCode == 0 ? string.Join('\n', output) : errors);
    }
}
