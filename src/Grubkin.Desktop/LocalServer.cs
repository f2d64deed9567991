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
        }
    }

    static void report(Exception fault) => Stage.post(() => Log.exception(fault));
}
