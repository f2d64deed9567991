/*
 * Tests the slot machine: placing bets, spinning, counting a win, moving it to the player's gold,
 * and leaving. The constructor gives the player 2000 gold, opens the machine and clears its
 * tutorial away, so each test begins at a machine ready for bets. Where a spin ends is drawn at
 * random, so tests that depend on the result use the spin helper to steer it to a known cell. Gold
 * is taken when a spin starts and not when a bet is placed, which several tests rely on.
 */
namespace Grubkin.Game.Tests;

public sealed class SlotMachineTests : EconomyTest
{
    /// <summary>
    /// These three are positions on the ring of cells, counted from 0, where the tests make the
    /// light stop.
    /// </summary>
    const int WOOD_CELL = 5;
    const int ORE_CELL = 4;
    const int FREE_SPIN_CELL = 9;

    readonly SlotMachineDialog machine;

    public SlotMachineTests()
    {
        // Set before the dialog opens, because the machine keeps a money figure of its own.
        game.playerData.money = 2000;
        machine = open<SlotMachineDialog>();
        host.run(MyDialog.TUTORIAL_DEFAULT_REMAIN_TIME);
        press("Tutorial Panel");
    }

    [Fact]
    public void aFreeSpinKeepsTheBetsAndThePlayerUntilItIsPlayed()
    {
        press("Bet 1", "Bet 2");
        Assert.Equal(2000, game.getMoney());
        spin("S_SLOT_START", FREE_SPIN_CELL);
        escape();
        Assert.True(machine.isVisible());

        spin("S_SLOT_START", WOOD_CELL);
        host.run(3);
        // The free spin reuses the bets without charge: the two bets took 20 from 2000 once, and
        // the win of 20 is held apart until it is transferred.
        Assert.Equal((1980, 20, 20), (game.getMoney(), game.slotMachineWinMoney, game.totalSlotMachineWinMoney));

        press("S_SLOT_TRANSFER");
        host.run(3);
        press("SlotMachineDialog/Close Button");
        Assert.Equal((2000, 0, false), (game.getMoney(), game.slotMachineWinMoney, machine.isVisible()));
    }

    [Fact]
    public void betsPlacedWhileAWinIsCountedKeepTheControlsLocked()
    {
        press("Bet 1");
        spin("S_SLOT_START", WOOD_CELL);
        press("Bet 2");
        host.run(3);

        // The bet placed during the count must keep both buttons locked after the count ends,
        // while the player may still leave.
        Assert.False(machine.btnRetbet.require<UiButton>().bInteractable);
        Assert.False(machine.btnTransfer.require<UiButton>().bInteractable);
        Assert.True(machine.btnClose!.require<UiButton>().bInteractable);
    }

    [Fact]
    public void theCloseButtonStaysInSightAndLetsThePlayerGoOnlyBetweenSpins()
    {
        var close = machine.btnClose!;
        press("Bet 9");
        Assert.True(close.bActiveInHierarchy && close.require<UiButton>().bInteractable);

        host.click("S_SLOT_START");
        // Steered here and not through spin, which would run to the end, because the button must
        // be seen while the light moves.
        machine.totalSteps = 3 * SlotMachineDialog.BLOCK_ARRAY.Length + WOOD_CELL - machine.selectedBlockIdx;
        host.run(0.3f);
        Assert.True(close.bActiveInHierarchy);
        Assert.False(close.require<UiButton>().bInteractable);
        host.runUntil(() => !machine.bRunning, timeout: 20);
        Assert.True(close.require<UiButton>().bInteractable);

        // Bets not yet spun cost nothing when the player leaves by it.
        int gold = game.getMoney();
        press("Bet 1", "SlotMachineDialog/Close Button");
        Assert.Equal((false, gold), (machine.isVisible(), game.getMoney()));
    }

    [Fact]
    public void aButtonHeldBackMidSpinFadesItsFaceWithItsWords()
    {
        press("Bet 9");
        host.click("S_SLOT_START");
        host.run(0.3f);
        foreach (var button in new[] { machine.btnStart, machine.btnRetbet, machine.btnTransfer })
            Assert.Equal((0.5f, 0.5f), (MyUtils.getOpacity(button), MyUtils.getOpacity(button.find("Text"))));

        host.runUntil(() => !machine.bRunning, timeout: 20);
        host.run(3);
        var again = machine.btnRetbet;
        Assert.Equal((1f, 1f), (MyUtils.getOpacity(again), MyUtils.getOpacity(again.find("Text"))));
    }

    [Fact]
    public void theWinMarksItsThousandsFromTheOpeningOn()
    {
        escape();
        (game.slotMachineWinMoney, game.playerData.money) = (12345, 67890);
        machine.show(MyDialog.AnimationMode.Zoom);
        host.run(1);

        var texts = host.visibleTexts();
        Assert.Contains(MyUtils.amount(12345), texts);
        Assert.Contains(MyUtils.amount(67890), texts);
    }

    [Fact]
    public void bettingAgainGoesAsFarAsTheGoldDoes()
    {
        press("Stake 100", "Bet 1");
        for (int stake = 0; stake < 11; stake++)
            press("Bet 3");
        // Bet 1 took 100 and bet 3 stops at MAX_BET: 2000 - 100 - 901 = 999. The tenth press adds
        // the last 99 and the eleventh adds nothing.
        Assert.Equal((SlotMachineDialog.MAX_BET, 901), (machine.betDic[3], machine.money));
        spin("S_SLOT_START", ORE_CELL);

        press("S_SLOT_REBET");
        // The lost spin leaves 901. Repeating bet 1 leaves 801, which cannot cover 999, so bet 3
        // is dropped whole, and the new spin starts by itself.
        Assert.Equal((100, 0, 801), (machine.betDic[1], machine.betDic[3], game.getMoney()));
        Assert.True(machine.bRunning);
    }

    [Fact]
    public void leavingBeforeTheSpinCostsNothingAndLocksNothing()
    {
        press("Bet 9");
        escape();
        machine.show(MyDialog.AnimationMode.Zoom);
        host.run(1);

        Assert.Equal((2000, 0, true), (machine.money, machine.betDic[9], machine.btnClose!.bActiveSelf));
    }

    [Fact]
    public void theLightShunsTheJackpot()
    {
        var stops = Enumerable.Range(0, 4000).CountBy(_ => SlotMachineDialog.drawTotalSteps(0)).ToDictionary();

        Assert.Equal(Enumerable.Range(71, 10), stops.Keys.Order());
        // From the first cell, 75 steps end on the crystal and 76 on the ore.
        Assert.InRange(stops[75] / (float)stops[76], 0.12f, 0.28f);
    }

    /// <summary>
    /// Starts a spin and makes it end on the given cell. totalSteps is replaced after the click, so
    /// that the start cannot overwrite it: three laps plus the distance from the selected cell.
    /// From cell 2 to cell 5 that is three laps and 3 steps; a target behind the start shortens the
    /// last lap.
    /// </summary>
    void spin(string button, int cell)
    {
        host.click(button);
        int cells = SlotMachineDialog.BLOCK_ARRAY.Length;
        machine.totalSteps = 3 * cells + cell - machine.selectedBlockIdx;
        host.runUntil(() => !machine.bRunning, timeout: 20);
    }
}
