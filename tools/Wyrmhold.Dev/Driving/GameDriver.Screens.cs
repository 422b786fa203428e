namespace Wyrmhold.Dev;

// Short cuts to screens, for when the way there is not the point.
public sealed partial class GameDriver
{
    /// <summary>Waits for the menus, and switches to a screen.</summary>
    public void Open(FragmentID screen, params (string Key, object Value)[] parameters)
    {
        Until(() => ScreenName is not null, "the menus");
        Settle();
        var request = new UIFragmentParam(screen);
        foreach (var (key, value) in parameters) request.AddParam(key, value);
        Core.ui.SwitchFragment(request);
        Until(() => Core.ui.fragmentController.GetCurrentFragementFlow()?.fragmentParam == request, $"the screen {screen}");
        Settle();
    }

    /// <summary>Opens the team screen before a battle, as that battle's own screen would.</summary>
    public void OpenTeam(BattleOrder battle, params (string Key, object Value)[] parameters)
    {
        Until(() => ScreenName is not null, "the menus");
        (battle with { Team = [] }).HandOver();
        Open(FragmentID.SELECT_TEAM, parameters);
    }
}
