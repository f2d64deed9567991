/*
 * Turns the command line into the immutable settings that the gallery reads while it draws. The
 * parser walks a queue of words, and a flag that needs a value takes it from the same queue, so
 * the next turn starts after that value. A word that fits nowhere ends the parse with a
 * UsageException.
 */
namespace Grubkin.Screens;

/// <summary>What the gallery was asked to draw, and where.</summary>
sealed record GalleryOptions
{
    public const string USAGE = "Usage: Grubkin.Screens DIR [--locale CODE] [--size WxH] [--phone] [FILTER]";

    public string folder { get; private init; } = "";

    /// <summary>Only pictures whose name contains it are drawn.</summary>
    public string filter { get; private init; } = "";

    public string locale { get; private init; } = "en";
    /// <summary>
    /// Null unless asked for; the gallery then takes the phone's screen or 1280 by 720. A given
    /// size wins over the phone's screen, though bPhone still reaches the game.
    /// </summary>
    public (int width, int height)? size { get; private init; }
    public bool bPhone { get; private init; }

    /// <exception cref="UsageException">The command line can't be followed.</exception>
    public static GalleryOptions parse(IEnumerable<string> arguments)
    {
        var options = new GalleryOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? word))
        {
            // The order of the cases counts: a word with a leading dash is refused before it could
            // become the folder or the filter. "out --phone shop" gives folder "out" and filter
            // "shop"; a third bare word throws.
            options = word switch
            {
                "--locale" => options with { locale = checkLocale(LaunchOptions.takeValue(word, rest)) },
                "--size" => options with { size = LaunchOptions.parseSize(LaunchOptions.takeValue(word, rest)) },
                "--phone" => options with { bPhone = true },
                ['-', ..] => throw new UsageException($"Unknown option \"{word}\"."),
                _ when options.folder == "" => options with { folder = word },
                _ when options.filter == "" => options with { filter = word },
                _ => throw new UsageException($"\"{word}\" is one word too many."),
            };
        }
        // Checked after the last word, since flags may come before the folder.
        return options.folder != "" ? options : throw new UsageException("Name a folder for the pictures.");
    }

    static string checkLocale(string code) =>
        ContentFiles.exists($"Locales/{code}.json")
            ? code
            : throw new UsageException($"There is no locale \"{code}\".");
}
