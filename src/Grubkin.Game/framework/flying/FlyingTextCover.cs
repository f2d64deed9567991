namespace Grubkin.Game;

/// <summary>Marks a part of the world, such as a health bar, that flying texts keep clear of while it shows.</summary>
public sealed class FlyingTextCover : Component
{
    static readonly List<FlyingTextCover> active = [];

    /// <summary>Where the marked parts are, in world units.</summary>
    public static IEnumerable<Rect> shown =>
        active
            .Where(cover => cover.node.rect != null)
            .Select(cover => cover.node.toWorld.apply(cover.node.rect!.localArea));

    protected override void onEnable() => active.Add(this);

    protected override void onDisable() => active.Remove(this);
}
