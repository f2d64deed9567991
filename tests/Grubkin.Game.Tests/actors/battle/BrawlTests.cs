/*
 * Sets ten companions against ten enemies, interrupts the fight with pauses, and then checks that
 * survivors can act again. The pauses fall at fixed intervals while the host runs; afterwards the
 * fight is played until no living fighter detects a foe.
 */
namespace Grubkin.Game.Tests;

public class BrawlTests : FightTest
{
    [Theory]
    [InlineData(15)]
    [InlineData(45)]
    public void aBrawlOfEveryTrickIsFoughtToItsEndAndLeavesNobodyStuck(int level)
    {
        for (int i = 0; i < 10; i++)
        {
            var companion = fight.friend((-2, i * 0.4f - 2));
            companion.initWithData(SampleGames.veteran(level));
            companion.dataobj.feedRandomSkill();
            companion.dataobj.learnRandomMagic();
            companion.activate();

            var enemy = fight.foe((2, i * 0.4f - 2));
            // Both remainders run through nine values, so the tenth enemy repeats the type and the
            // elite kind of the first.
            var record = Monster.getInstance(Monster.Type.Swordman + i % 9, level, true, false);
            record.enemyType = (Monster.EnemyType)(i % 9);
            enemy.initWithData(record);
            enemy.activate();
        }
        var (party, enemies) = (fight.scene.monsters, fight.scene.enemies);

        // A pause in the middle of a drink, a cast or a charge must not lose anybody.
        for (int pauses = 0; pauses < 8; pauses++)
        {
            host.run(1.3f);
            fight.scene.pause();
            host.run(0.7f);
            fight.scene.resume(bForce: true);
        }
        host.runUntil(() => !party.Concat(enemies).Any(seesFoe), timeout: 300);
        host.run(10);

        // Shows that blows were really exchanged; two sides that never met would also end the wait
        // above.
        Assert.Contains(party.Concat(enemies), actor => actor.dataobj.killCount > 0 || !actor.isAlive());
        // The copy keeps the loop valid if fighters leave the scene's lists while the host runs.
        foreach (var survivor in party.Concat(enemies).Where(actor => actor.isAlive()).ToList())
            host.runUntil(() =>
                survivor == null || !survivor.isAlive() || survivor is { isActionable: true, isAttackable: true }
            );

        static bool seesFoe(MonsterSprite actor) => actor.isAlive() && actor.detectEnemy() != null;
    }
}
