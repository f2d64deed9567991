namespace Grubkin.Game;

// The employee's portrait, with the face and the shirt logo that the player may have drawn.
public sealed partial class Employee
{
    const float TSHIRT_SCALE = 1.05f;

    /// <summary>Null when a tampered identity would lead out of the drawings folder.</summary>
    public string? getCustImageFilePath() =>
        PlainName.isValid(guid) ? $"{GameData.getUserDataDirPath()}/e_{guid}.png" : null;

    public Sprite? getCustSprite() => getCustImageFilePath() is { } path ? MyUtils.loadPNG2Sprite(path) : null;

    public Node? createImageObj(float size, string? name = null, bool bLoadTshirt = true)
    {
        Node? picture = Monster.createImageObjByType(Monster.Type.Employee, style, MyColor.white, size, name);
        if (picture == null)
            return null;

        if (picture.find("Cust") is { } face && getCustSprite() is { } drawnFace)
        {
            MyUtils.changeSprite(face, drawnFace);
            face.localScale = Vector2.one;
            face.setActive(true);
        }
        if (picture.find("Tshirt") is { } tshirt)
        {
            tshirt.setActive(true);
            if (bLoadTshirt)
                applyShopDesign(tshirt);
        }
        return picture;
    }

    static void applyShopDesign(Node tshirt)
    {
        MyUtils.setColor(tshirt, GameData.instance.getTshirtColor());
        tshirt.localScale = Vector2.one * TSHIRT_SCALE;
        if (MyUtils.loadPNG2Sprite(GameManager.getStaticDrawingTshirtFilePath()) is not { } drawing)
            return;

        Node logo = MyUtils.createImageObject(drawing)!;
        tshirt.add(logo);
        logo.rect!.size = Vector2.one * tshirt.rect!.width;
    }
}
