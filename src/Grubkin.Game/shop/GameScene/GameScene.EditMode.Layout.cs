namespace Grubkin.Game;

// What edit mode shows: the floor grid, the stash with its buttons, and a line of help.
public partial class GameScene
{
    const float STASH_HEIGHT = 2.25f;
    const float STASH_HEADER = 0.625f;
    const float STASH_HEADER_Y = (STASH_HEIGHT - STASH_HEADER) / 2;
    const float STASH_SHELF = 0.125f;
    const float STASH_BUTTON = 0.5f;
    const float STASH_CAPTION = 1.25f;
    const float STASH_WIDTH_FOR_CAPTIONS = 12;
    const int STASH_ORDER = 31000;
    const int GRID_LINE_PIXELS = 20;

    static readonly string[] stashButtonsFromRight =
    [
        "Done Button",
        "Design Button",
        "Switch Decoration Effect Button",
        "Switch View Button",
        "Shift Right Button",
        "Shift Left Button",
    ];

    /// <summary>Spans the stash across the top of the view, and wires its buttons.</summary>
    public void initStashArea()
    {
        var view = MyUtils.getWorldSize();
        stashArea.position = stashArea.require<AutoFollowCamera>().offset = (0, (view.y - STASH_HEIGHT) / 2);
        foreach (string band in (string[])["Background", "Foreground", "Display Panel"])
            stashArea.find(band)!.localScale = (view.x, 1);

        moveTo("Title", -view.x / 2);
        moveTo("Done Button", view.x / 2 - 0.3f);
        wire("Shift Left Button", doShiftLeftDisplayPanel);
        wire("Shift Right Button", doShiftRightDisplayPanel);
        wire("Switch View Button", doSwitchDisplayStashEquipments);
        wire("Switch Decoration Effect Button", doSwitchViewDecorationEffect);
        wire("Design Button", doDesignShop);
        wire("Done Button", doSwitchEditMode);
        arrangeStashButtons();
        updateSwitchDecorationEffectButton(false);
        stashArea.setActive(false);

        void moveTo(string name, float x) => stashArea.find(name)!.localPosition = (x, STASH_HEADER_Y);

        void wire(string name, MyObject.OnClickDelegate handler)
        {
            var button = stashArea.find(name)!.require<MyObject>();
            button.onClickCB = handler;
            button.onDoubleClickCB = handler.Invoke;
        }
    }

    void layOutEditMode()
    {
        carpet = MyUtils.loadTemplate("de_carpet")!.instantiate<DecorationSprite>();
        carpet.position = ShopPlan.carpet;
        gridArea = buildGridArea();
        stashArea = buildStashArea();
        editModePanel = buildEditModePanel();
        hud.add(editModePanel);
    }

    static Node buildGridArea()
    {
        var cells = new Vector2(GRID_COLUMNS, GRID_ROWS);
        var area = new Node("Grid Area")
        {
            localPosition = ShopPlan.grid.center,
            localScale = Vector2.one * GRID_AREA_SCALE,
        };
        area.addComponent(
            new SpriteRenderer
            {
                sprite = MyUtils.loadTexture2Sprite(MyUtils.createNewTexture(cells)),
                sortingOrder = SortingOrders.GROUND_TOP,
            }
        );

        var lines = new SpriteRenderer { color = Color.white.withAlpha(0.2f), sortingOrder = SortingOrders.GROUND_TOP };
        var hint = editModeLabel("Text", "S_EDIT_FLOOR", TextAnchor.MiddleCenter, 0.45f);
        // Written on the boards, under the furniture, yet light on a dark rim so that it reads on any floor.
        (hint.color, hint.outlineColor) = (Color.white.withAlpha(0.85f), Theme.ink.withAlpha(0.7f));
        hint.sortingOrder = SortingOrders.GROUND_TOP;
        (hint.node.localPosition, hint.node.localScale) = ((0, -0.1f), Vector2.one / GRID_AREA_SCALE);
        return area.add(new Node("Lines").with(lines), charmLayer(), hint.node);
    }

