namespace Grubkin.Game;

/// <summary>
/// While a card stands over a list in the same dialog, the rows that it covers are hidden, so that none shows sliced
/// at the card's edges: what stays in sight beneath the shade is whole rows.
/// </summary>
sealed class ClearOfCard : Component
{
    Node rows = null!;
    readonly List<Node> cards = [];

    public static void watch(Node dialog, Node rows, params Node[] cards)
    {
        var watcher = dialog.getOrAddComponent<ClearOfCard>();
        watcher.rows = rows;
        watcher.cards.AddRange(cards);
    }

    protected override void onLateFrame()
    {
        Rect? over = null;
        foreach (var card in cards)
        {
            if (card.alive() is { bActiveInHierarchy: true } shown)
                over = MyUtils.getRectArea(shown);
        }

        foreach (var row in rows.children)
        {
            bool bCovered = over is { } area && row.bActiveSelf && MyUtils.getRectArea(row).overlaps(area);
            if (row.getComponent<UiGroup>() is { } group)
                group.alpha = bCovered ? 0 : 1;
            else if (bCovered)
                row.addComponent(new UiGroup { alpha = 0, bBlocksRaycasts = true });
        }
    }
}
