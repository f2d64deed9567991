/*
 * Runs the work cycles of machines: feeding one hides items on their racks or records a material,
 * then starts a cycle that onFrame advances while bOperating is true. When the time is up the
 * machine is brought to rest first and settled by kind second, and settling may start the next
 * cycle at once. A duplicator's cycle has no end; its copies come from a check made about once a
 * second. Pausing halts these clocks but lets go of nothing the machine holds.
 */
namespace Grubkin.Game;

// The machines that work by themselves once they are fed: what starts a cycle, and what its end settles.
public partial class EquipmentSprite
{
    public const float DECOMPOSER_OPERATING_TIME = 5;
    public const float MATERIAL_EXCHANGER_OPERATING_TIME = 3;
    public const float CUSTOMIZE_MACHINE_OPERATING_TIME = 5;

    const float TRANSFORMER_OPERATING_TIME = 5;
    const float COPY_INTERVAL = 0.2f;
    const float FLYING_MATERIAL_SCALE = 0.5f;
    const string MACHINE_SOUND = "machine";

    protected static readonly Vector2 dropOffset = new(0, -0.5f);

    public bool bPaused;
    /// <summary>
    /// Stays true through a pause, which is how resume knows to switch the animation back on.
    /// </summary>
    public bool bOperating;
    public float elapsedTime;
    /// <summary>
    /// Seconds into the current cycle. startOperating does not reset it, so the methods that feed a
    /// machine set it to zero themselves.
    /// </summary>
    public float operatingTime;

    // What a machine holds stays on its rack, hidden, until the cycle ends.
    public Item? chosenItem;
    /// <summary>
    /// A decomposer takes these from the front, one to a cycle; a transformer uses them all up
    /// together when chosenItem is done.
    /// </summary>
    public readonly List<Item> otherItems = [];

    bool bHasMaterial => dataobj.chosenMaterialType != ItemMaterial.Type.Unknown;

    bool bTakesItems => kind is Equipment.Type.Decomposer or Equipment.Type.Transformer;

    public bool isHolding(Item item) => chosenItem == item || otherItems.Contains(item);

    /// <summary>False when a cycle is already running.</summary>
    public bool startOperating(string? soundName = null)
    {
        // The refusal lets resume call this on a machine in mid-cycle without replaying the sound.
        if (bOperating)
            return false;

        bOperating = true;
        switchAnimation(true);
        if (soundName != null)
            playOnce(soundName);
        return true;
    }

    /// <summary>Interrupts the cycle. Whatever the machine holds returns to its rack.</summary>
    public void stopOperating()
    {
        comeToRest();
        // The other kinds hold no items, and their chosen material stays in dataobj, so resume can
        // start them again.
        if (!bTakesItems)
            return;

        clearOtherItems();
        setChosenItem(null);
    }

    public void finishOperating()
    {
        // bOperating has to be false before anything is settled, or startOperating would refuse
        // the next item or exchange and leave the animation off.
        comeToRest();
        switch (kind)
        {
            case Equipment.Type.Decomposer when otherItems is [var item, ..]:
                settleDecomposition(item);
                break;
            case Equipment.Type.Transformer when chosenItem != null:
                settleTransformation(chosenItem);
                break;
            case Equipment.Type.MaterialExchanger when bHasMaterial:
                settleExchange(dataobj.chosenMaterialType);
                break;
            case Equipment.Type.CustomizeMachine:
                // This kind has no feeding method here to reset the clock, so it is zeroed for the
                // next cycle. A glow chance of 0 is for putting the tubes back to their plain
                // sprite.
                operatingTime = 0;
                lightTubes(0);
                break;
        }
    }

    public void pause()
    {
        bPaused = true;
        // Only the picture stops. bOperating and operatingTime keep their values, so the cycle
        // goes on from the same point after resume.
        if (bOperating)
            switchAnimation(false);
        if (bTakesItems)
            theSpriteObj.localPosition = Vector2.zero;
    }

    public void resume()
    {
        bPaused = false;
        if (bOperating)
            switchAnimation(true);

        // A cycle that was merely paused is still marked as running, and startOperating leaves it
        // alone. The switch matters for a machine at rest that still has something to work on,
        // such as a new sprite whose dataobj already names a material, since init ends here.
        switch (kind)
        {
            case Equipment.Type.Decomposer when otherItems.Count > 0:
            case Equipment.Type.Transformer when chosenItem != null:
                startOperating(MACHINE_SOUND);
                break;
            case Equipment.Type.Duplicator or Equipment.Type.MaterialExchanger when bHasMaterial:
                startOperating();
                break;
        }
    }

