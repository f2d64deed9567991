using System.Collections.Concurrent;
using System.Diagnostics;

namespace Grubkin.Content;

/// <summary>A place in a source file.</summary>
public readonly record struct Origin(string file, int line)
{
    public override string ToString() => $"{file}({line})";
}

/// <summary>The mistakes found in the sources, worded so that the build and editors link to them.</summary>
public sealed class Problems
{
    readonly ConcurrentBag<string> found = [];

    public bool bAny => !found.IsEmpty;
    public IEnumerable<string> lines => found.Distinct().Order(StringComparer.Ordinal);

    public void add(Origin origin, string message) => found.Add($"{origin}: error CONTENT: {message}");

    /// <summary>Blames an exception on the innermost line under content/ that led to it.</summary>
    public void add(Exception error, Origin fallback)
    {
        var origins =
            from frame in new StackTrace(error, fNeedFileInfo: true).GetFrames()
            let file = frame.GetFileName()
            where file != null && file.Replace('\\', '/').Contains("/content/")
            select new Origin(file, frame.GetFileLineNumber());
        add(origins.FirstOrDefault(fallback), error.GetBaseException().Message);
    }

    public void addAll(Problems others)
    {
        foreach (string line in others.found)
            found.Add(line);
    }
}
