namespace Grubkin.Content;

/// <summary>The game's sprite sheets.</summary>
public enum Sheet
{
    Main,
    Monsters,
    Items,
    Anim,
    Store,
    Ui,
    CountryFlag,
    Parallax,
    Terrain,
    Map,
}

/// <summary>The names under which the game asks for the sheets.</summary>
public static class SheetNames
{
    public static string fileName(this Sheet sheet) =>
        (sheet == Sheet.CountryFlag ? "country_flag" : sheet.ToString().ToLowerInvariant()) + "_atlas";
}
