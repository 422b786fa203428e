namespace TowerDefense.Input;

/// <summary>The live record of something that points at the screen. Places are in screen units.</summary>
public abstract class PointerInfo
{
    public Vector2 currentPosition;
    public Vector2 previousPosition;

    /// <summary>The movement of the last frame.</summary>
    public Vector2 delta;

    public bool startedOverUI;
}
