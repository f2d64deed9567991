namespace Grubkin.Game;

/// <summary>
/// The flying texts under one parent that have landed, kept switched off to fly again: a fight's numbers come every
/// few frames, and each new one was a node, a layout and a shadow made anew. It lives on the parent, so that the
/// texts go with the scene that they belong to.
/// </summary>
public sealed class FlyingTextPool : Component
{
    [NotCloned]
    readonly List<FlyingText> landed = [];

    /// <summary>Where the texts under the parent may fly now, for one that a bar has come onto in flight.</summary>
    [NotCloned]
    public Func<FlyingTextRoom.Room>? roomNow;

    public static FlyingTextPool of(Node parent) =>
        parent.getComponent<FlyingTextPool>() ?? parent.addComponent(new FlyingTextPool());

    /// <summary>How many wait to fly; those that went with the parent's other children are let go.</summary>
    public int count
    {
        get
        {
            landed.RemoveAll(text => text.node.alive()?.parent != node);
            return landed.Count;
        }
    }

    /// <summary>A landed text, switched on again as the last of its parent's children; none if none is left.</summary>
    public FlyingText? take()
    {
        while (landed.Count > 0)
        {
            var text = landed[^1];
            landed.RemoveAt(landed.Count - 1);
            if (text.node.alive() is not { } kept || kept.parent != node)
                continue;
            kept.setActive(true);
            kept.setAsLastSibling();
            return text;
        }
        return null;
    }

    public void keep(FlyingText text)
    {
        text.node.setActive(false);
        landed.Add(text);
    }
}
