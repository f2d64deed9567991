namespace Grubkin.Game;

public partial class MyDialog
{
    public const float SCREEN_PADDING = 20;
    public const float DESIGN_HEIGHT = 1136;
    const float DRAG_TOLERANCE = 1;
    const float LOWEST_STORED_POSITION = -9000;

    /// <summary>Keeps the template's vertical scale on waking, in place of collapsing the dialog.</summary>
    public bool bSkipInitScaleY;
    public bool bSkipResize;
    public bool bDraggable = true;
    public Const.HorizontalAlignment horizonalAlignemnt = Const.HorizontalAlignment.Center;
    public Const.VerticalAlignment verticalAlignment = Const.VerticalAlignment.Middle;
    public Vector2 alignmentOffset;

    /// <summary>The scale at which the dialog shows.</summary>
    public Vector2 targetScale = Vector2.one;

    bool bInitedSize;
    bool bDragging;
    Vector2 draggingOffset;
    Vector2 orgPos;

    /// <summary>What a layout designed for <see cref="DESIGN_HEIGHT"/> is scaled by on this screen.</summary>
    public static float screenScale => MathF.Min(Screen.height / DESIGN_HEIGHT, 1);

    public void initSize()
    {
        if (MyUtils.isStretch(this) || bSkipResize || bInitedSize)
            return;

        bInitedSize = true;
        // A screen lower than the design height scales the dialog down; a taller one keeps the template's scale.
        float ratio = Screen.height / DESIGN_HEIGHT;
        Vector2 scale = ratio is > 0 and < 1 ? new(ratio, ratio) : targetScale;
        // Except a dialog that the screen could not hold at that scale, below the counters: it shrinks into the
        // padded screen.
        var size = node.addRect().size * scale;
        var room = Screen.size - Vector2.one * (2 * SCREEN_PADDING) - Vector2.up * countersHeight;
        if (size.x > room.x || size.y > room.y)
        {
            float fitted = Kit.scaleToFit(node, MathF.Min(scale.x, scale.y), countersHeight);
            scale = new(fitted, fitted);
        }

        if (scale != targetScale || ratio < 1)
            node.localScale = targetScale = scale;
    }

    /// <summary>
    /// The strip of counters along the top, which a dialog leaves in sight: gold and gems are what many of them spend.
    /// On a phone the strip spans the screen and reaches as low as the player has moved it.
    /// </summary>
    public static float countersHeight =>
        GameManager.Instance.getCurrScene() is not { bShowPlayerInfo: true } ? 0
        : GameManager.isResolutionForPC() ? GameManager.getGeneralToolbarHeight()
        : GameManager.getGeneralToolbarHeight()
            - (PlayerInfoPanel.isAddjustable() ? MathF.Min(0, UserPref.getUIOffsetY()) : 0);

    public void initAlignment()
    {
        if (!ScreenAlignment.applies(this, horizonalAlignemnt, verticalAlignment))
            return;

        var corner = ScreenAlignment.cornerOf(
            getActualBoundarySize(),
            horizonalAlignemnt,
            verticalAlignment,
            alignmentOffset,
            SCREEN_PADDING
        );
        // A dialog in the middle that would reach over the counters moves down, as far as the screen's padding
        // allows: its frame stays whole above the screen's foot. So does one at the top of a phone.
        float over = corner.y + getActualBoundarySize().y - (Screen.height - countersHeight - SCREEN_PADDING);
        if (isKeptBelowCounters && countersHeight > 0 && over > 0)
            corner.y -= MathF.Min(over, MathF.Max(0, corner.y - SCREEN_PADDING));
        if (!leavesFootToLesson)
            corner.y -= clearOfClock(new Rect(corner, getActualBoundarySize()));
        setPosition(corner.x, corner.y);
    }

    bool isKeptBelowCounters =>
        verticalAlignment == Const.VerticalAlignment.Middle
        || (verticalAlignment == Const.VerticalAlignment.Top && !GameManager.isResolutionForPC());

    /// <summary>
    /// A dialog at the top of a phone that a lesson opens stays as high as the counters let it, so that the lesson's
    /// bubble finds room under it.
    /// </summary>
    bool leavesFootToLesson =>
        verticalAlignment == Const.VerticalAlignment.Top
        && !GameManager.isResolutionForPC()
        && GameManager.Instance.getCurrScene() is { } scene
        && (scene.bTutorialEnabled || scene.isShowingTutorial());

