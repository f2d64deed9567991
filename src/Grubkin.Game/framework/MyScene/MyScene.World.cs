/*
 * Runs what happens in the scene's world: the player's avatar, the camera, clicks on objects, the
 * dragging arrow, pickups and the halting of figures. A click passes through onClickObjectRoutine,
 * which asks isAbleToClickObject before it runs the callback; both look at state that the tutorial
 * sets. Camera moves go to the SmoothCamera2D on the main camera. Pausing and resuming the scene
 * call freeze and unfreeze with whatever getWalkers names at that moment.
 */
namespace Grubkin.Game;

public partial class MyScene
{
    public const float SHIFT_CAMERA_X = 5.6f;
    const float AVATAR_SPEED = 1.8f;

    public Template? playerTemplate;
    public Template? monsterTemplate;
    public Player? player;

    Node? draggingArrow;

    const string FIGURES_AHEAD = "Figures Made Ahead";

    SmoothCamera2D cameraFollower => mainCamera.node.require<SmoothCamera2D>();

    public Player? getPlayer() => player.alive();

    /// <summary>
    /// Builds the figures of those who will walk in during play while the scene is set up, so that an arrival builds
    /// none; each taken wakes as one built then would.
    /// </summary>
    protected void makeFiguresAhead(int count)
    {
        if (monsterTemplate != null && MyUtils.keptHolder(node, FIGURES_AHEAD, bMake: true) is { } holder)
            monsterTemplate.makeAhead(holder, count);
    }

    /// <summary>The template is shared by every scene, and would otherwise hold this one's figures after it.</summary>
    protected void forgetFiguresAhead() => monsterTemplate?.forgetGone();

    public virtual void createPlayer(Vector2 pos, MyUtils.MyCallbackWithObject? callback = null)
    {
        // The old avatar goes first, so a second call replaces it rather than adding another.
        player.alive()?.node.destroy();
        if (playerTemplate?.instantiate(monsterLayer).named("Player") is not { } avatar)
            return;

        var data = GameData.exists
            ? GameData.instance.playerData
            : Monster.getInstance(Monster.Type.Player, 1, true, false);
        var actor = avatar.require<Player>();
        actor.initWithData(data);
        actor.setFootPos(pos);
        // This writes into the player data itself, replacing the speed it held, and comes before
        // initWalkSpeed sets up walking.
        data.speed = AVATAR_SPEED;
        actor.initWalkSpeed();
        actor.initPickRadius();
        // Set before the callback, so that getPlayer already gives the new avatar there.
        player = actor;
        callback?.Invoke(avatar);
    }

    /// <summary>
    /// True means only that the order was passed on, not that the target was reached.
    /// </summary>
    public virtual bool makePlayerGoToTarget(Node obj)
    {
        if (bPaused || player == null)
            return false;

        player.moveToTargetObject(obj);
        return true;
    }

    public Node getCamera() => mainCamera.node;

    public Vector2 getCameraPos() => mainCamera.position;

    public virtual void moveCamera(Vector2 endPos) => cameraFollower.setTargetPosition(endPos);

    public virtual void setCameraPosition(Vector2 endPos) => cameraFollower.setPosition(endPos);

    /// <summary>Lets go of the avatar and brings a thing into view, unless the whole scene shows anyway.</summary>
    public void lookAt(Node thing)
    {
        if (GameManager.isResolutionForPC())
            return;

        GameManager.stopCameraFollow();
        // Only x follows the thing: for one at (7, 3) and a camera at (2, 0), the target is (7,
        // 0).
        moveCamera((thing.position.x, getCameraPos().y));
    }

    /// <summary>
    /// Counts from where the camera is now, not from where it is heading, so a second shift made
    /// before it has moved does not add to the first.
    /// </summary>
    public void shiftCamera(Vector2 offset) => moveCamera(getCameraPos() + offset);

    /// <summary>
    /// Goes straight to the follower, so a subclass's moveCamera is not called.
    /// </summary>
    public void resetCameraPosition() => cameraFollower.setTargetPosition(Vector2.zero);

