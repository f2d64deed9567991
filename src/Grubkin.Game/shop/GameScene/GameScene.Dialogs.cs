/*
 * Opens and closes the shop's dialogs and keeps them from getting in each other's way. Each dialog
 * has a field, which dialog(ref ...) and slideIn take by reference, while dismiss closes one only
 * if it is showing. Some openers first check what else is on screen, pause the game or move a
 * lesson on. Closing comes back through two hooks: dialogWillHide sends the companions away and
 * releases a waiting customer, and dialogDidHide resets state, refreshes displays and resumes the
 * game.
 */
namespace Grubkin.Game;

// Opening and closing the shop's dialogs.
public sealed partial class GameScene
{
    const float STASH_LIST_DELAY = 0.1f;

    public override void showMonsterInfo(Monster monster, ItemInfoDialog.Mode mode)
    {
        if (isShowing(stashEqListDlg))
            return;

        // The model chooser belongs to the monster whose page is open, so it goes when the page
        // turns to another one but stays when the same one is shown again.
        if (monsterInfoDlg != null && monsterInfoDlg.isDifferentMonster(monster))
            slideAway(chooseModelDlg);
        base.showMonsterInfo(monster, mode);
    }

    /// <summary>A customer at a machine waits for this page, so whatever would keep it shut gives way.</summary>
    public void showServicePage(Monster customer, ItemInfoDialog.Mode mode)
    {
        // The order matters: showMonsterInfo returns without doing anything while the stash list
        // is showing, so the list has its animation finished and is hidden without a slide before
        // the page is asked for.
        stashEqListDlg.alive()?.completeAnimation();
        if (isShowing(stashEqListDlg))
            stashEqListDlg!.hide(MyDialog.AnimationMode.Immediately);
        monsterInfoDlg.alive()?.completeAnimation();
        showMonsterInfo(customer, mode);
    }

    public override void showItemInfo(Item item, ItemInfoDialog.Mode mode)
    {
        // The comparison with worn equipment belongs to recommending alone; any other mode sends
        // it away.
        if (mode != ItemInfoDialog.Mode.PickForRecommend)
            slideAway(equippedItemInfoDlg);
        base.showItemInfo(item, mode);
    }

    /// <summary>Nothing, unless the item on offer is on display or on its way there: the comparison only keeps it company.</summary>
    public void showEquippedItemInfo(Item? item, Monster wearer)
    {
        if (itemInfoDlg == null || !GameManager.getVisibleDialogs().Contains(itemInfoDlg))
            return;

        dialog(ref equippedItemInfoDlg).show(this, item, wearer);
        // Stacked after being shown, because only then is it certain that the field holds a dialog
        // with a node.
        stackBelow(equippedItemInfoDlg.node, itemInfoDlg.alive()?.node);
    }

    public void hideEquippedItemInfo() => dismiss(equippedItemInfoDlg);

    public void showEnchantItemDlg(Item item)
    {
        dialog(ref enchantItemDlg).show(item);
        stackAbove(enchantItemDlg.node, itemInfoDlg.alive()?.node);
    }

    public void onSelectItem(Item item, ItemInfoDialog.Mode mode)
    {
        // While a target is pointed out, a selection made through any other control is refused
        // with a message.
        if (indicatedTarget != null && indicatedTarget != MyUtils.getSelectedGUI())
        {
            showDisableUIMsg();
            return;
        }

        // A prototype opens the recipe dialog whatever the mode; the mode counts only for real
        // items.
        if (item.bPrototype)
            dialog(ref itemPrototypeDlg).show(this, item);
        else
            showItemInfo(item, mode);
        if (!bTutorialEnabled)
            return;

        clearIndicators();
        if (getTutorialState() == ShopLesson.PICK_RECIPE)
        {
            // During the recipe lesson the item's own dialog, if there is one, is locked before
            // the next step plays.
            itemInfoDlg.alive()?.disableGUI();
            playTutorialOnceOpen(ShopLesson.RECIPE_SHOWN);
        }
    }

    public void showItemListDlg(RackSprite? rackSprite)
    {
        // A monster's page or the stash list has precedence, so a tap on a rack behind them opens
        // nothing. The overload that takes the rack's data does not make this check.
        if (isShowing(monsterInfoDlg) || isShowing(stashEqListDlg))
            return;

        // Data that is not a Rack turns into null in the cast, and the other overload then logs it
        // and returns.
        if (rackSprite == null)
            MyUtils.logWarning("rack sprite is null!");
        else
            showItemListDlg(rackSprite.dataobj as Rack);
    }

