// SHELL

namespace TowerDefense.UI;

public class TowerSpawnButton : Component
{
    public Button buyButton;
    public Action<Tower>? towerIsBuilt;

    public void SetFreeTower() { }
}
