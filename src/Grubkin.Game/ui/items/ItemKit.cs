namespace Grubkin.Game;

/// <summary>The parts and small habits that the dialogs about items and furniture share.</summary>
static class ItemKit
{
    public const int MAX_FAMILIARITY = 3;

    /// <summary>Two dialogs do not fit side by side.</summary>
    public static bool isScreenNarrow => Screen.width < 2 * dialogPitch;

    static float dialogPitch => (Theme.DIALOG_WIDTH + Theme.GAP) * MyDialog.screenScale;

    /// <summary>The dialog stands right of the list that opened it, or at the foot of a narrow screen.</summary>
    public static void standRightOfList(this MyDialog dlg) => standBeside(dlg, 1, Const.VerticalAlignment.Bottom);

    /// <summary>The dialog stands left of the list, or at the head of a narrow screen.</summary>
    public static void standLeftOfList(this MyDialog dlg) => standBeside(dlg, -1, Const.VerticalAlignment.Top);

    /// <summary>A hidden badge for <see cref="showQuality"/>.</summary>
    public static Node qualityBadge()
    {
        Node badge = QualityIcon.build().size(Theme.SMALL_ICON, Theme.SMALL_ICON).hidden();
        // At the body's size the letter lands on whole pixels, as crisp as the rest of the grid.
        badge.find("Text")!.outlined().require<UiText>().fontSize = Theme.FONT_BODY;
        return badge;
    }

    public static void showQualityIcon(Node badge, Item.Quality quality)
    {
        badge.setActive(quality > Item.Quality.Normal);
        GameManager.updateQualityIcon(badge, quality);
    }

    public static Node familiarityStars(float size) =>
        Kit.row([.. Enumerable.Range(1, MAX_FAMILIARITY).Select(n => Kit.icon(Icon.star, size).named($"Icon {n}"))])
            .named("Familiarity Panel")
            .gap(0);

    /// <summary>A picture for a head sprite, which is drawn high on a canvas that has room for a whole body.</summary>
    public static Node headPicture()
    {
        const float CANVAS = 128;
        const float DROP = 21;
        return Kit.picture("Image", CANVAS).pin(TextAnchor.MiddleCenter, y: DROP);
    }

    /// <summary>Wrapped text in a fixed height, which shrinks until it fits.</summary>
    public static Node fittedText(int size, float height, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        Node node = Kit.paragraph("", size).height(height).aligned(alignment);
        var text = node.require<UiText>();
        (text.bBestFit, text.minFontSize, text.maxFontSize) = (true, Theme.FONT_SMALLEST, size);
        return node;
    }

    public static string fieldText(string key) => MyUtils.fieldText(MyUtils.getString(key));

    /// <summary>A flat shadow stands for what the player has not discovered.</summary>
    public static void showAsSilhouette(Node image, float opacity = 1)
    {
        MyUtils.fillColor(image);
        image.tinted(Theme.ink.withAlpha(opacity));
    }

    public static void showInColour(Node image)
    {
        MyUtils.resetMaterial(image);
        image.tinted(MyColor.white);
    }

    public static void setUsable(Node button, bool bUsable)
    {
        if (bUsable)
            MyUtils.enableButton(button);
        else
            MyUtils.disableButton(button);
    }

    /// <summary>Durability is kept in tenths and shown in whole points, rounded up.</summary>
    public static int shownDurability(int tenths) => (int)MathF.Ceiling(tenths / 10f);

    public static string durabilityText(Item item) =>
        $"{shownDurability(item.durability)} / {shownDurability(item.maxDurability)}";

    public static string qualityText(Item item) => $"{MyUtils.round((item.mainAttrFactor + item.extraFactor) * 100)}%";

    /// <summary>The attribute's name, followed by its value if it has one.</summary>
    public static string attributeText(ItemAttr.Type type, int value, bool bForEnchant)
    {
        string name = ItemAttr.getName(type, bForEnchant);
        if (ItemAttr.isNoValue(type))
            return name;

        return MyUtils.fieldLine(
            name,
            ItemAttr.isValuePercentage(type) ? MyUtils.getPercentageValueStr(value, 1) : value
        );
    }

    /// <summary>Tells the shop's pupil, if there is one, that this must wait.</summary>
    public static bool isRefusedByTutorial()
    {
        if (GameScene.instance.alive() is not { bTutorialEnabled: true } shop)
            return false;

        shop.showDisableUIMsg();
        return true;
    }

    /// <summary>Moves the tutorial's arrow to a block, once the list has had time to build it.</summary>
    public static void pointAtBlock(MyDialog list, Func<Node?> findBlock)
    {
        const float DELAY = 0.2f;
        MyUtils.delayProcess(
            DELAY,
            () =>
            {
                if (!MyScene.isShowing(list) || findBlock() is not { } block)
                    return;

                list.scene.clearIndicators();
                list.scene.showIndicatorAtTarget(block);
            }
        );
    }

    static void standBeside(MyDialog dlg, int side, Const.VerticalAlignment whenNarrow)
    {
        if (isScreenNarrow)
            dlg.verticalAlignment = whenNarrow;
        else
            dlg.alignmentOffset = new Vector2(side * dialogPitch, 0);
    }
}
