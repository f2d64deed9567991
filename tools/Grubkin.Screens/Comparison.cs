namespace Grubkin.Screens;

/// <summary>
/// Compares two folders of gallery pictures, picture for picture and pixel for pixel, so that a change to drawing can
/// show that it leaves the screens as they were.
/// </summary>
static class Comparison
{
    public const string WORD = "compare";
    public const string USAGE = "       Grubkin.Screens compare BEFORE AFTER";

    /// <summary>True when every picture of the first folder is in the second, with the same pixels.</summary>
    public static bool run(string before, string after)
    {
        var names = Directory
            .EnumerateFiles(before, "*.png", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(before, path))
            .Order(StringComparer.Ordinal)
            .ToList();
        int differing = 0;
        foreach (string name in names)
        {
            string other = Path.Combine(after, name);
            string? difference = File.Exists(other) ? compare(Path.Combine(before, name), other) : "missing";
            if (difference == null)
                continue;

            differing++;
            Console.WriteLine($"{name}: {difference}");
        }
        Console.WriteLine($"{names.Count} pictures, {differing} differ.");
        return names.Count > 0 && differing == 0;
    }

    /// <summary>None when the two are the same.</summary>
    static string? compare(string first, string second)
    {
        var (a, b) = (decode(first), decode(second));
        if ((a.width, a.height) != (b.width, b.height))
            return $"{a.width}x{a.height} against {b.width}x{b.height}";

        int pixels = a.pixels.Zip(b.pixels).Count(pair => pair.First != pair.Second);
        return pixels == 0 ? null : $"{pixels} pixels differ";
    }

    static Texture decode(string path) =>
        Texture.decode(File.ReadAllBytes(path), maxSide: 8192)
        ?? throw new InvalidDataException($"{path} is not a picture.");
}
