/*
 * Feeds the pacer made-up frame times and checks how many fixed steps, or how much hurried time,
 * it hands out.
 */
namespace Grubkin.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void anyMonitorGetsSixtyStepsASecond(int hertz)
    {
        var pacer = new FramePacer();
        // Ten seconds of frames, such as 1,440 at 144 Hz, should make 600 steps, give or take one.
        int steps = Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.stepsFor(TimeSpan.FromSeconds(1.0 / hertz)));
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void aStallIsForgivenAndJitterDoesNotStutter()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MOST_STEPS, pacer.stepsFor(TimeSpan.FromMinutes(1)));
        // The frames average one step; merely counting whole steps of elapsed time from nothing
        // would give 0 for the first 0.8.
        for (int frame = 0; frame < 100; frame++)
            Assert.Equal(1, pacer.stepsFor(TimeSpan.FromSeconds(Time.FRAME * (frame % 2 == 0 ? 0.8 : 1.2))));
    }

    [Fact]
    public void hurriedStepsKeepToTheClockAndAreNotPaidAgain()
    {
        var pacer = new FramePacer();
        Assert.Equal(0, pacer.stepsFor(TimeSpan.FromSeconds(Time.FRAME * 0.4)));
        // 2,000 calls of half a millisecond make one second; the 0.4 of a step already waiting
        // must not be added.
        float covered = Enumerable.Range(0, 2000).Sum(_ => pacer.hurriedStep(TimeSpan.FromMilliseconds(0.5)));
        Assert.Equal(1, covered, 0.001f);
        Assert.Equal(0, pacer.stepsFor(TimeSpan.FromSeconds(Time.FRAME / 4)));
        Assert.Equal(FramePacer.MOST_STEPS * Time.FRAME, pacer.hurriedStep(TimeSpan.FromMinutes(1)));
    }
}
