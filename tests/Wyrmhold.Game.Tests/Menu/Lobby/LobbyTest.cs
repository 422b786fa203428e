using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>The whole game, started as far as the main screen.</summary>
public abstract class LobbyTest : IDisposable
{
    GameDriver? game;

    protected static PlayerData Player => Core.userPrefs.playerData;
    protected static UIFragment_Main MainScreen => (UIFragment_Main)Core.ui.fragmentController.currentFragment!;

    protected GameDriver Game => game!;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action<UserPrefs>? prepare = null, Profile profile = Profile.Beginner)
    {
        game = GameDriver.Start(new() { Profile = profile, Prepare = prepare });
        AwaitScreen(FragmentID.MAIN);
        game.Wait(1);
    }

    protected void AwaitScreen(FragmentID id) => Game.Until(() => Game.ScreenName == $"{id}", $"the screen {id}");

    /// <summary>Has the main screen made anew, as coming back to it does.</summary>
    protected void Reopen()
    {
        Core.ui.SwitchFragment(FragmentID.MAIN);
        Game.Wait(1);
    }
}
