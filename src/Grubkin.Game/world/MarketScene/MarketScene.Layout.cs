/*
 * Builds the market's node tree when the scene is made: meadow and streets, the strips where
 * monsters appear and walk, the walls, ten shops and the two signposts. `build` creates the scene
 * object, then `layOutStreets` and `layOutShops` fill it, each storing its nodes in the public
 * fields through `keep(out ...)`. The rest of the class works on those fields and finds children
 * by the names given here, such as "behind", "spot" or "invited area", so a name must change in
 * both places at once.
 */
using static Grubkin.Game.ShopProp;

namespace Grubkin.Game;

// Two rows of five shops, each with a street before it. Lanes on both sides of the slot machine join the streets.
public sealed partial class MarketScene
{
    /// <summary>
    /// Centre heights of the rows. With shops 3 high, the upper row spans 1.125 to 4.125 and the
    /// lower one -3.625 to -0.625, which leaves the upper street (0) between the rows and the lower
    /// street (-4.55) beneath them.
    /// </summary>
    const float UPPER_ROW = 2.625f;
    const float LOWER_ROW = -2.125f;
    const float SHOP_WIDTH = 3.25f;
    const float SHOP_HEIGHT = 3;
    const float STREET_END = 9.25f;
    const float UPPER_STREET = 0;
    const float LOWER_STREET = -4.55f;

    public Node gemShop = null!;
    public Node materialShop = null!;
    public Node pawnshop = null!;
    public Node tavern = null!;
    public Node hrCenter = null!;
    public Node slotMachine = null!;
    public Node stockMarket = null!;
    public Node modelShop = null!;
    public Node jobCenter = null!;
    public Node totemTrainingCenter = null!;
    public Node passAreaTop = null!;
    public Node passAreaBottom = null!;
    public Node leftSpawnArea = null!;
    public Node leftSpawnArea2 = null!;
    public Node rightSpawnArea = null!;
    public Node rightSpawnArea2 = null!;
    public Node playerTargetArea = null!;
    /// <summary>
    /// Left to right; `showMaterialCrates` pairs the crate at index i with the material offer at
    /// index i and hides crates without an offer.
    /// </summary>
    public List<Node> materialCrates = [];

    [Scene("MarketScene", 6)]
    static void build()
    {
        // The signboards read texts.
        GameManager.startServices();
        var scene = layOut<MarketScene>(bTopPanel: true);
        scene.bShowPlayerInfo = true;
        scene.castShopkeeperAndMonsters();

        var follower = scene.mainCamera.node.require<SmoothCamera2D>();
        (follower.minX, follower.maxX, follower.bVertical) = (-STREET_END, STREET_END, false);

        scene.layOutStreets();
        scene.layOutShops();
        scene.hud.add(
            Signpost
                .build("Challenge", "way_challenge", bPointsLeft: true, scene.doGoChallenge)
                .keep(out scene.btnGoChallenge),
            Signpost.build("Back", "way_home_right", bPointsLeft: false, scene.doBack).keep(out scene.btnBack)
        );
    }

    void layOutStreets()
    {
        // Comes to 10.15. A strip 0.7 wide centred there covers 9.8 to 10.5, so it lies wholly
        // past the end of the street.
        const float OFF_SCREEN = STREET_END + 0.9f;
        const float FAR = 14;
        var meadow = picture("Meadow", "market_meadow", order: SortingOrders.GROUND);
        meadow.depth = 20;
        new Node("Ground").add(meadow, picture("Streets", "market_streets", order: SortingOrders.GROUND_DETAIL));
        // The pass strips cover x from -7 to 7 and serve as starting places for monsters already
        // on the street; the four spawn strips are both the entrances and the exits.
        new Node("Areas").add(
            strip("Pass Top", 0, UPPER_STREET, 14).keep(out passAreaTop),
            strip("Pass Bottom", 0, LOWER_STREET, 14).keep(out passAreaBottom),
            strip("Left Spawn", -OFF_SCREEN, UPPER_STREET).keep(out leftSpawnArea),
            strip("Left Spawn 2", -OFF_SCREEN, LOWER_STREET).keep(out leftSpawnArea2),
            strip("Right Spawn", OFF_SCREEN, UPPER_STREET).keep(out rightSpawnArea),
            strip("Right Spawn 2", OFF_SCREEN, LOWER_STREET).keep(out rightSpawnArea2),
            strip("Player Target", 4.9f, UPPER_STREET).keep(out playerTargetArea)
        );

        const float FOOT = LOWER_ROW - SHOP_HEIGHT / 2;
        const float RIDGE = LOWER_ROW + SHOP_HEIGHT / 2;
        // The lower walls leave openings from 1.2 to 1.75 on either side of the slot machine,
        // which are the lanes between the streets. The gutter's top at -5 and the shops' foot at
        // -3.625 bound the lower street.
        new Node("Walls").add(
            block("Upper Row", (-FAR, UPPER_ROW - SHOP_HEIGHT / 2), (FAR, FAR)),
            block("Lower Left", (-FAR, FOOT), (-1.75f, RIDGE)),
            block("Lower Right", (1.75f, FOOT), (FAR, RIDGE)),
            block("Slot Machine", (-1.2f, FOOT), (1.2f, RIDGE)),
            block("Gutter", (-FAR, -FAR), (FAR, -5))
        );

        static Node strip(string name, float x, float y, float width = 0.7f) =>
            area(name, Rect.fromCenter((x, y), (width, 0.7f)));

        static Node block(string name, Vector2 min, Vector2 max) => new Node(name).blocking(Rect.fromMinMax(min, max));
    }