    public void showItemListDlg(Rack? rack)
    {
        if (rack == null)
        {
            MyUtils.logWarning("rack is null!");
            return;
        }

        // Chests and racks share one dialog, and the mode tells it which of the two it is showing.
        var mode = rack.isChest() ? ItemInfoDialog.Mode.Depository : ItemInfoDialog.Mode.Rack;
        dialog(ref itemListDlg).show(rack.getName(), rack.getAppearedItems(), mode, rack);
        advanceBasicTutorial(ShopLesson.RACK_SHOWN);
    }

    public void hideItemListDlg() => dismiss(itemListDlg);

    // The same tap may open something that stands in front of the depository, which then goes first.
    public void showStashEqListDialog() =>
        after(
            STASH_LIST_DELAY,
            () =>
            {
                if (!isShowing(itemListDlg) && !isShowing(monsterInfoDlg))
                    slideIn(ref stashEqListDlg);
            }
        );

    public void showEquipmentInfo(Equipment piece) => dialog(ref eqInfoDlg).show(piece);

    public void showEquipmentSettingsDialog()
    {
        if (selectedEQ == null)
            MyUtils.logWarning("there is no selected equipment!");
        else
            dialog(ref eqSettingsDlg).show(selectedEQ.dataobj);
    }

    public void showTransformDialog()
    {
        slideIn(ref transformDlg);
        if (tutorialView != null && tutorialView.isTransformerTutorial())
            playTutorial(ShopLesson.TRANSFORMER_SHOWN);
    }

    public void showDrawBoardDialog()
    {
        dialog(ref drawBoardDlg).show();
        // The pause is lifted in dialogDidHide, which resumes the game when a DrawBoardDialog has
        // closed.
        pauseVisibly();
    }

    public void showDrawMonsterDialog(Monster monster)
    {
        // A monster that already has a custom model needs the player's consent first; a null or
        // empty name goes straight to the drawing board.
        if (string.IsNullOrEmpty(monster.custModelName))
            proceedShowMonsterDrawDialog(monster);
        else
            confirm("S_CONFIRM_HAS_CUST_MODEL_PROCEED", () => proceedShowMonsterDrawDialog(monster));
    }

    public void proceedShowMonsterDrawDialog(Monster monster)
    {
        dialog(ref drawMonsterDlg).show(monster);
        pauseVisibly();
        if (isShowingOperatingTableTutorial())
            playTutorial(ShopLesson.PATIENT_ON_BOARD);
    }

    public void showDrawMonsterDialog(Employee employee)
    {
        dialog(ref drawMonsterDlg).show(employee);
        pauseVisibly();
    }

    public void showDrawTshirtDialog()
    {
        dialog(ref drawTshirtDlg).show();
        pauseVisibly();
    }

    public void showStrategyDialog() => slideIn(ref strategyDlg);

    public void hideStrategyDialog() => dismiss(strategyDlg);

    public void showMaterialListDlg(bool bForChoose, bool bForExchange)
    {
        // Both flags are set before show, so that the list already has them when it opens.
        var list = dialog(ref materialListDlg);
        (list.bForChoose, list.bForExchange) = (bForChoose, bForExchange);
        list.show(MyDialog.AnimationMode.Slide);
    }

    public void hideMaterialListDlg() => dismiss(materialListDlg);

    public void showMaterialInfoDlg(ItemMaterial.Type type, Vector2 screenPoint) =>
        dialog(ref materialInfoDlg)
            .show(
                type,
                screenPoint.x,
                screenPoint.y,
                materialListDlg.alive()?.displayPanel is { } list ? MyUtils.getRectArea(list) : null
            );

    public void hideMaterialInfoDlg() => dismiss(materialInfoDlg);

    public void showMonsterListDialog(MonsterListDialog.Function func)
    {
        // The function is set before the list slides in; dialog(ref ...) gives a list to set it on
        // even at the first use.
        dialog(ref monsterListDlg).setFunction(func);
        slideIn(ref monsterListDlg);
        if (func == MonsterListDialog.Function.Drawing && isShowingOperatingTableTutorial())
            playTutorialOnceOpen(ShopLesson.PATIENTS_SHOWN);
    }

    public void hideMonsterListDialog()
    {
        // Hidden without an animation, unlike the other hide methods here, which go through
        // dismiss.
        if (isShowing(monsterListDlg))
            monsterListDlg!.hide(MyDialog.AnimationMode.Immediately);
    }

    /// <summary>A finished customisation sends the list away but keeps the remade monster's page open.</summary>
    public void hideMonsterListBehindPage()
    {
        // companionsOf reads this flag while the list is hiding, and then leaves the monster's
        // page out. It works only because the hiding hook runs inside dismiss; put off until
        // later, it would find the flag lowered again.
        bKeepingMonsterPage = true;
        dismiss(monsterListDlg);
        bKeepingMonsterPage = false;
    }

    bool bKeepingMonsterPage;

