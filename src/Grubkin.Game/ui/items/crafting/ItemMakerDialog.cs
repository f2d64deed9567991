/*
 * Shows one maker's figures and the recipes it can make, and lets the player filter, upgrade or
 * reset it. Opening with a maker stores it first, because the title, the display level and the
 * recipe list are all chosen by its type. The level button changes a number in the saved game and
 * shows the dialog again to rebuild the list. Upgrading is passed on to the shop's own dialog,
 * while a reset is confirmed, paid in gems and carried out here, after which the figures are
 * refreshed.
 */
namespace Grubkin.Game;

/// <summary>A maker's figures and recipes, and the buttons that upgrade and reset it.</summary>
public sealed partial class ItemMakerDialog : ItemListDialog
{
    /// <summary>
    /// Charged for each level above the first, so a maker at level 4 costs 3 * 15 = 45 gems to
    /// reset.
    /// </summary>
    const int RESET_GEMS_PER_LEVEL = 15;
    const float SHINE_WIDTH = 0.1f;
    const float SHINE_DURATION = 1;

    public ItemMaker maker = null!;

    /// <summary>The lowest level of recipe that is listed; the saved game keeps one for each maker.</summary>
    ref int displayLevel
    {
        // Returns a reference into the saved game, so assigning to displayLevel changes the stored
        // number itself. A type that is neither weapon nor armor uses the potion number.
        get
        {
            var game = GameData.instance;
            if (maker.type == ItemMaker.Type.WeaponMaker)
                return ref game.weaponMakerDisplayLevelMin;
            if (maker.type == ItemMaker.Type.ArmorMaker)
                return ref game.armorMakerDisplayLevelMin;
            return ref game.potionMakerDisplayLevelMin;
        }
    }

    /// <summary>
    /// The player level that the next upgrade asks for, worked out from the maker's present level.
    /// </summary>
    int levelForUpgrade => BossItem.getReqPlayerLevel(maker.level);

    protected override bool bFitsItsRows => false;

    public void show(ItemMaker aMaker)
    {
        // A call in mid-slide does nothing, so a caller that must get through has to complete the
        // animation first.
        if (bAnimating)
            return;

        // Must come before the title and listRecipes, which both read the maker.
        maker = aMaker;
        node.setActive(true);
        MyUtils.changeTextWithKey(itemsPanelTitle, MakerTopics.menuTitleKey(maker));
        (bShowFamiliarity, sortingMode) = (true, SortingMode.Default);
        show(maker.getName(), listRecipes(), ItemInfoDialog.Mode.Unknown);
    }

    public override void updateDisplay()
    {
        base.updateDisplay();
        showDisplayLevel();
        showStatistics();

        // doUpgrade tests the same two conditions one at a time, so that it can tell the player
        // which of them fails. Keep the two places in step.
        bool bUpgradable = maker.level < ItemMaker.MAX_LEVEL && GameData.instance.getPlayerLevel() >= levelForUpgrade;
        // Stopped on every refresh before it may start again, so that the star does not go on
        // shining once the upgrade is out of reach.
        MyUtils.stopShineObject(iconUpgrade);
        iconUpgrade.setActive(bUpgradable);
        ItemKit.setUsable(btnUpgrade, bUpgradable);
        if (bUpgradable)
            MyUtils.shineObject(iconUpgrade, SHINE_WIDTH, SHINE_DURATION);
        ItemKit.setUsable(btnReset, maker.level > 1);
    }

    public void showDisplayLevel() =>
        MyUtils.changeChildText(lblDisplayLevel, MyUtils.levelBadge(displayLevel), "Text");

    /// <summary>
    /// Steps the lowest listed level up by one and wraps round. If the highest were 30, then 29
    /// would give 29 % 30 + 1 = 30, and 30 would give 0 + 1 = 1, so the result stays within 1 and
    /// the highest.
    /// </summary>
    public void doSwitchDisplayLevel()
    {
        if (ItemKit.isRefusedByTutorial())
            return;

        int highest = maker.type == ItemMaker.Type.PotionMaker ? Potion.MAX_LEVEL : Weapon.MAX_LEVEL;
        displayLevel = displayLevel % highest + 1;
        // Showing again is refused in mid-slide, which would leave the grid behind the button.
        completeAnimation();
        // If the dialog is no longer visible, the new level is still saved but the dialog is not
        // opened again.
        if (isVisible())
            show(maker);
    }

