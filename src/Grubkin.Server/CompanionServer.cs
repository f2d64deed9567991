using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Grubkin.Server;

/// <summary>
/// The web server behind accounts, backups, the arena, challenges, friends, stocks and the gallery. Its address is
/// good from the moment it is made: early requests simply wait until <see cref="start"/> has finished.
/// </summary>
public sealed class CompanionServer : IDisposable
{
    const int LARGEST_BODY = 8 << 20;

    readonly Socket socket;
    IDisposable? running;

    public CompanionServer(IPEndPoint endPoint)
    {
        socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(endPoint);
        socket.Listen();
        address = $"http://{socket.LocalEndPoint}";
    }

    public string address { get; }

    public static CompanionServer onLoopback() => new(new IPEndPoint(IPAddress.Loopback, 0));

    /// <summary>After a failure the port is closed, so that clients are refused rather than kept waiting.</summary>
    public async Task start(ServerOptions options)
    {
        try
        {
            var app = build(options);
            running = app;
            await app.StartAsync();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        running?.Dispose();
        socket.Dispose();
    }

    // The empty builder brings no logging, which could not be trusted with query strings, and starts fastest.
    WebApplication build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddSingleton(_ => new Site(options)).AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.Services.Configure<KestrelServerOptions>(kestrel =>
        {
            kestrel.Listen(socket.LocalEndPoint!);
            kestrel.Limits.MaxRequestBodySize = LARGEST_BODY;
        });

        var app = builder.Build();
        app.Run(app.Services.GetRequiredService<Site>().handle);
        return app;
    }

    /// <summary>Leaves Ctrl+C and the like to the process that owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
