/*
 * Stages small fights and checks what a blow does and whom a fighter picks to strike. Tests about
 * behaviour activate the fighters and let the host's clock run until a wound, a timeout or a set
 * time. Tests about exact numbers skip the fighting and call hurt or attemptHurtTarget directly,
 * then compare the data objects with figures worked out beforehand. Positions matter throughout,
 * since distance decides both reach and target.
 */
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Game.Tests;

public class MeleeTests : FightTest
{
    // A spear reaches 1.6 when the fighter takes aim, but its blow lands only within 1.5 of the target's body.
    // Unknown fights bare-handed.
    [Theory]
    [InlineData(1.59f, 0, Weapon.Type.Spear)]
    [InlineData(1.55f, 0.3f, Weapon.Type.Spear)]
    [InlineData(-1.59f, 0, Weapon.Type.Spear)]
    [InlineData(1.59f, 0, Weapon.Type.Sword)]
    [InlineData(1.4f, 0.5f, Weapon.Type.Sword)]
    [InlineData(-1.5f, -0.5f, Weapon.Type.Sword)]
    [InlineData(0, 1.5f, Weapon.Type.Sword)]
    [InlineData(0, 0, Weapon.Type.Sword)]
    [InlineData(3, 1, Weapon.Type.Sword)]
    [InlineData(1.59f, 0, Weapon.Type.Unknown)]
    public void meleeFightersNeverStandOff(float dx, float dy, Weapon.Type weapon)
    {
        // Unknown leaves the fighter unarmed instead of passing the type on to arm; both sides
        // always fight with the same weapon.
        MonsterSprite fighter(MonsterSprite actor) =>
            toughen(weapon == Weapon.Type.Unknown ? actor : arm(actor, weapon));
        var orc = fighter(fight.friend((-1, 0)));
        // The orc stands at x = -1, so subtracting 1 makes dx the gap between the two: 1.59 puts
        // the knight at 0.59.
        var knight = fighter(fight.foe((dx - 1, dy)));
        orc.activate();
        knight.activate();

        // Both must be wounded, so a pair where only one side can land its blow also fails here.
        host.runUntil(() => isWounded(orc) && isWounded(knight), timeout: 5);
    }

    /// <summary>
    /// Runs through the weapon types in one scene, a fresh fighter and dummy for each.
    /// </summary>
    [Fact]
    public void everyWeaponWearsAsItWoundsAndIsHeard()
    {
        foreach (var type in Weapon.getTypeList())
        {
            var (orc, target) = (arm(fight.friend((-1.5f, 0)), type), dummy(1.5f));
            Weapon weapon = orc.dataobj.weapon!;
            // Cleared for each type, or the attack sound of the weapon before would satisfy the
            // check for this one.
            host.playedSounds.Clear();
            orc.activate();

            host.runUntil(() => isWounded(target), description: $"{type} wounds");

            Assert.True(weapon.durability < weapon.maxDurability, $"{type} wears");
            Assert.Contains(host.playedSounds, sound => sound.Contains("attack_"));
            // Both leave the scene before the next pair arrives on the same spots, so that the
            // next fighter can only wound its own dummy.
            fight.scene.removeMonster(orc);
            fight.scene.removeEnemy(target);
        }
    }

    /// <summary>
    /// Gifts here are the stun, fear, curse, slow, armour breaking and life stealing that the
    /// attacker's data object adds to a blow.
    /// </summary>
    [Fact]
    public void aBlowCarriesTheAttackersGiftsButAnExtraBlowDoesNot()
    {
        var (orc, target) = (fight.friend((-1, 0)), dummy(0));
        Monster gifted = orc.dataobj;
        // The r_ values count in thousandths, so 5000 is far beyond certainty and leaves no chance
        // in the outcome.
        gifted.r_accuracy = gifted.r_stunChance = gifted.r_fearChance = 5000;
        (gifted.r_curseEffect, gifted.r_slowEffect, gifted.breakArmorPts) = (200, 300, 7);
        (gifted.lifeSteal, gifted.hp) = (5, 1);

        // The extra blow goes first, while the target is still clean, so an effect found
        // afterwards can only come from the ordinary one.
        orc.attemptHurtTarget(target, bExtraAttack: true);
        Assert.Empty(target.dataobj.effectDic);
        orc.attemptHurtTarget(target);

        // Tuples sort by effect type first, so the expected list must follow the order of the
        // enum. The curse of 200 and the slow of 300 arrive as 20 and 30 points, while
        // breakArmorPts arrives unchanged as 7.
        Assert.Equal(
            [
                (Effect.Type.Fear, 3, 0),
                (Effect.Type.Stunned, 2, 0),
                (Effect.Type.Curse, 5, 20),
                (Effect.Type.BreakArmor, 5, 7),
                (Effect.Type.Slow, 5, 30),
            ],
            target.dataobj.effectDic.Values.Select(e => (e.type, e.remainTime, e.workingPoints)).Order()
        );
        // Started at 1 and stole 5 once; had the extra blow stolen life too, this would be 11.
        Assert.Equal(6, gifted.hp);
    }

