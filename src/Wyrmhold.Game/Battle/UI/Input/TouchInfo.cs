namespace TowerDefense.Input;

/// <summary>A finger on the screen.</summary>
public class TouchInfo : PointerActionInfo
{
    public int touchId;
}
