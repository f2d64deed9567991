/*
 * Offers the monsters in GameData's tavern list for gems and renews that list on request. For a
 * renewal, askToRenew confirms the price and processRefreshRoutine pays, generates the monsters,
 * restarts the countdown and redraws; a watched video enters the same method without payment. For
 * an invitation, the base class's selection leads through askPrice to confirmedInviteOk, and
 * welcome completes the purchase. Both paths rely on GameData holding the list, so the count and
 * the blocks come from one source.
 */
namespace Grubkin.Game;

/// <summary>The tavern, where monsters wait to be invited into the roster for gems.</summary>
public sealed partial class TavernDialog : OfferDialog
{
    const int RENEWAL_PRICE = Const.REFRESH_TAVERN_REQ_GEM_NUMBER;
    const int SUPER_RENEWAL_PRICE = Const.REFRESH_TAVERN_SUPER_REQ_GEM_NUMBER;

    /// <summary>What the tutorial's one invitation costs.</summary>
    const int TUTORIAL_RESERVE = 5;
    const int INVITED_LESSON = 55;

    public Node btnRefreshSuper = null!;

    protected override int offerCount => offer.Count;

    protected override int secondsSinceRenewal => GameData.instance.getElapsedSecondsFromLastRefreshTavernTime();

    static List<Monster> offer => GameData.instance.tavernMonsters;

    public void updateDisplay(bool bProcessEffect, float interval) => updateBlocks(bProcessEffect, interval);

    public void doRefresh() => askToRenew("S_CONFIRM_REFRESH_TAVERN_MONSTERS", RENEWAL_PRICE);

    public void doRefreshSuper() => askToRenew("S_CONFIRM_REFRESH_TAVERN_MONSTERS_SUPER", SUPER_RENEWAL_PRICE);

    public void doWatchAd() => confirm("S_CONFIRM_REFRESH_TAVERN_MONSTERS_WATCH_AD", playVideo);

    /// <param name="reqGems">The price, which is also the strength of the new offer.</param>
    public void processRefreshRoutine(int reqGems, bool bSkipConsume)
    {
        // Payment comes first, and a failed one leaves the old offer and its countdown untouched.
        // When it is skipped, reqGems still decides what is generated.
        if (!bSkipConsume && !payGems(reqGems))
            return;

        GameData.instance.generateTavernMonsters(reqGems);
        GameData.instance.resetRefreshTavernTime(GameData.TO_NOW);
        // A video may end after the tavern has been closed.
        if (!bActiveAndEnabled)
            return;

        updateDisplay(bProcessEffect: true, RENEWAL_INTERVAL);
        updateRefreshTime();
    }

    public override void confirmedInviteOk()
    {
        // Without a selection the index is -1 or past the end, and reading the offer below would
        // throw.
        if (!bHasSelection)
            return;

        Monster guest = offer[selectedIdx];
        int price = guest.getRelevantGems();
        // Gems are checked before addCustomer, so a guest never joins unpaid, and payment waits
        // until addCustomer succeeds, so a full roster costs nothing.
        if (GameData.instance.getGem() < price)
            refusePayment("S_ALERT_GEM_IS_NOT_ENOUGH", price);
        else if (GameData.instance.addCustomer(guest))
            welcome(guest, price);
        else
        {
            cancelInvite();
            scene.alertError("S_ALERT_CUSTOMERS_REACH_THE_MAXIMUM");
        }
    }

    protected override bool renewIfDue() => GameData.instance.checkLastRefreshTavernTime();

    protected override void askToInvite() =>
        askPrice("S_CONFIRM_INVITE_MONSTER", Icon.gem, offer[selectedIdx].getRelevantGems(), confirmedInviteOk);

    /// <summary>
    /// Extends the base lock to the second renewal button, so neither can be pressed while blocks
    /// appear.
    /// </summary>
    protected override void setRenewable(bool bRenewable)
    {
        base.setRenewable(bRenewable);
        Fields.setUsable(btnRefreshSuper, bRenewable);
    }

    void askToRenew(string key, int price)
    {
        // Until the basic tutorial is finished, a renewal must leave at least 5 gems. With 12 gems
        // and a price of 8, 4 would remain and it is refused; with 13 it goes on to the
        // confirmation.
        if (!Tutorial.isFinishedBasic() && GameData.instance.getGem() - price < TUTORIAL_RESERVE)
            scene.showDisableUIMsg();
        else
            askPrice(key, Icon.gem, price, () => processRefreshRoutine(price, bSkipConsume: false));
    }

    void playVideo()
    {
        // Both callbacks of showAd hide this animation again, so it ends whether the reward is
        // granted or not.
        scene.showLoadingAnim();
        ADManager.showAd(
            () =>
            {
                processRefreshRoutine(SUPER_RENEWAL_PRICE, bSkipConsume: true);
                scene.hideLoadingAnim();
            },
            scene.hideLoadingAnim
        );
    }

    void welcome(Monster guest, int price)
    {
        guest.bNew = true;
        SoundManager.play("welcome");
        payGems(price);
        // Must run before updateDisplay, which resets selectedIdx to NONE.
        GameData.instance.removeTavernMonsterAt(selectedIdx);
        GameData.instance.increaseTotalInvitedTavernMonsters();
        updateDisplay(bProcessEffect: false, QUICK_INTERVAL);

        if (scene is MarketScene street)
            street.showInvitedCustomer(guest);
        hide();
        if (scene.bTutorialEnabled)
            scene.playTutorial(INVITED_LESSON);
    }
}
