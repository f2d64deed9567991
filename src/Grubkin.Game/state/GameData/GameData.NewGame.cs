namespace Grubkin.Game;

// What a new game holds, and the start-up that every game goes through when it becomes current.
public sealed partial class GameData
{
    const int FIRST_TUTORIAL_STATE = 1;

    /// <summary>Makes a new game current. Only the difficulty carries over; nothing is written until a save.</summary>
    public static void reset()
    {
        MyUtils.log("reset game data...");
        // The models made below look at the current game, so it is installed first.
        current = new GameData { difficultyLevel = current?.difficultyLevel ?? 0 };
        deleteDrawings();
        current.setUpShopkeeper();
        current.grantBasics();
        current.generateAllMaterialProducts();
        current.generateHrEmployees();
        current.generateTavernMonsters(consumedGems: 1);
        current.init();
        current.bNewGame = true;
    }

    /// <summary>Binds the models to their tables and drops any haul that was not banked.</summary>
    public void init()
    {
        playerData.init(bSkipFeedAttr: false);
        tavernMonsters.ForEach(monster => monster.init(bSkipFeedAttr: false));
        customers.ForEach(customer => customer.init(bSkipFeedAttr: true));
        equipments.ForEach(equipment => equipment.init());
        lostItems.ForEach(item => item.init());
        clearPickedResource();
        initStocks();
    }

    /// <summary>Brings the items of a loaded game in line with the tables.</summary>
    public void verify()
    {
        customers.ForEach(customer => customer.verify(false));
        foreach (var item in getAllShopItems().Concat(lostItems))
        {
            if (item.getType() != 0)
                item.verify(false);
        }
    }

    public void initStocks()
    {
        if (stocks.Count == 0)
            stocks.AddRange(Enumerable.Range(0, Stock.TOTAL).Select(Stock.getInstance));
    }

    // A folder that cannot be removed does not stop the new game.
    static void deleteDrawings()
    {
        try
        {
            MyUtils.deleteDir(getUserDataDirPath());
        }
        catch (Exception error)
        {
            MyUtils.log("get exception: " + error.Message);
            SoundManager.playError();
        }
    }

    void setUpShopkeeper()
    {
        playerData = Monster.getInstance(Monster.Type.Player, 1, bRandomize: true, bDecideEnemyType: false);
        playerData.exp = 0;
        playerData.money = 0;
        playerData.level = 1;
        applicationVersion = MyUtils.getCurrVersion();
        weaponMaker = ItemMaker.getInstance(ItemMaker.Type.WeaponMaker);
        armorMaker = ItemMaker.getInstance(ItemMaker.Type.ArmorMaker);
        potionMaker = ItemMaker.getInstance(ItemMaker.Type.PotionMaker);
        tutorialState = FIRST_TUTORIAL_STATE;
    }

    void grantBasics()
    {
        foreach (var tool in STARTING_TOOLS)
            increaseToolLevel(tool);
        foreach (var furniture in STARTING_FURNITURE)
            setEquipmentTypeAsViewed(furniture, 1);

        clearUnlockedCreatureTypes();
        clearUnlockedItemAttrTypes();
        learnBasicPrototypes();
        initLandAssociatedMonsterTypes();
        addUnlockedLandIndex(1);
        checkPrototypeAchievements();
        checkPrototypeGrandmasterAchievements();
    }

    static readonly BossItem.Type[] STARTING_TOOLS =
    [
        BossItem.Type.Axe,
        BossItem.Type.Pickaxe,
        BossItem.Type.Glove,
        BossItem.Type.Depository,
    ];

    static readonly Equipment.Type[] STARTING_FURNITURE =
    [
        Equipment.Type.WeaponRack,
        Equipment.Type.ArmorRack,
        Equipment.Type.PotionRack,
        Equipment.Type.CheckoutCounter,
    ];
}
