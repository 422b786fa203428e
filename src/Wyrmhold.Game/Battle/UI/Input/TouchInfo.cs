// SHELL
namespace TowerDefense.Input;

public class TouchInfo : PointerInfo
{
    public int touchId;
}
