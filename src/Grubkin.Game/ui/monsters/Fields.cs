namespace Grubkin.Game;

/// <summary>The "Name: value" lines that the monster and staff pages are full of.</summary>
static class Fields
{
    /// <summary>A soft "Field" label that ends in a colon.</summary>
    public static Node caption(string key, int size = Theme.FONT_SMALL)
    {
        Node label = Kit.label(key, size).named("Field").tinted(Theme.soft);
        var text = label.require<TranslatedText>();
        text.suffix = ":";
        text.translate();
        return label;
    }

    public static string line(string key, object value) => $"{MyUtils.getString(key)}: {value}";
}
