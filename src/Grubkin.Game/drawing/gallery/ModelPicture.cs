namespace Grubkin.Game;

/// <summary>A "Picture Panel": a player's drawing over the monster that it was drawn for.</summary>
public static class ModelPicture
{
    public const string PANEL = "Picture Panel";
    public const string DRAWING = "Cust Image";
    public const string MONSTER = "MonsterImage";

    public static Node build(float size) =>
        Kit.box(PANEL, Kit.picture(DRAWING, size).pin(TextAnchor.MiddleCenter)).on(Surface.Paper).height(size);

    public static Sprite? drawingOf(Node panel) => panel.find(DRAWING)!.require<UiImage>().sprite;

    public static void showDrawing(Node panel, Sprite? drawing) => MyUtils.changeChildImage(panel, drawing, DRAWING);

    /// <summary>At style 0 the monster is there, but hidden.</summary>
    public static void showMonster(Node panel, Monster.Type kind, int style)
    {
        MyUtils.removeChild(panel, MONSTER);
        float size = panel.find(DRAWING)!.addRect().width;
        Node monster = Monster.createImageObjByType(kind, Math.Max(1, style), Color.white, size, MONSTER);
        panel.add(monster.pin(TextAnchor.MiddleCenter));
        monster.setAsFirstSibling();
        monster.setActive(style > 0);
    }
}
