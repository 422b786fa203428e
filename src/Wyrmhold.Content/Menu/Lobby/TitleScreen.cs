// SHELL

namespace Wyrmhold.Content;

/// <summary>The title screen, which lies over the start-up screen and switches it on when it is done.</summary>
static class TitleScreen
{
    public static Component Build(UIFragment_DLC startUp)
    {
        startUp.Object.SetActive(true);
        return Ui.Node("Title");
    }
}
