namespace TowerDefense.UI;

/// <summary>A wave counter with a bar for the wave's progress. Its canvas appears with the first wave.</summary>
public class WaveUI : WaveCounter
{
    public Text display;
    public Picture waveFillImage;

    Canvas m_Canvas;

    protected override void OnStart()
    {
        m_Canvas = Object.Require<Canvas>();
        m_Canvas.Enabled = false;
        base.OnStart();
    }

    protected override void OnFrame() => waveFillImage.Fill = Waves.waveProgress;

    protected override void UpdateDisplay()
    {
        m_Canvas.Enabled = true;
        display.Value = $"{Waves.waveNumber}/{m_TotalWaves}";
    }
}
