namespace Grubkin.Game;

/// <summary>Something that a visitor comes to tell the shopkeeper.</summary>
public sealed partial class GameEvent
{
    public enum Type
    {
        Unknown = 0,
        Notify_LearnItemAttr = 9001,
    }

    public Type type;
    public Monster.Type characterType;
    public ItemAttr.Type targetItemAttrType;

    public static GameEvent getInstance(Type type) => new() { type = type };
}
