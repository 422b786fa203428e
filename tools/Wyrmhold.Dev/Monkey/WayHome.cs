namespace Wyrmhold.Dev;

/// <summary>Gets from anywhere to the main screen by the ways out that a player would try, which proves that there is one.</summary>
static class WayHome
{
    const int MostAttempts = 400;

    static readonly string[] WaysOut = ["home", "menu", "exit", "skip", "ok", "finish", "cancel", "back", "pause"];

    public static void Walk(GameDriver game, Random dice)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            game.Settle();
            if (game is { ScreenName: "MAIN", PopupName: null }) return;
            TryOneWay(game, dice);
            game.Wait(1);
            if (Device.QuitRequested) game.Restart();
        }
        throw new DriverException($"There is no way back to the main screen. {game.Whereabouts}");
    }

    static void TryOneWay(GameDriver game, Random dice)
    {
        var controls = HitTest.Tappable().ToList();
        var exits = controls.FindAll(found => ControlNames.IsAnyOf(found.Control, WaysOut));
        if (controls.Find(found => found.Control is TextField) is { Control: TextField { Value: "" }, Point: var field })
        {
            game.Tap(field);
            game.Type("Monkey");
            game.PressKey(Key.Enter);
        }

        // Now and then something else, because a question may stand in the way whose answer is not on the list.
        var choices = exits.Count > 0 && dice.Next(3) > 0 ? exits : controls;
        if (choices.Count > 0 && dice.Next(8) > 0) game.Tap(choices[dice.Next(choices.Count)].Point);
        else if (dice.Next(2) == 0) game.Back();
        else game.Tap(Screen.Area.Center);
    }
}
