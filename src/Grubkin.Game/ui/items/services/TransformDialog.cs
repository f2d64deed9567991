/*
 * Gathers a target and a full set of additives of the same model and hands them to a transformer.
 * A click on a slot goes through pick, which notes the slot and opens the item list; the answer
 * returns through didSelectItem to setTargetItem or setAdditiveItem. Chosen items are hidden on
 * their racks. releaseChoices ends that by showing them again, while forgetChoices only drops
 * them, for when the machine has taken them over.
 */
namespace Grubkin.Game;

/// <summary>Chooses the target and the additives of a transformation. What is chosen is hidden on its rack.</summary>
public sealed partial class TransformDialog : MyDialog
{
    const float GHOST_OPACITY = 0.5f;

    public Node? selectedBlock;
    public Item? targetItem;

    /// <summary>By the number of their slot.</summary>
    public readonly SortedDictionary<int, Item> additiveItems = [];

    static GameScene? shop => GameScene.instance;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // Forced, because the target is usually null already and the call would otherwise return
        // before clearing the slots.
        setTargetItem(null, bForce: true);
        return true;
    }

    /// <summary>However the dialog is left, what it still holds goes back on display.</summary>
    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        releaseChoices();
        return true;
    }

    public Item? getTargetItem() => targetItem;

    public Item? getAdditiveItem(int slot) => additiveItems.GetValueOrDefault(slot);

    /// <summary>
    /// Gives -1 for null and for the target block, which are not additive slots.
    /// </summary>
    public int getAdditiveBlockIndex(Node? block) => Array.IndexOf(additiveBlocks, block);

    public void doSetTarget() => pick(ItemInfoDialog.Mode.PickForTransformTarget);

    public void doSetAdditive() => pick(ItemInfoDialog.Mode.PickForTransformAdditive);

    public void didSelectItem(Item? item)
    {
        if (item == null || selectedBlock == null)
            return;

        if (selectedBlock == targetBlock)
            setTargetItem(item, bForce: false);
        else
            setAdditiveItem(item);
    }

    public void setTargetItem(Item? item, bool bForce)
    {
        // Picking the same target again keeps the additives already chosen.
        if (item == targetItem && !bForce)
            return;

        // Additives must match the target, so a new one sends the old choices back to their racks.
        // This has to come before the assignment, as it also clears targetItem.
        releaseChoices();
        targetItem = item;
        setHidden(item, true);
        updateBlockImage(targetBlock, item, bGhost: false);
        foreach (Node block in additiveBlocks)
        {
            // Each additive slot shows the target as a silhouette, to tell which model belongs
            // there.
            updateBlockImage(block, item, bGhost: true);
            ItemKit.setUsable(block, item != null);
            block.find("Improper Icon")!.setActive(item == null);
        }
    }

    public bool setAdditiveItem(Item item)
    {
        // Kind, type and level must agree; quality is not compared.
        if (targetItem == null || modelOf(item) != modelOf(targetItem))
        {
            scene.growlError("S_GROWL_WRONG_ITEM");
            return false;
        }

        int slot = getAdditiveBlockIndex(selectedBlock);
        // The former item of the slot is shown before the new one is hidden. If both are the same
        // item, the reverse order would leave it on display.
        setHidden(getAdditiveItem(slot), false);
        additiveItems[slot] = item;
        setHidden(item, true);
        updateBlockImage(additiveBlocks[slot], item, bGhost: false);
        return true;

        static (Item.Kind, int, int) modelOf(Item item) => (item.kind, item.getType(), item.level);
    }

    public void doStart()
    {
        // A full set implies a target, since additives are refused without one and dropped when it
        // changes.
        if (additiveItems.Count < additiveBlocks.Length || findMachine() is not { } machine)
        {
            scene.alertError("S_ALERT_TRANSFORMER_START_FAILED");
            return;
        }

        machine.setChosenItem(targetItem);
        machine.clearOtherItems();
        // The values come in the order of their slots, whatever order they were picked in, because
        // the dictionary is sorted by key.
        foreach (Item additive in additiveItems.Values)
            machine.addOtherItem(additive);

        // They are the machine's now, and stay hidden.
        forgetChoices();
        // hide releases what the dialog still holds, so the choices have to be forgotten first, or
        // the items given to the machine would reappear on their racks.
        hide();
        shop.alive()?.resume();
    }

    // With two transformers in the shop, the other one may be in the middle of a job.
    static EquipmentSprite? findMachine() =>
        shop.alive()?.selectedEQ.alive() is { dataobj.type: Equipment.Type.Transformer } opened
            ? opened
            : shop.alive()?.getTargetEquipmentSprite(Equipment.Type.Transformer);

    void pick(ItemInfoDialog.Mode mode)
    {
        // Noted before the list opens, because didSelectItem and setAdditiveItem decide by it
        // where the item goes.
        selectedBlock = MyUtils.getSelectedGUI();
        shop.alive()?.showAllItemListDlg(mode);
    }

    void releaseChoices()
    {
        // The target may be null here; setHidden skips it.
        foreach (Item? item in additiveItems.Values.Append(targetItem))
            setHidden(item, false);
        forgetChoices();
    }

    void forgetChoices()
    {
        targetItem = null;
        additiveItems.Clear();
    }

    static void setHidden(Item? item, bool bHidden)
    {
        if (item == null)
            return;

        // The flag is set before the rack is redrawn.
        item.bDisappear = bHidden;
        shop.alive()?.updateRackByItem(item);
    }

    static void updateBlockImage(Node block, Item? item, bool bGhost)
    {
        Node image = block.find("Image")!;
        image.setActive(item != null);
        MyUtils.changeSprite(image, item?.getSprite());
        // The same image node serves as ghost and as real item, so the colour has to be restored
        // as well as taken away.
        if (bGhost)
            ItemKit.showAsSilhouette(image, GHOST_OPACITY);
        else
            ItemKit.showInColour(image);
        // A ghost stands for the model alone, so it shows the Normal badge and not the quality of
        // the target.
        ItemKit.showQualityIcon(
            block.find(QualityIcon.TEMPLATE)!,
            item == null || bGhost ? Item.Quality.Normal : item.quality
        );
    }
}
