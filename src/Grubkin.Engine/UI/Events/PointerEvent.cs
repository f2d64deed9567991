namespace Grubkin.Engine;

/// <summary>What the pointer did. Positions and movements are in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 position, MouseButton button = MouseButton.Left)
{
    /// <summary>Where the button went down.</summary>
    public Vector2 pressPosition { get; init; }

    /// <summary>The movement since the last drag event, or the notches that the wheel turned (up is positive).</summary>
    public Vector2 delta { get; init; }

    public bool bPrimary => button == MouseButton.Left;
}
