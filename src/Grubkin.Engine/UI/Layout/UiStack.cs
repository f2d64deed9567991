namespace Grubkin.Engine;

/// <summary>Lines up its children from left to right.</summary>
public sealed class UiRow() : UiStack(Axis.Horizontal);

/// <summary>Lines up its children from top to bottom.</summary>
public sealed class UiColumn() : UiStack(Axis.Vertical);

/// <summary>Lines up children, which keep their own sizes unless they flex, fit their content or are told to.</summary>
public abstract class UiStack(Axis axis) : UiLayoutGroup
{
    public float spacing { get; set; }

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool bStretchChildren { get; set; }

    /// <summary>Makes each text and nested layout as long, along the line, as its content asks.</summary>
    public bool bFitChildren { get; set; }

    public override float preferredWidth => preferredLength(Axis.Horizontal);
    public override float preferredHeight => preferredLength(Axis.Vertical);

    internal override void arrange()
    {
        var across = axis.crossed();
        float offset = (room.along(axis) - sizeMembers()) * lead.along(axis);
        foreach (var child in members)
        {
            float aside = (room.along(across) - child.size.along(across)) * lead.along(across);
            place(child, Vector2.zero.withAlong(axis, offset).withAlong(across, aside));
            offset += child.size.along(axis) + spacing;
        }
    }

    static float flexOf(UiRect child) => child.node.getComponent<UiLayoutItem>()?.flex ?? 0;

    static float askedOf(UiRect child, Axis direction) =>
        direction == Axis.Horizontal ? UiLayout.preferredWidth(child.node) : UiLayout.preferredHeight(child.node);

    /// <summary>Returns the length of the whole line.</summary>
    float sizeMembers()
    {
        float taken = -spacing;
        float totalFlex = 0;
        foreach (var child in members)
        {
            if (bStretchChildren)
                child.resizeAlong(axis.crossed(), room.along(axis.crossed()));
            UiLayout.fit(child.node);

            float flex = flexOf(child);
            if (flex <= 0 && bFitChildren)
                child.resizeAlong(axis, askedOf(child, axis));
            taken += spacing + (flex > 0 ? 0 : child.size.along(axis));
            totalFlex += flex;
        }
        if (totalFlex <= 0)
            return MathF.Max(0, taken);

        float spare = MathF.Max(0, room.along(axis) - taken);
        foreach (var child in members)
        {
            if (flexOf(child) > 0)
                child.resizeAlong(axis, spare * flexOf(child) / totalFlex);
        }
        return taken + spare;
    }

    float preferredLength(Axis direction)
    {
        sizeMembers();
        float length = direction == axis ? -spacing : 0;
        foreach (var child in members)
        {
            // What the group imposes on a child says nothing of what the child needs.
            bool bImposed = direction == axis ? flexOf(child) > 0 : bStretchChildren;
            float own = bImposed ? askedOf(child, direction) : child.size.along(direction);
            length = direction == axis ? length + spacing + own : MathF.Max(length, own);
        }
        return MathF.Max(0, length) + padding.total.along(direction);
    }
}
