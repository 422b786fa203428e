using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Wyrmhold.Game.Tests;

/// <summary>Stands between the game and its server, passing everything on but holding each answer back for a while.</summary>
public sealed class SlowLink : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly int serverPort;

    public SlowLink(string serverAddress)
    {
        serverPort = new Uri(serverAddress).Port;
        listener.Start();
        new Thread(Accept) { IsBackground = true }.Start();
    }

    /// <summary>Scheme, host and port, for the game to use in place of its server's.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    public TimeSpan Lag { get; set; }

    public void Dispose() => listener.Dispose();

    void Accept()
    {
        try
        {
            while (listener.AcceptTcpClient() is var client)
                Task.Run(() => Relay(client));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }

    async Task Relay(TcpClient game)
    {
        using var toGame = game;
        using var toServer = new TcpClient();
        try
        {
            await toServer.ConnectAsync(IPAddress.Loopback, serverPort);
            await Task.WhenAny(game.GetStream().CopyToAsync(toServer.GetStream()), PassLate(toServer.GetStream(), game.GetStream()));
        }
        catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException)
        {
            // Either side may hang up at any moment, as the game does when it stops waiting.
        }
    }

    async Task PassLate(Stream from, Stream to)
    {
        var buffer = new byte[16 * 1024];
        while (await from.ReadAsync(buffer) is > 0 and var count)
        {
            await Task.Delay(Lag);
            await to.WriteAsync(buffer.AsMemory(0, count));
        }
    }
}
