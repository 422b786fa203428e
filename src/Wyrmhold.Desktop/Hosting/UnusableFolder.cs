using Corvane.Wyrmhold;
using Corvane.Wyrmhold.UI;
using Wyrmhold.Content;

namespace Wyrmhold.Desktop;

/// <summary>Tells the player, in a window, that the data folder cannot be used, until they close it.</summary>
public static class UnusableFolder
{
    public static void Show(string dataFolder, string problem)
    {
        // Whatever had started is gone; only the content is needed, and nothing that reads or writes the folder.
        World.Reset();
        GameContent.Install();
        Device.UseThisMachine();
        using var window = new GameWindow("Wyrmhold");
        Scenes.Load(SceneNames.Unusable);
        World.Step(0);
        Scenes.Find<UnusableFolderScreen>()!.Show(Path.GetFullPath(dataFolder), problem);
        RealTimeLoop.Run(window);
    }
}
