/*
 * Works out quests, stamina costs, difficulty, monster levels, party strength, boss lands and
 * compensation. The methods are static and keep nothing themselves: what they change lives in
 * GameData.instance, TempData.instance or the tutorial. Those that use the current game need one
 * loaded, except that getDifficulty and calculateGemsForCompensation test for it and fall back to
 * 0. The public difficulty methods read getDifficulty, calculateMonstersForce adds up
 * calculateForce, and setAsNonNewbie pays out through giveInitialResource before it closes the
 * tutorial.
 */
namespace Grubkin.Game;

// Small rules that several parts of the game share and no single model owns.
public sealed partial class GameManager
{
    const int LANDS_PER_BOSS = 5;
    const int BOSS_TYPE_BASE = 1000;
    const int FORCE_PER_MAGIC_LEVEL = 100;

    public static int getGameTimeFactor() => Const.GAME_TIME_FACTOR;

    /// <summary>Puts a random quest on an unlocked land that has none; false when there is no room.</summary>
    public static bool createNewQuest()
    {
        var game = GameData.instance;
        if (game.quests.Count >= Const.MAX_QUESTS)
        {
            MyUtils.log("quest number already reach the maximum.");
            return false;
        }

        // Beating the last land records one more as unlocked, which is not on the map.
        var freeLands = game
            .unlockedLandIndexs.Where(index => index <= Land.TOTAL)
            .Except(game.quests.Select(quest => quest.belongLandIndex))
            .ToList();
        // Empty when each unlocked land already has a quest. With lands 1, 2 and 3 unlocked and a
        // quest on land 2, lands 1 and 3 are free. Except also drops repeats, so a land listed
        // twice is no likelier to be picked.
        if (freeLands.Count == 0)
        {
            MyUtils.log("there is no suitable land...");
            return false;
        }
        if (game.addQuest(Quest.getInstance(Quest.Type.Unknown, MyUtils.pickFrom(freeLands))))
            return true;

        MyUtils.log("cannot add more quest...");
        return false;
    }

    public static void clearAllQuests() => GameData.instance.clearQuests();

    /// <summary>
    /// Clears the experience and kill tallies before the next adventure fills them, and copies the
    /// party, so that later changes to the caller's list do not reach it. A null party stays null.
    /// </summary>
    public static void prepareAdventure(List<Monster>? companions)
    {
        TempData.instance.clearEarnedExpDic();
        TempData.instance.clearKillCountDic();
        TempData.instance.companions = companions?.ToList();
    }

    public static bool isLandFromQuest(Land? land) => land is { bFromQuest: true, quest: not null };

    /// <summary>
    /// The quest's type counts only when the land is flagged bFromQuest; no land, no quest or any
    /// other type costs the ordinary adventure.
    /// </summary>
    public static int getReqStamina(Land? land) =>
        (land is { bFromQuest: true } ? land.quest?.type : null) switch
        {
            Quest.Type.Loot => Const.STAMINA_LOOT,
            Quest.Type.Attack_Village => Const.STAMINA_ATTACK_VILLAGE,
            Quest.Type.Challenge_Boss => Const.STAMINA_CHALLENGE_BOSS,
            _ => Const.STAMINA_ADVENTURE,
        };

    /// <summary>
    /// Doubles with each level: 0 gives 1, 1 gives 2, 2 gives 4. The maximum keeps a negative level
    /// from going below 1.
    /// </summary>
    public static float getDifficultyFactor() => MathF.Max(MathF.Pow(2, getDifficulty()), 1);

    public static string getDifficultyText() => MyUtils.getString($"S_DIFFICULTY_{getDifficulty()}");

    public static string getDifficultyColorString() =>
        MyUtils.Color2Hex(
            getDifficulty() switch
            {
                0 => MyColor.white,
                1 => MyColor.yellow,
                _ => MyColor.red,
            }
        );

    /// <summary>A random unlocked monster, three to six levels below the player's level plus the offset.</summary>
    public static Monster createNewMonsterData(int lvOffset)
    {
        int reference = GameData.instance.playerData.level + lvOffset;
        // Where Monster.MAX_LEVEL allows it, a reference of 20 gives levels 14 to 17. Near the
        // bottom both ends are clamped: 5 gives 1 to 2, and 3 gives just 1. Capping the lower end
        // at highest keeps the range from turning over.
        int highest = Math.Clamp(reference - 3, 1, Monster.MAX_LEVEL);
        int level = MyUtils.randomIntWithin(Math.Clamp(reference - 6, 1, highest), highest);

        var monster = Monster.getInstance(Monster.getRandomUnlockedMonsterType(), 1, true, false);
        monster.assignLevel(level, true);
        monster.resetMoney();
        return monster;
    }

    /// <summary>One number for how well a party fights, to set against what a land asks for.</summary>
    public static int calculateMonstersForce(IEnumerable<Monster> monsters) => monsters.Sum(calculateForce);

    /// <summary>
    /// Anything but an array gives an empty list, and OfType drops the entries that came back null.
    /// </summary>
    public static List<Item> parseItemListJson(JsonNode? json) =>
        json is JsonArray array ? [.. array.Select(Item.getInstanceFromJSON).OfType<Item>()] : [];

    public static Item? getPrototypeItem(Item item) => getPrototypeItem(item.kind, item.getType(), item.level);

