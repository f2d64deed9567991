/*
 * Pins down the saved form of a game: its keys and their order, what a load accepts, and what it
 * restores. SAVED_KEYS is compared with the JSON of a late sample game, and reflection over
 * GameData's public fields finds those that are not saved or are left empty. Other tests feed
 * edited documents to the parser and look at the game that results. The last ones save, load or
 * reset a game to see which items and values carry over.
 */
using System.Reflection;

namespace Grubkin.Game.Tests;

public sealed class SaveFormatTests : NewGameTest
{
    /// <summary>The members of a save, in their order: what every existing save holds.</summary>
    static readonly string[] SAVED_KEYS =
    [
        "playerData",
        "applicationVersion",
        "currReport",
        "weaponMaker",
        "armorMaker",
        "potionMaker",
        "weaponMakerDisplayLevelMin",
        "armorMakerDisplayLevelMin",
        "potionMakerDisplayLevelMin",
        "playElaspedSeconds",
        "gameElapsedDays",
        "gameElapsedSeconds",
        "passedDays",
        "bNewGame",
        "startPlayingTime",
        "lastGenerateGarbageTime",
        "lastGenerateMaterialProductTime",
        "lastGenerateRewardVideoTime",
        "lastGenerateQuestTime",
        "lastRefreshTavernTime",
        "lastRefreshHrCenterTime",
        "lastLoginTime",
        "lastDailyRewardCheckedDate",
        "lastGenerateEventTime",
        "lastGenerateSpecialEventTime",
        "lastGenerateStaminaTime",
        "lastPaySalaryTime",
        "lastTriggerQuizTime",
        "lastPlayAdTime",
        "difficultyLevel",
        "gem",
        "token",
        "skillPoints",
        "unlockedLandIndex",
        "mapCenterX",
        "mapCenterY",
        "remainRewardVideo",
        "tutorialState",
        "serialLoginDays",
        "selectedTeamIndex",
        "stamina",
        "systemTimeAdjustment",
        "carriageCount",
        "carpetLevel",
        "tshirtColor",
        "slotMachineWinMoney",
        "leaderGuid",
        "jobs",
        "acceptedJobs",
        "quests",
        "reviews",
        "equipments",
        "garbages",
        "stashItems",
        "lostItems",
        "lostGolds",
        "lostMaterials",
        "materialProducts",
        "unlockedLandIndexs",
        "hrEmployees",
        "employees",
        "tavernMonsters",
        "customers",
        "viewedEquipments",
        "matchedArenaUidList",
        "landAssociatedMonsterTypes",
        "pioneers",
        "stocks",
        "dailyReports",
        "chosenTotemTypes",
        "settingDic",
        "skillDic",
        "toolDic",
        "materials",
        "unlockedCreatureTypes",
        "unlockedItemAttrTypes",
        "learnedWeaponPrototypes",
        "learnedArmorPrototypes",
        "learnedPotionPrototypes",
        "achievementDic",
        "achievementCondDic",
        "tipCountDic",
        "dailyRewardClaimedDic",
        "teamDic",
        "storyDic",
        "shopLandDic",
        "killBossDic",
        "prototypeFamiliarDic",
        "redeemCodeDic",
        "savedColorDic",
        "shopColorDic",
        "purchasedCustImgDic",
        "newsDic",
        "joinedChallengeDic",
        "friendHelpDic",
        "totemExpDic",
        "landRevealedMaterials",
        "pickedMoney",
        "pickedGems",
        "pickedTokens",
        "pickedMaterials",
        "pickedItems",
        "pickedRecipes",
        "totalSoldWeapons",
        "totalSoldArmors",
        "totalSoldPotions",
        "totalVisitedCustomers",
        "totalInvitedCustomers",
        "totalRecommendItems",
        "totalCatchedThieves",
        "totalCatchedPissedCustomers",
        "totalEarnedMoney",
        "totalMadeWeapons",
        "totalMadeArmors",
        "totalMadePotions",
        "totalMadeEpicItems",
        "totalEnchantCount",
        "totalRepairCount",
        "totalUpgradeCount",
        "totalCollectedGarbages",
        "totalCollectedGoldCoins",
        "totalCollectedItems",
        "totalCuttedTrees",
        "totalDugRocks",
        "totalCollectedHerbs",
        "totalInvitedTavernMonsters",
        "totalSlotMachineWinMoney",
        "totalStockEarnedMoney",
        "totalAdventures",
        "totalDeadCount",
        "totalKilledEnemies",
        "totalKilledEliteEnemies",
        "totalKilledHumanBosses",
        "totalOpenedNormalChests",
        "totalOpenedMagicChests",
        "totalOpenedRareChests",
        "totalOpenedEpicChests",
        "maxVillageWave",
    ];

