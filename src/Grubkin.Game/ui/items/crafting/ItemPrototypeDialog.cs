/*
 * Shows a recipe with its familiarity, its materials and a slider for how many to make, and starts
 * the work. Opening it takes the count last used with the maker, cuts it to what gold and
 * materials allow, and draws the materials for it. Moving the slider goes through the same limit
 * and stores the new count with the maker, which is where doBuild reads it back. A bubble
 * explaining familiarity opens on a press and closes by a timer, a second press, or the opening or
 * hiding of the dialog.
 */
namespace Grubkin.Game;

/// <summary>A recipe, what it takes, and the button that starts the work.</summary>
public sealed partial class ItemPrototypeDialog : ItemInfoDialog
{
    /// <summary>The slider's two ends are one item and thirty.</summary>
    const int SLIDER_STEPS = 29;
    const int QUALITY_PER_FAMILIARITY = 10;
    const float FAMILIARITY_DESC_DURATION = 3;

    /// <summary>
    /// Indexed by familiarity, from 0 for none to 3 for expert, so the order matters.
    /// </summary>
    static readonly (string key, Color color)[] familiarities =
    [
        ("S_PROTOTYPE_FAMILIAR_NONE", MyColor.gray),
        ("S_PROTOTYPE_FAMILIAR_ROOKIE", MyColor.yellow),
        ("S_PROTOTYPE_FAMILIAR_ADVANCED", MyColor.green),
        ("S_PROTOTYPE_FAMILIAR_EXPERT", new Color(0.14117648f, 0.85882354f, 1, 1)),
    ];

    /// <summary>
    /// Kept so that a pending automatic close can be stopped before the bubble is next opened or
    /// dismissed.
    /// </summary>
    Routine? autoHideTimer;

    /// <summary>
    /// Looked up afresh on each read. It is null without an item, without a shop, or when the shop
    /// has no maker for that kind of item, so callers must check it.
    /// </summary>
    ItemMakerSprite? maker => item == null ? null : shop.alive()?.getItemMakerSpriteByItemKind(item.kind).alive();

    /// <summary>
    /// Kept by kind, type and level and not by the item object, so two recipes that agree in these
    /// share one figure.
    /// </summary>
    int familiarity => item == null ? 0 : GameData.instance.getPrototypeFamiliar(item.kind, item.getType(), item.level);

    public bool show(MyScene aScene, Item recipe)
    {
        // When the base refuses to show, nothing below runs and the remembered count stays as it
        // was.
        if (!show(aScene, recipe, Mode.Craft, bPlaySoundEffect: true))
            return false;

        // The bubble is a separate dialog, so it needs the scene handed to it, and it is closed in
        // case it is still open from the recipe shown before.
        familiarityDescPanel.scene = aScene;
        dismissFamiliarityDesc();
        int count = maker.alive()?.getLastBuildNumber() ?? 1;
        numberPanel.setActive(Tutorial.isFinishedBasic());
        showFamiliarity();
        showBuildNumber(count);
        return true;
    }

    public override void didHide()
    {
        dismissFamiliarityDesc();
        base.didHide();
    }

    public void onChangeBuildNumber(float sliderValue)
    {
        // A slider at 0 gives 1 and at 1 gives 30; at 0.25 it gives 7.25, rounded to 7, plus 1 =
        // 8. If the stock pays for only 5, the count becomes 5 and the handle goes back to 4 / 29.
        int count = Math.Min(MyUtils.round(sliderValue * SLIDER_STEPS) + 1, mostToBuild(item!));
        if (maker == null)
            return;

        // The handle stops at the most that the gold and the materials pay for.
        numberSlider.setWithoutNotify((count - 1f) / SLIDER_STEPS);
        // Small movements that end on the same count stop here, which saves destroying and
        // rebuilding the material blocks.
        if (count == maker.getLastBuildNumber())
            return;

        maker.setLastBuildNumber(count);
        showMaterialBlocks(count);
    }

    /// <summary>
    /// How many of the recipe the player's gold and materials pay for, within the slider's one to thirty: one at the
    /// least, so that the button can still say what is short.
    /// </summary>
    public static int mostToBuild(Item recipe)
    {
        // With 500 gold at a price of 40 the gold pays for 12; with 45 of a material at 4 each the
        // material pays for 11, so the answer is 11. A price or amount of zero sets no limit and
        // has to be skipped, as integer division by it would throw.
        var game = GameData.instance;
        int most = SLIDER_STEPS + 1;
        if (recipe.price > 0)
            most = Math.Min(most, game.getMoney() / recipe.price);
        foreach (var (type, each) in recipe.getMaterials())
            if (each > 0)
                most = Math.Min(most, game.getMaterialNumber(type) / each);
        return Math.Max(most, 1);
    }

