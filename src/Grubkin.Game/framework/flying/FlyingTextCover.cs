namespace Grubkin.Game;

/// <summary>
/// Marks a part of the world, such as a health bar or a speech bubble, that flying texts keep clear of while it
/// shows: a panel by its rectangle, a picture by what it draws.
/// </summary>
public sealed class FlyingTextCover : Component
{
    static readonly List<FlyingTextCover> active = [];

    /// <summary>
    /// A text never lies on it, as it would hide what it shows: a health bar. Where the crowd leaves no place off
    /// such a part, a fighter's number waits for one. Others, such as a face, are only passed over as little as may be.
    /// </summary>
    public bool bFirm;

    /// <summary>Adds where the marked parts are, in world units, to the list: the firm ones first.</summary>
    /// <returns>How many of those added are firm.</returns>
    public static int addShown(List<Rect> areas)
    {
        int firm = 0;
        foreach (bool bFirst in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var cover in active)
            {
                if (cover.bFirm != bFirst)
                    continue;
                if (cover.node.rect is { } rect)
                    areas.Add(cover.node.toWorld.apply(rect.localArea).shifted(cover.node.drawnShift));
                else if (cover.node.getComponent<Renderer>() is { } drawn)
                    areas.Add(withParts(cover.node, drawn.bounds).shifted(cover.node.drawnShift));
                else
                    continue;
                if (bFirst)
                    firm++;
            }
        }
        return firm;
    }

    /// <summary>A picture with the pictures drawn as parts of it, such as a bubble's tail.</summary>
    static Rect withParts(Node node, Rect bounds)
    {
        foreach (var part in node.children)
        {
            if (part.bActiveSelf && part.getComponent<SpriteRenderer>() is { } drawn)
                bounds = bounds.union(drawn.bounds);
        }
        return bounds;
    }

    protected override void onEnable() => active.Add(this);

    protected override void onDisable() => active.Remove(this);
}
