namespace Grubkin.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InQuint,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    const float OVERSHOOT = 1.70158f;

    /// <summary>Maps the share of the time that has passed to the share of the way that is done.</summary>
    public static float at(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT),
            Ease.OutBack => 1 - Ease.InBack.at(1 - t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
            Ease.OutBounce => bounce(t * 2.75f),
            _ => t,
        };

    // Four arcs of one parabola, each a quarter as high as the one before.
    static float bounce(float x)
    {
        var (center, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - center) * (x - center);
    }
}
