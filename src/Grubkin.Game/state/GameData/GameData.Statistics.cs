/*
 * Adds up what happens over a whole game and writes each new total into achievementDic in the same
 * call, so counter and achievement move together. Simple counters go through tally, which takes
 * the field by ref and the achievement's key. Sales are split by item kind but feed one shared
 * entry, the village wave is a record and not a sum, and earned money has no achievement entry
 * here.
 */
namespace Grubkin.Game;

// The lifetime counters, each feeding its achievement as it changes.
public partial class GameData
{
    public void increaseTotalVisitedCustomers() => tally(ref totalVisitedCustomers, "popular_shop");

    public void increaseTotalInvitedCustomers() => tally(ref totalInvitedCustomers, "speecher");

    public void increaseTotalRecommendItems() => tally(ref totalRecommendItems, "salesman");

    public void increaseTotalCatchedThieves() => tally(ref totalCatchedThieves, "thief_catcher");

    public void increaseTotalCatchedPissedCustomers() =>
        tally(ref totalCatchedPissedCustomers, "pissed_customer_catcher");

    public void increaseTotalSlotMachineWinMoney(int amount) => tally(ref totalSlotMachineWinMoney, "gambler", amount);

    public void increaseTotalStockEarnedMoney(int amount) => tally(ref totalStockEarnedMoney, "stock_broker", amount);

    public void increaseTotalMadeWeapons() => tally(ref totalMadeWeapons, "weapon_maker");

    public void increaseTotalMadeArmors() => tally(ref totalMadeArmors, "armor_maker");

    public void increaseTotalMadePotions() => tally(ref totalMadePotions, "potion_maker");

    public void increaseTotalMadeEpicItems() => tally(ref totalMadeEpicItems, "epic_item_maker");

    public void increaseTotalEnchantCount() => tally(ref totalEnchantCount, "enchanter");

    public void increaseTotalRepairCount() => tally(ref totalRepairCount, "repairer");

    public void increaseTotalUpgradeCount() => tally(ref totalUpgradeCount, "upgrader");

    public void increaseTotalAdventures() => tally(ref totalAdventures, "adventurer");

    public void increaseTotalCollectedGarbages() => tally(ref totalCollectedGarbages, "scavenger");

    public void increaseTotalCollectedGoldCoins(int amount) =>
        tally(ref totalCollectedGoldCoins, "gold_collector", amount);

    public void increaseTotalCollectedItems() => tally(ref totalCollectedItems, "item_collector");

    public void increaseTotalCuttedTrees() => tally(ref totalCuttedTrees, "woodcutter");

    public void increaseTotalDugRocks() => tally(ref totalDugRocks, "miner");

    public void increaseTotalCollectedHerbs() => tally(ref totalCollectedHerbs, "gatherer");

    public void increaseTotalKilledEnemies() => tally(ref totalKilledEnemies, "killer");

    public void increaseTotalInvitedTavernMonsters() => tally(ref totalInvitedTavernMonsters, "headhunter");

    /// <summary>
    /// Calls addSaturating directly, because tally would also write an achievement entry.
    /// </summary>
    public void increaseTotalEarnedMoney(int amount) => totalEarnedMoney = addSaturating(totalEarnedMoney, amount);

    /// <summary>
    /// Null is ignored. An item of a kind other than the three below raises no lifetime counter,
    /// yet still counts as sold in the day's report.
    /// </summary>
    public void increaseTotalSoldItems(Item? item)
    {
        if (item == null)
            return;

        switch (item.kind)
        {
            case Item.Kind.Weapon:
                totalSoldWeapons++;
                break;
            case Item.Kind.Armor:
                totalSoldArmors++;
                break;
            case Item.Kind.Potion:
                totalSoldPotions++;
                break;
        }
        // Written as the sum of all three counters, not raised by one: 3 weapons, 2 armors and 4
        // potions give 9.
        achievementDic["merchant"] = totalSoldWeapons + totalSoldArmors + totalSoldPotions;
        increaseDailyReportSoldCount();
    }

    /// <summary>
    /// Only a new record counts: with 12 stored, wave 9 changes nothing, while wave 15 replaces
    /// both the record and the achievement value.
    /// </summary>
    public void setMaxVillageWave(int wave)
    {
        if (wave <= maxVillageWave)
            return;

        maxVillageWave = wave;
        achievementDic["village_assaulter"] = wave;
    }

    /// <summary>
    /// The ref lets one method update whichever field the caller names. The key must match the one
    /// the achievement is read by, since the indexer quietly creates an entry for an unknown key.
    /// </summary>
    void tally(ref int counter, string achievementKey, int amount = 1)
    {
        // The capped sum is stored first, so the achievement gets the same value. From
        // 2,147,483,640, adding 100 stops at 2,147,483,647, because the sum is formed as a long
        // and only then cut to the int range.
        counter = addSaturating(counter, amount);
        achievementDic[achievementKey] = counter;
    }

    // A lifetime of gold can outgrow an int, and must not turn negative when it does.
    static int addSaturating(int total, int amount) => int.CreateSaturating((long)total + amount);
}
