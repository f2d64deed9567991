/*
 * Tracks the player's progress: difficulty and carriages climb one step at a time and stop at
 * their caps, while totem experience and shop plots sit in dictionaries where a missing key reads
 * as 0 or false. The dictionary getters hand out the live collection, so a caller that changes it
 * changes the game state too.
 */
namespace Grubkin.Game;

// How far the player has come: level, difficulty, totems, premises and holdings.
public partial class GameData
{
    public const int MAX_DIFFICULTY_LEVEL = 2;

    public int getPlayerLevel() => playerData.level;

    public int getDifficultyLevel() => difficultyLevel;

    public void setDifficultyLevel(int level) => difficultyLevel = level;

    public void increaseDifficultyLevel()
    {
        if (difficultyLevel < MAX_DIFFICULTY_LEVEL)
            difficultyLevel++;
    }

    public void increaseTotemExp(Totem.Type type, int exp) => totemExpDic.increase(type, exp);

    public int getTotemExp(Totem.Type type) => totemExpDic.GetValueOrDefault(type);

    public Dictionary<Totem.Type, int> getTotemExpDic() => totemExpDic;

    public void clearTotemExpDic() => totemExpDic.Clear();

    /// <summary>
    /// TryAdd leaves a plot that is open already as it is, so unlocking it twice does no harm.
    /// </summary>
    public void unlockShopLand(int plot) => shopLandDic.TryAdd(plot, true);

    public bool isShopLandUnlocked(int plot) => shopLandDic.GetValueOrDefault(plot);

    public Dictionary<int, bool> getShopLandDic() => shopLandDic;

    public void clearUnlockedShopLands() => shopLandDic.Clear();

    public bool increaseCarriageCount()
    {
        // The result tells the caller whether a carriage was really added; at the cap the count
        // stays put.
        if (carriageCount >= Const.MAX_CARRIAGES)
            return false;

        carriageCount++;
        return true;
    }

    public void clearStocks() => stocks.Clear();

    /// <summary>Calls every expedition home empty-handed.</summary>
    public void clearPioneers()
    {
        // The monsters must be released before the list is emptied, because afterwards it no
        // longer leads to the expeditions that hold them.
        foreach (Pioneer pioneer in pioneers)
            pioneer.releaseMonsters();
        pioneers.Clear();
    }

    /// <summary>A developer aid: five-digit amounts of everything that the player panel shows.</summary>
    public void testing_setRandomValue()
    {
        static int roll() => MyUtils.randomIntWithin(10_000, 87_776);

        playerData.money = roll();
        playerData.exp = roll();
        gem = roll();
        // Tokens are filled to their cap instead of being rolled.
        token = MAX_TOKENS;
    }
}
