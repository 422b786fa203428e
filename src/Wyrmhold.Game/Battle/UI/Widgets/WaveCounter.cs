namespace TowerDefense.UI;

/// <summary>A display that follows the level's waves.</summary>
public abstract class WaveCounter : Component
{
    /// <summary>As counted at the start; 0 in the endless mode.</summary>
    protected int m_TotalWaves;

    protected static WaveManager Waves => LevelManager.instance.waveManager;

    protected abstract void UpdateDisplay();

    protected override void OnStart()
    {
        m_TotalWaves = Waves.totalWaves;
        Waves.waveChanged += UpdateDisplay;
    }

    protected override void OnDestroy()
    {
        if (LevelManager.instanceExists)
            Waves.waveChanged -= UpdateDisplay;
    }
}
