/*
 * Plays the first shop lesson as a script of numbered steps. processBasic looks at the current
 * state and the scene on show, then hands over to the shop's or the market street's steps; the
 * shop's are split by range among welcome, furnish, craftAndStock and openForBusiness. A step
 * speaks a line, points at a control, and opens or locks dialogs. These methods read state without
 * assigning it, and use skipStates to pass over a step. What one step locks or points at, a later
 * one has to release or clear.
 */
namespace Grubkin.Game;

// The first morning: build, furnish, craft, stock, and find a regular.
public partial class Tutorial
{
    /// <summary>
    /// The number of icons in a flight, for gold, gems and each material alike.
    /// </summary>
    const int GIFT_ICONS = 10;
    const float GIFT_INTERVAL = 0.1f;
    const float GIFT_FLIGHT = 1;
    const float FORGE_BUILDING_TIME = 3;
    const float HELP_READING_TIME = 2;
    const int TAVERN_GEMS = 40;
    /// <summary>
    /// The distance in world units from the middle of the sales floor to the suggested place, on
    /// either side.
    /// </summary>
    const float BESIDE_THE_AISLE = 1.4f;

    /// <summary>Shows the next stashed piece the way to a place beside the aisle.</summary>
    public void showHowToPlace(GameScene store)
    {
        // The stash may have nothing to show. Then the side falls to 1, showHowToDrag merely
        // clears the old pointers, and the ring is left alone.
        var piece = store.getStashEquipment(0).alive();
        int side = piece?.dataobj.type == Equipment.Type.WeaponRack ? -1 : 1;
        var wanted = ShopPlan.salesFloor.center + Vector2.right * (side * BESIDE_THE_AISLE);
        // This has to come before the search below: it clears the older pointers and puts up a new
        // one, so the first live arrow in the list is the one to redirect.
        showHowToDrag(piece?.node, wanted);
        // The ring goes where it lies on neither a piece already placed nor the floor's name.
        if (
            piece != null
            && scene.indicatorList.Find(arrow => arrow.alive() != null)?.getComponent<Indicator>() is { } pointer
        )
        {
            // The spot must hold the piece and the ring alike, so the larger size counts. A piece
            // of 2 columns by 1 row asks for 2 by 1 grid cells unless the ring is bigger.
            var footprint = new Vector2(piece.dataobj.occupyCol, piece.dataobj.occupyRow) * GameScene.GRID_SIZE;
            pointer.glideTo(store.clearFloorSpotNear(wanted, Vector2.max(footprint, pointer.markSizeInWorld)));
        }
    }

    void processBasic()
    {
        // Waiting steps are caught before the scene is looked at, so they hide the view in the
        // shop and in the street, and the switches below need no case for them. A new waiting step
        // must be added to isWaitingForPlayer.
        if (isWaitingForPlayer())
            hide();
        else if (scene is GameScene store)
            processInShop(store);
        else if (scene is MarketScene street)
            processInMarket(street);
    }

    /// <summary>In these the view stands back, until the scene reports that the player has followed the arrow.</summary>
    bool isWaitingForPlayer() => state is 14 or 16 or 18 or 20 or 22 or 24 or 26 or 35 or 37 or 41 or 51 or 54 or 60;

    void processInShop(GameScene store)
    {
        // The bounds must match the cases inside each method, since a step sent to the wrong one
        // finds no case and does nothing. Step 22 still counts as furnishing, 23 as crafting, and
        // whatever lies above 41 as opening.
        if (state <= 10)
            welcome(store);
        else if (state <= 22)
            furnish(store);
        else if (state <= 41)
            craftAndStock(store);
        else
            openForBusiness(store);
    }

    void welcome(GameScene store)
    {
        switch (state)
        {
            case 1:
                raiseCurtain();
                showTeacher(line(1));
                break;
            case 2:
                showStudent(line(2));
                break;
            case 3:
                say(3);
                break;
            case 4:
                say(4, store.btnMaterial);
                break;
            case 5:
                stepAside();
                break;
            case 6:
                say(5);
                break;
            case 7:
                say(6);
                break;
            // The list opens only after the gifts have flown, and the next step closes it again.
            case 8:
                giveStartingResources(store);
                break;
            case 9:
                release(store.materialListDlg);
                say(7);
                break;
            case 10:
                say(8);
                break;
        }
    }

