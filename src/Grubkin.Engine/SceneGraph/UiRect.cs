namespace Grubkin.Engine;

/// <summary>The rectangle of a UI node, laid out inside its parent's by anchors, a pivot and offsets.</summary>
public sealed class UiRect
{
    internal UiRect(Node node) => this.node = node;

    public Node node { get; }

    /// <summary>Fractions of the parent's rectangle. Anchors that differ stretch the node with its parent.</summary>
    public Vector2 anchorMin
    {
        get;
        set => node.change(ref field, value);
    } = Vector2.half;
    public Vector2 anchorMax
    {
        get;
        set => node.change(ref field, value);
    } = Vector2.half;

    /// <summary>The fraction of its own size at which the node's origin lies.</summary>
    public Vector2 pivot
    {
        get;
        set => node.change(ref field, value);
    } = Vector2.half;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 anchoredPosition
    {
        get;
        set => node.change(ref field, value);
    }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 sizeDelta
    {
        get;
        set => node.change(ref field, value);
    } = new(100, 100);

    /// <summary>The lower-left corner's offset from <see cref="anchorMin"/>; setting it moves that corner alone.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => setOffsets(value, offsetMax);
    }

    /// <summary>The upper-right corner's offset from <see cref="anchorMax"/>; setting it moves that corner alone.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.one - pivot);
        set => setOffsets(offsetMin, value);
    }

    /// <summary>The laid-out size, before scaling; setting it resizes about the pivot.</summary>
    public Vector2 size
    {
        get => anchorSpan + sizeDelta;
        set => sizeDelta = value - anchorSpan;
    }

    public float width
    {
        get => size.x;
        set => sizeDelta = sizeDelta.withX(value - anchorSpan.x);
    }

    public float height
    {
        get => size.y;
        set => sizeDelta = sizeDelta.withY(value - anchorSpan.y);
    }

    /// <summary>The rectangle about the node's own origin.</summary>
    public Rect localArea
    {
        get
        {
            var extent = size;
            return new(-pivot * extent, extent);
        }
    }

    /// <summary>Its bounds in the world; on a screen canvas, in screen pixels.</summary>
    public Rect worldArea => node.toWorld.apply(localArea);

    internal Vector2 anchorPoint => parentArea.pointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    Vector2 anchorSpan => anchorMin == anchorMax ? Vector2.zero : parentArea.size * (anchorMax - anchorMin);

    Rect parentArea => node.parent?.rect?.localArea ?? default;

    public void setOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Puts the pivot and both anchors on one point, such as (0, 1) for the top left.</summary>
    public void pin(Vector2 point) => pivot = anchorMin = anchorMax = point;

    /// <summary>Fills the parent, but for the insets.</summary>
    public void stretch(Insets insets = default)
    {
        anchorMin = Vector2.zero;
        anchorMax = Vector2.one;
        setOffsets(new(insets.left, insets.bottom), new(-insets.right, -insets.top));
    }

    internal void copyFrom(UiRect other)
    {
        anchorMin = other.anchorMin;
        anchorMax = other.anchorMax;
        pivot = other.pivot;
        anchoredPosition = other.anchoredPosition;
        sizeDelta = other.sizeDelta;
    }
}
