/*
 * Builds the shop scene in code instead of from a stored scene. build starts the services, creates
 * the scene and runs the layOut steps in turn; each hangs its named nodes on a parent, and
 * keep(out ...) stores in fields those that the rest of GameScene moves, shows or reads later.
 * Most positions are scene coordinates taken from ShopPlan, so pictures, blocking rectangles and
 * unseen areas must be moved together. The small static helpers (layer, plot, facingWall, door,
 * sideWall, cabinet) each pair a picture with its depth or its blocking rectangle.
 */
using static Grubkin.Game.ShopPlan;
using static Grubkin.Game.ShopProp;

namespace Grubkin.Game;

// The place: its ground, walls, fixtures and unseen areas.
public sealed partial class GameScene
{
    /// <summary>
    /// Distance of both side walls from x 0; the left one uses the negated value.
    /// </summary>
    const float SIDE_WALL_X = 2.7f;
    const float OUTER_WALL_X = -8.1f;
    /// <summary>
    /// Middle of the plot rectangle in plot(): (-8.25 + -2.85) / 2 = -5.55. The plot floors sit at
    /// -5.4 instead, halfway between the wall lines at -8.1 and -2.7.
    /// </summary>
    const float PLOT_CENTRE_X = -5.55f;

    /// <summary>Less than a wall's height, so that a customer can stand just behind it.</summary>
    const float WALL_DEPTH = 0.4f;

    [Scene("GameScene", 3)]
    static void build()
    {
        // The layout reads texts and the furniture table.
        GameManager.startServices();
        var scene = layOut<GameScene>(bTopPanel: true);
        scene.bShowPlayerInfo = scene.bShowGameTime = true;
        scene.castShopkeeperAndMonsters();
        scene.layOutGround();
        scene.layOutPlots();
        scene.layOutFacingWalls();
        scene.layOutSideWalls();
        scene.layOutCabinets();
        scene.layOutShopFront();
        scene.layOutWorkshop();
        scene.layOutAreas();
        scene.layOutHud();
        scene.layOutEditMode();
        scene.layOutViews();
        // The spread is given the method and not a list, so each call sees the keeper and monsters
        // of that moment.
        scene.node.addComponent(new FighterSpread { gather = scene.gatherFigures, bWalkersGiveWay = true });
    }

    /// <summary>The keeper and whoever is in the shop, drawn apart where they stand on one spot.</summary>
    void gatherFigures(List<MonsterSprite> figures)
    {
        if (getPlayer() is { } keeper)
            figures.Add(keeper);
        // Figures are only appended, so a list that is not empty on entry keeps what it held.
        figures.AddRange(monsters);
    }

    void layOutGround()
    {
        // The ground pictures share one sorting order, so their depth decides what covers what:
        // the background lies farthest back at 20, the lamplight in front at 4. A new picture
        // needs a depth of its own between its neighbours.
        const int FLOOR = SortingOrders.GROUND;
        new Node("Ground").add(
            layer(20, picture("Background", "shop_meadow", (VIEW_CENTRE_X, 0), FLOOR)).keep(out backgroundImg),
            layer(9, picture("Scenery", "shop_scenery", (VIEW_CENTRE_X, 0), FLOOR)),
            layer(7, picture("Floor LB", "shop_floor_front_plot", (-5.4f, -1.4f), FLOOR)).keep(out floorLB),
            layer(7, picture("Floor LT", "shop_floor_back_plot", (-5.4f, 1.4f), FLOOR)).keep(out floorLT),
            layer(6, picture("Floor", "shop_floor", (0, -0.45f), FLOOR)).keep(out floor),
            layer(5, picture("Inner Floor", "shop_floor_boards", salesFloor.center, FLOOR)).keep(out innerFloor),
            layer(4, picture("Lamplight", "shop_lamplight", (0, -0.45f), FLOOR))
        );
        // Hung on the plot's floor, so that the light is shown and hidden together with it. This
        // has to follow the block above, where keep assigns floorLB and floorLT.
        floorLB.add(layer(-1, picture("Lamplight", "shop_plot_light", order: FLOOR)));
        floorLT.add(layer(-1, picture("Lamplight", "shop_plot_light", order: FLOOR)));
    }

