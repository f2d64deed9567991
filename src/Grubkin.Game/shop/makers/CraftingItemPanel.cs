namespace Grubkin.Game;

/// <summary>
/// The card above a piece of work: the item's shadow, which takes on its colours from the bottom up. Its tags are the
/// id of the machine and the kind of work.
/// </summary>
public sealed class CraftingItemPanel : MyObject
{
    const float WINDOW_SIZE = 0.75f;
    static readonly Color UNFINISHED = new(0.1f, 0.08f, 0.16f, 0.4f);

    SpriteRenderer card = null!;
    SpriteRenderer silhouette = null!;
    SpriteRenderer progress = null!;
    SpriteMask mask = null!;

    [Template("CraftingItemPanel")]
    static Node build()
    {
        var panel = new CraftingItemPanel
        {
            card = new() { sprite = MyUtils.getSpriteFromSheet("crafting_card") },
            silhouette = new() { color = UNFINISHED },
            progress = new(),
            mask = new() { size = new(1, 0), pivot = new(0.5f, 0) },
        };
        return new Node()
            .with(new SpriteRenderer())
            .with(panel)
            .add(
                new Node("Card").with(panel.card),
                new Node(CraftingEffects.ITEM_SPRITE).with(panel.silhouette),
                new Node("Mask").with(panel.mask).add(new Node("Progress").with(panel.progress))
            );
    }

    /// <summary>The panel takes the item's display scale, which the card and its window undo.</summary>
    public void showItem(Item item)
    {
        float scale = item.getDisplayScale();
        node.localScale = Vector2.one * scale;
        card.node.localScale = Vector2.one / scale;
        silhouette.sprite = progress.sprite = item.getSprite();

        float window = WINDOW_SIZE / scale;
        silhouette.node.localScale = mask.node.localScale = Vector2.one * window;
        progress.node.localPosition = Vector2.up / 2;
        floatCard(Vector2.zero);
    }

    /// <summary>Draws the card a little way from the panel's place, to keep the work itself in view.</summary>
    public void floatCard(Vector2 offset)
    {
        card.node.position = silhouette.node.position = position + offset;
        mask.node.position = position + offset + Vector2.down * WINDOW_SIZE / 2;
    }

    public void showProgress(float share) => mask.size = new(1, Math.Clamp(share, 0, 1));

    public override void setSortingOrder(int z)
    {
        base.setSortingOrder(z);
        card.sortingOrder = z;
        silhouette.sortingOrder = z + 1;
        progress.sortingOrder = z + 2;
    }
}
