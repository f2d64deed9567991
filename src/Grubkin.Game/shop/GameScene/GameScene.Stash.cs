/*
 * Fills a scrollable strip with a row of sprites for the stored furniture and switches off those
 * far from view. A rebuild destroys the old sprites, sets the running width to zero and appends
 * the pieces one by one. That width is shared state: it is both the place where the next piece
 * goes and the content length given to the scroller.
 */
namespace Grubkin.Game;

// The strip of stored furniture along the top of edit mode.
public partial class GameScene
{
    const float STASH_MARGIN = 0.1f;
    const float STASH_GAP = 0.2f;

    /// <summary>Pieces further from the middle than this many screen widths are switched off.</summary>
    const float STASH_SHOWN_WIDTHS = 1.5f;

    Node stashStrip => stashArea.find("Display Panel")!;

    Scrollable stashScroller => stashStrip.require<Scrollable>();

    public EquipmentSprite? getStashEquipment(int index) => stashEquipments.ElementAtOrDefault(index);

    public void showStashEquipmentList(bool bResetOffset)
    {
        // Clearing comes before the preference is read, so switching the display off leaves the
        // strip empty.
        hideStashEquipments();
        if (!UserPref.getDisplayStashEquipments())
            return;

        stashScroller.onShift = onShiftStashArea;
        if (bResetOffset)
            stashScroller.resetOverallDiffPos();
        totalStashEquipmentWidth = 0;
        // The strip is moved to the scroller's offset, reset or kept, before any piece is added,
        // because pieces are placed from the strip's current bounds.
        stashStrip.localPosition = stashStrip.localPosition.withX(stashScroller.getOverallDiffPos().x);

        GameData.instance.getStashEquipments().ForEach(showStashEquipment);
        // Needed for an empty stash too, where no piece would tell the scroller that the width is
        // now 0.
        showStashEquipment(null);
    }

    /// <summary>Appends a piece to the strip. Without one, only brings the scroller up to date.</summary>
    public void showStashEquipment(Equipment? eq)
    {
        if (EquipmentSprite.getInstance(eq) is not { } eqs)
        {
            stashScroller.reset(totalStashEquipmentWidth, 0);
            stashScroller.shift(Vector2.zero, bAnimate: false);
            return;
        }

        eqs.node.setParent(stashStrip);
        dressForStashStrip(eqs);
        wireEquipment(eqs);
        eqs.setObstacleEnabled(false);
        eqs.updateFlipX();
        eqs.makeDraggable();

        float width = eqs.getSize().x;
        var corner = stashStrip.require<Renderer>().bounds.min;
        // Pieces are centred on their position, hence the half width. For widths 1 and 2 the
        // centres lie 0.6 and 2.3 from the strip's left edge, which leaves STASH_GAP between the
        // two.
        eqs.position = corner + Vector2.right * (totalStashEquipmentWidth + width / 2 + STASH_MARGIN);
        totalStashEquipmentWidth += width + STASH_GAP;

        // Must follow the placing, since visibility is judged by the piece's position.
        showIfNearView(eqs);
        stashEquipments.Add(eqs);
        stashScroller.reset(totalStashEquipmentWidth, 0);
    }

    public void hideStashEquipments()
    {
        stashEquipments.ForEach(eqs => eqs.node.destroy());
        stashEquipments.Clear();
    }

    /// <summary>
    /// The distance is ignored: each piece is judged anew by where it now stands.
    /// </summary>
    public void onShiftStashArea(Vector2 distance) => stashEquipments.ForEach(showIfNearView);

    public void doSwitchDisplayStashEquipments(MyObject? obj = null)
    {
        SoundManager.play("beep");
        // Stored first, because both calls below read the preference back.
        UserPref.setDisplayStashEquipments(!UserPref.getDisplayStashEquipments());
        updateStashButtons();
        showStashEquipmentList(bResetOffset: true);
    }

    public void doShiftLeftDisplayPanel(MyObject? obj = null)
    {
        SoundManager.play("beep");
        stashScroller.shiftLeft();
    }

    public void doShiftRightDisplayPanel(MyObject? obj = null)
    {
        SoundManager.play("beep");
        stashScroller.shiftRight();
    }

    /// <summary>
    /// Measured from world x = 0. With a screen 10 wide, a piece at 14.9 is shown and one at 15 is
    /// not.
    /// </summary>
    static void showIfNearView(EquipmentSprite eqs) =>
        eqs.setVisible(MathF.Abs(eqs.position.x) < STASH_SHOWN_WIDTHS * MyUtils.getWorldSize().x);

    void updateStashButtons()
    {
        bool bShown = UserPref.getDisplayStashEquipments();
        stashArea.find("Shift Left Button")!.setActive(bShown);
        stashArea.find("Shift Right Button")!.setActive(bShown);
        MyUtils.setColor(stashArea.find("Switch View Button/Sprite"), bShown ? MyColor.skyblue : MyColor.white);
    }

    void dressForStashStrip(EquipmentSprite eqs)
    {
        scaleOnStashStrip(eqs, EquipmentSprite.STASH_SCALE);
        eqs.setSortingOrder(MyUtils.getSortingOrder(stashStrip) + 1);
    }

    /// <summary>
    /// Dividing by the strip's scale cancels what the piece inherits as its child: for 0.5 on a
    /// strip scaled by 2, the local scale is 0.25.
    /// </summary>
    void scaleOnStashStrip(EquipmentSprite eqs, float scale) =>
        eqs.node.localScale = Vector2.one * scale / stashStrip.localScale;
}