    /// <summary>
    /// The type number means something only together with its kind, which decides the enum it is
    /// cast to.
    /// </summary>
    public static Item? getPrototypeItem(Item.Kind kind, int type, int level) =>
        kind switch
        {
            Item.Kind.Weapon => Weapon.getPrototype((Weapon.Type)type, level),
            Item.Kind.Armor => Armor.getPrototype((Armor.Type)type, level),
            Item.Kind.Potion => Potion.getPrototype((Potion.Type)type, level),
            _ => null,
        };

    /// <summary>
    /// The last land belongs to the King and is matched first. Below it, each fifth land has a
    /// boss: land 10 gives 1000 + 10 / 5 = 1002, while land 11 gives Unknown.
    /// </summary>
    public static Monster.Type getBossTypeByIndex(int landIdx) =>
        landIdx switch
        {
            Land.TOTAL => Monster.Type.King,
            > 0 and < Land.TOTAL when landIdx % LANDS_PER_BOSS == 0 => (Monster.Type)(
                BOSS_TYPE_BASE + landIdx / LANDS_PER_BOSS
            ),
            _ => Monster.Type.Unknown,
        };

    /// <summary>
    /// Reverses getBossTypeByIndex, so it expects a boss type: 1002 gives (1002 - 1000) × 5 = 10.
    /// </summary>
    public static int getLandIndexByBossType(Monster.Type type) =>
        type == Monster.Type.King ? Land.TOTAL : ((int)type - BOSS_TYPE_BASE) * LANDS_PER_BOSS;

    /// <summary>Skips the beginner phase of a new game, or of any game when forced.</summary>
    public static void setAsNonNewbie(bool bForce)
    {
        // transmigrate has to force this, because it has already cleared bNewGame.
        if (!bForce && !GameData.instance.bNewGame)
            return;

        giveInitialResource(bWithGems: true);
        Tutorial.setAsFinalState();
        Tutorial.setAllTipTriggered();
    }

    /// <summary>
    /// Adds to what the game holds instead of setting it, so a second call pays out again.
    /// </summary>
    public static void giveInitialResource(bool bWithGems)
    {
        var game = GameData.instance;
        game.increaseGivenMoney(Const.INIT_PLAYER_MONEY);
        if (bWithGems)
            game.increaseGem(Const.INIT_PLAYER_GEM);
        game.increaseMaterial(ItemMaterial.Type.Wood_1, Const.INIT_PLAYER_MATERIALS);
        game.increaseMaterial(ItemMaterial.Type.Ore_1, Const.INIT_PLAYER_MATERIALS);
        game.increaseMaterial(ItemMaterial.Type.Herb_1, Const.INIT_PLAYER_MATERIALS);
    }

    /// <summary>What the current game is worth in gems to a player who starts again.</summary>
    public static int calculateGemsForCompensation()
    {
        const int GEMS_PER_LEVEL = 5;
        const int WORTH_OF_A_NEW_GAME = 55;
        if (!GameData.exists)
            return 0;

        var game = GameData.instance;
        int roster = game.customers.Sum(monster => monster.getRelevantGems());
        // Money counts in whole gems and the remainder is dropped. With 30 gems, level 4, money
        // worth 10 gems and a roster worth 15, the total is 30 + 20 + 10 + 15 = 75.
        int total = game.getGem() + GEMS_PER_LEVEL * game.getPlayerLevel() + game.getMoney() / Const.GEM_WORTH + roster;
        return total > WORTH_OF_A_NEW_GAME ? total - WORTH_OF_A_NEW_GAME : total;
    }

    /// <summary>Credits this installation's gem purchases to the current game, and lists them.</summary>
    public static List<IAPTransaction> restorePurchasedTransactions()
    {
        var purchases = PersistentData
            .load(false)
            .transactions.FindAll(purchase => IAPManager.isGemProduct(purchase.productId));
        purchases.ForEach(purchase => GameData.instance.increaseGem(purchase.amount));
        return purchases;
    }

    static int getDifficulty() => GameData.exists ? GameData.instance.difficultyLevel : 0;

    static int calculateForce(Monster monster)
    {
        const float PER_MILLE = Const.RATE_BASE_VALUE;
        // Rates are measured against Const.RATE_BASE_VALUE: a speed of twice the base halves the
        // interval. A speed of 0 gives an infinite interval, not an exception, and damage and stun
        // then come to 0.
        float interval = PER_MILLE / monster.r_attackSpeed;
        float critical = monster.r_criticalChance / PER_MILLE;
        float hit =
            (monster.dmgMin + monster.dmgMax) * 0.5f
            + monster.fireDmg
            + monster.iceDmg
            + monster.lightningDmg
            + monster.poisonDmg;
        // Scales the average hit by the chance to land it, then weighs critical against plain
        // hits: 20 damage at 90% accuracy without criticals gives 18.
        float expectedHit =
            hit * (monster.r_accuracy / PER_MILLE) * (Monster.CRITICAL_HIT_FACTOR * critical + (1 - critical));
        // The mean of 1 to maxAttackNumber: up to 3 targets count as 2.
        float targets = (monster.maxAttackNumber + 1) * 0.5f;

        // Integer division, so 95 hp counts for 9.
        int reserves = monster.hp / 10 + monster.mp / 2;
        int attributes = monster.con + monster.str + monster.dex + monster.inte;
        int defence = monster.ac + monster.r_dodgeChance;
        // With 18 expected damage, 2 targets and an interval of 0.5, this is 3 × (2 × 18 / 0.5) =
        // 216.
        int damage = MyUtils.round(3 * (targets * expectedHit / interval));
        int stun = MyUtils.round(monster.r_stunChance / interval / 5);
        return reserves + attributes + defence + damage + stun + FORCE_PER_MAGIC_LEVEL * monster.magics.Values.Sum();
    }
}
