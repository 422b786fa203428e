namespace TowerDefense.Setup;

/// <summary>Starts the waves by itself a few seconds into a battle.</summary>
public class AutoStartWave : Component
{
    const float DelaySeconds = 5;

    public SceneObject[] objectsNeedToBeHidden = [];

    protected override void OnStart() => After(DelaySeconds, StartWaves);

    void StartWaves()
    {
        foreach (var hidden in objectsNeedToBeHidden)
            hidden.SetActive(false);

        if (LevelManager.instanceExists && LevelManager.instance.levelState < LevelState.AllEnemiesSpawned)
            LevelManager.instance.BuildingCompleted();
    }
}
