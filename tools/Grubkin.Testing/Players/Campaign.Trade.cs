using Grubkin.Game;

namespace Grubkin.Testing;

// Keeping shop: the till, the party's shopping, and the workbench.
public sealed partial class Campaign
{
    const float GLANCE_TIME = 0.5f;
    const int SHORTEST_SPELL = 120;
    const int LONGEST_SPELL = 1440;

    /// <summary>How much better than a companion's own a piece must be to be worth recommending.</summary>
    const float WORTHWHILE_GAIN = 1.2f;
    const float WORN_OUT_SHARE = 0.3f;

    /// <summary>What a plain piece sells for, as a multiple of its recipe's cost.</summary>
    const float WORTH_PER_COST = 2.5f;

    /// <summary>Levels by which a passer-by may be below the shopkeeper.</summary>
    const int CUSTOMERS_LAG = 3;
    const int POTIONS_A_TRIP = 16;
    const int POTIONS_IN_STOCK_EACH = 3;
    const int SHELVING_INTERVAL = 20;

    List<Item> recipes = [];
    double shelvedAt = double.MinValue;
    readonly HashSet<Item> unshelvable = [];

    IEnumerable<Item> healing => recipes.Where(isHealing);

    static GameScene shop => GameScene.instance!;
    static Player keeper => shop.player!;
    static ItemMakerSprite[] makers => [shop.weaponMaker, shop.armorMaker, shop.potionMaker];
    static List<Item> stock => data.getAllShopItems();

    /// <summary>Companions cannot outgrow the shopkeeper, who learns only in the shop.</summary>
    static bool bBehind => level < Land.getInstance(frontier).maxMonsterLv;

    void trade()
    {
        grow();
        if (!shop.isAutoHauling())
            shop.doSwitchAutoHauling();
        if (!shop.isRecommendable())
            shop.doSwitchRecommendItem();
        if (!shop.isSolicitable())
            shop.doSwitchSolicit();
        recipes =
        [
            .. Weapon.getPrototypeList(false),
            .. Armor.getPrototypeList(false),
            .. Potion.getPrototypeList(false),
        ];

        double opening = Time.time;
        for (int spell = 1; spell <= LONGEST_SPELL / SHORTEST_SPELL; spell++)
        {
            unshelvable.Clear();
            for (; Time.time < opening + spell * SHORTEST_SPELL; game.run(GLANCE_TIME))
                work();
            noteMilestones();
            bool bFittedOut =
                !party.Any(monster => stock.Any(item => suits(item, monster))) && !party.Any(wantsHealing);
            if (bFittedOut && canSpare(-reserve / 2) && (!bBehind || !recipes.Where(isWithinMeans).Any(sparesTheHerbs)))
                break;
        }
    }

    void work()
    {
        if (shop.waitingRecommendMonster != null && MyScene.isShowing(shop.itemListDlg))
            attempt(() => recommend(shop.waitingRecommendMonster.dataobj));
        if (answerPrompt() || !keeper.isMovable)
            return;

        if (chooseCustomer() is { } customer)
            shop.onClickMonster(customer);
        else if (!keeper.bMoving && !keeper.employee!.bBuildingItem && !tidyUp())
            craft();
    }

    MonsterSprite? chooseCustomer() =>
        shop.monsters.Find(actor => actor.bWaitingResponse || actor.isStealing())
        ?? shop.monsters.Find(actor =>
            actor.isCustomer()
            && actor.isShopping()
            && shop.isMonsterInsideShopArea(actor)
            && stock.Any(item => suits(item, actor.dataobj))
        );

    void recommend(Monster buyer)
    {
        game.run(SLIDE_TIME);
        var offer = shop.itemListDlg!;
        // Weapons and healing come before armour.
        var advice = offer
            .dataList.Where(item => suits(item, buyer))
            .MaxBy(item => (item.isWeapon, item.isPotion && buyer.potions.Count < Monster.MAX_POTIONS / 2, item.price));
        if (advice != null)
        {
            press(awaitBlock(() => offer.getBlockByData(advice)));
            press(awaitDialog(() => shop.itemInfoDlg).btnChoose);
        }
        agree();
    }

    static bool suits(Item item, Monster buyer) =>
        item.getAcutalPrice() <= (buyer.bPresented ? buyer.tmpMoney : buyer.money) && improves(item, item.price, buyer);

    static bool improves(Item item, float worth, Monster buyer)
    {
        var carried = buyer.chosenItems.Concat(buyer.getAllWeaponAndArmors()).Concat(buyer.potions);
        if (!buyer.isAbleToEquipItem(item))
            return false;
        if (item is Potion)
            return isHealing(item) && carried.Count(isHealing) < Monster.MAX_POTIONS;
        if (
            item is Weapon weapon
            && buyer.getWeaponFamiliarFactor(weapon) < buyer.getWeaponFamiliarFactor(buyer.weapon)
        )
            return false;

        return !carried.Any(own =>
            own.kind == item.kind
            && (own.isWeapon || own.getType() == item.getType())
            && own.durability > WORN_OUT_SHARE * own.maxDurability
            && own.price * WORTHWHILE_GAIN > worth
        );
    }

    static bool isHealing(Item item) => item is Potion { type: Potion.Type.Red };

    /// <summary>
    /// Whether a companion has room for a healing potion that the shop can brew and the companion can pay for, once
    /// the last land is open. By then the shop has outgrown the lands and would close after one spell with nothing on
    /// its racks, sending the party against the King with half-empty pockets.
    /// </summary>
    bool wantsHealing(Monster monster) =>
        frontier == Land.TOTAL
        && healing.Any(potion =>
            isWithinMeans(potion)
            && improves(potion, potion.price, monster)
            && WORTH_PER_COST * potion.price <= monster.money
        );

