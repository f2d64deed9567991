/*
 * Translates between insets, counted inward from each parent edge, and the rectangle's two offset
 * corners, where right and top run the other way and so change sign on both reading and writing.
 */
namespace Grubkin.Game;

// The insets of a stretched UI rectangle. Without a rectangle the setters do nothing and the getters give -1.
public static partial class MyUtils
{
    public static bool isStretch(Component component) =>
        component.node.rect is { } rect && rect.anchorMin == Vector2.zero && rect.anchorMax == Vector2.one;

    /// <summary>
    /// Bottom and top are read and written back unchanged, because the offsets are set as whole
    /// corners.
    /// </summary>
    public static void setRTLeftRight(Node? obj, float left, float right) =>
        setRTLeftRightBottomTop(obj, left, right, getRTBottom(obj), getRTTop(obj));

    public static void setRTLeftRightBottomTop(Node? obj, float left, float right, float bottom, float top) =>
        rectOf(obj)?.setOffsets(new(left, bottom), new(-right, -top));

    public static float getRTLeft(Node? obj) => rectOf(obj)?.offsetMin.x ?? -1;

    public static float getRTBottom(Node? obj) => rectOf(obj)?.offsetMin.y ?? -1;

    /// <summary>
    /// The minus applies before ??, so an offsetMax.x of -12 gives 12, while a missing rectangle
    /// stays null through the negation and ends as -1.
    /// </summary>
    public static float getRTRight(Node? obj) => -rectOf(obj)?.offsetMax.x ?? -1;

    public static float getRTTop(Node? obj) => -rectOf(obj)?.offsetMax.y ?? -1;

    public static void setUIObjectAsCenter(Node? obj) => rectOf(obj)?.pin(Vector2.half);

    static UiRect? rectOf(Node? obj) => obj.alive()?.rect;
}
