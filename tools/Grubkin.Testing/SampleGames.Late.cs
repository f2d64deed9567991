/*
 * Fills a game with the state of a long-running shop, so that screens and saves can be tried with
 * full lists. late starts from a fresh game, sets its level and plain numbers, and hands it to one
 * step for each area: knowledge, lands, furniture, people, books, litter and small records. Later
 * steps use what earlier ones added, and many draw random numbers, so moving a step can break it
 * or change the sample. item and veteran also serve other samples.
 */
using Grubkin.Game;

namespace Grubkin.Testing;

public static partial class SampleGames
{
    const int LATE_LEVEL = 90;
    const int LATE_DAY = 120;
    const int LATE_LANDS = 40;

    /// <summary>The thriving shop on a day whose gift is already claimed, so that no gift stands over it.</summary>
    public static GameData lateWithTodaysGift()
    {
        var game = late();
        game.checkDailyReward();
        // checkDailyReward comes first, so that the day marked as claimed is the one counted after
        // that check.
        game.setDailyRewardClaimed(game.serialLoginDays, true);
        return game;
    }

    /// <summary>A thriving shop at level 90, with every list that a save keeps filled and every rack stocked.</summary>
    public static GameData late()
    {
        var game = started();
        game.playerData.assignLevel(LATE_LEVEL, bLearnMagic: true);
        // Needs the level assigned above, as the shares are worked out from it.
        wearIn(game.playerData);
        game.playerData.money = 2_481_350;
        (game.gem, game.token, game.stamina, game.skillPoints) = (1260, 1, 85, 4);
        (game.gameElapsedDays, game.gameElapsedSeconds) = (LATE_DAY, 10 * 3600);
        // Comes to 172,800 seconds, or 48 hours of play: 24 minutes for each day in the game.
        game.playElaspedSeconds = LATE_DAY * 24 * 60;
        game.bNewGame = false;

        // The order matters: keepTheBooks, for one, writes a review for each customer that
        // gatherMonstersAndStaff has added, and would write none before it.
        learnEverything(game);
        exploreTheWorld(game);
        furnishTheShop(game);
        gatherMonstersAndStaff(game);
        keepTheBooks(game);
        litterTheFloor(game);
        layOutTheFloor(game);
        fillSmallRecords(game);
        return game;
    }

    /// <summary>An item of a random type, each quality being as likely as the others.</summary>
    public static Item item(Item.Kind kind, int level) =>
        kind switch
        {
            Item.Kind.Weapon => Weapon.getInstance(level: level, quality: Item.getRandomQuality()),
            Item.Kind.Armor => Armor.getInstance(level: level, quality: Item.getRandomQuality()),
            Item.Kind.Potion => Potion.getInstance(level: level, quality: Item.getRandomQuality()),
            _ => item((Item.Kind)MyUtils.randomIntWithin(1, 3), level),
        };

    /// <summary>A monster of a random kind with its dream weapon, armour and a few potions.</summary>
    public static Monster veteran(int level)
    {
        // Unknown leaves the kind to chance. The gear has to wait for the monster, since its dream
        // weapon and its gear and potion levels decide what it gets.
        var monster = Monster.getInstance(Monster.Type.Unknown, level, bRandomize: true, bDecideEnemyType: false);
        monster.feedItem(Weapon.getInstance(monster.dreamWeapon, monster.getGearLevel(), Item.getRandomQuality()));
        foreach (var type in Armor.getTypeList())
        {
            var armor = Armor.getInstance(type, monster.getGearLevel(), Item.getRandomQuality());
            // Some armour types may not fit this monster; those are left out, so not every veteran
            // wears a full set.
            if (monster.isAbleToEquipItem(armor))
                monster.feedItem(armor);
        }
        // Fills half of the potion slots, rounded down, which leaves room for more.
        for (int i = 0; i < Monster.MAX_POTIONS / 2; i++)
            monster.feedItem(item(Item.Kind.Potion, monster.getPotionLevel()));

        monster.resetMoney();
        // Grows with the level: at level 90 it lies between 180 and 1080.
        monster.killCount = level * MyUtils.randomIntWithin(2, 12);
        // Follows the feeding of gear, so that the attributes include it.
        monster.feedAttr();
        return monster;
    }

