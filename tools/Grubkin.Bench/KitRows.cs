/*
 * Fills a scrolling list with 100 copies of one card and measures the time and the allocation of a
 * game step while nothing changes.
 */
namespace Grubkin.Bench;

/// <summary>What a long list costs while it stands open.</summary>
static class KitRows
{
    const int ROWS = 100;

    [Rows]
    static IEnumerable<Row> longList()
    {
        using var game = new GameHost();
        Node template = Kit.card(
            Kit.itemBlock(),
            Kit.column(Kit.label("Name"), Kit.statRow("Level", out _), Kit.stars(3)).flex(),
            Kit.price(Icon.gold, out _, "120")
        );
        new Node("Canvas").with(new Canvas()).add(Kit.scrollList(out Node list, template).fill());
        for (int i = 0; i < ROWS; i++)
            template.copyInto(list);
        // Lets the new rows settle before measuring.
        game.step(2);

        Action frame = () => game.step();
        yield return new Row($"Kit: a frame with a list of {ROWS} rows", Measure.milliseconds(frame), "ms");
        // The figure is a mean over 300 calls, so a single allocation of 300 bytes among them
        // still shows as 1 B, over the limit of 0.
        yield return new Row("Kit: allocated in that frame", Measure.bytes(frame), "B", 0);
    }
}
