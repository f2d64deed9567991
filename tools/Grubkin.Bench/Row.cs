namespace Grubkin.Bench;

/// <summary>One measured figure, with the most it may be when it has a target.</summary>
sealed record Row(string name, double value, string unit, double? limit = null)
{
    public bool bMissed => value > limit;

    public override string ToString()
    {
        string target = limit == null ? "" : $"at most {limit}: {(bMissed ? "MISSED" : "met")}";
        return $"{name, -64} {value, 10:0.###} {unit, -6} {target}".TrimEnd();
    }
}
