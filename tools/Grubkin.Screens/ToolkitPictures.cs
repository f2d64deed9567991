/*
 * Builds sheets of sample text and controls out of nodes and lays them over a staged scene. The
 * small builders, from plate and label up to list, each return a node; column and row gather
 * these, and page scales the columns to the window, puts them on a canvas and applies the layout.
 * Only then does a picture click, type or hover, finding controls by the name their plate was
 * given. All plates share one painted sprite and differ by colour and size. The world text is the
 * exception: it stands in the map itself, without a page.
 */
namespace Grubkin.Screens;

/// <summary>
/// The engine's bare text and widgets, without the game's theme, at the scale of a dialog, laid over the market street, the
/// shop and the world map.
/// </summary>
static class ToolkitPictures
{
    /// <summary>
    /// Sizes here are in design units, which page turns into pixels with a single scale; 1136 units
    /// is the height that must fit the window.
    /// </summary>
    const float DESIGN_HEIGHT = 1136;
    const float COLUMN_WIDTH = 940;
    const string LATIN = "Quick goblins vex my wizard, 1234567890!";
    const string CHINESE = "哥布林買了3把劍，龙说：“谢谢！”Lv.12";

    static readonly Color NIGHT = Color.hex(0x2b1d33);
    static readonly Color SLATE = Color.hex(0x625d78);
    static readonly Color PAPER = Color.hex(0xf3e3bd);
    static readonly Color GOLD = Color.hex(0xf2b63d);
    static readonly Color GREEN = Color.hex(0x54a046);
    /// <summary>
    /// Painted once and shared by all the plates, so a change to this sprite or its border shows in
    /// each of them.
    /// </summary>
    static readonly Sprite PLATE = paintPlate();

    [Picture("engine/text-sizes")]
    static void textSizes(GameHost game)
    {
        int[] sizes = [20, 22, 24, 26, 28, 30, 32, 36, 40, 48];
        Stage.lateMarket(game);
        // SelectMany gives two rows for each size, Latin then Chinese, so the ten sizes make
        // twenty rows in each column.
        page(
            column(PAPER, [.. sizes.SelectMany(size => (Node[])[ink($"{size} {LATIN}", size), ink(CHINESE, size)])]),
            column(
                NIGHT,
                [
                    .. sizes.SelectMany(size =>
                        (Node[])[label($"<b>{size} {LATIN[..27]} 480</b>", size), label($"<b>{CHINESE}</b>", size)]
                    ),
                ]
            )
        );
    }

    [Picture("engine/text-styles")]
    static void textStyles(GameHost game)
    {
        // The range starts at '!' (33) and has 126 - 32 = 94 characters, so it ends at '~' and
        // leaves out the space. The line break at 47 cuts it into two equal lines.
        string ascii = string.Concat(Enumerable.Range('!', '~' - ' ').Select(code => (char)code)).Insert(47, "\n");
        const string EXTRAS = "ÀÉÎÕÜÅÇÑ àéîõüåçñÿ ßÆæØøŒœ ¡¿\n× ÷ ± · • ° … – — ‘’ “” «» ★☆♥♪ ←↑→↓ ▲▼◀▶ ✓∞≤≥ ©€£¥";
        Stage.lateMarket(game);
        page(
            column(
                PAPER,
                ink(ascii, 36),
                ink(EXTRAS, 36),
                ink($"<b>{ascii}\n{EXTRAS}</b>", 28),
                ink(
                    "Orcs pay <color=green>+15%</color> for a <size=48>big</size> <color=\"#c33\">red</color> axe.",
                    32
                ),
                ink(
                    "This blade glows just enough to keep a vampire up all day, and its well-worn grip smells faintly of onions.",
                    28
                ),
                ink(
                    "這把劍散發著微光，剛好能讓吸血鬼整天睡不著覺。握柄（有點舊）還帶著淡淡的洋蔥味，獸人們都說：「真香！」",
                    28
                )
            ),
            column(
                SLATE,
                label("Outline 描邊 12,480", 40).with(new UiOutline { color = NIGHT, width = 3 }),
                label("Shadow 陰影 12,480", 40).with(new UiShadow { color = NIGHT, offset = (3, -3) }),
                label("<b>Level up! 升級</b>", 72)
                    .with(new UiGradient { top = PAPER, bottom = GOLD })
                    .with(new UiOutline { color = NIGHT, width = 5 }),
                row(fitted("Fits"), fitted("Shrinks to fit"), fitted("Shrinks and wraps until it fits")),
                label("Привет, 勇者さん", 40)
            )
        );
    }

