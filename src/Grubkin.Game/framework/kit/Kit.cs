namespace Grubkin.Game;

/// <summary>
/// The parts that every dialog and panel is put together from. Each returns a node, to be nested in another and
/// adjusted with <see cref="KitLayout"/> and <see cref="KitStyle"/>. See docs/ui-kit.md.
/// </summary>
public static partial class Kit
{
    const string SHEET = Const.UI_SPRITE_SHEET_NAME;

    internal static readonly Vector2 topLeft = new(0, 1);

    /// <summary>An empty rectangle that arranges nothing: its children place themselves with at, pin and fill.</summary>
    public static Node box(string name, params Node[] children)
    {
        var node = new Node(name);
        node.addRect().pin(topLeft);
        return node.add(children);
    }

    /// <summary>A nine-slice sprite of the interface's sheet.</summary>
    public static Node plate(string name, string sprite, params Node[] children) =>
        box(name, children).with(sliced(sprite));

    /// <summary>A square picture that keeps its shape and lets clicks through.</summary>
    public static Node icon(Icon icon, float size = Theme.ICON) => picture("Icon", size, icon.sprite);

    /// <summary>Like an icon, for a sprite that the game sets later.</summary>
    public static Node picture(string name, float size, Sprite? sprite = null)
    {
        var image = new UiImage
        {
            // An image without a sprite would be a white square.
            sprite = sprite ?? art("blank"),
            mode = ImageMode.KeepAspect,
            bRaycastTarget = false,
        };
        return box(name).with(image).size(size, size).pivoted(Vector2.half);
    }

    /// <summary>A figure of the world, at the world's pixel or a whole number of them, near the side asked for.</summary>
    public static Node figure(string name, float side, Sprite? sprite)
    {
        var node = picture(name, side, sprite);
        node.addComponent<WorldPixelPicture>().nominalSide = side;
        return node;
    }

    /// <summary>Dims and blocks all of its parent.</summary>
    public static Node shade() => box("Mask").with(new UiImage { color = Theme.shade }).fill();

    /// <summary>Lays out a finished tree at once, so that its sizes can be read before the first frame.</summary>
    public static Node settle(this Node root)
    {
        // Widths flow down and the heights of wrapped texts flow back up, which takes more than one pass.
        const int PASSES = 3;
        var nodes = root.subtree();
        for (int pass = 0; pass < PASSES; pass++)
        {
            foreach (var node in nodes)
            {
                node.getComponent<EvenCells>()?.fit();
                if (node == root || !isArranged(node))
                    UiLayout.apply(node);
            }
        }
        foreach (var node in nodes)
            node.getComponent<UiOverlay>()?.place();
        return root;
    }

    internal static Sprite? art(string name) => SpriteSheet.get(SHEET, name);

    internal static UiImage sliced(string sprite) =>
        new()
        {
            sprite = art(sprite),
            mode = ImageMode.Sliced,
            borderScale = Theme.PIXEL,
        };

    internal static string nameOf(Enum value) => value.ToString().ToLowerInvariant();

    static bool isArranged(Node node) =>
        node.bActiveSelf
        && node.parent.alive()?.getComponent<UiLayoutGroup>() != null
        && node.getComponent<UiLayoutItem>() is not { bIgnored: true };
}
