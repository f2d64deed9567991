/*
 * Runs one cooldown for a set of summon buttons and paints what is left of it on their masks.
 * buildBlock makes a hidden template, and addBlock puts sized and pinned copies of it into a
 * panel; a subclass hands the blocks back through blockCount and blockAt. resetCountdown starts
 * the wait, then each tick takes one off and repaints, until the masks are hidden at zero.
 */
namespace Grubkin.Game;

/// <summary>Totem buttons that share one cooldown, which a shrinking mask shows on each of them.</summary>
public abstract class TotemShelf(int cooldown, Vector2 tipOffset) : Component
{
    public const float BUTTON_PADDING = 5;

    const string MASK = "Mask";

    public AdventureScene scene = null!;

    /// <summary>Seconds until the next summon is allowed.</summary>
    public int countdown;

    protected static bool bTotemsUnlocked => GameData.instance.getPlayerLevel() >= Totem.MIN_REQ_LEVEL;

    /// <summary>The shelf's blocks, counted and read by place: the shelf updates them every second.</summary>
    protected abstract int blockCount { get; }

    protected abstract Node blockAt(int index);

    public void tick()
    {
        countdown = Math.Max(0, countdown - 1);
        updateAllTotemBlocks();
    }

    /// <summary>
    /// Sets the number only: the masks follow at the next tick, already one second down, unless
    /// updateAllTotemBlocks is called first.
    /// </summary>
    public void resetCountdown() => countdown = cooldown;

    public void updateAllTotemBlocks()
    {
        for (int i = 0; i < blockCount; i++)
            updateTotemBlockMask(blockAt(i));
    }

    public void updateTotemBlockMask(Node block)
    {
        // The cast keeps the fraction: with a cooldown of 10 and 4 left, the mask covers 0.4 of
        // the block's height, where integer division would give 0.
        if (countdown > 0)
            showTotemBlockMask(block, (float)countdown / cooldown);
        else
            hideTotemBlockMask(block);
    }

    public static void showTotemBlockMask(Node block, float percent) =>
        block.find(MASK)!.dockBottom(block.GetHeight() * percent).setActive(true);

    public static void hideTotemBlockMask(Node block) => block.find(MASK)!.setActive(false);

    public void showTotemNameTip(Node block) =>
        scene.tooltip(Totem.getNameByType(block.require<TotemBlock>().type), block, tipOffset);

    public static void hideTotemNameTip(Node block) => Tooltip.clearAll();

    protected Node buildBlock(Action onClick, int fontSize) =>
        AdventureScene
            .hudButton("Block", Totem.getSpriteNameByType(Totem.Type.Shooting), onClick)
            .add(
                Kit.shade().named(MASK).clickThrough(),
                Kit.label("", fontSize).named("Level").bold().outlined().pin(TextAnchor.LowerRight, 3).clickThrough()
            )
            .with(new TotemBlock())
            .with(new MyMouseOverHandler { onMouseEnter = showTotemNameTip, onMouseLeave = hideTotemNameTip })
            .hidden();

    protected TotemBlock addBlock(Node template, Node panel, Totem.Type type, int level, Vector2 size, Vector2 corner)
    {
        Node block = template.copyInto(panel).size(size.x, size.y).pin(TextAnchor.LowerLeft, corner.x, corner.y);
        block.find("Image")!.fill(new Insets(Theme.PIXEL));
        var tb = block.require<TotemBlock>();
        tb.show(type, level);
        // A block added during a cooldown gets its mask now, not at the next tick. Its size must
        // be set by then, as the mask's height is taken from it.
        updateTotemBlockMask(block);
        return tb;
    }
}
