using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Grubkin.Engine;

/// <summary>
/// Small settings by key, kept in a file that only its owner can read. A change reaches the disk soon after it is
/// made, and a damaged file is set aside for the defaults.
/// </summary>
public static class Preferences
{
    // Long enough for a dragged slider to cost a few writes rather than one a frame.
    const float FLUSH_DELAY = 1;

    static JsonObject? loaded;
    static Routine? pendingFlush;
    static bool bDirty;

    public static string filePath => Path.Combine(Platform.dataFolder, "preferences.json");

    static JsonObject entries => loaded ??= open();

    public static int getInt(string key, int fallback = 0) => get(key, fallback);

    public static float getFloat(string key, float fallback = 0) => get(key, fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? getString(string key, string? fallback = null) => get(key, fallback);

    public static void setInt(string key, int value) => set(key, value);

    public static void setFloat(string key, float value) => set(key, float.IsFinite(value) ? value : null);

    /// <summary>No text unsets the key.</summary>
    public static void setString(string key, string? value) => set(key, value);

    public static void deleteAll()
    {
        entries.Clear();
        flushSoon();
    }

    public static void flush()
    {
        if (bDirty)
            bDirty = !AtomicFile.tryWrite(filePath, entries.ToJsonString(), bOwnerOnly: true);
    }

    static T get<T>(string key, T fallback) =>
        entries[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    static void set(string key, JsonNode? value)
    {
        if (JsonNode.DeepEquals(entries[key], value))
            return;

        entries[key] = value;
        flushSoon();
    }

    static void flushSoon()
    {
        bDirty = true;
        if (pendingFlush is not { bRunning: true })
            pendingFlush = Stage.after(FLUSH_DELAY, flush);
    }

    /// <summary>Whether the file was found damaged, and set aside, when it was opened in this run.</summary>
    public static bool bFoundDamaged { get; private set; }

    static JsonObject open()
    {
        Stage.shuttingDown += flush;
        string text = AtomicFile.tryRead(filePath) ?? "{}";
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, documentOptions: options) is JsonObject entries)
                return entries;
        }
        catch (JsonException) { }

        // The language, the login and every setting are in it: the defaults must not be written over the only copy.
        Log.debug("The preferences file is damaged; it is set aside, and the defaults are used.");
        bFoundDamaged = true;
        try
        {
            File.Move(filePath, $"{filePath}.damaged-{Guid.NewGuid():N}");
        }
        catch (Exception error) when (AtomicFile.isDiskFailure(error))
        {
            Log.debug($"Cannot set the damaged preferences aside: {error.Message}");
        }
        return [];
    }

    [OnNewRun]
    static void reset() => (loaded, pendingFlush, bDirty, bFoundDamaged) = (null, null, false, false);
}
