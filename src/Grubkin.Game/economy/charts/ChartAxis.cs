using System.Globalization;

namespace Grubkin.Game;

/// <summary>The range of a chart's axis, widened to round numbers a round step apart.</summary>
public readonly record struct ChartAxis(float min, float max, float step)
{
    const int MOST_STEPS = 5;

    static readonly int[] ROUND_FACTORS = [1, 2, 5, 10];

    public IEnumerable<float> ticks
    {
        get
        {
            var (first, gap) = (min, step);
            return Enumerable.Range(0, MyUtils.round((max - min) / step) + 1).Select(index => first + index * gap);
        }
    }

    /// <summary>Never empty: it leaves room on both sides of a lone value, and starts at 0 without any.</summary>
    public static ChartAxis covering(IReadOnlyCollection<float> values)
    {
        if (values.Count == 0)
            return new(0, MOST_STEPS, 1);

        var (low, high) = (values.Min(), values.Max());
        float least = MathF.Max(1, (low == high ? MathF.Abs(low) : high - low) / MOST_STEPS);
        float magnitude = MathF.Pow(10, MathF.Floor(MathF.Log10(least)));
        float step = magnitude * ROUND_FACTORS.FirstOrDefault(factor => factor * magnitude >= least, 10);
        float margin = low == high ? step : 0;
        return new(MathF.Floor((low - margin) / step) * step, MathF.Ceiling((high + margin) / step) * step, step);
    }

    /// <summary>Short enough for the margin: thousands and millions get a letter where no digit is lost.</summary>
    public string labelOf(float value)
    {
        var (unit, suffix) = step switch
        {
            _ when value == 0 => (1, ""),
            >= 100_000 when MathF.Abs(value) >= 1_000_000 => (1_000_000, "M"),
            >= 1000 => (1000, "K"),
            _ => (1, ""),
        };
        return (value / unit + 0f).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>How far along the axis a value lies, from 0 to 1.</summary>
    public float shareOf(float value) => (value - min) / (max - min);
}
