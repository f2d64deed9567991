namespace Grubkin.Engine;

/// <summary>Places the active children of its node.</summary>
public abstract class UiLayoutGroup : UiComponent, ILayoutElement
{
    static readonly Vector2 TOP_LEFT = new(0, 1);

    public Insets padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public TextAnchor alignment { get; set; }

    public abstract float preferredWidth { get; }
    public abstract float preferredHeight { get; }

    private protected Vector2 room => rect.size - padding.total;

    /// <summary>The share of spare room that goes to the left of (x) and above (y) the children.</summary>
    private protected Vector2 lead => new(alignment.toPivot().x, 1 - alignment.toPivot().y);

    private protected Members members => new(node);

    internal static bool takesPart(Node child) =>
        child is { bActiveSelf: true, rect: not null } && child.getComponent<UiLayoutItem>() is not { bIgnored: true };

    internal abstract void arrange();

    protected override void onLateFrame() => UiLayout.settle(node);

    /// <summary>Puts a child's upper-left corner so far right of and below that of the padded area.</summary>
    private protected void place(UiRect child, Vector2 offset)
    {
        var size = child.size;
        child.anchorMin = child.anchorMax = TOP_LEFT;
        child.size = size;
        var corner = new Vector2(padding.left + offset.x, -padding.top - offset.y);
        child.anchoredPosition = corner + size * (child.pivot - TOP_LEFT);
        UiLayout.groupOf(child.node)?.arrange();
    }

    /// <summary>The children that take part, walked without allocating.</summary>
    private protected struct Members(Node parent)
    {
        int index = -1;

        public readonly UiRect Current => parent.children[index].addRect();

        public readonly int count
        {
            get
            {
                int total = 0;
                foreach (var _ in this)
                    total++;
                return total;
            }
        }

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            do index++;
            while (index < parent.childCount && !takesPart(parent.children[index]));
            return index < parent.childCount;
        }
    }
}
