/*
 * Holds the numbers that set the game's economy and pace, grouped by what they measure. The unit
 * changes from group to group, with gems, seconds, percent and plain factors side by side, so
 * check the heading and the line's own note before using one in a sum. Several values repeat or
 * depend on one another without a link in the code, and have to be changed together. Being const,
 * they are copied into the code that uses them, so a separately built assembly keeps the old
 * number until it is rebuilt.
 */
namespace Grubkin.Game;

/// <summary>The numbers that the whole game agrees on: prices, caps, intervals, chances and balance.</summary>
public static partial class Const
{
    // A new game
    public const int INIT_PLAYER_MONEY = 6000;
    public const int INIT_PLAYER_GEM = 40;
    public const int INIT_PLAYER_MATERIALS = 30;

    // Gem prices and rewards
    public const int GEM_WORTH = 250; // gold per gem
    /// <summary>
    /// A different rate from GEM_WORTH, so the two cannot stand in for each other: ten gems come to
    /// 4000 by this one and 2500 by that.
    /// </summary>
    public const int GEM_COST = 400;
    public const int VIEW_VIDEO_AD_GEM_REWARD = 3;
    public const int DEAD_CUSTOMER_RESURRECT_GEM_FACTOR = 10;
    public const int REFRESH_TAVERN_REQ_GEM_NUMBER = 1;
    public const int REFRESH_TAVERN_SUPER_REQ_GEM_NUMBER = 5;
    public const int INVITE_MONSTER_REQ_GEM_NUMBER = 5;
    public const int INVITE_STRONGER_MONSTER_REQ_GEM_NUMBER = 30;
    public const int INVITE_SUPER_MONSTER_REQ_GEM_NUMBER = 200;
    public const int RESTORE_STAMINA_REQ_GEM_NUMBER = 10;
    public const int INCR_MAX_DURABILITY_REQ_GEM_NUMBER = 5;
    public const int RESET_PLAYER_SKILL_GEM_NUMBER = 2;
    public const int RESET_ITEM_MAKER_LEVEL_GEM_NUMBER = 15;
    /// <summary>
    /// ArenaChallenge.getRuleDescription quotes this to the player beside the top prize. By
    /// REWARD_ARRAY three wins give 20 gems, which equals it, and ten give 50.
    /// </summary>
    public const int REGISTER_ARENA_PARTY_GEM_NUMBER = 20;
    public const int RESET_MONSTER_SKILL_GEM_NUMBER = 10;
    public const int PURCHASE_MONSTER_CUST_IMAGE_GEM_NUMBER = 3;
    public const int SOLD_CUST_IMAGE_GOLD_COINS = 300;
    public const int REDEEM_CODE_DL_GAME_REWARD = 10;

    // Caps
    public const int MAX_VALUE = 99999999;
    /// <summary>
    /// Far enough below the limit of an int, 2147483647, that two full purses can be added. A full
    /// purse times 21 still fits, but times 22 overflows.
    /// </summary>
    public const int MAX_MONEY = 99999999;
    public const int MAX_GEM = 999999;
    public const int MAX_CUSTOMERS = 30;
    public const int MAX_GARBAGES = 10;
    public const int MAX_REVIEWS = 30;
    public const int MAX_COMPANIONS = 4;
    public const int MAX_MARKET_MATERIAL_PRODUCTS = 3;
    public const int MAX_REWARD_VIDEOS = 10;
    public const int MAX_DEAD_CUSTOMERS = 20;
    public const int MAX_QUESTS = 6;
    public const int MAX_BOSS_ITEM_LEVEL = 5;
    public const int MAX_TAVERN_MONSTERS = 5;
    public const int MAX_HR_EMPLOYEES = 3;
    public const int MAX_EMPLOYEES = 5;
    public const int MAX_DAILY_REWARDS = 7;
    public const int MAX_DAILY_REPORTS = 14;
    public const int MAX_PROTOTYPE_FAMILIARITY = 3;
    public const int MAX_MONSTER_LEVEL_GAP = 5;
    public const int MIN_USERID_LENGTH = 4;
    /// <summary>
    /// Together with MIN_USERID_LENGTH this gives the range of 4 to 20 characters.
    /// </summary>
    public const int MAX_USERID_LENGTH = 20;
    public const int MAX_TIPS = 29;
    public const int MAX_BUILDING_NUMBER = 30;
    public const int MAX_CARRIAGES = 2;
    public const int MAX_REFRESH_STOCKS_COUNT = 30;
    public const int MAX_JOBS = 10;
    public const int MAX_ACCEPTED_JOBS = 3;
    public const int MAX_FRIENDS = 30;
    public const int MAX_CHOSEN_TOTEMS = 3;

