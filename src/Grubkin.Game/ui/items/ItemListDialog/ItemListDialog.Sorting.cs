/*
 * Keeps the order of the grid and the button that changes it. Each press of the button steps to
 * the next mode, saves it, rebuilds the grid and redraws the button. The same mode also decides
 * which figure, if any, createBlock writes on a block.
 */
namespace Grubkin.Game;

public partial class ItemListDialog
{
    /// <summary>
    /// Saved in the preferences as a number, so moving a member changes what a saved choice means.
    /// MAX must stay last, as doSorting uses it as the count.
    /// </summary>
    public enum SortingMode
    {
        Default,
        ByType,
        QualityKind,
        QualityValue,
        Durability,
        ByPrice,
        MAX,
    }

    public SortingMode sortingMode;

    public void doSorting()
    {
        // Wraps round at the end: ByPrice is 5, and (5 + 1) % 6 gives 0, Default.
        sortingMode = (SortingMode)((int)(sortingMode + 1) % (int)SortingMode.MAX);
        UserPref.setItemListSortingMode((int)sortingMode);
        updateDisplay();
        showSortingSymbol();
    }

    /// <summary>
    /// Leaves dataList as it is, so Default can return to the given order. LINQ's ordering is
    /// stable, so items that tie keep that order too.
    /// </summary>
    IEnumerable<Item> sorted(List<Item> items) =>
        sortingMode switch
        {
            SortingMode.ByType => items.OrderBy(item => item.kind).ThenBy(item => item.getType()),
            SortingMode.QualityKind => items.OrderByDescending(item => item.quality),
            SortingMode.QualityValue => items.OrderByDescending(item => item.mainAttrFactor + item.extraFactor),
            SortingMode.Durability => items.OrderByDescending(item => item.durability),
            SortingMode.ByPrice => items.OrderByDescending(item => item.getAcutalPrice()),
            _ => items,
        };

    /// <summary>The figure by which the item is sorted, where the picture does not tell it.</summary>
    string? sortingFigure(Item item) =>
        sortingMode switch
        {
            // The sorting button shows the coin already: the tag says the sum in a word that leaves the picture room.
            SortingMode.ByPrice => MyUtils.getString("S_SORT_FIGURE_PRICE", MyUtils.amount(item.getAcutalPrice())),
            SortingMode.Durability => MyUtils.getString(
                "S_SORT_FIGURE_DURABILITY",
                ItemKit.shownDurability(item.durability)
            ),
            SortingMode.QualityValue => MyUtils.getString("S_SORT_FIGURE_QUALITY", ItemKit.qualityText(item)),
            _ => null,
        };

    void showSortingSymbol()
    {
        // A list laid out without a sorting button has nothing to draw.
        if (btnSorting == null)
            return;

        (string text, Icon? symbol) = sortingMode switch
        {
            SortingMode.ByType => ("S_SORT_TYPE", default(Icon?)),
            SortingMode.QualityKind => ("", Icon.star),
            SortingMode.QualityValue => ("S_SORT_QUALITY", null),
            SortingMode.Durability => ("", Icon.durability),
            SortingMode.ByPrice => ("", Icon.gold),
            _ => ("S_SORT_TIME", null),
        };
        // An empty text is written as well, to wipe the word of the mode before.
        MyUtils.changeChildText(btnSorting, text.Length > 0 ? MyUtils.getString(text) : "", "Text");
        Node image = btnSorting.find("Image")!;
        // The picture is reused between modes, so the tint is set each time, lest the orange of
        // durability stay on the next symbol.
        image.tinted(sortingMode == SortingMode.Durability ? MyColor.orange : MyColor.white).setActive(symbol != null);
        MyUtils.changeSprite(image, symbol?.sprite);
    }
}