    /// <summary>Lays the grid over the furniture while its colours or its numbers have to be read.</summary>
    void raiseGrid(bool bDragging)
    {
        int order = bDragging || bShowDecorationEffect ? STASH_ORDER - 2 : SortingOrders.GROUND_TOP;
        // The charm view has a legend for its tints alone: the colours of the taken cells would read as charm.
        MyUtils.setColor(gridArea, bShowDecorationEffect ? Color.clear : new(0.8f, 0.8f, 0.8f, 0.55f));
        MyUtils.setSortingOrder(gridArea, order);
        // The tints lie under the lines, so that each cell still reads as one.
        MyUtils.setSortingOrder(gridArea.find(CHARM), order);
        MyUtils.setSortingOrder(gridArea.find("Lines"), bShowDecorationEffect ? order + 1 : order);
        // Raised with the grid, the floor's label stays over the cells that it names.
        MyUtils.setSortingOrder(gridArea.find("Text"), order == SortingOrders.GROUND_TOP ? order : order + 2);
        // Once a piece has settled where it was dropped.
        if (!bDragging)
            after(0, placeFloorLabel);
    }

    /// <summary>Between the spots that the label may take across the sales floor, in world units.</summary>
    const float FLOOR_LABEL_STEP = 0.2f;

    /// <summary>What a unit away from the middle of the floor costs, next to a square unit of furniture covering it.</summary>
    const float FLOOR_LABEL_DRIFT = 0.02f;

    /// <summary>
    /// The floor's label is written on the boards, under the furniture: it goes to the spot of the sales floor that the
    /// placed pieces cover least, the nearest to the middle among equals, so that it reads whole. It names where the
    /// stash's pieces go, and goes itself once none is left there.
    /// </summary>
    void placeFloorLabel()
    {
        if (gridArea.alive()?.find("Text")?.getComponent<WorldText>() is not { } label)
            return;
        label.node.setActive(stashEquipments.Count > 0 || draggingObj != null);
        if (!label.node.bActiveSelf)
            return;

        List<Rect> pieces = [];
        gatherPlacedDrawings(pieces);
        Rect? ring = null;
        // Nor on the ring that shows a lesson's player where the next piece goes.
        foreach (var pointer in indicatorList)
        {
            if (pointer.alive()?.getComponent<Indicator>() is { destination: { } end } shown)
                ring = Rect.fromCenter(end, shown.markSizeInWorld).grown(RING_MARGIN);
        }
        var box = label.bounds;
        var spot = leastCoveredSpot(box.size, ShopPlan.salesFloor.center, pieces, ring);
        label.node.position += spot - box.center;
    }

    /// <summary>How far the floor's name keeps from the lesson's ring, in world units: the ring bobs and has a rim.</summary>
    const float RING_MARGIN = 0.2f;

    /// <summary>What touching the area that must be left clear costs, next to a square unit covered.</summary>
    const float CLEAR_COST = 100;

    /// <summary>What the pieces placed on the floor draw: their goods, sign and glow are parts of their own.</summary>
    void gatherPlacedDrawings(List<Rect> into)
    {
        foreach (var piece in equipments)
        {
            if (piece.alive() is not { dataobj.bStashed: false } placed || !placed.node.bActiveInHierarchy)
                continue;
            foreach (var art in placed.node.getComponentsInChildren<Renderer>())
            {
                if (art.node.bActiveInHierarchy && art is not WorldText)
                    into.Add(art.bounds);
            }
        }
    }

    /// <summary>The middle of the spot of the sales floor of that size that the areas cover least, the nearest to where it is wanted among equals.</summary>
    /// <param name="clear">An area the spot must rather not touch at all.</param>
    static Vector2 leastCoveredSpot(Vector2 size, Vector2 wanted, List<Rect> taken, Rect? clear = null)
    {
        var floor = ShopPlan.salesFloor;
        var (best, bestCost) = (wanted, float.MaxValue);
        for (float x = floor.xMin + size.x / 2; x <= floor.xMax - size.x / 2; x += FLOOR_LABEL_STEP)
        for (float y = floor.yMin + size.y / 2; y <= floor.yMax - size.y / 2; y += FLOOR_LABEL_STEP)
        {
            var spot = Rect.fromCenter((x, y), size);
            float cost = Vector2.distance(spot.center, wanted) * FLOOR_LABEL_DRIFT;
            foreach (var area in taken)
            {
                if (area.overlaps(spot) && area.intersection(spot) is var covered)
                    cost += covered.width * covered.height;
            }
            if (clear is { } kept && kept.overlaps(spot))
                cost += CLEAR_COST;
            if (cost < bestCost)
                (best, bestCost) = (spot.center, cost);
        }
        return best;
    }

