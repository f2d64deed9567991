/*
 * Runs the trading desk for one chosen stock. A click on a row sets selectedIdx, showControlPanel
 * turns that into selectedStock and fills the labels, and typing keeps amount and totalMoney up to
 * date. Buying and selling first check these fields, then ask the player, and after the trade the
 * list and the desk are refreshed.
 */
namespace Grubkin.Game;

public sealed partial class StockMarketDialog
{
    public Node controlPanel = null!;

    Node lblName = null!;
    Node lblOwned = null!;
    Node lblAvgPrice = null!;
    Node lblPrice = null!;
    Node lblTotalMoney = null!;
    UiInputField inputer = null!;
    Stock? selectedStock;
    /// <summary>
    /// -1 means no row; ElementAtOrDefault then yields null and showControlPanel leaves without
    /// opening anything.
    /// </summary>
    int selectedIdx = -1;
    int amount;
    int totalMoney;

    public override void doClickBlock()
    {
        base.doClickBlock();
        selectedIdx = pressedBlock.alive()?.num1 ?? -1;
        showControlPanel();
    }

    public void showControlPanel()
    {
        if ((selectedStock = dataList.ElementAtOrDefault(selectedIdx)) == null)
            return;

        Kit.maskAsShade(this);
        mask!.setActive(true);
        controlPanel.setActive(true);
        MyUtils.changeText(lblName, selectedStock.getName());
        MyUtils.changeText(lblOwned, $"{selectedStock.ownNumber}");
        MyUtils.changeText(lblAvgPrice, withOneDecimal(selectedStock.getAvgBuyPrice()));
        MyUtils.changeText(lblPrice, withOneDecimal(selectedStock.price));
        // Sets the field and passes the same text on, so amount and totalMoney go back to 0 along
        // with it.
        onAmountValueChanged(inputer.text = "0");
    }

    public void doHideControlPanel()
    {
        SoundManager.playClickButton();
        hideControlPanel();
    }

    public void doBuyStock()
    {
        if (!checkAmount())
            return;

        if (selectedStock is not { } stock || game.getMoney() <= totalMoney)
            refuse("S_ALERT_MONEY_IS_NOT_ENOUGH");
        else
            confirmTrade("S_CONFIRM_BUY_SOMETHING", () => buy(stock));
    }

    public void doSellStock()
    {
        if (!checkAmount())
            return;

        // Keeps the holding from going negative, since decreaseOwnNumber subtracts without
        // checking.
        if (selectedStock is not { } stock || stock.ownNumber < amount)
            refuse("S_ALERT_INPUT_AMOUNT_WRONG");
        else
            confirmTrade("S_CONFIRM_SELL_SOMETHING", () => sell(stock));
    }

    /// <summary>What selling so many shares brings in over what they cost.</summary>
    public int calculateIncome(int soldAmount) =>
        selectedStock == null
            ? 0
            : worthOf(soldAmount, selectedStock.price) - worthOf(soldAmount, selectedStock.getAvgBuyPrice());

    // A sum too large to count stays larger than any purse.
    static int worthOf(int shares, float price) => MyUtils.round(Math.Clamp((double)(price * shares), 0, int.MaxValue));

    void hideControlPanel()
    {
        mask!.setActive(false);
        controlPanel.setActive(false);
        (totalMoney, selectedIdx, amount) = (0, -1, 0);
    }

    void onAmountValueChanged(string text)
    {
        // Empty or unreadable text counts as 0. A negative number does parse, but worthOf clamps
        // its total to 0 and checkAmount refuses it.
        amount = int.TryParse(text, out int typed) ? typed : 0;
        updateTotalMoney();
    }

    void updateTotalMoney()
    {
        totalMoney = worthOf(amount, selectedStock?.price ?? 0);
        MyUtils.changeText(lblTotalMoney, MyUtils.amount(totalMoney));
    }

    bool checkAmount()
    {
        if (amount <= 0)
            refuse("S_ALERT_INPUT_AMOUNT_WRONG");
        else
            SoundManager.playClickButton();
        return amount > 0;
    }

    /// <summary>
    /// The trade reads amount and totalMoney when the player agrees, so it must run before
    /// showControlPanel, which resets both.
    /// </summary>
    void confirmTrade(string question, Action trade) =>
        confirm(
            MyUtils.getString(question, MyUtils.getString("S_THE_STOCK")),
            () =>
            {
                trade();
                scene.showPlayerInfo();
                updateDisplay();
                showControlPanel();
            }
        );

    void buy(Stock stock)
    {
        // Wages may have fallen due while the player made up their mind.
        if (!game.decreaseMoney(totalMoney))
        {
            scene.growlError("S_ALERT_MONEY_IS_NOT_ENOUGH");
            return;
        }

        stock.increaseOwnNumber(amount);
        SoundManager.play("buy");
    }

    void sell(Stock stock)
    {
        // Worked out before the shares are booked out, because selling the last one drops the
        // average price to 0. Ten shares bought at 10 and sold at 15 earn 150 - 100 = 50; taken
        // afterwards, the result would be 150.
        int income = calculateIncome(amount);
        stock.decreaseOwnNumber(amount);
        game.increaseMoney(totalMoney);
        if (income > 0)
            game.increaseTotalStockEarnedMoney(income);
        string outcome = income > 0 ? "S_GROWL_STOCK_EARN_MONEY" : "S_GROWL_STOCK_LOSE_MONEY";
        scene.growl(MyUtils.getString(outcome, MyUtils.amount(Math.Abs(income))));
        SoundManager.play("cash_register");
    }
}
