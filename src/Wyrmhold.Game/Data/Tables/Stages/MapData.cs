using System.Globalization;

namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The waves and rewards of a stage or dungeon.</summary>
public sealed class MapData
{
    public DAILY_DUNGEON_MODE dailyDungeonMode;
    public StageReward stageReward = new();

    public string mapID { get; set; } = "";

    /// <summary>The enemies of each wave, in table order.</summary>
    public Dictionary<WaveData, List<MapEnemyData>> Map { get; } = [];

    /// <summary>Reads the numbered members of "waves"; older documents have them at their top level.</summary>
    internal void ReadWaves(Row document)
    {
        Map.Clear();
        var waves = document.Has("waves") ? document.Object("waves") : document;
        foreach (var key in waves.Members.Keys.Where(key => int.TryParse(key, CultureInfo.InvariantCulture, out _)))
        {
            var wave = waves.Object(key);
            Map.Add(new() { waveIndex = key, nextWave = wave.Int("nextWave") }, wave.Rows("enemys", MapEnemyData.Read));
        }
    }
}
