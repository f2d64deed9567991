/*
 * Keeps one button for each chosen totem and summons from it, whether by click or by index. Both
 * ways meet in processBlockFunction, which ignores the request during the countdown and otherwise
 * asks the scene for the totem. A successful summons starts the countdown, which holds back the
 * whole pool and not just one button. reset must run again to show a changed choice or level, as
 * the blocks keep the level they were made with.
 */
namespace Grubkin.Game;

/// <summary>The adventure's buttons for the totems that the player chose before setting out.</summary>
public sealed class TotemPool() : TotemShelf(DEFAULT_COUNTDOWN, tipOffset: (0, -35))
{
    public const int DEFAULT_COUNTDOWN = 45;
    /// <summary>
    /// The first block is labelled 4, the second 5 and so on.
    /// </summary>
    public const int FIRST_HOT_KEY = 4;

    public Node templateBlock = null!;
    public Node displayPanel = null!;
    public readonly List<Node> blockList = [];

    protected override int blockCount => blockList.Count;

    protected override Node blockAt(int index) => blockList[index];

    /// <summary>The adventure scene gives it its size and place.</summary>
    public static Node build(AdventureScene scene)
    {
        var pool = new TotemPool { scene = scene };
        return Kit.box(
                "Totem Pool",
                Kit.box("Blocks").fill().keep(out pool.displayPanel),
                pool.buildBlock(pool.doClickBlock, Theme.FONT_SMALLEST).keep(out pool.templateBlock)
            )
            .with(pool);
    }

    public void reset()
    {
        displayPanel.destroyChildren();
        blockList.Clear();
        countdown = 0;
        // Tested after the clearing, so a player without totems gets an empty pool rather than the
        // former buttons.
        if (!bTotemsUnlocked)
            return;

        float side = GameManager.getGeneralButtonSize();
        foreach (var type in GameData.instance.chosenTotemTypes)
            createTotemBlock(type, Totem.getTotemLevel(type), side, side);
    }

    public void createTotemBlock(Totem.Type type, int level, float width, float height)
    {
        // Uses the count before the new block is added, so the first one stands at x 0 and each
        // next one a width and a padding further right.
        Vector2 corner = ((width + BUTTON_PADDING) * blockList.Count, BUTTON_PADDING);
        blockList.Add(addBlock(templateBlock, displayPanel, type, level, (width, height), corner).node);
    }

    public void doClickBlock() => processBlockFunction(MyUtils.getSelectedGUI());

    public void processBlockByIndex(int index)
    {
        if (index < blockList.Count)
            processBlockFunction(blockList[index]);
        else
            MyUtils.logWarning($"there is no totem block {index}; the pool has {blockList.Count}.");
    }

    /// <summary>
    /// Accepts null or a node without a TotemBlock, as the selection may be anything; then nothing
    /// is summoned, though the click sounds and tooltips are cleared.
    /// </summary>
    public void processBlockFunction(Node? block)
    {
        if (countdown > 0)
            return;

        SoundManager.playClickButton();
        if (block.alive()?.getComponent<TotemBlock>() is { } tb)
            createTotem(tb);
        Tooltip.clearAll();
        updateAllTotemBlocks();
    }

    public void createTotem(TotemBlock tb)
    {
        // If the scene gives no totem, the countdown does not start and the player can try again
        // at once.
        if (scene.createTotem(tb.type, tb.level) != null)
            resetCountdown();
    }

    public void showHotKeys(bool bVisible)
    {
        foreach (var (i, block) in blockList.Index())
            MyUtils.showHotKey(block, $"{FIRST_HOT_KEY + i}", bVisible);
    }
}
