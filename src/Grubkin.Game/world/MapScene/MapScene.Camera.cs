/*
 * Moves the camera over the map and switches the map between two zoom levels. On each frame
 * moveByInput takes a touch or else the keys, lets the right mouse button override both, and
 * passes the result to OnDragging, which keeps the view within cameraRange. That range comes from
 * the boundaries that initBoundary sets, so applyZoom has to run before the camera is moved and
 * again after a change of scale. bDragging is shared with the land tiles, which ignore a press
 * while it is set.
 */
namespace Grubkin.Game;

// Zooming the map and moving over it.
public sealed partial class MapScene
{
    public const string SETTING_ZOOM_IN_KEY = "map_scene_zoom_in";
    public const float ZOOM_IN_SCALE = 1.5f;
    public const float PC_SCALE = 1.2f;
    public const float PC_ZOOM_IN_SCALE = 1.8f;
    const float KEY_SPEED = 10;
    const float DRAG_AFTERMATH = 0.1f;

    /// <summary>How far a press may wander, in world units, and still be a tap.</summary>
    const float TAP_TOLERANCE = 0.08f;

    /// <summary>
    /// The four boundaries are edges of what may be seen, in world units, and not camera positions;
    /// cameraRange takes off half the view.
    /// </summary>
    public float leftBoundary;
    public float rightBoundary;
    public float bottomBoundary;
    public float topBoundary;
    public Vector2 startTouchPos;
    public Vector2 lastTouchPos;
    public Vector2 lastClickPos;

    /// <summary>The map is being moved, so lands take no touches.</summary>
    public bool bDragging;

    /// <summary>The right mouse button is held.</summary>
    public bool bClicking;

    bool bTouching;
    float dragRemain;

    static bool bZoomedIn => game.getSettingVal(SETTING_ZOOM_IN_KEY) == 1;
    static float unitsPerPixel => MyUtils.getWorldSize().y / Screen.height;

    /// <summary>Where the camera may stand without showing more than the map.</summary>
    Rect cameraRange
    {
        get
        {
            // With edges at -10 and 10 and a view 8 wide, the camera may stand from -6 to 6. The
            // map has to be at least as large as the view for the range to hold.
            var half = MyUtils.getWorldSize() / 2;
            return Rect.fromMinMax(
                new Vector2(leftBoundary, bottomBoundary) + half,
                new Vector2(rightBoundary, topBoundary) - half
            );
        }
    }

    public static Vector2 getTouchPos() => MyUtils.getMousePos();

    public bool isDraggingMap() => bDragging;

    public void doSwitchZoomInOut()
    {
        // Taken as a share of the old range before the scale changes. A camera halfway along a
        // range of 0 to 10 lands at 8 when the range becomes 0 to 16.
        var place = getCameraPosPercent();
        game.setSettingVal(SETTING_ZOOM_IN_KEY, game.getSettingVal(SETTING_ZOOM_IN_KEY) <= 0 ? 1 : 0);
        applyZoom();
        updateCameraPos(place);
    }

    public void updateMapSpriteScale()
    {
        float scale = (GameManager.isResolutionForPC(), bZoomedIn) switch
        {
            (true, true) => PC_ZOOM_IN_SCALE,
            (true, false) => PC_SCALE,
            (false, true) => ZOOM_IN_SCALE,
            (false, false) => 1,
        };
        // The two layers hold the figures and set pieces that stand on the tiles, so they take the
        // same scale as the map.
        monsterLayer.localScale = objectLayer.localScale = node.localScale = Vector2.one * scale;
    }

    public void updateZoomInOutButton() =>
        MyUtils.changeChildImage(btnZoomInOut, new Icon(bZoomedIn ? "btn_zoom_out" : "btn_zoom_in").sprite, "Image");

    /// <summary>The map's edges, and room to bring them out from under the bars.</summary>
    public void initBoundary()
    {
        Rect edges = map.require<SpriteRenderer>().bounds;
        float bar = GameManager.getGeneralToolbarHeight() * unitsPerPixel;
        (leftBoundary, rightBoundary) = (edges.xMin, edges.xMax);
        // On a PC layout initByResolution moves the bottom panel to the top, so no room is needed
        // below.
        bottomBoundary = edges.yMin - (GameManager.isResolutionForPC() ? 0 : bar);
        topBoundary = edges.yMax + bar;
    }

