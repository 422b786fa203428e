namespace TowerDefense.Input;

/// <summary>One button of the mouse, pressed or not.</summary>
public class MouseButtonInfo : PointerActionInfo
{
    public bool isDown;
    public int mouseButtonId;

    /// <summary>What the interface knows the button by.</summary>
    public int PointerId => -1 - mouseButtonId;
}
