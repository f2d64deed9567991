namespace Grubkin.Game;

// What the fighters ask of the arena.
public sealed partial class ArenaScene
{
    public MagicSystem? magicSystem;

    /// <summary>Multiplies all damage. It rises as a fight runs out of time.</summary>
    public int damageFactor = 1;

    public int getDamageFactor() => damageFactor;

    public void showMonsterInfoPanel(bool bEnemySide) { }

    public List<MonsterSprite> createIllusions(MonsterSprite caster, int count, float hpFactor, int duration) => [];

    public SummonedCreature? createSummonedCreature(
        MonsterSprite caster,
        Monster.Type type,
        int level,
        int duration,
        bool bPlaySound
    ) => null;
}
