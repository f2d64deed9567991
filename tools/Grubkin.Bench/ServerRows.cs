using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Grubkin.Bench;

/// <summary>The companion server on loopback, under a crowd that reads and writes without a pause.</summary>
static class ServerRows
{
    const int CLIENTS = 50;
    const int ROUNDS = 20;

    [Rows]
    static IEnumerable<Row> crowd()
    {
        using var game = new GameHost();
        SampleGames.fresh();
        using var server = new TestServer(game);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new(server.address),
        };
        var players = Enumerable.Range(0, CLIENTS).Select(i => server.register($"player{i}")).ToList();

        // The first round, unmeasured, warms the server up.
        Task.WaitAll(players.Select(player => time(http, player, rounds: 1, firstRound: ROUNDS)));
        var results = Task.WhenAll(players.Select(player => time(http, player, ROUNDS, firstRound: 0)))
            .Result.SelectMany(own => own)
            .ToList();
        double slow = results.Select(result => result.milliseconds).Order().ElementAt(results.Count * 99 / 100);
        return
        [
            new("Server, 50 clients: 99th percentile", slow, "ms", 100),
            new("Server, 50 clients: errors", results.Count(result => !result.bSuccess), "", 0),
        ];
    }

    /// <summary>
    /// One round of a player's requests. The server takes a signed request of each kind once, and the clock of the
    /// host stands still, so each round is signed a second before the one before it, as a game would a second apart.
    /// </summary>
    static (string path, string? body)[] visitOf(Account player, int round)
    {
        string timestamp = MyUtils.getTimestamp(MyUtils.getNowDate().AddSeconds(-round));
        string signed(string key, JsonNode value) =>
            new JsonObject
            {
                ["uid"] = player.uid,
                ["access_token"] = GameManager.generateAccessToken(player.uid, player.token, timestamp),
                ["timestamp"] = timestamp,
                [key] = value,
            }.ToJsonString();

        return
        [
            ("/player/login", signed("platform", "steam")),
            ("/player/save", signed("data", GameData.instance.toJSONString())),
            ("/arena/get_opponents", signed("category", 2)),
            ($"/arena/get_ranking_list?uid={player.uid}&category=2&page=0&search=0", null),
            ("/api/load_stocks", null),
        ];
    }

    static async Task<List<(double milliseconds, bool bSuccess)>> time(
        HttpClient http,
        Account player,
        int rounds,
        int firstRound
    )
    {
        List<(double, bool)> results = [];
        var visits = Enumerable.Range(firstRound, rounds).SelectMany(round => visitOf(player, round));
        foreach (var (path, body) in visits)
        {
            long start = Stopwatch.GetTimestamp();
            using var response = await (
                body == null ? http.GetAsync(path) : http.PostAsync(path, new StringContent(body))
            );
            string reply = await response.Content.ReadAsStringAsync();
            results.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, reply.Contains("\"code\":0,")));
        }
        return results;
    }
}
