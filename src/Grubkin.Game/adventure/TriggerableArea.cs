namespace Grubkin.Game;

/// <summary>A zone that reports to a callback when an actor steps into it.</summary>
public sealed class TriggerableArea : TriggerableObject
{
    public delegate void OnTriggerDelegate();

    public OnTriggerDelegate? onTriggerCB;

    public override void OnTrigger(MonsterSprite actor) => onTriggerCB?.Invoke();
}