    /// <summary>
    /// Of 7 damage the shield takes 4 and the body 3, so the odd point falls to the shield, leaving
    /// 6 of 10. Of 9 damage a shield of 2 can only take 2, and the other 7 go through.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 3, 6)]
    [InlineData(9, 2, 7, 0)]
    public void theShieldTakesHalfWhileItLasts(int damage, int shield, int lost, int shieldLeft)
    {
        var target = dummy(1);
        target.dataobj.currMagicalShieldPts = shield;

        target.hurt(damage, 0, null, false, false);

        Assert.Equal(lost, target.dataobj.maxHp - target.dataobj.hp);
        Assert.Equal(shieldLeft, target.dataobj.currMagicalShieldPts);
    }

    /// <summary>
    /// Three blows give two sounds: the pair struck in the same instant is heard once, and the one
    /// 0.1 seconds later is heard again.
    /// </summary>
    [Fact]
    public void aShieldStruckAgainSoonIsHeardAgain()
    {
        var target = dummy(1);
        target.dataobj.currMagicalShieldPts = 100;
        host.playedSounds.Clear();

        target.hurt(4, 0, null, false, false);
        target.hurt(4, 0, null, false, false);
        host.run(0.1f);
        target.hurt(4, 0, null, false, false);

        Assert.Equal(2, host.playedSounds.Count(sound => sound.Contains("magical_shield")));
    }

    [Fact]
    public void reflectedDamageIsNotReflectedAgain()
    {
        var (left, right) = (dummy(-1), dummy(1));
        left.dataobj.r_physicalDmgReflection = right.dataobj.r_physicalDmgReflection = 500;

        right.hurt(100, 0, left, false, false);

        // Half of 100 returns to the left one. If that 50 were reflected in turn, the right one
        // would have lost 125.
        Assert.Equal((50, 100), (left.dataobj.maxHp - left.dataobj.hp, right.dataobj.maxHp - right.dataobj.hp));
    }

