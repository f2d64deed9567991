/*
 * Shows the walls, floors and wild land that fit the plots unlocked so far, sets the drawing order
 * of the wall pieces and paints the shop in its saved colours. initShopDisplay first switches the
 * wall sections on through initWallPanel and then hides the absent ones, so a later run starts
 * from the full set and not from what the last one hid. updateShopDesign only paints and leaves
 * visibility and order alone.
 */
namespace Grubkin.Game;

// Which walls and floors stand, in what order they are drawn, and in which colours.
public sealed partial class GameScene
{
    const string WALL_SPRITE = "Wall Sprite";
    const int OUTER_SIDE_WALL_ORDER = 3200;

    Node[] wallPanels => [behindWallPanel, frontWallPanel, verticalWallPanel, middleWallPanel];

    public void initShopDisplay()
    {
        foreach (var panel in wallPanels)
            initWallPanel(panel);

        bool bFrontPlot = game.isShopLandUnlocked(1);
        bool bBackPlot = game.isShopLandUnlocked(2);
        // The lookups may yield null, but each wall is expected here, so the names in
        // getAbsentWalls must match the scene's nodes.
        foreach (var absent in getAbsentWalls(bFrontPlot, bBackPlot))
            absent!.setActive(false);
        getWildLandPanel(1).setActive(!bFrontPlot);
        getWildLandPanel(2).setActive(!bBackPlot);
        floorLB.setActive(bFrontPlot);
        floorLT.setActive(bBackPlot);
        initCarriages();
    }

    public void initWallPanel(Node panel)
    {
        foreach (var section in panel.children)
        {
            section.setActive(true);
            if (panel == verticalWallPanel)
                orderSideWall(section);
            else
                orderFacingWall(section);
        }
    }

    public static void updateWallPanelColor(Node panel, Color color)
    {
        // Pieces sit two levels below the panel. Doors, shadows and hangings fail the name test
        // and keep their own colours.
        foreach (var piece in panel.children.SelectMany(section => section.children).Where(isWallSprite))
            MyUtils.setColor(piece, color);
    }

    public Node getWildLandPanel(int index) => wildLandPanel.find($"Panel {index}")!;

    public void updateShopDesign()
    {
        foreach (var panel in wallPanels)
            updateWallPanelColor(panel, game.getWallColor());
        paint(game.getFloorColor(), floor, floorLB, floorLT);
        paint(game.getInnerFloorColor(), innerFloor);
        paint(game.getDoorColor(), doorLeft, doorRight);
        paint(game.getCabinetColor(), cabinetLeft, cabinetRight);
        paint(game.getDepositoryColor(), depository);

        static void paint(Color color, params ReadOnlySpan<Node> surfaces)
        {
            foreach (var surface in surfaces)
                MyUtils.setColor(surface, color);
        }
    }

    /// <summary>
    /// Picks the walls to hide so that the rest still enclose the shop. With only the front plot,
    /// the inner side wall loses its bottom third and the outer one keeps nothing but its bottom;
    /// with only the back plot it is the other way round. With neither, the inner wall stands whole
    /// and the outer is gone.
    /// </summary>
    Node?[] getAbsentWalls(bool bFrontPlot, bool bBackPlot)
    {
        var (inner, outer) = (verticalWallPanel.find("Left 1")!, verticalWallPanel.find("Left 2")!);
        var (back, middle, front) = (
            behindWallPanel.find("Left"),
            middleWallPanel.find("Left"),
            frontWallPanel.find("Left 2")
        );
        return (bFrontPlot, bBackPlot) switch
        {
            (true, true) => [inner, middle],
            (true, false) => [back, piece(inner, "Bottom"), piece(outer, "Top"), piece(outer, "Middle")],
            (false, true) => [front, piece(inner, "Top"), piece(inner, "Middle"), piece(outer, "Bottom")],
            (false, false) => [back, front, outer, middle],
        };

        static Node? piece(Node section, string third) => section.find($"{WALL_SPRITE} {third}");
    }

    static bool isWallSprite(Node piece) => piece.name.StartsWith(WALL_SPRITE, StringComparison.Ordinal);

    /// <summary>Doors slide behind the wall that precedes them, shadows lie under it and the rest hangs on it.</summary>
    static void orderFacingWall(Node section)
    {
        // Child order matters: a piece takes its order from the last wall sprite before it, or
        // from 0 if there is none. After a wall at 120, a door gets 119, a shadow 115 and a
        // picture 121.
        int wall = 0;
        foreach (var piece in section.children)
        {
            if (isWallSprite(piece))
            {
                wall = initSortingOrder(piece, piece.require<MyObject>().custValue);
                piece.setActive(true);
                continue;
            }

            int offset = piece.name switch
            {
                var name when name.StartsWith("Door", StringComparison.Ordinal) => -1,
                var name when name.StartsWith("Shadow", StringComparison.Ordinal) => -5,
                _ => 1,
            };
            MyUtils.setSortingOrder(piece, wall + offset);
            raiseChildren(piece);
        }
    }

    /// <summary>A wall that runs away from the viewer has no one height, so its thirds get fixed orders.</summary>
    static void orderSideWall(Node section)
    {
        // The step is added before use, so the thirds get 10, 20 and 30 on the inner wall and
        // 3210, 3220 and 3230 on the outer, in child order.
        int order = section.name == "Left 2" ? OUTER_SIDE_WALL_ORDER : 0;
        foreach (var third in section.children)
        {
            third.setActive(true);
            MyUtils.setSortingOrder(third, order += 10);
            raiseChildren(third);
        }
    }
}
