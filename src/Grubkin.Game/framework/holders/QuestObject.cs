namespace Grubkin.Game;

/// <summary>Ties a sprite on the world map to its quest.</summary>
public sealed class QuestObject : Component
{
    public Quest? dataobj;
}
