/*
 * Spawns an icon from the "flying_sprite" template, dresses its renderer, then sets up and starts
 * the flight that the FlyingObject base carries out.
 */
namespace Grubkin.Game;

/// <summary>An icon that floats up from where something was gained.</summary>
public sealed class FlyingSprite : FlyingObject
{
    /// <summary>
    /// A sorting order not above ON_TOP gives way to OVERLAY, so a caller cannot place the icon
    /// lower by passing a small number.
    /// </summary>
    public static void createInstance(
        Sprite? sprite,
        Vector2 pos,
        float scale,
        float distance,
        float duration,
        Node parentTransform,
        bool bCreateShadow,
        bool bAutoResize,
        int sortingOrder,
        MyUtils.MyCallbackWithObject? callback = null
    )
    {
        // Where no node can be made, the callback is not invoked, so a caller must not count on
        // it.
        if (MyUtils.loadTemplate("flying_sprite")?.instantiate(pos, parentTransform) is not { } obj)
            return;

        obj.localScale = new(scale, scale);
        var renderer = obj.require<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.sortingOrder = sortingOrder > ON_TOP ? sortingOrder : SortingOrders.OVERLAY;

        var flyer = obj.require<FlyingSprite>();
        (flyer.distance, flyer.duration, flyer.bAutoResize) = (distance, duration, bAutoResize);
        if (bCreateShadow)
            flyer.addShadow();
        flyer.startProcessing();
        callback?.Invoke(obj);
    }

    [Template("flying_sprite")]
    static Node build() => new Node().with(new SpriteRenderer()).with(new FlyingSprite());
}