    public void updateMonsterListDialog()
    {
        if (isShowing(monsterListDlg))
            monsterListDlg!.updateDisplay();
    }

    public void updateMonsterListDialogDisplay(bool bImmediately)
    {
        // An existing list is only marked for an update; it comes on screen here only if
        // bImmediately is set.
        monsterListDlg.alive()?.bUpdateDisplay = true;
        if (bImmediately)
            slideIn(ref monsterListDlg);
    }

    public void showMonsterHandbookDlg(Monster monster) => dialog(ref monsterHandbookDlg).show(monster, this);

    public void hideMonsterHandbookDlg() => dismiss(monsterHandbookDlg);

    public void showEmployeeListDlg() => slideIn(ref employeeListDlg);

    public void updateEmployeeListDialogDisplay()
    {
        if (isShowing(employeeListDlg))
            employeeListDlg!.updateBlocks(0);
    }

    public void showEmployeeInfoDlg(Employee e) => dialog(ref employeeInfoDlg).show(e);

    public void showChooseModelDialog(Monster m)
    {
        dialog(ref chooseModelDlg).show(m);
        stackAbove(chooseModelDlg.node, monsterInfoDlg.alive()?.node);
    }

    public void showDesignShopDialog() => slideIn(ref designShopDlg);

    public void showDailyReportDialog() => dialog(ref dailyReportDlg).show();

    /// <summary>A dialog takes those that belong to it along.</summary>
    public override void dialogWillHide(MyDialog dlg)
    {
        base.dialogWillHide(dlg);
        slideAway(companionsOf(dlg));
        // The rest concerns the rack list and the item maker alone.
        if (dlg != itemListDlg && dlg != itemMakerDlg)
            return;

        dismiss(upgradeMakerDlg);
        if (itemListDlg == null)
            return;

        // Closing the list without a recommendation must not leave the customer waiting: its flag
        // is reset, then the reference dropped, then the game resumed by force.
        if (itemListDlg.mode == ItemInfoDialog.Mode.PickForRecommend && waitingRecommendMonster != null)
        {
            waitingRecommendMonster.resetProcessingResponseFlag();
            waitingRecommendMonster = null;
            resume(bForce: true);
        }
        // The rack may have no sprite any more, in which case nobody needs telling.
        findRackSpriteByData(itemListDlg.relatedRack)?.onCloseItemListDialog();
    }

    public override void dialogDidHide(MyDialog dlg)
    {
        base.dialogDidHide(dlg);
        if (dlg == achievementDlg)
            updatePrizeCupDisplay();
        if (dlg == monsterInfoDlg)
            selectedMonster = null;
        // Skills may have changed in this dialog, so the walking speed is worked out again.
        if (dlg == skillTreeDlg)
            player.alive()?.initWalkSpeed();
        if (dlg == skillTreeDlg || dlg == eqListDlg || dlg == monsterListDlg)
            updateToolbar();
        // These dialogs go with a paused game; a monster's page does so only when it was opened
        // for operating.
        if (dlg is SkillTreeDialog or DrawBoardDialog || (dlg is MonsterInfoDialog info && info.isForOperating()))
            resume(bForce: true);
        if (dlg == itemListDlg)
            advanceBasicTutorial(ShopLesson.RACK_CLOSED);
    }

    /// <summary>
    /// The first match decides. A dialog that was not made yet is a null field: it cannot equal
    /// dlg, but it can stand in the result, so slideAway has to accept null entries.
    /// </summary>
    MyDialog?[] companionsOf(MyDialog dlg) =>
        dlg == monsterListDlg ? [bKeepingMonsterPage ? null : monsterInfoDlg, monsterHandbookDlg, monsterEqDlg]
        : dlg == monsterInfoDlg ? [chooseModelDlg]
        : dlg == monsterEqDlg ? [enchantItemDlg]
        : dlg == itemListDlg || dlg == itemMakerDlg ? [itemInfoDlg, itemPrototypeDlg, eqSettingsDlg]
        : dlg == materialListDlg ? [materialInfoDlg]
        : dlg == transformDlg ? [itemListDlg]
        : dlg == analyticsDlg ? [dailyReportDlg]
        : dlg == employeeListDlg ? [employeeInfoDlg, drawTshirtDlg]
        : dlg == employeeInfoDlg ? [drawMonsterDlg]
        : dlg == itemInfoDlg ? [equippedItemInfoDlg]
        : [];

    static void dismiss(MyDialog? dlg)
    {
        // Makes closing a missing or hidden dialog harmless, which is why callers need no test of
        // their own.
        if (isShowing(dlg))
            dlg!.hide();
    }

    bool isShowingOperatingTableTutorial() => tutorialView != null && tutorialView.isOperatingTableTutorial();
}
