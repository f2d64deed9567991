/*
 * The common part of trees and rocks: where the gatherer stands, what a swing yields, and how the
 * thing ends. A subclass builds its pictures and passes them to assemble, which adds the collider
 * and, for a giant, the large amount and an obstacle. Afterwards generateMaterial is the way
 * through: it pays out one swing and calls decreaseAmount, which at zero takes the resource out of
 * the scene, counts it and fades it away. The scene may be missing, so its uses are guarded.
 */
namespace Grubkin.Game;

/// <summary>A tree or a rock, which yields its material swing by swing until it is used up.</summary>
public abstract class ResourceObject : MyObject
{
    public enum Type
    {
        Unknown,
        Tree,
        Rock,
    }

    const int MIN_AMOUNT = 5;
    const int MAX_AMOUNT = 9;
    const int HUGE_AMOUNT = 300;
    const int TREE_SORTING_OFFSET = -20;
    const int ROCK_SORTING_OFFSET = -5;
    const float DROP_HEIGHT = 0.7f;
    const float LINGER_DURATION = 0.5f;
    const float FADE_DURATION = 0.5f;

    public Type type;
    public ItemMaterial.Type matType;

    /// <summary>The swings that it has left.</summary>
    public int amount;

    /// <summary>The giant of a quest, whose yield goes straight into the haul.</summary>
    public bool bHuge;

    // The gatherer's stand, from the middle of the collider's bottom edge.
    public float gatherOffsetPosX = 0.7f;
    public float gatherOffsetPosY = -0.05f;
    public AdventureScene? advScene;

    /// <summary>
    /// The template loads asynchronously, so the new node is handed to the callback instead of
    /// being returned.
    /// </summary>
    public static void createInstance(string name, MyUtils.MyCallbackWithObject callback) =>
        MyUtils.loadTemplateAsync(name, template => callback(template.instantiate().named(name)));

    /// <summary>
    /// A giant keeps the 300 that assemble gave it.
    /// </summary>
    public void decideAmount()
    {
        if (!bHuge)
            amount = MyUtils.randomIntWithin(MIN_AMOUNT, MAX_AMOUNT);
    }

    /// <summary>
    /// With the default offsets, a collider centred at (2, 1) and 1 high gives (1.3, 0.45) from the
    /// left and (2.7, 0.45) from the right.
    /// </summary>
    public Vector2 getGatherPos(bool bFromLeft) =>
        MyUtils.getColliderPosition(node)
        + new Vector2(
            bFromLeft ? -gatherOffsetPosX : gatherOffsetPosX,
            gatherOffsetPosY - MyUtils.getColliderSize(node).y / 2
        );

    /// <summary>
    /// Both offsets are negative, so a resource is sorted behind something at the same height, a
    /// tree further back than a rock.
    /// </summary>
    public override int initSortingOrder(int offset = 0) =>
        base.initSortingOrder(offset + (type == Type.Tree ? TREE_SORTING_OFFSET : ROCK_SORTING_OFFSET));

    public override void onColliderClick()
    {
        base.onColliderClick();
        if (advScene == null)
            MyUtils.logWarning("scene is null!");
        else if (!MyUtils.isClickingGUI())
            advScene.makePlayerGoToTarget(node);
    }

    /// <summary>The yield of one swing. False when that was the last.</summary>
    public bool generateMaterial(int number, float power = 1)
    {
        // A used-up resource yields nothing, though its node is still there until the fade ends.
        if (amount <= 0)
            return false;

        if (bHuge)
        {
            GameData.instance.increasePickedMaterial(matType, number);
            advScene.alive()?.showFlyingMaterial(matType, getCenterBottomPos(), 0.5f);
        }
        else
        {
            for (int i = 0; i < number; i++)
                dropMaterial(power);
        }
        // A swing costs one, however many pieces it gave: an amount of 5 at 3 pieces a swing
        // yields 15 in all.
        decreaseAmount();
        return amount > 0;
    }

    public void decreaseAmount()
    {
        // Only the step from 1 to 0 goes on. A call on an amount already at zero stops here, so
        // the resource is not removed or counted twice.
        if (amount <= 0 || --amount > 0)
            return;

        // The collider goes first, so the remains can no longer be clicked while they linger and
        // fade.
        removeCollider();
        changeToEmptySprite();
        advScene.alive()?.removeResoruceObj(this);
        if (type == Type.Rock)
            GameData.instance.increaseTotalDugRocks();
        else
            GameData.instance.increaseTotalCuttedTrees();
        after(LINGER_DURATION, fadeOut);
    }

    public virtual void fadeOut() => Props.fadeAndDestroy(node, FADE_DURATION);

    public abstract void changeToEmptySprite();

    /// <summary>An ordinary resource looks as the terrain has it; outside a land that is the plain.</summary>
    protected static string pictureOf(string templateName, bool bHuge)
    {
        // In a plain, "rock_1" becomes "rock_1_plain"; a giant's name stays as it is.
        Land.Type terrain = AdventureScene.instance.alive()?.land.type ?? Land.Type.Plain;
        return bHuge ? templateName : $"{templateName}_{terrain.ToString().ToLowerInvariant()}";
    }

    /// <summary>Completes a template. Only a giant is worth walking round.</summary>
    protected Node assemble(Node root, Vector2 size)
    {
        // The collider takes 80% of the picture's width. bHuge has to be set before this call,
        // since it decides on the amount, the obstacle and a stand 1 unit out, clear of the
        // obstacle's half-width of 0.85.
        root.with(new BoxCollider { size = size.withX(size.x * 0.8f) });
        if (bHuge)
        {
            (amount, gatherOffsetPosX) = (HUGE_AMOUNT, 1);
            root.with(NavObstacle.box(new(-0.85f, 0.3f - size.y / 2, 1.7f, 0.6f)));
        }
        return root.with(this);
    }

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

    /// <summary>
    /// Keeps a scene that is still alive, else takes the current one. It runs on waking and again
    /// on the first frame, for a scene that was not there the first time.
    /// </summary>
    void joinAdventure() => advScene = advScene.alive() ?? AdventureScene.instance.alive();

    void dropMaterial(float power)
    {
        Vector2 dropPos = getCenterBottomPos() + Vector2.up * DROP_HEIGHT;
        // Without a scene, or if it makes no material, nothing drops; the swing is still used up
        // by the caller.
        if (advScene.alive()?.createMaterial(matType, dropPos) is not { } material)
            return;

        material.setTriggerFlag(false);
        material.initSortingOrder();
        material.jumpRandomly(power);
        SoundManager.play("material_dropped", dropPos);
    }
}
