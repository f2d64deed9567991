/*
 * Runs tweens against a headless host and checks where nodes stand and which callbacks came after
 * a known stretch of time. A test starts a tween, lets part of its duration pass with run or step,
 * interferes by killing, pausing, moving the node or running the tween again, and reads the
 * outcome. Readings taken mid-way have a tolerance because time moves in whole frames, while most
 * ends are compared exactly. The test framework builds a new instance for each case, so the host
 * and the count of completions start afresh.
 */
namespace Grubkin.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = new();
    int completions;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Deactivating the node or completing the tween still gives one callback and an x of 8;
    /// destroying the node or killing its tweens gives no callback and leaves x short of 8.
    /// </summary>
    [Theory]
    [InlineData("deactivate", 1)]
    [InlineData("complete", 1)]
    [InlineData("destroy", 0)]
    [InlineData("kill", 0)]
    public void aTweenCallsBackOnlyWhenItReachesItsEnd(string interruption, int expected)
    {
        var node = new Node();
        var tween = Tweens.move(node, (8, 0), 1).then(() => completions++);
        host.run(0.5f);

        Action interrupt = interruption switch
        {
            "deactivate" => () => node.setActive(false),
            "complete" => tween.complete,
            "destroy" => node.destroy,
            _ => () => Tweens.killAll(node),
        };
        interrupt();
        // A full second is more than the half that was left, so a tween still alive after the
        // interruption has had time to end.
        host.run(1);

        Assert.Equal((expected, expected == 1), (completions, node.position.x == 8));
    }

    /// <summary>Each part of a pose: where it reads, and what a tween of it is given.</summary>
    public static TheoryData<string> poseParts =>
        ["move", "moveX", "moveY", "moveLocal", "scale", "scaleX", "scaleY", "rotate"];

    /// <summary>
    /// The parent at (10, 20) keeps world and local values apart: local (2, 1) is world (12, 21),
    /// so moveX must end at (7, 21) and moveY at (12, 8), each with the other coordinate untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(poseParts))]
    public void aPoseTweenStartsFromWhereTheNodeStandsAtItsFirstStepAndMovesThatPartAlone(string part)
    {
        var parent = new Node { position = (10, 20) };
        var node = new Node("Moved", parent)
        {
            localPosition = (1, 2),
            localScale = (3, 4),
            localRotation = 5,
        };
        (Tween, Func<Vector2>, Vector2) plan = part switch
        {
            "move" => (Tweens.move(node, (7, 8), 1), () => node.position, new Vector2(7, 8)),
            "moveX" => (Tweens.moveX(node, 7, 1), () => node.position, new Vector2(7, 21)),
            "moveY" => (Tweens.moveY(node, 8, 1), () => node.position, new Vector2(12, 8)),
            "moveLocal" => (Tweens.moveLocal(node, (7, 8), 1), () => node.localPosition, new Vector2(7, 8)),
            "scale" => (Tweens.scale(node, 7, 1), () => node.localScale, new Vector2(7, 7)),
            "scaleX" => (Tweens.scaleX(node, 7, 1), () => node.localScale, new Vector2(7, 4)),
            "scaleY" => (Tweens.scaleY(node, 8, 1), () => node.localScale, new Vector2(3, 8)),
            _ => (
                Tweens.rotate(node, 45, 1),
                () => new Vector2(node.localRotation, node.localPosition.x),
                new Vector2(45, 2)
            ),
        };
        var (tween, read, goal) = plan;
        // Linear easing makes half the time half the way, which the lerp below relies on.
        tween.linear();
        // Moved again before the first step: that is where the tween sets off from.
        node.localPosition = (2, 1);
        // Read after the second placing, so a tween that had noted its start when it was made, at
        // local (1, 2), would miss the half-way point.
        var start = read();
        host.run(0.5f);
        var halfway = Vector2.lerp(start, goal, 0.5f);
        Assert.True(Vector2.distance(read(), halfway) < 0.05f, $"{read()} half way to {goal} from {start}");

        host.run(1);
        Assert.Equal(goal, read());
        Assert.False(tween.bRunning);
    }

    [Fact]
    public void aJumpPeaksHalfWayAndHoldsWhilePaused()
    {
        var node = new Node();
        Tweens.jump(node, (4, 0), height: 2, duration: 1);
        host.run(0.5f);
        Tweens.pauseAll();
        // Three seconds is longer than the whole jump, so a pause that leaked time would show as a
        // node already landed at (4, 0).
        host.run(3);
        Assert.True(Vector2.distance(node.position, (2, 2)) < 0.01f);

        Tweens.resumeAll();
        host.run(0.5f);
        Assert.Equal(new Vector2(4, 0), node.position);
    }

    [Fact]
    public void hopsRiseOverTheLineOneAfterAnotherAndLandOnTheEnd()
    {
        var node = new Node { position = (1, 1) };
        var tween = Tweens.jump(node, (5, 1), height: 2, duration: 1, hops: 2);
        // Two hops share the second and the four units: each takes 0.5 s and covers 2. The peaks
        // are thus at x 2 and x 4, 2 above the line at y 1, with a landing at (3, 1) between them.
        host.run(0.25f);
        Assert.True(Vector2.distance(node.position, (2, 3)) < 0.05f, $"{node.position}");
        host.run(0.25f);
        Assert.True(Vector2.distance(node.position, (3, 1)) < 0.05f, $"{node.position}");
        host.run(0.25f);
        Assert.True(Vector2.distance(node.position, (4, 3)) < 0.05f, $"{node.position}");
        // Slightly more than the last quarter, so that frame rounding cannot leave the tween just
        // short of its end.
        host.run(0.3f);
        Assert.Equal(new Vector2(5, 1), node.position);
        Assert.False(tween.bRunning);
    }

    [Fact]
    public void overlappingShakesAndAYoyoEndWhereTheyBegan()
    {
        var node = new Node { position = (1, 1) };
        // Four passes of 0.2 s go 1, 3, 1, 3, 1: an even number of passes is what brings the scale
        // back to one.
        Tweens.scale(node, 3, 0.2f).loops(4, LoopMode.Yoyo);
        Tweens.shake(node, Vector2.one, 0.5f);
        host.run(0.23f);
        Assert.NotEqual(Vector2.one, node.position);

        // Begins while the first shake still holds the node off its place. Taking that displaced
        // position for home would leave the node away from (1, 1) at the end.
        Tweens.shake(node, Vector2.one, 0.5f);
        host.run(1);
        Assert.True(Vector2.distance(node.position, Vector2.one) < 1e-4f);
        Assert.Equal(Vector2.one, node.localScale);
    }

    /// <summary>
    /// With true the first run has ended and called back once before the kill; with false it is
    /// killed half way and has called nothing. Either way the second run must add no callback,
    /// since it was given none.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aTweenRunAgainMovesAsANewOneWouldThoughItWasKilledInTheSameFrame(bool bLeftTheList)
    {
        var node = new Node();
        var first = Tweens.moveX(node, 8, 1).ease(Ease.InQuint).then(() => completions++);
        host.run(bLeftTheList ? 1.5f : 0.5f);
        Tweens.killAll(node);
        node.position = (2, 0);

        // Killed in this frame, it stood in the list until the next step: it must not be stepped twice.
        var again = Tweens.again(first, (4, 0), 1).linear();
        Assert.Same(first, again);
        host.run(0.5f);
        // Half way from 2 to 4. A leftover InQuint would give about 2.06 here, and stepping twice
        // a frame would already give 4.
        Assert.Equal(3, node.position.x, tolerance: 0.05);
        host.run(1);
        Assert.Equal((4f, bLeftTheList ? 1 : 0), (node.position.x, completions));
    }

    [Fact]
    public void aTweenUnderWayIsLeftAloneAndOneRunAgainMidStepWaitsForTheNextStepAsANewOneWould()
    {
        var (mover, runner, other) = (new Node(), new Node(), new Node());
        var running = Tweens.moveX(runner, 8, 1).linear();
        host.step();
        // The tween is still running, so a different one must be handed back instead of taking it
        // over.
        Assert.NotSame(running, Tweens.again(running, (4, 0), 1));

        // Listed before the tween whose end runs it again, and after it another that must still be stepped.
        var spent = Tweens.moveX(mover, 8, 1).linear();
        spent.kill();
        // A duration of zero ends this tween in the next step, so its callback runs the spent
        // tween again while the list is being stepped.
        Tweens.value(other, 0, 1, 0, _ => { }).then(() => Tweens.again(spent, (8, 0), 1).linear());
        var after = Tweens.moveX(other, 6, 1).linear();
        var fresh = Tweens.moveX(new Node(), 8, 1).linear();
        host.step();
        // The tween run again must not move in the step that revived it, while the one listed
        // after the callback must still get its turn.
        Assert.Equal(0, mover.position.x);
        Assert.True(other.position.x > 0);
        host.run(0.5f);
        Assert.Equal(4, mover.position.x, tolerance: 0.2);
        Assert.True(after.bRunning && fresh.bRunning);
    }

    [Fact]
    public void aValueTweenRunAgainReportsItsNumbersFromTheStart()
    {
        var node = new Node();
        List<float> seen = [];
        var fade = Tweens.value(node, 1, 0, 1, seen.Add).linear();
        host.run(2);
        // Drops the numbers of the first run, so that what is seen below comes from the second
        // alone.
        seen.Clear();
        Tweens.again(fade, default, 2).linear().delay(1);
        host.run(0.5f);
        Assert.Empty(seen);
        host.run(1.1f);
        // 1.6 s have passed, 1 of them in the delay: 0.6 s of 2 s down from 1 gives 0.7.
        Assert.Equal(0.7f, seen[^1], tolerance: 0.05f);
        host.run(2);
        Assert.Equal(0, seen[^1]);
    }

    [Fact]
    public void aDelayStartedAgainCallsOnlyItsNewCallbackOnceAndOneUnderWayIsNotTakenOver()
    {
        List<string> calls = [];
        var ended = Stage.after(0.2f, () => calls.Add("first"));
        host.run(0.5f);
        var again = Stage.after(0.2f, () => calls.Add("again"), ended);
        // The delay passed in has only just started, so this call must make a separate one and
        // leave the callback of the other in place.
        var beside = Stage.after(0.2f, () => calls.Add("beside"), again);
        host.run(0.5f);

        Assert.Equal((ended, true), (again, beside != again));
        Assert.Equal(["first", "again", "beside"], calls);
    }
}
