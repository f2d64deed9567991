/*
 * Sets off the hazards of a land beside actors stood at chosen spots, and checks whom they hurt,
 * how badly and where they throw them. Most tests take the same path: victim() or dummy() places
 * an actor, a getInstance or a create method starts the hazard, and the host runs until the hazard
 * is gone. Then loss() gives the share of health it cost, which is held to a range.
 */
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Game.Tests;

public class HazardTests : FightTest
{
    [Fact]
    public void aBombWaitsOutAPauseThenHurtsAndThrowsOnlyTheParty()
    {
        var (near, far, enemy) = (victim((2.5f, 1)), victim((0, 1)), dummy(2, 1));
        var bomb = Bomb.getInstance((2, 1), (2, 1), 1, bJump: true, bPlaySoundEffect: false);
        host.run(1);
        // The five paused seconds outlast the 3.5 allowed for the blast below, so a fuse that
        // burnt on through the pause would have wounded the near friend by the first check.
        fight.scene.pause();
        host.run(5);
        fight.scene.resume(bForce: true);
        Assert.False(isWounded(near));

        // The variable is not assigned again: it compares equal to null once the bomb has been
        // destroyed. The other tests wait for their hazards in the same way.
        host.runUntil(() => bomb == null, timeout: 3.5f);
        host.run(0.6f);

        Assert.InRange(loss(near), 0.2f, 0.4f);
        Assert.Equal(2, Vector2.distance(near.position, (2.5f, 1)), 0.05f);
        Assert.False(isWounded(far) || isWounded(enemy));
    }

    [Fact]
    public void neitherAVictimNorLootIsThrownIntoAWall()
    {
        // The wall's left edge is at x = 3, half a unit right of both the friend and the loot. An
        // upper bound of 3.01 shows that they stopped there, and a lower one of 2.6 that they were
        // thrown at all.
        new Node().addComponent(NavObstacle.box(new(3, -4, 8, 8)));
        var friend = victim((2.5f, 1));
        var loot = fight.scene.createMaterial(ItemMaterial.Type.Wood_1, (2.5f, -2))!;
        friend.jumpFromPos((2, 1), 2, 1);
        loot.jump(2, 0, 1);
        host.run(0.6f);

        Assert.InRange(friend.position.x, 2.6f, 3.01f);
        Assert.InRange(loot.position.x, 2.6f, 3.01f);
    }

    [Fact]
    public void aFireColumnWarnsFirstAndRespectsFireResistance()
    {
        var (plain, proof) = (victim((2, 1)), victim((2.2f, 1)));
        proof.dataobj.r_fireResist = 1000;
        var column = FireColumn.getInstance((2, 1));
        host.run(2.3f);
        Assert.False(isWounded(plain));

        host.runUntil(() => column == null, timeout: 2);

        // Resistance weakens the fire without cancelling it: the plain friend loses 20 to 40
        // percent of its health, the resistant one still 1 to 2 percent.
        Assert.InRange(loss(plain), 0.2f, 0.4f);
        Assert.InRange(loss(proof), 0.01f, 0.02f);
    }

    [Fact]
    public void aNeedleRainFallsRoundItsCaster()
    {
        var soaked = victim((20, 3));
        var rain = NeedleRain.getInstance((20, 0));
        // The showers are listed before the host runs again, so all six must exist as soon as the
        // rain is made, and the list outlives them.
        var showers = Node.all().Where(node => node.name == "needle_rain").ToList();
        host.runUntil(() => rain == null, timeout: 3);

        Assert.Equal(6, showers.Count);
        Assert.All(showers, shower => Assert.InRange(shower.position.x, 16, 24));
        Assert.InRange(loss(soaked), 0.14f, 0.28f);
    }

    [Fact]
    public void aNeedleRainByTheEdgeOfThePathFallsOnThePath()
    {
        MazeGenerator maze = fight.scene.mazeGenerator;
        // The caster's own tile has to be on the path, or the test would not be about its edge.
        Assert.True(maze.dirtMap.ContainsKey(MazeGenerator.getTileAxis((3, 0))));
        NeedleRain.getInstance((3, 0));
        var showers = Node.all().Where(node => node.name == "needle_rain").ToList();

        Assert.Equal(6, showers.Count);
        Assert.All(
            showers,
            shower =>
                Assert.True(maze.dirtMap.ContainsKey(MazeGenerator.getTileAxis(shower.position)), $"{shower.position}")
        );
    }

    [Fact]
    public void aTrapCatchesOneEnemyAndNoFriend()
    {
        var friend = victim((2, 2));
        var trap = Trap.getInstance((1, 2), bJumpRight: true);
        // For this second the friend is alone with the trap, which gives it the chance to be
        // caught before the enemies come.
        host.run(1);
        // Both enemies stand on the same spot, so neither is favoured by distance, and exactly one
        // may end up stunned.
        MonsterSprite[] enemies = [dummy(2, 2.2f), dummy(2, 2.2f)];
        host.runUntil(() => trap == null, timeout: 3);

        Assert.Single(enemies, enemy => suffers(enemy, Effect.Type.Stunned));
        Assert.False(suffers(friend, Effect.Type.Stunned));
    }

