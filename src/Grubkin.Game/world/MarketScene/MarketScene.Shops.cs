/*
 * Answers clicks on the shops and reports where the shops and their signs are on the canvas. The
 * layout binds each click handler to its shop; a handler first asks whether the click is allowed,
 * usually through `visit`, which also walks the avatar to the shop's "spot", and then opens the
 * dialog. Some shops add a condition such as a player level or a user id. When a dialog has
 * closed, `dialogDidHide` activates the avatar again.
 */
namespace Grubkin.Game;

// Visiting the ten shops.
public sealed partial class MarketScene
{
    const int HIRING_LEVEL = 15;

    /// <summary>
    /// The dialog fields are handed by reference to `slideIn` or `dialog`; they may still be null,
    /// so other code checks them before use.
    /// </summary>
    public IAPDialog? iapDlg;
    public ExchangeMaterialDialog? exMatDlg;
    public ExchangeGoldDialog? exGoldDlg;
    public TavernDialog? tavernDlg;
    public EmployeeHrDialog? employeeDlg;
    public SlotMachineDialog? slotMachineDlg;
    public StockMarketDialog? stockMarketDlg;
    public ModelListDialog? modelListDlg;
    public JobListDialog? jobListDlg;
    public TotemTrainingDialog? totemTrainingDlg;

    public static Node? findSpotInShop(Node? shopObj) => shopObj.alive()?.find("spot");

    /// <summary>
    /// Filled on first use by `gatherStations`, once the layout has set the shop fields;
    /// `gatherSigns` shares it.
    /// </summary>
    Node[]? shops;

    /// <summary>
    /// Appends to the caller's list without clearing it, in canvas coordinates; a shop whose node
    /// is gone is left out.
    /// </summary>
    public override void gatherStations(List<Rect> into)
    {
        shops ??=
        [
            gemShop,
            materialShop,
            pawnshop,
            tavern,
            hrCenter,
            totemTrainingCenter,
            stockMarket,
            slotMachine,
            modelShop,
            jobCenter,
        ];
        foreach (var shop in shops)
        {
            if (shop.alive()?.find("area")?.getComponent<Collider>() is { } area)
                into.Add(onScreen(area.bounds));
        }
    }

    public override void gatherSigns(List<Rect> into)
    {
        // The empty list is thrown away; the call is made only to fill `shops`.
        if (shops == null)
            gatherStations([]);
        foreach (var shop in shops!)
        {
            if (shop.alive()?.find("sign")?.getComponent<WorldText>() is { } sign)
                into.Add(onScreen(sign.bounds.grown(SIGN_BOARD_RIM)));
        }
    }

    /// <summary>How far a shop's board reaches past the letters of its name, in world units.</summary>
    const float SIGN_BOARD_RIM = 0.15f;

    static Rect onScreen(Rect world) =>
        Rect.fromMinMax(MyUtils.getCanvasPos(world.min), MyUtils.getCanvasPos(world.max));

    public bool isAbleToClickObject() => !isShowingPopupDlg() && !MyUtils.isClickingGUI();

    public void showIAPDialog() => slideIn(ref iapDlg);

    public void showExGoldDialog() => slideIn(ref exGoldDlg);

    public void onClickGemShop(MyObject obj)
    {
        if (visit(gemShop))
            showIAPDialog();
    }

    public void onClickMaterialShop(MyObject obj)
    {
        if (visit(materialShop))
            slideIn(ref exMatDlg);
    }

    public void onClickBank(MyObject obj)
    {
        if (visit(pawnshop))
            showExGoldDialog();
    }

    /// <summary>
    /// Does not use `visit`, because `acceptsClick` refuses every click during the tutorial and
    /// this shop is part of the lesson. Outside the tutorial both branches of the test come down to
    /// `isAbleToClickObject`.
    /// </summary>
    public void onClickTavern(MyObject obj)
    {
        // The tutorial lets the player in until its arrow points the way home.
        if (indicatedTarget == btnBack ? !acceptsClick() : !isAbleToClickObject())
            return;

        walkTo(tavern);
        slideIn(ref tavernDlg);
        if (bTutorialEnabled)
            playTutorial(TAVERN_LESSON);
    }

