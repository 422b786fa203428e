/*
 * Answers HTTP requests for Kestrel: ProcessRequestAsync hands the context to Route, which picks
 * an answer by exact method and path, and Send writes it. A POST body goes through ReadBody to the
 * ActionRunner, while the GET answers come from the BundleCatalog or the region setting. An answer
 * is built whole before its first byte is written, so a Refusal or fault thrown on the way can
 * still become an error answer through SendError. Nothing is remembered here between requests.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Wyrmhold.Server;

/// <summary>Every address that the server answers, and the envelope of its errors.</summary>
sealed class Routes(ActionRunner actions, BundleCatalog catalog, ServerOptions options) : IHttpApplication<HttpContext>
{
    public const string Api = "/api";
    public const string Config = "/config.json";
    public const string ContentTable = "/dlc.json";
    public const string Country = "/country";
    public const string Bundles = "/bundles/";

    const int MaxBodyBytes = 1024 * 1024;

    public static string Origin(int port) => $"http://127.0.0.1:{port}";

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        try
        {
            await Route(context);
        }
        catch (Refusal refusal)
        {
            await SendError(context.Response, refusal.Status, refusal.Message);
        }
        catch (Exception fault) when (!context.RequestAborted.IsCancellationRequested && !context.Response.HasStarted)
        {
            // When the client has gone or the response has begun, the filter lets the exception
            // pass on to Kestrel, because a new status could no longer be sent.
            options.OnError(fault);
            await SendError(context.Response, StatusCodes.Status500InternalServerError, "Something went wrong. Try again.");
        }
    }

    async Task Route(HttpContext context)
    {
        // Taken from the connection and not from the options, whose port may be 0 when the system
        // picks a free one.
        var origin = Origin(context.Connection.LocalPort);
        var path = context.Request.Path.Value ?? "";
        var response = context.Response;
        // The path arrives unescaped, so a bundle "a b.zip", listed to clients as "a%20b.zip",
        // still matches its plain key in the catalog. A known address with the wrong method falls
        // through to the 404.
        await ((context.Request.Method, path) switch
        {
            ("POST", Api) => SendJson(response, actions.Run(await ReadBody(context.Request)).ToJsonString()),
            ("GET", Config) => SendJson(response, catalog.Configuration(origin)),
            ("GET", ContentTable) => SendJson(response, catalog.Table(origin)),
            ("GET", Country) => SendJson(response, new JsonObject { ["x-appengine-country"] = CountryCode() }.ToJsonString()),
            ("GET", _) when catalog.FileAt(path) is { } file => Send(response, "application/zip", File.ReadAllBytes(file)),
            _ => throw Refusal.Unknown("address"),
        });
    }

    string CountryCode()
    {
        // A system without a region setting reports the invariant region, which is no country.
        var region = RegionInfo.CurrentRegion.TwoLetterISORegionName;
        return options.Country ?? (region == "IV" ? "" : region);
    }

    // The limit is kept here and not by Kestrel, which would drop the connection before the client could read why.
    static async Task<byte[]> ReadBody(HttpRequest request)
    {
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        try
        {
            // Stops at the end of the body or once the total passes 1,048,576 bytes, so at most
            // one 16 KiB chunk is held beyond the limit. A body of exactly that size gets one more
            // read, which returns 0, and is accepted.
            while (body.Length <= MaxBodyBytes && await request.Body.ReadAsync(chunk) is > 0 and var count)
            {
                body.Write(chunk, 0, count);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            throw Refusal.Malformed("body");
        }

        return body.Length <= MaxBodyBytes
            ? body.ToArray()
            : throw new Refusal(StatusCodes.Status413PayloadTooLarge, "That request is too large.");
    }

    static Task SendError(HttpResponse response, int status, string line)
    {
        response.StatusCode = status;
        // The message ends up as {"params":{"error":{"extraInfo":["..."]}}}, so the nesting and
        // the one-element array are part of what clients read.
        var error = new JsonObject { ["extraInfo"] = new JsonArray(line) };
        return SendJson(response, new JsonObject { ["params"] = new JsonObject { ["error"] = error } }.ToJsonString());
    }

    static Task SendJson(HttpResponse response, string json) =>
        Send(response, "application/json; charset=UTF-8", Encoding.UTF8.GetBytes(json));

    static async Task Send(HttpResponse response, string contentType, byte[] body)
    {
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }
}
