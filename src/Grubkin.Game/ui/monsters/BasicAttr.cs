namespace Grubkin.Game;

/// <summary>One of the four attributes of a monster, as its pages list them.</summary>
sealed record BasicAttr(string key, string textKey, Func<Monster, int> valueOf, BasicAttr.Growth growthOf)
{
    public delegate ref float Growth(Monster monster);

    public static readonly BasicAttr[] all =
    [
        new("Con", "S_CON", m => m.con, m => ref m.growCon),
        new("Str", "S_STR", m => m.str, m => ref m.growStr),
        new("Dex", "S_DEX", m => m.dex, m => ref m.growDex),
        new("Int", "S_INT", m => m.inte, m => ref m.growInte),
    ];

    public string blockName => $"{key} Block";
}
