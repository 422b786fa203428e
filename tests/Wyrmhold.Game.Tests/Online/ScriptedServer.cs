using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Wyrmhold.Game.Tests;

/// <summary>A web server that answers as a test tells it to, however badly.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ScriptedServer()
    {
        listener.Start();
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>By path, or by action name for a body that has a "method". Anything else gets a 404.</summary>
    public ConcurrentDictionary<string, Answer> Answers { get; } = [];

    public ConcurrentQueue<Call> Calls { get; } = [];

    /// <summary>Answers by a rule of the test's, before <see cref="Answers"/> is asked; null leaves a call to that.</summary>
    public Func<Call, Answer?>? Answering { get; set; }

    public int CallsTo(string name) => Calls.Count(call => call.Name == name);

    /// <summary>Answers an action properly, with these further members.</summary>
    public void Reply(string action, string members = "") =>
        Answers[action] = new($$"""{"method":"{{action}}"{{(members == "" ? "" : ",")}}{{members}}}""");

    public void Dispose() => listener.Dispose();

    void Accept()
    {
        try
        {
            while (listener.AcceptTcpClient() is var client)
                Task.Factory.StartNew(() => Serve(client), TaskCreationOptions.LongRunning);
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The test is over and has closed the listener.
        }
    }

    void Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var call = Read(new StreamReader(stream, Encoding.Latin1));
        Calls.Enqueue(call);

        var answer = Answering?.Invoke(call) ?? Answers.GetValueOrDefault(call.Name) ?? new Answer("", 404);
        answer.Held?.Wait();
        if (answer.Fault != Fault.Silence)
        {
            var head = $"HTTP/1.1 {answer.Status} Scripted\r\nContent-Length: {answer.Body.Length}\r\nConnection: close\r\n\r\n";
            stream.Write([.. Encoding.ASCII.GetBytes(head), .. answer.Fault == Fault.None ? answer.Body : answer.Body[..^1]]);
        }
        if (answer.Fault is Fault.Silence or Fault.Stall)
            stream.ReadByte();
    }

    static Call Read(StreamReader reader)
    {
        var path = reader.ReadLine()!.Split(' ', '?')[1];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()!.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var bytes = new char[headers.GetValueOrDefault("Content-Length").AsInt()];
        reader.ReadBlock(bytes);
        var body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(bytes));
        return new(Json.TryParse(body, out var json) ? json.RequireObject().GetDictValue("method", path) : path, headers, body);
    }

    public enum Fault { None, Silence, CutOff, Stall }

    public sealed record Call(string Name, Dictionary<string, string> Headers, string Body);

    public sealed record Answer(byte[] Body, int Status = 200, Fault Fault = Fault.None)
    {
        /// <summary>Keeps the answer back until it is set.</summary>
        public ManualResetEventSlim? Held { get; init; }

        public Answer(string text, int status = 200, Fault fault = Fault.None) : this(Encoding.UTF8.GetBytes(text), status, fault)
        {
        }
    }
}
