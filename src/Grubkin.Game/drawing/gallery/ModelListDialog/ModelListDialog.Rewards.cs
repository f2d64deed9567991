/*
 * Counts the new downloads of the player's own pictures and pays gold for them. showCategory
 * starts countNewDownloads, whose answer shows the reward card; its button runs doEarnReward,
 * which fetches the count anew and passes it to collect. The gold is added at once, while the
 * label counts down and showEarnings follows at the end.
 */
namespace Grubkin.Game;

// The gold that the player's own pictures earn.
public sealed partial class ModelListDialog
{
    public const int GOLD_PER_DOWNLOAD = 300;
    const float COUNT_DURATION = 1;
    const float EARNINGS_FADE_DURATION = 2;

    public void doEarnReward()
    {
        SoundManager.playClickButton();
        // Disabled before the request goes out, so that a second press cannot send another.
        MyUtils.disableButton(btnEarnReward, bByOpacity: true, "Text");
        ConnManager.retrieveCustImageMonsterNewDownloads(uid, (bSuccess, _, data) => collect(countIn(bSuccess, data)));
    }

    /// <summary>
    /// A failed call, missing data or text that is no whole number counts as 0. The upper limit of
    /// 7158278 keeps the product with 300 within an int.
    /// </summary>
    static int countIn(bool bSuccess, JsonNode? data) =>
        bSuccess && int.TryParse(data?.ToString(), out int count)
            ? Math.Clamp(count, 0, int.MaxValue / GOLD_PER_DOWNLOAD)
            : 0;

    void countNewDownloads()
    {
        MyUtils.disableButton(btnEarnReward, bByOpacity: true, "Text");
        MyUtils.changeText(lblNewDownloads, "0");
        ConnManager.countCustImageMonsterNewDownloads(
            uid,
            (bSuccess, _, data) =>
            {
                // The answer may come after the dialog is gone or the player has moved to another
                // category.
                if (!bDestroyed && category == Category.YourWorks)
                    showNewDownloads(countIn(bSuccess, data));
            }
        );
    }

    void showNewDownloads(int count)
    {
        MyUtils.changeText(lblNewDownloads, $"{count}");
        if (count > 0)
            MyUtils.enableButton(btnEarnReward, bByOpacity: true, "Text");
        rewardPanel.setActive(true);
    }

    /// <summary>
    /// Four downloads give 1200 gold. The gold is added even if the dialog has been destroyed
    /// meanwhile; only the animation needs it alive.
    /// </summary>
    void collect(int downloads)
    {
        if (downloads == 0)
            return;

        // The server has forgotten these downloads by now, so the gold cannot wait for the count to end.
        int gold = downloads * GOLD_PER_DOWNLOAD;
        GameData.instance.increaseMoney(gold);
        if (!bDestroyed)
            lblNewDownloads.startCounting(downloads, 0, COUNT_DURATION, () => showEarnings(gold));
    }

    void showEarnings(int gold)
    {
        scene.showPlayerInfo();
        MyUtils.changeText(lblEarnedMoney, $"+{MyUtils.amount(gold)}");
        // An earlier fade has left the label at opacity 0.
        MyUtils.setOpacity(lblEarnedMoney, 1);
        lblEarnedMoney.setActive(true);
        Tweens.fade(lblEarnedMoney.require<UiText>(), 0, EARNINGS_FADE_DURATION);
        SoundManager.play("cash_register");
    }

    public override void didHide()
    {
        base.didHide();
        // A count that was cut short has not shown its gold.
        scene.playerInfoPanel.alive()?.showPlayerMoney(bAnimate: true);
    }
}
