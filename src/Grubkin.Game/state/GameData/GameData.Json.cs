/*
 * Turns the whole record into a JSON document and back. Both directions run through mapFields(),
 * which walks the same calls with a JsonFields that either writes or reads, so the two cannot
 * drift apart. Writing then adds the goods that visitors carry to the saved floor items. Reading
 * checks for the shopkeeper first, maps the fields, moves saved baskets to the floor and fills in
 * the tables that came back empty.
 */
namespace Grubkin.Game;

// The document that save files and server backups hold. Each key is its field's name, so a field mapped here
// must never be renamed.
public sealed partial class GameData
{
    public override JsonObject toJSON()
    {
        var json = new JsonObject();
        mapFields(JsonFields.writingTo(json));
        // Needs the array that mapFields() has just written. The goods go into the document only,
        // not into the lostItems field, so saving leaves the running game as it was.
        addCarriedGoods(json[nameof(lostItems)]!.AsArray());
        return json;
    }

    /// <summary>Fills a fresh record. Only the shopkeeper is required; unknown keys are dropped.</summary>
    protected override void readJSON(JsonObject json)
    {
        // Checked before any field is mapped, so a document that is refused has changed nothing in
        // the record.
        if (!json.has(nameof(playerData)))
            throw new InvalidDataException("The document has no shopkeeper.");

        mapFields(JsonFields.readingFrom(json));
        // Must follow the mapping, which fills both rosters and lostItems. What a saved monster
        // had in its basket ends up on the floor, just as the picks of unsaved visitors do.
        foreach (var monster in tavernMonsters.Concat(customers))
            lostItems.AddRange(monster.takeSavedBasket());
        // Adds stocks only when the list is empty, so saved ones are kept and a document without
        // them gets a full set.
        initStocks();
        if (landAssociatedMonsterTypes.Count == 0)
            initLandAssociatedMonsterTypes();
    }

    /// <summary>
    /// Visitors who are not on the roster are not saved, so their picks are, as lying on the floor. So is what a thief
    /// is running off with, which no monster's record keeps: it is not gone until the thief is out of the door.
    /// </summary>
    void addCarriedGoods(JsonArray savedLostItems)
    {
        // Customers on the roster are left out because their baskets come back through
        // takeSavedBasket(); listing their picks here as well would bring each item back twice.
        var picks = shopVisitors.Except(customers).SelectMany(visitor => visitor.chosenItems);
        // Loot is taken from all visitors, roster or not. OfType() also drops the nulls of those
        // who stole nothing.
        var loot = shopVisitors.Select(visitor => visitor.stolenItem).OfType<Item>();
        foreach (var item in picks.Concat(loot))
            savedLostItems.Add(item.toJSON());
    }

    /// <summary>
    /// A new field needs one call in one of these groups, and is then both saved and loaded.
    /// </summary>
    void mapFields(JsonFields fields)
    {
        mapShopkeeper(fields);
        mapClocks(fields);
        mapProgress(fields);
        mapLists(fields);
        mapDictionaries(fields);
        mapHaul(fields);
        mapStatistics(fields);
    }

    /// <summary>
    /// mapModel() is handed the object and not a ref to the field, so reading can only fill the
    /// object that the field already holds. The plain values go by ref because reading has to
    /// assign them.
    /// </summary>
    void mapShopkeeper(JsonFields fields)
    {
        fields.mapModel(playerData);
        fields.map(ref applicationVersion);
        fields.mapModel(currReport);
        fields.mapModel(weaponMaker);
        fields.mapModel(armorMaker);
        fields.mapModel(potionMaker);
        fields.map(ref weaponMakerDisplayLevelMin);
        fields.map(ref armorMakerDisplayLevelMin);
        fields.map(ref potionMakerDisplayLevelMin);
    }

    /// <summary>
    /// The stamps are saved so that waiting times run on between sessions: takeDuePeriod() measures
    /// from the tavern, employment office and material stamps, and an offer that fell due in the
    /// meantime is renewed at the next check.
    /// </summary>
    void mapClocks(JsonFields fields)
    {
        fields.map(ref playElaspedSeconds);
        fields.map(ref gameElapsedDays);
        fields.map(ref gameElapsedSeconds);
        fields.map(ref passedDays);
        fields.map(ref bNewGame);
        fields.map(ref startPlayingTime);
        fields.map(ref lastGenerateGarbageTime);
        fields.map(ref lastGenerateMaterialProductTime);
        fields.map(ref lastGenerateRewardVideoTime);
        fields.map(ref lastGenerateQuestTime);
        fields.map(ref lastRefreshTavernTime);
        fields.map(ref lastRefreshHrCenterTime);
        fields.map(ref lastLoginTime);
        fields.map(ref lastDailyRewardCheckedDate);
        fields.map(ref lastGenerateEventTime);
        fields.map(ref lastGenerateSpecialEventTime);
        fields.map(ref lastGenerateStaminaTime);
        fields.map(ref lastPaySalaryTime);
        fields.map(ref lastTriggerQuizTime);
        fields.map(ref lastPlayAdTime);
    }

    void mapProgress(JsonFields fields)
    {
        fields.map(ref difficultyLevel);
        fields.map(ref gem);
        fields.map(ref token);
        fields.map(ref skillPoints);
        fields.map(ref unlockedLandIndex);
        fields.map(ref mapCenterX);
        fields.map(ref mapCenterY);
        fields.map(ref remainRewardVideo);
        fields.map(ref tutorialState);
        fields.map(ref serialLoginDays);
        fields.map(ref selectedTeamIndex);
        fields.map(ref stamina);
        fields.map(ref systemTimeAdjustment);
        fields.map(ref carriageCount);
        fields.map(ref carpetLevel);
        // Holds hex text, or null when no colour was chosen, which getTshirtColor() shows as
        // white.
        fields.map(ref tshirtColor);
        fields.map(ref slotMachineWinMoney);
        fields.map(ref leaderGuid);
    }