    static Node layer(float depth, Node flat)
    {
        flat.depth = depth;
        return flat;
    }

    void layOutPlots()
    {
        // Halfway through the middle wall's blocking strip, 0.2 above its foot. Both plots use it
        // as their common edge, so no gap is left between them.
        const float BORDER = MIDDLE_WALL_FOOT + WALL_DEPTH / 2;
        wildLandPanel = new Node("Wild Land").add(
            plot(1, FACADE_FOOT, BORDER, boardFoot: -2.55f, out extraLandBoard1),
            plot(2, BORDER, BACK_WALL_FOOT, boardFoot: 0.85f, out extraLandBoard2)
        );
    }

    /// <summary>
    /// One unsold piece of land: weeds, a sale board to tap and a rectangle that keeps walkers out.
    /// The index selects the offer, the weeds' picture and their depth, so it must match all three.
    /// </summary>
    static Node plot(int index, float bottom, float top, float boardFoot, out Node board)
    {
        // Reaches 0.15 beyond the wall lines on the left of each, from -8.1 - 0.15 = -8.25 to -2.7
        // - 0.15 = -2.85, which is where the side walls' own rectangles begin.
        var ground = Rect.fromMinMax((-8.25f, bottom), (-2.85f, top));
        board = standing("board", "shop_sale_board", (PLOT_CENTRE_X, boardFoot), index).tappable();
        // The price is read once, while the scene is laid out; the label does not follow a later
        // change of the offer by itself.
        board.add(
            lettering("Title", MyUtils.getString("S_LAND_FOR_SALE"), (0, 0.42f), Theme.text),
            lettering("Price", MyUtils.amount(landOffer(index).price), (0.17f, 0.06f), Theme.price)
        );
        var weeds = picture(
            "Weeds",
            $"shop_plot_{index}",
            (PLOT_CENTRE_X, ground.center.y + 0.3f),
            SortingOrders.GROUND
        );
        // Depth 8.1 for plot 1 and 8.2 for plot 2 puts the weeds between the scenery at 9 and the
        // plot floors at 7.
        return new Node($"Panel {index}").add(layer(8 + index / 10f, weeds), board).blocking(ground);
    }

    void layOutFacingWalls()
    {
        behindWallPanel = new Node("Behind Wall").add(
            facingWall("Middle", "back", (0, BACK_WALL_FOOT)),
            facingWall("Left", "back_plot", (PLOT_CENTRE_X, BACK_WALL_FOOT))
        );
        middleWallPanel = new Node("Middle Wall").add(facingWall("Left", "middle", (-5.4f, MIDDLE_WALL_FOOT)));
        // add returns the wall it is called on, while the inner keep takes the door leaf. The
        // leaves are therefore children of the front wall's nodes and share their visibility.
        frontWallPanel = new Node("Front Wall").add(
            facingWall("Left 2", "front_plot", (PLOT_CENTRE_X, FACADE_FOOT)),
            facingWall("Left 1", "front_left", (-1.85f, FACADE_FOOT)).add(door("Door Left", -1).keep(out doorLeft)),
            facingWall("Right", "front_right", (1.85f, FACADE_FOOT)).add(door("Door Right", 1).keep(out doorRight))
        );
    }

    /// <summary>Masonry that takes the player's colour, under timbers that keep theirs.</summary>
    static Node facingWall(string name, string look, Vector2 foot)
    {
        var masonry = standing(WALL_SPRITE, $"shop_wall_{look}", foot);
        // The width is measured from the picture, so the blocking strip follows the artwork; only
        // its depth is fixed, from the foot line up by WALL_DEPTH.
        float width = masonry.require<SpriteRenderer>().localBounds.width;
        // The timbers copy the position that standing worked out for the masonry, not the foot, so
        // that the two pictures line up.
        return new Node(name).add(
            masonry.blocking(new(foot.x - width / 2, foot.y, width, WALL_DEPTH)),
            picture("Timbers", $"shop_timbers_{look}", masonry.localPosition)
        );
    }

