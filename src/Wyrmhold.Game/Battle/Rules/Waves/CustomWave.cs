namespace TowerDefense.Level;

/// <summary>A wave of the endless mode, made up on the spot. It has no clock: its manager moves on when it is cleared.</summary>
public class CustomWave : RandomWave
{
    /// <summary>Half weaker and half stronger enemies, shuffled and spread evenly over the duration.</summary>
    public void SetupEnemies(
        int currentWaveNum, EndlessWaveManager.SortedEnemies tmpSortedEnemies, int tmpLv, int tmpCount, float tmpDuration)
    {
        timeToNextWave = currentStartTime = 0;
        StartHalfTime(tmpDuration);
        waveData = new WaveData { waveIndex = $"{currentWaveNum}", nextWave = (int)tmpDuration };

        var weaker = (tmpCount + 1) / 2;
        var picked = Enumerable.Range(0, tmpCount).Select(i => tmpSortedEnemies.Pick(weak: i < weaker)).ToList();
        var entrances = LevelManager.instanceExists ? LevelManager.instance.startingNodes.Length : 1;
        var entries = new List<MapEnemyData>();
        for (var i = 0; i < tmpCount; i++)
        {
            var drawn = Rng.Range(0, picked.Count);
            var moment = tmpDuration / tmpCount * i;
            var spawn = Rng.Range(0, entrances) + 1;
            entries.Add(new MapEnemyData { enemy = picked[drawn].Name, min = moment, max = moment, spawn = spawn, lv = tmpLv });
            picked.RemoveAt(drawn);
        }

        SetEnemies(entries);
        PreloadEnemies();
    }

    protected override void OnWake()
    {
        // There is no level data to read; SetupEnemies fills the wave.
    }

    protected override void Schedule()
    {
        // There is no successor yet to measure against.
    }
}
