namespace Grubkin.Engine;

public static partial class Tweens
{
    /// <summary>Travels to a world point in parabolic hops that rise <paramref name="height"/> above the line.</summary>
    public static Tween jump(Node node, Vector2 to, float height, float duration, int hops = 1) =>
        start(
                node,
                duration,
                () =>
                {
                    var from = node.position;
                    return t =>
                    {
                        float hop = t * hops % 1;
                        node.position = Vector2.lerp(from, to, t) + Vector2.up * (4 * height * hop * (1 - hop));
                    };
                }
            )
            .linear();

    /// <summary>
    /// Swings to and fro, dying away. The swing is added to whatever else moves the node, so shakes may overlap and
    /// a walker keeps walking.
    /// </summary>
    /// <param name="strength">The first swing's reach along each axis.</param>
    /// <param name="spread">How many degrees a swing may stray from straight back.</param>
    public static Tween shake(Node node, Vector2 strength, float duration, int swings = 10, float spread = 90)
    {
        var stops = planSwings(strength, Math.Max(swings, 2), spread);
        var applied = Vector2.zero;
        return value(
                node,
                0,
                stops.Length - 1,
                duration,
                place =>
                {
                    int index = Math.Min((int)place, stops.Length - 2);
                    var offset = Vector2.lerp(stops[index], stops[index + 1], place - index);
                    node.localPosition += offset - applied;
                    applied = offset;
                }
            )
            .linear();
    }

    static Vector2[] planSwings(Vector2 strength, int swings, float spread)
    {
        var stops = new Vector2[swings + 1];
        for (int i = 1; i < swings; i++)
        {
            float degrees = 180 * i + (Platform.random.NextSingle() - 0.5f) * spread;
            stops[i] = Vector2.fromAngle(degrees) * strength * (1 - (i - 1f) / swings);
        }
        return stops;
    }
}
