// SHELL
namespace TowerDefense.Input;

public class MouseButtonInfo : PointerInfo
{
    public int mouseButtonId;
}
