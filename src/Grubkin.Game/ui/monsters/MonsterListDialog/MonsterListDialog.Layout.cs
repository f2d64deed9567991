namespace Grubkin.Game;

public partial class MonsterListDialog
{
    const float WIDTH = 804;
    const float TOOL_SIZE = 57;
    const float SORT_WIDTH = 99;
    const float TITLE_LEFT = 90;
    const float MARK_SIZE = 32;
    const float INSET = Theme.SMALL_GAP;

    static readonly Icon rosterIcon = "icon_shop_customers";
    static readonly Icon handbookIcon = Icon.book;

    Node gridFrame = null!;

    /// <summary>A list's frame, with the sorting and info buttons in its header. The body needs a <see cref="layOutGrid"/>.</summary>
    protected static T frame<T>(float height, Func<T, Node[]> body)
        where T : MonsterListDialog, new()
    {
        const float INFO_X = TOOL_SIZE + Theme.GAP + Theme.SMALL_GAP;

        T dlg = Kit.dialog("", WIDTH, height, body, rosterIcon);
        dlg.node.add(
            Kit.iconButton(Icon.search, dlg.doViewInfo, Hue.Plain, TOOL_SIZE)
                .named("Info Button")
                .pin(TextAnchor.UpperRight, INFO_X, Theme.GAP)
                .keep(out dlg.btnViewInfo),
            Kit.button("", dlg.doSorting, Hue.Slate)
                .named("Sorting Button")
                .size(SORT_WIDTH, TOOL_SIZE)
                .add(Kit.picture("Image", Theme.SMALL_ICON).pin(TextAnchor.MiddleCenter))
                .pin(TextAnchor.UpperRight, INFO_X + TOOL_SIZE + Theme.SMALL_GAP, Theme.GAP)
                .keep(out dlg.btnSorting)
        );
        dlg.mask!.setAsLastSibling();
        return dlg;
    }

    /// <summary>The scrolling grid. It takes the spare height of its column.</summary>
    protected Node layOutGrid() =>
        Kit.box(
                "BG",
                Kit.scrollArea(out displayPanel, layOutBlock().keep(out templateBlock)).fill(new Insets(Theme.PIXEL))
            )
            .on(Surface.Flat)
            .keep(out gridFrame)
            .flex();

    [Template(nameof(MonsterListDialog))]
    static MonsterListDialog build() => frame<MonsterListDialog>(1020, dlg => [dlg.layOutGrid()]);

    Node layOutBlock() =>
        Kit.box(
                "MonsterBlock",
                Kit.monsterBlock().named("Stage").fill(new Insets(Theme.PIXEL)).clickThrough(),
                Kit.tag().named("Level Panel").at(INSET, INSET),
                Kit.row(Kit.icon(Icon.gold, 24), Kit.label("", Theme.FONT_TINY).tinted(Theme.price).outlined())
                    .named("Money Panel")
                    .gap(Theme.PIXEL)
                    // On a dark tag like the level's, so that the gold reads on a picked, orange card too.
                    .padded(Theme.SMALL_GAP, 0)
                    .on(Surface.Tag)
                    .pin(TextAnchor.LowerCenter, y: Theme.PIXEL),
                mark("Favorite Icon", Icon.favorite).tinted(MyColor.red).pin(TextAnchor.UpperRight, INSET, INSET),
                mark("Stronger Icon", "icon_stronger").pin(TextAnchor.MiddleRight, INSET),
                mark("Max Symbol", "icon_level_max").pin(TextAnchor.MiddleLeft, INSET),
                Kit.box("Name Panel", nameLabel()).height(NAME_HEIGHT).dockTop(margin: INSET),
                Kit.box(
                        "Weapon Panel",
                        Kit.picture("Image", WEAPON_ICON).pin(TextAnchor.MiddleCenter),
                        Kit.box("Panel", nameLabel()).on(Surface.Tag).dockBottom(NAME_HEIGHT, INSET)
                    )
                    .fill()
                    .with(new NamesCard()),
                Kit.badge("!").named("New Symbol").pin(TextAnchor.UpperRight)
            )
            .on(Surface.Plain)
            .tinted(restingColor)
            .with(new MonsterBlock())
            .with(
                new MyMouseClickHandler
                {
                    leftClick = didLeftClickMonsterBlock,
                    rightClick = didRightClickMonsterBlock,
                    longPress = didLongPressMonsterBlock,
                }
            );

    static Node mark(string name, Icon image) => Kit.icon(image, MARK_SIZE).named(name);

    static Node smallPrint()
    {
        Node label = Kit.label("", Theme.FONT_TINY).centred().outlined().fill();
        var text = label.require<UiText>();
        (text.bWrap, text.minFontSize) = (true, 10);
        return label;
    }

    /// <summary>Two lines of the small print, for the name of a monster or of its weapon.</summary>
    const float NAME_HEIGHT = 58;

    /// <summary>Small enough to stand between the two names, over no more of the figure than its middle.</summary>
    const float WEAPON_ICON = MonsterListDialogMeasures.WEAPON_ICON;

    /// <summary>The least size a name steps down to before it is cut: still read at the smallest window.</summary>
    const int LEAST_NAME_SIZE = 20;

