/*
 * Derives the column count from the padded width unless it is set, and from that the grid's
 * extent, which serves both the preferred size and the alignment of the cells.
 */
namespace Grubkin.Engine;

/// <summary>Puts its children in cells of one size, row after row.</summary>
public sealed class UiGrid : UiLayoutGroup
{
    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }

    /// <summary>Zero takes as many as fit the width.</summary>
    public int columns { get; set; }

    public override float preferredWidth => extent.x + padding.total.x;
    public override float preferredHeight => extent.y + padding.total.y;

    Vector2 pitch => cellSize + spacing;

    /// <summary>
    /// Columns need one gap fewer than their number, hence the added spacing: 320 wide with cells
    /// of 100 and gaps of 10 gives 330.01 / 110, so 3. The 0.01 absorbs rounding error.
    /// </summary>
    int columnCount => columns > 0 ? columns : Math.Max(1, (int)((room.x + spacing.x + 0.01f) / pitch.x));

    Vector2 extent
    {
        get
        {
            // Rounds up: 7 children in 3 columns make 3 rows.
            int rows = (members.count + columnCount - 1) / columnCount;
            return Vector2.max(Vector2.zero, new Vector2(columnCount, rows) * pitch - spacing);
        }
    }

    internal override void arrange()
    {
        var start = (room - extent) * lead;
        int perRow = columnCount;
        int index = 0;
        foreach (var child in members)
        {
            // Sized first, because placing reads the size to allow for the pivot.
            child.size = cellSize;
            place(child, start + new Vector2(index % perRow, index / perRow) * pitch);
            index++;
        }
    }
}
