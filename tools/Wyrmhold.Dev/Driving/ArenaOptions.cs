namespace Wyrmhold.Dev;

/// <summary>How an <see cref="Arena"/> is set up.</summary>
public sealed record ArenaOptions
{
    public string Scene { get; init; } = SceneNames.Gameplay;

    public int Seed { get; init; } = 1;

    /// <summary>Each wave's start in seconds, and its enemies, which come a second apart.</summary>
    public (int Start, string[] Enemies)[] Waves { get; init; } = [(int.MaxValue, [])];

    public Func<CustomWaveManager> WaveManager { get; init; } = () => new CustomWaveManager();

    /// <summary>Seconds of game time that the level waits, as a timed intro, before the building phase; none without.</summary>
    public float? IntroSeconds { get; init; }

    public float ManaPerSecond { get; init; }

    /// <summary>In place of the unbroken road.</summary>
    public NavMesh? Road { get; init; }

    /// <summary>Changes to the save or the hand-over, made before the level wakes.</summary>
    public Action? Prepare { get; init; }
}