    /// <summary>Hands a decomposer its queue, in place of the one it has.</summary>
    public void setOtherItemList(List<Item>? items)
    {
        if (kind != Equipment.Type.Decomposer)
            return;

        // The old queue reappears before the new one is hidden, so an item in both ends up hidden.
        // This empties otherItems, so that list itself must not be passed in.
        clearOtherItems();
        if (items == null)
            return;

        items.ForEach(hold);
        decomposeNextItem();
    }

    public void setChosenItem(Item? item, bool bDontUpdateDisplay = false)
    {
        // Showing the old item comes first, so choosing the same item again still leaves it
        // hidden.
        if (chosenItem != null)
            setHiddenOnRack(chosenItem, false);
        chosenItem = item;
        if (item == null)
        {
            hideSpriteMask();
            return;
        }

        if (kind == Equipment.Type.Transformer)
        {
            setHiddenOnRack(item, true);
            if (!bDontUpdateDisplay)
                updateDisplay();
            startOperating();
            playOnce(MACHINE_SOUND);
        }
        // Resets even when startOperating has refused, so an item chosen in mid-cycle gets a full
        // cycle of its own.
        operatingTime = 0;
    }

    /// <summary>Hands a transformer an item to melt into the chosen one.</summary>
    public void addOtherItem(Item? item)
    {
        if (kind == Equipment.Type.Transformer && item != null)
            hold(item);
    }

    public void clearOtherItems()
    {
        otherItems.ForEach(item => setHiddenOnRack(item, false));
        otherItems.Clear();
    }

    /// <summary>False when an exchanger is offered a material that has no better grade.</summary>
    public bool setChosenMaterial(ItemMaterial.Type materialType, bool bPlaySoundEffect = true)
    {
        // settleExchange pays out material + 1, which the best grade lacks. Refusing before
        // anything is recorded leaves the earlier choice in place.
        if (kind == Equipment.Type.MaterialExchanger && ItemMaterial.isMaxLevelType(materialType))
        {
            if (bPlaySoundEffect)
                SoundManager.playError();
            gameScene.hideMask();
            gameScene.alert("S_ALERT_MATERIAL_CANT_BE_EXCHANGED");
            return false;
        }

        // Recorded before updateDisplay, which picks its pictures from this value.
        dataobj.chosenMaterialType = materialType;
        dataobj.resetGenerateMaterialTime();
        operatingTime = 0;
        startOperating();
        if (bPlaySoundEffect)
            SoundManager.play("buy");
        updateDisplay();
        return true;
    }

    /// <summary>Once a second, a duplicator lets out the copies that have come due.</summary>
    public void tick()
    {
        if (dataobj is not { type: Equipment.Type.Duplicator } || !bOperating || !bHasMaterial)
            return;

        var material = dataobj.chosenMaterialType;
        int copies = dataobj.getGeneratedMaterialCount();
        for (int i = 0; i < copies; i++)
        {
            // The copy is counted at once and only its appearance is delayed: three copies come
            // out after 0, 0.2 and 0.4 seconds.
            GameData.instance.addLostMaterial(material);
            ejectLater(i * COPY_INTERVAL, material);
        }
        updatePercentText();
    }

    // Apart, so that a second without copies makes no closure.
    void ejectLater(float delay, ItemMaterial.Type material) =>
        MyUtils.delayProcess(delay, () => ejectMaterial(material));

    protected override void onFrame()
    {
        base.onFrame();
        if (bPaused || dataobj == null)
            return;

        elapsedTime += Time.deltaTime;
        // Subtracting 1 instead of zeroing keeps the remainder, so 1.3 becomes 0.3. There is one
        // tick a frame at most: after a stall, 2.5 drops to 1.5 and the next frame ticks again.
        if (elapsedTime > 1)
        {
            elapsedTime -= 1;
            tick();
        }
        // The beat is tested on rounded hundredths: 0.304 gives 30 and flickers the lamps, 0.31
        // gives 31 and does not.
        if (kind == Equipment.Type.CustomizeMachine && isOnBeat(elapsedTime, 10))
            flickerLamps();
        if (bOperating)
            advanceCycle();
    }

    static void playOnce(string soundName) => SoundManager.playWithCheck(soundName, 1, 0.1f);

