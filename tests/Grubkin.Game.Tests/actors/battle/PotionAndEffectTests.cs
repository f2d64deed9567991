/*
 * Checks potions and status effects from the first dose until nothing is left of them, including
 * death and changes of shape on the way. A fighter's sprite and its data object are separate: a
 * change of shape swaps dataobj for another and keeps the own one in orgDataobj until the shape is
 * restored. Tests therefore hold on to the own record beforehand and compare it afterwards.
 * Effects run on the host's clock, so most checks wait for a state or let a little more than the
 * effect's time pass.
 */
using System.Reflection;

namespace Grubkin.Game.Tests;

public class PotionAndEffectTests : FightTest
{
    /// <summary>
    /// Gives each potion type to a drinker of its own and follows them all together through
    /// drinking, glowing and wearing off.
    /// </summary>
    [Fact]
    public void everyPotionIsDrunkWhenNeededAndWearsOff()
    {
        var target = dummy(1);
        // Lets the dummy dodge the blows, so that the fight goes on while the potions are drunk.
        target.dataobj.r_dodgeChance = 5000;
        var drinkers = Potion.getTypeList().ConvertAll(type => carry(fight.friend((-1, 0)), type));
        // Taken before anything is drunk, because the black potion swaps its drinker's dataobj;
        // the bag being emptied belongs to the own record.
        var records = drinkers.ConvertAll(drinker => drinker.dataobj);
        foreach (var drinker in drinkers)
        {
            (drinker.dataobj.hp, drinker.dataobj.mp) = (5, 0);
            drinker.activate();
        }

        host.runUntil(() => records.All(record => record.potions.Count == 0));
        Assert.Equal(13, drinkers.Count(glows));
        // Ties the glow to the working potion one by one, which the bare count of 13 would not do.
        Assert.All(drinkers, drinker => Assert.Equal(drinker.dataobj.workingPotion?.boostGlow != null, glows(drinker)));
        host.run(3);
        Assert.Single(drinkers, drinker => drinker.dataobj.type == Monster.Type.Demon);
        Assert.Single(drinkers, drinker => drinker.node.localScale.x == 1.5f);
        host.runUntil(() => drinkers.All(drinker => drinker.dataobj.workingPotion == null), timeout: 90);
        host.run(3);

        // Each drinker must be back on the very record it started with, the one turned demon
        // included.
        Assert.Equal(records, drinkers.Select(drinker => drinker.dataobj));
        Assert.All(drinkers, drinker => Assert.True(drinker.isActionable && drinker.node.localScale.x == 1));
        Assert.DoesNotContain(drinkers, glows);

        static bool glows(MonsterSprite drinker) => MyUtils.getChild(drinker.effectPanel, "Potion Boost") != null;
    }

    [Fact]
    public void aStunEndsASteeredWalk()
    {
        var orc = passive(fight.friend((-2, 0)));
        orc.controlMoveTo((2, 0));
        orc.stun();

        Assert.False(orc.isControlling());
    }

    /// <summary>
    /// Being whirled holds a fighter on its own account, so resuming the scene must not lift it;
    /// only stopWhirl does.
    /// </summary>
    [Fact]
    public void aPauseDoesNotFreeOneWhoIsWhirled()
    {
        var orc = passive(fight.friend((-2, 0)));
        orc.whirl();
        fight.scene.pause();
        fight.scene.resume();
        Assert.False(orc.isActionable);

        orc.stopWhirl();
        Assert.True(orc.isActionable);
    }

    [Fact]
    public void aSpoiltPotionDoesNotBlockTheNext()
    {
        var orc = passive(carry(carry(fight.friend((-1, 0)), Potion.Type.Red), Potion.Type.Red));
        Potion spoilt = orc.dataobj.potions[0];
        (spoilt.durability, orc.dataobj.hp) = (0, 5);

        // A spoilt potion is refused and stays in the bag. As it lies first, attemptDrinkPotion
        // has to look past it to the good one.
        Assert.False(orc.drink(spoilt));
        Assert.True(orc.attemptDrinkPotion());
        Assert.Same(spoilt, Assert.Single(orc.dataobj.potions));
    }

    /// <summary>
    /// Null stands for no blessing skill, 100 for one that is certain to work and 0 for one that
    /// never does. In the last two cases out of three the white potion has to do the raising.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(100)]
    [InlineData(0)]
    public void aGuardianRaisesTheFallen(int? blessingChance)
    {
        var orc = passive(carry(fight.friend((-1, 0)), Potion.Type.White));
        Potion white = orc.dataobj.potions[0];
        if (blessingChance != null)
            orc.dataobj.feedSkill(Skill.Type.AngelBless);
        // Without a skill the conditional assignment skips its right side as well, so the null
        // chance is never unwrapped.
        orc.dataobj.skill?.effectPoints = blessingChance!.Value;
        host.step();
        orc.drink(white);
        host.run(3);

        kill(orc);
        // With bCheckResurrect a fallen fighter who is about to rise already counts as alive; the
        // plain isAlive turns true only once it has risen.
        Assert.True(orc.isAlive(bCheckResurrect: true));
        host.runUntil(() => orc.isAlive());

        // The blessing restores full health and takes precedence over the potion, which gives only
        // its own hp.
        Assert.Equal(blessingChance == 100 ? orc.dataobj.maxHp : white.hp, orc.dataobj.hp);
        host.runUntil(() => orc.isActionable && orc.isAttackable);
    }

    [Fact]
    public void aDemonDiesInItsOwnShape()
    {
        var orc = passive(carry(fight.friend((-1, 0)), Potion.Type.Black));
        Monster own = orc.dataobj;
        host.step();
        orc.drink(own.potions[0]);
        host.run(3);

        kill(orc);
        host.run(2);

        Assert.Same(own, orc.dataobj);
        // The death is booked on the own record, and only once, although it was the demon that was
        // struck down.
        Assert.Equal((0, 1, MonsterSprite.AnimStatus.Dead), (own.hp, own.deadCount, orc.animStatus));
    }

