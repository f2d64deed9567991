/*
 * Checks that a backup the server has acknowledged is on disk, by killing a real server process
 * and starting another on the same data folder. Each serveThenKill call is one life of the server:
 * it starts the process, sends the requests in order and kills it.
 */
using System.Diagnostics;

namespace Grubkin.Game.Tests;

public sealed class ServerProcessTests : NewGameTest
{
    [Fact]
    public void anAcknowledgedBackupSurvivesKillingTheServer()
    {
        string token = GameManager.generatePlayerToken("annie", "turnips");
        serveThenKill(
            done =>
                ConnManager.registerUser(
                    "annie",
                    token,
                    "a@example.org",
                    "device",
                    Const.Platform.Steam,
                    MyUtils.getNow(),
                    done
                ),
            done => ConnManager.saveRecord("annie", token, done)
        );

        Assert.Single(serveThenKill(done => ConnManager.loadRecordList("annie", token, done))!.AsArray());
    }

    JsonNode? serveThenKill(params Action<ConnManager.SendRequestCallback>[] requests)
    {
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Grubkin.Server.dll"),
            "--listen",
            "127.0.0.1:0",
            "--data-dir",
            host.dataFolder,
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // Port 0 leaves the choice to the system, so the address is taken from the last word
            // of the server's first line.
            BuildSettings.current.serverSiteUrl = process.StandardOutput.ReadLine()!.Split(' ')[^1];
            // The separate process goes by real time, and requests signed with the host's own
            // clock would be stale to it.
            host.clock.utcNow = DateTime.UtcNow;
            JsonNode? last = null;
            foreach (var request in requests)
            {
                request(
                    (_, code, data) => last = code == 0 ? data : throw new InvalidOperationException($"Code {code}")
                );
                HttpTransport.waitUntilIdle();
                host.step(2);
            }
            return last;
        }
        finally
        {
            // Killed without a chance to tidy up, then awaited so that the next server finds the
            // data folder free.
            process.Kill();
            process.WaitForExit();
        }
    }
}