    [Picture("engine/widgets")]
    static void widgets(GameHost game)
    {
        Stage.lateShop(game);
        // The group sits on a node of its own outside the page; both toggles are given this same
        // object, which is what ties them together.
        var group = new Node().addComponent<UiToggleGroup>();
        page(
            column(
                NIGHT,
                row(button("Normal"), button("Pressed"), button("Disabled", bInteractable: false)),
                row(toggle("Swords", group), toggle("盾牌", group)),
                slider(),
                field("Name", "Your name"),
                field("Password", "Password", bMasked: true),
                field("Empty", "Type here…"),
                row([.. ((float[])[0.1f, 0.4f, 0.65f, 0.9f]).Select(amount => filled(ImageFill.Radial, amount))]),
                row(filled(ImageFill.Horizontal, 0.6f), filled(ImageFill.Vertical, 0.6f), tiled(), joystick())
            ),
            column(NIGHT, list(), button("Faded").with(new UiGroup { alpha = 0.4f }))
        );

        // These names are the plates' names, not the captions' text, so renaming a control above
        // means renaming it here. Order matters: there is one pointer, so the click and the
        // scrolling come before the press that must still be held when the picture is taken, and
        // the focus goes to Name last, after the typing has moved between fields.
        game.click("盾牌");
        game.typeInto("Password", "secret");
        game.typeInto("Name", "Grubkin 小店");
        // Item 17 is in the sixth row of three, which starts 12 + 5 × 152 = 772 units down, below
        // the 688 that the list shows at first, so reaching it moves the list.
        game.reach("Item 17");
        game.pressAt(game.reach("Pressed"));
        Node.findInScene("Name")!.require<UiInputField>().focus();
    }

    /// <summary>The one pointer can't both hold a button down and rest on another, so the hover has its own picture.</summary>
    [Picture("engine/hover")]
    static void hover(GameHost game)
    {
        Stage.lateShop(game);
        page(column(NIGHT, row(button("Normal"), button("Hovered"), button("Disabled", bInteractable: false))));
        game.hover("Hovered");
    }

    [Picture("engine/world-text")]
    static void worldText(GameHost game)
    {
        // Positions are taken from the camera of the staged map, so the three samples stay in view
        // wherever that map is centred.
        Vector2 middle = Stage.lateMap(game).mainCamera.position;
        new Node("Outlined") { position = middle + (0, 2) }.with(
            new WorldText
            {
                text = $"{LATIN}\n{CHINESE}",
                anchor = TextAnchor.MiddleCenter,
                alignment = TextAnchor.MiddleCenter,
                outlineColor = NIGHT,
                sortingOrder = SortingOrders.OVERLAY,
            }
        );
        new Node("Tilted") { position = middle + (-5, -2), localRotation = 15 }.with(
            new WorldText
            {
                text = "+120 G",
                color = GOLD,
                shadowColor = NIGHT,
                sortingOrder = SortingOrders.OVERLAY,
            }
        );
        // A canvas in the world measures in world units, so the scale of 0.01 brings the 240 by 72
        // button down to 2.4 by 0.72.
        new Node("Sign") { position = middle + (2, -1), localScale = (0.01f, 0.01f) }
            .with(new WorldCanvas())
            .add(button("Tavern"));
    }

