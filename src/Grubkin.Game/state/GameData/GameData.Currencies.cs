namespace Grubkin.Game;

// Gold, gems, challenge tokens and stamina. A payment that cannot be made is refused and changes nothing.
public sealed partial class GameData
{
    public int getMoney() => playerData.money;

    public void increaseMoney(int val)
    {
        playerData.increaseMoney(val);
        increaseDailyReportIncome(val);
    }

    /// <summary>Gold given to the shop rather than earned by it, such as the starting purse: it is no day's income.</summary>
    public void increaseGivenMoney(int val) => playerData.increaseMoney(val);

    /// <summary>A forced payment never fails: the gold stops at 0 and the whole amount is booked.</summary>
    public bool decreaseMoney(int val, bool bForce = false)
    {
        if (!playerData.decreaseMoney(val, bForce))
            return false;

        increaseDailyReportCost(val);
        return true;
    }

    public void increaseDailyReportIncome(int value) => currReport.income += Math.Max(value, 0);

    public void increaseDailyReportCost(int value) => currReport.cost += Math.Max(value, 0);

    public int getGem() => gem;

    public void increaseGem(int val) => fill(ref gem, val, Const.MAX_GEM);

    public bool decreaseGem(int val) => spend(ref gem, val);

    public int getToken() => token;

    public void increaseToken() => fill(ref token, 1, MAX_TOKENS);

    public bool decreaseToken() => spend(ref token, 1);

    public void increaseStamina(int val) => fill(ref stamina, val, MAX_STAMINA);

    public bool decreaseStamina(int val) => spend(ref stamina, val);

    static void fill(ref int pool, int amount, int cap) => pool = (int)Math.Min((long)pool + amount, cap);

    static bool spend(ref int pool, int amount)
    {
        if (pool < amount)
            return false;

        pool -= amount;
        return true;
    }
}
