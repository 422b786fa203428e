using System.Diagnostics;
using Wyrmhold.Content;
using Wyrmhold.Server;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// How long the server takes to start, and to answer over HTTP a mix of actions of which most write to disk. The start is
/// only a cold one when no server has run in this process before.
/// </summary>
public static class ServerBench
{
    const int Rounds = 200;

    public static Result Run()
    {
        var folder = Directory.CreateTempSubdirectory("wyrmhold-bench-");
        try
        {
            var watch = Stopwatch.StartNew();
            using var server = GameServer.Start(new ServerOptions
            {
                DataFolder = folder.FullName,
                ContentFolder = Package.ContentFolder,
                BundleFolder = Package.BundleFolder,
            });
            var start = watch.Elapsed.TotalMilliseconds;

            using var client = new ApiClient(server.ApiAddress);
            client.CreateAccount();
            var times = Enumerable.Range(0, Rounds).SelectMany(_ => PlayRound(client)).Order().ToList();
            return new Result(start, times[times.Count / 2], times[times.Count * 99 / 100]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static IEnumerable<double> PlayRound(ApiClient client)
    {
        yield return Time("classicreward",
            new() { ["selectMap"] = "1-2-3", ["mode"] = "hard", ["star"] = 3, ["firstGemCount"] = 0 });
        yield return Time("drawChest", new() { ["chestid"] = "box003", ["drawcount"] = 1 });
        yield return Time("dailydungeonreward", new() { ["dungeonType"] = "RED_HARD", ["needGem"] = false });
        yield return Time("saveKillAmount", new() { ["amount"] = 100 });
        yield return Time("getCard", []);

        double Time(string method, JsonObject parameters)
        {
            var start = Stopwatch.GetTimestamp();
            client.Send(method, parameters);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    public sealed record Result(double StartMs, double MedianActionMs, double P99ActionMs);
}
