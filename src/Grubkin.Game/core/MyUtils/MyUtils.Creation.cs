/*
 * Builds sprites, images, animations, texts, panels, lines and key badges as nodes. The overloads
 * that take names look the assets up and pass them to the overloads that take objects; a missing
 * asset gives a logged warning and null, so callers must check the result. Interface elements
 * start from createUINode, which gives them a rect before any size or position is set.
 * createImageTextPanel combines the simpler makers: it lays icon and text out with placeInRow and
 * sizes the panel last, once the width of its content is known.
 */
namespace Grubkin.Game;

// Plain elements made in code. Each is born at the scene's root unless a parent is named.
public static partial class MyUtils
{
    public static Node? createSpriteObject(Sprite? sprite) =>
        createPicture(sprite, static sprite => new Node("Sprite").with(new SpriteRenderer { sprite = sprite }));

    /// <summary>
    /// The sprite is checked here, before the other overload is called, so that the warning can
    /// name the sprite and its sheet.
    /// </summary>
    public static Node? createSpriteObject(string spriteName, string? sheetName = null) =>
        getSpriteFromSheet(spriteName, sheetName) is { } sprite
            ? createSpriteObject(sprite)
            : missingSprite(spriteName, sheetName);

    public static Node? createImageObject(Sprite? sprite) =>
        createPicture(sprite, static sprite => createUINode("Image").with(new UiImage { sprite = sprite }));

    public static Node? createImageObject(string spriteName, string? sheetName = null) =>
        getSpriteFromSheet(spriteName, sheetName) is { } sprite
            ? createImageObject(sprite)
            : missingSprite(spriteName, sheetName);

    public static Node? createAnimationObject(Sprite? sprite, AnimationController? controller)
    {
        if (sprite != null && controller != null)
            return new Node("Animation")
                .with(new SpriteRenderer { sprite = sprite })
                .with(new AnimationPlayer { controller = controller });

        logWarning($"cannot get correct sprite or animator! sprite: {sprite}, animator: {controller}");
        return null;
    }

    public static Node? createAnimationObject(string spriteName, string controllerName, string? sheetName = null)
    {
        // The animator is looked up only after the sprite was found. The warning below prints both
        // names and does not tell which of the two failed.
        if (getSpriteFromSheet(spriteName, sheetName) is { } sprite && getAnimator(controllerName) is { } controller)
            return createAnimationObject(sprite, controller);

        logWarning($"cannot get correct sprite or animator! spriteName: {spriteName}, animatorName: {controllerName}");
        return null;
    }

    public static Node createTextObject(string text, Color color, int fontSize, TextAnchor alignment)
    {
        const float WIDTH = 100;
        Node label = createUINode("Text")
            .with(
                new UiText
                {
                    text = text,
                    color = color,
                    fontSize = fontSize,
                    alignment = alignment,
                }
            );
        // The box is as high as the font size, which leaves room for about one line.
        label.SetSize(new(WIDTH, fontSize));
        return label;
    }

    /// <summary>
    /// A null text gives null without a warning, which createImageTextPanel relies on to leave the
    /// label out. An empty string still makes a label.
    /// </summary>
    public static Node? createUITextObject(string? text, Color color, int fontSize)
    {
        const float WIDTH = 200;
        if (text == null)
            return null;

        Node label = createTextObject(text, color, fontSize, TextAnchor.UpperLeft);
        label.addRect().pin(Vector2.zero);
        label.SetWidth(WIDTH);
        return label;
    }

    /// <summary>A text in the world, above everything else and centred on the position's x.</summary>
    public static Node createTextMeshObject(
        string text,
        Vector2 position,
        Color color,
        int fontSize,
        float characterSize
    )
    {
        var label = new Node("Text").addComponent(
            new WorldText
            {
                text = text,
                color = color,
                fontSize = fontSize,
                characterSize = characterSize,
                alignment = TextAnchor.UpperCenter,
                anchor = TextAnchor.UpperLeft,
                sortingOrder = Const.SORTING_ORDER_TOPMOST,
            }
        );
        // The anchor is the upper left corner, so the label is moved left by half its measured
        // width, which is known only once the text is set. At x = 10 and a width of 4 it starts at
        // 8 and ends at 12.
        label.position = position.withX(position.x - label.bounds.width / 2);
        return label.node;
    }

    public static Node createUIPanel(Color color, Node? parent = null)
    {
        Node panel = createUINode("Panel", parent).with(new UiImage { color = color });
        panel.addRect().pin(Vector2.zero);
        panel.position = Vector2.zero;
        return panel;
    }

