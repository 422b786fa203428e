using Microsoft.Extensions.Time.Testing;
using Wyrmhold.Content;
using Wyrmhold.Engine.Tests;

namespace Wyrmhold.Game.Tests;

/// <summary>A new world with the game's content, a scratch data folder and a clock that stands still, but no server.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        Clock.Provider = Calendar;
        Rng.StartRun(1);
        GameContent.Install();
        Log.Written += (_, line) => Logged.Add(line);
    }

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2027, 3, 6, 10, 0, 0, TimeSpan.Zero));

    protected List<string> Logged { get; } = [];

    protected static PlayerData Player => Core.userPrefs.playerData;

    protected static JsonObject Parse(string json) => Json.Parse(json).RequireObject();

    /// <summary>Replaces all open scenes by an empty one.</summary>
    protected static void LoadEmptyScene(LoadMode mode = LoadMode.Single)
    {
        Scenes.Register("empty", () => []);
        Scenes.Load("empty", mode);
        Step();
    }
}
