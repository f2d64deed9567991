namespace Grubkin.Engine;

/// <summary>Tells the parent's layout group how to treat this node.</summary>
public sealed class UiLayoutItem : UiComponent
{
    /// <summary>Above zero, the node's weight in sharing the room that the others leave in a row or column.</summary>
    public float flex { get; set; }

    /// <summary>Leaves the node where it is.</summary>
    public bool bIgnored { get; set; }
}
