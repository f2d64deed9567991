/*
 * Checks that HSBColor takes a colour apart and puts it together again without changing its hex
 * form.
 */
namespace Grubkin.Game.Tests;

public sealed class HSBColorTests
{
    [Theory]
    [InlineData(0x000000, 0)]
    [InlineData(0x808080, 0)]
    [InlineData(0xff8000, 30)]
    [InlineData(0xffff00, 60)]
    [InlineData(0x60a020, 90)]
    [InlineData(0x20a060, 150)]
    [InlineData(0x2060a0, 210)]
    [InlineData(0x6020a0, 270)]
    [InlineData(0xa02060, 330)]
    public void aColourSurvivesTheRoundTrip(int rgb, int degrees)
    {
        var hsb = new HSBColor(Color.hex(rgb));
        // Hue is a fraction of a full turn. Greys have none and read 0.
        Assert.Equal(degrees, MyUtils.round(hsb.h * 360));
        Assert.Equal($"{rgb:X6}", MyUtils.Color2Hex(hsb.ToColor()));
    }

    /// <summary>
    /// A hue of 1 is a full turn and meets 0 again.
    /// </summary>
    [Fact]
    public void theEndOfTheHueBarIsRed() => Assert.Equal("FF0000", MyUtils.Color2Hex(new HSBColor(1, 1, 1).ToColor()));
}
