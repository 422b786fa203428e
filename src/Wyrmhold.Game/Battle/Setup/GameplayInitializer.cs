// SHELL

namespace TowerDefense.Setup;

public class GameplayInitializer : Component
{
    public SceneObject? heroObject;

    public static GameplayInitializer? GetInstance() => null;
}
