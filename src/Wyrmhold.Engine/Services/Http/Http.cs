namespace Wyrmhold.Engine;

/// <summary>Runs web requests in the background and hands their outcome to the main thread in a later frame.</summary>
public static class Http
{
    static readonly HttpClient Remote = NewClient(useProxy: true);
    static readonly HttpClient Local = NewClient(useProxy: false);
    static readonly List<HttpCall> InFlight = [];

    /// <summary>Multiplies every time-out: above 1 for a machine under load, below 1 to test a silent server quickly.</summary>
    public static float TimeoutScale { get; set; } = 1;

    /// <summary>Starts a GET that gives up after so many seconds.</summary>
    public static HttpCall Get(string address, float timeout) => new HttpCall(address) { Timeout = timeout }.Send();

    /// <summary>
    /// Blocks until every request has its outcome; the next frame delivers them in the order of sending. A host with a
    /// simulated clock calls this before each frame, and every host before it stops its server.
    /// </summary>
    public static void WaitForAnswers()
    {
        foreach (var call in InFlight)
            call.Transfer.Wait();
    }

    /// <summary>The address if it is a complete http or https one.</summary>
    internal static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    internal static HttpClient ClientFor(Uri address) => address.IsLoopback ? Local : Remote;

    internal static void Track(HttpCall call) => InFlight.Add(call);

    internal static void DeliverAnswers() => InFlight.RemoveAll(static call => call.Poll());

    internal static void Reset()
    {
        InFlight.Clear();
        TimeoutScale = 1;
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
}
