namespace Grubkin.Game;

// Zooming and panning. Points are in layout units, from the lower left corner of the view.
public partial class DrawBoardDialog
{
    const int MAX_ZOOM = 8;
    const int PANNING_TIP_TIMES = 3;
    const float PANNING_TIP_DURATION = 5;

    public int zoomLevel = 1;

    /// <summary>The point of the picture that is in the middle of the view, in shares of its size.</summary>
    Vector2 centerPercent;

    /// <summary>Where the pointer holds the picture, while it pans.</summary>
    Vector2? panOffset;

    UiRect sheet => drawingPanel.addRect();
    Vector2 viewSize => displayPanel.addRect().size;
    Vector2 pointerInView => displayPanel.worldToLocal(Input.pointer);

    public void doZoomIn()
    {
        SoundManager.play("beep");
        zoomIn();
    }

    public void doZoomOut()
    {
        SoundManager.play("beep");
        zoomOut();
    }

    public virtual void checkDrwaingPanelPos() => updateDrawingPanelPos(sheet.anchoredPosition);

    public virtual void updateDrawingPanelPos(float x, float y) => updateDrawingPanelPos(new Vector2(x, y));

    /// <summary>Moves the picture and what lies under it, but never so far that it uncovers the view.</summary>
    public virtual void updateDrawingPanelPos(Vector2 point) =>
        underlay.addRect().anchoredPosition = sheet.anchoredPosition = Rect.fromMinMax(
                viewSize - sheet.size,
                Vector2.zero
            )
            .clamp(point);

    public virtual void resetDrwaingPanelPos() => updateDrawingPanelPos(0, 0);

    public virtual void resetDrwaingPanelSize()
    {
        zoomLevel = 1;
        updateDrawingPanelSize();
    }

    public virtual void updateDrawingPanelSize()
    {
        underlay.addRect().size = sheet.size = viewSize * zoomLevel;
        updateDrawingPanelPos(viewSize / 2 - sheet.size * centerPercent);
    }

    public void generateDisplayPanelTexture(CaptureScreenshot.OutputTextureCallback callback)
    {
        if (!displayPanel.bActiveInHierarchy)
            return;

        var capture = displayPanel.require<CaptureScreenshot>();
        capture.outputTexturCB = callback;
        capture.takeScreenshot();
    }

    void zoomIn()
    {
        if (zoomLevel >= MAX_ZOOM)
            return;

        zoomTo(zoomLevel * 2);
        if (zoomLevel == 2)
            offerPanningTip();
    }

    void zoomOut()
    {
        if (zoomLevel > 1)
            zoomTo(zoomLevel / 2);
    }

    void zoomTo(int level)
    {
        centerPercent = (viewSize / 2 - sheet.anchoredPosition) / sheet.size;
        zoomLevel = level;
        updateDrawingPanelSize();
    }

    void offerPanningTip()
    {
        string key = GameManager.isPlatformSteam() ? "S_GROWL_DRAWING_HOW_TO_DRAG_PC" : "S_GROWL_DRAWING_HOW_TO_DRAG";
        if (GameData.instance.getTipCount(key) >= PANNING_TIP_TIMES)
            return;

        scene.growl(key, PANNING_TIP_DURATION);
        GameData.instance.increaseTipCount(key);
    }

    void startPanning()
    {
        if (bPointerOnPicture)
            panOffset ??= pointerInView - sheet.anchoredPosition;
    }
}
