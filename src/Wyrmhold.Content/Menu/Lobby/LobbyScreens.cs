// SHELL
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>Registers the header bar and the lobby's screens.</summary>
sealed class LobbyScreens : IContentModule
{
    public void Register()
    {
        foreach (var id in (FragmentID[])[FragmentID.MAIN, FragmentID.NAME, FragmentID.AGE])
            MenuTemplates.AddScreen(id, () => MenuScreen<BaseFragment>($"{id}", _ => []));
    }
}
