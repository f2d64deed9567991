namespace Grubkin.Game;

// The monster's purse, and what it costs to hire, train or invite.
public sealed partial class Monster
{
    public const int GENERATE_MONEY_INTERVAL = 21_600;
    public const int MAX_GENERATE_MONEY_COUNT = 8;
    public const int PIONEER_COST_FACTOR = 5;

    const int BASE_PURSE = 300;
    const int MIN_PURSE_PER_LEVEL = 10;
    const int MIN_RICH_PURSE_PER_LEVEL = 40;
    const int MAX_PURSE_PER_LEVEL = 50;
    const int RICH_PURSE_FACTOR = 4;
    const int PAYMENTS_PER_COMMISSION = 10;

    /// <summary>Its gold; the shopkeeper's is the player's.</summary>
    public int money;
    public DateTime lastGenerateMoneyTime = MyUtils.getNowDate();

    /// <summary>Fills the purse of a new customer.</summary>
    public void resetMoney()
    {
        (int least, int factor) = isRichman()
            ? (MIN_RICH_PURSE_PER_LEVEL, RICH_PURSE_FACTOR)
            : (MIN_PURSE_PER_LEVEL, 1);
        money = factor * (MyUtils.randomIntWithin(least, MAX_PURSE_PER_LEVEL) * level + BASE_PURSE);
    }

    public int increaseMoney(int val)
    {
        money = (int)Math.Min((long)money + val, Const.MAX_MONEY);
        return val;
    }

    /// <summary>Pays; false when the purse is short, unless forced to give up all there is.</summary>
    public bool decreaseMoney(int val, bool bForce = false)
    {
        if (money < val && !bForce)
            return false;

        money = Math.Max(money - val, 0);
        return true;
    }

    /// <summary>Credits what it has earned on its own since the last call; false when nothing was due.</summary>
    public bool generateMoney()
    {
        int periods = getElapsedSecondsFromLastGenerateMoneyTime() / GENERATE_MONEY_INTERVAL;
        if (periods <= 0)
            return false;

        // Move by whole periods, so that a period under way is not lost; a longer absence starts afresh.
        resetLastGenerateMoneyTime(periods > MAX_GENERATE_MONEY_COUNT ? -1 : periods * GENERATE_MONEY_INTERVAL);
        increaseMoney(Math.Min(periods, MAX_GENERATE_MONEY_COUNT) * (getAdventureCost() / PAYMENTS_PER_COMMISSION));
        return true;
    }

    public int getElapsedSecondsFromLastGenerateMoneyTime() => MyUtils.getElapsedSeconds(lastGenerateMoneyTime);

    /// <summary>Moves the time of the last payment forward, or to now for a negative count.</summary>
    public void resetLastGenerateMoneyTime(int seconds = -1) =>
        lastGenerateMoneyTime = seconds < 0 ? MyUtils.getNowDate() : lastGenerateMoneyTime.AddSeconds(seconds);

    /// <summary>Loose change: around <paramref name="baseValue"/>, and a tenth more for each level.</summary>
    public int decideLittleMoney(int baseValue) => rollAround(baseValue * (1 + level / 10f));

    /// <summary>A companion's commission for one adventure.</summary>
    public static int getAdventureCost(int aLevel) =>
        MyUtils.round(Const.COMPANION_COST_BASE * (1 + Const.COMPANION_LEVEL_COST_FACTOR * (aLevel - 1)));

    public int getAdventureCost() => getAdventureCost(level);

    public int getPioneerCost() => PIONEER_COST_FACTOR * getAdventureCost();

    public int getTraningCost() => getAdventureCost() / 2;

    public int getTraningWeapoonCost() => getAdventureCost();

    public int getTraningMagicCost() => 2 * getAdventureCost();

    /// <summary>The gold that a killed enemy leaves.</summary>
    public static int getDeadReward(int aLevel) =>
        MyUtils.round(GameManager.getDifficultyFactor() * (getAdventureCost(aLevel) / 2));

    public int getDeadReward() => getDeadReward(level);

    /// <summary>The gems it takes to invite it from the tavern.</summary>
    public int getRelevantGems()
    {
        if (isSuper())
            return Const.INVITE_SUPER_MONSTER_REQ_GEM_NUMBER;
        return isStronger() ? Const.INVITE_STRONGER_MONSTER_REQ_GEM_NUMBER : Const.INVITE_MONSTER_REQ_GEM_NUMBER;
    }
}
