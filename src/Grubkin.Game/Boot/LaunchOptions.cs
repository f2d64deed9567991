namespace Grubkin.Game;

/// <summary>How the game was asked to start.</summary>
public sealed record LaunchOptions
{
    public const string HELP = """
        Usage: ./play [options]

          --data-dir DIR   keep saves, settings and the log in DIR
          --size WxH       pin the screen size, such as 1280x720
          --phone          play by the phone edition's rules, in a portrait window
          --server URL     join the game server at URL
          --help           show this list
        """;

    const int SMALLEST_SIDE = 240;
    const int LARGEST_SIDE = 8192;

    /// <summary>The data folder; none means the system's usual place.</summary>
    public string? dataFolder { get; init; }

    /// <summary>The pinned screen size; none lets the game choose.</summary>
    public (int width, int height)? size { get; init; }

    public bool bPhone { get; init; }

    /// <summary>The server's address, without a closing slash; none means the one in the settings.</summary>
    public string? serverUrl { get; init; }

    public bool bHelp { get; init; }

    /// <exception cref="UsageException">An option is unknown, or its value is missing or malformed.</exception>
    public static LaunchOptions parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--data-dir" => options with { dataFolder = Path.GetFullPath(takeValue(option, rest)) },
                "--size" => options with { size = parseSize(takeValue(option, rest)) },
                "--phone" => options with { bPhone = true },
                "--server" => options with { serverUrl = parseUrl(takeValue(option, rest)) },
                "--help" or "-h" => options with { bHelp = true },
                _ => throw new UsageException($"Unknown option \"{option}\"."),
            };
        }
        return options;
    }

    /// <summary>Takes the value that follows an option off the rest of a command line.</summary>
    public static string takeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new UsageException($"{option} needs a value.");

    public static (int width, int height) parseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && isSide(first, out int width)
        && isSide(second, out int height)
            ? (width, height)
            : throw new UsageException(
                $"\"{text}\" is not a size like 1280x720, with sides from {SMALLEST_SIDE} to {LARGEST_SIDE}."
            );

    static bool isSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SMALLEST_SIDE and <= LARGEST_SIDE;

    static string parseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? text.TrimEnd('/')
            : throw new UsageException($"\"{text}\" is not an http or https address.");
}