    /// <summary>
    /// Fits the columns by the tighter of height and width, allowing 30 units beside each column.
    /// With two columns in a 1920 by 1080 window, height gives 1080 / 1136 = 0.951 and width 1920 /
    /// 1940 = 0.990, so 0.951 is used. An empty list of columns would leave only the height to
    /// count.
    /// </summary>
    static void page(params Node[] columns)
    {
        float scale = MathF.Min(
            Screen.height / (float)DESIGN_HEIGHT,
            Screen.width / (columns.Length * (COLUMN_WIDTH + 30f))
        );
        // The sheet's size is divided by the scale that is then put on it, so it covers exactly
        // the window and its centred columns are centred on the screen.
        var sheet = plate("Page", Color.clear, Screen.size / scale)
            .with(new UiRow { spacing = 30, alignment = TextAnchor.MiddleCenter })
            .add(columns);
        sheet.localScale = Vector2.one * scale;
        new Node("Canvas").with(new Canvas()).add(sheet);
        // Applied at once, after the sheet has joined the canvas, so that the controls have their
        // places when a picture goes on to click or press them.
        UiLayout.apply(sheet);
    }

    /// <summary>
    /// 40 units shorter than the design height, which leaves 20 free above and below when the page
    /// centres it.
    /// </summary>
    static Node column(Color color, params Node[] rows) =>
        plate("Column", color, (COLUMN_WIDTH, DESIGN_HEIGHT - 40))
            .with(new UiColumn { padding = new(24), spacing = 16 })
            .add(rows);

    /// <summary>
    /// The fitter takes the row's width from its cells, so a row is given no size of its own.
    /// </summary>
    static Node row(params Node[] cells) =>
        new Node("Row").with(new UiRow { spacing = 20 }).with(new UiContentFitter { bWidth = true }).add(cells);

    /// <summary>
    /// The name is more than a label: the pictures look controls up by it, so it should be unique
    /// among those a picture acts on.
    /// </summary>
    static Node plate(string name, Color color, Vector2 size)
    {
        var node = new Node(name).with(
            new UiImage
            {
                sprite = PLATE,
                color = color,
                borderScale = 3,
            }
        );
        node.addRect().size = size;
        return node;
    }

    /// <summary>
    /// Ties the node to its parent's edges, less the insets, so a plate passed in here can be given
    /// a default size.
    /// </summary>
    static Node stretched(Node node, Insets insets = default)
    {
        node.addRect().stretch(insets);
        return node;
    }

    static Node label(string text, int size, Color? color = null)
    {
        var node = new Node("Label").with(
            new UiText
            {
                text = text,
                fontSize = size,
                color = color ?? Color.white,
            }
        );
        // The column's 940 less its padding of 24 on both sides, so that long text wraps inside
        // the column; the fitter then sizes the label to its text.
        node.addRect().width = COLUMN_WIDTH - 48;
        return node.with(new UiContentFitter());
    }

    static Node ink(string text, int size) => label(text, size, NIGHT);

