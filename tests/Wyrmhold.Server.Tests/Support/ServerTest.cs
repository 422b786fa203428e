/*
 * Gives each test its own server, data folder, clock and account, and the helpers to talk to them.
 * Send, Upload and Download go through Accepted, which demands success, while AssertRefused
 * demands a refusal. Both rest on Post. ChangesOf reads Holdings before and after a step, which is
 * how the tests see the effect of an action.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Wyrmhold.Server.Tests;

/// <summary>A running server with one new account, spoken to over HTTP. It is Wednesday, ten at night, five hours east.</summary>
public abstract class ServerTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wyrmhold-server-");

    protected ServerTest(string? contentFolder = null)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "East", "East"));
        Options = new ServerOptions
        {
            DataFolder = PathOf("data"),
            ContentFolder = contentFolder ?? SmallTables.WriteInto(PathOf("content")),
            Clock = Clock,
            Seed = 1,
            OnError = Faults.Enqueue,
            OnWarning = Warnings.Enqueue,
        };
        Server = GameServer.Start(Options);
        // Id is still null while this request is built, so createUser goes out with an empty id.
        Id = (string)Send("createUser")["id"]!;
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 1, 1, 17, 0, 0, TimeSpan.Zero));
    protected ConcurrentQueue<Exception> Faults { get; } = [];
    protected ConcurrentQueue<string> Warnings { get; } = [];
    protected HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    protected ServerOptions Options { get; }
    protected GameServer Server { get; private set; }
    protected string Id { get; }

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        // The server has to be disposed first, since its data lies in this folder.
        folder.Delete(recursive: true);
        // Checked last, so that a failure does not skip the cleanup. It fails a test whose own
        // assertions held if the server reported an exception meanwhile.
        Assert.Empty(Faults);
    }

    protected string PathOf(string name) => Path.Combine(folder.FullName, name);

    protected void Restart(ServerOptions? options = null)
    {
        // The old server must let go of the data folder before the next one opens it. Read
        // addresses from Server again afterwards.
        Server.Dispose();
        Server = GameServer.Start(options ?? Options);
    }

    /// <summary>Sends an action that must succeed. The members are JSON, with apostrophes for quotes.</summary>
    protected JsonNode Send(string method, string members = "") => Accepted(Body(method, members));

    protected JsonNode Upload(string data, long lastLogin = 0) =>
        Accepted(JsonSerializer.Serialize(new { method = "upload", data, lastLoginTS = lastLogin }));

    protected string Download() => (string)Accepted($$"""{"method":"download","id":"{{Id}}"}""")["data"]!;

    /// <summary>
    /// The cards travel as JSON inside a JSON string, so their quotes are set first and then
    /// escaped by the serializer.
    /// </summary>
    protected JsonNode UploadCards(string cards) =>
        Send("updateCardFromClient", "'cards':" + JsonSerializer.Serialize($"{{\"cards\":{{{cards.Replace('\'', '"')}}}}}"));

    /// <summary>
    /// Replaces each apostrophe, so no value may contain one. Body("lose") gives
    /// {"method":"lose","params":{"id":"..."}}, without the comma that further members need.
    /// </summary>
    protected string Body(string method, string members = "") =>
        $"{{'method':'{method}','params':{{'id':'{Id}'{(members == "" ? "" : ",")}{members}}}}}".Replace('\'', '"');

    protected async Task<(HttpStatusCode Status, JsonNode Reply)> Post(byte[] body)
    {
        // Callers block on Result, so the continuation must not wait for the test's
        // synchronization context.
        using var response = await Http.PostAsync(Server.ApiAddress, new ByteArrayContent(body)).ConfigureAwait(false);
        return (response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync().ConfigureAwait(false))!);
    }

    /// <summary>Checks that the request is turned down with a line for the player, and changes nothing.</summary>
    protected void AssertRefused(string body) => AssertRefused(Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// An empty list of changes proves that the refusal left the account alone, even where the body
    /// names another account or none.
    /// </summary>
    protected void AssertRefused(byte[] body) => Assert.Equal("", ChangesOf(() =>
    {
        var (status, reply) = Post(body).Result;
        Assert.InRange((int)status, 400, 499);
        Assert.NotEmpty((string)reply["params"]!["error"]!["extraInfo"]![0]!);
    }));

    protected string ChangesOf(string method, string members = "") => ChangesOf(() => Send(method, members));

    /// <summary>What the step did to the account, such as "coin +50, gem -15", in the order of the names.</summary>
    protected string ChangesOf(Action step)
    {
        var before = Holdings();
        step();
        var after = Holdings();
        // A name missing on one side counts as 0, so a new card at level 1 appears as "c026-B +1".
        // The ordinal order keeps the text the same in any culture.
        return string.Join(", ", before.Keys.Union(after.Keys).Order(StringComparer.Ordinal)
            .Select(name => (name, change: after.GetValueOrDefault(name) - before.GetValueOrDefault(name)))
            .Where(held => held.change != 0)
            .Select(held => $"{held.name} {held.change:+0;-0}"));
    }

    /// <summary>Every figure that the four fetches report. A card's is its level; its stars and duplicates are extras.</summary>
    protected Dictionary<string, int> Holdings()
    {
        // Zero units are reported, so that reading the balances does not refill them.
        var holdings = Send("getCurrency", "'energygen':0,'orbgen':0")["currency"]!.AsObject()
            .Concat(Send("getInventory")["inventory"]!.AsObject())
            .ToDictionary(entry => entry.Key, entry => (int)entry.Value!);
        foreach (var (id, chest) in Send("getChest")["chest"]!.AsObject())
        {
            holdings[id] = (int)chest!["count"]!;
        }

        foreach (var card in Send("getCard")["card"]!.AsArray())
        {
            var key = (string)card!["cardid"]!;
            holdings[key] = (int)card["cardlv"]!;
            // Counted from zero, so that a new card with one star shows up only by its level.
            holdings[key + " stars"] = (int)card["star"]! - 1;
            holdings[key + " spares"] = (int)card["duplicatecount"]!;
        }

        return holdings;
    }

    JsonNode Accepted(string body)
    {
        var (status, reply) = Post(Encoding.UTF8.GetBytes(body)).Result;
        Assert.True(status == HttpStatusCode.OK, $"{body} was answered with {status}: {reply.ToJsonString()}");
        // The reply must echo the method of its request.
        Assert.Equal((string?)JsonNode.Parse(body)!["method"], (string?)reply["method"]);
        return reply;
    }
}
