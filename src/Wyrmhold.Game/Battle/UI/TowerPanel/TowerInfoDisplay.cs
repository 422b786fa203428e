/*
 * Fills whichever text fields are set with the figures of one level of a tower; the short overload
 * passes the tower's current level to the long one.
 */
namespace TowerDefense.UI;

/// <summary>Writes a tower's figures into whichever of its texts the panel has.</summary>
public class TowerInfoDisplay : Component
{
    public Text? towerName, description, dps, level, health, dimensions, upgradeCost, sellPrice;

    public void Show(Tower tower) => Show(tower, tower.currentLevel);

    public void Show(Tower tower, int levelOfTower)
    {
        // A level past the end leaves the texts as they were.
        if (levelOfTower >= tower.levels.Length)
            return;
        var shown = tower.levels[levelOfTower];
        towerName?.Value = tower.towerName;
        description?.Value = shown.description;
        dps?.Value = $"{shown.GetTowerDps():f2}";
        health?.Value = $"{tower.configuration.currentHealth}/{shown.maxHealth}";
        // Levels count from zero, so level 0 reads "1".
        level?.Value = $"{levelOfTower + 1}";
        dimensions?.Value = $"{tower.dimensions.x}, {tower.dimensions.y}";
        sellPrice?.Value = $"{tower.GetSellLevel(levelOfTower)}";
        // The top level has no next cost, so the text keeps its last value.
        if (levelOfTower + 1 < tower.levels.Length)
            upgradeCost?.Value = $"{tower.levels[levelOfTower + 1].cost}";
    }
}
