namespace Grubkin.Game;

// The screen, the main camera's view of the world, and the pointer. Without a camera a pixel is a world unit.
public static partial class MyUtils
{
    public static Vector2 getScreenSize() => Screen.size;

    public static float getScreenRatio() => (float)Screen.height / Screen.width;

    /// <summary>World units per screen pixel.</summary>
    public static float getPixelRatio() => Camera.main.alive()?.pixelSize ?? 1;

    public static Vector2 getWorldSize() => Screen.size * getPixelRatio();

    public static Rect getCameraBounds() => Camera.main.alive()?.worldBounds ?? Screen.area;

    public static Vector2 getMousePos() => getWorldPos(Input.pointer);

    public static Vector2 getWorldPos(Vector2 screenPos) => Camera.main.alive()?.screenToWorld(screenPos) ?? screenPos;

    public static Vector2 getCanvasPos(Vector2 worldPos) => Camera.main.alive()?.worldToScreen(worldPos) ?? worldPos;

    public static bool isClickingGUI() => UiEvents.bPointerOverUi || IsPointerOverUIObject();

    public static bool IsPointerOverUIObject() => UiEvents.raycast(Input.pointer) != null;

    /// <summary>The control that was clicked last.</summary>
    public static Node? getSelectedGUI() => UiEvents.selected;
}
