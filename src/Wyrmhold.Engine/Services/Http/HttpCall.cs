using System.Text;

namespace Wyrmhold.Engine;

/// <summary>
/// One web request: a POST when it has a body, else a GET. A routine yields it to wait for the outcome.
/// Once sent it runs to its end, whether or not anyone still waits.
/// </summary>
public sealed class HttpCall(string address) : Operation
{
    /// <summary>The status of a plain success.</summary>
    public const int Ok = 200;

    const int ChunkSize = 64 * 1024;

    // Written by the transfer's thread; the main thread copies them between frames.
    long received;
    long expected;

    public byte[]? Body { get; init; }

    public OrderedDictionary<string, string> Headers { get; } = [];

    /// <summary>Real seconds allowed for the whole exchange; 0 is no limit.</summary>
    public float Timeout { get; init; }

    /// <summary>Real seconds allowed without a new byte; 0 is no limit.</summary>
    public float StallTimeout { get; init; }

    /// <summary>0 when no complete answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The body of the answer, also of an error page.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public long ReceivedBytes { get; private set; }

    public override float Progress =>
        IsDone ? 1 : Volatile.Read(ref expected) is > 0 and var total ? (float)ReceivedBytes / total : 0;

    /// <summary>What went wrong; empty when nothing did.</summary>
    public string Error { get; private set; } = "";

    /// <summary>No connection, a time-out or a transfer that broke off.</summary>
    public bool IsTransportError => IsDone && Status == 0;

    /// <summary>The server refused the connection or could not be found, so it cannot have seen the request.</summary>
    public bool WasNotSent { get; private set; }

    public bool IsHttpError => Status >= 400;

    public bool HasFailed => IsTransportError || IsHttpError;

    internal Task<(int Status, byte[] Bytes, string Error, bool WasNotSent)> Transfer { get; private set; } = null!;

    public HttpCall Send()
    {
        var timeoutScale = Http.TimeoutScale;
        Transfer = Task.Run(() => Exchange(timeoutScale));
        Http.Track(this);
        return this;
    }

    /// <summary>Brings the public state up to date; true once the outcome is in.</summary>
    internal bool Poll()
    {
        var hasEnded = Transfer.IsCompleted;
        ReceivedBytes = Volatile.Read(ref received);
        if (!hasEnded)
            return false;

        (Status, Bytes, Error, WasNotSent) = Transfer.Result;
        IsDone = true;
        return true;
    }

    async Task<(int, byte[], string, bool)> Exchange(float timeoutScale)
    {
        if (Http.WebAddress(address) is not { } uri)
            return (0, [], "Not a web address", false);

        using var deadline = new CancellationTokenSource(Span(Timeout * timeoutScale));
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        var patience = Span(StallTimeout * timeoutScale);
        try
        {
            stall.CancelAfter(patience);
            using var request = BuildRequest(uri);
            using var response =
                await Http.ClientFor(uri).SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            var bytes = await ReadBody(response.Content, stall, patience);
            var status = (int)response.StatusCode;
            return (status, bytes, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : "", false);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            var wasNotSent = error is HttpRequestException
            {
                HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError,
            };
            return stall.IsCancellationRequested ? (0, [], "Request timed out", false) : (0, [], error.Message, wasNotSent);
        }
    }

    HttpRequestMessage BuildRequest(Uri uri)
    {
        var request = new HttpRequestMessage(Body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        if (Body is not null)
            request.Content = new ByteArrayContent(Body);
        foreach (var (name, value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource stall, TimeSpan patience)
    {
        Volatile.Write(ref expected, content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(stall.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, stall.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Volatile.Write(ref received, body.Length);
            stall.CancelAfter(patience);
        }
        return body.ToArray();
    }

    static TimeSpan Span(float seconds) =>
        seconds > 0 ? TimeSpan.FromSeconds(seconds) : System.Threading.Timeout.InfiniteTimeSpan;
}
