/*
 * Keeps a container's contents hidden at its own place until it is opened, then throws them out
 * into the land. Subclasses fill the list in initContent; setupContents hangs the contents on the
 * container's node, and open calls showContents to free them again. A click does not open anything
 * by itself: it only calls triggerCB, and whoever set that decides. bOpened is the shared state
 * that keeps a second opening, or a late landing, from handling the contents again.
 */
namespace Grubkin.Game;

/// <summary>A container in a land. Its contents are made beforehand and lie hidden in it until it is opened.</summary>
public abstract partial class OpenableObject : MyObject
{
    public delegate void OnRemoveCallback(OpenableObject obj);
    public delegate Player? GetPlayerCB();

    protected const float STANDING_GAP = 0.15f;

    const float STANDING_HEIGHT = 0.1f;
    const float LINGER_DURATION = 0.5f;
    const float FADE_DURATION = 0.5f;

    /// <summary>Told when the container is clicked.</summary>
    public OnRemoveCallback? triggerCB;

    /// <summary>Told when the container opens.</summary>
    public OnRemoveCallback? removeCB;
    public GetPlayerCB? getPlayerCB;
    public AdventureScene? advScene;

    /// <summary>The scene that the contents report to.</summary>
    public MyScene? scene;
    public readonly List<CollectableObject> contents = [];
    public bool bOpened;
    public float contentJumpPower = 1;

    public abstract void initContent();

    public List<CollectableObject> getContents() => contents;

    public void setContentJumpPower(float power) => contentJumpPower = power;

    /// <summary>Where to stand in order to open it.</summary>
    public virtual Vector2 getOpenPos(bool bFromLeft)
    {
        // With a collider 1 wide and 1 high, coming from the left gives a point 0.65 left of the
        // collider's position and 0.4 below it, which is 0.15 clear of the side.
        Vector2 half = MyUtils.getColliderSize(node) / 2;
        return MyUtils.getColliderPosition(node)
            + sideways(bFromLeft, half.x + STANDING_GAP)
            + Vector2.down * (half.y - STANDING_HEIGHT);
    }

    public virtual bool open(bool bAutoDestroy = true)
    {
        if (bOpened)
            return false;

        // Set before any callback runs, so that a handler which calls open again gets false and
        // the contents jump only once.
        bOpened = true;
        showContents();
        removeCollider();
        removeCB?.Invoke(this);
        // The node lingers 0.5 seconds and then fades for 0.5. With bAutoDestroy false it stays,
        // opened and without its collider.
        if (bAutoDestroy)
            after(LINGER_DURATION, () => Props.fadeAndDestroy(node, FADE_DURATION));
        return true;
    }

    public virtual void setupContents()
    {
        foreach (CollectableObject content in contents)
        {
            content.node.setParent(node);
            content.position = position;
            content.initSortingOrder();
            content.setVisible(false);
        }
    }

    public virtual void showContents()
    {
        foreach (CollectableObject content in contents.Where(content => content != null))
        {
            int tilt = MyUtils.randomInt(360);
            if (content is CollectableItem item)
                item.tilt(tilt);
            else
                content.node.rotation = tilt;
            // Moved up beside the container, since contents still hanging on its node would be
            // destroyed with it.
            content.node.setParent(node.parent);
            content.setVisible(true);
            content.jumpRandomly(contentJumpPower);
        }
    }

    public override void onColliderClick()
    {
        base.onColliderClick();
        if (!MyUtils.isClickingGUI())
            triggerCB?.Invoke(this);
    }

    public override void afterJump()
    {
        initSortingOrder();
        // Opened in mid-air, it must not gather its contents up again.
        if (!bOpened)
            setupContents();
    }

    protected static Vector2 sideways(bool bLeft, float distance) => new(bLeft ? -distance : distance, 0);

    protected override void onWake()
    {
        base.onWake();
        joinAdventure();
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        joinAdventure();
    }

    void joinAdventure()
    {
        // Runs on waking and again on the first frame, so a scene that was missing at first is
        // still found, while a living one set in between is kept.
        advScene = advScene.alive() ?? AdventureScene.instance.alive();
        scene = scene.alive() ?? advScene.alive();
    }
}
