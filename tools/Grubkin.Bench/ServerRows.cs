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
        var visits = Enumerable.Range(0, CLIENTS).Select(i => visitOf(server.register($"player{i}"))).ToList();

        Task.WaitAll(visits.Select(visit => time(http, visit, rounds: 1)));
        var results = Task.WhenAll(visits.Select(visit => time(http, visit, ROUNDS)))
            .Result.SelectMany(own => own)
            .ToList();
        double slow = results.Select(result => result.milliseconds).Order().ElementAt(results.Count * 99 / 100);
        return
        [
            new("Server, 50 clients: 99th percentile", slow, "ms", 100),
            new("Server, 50 clients: errors", results.Count(result => !result.bSuccess), "", 0),
        ];
    }

    static (string path, string? body)[] visitOf(Account player)
    {
        string signed(string key, JsonNode value) =>
            new JsonObject
            {
                ["uid"] = player.uid,
                ["access_token"] = GameManager.generateAccessToken(player.uid, player.token, null),
                ["timestamp"] = MyUtils.getNow(),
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
        (string path, string? body)[] visit,
        int rounds
    )
    {
        List<(double, bool)> results = [];
        foreach (var (path, body) in Enumerable.Repeat(visit, rounds).SelectMany(requests => requests))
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
