using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Data.Sqlite;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Wyrmhold.Server;

/// <summary>The game server, listening on the loopback interface from <see cref="Start"/> until it is disposed.</summary>
public sealed class GameServer : IDisposable
{
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    const int SqliteReadOnly = 8;

    readonly KestrelServer kestrel;
    readonly ActionRunner actions;

    GameServer(KestrelServer kestrel, ActionRunner actions, int port)
    {
        this.kestrel = kestrel;
        this.actions = actions;
        Port = port;
    }

    public int Port { get; }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address => Routes.Origin(Port);

    public string ApiAddress => Address + Routes.Api;

    public string ConfigAddress => Address + Routes.Config;

    public string CountryAddress => Address + Routes.Country;

    /// <summary>Returns once requests are answered. Throws when the port is taken or the content cannot be read.</summary>
    public static GameServer Start(ServerOptions options) => Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    /// <summary>
    /// Rebuilds, from a device's save, an account that this server does not know, as after the loss of its database. Returns
    /// false and changes nothing when the account is known or the save names none. No request can do this.
    /// </summary>
    public bool RestoreAccount(string? saveText) => actions.Restore(saveText ?? "");

    public void Dispose()
    {
        using var timeout = new CancellationTokenSource(StopTimeout);
        Task.Run(() => kestrel.StopAsync(timeout.Token)).GetAwaiter().GetResult();
        kestrel.Dispose();
        actions.Dispose();
    }

    /// <summary>A database that cannot be opened or written is an unusable data folder, told in words, not a crash.</summary>
    static AccountStore OpenStore(ServerOptions options)
    {
        try
        {
            return AccountStore.Open(options.DataFolder, options.OnWarning);
        }
        catch (SqliteException error)
        {
            var path = Path.Combine(options.DataFolder, AccountStore.FileName);
            var problem = error.SqliteErrorCode == SqliteReadOnly ? "can be read but not written" : "cannot be opened";
            throw new IOException($"The game server's database {path} {problem} ({error.Message.TrimEnd('.')}).", error);
        }
    }

    // Kestrel is used bare: a full host would double the start-up time and take over the process's signals.
    static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var tables = Task.Run(() => new GameTables(Path.Combine(options.ContentFolder, "tables")));
        var catalog = new BundleCatalog(options.BundleFolder);
        var store = Task.Run(() => OpenStore(options));

        ListenOptions? listener = null;
        var settings = new KestrelServerOptions { AddServerHeader = false };
        settings.Listen(IPAddress.Loopback, options.Port, bound => listener = bound);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(settings), transport, NullLoggerFactory.Instance);
        try
        {
            var actions = new ActionRunner(await tables, await store, options);
            await kestrel.StartAsync(new Routes(actions, catalog, options), CancellationToken.None);
            return new GameServer(kestrel, actions, listener!.IPEndPoint!.Port);
        }
        catch
        {
            kestrel.Dispose();
            (await store).Dispose();
            throw;
        }
    }
}