    public void onClickHrCenter(MyObject obj)
    {
        // The click is tested first, so no level alert appears over an open dialog, and a player
        // whose level is too low does not set off.
        if (!acceptsClick() || !requireLevel(HIRING_LEVEL, "S_ALERT_CANNOT_HIRE_EMPLOYEE_NOW"))
            return;

        walkTo(hrCenter);
        slideIn(ref employeeDlg);
    }

    public void onClickSlotMachine(MyObject obj)
    {
        if (visit(slotMachine))
            dialog(ref slotMachineDlg).show(MyDialog.AnimationMode.Zoom);
    }

    public void onClickStockMarket(MyObject obj)
    {
        if (visit(stockMarket))
            slideIn(ref stockMarketDlg);
    }

    public void onClickModelShop(MyObject obj)
    {
        if (!visit(modelShop))
            return;

        // Checked after `visit`, so a player without a user id still walks to the shop but gets
        // the alert instead of the list.
        if (string.IsNullOrEmpty(UserPref.getUserId()))
            turnAway("S_ALERT_CANNOT_ACCESS_UID");
        else
            slideIn(ref modelListDlg);
    }

    public void onClickJobCenter(MyObject obj)
    {
        if (visit(jobCenter))
            slideIn(ref jobListDlg);
    }

    public void onClickTotemTrainingCenter(MyObject obj)
    {
        if (acceptsClick() && requireLevel(LandInfoDialog.TOTEM_LEVEL, "S_ALERT_CANNOT_USE_TOTEM_NOW"))
            slideIn(ref totemTrainingDlg);
    }

    public override void dialogWillHide(MyDialog dlg)
    {
        base.dialogWillHide(dlg);
        // Brings the player info back as the slot machine closes; other dialogs leave it alone.
        if (dlg == slotMachineDlg)
            showPlayerInfo(bAnimate: true);
    }

    public override void dialogDidHide(MyDialog dlg)
    {
        base.dialogDidHide(dlg);
        player.alive()?.activate();
    }

    /// <summary>Other scenes send the player here for gems or gold.</summary>
    void openRequestedShop()
    {
        // Each flag is cleared before its dialog opens, so one request opens it once. Only one
        // dialog opens per arrival, gems before gold.
        var run = TempData.instance;
        if (run.bShowIAPDialog)
        {
            run.bShowIAPDialog = false;
            showIAPDialog();
        }
        else if (run.bShowExchangeGoldDialog)
        {
            run.bShowExchangeGoldDialog = false;
            showExGoldDialog();
        }
    }

    /// <summary>Sets off for a shop, unless the click is refused.</summary>
    bool visit(Node shop)
    {
        if (!acceptsClick())
            return false;

        walkTo(shop);
        return true;
    }

    /// <summary>
    /// Has a side effect: during the tutorial it shows the "disabled" message as it refuses, so
    /// callers need no message of their own and should ask once per click.
    /// </summary>
    bool acceptsClick()
    {
        if (!bTutorialEnabled)
            return isAbleToClickObject();

        showDisableUIMsg();
        return false;
    }

    /// <summary>
    /// The limit itself is enough: level 15 passes a requirement of 15. The text is looked up here,
    /// not in `turnAway`, because it takes the level as an argument.
    /// </summary>
    bool requireLevel(int level, string refusalKey)
    {
        if (GameData.instance.getPlayerLevel() >= level)
            return true;

        turnAway(MyUtils.getString(refusalKey, level));
        return false;
    }

    void turnAway(string message)
    {
        alert(message, TextAnchor.MiddleCenter);
        SoundManager.playError();
    }

    void walkTo(Node shop)
    {
        // With no avatar, or no spot in the shop, nobody walks, yet the caller still opens its
        // dialog.
        if (player == null || findSpotInShop(shop) is not { } spot)
            return;

        // Cuts the current walk short, so the latest click decides where the avatar goes.
        player.skipMoving();
        player.moveTo(MyUtils.getRandomPosWithin(spot));
    }
}