    void furnish(GameScene store)
    {
        switch (state)
        {
            case 11:
                hide();
                release(store.materialListDlg);
                pointAt(store.weaponMaker.node);
                break;
            case 12:
                // The forge stands: while it is being built, the note must not still ask for it.
                forget();
                hide();
                // The arrow at the weapon maker dates from the step before and would go on
                // pointing at a finished job.
                clearPointers();
                MyUtils.delayProcess(FORGE_BUILDING_TIME, () => say(9));
                break;
            case 13:
                store.hideMask();
                // The list is locked while the arrow leads through it, and step 17 unlocks and
                // closes it.
                store.dialog(ref store.eqListDlg).disableGUI();
                say(10, store.btnEquipment);
                break;
            case 15:
                // This line has two gaps for the names of the pieces, so it is put together here
                // instead of going through say.
                speak(
                    MyUtils.getString(
                        line(11),
                        nameOf(Equipment.Type.WeaponRack),
                        nameOf(Equipment.Type.CheckoutCounter)
                    )
                );
                store.eqListDlg.alive()?.showIndicatorAtBlock(0);
                break;
            case 17:
                release(store.eqListDlg);
                say(12, store.btnArrange);
                break;
            case 19:
                say(13);
                showHowToPlace(store);
                break;
            case 21:
                say(14, store.stashArea.find("Done Button"));
                break;
        }
    }

    void craftAndStock(GameScene store)
    {
        switch (state)
        {
            case 23:
                say(15, store.weaponMaker.node);
                break;
            case 25:
                say(16);
                clearPointers();
                store.itemMakerDlg.alive()?.showIndicatorAtBlock(1);
                // Both dialogs are locked until step 29 unlocks them.
                setEnabled(false, store.itemMakerDlg, store.itemInfoDlg);
                break;
            case 27:
                say(17);
                // The materials lie just above the button, and the player must see that they are there.
                pointAt(store.itemPrototypeDlg.alive()?.btnBuild)?.bFromRight = true;
                break;
            case 28:
                hide();
                resumeGame();
                break;
            case 29:
                setEnabled(true, store.itemMakerDlg, store.itemInfoDlg);
                say(18);
                break;
            case 30:
                say(19);
                break;
            case 31:
                say(20);
                break;
            case 32:
                // Two steps on is 34, as 33 has no case here.
                skipStates(2);
                break;
            case 34:
                // The wording depends on the platform, so the line goes through forPlatform before
                // it is spoken.
                speak(forPlatform(line(22)));
                pointAtRack(store);
                break;
            case 36:
                say(23);
                clearPointers();
                setEnabled(true, store.itemListDlg, store.itemInfoDlg);
                store.itemListDlg.alive()?.showIndicatorAtBlock(0);
                break;
            case 38:
                say(24);
                break;
            case 39:
                raiseCurtain(store.btnPause, store.btnMaterial, store.btnEquipment, store.btnArrange);
                say(25);
                break;
            case 40:
                say(26, store.btnMarketArea, bFlipped: true);
                break;
        }
    }

    void processInMarket(MarketScene street)
    {
        switch (state)
        {
            case 50:
                say(50);
                street.lookAt(street.tavern);
                pointAt(street.tavern, bNoMask: true);
                break;
            case 52:
                clearPointers();
                say(51);
                break;
            case 53:
                say(52);
                // The gems are credited at once, while the figures on show are refreshed a second
                // later, when the flight is over.
                GameData.instance.increaseGem(TAVERN_GEMS);
                street.playFlyingGemAnimation(GIFT_ICONS);
                MyUtils.delayProcess(GIFT_FLIGHT, () => street.showPlayerInfo());
                break;
            case 55:
                release(street.tavernDlg);
                say(53, street.btnBack, bFlipped: true);
                break;
            case 56:
                hide();
                break;
        }
    }

