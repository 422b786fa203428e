// SHELL
namespace TowerDefense.Input;

public abstract class PointerInfo
{
    public Vector2 currentPosition;
}
