namespace Corvane.Wyrmhold;

/// <summary>A development aid: a scene that carries it goes through start-up first when it is opened directly.</summary>
public sealed class Dev : Component
{
    protected override void OnStart()
    {
        if (!SceneNames.IsLoadingActive)
            Scenes.Load(SceneNames.Loading);
    }
}
