/*
 * Runs a dialog that lists offers supplied by a subclass and lets the player pick one. On opening,
 * show asks renewIfDue whether the offer has changed, then updateBlocks clears the list and starts
 * the showBlocks routine, which calls fillBlock once per offer. A click goes through doClickBlock
 * to askToInvite; the subclass finishes the deal in confirmedInviteOk, and cancelInvite undoes the
 * choice. The layout must call layOutList and layOutCountdown before the dialog is shown, because
 * they set displayPanel, templateBlock and the countdown label used here.
 */
namespace Grubkin.Game;

/// <summary>
/// A house on the market street where somebody can be taken on. Its offer is renewed every four hours, or at once for
/// gems, and appears one block after the other.
/// </summary>
public abstract class OfferDialog : MyDialog
{
    protected const float RENEWAL_INTERVAL = 0.5f;
    protected const float QUICK_INTERVAL = 0.1f;
    const float REFUSAL_DELAY = 0.1f;
    const float SELECTED_OPACITY = 0.8f;
    const int NONE = -1;

    public Node remainTimePanel = null!;
    public Node lblRefreshTimeValue = null!;
    public Node btnRefresh = null!;
    public int total;
    public int selectedIdx = NONE;
    public bool bUpdatingBlocks;

    float elapsedTime;
    Routine? appearing;

    protected abstract int offerCount { get; }

    protected abstract int secondsSinceRenewal { get; }

    /// <summary>
    /// Tests against the live offerCount, not total, so an index left from a longer list does not
    /// count as a selection.
    /// </summary>
    protected bool bHasSelection => selectedIdx >= 0 && selectedIdx < offerCount;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // A renewed offer appears slowly with effects, an unchanged one quickly and silently.
        bool bRenewed = renewIfDue();
        updateBlocks(bRenewed, bRenewed ? RENEWAL_INTERVAL : QUICK_INTERVAL);
        updateRefreshTime();
        return true;
    }

    public void updateBlocks(bool bProcessEffect, float interval)
    {
        // The previous routine must stop before the panel is emptied, or two routines would add
        // blocks to the same list.
        appearing?.stop();
        MyUtils.removeAllChildren(displayPanel);
        (total, selectedIdx) = (offerCount, NONE);
        if (total == 0)
            showEmptyMessage();
        appearing = startRoutine(showBlocks(bProcessEffect, interval));
    }

    public void updateRefreshTime() =>
        MyUtils.changeText(
            lblRefreshTimeValue,
            MyUtils.getTimeStringShort(Const.REFRESH_TAVERN_INTERVAL - secondsSinceRenewal)
        );

    public override void doClickBlock()
    {
        base.doClickBlock();
        // Restores the block chosen before, so that a second click does not leave two blocks
        // dimmed.
        cancelInvite();
        if (bAnimating || MyUtils.getSelectedGUI() is not { } block || block.parent != displayPanel)
            return;

        // Works as an offer index because showBlocks adds the blocks to an emptied panel in offer
        // order.
        selectedIdx = block.siblingIndex;
        block.require<UiGroup>().alpha = SELECTED_OPACITY;
        if (bHasSelection)
            askToInvite();
    }

    public abstract void confirmedInviteOk();

    public void cancelInvite()
    {
        if (selectedIdx >= 0 && selectedIdx < displayPanel.childCount)
            displayPanel.children[selectedIdx].require<UiGroup>().alpha = 1;
        selectedIdx = NONE;
    }

    /// <summary>
    /// True means that the offer was replaced, which show answers with the slow entrance and its
    /// sounds.
    /// </summary>
    protected abstract bool renewIfDue();

    protected abstract void fillBlock(Node block, int index, bool bProcessEffect);

    protected abstract void askToInvite();

    protected virtual void setRenewable(bool bRenewable) => Fields.setUsable(btnRefresh, bRenewable);

    /// <summary>
    /// Hands cancelInvite to the confirmation next to onOkay, so that declining clears the
    /// selection.
    /// </summary>
    protected void askPrice(string key, Icon currency, int price, MyConfirmDialog.OnOkayDelegate onOkay) =>
        confirmCust(
            MyUtils.getString(key, MyUtils.amount(price)),
            onOkay,
            cancelInvite,
            currency.sprite,
            MyUtils.amount(price)
        );

    /// <summary>Takes the gems, or says that there are too few.</summary>
    protected bool payGems(int price)
    {
        if (!GameData.instance.decreaseGem(price))
        {
            refusePayment("S_ALERT_GEM_IS_NOT_ENOUGH", price);
            return false;
        }

        scene.showPlayerInfo();
        return true;
    }

    protected void refusePayment(string key, int price)
    {
        cancelInvite();
        after(REFUSAL_DELAY, () => scene.alertError(MyUtils.getString(key, price)));
    }

    protected override void onFrame()
    {
        base.onFrame();
        // Rewrites the countdown about once a second instead of on each frame.
        elapsedTime += Time.deltaTime;
        if (elapsedTime <= 1)
            return;

        elapsedTime = 0;
        updateRefreshTime();
    }

    /// <summary>
    /// The UiGroup is added to the template because doClickBlock and cancelInvite require it on the
    /// copies to change their opacity.
    /// </summary>
    protected Node layOutList(Node block) =>
        Kit.scrollList(out displayPanel, block.with(new UiGroup()).onClick(doClickBlock).keep(out templateBlock));

    protected Node layOutCountdown() =>
        Kit.row(
                Kit.icon(Icon.clock, Theme.SMALL_ICON),
                Kit.caption("S_OFFER_NEXT_FACES"),
                Kit.label().keep(out lblRefreshTimeValue)
            )
            .centred()
            .keep(out remainTimePanel);

    protected static Node renewalButton(string key, int price, Action onClick, Hue hue)
    {
        Node button = Kit.priceButton(key, Icon.gem, onClick, out Node value, hue);
        MyUtils.changeText(value, MyUtils.amount(price));
        return button;
    }

    IEnumerator<Wait> showBlocks(bool bProcessEffect, float interval)
    {
        bUpdatingBlocks = true;
        // Renewal stays locked while blocks appear and is released after the last one. If
        // updateBlocks replaces the routine midway, the new one sets the lock again and releases
        // it at its own end.
        setRenewable(false);
        displayPanel.getComponentInParent<UiScrollView>()!.scrollToTop();
        for (int index = 0; index < total; index++)
        {
            // No wait comes before the first block, so three blocks at 0.5 seconds are complete
            // after one second.
            if (index > 0)
                yield return Wait.seconds(interval);

            fillBlock(templateBlock.copyInto(displayPanel), index, bProcessEffect);
            if (bProcessEffect)
                SoundManager.play("generate_tavern_monster");
        }
        bUpdatingBlocks = false;
        setRenewable(true);
    }
}
