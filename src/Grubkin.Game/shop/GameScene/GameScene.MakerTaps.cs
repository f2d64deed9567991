/*
 * Handles a tap on an item maker, from the first check to the finished building. onClickMaker
 * filters the tap and passes it to useMaker, which offers to build, opens the order dialog or
 * sends the player to carry on the work, depending on the maker's state. Building and upgrading
 * both go through confirmedUpgradeMaker, which pays and starts playMakerConstruction. While that
 * runs, bAnimating keeps further taps out until reveal clears it.
 */
namespace Grubkin.Game;

// Building an item maker, ordering from it and taking over its work.
public sealed partial class GameScene
{
    /// <summary>
    /// Gives a tap that also hits a sleeping employee time to set bGoingToWakeEmployee before
    /// useMaker reads it. It must stay well below WAKING_GUARD_TIME, 0.1, after which that flag is
    /// cleared again.
    /// </summary>
    const float MAKER_TAP_DELAY = 0.03f;
    const float FORGE_SMOKE_SCALE = 1.4f;
    const float FORGE_MAGIC_SCALE = 1.3f;
    const float BUILD_COST_PANEL_HEIGHT = 50;
    /// <summary>
    /// Tutorial states in which the forge, and no other maker, can be tapped. LESSON_BUILD_FORGE
    /// has to be among them, or the tap that lesson waits for would be refused.
    /// </summary>
    static readonly int[] TUTORIAL_STATES_AT_FORGE = [11, 24, 28];

    /// <summary>The lesson that waits for the forge to be built.</summary>
    const int LESSON_BUILD_FORGE = 11;

    public void onClickMaker(MyObject obj)
    {
        if (bEditMode)
            return;

        if (obj.getComponent<ItemMakerSprite>() is not { } maker)
            MyUtils.logWarning("cannot get the item maker sprite component!!!");
        else if (
            isShowingTutorial() && !(maker == weaponMaker && TUTORIAL_STATES_AT_FORGE.Contains(getTutorialState()))
        )
            showDisableUIMsg();
        else if (maker.bAnimating)
            MyUtils.log("maker is animating...");
        else
            after(
                MAKER_TAP_DELAY,
                () => onClickObjectRoutine(obj, () => useMaker(maker), bSkipCheckTutorialState: true)
            );
    }

    /// <summary>Pays for the maker's next level and builds it in a cloud of dust.</summary>
    public bool confirmedUpgradeMaker(ItemMaker maker, ItemMaker.Attribute attribute)
    {
        hideItemMakerDlg();
        hideUpgradeMakerDlg();
        // A refusal is reported to the player as a lack of money, and nothing is built.
        if (!maker.upgrade(attribute))
        {
            hideMask();
            after(MAKER_TAP_DELAY, () => alertError("S_ALERT_MONEY_IS_NOT_ENOUGH"));
            return false;
        }

        showPlayerInfo();
        SoundManager.play("build_house");
        // Without a sprite for this maker the upgrade still counts and true is returned; only the
        // animation is left out.
        if (getItemMakerSpriteByData(maker) is { } sprite)
            playMakerConstruction(sprite);
        return true;
    }

    public void showItemMakerDlg(ItemMakerSprite maker) => dialog(ref itemMakerDlg).show(maker.dataobj);

    public void hideItemMakerDlg() => dismiss(itemMakerDlg);

    public void showUpgradeMakerDlg(ItemMaker maker) => dialog(ref upgradeMakerDlg).show(maker);

    public void hideUpgradeMakerDlg() => dismiss(upgradeMakerDlg);

    void useMaker(ItemMakerSprite maker)
    {
        if (bGoingToWakeEmployee)
            return;

        // The order matters: an unbuilt maker is offered for building before the tutorial or its
        // current work is looked at.
        if (!maker.dataobj.isAlreadyBuilt())
            offerToBuildMaker(maker.dataobj);
        // A game quit after building the forge replays the lesson that asks for it: what it asks is done already.
        else if (bTutorialEnabled && maker == weaponMaker && getTutorialState() == LESSON_BUILD_FORGE)
            playTutorial(ShopLesson.MAKER_BUILT);
        else if (maker.dataobj.buildingItem == null)
            after(MAKER_TAP_DELAY, () => openIdleMaker(maker));
        else
            takeOverMaker(maker);
    }

    void offerToBuildMaker(ItemMaker maker)
    {
        string question = MyUtils.getString("S_CONFIRM_BUILD_ITEM_MAKER", maker.getName());
        Sprite? gold = MyUtils.getSpriteFromSheet("icon_gold");
        confirmCust(question, build, null, gold, MyUtils.amount(maker.getUpgradeCost()), BUILD_COST_PANEL_HEIGHT);

        void build()
        {
            // A first build takes the same path as an upgrade, but with no attribute chosen.
            confirmedUpgradeMaker(maker, ItemMaker.Attribute.Unknown);
            if (bTutorialEnabled)
                playTutorial(ShopLesson.MAKER_BUILT);
        }
    }

    void openIdleMaker(ItemMakerSprite maker)
    {
        // Asked only now because another dialog may have opened during the delay before this call.
        if (isShowingPopupDlg())
            return;

        showItemMakerDlg(maker);
        if (bTutorialEnabled)
            playTutorialOnceOpen(ShopLesson.MAKER_SHOWN);
    }

    void takeOverMaker(ItemMakerSprite maker)
    {
        if (player == null)
            return;

        // Another employee who is in the middle of an item keeps the maker. One who is merely
        // assigned to it is released first, so that the maker does not end up with two workers.
        if (maker.workingEmployee.alive() is { } worker && worker != player.employee)
        {
            if (worker.bBuildingItem)
            {
                MyUtils.log("the item maker is already occupied.");
                growl(MyUtils.getString("S_GROWL_ITEM_MAKER_OCCUPIED", maker.dataobj.getName()));
                return;
            }
            worker.resetWorking();
            worker.clearOperatingItemMaker();
        }

        growl("S_GROWL_CONTINUE_BUILDING_ITEM");
        // Assigned first, since an avatar that already stands there arrives at once.
        player.setOperatingItemMaker(maker);
        player.moveToTargetObject(maker.node);
    }

    void playMakerConstruction(ItemMakerSprite maker)
    {
        // The level has already been raised by the time this runs: a first build arrives here with
        // level 1, an upgrade with 2 or more.
        bool bUpgrade = maker.dataobj.level > 1;
        bool bForge = maker == weaponMaker;
        // Set before the smoke starts, since reveal is what clears it; if reveal never ran, the
        // maker would ignore taps for good.
        maker.bAnimating = true;
        rebuildInSmoke(maker.node, bForge && bUpgrade ? FORGE_SMOKE_SCALE : 1, reveal);
        // An upgrade sparkles in the dust at once; the first build only raises the dust.
        if (bUpgrade)
            celebrateUpgrade(maker.node, bForge ? FORGE_MAGIC_SCALE : 1);

        // Passed to rebuildInSmoke, so the sprite takes its new look there and not when the
        // upgrade is paid. Taps are let in again only after the display is up to date.
        void reveal()
        {
            maker.init();
            updateItemMakerDisplay(maker);
            maker.bAnimating = false;
        }
    }
}
