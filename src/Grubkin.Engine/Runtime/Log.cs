namespace Grubkin.Engine;

/// <summary>Where faults and developer messages go. The window writes them to a file; a test fails on a fault.</summary>
public static class Log
{
    internal static ILogSink? sink;

    public static void debug(string message) => sink?.debug(message);

    public static void exception(Exception exception) => sink?.exception(exception);

    /// <summary>Reports that a sprite, template, sound, text or the like was asked for and does not exist.</summary>
    public static void missing(string kind, string name) => sink?.missing(kind, name);

    /// <summary>Runs a callback so that its failure is logged and stops nothing else.</summary>
    public static void guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception thrown)
        {
            exception(thrown);
        }
    }

    public static void guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception thrown)
        {
            exception(thrown);
        }
    }
}

public interface ILogSink
{
    void debug(string message);
    void exception(Exception exception);
    void missing(string kind, string name);
}
