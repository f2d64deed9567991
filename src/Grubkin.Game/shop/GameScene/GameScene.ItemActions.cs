/*
 * Carries out the player's choices from the item and material lists: recommending, discarding,
 * decomposing, transforming, and moving items between racks and chests. showAllItemListDlg opens
 * the list for a mode, and didChooseItem sends the pick to the customer waiting for a
 * recommendation or, if none waits, to the selected transformer. A recommendation passes the
 * checks in recommendItem before confirmedRecommendItem applies it. Choices for machines rely on
 * selectedEQ, which is tested with alive() because the piece may be gone by then.
 */
namespace Grubkin.Game;

// What the shop does with the items and materials that the player picks from its lists.
public sealed partial class GameScene
{
    const float THANKS_DURATION = 2.5f;

    /// <summary>One time in so many, the doubt about a poor recommendation is put differently.</summary>
    const int RARE_DOUBT_ODDS = 7;

    public void showAllItemListDlg(ItemInfoDialog.Mode mode)
    {
        if (mode == ItemInfoDialog.Mode.Decompose && tutorialView != null && tutorialView.isDecomposerTutorial())
            playTutorial(ShopLesson.DECOMPOSER_LIST_SHOWN);
        dialog(ref itemListDlg).show(titleOfItemList(mode), itemsOfferedFor(mode), mode, null);
    }

    public void didChooseItem(Item? item)
    {
        if (item == null)
            MyUtils.logWarning("item is null!");
        else if (waitingRecommendMonster != null)
            recommendItem(waitingRecommendMonster, item);
        else
            offerToTransformer(item);
    }

    public void confirmedRecommendItem(MonsterSprite customer, Item item)
    {
        item.bRecommended = true;
        // The thanks, the count and the prize cup follow only if the customer accepts the item.
        // Otherwise the list stays open, though both info panels close either way.
        if (customer.addChosenItem(item))
        {
            hideItemListDlg();
            customer.talking(null, true);
            customer.speak("S_SPEAK_THANK_RECOMMEND", duration: THANKS_DURATION);
            GameData.instance.increaseTotalRecommendItems();
            updatePrizeCupDisplay();
        }
        hideEquippedItemInfo();
        hideMonsterInfo();
    }

    public void didDumpItems(List<Item>? items)
    {
        hideItemListDlg();
        // A null list removes nothing, but the sound still plays and the game still resumes, so
        // the shop does not stay paused.
        if (items == null)
        {
            MyUtils.logWarning("item list is null!");
        }
        else
        {
            // The racks are gathered before the removal, so the redraw does not depend on what
            // removal leaves in item.rack. Items without a rack drop out, and a rack that held
            // several is redrawn once.
            List<Rack> racks = [.. items.Select(item => item.rack).OfType<Rack>().Distinct()];
            // The loop runs over a copy, because removing from the very list being walked would
            // throw.
            foreach (Item item in items.ToArray())
            {
                GameData.instance.removeShopItem(item);
                item.retire(Item.Fate.Discarded);
            }
            foreach (Rack rack in racks)
                rack.presentedSpriteObj.alive()?.updateDisplay();
        }
        SoundManager.play("discard_item");
        resume(bForce: true);
    }

    public void didChooseDecomposeItems(List<Item> items)
    {
        hideItemListDlg();
        // If the selected machine is gone the items go nowhere, but the game still resumes.
        selectedEQ.alive()?.setOtherItemList(items);
        SoundManager.play("something_dropped");
        resume(bForce: true);
    }

    public void didChooseMaterial(ItemMaterial.Type type)
    {
        hideMaterialListDlg();
        // Only these two machines take a chosen material; for any other piece, or none, the choice
        // has no effect beyond closing the list.
        if (
            selectedEQ.alive() is
            { dataobj.type: Equipment.Type.Duplicator or Equipment.Type.MaterialExchanger } machine
        )
            machine.setChosenMaterial(type, true);
    }

    public bool arrangeItemIntoChest(Item? item, bool bNotify)
    {
        // An item in a customer's basket still remembers its rack.
        if (item?.rack is not { } source || !source.isContainItem(item))
        {
            MyUtils.logWarning("cannot move item from a container!");
            if (bNotify)
                SoundManager.playError();
            return false;
        }
        if (getASuitableChest(item) is not { } chest)
        {
            if (bNotify)
                SoundManager.playError();
            // The growl comes even without bNotify, which silences only the sound here.
            // arrangeItemIntoRack keeps both back.
            growl("S_GROWL_NO_SUITABLE_CHEST_EXISTED");
            return false;
        }

        moveItem(item, source, chest, bNotify);
        chest.updateDisplay();
        return true;
    }

    public bool arrangeItemIntoRack(Item item, bool bNotify)
    {
        // The rack is sought before the source is checked. False therefore means that no rack
        // suits, while an item outside its container logs a warning and gives true.
        if (getASuitableRack(item) is not { } rack)
        {
            if (bNotify)
                growlError("S_GROWL_NO_SUITABLE_RACK_EXISTED");
            return false;
        }
        if (item.rack is not { } source || !source.isContainItem(item))
        {
            MyUtils.logWarning("there is no parent rack object!");
            return true;
        }

        moveItem(item, source, rack, bNotify);
        // Without bNotify neither the source nor this rack is redrawn, so a caller that moves many
        // items quietly has to refresh the displays itself.
        if (bNotify)
            rack.updateDisplay();
        return true;
    }

