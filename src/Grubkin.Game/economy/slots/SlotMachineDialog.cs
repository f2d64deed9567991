namespace Grubkin.Game;

/// <summary>
/// The slot machine: bets on nine symbols, and a light that runs round a ring of them. Winnings gather in a counter of
/// their own until the player collects them.
/// </summary>
public sealed partial class SlotMachineDialog : MyDialog
{
    public const int MAX_BET = 999;
    public const int TOTAL_BLOCK_TYPES = 9;

    const float COUNTING_TIME = 1;
    const string TUTORIAL_TIP = "SlotMachineDialog_Tutorial";

    /// <summary>The bets on the table, by symbol.</summary>
    public readonly Dictionary<int, int> betDic = symbols.ToDictionary(symbol => symbol, _ => 0);
    public readonly Dictionary<int, int> lastBetDic = symbols.ToDictionary(symbol => symbol, _ => 0);

    /// <summary>A spin or a transfer is under way.</summary>
    public bool bRunning;

    /// <summary>The player's gold less the bets, which are paid only when the spin starts.</summary>
    public int money;
    public int win;

    int betValue = 1;

    /// <summary>The bets on the table are paid for, and are owed another spin.</summary>
    bool bFreeSpinOwed;

    static IEnumerable<int> symbols => Enumerable.Range(1, TOTAL_BLOCK_TYPES);
    static GameData game => GameData.instance;
    static int? pressedValue => MyUtils.getSelectedGUI().alive()?.getComponent<MyCustValue>()?.num1;

    bool bHasBets => betDic.Values.Any(bet => bet > 0);

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        (money, win) = (game.playerData.money, game.slotMachineWinMoney);
        betValue = TempData.instance.slotMachineSelectedBetValue;
        updateHighlightedBetValueButton();
        clearBet();
        unlockControls();
        disableButton(btnRetbet);
        disableButton(btnStart);
        updateWin();
        updateMoney();
        return true;
    }

    public override bool isEscapable() => !bRunning && !bFreeSpinOwed;

    public override void doClose(AnimationMode mode)
    {
        if (isEscapable())
            base.doClose(mode);
    }

    public void doChangeBetValue()
    {
        if (bRunning || pressedValue is not { } stake)
            return;

        betValue = TempData.instance.slotMachineSelectedBetValue = stake;
        updateHighlightedBetValueButton();
        SoundManager.play("beep2");
    }

    public void doBet()
    {
        if (bRunning)
            return;

        if (pressedValue is not { } symbol || money < betValue || betDic[symbol] >= MAX_BET)
        {
            SoundManager.playError();
            return;
        }

        addBet(symbol, Math.Min(betValue, MAX_BET - betDic[symbol]));
        SoundManager.play("beep3");
        enableButton(btnStart);
        lockControls();
    }

    /// <summary>Places the last spin's bets again, as far as the gold goes, and spins.</summary>
    public void doReBetAll()
    {
        if (bRunning)
            return;

        foreach (int symbol in symbols.TakeWhile(symbol => lastBetDic[symbol] <= money))
            addBet(symbol, lastBetDic[symbol]);
        SoundManager.play("beep3");
        doStart();
    }

    public void doStart()
    {
        if (bRunning)
            return;

        if (!bHasBets)
        {
            SoundManager.playError();
            return;
        }

        settleGold();
        startPeriodCall();
        lockControls();
        disableButton(btnStart);
        SoundManager.play("beep");
    }

    public void doTransfer()
    {
        if (bRunning)
            return;

        bRunning = true;
        lockControls();
        increasePlayerMoney(
            win,
            () =>
            {
                bRunning = false;
                unlockControls();
            }
        );
        increaseWinMoney(-win, null, bPlaySound: false);
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        selectedBlockIdx = TempData.instance.slotMachineLastIndex;
        updateHighlightedBlock(selectedBlockIdx);
        attemptShowTutorialPanel();
    }

    void attemptShowTutorialPanel() => offerTutorialPanel(TUTORIAL_TIP);

    void addBet(int symbol, int added)
    {
        money -= added;
        updateBlockBet(getBetBlockByType(symbol), betDic[symbol] += added);
        updateMoney();
    }

    void clearBet()
    {
        foreach (int symbol in symbols)
        {
            (lastBetDic[symbol], betDic[symbol]) = (betDic[symbol], 0);
            updateBlockBet(getBetBlockByType(symbol), 0);
        }
    }

    void finish()
    {
        int symbol = BLOCK_ARRAY[selectedBlockIdx];
        bFreeSpinOwed = symbol == ONE_MORE_TIME_TYPE;
        if (bFreeSpinOwed)
        {
            enableButton(btnStart);
            SoundManager.play("say_yes");
            return;
        }

        int prize = betDic[symbol] * ODDS_ARRAY[symbol - 1];
        clearBet();
        if (prize == 0)
        {
            SoundManager.play("say_no");
            unlockControls();
            return;
        }

        increaseWinMoney(prize, unlockControls, bPlaySound: true);
        game.increaseTotalSlotMachineWinMoney(prize);
        SoundManager.play("gain_epic_item");
        updateAnimationObject(steps, bFinal: true);
    }

    void increaseWinMoney(int value, MyCountingText.OnFinishDelegate? onFinish, bool bPlaySound)
    {
        int before = win;
        win = game.slotMachineWinMoney = Math.Clamp(win + value, 0, Const.MAX_MONEY);
        lblWin.startCounting(before, win, COUNTING_TIME, onFinish, bPlaySound);
    }

    void increasePlayerMoney(int value, MyCountingText.OnFinishDelegate onFinish)
    {
        money += value;
        settleGold();
        lblMoney.startCounting(money - value, money, COUNTING_TIME, onFinish);
    }

    // Straight into the purse: gambling is neither the shop's income nor its cost.
    void settleGold()
    {
        game.playerData.money = money;
        scene.showPlayerInfo(bAnimate: false);
    }

    void lockControls()
    {
        disableButton(btnRetbet);
        disableButton(btnTransfer);
        showWayOut();
    }

    // The close button stays in sight, as on every dialog: dimmed while a spin or its free spin holds the player,
    // and otherwise leaving as the back key does, with bets not yet spun given back.
    void showWayOut()
    {
        if (isEscapable())
            enableCloseButton();
        else
            disableCloseButton();
    }

    /// <summary>Does nothing over new bets, which the player may have placed while a win was being counted.</summary>
    void unlockControls()
    {
        if (bHasBets)
            return;

        updateTransferButton();
        enableButton(btnRetbet);
        showWayOut();
    }
}
