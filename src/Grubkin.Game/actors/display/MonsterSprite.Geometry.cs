/*
 * Derives the figure's drawing orders and key points from a few base values. Every part is sorted
 * relative to the body's order, which getSortingOrder reads back from the body itself. Points such
 * as the head, hands and centre are offsets from the feet, scaled with the node and mostly passed
 * through fromFeet, which gives zero for an invalid actor. Effects, icons and held items use these
 * points and orders to place themselves.
 */
namespace Grubkin.Game;

// The figure's drawing order, sizes and key points.
public partial class MonsterSprite
{
    const int HERO_Z_VALUE = 7;

    /// <summary>
    /// Width and height at scale 1; getSize returns it unscaled, getSpriteSize trims and scales it.
    /// </summary>
    static readonly Vector2 FIGURE_SIZE = new(1, 1.5625f);

    float scaleX => node.localScale.x;
    float scaleY => node.localScale.y;
    float forward => bFaceRight ? 1 : -1;
    bool isLarge => dataobj.isSpriteLarger();

    public override int getSortingOrder() => MyUtils.getSortingOrder(body);

    public int getCanvasSortingOrder() => MyUtils.getSortingOrder(canvas);

    /// <summary>Orders every part round the body's order. Effects keep the distance from it that they were given.</summary>
    public override void setSortingOrder(int z)
    {
        // Must be read before the body is changed below: held items and effects are moved by the
        // difference. With the body going from 100 to 300, an effect at 105 goes to 305.
        int previous = getSortingOrder();
        MyUtils.setSortingOrder(body, z);
        sortWithContents(head, z + 1);
        MyUtils.setSortingOrder(runningAnim, z + 1);
        MyUtils.setSortingOrder(deadFace, z + 2);
        MyUtils.setSortingOrder(custobj, z + 3);
        MyUtils.setSortingOrder(tshirt, z + 4);
        MyUtils.setSortingOrder(tshirtLogo, z + 5);
        MyUtils.setSortingOrder(moneyEyes, z + 10);
        MyUtils.setSortingOrder(shadow, z - 100);
        MyUtils.setSortingOrder(deadShadow, z - 200);
        MyUtils.setSortingOrder(canvas, z + 4);
        // Reads the canvas's order, as do the shield and the bubble below, so it has to follow the
        // line that sets the canvas.
        sortSpecialIcons();
        sortWithContents(stuffPanel, getSortingOrder());
        MyUtils.setSortingOrder(magicalShield, getCanvasSortingOrder() + 1);

        // Whatever is said or held on the move would otherwise slip behind the body.
        sortDialogue();
        sortWithContents(thinkingBubble, getCanvasSortingOrder());
        MyUtils.setSortingOrder(holdingItem, MyUtils.getSortingOrder(holdingItem) + z - previous);

        var effects = childrenOf(effectPanel);
        for (int i = 0; i < effects.Count; i++)
        {
            var renderer = effects[i].getComponent<Renderer>();
            // Contents are put one above their effect, whatever order they had before.
            sortWithContents(effects[i], z + (renderer != null ? renderer.sortingOrder - previous : IN_FRONT));
        }
    }

    public Vector2 getFootPos() => isValid ? position : Vector2.zero;

    public virtual void setFootPos(Vector2 pos)
    {
        // A missing record counts as not a hero and gets the default depth.
        if (isValid)
            (position, node.depth) = (pos, dataobj?.isHero() == true ? HERO_Z_VALUE : DEFAULT_Z_VALUE);
    }

    public virtual void changeZpos(int val) => node.depth = val;

    public override Vector2 getSize() => FIGURE_SIZE;

    /// <summary>The size of the figure itself, without the clear margin of its frames.</summary>
    public virtual Vector2 getSpriteSize() => isValid ? FIGURE_SIZE * (0.891f, 1) * scaleX : Vector2.zero;

    public virtual Vector2 getBoundarySize() => MyUtils.getBoundarySize(body);

    public override Vector2 getCenterBottomPos() => getFootPos();

    public override Vector2 getActualCenter() => fromFeet(0, getSpriteSize().y / 2);

    public Vector2 getTriggerPos() => fromFeet(0, 0.1f * scaleY);

    /// <summary>
    /// The offset is worked out before fromFeet tests isValid, so dataobj and node must be there
    /// even for an invalid actor.
    /// </summary>
    public Vector2 getBodyPos() => fromFeet(0, (isLarge ? 0.45f : 0.42f) * scaleY);

    /// <summary>
    /// Scattered anew on each call, by an amount that doesn't grow with the figure; keep the result
    /// if one blow needs the same point twice.
    /// </summary>
    public Vector2 getHitPos() =>
        isValid ? getBodyPos() + (MyUtils.randomWithin(-0.2f, 0.2f), MyUtils.randomWithin(-0.3f, 0.3f)) : Vector2.zero;

    public Vector2 getHeadPos() => fromFeet(0, (isLarge ? 1.7f : 1.5f) * scaleY);

    /// <summary>
    /// At scale 1 this is 1.5 + 0.15 = 1.65 above the feet, or 1.87 for a large sprite.
    /// </summary>
    public Vector2 getHigherHeadPos() =>
        isValid ? getHeadPos() + (0, (isLarge ? 0.17f : 0.15f) * scaleY) : Vector2.zero;

    /// <summary>The front hand.</summary>
    public Vector2 getHandPos() =>
        fromFeet(forward * (isLarge ? 0.58f : 0.45f) * scaleX, (isLarge ? 0.65f : 0.54f) * scaleX);

    /// <summary>The back hand.</summary>
    public Vector2 getHandPosLeft() => fromFeet(-forward * 0.3f * scaleY, 0.3f * scaleY);

    /// <summary>Where another stands to talk with this one.</summary>
    public Vector2 getTalkingPos(bool bFromLeft) =>
        fromFeet((bFromLeft ? -1 : 1) * scaleY * (getSpriteSize().x / 2 + 0.3f), MyUtils.randomWithin(-0.1f, 0.1f));

    static IReadOnlyList<Node> childrenOf(Node? holder) => holder != null ? holder.children : [];

    /// <summary>
    /// Goes one level down: the holder gets the order and its direct children the order plus
    /// contentsOffset, where -1 puts them behind it.
    /// </summary>
    static void sortWithContents(Node? holder, int order, int contentsOffset = 1)
    {
        MyUtils.setSortingOrder(holder, order);
        var contents = childrenOf(holder);
        for (int i = 0; i < contents.Count; i++)
            MyUtils.setSortingOrder(contents[i], order + contentsOffset);
    }

    /// <summary>
    /// Zero is also a real place in the world, so a caller that must tell the two apart has to test
    /// isValid itself.
    /// </summary>
    Vector2 fromFeet(float dx, float dy) => isValid ? position + (dx, dy) : Vector2.zero;
}
