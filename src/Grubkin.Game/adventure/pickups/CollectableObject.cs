namespace Grubkin.Game;

/// <summary>Something on the ground that is picked up by walking over it.</summary>
public abstract class CollectableObject : TriggerableObject
{
    public override void OnTrigger(MonsterSprite actor)
    {
        SoundManager.playPickUp();
        OnCollect(actor);
        node.destroy();
    }

    public abstract void OnCollect(MonsterSprite collector);
}
