namespace TowerDefense.UI;

/// <summary>Shows which wave of how many is running or about to.</summary>
public class CustomWaveUI : WaveCounter
{
    public UIText display;

    protected override void OnStart()
    {
        base.OnStart();
        UpdateDisplay();
    }

    protected override void UpdateDisplay() =>
        display.Value = m_TotalWaves > 0 ? $"{Waves.waveNumber}/{m_TotalWaves}" : $"{Waves.waveNumber}/∞";
}
