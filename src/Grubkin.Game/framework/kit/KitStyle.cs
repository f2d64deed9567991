namespace Grubkin.Game;

/// <summary>Names, colours and wires the kit's nodes; every call returns the node.</summary>
public static class KitStyle
{
    public static Node named(this Node node, string name)
    {
        node.name = name;
        return node;
    }

    /// <summary>Stores the node in a field, in the middle of a layout.</summary>
    public static Node keep(this Node node, out Node field) => field = node;

    /// <summary>Stores one of the node's components in a field, in the middle of a layout.</summary>
    public static Node keep<T>(this Node node, out T field)
        where T : Component
    {
        field = node.require<T>();
        return node;
    }

    public static Node hidden(this Node node)
    {
        node.setActive(false);
        return node;
    }

    /// <summary>Colours a text or an image.</summary>
    public static Node tinted(this Node node, Color color)
    {
        node.require<UiGraphic>().color = color;
        return node;
    }

    public static Node bold(this Node node)
    {
        node.require<UiText>().font = Font.bold;
        return node;
    }

    /// <summary>Rings a text with ink, so that it can be read over anything.</summary>
    public static Node outlined(this Node node) => node.with(new UiOutline { color = Theme.ink, width = Theme.PIXEL });

    /// <summary>Makes any node a button.</summary>
    public static Node onClick(this Node node, Action? action)
    {
        var graphic = node.getComponent<UiGraphic>() ?? node.addComponent(new UiImage { color = Color.clear });
        graphic.bRaycastTarget = true;
        node.getOrAddComponent<UiButton>().onClick += action;
        return node;
    }

    public static Node clickThrough(this Node node)
    {
        node.require<UiGraphic>().bRaycastTarget = false;
        return node;
    }

    /// <summary>Puts a row, column or box on a surface. On a light one, the texts already in it turn dark.</summary>
    public static Node on(this Node node, Surface surface)
    {
        node.getComponent<UiImage>()?.destroy();
        node.addComponent(Kit.sliced($"panel_{Kit.nameOf(surface)}"));
        if (surface is Surface.Paper or Surface.Bubble)
            darkenTextsIn(node);
        return node;
    }

    /// <summary>For a text that is added to a light surface later.</summary>
    public static Node inked(this Node node)
    {
        if (node.getComponent<UiText>() is { } text)
        {
            text.color = Theme.onPaper(text.color);
            node.getComponent<UiShadow>()?.destroy();
        }
        darkenTextsIn(node);
        return node;
    }

    static void darkenTextsIn(Node node)
    {
        // A button, bar or block brings its own background.
        foreach (var child in node.children.Where(child => child.getComponent<UiImage>()?.sprite == null))
            child.inked();
    }
}
