namespace Grubkin.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Owner owner;
    int ticks;

    public RoutineTests() => owner = new Node().addComponent<Owner>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void aRoutineRunsAtOnceAndThenKeepsExactTime()
    {
        owner.startRoutine(tickEverySecond());
        Assert.Equal(1, ticks);

        host.step(60 * 100 - 1);
        Assert.Equal(100, ticks);
        host.step();
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void disablingSparesARoutineButDeactivatingEndsItForGood()
    {
        var routine = owner.startRoutine(tickEverySecond());
        owner.bEnabled = false;
        host.run(1);
        owner.node.setActive(false);
        owner.startRoutine(tickEverySecond());
        owner.node.setActive(true);
        host.run(2);

        Assert.Equal((2, false), (ticks, routine.bRunning));
    }

    IEnumerator<Wait> tickEverySecond()
    {
        while (true)
        {
            ticks++;
            yield return Wait.seconds(1);
        }
    }

    sealed class Owner : Component;
}
