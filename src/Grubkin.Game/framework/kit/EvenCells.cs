namespace Grubkin.Game;

/// <summary>Sizes a grid's cells so that its columns fill its width.</summary>
public sealed class EvenCells : Component
{
    /// <summary>Zero makes the cells square.</summary>
    public float cellHeight;

    public void fit()
    {
        var grid = node.require<UiGrid>();
        float room = node.addRect().width - grid.padding.total.x - grid.spacing.x * (grid.columns - 1);
        float width = MathF.Max(0, room / grid.columns);
        grid.cellSize = new Vector2(width, cellHeight > 0 ? cellHeight : width);
    }

    protected override void onFrame() => fit();
}