    /// <summary>
    /// Without a living camera object the main camera is meant; a camera with no follower is left
    /// alone.
    /// </summary>
    public void disableCamera(Node? cameraObj = null) => followerOf(cameraObj)?.bEnabled = false;

    public void enableCamera(Node? cameraObj = null)
    {
        if (followerOf(cameraObj) is not { } follower)
            return;

        follower.bEnabled = true;
        follower.Reset();
    }

    public virtual bool isAbleToClickObject(MyObject? obj)
    {
        // While a target is indicated, another object is refused with a message. A null object
        // passes this check and meets only those below.
        if (indicatedTarget != null && obj != null && obj.node != indicatedTarget)
        {
            showDisableUIMsg();
            return false;
        }
        return !isShowingPopupDlg()
            && !MyUtils.isClickingGUI()
            && !isPressMeantForNotice()
            && !(player != null && player.hasClickingObj());
    }

    public virtual void onClickObjectRoutine(
        MyObject? obj,
        MyUtils.MyCallback? callback,
        bool bSkipCheckTutorialState = false
    )
    {
        // The avatar's move is skipped even when the click is then refused.
        player.alive()?.skipMoving();
        // The skip flag lifts only this check; isAbleToClickObject still has its say.
        if (bTutorialEnabled && !bSkipCheckTutorialState)
            showDisableUIMsg();
        else if (isAbleToClickObject(obj))
            callback?.Invoke();
    }

    public virtual void onMouseDownObjectRoutine(MyObject obj) { }

    public virtual bool isMonsterOnTheSpawnArea(MonsterSprite actor) => false;

    public bool isDraggingArrowExisted() => draggingArrow != null;

    public void createDraggingArrow(Color color)
    {
        // One arrow at a time: a second call keeps the first with its colour, and a missing
        // picture leaves none.
        if (draggingArrow != null || (draggingArrow = MyUtils.createSpriteObject("dragging_arrow")) == null)
            return;

        uiLayer.add(draggingArrow);
        // Zero scale keeps it unseen until updateDraggingArrow gives it a length.
        draggingArrow.localScale = Vector2.zero;
        MyUtils.setColor(draggingArrow, color);
        MyUtils.setSortingOrder(draggingArrow, SortingOrders.TOPMOST);
    }

    public void updateDraggingArrow(Vector2 beginPos, Vector2 endPos)
    {
        if (draggingArrow == null)
            return;

        // The arrow is stretched along x and centred between the ends: from (0, 0) to (3, 4) it
        // gets scale 5 and sits at (1.5, 2).
        draggingArrow.localScale = new(Vector2.distance(beginPos, endPos), 1);
        draggingArrow.rotation = MyUtils.getAngle(beginPos, endPos);
        draggingArrow.position = (beginPos + endPos) / 2;
    }

    public void removeDraggingArrow() => draggingArrow.alive()?.destroy();

    public virtual CollectableItem createCollectableItem(Item item) => createCollectableItem(item, objectLayer);

    public virtual CollectableItem createCollectableItem(Item item, Node parentLayer)
    {
        var pickup = CollectableItem.getInstance(item);
        pickup.node.setParent(parentLayer);
        pickup.hideHalo();
        pickup.displayAsRealSize();
        return pickup;
    }

    /// <summary>Who stands still while the scene is paused. A scene that halts its figures its own way names none.</summary>
    protected virtual List<MonsterSprite> getWalkers() => [];

    static void freeze(List<MonsterSprite> actors)
    {
        foreach (var actor in actors)
        {
            // Stopped before it is deactivated; unfreeze only activates, and gives no order to
            // walk on.
            actor.stop();
            actor.deactivate();
        }
    }

    static void unfreeze(List<MonsterSprite> actors)
    {
        foreach (var actor in actors)
            actor.activate();
    }

    /// <summary>
    /// Uses getComponent, so a camera without a follower gives null, which both callers accept.
    /// </summary>
    SmoothCamera2D? followerOf(Node? cameraObj) =>
        (cameraObj.alive() ?? mainCamera.node).getComponent<SmoothCamera2D>();
}
