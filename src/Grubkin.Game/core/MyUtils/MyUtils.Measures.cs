namespace Grubkin.Game;

// The size, place and drawing order of elements.
public static partial class MyUtils
{
    public static readonly Vector2 NO_COLLIDER_POSITION = new(-9999, -9999);

    /// <summary>The size of what the element draws in the world, or else of its UI rectangle.</summary>
    public static Vector2 getBoundarySize(Node? obj) =>
        componentOf<Renderer>(obj).alive()?.bounds.size ?? rectOf(obj)?.size ?? Vector2.zero;

    public static Vector2 getBoundarySize(Component? component) => getBoundarySize(nodeOf(component));

    /// <summary>
    /// All that the element and its children draw in the world, but for one part that may be left out; its bare position
    /// when nothing shows.
    /// </summary>
    public static Rect getDrawnArea(Node thing, Node? leftOut = null)
    {
        Rect? area = null;
        foreach (var part in thing.getComponentsInChildren<Renderer>())
        {
            if (part.bEnabled && part.node.bActiveInHierarchy && part.node != leftOut)
                area = area is { } sofar ? sofar.union(part.bounds) : part.bounds;
        }
        return area ?? Rect.fromCenter(thing.position, Vector2.zero);
    }

    public static Vector2 getActualBoundarySize(Node? obj) =>
        getBoundarySize(obj) * (obj is { localScale: { x: > 0, y: > 0 } scale } ? scale : Vector2.one);

    public static Vector2 getActualBoundarySize(Component? component) => getActualBoundarySize(nodeOf(component));

    /// <summary>The scaled width that the content asks for; -1 outside the UI.</summary>
    public static float getActualWidth(Node obj) =>
        obj.rect == null ? -1 : UiLayout.preferredWidth(obj) * obj.localScale.x;

    /// <summary>The unscaled height that the content asks for; -1 outside the UI.</summary>
    public static float getActualHeight(Node obj) => obj.rect == null ? -1 : UiLayout.preferredHeight(obj);

    public static Vector2 getSpriteActualSize(Node? obj, bool bInWorldUnits = true)
    {
        Sprite? sprite = componentOf<SpriteRenderer>(obj).alive()?.sprite ?? componentOf<UiImage>(obj).alive()?.sprite;
        return (bInWorldUnits ? sprite?.size : sprite?.pixelSize) ?? Vector2.zero;
    }

    public static Vector2 getSpriteActualSize(Component? component) => getSpriteActualSize(nodeOf(component));

    public static Vector2 getColliderSize(Node? obj) => colliderBounds(obj)?.size ?? Vector2.zero;

    public static Vector2 getColliderSize(Component? component) => getColliderSize(nodeOf(component));

    public static Vector2 getColliderPosition(Node? obj) => colliderBounds(obj)?.center ?? NO_COLLIDER_POSITION;

    public static Vector2 getColliderPosition(Component? component) =>
        component == null ? Vector2.zero : getColliderPosition(component.node);

    public static void changeBoxColliderSize(Node? obj, Vector2 size)
    {
        if (componentOf<BoxCollider>(obj) is { } box)
            box.size = size;
        else
            logWarning(obj == null ? "there is no game object!" : "there is no box collider component!");
    }

    public static void shiftObject(Node? obj, Vector2 offset) => obj.alive()?.position += offset;

    public static Vector2 getCenterBottomPos(Node? obj) =>
        obj == null ? Vector2.zero : obj.position + Vector2.down * getBoundarySize(obj).y / 2;

    public static Vector2 getPivotOffset(Component component) =>
        component.position - component.node.require<SpriteRenderer>().bounds.center;

    public static bool setSortingOrder(Node? obj, int order)
    {
        if (componentOf<Renderer>(obj) is not { } renderer)
            return false;

        renderer.sortingOrder = order;
        return true;
    }

    public static bool setSortingOrder(Component? component, int order) => setSortingOrder(nodeOf(component), order);

    public static int getSortingOrder(Node? obj) => componentOf<Renderer>(obj).alive()?.sortingOrder ?? 0;

    public static int getSortingOrder(Component? component) => getSortingOrder(nodeOf(component));

    /// <summary>The drawing order of something that stands at this height: the lower, the further in front.</summary>
    public static int getSortingOrderByHeight(float bottomY, int offset = 0) =>
        SortingOrders.clearOfFixed(offset + (int)((getWorldSize().y - bottomY) * Const.SORTING_ORDER_FACTOR));

    /// <summary>What a UI element covers. For any other, the rectangle's lower-left corner is its position.</summary>
    public static Rect getRectArea(Node obj)
    {
        Vector2 size = getBoundarySize(obj) * obj.worldScale.x;
        return new(obj.position - size * (obj.rect?.pivot ?? Vector2.zero), size);
    }

    public static bool isObjectsIntersected(Node? a, Node? b) => overlap(rendererBounds(a), rendererBounds(b));

    public static bool isCollidersIntersected(Node? a, Node? b) => overlap(colliderBounds(a), colliderBounds(b));

    public static bool isPosInsideArea(Vector2 pos, Node? obj) =>
        rendererBounds(obj) is { } area && area.clamp(pos) == pos;

    public static Vector2 getRandomPosWithin(Node obj, float padding = 0) =>
        obj.position + getRandomLocalPosWithin(obj, padding);

    public static Vector2 getRandomLocalPosWithin(Node obj, float padding = 0) =>
        randomPosIn(Rect.fromCenter(Vector2.zero, getBoundarySize(obj)).grown(-padding));

    /// <summary>A random point in the element's polygon collider; the origin without one, and a miss when unlucky.</summary>
    public static Vector2 getRandomPosWithinPolygon(Node obj)
    {
        const int MAX_DRAWS = 101;
        if (componentOf<PolygonCollider>(obj) is not { } polygon)
            return Vector2.zero;

        // Always draw, or a shape that covers the origin would give the origin every time.
        Vector2 candidate;
        int draws = 0;
        do candidate = randomPosIn(polygon.bounds);
        while (++draws < MAX_DRAWS && !polygon.contains(candidate));
        return candidate;
    }

    static Vector2 randomPosIn(Rect area) =>
        new(randomWithin(area.xMin, area.xMax), randomWithin(area.yMin, area.yMax));

    static Rect? rendererBounds(Node? obj) => componentOf<Renderer>(obj).alive()?.bounds;

    static Rect? colliderBounds(Node? obj) => componentOf<Collider>(obj).alive()?.bounds;

    static bool overlap(Rect? a, Rect? b) => a is { } first && b is { } second && first.overlaps(second);
}
