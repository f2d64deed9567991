/*
 * Shows a machine's work through windows, signals, lamps, tubes and a percent label.
 * initMachineParts looks the parts up once and must run before the rest, since the other methods
 * use only what it stored, apart from the gear and the animation player. Feeding a machine then
 * fills its windows, switchAnimation turns the motion on or off, and showProgress redraws each
 * frame from the share of the cycle done. Windows are found by the name of their mask node, and a
 * name that is not there is ignored.
 */
namespace Grubkin.Game;

// What a machine shows of its work. A part that a piece lacks is skipped.
public partial class EquipmentSprite
{
    public const string WINDOW = "Sprite Mask";
    public const string TUBE_SPRITE = "eq_customize_machine_vaccum_tube";
    public const float PERCENT_X = 1.3f;

    const float WINDOW_ITEM_SCALE = 1.6f;
    const float GEAR_SPEED = 0.5f;
    const float SIGNAL_STEP = 0.001f;
    const int SPARK_CHANCE = 10;
    const int GLOW_CHANCE = 30;

    public static readonly string[] CONSUME_WINDOWS =
    [
        "Consume Material 1",
        "Consume Material 2",
        "Consume Material 3",
    ];

    /// <summary>
    /// The signals' places as first found, which scrollSignals measures from and returns to.
    /// </summary>
    public Vector2 orgSignalPos;
    public Vector2 orgSignalPos2;
    public float signalWidth;

    /// <summary>
    /// Keyed by the name of the mask's node: WINDOW, or one of CONSUME_WINDOWS.
    /// </summary>
    readonly Dictionary<string, Pane> panes = [];
    Node[] signals = [];
    Node? lightning;
    Node? percentLabel;
    Node? lampPanel;
    Node? tubePanel;

    public void showItemSprite(Item item)
    {
        showInPane(WINDOW, item.getSprite());
        // Items differ in display scale, so the picture is resized for each one.
        if (panes.TryGetValue(WINDOW, out var pane))
            pane.picture.localScale = Vector2.one * item.getDisplayScale() * WINDOW_ITEM_SCALE;
    }

    public void showMaterialSprite(ItemMaterial.Type type) => showInPane(WINDOW, ItemMaterial.getSpriteByType(type));

    public void showConsumeMaterialSprites(ItemMaterial.Type type)
    {
        foreach (string name in CONSUME_WINDOWS)
            showInPane(name, ItemMaterial.getSpriteByType(type));
    }

    public void showSpriteMask() => switchPane(WINDOW, true);

    public void hideSpriteMask() => switchPane(WINDOW, false);

    public void hideConsumeMaterials()
    {
        foreach (string name in CONSUME_WINDOWS)
            switchPane(name, false);
    }

    /// <summary>Opens the window from the bottom, up to this share of its height.</summary>
    public void updateSpriteMask(float percent)
    {
        // The pivot counts in shares of the mask's own height, so 0.5 / percent keeps the lower
        // edge half a unit below the node. At 0.25 the pivot is 2 and the mask covers -0.5 to
        // -0.25; at 1 it is 0.5 and covers -0.5 to 0.5. Zero is handled apart to avoid dividing by
        // it.
        if (panes.TryGetValue(WINDOW, out var pane))
            (pane.mask.size, pane.mask.pivot) = ((1, percent), (0.5f, percent > 0 ? 0.5f / percent : 0));
    }

    /// <summary>Slides a window's picture out of it by this share of its size.</summary>
    public void updateSpriteMaskChildPos(float percent, Const.Direction direction, string childName)
    {
        if (!panes.TryGetValue(childName, out var pane))
            return;

        pane.picture.localPosition = direction switch
        {
            Const.Direction.Left => (-percent, 0),
            Const.Direction.Right => (percent, 0),
            Const.Direction.Down => (0, -percent),
            _ => (0, percent),
        };
    }

    public void updateConsumeMaterialsPercent(float percent)
    {
        foreach (string name in CONSUME_WINDOWS)
            updateSpriteMaskChildPos(percent, Const.Direction.Down, name);
    }

    public void updatePercentText()
    {
        if (percentLabel == null)
            return;

        float waited = dataobj.getElapsedSecondsFromLastGenerateMaterialTime();
        // Capped at 1, so a copy that is overdue reads 100% and no more.
        float share = MathF.Min(waited / Equipment.GENERATE_MATERIAL_INTERVAL, 1);
        MyUtils.changeText(percentLabel, $"{MyUtils.round(share * 100)}%");
        percentLabel.setActive(true);

        // The figure reads from left to right on a mirrored machine too.
        float side = dataobj.bFlipX ? -1 : 1;
        // Taking the absolute value first makes repeated calls agree; multiplying by side alone
        // would turn the label round each time on a mirrored machine.
        percentLabel.localScale = Vector2.abs(percentLabel.localScale) * (side, 1);
        // The parent's mirroring also swaps left and right, so a negative x there puts the label
        // on the same side as on an unmirrored machine.
        percentLabel.localPosition = percentLabel.localPosition.withX(side * PERCENT_X);
    }

    /// <summary>Rocks the sparring ring's dummy.</summary>
    public void playAnimationWhenWeaponWave()
    {
        if (kind != Equipment.Type.WeaponTrainingRoom)
            return;

        MyUtils.shakeObject(theSpriteObj.find("woodman"), chance(50) ? 5 : -5, 0.03f, 0.2f);
        SoundManager.play("training_weapon");
    }

    /// <summary>Whether a time, in hundredths of a second, falls on a multiple of the beat.</summary>
    static bool isOnBeat(float seconds, int beat) => MyUtils.round(seconds * 100) % beat == 0;