    /// <summary>
    /// Both leaves are made at x 0 with the same rectangle; the side only mirrors the picture, for
    /// 1 and not for -1. Placing them apart is left to the code that uses doorLeft and doorRight.
    /// </summary>
    static Node door(string name, int side)
    {
        var leaf = picture(name, "shop_door", (0, DOOR_Y));
        leaf.require<SpriteRenderer>().bFlipX = side > 0;
        // A little wider than the leaf, so that the two seal when they meet.
        return leaf.blocking(new(-DOOR_CLOSED_X - 0.02f, FACADE_FOOT, 2 * DOOR_CLOSED_X + 0.04f, WALL_DEPTH));
    }

    void layOutSideWalls() =>
        verticalWallPanel = new Node("Vertical Wall").add(
            sideWall("Left 2", OUTER_WALL_X, solidTo: OUTER_WALL_X),
            sideWall("Left 1", -SIDE_WALL_X, solidTo: salesFloor.xMin),
            sideWall("Right", SIDE_WALL_X, solidTo: SIDE_WALL_X + 0.15f)
        );

    /// <summary>
    /// A wall seen edge on, in three parts that meet without a gap at 0.6 and at MIDDLE_WALL_FOOT.
    /// Each blocks from 0.15 left of x to solidTo, which must lie to the right of that: the right
    /// wall, for example, blocks from 2.55 to 2.85.
    /// </summary>
    static Node sideWall(string name, float x, float solidTo)
    {
        return new Node(name).add(
            third("Top", "long", 0.6f, BACK_WALL_FOOT),
            third("Middle", "short", MIDDLE_WALL_FOOT, 0.6f),
            third("Bottom", "long", FACADE_FOOT, MIDDLE_WALL_FOOT)
        );

        Node third(string part, string look, float bottom, float top)
        {
            // The picture hangs from the top of its part, whatever its height, so its centre lies
            // half a height below. Without a sprite the height counts as 0 and the centre falls on
            // the top edge.
            float height = sprite($"shop_wall_side_{look}")?.size.y ?? 0;
            return picture($"{WALL_SPRITE} {part}", $"shop_wall_side_{look}", (x, top - height / 2))
                .add(picture("Timbers", $"shop_timbers_side_{look}"))
                .blocking(Rect.fromMinMax((x - 0.15f, bottom), (solidTo, top)));
        }
    }

    void layOutCabinets()
    {
        var halo = picture("Halo", "shop_ball_halo")
            .with(
                new MyBlink
                {
                    bFadeEffect = true,
                    interval = 0.25f,
                    bEnabled = false,
                }
            );
        // The blink starts disabled and so cannot fade the halo out; without this the ball would
        // glow from the start.
        MyUtils.setOpacity(halo, 0);
        // The things on top are siblings of the cabinets, not children: moving a cabinet means
        // changing their x values as well.
        new Node("Cabinets").add(
            cabinet("Cabinet Left", -1.65f).keep(out cabinetLeft),
            cabinet("Cabinet Right", 1.65f).keep(out cabinetRight),
            standing("Gift Box", "shop_gift_box", (-1.0f, CABINET_TOP)).tappable().keep(out giftBox),
            standing("Handbook", "shop_handbook", (-1.48f, CABINET_TOP)).tappable().keep(out handbook),
            standing("Crystal Ball", "shop_crystal_ball", (-2.04f, CABINET_TOP))
                .tappable()
                .add(halo)
                .keep(out crystalBall),
            standing("Prize Cup", "shop_prize_cup", (1.95f, CABINET_TOP))
                .tappable()
                .add(picture("Halo", "shop_cup_halo").with(new MyBlink { bFadeEffect = true, interval = 0.2f }))
                .keep(out prizeCup)
        );
    }

    /// <summary>
    /// The rectangle reaches 0.92 to either side of x. With cabinets at -1.65 and 1.65 they block
    /// up to -0.73 and from 0.73, which leaves a passage 1.46 wide between them.
    /// </summary>
    static Node cabinet(string name, float x) =>
        standing(name, "shop_cabinet", (x, workshop.yMin))
            .add(picture("Inner Shadow", "shop_cabinet_wares"))
            .blocking(new(x - 0.92f, workshop.yMin, 1.84f, 0.3f));

