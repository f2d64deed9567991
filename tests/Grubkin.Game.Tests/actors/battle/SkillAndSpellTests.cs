/*
 * Stages small fights on a simulated host and checks that skills and spells take effect, cost
 * mana, cool down and credit the right fighter. Each test places fighters through `fight`, equips
 * them while no time passes, then triggers one action or activates them to choose for themselves.
 * Time moves only through `host`, so state read straight after a cast shows its immediate cost,
 * and state read after `run` or `runUntil` shows its consequences.
 */
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Game.Tests;

public class SkillAndSpellTests : FightTest
{
    /// <summary>
    /// The flag says who must carry the effect: Berserk is looked for on the orc that used it,
    /// WarStomp's Stunned on the knight. No assert follows the wait, so the verdict rests on
    /// `runUntil` seeing the effect before its timeout.
    /// </summary>
    [Theory]
    [InlineData(Skill.Type.Berserk, Effect.Type.Berserk, false)]
    [InlineData(Skill.Type.Invisible, Effect.Type.Invisible, false)]
    [InlineData(Skill.Type.WarRoar, Effect.Type.WarRoar, false)]
    [InlineData(Skill.Type.MightyAura, Effect.Type.MightyAura, false)]
    [InlineData(Skill.Type.DodgeAura, Effect.Type.DodgeAura, false)]
    [InlineData(Skill.Type.SpeedAura, Effect.Type.SpeedAura, false)]
    [InlineData(Skill.Type.Anger, Effect.Type.Anger, false)]
    [InlineData(Skill.Type.Bloodlust, Effect.Type.Bloodlust, false)]
    [InlineData(Skill.Type.WarStomp, Effect.Type.Stunned, true)]
    [InlineData(Skill.Type.DragonShout, Effect.Type.Fragile, true)]
    [InlineData(Skill.Type.Taunt, Effect.Type.Taunt, true)]
    [InlineData(Skill.Type.Charm, Effect.Type.Chaos, true)]
    [InlineData(Skill.Type.Fear, Effect.Type.Fear, true)]
    public void aFighterUsesItsSkillByItself(Skill.Type skill, Effect.Type effect, bool bOnFoe)
    {
        var (orc, knight) = (fight.friend((-1, 0)), toughen(fight.foe((1, 0))));
        orc.dataobj.feedSkill(skill);
        orc.dataobj.skill!.effectPoints = 100;
        orc.dataobj.feedAttr();
        toughen(orc).activate();
        knight.activate();

        host.runUntil(() => suffers(bOnFoe ? knight : orc, effect), timeout: 20);
    }

    [Theory]
    [InlineData(Monster.Type.Assassin)]
    [InlineData(Monster.Type.Boxer)]
    [InlineData(Monster.Type.Gladiator)]
    [InlineData(Monster.Type.Joker)]
    [InlineData(Monster.Type.Ranger)]
    [InlineData(Monster.Type.Swordmaster)]
    public void aHerosMoveStrikesAfterItsWindUp(Monster.Type kind)
    {
        var orc = passive(toughen(fight.friend((-0.3f, 0))));
        var hero = passive(arm(fight.foe((0.3f, 0), kind), Weapon.Type.Bow));
        hero.dataobj.feedSkill(Monster.getHeroSkillType(kind), bSkipCheck: true);
        // Chaos counts as a strike too, so a move that confuses the orc without wounding it still
        // satisfies the wait below.
        bool struck() => isWounded(orc) || suffers(orc, Effect.Type.Chaos);

        Assert.True(hero.attemptPerformSkill());
        // Nothing may land in the first 1.8 seconds after the move begins; a strike that came at
        // once would fail here rather than slip through the wait that follows.
        host.run(1.8f);
        Assert.False(struck());
        host.runUntil(struck);
        // The move may go on after its first hit, so it gets time to end before the hero is
        // checked for being attackable again and no longer about to perform.
        host.run(5);

        Assert.True(hero.isAttackable && !hero.dataobj.skill!.bGoingToPerform);
    }

    [Fact]
    public void batterFollowsABlowWithAnother()
    {
        var (orc, target) = (passive(fight.friend((-1, 0))), dummy(0));
        orc.dataobj.feedSkill(Skill.Type.Batter);
        (orc.dataobj.skill!.effectPoints, orc.dataobj.r_accuracy) = (100, 5000);
        int blows = 0;
        // Counts blows through the target's callback. Only one attack is ordered below, so the
        // second must come from the skill, and a third within the 0.4 seconds would fail as well.
        target.onHurtCB = (_, _) => blows++;

        orc.attemptHurtTarget(target);
        host.run(0.4f);

        Assert.Equal(2, blows);
    }

    [Fact]
    public void illusionsVanishWithTheirCaster()
    {
        var orc = passive(fight.friend((-1, 0)));
        orc.dataobj.feedSkill(Skill.Type.Illusion);
        orc.attemptPerformSkill(bSkipCheckCondition: true);
        host.run(2);
        // The three copies must be seen before the caster dies; without this, the last assert
        // would also pass if none had ever appeared.
        Assert.Equal(3, fight.scene.monsters.Count(actor => actor.bFake));

        kill(orc);
        host.run(0.2f);

        Assert.DoesNotContain(fight.scene.monsters, actor => actor.bFake);
    }

