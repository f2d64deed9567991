namespace Grubkin.Game;

/// <summary>The toolbox: small services that every part of the game uses, one file a topic.</summary>
public static partial class MyUtils
{
    /// <summary>The rounding of every formula in the game: half to even.</summary>
    public static int round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int round(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    // These mark the failures that the game takes in its stride. They are silent, and a good place for a breakpoint.
    public static void log(string message) { }

    public static void logWarning(string message) { }

    public static void logError(string message) { }
}
