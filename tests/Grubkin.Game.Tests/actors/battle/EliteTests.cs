/*
 * Stages small fights around one elite enemy and checks what its special power does. The
 * bystanders or the elite itself are made passive where their own decisions would blur the result,
 * so a wound can be traced to the power under test. Waits run until the effect appears and then
 * until the elite has finished its action.
 */
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Game.Tests;

public class EliteTests : FightTest
{
    [Theory]
    [InlineData(Monster.EnemyType.Bomber)]
    [InlineData(Monster.EnemyType.LightningAura)]
    [InlineData(Monster.EnemyType.FrozenAura)]
    [InlineData(Monster.EnemyType.Poisoner)]
    [InlineData(Monster.EnemyType.FireMaster)]
    [InlineData(Monster.EnemyType.NeedleMaster)]
    public void anEliteHarmsThoseAroundItWithoutLandingABlow(Monster.EnemyType kind)
    {
        var elite = toughen(fight.foe((0, 0), elite: kind));
        (elite.dataobj.r_accuracy, elite.spEnergy) = (0, 500);
        // Eight friends stand 45 degrees apart, at distances alternating between 0.6 and 1.6, so
        // powers of short and longer reach both find somebody.
        var ring = Enumerable
            .Range(0, 8)
            .Select(i => MyUtils.getPosWithAngleFromPos(Vector2.zero, i * 45, i % 2 + 0.6f))
            .Select(pos => passive(toughen(fight.friend(pos))))
            .ToList();
        elite.activate();
        elite.hurt(1, 0, null, false, false);

        host.runUntil(() => ring.Exists(isWounded), timeout: 240);
        host.runUntil(() => !elite.isProcessingSpecialAction);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(2)]
    public void aChargerRunsDownTheShopkeeperAndRecovers(float x)
    {
        // The base constructor hides the shopkeeper; the effect is lifted so that the charger has
        // a visible target.
        fight.player.dataobj.removeEffect(Effect.Type.Invisible);
        fight.player.setFootPos(Vector2.zero);
        var charger = passive(fight.foe((x, 0), elite: Monster.EnemyType.Charger));

        Assert.True(charger.charge(fight.player));
        // After 1.9 seconds the charge must still be under way: the charger cannot attack yet and
        // the shopkeeper is unhurt.
        host.run(1.9f);
        Assert.False(charger.isAttackable || isWounded(fight.player));

        host.runUntil(() => isWounded(fight.player));
        host.runUntil(() => charger.isAttackable && !charger.isProcessingSpecialAction && charger.chargePath == null);
    }

    [Fact]
    public void aSoulHunterSpendsItsEnergyOnGhostsOfTwoFoes()
    {
        var hunter = fight.foe((1, 0), elite: Monster.EnemyType.SoulHunter);
        for (int i = 0; i < 3; i++)
            fight.friend((-1, i - 1));
        void tryManyTurns() => Enumerable.Range(0, 300).ToList().ForEach(_ => hunter.processSpecialAction());

        // With 49 energy, 300 turns summon nothing and the hunter stays the sole enemy. After a
        // blow of one point, the same number of turns must yield two ghosts, though three friends
        // stand near, and leave no energy.
        hunter.spEnergy = 49;
        tryManyTurns();
        Assert.Single(fight.scene.enemies);
        hunter.hurt(1, 0, null, false, false);
        tryManyTurns();

        Assert.Equal((2, 0), (fight.scene.enemies.Count(actor => actor.summoner == hunter), hunter.spEnergy));
    }
}