    /// <summary>
    /// Thirty percent of the worth is split evenly among the two fighters, and the rest goes by
    /// damage dealt. A worth of 400 gives 60 each from the shared 120, then 210 and 70 from the
    /// other 280.
    /// </summary>
    [Fact]
    public void anEnemysWorthIsSharedByDamageAndItsCorpseFadesAway()
    {
        var (first, second) = (fight.friend((-1, 0), level: 40), fight.friend((-1, 1), level: 40));
        var victim = fight.foe((1, 0));
        int worth = victim.dataobj.calculateDeadExp();
        int shared = MyUtils.round(worth * 0.3f);
        var (firstExp, secondExp) = (first.dataobj.exp, second.dataobj.exp);
        // With 400 health, the 300 from the first and the last 100 from the second make the shares
        // 0.75 and 0.25.
        victim.dataobj.hp = 400;

        victim.hurt(300, 0, first, false, false);
        kill(victim, second);

        Assert.Equal(shared / 2 + MyUtils.round(0.75f * (worth - shared)), first.dataobj.exp - firstExp);
        Assert.Equal(shared / 2 + MyUtils.round(0.25f * (worth - shared)), second.dataobj.exp - secondExp);
        Assert.Equal((0, 1), (first.dataobj.killCount, second.dataobj.killCount));

        // The corpse lies for seven seconds of play, however long the adventure is paused.
        host.run(5);
        fight.scene.pause();
        host.run(10);
        // The variable is never reassigned, so this comparison can only change because the type's
        // own equality treats a destroyed sprite as null.
        Assert.True(victim != null);
        fight.scene.resume(bForce: true);
        // Brings the time of play to 6.5 seconds, just short of the corpse's end; the ten paused
        // seconds do not count.
        host.run(1.5f);
        Assert.True(victim != null);
        host.runUntil(() => victim == null, timeout: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void whatOneTooFarAheadCannotLearnHalfGoesToTheOthersAndAHeroChallengeTeachesNothing(bool bChallenge)
    {
        var (learner, veteran) = (fight.friend((-1, 0), level: 40), fight.friend((-1, 1), level: 40));
        // One level above the maximum puts the veteran too far ahead to learn from this victim.
        veteran.dataobj.level = Monster.MAX_LEVEL + 1;
        if (bChallenge)
            TempData.instance.currChallenge = new Challenge();
        var victim = fight.foe((1, 0));
        int worth = victim.dataobj.calculateDeadExp();
        int gold = victim.dataobj.getDeadReward();
        int shared = MyUtils.round(worth * 0.3f);
        int veteransCredit = MyUtils.round(0.25f * (worth - shared));
        var before = (learner.dataobj.exp, veteran.dataobj.exp, learner.dataobj.money, veteran.dataobj.money);
        victim.dataobj.hp = 400;

        victim.hurt(300, 0, learner, false, false);
        kill(victim, veteran);

        int learnersGain = shared / 2 + MyUtils.round(0.75f * (worth - shared));
        // The veteran's whole credit, shared part and damage part, is halved before it is passed
        // on. With a worth of 400 that is 60 + 70 = 130, so the learner gets 65 on top of its own
        // 270.
        int passedOn = MyUtils.round((shared / 2 + veteransCredit) * 0.5f);
        // Gold is split evenly whatever the damage or level, and a challenge withholds only the
        // experience.
        Assert.Equal(
            (bChallenge ? 0 : learnersGain + passedOn, 0, gold / 2, gold / 2),
            (
                learner.dataobj.exp - before.Item1,
                veteran.dataobj.exp - before.Item2,
                learner.dataobj.money - before.Item3,
                veteran.dataobj.money - before.Item4
            )
        );
    }

    [Fact]
    public void chaosTurnsAFighterOnItsOwnSideAndTauntFixesItsTarget()
    {
        var (far, near) = (fight.friend((-2, 0)), fight.friend((0, 0)));
        var (knight, comrade) = (fight.foe((1, 0)), fight.foe((3, 0)));
        Assert.Same(near, knight.detectEnemy());

        knight.activate();
        // The taunt comes from the farther friend, so the knight's switch to it cannot be
        // explained by distance.
        far.dataobj.feedSkill(Skill.Type.Taunt);
        far.attemptPerformSkill();
        host.run(1);
        Assert.Same(far, knight.targetEnemy);

        knight.affectEffect(Effect.Type.Chaos, 5, 0);
        // Under chaos the other foe is the answer, although fighters of the orcs' side are still
        // in the scene.
        Assert.Same(comrade, knight.detectEnemy());
    }

    [Fact]
    public void aFighterSpotsTheClosestFoeWithinSightThatMayBeStruck()
    {
        // Moves the avatar far off, so that it cannot be spotted in place of the fighters under
        // test.
        fight.player.setFootPos((-20, 0));
        var orc = fight.friend((0, 0));
        var (beyondSight, invincible) = (fight.foe((MonsterSprite.DETECT_ENEMY_RANGE + 0.5f, 0)), fight.foe((1, 0)));
        invincible.bInvincible = true;
        Assert.Null(orc.detectEnemy());

        var knight = fight.foe((2, 0));
        Assert.Same(knight, orc.detectEnemy());
        // Being invincible only keeps a fighter from being chosen; it still looks for targets
        // itself.
        Assert.Same(orc, invincible.detectEnemy());

        // The look-out answers as the general query does, whichever side looks and with the avatar near.
        fight.player.setFootPos(knight.getFootPos() + (0.5f, 0));
        // The avatar steps out of the shadow it starts a land in.
        fight.player.dataobj.removeEffect(Effect.Type.Invisible);
        knight.affectEffect(Effect.Type.Chaos, 5, 0);
        // The list mixes both sides, a chaotic fighter, an invincible one and the avatar, so
        // detectEnemy has to agree with the slower query in each of these cases.
        foreach (var actor in new[] { orc, beyondSight, invincible, knight, fight.player })
        {
            var hostiles = actor.getAttackableHostilesWithin(MonsterSprite.DETECT_ENEMY_RANGE, bIncludePlayer: true);
            Assert.Same(actor.getClosestTargetFromList(hostiles), actor.detectEnemy());
        }
    }

    [Fact]
    public void aCompanionOnHoldDoesNotChaseBeyondItsLeash()
    {
        TempData.instance.command = Const.Command.Hold;
        var orc = fight.friend((-1, 0));
        // The leash is measured from this point and not from where the orc stands, one unit to the
        // right of it.
        orc.pivotPos = (-2, 0);
        var target = dummy(4.5f);
        orc.activate();

        host.run(5);

        Assert.False(isWounded(target));
        // Not chasing is not enough: the orc must also have walked back from -1 to its pivot.
        Assert.Equal(-2, orc.position.x, 0.01f);
    }
}
