// SHELL

namespace TowerDefense.Setup;

public class RouletteHandler : Component
{
    public Action<string>? applyResult;
    public SceneObject roulette;

    public static RouletteHandler? instance { get; private set; }
}
