namespace TowerDefense.Game;

/// <summary>The best result in one level.</summary>
public sealed class LevelSaveData(string id, int numberOfStars)
{
    public string id = id;
    public int numberOfStars = numberOfStars;
}
