namespace Grubkin.Game;

/// <summary>A world object that is set off when the right actor comes near.</summary>
public abstract class TriggerableObject : MyObject
{
    public const float DEFAULT_DETECT_DISTANCE = 1.5f;

    // Whoever creates the object sets the scene it lies in.
    public GameScene? gameScene;
    public AdventureScene? adventureScene;
    public float detectDistance = DEFAULT_DETECT_DISTANCE;

    public virtual float getDetectDistance(MonsterSprite actor) => detectDistance;

    public abstract void OnTrigger(MonsterSprite actor);
}