    /// <summary>A count remembered from before is brought down to what the stock now pays for.</summary>
    void showBuildNumber(int remembered)
    {
        int count = Math.Min(remembered, mostToBuild(item!));
        if (count != remembered)
            maker.alive()?.setLastBuildNumber(count);
        numberSlider.setWithoutNotify((count - 1f) / SLIDER_STEPS);
        showMaterialBlocks(count);
    }

    public void doBuild()
    {
        if (shop == null || maker == null)
            return;

        if (shop.bTutorialEnabled)
        {
            shop.clearIndicators();
            shop.tutorialView.alive()?.forget();
        }
        // The count is handed to the maker before the employee is told to begin, so that it is in
        // place when the work starts.
        maker.dataobj.remainBuildNumber = maker.getLastBuildNumber();
        shop.player.alive()?.employee.alive()?.readyToMakeItem(item);
        shop.hideItemMakerDlg();
        SoundManager.play("make_item");
    }

    public void doViewFamiliarity()
    {
        // The old timer is stopped first, or it could close a bubble that has just been opened.
        // Completing the animation then settles a half-finished slide before isVisible decides
        // between closing and opening.
        autoHideTimer?.stop();
        familiarityDescPanel.completeAnimation();
        if (familiarityDescPanel.isVisible())
        {
            familiarityDescPanel.hide();
            return;
        }

        // Familiarity 2, for example, puts 20 into the text.
        string text = MyUtils.getString("S_PROTOTYPE_FAMILIAR_DESC", familiarity * QUALITY_PER_FAMILIARITY);
        MyUtils.changeChildText(familiarityDescPanel.content, text, "Text");
        familiarityDescPanel.show(AnimationMode.Slide);
        autoHideTimer = startRoutine(hideFamiliarity(FAMILIARITY_DESC_DURATION));
    }

    /// <summary>
    /// A level outside 0 to 3 falls on the default pair, whose key is null, so the result is null
    /// and no exception is thrown.
    /// </summary>
    public static string? getFamiliarityText(int level) =>
        familiarities.ElementAtOrDefault(level).key is { } key ? MyUtils.getString(key) : null;

    public static Color getFamiliarityColor(int level) => familiarities.ElementAtOrDefault(level).color;

    /// <summary>
    /// Redraws the grid for a count. Three items at 2 each with 5 in stock show "6" and "/5", the 6
    /// in the colour for bad, since 5 is less than 6.
    /// </summary>
    public void showMaterialBlocks(int count)
    {
        MyUtils.changeText(lblBuildNumber, $"{count}");
        materialsPanel.destroyChildren();
        foreach (var (type, each) in item!.getMaterials())
        {
            int stock = GameData.instance.getMaterialNumber(type);
            Node block = materialBlockTemplate.copyInto(materialsPanel);
            MyUtils.changeChildImage(block, ItemMaterial.getSpriteByType(type), "Icon");
            MyUtils.changeChildText(block, $"{count * each}", "Number");
            MyUtils.changeChildText(block, $"/{stock}", "TotalNum");
            block.find("Number")!.tinted(stock < count * each ? Theme.bad : Theme.text);
        }
    }

    IEnumerator<Wait> hideFamiliarity(float delay)
    {
        yield return Wait.seconds(delay);
        // Checked again after the wait, since the bubble may have been closed in the meantime.
        if (familiarityDescPanel.isVisible())
            familiarityDescPanel.hide();
    }

    /// <summary>
    /// Closes at once and without sound, because it accompanies the dialog's own opening or hiding
    /// and is no action of the player's.
    /// </summary>
    void dismissFamiliarityDesc()
    {
        autoHideTimer?.stop();
        familiarityDescPanel.completeAnimation();
        familiarityDescPanel.hide(AnimationMode.Immediately, bPlaySoundEffect: false);
    }

    void showFamiliarity()
    {
        // Stars are counted from 0, so familiarity 2 fills those with index 0 and 1 and empties
        // the rest.
        foreach (var (index, star) in familiarityStars.children.Index())
            MyUtils.changeSprite(star, (index < familiarity ? Icon.star : Icon.starEmpty).sprite);
        MyUtils.changeChildText(lblFamiliarity, MyUtils.aside(getFamiliarityText(familiarity)), "Text");
        lblFamiliarity.find("Text")!.tinted(getFamiliarityColor(familiarity));
    }
}
