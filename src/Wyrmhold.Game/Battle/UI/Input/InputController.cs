namespace TowerDefense.Input;

/// <summary>
/// Reads gestures from the fingers on the screen, in real time. The mouse's button and wheel arrive as fingers too, so only
/// its cursor is followed apart.
/// </summary>
public class InputController : Utilities.Singleton<InputController>
{
    /// <summary>The weight of the latest frame in a flick.</summary>
    const float k_FlickAccumulationFactor = 0.8f;

    /// <summary>How far a finger travels before it drags, in screen units.</summary>
    public float dragThresholdTouch = 5;

    /// <summary>The longest tap, in seconds.</summary>
    public float tapTime = 0.2f;

    /// <summary>Seconds without dragging after which a press is a hold.</summary>
    public float holdTime = 0.8f;

    /// <summary>A drag must be faster than this to flick, in screen units a frame.</summary>
    public float flickThreshold = 2;

    readonly List<TouchInfo> m_Touches = [];

    public event Action<PointerActionInfo>? pressed;
    public event Action<PointerActionInfo>? released;
    public event Action<PointerActionInfo>? tapped;
    public event Action<PointerActionInfo>? startedDrag;
    public event Action<PointerActionInfo>? dragged;
    public event Action<PointerActionInfo>? startedHold;
    public event Action<PinchInfo>? pinched;
    public event Action<PointerInfo>? mouseMoved;

    public PointerInfo basicMouseInfo { get; } = new MouseCursorInfo();

    public bool mouseMovedOnThisFrame => basicMouseInfo.delta != Vector2.Zero;

    public bool touchPressedThisFrame { get; private set; }

    public int activeTouchCount => m_Touches.Count;

    protected override void OnFrame()
    {
        Move(basicMouseInfo, Controls.PointerPosition, Controls.PointerPosition - basicMouseInfo.currentPosition);
        if (mouseMovedOnThisFrame)
            mouseMoved?.Invoke(basicMouseInfo);

        touchPressedThisFrame = false;
        for (var i = 0; i < Controls.TouchCount; i++)
            Follow(Controls.Touches[i]);

        if (m_Touches is [var first, var second, ..] && (first.isDrag || second.isDrag))
            pinched?.Invoke(new PinchInfo(first, second));
    }

    static void Move(PointerInfo pointer, Vector2 position, Vector2 delta) =>
        (pointer.previousPosition, pointer.currentPosition, pointer.delta) = (pointer.currentPosition, position, delta);

    void Follow(Touch touch)
    {
        var finger = RecordOf(touch);
        if (touch.Phase == TouchPhase.Began)
        {
            touchPressedThisFrame = true;
            pressed?.Invoke(finger);
            return;
        }

        Move(finger, touch.Position, touch.Delta);
        finger.totalMovement += touch.Delta.Length();
        if (!touch.IsDown)
        {
            Lift(finger);
        }
        else if (touch.Phase == TouchPhase.Moved && finger.totalMovement >= dragThresholdTouch)
        {
            Drag(finger);
        }
        else
        {
            Hold(finger);
            finger.flickVelocity = Vector2.Zero;
        }
    }

    TouchInfo RecordOf(Touch touch)
    {
        foreach (var known in m_Touches)
        {
            if (known.touchId == touch.FingerId)
                return known;
        }

        m_Touches.Add(new TouchInfo
        {
            touchId = touch.FingerId,
            startPosition = touch.Position,
            currentPosition = touch.Position,
            previousPosition = touch.Position,
            startTime = Time.RealTime,
            startedOverUI = Controls.IsOverInterface(touch.FingerId),
        });
        return m_Touches[^1];
    }

    void Hold(TouchInfo finger)
    {
        if (finger.isHold || finger.isDrag || Time.RealTime - finger.startTime < holdTime)
            return;

        finger.isHold = true;
        startedHold?.Invoke(finger);
    }

    void Drag(TouchInfo finger)
    {
        if (!finger.isDrag)
        {
            (finger.isDrag, finger.wasHold, finger.isHold) = (true, finger.isHold, false);
            startedDrag?.Invoke(finger);
        }

        dragged?.Invoke(finger);
        finger.flickVelocity = finger.delta.Length() > flickThreshold
            ? Vector2.Lerp(finger.flickVelocity, finger.delta, k_FlickAccumulationFactor)
            : Vector2.Zero;
    }

    void Lift(TouchInfo finger)
    {
        // Forgotten first, so that a handler that fails leaves no finger behind.
        m_Touches.Remove(finger);
        if (!finger.isDrag && Time.RealTime - finger.startTime < tapTime)
            tapped?.Invoke(finger);

        released?.Invoke(finger);
    }
}
