namespace TowerDefense.Input;

/// <summary>Reads gestures from the fingers on the screen and from the mouse, in real time.</summary>
public partial class InputController : Utilities.Singleton<InputController>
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

    public bool touchPressedThisFrame { get; private set; }

    public int activeTouchCount => m_Touches.Count;

    protected override void OnFrame()
    {
        FollowMouse();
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
            // Forgotten first, so that a handler that fails leaves no finger behind.
            m_Touches.Remove(finger);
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

    void Hold(PointerActionInfo pointer)
    {
        if (pointer.isHold || pointer.isDrag || Time.RealTime - pointer.startTime < holdTime)
            return;

        pointer.isHold = true;
        startedHold?.Invoke(pointer);
    }

    void Drag(PointerActionInfo pointer)
    {
        if (!pointer.isDrag)
        {
            (pointer.isDrag, pointer.wasHold, pointer.isHold) = (true, pointer.isHold, false);
            startedDrag?.Invoke(pointer);
        }

        dragged?.Invoke(pointer);
        pointer.flickVelocity = pointer.delta.Length() > flickThreshold
            ? Vector2.Lerp(pointer.flickVelocity, pointer.delta, k_FlickAccumulationFactor)
            : Vector2.Zero;
    }

    void Lift(PointerActionInfo pointer)
    {
        if (!pointer.isDrag && Time.RealTime - pointer.startTime < tapTime)
            tapped?.Invoke(pointer);

        released?.Invoke(pointer);
    }
}