    /// <summary>
    /// A spot of the sales floor near the one wanted for a ring of that size, clear of the pieces placed; the floor's
    /// name then steps aside from the ring.
    /// </summary>
    public Vector2 clearFloorSpotNear(Vector2 wanted, Vector2 size)
    {
        List<Rect> taken = [];
        gatherPlacedDrawings(taken);
        // Where the wanted spot is clear, it stays.
        var there = Rect.fromCenter(wanted, size);
        if (!taken.Exists(area => area.overlaps(there)))
            return wanted;
        return leastCoveredSpot(size, wanted, taken);
    }

    /// <summary>Rules the usable cells, which one pixel a cell cannot do.</summary>
    void drawGridLines()
    {
        var lines = new Texture(GRID_COLUMNS * GRID_LINE_PIXELS, GRID_ROWS * GRID_LINE_PIXELS);
        for (int x = 0; x < lines.width; x++)
        for (int y = 0; y < lines.height; y++)
        {
            bool bOnLine = x % GRID_LINE_PIXELS == 0 || y % GRID_LINE_PIXELS == 0;
            if (bOnLine && isGridValid(x / GRID_LINE_PIXELS, y / GRID_LINE_PIXELS))
                lines.setPixel(x, y, Color32.white);
        }

        var sprite = MyUtils.loadTexture2Sprite(lines, Const.DEFAULT_PIXELS_PER_UNIT * GRID_LINE_PIXELS);
        MyUtils.changeSprite(gridArea.find("Lines"), sprite);
    }

    Node buildStashArea()
    {
        const float SHELF_TOP = STASH_SHELF - STASH_HEIGHT / 2;
        const float STRIP_HEIGHT = STASH_HEIGHT - STASH_HEADER - STASH_SHELF;

        var strip = stashBand("Display Panel", null, SHELF_TOP + STRIP_HEIGHT / 2, STRIP_HEIGHT, STASH_ORDER);
        strip.addComponent(new Scrollable { bVertical = false });
        var title = editModeLabel("Title", "S_STASH", TextAnchor.MiddleLeft, 0.5f);
        (title.color, title.text) = (Theme.title, " " + title.text);

        var area = new Node("Stash Area").with(new AutoFollowCamera());
        area.add(
            stashBand("Background", "stash_background", 0, STASH_HEIGHT, STASH_ORDER - 1),
            stashBand("Foreground", "stash_shelf", SHELF_TOP - STASH_SHELF, 2 * STASH_SHELF, STASH_ORDER),
            strip,
            title.node,
            stashButton("Shift Left Button", "stash_left"),
            stashButton("Shift Right Button", "stash_right"),
            stashButton("Switch View Button", "stash_eye", "S_EDIT_VIEW"),
            stashButton("Switch Decoration Effect Button", "stash_charm", "S_EDIT_CHARM")
                .add(
                    stashIcon("Shiny", "stash_glint", (-0.15f, 0.12f)),
                    stashIcon("Shiny2", "stash_glint", (0.16f, -0.1f))
                ),
            stashButton("Design Button", "stash_brush", "S_EDIT_DESIGN"),
            stashButton("Done Button", "stash_tick", "S_EDIT_DONE", "stash_button_green")
        );
        return area;
    }

