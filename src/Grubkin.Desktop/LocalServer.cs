using System.Net.Sockets;
using Grubkin.Game;
using Grubkin.Server;

namespace Grubkin.Desktop;

/// <summary>The companion server inside the game's own process, for a player who has joined no other.</summary>
static class LocalServer
{
    /// <summary>Returns at once. If the server fails, the game is simply offline.</summary>
    public static IDisposable? startIfWanted(string dataFolder)
    {
        var settings = BuildSettings.current;
        if (settings.serverSiteUrl != "")
            return null;

        try
        {
            var server = CompanionServer.onLoopback();
            settings.serverSiteUrl = server.address;
            var options = new ServerOptions(Path.Combine(dataFolder, "Server"), settings.privateKey)
            {
                onFault = report,
            };

            // Posted, so that loading the web server does not compete with the first frame.
            Stage.post(() => Task.Run(() => start(server, options)));
            return server;
        }
        catch (SocketException failure)
        {
            Log.exception(failure);
            return null;
        }
    }

    static async Task start(CompanionServer server, ServerOptions options)
    {
        try
        {
            await server.start(options);
        }
        catch (Exception failure)
        {
            report(failure);
            Stage.post(() =>
                PlayerNotice.tell(isDiskFailure(failure) ? "S_ALERT_SERVER_FAILED" : "S_ALERT_SERVER_BROKEN")
            );
        }
    }

    /// <summary>A full disk, or a folder that can't be written to, as the file system or the database says it.</summary>
    static bool isDiskFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException
        || failure
            is Microsoft.Data.Sqlite.SqliteException
            {
                SqliteErrorCode: SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_FULL or SQLITE_IOERR
            }
        || failure.InnerException is { } cause && isDiskFailure(cause);

    const int SQLITE_IOERR = 10;
    const int SQLITE_FULL = 13;
    const int SQLITE_CANTOPEN = 14;
    const int SQLITE_READONLY = 8;

    static void report(Exception fault) => Stage.post(() => Log.exception(fault));
}
