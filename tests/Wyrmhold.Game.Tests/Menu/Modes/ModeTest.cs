using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>The whole game with its server, played from the main screen by a player who is just past the intro.</summary>
public abstract class ModeTest : IDisposable
{
    static readonly string[] Champions = ["c026", "c005", "c018", "c007"];

    GameDriver? driver;

    protected GameDriver Game => driver!;

    protected static PlayerData Player => Core.userPrefs.playerData;

    protected static int Owned(string material) => Core.userPrefs.inventroyData.GetMaterialCount(material);

    public void Dispose()
    {
        driver?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action<UserPrefs>? prepare = null, DriverOptions? options = null)
    {
        driver = GameDriver.Start((options ?? new() { Profile = Profile.Beginner }) with { Prepare = prepare });
        Reach(FragmentID.MAIN);
    }

    /// <summary>Waits for a screen, and confirms whatever a new day has put in front of the main one.</summary>
    protected void Reach(FragmentID screen)
    {
        Game.Until(() => Game.ScreenName == $"{screen}", $"the screen {screen}");
        while (screen == FragmentID.MAIN && Game.TryUntil(() => Game.CanTap("ok"), 1))
            Tap("ok");
    }

    protected void Restart(int closedSeconds = 0)
    {
        Game.Restart(TimeSpan.FromSeconds(closedSeconds));
        Reach(FragmentID.MAIN);
    }

    /// <summary>Taps one control after the other, and lets the last press and its request run out.</summary>
    protected void Tap(params string[] controls)
    {
        foreach (var control in controls)
            Game.Tap(control);

        Game.Wait(1);
    }

    protected void AssertShows(string text) =>
        Assert.True(Game.Shows(text), $"\"{text}\" is not in: {string.Join(" | ", Game.Texts)}");

    /// <summary>A team that wins the early battles.</summary>
    protected static void Arm(UserPrefs save)
    {
        save.playerData.playerTeam1.Clear();
        foreach (var id in Champions)
        {
            save.cardData.Cards[new(id, "S")] = new() { type = CARD_TYPE.TOWER, lv = 20, star = 2 };
            save.playerData.playerTeam1.Add($"{save.playerData.playerTeam1.Count}", save.playerData.CreateCardData(id, "S"));
        }
    }

    /// <summary>Outside the story the team screen starts empty.</summary>
    protected void ChooseTeamAndPlay() => Tap([.. Champions.Select(id => $"card-{id}-S"), "play"]);

    protected void Fight()
    {
        Game.AwaitOpening();
        new Bot(Game).Fight();
        Game.Tap("Home");
    }
}
