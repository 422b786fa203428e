// SHELL

namespace TowerDefense.UI;

public class BuildSidebar : Component
{
    public static BuildSidebar? GetInstance() => null;

    public void AddNewTowerButton(Tower tmpTower) { }

    public Transform? GetTowerSpawnButtonTransformByTowerID(string id) => null;
}
