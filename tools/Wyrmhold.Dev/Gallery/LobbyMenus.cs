/*
 * Photographs the lobby in three separate games, since the title, the beginner's locked camp and
 * the veteran's full one need different saves. Each method owns its game and disposes of it on
 * return, before the next one starts.
 */
namespace Wyrmhold.Dev;

/// <summary>The title, the first-run questions, the camp at each time of day, and the events.</summary>
sealed class LobbyMenus : IExhibit
{
    public void Photograph(Studio studio)
    {
        FirstRun(studio);
        Newcomer(studio);
        Veteran(studio);
    }

    static void FirstRun(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options(Profile.New) with { Country = "US" });
        game.Wait(2);
        studio.Shot("title");
        game.Tap("right");
        game.Wait(1);
        studio.Shot("age-gate");
    }

    static void Newcomer(Studio studio)
    {
        // Clearing the name and the welcome gift brings their questions back. Two stages have
        // stars and three are unlocked, so the third is open but unplayed.
        using var game = GameDriver.Start(studio.Options(Profile.Beginner) with
        {
            Prepare = save =>
            {
                (save.playerData.playerName, save.playerData.welcomeGiftFinish, save.playerData.Energy) = (null, false, 4);
                save.bookData.SetData(1, 1, "star", [3, 3, 0, 0, 0, 0, 0, 0, 0, 0], "easy");
                save.bookData.SetData(1, 1, "unlocked", [1, 1, 1, 0, 0, 0, 0, 0, 0, 0], "easy");
            },
        });
        game.Tap("avatar:2");
        game.Tap("name");
        game.Type("Rowan");
        // Taken before ok, while the typed name is still in the entry.
        studio.Shot("name-entry");
        game.Tap("ok");
        game.Tap("banner");
        game.Wait(2);
        studio.Shot("main-locked");
    }

    static void Veteran(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options());
        game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
        var camp = Scenes.Find<MainSceneSetting>()!;
        // Going backwards ends on the lowest state, which is the one the camp is left in for the
        // side views below.
        foreach (var time in Enum.GetValues<MainSceneState>().Reverse())
        {
            // UpdateScene is called until the wanted state comes up, so it must reach each state
            // in turn or this never ends.
            while (camp.sceneState != time)
                camp.UpdateScene();
            game.Wait(7);
            studio.Shot($"main-{time}".ToLowerInvariant());
        }

        foreach (var (side, yaw) in (ReadOnlySpan<(string, float)>)[("left", 55), ("right", 137)])
        {
            // Only the yaw is replaced, and the camera keeps its pitch and roll.
            Camera.Main!.Transform.LocalEulerAngles = Camera.Main.Transform.LocalEulerAngles.WithY(yaw);
            game.Wait(1);
            studio.Shot($"main-{side}");
        }

        game.Tap("event");
        game.Wait(2);
        studio.Shot("events");
        game.Tap("home");
        game.Tap("campaign");
        // A short wait catches the book while it is still opening.
        game.Wait(0.4f);
        studio.Shot("book-opening");
        game.Tap("home");
        game.Wait(1);
        // The loading screen is copied in by hand, so it stays up for the picture with no real
        // loading behind it.
        Template.Copy(Core.coreTemplates.loading, Core.ui.fragmentController.loadingLayer);
        game.Wait(1);
        studio.Shot("loading-hero");
    }
}
