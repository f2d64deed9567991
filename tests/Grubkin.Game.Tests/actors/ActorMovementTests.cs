/*
 * Checks how an actor gets to places: free walks, steered walks, lures, recalls and following a
 * boss. The actor starts at the origin with a wall to its right, which blocks the straight way and
 * whose centre serves as an unreachable goal. Tests of steered walks end in assertDecidesAgain,
 * since a walk that keeps control would leave the actor idle for good.
 */
namespace Grubkin.Game.Tests;

public sealed class ActorMovementTests : ActorTest
{
    /// <summary>
    /// Spans x from 1 to 2 and y from -1 to 1, so it lies across the line from the origin to (3,
    /// 0).
    /// </summary>
    static readonly Rect WALL = new(1, -1, 1, 2);

    public ActorMovementTests() => new Node("Wall").addComponent(NavObstacle.box(WALL));

    [Fact]
    public void aWalkGoesRoundObstaclesAndItsCallbackMayBeginAnother()
    {
        List<Vector2> stops = [];
        actor.moveTo(
            (3, 0),
            _ =>
            {
                stops.Add(actor.position);
                // Begun inside the first walk's callback, so the ending of the first walk must not
                // cancel it.
                actor.moveTo((2.5f, 2), _ => stops.Add(actor.position));
            }
        );
        Assert.True(actor.bFaceRight && actor.isAnimStatus(MonsterSprite.AnimStatus.Walk));
        int order = actor.getSortingOrder();

        host.runUntil(() => stops.Count == 2);

        Assert.Equal([(3, 0), (2.5f, 2)], stops);
        Assert.False(actor.bMoving || actor.bFaceRight);
        Assert.True(actor.isAnimStatus(MonsterSprite.AnimStatus.Idle));
        // Climbing from y 0 to 2 lowers the order by about 600, or 300 a unit; the margin of one
        // allows for rounding.
        Assert.InRange(order - actor.getSortingOrder(), 599, 601);
    }

    [Fact]
    public void theFifthRequestForOnePlaceFailsUnlessRepeatsAreAllowed()
    {
        int failures = 0;
        // No host time passes between the five requests. ToList makes them run here, before
        // failures is read.
        var accepted = Enumerable.Range(0, 5).Select(_ => actor.moveTo((0, 3), null, _ => failures++)).ToList();

        Assert.Equal([true, true, true, true, false], accepted);
        Assert.Equal(1, failures);
        Assert.True(actor.moveTo((0, 3), bCheckSameMovePosition: false));
    }

    [Fact]
    public void aSteeredWalkOutlastsAPauseAndHandsControlBackWhenItEnds()
    {
        actor.controlMoveTo((-2, 0));
        host.run(0.5f);
        actor.deactivate();
        host.run(3);
        // Half a second moved it about half a unit, and the three seconds of pause added nothing.
        Assert.InRange(actor.position.x, -0.6f, -0.4f);

        actor.activate();
        host.runUntil(() => !actor.bControlling);

        assertAt((-2, 0), actor.position);
        assertDecidesAgain();
    }

    [Fact]
    public void aSteeredWalkThatFailsHandsControlBack()
    {
        // With the decision routine stopped, a later decision can only come from the failed walk
        // starting it again.
        actor.stopNextActionRoutine();
        actor.controlMoveTo(WALL.center);

        Assert.False(actor.bControlling || actor.bMoving);
        assertDecidesAgain();
    }

    [Fact]
    public void aHumanLuredTowardsGoldItCannotReachForgetsIt()
    {
        var human = SampleActors.place(scene, (-3, 0), Monster.Type.Swordman);
        human.processNextActionCB = _ => { };
        human.activate();
        var gold = Gold.getInstance(10);
        gold.position = WALL.center;

        // The lure works only most of the time, and a failed walk asks for a fresh decision.
        for (int attempt = 0; attempt < 20 && !human.bReProcessAction; attempt++)
            human.attractByMoney(gold);

        Assert.True(human.bReProcessAction);
        Assert.False(human.bControlling || human.bMoving);
        Assert.Null(human.moneyEyes);
        Assert.False(human.getComponent<Collider>()!.bEnabled);
    }

    [Fact]
    public void aRecallEndsEvenForACompanionThatWasStunnedMeanwhile()
    {
        // Gives the actor a boss to be recalled to, but leaves it standing four units away.
        actor.assignBoss(SampleActors.place(scene, (-4, 0)), bSetPosition: false);
        Assert.True(actor.recall());
        actor.dataobj.addEffect(Effect.Type.Stunned, 5, 0);

        // The result is false because of the stun, yet both flags must be cleared, or the
        // companion would stay under control.
        Assert.False(actor.stopRecall());
        Assert.False(actor.bRecalling || actor.bControlling);
        Assert.False(actor.recall());
    }

    [Fact]
    public void followersTakeTheEightSlotsInTurn()
    {
        var followers = Enumerable.Range(0, 9).Select(_ => SampleActors.place(scene, (5, 5))).ToList();
        followers.ForEach(follower => follower.assignBoss(actor, bSetPosition: true, distanceFactor: 0.4f));

        Assert.Equal(8, followers.Select(follower => follower.position).Distinct().Count());
        // The ninth follower shares the first one's slot, (-1, 1) scaled by 0.4. The positions
        // equal the offsets because the boss stands at the origin.
        assertAt((-0.4f, 0.4f), followers[8].position);
        assertAt((1, -1), followers[2].getFollowPos());
    }

    [Fact]
    public void aPasserByWalksToItsDestinationHoweverLongThatTakes()
    {
        // Takes away the empty callback set by ActorTest, so that the actor decides for itself.
        actor.processNextActionCB = null;
        actor.assignDestinationPosition((-8, 0));

        host.runUntil(() => actor.position == (-8, 0));
    }

    /// <summary>
    /// Swaps in its own callback only now, so decisions made before the walk ended do not count.
    /// Call it after the walk is over.
    /// </summary>
    void assertDecidesAgain()
    {
        bool bDecided = false;
        actor.processNextActionCB = _ => bDecided = true;
        host.runUntil(() => bDecided, timeout: 1);
    }
}
