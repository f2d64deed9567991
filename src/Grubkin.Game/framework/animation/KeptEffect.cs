namespace Grubkin.Game;

/// <summary>
/// An animation that plays once and, where it was destroyed when it was over, is kept beside the panel that showed
/// it, switched off, to be shown there again from its first frame: a fight bleeds at every blow. It is over when it
/// would have been destroyed, and the panel then holds only what shows, as before. One that lasts until it is removed,
/// such as a status's mark over the head, is kept the same way when it is removed through <see cref="putAway"/>.
/// </summary>
public sealed class KeptEffect : Component
{
    /// <summary>The switched-off holder, beside the panel, of the animations that are over.</summary>
    public const string HOLDER_NAME = "Kept Effects";

    string shownName = "";
    Node panel = null!;

    /// <summary>Seconds from its first frame to its end, and whether its clip's length is added to them.</summary>
    float delay;
    bool bAddsClip;

    /// <summary>Whether it lasts until it is removed, rather than ending on its own.</summary>
    bool bUntilRemoved;

    /// <summary>The local poses it was made with, its own and its direct parts'.</summary>
    (Vector2 position, float rotation, Vector2 scale)[] poses = [];

    /// <summary>The colours its own and its direct parts' renderers were made with.</summary>
    Color[] colors = [];

    [NotCloned]
    Routine? ending;

    [NotCloned]
    Action? over;

    /// <summary>
    /// Keeps a new instance when it is over, if it is one that ends on its own, and when it is put away, if it is one
    /// that lasts until it is removed.
    /// </summary>
    public static void keepWhenOver(Node effect, Node panel)
    {
        float delay = 0;
        bool bAddsClip = false;
        bool bUntilRemoved = false;
        if (effect.getComponent<AnimationAutoDestroy>() is { } once)
            (delay, bAddsClip) = (once.delay, true);
        else if (effect.getComponent<AutoDestroyer>() is { } timed)
            (delay, bAddsClip) = (timed.delay, false);
        else
            bUntilRemoved = true;

        effect.getComponent<AnimationAutoDestroy>()?.destroy();
        effect.getComponent<AutoDestroyer>()?.destroy();
        var parts = effect.children;
        for (int i = 0; i < parts.Count; i++)
            parts[i].getComponent<AnimationAutoDestroy>()?.destroy();

        var kept = effect.addComponent(new KeptEffect { shownName = effect.name, panel = panel });
        (kept.delay, kept.bAddsClip, kept.bUntilRemoved) = (delay, bAddsClip, bUntilRemoved);
        (kept.poses, kept.colors) = (new (Vector2, float, Vector2)[parts.Count + 1], new Color[parts.Count + 1]);
        for (int i = 0; i <= parts.Count; i++)
        {
            var part = i == 0 ? effect : parts[i - 1];
            kept.poses[i] = (part.localPosition, part.localRotation, part.localScale);
            kept.colors[i] = part.getComponent<Renderer>()?.color ?? Color.white;
        }
    }

    /// <summary>
    /// Puts away the panel's shown animation of that name that lasts until it is removed; false where there is none,
    /// and the caller removes it as before.
    /// </summary>
    public static bool putAway(Node? panel, string name)
    {
        if (panel.alive() is not { } shownOn || MyUtils.getChild(shownOn, name) is not { } shown)
            return false;
        if (shown.getComponent<KeptEffect>() is not { bUntilRemoved: true } kept)
            return false;

        kept.putAway();
        return true;
    }

    /// <summary>The panel's kept instance of that animation, shown again as a new one; none if there is none.</summary>
    public static Node? showAgain(Node panel, string name)
    {
        var kept = holderOf(panel, bMake: false)?.children;
        for (int i = 0; kept != null && i < kept.Count; i++)
        {
            if (kept[i].getComponent<KeptEffect>() is { } effect && effect.shownName == name)
            {
                effect.show();
                return effect.node;
            }
        }
        return null;
    }

    static Node? holderOf(Node panel, bool bMake) => MyUtils.keptHolder(panel.parent, HOLDER_NAME, bMake);

    protected override void onFirstFrame()
    {
        if (bUntilRemoved)
            return;

        float length = delay + (bAddsClip ? getComponent<AnimationPlayer>()?.stateLength ?? 0 : 0);
        ending = Stage.after(length, over ??= putAway, ending);
    }

    void show()
    {
        node.setParent(panel, bKeepWorldPose: false);
        var parts = node.children;
        for (int i = 0; i <= parts.Count && i < poses.Length; i++)
        {
            var part = i == 0 ? node : parts[i - 1];
            (part.localPosition, part.localRotation, part.localScale) = poses[i];
            if (part.getComponent<Renderer>() is { } renderer)
                renderer.color = colors[i];
            part.getComponent<Shaking>()?.beginAgain();
            startAgain(part);
        }
        runAgain();
    }

    /// <summary>Drawn over its equals and from its first frame, as a part just made is.</summary>
    static void startAgain(Node part)
    {
        if (part.getComponent<Renderer>() is not { } renderer)
            return;

        renderer.beginAgain();
        if (
            renderer is SpriteRenderer sprite
            && part.getComponent<AnimationPlayer>()?.controller?.states is [{ clip.frames: [var first, ..] }, ..]
        )
            sprite.sprite = first.sprite;
    }

    void putAway()
    {
        if (node.bDestroyed)
            return;

        // One carried off elsewhere, such as a blast left on the ground, goes as before.
        if (node.parent != panel || holderOf(panel, bMake: true) is not { } holder)
        {
            node.destroy();
            return;
        }
        node.setParent(holder, bKeepWorldPose: false);
    }
}
