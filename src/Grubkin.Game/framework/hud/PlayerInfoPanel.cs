/*
 * Keeps the level, gold and gem labels in step with GameData, and opens an experience popup or
 * leads to the market on request. The showPlayer methods pass through refresh, which compares the
 * figure last written with the current one and touches the label only when they differ. Experience
 * goes from doShowExp through showExp to a timed hiding routine, gold and gems through goShopping.
 * While the panel is being moved, bAdjustingPos shuts off both the popup and the shopping.
 */
using System.Globalization;

namespace Grubkin.Game;

/// <summary>The strip along the top of the screen with the player's level, gold and gems.</summary>
public sealed partial class PlayerInfoPanel : UiComponent
{
    /// <summary>
    /// Lies outside the ordinary figures, so that the first refresh finds a difference and writes
    /// the label even when the figure is 0.
    /// </summary>
    const int NOTHING_SHOWN = -7777;
    const float EXP_POPUP_TIME = 3.03f;
    const float EXP_POPUP_CLOSE_DELAY = 0.02f;

    public delegate void OnAdjustPositionDelegate(float offsetY);

    public OnAdjustPositionDelegate? onAdjustUIPosCB;
    public Node panelLv = null!;
    public Node panelMoney = null!;
    public Node panelGem = null!;
    public Node lblLevel = null!;
    public Node lblMoney = null!;
    public Node lblGem = null!;
    public MyDialog expDialog = null!;
    public Node btnFinishAdjust = null!;

    Node lblExp = null!;
    ValueBar expBar = null!;
    int level = NOTHING_SHOWN;
    int money = NOTHING_SHOWN;
    int gem = NOTHING_SHOWN;
    Routine? autoHideDlgRoutine;
    bool bAdjustingPos;

    static GameData game => GameData.instance;

    public void show(bool bAnimate)
    {
        showPlayerLevel(bAnimate);
        showPlayerMoney(bAnimate);
        showPlayerGem(bAnimate);
        node.setActive(true);
    }

    public void hide() => node.setActive(false);

    public void showPlayerLevel(bool bAnimate) =>
        refresh(ref level, () => game.getPlayerLevel(), lblLevel, bAnimate, ref levelPop);

    /// <summary>
    /// Gold picked up counts at once: 1,200 stored and 35 picked show as 1,235.
    /// </summary>
    public void showPlayerMoney(bool bAnimate) =>
        refresh(ref money, () => game.playerData.money + game.pickedMoney, lblMoney, bAnimate, ref moneyPop);

    public void showPlayerGem(bool bAnimate) =>
        refresh(ref gem, () => game.gem + game.pickedGems, lblGem, bAnimate, ref gemPop);

    // Each figure's last swell, kept: the gold changes at every blow the shopkeeper takes in a fight.
    Tween? levelPop;
    Tween? moneyPop;
    Tween? gemPop;

    public static bool isAddjustable() => GameManager.isResolutionForMobile() || GameManager.isResolutionForMobileX();

    /// <summary>The running scene, when it is one from which the player may leave for the market street.</summary>
    public static MyScene? getTargetScene() =>
        GameManager.Instance.getCurrScene() is GameScene or MapScene or ChallengeScene
            ? GameManager.Instance.getCurrScene()
            : null;

    public void doShowExp()
    {
        if (bAdjustingPos)
            return;

        // A call while the popup is open closes it after 0.02 seconds instead of 3.03. The earlier
        // countdown is stopped below, or it would still close the popup on its older schedule.
        bool bWasVisible = expDialog.isVisible();
        if (!bWasVisible)
            showExp();
        autoHideDlgRoutine?.stop();
        autoHideDlgRoutine = startRoutine(hideExpAfter(bWasVisible ? EXP_POPUP_CLOSE_DELAY : EXP_POPUP_TIME));
    }

    public void doExchangeGold() =>
        goShopping(
            "S_CONFIRM_EXCHANGE_GOLD_COINS",
            market => market.showExGoldDialog(),
            () => TempData.instance.bShowExchangeGoldDialog = true
        );

