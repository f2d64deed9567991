using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>Actors for trying things on, in any scene.</summary>
public static class SampleActors
{
    /// <summary>A bound actor that has not been activated.</summary>
    public static MonsterSprite place(MyScene scene, Vector2 pos, Monster.Type kind = Monster.Type.Orc)
    {
        var actor = Templates.find(MonsterSprite.TEMPLATE)!.instantiate<MonsterSprite>(scene.monsterLayer);
        actor.setScene(scene);
        actor.initWithType((int)kind, level: 5);
        actor.setFootPos(pos);
        actor.assignDestinationPosition(pos);
        return actor;
    }
}