    static bool hasRackFor(Item item) => shop.getRacks(item.kind, bCheckCapable: true).Count > 0;

    static bool hasRoomFor(Item item) => hasRackFor(item) || shop.getChests(bCheckCapable: true).Count > 0;

    /// <summary>Fills the racks from the chests, and fetches what lies on the floor.</summary>
    bool tidyUp()
    {
        if (Time.time > shelvedAt + SHELVING_INTERVAL)
            attempt(shelve);

        var lying = shop.collectableItems.Find(it => !it.bHasCollected && NavMap.isWalkable(it.position));
        if (lying == null || MyUtils.chance(50) || !attempt(() => makeRoomFor(lying.item)))
            return false;

        return keeper.moveTo(lying.position);
    }

    /// <summary>Opens a chest that holds something a rack could take, and sends all it can to the racks.</summary>
    void shelve()
    {
        shelvedAt = Time.time;
        bool isShelvable(Item item) => hasRackFor(item) && !unshelvable.Contains(item);
        var chest = shop.getEquipmentSprites(Equipment.Type.Chest)
            .OfType<RackSprite>()
            .FirstOrDefault(it => ((Rack)it.dataobj).getAppearedItems().Any(isShelvable));
        if (chest == null)
            return;

        shop.showItemListDlg(chest);
        press(awaitDialog(() => shop.itemListDlg).btnAutoArrange1!);
        settle();
        // What the racks turned down waits for the next spell, when sales have made room.
        unshelvable.UnionWith(((Rack)chest.dataobj).getAppearedItems());
    }

    void craft()
    {
        if (Array.Find(makers, maker => maker.dataobj.buildingItem != null) is { } busy)
        {
            game.clickAt(MyUtils.getCanvasPos(busy.position));
            return;
        }

        var possible = recipes.FindAll(isWithinMeans);
        MyUtils.shuffle(possible);
        var spare = possible.Where(sparesTheHerbs);
        var order =
            possible.Where(isAskedFor).MaxBy(recipe => recipe.level)
            ?? spare.Where(isSaleable).MaxBy(recipe => recipe.level)
            ?? (bBehind && canSpare(reserve) ? spare.MaxBy(recipe => recipe.getCraftedExp()) : null);
        if (order != null && attempt(() => makeRoomFor(order)))
            attempt(() => commission(order));
    }

    /// <summary>Picks the recipe from its maker's list and crafts one piece of it.</summary>
    void commission(Item order)
    {
        var sprite = shop.getItemMakerSpriteByItemKind(order.kind)!;
        // What a tap on the maker does; a click at its middle may land on a customer who stands in front.
        shop.onClickMaker(sprite.node.require<MyObject>());
        var list = awaitDialog(() => shop.itemMakerDlg);
        Predicate<Item> isOrdered = it =>
            it.kind == order.kind && it.getType() == order.getType() && it.level == order.level;
        // The list starts at a chosen level, and the button beside it steps through them.
        for (int presses = 0; !list.dataList.Exists(isOrdered); presses++, game.run(SLIDE_TIME))
        {
            if (presses > Weapon.MAX_LEVEL)
                throw new InvalidOperationException($"{list.maker.getName()} does not list {order}.");
            press(list.lblDisplayLevel);
        }
        var listed = list.dataList.Find(isOrdered)!;
        press(awaitBlock(() => list.getBlockByData(listed)));
        var recipe = awaitDialog(() => shop.itemPrototypeDlg);
        // One at a time, since the next choice depends on who comes in.
        readOn();
        game.clickAt(recipe.numberSlider.node.rect!.worldArea.pointAt((0, 0.5f)));
        press(recipe.btnBuild);
        game.run(SLIDE_TIME);
    }

    static int batchesOf(Item recipe) =>
        recipe.getMaterials().Min(need => data.getMaterialNumber(need.Key) / need.Value);

    bool sparesTheHerbs(Item recipe) =>
        !recipe.isPotion
        && !healing.Any(potion =>
            batchesOf(potion) < 3 * POTIONS_A_TRIP && potion.getMaterials().Keys.Any(recipe.getMaterials().ContainsKey)
        );

    static bool isWithinMeans(Item recipe) =>
        recipe.price <= data.getMoney()
        && level >= recipe.getRequiredLevel()
        && shop.getItemMakerSpriteByItemKind(recipe.kind)!.dataobj.isAlreadyBuilt()
        && recipe.checkMaterialsEnough();

    static bool isAskedFor(Item recipe) =>
        party.Count(monster => improves(recipe, WORTH_PER_COST * recipe.price, monster))
            * (recipe.isPotion ? POTIONS_IN_STOCK_EACH : 1)
        > stock.Count(item =>
            item.kind == recipe.kind && item.getType() == recipe.getType() && item.level >= recipe.level
        );

    static bool isSaleable(Item recipe) =>
        hasRackFor(recipe) && recipe.getRequiredLevel() <= Math.Max(1, level - CUSTOMERS_LAG);

    /// <summary>Throws out the cheapest thing that no companion needs, if the shop is full.</summary>
    bool makeRoomFor(Item newcomer)
    {
        if (hasRoomFor(newcomer))
            return true;

        var spare = stock
            .Where(item => item.kind == newcomer.kind || item.rack!.isChest())
            .Where(item => !party.Any(monster => improves(item, item.price, monster)))
            .MinBy(item => item.price);
        if (spare == null)
            return false;

        shop.showItemInfo(spare, ItemInfoDialog.Mode.Rack);
        game.run(SLIDE_TIME);
        press(shop.itemInfoDlg!.btnTrashcan);
        agree();
        settle();
        return hasRoomFor(newcomer);
    }
}
