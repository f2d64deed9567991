/*
 * Builds the dialog's nodes and fills the fields that the painting, zooming and colour code rely
 * on. layOut picks an upright or a wide arrangement, then calls view for the picture and tools for
 * the controls; derived boards join in through layOutGuides and layOutOwnTools. Inside the view,
 * the underlay and the drawing panel are two sheets of equal size within the clipping display
 * panel, and they are zoomed and panned together. The view must be built before the tools, because
 * the wide arrangement takes the height of the tools from it.
 */
namespace Grubkin.Game;

public partial class DrawBoardDialog
{
    const float FRAME = 30;
    const float TOOLS_WIDTH = 450;
    const float LARGEST_VIEW = 768;
    const float LARGEST_PHONE_VIEW = 576;
    const float PICKER_HEIGHT = 180;
    const int PALETTE_COLUMNS = 8;
    const float WELL_HEIGHT = 42;

    // csharpier-ignore
    static readonly int[] firstPalette =
    [
        0x1f1626, 0x6b6680, 0xb8b8c8, 0xffffff, 0x6b3f2a, 0xb5733c, 0xf2c29b, 0xf28cb1,
        0xd13b3b, 0xf0862d, 0xf9d648, 0x7cc242, 0x2c7a4b, 0x5fd0e0, 0x3566cc, 0x8e4fc7,
    ];
    static readonly Color lightCell = Color.hex(0xd9d2c5);
    static readonly Color darkCell = Color.hex(0xcdc5b8);

    public Node drawingPanel = null!;
    public Node colorPanel = null!;
    public Node[] brushBtns = [];
    public Node btnErase = null!;
    public Node btnSaveColor = null!;
    public Node btnPrevStep = null!;
    public Node btnNextStep = null!;
    public ColorIndicator colorIndicator = null!;

    /// <summary>The chequered ground and the guides, which move and grow with the picture.</summary>
    Node underlay = null!;
    Node toolPanel = null!;
    Node indicatorOutline = null!;

    /// <summary>What shows through the empty parts of the picture, from back to front.</summary>
    protected virtual Node[] layOutGuides() => [];

    /// <summary>The rows of tools that only this board has.</summary>
    protected virtual Node[] layOutOwnTools() => [];

    [Template("DrawBoardDialog")]
    static DrawBoardDialog build() => layOut<DrawBoardDialog>("S_DRAW_BOARD_TITLE");

    /// <summary>The tools stand beside the picture, or below it on an upright screen.</summary>
    protected static T layOut<T>(string title)
        where T : DrawBoardDialog, new()
    {
        bool bUpright = Screen.height > Screen.width;
        float room = bUpright ? LARGEST_PHONE_VIEW : LARGEST_VIEW;
        // The frame counts once on each side. Upright gives 2 * 30 + 576 = 636; wide gives 2 * 30
        // + 768 + 450 = 1278 plus the padding between picture and tools.
        float width = 2 * FRAME + room + (bUpright ? 0 : Theme.PADDING + TOOLS_WIDTH);
        return Kit.dialog<T>(
            title,
            width,
            0,
            dlg =>
                bUpright
                    ? [Kit.row(dlg.view(room)).centred(), dlg.tools()]
                    :
                    [
                        Kit.row(dlg.view(room), dlg.tools().size(TOOLS_WIDTH, dlg.viewSize.y))
                            .gap(Theme.PADDING)
                            .centred(),
                    ],
            "icon_palette"
        );
    }

    protected static Node guide(string name, Sprite? sprite = null) => Kit.picture(name, 0, sprite).fill();

    /// <summary>A button among several, of which one wears its "Border".</summary>
    protected static Node choice(string name, Icon icon, int number, Action onClick)
    {
        // markChosen looks this child up by the name "Border" and does not allow for its absence,
        // so buttons given to it should be made here.
        Node border = Kit.highlight().named("Border").hidden();
        return tool(name, icon, onClick).with(new MyCustValue { num1 = number }).add(border);
    }

    /// <summary>
    /// The second argument is a position in the array, counted from 0, not the number given to
    /// choice. A value outside the array leaves every border hidden.
    /// </summary>
    protected static void markChosen(Node[] choices, int chosen)
    {
        foreach (var (index, button) in choices.Index())
            button.find("Border")!.setActive(index == chosen);
    }

    static Node tool(string name, Icon icon, Action onClick, Hue hue = Hue.Slate) =>
        Kit.iconButton(icon, onClick, hue).named(name).flex();

    /// <summary>
    /// Pinned to the lower left, a layer at position (0, 0) has its corner on the corner of its
    /// parent. The panning and the search for the cell under the pointer count from there.
    /// </summary>
    static Node sheetLayer(Node layer, Vector2 size) => layer.size(size.x, size.y).pin(TextAnchor.LowerLeft);

    /// <summary>
    /// Uses one pixel per picture cell and leaves the enlarging to the sprite. Cell (0, 0) is
    /// light, (1, 0) and (0, 1) are dark.
    /// </summary>
    static Sprite chequers(Vector2 cells)
    {
        Texture ground = MyUtils.createNewTexture(cells);
        for (int y = 0; y < ground.height; y++)
        for (int x = 0; x < ground.width; x++)
            ground.setPixel(x, y, (x + y) % 2 == 0 ? lightCell : darkCell);
        return new Sprite("Chequers", ground);
    }

