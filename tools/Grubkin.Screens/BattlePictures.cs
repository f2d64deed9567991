/*
 * Stages fights on a fresh SampleFight per picture and stops each one in mid-action. Friends and
 * foes are placed by coordinates, then armed, activated or made to cast with the helpers from
 * SampleFight. The timing is the delicate part: the runs between actions decide how far each
 * effect has come when the method returns, so moving a cast or changing a run changes the picture.
 */
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Screens;

/// <summary>Fights, caught at the moment when the most is happening.</summary>
static class BattlePictures
{
    [Picture("battle/melee")]
    static void melee(GameHost game)
    {
        var fight = new SampleFight(game);
        Weapon.Type[] arms = [Weapon.Type.Axe, Weapon.Type.Sword, Weapon.Type.Bow, Weapon.Type.Staff];
        // Each row pits a friend against a foe with the same weapon, at heights -1.5, -0.5, 0.5
        // and 1.5. Adding row to the type walks through consecutive enum values, so the fighters
        // depend on the order of Monster.Type.
        foreach (var (row, weapon) in arms.Index())
        {
            arm(fight.friend((-2, row - 1.5f), Monster.Type.Orc + row), weapon).activate();
            arm(fight.foe((3, row - 1.5f), Monster.Type.Swordman + row), weapon).activate();
        }
        game.run(3);
        // Waits for an enemy to flash, however long that takes, then goes on a little so that the
        // picture falls just after it.
        game.runUntil(() => fight.scene.enemies.Exists(enemy => enemy.bFlashed));
        game.run(0.12f);
    }

    [Picture("battle/spells")]
    static void spells(GameHost game)
    {
        var fight = new SampleFight(game);
        // The foes stand in two staggered columns, at x 1.2 and 2.6: i = 3 gives (2.6, 1).
        for (int i = 0; i < 5; i++)
            toughen(fight.foe((1.2f + i % 2 * 1.4f, i - 2), Monster.Type.Swordman + i));
        // Each caster has a place of its own, staggered so that none stands in another's robe.
        MonsterSprite mage(float x, float y) => fight.friend((x, y), Monster.Type.Lich);

        // Earlier casts get more time to unfold: by the end this one has had 0.3 + 0.2 + 0.18 =
        // 0.68, the second meteor and the arrows 0.38, the last two spells 0.18.
        cast(mage(-1.1f, -1.8f), Magic.Type.Meteor);
        game.run(0.3f);
        cast(mage(-2.7f, -0.6f), Magic.Type.Meteor);
        cast(mage(-2.9f, 1.9f), Magic.Type.Arrow_Rain);
        game.run(0.2f);
        cast(mage(-1.3f, 0.9f), Magic.Type.Icicle);
        cast(mage(-1.0f, 2.6f), Magic.Type.Chain_Lightning);
        game.run(0.18f);
    }

    [Picture("battle/blessings")]
    static void blessings(GameHost game)
    {
        var fight = new SampleFight(game);
        foreach (var (place, type) in new[] { Potion.Type.Giant, Potion.Type.Black, Potion.Type.White }.Index())
        {
            var drinker = fight.friend((place * 1.6f - 3, 1));
            game.step();
            drinker.activate();
            drinker.drink(Potion.getInstance(type));
            game.run(0.5f);
        }

        var (healer, patient) = (fight.friend((1.5f, 1), Monster.Type.Lich), fight.friend((3.5f, 1)));
        // Leaves the patient nearly dead before the cast, so that the cure has something to heal.
        patient.dataobj.hp = 1;
        cast(healer, Magic.Type.Cure_Chain, patient);
        cast(healer, Magic.Type.Rejuvenation, healer);
        foreach (var (place, summon) in Magic.getSummonTypes().Index())
            cast(fight.friend((place * 1.8f - 2.5f, -3), Monster.Type.Vampire), summon);
        game.run(0.55f);
        // Shown late, because only the final 0.2 passes after it, while the cures and summons have
        // had 0.75.
        patient.showMagicalShield();
        var thirsty = fight.friend((-2, -1));
        thirsty.changeDirection(bRight: true);
        thirsty.activate();
        thirsty.drink(Potion.getInstance(Potion.Type.Red));
        game.run(0.2f);
    }

    [Picture("battle/elites")]
    static void elites(GameHost game)
    {
        var fight = new SampleFight(game);
        // The elite kind also picks the body, by its number counted on from Swordman, so different
        // kinds come as different monsters.
        MonsterSprite elite(Monster.EnemyType kind, float x, float y)
        {
            var actor = fight.foe((x, y), Monster.Type.Swordman + (int)kind, kind);
            actor.activate();
            return actor;
        }

        elite(Monster.EnemyType.Bomber, -3, 1.5f).throwBombs();
        elite(Monster.EnemyType.FireMaster, 3, 2).callFireColumns();
        elite(Monster.EnemyType.Poisoner, -3, -2).releaseGas();
        elite(Monster.EnemyType.Charger, 3.5f, -0.5f).charge(fight.player);
        fight.foe((0, -2.2f), elite: Monster.EnemyType.FrozenAura);
        fight.foe((2.5f, -2.4f), elite: Monster.EnemyType.LightningAura);
        fight.friend((0, 1.8f)).freeze();
        game.run(1.6f);
    }
}
