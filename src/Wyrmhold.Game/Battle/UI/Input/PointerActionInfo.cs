namespace TowerDefense.Input;

/// <summary>A pointer that is pressed, and what its press has turned into so far.</summary>
public class PointerActionInfo : PointerInfo
{
    public Vector2 startPosition;

    /// <summary>In screen units a frame.</summary>
    public Vector2 flickVelocity;

    public float totalMovement;

    /// <summary>In real time.</summary>
    public float startTime;

    public bool isDrag;
    public bool isHold;

    /// <summary>It was held before it began to drag.</summary>
    public bool wasHold;
}
