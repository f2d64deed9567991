/*
 * Takes a run from command line to exit code: it parses the options, checks the build settings and
 * data folder, boots the stage, then runs the window until it closes. Help, usage mistakes and
 * setup problems are settled before play, so nothing is booted for them. In play the log and
 * services come first because boot hands both to the stage.
 */
using System.Runtime;
using Grubkin.Game;

namespace Grubkin.Desktop;

/// <summary>One run of the game, from the command line to the exit code.</summary>
static class Launcher
{
    const int FAILED = 1;
    const int BAD_USAGE = 2;

    /// <summary>
    /// DoNotVerify gives the path even when the folder is missing, where the default would give an
    /// empty string and so a relative path; tryCreate makes the folder later.
    /// </summary>
    static string usualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "GrubkinEmporium"
        );

    /// <param name="start">Asks for the first scene.</param>
    public static int run(string[] arguments, Action start)
    {
        ParentConsole.attach();
        LaunchOptions options;
        try
        {
            options = LaunchOptions.parse(arguments);
        }
        catch (UsageException mistake)
        {
            return fail($"{mistake.Message} Try --help.", BAD_USAGE);
        }

        if (options.bHelp)
        {
            Console.WriteLine(LaunchOptions.HELP);
            return 0;
        }

        string dataFolder = options.dataFolder ?? usualDataFolder;
        // tryCreate runs only if the settings show no problem, and play only if both return null.
        return (BuildSettings.findProblem() ?? tryCreate(dataFolder)) is { } problem
            ? fail(problem)
            : play(options, dataFolder, start);
    }

    static int play(LaunchOptions options, string dataFolder, Action start)
    {
        // What the last start needed is compiled on another core, while this one opens the window.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        var log = new ErrorLog(dataFolder);
        var services = new DesktopServices(dataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.exception((Exception)crash.ExceptionObject);
        boot(options, dataFolder, services, log);
        // Comes after boot, as startIfWanted posts work to the stage. A server, if there is one,
        // is disposed on leaving play, after Stage.shutDown.
        using var server = LocalServer.startIfWanted(dataFolder);
        Log.guard(start);

        StageWindow? window = null;
        try
        {
            window = new StageWindow(Boot.TITLE, services) { icon = Boot.icon };
            window.Run();
        }
        catch (Exception crash)
        {
            log.exception(crash);
            // bOpened turns true at the end of LoadContent, so an earlier failure is put down to
            // the display. The path is read after logging, which may have moved the log; null
            // means no file could be written.
            return window is { bOpened: true }
                ? fail($"{Boot.TITLE} has crashed; the details are {(log.path is { } file ? $"in {file}" : "above")}.")
                : fail($"{Boot.TITLE} can't open its window: it needs a display with OpenGL.");
        }
        finally
        {
            Stage.shutDown();
        }
        window.Dispose();
        return 0;
    }

    static void boot(LaunchOptions options, string dataFolder, DesktopServices services, ErrorLog log)
    {
        // An explicit size beats the phone's. With neither, pinned is null, the pattern below
        // doesn't match and the setup keeps its own screen values.
        var pinned = options.size ?? (options.bPhone ? Boot.PHONE_SCREEN : null);
        var setup = new HostSetup
        {
            dataFolder = dataFolder,
            services = services,
            log = log,
            clock = TimeProvider.System,
            random = Random.Shared,
            audio = new Speakers(),
        };
        if (pinned is var (width, height))
            setup = setup with { screenWidth = width, screenHeight = height, bPinScreen = true };

        Boot.register();
        Stage.boot(setup);
        Boot.configure(options);
    }

    /// <summary>What went wrong, or none.</summary>
    static string? tryCreate(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return null;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return $"The data folder {dataFolder} can't be used: {refusal.Message}";
        }
    }

    static int fail(string message, int exitCode = FAILED)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
