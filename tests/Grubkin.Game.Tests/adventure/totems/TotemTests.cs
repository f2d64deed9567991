/*
 * Puts totems into a sample fight and checks whom they affect, how often and how strongly. Actors
 * are placed relative to `beside`, a point just right of the player, so distance decides who is
 * reached. Totems are summoned by key through the totem pool or directly with scene.createTotem,
 * and time is then advanced through `host` until their effects show on the actors' dataobj.
 */
namespace Grubkin.Game.Tests;

public sealed class TotemTests : NewGameTest
{
    readonly SampleFight fight;

    public TotemTests()
    {
        fight = new SampleFight(host);
        fight.player.bFaceRight = true;
    }

    Vector2 beside => fight.player.getFootPos() + (0.6f, 0);

    [Theory]
    [InlineData(Totem.Type.Shooting)]
    [InlineData(Totem.Type.Meteor)]
    [InlineData(Totem.Type.Trap)]
    [InlineData(Totem.Type.Slow)]
    [InlineData(Totem.Type.CriticalHitUp)]
    [InlineData(Totem.Type.AttackSpeedUp)]
    [InlineData(Totem.Type.DodgeUp)]
    [InlineData(Totem.Type.ArmorClassUp)]
    [InlineData(Totem.Type.Healing)]
    [InlineData(Totem.Type.RestoreMp)]
    public void everyKindSummonedByItsKeyActsOnThoseAroundThePlayer(Totem.Type type)
    {
        const int FOES = 6;
        const int HIGHEST_LEVEL_EXP = 15_000;
        game.increaseTotemExp(type, HIGHEST_LEVEL_EXP);
        game.chosenTotemTypes = [type];
        // The pool is reset after the choice is stored, so that the first slot, on Digit4, holds
        // this totem.
        fight.scene.totemPool.reset();
        Monster[] foes =
        [
            .. Enumerable.Range(0, FOES).Select(i => SampleFight.toughen(fight.foe(beside + (0, 0.1f * i))).dataobj),
        ];
        // Healing and mana gain can show only if there is room for them, so health is halved and
        // mana emptied.
        Monster player = fight.player.dataobj;
        (player.hp, player.mp) = (player.maxHp / 2, 0);

        host.pressKey(Key.Digit4);

        // Any foe will do where a totem picks targets or may fail to stun, while Slow has to reach
        // all six. The conditions are functions because runUntil evaluates them again as time
        // passes.
        Func<bool> acted = type switch
        {
            Totem.Type.Shooting or Totem.Type.Meteor => () => foes.Any(foe => foe.hp < foe.maxHp),
            Totem.Type.Trap => () => foes.Any(foe => foe.hasEffect(Effect.Type.Stunned)),
            Totem.Type.Slow => () => foes.All(foe => foe.hasEffect(Effect.Type.Slow)),
            Totem.Type.Healing => () => player.hp > player.maxHp / 2,
            Totem.Type.RestoreMp => () => player.mp > 0,
            Totem.Type.CriticalHitUp => strengthened(Effect.Type.CriticalHitUp),
            Totem.Type.AttackSpeedUp => strengthened(Effect.Type.AttackSpeedUp),
            Totem.Type.DodgeUp => strengthened(Effect.Type.DodgeUp),
            _ => strengthened(Effect.Type.ArmorClassUp),
        };
        host.runUntil(acted, timeout: Totem.WORKING_DURATION);
        Assert.Single(fight.scene.totems);

        Func<bool> strengthened(Effect.Type effect) => () => player.hasEffect(effect);
    }

    [Theory]
    [InlineData(Totem.Type.Slow, Effect.Type.Slow, true)]
    [InlineData(Totem.Type.Trap, Effect.Type.Stunned, true)]
    [InlineData(Totem.Type.CriticalHitUp, Effect.Type.CriticalHitUp, false)]
    [InlineData(Totem.Type.AttackSpeedUp, Effect.Type.AttackSpeedUp, false)]
    [InlineData(Totem.Type.DodgeUp, Effect.Type.DodgeUp, false)]
    [InlineData(Totem.Type.ArmorClassUp, Effect.Type.ArmorClassUp, false)]
    public void anEffectReachesOneSideAndOnlyNearby(Totem.Type type, Effect.Type effect, bool bOnEnemies)
    {
        // Far above the normal top level of 5, so that the trap's stun does not depend on luck.
        const int CERTAIN_STUN_LEVEL = 50;
        Vector2 far = beside + (3.5f, 0);
        MonsterSprite[] actors = [fight.foe(beside), fight.friend(beside), fight.foe(far), fight.friend(far)];

        fight.scene.createTotem(type, type == Totem.Type.Trap ? CERTAIN_STUN_LEVEL : 1);
        host.run(0.6f);

        // The order is near foe, near friend, far foe, far friend. Slow therefore expects true,
        // false, false, false.
        Assert.Equal([bOnEnemies, !bOnEnemies, false, false], actors.Select(actor => actor.dataobj.hasEffect(effect)));
    }

    /// <summary>
    /// Gains are written as actions times amount: level 5 acts 43 times instead of 11, but still
    /// heals 25 each time. From 1 health, 11 * 25 leads to 276.
    /// </summary>
    [Theory]
    [InlineData(Totem.Type.Healing, 1, 11 * 25, 0)]
    [InlineData(Totem.Type.Healing, 5, 43 * 25, 0)]
    [InlineData(Totem.Type.RestoreMp, 1, 0, 11 * 5)]
    public void aPauseCostsATotemNoneOfItsActions(Totem.Type type, int level, int hp, int mp)
    {
        Monster friend = SampleFight.toughen(fight.friend(beside)).dataobj;
        friend.hp = friend.mp = 1;

        fight.scene.pause();
        Totem totem = fight.scene.createTotem(type, level)!;
        host.run(12);
        Assert.Equal((1, 1), (friend.hp, friend.mp));

        totem.process();
        fight.scene.resume();
        // Other actors are switched off so that no blow or spell disturbs the exact totals.
        fight.scene.monsters.ForEach(actor => actor.deactivate());
        // The variable is never reassigned; it compares equal to null once the totem has been
        // destroyed.
        host.runUntil(() => totem == null, timeout: 13);

        Assert.Equal((1 + hp, 1 + mp), (friend.hp, friend.mp));
        Assert.Empty(fight.scene.totems);
    }

    [Fact]
    public void arrowsGoToTheNearestEnemy()
    {
        // The farther foe is created first, so picking simply the first enemy in the list would
        // hit the wrong one.
        Monster far = SampleFight.toughen(fight.foe(beside + (3, 0))).dataobj;
        Monster near = SampleFight.toughen(fight.foe(beside + (2, 0))).dataobj;

        fight.scene.createTotem(Totem.Type.Shooting, 1);
        host.run(1.3f);

        Assert.True(near.hp < near.maxHp);
        Assert.Equal(far.maxHp, far.hp);
    }

    [Fact]
    public void allFiveMeteorsLandThoughTheLastOutlivesItsTotem()
    {
        MonsterSprite foe = SampleFight.toughen(fight.foe(beside));
        // With no fire resistance each meteor takes its full 50, and a total of 250 proves that
        // five landed.
        foe.dataobj.r_fireResist = 0;

        fight.scene.createTotem(Totem.Type.Meteor, 1);
        host.run(14);

        Assert.Equal(5 * 50, foe.dataobj.maxHp - foe.dataobj.hp);
    }
}
