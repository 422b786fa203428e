namespace TowerDefense.Game;

/// <summary>One level of a <see cref="LevelList"/>.</summary>
public sealed class LevelItem
{
    public string id = "";
    public string name = "";
    public string description = "";
    public string sceneName = "";
}