    // Intervals, in seconds
    public const int SYSTEM_TIME_ERROR_BUFFER = 600;
    /// <summary>
    /// One hour. In the same way 10800 below is three hours, 14400 four, 28800 eight, 86400 a day
    /// and 259200 three days.
    /// </summary>
    public const int SHOW_AD_INTERVAL = 3600;
    public const int GENERATE_GARBAGE_INTERVAL = 900;
    public const int GENERATE_REWARD_VIDEO_INTERVAL = 3600;
    public const int GENERATE_QUEST_INTERVAL = 10800;
    public const int REFRESH_TAVERN_INTERVAL = 14400;
    public const int REFRESH_MATERIAL_PRODUCT_INTERVAL = 7200;
    public const int GENERATE_EVENT_INTERVAL = 14400;
    /// <summary>
    /// Four days, or 24 times GENERATE_EVENT_INTERVAL.
    /// </summary>
    public const int GENERATE_SPECIAL_EVENT_INTERVAL = 345600;
    /// <summary>
    /// At one point per interval this makes 20 points an hour, so the 5 of STAMINA_ADVENTURE take
    /// 15 minutes and the 15 of STAMINA_CHALLENGE_BOSS take 45.
    /// </summary>
    public const int GENERATE_STAMINA_INTERVAL = 180;
    public const int SAVE_LOAD_DATA_INTERVAL = 300;
    /// <summary>
    /// Not in seconds like its neighbours, so it cannot be compared directly with
    /// SAVE_LOAD_DATA_INTERVAL.
    /// </summary>
    public const int AUTO_SAVE_INTERVAL = 180; // scene ticks
    public const int PAY_SALARY_INTERVAL = 86400;
    public const int REFRESH_STOCK_MARKET_INTERVAL = 600;
    public const int CHALLENGE_BATTLE_TIME = 300;
    public const int FRIEND_HELP_INTERVAL = 28800;
    public const int JOIN_CHALLENGE_SUSTAIN_TIME = 259200;
    public const int PLAY_AD_INTERVAL = 300;

    // Stamina costs
    public const int STAMINA_ADVENTURE = 5;
    public const int STAMINA_LOOT = 7;
    public const int STAMINA_ATTACK_VILLAGE = 10;
    public const int STAMINA_CHALLENGE_BOSS = 15;
    public const int STAMINA_CHALLENGE_HERO = 10;

    // Chances, in percent
    public const int TAVERN_STRONGER_MONSTER_CHANCE = 20;
    public const int TAVERN_SUPER_MONSTER_CHANCE = 5;
    public const int COMPREHEND_ITEM_CHANCE = 5;
    public const int LEARN_NEW_ITEM_ATTR_CHANCE = 12;
    public const int SUCCESS_INVITE_CHANCE = 50;
    public const int SUCCESS_RECOMMEND_CHANCE = 40;
    public const int DROP_SEPCIAL_MATERIAL_CHANCE = 7;
    public const int DROP_CHALLENGE_TOKEN_CHANCE = 1;
    /// <summary>
    /// Rates on this base must not be mixed with the percentages above: 5 percent is 50 here.
    /// </summary>
    public const int RATE_BASE_VALUE = 1000; // the base of per-mille rates

