namespace Corvane.Wyrmhold;

/// <summary>What the battle set-up copies into the scene to make one level.</summary>
public sealed class LevelTemplates : Settings
{
    public List<SceneObject> objects = [];
    public SceneObject pathNodes;
    public SceneObject gameCamera;
    public Transform heroSpawnPointTransform;
}