    Node view(float room)
    {
        Vector2 cells = getOutputImageSize();
        // Rounding down makes a cell a whole number of units wide. With 96 by 72 cells, a room of
        // 768 gives 8 units and a view of 768 by 576; a room of 576 gives 6 units and 576 by 432.
        // Only the width is fitted; the height follows from it.
        Vector2 size = cells * MathF.Floor(room / cells.x);
        // Both sheets let clicks through, so that a raycast on the picture meets displayPanel,
        // which is what bPointerOnPicture compares with.
        underlay = Kit.box("Underlay", layOutGuides()).with(new UiImage { sprite = chequers(cells) }).clickThrough();
        drawingPanel = Kit.box("Drawing Panel").with(new UiImage()).clickThrough();
        // The underlay comes first and so lies behind the picture. The clip hides what a zoomed
        // sheet pushes over the edge, and generateDisplayPanelTexture requires the
        // CaptureScreenshot on this node.
        displayPanel = Kit.box("Display Panel", sheetLayer(underlay, size), sheetLayer(drawingPanel, size))
            .with(new UiImage { color = darkCell })
            .with(new UiClip())
            .with(new CaptureScreenshot());
        return Kit.box("View", sheetLayer(displayPanel, size))
            .with(new UiImage { color = Theme.ink })
            .outlined()
            .size(size.x, size.y);
    }

    Node tools()
    {
        // The order matters: selectBrush marks the button at index - 1, so brushes 1 to 3 sit at 0
        // to 2 and the dropper, number 4, at 3.
        brushBtns =
        [
            .. Enumerable.Range(1, 3).Select(n => choice($"Brush {n}", $"icon_brush_{n}", n, doSelectBrushSize)),
            choice("Dropper", "icon_dropper", DROPPER_INDEX, doPickColor),
        ];
        // The eraser stays out of brushBtns because it is chosen as a colour and can be combined
        // with each brush size.
        btnErase = markable(tool("Eraser", "icon_eraser", doErase));
        Node[] rows =
        [
            Kit.row([.. brushBtns, btnErase]),
            Kit.row(
                tool("Undo", "icon_undo", doPrevStep, Hue.Blue).keep(out btnPrevStep),
                tool("Redo", "icon_redo", doNextStep, Hue.Blue).keep(out btnNextStep),
                tool("Zoom Out", "icon_zoom_out", doZoomOut),
                tool("Zoom In", "icon_zoom_in", doZoomIn),
                tool("Clear", Icon.trash, doClear, Hue.Red)
            ),
            picker(),
            Kit.grid(PALETTE_COLUMNS, WELL_HEIGHT, [.. firstPalette.Select(well)])
                .named("Palette")
                .keep(out colorPanel),
            .. layOutOwnTools(),
            Kit.footer(
                Kit.button("S_SAVE_COLOR", doSaveColor, Hue.Wood).keep(out btnSaveColor),
                Kit.button("S_OK", doOkay)
            ),
        ];
        return Kit.column(rows).named("Tools").add(help().keep(out tutorialPanel)).keep(out toolPanel);
    }

    Node picker()
    {
        Node whole = ColorPicker.build(out colorIndicator).height(PICKER_HEIGHT).flex();
        Node swatch = colorIndicator.node.onClick(doSelectColor);
        UiRect area = swatch.addRect();
        indicatorOutline = Kit.box("ColorIndicatorOutline")
            .with(new UiImage { color = MyColor.yellow })
            .fill()
            .hidden();
        Vector2 rim = Vector2.one * Theme.PIXEL;
        // Pushes each edge out by one PIXEL beyond the swatch. As first sibling the yellow box
        // lies behind it, so only the rim shows.
        indicatorOutline.addRect().setOffsets(area.offsetMin - rim, area.offsetMax + rim);
        swatch.parent!.add(indicatorOutline);
        indicatorOutline.setAsFirstSibling();
        return Screen.height > Screen.width ? whole.height(PICKER_HEIGHT) : whole;
    }

    Node well(int rgb, int slot) =>
        markable(Kit.box($"Color {slot}").on(Surface.Flat).tinted(Color.hex(rgb)).onClick(doSelectColor));

    /// <summary>
    /// doSelectColor requires a UiOutline on each well and on the eraser; it starts clear and is
    /// only recoloured.
    /// </summary>
    static Node markable(Node button) => button.with(new UiOutline { color = Color.clear, width = Theme.PIXEL });

    /// <summary>
    /// The paragraph named "Comment" is looked up by offerTutorial, which shows it only on Steam.
    /// </summary>
    Node help() =>
        Kit.paper(
                Kit.heading("S_DRAW_HELP_TITLE").centred(),
                Kit.paragraph(GameManager.forDevice("S_DRAW_HELP"), Theme.FONT_SMALL),
                Kit.paragraph("S_DRAW_HELP_MOUSE", Theme.FONT_SMALL).named("Comment"),
                Kit.spacer(),
                Kit.caption(GameManager.forDevice("S_CLICK_TO_DISMISS_HELP")).centred()
            )
            .named("Help")
            .fill(new Insets(-Theme.SMALL_GAP))
            .onClick(() => hideTutorialPanel());
}