    /// <summary>
    /// Puts a fresh monster of the late shop part way to its next level and to the next step of each weapon skill, as one that
    /// has fought would be. The shares come from the level, so that the draws of a sample stay as they were.
    /// </summary>
    static void wearIn(Monster monster)
    {
        // Gives between 1/11 and 9/11, so never an empty or a full bar. At level 90 the experience
        // seed is 450, whose remainder by 9 is 0, giving 1/11; at level 88 it is 440, giving 9/11.
        float share(int seed) => (seed % 9 + 1) / 11f;

        // Experience is counted from the start of the game, so the share is taken of the gap
        // between two levels and added to what this level requires.
        int floor = Monster.calculateReqExp(monster.level);
        monster.exp = floor + (int)((Monster.calculateReqExp(monster.level + 1) - floor) * share(monster.level * 5));
        foreach (var (index, type) in Weapon.getTypeList().Index())
        {
            int within = monster.getWeaponFamiliar(type) % Monster.WEAPON_FAMILIAR_LEVEL_GAP;
            // The index shifts the seed so that weapons differ: at level 90 the first three get
            // 1/11, 5/11 and 9/11 of a step.
            int wanted = (int)(Monster.WEAPON_FAMILIAR_LEVEL_GAP * share(monster.level + 4 * index));
            // Adds only what is missing from the current step. A skill already past the wanted
            // point gets 0, since the difference would be negative.
            monster.increaseWeaponFamiliar(type, Math.Max(0, wanted - within));
        }
    }

    static void learnEverything(GameData game)
    {
        game.unlockAllCreatureTypes();
        game.unlockAllItemAttrTypes();
        Weapon.getPrototypeList(bAll: true).ForEach(it => game.learnWeaponPrototype(it.getType(), it.level));
        Armor.getPrototypeList(bAll: true).ForEach(it => game.learnArmorPrototype(it.getType(), it.level));
        Potion.getPrototypeList(bAll: true).ForEach(it => game.learnPotionPrototype(it.getType(), it.level));
        // Every weapon prototype gets its own random number of increases, so the list shows varied
        // familiarity.
        foreach (var weapon in Weapon.getPrototypeList(bAll: true))
            repeat(
                MyUtils.randomInt(4),
                _ => game.increasePrototypeFamiliar(weapon.kind, weapon.getType(), weapon.level)
            );

        foreach (var skill in members<PlayerSkill.Type>())
            game.skillDic[skill] = MyUtils.randomIntWithin(1, 3);
        // The keys are copied so that the loop does not depend on setToolLevel leaving the
        // dictionary untouched.
        foreach (var tool in game.toolDic.Keys.ToList())
            game.setToolLevel(tool, 4);
        // Special materials stay scarce, with 60 at most against 900 for the others.
        foreach (var material in members<ItemMaterial.Type>())
            game.increaseMaterial(material, MyUtils.randomIntWithin(5, ItemMaterial.isSpecial(material) ? 60 : 900));
        foreach (var totem in members<Totem.Type>())
            game.increaseTotemExp(totem, MyUtils.randomIntWithin(1000, 12_000));
        game.chosenTotemTypes = [Totem.Type.Shooting, Totem.Type.Slow, Totem.Type.Healing];
    }

    static void exploreTheWorld(GameData game)
    {
        foreach (var land in Enumerable.Range(1, LATE_LANDS).Select(Land.getInstance))
        {
            game.addUnlockedLandIndex(land.index);
            game.landRevealedMaterials[land.index] = [.. land.woodTypes, .. land.oreTypes, .. land.herbTypes];
            // Lands without a boss yield Unknown and are passed over. The boss of the last land,
            // 40, is not marked as killed, so one is left to fight.
            var boss = GameManager.getBossTypeByIndex(land.index);
            if (boss != Monster.Type.Unknown && land.index < LATE_LANDS)
                game.setBossKilled(boss);
        }

        repeat(Const.MAX_QUESTS, _ => GameManager.createNewQuest());
        repeat(Const.MAX_JOBS, _ => game.generateJob());
        // Reads jobs[0] afresh at each turn, so the list has to be filled by the line above first.
        repeat(Const.MAX_ACCEPTED_JOBS, _ => game.acceptJob(game.jobs[0]));
    }

