using Corvane.Wyrmhold;
using Corvane.Wyrmhold.GameData.V2;
using Wyrmhold.Content;
using Wyrmhold.Server;

namespace Wyrmhold.Desktop;

/// <summary>One run of the game: engine, content and server put together. Whoever owns it steps the world.</summary>
public sealed class GameHost : IDisposable
{
    readonly HostOptions options;
    Task<GameServer>? server;
    int port;

    /// <summary>Makes a new world. The server starts in the background, while the caller opens its window.</summary>
    public GameHost(HostOptions options)
    {
        this.options = options;
        if (options.Server is null) server = Task.Run(StartServer);

        World.Reset();
        Clock.Provider = options.Clock;
        Rng.StartRun(options.Seed ?? Random.Shared.Next());
        Device.DataFolder = options.DataFolder;
        GameContent.Install();
    }

    /// <summary>Connects the game to its server and asks for the first scene.</summary>
    public void Launch()
    {
        Connect();
        Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Tells the game where its server is, and gives an embedded one back any account that it has lost.</summary>
    public void Connect()
    {
        var embedded = server?.GetAwaiter().GetResult();
        port = embedded?.Port ?? 0;
        // The save is read first, so that a damaged one has given way to its older copy before the server is given it.
        _ = Core.userPrefs;
        embedded?.RestoreAccount(EncryptedPlayerPrefs.GetString(UserPrefsData.KEY));

        Core.config.UseServer(embedded?.Address ?? options.Server!.AbsoluteUri);
    }

    /// <summary>Takes the embedded server down, or brings it back at the same address.</summary>
    public void SetServerRunning(bool running)
    {
        if (running)
        {
            server ??= Task.FromResult(StartServer());
            return;
        }

        if (server is not null && Task.WhenAny(server).Result.IsCompletedSuccessfully) server.Result.Dispose();
        server = null;
    }

    /// <summary>Quits the game, which saves, and lets the last upload arrive before the server stops.</summary>
    public void Dispose()
    {
        World.Quit();
        Http.WaitForAnswers();
        SetServerRunning(false);
        World.Reset();
    }

    GameServer StartServer() => GameServer.Start(new ServerOptions
    {
        DataFolder = Path.Combine(options.DataFolder, "server"),
        ContentFolder = Package.ContentFolder,
        BundleFolder = Package.BundleFolder,
        Port = port,
        Clock = options.Clock,
        Seed = options.Seed,
        Country = options.Country,
        OnError = exception => MainThread.Post(() => Log.Exception(exception, "Server")),
        OnWarning = message => MainThread.Post(() => Log.Warning($"Server: {message}")),
    });
}
