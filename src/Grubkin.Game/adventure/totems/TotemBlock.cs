namespace Grubkin.Game;

/// <summary>A button that summons a totem, in the pool or on the rune-stone board.</summary>
public sealed class TotemBlock : Component
{
    public Totem.Type type;
    public int level;

    /// <summary>The board cells whose stones made the block.</summary>
    public List<(int col, int row)> axisList = [];

    public static string levelText(int level) => MyUtils.levelBadge(level);

    public void addAxis((int col, int row) cell)
    {
        if (!axisList.Contains(cell))
            axisList.Add(cell);
    }

    public void show(Totem.Type aType, int aLevel)
    {
        (type, level) = (aType, aLevel);
        node.name = Totem.getNameByType(type);
        MyUtils.changeChildImage(node, Totem.getSpriteByType(type), "Image");
        MyUtils.changeChildText(node, levelText(level), "Level");
    }

    public override string ToString() => $"[TotemBlock: {type}] level: {level}";
}