    void mapLists(JsonFields fields)
    {
        fields.map(ref jobs);
        fields.map(ref acceptedJobs);
        fields.map(ref quests);
        fields.map(ref reviews);
        // The list mixes kinds of furniture, such as Rack and Decoration, so a factory that sees
        // the JSON has to create each piece. The item lists use one for the same purpose.
        fields.map(ref equipments, Equipment.getInstanceFromJSON);
        fields.map(ref garbages);
        // Still mapped because the save migration gets the old stash from this list through
        // ___temp_getStashItems().
        fields.map(ref stashItems, Item.getInstanceFromJSON);
        // toJSON() looks this key up right after the mapping and expects an array, even when
        // nothing lies on the floor.
        fields.map(ref lostItems, Item.getInstanceFromJSON);
        fields.map(ref lostGolds);
        fields.map(ref lostMaterials);
        fields.map(ref materialProducts);
        fields.map(ref unlockedLandIndexs);
        fields.map(ref hrEmployees);
        fields.map(ref employees);
        fields.map(ref tavernMonsters);
        fields.map(ref customers);
        fields.map(ref viewedEquipments);
        fields.map(ref matchedArenaUidList);
        fields.map(ref landAssociatedMonsterTypes);
        fields.map(ref pioneers);
        fields.map(ref stocks);
        fields.map(ref dailyReports);
        fields.map(ref chosenTotemTypes);
    }

    void mapDictionaries(JsonFields fields)
    {
        fields.map(ref settingDic);
        fields.map(ref skillDic);
        fields.map(ref toolDic);
        // Entries of 0 have to survive the round trip, since they mark kinds that were once held.
        fields.map(ref materials);
        fields.map(ref unlockedCreatureTypes);
        fields.map(ref unlockedItemAttrTypes);
        fields.map(ref learnedWeaponPrototypes);
        fields.map(ref learnedArmorPrototypes);
        fields.map(ref learnedPotionPrototypes);
        fields.map(ref achievementDic);
        fields.map(ref achievementCondDic);
        fields.map(ref tipCountDic);
        fields.map(ref dailyRewardClaimedDic);
        fields.map(ref teamDic);
        fields.map(ref storyDic);
        fields.map(ref shopLandDic);
        fields.map(ref killBossDic);
        fields.map(ref prototypeFamiliarDic);
        fields.map(ref redeemCodeDic);
        fields.map(ref savedColorDic);
        // The keys are the category names that the colour setters pass, such as "inner_floor".
        // Changing one there would leave the saved colour unread, and the default would show.
        fields.map(ref shopColorDic);
        fields.map(ref purchasedCustImgDic);
        fields.map(ref newsDic);
        fields.map(ref joinedChallengeDic);
        fields.map(ref friendHelpDic);
        fields.map(ref totemExpDic);
        fields.map(ref landRevealedMaterials);
    }

    /// <summary>
    /// A haul is saved with the rest, but init() clears it, so what is read here lasts only until
    /// then.
    /// </summary>
    void mapHaul(JsonFields fields)
    {
        fields.map(ref pickedMoney);
        fields.map(ref pickedGems);
        fields.map(ref pickedTokens);
        fields.map(ref pickedMaterials);
        fields.map(ref pickedItems, Item.getInstanceFromJSON);
        fields.map(ref pickedRecipes);
    }

    /// <summary>
    /// Nothing rebuilds these counters after reading, unlike the stocks, so one that is left out
    /// here would lose its value on the next load.
    /// </summary>
    void mapStatistics(JsonFields fields)
    {
        fields.map(ref totalSoldWeapons);
        fields.map(ref totalSoldArmors);
        fields.map(ref totalSoldPotions);
        fields.map(ref totalVisitedCustomers);
        fields.map(ref totalInvitedCustomers);
        fields.map(ref totalRecommendItems);
        fields.map(ref totalCatchedThieves);
        fields.map(ref totalCatchedPissedCustomers);
        fields.map(ref totalEarnedMoney);
        fields.map(ref totalMadeWeapons);
        fields.map(ref totalMadeArmors);
        fields.map(ref totalMadePotions);
        fields.map(ref totalMadeEpicItems);
        fields.map(ref totalEnchantCount);
        fields.map(ref totalRepairCount);
        fields.map(ref totalUpgradeCount);
        fields.map(ref totalCollectedGarbages);
        fields.map(ref totalCollectedGoldCoins);
        fields.map(ref totalCollectedItems);
        fields.map(ref totalCuttedTrees);
        fields.map(ref totalDugRocks);
        fields.map(ref totalCollectedHerbs);
        fields.map(ref totalInvitedTavernMonsters);
        fields.map(ref totalSlotMachineWinMoney);
        fields.map(ref totalStockEarnedMoney);
        fields.map(ref totalAdventures);
        fields.map(ref totalDeadCount);
        fields.map(ref totalKilledEnemies);
        fields.map(ref totalKilledEliteEnemies);
        fields.map(ref totalKilledHumanBosses);
        fields.map(ref totalOpenedNormalChests);
        fields.map(ref totalOpenedMagicChests);
        fields.map(ref totalOpenedRareChests);
        fields.map(ref totalOpenedEpicChests);
        fields.map(ref maxVillageWave);
    }
}
