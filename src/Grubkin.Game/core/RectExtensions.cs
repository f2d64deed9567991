/*
 * Gives rectangles, nodes and components the same calls for size and, for rectangles alone, scale
 * and position. A component passes the call to its node and a node to its rectangle, so a change
 * of behaviour belongs in the UiRect overload. The corner setters share placeCorner, which works
 * from the pivot and size of that moment: set those two first, since a later change does not place
 * the corner again.
 */
namespace Grubkin.Game;

/// <summary>Sizes and places UI rectangles about their pivots. A node or component must have a rectangle.</summary>
public static class RectExtensions
{
    public static Vector2 GetSize(this UiRect rect) => rect.size;

    /// <summary>
    /// The ! only quiets the compiler: for a node without a rectangle, the UiRect overload throws a
    /// NullReferenceException.
    /// </summary>
    public static Vector2 GetSize(this Node obj) => obj.rect!.GetSize();

    public static Vector2 GetSize(this Component component) => component.node.GetSize();

    public static float GetWidth(this UiRect rect) => rect.width;

    public static float GetWidth(this Node obj) => obj.rect!.GetWidth();

    public static float GetWidth(this Component component) => component.node.GetWidth();

    public static float GetHeight(this UiRect rect) => rect.height;

    public static float GetHeight(this Node obj) => obj.rect!.GetHeight();

    public static float GetHeight(this Component component) => component.node.GetHeight();

    public static void SetSize(this UiRect rect, Vector2 size) => rect.size = size;

    public static void SetSize(this Node obj, Vector2 size) => obj.rect!.SetSize(size);

    public static void SetSize(this Component component, Vector2 size) => component.node.SetSize(size);

    public static void SetWidth(this UiRect rect, float width) => rect.width = width;

    public static void SetWidth(this Node obj, float width) => obj.rect!.SetWidth(width);

    public static void SetWidth(this Component component, float width) => component.node.SetWidth(width);

    public static void SetHeight(this UiRect rect, float height) => rect.height = height;

    public static void SetHeight(this Node obj, float height) => obj.rect!.SetHeight(height);

    public static void SetHeight(this Component component, float height) => component.node.SetHeight(height);

    public static void SetDefaultScale(this UiRect rect) => rect.node.localScale = Vector2.one;

    public static void SetPivotAndAnchors(this UiRect rect, Vector2 point) => rect.pin(point);

    /// <summary>
    /// The point is in the parent's space, as it becomes the node's localPosition.
    /// </summary>
    public static void SetPositionOfPivot(this UiRect rect, Vector2 point) => rect.node.localPosition = point;

    /// <summary>
    /// Corners are given as fractions of the size, like the pivot: x runs from 0 at the left to 1
    /// at the right, y from 0 at the bottom to 1 at the top.
    /// </summary>
    public static void SetLeftBottomPosition(this UiRect rect, Vector2 point) => placeCorner(rect, new(0, 0), point);

    public static void SetLeftTopPosition(this UiRect rect, Vector2 point) => placeCorner(rect, new(0, 1), point);

    public static void SetRightBottomPosition(this UiRect rect, Vector2 point) => placeCorner(rect, new(1, 0), point);

    public static void SetRightTopPosition(this UiRect rect, Vector2 point) => placeCorner(rect, new(1, 1), point);

    /// <summary>
    /// Moves the pivot by its distance from the corner. With size 200 by 100, pivot (0.5, 0.5),
    /// corner (0, 1) and point (10, 20), the difference (0.5, -0.5) becomes (100, -50), so the
    /// pivot goes to (110, -30).
    /// </summary>
    static void placeCorner(UiRect rect, Vector2 corner, Vector2 point) =>
        rect.SetPositionOfPivot(point + (rect.pivot - corner) * rect.size);
}
