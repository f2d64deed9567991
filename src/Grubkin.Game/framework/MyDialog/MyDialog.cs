namespace Grubkin.Game;

/// <summary>
/// The base of every dialog: it sizes and places itself, shows and hides with an animation, reports those moments to
/// its scene and stands on the back key's stack. <see cref="Kit.dialog{T}"/> builds the frame and wires its parts.
/// </summary>
public partial class MyDialog : Component
{
    public const float TUTORIAL_DEFAULT_REMAIN_TIME = 2;
    const float ICON_BOX = 50;

    public MyScene scene = null!;
    public Node background = null!;

    /// <summary>The drag handle. It shows nothing and holds nothing, since only the desktop build keeps it.</summary>
    public Node? header;
    public Node content = null!;
    public Node? icon;
    public Node lblTitle = null!;
    public Node? btnClose;
    public Node? iconMore;

    /// <summary>The scrolling content of a list dialog; other dialogs have none.</summary>
    public Node displayPanel = null!;

    /// <summary>The row that a list dialog copies; other dialogs have none.</summary>
    public Node templateBlock = null!;
    public Node? tutorialPanel;

    /// <summary>Blocks the dialog's own controls while it is busy.</summary>
    public Node? mask;

    protected bool bDisableGUI;
    protected bool bShowingHotkey;
    protected float tutorialRemain;

    protected static Vector2 screenSize => Screen.size;
    protected UiRect rt => node.addRect();

    public virtual void initText() { }

    public virtual void initByResolution() { }

    /// <summary>Called every frame, except while a text field has the keyboard.</summary>
    public virtual void detectKeyCode() { }

    public virtual bool isEscapable() => true;

    /// <summary>True when the dialog has used the back key itself, such as by going back a page.</summary>
    public virtual bool processEscFunc() => false;

    public virtual void showHotKeys() => bShowingHotkey = !bShowingHotkey;

    public virtual bool isAbleToClickButton() => !bDisableGUI;

    public void disableGUI() => bDisableGUI = true;

    public void enableGUI() => bDisableGUI = false;

    public void disableCloseButton()
    {
        if (btnClose == null)
            return;

        MyUtils.disableButton(btnClose);
        MyUtils.setOpacity(btnClose, 0.3f);
        // The cross fades with its plate, so that the button reads as out of use.
        MyUtils.setOpacity(btnClose.find("Image"), 0.3f);
    }

    public void enableCloseButton()
    {
        if (btnClose == null)
            return;

        MyUtils.enableButton(btnClose);
        MyUtils.setOpacity(btnClose, 1);
        MyUtils.setOpacity(btnClose.find("Image"), 1);
    }

    public void adjustIconSize()
    {
        var size = MyUtils.getSpriteActualSize(icon);
        if (icon != null && size != Vector2.zero)
            icon.SetSize(size * (ICON_BOX / MathF.Max(size.x, size.y)));
    }

    public virtual void showTutorialPanel() => showTutorialPanel(TUTORIAL_DEFAULT_REMAIN_TIME);

    public virtual void showTutorialPanel(float aRemainTime)
    {
        if (tutorialPanel == null)
            return;

        tutorialPanel.setActive(true);
        tutorialRemain = aRemainTime;
    }

    /// <summary>Shows the help once in a saved game, which counts it under this tip. True when it did.</summary>
    protected bool offerTutorialPanel(string tip)
    {
        if (tutorialPanel == null || tutorialPanel.bActiveSelf || GameData.instance.getTipCount(tip) > 0)
            return false;

        GameData.instance.increaseTipCount(tip);
        showTutorialPanel();
        return true;
    }

    public virtual void hideTutorialPanel() => hideTutorialPanel(bForce: false);

    public virtual void hideTutorialPanel(bool bForce)
    {
        if (tutorialRemain <= 0 || bForce)
            tutorialPanel.alive()?.setActive(false);
    }

    public void alert(
        string key,
        MyAlertDialog.OnHideDelegate? callback = null,
        string? buttonText = null,
        Node? custPanel = null,
        bool bPlaySoundEffect = true,
        float delayLeave = -1
    ) => scene.alert(key, callback, buttonText, custPanel, bPlaySoundEffect, delayLeave);

    public void confirm(
        string key,
        MyConfirmDialog.OnOkayDelegate? okCB,
        MyConfirmDialog.OnCancelDelegate? cancelCB = null,
        string? buttonOkayText = null,
        string? buttonCancelText = null,
        Node? custPanel = null,
        bool bPlaySoundEffect = true
    ) => scene.confirm(key, okCB, cancelCB, buttonOkayText, buttonCancelText, custPanel, bPlaySoundEffect);

    public void confirmCust(
        string key,
        MyConfirmDialog.OnOkayDelegate? okCB,
        MyConfirmDialog.OnCancelDelegate? cancelCB,
        Sprite? aCustIcon,
        string? aCustText,
        float custPanelH = MyScene.CUST_PANEL_HEIGHT
    ) => scene.confirmCust(key, okCB, cancelCB, aCustIcon, aCustText, custPanelH);

    protected override void onWake()
    {
        initSize();
        initAlignment();
        if (!bSkipInitScaleY)
            node.localScale = node.localScale.withY(0);
        if (getComponent<UiShadow>() == null)
            node.addComponent(new UiShadow { offset = (10, -10) });

        initMoreIcon();
        if (!GameManager.isPlatformSteam())
        {
            header.alive()?.destroy();
            header = null;
        }
        tutorialPanel.alive()?.setActive(false);
    }

    protected override void onFirstFrame()
    {
        initText();
        initByResolution();
        initPosition();
    }

    protected override void onFrame()
    {
        if (!UiInputField.bAnyFocused)
            detectKeyCode();
        if (bDraggable && header != null)
            updateHeaderDrag();
    }

    protected override void onPhysicsStep()
    {
        if (tutorialRemain > 0)
            tutorialRemain -= Time.deltaTime;
        countDownHiding();
        if (bActiveAndEnabled)
            pollMoreIcon();
    }
}
