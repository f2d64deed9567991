namespace Grubkin.Engine;

/// <summary>The rows from <paramref name="top"/> up to, not including, <paramref name="bottom"/>.</summary>
public readonly record struct RowSpan(int top, int bottom)
{
    public int rows => Math.Max(0, bottom - top);

    public RowSpan union(RowSpan other) =>
        rows == 0 ? other
        : other.rows == 0 ? this
        : new(Math.Min(top, other.top), Math.Max(bottom, other.bottom));
}
