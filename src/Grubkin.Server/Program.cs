/*
 * Starts the server from the command line and keeps it running until SIGINT or SIGTERM arrives.
 * Main turns the arguments into an endpoint and a data folder, serve does the running, and the
 * exit code tells the outcome: 0 for a normal end or a lone --help, 2 for wrong usage, 1 for a
 * file, socket or database failure.
 */
using System.Net;
using System.Runtime.InteropServices;

namespace Grubkin.Server;

/// <summary>The server on its own, for several players.</summary>
static class Program
{
    const string HELP = """
        Usage: Grubkin.Server [--listen ADDRESS:PORT] [--data-dir DIR]

          --listen ADDRESS:PORT   where to listen (default 127.0.0.1:5840; 0.0.0.0:5840 for the whole network)
          --data-dir DIR          the folder of the database and the operator's files (default ./server-data)
        """;

    static async Task<int> Main(string[] arguments)
    {
        // Arguments are read in pairs. An option left without a value gets null, which leads to
        // the usage text; when an option is repeated, its last value counts.
        var given = arguments.Chunk(2).ToLookup(pair => pair[0], pair => pair.ElementAtOrDefault(1));
        if (
            given.Any(option => option.Key is not ("--listen" or "--data-dir") || option.Contains(null))
            || !IPEndPoint.TryParse(given["--listen"].LastOrDefault() ?? "127.0.0.1:5840", out var endPoint)
        )
        {
            Console.WriteLine(HELP);
            return arguments is ["--help"] ? 0 : 2;
        }

        try
        {
            await serve(endPoint, given["--data-dir"].LastOrDefault() ?? "server-data");
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or System.Net.Sockets.SocketException or System.Data.Common.DbException)
        {
            Console.Error.WriteLine($"The server can't start: {failure.Message}");
            return 1;
        }
    }

    static async Task serve(IPEndPoint endPoint, string dataFolder)
    {
        // Read from the program's own folder, so the working directory doesn't matter here, though
        // a relative data folder still depends on it.
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "server-settings.json")));
        var options = new ServerOptions(dataFolder, (string)settings!["privateKey"]!)
        {
            onFault = Console.Error.WriteLine,
        };
        using var server = new CompanionServer(endPoint);
        await server.start(options);
        Console.WriteLine($"Listening on {server.address}");

        // Both signals may arrive, and TrySetResult ignores the second where SetResult would
        // throw.
        var stopped = new TaskCompletionSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => stopped.TrySetResult());
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => stopped.TrySetResult());
        await stopped.Task;
    }
}
