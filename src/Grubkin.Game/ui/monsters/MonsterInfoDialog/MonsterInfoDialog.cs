using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game;

/// <summary>The full page of one monster. Its mode decides which buttons it offers.</summary>
public sealed partial class MonsterInfoDialog : MyDialog
{
    public const string TIP_KEY = "MonsterInfoTip";
    const float SHINE_WIDTH = 0.1f;
    const float SHINE_DURATION = 1;

    public Monster? monster;

    /// <summary>A copy of the monster, on which a customisation is tried out.</summary>
    public Monster tmpMonster = null!;
    public Mode mode;

    GameScene? shop => scene as GameScene;

    public bool show(MyScene aScene, Monster? m, Mode aMode)
    {
        if (m == null)
            return false;
        if (!show(AnimationMode.Slide))
            return true;

        dismissUnservedCustomer();
        coverDialogsBeneath();
        (scene, monster, tmpMonster, mode) = (aScene, m, m.copy(bDeep: true), aMode);
        bEditingCustAttr = bCustomizing = false;
        consumedAttrDic.Clear();
        remainStars = 0;
        remainAttrPts = m.custAttrPoints;
        hideSelectedBlockBG();
        updateAttrControlPanel(bEditing: false);
        updateGrowControlPanel(bEditing: false);
        updateDisplay();
        return true;
    }

    public override bool hide(AnimationMode animation, bool bPlaySoundEffect = true)
    {
        if (!base.hide(animation, bPlaySoundEffect))
            return false;

        dismissUnservedCustomer();
        uncoverDialogsBeneath();
        monster = null;
        hidePopups();
        hideChosenItems();
        return true;
    }

    /// <summary>
    /// The page stands alone while it is open: a list that it was opened from would show its frame and its own close
    /// button round the page's edges, so it is faded out and let go of the pointer until the page closes.
    /// </summary>
    void coverDialogsBeneath()
    {
        foreach (var dialog in GameManager.getVisibleDialogs())
        {
            if (dialog == this || coveredDialogs.Contains(dialog))
                continue;
            var group = dialog.node.getOrAddComponent<UiGroup>();
            (group.alpha, group.bInteractable, group.bBlocksRaycasts) = (0, false, false);
            coveredDialogs.Add(dialog);
        }
    }

    void uncoverDialogsBeneath()
    {
        foreach (var dialog in coveredDialogs)
            if (dialog.alive()?.node.getComponent<UiGroup>() is { } group)
                (group.alpha, group.bInteractable, group.bBlocksRaycasts) = (1, true, true);
        coveredDialogs.Clear();
    }

    readonly List<MyDialog> coveredDialogs = [];

    public bool isForOperating() => mode is >= Mode.Enchant and <= Mode.Upgrade;

    public bool isDifferentMonster(Monster m) => m != monster;

    public bool isEditing() => bEditingCustAttr || bCustomizing;

    public void hideKickButton() => btnKick.setActive(false);

    public void updateDisplay()
    {
        if (monster == null)
            return;

        pickHelp(monster);
        hidePopups();
        hideButtons();
        attrPanel.setActive(true);
        growPanel.setActive(false);
        showPortrait(monster);
        showName(bRenaming: false);
        showStanding(monster);
        showAttributes(monster);
        GrowStars.show(growPanel, tmpMonster);
        showBattleValues(monster);
        showTraits(monster);
        showSpecialValues(monster);
        showButtons(monster);

        if (GameData.instance.getTipCount(TIP_KEY) == 0)
        {
            GameData.instance.increaseTipCount(TIP_KEY);
            showTutorialPanel();
        }
    }

    protected override void onFrame()
    {
        base.onFrame();
        fitDescWindowToLines();
        if (Input.wasPressed(MouseButton.Left))
        {
            if (isClosingThroughTheHelp())
                closeWithTheHelp();
            else
                turnHelpPage();
        }
    }

    /// <summary>
    /// The close button shows through the help, and a click on it shuts the page at once, rather than turning the help
    /// to its next page and leaving the player to click again.
    /// </summary>
    bool isClosingThroughTheHelp() =>
        (tutorialPanel.alive()?.bActiveSelf == true || tutorialPanel2.bActiveSelf)
        && btnClose is { bActiveInHierarchy: true } close
        && Indicator.screenAreaOf(close).contains(Input.pointer);

    void closeWithTheHelp()
    {
        setShown(false, tutorialPanel!, tutorialPanel2);
        doClose();
    }

    /// <summary>However the page of a customer at a machine is left, leaving it without an order refuses the service.</summary>
    void dismissUnservedCustomer()
    {
        if (!isForOperating() || shop == null || monster == null)
            return;

        bool bOrdered = shop.player.alive()?.employee.alive()?.getCraftingItem()?.owner == monster;
        if (!bOrdered && shop.findMonsterSpriteByData(monster) is { bProcessingResponse: true } customer)
            customer.notifyEquipmentActionDone(false);
    }

    void hideButtons() =>
        setShown(
            false,
            btnTutorial,
            btnKick,
            btnRemoveFriend,
            btnFavorite,
            btnPackage,
            btnChooseModel,
            btnCustAttr,
            btnResetSkill,
            btnFinishCustomize,
            operationPanel,
            adjustmentPanel
        );

    void showButtons(Monster m)
    {
        if (isForOperating())
            MyUtils.shineObject(btnEquipment.find("Image"), SHINE_WIDTH, SHINE_DURATION);
        else
            MyUtils.stopShineObject(btnEquipment.find("Image"));

        switch (mode)
        {
            case Mode.ViewFromFriendList:
                setShown(true, btnRemoveFriend, btnTutorial, operationPanel);
                break;
            case Mode.CustomizeMonster:
                showCustomizeUI();
                break;
            case Mode.Reincarnation:
                btnResetSkill.setActive(true);
                MyUtils.shineObject(btnResetSkill.find("Image"), SHINE_WIDTH, SHINE_DURATION);
                break;
            default:
                showViewingButtons(m);
                break;
        }

        // A page with none of them, such as the shopkeeper's own, ends without an empty band. While points or stars
        // are being moved the foot stays, so that the page keeps its size.
        if (!isEditing())
            foot.setActive(operationPanel.bActiveSelf || btnResetSkill.bActiveSelf || btnFinishCustomize.bActiveSelf);
    }

    void showViewingButtons(Monster m)
    {
        if (!isEditing())
        {
            bool bRegular = shop != null && m.bCustomer;
            btnTutorial.setActive(true);
            operationPanel.setActive(!m.isPlayer());
            btnFavorite.setActive(bRegular);
            tintFavorite(m);
            setShown(bRegular && mode == Mode.ViewFromList, btnKick, btnChooseModel);
            btnPackage.setActive(m.chosenItems.Count > 0);
        }

        MyUtils.changeChildText(btnCustAttr, $"{remainAttrPts}", "Text");
        btnCustAttr.setActive(shop != null && remainAttrPts >= 1 && !custAttrControlPanel.bActiveSelf);
    }

    static void setShown(bool bShown, params ReadOnlySpan<Node> parts)
    {
        foreach (Node part in parts)
            part.setActive(bShown);
    }
}
