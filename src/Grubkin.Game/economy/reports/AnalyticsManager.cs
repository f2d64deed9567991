namespace Grubkin.Game;

/// <summary>The milestones that a statistics service could be told of. The game reports them to nobody.</summary>
public static class AnalyticsManager
{
    public static void OnLevelUp(int level, int totalMoney, int totalGem, int totalMonsters, int totalEmployees) { }

    public static void OnUnlockTerritory(int territoryIdx, int playerLv) { }
}
