using Microsoft.Extensions.Time.Testing;
using Wyrmhold.Desktop;

namespace Wyrmhold.Dev;

/// <summary>
/// Runs the whole game, with its server, on a simulated clock and as fast as it goes, and plays it as a person would.
/// A logged error ends the run with a <see cref="DriverException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    const float DefaultPatienceSeconds = 20;

    // The simulated clock stands still during a request, so a busy machine must not look like a silent server.
    const float TimeoutScale = 10;

    readonly DriverOptions options;
    readonly FakeTimeProvider clock;
    readonly List<string> errors = [];
    readonly IDisposable folderLock;
    GameHost host;
    int starts;

    GameDriver(DriverOptions options)
    {
        this.options = options;
        clock = new FakeTimeProvider(options.StartTime);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("wyrmhold-").FullName;

        // The same lock as the window's, so that a script never plays on the folder of a game that is running.
        folderLock = DataFolderLock.TryTake(DataFolder) ?? throw new DriverException(DataFolderLock.Refusal(DataFolder));
        try
        {
            Log.Sink = Note;
            host = NewHost();
            Profiles.Write(options);
        }
        catch
        {
            LetGo();
            throw;
        }
    }

    public string DataFolder { get; }

    /// <summary>Hears every line that the game logs.</summary>
    public Action<LogKind, string>? Logged { get; set; }

    /// <summary>Starts the game at its title screen.</summary>
    public static GameDriver Start(DriverOptions? options = null) => Begun(options, game => game.host.Launch());

    /// <summary>A world with the content, the save and the server, but no scene: for trying one thing alone.</summary>
    public static GameDriver Empty(DriverOptions? options = null) => Begun(options, game => game.host.Connect());

    // A game that fails to start lets go of its folder, so that the caller can look into it, mend it or start again.
    static GameDriver Begun(DriverOptions? options, Action<GameDriver> begin)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        try
        {
            begin(game);
            return game;
        }
        catch
        {
            game.LetGo();
            throw;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var frame = TimeSpan.FromSeconds(1.0 / Time.TargetFrameRate);
            clock.Advance(frame);
            StepBy(frame);
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.TargetFrameRate));

    /// <summary>Steps until the condition holds, and fails when it does not within so many seconds of real time.</summary>
    public void Until(Func<bool> condition, string what, float seconds = DefaultPatienceSeconds)
    {
        if (!TryUntil(condition, seconds)) throw new DriverException($"Waited {seconds} s in vain for {what}. {Whereabouts}");
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var end = Time.RealTime + seconds; !condition(); Step())
            if (Time.RealTime >= end) return false;
        return true;
    }

    /// <summary>Changes the calendar clock alone, as a player could in the system's settings.</summary>
    public void MoveClock(TimeSpan by) => clock.AdjustTime(clock.GetUtcNow() + by);

    /// <summary>Minimises the window and brings it back after a while.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetFocus(false);
        Http.WaitForAnswers();
        clock.Advance(away);
        World.SetFocus(true);
        StepBy(away);
    }

    /// <summary>Closes the game and starts it again on the same folder.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        host.Dispose();
        clock.Advance(closedFor);
        pressEndsAt = 0;
        host = NewHost();
        host.Launch();
        Step();
    }

    public void SetServerRunning(bool running)
    {
        Http.WaitForAnswers();
        host.SetServerRunning(running);
    }

    /// <summary>Runs steps during which errors are expected, and returns those that were logged.</summary>
    public List<string> Tolerating(Action steps)
    {
        var tolerated = new List<string>();
        Log.Sink = (kind, message) =>
        {
            if (kind >= LogKind.Error) tolerated.Add(message);
        };
        try
        {
            steps();
            return tolerated;
        }
        finally
        {
            Log.Sink = Note;
        }
    }

    public void Dispose()
    {
        LetGo();
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
        ThrowIfErrors();
    }

    void LetGo()
    {
        try
        {
            host?.Dispose();
        }
        finally
        {
            Log.Sink = null;
            folderLock.Dispose();
        }
    }

    GameHost NewHost()
    {
        // Each start has a seed of its own, or every restart would draw the same cards again.
        var seed = unchecked(options.Seed + starts++ * 7919);
        var started = new GameHost(new HostOptions { DataFolder = DataFolder, Clock = clock, Seed = seed, Country = options.Country });
        Http.TimeoutScale = TimeoutScale;
        return started;
    }

    void StepBy(TimeSpan duration)
    {
        Http.WaitForAnswers();
        World.Step(duration.TotalSeconds);
        if (options.ShowsWindow && Time.FrameCount % options.FramesPerDraw == 0) Photographer.Draw();
        ThrowIfErrors();
    }

    void Note(LogKind kind, string message)
    {
        Logged?.Invoke(kind, message);
        if (kind >= LogKind.Error) errors.Add(message);
    }

    void ThrowIfErrors()
    {
        if (errors.Count == 0) return;
        var message = $"The game logged an error: {string.Join('\n', errors.Distinct())}";
        errors.Clear();
        throw new DriverException(message);
    }
}