    /// <summary>A square icon and a text side by side, in a panel that is exactly as wide as the two.</summary>
    public static Node createImageTextPanel(
        string name,
        float height,
        Sprite? sprite,
        string? text,
        Color? textColor = null
    )
    {
        const float GAP = 5;
        const float MAX_TEXT_WIDTH = 400;
        const int MIN_FONT_SIZE = 16;

        Node panel = createUIPanel(MyColor.transparent);
        panel.name = name;
        setRaycastTarget(panel, false);

        // Runs along the row as the next free x and ends as the panel's width. With height 20 and
        // a text measuring 60, the icon takes 0 to 20, the text starts at 25 and the panel is 85
        // wide. An icon alone gives 20, a text alone 60, and neither gives 0.
        float width = 0;
        if (sprite != null && createImageObject(sprite) is { } icon)
        {
            placeInRow(panel, icon, 0, new(height, height));
            width = height + (text == null ? 0 : GAP);
        }
        if (createUITextObject(text, textColor ?? MyColor.textColor, (int)height) is { } label)
        {
            // The text gets a box of the greatest width to fit into, while the panel grows only by
            // the width measured below. The smallest font size is capped by the height so that it
            // cannot exceed the largest: a height of 12 gives 12 for both.
            placeInRow(panel, label, width, new(MAX_TEXT_WIDTH, height));
            var words = label.require<UiText>();
            (words.bBestFit, words.minFontSize, words.maxFontSize) = (
                true,
                Math.Min(MIN_FONT_SIZE, (int)height),
                (int)height
            );
            // Measured after the best-fit settings, since these decide the size of the letters.
            width += getActualWidth(label);
        }
        panel.SetSize(new(width, height));
        return panel;
    }

    public static Node? createUILine(Vector2 from, Vector2 to, Color color, float width)
    {
        if (createImageObject(WHITE_BLOCK) is not { } line)
            return null;

        setColor(line, color);
        // With the pivot in the middle of the left edge, the line starts at from and turns around
        // that point. From (0, 0) to (3, 4) it is 5 long and turned by about 53 degrees.
        line.addRect().pivot = new(0, 0.5f);
        line.SetSize(new(getDistance(from, to), width));
        line.position = from;
        line.rotation = getAngle(from, to);
        return line;
    }

    public static void createButton(string label, MyCallback callback) =>
        Kit.button(label, callback.Invoke, Hue.Blue).named("Button");

    public static void addButtonFunc(Node obj, Action onClick) => obj.addComponent<UiButton>().onClick += onClick;

    /// <summary>Shows or hides a badge with the key that triggers a control.</summary>
    public static void showHotKey(Component? control, string keyLabel, bool bVisible) =>
        showHotKey(control.alive()?.node, keyLabel, bVisible);

    /// <summary>
    /// The badge is looked up among the control's descendants by its template name, so repeated
    /// calls reuse one badge and only change its label. Hiding switches it off without destroying
    /// it, and creates nothing when there is no badge yet. A control without a rect is ignored.
    /// </summary>
    public static void showHotKey(Node? control, string keyLabel, bool bVisible)
    {
        if (control == null || control.rect == null)
            return;

        Node? badge = control.find(HotKeyBadge.TEMPLATE);
        if (bVisible)
            (badge.alive() ?? HotKeyBadge.attachTo(control)).require<HotKeyBadge>().show(keyLabel);
        else
            badge.alive()?.setActive(false);
    }

    internal static Node createUINode(string name, Node? parent = null) => new Node(name, parent).addRect().node;

    /// <summary>
    /// Receives the maker as a function, so the null check and the warning are shared by sprites
    /// and images, and create can count on a sprite that is not null.
    /// </summary>
    static Node? createPicture(Sprite? sprite, Func<Sprite, Node> create)
    {
        if (sprite != null)
            return create(sprite);

        logWarning("cannot get correct sprite!");
        return null;
    }

    static Node? missingSprite(string spriteName, string? sheetName)
    {
        logWarning($"cannot get correct sprite! spriteName: {spriteName}, spritesheet: {sheetName}");
        return null;
    }

    /// <summary>
    /// Pins the element to the row's upper left corner, so x counts from the row's left edge.
    /// Raycasts are turned off to keep the element from catching the pointer.
    /// </summary>
    static void placeInRow(Node row, Node element, float x, Vector2 size)
    {
        row.add(element);
        setRaycastTarget(element, false);
        UiRect rect = element.addRect();
        rect.pin(Vector2.up);
        rect.size = size;
        rect.anchoredPosition = new(x, 0);
    }
}
