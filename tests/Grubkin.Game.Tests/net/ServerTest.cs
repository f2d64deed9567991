namespace Grubkin.Game.Tests;

/// <summary>The base of tests that run the game's own client against the real server, with two players.</summary>
public abstract class ServerTest : IDisposable
{
    protected readonly GameHost host = new();
    protected readonly TestServer server;
    protected readonly Account ann;
    protected readonly Account bob;

    protected ServerTest()
    {
        SampleGames.fresh();
        server = new(host);
        (ann, bob) = (server.register("annie"), server.register("bobby"));
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (host)
            server.Dispose();
    }

    /// <summary>
    /// A second passes. The server takes one request of each kind a second from a player: its token proves no more
    /// than the player and the second, so another of the same kind would be a copy.
    /// </summary>
    protected void later() => host.clock.advance(TimeSpan.FromSeconds(1));

    protected int codeOf(Action<ConnManager.SendRequestCallback> request) => server.ask(request).code;

    /// <summary>The data of a request that has to succeed.</summary>
    protected JsonNode dataOf(Action<ConnManager.SendRequestCallback> request)
    {
        var reply = server.ask(request);
        Assert.Equal(ConnManager.RESP_CODE_SUCCESS, reply.code);
        return reply.data!;
    }

    protected static List<string> column(JsonNode? rows, string key) =>
        [.. rows!.AsArray().Select(row => $"{row![key]}")];
}