    public void doPurchaseGem() =>
        goShopping(
            "S_CONFIRM_PURCHASE_GEMS",
            market => market.showIAPDialog(),
            () => TempData.instance.bShowIAPDialog = true
        );

    public void doFinishAdjustPos() => getComponent<DraggableGUI>()?.finish();

    public void onBeginAdjustPos() => setAdjusting(true);

    /// <summary>
    /// Measured from the top of the screen: a height of 690 on a screen 720 high gives -30.
    /// onEndAdjustPos stores the same measure.
    /// </summary>
    public void onAdjustingPos() => onAdjustUIPosCB?.Invoke(position.y - Screen.height);

    public void onEndAdjustPos()
    {
        UserPref.setUIOffsetY(position.y - Screen.height);
        setAdjusting(false);
    }

    protected override void onFirstFrame()
    {
        btnFinishAdjust.setActive(false);
        initByResolution();
        initPosition();
        show(bAnimate: false);
        if (!isAddjustable())
            getComponent<DraggableGUI>()?.destroy();
    }

    /// <summary>The longest figure a strip shows, with its separators.</summary>
    const int FIGURE_ROOM = 16;

    static void refresh(ref int shown, Func<int> read, Node label, bool bAnimate, ref Tween? pop)
    {
        if (!GameData.exists)
        {
            MyUtils.logWarning("game data is null!");
            return;
        }

        if (read() == shown)
            return;

        shown = read();
        // Written into the label's own room, with no new string at each change.
        Span<char> figure = stackalloc char[FIGURE_ROOM];
        // The longest int, -2,147,483,648, takes 14 characters and so fits the buffer; the other
        // branch serves a label without a UiText.
        if (
            label.getComponent<UiText>() is { } text
            && shown.TryFormat(figure, out int written, "N0", CultureInfo.InvariantCulture)
        )
            text.setText(figure[..written]);
        else
            MyUtils.changeText(label, MyUtils.amount(shown));
        if (bAnimate)
            pop = MyUtils.animateText(label, pop);
    }

    void showExp()
    {
        var player = game.playerData;
        int reached = Monster.calculateReqExp(player.level);
        int next = Monster.calculateReqExp(player.level + 1);
        MyUtils.changeText(lblExp, MyUtils.amount(player.exp));
        // Share of the current level already earned: with 100 needed for this level, 300 for the
        // next and 150 held, 50 / 200 gives 0.25. The cast keeps the division from dropping its
        // fraction, and surplus experience stops at a full bar.
        expBar.fraction = MathF.Min((float)(player.exp - reached) / (next - reached), 1);
        expDialog.show(MyDialog.AnimationMode.Slide);
    }

    IEnumerator<Wait> hideExpAfter(float delay)
    {
        yield return Wait.seconds(delay);
        // A refused hide is tried again each frame until the popup closes, whether by this call or
        // by other means.
        while (expDialog.isVisible() && !expDialog.hide())
            yield return Wait.nextFrame;
    }

    void goShopping(string question, Action<MarketScene> openAtOnce, Action openOnArrival)
    {
        if (GameManager.isPlatformSteam() || bAdjustingPos)
            return;

        // Inside the market the dialog opens at once. From a scene that getTargetScene accepts,
        // with the basic tutorial finished, the player is asked first; otherwise nothing happens.
        if (GameManager.Instance.getCurrScene() is MarketScene market)
        {
            openAtOnce(market);
        }
        else if (Tutorial.isFinishedBasic())
        {
            getTargetScene()
                ?.confirm(
                    question,
                    () =>
                    {
                        // The flag is raised only once the player agrees, and before the scene
                        // change, so that it is already set on arrival.
                        openOnArrival();
                        GameManager.Instance.changeScene("MarketScene");
                    }
                );
        }
    }

    void setAdjusting(bool bAdjusting)
    {
        bAdjustingPos = bAdjusting;
        btnFinishAdjust.setActive(bAdjusting);
        SoundManager.play("beep2");
    }
}