    [Theory]
    [InlineData(Magic.Type.Arrow_Rain)]
    [InlineData(Magic.Type.Meteor)]
    [InlineData(Magic.Type.Icicle)]
    [InlineData(Magic.Type.Chain_Lightning)]
    [InlineData(Magic.Type.Swarm)]
    [InlineData(Magic.Type.Summon_Bat)]
    [InlineData(Magic.Type.Summon_Imp)]
    [InlineData(Magic.Type.Summon_Hellhound)]
    [InlineData(Magic.Type.Summon_Dragon)]
    public void aHostileSpellIsPaidForAndEarnsItsCasterCredit(Magic.Type spell)
    {
        var mage = passive(fight.friend((-1.5f, 0)));
        MonsterSprite[] crowd = [dummy(1), dummy(1, 0.5f), dummy(1.5f)];

        Assert.True(cast(mage, spell));
        // Mana spent is read as the gap below the maximum, before any time runs, so nothing
        // regained later can blur the sum.
        Assert.Equal(Magic.getInstance(spell, 1).getActualManaCost(), mage.dataobj.maxMp - mage.dataobj.mp);
        Assert.False(mage.attemptCastMagic(spell));

        // Damage is looked up under the mage in each foe's `hurtDic`, so for the summoning spells
        // the creature's blows have to be booked to its summoner.
        host.runUntil(() => crowd.Any(foe => foe.hurtDic!.GetValueOrDefault(mage) > 0));
        host.run(Magic.getInstance(spell, 1).effectTime + 1);
        // Summoned creatures are listed in `monsters` too, so one that outlives the spell's effect
        // time by a second makes this more than a single entry.
        Assert.Single(fight.scene.monsters);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aCasterCountsTheFoesItCouldStrikeWithinReachAsTheListOfThemHoldsThem(bool bConfused)
    {
        var mage = passive(fight.friend((0, 0)));
        // Distances from the mage are 1, 3.9, 4.1, about 2.24 and about 0.71; the last foe is
        // killed below, so it lies within reach but must not count.
        MonsterSprite[] foes = [dummy(1), dummy(3.9f), dummy(4.1f), dummy(-2, 1), dummy(0.5f, 0.5f)];
        fight.friend((1, 1));
        kill(foes[4]);
        if (bConfused)
            mage.affectEffect(Effect.Type.Chaos, 9999, 0);
        host.step();

        // The ranges run from 0.5, short of everybody, through 2 and 4, which split the foes, to
        // 10, which takes in all of them.
        foreach (float range in new[] { 0.5f, 2, 4, 10 })
            Assert.Equal(
                mage.getAttackableHostilesWithin(range, bIncludePlayer: false).Count,
                mage.countAttackableHostilesWithin(range)
            );
        // Within 4 stand the living foes at 1, 2.24 and 3.9, hence three. Under Chaos the friend
        // at (1, 1), about 1.41 away, is the one target left, hence one.
        Assert.Equal(bConfused ? 1 : 3, mage.countAttackableHostilesWithin(4));
    }

    [Fact]
    public void aSummonedCreaturesKillCountsForItsSummoner()
    {
        var mage = passive(fight.friend((-1.5f, 0)));
        var victim = dummy(1);
        Assert.True(cast(mage, Magic.Type.Summon_Bat));
        var bat = fight.scene.monsters.Find(actor => actor.bSummoned && actor.summoner == mage)!;

        kill(victim, bat);

        // The bat is named as the killer, yet the kill goes to the mage and the bat's own count
        // stays at zero.
        Assert.Equal((1, 0), (mage.dataobj.killCount, bat.dataobj.killCount));
        Assert.True(victim.hurtDic!.GetValueOrDefault(mage) > 0);
    }

    [Theory]
    [InlineData(Magic.Type.Heal, 10)]
    [InlineData(Magic.Type.Cure_Chain, 10)]
    [InlineData(Magic.Type.Rejuvenation, 10)]
    [InlineData(Magic.Type.Resurrect, 0)]
    public void aHealerTendsAFriendByItself(Magic.Type spell, int hp)
    {
        var (healer, patient) = (toughen(fight.friend((-1, 0))), passive(fight.friend((0, 0))));
        // With its own regeneration off, the patient can only rise above the starting hit points
        // through the healer.
        patient.dataobj.regenHp = 0;
        // The blow is sized to leave `hp` points: 10 for the healing spells, 0 for Resurrect,
        // which needs a dead patient.
        patient.hurt(patient.dataobj.hp - hp, 0, null, false, false);
        healer.dataobj.magics[spell] = 1;
        healer.activate();

        host.runUntil(() => patient.dataobj.hp > hp && patient.isActionable && patient.isAttackable);

        Assert.NotEqual(MonsterSprite.AnimStatus.Dead, patient.animStatus);
    }

    [Fact]
    public void destructiveSpellsCoolDownTogetherExceptForABoss()
    {
        var (orc, boss) = (fight.friend((-1, 0)), fight.foe((1, 0)));
        boss.dataobj.bBoss = true;
        cast(orc, Magic.Type.Meteor);
        cast(boss, Magic.Type.Meteor);

        // The orc has not cast Icicle before, so it is the Meteor that holds it back; the boss,
        // after the same Meteor, may cast at once.
        Assert.False(cast(orc, Magic.Type.Icicle));
        Assert.True(cast(boss, Magic.Type.Icicle));
    }
}