    [Fact]
    public void theKeysOfASaveNeverChange()
    {
        var keys = SampleGames.late().toJSON().Select(member => member.Key).ToList();

        // Keys are field names, so renaming a field would silently drop it from every existing save.
        Assert.Equal(SAVED_KEYS, keys);
        // The count and the hash pin the list itself, so a key cannot be changed in both the class
        // and SAVED_KEYS without the test failing.
        Assert.Equal(138, keys.Count);
        Assert.Equal("c5d0b14d14c70f794dee7e0787846f9e", MyUtils.md5(string.Join(',', keys)));
        // shopVisitors is the one public field that is not saved; a new field must be added to the
        // keys or named here.
        Assert.Equal([nameof(GameData.shopVisitors)], publicFields().Select(field => field.Name).Except(keys));
    }

    [Fact]
    public void theLateSampleFillsEveryCollectionThatALoadKeeps()
    {
        var late = SampleGames.late();

        // Looks through the non-generic ICollection, which lists and dictionaries implement; a
        // field of another type, or a null one, is passed over. A collection left empty in the
        // sample would make the round-trip test prove nothing about it.
        var empty = publicFields()
            .Where(field => field.GetValue(late) is System.Collections.ICollection { Count: 0 })
            .Select(field => field.Name);

        // These three belong to an adventure under way and are not kept by a load, so the sample
        // leaves them empty.
        Assert.Equal(["pickedMaterials", "pickedItems", "pickedRecipes"], empty);
    }

    [Fact]
    public void aWholeNumberWrittenAsAFractionReadsAsZeroAndCostsNothingElse()
    {
        var late = SampleGames.late();
        var document = late.toJSON();
        // A node inside the document, not a copy: writing to it below changes what is parsed.
        var shopkeeper = document["playerData"]!.AsObject();
        (int level, int money, int stamina) = (late.playerData.level, late.playerData.money, late.stamina);
        document["gem"] = 55.0;
        shopkeeper["money"] = 55.0;

        // Handed over as nodes, not as text, so 55.0 arrives as a fraction type instead of being
        // written out as a plain 55.
        Assert.True(GameData.parseJsonValue(document));

        // Only the two altered numbers fall to 0; their neighbours, in the shopkeeper and in the
        // game, keep their values.
        Assert.Equal((0, 0, level, stamina), (game.gem, game.playerData.money, game.playerData.level, game.stamina));
        Assert.Equal(late.employees.Count, game.employees.Count);
    }

    [Fact]
    public void anEarlyDocumentLoadsWithDefaultsAndOddEntriesAreSkipped()
    {
        // Holds only the shopkeeper, which a load requires, and oddities: an unknown key, a null
        // colour, a month 13, a land named x, and equipment that is a number or lacks most of its
        // members. None of them may make the load fail.
        Assert.True(
            GameData.parseJsonString(
                $$"""
                {
                  "playerData": {{game.playerData.toJSONString()}},
                  "fromTheFuture": 1,
                  "tshirtColor": null,
                  "lastLoginTime": "2020-13-01 00:00:00",
                  "landRevealedMaterials": { "3": [100, 201], "x": [300] },
                  "equipments": [5, { "level": 1 }],
                  "pickedMoney": 90
                }
                """
            )
        );

        // Absent from the document, so these come from the defaults of a new game.
        Assert.Equal((100, 15, 30), (game.stamina, game.stocks.Count, game.landAssociatedMonsterTypes.Count));
        Assert.Equal(DateTime.MinValue, game.lastLoginTime);
        Assert.Equal(
            [ItemMaterial.Type.Wood_1, ItemMaterial.Type.Ore_2],
            Assert.Single(game.landRevealedMaterials).Value
        );
        Assert.Empty(game.equipments);
        // The document says 90, but what was picked up on an adventure is not restored.
        Assert.Equal(0, game.pickedMoney);
    }

