namespace Grubkin.Engine;

/// <summary>The limits of a random number, written as <c>(0.5f, 2)</c> or as a single fixed value.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public float pick() => min == max ? min : float.Lerp(min, max, Platform.random.NextSingle());

    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float min, float max) limits) => new(limits.min, limits.max);
}
