namespace Grubkin.Game;

/// <summary>Sorts a sprite that never moves among the world's objects, by the height of its lower edge.</summary>
public sealed class AutoSortingOrder : Component
{
    /// <summary>Puts its children just in front of it.</summary>
    public bool bIncludeChildren;
    public int offset;

    public Vector2 getCenterBottomPos() => MyUtils.getCenterBottomPos(node);

    protected override void onFirstFrame()
    {
        if (getComponent<SpriteRenderer>() is not { } picture)
            return;

        picture.sortingOrder = MyUtils.getSortingOrderByHeight(getCenterBottomPos().y, offset);
        getComponent<MySpriteShadow>().alive()?.keepBehind(picture.sortingOrder);
        if (!bIncludeChildren)
            return;

        foreach (var child in node.children)
            MyUtils.setSortingOrder(child, picture.sortingOrder + 1);
    }
}
