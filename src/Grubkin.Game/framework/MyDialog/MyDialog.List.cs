namespace Grubkin.Game;

public partial class MyDialog
{
    const int MORE_ICON_PERIOD = 21;
    const float BOTTOM_TOLERANCE = 10;
    const float MORE_ICON_SWING = 0.2f;

    int updateFrameCount;
    Vector2 orgMoreIconPos;

    /// <summary>A click on a row; the row itself is <see cref="MyUtils.getSelectedGUI"/>.</summary>
    public virtual void doClickBlock() => SoundManager.playClickButton();

    /// <summary>For dialogs whose height depends on what they show.</summary>
    public virtual void adjustContentHeight() { }

    public void setContentHeight(float h) => displayPanel.alive()?.SetHeight(h);

    /// <summary>The height the dialog was made with, which its list's window fills when the list holds the most.</summary>
    float madeHeight = -1;

    /// <summary>
    /// Makes the dialog only as tall as its list needs: the list's window holds the given height of rows, at least
    /// one row and at most what the dialog was made with, so that a few rows stand in no tall empty well.
    /// </summary>
    protected void fitToList(float contentHeight, float rowHeight)
    {
        if (displayPanel.alive()?.parent is not { } window)
            return;

        if (madeHeight < 0)
            madeHeight = rt.height;
        rt.height = madeHeight;
        node.settle();
        float full = window.GetHeight();
        rt.height = madeHeight - full + Math.Clamp(contentHeight, MathF.Min(rowHeight, full), full);
        node.settle();
    }

    /// <summary>Puts a note in the middle of the list's window. It goes when the list's children are removed.</summary>
    public void showEmptyMessage()
    {
        if (displayPanel == null)
            return;

        hideMoreIcon();
        setContentHeight(0);
        var window = MyUtils.getBoundarySize(displayPanel.parent);
        var size = new Vector2(400, 50);
        var corner = (window - size) / 2;
        displayPanel.add(
            Kit.label("S_NO_DATA", 32)
                .named("Empty Message")
                .tinted(MyColor.textColor)
                .centred()
                .size(size.x, size.y)
                .at(corner.x, corner.y)
                .clickThrough()
        );
    }

    public bool isDisplayPanelScrollToBottom(Node panel) =>
        panel.localPosition.y + MyUtils.getBoundarySize(panel.parent).y
        >= MyUtils.getBoundarySize(panel).y - BOTTOM_TOLERANCE + restingY(panel);

    public void shouldShowMoreIcon()
    {
        if (displayPanel == null || iconMore == null)
            return;

        if (isDisplayPanelScrollToBottom(displayPanel))
            hideMoreIcon();
        else
            showMoreIcon();
    }

    public void showMoreIcon()
    {
        if (iconMore == null || iconMore.bActiveSelf)
            return;

        iconMore.addRect().anchoredPosition = orgMoreIconPos;
        var shaker = iconMore.getOrAddComponent<MyShaker>();
        (shaker.direction, shaker.distance, shaker.elapsedTime) = (MyShaker.Direction.Vertical, MORE_ICON_SWING, 0);
        iconMore.setActive(true);
    }

    public void hideMoreIcon() => iconMore.alive()?.setActive(false);

    void initMoreIcon()
    {
        orgMoreIconPos = iconMore.alive()?.rect?.anchoredPosition ?? Vector2.zero;
        hideMoreIcon();
    }

    void pollMoreIcon()
    {
        if (updateFrameCount == 0)
            shouldShowMoreIcon();
        updateFrameCount = (updateFrameCount + 1) % MORE_ICON_PERIOD;
    }

    // Where the panel's top stands before any scrolling: at its window's top edge.
    static float restingY(Node panel) => panel.parent.alive()?.rect?.localArea.yMax ?? 0;
}