    void initMachineParts()
    {
        foreach (var mask in theSpriteObj.getComponentsInChildren<SpriteMask>())
        {
            // A mask without a child called "Sprite" has no picture to change and does not become
            // a window.
            if (mask.node.find("Sprite") is { } picture)
                panes[mask.node.name] = new Pane(mask, picture);
        }
        lightning = theSpriteObj.find("Lightning");
        percentLabel = theSpriteObj.find("Dial/Percent");
        lampPanel = node.find("signal panel");
        tubePanel = node.find("tube panel");
        // Both signals or neither: with one missing the array stays empty, and scrolling and
        // switching have nothing to do.
        if (
            theSpriteObj.find("Signal Slot/Signal") is { } first
            && theSpriteObj.find("Signal Slot/Signal 2") is { } second
        )
        {
            signals = [first, second];
            (orgSignalPos, orgSignalPos2) = (first.localPosition, second.localPosition);
            signalWidth = MyUtils.getSpriteActualSize(first).x;
        }

        // The windows must be registered by now, because hiding one that is not in the dictionary
        // does nothing.
        hideSpriteMask();
        hideConsumeMaterials();
        percentLabel.alive()?.setActive(false);
        switchAnimation(false);
    }

    void updateMachineDisplay()
    {
        // A machine with nothing to work on matches no case and keeps its windows as they are;
        // closing them is left to the code that ends the work.
        switch (kind)
        {
            case Equipment.Type.Decomposer when otherItems is [var item, ..]:
                showItemSprite(item);
                break;
            case Equipment.Type.Transformer when chosenItem != null:
                showItemSprite(chosenItem);
                break;
            case Equipment.Type.Duplicator when bHasMaterial:
                showMaterialSprite(dataobj.chosenMaterialType);
                updatePercentText();
                break;
            case Equipment.Type.MaterialExchanger when bHasMaterial:
                // The main window shows the next grade, closed at 0, while the consume windows
                // show the chosen material in full. Over the cycle the one opens as the others
                // empty.
                showMaterialSprite(dataobj.chosenMaterialType + 1);
                updateSpriteMask(0);
                showConsumeMaterialSprites(dataobj.chosenMaterialType);
                updateConsumeMaterialsPercent(0);
                break;
        }
    }

    void switchAnimation(bool bWorking)
    {
        if (!isDecoration() && theSpriteObj.getComponent<AnimationPlayer>() is { } animation)
        {
            // Disabled before the resting picture goes on, so that the player cannot draw over it
            // with another frame.
            animation.bEnabled = bWorking;
            if (!bWorking)
                showRestingPicture();
        }

        theSpriteObj.find("Gear").alive()?.require<MyRotater>().speed = bWorking ? GEAR_SPEED : 0;
        foreach (var signal in signals)
            signal.setActive(bWorking);
        // Off in both cases; while a cycle runs, showProgress relights it at random.
        lightning.alive()?.setActive(false);
        if (bWorking)
            flickerLamps();
    }

    void showProgress(float share)
    {
        switch (kind)
        {
            case Equipment.Type.Decomposer:
                // The picture sinks out of the window: at 2 of 5 seconds the share is 0.4 and the
                // picture stands at -0.4.
                updateSpriteMaskChildPos(share, Const.Direction.Down, WINDOW);
                break;
            case Equipment.Type.Transformer:
                // Here the picture rises into view: share - 1 runs from -1, a full height below,
                // through -0.5 at half time to 0, in place.
                updateSpriteMaskChildPos(share - 1, Const.Direction.Up, WINDOW);
                scrollSignals();
                break;
            case Equipment.Type.MaterialExchanger:
                updateSpriteMask(share);
                updateConsumeMaterialsPercent(share);
                break;
            // On the beat at 1.25 seconds, since 125 is a multiple of 5, but not at 1.27. Off the
            // beat no case matches and the tubes keep their look.
            case Equipment.Type.CustomizeMachine when isOnBeat(operatingTime, 5):
                lightTubes(GLOW_CHANCE);
                break;
        }
        lightning.alive()?.setActive(chance(SPARK_CHANCE));
    }

    void scrollSignals()
    {
        foreach (var signal in signals)
        {
            signal.localPosition += Vector2.right * SIGNAL_STEP;
            // Both signals share this limit, one sprite width right of where the first began. With
            // a start of 0 and a width of 1, a signal at 1.001 jumps to the second one's starting
            // place.
            if (signal.localPosition.x > orgSignalPos.x + signalWidth)
                signal.localPosition = orgSignalPos2;
        }
    }

    void flickerLamps()
    {
        // The null test sits in the loop condition, so a piece without the panel makes no pass.
        for (int i = 0; lampPanel != null && i < lampPanel.childCount; i++)
            lampPanel.children[i].setActive(chance(GLOW_CHANCE));
    }

    void lightTubes(int glowChance)
    {
        for (int i = 0; tubePanel != null && i < tubePanel.childCount; i++)
        {
            // Each tube is drawn for separately, so some can glow while others stay plain.
            string look = chance(glowChance) ? TUBE_SPRITE + "_with_halo" : TUBE_SPRITE;
            MyUtils.changeSprite(tubePanel.children[i], FurnitureTemplates.sprite(look));
        }
    }

    void showInPane(string name, Sprite? sprite)
    {
        // With a null sprite the old picture stays, yet the window is still opened below.
        if (sprite != null && panes.TryGetValue(name, out var pane))
            MyUtils.changeSprite(pane.picture, sprite);
        switchPane(name, true);
    }

    void switchPane(string name, bool bShown)
    {
        if (panes.TryGetValue(name, out var pane))
            pane.mask.node.setActive(bShown);
    }

    /// <summary>A window in a machine, and the picture behind it.</summary>
    readonly record struct Pane(SpriteMask mask, Node picture);
}