    /// <summary>
    /// How far a dialog that would cover the end of the day and time under the counters moves down to leave it in
    /// sight, as far as the screen's padding allows.
    /// </summary>
    const float CLOCK_GROWTH = 1.3f;

    float clearOfClock(Rect area)
    {
        if (
            verticalAlignment == Const.VerticalAlignment.Bottom
            || countersHeight <= 0
            || Node.findComponents<GameTimeView>().Find(view => view.node.bActiveInHierarchy) is not { } clock
        )
            return 0;

        // The date and the time grow longer as the days and hours pass ("Day 9, 9:59" to "Day 10, 10:00").
        Rect shown = UiSurvey.screenArea(clock.node);
        shown.width = shown.width * CLOCK_GROWTH + SCREEN_PADDING;
        if (!area.overlaps(shown))
            return 0;
        return MathF.Min(area.yMax - shown.yMin + SCREEN_PADDING / 2, MathF.Max(0, area.yMin - SCREEN_PADDING));
    }

    /// <summary>Goes back to where the player last dropped this dialog.</summary>
    public virtual void initPosition()
    {
        var stored = new Vector2(UserPref.getDialogPosX(node.name), UserPref.getDialogPosY(node.name));
        if (GameManager.isPlatformSteam() && stored is { x: > LOWEST_STORED_POSITION, y: > LOWEST_STORED_POSITION })
            setPosition(stored.x, stored.y - getActualBoundarySize().y);
    }

    /// <summary>Puts the lower-left corner at a screen point, or as near as the screen allows, and returns where.</summary>
    public Vector2 setPosition(float x, float y)
    {
        var size = getActualBoundarySize();
        var corner = new Rect(Vector2.zero, Screen.size - size).clamp(new(x, y));
        position = corner + size * rt.pivot;
        if (!bDragging)
            orgPos = position;
        return corner;
    }

    public Vector2 getActualBoundarySize() => getActualBoundarySize(node);

    public Vector2 getActualBoundarySize(Component component) => getActualBoundarySize(component.node);

    /// <summary>The size on screen once the dialog is fully shown.</summary>
    public Vector2 getActualBoundarySize(Node? obj) =>
        MyUtils.getBoundarySize(obj) * (targetScale is { x: > 0, y: > 0 } ? targetScale : Vector2.one);

    /// <summary>Handlers ask this, so that a drag that ends on a button does not press it.</summary>
    public bool isActuallyDragging()
    {
        var moved = Vector2.abs(position - orgPos);
        return bDragging && (moved.x > DRAG_TOLERANCE || moved.y > DRAG_TOLERANCE);
    }

    void updateHeaderDrag()
    {
        if (Input.wasPressed(MouseButton.Left))
            beginHeaderDrag();
        else if (!Input.isHeld(MouseButton.Left))
            endHeaderDrag();

        if (bDragging)
            followHeaderDrag();
    }

    void beginHeaderDrag()
    {
        if (bDragging || !isVisible() || !MyUtils.getRectArea(header!).contains(Input.pointer))
            return;

        // Only the dialog that the pointer really is on may move, not one that lies beneath it.
        if (UiEvents.raycast(Input.pointer)?.isWithin(node) != true)
            return;

        TempData.instance.currDraggingDlg.alive()?.bDragging = false;
        TempData.instance.currDraggingDlg = this;
        (draggingOffset, orgPos, bDragging) = (Input.pointer - position, position, true);
    }

    void followHeaderDrag()
    {
        var corner = Input.pointer - draggingOffset - getActualBoundarySize() * rt.pivot;
        setPosition(corner.x, corner.y);
    }

    void endHeaderDrag()
    {
        if (!bDragging)
            return;

        // A click on the close button is a press in the header too, and must not pin the dialog to this window size.
        bool bMoved = isActuallyDragging();
        (bDragging, orgPos) = (false, position);
        TempData.instance.currDraggingDlg = null;
        if (!bMoved)
            return;

        // The upper-left corner is what is stored, whatever the dialog's pivot.
        var corner = position + getActualBoundarySize() * (Vector2.up - rt.pivot);
        UserPref.setDialogPosX(node.name, corner.x);
        UserPref.setDialogPosY(node.name, corner.y);
    }
}
