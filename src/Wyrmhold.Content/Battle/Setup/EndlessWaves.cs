namespace Wyrmhold.Content.Battle;

/// <summary>Who comes in the endless mode, and how fast the waves grow.</summary>
static class EndlessWaves
{
    /// <summary>Each wave is drawn from one band. Every band mixes light and heavy hitters.</summary>
    static readonly string[][] Bands =
    [
        ["e001", "e002", "e005", "c067"],
        ["e001", "e003", "e004", "e005"],
        ["e006", "e007", "e009", "e010"],
        ["e002", "e009", "e011", "e012"],
        ["e006", "e008", "e013", "e016"],
    ];

    static readonly string[] Bosses = ["e008Boss", "e010Boss", "e011Boss", "e015Boss"];

    public static EndlessWaveManager Build() => new()
    {
        enemiesGroups = [.. Bands.Select(Group)],
        bossEnemiesGroup = Group(Bosses),
        currentWaveEnemiesLv = 1,
        additionalEnemiesLvPerWave = 2,
        currentWaveEnemiesCount = 12,
        additionalEnemiesCountPerWave = 3,
        maxWaveEnemiesCount = 54,
        currentWaveDuration = 24,
        minWaveDuration = 28,
    };

    static EnemiesGroup Group(string[] ids) =>
        new() { enemyTemplates = [.. ids.Select(id => Resources.Require<SceneObject>($"Templates/Enemies/{id}"))] };
}
