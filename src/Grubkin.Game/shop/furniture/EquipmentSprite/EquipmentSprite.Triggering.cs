/*
 * Turns presses on a piece into actions, depending on whether the shop is paused or in edit mode.
 * With the shop running, a press sends the player walking to the piece; when paused, a click
 * triggers it after a short delay. Long presses, or right clicks on Steam, go through
 * flipOrTrigger, which mirrors the piece in edit mode and triggers it otherwise, paused or not.
 * Every trigger must pass claimTrigger before a dialog opens.
 */
namespace Grubkin.Game;

// Taps, long presses and right clicks: they open what the piece does or, in edit mode, flip it.
public partial class EquipmentSprite
{
    const float TRIGGER_DELAY = 0.03f;
    const float MATERIAL_ICON_SIZE = 80;

    public override void didMouseDown()
    {
        // Returns before the base call, so a press on something lying over this piece does not
        // count as a press on it.
        if (gameScene != null && gameScene.isCoveredAtPointer(this))
            return;

        base.didMouseDown();
        if (gameScene != null && !bPaused && !gameScene.isInEditMode())
            gameScene.player.alive()?.walkUpToTappedFurniture();
    }

    /// <summary>A tap in the running shop walks the shopkeeper instead.</summary>
    public override void didClick()
    {
        base.didClick();
        if (gameScene != null && bPaused && !gameScene.isInEditMode() && !gameScene.isShowingSuddenTutorial())
            delayProcess(TRIGGER_DELAY, onTrigger);
    }

    public override void didLongPressed()
    {
        if (GameManager.isPlatformSteam())
            return;

        base.didLongPressed();
        // bDidDrag counts only in edit mode, where a hold that moved the piece must not flip it as
        // well. Elsewhere it may still be set from an earlier drag and is ignored.
        if (gameScene != null && !(gameScene.isInEditMode() && bDidDrag))
            flipOrTrigger();
    }

    public override void didRightClick()
    {
        if (!GameManager.isPlatformSteam())
            return;

        base.didRightClick();
        if (gameScene != null)
            flipOrTrigger();
    }

    public virtual void onTrigger()
    {
        // Asked after the delay, so it is the shop's state at that moment that decides.
        if (!claimTrigger())
            return;

        switch (kind)
        {
            case Equipment.Type.Decomposer:
                gameScene.showAllItemListDlg(ItemInfoDialog.Mode.Decompose);
                break;
            case Equipment.Type.Trashcan:
                gameScene.showAllItemListDlg(ItemInfoDialog.Mode.Trashcan);
                break;
            case Equipment.Type.Transformer:
                gameScene.showTransformDialog();
                break;
            case Equipment.Type.Duplicator:
                askForMaterialToCopy();
                break;
            case Equipment.Type.MaterialExchanger:
                gameScene.showMaterialListDlg(bForChoose: true, bForExchange: true);
                break;
            case Equipment.Type.OperatingTable:
                gameScene.showMonsterListDialog(MonsterListDialog.Function.Drawing);
                break;
            case Equipment.Type.ReincarnationPlatform:
                gameScene.showMonsterListDialog(MonsterListDialog.Function.Reincarnation);
                break;
            case Equipment.Type.CustomizeMachine:
                gameScene.showMonsterListDialog(MonsterListDialog.Function.Customize);
                break;
            // The occupied test is a call and not a constant, hence the catch-all pattern with a
            // condition. It stands after the named kinds, so they keep their own dialogs even if
            // they can be occupied.
            case var _ when kind == Equipment.Type.CheckoutCounter || dataobj.isAbleToBeOccupied():
                gameScene.showEquipmentInfo(dataobj);
                break;
            default:
                gameScene.growl("S_GROWL_NOTHING_HAPPENED");
                break;
        }
    }

    /// <summary>Makes this the piece that the shop's dialogs act on, unless the shop refuses.</summary>
    protected bool claimTrigger()
    {
        if (!gameScene.isAbleToTriggerEquipment(this))
            return false;

        // Set before any dialog opens, so the dialog has its piece from the start.
        gameScene.setTriggeringEquipment(this);
        gameScene.selectedEQ = this;
        return true;
    }

    void flipOrTrigger()
    {
        // The permission for dragging also governs flips and triggers made this way.
        if (!isAbleToDragCB(this))
            return;

        notifyDraggingCB(this, bTemporary: true);
        if (gameScene.isInEditMode())
        {
            // Stored in dataobj first, because updateFlipX reads the side from there.
            dataobj.bFlipX = !dataobj.bFlipX;
            updateFlipX();
        }
        else
        {
            delayProcess(TRIGGER_DELAY, onTrigger);
        }
    }

    void askForMaterialToCopy()
    {
        // A first choice replaces nothing and needs no confirmation. Later ones do, and
        // setChosenMaterial also restarts the wait for the next copy.
        if (!bHasMaterial)
        {
            showMaterials();
            return;
        }

        var icon = ItemMaterial.getSpriteByType(dataobj.chosenMaterialType);
        gameScene.confirmCust(
            "S_CONFIRM_CHANGE_DUPLICATOR_MATERIAL",
            showMaterials,
            null,
            icon,
            null,
            MATERIAL_ICON_SIZE
        );

        void showMaterials() => gameScene.showMaterialListDlg(bForChoose: true, bForExchange: false);
    }
}