    /// <summary>
    /// Fills its parent but for a small margin. Best fit lets text that is too long at size 36
    /// shrink, so the same caption serves boxes of different widths.
    /// </summary>
    static Node caption(string text, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        stretched(
            new Node("Text").with(
                new UiText
                {
                    text = text,
                    fontSize = 36,
                    alignment = alignment,
                    bBestFit = true,
                }
            ),
            new(14, 6, 14, 6)
        );

    /// <summary>
    /// Less the caption's margins, the box leaves 192 by 52 units for the text, narrow enough that
    /// the longer samples must shrink.
    /// </summary>
    static Node fitted(string text) => plate("Box", NIGHT, (220, 64)).add(caption(text));

    static Node button(string name, bool bInteractable = true) =>
        plate(name, GREEN, (240, 72))
            .with(new UiButton { bInteractable = bInteractable, pressedOffset = (0, -3) })
            .add(caption(name));

    static Node toggle(string name, UiToggleGroup group)
    {
        // The mark has no insets and so covers the whole plate when on; it is added before the
        // caption so that the words come on top of it.
        var mark = stretched(plate("On", GREEN, default));
        return plate(name, SLATE, (240, 72))
            .with(new UiToggle { checkmark = mark, group = group })
            .add(mark, caption(name));
    }

    static Node slider()
    {
        // The fill is stretched over the bar and the handle, at 56, is taller than the bar's 32;
        // both are handed to UiSlider, which is given 0.7 as its value.
        var (fill, handle) = (stretched(plate("Fill", GREEN, default)), plate("Handle", GOLD, (36, 56)));
        return plate("Slider", SLATE, (500, 32))
            .add(fill, handle)
            .with(
                new UiSlider
                {
                    fill = fill,
                    handle = handle,
                    value = 0.7f,
                }
            );
    }

    static Node field(string name, string hint, bool bMasked = false)
    {
        // The typed text and the hint share one place, with the same margins and alignment. The
        // text starts empty, so the hint is what a field shows until something is typed.
        var (text, placeholder) = (caption("", TextAnchor.MiddleLeft), caption(hint, TextAnchor.MiddleLeft));
        var input = new UiInputField
        {
            label = text.require<UiText>(),
            placeholder = placeholder.require<UiText>(),
            bMasked = bMasked,
        };
        input.placeholder.color = Color.white.withAlpha(0.4f);
        // The clip keeps text that is longer than the field from running out over its edges.
        return plate(name, SLATE, (500, 72)).add(text, placeholder).with(new UiClip()).with(input);
    }

    static Node filled(ImageFill fill, float amount)
    {
        var image = new UiImage
        {
            sprite = PLATE,
            color = GOLD,
            borderScale = 3,
            fill = fill,
            fillAmount = amount,
        };
        // The fill lies over a full plate of another colour, so the part that the amount leaves
        // out can be seen.
        return plate("Back", SLATE, (160, 160)).add(stretched(new Node("Fill").with(image)));
    }

    static Node tiled()
    {
        var node = plate("Tiled", PAPER, (160, 160)).with(new UiShadow { color = SLATE, offset = (10, -10) });
        // Makes a second sprite from the same texture, without the border, rather than changing
        // PLATE, which the other plates use.
        var image = node.require<UiImage>();
        (image.sprite, image.mode, image.borderScale) = (new Sprite("tile", PLATE.texture), ImageMode.Tiled, 6);
        return node;
    }

    static Node joystick()
    {
        var knob = plate("Knob", GOLD, (64, 64));
        return plate("Stick", SLATE, (160, 160)).add(knob).with(new UiJoystick { knob = knob });
    }

    static Node list()
    {
        // A row needs 12 + 3 × 260 + 2 × 12 + 12 = 828 of the 840 units, so three cells fit. Forty
        // items make 14 rows, 2140 units high, against a viewport of 688, so there is plenty to
        // scroll.
        var content = new Node("Content")
            .with(
                new UiGrid
                {
                    cellSize = (260, 140),
                    spacing = (12, 12),
                    padding = new(12),
                }
            )
            .with(new UiContentFitter())
            .add([.. Enumerable.Range(1, 40).Select(number => button($"Item {number}"))]);
        content.addRect().pin((0, 1));
        content.addRect().width = 840;

        var handle = stretched(plate("Handle", GOLD, default));
        // Measured inside the list's 890 units: 850 from one side and 12 from the other leave a
        // strip 28 wide, clear of the 840 that the content takes.
        var bar = stretched(plate("Bar", NIGHT, default), new(850, 12, 12, 12))
            .add(handle)
            .addComponent(new UiScrollBar { handle = handle });
        return plate("List", SLATE, (890, 700))
            .add(stretched(new Node("Viewport").with(new UiClip()), new(0, 6, 0, 6)).add(content), bar.node)
            .with(new UiScrollView { content = content, verticalBar = bar });
    }

    /// <summary>
    /// Paints 7 by 7 pixels: clear corners, grey edges and a white middle. Pixel 0 is a corner,
    /// pixel 3 an edge, and pixel 24 (column 3, row 3) is inside. The border of 2 leaves three
    /// pixels in the middle to stretch, so the corners keep their shape at any size.
    /// </summary>
    static Sprite paintPlate()
    {
        const int SIZE = 7;
        var texture = new Texture(SIZE, SIZE);
        for (int i = 0; i < SIZE * SIZE; i++)
        {
            (bool bSide, bool bEnd) = (i % SIZE is 0 or SIZE - 1, i / SIZE is 0 or SIZE - 1);
            texture.pixels[i] =
                bSide && bEnd ? Color.clear
                : bSide || bEnd ? new Color(0.6f, 0.6f, 0.6f)
                : Color.white;
        }
        return new Sprite("plate", texture) { border = new(2) };
    }
}