    [Fact]
    public void growingAndShrinkingNeverKills()
    {
        // One point of 100,000 is a share that rounds to 0 when carried over to another maximum,
        // and a maximum of 0 mana leaves no share to work out at all.
        var orc = fight.friend((-1, 0));
        (orc.dataobj.hp, orc.dataobj.maxHp, orc.dataobj.mp, orc.dataobj.maxMp) = (1, 100_000, 0, 0);

        orc.affectEffect(Effect.Type.Giant, 1, 50);

        Assert.Equal((1, 0), (orc.dataobj.hp, orc.dataobj.mp));
    }

    [Fact]
    public void takingAnotherShapeAndBackNeverKills()
    {
        var orc = passive(fight.friend((-1, 0)));
        Monster own = orc.dataobj;
        (own.hp, own.maxHp, own.mp, own.maxMp) = (1, 100_000, 0, 0);

        orc.changeShape();
        // orgDataobj is set only while another shape is worn, so it tells when the change has
        // happened; isActionable tells when it is over.
        host.runUntil(() => orc.orgDataobj != null && orc.isActionable);
        Assert.Equal((Monster.Type.Demon, 1, 0), (orc.dataobj.type, orc.dataobj.hp, orc.dataobj.mp));

        orc.dataobj.mp = 0;
        orc.restoreShape(0);
        host.runUntil(() => orc.orgDataobj == null && orc.isActionable);
        Assert.Same(own, orc.dataobj);
        Assert.True(orc.isAlive());
        Assert.Equal(0, own.mp);
    }

    [Fact]
    public void everyEffectEndsWithoutATrace()
    {
        var orc = passive(fight.friend((-1, 0)));
        host.step();
        var before = look();
        // Skips the first value of the enum. The others follow one another on the same fighter, so
        // a trace left by one would also show in the next.
        foreach (var type in Enum.GetValues<Effect.Type>()[1..])
        {
            orc.affectEffect(type, 2, 10);
            host.run(3.2f);

            Assert.False(suffers(orc, type));
            // The type stands on both sides only so that a failure names the effect.
            Assert.Equal((type, before), (type, look()));
        }

        (int, Color, float, int) look() =>
            (
                orc.dataobj.con + orc.dataobj.str + orc.dataobj.dex + orc.dataobj.inte,
                MyUtils.getColor(orc.body),
                orc._agent!.maxSpeed,
                orc.effectPanel!.children.Count
            );
    }

    /// <summary>
    /// An ended effect object is used again for the next status, so every field must be reset. Slow
    /// gets an unusual range and a leftover elapsed time to make anything carried over visible.
    /// </summary>
    [Fact]
    public void aStatusThatFollowsAnEndedOneCarriesNothingOfIt()
    {
        var orc = passive(fight.friend((-1, 0)));
        var slow = orc.affectEffect(Effect.Type.Slow, 1, 30, bPlaySoundEffect: false, range: 3)!;
        slow.elaspedTime = 0.7f;
        host.runUntil(() => !suffers(orc, Effect.Type.Slow));
        host.run(1.2f);

        var stun = orc.affectEffect(Effect.Type.Stunned, 2, 5)!;

        // A new object has no owner until it is put on a fighter, so both links are set by hand to
        // match.
        var made = Effect.getInstance(Effect.Type.Stunned, 2, 5);
        (made.owner, made.ownerSprite) = (orc.dataobj, orc);
        Assert.Same(slow, stun);
        Assert.Equal(fieldsOf(made), fieldsOf(stun));

        // Reads the fields by reflection, so one added to Effect later is compared without a
        // change here.
        static string[] fieldsOf(Effect effect) =>
            [
                .. typeof(Effect)
                    .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .Select(field => $"{field.Name}: {field.GetValue(effect)}"),
            ];
    }

    /// <summary>
    /// Anger adds up but stops at 50, where 45 + 10 would be 55; armour breaking adds up to the
    /// full 55. Slow keeps the stronger dose: 8 stays against 5 and gives way to 12. The time is
    /// the second dose's 2, even though 9 was left.
    /// </summary>
    [Theory]
    [InlineData(Effect.Type.Anger, 45, 10, 50)]
    [InlineData(Effect.Type.BreakArmor, 45, 10, 55)]
    [InlineData(Effect.Type.Slow, 8, 5, 8)]
    [InlineData(Effect.Type.Slow, 8, 12, 12)]
    public void aSecondDoseRenewsTheTime(Effect.Type type, int first, int second, int points)
    {
        var orc = fight.friend((-1, 0));
        orc.affectEffect(type, 9, first);

        Effect effect = orc.affectEffect(type, 2, second)!;

        Assert.Equal((2, points), (effect.remainTime, effect.workingPoints));
    }

    [Fact]
    public void whoeverShattersToDeathStaysDead()
    {
        var orc = passive(fight.friend((-1, 0)));
        orc.freeze();
        host.runUntil(() => orc.dataobj.getEffect(Effect.Type.Frozen)!.remainTime == 1);
        (orc.dataobj.hp, orc.dataobj.regenHp) = (1, 5);

        host.run(2);

        Assert.False(orc.isAlive());
    }

    /// <summary>
    /// Adds to the end of the bag, so the potion given first is potions[0], and returns the actor
    /// so that calls can be nested.
    /// </summary>
    static MonsterSprite carry(MonsterSprite actor, Potion.Type type)
    {
        actor.dataobj.potions.Add(Potion.getInstance(type, 1, Item.Quality.Normal));
        return actor;
    }
}