    public override void doUpgrade()
    {
        if (ItemKit.isRefusedByTutorial())
            return;

        // The maximum is tested first, so a finished maker is not answered with a player level to
        // reach.
        if (maker.level >= ItemMaker.MAX_LEVEL)
            scene.growlError(MyUtils.getString("S_GROWL_SOMETHING_LEVEL_REACHES_MAXIMUM", maker.getName()));
        else if (GameData.instance.getPlayerLevel() < levelForUpgrade)
            alert(MyUtils.getString("S_ALERT_UPGRADE_TOOL_REQ_LEVEL", maker.getName(), levelForUpgrade));
        else
            shop.alive()?.showUpgradeMakerDlg(maker);
    }

    public void doResetLevel()
    {
        if (maker.level <= 1)
        {
            scene.alertError("cannot reset...");
            return;
        }

        // Worked out before the question and captured by the callback, so the amount charged is
        // the amount that was shown.
        int gems = RESET_GEMS_PER_LEVEL * (maker.level - 1);
        string question = MyUtils.getString("S_CONFIRM_RESET_ITEM_MAKER", maker.getName());
        confirmCust(question, () => resetFor(gems), null, Icon.gem.sprite, MyUtils.amount(gems));
    }

    void resetFor(int gems)
    {
        // Payment comes before the reset: when it is refused, the maker keeps its level.
        if (!GameData.instance.decreaseGem(gems))
        {
            scene.alertError("S_ALERT_GEM_IS_NOT_ENOUGH");
            return;
        }

        maker.reset();
        // The reset changes the maker and the gems, so this dialog, the player's figures and the
        // maker in the shop are each refreshed.
        updateDisplay();
        scene.showPlayerInfo();
        shop.alive()?.updateItemMakerDisplay(maker);
        SoundManager.play("reset");
    }

    IEnumerable<Item> listRecipes() =>
        maker.type switch
        {
            ItemMaker.Type.WeaponMaker => Weapon.getPrototypeList(bAll: true, displayLevel),
            ItemMaker.Type.ArmorMaker => Armor.getPrototypeList(bAll: true, displayLevel),
            _ => Potion.getPrototypeList(bAll: true, displayLevel),
        };

    void showStatistics()
    {
        // Counted in tenths of a percent: 125 is shown with one decimal and 120 with none.
        int epicChance = maker.getEpicItemChance();
        showStatistic("Level", "S_LEVEL", $"{maker.level}");
        showStatistic("Production Speed", "S_PRODUCTION_SPEED", percent(maker.getProductionSpeed()));
        showStatistic(
            "Epic Item Chance",
            MakerTopics.captionKey(maker, ItemMaker.Attribute.EpicItemChance),
            MyUtils.getPercentageValueStr(epicChance, decimals: epicChance % 10 > 0 ? 1 : 0)
        );
        showStatistic(
            "Extra Quality",
            MakerTopics.captionKey(maker, ItemMaker.Attribute.ExtraQuality),
            percent(maker.getExtraQualityFactor())
        );

        // Seven significant digits hide the rounding noise of a float, and the invariant culture
        // keeps the decimal mark a point. A factor of 1.25 becomes "125%".
        static string percent(float factor) => FormattableString.Invariant($"{factor * 100:G7}%");
    }

    /// <summary>
    /// The row is the name given in the layout; the key is turned into caption text, while the
    /// value is written as it comes.
    /// </summary>
    void showStatistic(string row, string key, string value)
    {
        MyUtils.changeChildText(infoPanel, ItemKit.fieldText(key), $"{row}/Field");
        MyUtils.changeChildText(infoPanel, value, $"{row}/Value");
    }
}
