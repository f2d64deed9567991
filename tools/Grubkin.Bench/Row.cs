namespace Grubkin.Bench;

/// <summary>One measured figure, with the most or the least it may be when it has a target.</summary>
sealed record Row(string name, double value, string unit, double? limit = null)
{
    public double? least { get; init; }

    public bool bMissed => value > limit || value < least;

    public override string ToString()
    {
        string verdict = bMissed ? "MISSED" : "met";
        string target =
            limit != null ? $"at most {limit}: {verdict}"
            : least != null ? $"at least {least}: {verdict}"
            : "";
        return $"{name, -64} {value, 10:0.###} {unit, -6} {target}".TrimEnd();
    }
}
