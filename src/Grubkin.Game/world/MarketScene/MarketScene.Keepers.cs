namespace Grubkin.Game;

// Who stands in the shops, and what they have on show.
public sealed partial class MarketScene
{
    const int CRATE_ORDER = 10;
    const float SCROLL_SCALE = 0.3f;
    const int SCROLL_TILT = 5;

    static readonly Color CLERK_SHIRT = Color.fromBytes(60, 60, 60);

    public static MonsterSprite? getShopBoss(Node? shopObj) =>
        shopObj.alive()?.find("Boss")?.getComponent<MonsterSprite>();

    public void initBoss(
        Node? shopObj,
        Monster.Type mType,
        Vector2 pos,
        int style = 1,
        bool bInvert = false,
        Action<MonsterSprite>? callback = null
    )
    {
        if (shopObj == null || monsterTemplate == null)
            return;

        var keeper = Stallholder.place(monsterTemplate, shopObj, mType, style, pos, bRight: bInvert);
        callback?.Invoke(keeper);
    }

    public override void onJobOffersChanged() => showJobScrolls();

    /// <summary>Pins one scroll to the job centre's board for each job on offer.</summary>
    public void showJobScrolls()
    {
        var board = jobCenter.find("scrolls area")!;
        int order = MyUtils.getSortingOrder(jobCenter.find("behind"));
        MyUtils.removeAllChildren(board);
        foreach (var _ in GameData.instance.jobs)
        {
            if (MyUtils.createSpriteObject("icon_scroll") is not { } scroll)
                return;

            board.add(scroll);
            scroll.localScale = Vector2.one * SCROLL_SCALE / board.worldScale;
            scroll.position = MyUtils.getRandomPosWithin(board);
            scroll.rotation = MyUtils.randomIntWithin(-SCROLL_TILT, SCROLL_TILT);
            scroll.addComponent<MyObject>().setSortingOrder(++order);
        }
    }

    public void showMaterialCrates()
    {
        int order = (getShopBoss(materialShop)?.getSortingOrder() ?? 0) + CRATE_ORDER;
        var offers = GameData.instance.materialProducts;
        foreach (var (i, crate) in materialCrates.Index())
        {
            MyUtils.setSortingOrder(crate, order);
            MyUtils.setSortingOrder(crate.find("paper"), order + 1);
            MyUtils.setSortingOrder(crate.find("material"), order + 2);
            crate.setActive(i < offers.Count);
            if (i < offers.Count)
                MyUtils.changeSprite(crate.find("material"), ItemMaterial.getSpriteByType(offers[i].type));
        }
    }

    /// <summary>
    /// Orders every stall by where it stands, now that the street's size is known; a keeper then stands each between
    /// its stall's back and front. The slot machine and the tavern have none, and so keep this order: the monsters on
    /// the street before them walk in front of them, not behind.
    /// </summary>
    void sortStalls()
    {
        foreach (var stall in (Node[])[tavern, slotMachine])
            MyUtils.setSortingOrder(stall.find("behind"), MyUtils.getSortingOrderByHeight(stall.position.y - 1));
    }

    void placeKeepers()
    {
        sortStalls();
        initBoss(gemShop, Monster.Type.Lich, (0.016f, -1.1f));
        initBoss(materialShop, Monster.Type.Night_Hag, (0.011f, -0.9f));
        initBoss(pawnshop, Monster.Type.Gnoll, (0.006f, -0.845f));
        initBoss(hrCenter, Monster.Type.Employee, (0, -0.9f), style: 4, callback: dressClerk);
        initBoss(stockMarket, Monster.Type.Harpy, (-0.55f, -0.85f), bInvert: true);
        initBoss(stockMarket, Monster.Type.Slaad, (0.55f, -0.85f), style: 4);
        initBoss(modelShop, Monster.Type.Succubus, (-0.55f, -1), style: 4, bInvert: true);
        initBoss(jobCenter, Monster.Type.Faun, (-0.3f, -0.75f), style: 4);
        initBoss(totemTrainingCenter, Monster.Type.Rakshasa, (0.5f, -0.75f), style: 2);

        GameData.instance.checkLastRefreshMaterialProductsTime();
        showMaterialCrates();
    }

    static void dressClerk(MonsterSprite clerk)
    {
        clerk.ownShirtColor = CLERK_SHIRT;
        showPlainShirt(clerk);
    }

    static void showPlainShirt(MonsterSprite actor)
    {
        actor.loadTshirt();
        actor.tshirtLogo.alive()?.setActive(false);
    }
}
