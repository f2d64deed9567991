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

    /// <summary>
    /// Short enough for the margin: large values take the language's units where no digit is lost, as "6K" or "6千",
    /// "1.5M" or "150万". The table lists each unit as its form and its size, smallest first: "{0}K=1000|{0}M=1000000".
    /// </summary>
    public string labelOf(float value)
    {
        var units = unitsOf(MyUtils.form("S_AXIS_UNITS", ENGLISH_UNITS));
        for (int index = units.Length - 1; index >= 0 && value != 0; index--)
        {
            var (form, size) = units[index];
            // The smallest unit needs whole steps of it; a larger one leaves a decimal to the step.
            if (MathF.Abs(value) >= size && step >= (index == 0 ? size : size / 10))
                return string.Format(CultureInfo.InvariantCulture, form, number(value / size));
        }
        return number(value);
    }

    const string ENGLISH_UNITS = "{0}K=1000|{0}M=1000000";

    static (string text, (string form, float size)[] units) unitsRead = ("", []);

    static (string form, float size)[] unitsOf(string text)
    {
        if (text != unitsRead.text)
            unitsRead = (
                text,
                [
                    .. text.Split('|')
                        .Select(unit => unit.Split('='))
                        .Select(parts => (parts[0], float.Parse(parts[1], CultureInfo.InvariantCulture))),
                ]
            );
        return unitsRead.units;
    }

    static string number(float value) => (value + 0f).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>How far along the axis a value lies, from 0 to 1.</summary>
    public float shareOf(float value) => (value - min) / (max - min);
}
