namespace Grubkin.Game;

public static partial class Kit
{
    /// <summary>A <see cref="ValueBar"/> whose filled part is the child "Value Bar".</summary>
    public static Node bar(Hue hue, float fraction = 1)
    {
        Node filled = plate("Value Bar", $"bar_{nameOf(hue)}").fill(new Insets(Theme.PIXEL)).clickThrough();
        filled.require<UiImage>().fill = ImageFill.Horizontal;
        return plate("Bar", "bar_track", filled)
            .size(Theme.BUTTON_WIDTH, Theme.BAR_HEIGHT)
            .with(new ValueBar { fill = filled, fraction = fraction });
    }

    /// <summary>A taller bar with a "Text" on it.</summary>
    public static Node labelledBar(Hue hue, out Node text, float fraction = 1) =>
        bar(hue, fraction).height(Theme.SMALL_ICON).add(label("", Theme.FONT_SMALL).centred().fill().keep(out text));

    /// <summary>A row of stars; a fraction shows as a half star, and empty ones make up the total.</summary>
    public static Node stars(float count, int total = 0, float size = Theme.SMALL_ICON)
    {
        Icon starAt(int index) =>
            index + 1 <= count ? Icon.star
            : index < count ? Icon.starHalf
            : Icon.starEmpty;

        var places = Enumerable.Range(0, Math.Max(total, (int)MathF.Ceiling(count)));
        return row([.. places.Select(index => icon(starAt(index), size))]).named("Stars").gap(Theme.PIXEL);
    }

    /// <summary>A square for an item, material or piece of furniture, shown by the child "Item Image".</summary>
    public static Node itemBlock(float size = Theme.BLOCK, Sprite? sprite = null) =>
        plate("Item Block", "block_item", picture("Item Image", size, sprite).fill(new Insets(size / 12)))
            .size(size, size);

    /// <summary>A little stage, to which the game adds a creature's picture.</summary>
    public static Node monsterBlock(float size = Theme.BLOCK) =>
        plate("Picture Panel", "block_monster").size(size, size);

    public static Node emptyBlock(float size = Theme.BLOCK) => plate("Empty Block", "block_empty").size(size, size);

    /// <summary>A hidden golden frame round its parent, to switch on while that is chosen.</summary>
    public static Node highlight() => plate("Highlight", "block_highlight").fill().clickThrough().hidden();

    /// <summary>Turns an item block gold and blue, or back.</summary>
    public static void showSelected(Node itemBlock, bool bSelected) =>
        itemBlock.require<UiImage>().sprite = art(bSelected ? "block_selected" : "block_item");

    /// <summary>A speech bubble with a tail at its foot.</summary>
    public static Node bubble(params Node[] children)
    {
        const float TAIL_WIDTH = 9 * Theme.PIXEL;
        const float TAIL_HEIGHT = 7 * Theme.PIXEL;
        Node tail = plate("Tail", "bubble_tail")
            .size(TAIL_WIDTH, TAIL_HEIGHT)
            .pin(TextAnchor.LowerCenter, y: 3 * Theme.PIXEL - TAIL_HEIGHT);
        return panel(Surface.Bubble, [.. children, tail]).named("Bubble");
    }
}