    [Fact]
    public void aBoltStrikesACompanionOnce()
    {
        var friend = victim((2, 2));
        var bolt = MyLightningBolt.getInstance((2, 2));
        host.runUntil(() => bolt == null, timeout: 1);

        Assert.InRange(loss(friend), 0.03f, 0.05f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void aBulletMissesATargetThatHasMoved(float sidestep, bool bHits)
    {
        var target = dummy(2);
        bool bHit = false;
        Vector2 aim = target.getBodyPos();
        var stone = Bullet.getInstance(
            Bullet.Type.Stone,
            aim + Vector2.left * 5,
            aim,
            fight.player.node,
            target,
            _ => bHit = true
        );
        // The stone must still be in flight here, or moving the target afterwards would prove
        // nothing. It was aimed at a point, so a sidestep of one unit leaves that point empty,
        // while a sidestep of 0 is the control that gets hit.
        host.run(1.4f);
        Assert.False(bHit);

        target.position += Vector2.up * sidestep;
        // A landed bullet is put away, switched off, to be shot again.
        host.runUntil(() => stone == null || !stone.node.bActiveInHierarchy, timeout: 0.5f);

        Assert.Equal(bHits, bHit);
    }

    [Fact]
    public void aTornadoCarriesItsVictimAndThrowsItOutButSparesABoss()
    {
        // Friend and boss share one spot, so only bBoss can explain why the tornado takes one and
        // leaves the other.
        var (friend, boss) = (victim((-2, 1)), victim((-2, 1)));
        boss.dataobj.bBoss = true;
        var tornado = fight.scene.createTornado((-2, 1))!;
        // Random wandering is switched off so that the tornado keeps to the course given next.
        tornado.bShouldMoveRandom = false;
        tornado.moveTo(new Vector2(2, 1));
        host.run(2.5f);
        Assert.Equal([friend], tornado.victims);
        Assert.InRange(Vector2.distance(friend.position, tornado.getCenterBottomPos()), 0, 0.4f);

        host.runUntil(() => tornado.victims.Count == 0, timeout: 1.5f);

        Assert.InRange(loss(friend), 0.1f, 0.2f);
        Assert.False(isWounded(boss));
    }

    [Fact]
    public void aTornadoThatRunsOutLetsGo()
    {
        var friend = victim((-2, 1));
        var tornado = fight.scene.createTornado((-2, 1))!;
        (tornado.lifeTime, tornado.damage) = (1, 500);
        host.runUntil(() => tornado == null, timeout: 2);

        // The damage was set to 500, so the loss is compared in points and must match exactly.
        Assert.Equal(500, friend.dataobj.maxHp - friend.dataobj.hp);
        Assert.True(friend.bActive);
        Assert.DoesNotContain(tornado, fight.scene.natureList);
    }

    [Fact]
    public void aRollingRockStunsAndRollsAsFarAsAWallAllows()
    {
        var friend = victim((0, 2));
        var rolling = fight.scene.createRollingRock((-2, 2))!;
        // The rock's own routines are stopped so that the move below is what drives it.
        rolling.stopAllRoutines();
        Assert.True(rolling.moveTo(new Vector2(2, 2)));
        host.runUntil(() => suffers(friend, Effect.Type.Stunned), timeout: 1);
        host.runUntil(() => rolling == null, timeout: 3);

        Vector2 feet = fight.player.getFootPos();
        // The wall begins two units right of the player's feet. The second rock starts four units
        // left of them and must get more than one unit past them before it vanishes, so one that
        // gave up early would fail.
        new Node().addComponent(NavObstacle.box(new(feet + (2, -4), (8, 8))));
        var headingForWall = fight.scene.createRollingRock(feet + Vector2.left * 4)!;
        host.runUntil(() => headingForWall.position.x > feet.x + 1, timeout: 3);
        host.runUntil(() => headingForWall == null, timeout: 3);
    }

    [Fact]
    public void fireBurnsAndDiesOutAndAPoolPoisons()
    {
        var (burnt, wading) = (victim((2, 2)), victim((-2, 2)));
        var fire = fight.scene.createBuringFire((2, 2), elapsedTime: 300)!;
        fight.scene.createPoisonPool((-2, 2));
        host.runUntil(() => fire == null, timeout: 4);

        Assert.True(isWounded(burnt));
        Assert.True(wading.isPoisoned);
    }

    [Fact]
    public void aPoolOnTheFirstFloorBubblesAllOverItself()
    {
        // The first floor of every maze lies round the world's origin.
        var pool = fight.scene.createPoisonPool(Vector2.zero)!;
        var surface = pool.getComponent<PolygonCollider>()!;
        HashSet<Vector2> spots = [];

        // Bubbles are gathered at each check because they may come and go; the set keeps distinct
        // positions, and three are needed before they are tested against the pool's outline.
        host.runUntil(
            () =>
            {
                spots.UnionWith(pool.node.children.Where(child => child.name == "Bubble").Select(b => b.position));
                return spots.Count >= 3;
            },
            timeout: 15
        );

        Assert.All(spots, spot => Assert.True(surface.contains(spot), $"{spot} is off the pool"));
    }

    /// <summary>
    /// Gives the share of health lost: 300 left of 400 gives 1 - 0.75 = 0.25. The cast keeps the
    /// division from being done in whole numbers.
    /// </summary>
    static float loss(MonsterSprite actor) => 1 - (float)actor.dataobj.hp / actor.dataobj.maxHp;

    /// <summary>
    /// Fire and lightning resistance are set to 0 so that the ranges expected of loss() do not
    /// depend on the friend's own values.
    /// </summary>
    MonsterSprite victim(Vector2 pos)
    {
        var friend = passive(toughen(fight.friend(pos)));
        (friend.dataobj.r_fireResist, friend.dataobj.r_lightningResist) = (0, 0);
        return friend;
    }
}