    /// <summary>As much of a movement as keeps the view on the map.</summary>
    public Vector2 checkBoundary(Vector2 movement) => cameraRange.clamp(getCameraPos() + movement) - getCameraPos();

    /// <summary>
    /// With the camera at 5, a limit of 6 and a movement of 3, the target 8 is clamped to 6 and the
    /// camera moves by 1.
    /// </summary>
    public void OnDragging(Vector2 movement) => mainCamera.position += checkBoundary(movement);

    public Vector2 getCameraPosPercent() => (getCameraPos() - cameraRange.min) / cameraRange.size;

    public void updateCameraPos(Vector2 percent) => mainCamera.position = cameraRange.min + percent * cameraRange.size;

    /// <summary>
    /// Opposite keys held together cancel out to 0.
    /// </summary>
    static int readAxis(Key less, Key lessToo, Key more, Key moreToo) =>
        (Input.isHeld(more) || Input.isHeld(moreToo) ? 1 : 0) - (Input.isHeld(less) || Input.isHeld(lessToo) ? 1 : 0);

    void applyZoom()
    {
        updateMapSpriteScale();
        updateZoomInOutButton();
        initBoundary();
    }

    void saveMapCenter() => game.setMapCenter(getCameraPos().x, getCameraPos().y);

    void moveByInput()
    {
        // Runs before the input is read, so a movement in this frame can set the flag again.
        resetDraggingFlag();
        Vector2 movement = readTouch() ?? readKeys();
        if (movement != Vector2.zero)
            (bDragging, dragRemain) = (true, DRAG_AFTERMATH);
        // A held right button replaces the movement even when it yields zero, so touch and keys do
        // not add to it.
        movement = readRightButton() ?? movement;
        if (bDragging)
            OnDragging(movement);
    }

    /// <summary>A drag ends a moment after its last movement.</summary>
    void resetDraggingFlag()
    {
        dragRemain -= Time.deltaTime;
        // The flag outlives the last movement by DRAG_AFTERMATH, but a held right button keeps it
        // set however long the mouse rests.
        if (dragRemain <= 0 && !bClicking)
            bDragging = false;
    }

    static Vector2 readKeys() =>
        new Vector2(readAxis(Key.Left, Key.A, Key.Right, Key.D), readAxis(Key.Down, Key.S, Key.Up, Key.W))
        * (KEY_SPEED * Time.deltaTime);

    /// <summary>Keeps the point that was first touched under the finger.</summary>
    Vector2? readTouch()
    {
        // A press that starts on the GUI does not move the map, even if it wanders off the GUI
        // before release.
        if (Input.wasPressed(MouseButton.Left))
            (bTouching, startTouchPos) = (!MyUtils.isClickingGUI(), getTouchPos());
        bTouching &= Input.isHeld(MouseButton.Left);
        if (!bTouching)
            return null;

        lastTouchPos = getTouchPos();
        // A wander of 0.05 is still a tap and 0.1 starts a drag. Once dragging, the tolerance no
        // longer applies, so small movements count too.
        bool bMoved = bDragging || Vector2.distance(startTouchPos, lastTouchPos) > TAP_TOLERANCE;
        return bMoved ? startTouchPos - lastTouchPos : null;
    }

    Vector2? readRightButton()
    {
        if (Input.wasPressed(MouseButton.Right))
            (lastClickPos, bDragging, bClicking) = (Input.pointer, true, true);
        if (Input.wasReleased(MouseButton.Right))
            bDragging = bClicking = false;
        if (!bClicking)
            return null;

        // Pointer positions are in pixels, unlike the touch positions, hence the conversion. They
        // do not shift with the camera, so lastClickPos must be renewed each frame.
        Vector2 movement = (lastClickPos - Input.pointer) * unitsPerPixel;
        lastClickPos = Input.pointer;
        return movement;
    }
}
