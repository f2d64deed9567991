namespace Grubkin.Game;

// The monster's picture for dialogs and lists: its body, its head and its custom image, one over the other.
public sealed partial class Monster
{
    const string PICTURE_TEMPLATE = "MonsterImage";
    const float PICTURE_SIZE = 100;

    [Template(PICTURE_TEMPLATE)]
    static Node buildPicture()
    {
        var picture = new Node(PICTURE_TEMPLATE);
        picture.addRect().size = new Vector2(PICTURE_SIZE, PICTURE_SIZE);
        foreach (string layerName in (string[])["Body", "Tshirt", "Head", "Cust"])
        {
            var layer = new Node(layerName, picture);
            layer.addRect().stretch();
            layer.addComponent(new UiImage { mode = ImageMode.KeepAspect, bRaycastTarget = false });
            layer.setActive(false);
        }
        return picture;
    }

    /// <summary>A kind's picture, resized to <paramref name="size"/> or, with <paramref name="bAdjustScale"/>, scaled to it.</summary>
    public static Node createImageObjByType(
        Type aType,
        int aStyle,
        Color aDisplayColor,
        float size,
        string? name = null,
        bool bBoss = false,
        bool bAdjustScale = false,
        bool bSkipStyleZero = false
    )
    {
        Node picture = Templates.find(PICTURE_TEMPLATE)!.instantiate();
        picture.name = name ?? picture.name;
        if (bAdjustScale)
            picture.localScale = Vector2.one * (size / PICTURE_SIZE);
        else
            picture.rect!.size = new Vector2(size, size);

        showLayer(picture, "Body", getBodySpriteByType(aType, bBoss), aDisplayColor);
        int headStyle = aStyle == 0 && bSkipStyleZero ? 1 : aStyle;
        if (hasHeadImage(aType) && !bBoss && headStyle > 0)
            showLayer(picture, "Head", getHeadSpriteByType(aType, headStyle), aDisplayColor);
        return picture;
    }

    public static Node createImageObjByType(Type aType) => createImageObjByType(aType, 1, Color.white, PICTURE_SIZE);

    /// <summary>
    /// A kind drawn large for a story's speaker, at the same pixel as the world's figures; where the kind has no such
    /// drawing, its usual picture.
    /// </summary>
    public static Node createCloseUpByType(Type aType, int aStyle = 1, string name = "Picture", bool bBoss = false) =>
        getCloseUpSpriteByType(aType, aStyle, bBoss) is { } sprite
            ? Kit.picture(name, 0, sprite)
            : createImageObjByType(aType, aStyle, Color.white, 0, name, bBoss);

    /// <summary>Null for a kind that is never drawn so large, such as a summoned creature.</summary>
    public static Sprite? getCloseUpSpriteByType(Type aType, int aStyle = 1, bool bBoss = false)
    {
        string suffix = hasHeadImage(aType) && !bBoss ? $"closeup_{Math.Max(aStyle, 1)}" : "closeup";
        return SpriteSheet.find(Const.MONSTER_SPRITE_SHEET_NAME, getFilenameByType(aType, suffix, bBoss));
    }

    /// <summary>This monster's picture. Style 0 shows the custom image alone, unless <paramref name="bSkipStyleZero"/>.</summary>
    public Node createImageObj(float size, string? name = null, bool bSkipStyleZero = false)
    {
        Node picture = createImageObjByType(
            type,
            style,
            displayColor,
            size,
            name,
            bBoss,
            bSkipStyleZero: bSkipStyleZero
        );
        if (!isShowingOrgSprite() && !bSkipStyleZero)
            picture.find("Body")!.setActive(false);
        showLayer(picture, "Cust", getCustSprite(), Color.white);
        return picture;
    }

    internal static Node showLayer(Node picture, string layerName, Sprite? sprite, Color tint)
    {
        UiImage layer = picture.find(layerName)!.require<UiImage>();
        layer.sprite = sprite;
        layer.color = tint;
        layer.node.setActive(sprite is not null);
        return layer.node;
    }
}