    /// <summary>
    /// A name, of a monster or its weapon: a long one wraps onto a second line, and one still too long for two steps
    /// down in size, so that the most of them are read whole on the card; only past the least size does it end in "…",
    /// and the page shows it whole.
    /// </summary>
    static Node nameLabel()
    {
        Node label = Kit.label("", Theme.FONT_TINY).centred().outlined().fill(Theme.PIXEL, 0, Theme.PIXEL, 0);
        var text = label.require<UiText>();
        (text.lineSpacing, text.bBestFit, text.minFontSize) = (0.85f, true, LEAST_NAME_SIZE);
        return label.with(new OneLine { lines = 2 });
    }

    /// <summary>On a dark tag, so that the purple word reads on the blue card and the figure under it.</summary>
    static Node travellingLabel()
    {
        var tag = Kit.tag("S_TRAVELLING").named("Travelling").pin(TextAnchor.MiddleCenter).with(new TravellingTag());
        foreach (var label in tag.getComponentsInChildren<UiText>())
            label.color = MyColor.purple;
        return tag;
    }

    void insetTitle(float right)
    {
        Node plate = node.find("Title Plate")!;
        float top = -plate.addRect().anchoredPosition.y;
        float width = WIDTH - TITLE_LEFT - right - Theme.PADDING;
        plate.width(width).at(TITLE_LEFT, top);
        lblTitle.width(width - 2 * Theme.PADDING).at(TITLE_LEFT + Theme.PADDING, top);
    }
}

/// <summary>
/// The word that says a monster is away. With the names showing, it stands in the weapon picture's place, halfway
/// between the last line of the monster's name and the first of its weapon's, which may each take two lines.
/// </summary>
sealed class TravellingTag : Component
{
    protected override void onLateFrame()
    {
        if (node.parent.alive() is not { } block || node.rect is not { } own)
            return;
        var name = block.find("Name Panel");
        var weapon = block.find("Weapon Panel");
        bool bNames = name is { bActiveSelf: true };
        weapon?.find("Image")?.setActive(!bNames);
        if (!bNames || block.rect is not { } card)
        {
            own.anchoredPosition = Vector2.zero;
            return;
        }

        var toLocal = block.toWorld.inverse();
        var area = card.localArea;
        float top = inkOf(name!.find("Text"), toLocal)?.yMin ?? area.yMax;
        float bottom = weapon is { bActiveSelf: true }
            ? inkOf(weapon.find("Panel/Text"), toLocal)?.yMax ?? area.yMin
            : area.yMin;
        own.anchoredPosition = new Vector2(0, (top + bottom) / 2 - area.center.y);
    }

    static Rect? inkOf(Node? label, Affine toLocal) =>
        label.alive()?.getComponent<UiText>() is { } text && !string.IsNullOrEmpty(text.text)
            ? toLocal.apply(text.node.toWorld.apply(text.textArea))
            : null;
}

/// <summary>
/// With the names showing, a card holds the monster's name at its top, its weapon's name on a tag at its foot, each on
/// one line or two, and the weapon's picture between them. The tag is as tall as its lines, and the picture takes the
/// room that the two names leave, as large as it was drawn or smaller; where two long names leave too little, the
/// names are read and the picture stays out, rather than lie over the words.
/// </summary>
sealed class NamesCard : Component
{
    /// <summary>The least that the weapon's picture shrinks to.</summary>
    const float SMALLEST_ICON = 20;

    /// <summary>Between a name's letters and the picture or the tag's edge.</summary>
    const float CLEARANCE = Theme.PIXEL;

    protected override void onLateFrame()
    {
        if (
            node.parent.alive() is not { rect: { } card } block
            || block.find("Name Panel") is not { bActiveSelf: true } name
        )
            return;
        if (node.find("Panel") is not { rect: { } tag } panel || node.find("Image") is not { rect: { } picture } image)
            return;
        if (panel.find("Text")?.getComponent<UiText>() is not { } weaponName)
            return;

        var toLocal = block.toWorld.inverse();
        var area = card.localArea;
        // The tag holds its lines and no more.
        float lines = Math.Max(1, weaponName.lineCount);
        float tagHeight = MathF.Min(tag.height, lines * weaponName.fontSize * weaponName.lineSpacing + 2 * CLEARANCE);
        if (MathF.Abs(tagHeight - tag.height) > 0.5f)
            panel.dockBottom(tagHeight, Theme.SMALL_GAP);

        float top = ink(name.find("Text"), toLocal)?.yMin ?? area.yMax;
        float bottom = MathF.Max(area.yMin + Theme.SMALL_GAP + tagHeight, ink(weaponName.node, toLocal)?.yMax ?? 0);
        bool bAway = block.find("Travelling") is { bActiveSelf: true };
        float room = top - bottom - 2 * CLEARANCE;
        float side = MathF.Min(MonsterListDialogMeasures.WEAPON_ICON, room);
        bool bShown = !bAway && side >= SMALLEST_ICON;
        if (image.bActiveSelf != bShown)
            image.setActive(bShown);
        if (!bShown)
            return;
        if (MathF.Abs(picture.width - side) > 0.5f)
            image.size(side, side);
        picture.anchoredPosition = new Vector2(0, (top + bottom) / 2 - area.center.y);
    }

    static Rect? ink(Node? label, Affine toLocal) =>
        label.alive()?.getComponent<UiText>() is { } text && !string.IsNullOrEmpty(text.text)
            ? toLocal.apply(text.node.toWorld.apply(text.textArea))
            : null;
}

static class MonsterListDialogMeasures
{
    public const float WEAPON_ICON = 36;
}
