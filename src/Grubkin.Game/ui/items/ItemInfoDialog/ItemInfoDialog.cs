/*
 * Shows one item, or an empty slot, in a sliding dialog that serves many modes. show stores the
 * scene, item and mode, places the dialog, and then fills in the display, the buttons and the
 * prices in that order. These three fields are the state that the button handlers work on later,
 * so they stay as they are until the next show. Closing passes through doClose, which the tutorial
 * can refuse, while hide also ends the picture's shine.
 */
namespace Grubkin.Game;

/// <summary>Shows one item, with the actions that its mode allows.</summary>
public partial class ItemInfoDialog : MyDialog
{
    public enum Mode
    {
        Unknown,
        ViewFromList,
        ViewFromFriendList,
        Craft,
        Depository,
        Rack,
        Enchant,
        GeneralRepair,
        AdvanceRepair,
        Upgrade,
        CustomerPicked,
        Trashcan,
        Decompose,
        PickForRecommend,
        PickForTransformTarget,
        PickForTransformAdditive,
        Reincarnation,
        CustomizeMonster,
    }

    /// <summary>
    /// The tutorial state in which doClose shows a message and leaves the dialog open.
    /// </summary>
    const int TUTORIAL_STATE_WITHOUT_CLOSING = 28;
    const float SHINE_WIDTH = 0.1f;
    const float SHINE_DURATION = 1;

    /// <summary>Null stands for an empty slot.</summary>
    public Item? item;
    public Mode mode;

    /// <summary>The shop, while this dialog belongs to it. Anywhere else the dialog only shows.</summary>
    protected GameScene? shop => scene as GameScene;

    public virtual bool show(MyScene aScene, Item? aItem, Mode aMode, bool bPlaySoundEffect)
    {
        // The buttons must go on acting on the item that is on display.
        if (bAnimating)
            return false;

        (scene, item, mode) = (aScene, aItem, aMode);
        // Needs the new scene to look for a monster page, and comes before the slide so that the
        // dialog starts from its final offset.
        standClearOfMonsterPage();
        show(AnimationMode.Slide, bPlaySoundEffect);
        leaveRoomForComparison();
        if (item == null)
        {
            showEmptySlot();
            return true;
        }

        showItem(item);
        showButtons(item);
        showPrices(item);
        return true;
    }

    public override bool hide(AnimationMode animation, bool bPlaySoundEffect = true)
    {
        // Stopped here so that every hide through this overload ends the shine, whichever caller
        // asked for it.
        stopShineItemPicture();
        return base.hide(animation, bPlaySoundEffect);
    }

    public override void doClose(AnimationMode animation)
    {
        if (shop is { bTutorialEnabled: true } && shop.getTutorialState() == TUTORIAL_STATE_WITHOUT_CLOSING)
        {
            shop.showDisableUIMsg();
            return;
        }

        // While recommending, the customer's equipped item is shown for comparison and has to go
        // along with this dialog. With the tutorial enabled it is left alone.
        if (shop is { bTutorialEnabled: false } && mode == Mode.PickForRecommend)
            shop.hideEquippedItemInfo();
        base.doClose(animation);
    }

    public bool isDifferentItem(Item it) => it != item;

    public bool isMode(Mode aMode) => mode == aMode;

    public void shineItemPicture() => MyUtils.shineObject(picture, SHINE_WIDTH, SHINE_DURATION);

    public void stopShineItemPicture() => MyUtils.stopShineObject(picture);

    public void doViewAdditionAttrs()
    {
        if (!isActuallyDragging() && item != null)
            scene.showItemAttrsDlg(item);
    }

    /// <summary>
    /// The modes in which the choose button is offered. Renaming is blocked in them as well.
    /// </summary>
    bool isPicking() => mode is Mode.PickForRecommend or Mode.PickForTransformTarget or Mode.PickForTransformAdditive;
}