    void advanceCycle()
    {
        operatingTime += Time.deltaTime;
        // Kinds without a duration get infinity, so operatingTime never reaches it, the share
        // shown stays 0 and finishOperating is not called from here.
        float duration = kind switch
        {
            Equipment.Type.Decomposer => DECOMPOSER_OPERATING_TIME,
            Equipment.Type.Transformer => TRANSFORMER_OPERATING_TIME,
            Equipment.Type.MaterialExchanger => MATERIAL_EXCHANGER_OPERATING_TIME,
            Equipment.Type.CustomizeMachine => CUSTOMIZE_MACHINE_OPERATING_TIME,
            _ => float.PositiveInfinity,
        };
        if (operatingTime < duration)
            showProgress(operatingTime / duration);
        else
            finishOperating();
    }

    void comeToRest()
    {
        bOperating = false;
        // shaking moves the piece about orgPos, so a cycle that ends in mid-shake must put it
        // back.
        position = orgPos;
        switchAnimation(false);
    }

    void hold(Item item)
    {
        setHiddenOnRack(item, true);
        otherItems.Add(item);
    }

    void setHiddenOnRack(Item item, bool bHidden)
    {
        item.bDisappear = bHidden;
        gameScene.updateRackByItem(item);
    }

    void decomposeNextItem()
    {
        // Zeroed here because the clock still stands at the end of the previous item's cycle.
        operatingTime = 0;
        startOperating();
        updateDisplay();
        playOnce(MACHINE_SOUND);
    }

    void settleDecomposition(Item item)
    {
        GameData.instance.removeShopItem(item);
        item.retire(Item.Fate.Decomposed);
        hideSpriteMask();
        var materials = item.getMaterialsForDecompose();
        foreach (var (material, amount) in materials)
            GameData.instance.increaseMaterial(material, amount);
        gameScene.showFlyingMaterials(materials.Keys, getActualCenter(), FLYING_MATERIAL_SCALE);
        SoundManager.play("something_dropped");

        // Must go before the next cycle begins, because the display and finishOperating both take
        // the first item in the list.
        otherItems.Remove(item);
        if (otherItems.Count > 0)
            decomposeNextItem();
    }

    void settleTransformation(Item target)
    {
        GameData.instance.removeShopItem(target);
        foreach (Item additive in otherItems)
        {
            GameData.instance.removeShopItem(additive);
            additive.retire(Item.Fate.UsedUp);
        }
        // Cleared directly, since clearOtherItems would make the used-up additives visible on
        // their racks again.
        otherItems.Clear();
        hideSpriteMask();

        target.increaseExtraAttr(
            MyUtils.randomWithin(Const.ITEM_TRANSFORM_EXTRA_FACTOR_MIN, Const.ITEM_TRANSFORM_EXTRA_FACTOR_MAX)
        );
        (target.bDisappear, target.bTransformed) = (false, true);
        // The finished item has left the shop's stock above and is handed to the scene as a drop.
        // Its bDisappear flag is already cleared, so chosenItem is set to null without
        // setChosenItem.
        gameScene.dropItem(target, position, dropOffset, 0);
        chosenItem = null;
    }

    void settleExchange(ItemMaterial.Type material)
    {
        var game = GameData.instance;
        // The material is paid for only now, at the end. If the stock no longer covers it, the
        // choice is reset, the windows close and nothing is paid out.
        if (!game.decreaseMaterial(material, Equipment.MATERIAL_EXCHANGER_REQ_COUNT))
        {
            dataobj.reset();
            hideSpriteMask();
            hideConsumeMaterials();
            return;
        }

        game.increaseMaterial(material + 1, 1);
        // Repeats for as long as the stock lasts: with twice the required count at the start, the
        // first exchange leaves exactly enough for a second, and the second leaves none.
        if (game.getMaterialNumber(material) >= Equipment.MATERIAL_EXCHANGER_REQ_COUNT)
            setChosenMaterial(material, bPlaySoundEffect: false);
        gameScene.showFlyingMaterial(material, getActualCenter(), FLYING_MATERIAL_SCALE);
        SoundManager.play("something_dropped");
    }

    void ejectMaterial(ItemMaterial.Type material)
    {
        // Without a pickup only the jump and its sound are lost, as tick has already counted the
        // copy.
        if (gameScene.createLostMaterial(material) is not { } pickup)
            return;

        pickup.position = position;
        pickup.setTriggerFlag(false);
        pickup.jumpRandomly(dropOffset, 1);
        SoundManager.playJump();
    }
}
