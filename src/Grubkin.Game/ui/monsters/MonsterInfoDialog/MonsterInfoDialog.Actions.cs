/*
 * Answers presses on the page's own buttons. Handlers that act on the monster first check that one
 * is shown, by an early return or through withMonster, then change it or open another dialog
 * through the scene. Kicking, unfriending and replacing a custom image ask first through confirm.
 * Renaming swaps the title for a text field: doRename opens it, doFinishRename stores the text,
 * and showName does the switching both ways.
 */
namespace Grubkin.Game;

// The page's buttons: side pages, the basket, favourites, names and farewells.
public sealed partial class MonsterInfoDialog
{
    static readonly Color favoriteColor = Color.fromBytes(255, 68, 68);
    static readonly Color indifferentColor = Color.fromBytes(90, 90, 90);

    /// <summary>Lists a customer's basket. It is made when first asked for.</summary>
    public ItemListDialog? chosenItemsDlg;

    public static void processClickButtonRoutine() => SoundManager.playClickButton();

    public void doShowExtraInfoDialog() => withMonster(scene.showMonsterExtraInfoDlg);

    public void doShowEquipmentsDialog() => withMonster(m => scene.showMonsterEquipmentDlg(m, mode));

    public void doShowLearnedMagicsDialog() => withMonster(scene.showMonsterMagicDlg);

    public void doShowWeaponFamiliarityDialog() => withMonster(_ => scene.showMonsterFamiliarityDlg(tmpMonster));

    public void doSwitchFavorite()
    {
        if (isActuallyDragging() || monster == null)
            return;

        if (monster.bCustomer)
        {
            monster.bFavorite = !monster.bFavorite;
            tintFavorite(monster);
        }
        else
            scene.growlError("S_GROWL_MONSTER_IS_NOT_CUSTOMER");
        // This stands after both branches, so the list is refreshed after a refused press too.
        shop.alive()?.updateMonsterListDialog();
    }

    public void doShowChosenItems()
    {
        if (shop == null)
            return;

        // The button is a toggle: an open basket closes together with the item info. The list
        // pattern below needs at least one item, so a missing or empty basket opens nothing.
        if (MyScene.isShowing(chosenItemsDlg))
        {
            hideChosenItems();
            if (MyScene.isShowing(scene.itemInfoDlg))
                scene.hideItemInfo();
        }
        else if (monster?.chosenItems is [_, ..] basket)
            scene.dialog(ref chosenItemsDlg).show("", basket, ItemInfoDialog.Mode.CustomerPicked);
    }

    /// <summary>
    /// withMonster runs only when the player agrees, so the monster is looked at again then.
    /// </summary>
    public void doKick() => confirm("S_CONFIRM_KICK_CUSTOMER", () => withMonster(kick));

    public void doRemoveFriend() =>
        confirm(
            "S_CONFIRM_REMOVE_FRIEND",
            () =>
            {
                if (scene is ChallengeScene camp)
                    camp.processRemoveFriend();
                hide();
            }
        );

    public void doChooseModel()
    {
        if (isActuallyDragging() || monster == null)
            return;

        if (monster.hasCustImage)
            confirm("S_CONFIRM_HAS_CUST_DRAW_PROCEED", openWardrobe);
        else
            openWardrobe();
    }

    public void doRename()
    {
        if (isActuallyDragging() || !bNameOffered || monster == null)
            return;

        if (monster.isMonster() && monster.bCustomer)
            showName(bRenaming: true);
        else
            scene.growlError("S_GROWL_RENAME_MONSTER_DISABLED");
    }

    public void doFinishRename()
    {
        if (monster == null)
            return;

        string typed = inputerName.text.Trim();
        // Blanks alone count as no name: "  Bo " is stored as "Bo", but "   " is stored as null.
        // showName then writes monster.name, not the typed text.
        monster.displayName = typed.Length > 0 ? typed : null;
        showName(bRenaming: false);
        if (shop != null && MyScene.isShowing(shop.monsterListDlg))
            shop.monsterListDlg!.updateMonsterBlockName(monster);
    }

    bool bNameOffered => mode == ItemInfoDialog.Mode.ViewFromList && shop != null;

    /// <summary>
    /// The monster must be set, as it is read here without a check.
    /// </summary>
    void showName(bool bRenaming)
    {
        write(lblName, monster!.name);
        setShown(!bRenaming, lblName, btnClose!);
        setShown(bRenaming, inputerName.node, btnDoneRename);
        iconRename.setActive(bNameOffered && !bRenaming);
        inputerName.text = bRenaming ? monster.name : "";
        if (bRenaming)
            inputerName.focus();
    }

    void kick(Monster m)
    {
        // When the removal is refused, the page stays open and nothing else changes.
        if (!GameData.instance.removeCustomer(m))
            return;

        shop.alive()?.updateMonsterListDialog();
        shop.alive()?.kickMonster(m);
        SoundManager.play("discard_item");
        hide();
    }

    void openWardrobe() => withMonster(m => shop.alive()?.showChooseModelDialog(m));

    void tintFavorite(Monster m) => btnFavorite.find("Image")!.tinted(m.bFavorite ? favoriteColor : indifferentColor);

    void hideChosenItems()
    {
        // The animation is completed first, so that isShowing is asked about a settled dialog.
        chosenItemsDlg.alive()?.completeAnimation();
        if (MyScene.isShowing(chosenItemsDlg))
            chosenItemsDlg!.hide();
    }

    // The buttons can still be pressed while the page slides away, when it has no monster any more.
    void withMonster(Action<Monster> action)
    {
        if (monster != null)
            action(monster);
    }
}
