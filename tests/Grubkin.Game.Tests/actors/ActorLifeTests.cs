/*
 * Follows an actor through time: its clocks, its removal and its level-up sequence. Tests collect
 * callbacks in lists or flags while the host runs, so both their number and their moment can be
 * checked.
 */
namespace Grubkin.Game.Tests;

public sealed class ActorLifeTests : ActorTest
{
    [Fact]
    public void theClocksRunOnceAndOnlyWhileActiveButDelayedCallsGoOn()
    {
        // ActorTest has already activated the actor; a second set of clocks would double the
        // counts. In 2.1 s one set gives 2 ticks and about 21 periodic calls.
        actor.activate();
        host.run(2);
        Assert.Equal(2, actor.tickCount);
        Assert.InRange(actor.periodicCallCount, 20, 21);

        bool bCalled = false;
        actor.delayProcess(1, () => bCalled = true);
        actor.deactivate();
        host.run(2);

        Assert.Equal(2, actor.tickCount);
        Assert.True(bCalled);
    }

    [Theory]
    [InlineData(MonsterSprite.REMOVE_PLAIN, true, 0)]
    [InlineData(MonsterSprite.REMOVE_WITH_SMOKE, true, 0)]
    [InlineData(MonsterSprite.REMOVE_WITH_FADE, true, 1)]
    [InlineData(MonsterSprite.REMOVE_WITH_FADE, false, 0)]
    public void theSceneHearsOfARemovalExactlyOnceAndNeverAtOnce(int mode, bool bShown, float delay)
    {
        List<double> reports = [];
        double start = Time.time;
        actor.onRemoveCB = _ => reports.Add(Time.time - start);
        actor.setVisible(bShown);

        // Asked twice on purpose: only one report may follow, and not within the call itself.
        actor.removeSelf(mode);
        actor.removeSelf(mode);
        host.run(2);

        Assert.InRange(Assert.Single(reports), MathF.Max(0.001f, delay - 0.01f), delay + 0.05);
    }

    [Fact]
    public void levellingUpProtectsTheActorAndOnlyTheLastSequenceCallsBack()
    {
        List<int> finished = [];
        actor.playLevelUpAnim(() => finished.Add(1));
        host.run(1);
        Assert.True(actor.bInvincible && !actor.bActive && actor.isAnimStatus(MonsterSprite.AnimStatus.Take));

        // Starts while the first sequence is still running, whose callback must then never come.
        actor.playLevelUpAnim(() => finished.Add(2));
        host.run(2.2f);

        Assert.Equal([2], finished);
        Assert.True(actor.bActive && !actor.bInvincible);
    }
}
