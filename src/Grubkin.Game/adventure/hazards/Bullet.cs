namespace Grubkin.Game;

/// <summary>An arrow or a bolt of magic on its way to a target.</summary>
public sealed partial class Bullet : Component
{
    public enum Type
    {
        Unknown,
        Arrow,
        Crossbow_Arrow,
        Fireball,
        IceArrow,
        PoisonCloud,
        HealingBolt,
        Swarm,
    }
}