    /// <summary>Lines the buttons up leftward from "Done". They keep their captions where there is room.</summary>
    void arrangeStashButtons()
    {
        bool bRoomy = MyUtils.getWorldSize().x >= STASH_WIDTH_FOR_CAPTIONS;
        float x = stashArea.find(stashButtonsFromRight[0])!.localPosition.x;
        foreach (string name in stashButtonsFromRight)
        {
            var button = stashArea.find(name)!;
            var caption = button.find("Caption");
            caption.alive()?.setActive(bRoomy);
            float extra = bRoomy && caption != null ? STASH_CAPTION : 0;

            var plate = button.find("Plate")!.require<SpriteRenderer>();
            var box = button.require<BoxCollider>();
            box.size = plate.size = (STASH_BUTTON + extra, STASH_BUTTON);
            box.offset = plate.node.localPosition = (-extra / 2, 0);
            button.localPosition = (x, STASH_HEADER_Y);
            x -= plate.size.x + STASH_MARGIN;
        }
    }

    /// <summary>A band one unit wide, which is stretched across the screen later.</summary>
    static Node stashBand(string name, string? sprite, float y, float height, int order) =>
        new Node(name) { localPosition = (0, y) }.with(
            new SpriteRenderer
            {
                sprite = sprite == null ? Sprite.pixel : FurnitureTemplates.sprite(sprite),
                color = sprite == null ? Color.clear : Color.white,
                drawMode = SpriteDrawMode.Sliced,
                size = (1, height),
                sortingOrder = order,
            }
        );

    static Node stashButton(string name, string icon, string? caption = null, string plate = "stash_button")
    {
        var face = new SpriteRenderer
        {
            sprite = FurnitureTemplates.sprite(plate),
            drawMode = SpriteDrawMode.Sliced,
            sortingOrder = STASH_ORDER + 10,
        };
        var button = new Node(name).with(new MyObject()).with(new BoxCollider());
        button.add(new Node("Plate").with(face), stashIcon("Sprite", icon, Vector2.zero));
        if (caption == null)
            return button;

        var label = editModeLabel("Caption", caption, TextAnchor.MiddleCenter, 0.33f);
        label.node.localPosition = (-(STASH_CAPTION + STASH_BUTTON) / 2 + 0.03f, 0.01f);
        return button.add(label.node);
    }

    static Node stashIcon(string name, string sprite, Vector2 pos) =>
        new Node(name) { localPosition = pos }.with(
            new SpriteRenderer { sprite = FurnitureTemplates.sprite(sprite), sortingOrder = STASH_ORDER + 11 }
        );

    static WorldText editModeLabel(string name, string key, TextAnchor anchor, float lineHeight)
    {
        const int FONT_SIZE = 16;
        return new Node(name).addComponent(
            new WorldText
            {
                text = MyUtils.getString(key),
                anchor = anchor,
                alignment = anchor,
                fontSize = FONT_SIZE,
                characterSize = lineHeight / (FONT_SIZE * WorldText.UNITS_PER_POINT),
                color = Theme.text,
                sortingOrder = STASH_ORDER + 11,
            }
        );
    }

    Node buildEditModePanel()
    {
        string help = GameManager.isPlatformSteam() ? "S_EDIT_HELP_MOUSE" : "S_EDIT_HELP_TOUCH";
        // A phone is too narrow for the hint to stay clear of a lesson's speaker in the lower left: it keeps to the
        // right, under the charm legend.
        var (hintCorner, legendLift) = bPhoneScreen
            ? (TextAnchor.LowerRight, Theme.FIELD_HEIGHT + Theme.GAP)
            : (TextAnchor.LowerCenter, 0);
        return Kit.box(
                "Edit Mode Panel",
                Kit.panel(Surface.Tooltip, Kit.label(help, Theme.FONT_TINY))
                    .clickThrough()
                    .pin(hintCorner, bPhoneScreen ? Theme.GAP : 0, Theme.GAP),
                buildCharmLegend().pin(TextAnchor.LowerRight, Theme.GAP, Theme.GAP + legendLift),
                Kit.iconButton(Icon.arrowLeft, doShiftCameraLeft)
                    .named("Shift Camera Left Button")
                    .pin(TextAnchor.MiddleLeft, Theme.GAP)
                    .keep(out btnShiftCameraLeft),
                Kit.iconButton(Icon.arrowRight, doShiftCameraRight)
                    .named("Shift Camera Right Button")
                    .pin(TextAnchor.MiddleRight, -Theme.GAP)
                    .keep(out btnShiftCameraRight)
            )
            .fill();
    }
}
