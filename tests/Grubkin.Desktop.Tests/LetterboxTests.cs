/*
 * Checks that a window keeps its 16:9 shape while it and its frame fit the desktop: a frame 25
 * high leaves 1,055 rows of 1,080, and 1055 * 16 / 9 rounds to 1,876.
 */
namespace Grubkin.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1920, 1080, -1, -1, "1920x1080")]
    [InlineData(1920, 1080, 2, 25, "1876x1055")]
    [InlineData(2000, 1200, 2, 25, "1920x1080")]
    [InlineData(976, 600, -1, -1, "960x540")]
    [InlineData(976, 600, 0, 0, "976x549")]
    public void aWindowAndItsFrameStayWithinTheDesktop(int width, int height, int frameX, int frameY, string expected)
    {
        // A negative frameX stands for a frame whose size isn't known.
        Vector2? frame = frameX < 0 ? null : new Vector2(frameX, frameY);

        var size = Letterbox.windowFor((1920, 1080), (width, height), frame);

        Assert.Equal(expected, $"{size.X}x{size.Y}");
    }
}
