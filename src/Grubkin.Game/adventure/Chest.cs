namespace Grubkin.Game;

/// <summary>A treasure chest in a land.</summary>
public partial class Chest
{
    public enum Quality
    {
        Unknown,
        Normal,
        Magic,
        Rare,
        Epic,
    }
}
