namespace TowerDefense.Level;

/// <summary>Whatever a battle waits for before the player may build.</summary>
public abstract class LevelIntro : Component
{
    public event Action? introCompleted;

    protected void SafelyCallIntroCompleted() => introCompleted?.Invoke();
}
