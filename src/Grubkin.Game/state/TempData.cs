namespace Grubkin.Game;

/// <summary>What lasts across scene changes but is never saved. A new game or a load starts a fresh one.</summary>
public sealed class TempData
{
    /// <summary>The last page of a server list whose end has not been seen yet.</summary>
    public const int UNKNOWN_LAST_PAGE = 999;
    public const bool TESTING_SHOW_LAND_MATERIAL = false;

    static TempData? current;

    public static TempData instance => getInstance();

    // The title scene and the credits
    public bool bLoadServerInfo;
    public bool bLoadNews;
    public int tipIndex;
    public bool bCreditSkippable;

    // Saving
    public int autoSaveRemain = Const.AUTO_SAVE_INTERVAL;
    public DateTime lastSavePlayTime = MyUtils.getNowDate();

    // The shop
    public readonly List<Employee> presentedEmployees = [];

    /// <summary>Who was in the shop when the player left it; they are still there on his return.</summary>
    public readonly List<Monster> presentedMonsters = [];
    public bool bShopClosed;

    /// <summary>The customer that a tutorial lesson is about.</summary>
    public MonsterSprite? focusedMonster;
    public Strategy? strategy;
    public int remainPromotionMonsterWaves;

    /// <summary>Furniture bought since the stash was last looked at.</summary>
    public int newEquipmentNumber;

    // The adventure being entered
    public Land? currLand;
    public List<Monster>? companions;
    public readonly Dictionary<Monster, int> killCountDic = [];
    public readonly Dictionary<Monster, int> earnedExpDic = [];
    public Const.Command command = Const.Command.Follow;
    public bool bPotionDrinkable = true;

    // Expeditions: the party setting out, and what has come back since the last result was shown
    public List<Monster>? travelCompanions;
    public List<Monster>? finishedTravelCompanions;

    // Apart from the adventure's tallies, which are wiped while a delivery may be waiting to be shown
    public readonly Dictionary<Monster, int> travelKillCountDic = [];
    public readonly Dictionary<Monster, int> travelEarnedExpDic = [];
    public int travelResultCount;
    public float travelResultFactor;
    public Dictionary<ItemMaterial.Type, int>? travelResult;

    // The market street
    public bool bShowIAPDialog;
    public bool bShowExchangeGoldDialog;
    public int slotMachineLastIndex;
    public int slotMachineSelectedBetValue = 10;

    // The arena's lists, as last fetched
    public ArenaChallenge? arenaData;
    public List<ArenaChallenge>? arenaOpponentList;
    public Dictionary<int, ArenaRanking> arenaRankingDic44 = [];
    public Dictionary<int, ArenaRanking> arenaRankingDic88 = [];
    public List<ArenaHistory> arenaHistoryActiveList = [];
    public List<ArenaHistory> arenaHistoryPassiveList = [];
    public List<ArenaReward> arenaRewardList = [];
    public int maxArenaRankPage = UNKNOWN_LAST_PAGE;
    public int maxArenaHistoryPage = UNKNOWN_LAST_PAGE;
    public int maxArenaRewardPage = UNKNOWN_LAST_PAGE;

    // Hero challenges and friends
    public Challenge? currChallenge;
    public Challenge? tmpChallengeData;
    public List<Friend>? friendList;
    public List<string>? invitationUidList;
    public List<string>? pendingFriendUidList;
    public DateTime lastLoadFriendsTime = MyUtils.getNowDate();

    // Dialogs
    public int selectedBrushIndex = 1;
    public MyDialog? currDraggingDlg;

    public static TempData getInstance() => current ??= new TempData();

    public static void reset() => current = new TempData();

    /// <summary>Whoever logs in next must not inherit this account's party, fights and friends.</summary>
    public void forgetAccount()
    {
        (currChallenge, friendList, invitationUidList, pendingFriendUidList) = (null, null, null, null);
        (arenaData, arenaOpponentList) = (null, null);
        (arenaHistoryActiveList, arenaHistoryPassiveList, arenaRewardList) = ([], [], []);
        maxArenaHistoryPage = maxArenaRewardPage = UNKNOWN_LAST_PAGE;
    }

    public void clearPresentedEmployees() => presentedEmployees.Clear();

    public void addPresentedEmployee(Employee employee) => presentedEmployees.Add(employee);

    public void clearPresentedMonsters() => presentedMonsters.Clear();

    public void addPresentedMonster(Monster monster) => presentedMonsters.Add(monster);

    public void removePresentedMonster(Monster monster) => presentedMonsters.Remove(monster);

    public void increaseMonsterKillCount(Monster monster, int val) =>
        killCountDic[monster] = killCountDic.GetValueOrDefault(monster) + val;

    public void increaseMonsterEarnedExp(Monster monster, int exp) =>
        earnedExpDic[monster] = earnedExpDic.GetValueOrDefault(monster) + exp;

    public Dictionary<Monster, int> getKillCountDic() => killCountDic;

    public void clearKillCountDic() => killCountDic.Clear();

    public Dictionary<Monster, int> getEarnedExpDic() => earnedExpDic;

    public void clearEarnedExpDic() => earnedExpDic.Clear();

    /// <summary>Moves what the expeditions have earned into the tallies that the result dialog reads.</summary>
    public void takeTravelTallies()
    {
        foreach (var (member, kills) in travelKillCountDic)
            (killCountDic[member], earnedExpDic[member]) = (kills, travelEarnedExpDic.GetValueOrDefault(member));
        travelKillCountDic.Clear();
        travelEarnedExpDic.Clear();
    }

    public void switchCommand() => command = command == Const.Command.Hold ? Const.Command.Follow : command + 1;

    public bool isProcessingStrategy() => strategy != null;

    public bool isInPromotion() => strategy?.type == Strategy.Type.Promotion;

    public bool isHiringEmployee() => strategy?.type == Strategy.Type.HireEmployee;

    [OnNewRun]
    static void forget() => current = null;
}
