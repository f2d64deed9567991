/*
 * Keeps a list of timed strikes and paints each as a jagged chain of bars, a wide glow under a
 * thin white core. Calling strike adds an entry, onLateFrame drops those whose time is up, and
 * draw rebuilds the shape from the entry's seed in every frame, so no points are stored. Ends are
 * held in world space, so moving the node does not carry a bolt along.
 */
namespace Grubkin.Engine;

/// <summary>Draws crackling bolts between points of the world, any number at a time. The colour is their glow's.</summary>
public sealed class LightningBolt : Renderer
{
    const float SEGMENT_LENGTH = 0.28f;
    const float CRACKLES_A_SECOND = 20;
    const float GLOW_WIDTHS = 3.5f;
    const float GLOW_OPACITY = 0.6f;
    const int SEGMENTS_A_FORK = 5;

    /// <summary>Seconds that a bolt lasts.</summary>
    public float duration = 0.3f;

    /// <summary>Of the white core, in world units.</summary>
    public float width = 0.06f;

    /// <summary>How far a bolt strays from the straight line, in world units.</summary>
    public float jaggedness = 0.22f;

    [NotCloned]
    readonly List<Strike> strikes = [];

    public LightningBolt() => (sortingOrder, color) = (SortingOrders.OVERLAY, Color.hex(0x58b4ff));

    public override Rect localBounds
    {
        get
        {
            // Starts from the node's own position, so the bounds exist even without strikes. The
            // margin leaves room for strays and forks beyond the straight line.
            var reach = new Rect(position, Vector2.zero);
            foreach (var bolt in strikes)
                reach = reach.union(new(bolt.from, Vector2.zero)).union(new(bolt.to, Vector2.zero));
            return node.toWorld.inverse().apply(reach.grown(jaggedness + 2 * SEGMENT_LENGTH));
        }
    }

    public void strike(Vector2 from, Vector2 to) =>
        strikes.Add(new(from, to, Time.time + duration, Platform.random.Next()));

    protected override void onLateFrame() => strikes.RemoveAll(static bolt => bolt.endTime <= Time.time);

    protected internal override void draw(DrawList list, in Affine toScreen)
    {
        var fromWorld = toScreen * node.toWorld.inverse();
        foreach (var bolt in strikes)
        {
            float remaining = (float)(bolt.endTime - Time.time);
            // Full for the first half of the duration, then fading evenly: with 0.3 seconds, 0.075
            // remaining gives half.
            float opacity = color.a * MathF.Min(1, 2 * remaining / duration);
            // The seed holds for a twentieth of a second, then jumps further than a bolt's joint
            // numbers normally reach, giving a new shape.
            int seed = bolt.seed + (int)(remaining * CRACKLES_A_SECOND) * 7919;
            trace(list, fromWorld, bolt, seed, width * GLOW_WIDTHS, color.withAlpha(opacity * GLOW_OPACITY));
            trace(list, fromWorld, bolt, seed, width, Color.white.withAlpha(opacity));
        }
    }

    void trace(DrawList list, in Affine fromWorld, Strike bolt, int seed, float thickness, Color tint)
    {
        var line = bolt.to - bolt.from;
        var sideways = line.normalized.rotated(90) * jaggedness;
        int segments = Math.Max(2, (int)(line.length / SEGMENT_LENGTH));
        var previous = bolt.from;
        for (int i = 1; i <= segments; i++)
        {
            // No stray on the last joint, so that the bolt ends exactly on its target.
            float stray = i == segments ? 0 : noise(seed + i);
            var next = bolt.from + line * i / segments + sideways * stray;
            addSegment(list, fromWorld, previous, next, thickness, tint);
            // About one inner joint in five throws a fork, half as thick and as long as the
            // segment before it.
            if (i < segments && (uint)(seed + i) % SEGMENTS_A_FORK == 0)
                addSegment(list, fromWorld, next, next + (next - previous).rotated(40 * stray), thickness / 2, tint);
            previous = next;
        }
    }

    static void addSegment(DrawList list, in Affine fromWorld, Vector2 from, Vector2 to, float thickness, Color tint)
    {
        var along = (to - from).normalized;
        // Reaches a quarter of the thickness past both ends, so that bars overlap where the line
        // bends.
        var bar = new Rect(-thickness / 4, -thickness / 2, Vector2.distance(from, to) + thickness / 2, thickness);
        list.fill(bar, fromWorld * new Affine(along, (-along.y, along.x), from), tint);
    }

    /// <summary>From -1 to 1. Drawing must not use up the game's random numbers, and the glow must match its core.</summary>
    static float noise(int seed)
    {
        uint bits = (uint)seed * 0x9e3779b1;
        bits = (bits ^ bits >> 15) * 0x85ebca6b;
        return (bits ^ bits >> 13) / (uint.MaxValue / 2f) - 1;
    }

    readonly record struct Strike(Vector2 from, Vector2 to, double endTime, int seed);
}
