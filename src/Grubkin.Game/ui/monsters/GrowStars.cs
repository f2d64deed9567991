namespace Grubkin.Game;

/// <summary>A monster's growth: a row of stars for each attribute.</summary>
static class GrowStars
{
    /// <summary>From this many stars on, a number and one star take their place.</summary>
    const int TOO_MANY = 5;

    static readonly Color numberColor = Color.fromBytes(255, 224, 16);

    /// <summary>The rows "Con Block" to "Int Block", each with a "Field" and a "Stars Panel".</summary>
    public static Node[] layOut(int fontSize, float starSize) =>
        [
            .. BasicAttr.all.Select(attr =>
                Kit.row(
                        Fields.caption(attr.textKey, fontSize).flex(),
                        Kit.row().named("Stars Panel").gap(0).size(starSize * (TOO_MANY - 1), starSize)
                    )
                    .named(attr.blockName)
                    .gap(Theme.SMALL_GAP)
            ),
        ];

    public static void show(Node panel, Monster monster, bool bAbbreviate = true)
    {
        foreach (var attr in BasicAttr.all)
            initAttrStars(panel.find($"{attr.blockName}/Stars Panel")!, attr.growthOf(monster), bAbbreviate);
    }

    static void initAttrStars(Node panel, float number, bool bAbbreviate)
    {
        MyUtils.removeAllChildren(panel);
        int count = (int)MathF.Ceiling(number);
        float size = panel.addRect().height;
        if (bAbbreviate && count >= TOO_MANY)
        {
            string figure = number.ToString("F1", System.Globalization.CultureInfo.InvariantCulture);
            panel.add(Kit.label(figure, (int)size).tinted(numberColor).outlined(), star(Icon.star, size));
            return;
        }

        size = MathF.Min(size, panel.addRect().width / Math.Max(count, 1));
        if (count <= 0)
        {
            // No growth still reads as a rating: an empty star, not a blank.
            panel.add(star(Icon.starEmpty, size));
            return;
        }

        for (int i = 1; i <= count; i++)
            panel.add(star(i <= number ? Icon.star : Icon.starHalf, size));
    }

    static Node star(Icon image, float size) => Kit.icon(image, size).named("star icon");
}
