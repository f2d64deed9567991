/*
 * Builds the parts of a hero's card and fills them in. stage, info and attributes make the nodes,
 * and describe, pose and showHealth later write to them. The two halves are tied together by node
 * names such as "Info Panel/Name", so a name changed in one has to be changed in the other.
 */
namespace Grubkin.Game;

/// <summary>A hero's picture, name, class and talents, as all the camp's dialogs show them.</summary>
static class HeroCard
{
    const string SHEET = Const.MONSTER_SPRITE_SHEET_NAME;
    const float BEST_GROWTH = 10;
    const float FRAME_TIME = 0.3f;
    const float TALENTS_WIDTH = 282;

    /// <summary>
    /// The name serves as node name and as the end of the label's text key, while attr is the key
    /// into the prototype's attributes; for INT that key is "inte".
    /// </summary>
    static readonly (string name, string attr, Hue hue)[] talents =
    [
        ("CON", "con", Hue.Green),
        ("STR", "str", Hue.Red),
        ("DEX", "dex", Hue.Gold),
        ("INT", "inte", Hue.Blue),
    ];

    static readonly string[] idle = ["idle_1", "idle_2", "idle_3"];
    static readonly string[] walk = ["walk_1", "walk_2"];
    static readonly string[] take = ["take", "take", "take"];
    /// <summary>
    /// Repeats weight the draw: idle fills three of the six places, walk two and take one.
    /// </summary>
    static readonly string[][] clips = [idle, take, walk, idle, idle, walk];

    /// <summary>A little stage with the child "Image".</summary>
    public static Node stage(float size) =>
        Kit.monsterBlock(size)
            .named("Image Panel")
            .clickThrough()
            .add(Kit.picture("Image", size).fill(new Insets(Theme.SMALL_GAP)));

    /// <summary>A "Name" and a "Class", above any further lines.</summary>
    public static Node info(params Node[] more) =>
        Kit.column([Kit.heading().named("Name"), Kit.caption().named("Class"), .. more]).named("Info Panel").gap(0);

    public static Node attributes() =>
        Kit.column([
                .. talents.Select(talent =>
                    Kit.row(
                            Kit.label($"S_{talent.name}", Theme.FONT_TINY).tinted(Theme.soft).width(156),
                            Kit.bar(talent.hue).clickThrough().flex()
                        )
                        .named(talent.name)
                        .gap(Theme.SMALL_GAP)
                ),
            ])
            .named("Attr Panel")
            .gap(Theme.PIXEL)
            .width(TALENTS_WIDTH);

    /// <summary>Fills the <see cref="info"/> and the <see cref="attributes"/> among a card's children.</summary>
    public static void describe(Node card, Monster.Type type)
    {
        MyUtils.changeChildText(card, Monster.getDefaultName(type), "Info Panel/Name");
        MyUtils.changeChildText(
            card,
            MyUtils.fieldLine(MyUtils.getString("S_CLASS"), Monster.getClassName(type)),
            "Info Panel/Class"
        );
        // The figures belong to the type, not to one particular monster. A growth of 7 fills 0.7
        // of the bar, and 12 is capped at a full one.
        var growth = Monster.getPrototypeAttr(type);
        foreach (var (name, attr, _) in talents)
            card.find($"Attr Panel/{name}/Bar")!.require<ValueBar>().fraction = MathF.Min(
                growth[attr] / BEST_GROWTH,
                1
            );
    }

    /// <param name="bLively">Idles, walks and gestures by turns.</param>
    public static void pose(Node stage, Monster.Type type, bool bLively)
    {
        Node image = stage.find("Image")!;
        // The still picture is set in either case, and is all there is when bLively is false.
        MyUtils.changeSprite(image, Monster.getSpriteByType(type, "walk_1"));
        if (bLively)
            setupImageAnimation(image, Monster.getFilenameByType(type), SHEET);
    }

    /// <summary>
    /// The cast keeps the division from being done in integers: 30 of 120 gives 0.25. A maxHp of 0
    /// counts as 1, and the result stays between 0 and 1.
    /// </summary>
    public static void showHealth(Node bar, int hp, int maxHp) =>
        bar.require<ValueBar>().fraction = Math.Clamp(hp / (float)Math.Max(maxHp, 1), 0, 1);

    static void setupImageAnimation(Node image, string? filename, string? sheet)
    {
        // The method names itself as the finish callback, so each clip that ends draws the next.
        // The component is reused, so its old frames are cleared before new ones go in.
        var animation = image.getOrAddComponent<MyImageAnimation>();
        (animation.mainFilename, animation.spriteSheetName) = (filename, sheet);
        (animation.interval, animation.onFinishCB) = (FRAME_TIME, setupImageAnimation);
        animation.clearSpriteList();
        foreach (string frame in MyUtils.pickFrom(clips))
            animation.addSprite(MyUtils.getSpriteFromSheet($"{filename}-{frame}", sheet));
    }
}
