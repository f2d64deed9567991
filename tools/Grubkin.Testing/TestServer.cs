using Grubkin.Game;
using Grubkin.Server;
using Microsoft.Data.Sqlite;

namespace Grubkin.Testing;

public sealed record Account(string uid, string token);

public sealed record Reply(bool bSuccess, int code, System.Text.Json.Nodes.JsonNode? data);

/// <summary>The real companion server on a loopback port, on the host's clock, with the game pointed at it.</summary>
public sealed class TestServer : IDisposable
{
    public const string PASSWORD = "turnips";

    readonly GameHost game;
    readonly CompanionServer server = CompanionServer.onLoopback();
    readonly List<Exception> faults = [];
    readonly System.Collections.Concurrent.BlockingCollection<int> commitsBegun = [];

    public TestServer(GameHost game)
    {
        this.game = game;
        folder = Path.Combine(game.dataFolder, "Server");
        server
            .start(
                new(folder, Const.PRIVATE_KEY)
                {
                    clock = game.clock,
                    onFault = faults.Add,
                    onCommitBegun = commitsBegun.Add,
                }
            )
            .GetAwaiter()
            .GetResult();
        join();
    }

    /// <summary>Where the database and the operator's files are.</summary>
    const int PATIENT_ROUNDS = 10;

    public string folder { get; }
    public string address => server.address;

    /// <summary>Needed again after the host has restarted.</summary>
    public void join() => BuildSettings.current.serverSiteUrl = address;

    /// <summary>Lets the requests under way be answered, and those that their answers send in turn.</summary>
    public void settle(int rounds = 3)
    {
        for (int i = 0; i < rounds; i++)
        {
            HttpTransport.waitUntilIdle();
            game.step(2);
        }
    }

    /// <summary>
    /// From now on every answer comes in on the frame after its question, not on whichever frame the machine's load
    /// lets it, so that what the game draws from its random source on the way is the same in every run. Not for a test
    /// that holds the server's writes, whose answers would never come.
    /// </summary>
    public void answerOnTheNextFrame() => game.beforeEachFrame = HttpTransport.waitUntilIdle;

    /// <summary>Sends one of the client's requests and waits for its answer.</summary>
    public Reply ask(Action<ConnManager.SendRequestCallback> request)
    {
        List<Reply> replies = [];
        request((bSuccess, code, data) => replies.Add(new(bSuccess, code, data)));

        // On a busy machine an answer may take a few frames more to arrive, after the request itself has ended.
        for (int round = 0; round < PATIENT_ROUNDS && (round == 0 || replies.Count == 0); round++)
            settle(rounds: 1);
        return replies.Single();
    }

    public Account register(string uid)
    {
        var account = new Account(uid, GameManager.generatePlayerToken(uid, PASSWORD));
        var reply = ask(done =>
            ConnManager.registerUser(
                uid,
                account.token,
                $"{uid}@example.org",
                "device",
                Const.Platform.Steam,
                MyUtils.getNow(),
                done
            )
        );
        return reply.bSuccess ? account : throw new InvalidOperationException($"Registering {uid} gave {reply.code}.");
    }

    /// <summary>Makes an account the one that the game is logged in with.</summary>
    public static Account logIn(Account account)
    {
        UserPref.setUserId(account.uid);
        UserPref.setToken(account.token);
        UserPref.setConnectedAccount(account.uid);
        return account;
    }

    /// <summary>Runs a statement straight on the database, to prepare what no request can.</summary>
    public void seed(string sql)
    {
        using var connection = openDatabase();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Keeps every change of the server waiting, as a slow disk would, until the result is disposed.</summary>
    public IDisposable holdWrites()
    {
        while (commitsBegun.TryTake(out _)) { }
        var connection = openDatabase();
        connection.BeginTransaction(deferred: false);
        return connection;
    }

    /// <summary>Sends one of the client's requests and waits for its answer alone, while others may be under way.</summary>
    public Reply askAlone(Action<ConnManager.SendRequestCallback> request)
    {
        List<Reply> replies = [];
        request((bSuccess, code, data) => replies.Add(new(bSuccess, code, data)));
        HttpTransport.waitForNewest();
        game.runUntil(() => replies.Count > 0, timeout: 1);
        return replies.Single();
    }

    /// <summary>
    /// Blocks until the server has begun a commit of so many changes since <see cref="holdWrites"/>, such as one that
    /// waits for the held disk. Commits of other sizes are passed over.
    /// </summary>
    public void awaitCommit(int changes)
    {
        // A server that never gets there fails the test, rather than hanging it.
        var patience = TimeSpan.FromSeconds(30);
        while (commitsBegun.TryTake(out int begun, patience))
        {
            if (begun == changes)
                return;
        }
        throw new TimeoutException($"The server began no commit of {changes} changes.");
    }

    SqliteConnection openDatabase()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false");
        connection.Open();
        return connection;
    }

    public void Dispose()
    {
        server.Dispose();
        if (faults.Count > 0)
            throw new AggregateException("The server reported faults.", faults);
    }
}