    void layOutShops()
    {
        new Node("Shops").add(
            shop("gems", (-6.875f, UPPER_ROW), onClickGemShop).keep(out gemShop),
            shop("materials", (-3.4375f, UPPER_ROW), onClickMaterialShop).keep(out materialShop),
            shop("pawnshop", (0, UPPER_ROW), onClickBank).keep(out pawnshop),
            shop("tavern", (3.4375f, UPPER_ROW), onClickTavern, bCounter: false).keep(out tavern),
            shop("staff", (6.875f, UPPER_ROW), onClickHrCenter).keep(out hrCenter),
            shop("totems", (-7, LOWER_ROW), onClickTotemTrainingCenter).keep(out totemTrainingCenter),
            shop("stocks", (-3.625f, LOWER_ROW), onClickStockMarket).keep(out stockMarket),
            shop("slots", (0, LOWER_ROW), onClickSlotMachine, bCounter: false, width: 2).keep(out slotMachine),
            shop("gallery", (3.625f, LOWER_ROW), onClickModelShop).keep(out modelShop),
            shop("jobs", (7, LOWER_ROW), onClickJobCenter).keep(out jobCenter)
        );
        // `showInvitedCustomer` and `showHiredEmployee` look this area up without a null check, so
        // both shops need it. At 1.65 below the centre, its middle is at 0.975, just outside the
        // upper wall's edge at 1.125.
        tavern.add(doorstep());
        hrCenter.add(doorstep());
        jobCenter.add(area("scrolls area", Rect.fromCenter((0.8f, -0.1f), (0.7f, 0.6f))));
        materialCrates = [crate(-1), crate(0), crate(1)];
        materialShop.add([.. materialCrates]);

        static Node doorstep() => area("invited area", Rect.fromCenter((0, -1.65f), (0.2f, 0.2f)));
    }

    /// <summary>
    /// The name does three jobs: "gems" names the node, picks the pictures starting with
    /// "market_gems" and, in capitals, the text S_MARKET_GEMS. A new shop needs all of these.
    /// </summary>
    static Node shop(
        string name,
        Vector2 centre,
        MyObject.OnClickDelegate onClick,
        bool bCounter = true,
        float width = SHOP_WIDTH
    )
    {
        // Taken from a point 1 below the centre, the same formula that `sortStalls` applies again
        // to the stalls without a keeper.
        int order = MyUtils.getSortingOrderByHeight(centre.y - 1);
        var sign = lettering("sign", MyUtils.getString($"S_MARKET_{name.ToUpperInvariant()}"), (0, 0.97f), Theme.text);
        sign.require<WorldText>().sortingOrder = order + 1;
        // "area" takes the clicks, while "spot" is where a visiting avatar stops. The spot's
        // centre is 2.05 below the shop's, so it falls in the street: at 0.575 for the upper row
        // and -4.175 for the lower.
        var shop = new Node(name) { localPosition = centre }.add(
            picture("behind", $"market_{name}", order: order),
            sign,
            new Node("area")
                .with(new BoxCollider { size = (width, SHOP_HEIGHT) })
                .with(new MyObject { onClickCB = onClick }),
            area("spot", Rect.fromCenter((0.7f, -2.05f), (0.5f, 0.2f)))
        );
        // A front is needed only where a keeper stands behind it; the tavern and the slot machine
        // have none and pass false.
        return bCounter ? shop.add(picture("front", $"market_{name}_front")) : shop;
    }

    static Node crate(float x)
    {
        // Starts without a sprite; `showMaterialCrates` sets it from the offer and orders crate,
        // paper and material one above the other.
        var material = new Node("material") { localPosition = (0, 0.03f), localScale = Vector2.half }.with(
            new SpriteRenderer()
        );
        return picture("crate", "market_crate", (x, -1.1f)).add(picture("paper", "market_crate_paper"), material);
    }
}
