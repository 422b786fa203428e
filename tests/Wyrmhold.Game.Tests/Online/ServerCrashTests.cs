/*
 * Runs the real server as a separate process, kills it under load and checks what the next process
 * finds in the same data folder. Every life first compares the stored totals with the count of
 * answered sends, then starts sender threads and kills the server at a varying moment. The field
 * acknowledged links the lives: senders raise it, and the next life uses it as the lower bound.
 */
using System.Diagnostics;
using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class ServerCrashTests : IDisposable
{
    const int Crashes = 5;
    const int Senders = 4;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wyrmhold-crash-");
    string accountId = "";
    int acknowledged;

    public void Dispose() => folder.Delete(recursive: true);

    // Each reported kill adds to the shared count and to the account's experience: two tables that half an action would part.
    [Fact]
    public async Task Killed_under_load_the_server_keeps_every_acknowledged_action_and_no_half_of_one()
    {
        var random = new Random(7);
        // The bound is inclusive, so there are six lives: the first finds an empty folder, and
        // each of the other five checks what the kill before it left.
        for (var life = 0; life <= Crashes; life++)
        {
            using var server = Serve();
            try
            {
                using var client = await Connect(server);
                var kills = client.Send("getLatestAmount", [])["sum"].AsInt();
                var wallet = client.Send("getCurrency", new() { ["energygen"] = 0, ["orbgen"] = 0 }).ObjectAt("currency");
                // A sender waits for its answer before sending again, so at most one action per
                // sender can be stored but unanswered. With 20 acknowledged and four senders, 20
                // to 24 is right.
                Assert.InRange(kills, acknowledged, acknowledged + Senders);
                Assert.Equal(kills * Rules.PlayerLevels.VictoryExp, wallet["exp"].AsInt());

                // Takes in the stored but unanswered actions, or the next life's range would start
                // too low.
                acknowledged = kills;
                var load = Enumerable.Range(0, Senders)
                    .Select(_ => Task.Factory.StartNew(() => SendUntilCutOff(client), TaskCreationOptions.LongRunning))
                    .ToArray();
                // Without a new answer in this life, the kill would test nothing.
                Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref acknowledged) > kills, TimeSpan.FromSeconds(30)));
                await Task.Delay(random.Next(200));
                server.Kill();
                await Task.WhenAll(load);
            }
            finally
            {
                server.Kill();
                // The next life opens the same folder, so this process must be gone first.
                await server.WaitForExitAsync();
            }
        }
    }

    Process Serve() => DevTool.Start("serve", "--data-dir", folder.FullName);

    async Task<ApiClient> Connect(Process server)
    {
        // Waits for the server's first line, which ends with its address; if the process dies
        // early the line is null and the assertion fails.
        var announcement = await server.StandardOutput.ReadLineAsync();
        Assert.StartsWith("Serving at ", announcement);
        var client = new ApiClient(announcement!.Split(' ')[^1] + "/api", accountId);
        if (accountId == "")
        {
            client.CreateAccount();
            accountId = client.AccountId;
        }

        return client;
    }

    void SendUntilCutOff(ApiClient client)
    {
        try
        {
            while (true)
            {
                client.Send("saveKillAmount", new() { ["amount"] = 1 });
                // Counts after Send returns, so a send that was cut off is not taken for
                // acknowledged.
                Interlocked.Increment(ref acknowledged);
            }
        }
        catch (HttpRequestException cutOff) when (cutOff.StatusCode is null)
        {
            // The server has been killed, which is how each round ends.
        }
    }
}
