namespace Grubkin.Game;

// Turning the player's taps into walks.
public sealed partial class Player
{
    /// <summary>How long a tap on an object keeps further taps from counting.</summary>
    const float OBJECT_TAP_LOCK = 0.3f;

    // A tap on the floor waits this long to see whether an object claims it.
    const float SHOP_TAP_DELAY = 0.1f;
    const float ADVENTURE_TAP_DELAY = 0.03f;

    const float STAGGER_INTERVAL = 0.5f;
    const float STAGGER_DISTANCE = 0.2f;
    const float CAMERA_DAMP_TIME = 0.15f;
    const float CURSOR_START_SCALE = 0.3f;
    const float CURSOR_END_SCALE = 0.5f;
    const float CURSOR_GROWTH_TIME = 0.4f;
    const float CURSOR_FADE_TIME = 0.5f;

    public bool bSkipMoving;
    public bool bDisableClickMoving;

    /// <summary>The press that the next walk answers fell on a piece of furniture, which no one can stand inside.</summary>
    bool bTapOnFurniture;

    Node? tmpClickingObj;
    Node? cursor;
    Routine? randomMoveRoutine;
    Routine? clearClickingObjectRoutine;

    [Template("Cursor")]
    static Node buildCursor() =>
        new Node().with(
            new SpriteRenderer { sprite = MyUtils.getSpriteFromSheet("tap_mark"), sortingOrder = SortingOrders.OVERLAY }
        );

    public bool isSteerable => !bDisableClickMoving && !hasClickingObj() && isActionable && isMovable;

    public bool isAbleToClickMoving() => !MyUtils.isClickingGUI() && isSteerable;

    public void skipMoving()
    {
        bSkipMoving = true;
        delayProcess(OBJECT_TAP_LOCK, () => bSkipMoving = false);
    }

    public void setClickingObj(Node obj)
    {
        tmpClickingObj = obj;
        clearClickingObjectRoutine?.stop();
        // Timed apart from the avatar, whose routines may be stopped: a lock left behind would refuse every tap.
        clearClickingObjectRoutine = MyUtils.delayProcess(OBJECT_TAP_LOCK, () => tmpClickingObj = null);
    }

    public bool hasClickingObj() => tmpClickingObj != null;

    /// <summary>A tap on furniture in the running shop walks the avatar up to it, to the nearest spot of open floor.</summary>
    public void walkUpToTappedFurniture() => bTapOnFurniture = true;

    public void disableClickMoving() => bDisableClickMoving = true;

    public void enableClickMoving() => bDisableClickMoving = false;

    /// <summary>The avatar staggers about by itself until it is made controllable again.</summary>
    public void makeUncontrollable()
    {
        disableClickMoving();
        stopRoutine(ref randomMoveRoutine);
        randomMoveRoutine = startRoutine(stagger());
    }

    public void makeControllable()
    {
        enableClickMoving();
        stopRoutine(ref randomMoveRoutine);
    }

    public void makeCameraFollow(bool bSkipSetPosition = false) =>
        GameManager.makeCameraFollow(node, CAMERA_DAMP_TIME, bSkipSetPosition);

    public void makeCameraFollow(Node camera) => GameManager.makeCameraFollow(camera, node, CAMERA_DAMP_TIME);

    public void showCursor(Vector2 pos)
    {
        cursor = cursor.alive() ?? MyUtils.loadTemplate("Cursor")!.instantiate(node.parent);
        var mark = cursor.require<SpriteRenderer>();
        Tweens.killAll(cursor);
        Tweens.killAll(mark);
        cursor.position = pos;
        cursor.localScale = Vector2.one * CURSOR_START_SCALE;
        mark.color = Color.white;
        Tweens.scale(cursor, CURSOR_END_SCALE, CURSOR_GROWTH_TIME);
        Tweens.fade(mark, 0, CURSOR_FADE_TIME).linear();
    }

    void scheduleTapToMove()
    {
        // A click that closes a dialog is over bare floor by the time the delay ends; one that reached for the OK of a
        // notice as it went by itself was not meant for the floor either.
        if (MyUtils.isClickingGUI() || myScene.alive()?.isPressMeantForNotice() == true)
            return;

        float delay =
            gameScene != null ? SHOP_TAP_DELAY
            : adventureScene != null ? ADVENTURE_TAP_DELAY
            : 0;
        delayProcess(delay, walkToPointer);
    }

    void walkToPointer()
    {
        bool bUpToFurniture = bTapOnFurniture;
        bTapOnFurniture = false;
        if (bSkipMoving)
        {
            bSkipMoving = false;
            return;
        }
        if (!isAbleToClickMoving())
            return;

        var spot = MyUtils.getMousePos();
        walkTo(bUpToFurniture ? NavMap.nearestWalkable(spot) : spot);
    }

    /// <summary>Walks to a spot that the player picked on the ground, marking it.</summary>
    public void walkTo(Vector2 spot)
    {
        moveTo(spot);
        showCursor(spot);
        clearTargetObj();
        adventureScene.alive()?.onPlayerMoving();
    }

    IEnumerator<Wait> stagger()
    {
        while (true)
        {
            yield return Wait.seconds(STAGGER_INTERVAL);
            moveRandom(STAGGER_DISTANCE, false);
        }
    }
}
