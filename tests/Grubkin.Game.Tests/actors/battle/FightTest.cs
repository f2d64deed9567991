namespace Grubkin.Game.Tests;

/// <summary>The base of tests that stage a fight in a real adventure.</summary>
public abstract class FightTest : NewGameTest
{
    protected readonly SampleFight fight;

    protected FightTest()
    {
        fight = new(host);
        // The shopkeeper only watches, unless a test asks for more.
        fight.player.setFootPos((0, -3.5f));
        fight.player.affectEffect(Effect.Type.Invisible, 9999, 0);
    }

    protected static bool isWounded(MonsterSprite actor) => actor.dataobj.hp < actor.dataobj.maxHp;

    protected static bool suffers(MonsterSprite actor, Effect.Type effect) => actor.dataobj.hasEffect(effect);

    protected static void kill(MonsterSprite actor, MonsterSprite? killer = null) =>
        actor.hurt(actor.dataobj.hp, 0, killer, bCritical: false, bReflection: false);

    /// <summary>Its clocks run, but it takes no decisions.</summary>
    protected static MonsterSprite passive(MonsterSprite actor)
    {
        actor.assignTargetNextActionRoutine(Enumerable.Empty<Wait>().GetEnumerator());
        actor.activate();
        return actor;
    }

    protected MonsterSprite dummy(float x, float y = 0) => passive(SampleFight.toughen(fight.foe((x, y))));
}