    void moveItem(Item item, Rack source, RackSprite destination, bool bNotify)
    {
        // Removing first keeps the item from being in two containers at once. The source is passed
        // in, so it can still be redrawn whatever the move does to item.rack.
        source.removeItem(item);
        destination.addItem(item);
        if (!bNotify)
            return;

        if (source.presentedSpriteObj.alive() is RackSprite sourceSprite)
        {
            sourceSprite.updateDisplay();
            // The list is shown again from the source, so that it no longer offers the moved item.
            showItemListDlg(sourceSprite);
        }
        SoundManager.play("something_dropped");
    }

    static string? titleOfItemList(ItemInfoDialog.Mode mode)
    {
        return mode switch
        {
            ItemInfoDialog.Mode.Trashcan => MyUtils.getString("S_TRASHCAN_ITEM_LIST_DLG_TITLE"),
            ItemInfoDialog.Mode.Decompose => MyUtils.getString("S_DECOMPOSER_ITEM_LIST_DLG_TITLE"),
            ItemInfoDialog.Mode.PickForRecommend => MyUtils.getString("S_RECOMMEND_ITEM_LIST_DLG_TITLE"),
            ItemInfoDialog.Mode.PickForTransformTarget => choose(" a ", "S_TRANSFORMER_TARGET"),
            ItemInfoDialog.Mode.PickForTransformAdditive => choose(" ", "S_TRANSFORMER_ADDITIVE"),
            _ => null,
        };

        // English needs a joint between the two words, as in "S_CHOOSE" + " a " + key; other
        // languages join them directly. Modes without a title of their own give null.
        static string choose(string englishJoint, string key) =>
            MyUtils.getString("S_CHOOSE") + (GameManager.isEnglish() ? englishJoint : "") + MyUtils.getString(key);
    }

    List<Item> itemsOfferedFor(ItemInfoDialog.Mode mode)
    {
        // Stays null outside the additive mode, and also when the transform dialog is not showing,
        // so the list is then not narrowed to a target item.
        Item? match = null;
        if (mode == ItemInfoDialog.Mode.PickForTransformAdditive)
        {
            if (isShowing(transformDlg))
                match = transformDlg!.targetItem;
            else
                MyUtils.logWarning("transformDlg is not visible!");
        }
        bool bSkipPotion = mode == ItemInfoDialog.Mode.PickForTransformTarget;
        return GameData.instance.getAllShopItems(bSkipDisappear: true, match, bSkipPotion);
    }

    void recommendItem(MonsterSprite customer, Item item)
    {
        Monster buyer = customer.dataobj;
        // The checks run in order and the first failure decides the alert: with 50 to spend, an
        // item at 60 gives the money alert even if the level is too low as well. Exactly enough
        // money, or exactly the required level, passes.
        if (buyer.tmpMoney < item.getAcutalPrice())
        {
            MyUtils.log($"the monster doesn't have enough money to purchase the item. tmpMoney: {buyer.tmpMoney}");
            alertError("S_ALERT_MONSTER_CANNOT_AFFORD");
        }
        else if (buyer.level < item.getRequiredLevel())
        {
            alertError("S_ALERT_MONSTER_CANNOT_EQUIP_ITEM");
        }
        else if (isWorseThanWorn(customer, item))
        {
            int doubt = MyUtils.randomInt(RARE_DOUBT_ODDS) == 0 ? 2 : 1;
            // Nothing is recorded yet; the recommendation is applied only when the callback runs.
            confirm($"S_CONFIRM_RECOMMEND_ITEM_{doubt}", () => confirmedRecommendItem(customer, item));
        }
        else
        {
            confirmedRecommendItem(customer, item);
        }
    }

    /// <summary>
    /// Worse means strictly lower in value for this customer, so an equal item raises no doubt.
    /// Armor is compared with the piece worn of the same type, and an empty place or another kind
    /// of item gives false.
    /// </summary>
    static bool isWorseThanWorn(MonsterSprite customer, Item item) =>
        item switch
        {
            Weapon weapon when customer.dataobj.weapon is { } worn => customer.caluclateWeaponValue(weapon)
                < customer.caluclateWeaponValue(worn),
            Armor armor when customer.dataobj.getArmor(armor.type) is { } worn => customer.caluclateArmorValue(armor)
                < customer.caluclateArmorValue(worn),
            _ => false,
        };

    void offerToTransformer(Item item)
    {
        // With no living selection the type is null, which also differs from Transformer, so that
        // case ends here too.
        if (selectedEQ.alive()?.dataobj.type != Equipment.Type.Transformer)
        {
            MyUtils.logWarning("should not happen this!");
            return;
        }
        // Tested before the list is hidden, so after the alert the player can still pick another
        // item.
        if (item.bTransformed)
        {
            alertError("S_ALERT_ITEM_ALREADY_TRANSFORMED");
            return;
        }

        hideItemListDlg();
        SoundManager.play("something_dropped");
        if (isShowing(transformDlg))
            transformDlg!.didSelectItem(item);
    }
}
