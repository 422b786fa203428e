namespace Corvane.Wyrmhold.UI;

/// <summary>Gives a control a scene load to bind to.</summary>
public sealed class SceneLoader : Component
{
    public string sceneToLoadName = "LevelSelect";

    public void LoadScene() => Scenes.Load(sceneToLoadName);

    public void RestartCurrentScene() => Scenes.Load(Scenes.Active.Name);
}
