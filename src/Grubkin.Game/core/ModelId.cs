namespace Grubkin.Game;

/// <summary>The identity of a saved model: 32 lower-case hexadecimal digits, drawn once and then kept.</summary>
public static class ModelId
{
    public static string create() => Guid.NewGuid().ToString("N");

    public static string keepOrCreate(string? id) => string.IsNullOrEmpty(id) ? create() : id;
}