    void openForBusiness(GameScene store)
    {
        switch (state)
        {
            // The first was saved in the market street; the other two speak of the touch screen.
            case 56:
            case 64 or 65 when GameManager.isPlatformSteam():
                skipStates(1);
                break;
            case 57:
                raiseCurtain(store.btnMaterial, store.btnEquipment, store.btnArrange, store.btnMarketArea);
                store.generateMonster();
                say(54);
                break;
            case FIRST_SALE_STATE:
                say(55);
                awaitFirstSale(store);
                break;
            case 59:
                say(56, store.btnCustomer);
                break;
            case >= 61 and <= 66:
                say(state - 4);
                break;
            case 67:
                store.finishBasicTutorial();
                store.showTutorialPanel(HELP_READING_TIME);
                hideAllUIs();
                resumeGame();
                break;
        }
    }

    /// <summary>
    /// Takes the number of the line, not of the step, and gives the key of its text: 12 becomes
    /// S_TUTORIAL_12.
    /// </summary>
    static string line(int number) => $"S_TUTORIAL_{number}";

    static string nameOf(Equipment.Type type) => Equipment.getNameByTypeAndLevel(type, 1);

    /// <summary>
    /// Dialogs that were never opened or are already gone are passed over, so a step may name them
    /// without checking.
    /// </summary>
    static void setEnabled(bool bEnabled, params ReadOnlySpan<MyDialog?> dialogs)
    {
        foreach (var dlg in dialogs)
        {
            if (bEnabled)
                dlg.alive()?.enableGUI();
            else
                dlg.alive()?.disableGUI();
        }
    }

    /// <summary>Closes a dialog that the player had to keep open, even one that is still sliding.</summary>
    static void release(MyDialog? dlg)
    {
        if (dlg == null)
            return;

        // The controls are unlocked even if the dialog turns out to be hidden, or it would come up
        // locked the next time. The slide is finished before visibility is asked, so that the
        // answer is about a settled dialog.
        dlg.enableGUI();
        dlg.completeAnimation();
        if (dlg.isVisible())
            dlg.hide();
    }

    void say(int number) => speak(line(number));

    void say(int number, Node? target, bool bFlipped = false)
    {
        say(number);
        pointAt(target, bFlipped);
    }

    /// <summary>Starts the shop, with the buttons that the player knows by now.</summary>
    void raiseCurtain(params ReadOnlySpan<Node> buttons)
    {
        scene.hideMask();
        resumeGame();
        // Buttons are only ever switched on here, so naming one that already shows does no harm.
        foreach (var button in buttons)
            button.setActive(true);
    }

    void giveStartingResources(GameScene store)
    {
        // The step is remembered because the player may have moved on before the flight ends. The
        // list then stays shut, as the step that closes it would be past, but the player's figures
        // are refreshed either way.
        int cue = state;
        GameManager.giveInitialResource(bWithGems: false);
        store.playFlyingGoldAnimation(GIFT_ICONS);
        ItemMaterial.Type[] gifts = [ItemMaterial.Type.Wood_1, ItemMaterial.Type.Ore_1, ItemMaterial.Type.Herb_1];
        // The three materials set off at 0, 0.1 and 0.2 seconds, one behind the other.
        foreach (var (i, gift) in gifts.Index())
            MyUtils.delayProcess(i * GIFT_INTERVAL, () => store.playFlyingMaterialAnimation(gift, GIFT_ICONS));

        MyUtils.delayProcess(
            GIFT_FLIGHT,
            () =>
            {
                if (state == cue)
                    store.showMaterialListDlg(bForChoose: false, bForExchange: false);
                store.showPlayerInfo();
            }
        );
    }

    void pointAtRack(GameScene store)
    {
        var rack = store.getARandomRack(Item.Kind.Unknown, bCheckCapable: false);
        // A missing rack is logged and the lesson goes on, with no target for the arrow.
        if (rack == null)
            MyUtils.logWarning("cannot find a rack!");
        pointAt(rack.alive()?.node);
    }

    /// <summary>The arrow glides from a thing to a place in the world, over and over.</summary>
    void showHowToDrag(Node? thing, Vector2 destination)
    {
        // Old pointers go even when there is nothing to drag, so no arrow from an earlier step is
        // left behind.
        clearPointers();
        if (thing != null)
            scene.showIndicatorAtTarget(thing, bNoMask: true)?.glideTo(destination);
    }
}
