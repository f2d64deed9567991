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

    [Fact]
    public void aDelayPutOffAgainAndAgainCallsBackOnceAfterTheLastTimeAndWaitsInTheSameRoutine()
    {
        List<string> calls = [];
        Action call = () => calls.Add($"called at {Time.time:0.0}");
        var first = owner.after(1, call);
        // Put off while it waits, just after it was stopped, after it has called back, and from its own callback.
        host.run(0.5f);
        var putOff = owner.after(1, call, first);
        host.run(0.5f);
        putOff.stop();
        var restarted = owner.after(1, call, putOff);
        host.run(1.5f);
        var afterCall = owner.after(1, call, restarted);
        Routine? fromCallback = null;
        var caller = owner.after(0.5f, () => fromCallback = owner.after(1, call, afterCall), afterCall);
        host.run(2);

        Assert.Equal([first, first, first, first], new[] { putOff, restarted, afterCall, caller });
        Assert.NotSame(first, fromCallback);
        Assert.Equal(["called at 2.0", "called at 4.0"], calls);
        // One from another component, or on a node switched off, is a new delay of its own.
        var other = new Node().addComponent<Owner>();
        Assert.NotSame(first, other.after(1, call, first));
        owner.node.setActive(false);
        Assert.False(owner.after(1, call, first).bRunning);
    }

    [Fact]
    public void stepsStartedAgainRunInTheirOwnRoutineOnlyOnceItHasEndedAndLeftTheList()
    {
        var steps = new ThreeTicks(() => ticks++);
        var first = owner.startRoutine(steps.fromStart());
        host.run(1.5f);
        // Stopped, it still stands in the list until the next frame, and new steps are started beside it.
        first.stop();
        var beside = owner.startRoutine(steps.fromStart(), first);
        Assert.NotSame(first, beside);
        host.run(3);
        Assert.Equal(2 + 3, ticks);

        var again = owner.startRoutine(steps.fromStart(), beside);
        Assert.Same(beside, again);
        host.run(3);
        Assert.Equal((8, false), (ticks, again.bRunning));

        // Other steps, another component's, or a node switched off start anew.
        Assert.NotSame(again, owner.startRoutine(tickEverySecond(), again));
        var other = new Node().addComponent<Owner>();
        Assert.NotSame(again, other.startRoutine(steps.fromStart(), again));
        owner.node.setActive(false);
        Assert.False(owner.startRoutine(steps.fromStart(), again).bRunning);
    }

    /// <summary>Ticks at once and after each of two seconds, and can be run again from its start.</summary>
    sealed class ThreeTicks(Action tick) : IEnumerator<Wait>
    {
        int step;

        public ThreeTicks fromStart()
        {
            step = 0;
            return this;
        }

        public Wait Current => Wait.seconds(1);

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            tick();
            return ++step < 3;
        }

        public void Reset() => step = 0;

        public void Dispose() { }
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