    static void furnishTheShop(GameData game)
    {
        game.unlockShopLand(1);
        game.unlockShopLand(2);
        game.carriageCount = Const.MAX_CARRIAGES;
        foreach (var maker in new[] { game.weaponMaker, game.armorMaker, game.potionMaker })
        {
            maker.level = 4;
            members<ItemMaker.Attribute>().ForEach(maker.incraseAttrLevel);
        }

        Equipment.Type[] racks = [Equipment.Type.WeaponRack, Equipment.Type.ArmorRack, Equipment.Type.PotionRack];
        // The carpet is left out. The joins below add the racks twice more and the chest once
        // more, so there are three of each rack and two chests.
        var types = members<Equipment.Type>().Where(type => type != Equipment.Type.Decoration_Carpet);
        foreach (var type in types.Concat(racks).Concat(racks).Append(Equipment.Type.Chest))
        {
            var piece = furniture(type);
            // Set before the piece is added, so that it enters the game as stashed and not
            // standing on the floor.
            piece.bStashed = true;
            game.addEquipment(piece);
            game.setEquipmentTypeAsViewed(type, piece.level);
        }
    }

    /// <summary>A piece of the best level; one that holds items comes full.</summary>
    static Equipment furniture(Equipment.Type type)
    {
        int level = Equipment.getMaxLevelByType(type);
        // The three families have their own factories, so the tests go from decoration to
        // non-rack, and only a rack reaches the filling below.
        if (Equipment.isDecoration(type))
            return Decoration.getInstance(type, level);
        if (!Equipment.isRack(type))
            return Equipment.getInstance(type, level);

        var rack = Rack.getInstance(type, level);
        // Each slot takes an item of the kind the rack accepts, with a level drawn between 3 and
        // 10.
        repeat(rack.capacity, _ => rack.addItem(item(rack.acceptableItemKind, MyUtils.randomIntWithin(3, 10))));
        return rack;
    }

    static void gatherMonstersAndStaff(GameData game)
    {
        // Levels rise by one along the list and end at 89, so a sorted view has no ties.
        repeat(Const.MAX_CUSTOMERS, i => game.addCustomer(veteran(LATE_LEVEL - Const.MAX_CUSTOMERS + i)));
        // Only now do the veterans have their levels, which wearIn turns into shares.
        game.customers.ForEach(wearIn);
        // The party is the front of the list and the travellers below are its end. Team 1 and the
        // leader refer to the party by guid, not by position.
        var party = game.customers[..Const.MAX_COMPANIONS];
        party.ForEach(monster => monster.bFavorite = true);
        game.setTeamData(1, party.ConvertAll(monster => monster.guid));
        game.leaderGuid = party[0].guid;

        var travellers = game.customers[^Const.MAX_COMPANIONS..];
        travellers.ForEach(monster => monster.bTraveling = true);
        game.pioneers.Add(Pioneer.getInstance(travellers, landIndex: 12));

        repeat(Const.MAX_EMPLOYEES, _ => game.addEmployee(Employee.getInstance()));
        // A shop this old has kept the staff who can stay on their feet all day.
        game.employees.ForEach(employee => employee.stamina = Math.Max(employee.stamina, 2));
        var duties = members<Employee.Job>();
        // Deals the jobs out in turn, so each is filled once before any is filled twice. With
        // three jobs, employees 0, 3 and 6 would share the first.
        repeat(game.employees.Count, i => game.employees[i].setJob(duties[i % duties.Count]));

        game.generateHrEmployees();
        game.generateTavernMonsters(consumedGems: 1);
        game.generateAllMaterialProducts();
    }

