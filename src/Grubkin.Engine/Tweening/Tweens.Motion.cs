namespace Grubkin.Engine;

public static partial class Tweens
{
    /// <summary>Travels to a world point in parabolic hops that rise <paramref name="height"/> above the line.</summary>
    public static Tween jump(Node node, Vector2 to, float height, float duration, int hops = 1)
    {
        // Coins and chips hop about a fight: the hops are the tween's own, with no callbacks to make.
        var tween = new Tween(node, to, height, hops, duration);
        list(tween);
        return tween.linear();
    }

    /// <summary>
    /// Jumps as <see cref="jump(Node, Vector2, float, float, int)"/> does, on the tween of the node's last jump where
    /// that one has landed or was stopped, as a new one would: something that jumps again and again makes nothing.
    /// </summary>
    public static Tween jump(Tween? earlier, Node node, Vector2 to, float height, float duration, int hops = 1)
    {
        if (earlier == null || earlier.target != node || !earlier.rehop(height, hops))
            return jump(node, to, height, duration, hops);
        return again(earlier, to, duration).linear();
    }

    /// <summary>
    /// Swings to and fro, dying away. The swing is added to whatever else moves the node, so shakes may overlap and
    /// a walker keeps walking.
    /// </summary>
    /// <param name="strength">The first swing's reach along each axis.</param>
    /// <param name="spread">How many degrees a swing may stray from straight back.</param>
    public static Tween shake(Node node, Vector2 strength, float duration, int swings = 10, float spread = 90) =>
        new Shake(node, Math.Max(swings, 2)).start(strength, duration, spread);

    /// <summary>
    /// Swings as <see cref="shake(Node, Vector2, float, int, float)"/> does, with the shakes of earlier calls kept in
    /// <paramref name="kept"/>: one of them that has ended shakes again, so that something struck blow after blow makes
    /// nothing new; those still under way go on, and a new one joins them when none has ended.
    /// </summary>
    public static Tween shake(
        List<Shake> kept,
        Node node,
        Vector2 strength,
        float duration,
        int swings = 10,
        float spread = 90
    )
    {
        int stops = Math.Max(swings, 2);
        foreach (var idle in kept)
        {
            if (idle.bIdle && idle.node == node && idle.swings == stops)
                return idle.start(strength, duration, spread);
        }
        var shake = new Shake(node, stops);
        kept.Add(shake);
        return shake.start(strength, duration, spread);
    }
}

/// <summary>The swings of a shake and the tween that runs through them, kept to shake again.</summary>
public sealed class Shake
{
    readonly Vector2[] stops;
    readonly Action<float> showPlace;
    Vector2 applied;
    Tween? tween;

    internal Shake(Node node, int swings)
    {
        this.node = node;
        stops = new Vector2[swings + 1];
        showPlace = show;
    }

    internal Node node { get; }

    internal int swings => stops.Length - 1;

    internal bool bIdle => tween == null || tween.bRenewable;

    internal Tween start(Vector2 strength, float duration, float spread)
    {
        for (int i = 1; i < swings; i++)
        {
            float degrees = 180 * i + (Platform.random.NextSingle() - 0.5f) * spread;
            stops[i] = Vector2.fromAngle(degrees) * strength * (1 - (i - 1f) / swings);
        }
        applied = Vector2.zero;
        tween =
            tween == null ? Tweens.value(node, 0, swings, duration, showPlace) : Tweens.again(tween, default, duration);
        return tween.linear();
    }

    void show(float place)
    {
        int index = Math.Min((int)place, stops.Length - 2);
        var offset = Vector2.lerp(stops[index], stops[index + 1], place - index);
        node.localPosition += offset - applied;
        applied = offset;
    }
}
