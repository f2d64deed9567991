namespace Grubkin.Game;

// The employee's portrait, with the face and the shirt logo that the player may have drawn.
public sealed partial class Employee
{
    const float TSHIRT_SCALE = 1.05f;
    const float CANVAS = 64;

    /// <summary>The pixels of the figure that the shirt logo covers, from the upper left.</summary>
    public static readonly Rect logoArea = new(22, 40, 21, 21);

    // As shares of the picture.
    static readonly Vector2 chest = new(logoArea.center.x / CANVAS, 1 - logoArea.center.y / CANVAS);
    static readonly Vector2 logoSize = logoArea.size / CANVAS;

    /// <summary>Null when a tampered identity would lead out of the drawings folder.</summary>
    public string? getCustImageFilePath() =>
        PlainName.isValid(guid) ? $"{GameData.getUserDataDirPath()}/e_{guid}.png" : null;

    public Sprite? getCustSprite() => getCustImageFilePath() is { } path ? MyUtils.loadPNG2Sprite(path) : null;

    /// <summary>With <paramref name="bLoadTshirt"/> the shirt has the shop's colour and logo; otherwise it is plain.</summary>
    public Node createImageObj(float size, string? name = null, bool bLoadTshirt = true)
    {
        Node picture = Monster.createImageObjByType(Monster.Type.Employee, style, MyColor.white, size, name);
        Monster.showLayer(picture, "Cust", getCustSprite(), MyColor.white);
        Node tshirt = Monster.showLayer(
            picture,
            "Tshirt",
            Monster.getSpriteByType(Monster.Type.Employee, "tshirt_1"),
            MyColor.white
        );
        if (bLoadTshirt)
            applyShopDesign(tshirt);
        return picture;
    }

    static void applyShopDesign(Node tshirt)
    {
        MyUtils.setColor(tshirt, GameData.instance.getTshirtColor());
        tshirt.rect!.pivot = chest;
        tshirt.localScale = Vector2.one * TSHIRT_SCALE;
        if (MyUtils.loadPNG2Sprite(GameManager.getStaticDrawingTshirtFilePath()) is not { } drawing)
            return;

        Node logo = MyUtils.createImageObject(drawing)!;
        // As on the actor, the logo lies over everything.
        tshirt.add(logo).setAsLastSibling();
        logo.rect!.stretch();
        (logo.rect.anchorMin, logo.rect.anchorMax) = (chest - logoSize / 2, chest + logoSize / 2);
    }
}
