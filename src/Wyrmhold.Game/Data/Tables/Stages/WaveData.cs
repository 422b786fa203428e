namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A wave of a stage or dungeon. Waves are told apart by identity.</summary>
public sealed class WaveData
{
    /// <summary>The wave's number as the table writes it.</summary>
    public string waveIndex { get; set; } = "";

    /// <summary>The second of the battle at which this wave starts by itself; negative when it does not.</summary>
    public int nextWave { get; set; }
}
