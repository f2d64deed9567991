namespace Grubkin.Game;

/// <summary>A pixel painter for the picture on the shop's board, and the base of the other painters.</summary>
public partial class DrawBoardDialog : MyDialog
{
    public const string TUTORIAL_TIP = "DrawBoardDialog_Tutorial";
    const float WIDE_SCREEN = 2500;
    const float WIDE_SCREEN_SCALE = 1.3f;

    /// <summary>The picture being edited; none while the dialog is closed.</summary>
    public Texture? texture;

    /// <summary>There is something to store.</summary>
    protected bool bHasImage;

    protected GameScene? shop => scene as GameScene;

    /// <summary>A board that is sliding in or out, or being carried, takes no orders.</summary>
    protected bool bBusy => bAnimating || isActuallyDragging();

    public virtual Vector2 getOutputImageSize() => new(96, 72);

    public virtual string? getFilePath() => GameManager.getStaticDrawingBoardFilePath();

    public virtual bool show()
    {
        if (!show(AnimationMode.Slide))
            return false;

        (bMouseDown, bDidDraw, panOffset) = (false, false, null);
        resetSteps();
        loadPalette();
        loadStoredPicture();
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        drawingPanel.destroyChildren();
        emptyUndoFolder();
        texture = null;
        return true;
    }

    public virtual void doOkay()
    {
        if (!bBusy && finish())
            shop.alive()?.updateDrawingBoard();
    }

    public virtual void doClear()
    {
        if (bBusy || texture == null)
            return;

        bHasImage = false;
        MyUtils.fillTextureWithColor(texture, default);
        recordStep();
        onEdited();
    }

    /// <summary>Stores the picture and closes. When the disk refuses, the board stays open with the work on it.</summary>
    public virtual bool finish()
    {
        if (texture == null)
            return false;

        if (!PictureFiles.replace(getFilePath(), bHasImage ? texture : null))
        {
            scene.alertError("S_ALERT_PICTURE_NOT_SAVED");
            return false;
        }
        hide();
        return true;
    }

    public override void initByResolution()
    {
        if (Screen.width <= WIDE_SCREEN)
            return;

        targetScale = Vector2.one * Kit.scaleToFit(node, WIDE_SCREEN_SCALE);
        node.localScale = node.localScale.withX(targetScale.x);
    }

    public override void showHotKeys()
    {
        base.showHotKeys();
        if (!GameManager.isPlatformSteam())
            return;

        foreach (var (index, button) in brushBtns.Index())
            MyUtils.showHotKey(button, $"{index + 1}", bShowingHotkey);
        MyUtils.showHotKey(btnErase, "E", bShowingHotkey);
        MyUtils.showHotKey(colorIndicator, "Tab", bShowingHotkey);
    }

    /// <summary>The picture is no longer the stored one.</summary>
    protected virtual void onEdited() { }

    protected override void onWake()
    {
        base.onWake();
        colorIndicator.onSetColorCB = onIndicatorChangeColor;
        initByResolution();
    }

    protected override void onFirstFrame()
    {
        const float PICKER_START_TIME = 0.03f;
        base.onFirstFrame();
        selectBrush(TempData.instance.selectedBrushIndex);
        if (selectedColorBtn == null)
            after(PICKER_START_TIME, () => doSelectColor(colorIndicator.node));
        offerTutorial();
    }

    protected override void onFrame()
    {
        base.onFrame();
        if (texture != null && !bAnimating)
            readPointer();
    }

    void offerTutorial()
    {
        // The help would cover the tools that a lesson points at.
        if (!scene.isShowingTutorial() && offerTutorialPanel(TUTORIAL_TIP))
            MyUtils.getChild(tutorialPanel, "Comment")?.setActive(GameManager.isPlatformSteam());
    }

    void loadStoredPicture() => putOnBoard(MyUtils.loadPNG(getFilePath()));

    void putOnBoard(Texture? picture)
    {
        bHasImage = picture != null;
        texture = picture ?? MyUtils.createNewTexture(getOutputImageSize());
        MyUtils.changeSprite(drawingPanel, MyUtils.loadTexture2Sprite(texture));
        resetDrwaingPanelSize();
        resetDrwaingPanelPos();
    }
}