    // Balance
    public const float PLAYER_EXP_FACTOR = 1.2f;
    public const float MONSTER_DEAD_EXP_FACTOR = 1f;
    /// <summary>
    /// Gives 30 percent more than MONSTER_DEAD_EXP_FACTOR: 200 points become 260.
    /// </summary>
    public const float MONSTER_DEAD_EXP_FACTOR_STEAM = 1.3f;
    public const float ITEM_NEXT_LEVEL_FACTOR = 0.4f;
    public const float ITEM_NEXT_LEVEL_ATTR_FACTOR = 0.15f;
    public const float ITEM_NEXT_LEVEL_PRICE_FACTOR = 0.5f;
    public const float ITEM_NEXT_LEVEL_EXP_FACTOR = 0.4f;
    public const float MONSTER_NEXT_LEVEL_EXP_FACTOR = 0.04f;
    public const float DEAD_EXP_LEVEL_FACTOR = 0.08f;
    public const float COMPANION_LEVEL_COST_FACTOR = 0.05f;
    public const int COMPANION_COST_BASE = 50;
    public const int ENCHANT_PAYMENT = 100;
    public const int REPAIR_PAYMENT = 30;
    public const float PROMOTION_PRICE_FACTOR = 0.5f;
    public const int PROMOTION_MONSTER_WAVES = 3;
    public const int GENERATE_MONSTER_LEVEL_OFFSET = 3;
    public const float MELEE_HURT_MONSTER_MAX_DISTANCE = 1.5f;
    public const float BULLET_HURT_MONSTER_MAX_DISTANCE = 0.8f;
    public const float ADVENTURE_DEAD_PUNISH_FACTOR = 0.4f;
    public const int DEPOSITORY_CAPAICTY_PER_LEVEL = 10;
    public const float ITEM_EXTRA_QUALITY_PER_FAMILIAR = 0.1f;
    /// <summary>
    /// The lower end of a range that closes with the next value, so it must stay below 0.3.
    /// </summary>
    public const float ITEM_TRANSFORM_EXTRA_FACTOR_MIN = 0.05f;
    public const float ITEM_TRANSFORM_EXTRA_FACTOR_MAX = 0.3f;
    public const float EMPLOYEE_EXP_FACTOR = 0.3f;
    public const int EMPLOYEE_NUMBER_LEVEL_GAP = 15;
    public const int EPIC_PREFIX_NAME_TOTAL = 20;
    /// <summary>
    /// A real minute is a game hour, and a game day of 86400 seconds passes in 1440 real seconds,
    /// or 24 minutes.
    /// </summary>
    public const int GAME_TIME_FACTOR = 60; // game seconds per real second

    // Levels, costs and page sizes
    public const int ARENA_FUNCTION_REQ_LEVEL = 30;
    /// <summary>
    /// Counts rows: with 10 to a page, place 11 opens the second page.
    /// </summary>
    public const int ARENA_RANKING_DATA_PER_PAGE = 10;
    public const int ARENA_HISTORY_DATA_PER_PAGE = 10;
    public const int ARENA_REWARD_DATA_PER_PAGE = 30;
    public const int EXCHANGE_MATERIAL_REQ_COUNT = 3;
    public const int PURCHASE_SHOP_LAND_1_REQ_LEVEL = 25;
    public const int PURCHASE_SHOP_LAND_2_REQ_LEVEL = 50;
    /// <summary>
    /// Both pieces of land together cost 800000, well within MAX_MONEY.
    /// </summary>
    public const int PURCHASE_SHOP_LAND_1_COST = 200000;
    public const int PURCHASE_SHOP_LAND_2_COST = 600000;
    /// <summary>
    /// There is one price for each carriage that MAX_CARRIAGES allows, so a higher cap needs
    /// another price here.
    /// </summary>
    public const int PURCHASE_CARRIAGE_1_COST = 100000;
    public const int PURCHASE_CARRIAGE_2_COST = 300000;
    public const int QUIZ_TRIGGER_LEVEL = 10;
    public const int TL_TUTORIAL_DECORATION = 5;
    /// <summary>
    /// The same level as QUIZ_TRIGGER_LEVEL, but not linked to it; change both to keep them
    /// together.
    /// </summary>
    public const int TL_TUTORIAL_QUIZ = 10;
    public const int TL_TUTORIAL_EMPLOYEE = 15;
    /// <summary>
    /// Equals PURCHASE_SHOP_LAND_1_REQ_LEVEL, the level for the first piece of land. If only one of
    /// them moves, the two no longer fall on the same level.
    /// </summary>
    public const int TL_TUTORIAL_EXPAND = 25;
}