    void layOutShopFront()
    {
        // In each chain the inner keep takes the child and the last one the whole piece. The score
        // label starts empty and the arena sign hidden, both waiting for other code to fill or
        // show them.
        new Node("Shop Front").add(
            standing("Drawing Board", "shop_drawing_board", (-1.83f, -3.6f)).keep(out drawingBoard),
            standing("Door Switch", "shop_door_switch_1", (1.28f, -3.5f)).with(leverAnimation()).keep(out doorSwitch),
            standing("Store Sign", "shop_sign", (2.05f, -3.2f)).keep(out storeSign),
            standing("Review Board", "shop_review_board", (2.05f, -3.6f))
                .add(picture("Marks", "shop_review_star").keep(out reviewMarks))
                .add(lettering("Score", "", (0.15f, 0), Theme.text).keep(out lblReviewScore))
                .keep(out reviewBoard),
            standing("Ad Board", "shop_ad_board", (-3.2f, -3.85f))
                .add(picture("Strategy Paper", "store_on_sale_paper", (0, 0.1f)).keep(out strategyPaper))
                .keep(out adBoard),
            standing("Arena Sign", "shop_arena_sign", (3.25f, -3.6f)).hidden().keep(out arenaSign),
            new Node("Carriages")
                .add(
                    standing("Hay 1", "shop_hay", (-4.8f, -3.85f)),
                    standing("Hay 2", "shop_hay", (-7.0f, -3.85f)),
                    standing("Carriage 1", "shop_carriage_1", (-4.8f, -3.9f)),
                    standing("Carriage 2", "shop_carriage_2", (-7.0f, -3.9f))
                )
                .keep(out carriagePanel)
        );
    }

    void layOutAreas()
    {
        // The two spawn strips share the band from STREET_EDGE to KERB. Its lower edge at -4.85
        // stays 0.15 above the gutter block, which ends at -5.
        const float KERB = -3.95f;
        const float STREET_EDGE = -4.85f;
        new Node("Areas").add(
            area("Shop Area", Rect.fromMinMax((OUTER_WALL_X, FACADE_FOOT + WALL_DEPTH), grid.max)).keep(out shopArea),
            area("Door Inside", Rect.fromMinMax((-0.5f, -2.9f), (0.5f, -2.4f))).keep(out doorInsideArea),
            area("Door Outside", Rect.fromMinMax((-0.8f, -4.6f), (0.8f, KERB))).keep(out doorOutsideArea),
            area("Solicit Area", Rect.fromMinMax((-5, -5), (4, FACADE_FOOT))).keep(out solicitArea),
            area("Left Spawn", Rect.fromMinMax((-13, STREET_EDGE), (-12.3f, KERB))).keep(out leftSpawnArea),
            area("Right Spawn", Rect.fromMinMax((6.8f, STREET_EDGE), (7.5f, KERB))).keep(out rightSpawnArea)
        );
        // These two areas are the floor for pickups: random spots are drawn from them, the search
        // for a clear spot walks them, and isOnFloor rejects what lies outside both. The second is
        // the strip leading in from the door.
        garbageAreas.Add(area("Garbage Area", salesFloor.grown(-0.3f)));
        garbageAreas.Add(area("Garbage Area", Rect.fromMinMax((-0.6f, -2.6f), (0.6f, 0.8f))));

        // Nodes without pictures that close off the land around the shop; they may overlap. The
        // street between the gutter and the facade stays open. ShopPlan.weaponMaker is written in
        // full because the scene has a weaponMaker of its own.
        wallPanel = new Node("Walls").add(
            block("Woods", (-14, FACADE_FOOT), (OUTER_WALL_X, 6)),
            block("Garden", (salesFloor.xMax, FACADE_FOOT), (9, 6)),
            block("Backyard", (-14, BACK_WALL_FOOT), (9, 6)),
            block("Makers", (workshop.xMin, ShopPlan.weaponMaker.y), (workshop.xMax, 6)),
            block("Gutter", (-14, -7), (9, -5))
        );

        static Node block(string name, Vector2 min, Vector2 max) => new Node(name).blocking(Rect.fromMinMax(min, max));
    }
}
