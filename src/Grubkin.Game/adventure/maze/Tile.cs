namespace Grubkin.Game;

/// <summary>One cell of the maze, floor or wall.</summary>
public sealed class Tile : Component
{
    const int UNSET = -9999;

    /// <summary>The order of creation, across floors and walls.</summary>
    public int index;

    /// <summary>The step of the path that made this floor, or the earliest floor beside this wall.</summary>
    public int sector;
    public int axisX = UNSET;
    public int axisY = UNSET;
    public bool bHaveObject;
    public bool bIsFinal;

    public Vector2 axis => new(axisX, axisY);

    public Rect area => Rect.fromCenter(position, Vector2.one * MazeGenerator.TILE_SIZE);

    public override string ToString() => $"[Tile: {index}] sector: {sector}, axis: ({axisX},{axisY})";
}
