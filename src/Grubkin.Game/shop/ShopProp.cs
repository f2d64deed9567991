namespace Grubkin.Game;

/// <summary>Short words for laying the shop and the market street out.</summary>
static class ShopProp
{
    public static Sprite? sprite(string name) => MyUtils.getSpriteFromSheet(name, Const.STORE_SPRITE_SHEET_NAME);

    /// <summary>A picture with its middle at a point of its parent.</summary>
    public static Node picture(string name, string spriteName, Vector2 centre = default, int order = 0) =>
        new Node(name) { localPosition = centre }.with(
            new SpriteRenderer { sprite = sprite(spriteName), sortingOrder = order }
        );

    /// <summary>A picture that stands on a point, and can be ordered by its height.</summary>
    public static Node standing(string name, string spriteName, Vector2 foot, int custValue = 0) =>
        picture(name, spriteName, foot + Vector2.up * (sprite(spriteName)?.size.y ?? 0) / 2)
            .with(new MyObject { custValue = custValue });

    public static Node lettering(string name, string text, Vector2 centre, Color color) =>
        new Node(name) { localPosition = centre }.with(
            new WorldText
            {
                text = text,
                color = color,
                fontSize = 24,
                characterSize = 0.11f,
                anchor = TextAnchor.MiddleCenter,
            }
        );

    /// <summary>An unseen rectangle.</summary>
    public static Node area(string name, Rect bounds) =>
        new Node(name) { localPosition = bounds.center, localScale = bounds.size / Sprite.pixel.size }.with(
            new SpriteRenderer { sprite = Sprite.pixel, color = Color.clear }
        );

    public static Node tappable(this Node prop) =>
        prop.with(new BoxCollider { size = prop.require<SpriteRenderer>().localBounds.size });

    /// <summary>Keeps walkers out of a rectangle of the world, for as long as the prop is shown.</summary>
    public static Node blocking(this Node prop, Rect ground) =>
        prop.with(NavObstacle.box(ground.shifted(-prop.localPosition)));
}
