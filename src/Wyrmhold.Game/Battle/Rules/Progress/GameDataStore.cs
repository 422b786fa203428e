using TowerDefense.Data;

namespace TowerDefense.Game;

/// <summary>The stars earned in each level of a <see cref="LevelList"/>. The story keeps its own progress in the save.</summary>
public sealed class GameDataStore : GameDataStoreBase
{
    public List<LevelSaveData> completedLevels = [];

    public override void PreSave() => Log.Info("[GAME] Saving Game");

    public override void PostLoad() => Log.Info("[GAME] Loaded Game");

    /// <summary>A level's stars never go down.</summary>
    public void CompleteLevel(string levelId, int starsEarned)
    {
        if (RecordOf(levelId) is { } level)
            level.numberOfStars = Math.Max(level.numberOfStars, starsEarned);
        else
            completedLevels.Add(new LevelSaveData(levelId, starsEarned));
    }

    public bool IsLevelCompleted(string levelId) => RecordOf(levelId) is not null;

    public int GetNumberOfStarForLevel(string levelId) => RecordOf(levelId)?.numberOfStars ?? 0;

    LevelSaveData? RecordOf(string levelId) => completedLevels.Find(level => level.id == levelId);
}
