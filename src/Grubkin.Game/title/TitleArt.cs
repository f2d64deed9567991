namespace Grubkin.Game;

/// <summary>The pictures that the loading and title scenes are built from.</summary>
static class TitleArt
{
    const string SHEET = "parallax_atlas";

    /// <summary>Enough for the widest screen, wherever the opening story takes the camera.</summary>
    const float BAND_WIDTH = 100;

    public static Sprite? sprite(string name) => MyUtils.getSpriteFromSheet(name, SHEET);

    public static Icon icon(string name) => new(name, SHEET);

    public static Node picture(string name, int order) =>
        new Node(name).with(new SpriteRenderer { sprite = sprite(name), sortingOrder = order });

    /// <summary>A picture repeated from side to side, standing at a height in the world.</summary>
    public static Node band(string name, float bottom, int order)
    {
        Node band = picture(name, order);
        var renderer = band.require<SpriteRenderer>();
        float height = renderer.sprite?.size.y ?? 0;
        (renderer.drawMode, renderer.size) = (SpriteDrawMode.Tiled, new(BAND_WIDTH, height));
        band.position = (0, bottom + height / 2);
        return band;
    }
}
