// SHELL
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>Registers the header bar and the lobby's screens.</summary>
sealed class LobbyScreens : IContentModule
{
    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.headerTemplate), () =>
            Node<UIFragment_Header>("Header bar", header => [Node("Header").As(out header.profileObj)]).Fill());
        foreach (var id in (FragmentID[])[FragmentID.MAIN, FragmentID.NAME, FragmentID.AGE])
            MenuTemplates.AddScreen(id, () => MenuScreen<BaseFragment>($"{id}", _ => []));
    }
}
