namespace Grubkin.Content.Workshop;

/// <summary>What the three item makers share. Their parts are all painted in place, on canvases of one size.</summary>
static class Workshop
{
    public const int FRAMES = 4;

    public static Canvas bay() => new(52, 58);

    public static void addFrames(this Atlas atlas, string name, Func<int, Picture> frame, int count = FRAMES)
    {
        for (int i = 0; i < count; i++)
            atlas.add($"{name}_{i + 1}", frame(i));
    }

    /// <summary>A bed of flames whose tongues lick differently in each frame.</summary>
    public static Canvas fire(this Canvas c, Mask within, int middle, int floor, int halfWidth, int height, int frame)
    {
        double tongue(int x) =>
            height
            * (1 - .55 * Math.Pow((x - middle) / (double)halfWidth, 2))
            * (.72 + .28 * Math.Sin(x * 1.35 + frame * Math.PI / 2) * Math.Cos(x * .5 - frame * Math.PI / 2));

        Mask flames(double share) =>
            within
            & box(middle - halfWidth, floor - height, 2 * halfWidth + 1, height)
                .where((x, y) => floor - y <= tongue(x) * share);

        return c.fill(flames(1), Ember, 2)
            .fill(flames(.78), Ember, 3)
            .fill(flames(.52), Ember, 4)
            .fill(flames(.3), Gold, 4);
    }

    public static Canvas jar(this Canvas c, int x, int y, Ramp liquid) =>
        c.grid(x, y, ".ii.. .dc.. 3*332 3*322 33222 .211.", liquid, Steel, Wood);

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas) => atlas.add("store_item_maker_level_0", buildingSite());

    /// <summary>
    /// An empty bay: a stack of timber and bricks with a sign propped against it that asks for a hammer. The sign stands
    /// low, clear of the tool buttons that a phone lays along the back wall.
    /// </summary>
    static Picture buildingSite()
    {
        const int SIGN = 33;
        Canvas c = bay();
        foreach (var (x, y) in new[] { (4, 52), (6, 48), (3, 44) })
            c.part(box(x, y, 18, 4), Wood, flat: true);
        foreach (var (x, y) in new[] { (31, 51), (40, 51), (35, 46) })
            c.part(box(x, y, 8, 5), Slate, flat: true);
        c.part(box(24, SIGN + 15, 4, 6), Wood, dark: 1, flat: true);
        c.part(clippedBox(14, SIGN, 24, 18), Wood, flat: true);
        c.fill(box(16, SIGN + 2, 20, 14), Paper, 3).fill(box(16, SIGN + 15, 20, 1), Paper, 2);
        c.grid(
            18,
            SIGN + 4,
            "3333322. 32222211 22111111 ...cb... ...cb... ...cb... ...cb... ...cb... ...cb... ...bb...",
            Slate,
            Wood
        );
        c.fill(box(30, SIGN + 6, 2, 6) | box(28, SIGN + 8, 6, 2), Leaf, 2);
        return c.picture().shadow(box(4, 54, 46, 4));
    }
}
