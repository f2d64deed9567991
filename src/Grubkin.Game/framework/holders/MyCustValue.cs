namespace Grubkin.Game;

/// <summary>Remembers, on a list row, what the row stands for.</summary>
public sealed class MyCustValue : Component
{
    public int num1;
    public int num2;
    public int num3;
    public int num4;
    public string? str1;
    public string? str2;
    public string? str3;
    public string? str4;
    public List<object> list = [];

    public override string ToString() =>
        $"[MyCustValue] num: [{num1},{num2},{num3},{num4}], string: [{str1},{str2},{str3},{str4}]";
}