    static void keepTheBooks(GameData game)
    {
        // Newest first: day 120 leads and each following report is a day older. The current report
        // then stands for day 121.
        repeat(Const.MAX_DAILY_REPORTS, i => game.dailyReports.Add(report(LATE_DAY - i)));
        game.currReport = report(LATE_DAY + 1);
        // Written one after another over the last days, the newest a few minutes ago.
        foreach (var (index, customer) in game.customers.Index())
        {
            int score = MyUtils.randomIntWithin(2, 6);
            string message = Review.generateMessageByScoreAndItem(score, customer.weapon);
            var review = Review.getInstance(customer.type, customer.style, customer.displayColor, message, score);
            int turnsAgo = game.customers.Count - index;
            // The gap grows with the square, so reviews thin out with age: the newest is 7 minutes
            // old, the next 28, then 63, and the twentieth from the end 2800, nearly two days.
            review.createdTime = MyUtils.getNowDate().AddMinutes(-7 * turnsAgo * turnsAgo);
            game.addReview(review);
        }
        // Only every third stock is owned, in lots of 100. The total cost follows from a price
        // between 40 and 160 a share, so the two figures agree.
        foreach (var stock in game.stocks.Where(stock => stock.index % 3 == 0))
        {
            stock.ownNumber = 100 * MyUtils.randomIntWithin(1, 9);
            stock.totalCost = stock.ownNumber * MyUtils.randomIntWithin(40, 160);
        }

        // Finds the public fields by name, so a new counter beginning with "total" is filled
        // without a change here; it must accept an int, or SetValue throws. The exact figures have
        // to follow this loop, which would overwrite them.
        foreach (var statistic in typeof(GameData).GetFields().Where(field => field.Name.StartsWith("total")))
            statistic.SetValue(game, MyUtils.randomIntWithin(40, 3000));
        (game.totalEarnedMoney, game.maxVillageWave) = (9_204_770, 14);
        // Visitors and sales run at the pace of the daily reports, every day since the shop opened.
        int visitors = game.dailyReports.Sum(report => report.visits) * LATE_DAY / game.dailyReports.Count;
        // Multiplies before dividing, so that the whole-number average is not cut short. An
        // average of 85 a day over 120 days gives 10,200 sales.
        int sold = game.dailyReports.Sum(report => report.soldCount) * LATE_DAY / game.dailyReports.Count;
        game.totalVisitedCustomers = visitors;
        (game.totalSoldWeapons, game.totalSoldArmors) = (sold * 9 / 20, sold * 8 / 20);
        // Takes the remainder, so that the three kinds add up to the total despite rounding:
        // 10,200 sales split into 4590 weapons, 4080 armours and 1530 potions.
        game.totalSoldPotions = sold - game.totalSoldWeapons - game.totalSoldArmors;
        // Waits until the totals are final, as achievements are judged by the state of the game.
        game.checkAchievements();
        game.increaseAchievementCondition("weapon_master");
    }

    /// <summary>
    /// Income and cost grow with the day, and the least income, 700 a day, is above the highest
    /// cost, 600, so each report shows a profit. Day 120 earns between 84,000 and 156,000.
    /// </summary>
    static DailyReport report(int day) =>
        new()
        {
            day = day,
            income = day * MyUtils.randomIntWithin(700, 1300),
            cost = day * MyUtils.randomIntWithin(200, 600),
            visits = MyUtils.randomIntWithin(90, 160),
            soldCount = MyUtils.randomIntWithin(50, 120),
        };

    static void litterTheFloor(GameData game)
    {
        repeat(3, _ => game.addGarbage(Garbage.getInstance()));
        game.addLostItem(item(Item.Kind.Weapon, 7));
        game.addLostGold(240);
        game.addLostMaterial(ItemMaterial.Type.Ore_5);
        game.stashItems.Add(item(Item.Kind.Armor, 1));
    }

    static void fillSmallRecords(GameData game)
    {
        repeat(8, i => game.setStoryTriggered(i + 1));
        // Comes before the claims below, so that the reset cannot wipe them; days 1 to 3 are then
        // marked.
        game.resetDailyReward(3);
        repeat(3, i => game.setDailyRewardClaimed(i + 1, true));
        game.setSettingVal("map_scene_zoom_in", 1);
        game.setNewsRead(1);
        game.setRedeemCodeAsUsed("WELCOME");
        game.saveColor(0, MyColor.teal);
        game.setTshirtColor(MyColor.skyblue);
        game.setWallColor(Const.SHOP_WALL_COLOR);
        game.savePurchasedCustImg("17");
        game.matchedArenaUidList.Add("mossbeard");
        game.markFriendHelp("pipwick");
        // The key and the pkey inside are both 7 and must match. The hero has lost over half its
        // health, so its bar is partly empty.
        game.addJoinedChallenge(
            7,
            new Challenge
            {
                pkey = 7,
                creator = "pipwick",
                heroType = Monster.Type.Joker,
                level = 120,
                maxHp = 480_000,
                hp = 215_400,
                remainTime = 30_000,
                fighterNumber = 3,
            }
        );
    }

    /// <summary>Every member of an enumeration but its "unknown".</summary>
    static List<T> members<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Where(member => MyUtils.enum2Int(member) != 0)];

    /// <summary>
    /// Passes the index from 0 up to times - 1, and does nothing when times is zero. Callers that
    /// need numbers from 1, such as the stories, add it themselves.
    /// </summary>
    static void repeat(int times, Action<int> step)
    {
        for (int i = 0; i < times; i++)
            step(i);
    }
}