    [Fact]
    public void everyBasketEndsUpOnTheFloorOnceAndAtItsPrice()
    {
        var regular = GameManager.createNewMonsterData(0);
        var stranger = GameManager.createNewMonsterData(0);
        Item[] picks = [SampleGames.item(Item.Kind.Weapon, 2), SampleGames.item(Item.Kind.Potion, 1)];
        regular.chosenItems.Add(picks[0]);
        stranger.chosenItems.Add(picks[1]);
        // The regular is now both a customer and a visitor, so a save can reach its basket by two
        // ways and must still put the item on the floor once. The stranger is known only as a
        // visitor.
        game.addCustomer(regular);
        game.shopVisitors.UnionWith([regular, stranger]);

        GameData.save();
        // Saving moves the items in the written file only; in the running game the visitors keep
        // their baskets.
        Assert.Empty(game.lostItems);
        Assert.Single(stranger.chosenItems);

        GameData.load(bForce: true);
        Assert.Empty(game.customers[0].chosenItems);
        // Sorted on both sides, because the order on the floor does not matter.
        Assert.Equal(picks.Select(priced).Order(), game.lostItems.Select(priced).Order());
    }

    [Fact]
    public void whatAThiefIsRunningOffWithIsSavedAsLyingOnTheFloor()
    {
        var regular = GameManager.createNewMonsterData(0);
        var stranger = GameManager.createNewMonsterData(0);
        Item[] loot = [SampleGames.item(Item.Kind.Armor, 2), SampleGames.item(Item.Kind.Weapon, 1)];
        (regular.stolenItem, stranger.stolenItem) = (loot[0], loot[1]);
        game.addCustomer(regular);
        // As with the baskets, one thief is also a customer and one is not; each stolen item must
        // turn up once.
        game.shopVisitors.UnionWith([regular, stranger]);

        GameData.save();
        GameData.load(bForce: true);

        Assert.Equal(loot.Select(priced).Order(), game.lostItems.Select(priced).Order());
    }

    [Fact]
    public void aNewGameKeepsOnlyTheDifficulty()
    {
        SampleGames.late().difficultyLevel = 2;

        // The late sample is full of progress, so whatever it leaves behind in the new game would
        // show in the checks below.
        GameData.reset();

        Assert.Equal((2, 1, 0, 0), (game.difficultyLevel, game.playerData.level, game.getMoney(), game.gem));
        Assert.Equal((3, 3, 5), (game.materialProducts.Count, game.hrEmployees.Count, game.tavernMonsters.Count));
        Assert.Equal([1001, 2001, 3001, 4001], game.viewedEquipments);
        Assert.Equal((8, 2), (game.achievementDic["weapon_master"], game.achievementDic["potion_master"]));
        Assert.All(game.tavernMonsters, monster => Assert.Equal((Monster.Type.Orc, 1), (monster.type, monster.level)));
        Assert.Empty(game.customers);
    }

    /// <summary>
    /// Loading builds new item objects, so items are matched by guid and price instead of by
    /// reference.
    /// </summary>
    static (string guid, int price) priced(Item item) => (item.guid, item.price);

    /// <summary>
    /// Instance fields only; static ones and constants are not part of a save.
    /// </summary>
    static FieldInfo[] publicFields() => typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance);
}
